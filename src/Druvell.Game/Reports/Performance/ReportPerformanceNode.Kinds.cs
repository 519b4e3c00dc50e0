namespace Quorvane.Druvell;

public sealed partial class ReportPerformanceNode
{
    /// <summary>Which figures the card shows.</summary>
    public enum PLAYERTYPE
    {
        BT,
        BL,
    }

    /// <summary>The mark beside the player's name.</summary>
    public enum STATUS
    {
        NONE,
        INJURY,
        EXHAUST,
    }
}
