/*
 * Confirming runs the callback and then closes the popup, while cancelling closes it without
 * running the callback.
 */
namespace Quorvane.Druvell;

/// <summary>Asks whether something should really be removed.</summary>
public sealed class RemovePopup : BasePopup
{
    public Button cancelButton = null!;
    public Button confirmButton = null!;

    private Action? callback;

    public void SetRemoveData(Action? callbackFunction) => callback = callbackFunction;

    protected override void OnStart()
    {
        confirmButton.OnClick.AddListener(updateCurrent);
        cancelButton.OnClick.AddListener(Deactivate);
    }

    private void updateCurrent()
    {
        // Once the popup is closing, a further click on confirm does nothing.
        if (!isClose)
        {
            TakeOnce(ref callback)?.Invoke();
            Deactivate();
        }
    }
}
