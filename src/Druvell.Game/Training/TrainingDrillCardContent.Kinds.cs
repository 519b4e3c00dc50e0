namespace Quorvane.Druvell;

public sealed partial class TrainingDrillCardContent
{
    /// <summary>The fifteen drills, five of each type.</summary>
    public enum DrillName
    {
        Defence_Batting,
        Playing_with_Variety,
        Run_and_Throw,
        Video_Analysis,
        Batting_Survival,
        Bowling_Relay,
        High_Catching,
        Reflex_Catching,
        Wicket_keeper_Shadowing,
        Partner_Bowling,
        Warm_Up,
        Chase_Balls,
        Shuttle_Runs,
        Gym,
        Shy_at_Stumps,
    }

    /// <summary>How hard a drill is on the players.</summary>
    public enum Intensity
    {
        VeryLight,
        Light,
        Medium,
        Heavy,
        VeryHeavy,
    }
}
