/*
 * Shows the popups that end the content phase early and runs the countdown that can lead to one.
 * Each of them raises isOfflineOrVersionNotSupportedOrError at once. Offline, version and
 * connection notices go through ShowPopup and appear directly, while error codes go through
 * HandleAssetBundleIncomplete, whose routine first waits for a gate. Both ways reuse one popup
 * object, which GetNetworkErrorPopup holds, finds or spawns.
 */
namespace Quorvane.Druvell;

// The watchdog of a step, and the popups on which the content phase ends.
public sealed partial class DownloadingAssetController
{
    private const string ErrorPopupTemplate = "StartedResources/Prefabs/Popups/NetworkErrorAssetBundlePopup";

    /// <summary>
    /// Seconds left, or null when no countdown runs; the code and checkpoint below matter only
    /// while it is set.
    /// </summary>
    private float? timeoutCounter;
    private ErrorCode timeoutErrorCode;
    private eAnalyticEventsID? timeoutAnalyticCheckpoint;

    /// <summary>
    /// Starting again replaces a running countdown, with its code and checkpoint. A step that
    /// finishes in time must call StopTimeoutCounter, or the countdown still fires.
    /// </summary>
    public void StartTimeoutCounter(ErrorCode code, eAnalyticEventsID? checkpoint)
    {
        timeoutCounter = timeoutLimit;
        timeoutErrorCode = code;
        timeoutAnalyticCheckpoint = checkpoint;
    }

    public void StopTimeoutCounter() => timeoutCounter = null;

    /// <summary>
    /// Takes one frame's time off the countdown, so it has to be called once per frame to keep real
    /// pace.
    /// </summary>
    public void UpdateTimeoutCounter()
    {
        if (timeoutCounter is not { } left)
        {
            return;
        }

        // The pattern above copied the value, so the new remainder has to be written back below.
        // With 0.02 left and a frame of 0.03 the result is below zero and the timeout fires in
        // this frame.
        left -= Clock.DeltaTime;
        if (left > 0)
        {
            timeoutCounter = left;
            return;
        }

        // Cleared before anything is reported, so the next update returns at the top and the
        // timeout fires once.
        timeoutCounter = null;
        // Stops the step first; otherwise a late answer could carry the chain on behind the error
        // popup.
        currentRequestCoroutine?.Stop();
        var elapsed = StopwatchAndGetElapsedTime();
        // Without a checkpoint the analytics text stays empty; with one it is the name of the
        // code, not its number.
        var name = timeoutAnalyticCheckpoint is null ? "" : timeoutErrorCode.ToString();
        HandleAssetBundleIncomplete("timeout", timeoutErrorCode, elapsed, timeoutAnalyticCheckpoint, name);
    }

    /// <summary>
    /// Leaves the stopwatch alone, unlike the two handlers below, because the probe fails before
    /// its step starts the clock.
    /// </summary>
    public void HandleNoInternetConnection()
    {
        Log.Info("DownloadingAssetController, no internet connection.");
        ShowPopup(
            "No Internet Connection",
            "Cannot connect to the internet. Please check your internet connection.\n(Error Code: " + (int)ErrorCode.NoInternetConnection + ")",
            "Retry",
            storeLink: false);
    }

    public void HandleVersionNotSupported(string version)
    {
        stopwatch.Stop();
        Log.Info("DownloadingAssetController, version not supported: " + version);
        ShowPopup("Update Required", "Please download and install the latest version of the game.", "Get new version", storeLink: true);
    }

