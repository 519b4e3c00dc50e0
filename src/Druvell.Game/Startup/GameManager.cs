/*
 * Builds the managers in two stages with the download of content between them. OnCreate makes
 * those that are needed from the start, opens the loading page and starts the downloading
 * controller. The controller reports back through two callbacks: OnLoadingAssetPhaseChanged moves
 * the bar, and OnLoadingAssetPhaseFinished makes the second stage, including sign-in and scene
 * loading. Fields filled in that second stage must not be used earlier. Afterwards this object
 * updates three managers each frame and asks for the server's time on resume.
 */
using Quorvane.Druvell.Crashlytic;
using static Quorvane.Druvell.DownloadingAssetController;

namespace Quorvane.Druvell;

/// <summary>The composition root: it makes every long-lived manager, in the order they rely on, and beats their frames.</summary>
public sealed class GameManager : Component
{
    private IUIManager _uiManager = null!;
    private ITutorialManager _tutorialManager = null!;
    private AdsManager _adsManager = null!;
    /// <summary>
    /// Null until the bundles are processed; OnResume can come earlier and has to allow for that.
    /// </summary>
    private AuthenticationManager? _authenticationManager;
    private DownloadingAssetController _downloadingAssetController = null!;
    private LoadingSceneController _loadingSceneController = null!;
    private LoadingPage _loadingPage = null!;
    /// <summary>
    /// The position by phase, kept apart from the bar's fill because the bar may already stand
    /// further on.
    /// </summary>
    private float progress;

    /// <summary>Begins the game on a new stage; its first scene is built in the next frame.</summary>
    public static void Launch()
    {
        Texts.ServeStage();
        Scenes.Load(LoadSceneManager.SPLASH);
    }

    /// <summary>
    /// Works only after OnLoadingAssetPhaseFinished, which sets the controller; before that the
    /// field is null and the call throws.
    /// </summary>
    public void LoadSplashScene(string scene) => _loadingSceneController.Load(scene);

    public void StartLoadingAssets(
        bool isAllowedToChangeScene,
        bool isAllowedToDisplayRequestForDownloadingPopup,
        bool isAllowedToProcessVersionAndSettingsCvs,
        bool isAllowedToShowErrorPopup)
    {
        var content = _downloadingAssetController;
        content.IsAllowedToChangeScene = isAllowedToChangeScene;
        content.IsAllowedToDisplayRequestForDownloadingPopup = isAllowedToDisplayRequestForDownloadingPopup;
        content.IsAllowedToProcessVersionAndSettingsCvs = isAllowedToProcessVersionAndSettingsCvs;
        content.IsAllowedToShowErrorPopup = isAllowedToShowErrorPopup;
        // Comes last, because the check must find the four permissions already set.
        content.StartCheckingSupportedVersion();
    }

    public void OnLoadingAssetPhaseChanged(LoadingAssetPhase phase, float additionalInfo)
    {
        // Phases missing from the table return the old value. With additionalInfo at 0.5, a bundle
        // phase gives 0.3 + 0.68 * 0.5 = 0.64.
        progress = LoadingAssetsStarter.ProgressAfter(phase, additionalInfo, progress, movesOnVersionCheck: true);
        if (LoadingAssetsStarter.InstallingPercent(phase, progress) is { } percent)
        {
            // The text follows the phase, not the bar: at a progress of 0.64 a bar that stands at
            // 0.9 stays there, while the text tells the lower figure.
            ShowInstallingDataText(percent);
        }

        // The classic shell's bundles open after sign-in, when the bar is already well along: it never runs back.
        _loadingPage.SetProgress(Math.Max(progress, _loadingPage.Progress));
    }

    public void ShowInstallingDataText(int percent) => _loadingPage.SetStatusText(LoadingAssetsStarter.InstallingText(percent));

    protected override void OnCreate()
    {
        // Added before the other managers, so it exists while they are being made.
        Node.Add<CrashlyticsManager>();
        InitializeUI();
        InitializeDownloadingAssetController();
    }

    protected override void OnFrame()
    {
        _uiManager.Update();
        _adsManager.Update();
        _tutorialManager.Update();
    }

