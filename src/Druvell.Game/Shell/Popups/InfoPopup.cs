/*
 * Show(object) unpacks the message into text, callback and button label before it opens the popup,
 * and a tap on the button hands the callback to Log.Guard and then hides the popup.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A message with one button. Its message is [text, Action or null], with the button's text as an optional third.</summary>
public sealed class InfoPopup : CustomPopup
{
    public const string ButtonDefaultText = "Ok";

    private readonly Label _contentText;
    private readonly Label _buttonText;
    private Action? _okCallback;

    public InfoPopup()
    {
        _contentText = Self.GetLabel("Container/Panel_Main/Text_Main");
        _buttonText = Self.GetButton("Container/Panel_Bottom/Button_Ok", OnOkButtonClicked).Node.GetLabel("Text");
    }

    protected override string PrefabName => "InfoPopup";

    public override void Show(object data)
    {
        // Data that is not an array is ignored, and the popup does not open.
        if (data is object?[] items)
        {
            // Missing or mistyped entries fall back instead of throwing: ["Saved"] gives that
            // text, no callback and the label "Ok". All three are set anew, so nothing from an
            // earlier message remains.
            _contentText.Text = items.ElementAtOrDefault(0) as string ?? "";
            _okCallback = items.ElementAtOrDefault(1) as Action;
            _buttonText.Text = items.ElementAtOrDefault(2) as string ?? ButtonDefaultText;
            Show();
        }
    }

    public override void Show() => Open();

    private void OnOkButtonClicked()
    {
        Log.Guard(_okCallback);
        Hide();
    }
}
