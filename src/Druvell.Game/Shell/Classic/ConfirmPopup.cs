namespace Quorvane.Druvell;

/// <summary>The classic yes-or-no question; it answers at most once for each showing.</summary>
public sealed class ConfirmPopup : BasePopup
{
    public Button cancelButton = null!;
    public Button confirmButton = null!;
    public Label tx_cancelButton = null!;
    public Label tx_confirmButton = null!;
    public Label title = null!;
    public Label message = null!;

    private Action<Result>? callback;

    public enum Result
    {
        Confirm,
        Cancel,
        Close,
    }

    public void SetPopup(string txNoButton, string txYesButton) => (tx_cancelButton.Text, tx_confirmButton.Text) = (txNoButton, txYesButton);

    public void ShowMessage(string title, string message, Action<Result>? callbackFunction)
    {
        (this.title.Text, this.message.Text) = (title, message);
        ShowMessage(callbackFunction);
        closeButton?.OnClick.AddListener(Close);
    }

    public void ShowMessage(Action<Result>? callbackFunction) => callback = callbackFunction;

    public void Confirm() => Choose(Result.Confirm);

    public void Cancel() => Choose(Result.Cancel);

    public void Close() => Answer(Result.Close);

    protected override void OnStart()
    {
        confirmButton.OnClick.AddListener(Confirm);
        cancelButton.OnClick.AddListener(Cancel);
    }

    private void Choose(Result result)
    {
        if (!isClose)
        {
            Answer(result);
            Deactivate();
        }
    }

    private void Answer(Result result)
    {
        Log.Info(result.ToString());
        TakeOnce(ref callback)?.Invoke(result);
    }
}
