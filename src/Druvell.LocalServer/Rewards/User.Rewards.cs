namespace Quorvane.Druvell.LocalServer;

/// <summary>The sponsor's next free bundle and when it may be taken.</summary>
internal sealed record SponsorOffer(Bundle Rewards, DateTime NextAvailableSponsorReward, bool CanClaimAfterWatchAds);

internal sealed partial class User
{
    public SponsorOffer SponsorReward { get; set; } = new(FreeRewards.SponsorBundle, default, CanClaimAfterWatchAds: false);

    public DateTime NextAvailableHomeScreenAdsReward { get; set; }

    public int HomePageRewardClaimCount { get; set; }

    /// <summary>The days of the calendar claimed so far, which is also the index of the next.</summary>
    public int DailyRewardLastClaimDay { get; set; }

    public DateTime DailyRewardLastClaimDate { get; set; }
}
