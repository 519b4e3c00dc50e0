/*
 * Drives the preparation bars for energy, morale and health, whose subclasses supply only a level,
 * a pack count and a refill. LoadPacksData draws the bar from the squad's current values. A press
 * locks the button and starts the refill, whose callback ends in UpdateCallback, which loads the
 * bar again and raises RechargeEvent.
 */
namespace Quorvane.Druvell;

/// <summary>A preparation bar that is refilled with packs.</summary>
public abstract class PackStatItem(Node bar) : StatItem(bar)
{
    /// <summary>How full the bar is, from 0 to 100.</summary>
    protected abstract float Level { get; }

    public override void LoadPacksData() => SetValues(Level / 100, PackNeeded);

    protected abstract void Refill(Action<bool> done);

    protected override void FullButtonOnclickHandler()
    {
        // Locking comes first because UpdateCallback unlocks the button; a refill that called back
        // at once would otherwise leave it locked.
        ButtonReactOnClick();
        Refill(UpdateCallback);
    }

    protected override void SetValues(float fillValue, int count)
    {
        base.SetValues(fillValue, count);
        // The pack count is also the cost: 3 shows the icon and "3", while 0 hides the icon and
        // centres "IS FULL".
        SetTitleTextPosition(count);
    }
}

/// <summary>The condition of the eleven and the substitutes.</summary>
public sealed class StatItemEnergy(Node bar) : PackStatItem(bar)
{
    public override int PackNeeded => TrainingManager.Instance.CalculatePreparationLevelEnergy(Squad);

    protected override float Level => Squad.AverageConditionOnLineUpAndSub;

    protected override void Refill(Action<bool> done) => TrainingManager.Instance.FullyRestLineupAndSub(done);
}

/// <summary>The morale of the eleven and the substitutes.</summary>
public sealed class StatItemMorale(Node bar) : PackStatItem(bar)
{
    public override int PackNeeded => TrainingManager.Instance.CalculatePreparationLevelMorale(Squad);

    protected override float Level => Squad.AverageMoraleOnLineUpAndSub;

    protected override void Refill(Action<bool> done) => TrainingManager.Instance.FullyRecoverMoraleForLineUpAndSub(done);
}

/// <summary>The health of the eleven and the substitutes.</summary>
public sealed class StatItemHealth(Node bar) : PackStatItem(bar)
{
    public override int PackNeeded => TrainingManager.Instance.CalculatePreparationLevelHealth(Squad);

    /// <summary>
    /// Injuries are counted by RecoveryRemain, and the floor of 0 keeps many of them from giving a
    /// negative fill.
    /// </summary>
    protected override float Level =>
        Math.Max(0, 100 - (SquadData.HealthLostPerInjury * Squad.MatchDayPlayers().Count(player => player.RecoveryRemain > 0)));

    protected override void Refill(Action<bool> done) => TrainingManager.Instance.FullyHealPlayersInLineupAndSub(done);

    protected override void UpdateCallback(bool isSuccess)
    {
        // The editing copy is replaced before the base call, so RechargeEvent handlers already
        // find the new one; this happens after a failed refill too.
        UserManager.Instance.SquadManager.ManipulateSquadData = SquadData.Clone(Squad);
        base.UpdateCallback(isSuccess);
    }
}
