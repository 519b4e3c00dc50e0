namespace Quorvane.Druvell;

/// <summary>Says on the home page's quests button how many of today's tasks are done.</summary>
public sealed class QuestsInfoLabel(Node selfObject) : InfoLabelItem(selfObject)
{
    public override void Load() => CacheManager.Instance.GetCachedManagerQuests(quests =>
    {
        var tasks = quests?.Daily?.Tasks ?? [];
        SetInfoText($"{tasks.Count(task => task.Reward is { IsUnlocked: true })}/{tasks.Count} DAILY");
    });
}
