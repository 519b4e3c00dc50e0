namespace Quorvane.Druvell;

// TODO: the version, maintenance and bundle steps, which no start-up runs, are not built yet.
public sealed partial class DownloadingAssetController : Component
{
    public Action<LoadingAssetPhase, float>? onLoadingAssetPhaseChangedEvent;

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

    public void Dispose() { }
}