    /// <summary>The maintenance popup, in the sheet's own words where it gives some.</summary>
    public void HandleGameOffline(string? message, string? title, string? button)
    {
        stopwatch.Stop();
        ShowPopup(
            OrDefault(title, "Maintenance"),
            OrDefault(message, "Game is currently under maintenance. Please comeback again later."),
            OrDefault(button, "Try Again"),
            storeLink: false);

        // Treats an empty cell like a missing one. A row with a message but no title or button
        // shows that message under "Maintenance" with "Try Again".
        static string OrDefault(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
    }

    /// <summary>The error popup with its code, once the gate lets it show; the other arguments are only for the record.</summary>
    public void HandleAssetBundleIncomplete(string message, ErrorCode code, float elapsedSeconds, eAnalyticEventsID? checkpoint, string analytics)
    {
        // Raised at once, although the popup may still have to wait for its gate.
        isOfflineOrVersionNotSupportedOrError = true;
        // The handle is not kept in currentRequestCoroutine, so stopping or clearing the current
        // step does not cancel the popup.
        StartRoutine(ShowAssetBundleInComplete(code));
    }

    public IEnumerator ShowAssetBundleInComplete(ErrorCode code)
    {
        yield return Wait.Until(() => IsAllowedToShowErrorPopup);
        // If there is neither a popup nor a canvas to spawn one on, the routine ends with nothing
        // shown.
        if (GetNetworkErrorPopup() is { } popup)
        {
            // The search includes inactive objects, so the popup found may be switched off and has
            // to be activated first.
            popup.Node.SetActive(true);
            SetTexts(popup, "ERROR!", "An error has occurred! Restart your game to try again!\n(Error Code: " + (int)code + ")", "RESTART");
            popup.SpawnPopup();
        }
    }

    /// <summary>
    /// A held object can outlive its scene as a dead reference, hence the IsAlive test and not just
    /// a null check. Otherwise it searches again and keeps what it finds, which may be null.
    /// </summary>
    public LoadingAssetBundleUI? GetLoadAssetBundleUI() =>
        loadAssetBundleUI is { } held && held.IsAlive() ? held : loadAssetBundleUI = Scenes.Find<LoadingAssetBundleUI>(includeInactive: true);

    /// <summary>The error popup of the scene, or a new one in front of everything when the scene has none.</summary>
    public NetworkErrorAssetBundlePopup? GetNetworkErrorPopup()
    {
        if (networkErrorPopup is { } held && held.IsAlive())
        {
            return held;
        }

        networkErrorPopup = Scenes.Find<NetworkErrorAssetBundlePopup>(includeInactive: true);
        // Spawns a popup only under an existing "/Main Canvas"; without one the result is null,
        // and callers have to allow for that.
        if (networkErrorPopup is null && Scenes.Find("/Main Canvas") is { } canvas)
        {
            networkErrorPopup = Template.Load(ErrorPopupTemplate).Spawn<NetworkErrorAssetBundlePopup>(canvas);
        }

        return networkErrorPopup;
    }

    public LoadingAssetPopup? GetLoadingAssetPopup()
    {
        // Searches afresh on each call and takes the first tagged node that carries the component,
        // passing over tagged nodes without it.
        loadingAssetPopup = Scenes.FindAllByTag(splashLoadingAssetTag).Select(node => node.Get<LoadingAssetPopup>()).FirstOrDefault(popup => popup is not null);
        if (loadingAssetPopup is null)
        {
            Log.Error(Name + "unable to find LoadingAssetPopup.");
        }

        return loadingAssetPopup;
    }

    private static void SetTexts(NetworkErrorAssetBundlePopup popup, string title, string message, string button)
    {
        popup.TitleText.Text = title;
        popup.MessageText.Text = message;
        popup.ButtonText.Text = button;
    }

    /// <summary>
    /// Shows the popup at once, without the gate that ShowAssetBundleInComplete waits for.
    /// </summary>
    private void ShowPopup(string title, string message, string button, bool storeLink)
    {
        isOfflineOrVersionNotSupportedOrError = true;
        if (GetNetworkErrorPopup() is { } popup)
        {
            popup.Node.SetActive(true);
            SetTexts(popup, title, message, button);
            // Written for false as well as true, because the popup is reused and could still carry
            // the link of an earlier notice.
            popup.ShowStoreLink = storeLink;
            popup.SpawnPopup();
        }
    }
}
