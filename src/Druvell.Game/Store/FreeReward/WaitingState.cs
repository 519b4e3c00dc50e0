namespace Quorvane.Druvell;

/// <summary>The poster while the sponsor restocks: a countdown, and perhaps an extra bundle for an advert.</summary>
public sealed class WaitingState : BaseRewardState
{
    private readonly RewardAdsController _rewardAds;

    public WaitingState(Node parent)
        : base(parent) => _rewardAds = new RewardAdsController(WaitingContainer);

    public override void Show()
    {
        EnableSponsorReward(false);
        _rewardAds.Enable(SponsorClaim.Offer?.CanClaimAfterWatchAds == true);
    }

    public override void Hide() => _rewardAds.Enable(false);
}
