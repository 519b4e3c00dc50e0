/*
 * Keeps its own record of loaded adverts beside the network's readiness and starts a show only
 * when both agree. An advert that is not ready is handed back through RaiseFailure, whereas a show
 * that the network reports as failed ends with the status Failed. Each close asks for both kinds
 * of advert again. Shows, failed shows and completed rewarded adverts are also reported to the
 * gameplay analytics.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>The client of the engine's own advert network, whose shows are also charted by the gameplay analytics.</summary>
public sealed class EngineAdsController(AdSettings settings)
    : AdsControllerBase(Phone.Current.EngineAds, NetworkName, InterstitialPlacementId, RewardedPlacementId)
{
    public const string NetworkName = "EngineAds";

    private const string SdkName = "engineads";
    private const string InterstitialPlacementId = "Android_Interstitial";
    private const string RewardedPlacementId = "Android_Rewarded";

    /// <summary>
    /// OnLoaded adds and OnShowStarted removes, so an advert already on screen cannot pass for a
    /// fresh one.
    /// </summary>
    private readonly HashSet<AdUnit> _loaded = [];

    protected override AdNetworkOptions Options => new(settings.GameId) { IsTestMode = false };

    public override void OnLoaded(AdUnit unit) => _loaded.Add(unit);

    public override void OnShowStarted(AdUnit unit) => _loaded.Remove(unit);

    /// <summary>
    /// Only logged here; while the unit is not in the loaded set, the next Show raises the failure.
    /// </summary>
    public override void OnLoadFailed(AdUnit unit, AdFailure failure) =>
        Log.Info($"{NetworkName}: {unit.Id} failed to load: {failure.Code} - {failure.Message}");

    public override void OnShowFailed(AdUnit unit, AdFailure failure)
    {
        Log.Info($"{NetworkName}: {unit.Id} failed to show: {failure.Code} - {failure.Message}");
        ThrowCallback(AdsManager.Status.Failed);
        if (unit.Id is InterstitialPlacementId or RewardedPlacementId)
        {
            Report(AdAction.FailedShow, unit);
        }
    }

    public override void OnClosed(AdUnit unit, AdCompletion completion)
    {
        ThrowCallback(completion switch
        {
            AdCompletion.Completed => AdsManager.Status.Complete,
            AdCompletion.Skipped => AdsManager.Status.Skipped,
            _ => AdsManager.Status.Unknown,
        });
        // A rewarded advert that was skipped or closed in an unknown state ends the show but is
        // not charted as a reward.
        if (unit.IsRewarded && completion == AdCompletion.Completed)
        {
            Report(AdAction.RewardReceived, unit);
        }

        LoadAds();
    }

    protected override void Show(AdUnit unit)
    {
        if (Network.IsReady(unit) && _loaded.Contains(unit))
        {
            StartShowing(unit);
            Report(AdAction.Show, unit);
        }
        else
        {
            RaiseFailure(unit);
        }
    }

    private static void Report(AdAction action, AdUnit unit) =>
        GameAnalyticManager.Instance.NewAdEvent(action, unit.IsRewarded ? AdFormat.RewardedVideo : AdFormat.Interstitial, SdkName, unit.Id);
}
