/*
 * Builds the four stat bars and finds the ring picture under one template node, then hands the
 * same list of bars to a ManagerStatusItemTraining, which watches for all of them being full. Page
 * handlers join through Subscription and leave through UnSubscription, which also shuts that
 * watcher down, so it belongs at the end of this object's life.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The four sides of a squad's preparation.</summary>
public enum StatType
{
    Energy,
    Morale,
    Health,
    Training,
}

/// <summary>The four preparation bars beside the ring of the overall level; its template is "Kit/PreparationLevel".</summary>
public sealed class PreparationLevel
{
    private const string PathPreparationFill = "PreparationContainer/PreparationButton/Fill";

    private readonly Node _preparationLevelObject;
    private readonly Dictionary<StatType, StatItem> _statsStrategy;
    private readonly ManagerStatusItemTraining _managerStatusItemTraining;

    public PreparationLevel(Node preparationLevelObject)
    {
        _preparationLevelObject = preparationLevelObject;
        PreparationFill = preparationLevelObject.GetPicture(PathPreparationFill);
        _statsStrategy = new()
        {
            [StatType.Energy] = new StatItemEnergy(BarOf(StatType.Energy)),
            [StatType.Health] = new StatItemHealth(BarOf(StatType.Health)),
            [StatType.Morale] = new StatItemMorale(BarOf(StatType.Morale)),
            [StatType.Training] = new StatItemTraining(BarOf(StatType.Training)),
        };
        StatItems = [.. _statsStrategy.Values];
        _managerStatusItemTraining = new ManagerStatusItemTraining(StatItems);
    }

    public Picture PreparationFill { get; }

    public List<StatItem> StatItems { get; }

    public StatItem? GetStatByType(StatType type)
    {
        if (!_statsStrategy.TryGetValue(type, out var bar))
        {
            // An unknown type is logged and not thrown, so the caller gets null and has to check
            // for it.
            Log.Error($"StatsTypes - {type} not found.");
        }

        return bar;
    }

    public void Subscription(Action<StatItem> handler) => StatItems.ForEach(bar => bar.RechargeEvent += handler);

    public void UnSubscription(Action<StatItem> handler)
    {
        StatItems.ForEach(bar => bar.RechargeEvent -= handler);
        // The watcher also listens to TrainingManager.Instance, which would go on holding it, and
        // the bars with it, if it were not detached here.
        _managerStatusItemTraining.UnSubscription();
    }

    /// <summary>
    /// The enum member's name is part of the path: Energy looks for
    /// "Panel_Preparation/EnergyField". Renaming a StatType member therefore means renaming its
    /// node in the template.
    /// </summary>
    private Node BarOf(StatType type) => _preparationLevelObject.GetChildGameObject($"Panel_Preparation/{type}Field");
}
