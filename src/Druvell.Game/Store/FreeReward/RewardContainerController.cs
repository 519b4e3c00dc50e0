namespace Quorvane.Druvell;

/// <summary>Keeps the store's free-reward poster in the state that the server's clock calls for.</summary>
public sealed class RewardContainerController(Node parent)
{
    private readonly RewardStateController _rewardStateController = new(parent);
    private RewardStates _currentState;

    private RewardStates DueState => IsCanGetSponsorReward() ? RewardStates.Sponsor : RewardStates.Waiting;

    public bool IsCanGetSponsorReward() =>
        SponsorClaim.Offer is { } offer && HoursCountdown.Until(offer.NextAvailableSponsorReward) <= TimeSpan.Zero;

    public void Show()
    {
        _currentState = DueState;
        _rewardStateController.ShowStateByType(_currentState);
    }

    public void Hide() => _rewardStateController.Hide();

    public void Update()
    {
        _rewardStateController.Update();
        if (DueState != _currentState)
        {
            Show();
            UpdateNotification();
        }
    }

    /// <summary>Lets the store's badge say whether the gift waits: it goes once the gift has been claimed.</summary>
    public void UpdateNotification()
    {
        if (IsCanGetSponsorReward())
        {
            NotificationManager.Instance.StartScalingAnimation(NotificationType.Store, 1);
        }
        else
        {
            NotificationManager.Instance.StopScalingAnimation(NotificationType.Store);
        }
    }
}
