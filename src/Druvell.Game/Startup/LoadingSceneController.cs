/*
 * Drives start-up as a chain of callbacks. Init starts a minimum-time timer and waits for the
 * loading page's logo; GameStart then opens the connection, whose opening leads through the
 * language check, a cached or newly entered sign-in, the client version check and authentication.
 * The splash side and the sign-in side both call Join, and the second call runs Proceed, which
 * loads the game scene and the match data. Two flags, one set by the timer and one by the scene
 * load, decide when loading counts as complete. Init has to run first, because later steps use the
 * loading page it fetches.
 */
using Quorvane.Druvell.Popups;

namespace Quorvane.Druvell;

/// <summary>The road from the splash to the home page: connection, texts, version check, sign-in and the game's scene.</summary>
public sealed partial class LoadingSceneController : Component
{
    private const float MinimumLoadingSeconds = 7;
    private const float SceneReadyProgress = 0.9f;
    private const string versionCanvasName = "Canvas";
    private const string versionTextName = "VersionText";

    /// <summary>
    /// Static, so Load can still read it after the controller is destroyed, and its value carries
    /// over to the next controller.
    /// </summary>
    internal static bool _isLoadSceneInstant = false;

    private MatchTimeController _matchTimeController = null!;
    private bool _isReady;
    private bool _isTimeOutCompleted;
    private bool _isCanShowToTutorialScene;
    private LoadingPage _loadingPage = null!;

    /// <summary>
    /// Stays true until both the minimum time has passed and the game scene has been released for
    /// activation, in either order.
    /// </summary>
    public bool IsLoadNotCompleted => !_isTimeOutCompleted || !_isCanShowToTutorialScene;

    private static IUIManager Ui => UIManager.Instance;

    public static void DisplayVersionText(bool dontDestroyVersionTextOnLoad) => DebugSetTextOnVersionText("V. " + App.Version);

    /// <summary>
    /// A missing canvas, text object or label ends in a warning rather than an exception, so
    /// start-up goes on without the version.
    /// </summary>
    public static void DebugSetTextOnVersionText(string text)
    {
        if (Scenes.Find(versionCanvasName) is not { } canvas)
        {
            Log.Warning("LoadingSceneController, the version canvas was not found.");
            return;
        }

        canvas.SetActive(true);
        if (canvas.Find(versionTextName) is not { } versionText)
        {
            Log.Warning("LoadingSceneController, there is no version text object, so the version will not be displayed.");
        }
        else if (versionText.Get<Label>() is { } label)
        {
            label.Text = text;
        }
        else
        {
            Log.Warning("LoadingSceneController, the version text object has no label, so the version will not be displayed.");
        }
    }

    public void Init()
    {
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.changeToSceneKey);
        _matchTimeController = new MatchTimeController();
        DisplayVersionText(dontDestroyVersionTextOnLoad: false);
        // The timer and LoadGameScene each set their own flag before calling ShowTutorialScene. If
        // the scene is ready at 4 s, that first call still finds IsLoadNotCompleted true; the
        // timer's call at 7 s finds it false.
        After(MinimumLoadingSeconds, () =>
        {
            _isTimeOutCompleted = true;
            ShowTutorialScene();
        });
        _loadingPage = Ui.GetPage<LoadingPage>();
        _loadingPage.MainLogoShowed += GameStart;
    }

    /// <summary>Replaces every scene. A restart calls it when this controller has already been destroyed.</summary>
    public void Load(string scene) => LoadSceneManager.Replace(scene, _isLoadSceneInstant);

    protected override void OnFrame()
    {
        // This also guards the field: the timeout flag is set by the timer that Init starts after
        // creating the match time controller, so Update is not reached while it is null.
        if (!IsLoadNotCompleted)
        {
            _matchTimeController.Update();
        }
    }

    private static void OnError(string errorDetail) => Log.Info("Network ERROR : " + errorDetail);

    private void GameStart()
    {
        var link = NetworkController.Instance;
        // The handlers are attached before the connection starts, so that an early open or error
        // is not missed.
        link.OnNetworkOpen += OnNetworkOpen;
        link.OnError += OnError;
        Log.Info("LoadingSceneController, opening the connection.");
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.openNetworkConnectionKey);
        link.StartNewConnection();
        Log.Info("LoadingSceneController, reading the nations.");
        NationUtil.Init();
        Log.Info("LoadingSceneController, the splash has handed over.");
        Join();
    }

    private void OnNetworkOpen()
    {
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.openNetworkConnectionKey);
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.updateLangKey);
        LocalizationManager.Instance.CheckUpdateFromServer(OnLanguageChecked);
    }

    private void OnLanguageChecked()
    {
        Log.Info("Finish checking language files.");
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.updateLangKey);
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.authenticateKey);
        // A stored sign-in model skips the popup; without one, the chain pauses until the popup
        // reports completion.
        if (CacheManager.Instance.LoadAuthenticationModel() is not null)
        {
            StartAuthentication();
            return;
        }

        Ui.GetPopup<AuthenticationPopup>().OnAuthenticationComplete += OnAuthenticationCompleted;
        Ui.DrawPopup<AuthenticationPopup>();
    }

    private void OnAuthenticationCompleted()
    {
        // A second answer from the closing popup must not sign in twice.
        Ui.GetPopup<AuthenticationPopup>().OnAuthenticationComplete -= OnAuthenticationCompleted;
        StartAuthentication();
    }

    private void StartAuthentication()
    {
        _loadingPage.AnimateProgress();
        NetworkController.Instance.ValidateClientVersion(App.Version, (accepted, _) =>
        {
            if (accepted)
            {
                AuthenticationManager.Instance.Authenticate(OnAuthenComplete);
            }
            else
            {
                // The start ends here, so the bar must not go on counting towards it.
                _loadingPage.StopProgress();
                Ui.DrawPopup<ClientVersionUpdatePopup>();
            }
        });
    }

    private void OnAuthenComplete(bool isSuccess)
    {
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.authenticateKey, "Authen Success: " + isSuccess);
        UserManager.Instance.IsLogin = isSuccess;
        // Success alone reaches Join. After a failure the second Join call does not come from
        // here, so the game scene is not loaded and the bar is stopped.
        if (isSuccess)
        {
            Join();
        }
        else
        {
            _loadingPage.StopProgress();
            AuthenticationManager.Instance.ShowSignInFailed();
        }
    }

    /// <summary>The splash and the sign-in both end here; the later one goes on.</summary>
    private void Join()
    {
        // The first caller finds the flag false and just sets it; the second finds it true and
        // proceeds. With the splash done at 2 s and sign-in at 5 s, Proceed runs at 5 s. The flag
        // is not cleared, so a third call would proceed again.
        if (_isReady)
        {
            Proceed();
        }

        _isReady = true;
    }

    private void Proceed()
    {
        StartRoutine(LoadGameScene());
        Scenes.Find<MatchDataManager>()!.Init();
        // Fixtures wait for the data mapping, while the scene load started above runs on
        // meanwhile.
        AuthenticationManager.Instance.WhenDataMappingDone(MatchDataManager.Instance.LoadFixtures);
        Ui.DataInit();
    }

    private IEnumerator LoadGameScene()
    {
        var load = Scenes.Load(LoadSceneManager.GAME, SceneMode.Additive);
        load.AllowActivation = false;
        // Activation is held back during this wait, so the threshold is 0.9 and not full progress.
        yield return Wait.Until(() => load.Progress >= SceneReadyProgress);
        load.AllowActivation = true;
        _isCanShowToTutorialScene = true;
        ShowTutorialScene();
    }
}
