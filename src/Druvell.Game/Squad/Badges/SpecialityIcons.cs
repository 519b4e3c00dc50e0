namespace Quorvane.Druvell;

/// <summary>A component that holds the icon of each speciality, and its greyed twin for one that is still being learnt.</summary>
public abstract class SpecialityIcons : Component
{
    /// <summary>The colours of the older look: none, outfield, keeper, bowler and training.</summary>
    public List<Color> specialityColor = [];
    public Sprite? iconCatcher;
    public Sprite? iconFastBowler;
    public Sprite? iconPowerBatsman;
    public Sprite? iconPrecisionBatsman;
    public Sprite? iconSpinBowler;
    public Sprite? iconWicketKeeper;
    public Sprite? iconCatcher_disable;
    public Sprite? iconFastBowler_disable;
    public Sprite? iconPowerBatsman_disable;
    public Sprite? iconPrecisionBatsman_disable;
    public Sprite? iconSpinBowler_disable;
    public Sprite? iconWicketKeeper_disable;

    public Sprite? GetIcon(SPEC spec, bool isTraining) => spec switch
    {
        SPEC.CATCHER => isTraining ? iconCatcher_disable : iconCatcher,
        SPEC.FAST_BOWLER => isTraining ? iconFastBowler_disable : iconFastBowler,
        SPEC.POWER_BATSMAN => isTraining ? iconPowerBatsman_disable : iconPowerBatsman,
        SPEC.PRECISION_BATSMAN => isTraining ? iconPrecisionBatsman_disable : iconPrecisionBatsman,
        SPEC.SPIN_BOWLER => isTraining ? iconSpinBowler_disable : iconSpinBowler,
        SPEC.WICKETKEEPER => isTraining ? iconWicketKeeper_disable : iconWicketKeeper,
        _ => null,
    };
}
