/*
 * Turns the reports of one mediated network into the end of a show. A rewarded advert ends with
 * whichever comes first, the reward or the close, while an interstitial ends with its close. Load
 * and display failures go to Fail, which passes on only the first since the last show of that
 * kind.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>The client of the third advert network, which reports a reward before it reports the close.</summary>
public sealed class ApplovinController(AdSettings settings)
    : MediatedAdsController(Phone.Current.ApplovinAds, NetworkName, settings.InterstitialAdUnitId, settings.RewardedVideoAdUnitId)
{
    public const string NetworkName = "AppLovin";

    protected override AdNetworkOptions Options => new(settings.MaxSdkKey);

    public override void OnInitialized()
    {
        IsInited = true;
        LoadAds();
    }

    public override void OnLoadFailed(AdUnit unit, AdFailure failure)
    {
        Log.Info($"{KindOf(unit)} failed to load with error code: {failure.Code}");
        Fail(unit);
    }

    public override void OnShowFailed(AdUnit unit, AdFailure failure)
    {
        Fail(unit);
        Log.Info($"{KindOf(unit)} failed to display with error code: {failure.Code}");
        // Fail reloads only rewarded adverts, so this call is what replaces an interstitial.
        Network.Load(unit);
    }

    public override void OnRewarded(AdUnit unit) => End(unit, AdsManager.Status.Complete);

    public override void OnClosed(AdUnit unit, AdCompletion completion)
    {
        if (unit.IsRewarded)
        {
            // After a reward the callback is already gone, so Skipped reaches a caller only when
            // the advert closed without one.
            End(unit, AdsManager.Status.Skipped);
        }
        else
        {
            Network.Load(unit);
            ThrowCallback(AdsManager.Status.Complete);
        }
    }

    private static string KindOf(AdUnit unit) => unit.IsRewarded ? "Rewarded ad" : "Interstitial";

    private void End(AdUnit unit, AdsManager.Status status)
    {
        ThrowCallback(status);
        Network.Load(unit);
    }
}
