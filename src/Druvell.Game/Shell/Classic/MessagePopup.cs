namespace Quorvane.Druvell;

/// <summary>A classic message with one button, which may also close by itself; its callback runs once, as it begins to close.</summary>
public sealed class MessagePopup : BasePopup
{
    public Button okButton = null!;
    public Label title = null!;
    public Label message = null!;

    private Action? callback;
    private float? delayBeforeAutoClose;

    public void Show(string titleText, string messageText, Action? callbackFunction = null, float? delayBeforeAutoClose = null)
    {
        (title.Text, message.Text) = (titleText, messageText);
        callback = callbackFunction;
        this.delayBeforeAutoClose = delayBeforeAutoClose;
    }

    public void OkPressed() => Deactivate();

    public override void Deactivate()
    {
        base.Deactivate();
        delayBeforeAutoClose = null;
        TakeOnce(ref callback)?.Invoke();
    }

    protected override void OnStart() => okButton.OnClick.AddListener(OkPressed);

    protected override void OnFrame()
    {
        if (delayBeforeAutoClose is not null && ReduceNullableFloat(ref delayBeforeAutoClose, Clock.DeltaTime))
        {
            Deactivate();
        }
    }

    /// <returns>Whether the time has run out.</returns>
    private static bool ReduceNullableFloat(ref float? value, float elapsedTime)
    {
        value = value > elapsedTime ? value - elapsedTime : null;
        return value is null;
    }
}
