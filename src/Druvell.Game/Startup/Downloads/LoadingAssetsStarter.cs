using static Quorvane.Druvell.DownloadingAssetController;

namespace Quorvane.Druvell;

/// <summary>Moves the loading page's bar through the content phases; it shares the composition root's table of them.</summary>
public sealed class LoadingAssetsStarter : Component
{
    /// <summary>Where the bar stands when the bundles start to install.</summary>
    public const float PROGRESS_UNCACHEDBUNDLES = 0.3f;

    /// <summary>Where the bar stands once they are installed and the scene loads.</summary>
    public const float PROGRESS_LOADLEVELASNY = 0.98f;

    /// <summary>Where the bar stands when the game's scene takes over.</summary>
    public const float PROGRESS_STARTCHANGSCENE = 0.99f;

    public LoadingPage? _loadingPage;
    public float progress;

    /// <summary>Where the bar stands after a phase; a phase that the table leaves out keeps the bar where it was.</summary>
    public static float ProgressAfter(LoadingAssetPhase phase, float additionalInfo, float current, bool movesOnVersionCheck) => phase switch
    {
        LoadingAssetPhase.FinishLoadingEachCachedBundle or LoadingAssetPhase.LoadingProgressAmountUncachedBundles =>
            float.Lerp(PROGRESS_UNCACHEDBUNDLES, PROGRESS_LOADLEVELASNY, Math.Clamp(additionalInfo, 0, 1)),
        LoadingAssetPhase.CheckSupportedVersions => movesOnVersionCheck ? 0.07f : current,
        LoadingAssetPhase.CheckVersionAndSettingCsv => 0.1f,
        LoadingAssetPhase.CheckBundleManifest => 0.15f,
        LoadingAssetPhase.CheckCachedAndUncachedBundles => 0.2f,
        LoadingAssetPhase.StartLoadingCachedBundles => 0.25f,
        LoadingAssetPhase.StartLoadingUncachedBundles => PROGRESS_UNCACHEDBUNDLES,
        LoadingAssetPhase.LoadLevelAsny => PROGRESS_LOADLEVELASNY,
        LoadingAssetPhase.StartChangeScene => PROGRESS_STARTCHANGSCENE,
        _ => current,
    };

    /// <summary>The percentage that the status line shows during a phase, or null when it keeps its text.</summary>
    public static int? InstallingPercent(LoadingAssetPhase phase, float progress) => phase switch
    {
        LoadingAssetPhase.FinishLoadingEachCachedBundle or LoadingAssetPhase.LoadingProgressAmountUncachedBundles => (int)(progress * 100),
        LoadingAssetPhase.StartLoadingUncachedBundles => 0,
        _ => null,
    };

    public static string InstallingText(int percent) => $"Loading... ({percent}%)";

    public void OnLoadingAssetPhaseChanged(LoadingAssetPhase phase, float additionalInfo)
    {
        progress = ProgressAfter(phase, additionalInfo, progress, movesOnVersionCheck: false);
        if (InstallingPercent(phase, progress) is { } percent)
        {
            ShowInstallingDataText(percent);
        }

        _loadingPage?.SetProgress(progress);
    }

    public void ShowInstallingDataText(int percent) => _loadingPage?.SetStatusText(InstallingText(percent));
}
