/*
 * Ends a started show on its close, with the status Complete whatever completion the network
 * gives. The reward report is merely logged, and load and show failures share one path through
 * Fail. Each close also asks for the next advert of the same kind.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>The client of the second advert network, which takes every close for a watched advert.</summary>
public sealed class IronSourceController(AdSettings settings)
    : MediatedAdsController(Phone.Current.IronSourceAds, NetworkName, "Interstitial", "RewardedVideo")
{
    public const string NetworkName = "IronSource";

    protected override AdNetworkOptions Options =>
        new(settings.AppKey) { UsesClientSideCallbacks = true, ChecksIntegration = true, TracksNetworkState = true };

    public override void OnLoaded(AdUnit unit) => Log.Info($"{NetworkName}: {unit.Id} is available");

    public override void OnRewarded(AdUnit unit) => Log.Info($"{NetworkName}: the reward is granted");

    /// <summary>
    /// A failed load can arrive with no show waiting; the failure event then carries a null
    /// callback.
    /// </summary>
    public override void OnLoadFailed(AdUnit unit, AdFailure failure) => OnShowFailed(unit, failure);

    public override void OnShowFailed(AdUnit unit, AdFailure failure)
    {
        Fail(unit);
        Log.Info($"{NetworkName}: {unit.Id} failed: {failure.Code} - {failure.Message}");
    }

    public override void OnClosed(AdUnit unit, AdCompletion completion)
    {
        if (unit.IsRewarded)
        {
            ThrowCallback(AdsManager.Status.Complete);
            Network.Load(unit);
        }
        else
        {
            Network.Load(unit);
            ThrowCallback(AdsManager.Status.Complete);
        }
    }
}
