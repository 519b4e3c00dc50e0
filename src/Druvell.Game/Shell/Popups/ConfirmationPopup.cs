/*
 * Keeps a wait on screen until Update finds that the minimum time has passed and a result is in.
 * Finished only records the result; Update, which has to be called regularly, does the closing
 * through Finish. Forget clears the state of one wait, both when the next one starts and just
 * before the caller's action runs, so a result or an action is not carried over to another
 * request.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>
/// Waits while a request runs, until <see cref="Finished(bool)"/> and for two seconds at least. Its message is
/// [Action&lt;bool&gt;] or [Action&lt;bool, object&gt;], which gets the result as the popup closes.
/// </summary>
public sealed class ConfirmationPopup : CustomPopup
{
    public const float MinimumAnimationTime = 2;

    private readonly Label _loadText;
    private readonly Picture _backgroundBlurImage;
    private Action<bool>? _doneAction;
    private Action<bool, object>? _doneWithDataAction;
    /// <summary>
    /// Null means that no result is in yet, which must stay distinct from false, a failure.
    /// </summary>
    private bool? _isSuccess;
    private bool _isWaiting;
    private object? _returningData;
    private float _timeElapsed;

    public ConfirmationPopup()
    {
        _loadText = Self.GetLabel("Container/Panel_Main/Text_Load");
        _backgroundBlurImage = Self.GetPicture("Image_Background");
        _backgroundBlurImage.Enabled = false;
    }

    protected override string PrefabName => "ConfirmationPopup";

    public override void Show(object data)
    {
        // Comes first because Show() calls Forget, which would wipe the actions set below.
        Show();
        if (data is object?[] { Length: > 0 } items)
        {
            // The two delegate types exclude each other, so at most one of these fields is set.
            _doneAction = items[0] as Action<bool>;
            _doneWithDataAction = items[0] as Action<bool, object>;
        }
    }

    public override void Show()
    {
        // Asked before Open, so that this popup's own opening cannot affect the answer.
        _backgroundBlurImage.Enabled = UiManager.IsAnyPopupOpen();
        Open();
        // Must run before _isWaiting is set, as it resets that flag. It also drops a result that
        // was recorded before the popup was shown.
        Forget();
        _loadText.Node.SetActive(true);
        _timeElapsed = 0;
        _isWaiting = true;
    }

    public void Finished(bool isSuccess) => _isSuccess = isSuccess;

    public void Finished(bool isSuccess, object? data)
    {
        _returningData = data;
        Finished(isSuccess);
    }

    public override void Update()
    {
        if (!_isWaiting)
        {
            return;
        }

        // A result that comes after 0.5 s is held until 2 s have been counted; one that comes
        // after 5 s closes the popup at the next update. There is no upper limit to the wait.
        if (_timeElapsed < MinimumAnimationTime)
        {
            _timeElapsed += Clock.DeltaTime;
        }
        else if (_isSuccess is { } isSuccess)
        {
            Finish(isSuccess);
        }
    }

    public override void Dispose() => Self.Destroy();

    private void Finish(bool isSuccess)
    {
        if (isSuccess)
        {
            SoundManager.Play("ui_success");
        }

        // The caller's action may start the next wait, so this one is forgotten before it runs.
        var (done, doneWithData, data) = (_doneAction, _doneWithDataAction, _returningData);
        Forget();
        // Hiding comes before the caller's action, so that a wait started by that action is not
        // closed by this call.
        Hide();
        // An action that takes only the result is called without the data.
        if (data is not null && doneWithData is not null)
        {
            doneWithData(isSuccess, data);
        }
        else
        {
            done?.Invoke(isSuccess);
        }
    }

    private void Forget()
    {
        _doneAction = null;
        _doneWithDataAction = null;
        _returningData = null;
        _isSuccess = null;
        _isWaiting = false;
    }
}
