/*
 * Binds a title, a text and one button from the popup's node tree and routes a click to the
 * restart controller. Show fills in the labels, attaches the click listener and activates the
 * node; Hide detaches the listener and fades the node out. A subclass decides through IsResetCache
 * what kind of restart the click asks for.
 */
namespace Quorvane.Druvell;

/// <summary>A popup whose one button restarts the game. Its message is [title, text, button caption].</summary>
public abstract class BaseRestartPopup : CustomPopup
{
    private readonly RestartController _restartController = new();
    private readonly Label _restartButtonText;
    private readonly Label _titleText;
    private readonly Label _contentText;
    private readonly Button _restartButton;

    protected BaseRestartPopup()
    {
        _titleText = Self.Require<Label>("Container/PanelTop/TextTitle");
        _contentText = Self.Require<Label>("Container/PanelMain/TextMain");
        _restartButton = Self.Require<Button>("Container/PanelBottom/ButtonRestart");
        _restartButtonText = Self.Require<Label>("Container/PanelBottom/ButtonRestart/TextButton");
    }

    /// <summary>Whether the restart wipes the settings store.</summary>
    protected abstract bool IsResetCache { get; }

    public override void Show(object data)
    {
        // Matches only an array of exactly three strings; with other data the labels keep their
        // earlier texts and the popup still opens.
        if (data is object[] and [string title, string text, string button])
        {
            (_titleText.Text, _contentText.Text, _restartButtonText.Text) = (title, text, button);
        }

        Show();
    }

    public override void Show()
    {
        _restartButton.OnClick.AddListener(OnRestartButtonClicked);
        Self.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        _restartButton.OnClick.RemoveListener(OnRestartButtonClicked);
        // The node stays active until the fade ends, since the callback is what switches it off.
        UiManager.FadeScreen(Self, false, () => Self.SetActive(false));
    }

    public override void Dispose() => Self.Destroy();

    private void OnRestartButtonClicked() => _restartController.Restart(IsResetCache);
}
