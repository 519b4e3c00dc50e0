/*
 * Finds the poster's parts once and gives both states a single switch between the ready and the
 * restocking look. A state calls EnableSponsorReward from its Show, and TimerUpdate then redraws
 * the countdown while its container is visible. Both states are built on the same parent and so
 * hold the same nodes: whichever was shown last decides how they look.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One of the two states of the store's free-reward poster, with the poster's parts that both use.</summary>
public abstract class BaseRewardState
{
    private const string SpritePath = "StartedResources/Sprites/store_packs/";
    private const string SponsorshipRewardPath = "RewardContainer/RewardPoster";
    private const string NotificationPath = SponsorshipRewardPath + "/Content/Notification";

    private readonly Picture _rewardImage;
    private readonly Node _sponsorRewardNotification;
    private readonly Sprite? _sponsorRewardSprite = Assets.Sprite(SpritePath + "FREE_REWARD");
    private readonly Sprite? _claimedSponsorRewardSprite = Assets.Sprite(SpritePath + "FREE_REWARD_CLAIMED");
    private readonly HoursCountdown _freeRewardTime;

    protected BaseRewardState(Node parent)
    {
        SponsorRewardButton = parent.GetButton(SponsorshipRewardPath);
        // Must be found before the countdown below, whose label lies inside it.
        WaitingContainer = parent.GetChildGameObject(SponsorshipRewardPath + "/Content/RestockContainer");
        _rewardImage = parent.GetPicture(SponsorshipRewardPath);
        _sponsorRewardNotification = parent.GetChildGameObject(NotificationPath);
        _freeRewardTime = new HoursCountdown(WaitingContainer.GetLabel("Text_Restock"));
    }

    protected Button SponsorRewardButton { get; }

    protected Node WaitingContainer { get; }

    public abstract void Show();

    public virtual void Hide() { }

    public void TimerUpdate()
    {
        // No work is done while the countdown is hidden or no offer is loaded.
        if (WaitingContainer.ActiveInHierarchy && SponsorClaim.Offer is { } offer)
        {
            _freeRewardTime.Show(HoursCountdown.Until(offer.NextAvailableSponsorReward));
        }
    }

    protected void EnableSponsorReward(bool isEnable)
    {
        // These four change together: true gives a live button, no countdown, the notification and
        // the ready picture; false gives the reverse.
        SponsorRewardButton.Interactable = isEnable;
        WaitingContainer.SetActive(!isEnable);
        _sponsorRewardNotification.SetActive(isEnable);
        _rewardImage.Sprite = isEnable ? _sponsorRewardSprite : _claimedSponsorRewardSprite;
    }
}
