namespace Quorvane.Druvell;

/// <summary>The sponsor's next free bundle and when it may be claimed.</summary>
public class SponsorRewardData
{
    public SponsorReward Rewards = new();
    public DateTime NextAvailableSponsorReward;
    public bool CanClaimAfterWatchAds;
}

/// <summary>One free bundle from the sponsor.</summary>
public class SponsorReward
{
    public int Tokens;
    public int Cash;
    public int RestPacks;
    public int HealthPacks;
    public int MoralePacks;

    public RewardPopup.Reward ConvertToReward() => new()
    {
        IsSuccess = true,
        Tokens = Tokens,
        Cash = Cash,
        RestPacks = RestPacks,
        HealthPacks = HealthPacks,
        MoralePacks = MoralePacks,
    };
}
