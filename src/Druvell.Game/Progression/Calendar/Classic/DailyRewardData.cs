namespace Quorvane.Druvell;

/// <summary>What the classic daily reward popup shows: the calendar's rewards and the day to claim.</summary>
public sealed class DailyRewardData
{
    public Dictionary<int, DailyReward> RewardConfig = [];

    /// <summary>The day to claim, from 0.</summary>
    public int rewardIndex;

    public bool ClamedReward;
}

/// <summary>One day's reward: a currency name ("Cash", "HealthPack", "MoralePack", "RestPack" or "Token") and its amount.</summary>
public sealed class DailyReward
{
    public string Reward = "";
    public double Amount;
}