    protected override void OnResume()
    {
        // The pattern also fails on null, so nothing is asked before sign-in exists and its data
        // is mapped.
        if (_authenticationManager is { IsDataMappingDone: true })
        {
            NetworkController.Instance.GetServerTime((success, reply) =>
            {
                // A failed call or a reply without a time leaves the last known server time in
                // place.
                if (success && NetworkResponseHelper.GetData<DateTime?>(NetworkKeys.serverTime, reply) is { } time)
                {
                    DataManager.Instance.ServerTime = time;
                }
            });
        }
    }

    /// <summary>
    /// Has to run before InitializeDownloadingAssetController, which opens the loading page through
    /// _uiManager.
    /// </summary>
    private void InitializeUI()
    {
        (_uiManager = UIManager.Instance).Init();
        ActivityManager.Instance.Init();
        NotificationManager.Instance.Init();
        VFXManager.Instance.Init();
        ArenaManager.Instance.Init();
        CameraManager.Instance.Init();
        (_tutorialManager = TutorialManager.Instance).Init();
        PageInfoManager.Instance.Init();
        (_adsManager = AdsManager.Instance).Init();

        // Asking for these is what makes them.
        _ = InAppPurchasesManager.Instance;
        _ = GameAnalyticManager.Instance;
        _ = FacebookManager.Instance;
    }

    private void InitializeDownloadingAssetController()
    {
        Make<AssetManager>("Prefabs/AssetManager").Init();
        Make<UserManager>("Prefabs/UserManager").Init();
        Make<FacebookHelper>("Prefabs/FacebookHelper").Init();
        Make<CacheManager>("Prefabs/Cache Manager").Init();
        Make<StickerManager>("Prefabs/StickerManager").Init();
        Make<SoundManager>("Prefabs/SoundManager").Init();
        Make<AppsFlyerManager>("Prefabs/AppsFlyerManager").Init();
        AnalyticsManager.Instance.Init();

        _uiManager.SetPage<LoadingPage>(hideAll: false);
        // Fetched before the controller starts, because the phase callback writes to this page
        // without a null check.
        _loadingPage = _uiManager.GetPage<LoadingPage>();

        _downloadingAssetController = Make<DownloadingAssetController>("Prefabs/DownloadingAssetController");
        // Both callbacks are attached before StartLoadingAssets, so even a phase reported during
        // that call reaches them.
        _downloadingAssetController.onLoadingAssetPhaseChangedEvent = OnLoadingAssetPhaseChanged;
        _downloadingAssetController.OnFinishedProcessingBundles = OnLoadingAssetPhaseFinished;
        StartLoadingAssets(true, true, true, true);
    }

    private void OnLoadingAssetPhaseFinished()
    {
        (_authenticationManager = Make<AuthenticationManager>("Prefabs/AuthenticationManager")).Init();
        Make<FlagManager>("Prefabs/FlagManager").Init();
        Make<LoadSceneManager>("Prefabs/LoadSceneManager").Init();
        Make<NationalitiesManager>("Prefabs/NationalitiesManager").Init();
        Make<ProhibitedWordManager>("Prefabs/ProhibitedWordManager").Init();
        Make<PurchaserCreator>("Prefabs/PurchaserCreator").Init();
        Make<SpriteManager>("Prefabs/SpriteManager").Init();
        Make<NetworkController>("Prefabs/NetworkManager").Init();
        (_loadingSceneController = Make<LoadingSceneController>("Prefabs/LoadingSceneController")).Init();
        Make<LocalizationManager>("Prefabs/LocalizationManager").Init();
        Make<EmblemManager>("Prefabs/EmblemManager").Init();
        Make<JerseyManager>("Prefabs/JerseyManager").Init();
    }

    /// <summary>
    /// Only loads and spawns; calling Init is left to the caller. The DownloadingAssetController is
    /// the one that is started through StartLoadingAssets instead.
    /// </summary>
    private T Make<T>(string template)
        where T : Component => Template.Load(template).Spawn<T>(Node);
}
