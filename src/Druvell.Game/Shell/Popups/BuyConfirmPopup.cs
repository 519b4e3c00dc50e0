/*
 * Both buttons end in Answer, which hands true or false to the action stored by Show(object) and
 * then hides the popup.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A buy-or-cancel question. Its message is the Action&lt;bool&gt; that gets the answer.</summary>
public sealed class BuyConfirmPopup : CustomPopup
{
    private Action<bool>? _buyAction;

    public BuyConfirmPopup()
    {
        Self.GetButton("Container/Panel_Bottom/Button_Buy", () => Answer(true));
        CloseButton = Self.GetButton("Container/Button_Close", () => Answer(false));
    }

    protected override string PrefabName => "BuyConfirmPopup";

    public override void Show(object data)
    {
        // Stored before the popup opens, so that the action is in place by the time a button can
        // be tapped. Data of any other type leaves it null.
        _buyAction = data as Action<bool>;
        Show();
    }

    public override void Show() => Open();

    public override void Dispose() => Self.Destroy();

    private void Answer(bool isBuying)
    {
        Log.Guard(_buyAction, isBuying);
        Hide();
    }
}
