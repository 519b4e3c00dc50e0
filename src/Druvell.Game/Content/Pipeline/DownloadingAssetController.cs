namespace Quorvane.Druvell;

// TODO: the version, maintenance and bundle steps, which no start-up runs, are not built yet.
public sealed partial class DownloadingAssetController : Component
{
    private double _stepStart = Clock.RealTime;

    public Action<LoadingAssetPhase, float>? onLoadingAssetPhaseChangedEvent;

    public static DownloadingAssetController? instance { get; private set; }

    /// <summary>The start-up funnel's checkpoint of the current step.</summary>
    public eAnalyticEventsID? CurrentAnalyticEventPhase { get; set; } = eAnalyticEventsID.First_01_LaunchGame;

    public enum LoadingAssetPhase
    {
        None,
        CheckSupportedVersions,
        CheckVersionAndSettingCsv,
        CheckBundleManifest,
        CheckCachedAndUncachedBundles,
        StartLoadingCachedBundles,
        FinishLoadingEachCachedBundle,
        StartLoadingUncachedBundles,
        LoadingProgressAmountUncachedBundles,
        FinishGettingHeaderEachUncachedBundle,
        LoadLevelAsny,
        StartChangeScene,
    }

    public bool IsAllowedToChangeScene { get; set; }

    public bool IsAllowedToDisplayRequestForDownloadingPopup { get; set; }

    public bool IsAllowedToProcessVersionAndSettingsCvs { get; set; }

    public bool IsAllowedToShowErrorPopup { get; set; }

    public Action? OnFinishedProcessingBundles { get; set; }

    public void StartCheckingSupportedVersion() => OnFinishedProcessingBundles?.Invoke();

    /// <summary>Stops the step stopwatch and gives its seconds, then starts it again from nought.</summary>
    public float StopwatchAndGetElapsedTime()
    {
        var seconds = (float)(Clock.RealTime - _stepStart);
        _stepStart = Clock.RealTime;
        return seconds;
    }

    public void Dispose() { }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
