namespace Quorvane.Druvell;

/// <summary>Counts down to the next hourly advert reward, and hides when that is ready.</summary>
public sealed class DailyRewardInfoLabel(Node selfObject) : CountdownInfoLabel(selfObject)
{
    protected override DateTime ReadEnd() => UserManager.Instance.UserData.NextAvailableHomeScreenAdsReward;

    protected override void Show(TimeSpan? remainingTime)
    {
        SetActive(remainingTime is not null);
        if (remainingTime is { } left)
        {
            SetInfoText($"{left.Hours}h {left.Minutes}m {left.Seconds}s");
        }
    }
}
