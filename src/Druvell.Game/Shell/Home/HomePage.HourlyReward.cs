/*
 * Runs the hourly reward from the button to the granted claim. A click opens the offer popup, its
 * confirmation starts an advert, a completed advert sends the claim, and a successful reply stores
 * the next date and restarts the timer. The button's Interactable state is the lock that runs
 * through these steps, and _hourlyRewardTurnOn keeps repeated calls of TurnOnHourlyReward from
 * undoing it.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

// The reward that an advert earns once an hour.
public sealed partial class HomePage
{
    private const string HourlyPlacement = "HourlyAdsReward";

    /// <summary>Runs after an hourly reward has been granted.</summary>
    public Action? ClaimRewardAfterAd;

    private readonly Button _hourlyInadRewardButton;
    private readonly Animator _hourlyInadRewardAnimatior;
    private readonly DailyRewardInfoLabel _hourlyRewardLabel;
    private readonly Action _turnOnHourlyReward;
    private readonly Action<bool> _onConfirmButtonClicked;
    private DateTime _hourlyRewardTime;
    private bool _hourlyRewardTurnOn;

    private void UpdateHourlyRewardTimer()
    {
        SwitchHourlyReward(false);
        _hourlyRewardTime = UserManager.Instance.UserData.NextAvailableHomeScreenAdsReward;
        // Compared with the server's time, not the device's. Once the date has passed, clearing
        // the flag lets the next TurnOnHourlyReward enable the button, which was switched off just
        // above.
        if (_hourlyRewardTime <= ServerNow)
        {
            _hourlyRewardTurnOn = false;
        }
    }

    private void TurnOnHourlyReward()
    {
        // Only the first call after the flag was cleared has an effect. Later ones would otherwise
        // enable the button again while the offer or the claim is in progress.
        if (!_hourlyRewardTurnOn)
        {
            _hourlyRewardTurnOn = true;
            SwitchHourlyReward(true);
        }
    }

    private void SwitchHourlyReward(bool isActive)
    {
        _hourlyInadRewardAnimatior.SetFlag("IsBallActive", isActive);
        _hourlyInadRewardButton.Interactable = isActive;
    }

    private void OfferHourlyReward()
    {
        SoundManager.Play("click_mainmenu");
        if (DataManager.Instance.HourlyAdsReward is { } reward)
        {
            // Disabled before the popup is drawn, so a second click cannot open the offer twice.
            // Without reward data the click only makes its sound.
            _hourlyInadRewardButton.Interactable = false;
            UiManager.DrawPopup<WhatsIncludedPopupForAds>(new object[] { reward, _onConfirmButtonClicked });
        }
    }

    private void OnConfirmButtonClicked(bool success)
    {
        // False gives the button back for another try; true keeps it disabled while the advert and
        // the claim follow.
        _hourlyInadRewardButton.Interactable = !success;
        if (success)
        {
            UiManager.HidePopup<WhatsIncludedPopupForAds>();
            AdsManager.Instance.ShowAds(AdsManager.ADVariants.Rewarded, OnAdvertEnded);
        }
    }

    private void OnAdvertEnded(AdsManager.Status status, string adsNetworkName)
    {
        // Only an advert watched to completion is claimed and reported as a view.
        if (status != AdsManager.Status.Complete)
        {
            return;
        }

        NetworkController.Instance.ClaimHourlyAdsReward(OnHourlyRewardClaimed);
        AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.AD_VIEW, new()
        {
            [AppsFlyerConstants.AD_PLACEMENT_ID] = HourlyPlacement,
            [AppsFlyerConstants.AD_MEDIATED_NETWORK_NAME] = adsNetworkName,
        });
    }

    private void OnHourlyRewardClaimed(bool success, JObject reply)
    {
        // A failed claim enables the button again, and nothing else is changed.
        _hourlyInadRewardButton.Interactable = !success;
        if (!success)
        {
            return;
        }

        // The new date must be stored first, because UpdateHourlyRewardTimer reads it from
        // UserData.
        UserManager.Instance.UserData.NextAvailableHomeScreenAdsReward =
            NetworkResponseHelper.GetData<DateTime>(NetworkKeys.nextAvailableDate, reply);
        UpdateHourlyRewardTimer();
        _hourlyRewardLabel.Load();
        ClaimRewardAfterAd?.Invoke();

        var tokens = DataManager.Instance.HourlyAdsReward!.Tokens;
        GameAnalyticManager.Instance.NewGoldBarEvent(
            ResourceFlow.Source, tokens, GameAnalyticManager.ResourceItemTypes.HourlyAdsReward, "Claim_Hourly_Ads_Reward");
        AnalyticsManager.Instance.SetActivity(
            AppsFlyerConstants.FREE_REWARDS, new() { [AppsFlyerConstants.FREE_REWARDS_TYPE] = HourlyPlacement });
    }
}
