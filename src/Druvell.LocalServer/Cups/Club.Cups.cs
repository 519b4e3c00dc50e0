namespace Quorvane.Druvell.LocalServer;

/// <summary>The prize of a finished cup, waiting to be claimed.</summary>
internal sealed record CupPrize(Guid RewardId, DateTime AddedTime, string CupName, int Place, int Tokens, int NumPayout);

/// <summary>One step of the day's chain of rewards for winning cup matches.</summary>
internal sealed record DailyCupStep
{
    public Guid id { get; init; }

    [ServerOnly]
    public int Index { get; init; }

    /// <summary>0 small, 1 big.</summary>
    public int RewardType { get; init; }

    public DateTime ValidDate { get; init; }

    public int CurrentWin { get; set; }

    public int WinsNeeded { get; init; }

    [ServerOnly]
    public Bundle Reward { get; init; }

    public int Cash => Reward.Cash;

    public int Tokens => Reward.Tokens;

    public int EnergyCards => Reward.RestPacks;

    public int HealthCards => Reward.HealthPacks;

    public int MoraleCards => Reward.MoralePacks;

    public bool IsComplete() => CurrentWin >= WinsNeeded;
}

internal sealed partial class Club
{
    public int CupDailyWin { get; set; }

    /// <summary>For the user's club, always exactly the step in progress.</summary>
    public List<DailyCupStep> DailyCupRewardData { get; set; } = [];

    public List<CupPrize> UnclaimedRewards { get; set; } = [];
}
