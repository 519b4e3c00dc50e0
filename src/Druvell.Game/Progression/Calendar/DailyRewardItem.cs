namespace Quorvane.Druvell;

/// <summary>The reward of one day of the calendar; cash is in thousands.</summary>
public sealed class DailyRewardItem
{
    public string Reward = "";
    public double Amount;
}
