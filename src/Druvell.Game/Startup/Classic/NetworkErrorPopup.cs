/*
 * Presents a blocking network error whose button leads back to the splash scene. OnCreate wires
 * the button and closes the other ways out; Retry then opens the store if asked, runs the
 * callback, despawns the popup and restarts. RestartGame is static so that the content pipeline's
 * notice can use the same path without this popup.
 */
namespace Quorvane.Druvell.Classic;

/// <summary>A notice that stays in front and cannot be dismissed; its one button restarts the game.</summary>
public sealed class NetworkErrorPopup : BasePopup
{
    public const string PopupName = "NetworkErrorPopup";
    public const string restartScene = LoadSceneManager.SPLASH;

    public static readonly IReadOnlySet<string> whiteListObjs = new HashSet<string> { "Purchaser" };

    public Button RetryConnectBtn = null!;
    public Label TitleText = null!;
    public Label MessageText = null!;
    public Label ButtonText = null!;
    public bool ShowStoreLink;
    public Action? callbackButtonPressed;

    public static string androidStoreLink => StoreLinks.Current.Android;

    /// <summary>
    /// Keeps a single callback: a second call replaces the first, and null clears it.
    /// </summary>
    public void SetCallbackButtonPressed(Action? callback) => callbackButtonPressed = callback;

    internal static void RestartGame()
    {
        // The download controller is disposed before the teardown and the scene load; if it is not
        // found, this step is skipped.
        Scenes.Find("DownloadingAssetsController")?.Get<DownloadingAssetController>()?.Dispose();
        RestartController.TearDown(whiteListObjs);
        LoadSceneManager.LoadScene(restartScene);
    }

    protected override void OnCreate()
    {
        RetryConnectBtn.OnClick.AddListener(Retry);
        closeButton?.Node.SetActive(false);
        isClickOverlayToclose = false;
    }

    protected override void OnFrame() => Node.SetAsLastSibling();

    private void Retry()
    {
        if (ShowStoreLink)
        {
            App.OpenUrl(androidStoreLink);
        }

        // Runs ahead of the despawn and restart, so the callback still sees the current scene.
        Log.Guard(() => TakeOnce(ref callbackButtonPressed)?.Invoke());
        RetryConnectBtn.Interactable = false;
        UIManager.inst?.DespawnPopup(PopupName);
        RestartGame();
    }
}
