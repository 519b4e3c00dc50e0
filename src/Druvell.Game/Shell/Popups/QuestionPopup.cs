/*
 * Puts a yes-or-no question on screen and hands the answer back. Show(object) fills the labels and
 * stores the callback before it calls Show(), which opens the popup. Both button handlers, bound
 * in the constructor, go through Answer, which passes the choice on and then hides the popup.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A yes-or-no question. Its message is [title, question, Action&lt;bool&gt;], with a subtitle as an optional fourth.</summary>
public sealed class QuestionPopup : CustomPopup
{
    private readonly Label _titleText;
    private readonly Label _resultText;
    private readonly Label _subTitle;
    private Action<bool>? _callback;

    public QuestionPopup()
    {
        Self.GetButton("Container/Button_Yes", OnYesButtonClicked);
        Self.GetButton("Container/Button_No", OnNoButtonClicked);
        _titleText = Self.GetLabel("Container/Panel_Top/Text_Title");
        _resultText = Self.GetLabel("Container/Panel_Main/Text_Result");
        _subTitle = Self.GetLabel("Container/Panel_Top/Text_SubTitle");
    }

    protected override string PrefabName => "QuestionPopup";

    public override void Show() => Open();

    public override void Show(object data)
    {
        _subTitle.Node.SetActive(data is object[] { Length: > 3 });
        // A bare string sets the title alone.
        if (data is string title)
        {
            _titleText.Text = title;
        }
        else
        {
            // Anything else must be an object array of at least three items: indexes 0 to 2 are
            // read unchecked, while the fourth may be absent.
            var items = (object?[])data;
            _titleText.Text = items[0] as string ?? "";
            _resultText.Text = items[1] as string ?? "";
            _callback = (Action<bool>?)items[2];
            _subTitle.Text = items.ElementAtOrDefault(3)?.ToString() ?? "";
        }

        Show();
    }

    public override void Dispose() => Self.Destroy();

    public void OnYesButtonClicked() => Answer(true);

    public void OnNoButtonClicked() => Answer(false);

    private void Answer(bool isYes)
    {
        Log.Guard(_callback, isYes);
        UiManager.HidePopup<QuestionPopup>();
    }
}
