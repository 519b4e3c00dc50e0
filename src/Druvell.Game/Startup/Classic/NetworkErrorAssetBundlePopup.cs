/*
 * Shows or hides an error notice through animator triggers and keeps it in front of its sibling
 * nodes. Its button handler optionally opens the store, closes the notice and then runs the
 * restart it shares with the classic network error popup.
 */
namespace Quorvane.Druvell;

/// <summary>The content pipeline's error notice, which works without the popup host; its one button restarts the game.</summary>
public sealed class NetworkErrorAssetBundlePopup : Component
{
    public Animator AnimController = null!;
    public Button? closeButton;
    public bool isClose;
    public Button RetryConnectBtn = null!;
    public Label TitleText = null!;
    public Label MessageText = null!;
    public Label ButtonText = null!;
    public bool ShowStoreLink;

    public void SpawnPopup()
    {
        Enabled = true;
        AnimController.SetTrigger("show");
        isClose = false;
    }

    public void Deactivate()
    {
        Enabled = false;
        isClose = true;
        AnimController.SetTrigger("hide");
    }

    protected override void OnCreate() => RetryConnectBtn.OnClick.AddListener(Retry);

    protected override void OnStart() => closeButton?.Node.SetActive(false);

    /// <summary>
    /// Repeated on every frame callback, because a sibling added later would otherwise come after
    /// this node.
    /// </summary>
    protected override void OnFrame() => Node.SetAsLastSibling();

    private void Retry()
    {
        // The store page is opened before the restart begins, and the restart follows whether or
        // not the link was opened.
        if (ShowStoreLink)
        {
            App.OpenUrl(Classic.NetworkErrorPopup.androidStoreLink);
        }

        RetryConnectBtn.Interactable = false;
        Deactivate();
        Classic.NetworkErrorPopup.RestartGame();
    }
}
