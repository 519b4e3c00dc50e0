namespace Quorvane.Druvell;

/// <summary>
/// The start-up's content phase: it checks with published sheets that this version may play and the game is online, opens
/// the content bundles that the build manifest names and switches to "MainScene". Start-up only asks it to finish at once.
/// </summary>
public sealed partial class DownloadingAssetController : Component
{
    public const string splashLoadingAssetTag = "SplashLoadingPopup";

    private const string Name = "DownloadingAssetController: ";

    public string supportedAndroidVersionUrl = "";
    public string supportediOSVersionUrl = "";
    public string serverInfoUrl = "";
    public string bundleVersionUrl = "";
    public string bundleSettingUrl = "";
    public string internetProbeUrl = "";
    public string contentFolder = ShippedBundles.Folder;
    public float timeoutLimit = 60;
    public string onlineStatusText = "Online";
    public string offlineStatusText = "Offline";
    public BundleTierType bundleTierType = BundleTierType.Development;
    public LoadingAssetBundleUI? loadAssetBundleUI;
    public NetworkErrorAssetBundlePopup? networkErrorPopup;
    public LoadingAssetPopup? loadingAssetPopup;

    public Action<LoadingAssetPhase, float>? onLoadingAssetPhaseChangedEvent;
    public Action? onFinishedCallback;

    private readonly StepWatch stopwatch = new();
    private readonly Dictionary<string, Bundle> loadedAssetBundleLookup = [];
    private readonly Dictionary<string, CsvTextContent> cvsTextContentLookup = [];
    private readonly Dictionary<string, ServerInfoUrlContent> serverInfoUrlLookup = [];
    private bool isBusy;
    private bool isOfflineOrVersionNotSupportedOrError;
    private Routine? currentRequestCoroutine;
    private BundleManifest? manifestBundle;

    /// <summary>The phases that the loading bar follows.</summary>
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

    public static DownloadingAssetController? instance { get; private set; }

    public static DownloadingAssetController? Instance => instance;

    /// <summary>The start-up funnel's checkpoint of the current step.</summary>
    public eAnalyticEventsID? CurrentAnalyticEventPhase { get; set; }

    public bool IsAllowedToChangeScene { get; set; }

    public bool IsAllowedToDisplayRequestForDownloadingPopup { get; set; }

    public bool IsAllowedToProcessVersionAndSettingsCvs { get; set; }

    public bool IsAllowedToShowErrorPopup { get; set; }

    public Action? OnFinishedProcessingBundles { get; set; }

    public bool IsBusy => isBusy;

    /// <summary>Whether an error, maintenance or update popup has been shown; only a restart leaves that state.</summary>
    public bool IsOfflineOrVersionNotSupportedOrError => isOfflineOrVersionNotSupportedOrError;

    /// <summary>Where the sheets are published when the template names no address of its own.</summary>
    private string SupportedVersionUrl => OrPublished(supportedAndroidVersionUrl, "supported-version.csv");

    private string ServerInfoUrl => OrPublished(serverInfoUrl, "server-info.csv");

    private string InternetProbeUrl => OrPublished(internetProbeUrl, "supported-version.csv");

    /// <summary>The phase of start-up that runs in this game: it reports itself finished at once and reads nothing.</summary>
    public void StartCheckingSupportedVersion()
    {
        isBusy = true;
        OnFinishedProcessingBundles?.Invoke();
        Log.Info(Name + "start processing asset bundle for version :" + App.Version + " tier: " + bundleTierType
            + " platform: " + App.Platform);
    }

    /// <summary>The server addresses published for a version of the client, when the supported-version check read some.</summary>
    public bool TryGetServerInfoUrlContent(string version, out ServerInfoUrlContent content) =>
        serverInfoUrlLookup.TryGetValue(version, out content);

    /// <summary>Lets the opened bundles go before a restart; what was loaded from them stays.</summary>
    public void Dispose()
    {
        loadedAssetBundleLookup.Clear();
        manifestBundle = null;
        onFinishedCallback = null;
        isBusy = false;
        IsAllowedToChangeScene = true;
        cvsTextContentLookup.Clear();
        if (instance == this)
        {
            instance = null;
        }
    }

    public float StopwatchAndGetElapsedTime()
    {
        var seconds = stopwatch.Stop();
        stopwatch.Reset();
        return seconds;
    }

    public void StartwatchTime() => stopwatch.Start();

    public bool TryGetAssetBundle(string bundleName, out Bundle bundle) => loadedAssetBundleLookup.TryGetValue(bundleName, out bundle!);

    public IReadOnlyDictionary<string, Bundle> GetLoadedAssetBundleLookup() => loadedAssetBundleLookup;

    public void OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase phase, float value) => onLoadingAssetPhaseChangedEvent?.Invoke(phase, value);

    protected override void OnCreate()
    {
        instance = this;
        CurrentAnalyticEventPhase = eAnalyticEventsID.First_01_LaunchGame;
        if (TimeCapturingHelper.isRecordLoadTimeSegment)
        {
            TimeCapturingHelper.SetTitleMessage("ENTER CAPTURE TITLE MESSAGE HERE.");
        }
    }

    protected override void OnFrame() => UpdateTimeoutCounter();

    protected override void OnDestroy()
    {
        TimeCapturingHelper.Reset();
        if (instance == this)
        {
            instance = null;
        }
    }

    private static string OrPublished(string address, string sheet) =>
        string.IsNullOrEmpty(address) ? GoogleSheetHelper.PublishedSheetUrl(sheet) : address;

    /// <summary>Times a step in the player's real seconds; stopped, it keeps what it measured until it is reset.</summary>
    private sealed class StepWatch
    {
        private double? _startedAt;
        private double _elapsed;

        public void Start() => _startedAt ??= Clock.RealTime;

        public float Stop()
        {
            if (_startedAt is { } start)
            {
                _elapsed += Clock.RealTime - start;
                _startedAt = null;
            }

            return (float)_elapsed;
        }

        public void Reset() => (_startedAt, _elapsed) = (null, 0);
    }
}
