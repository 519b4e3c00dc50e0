using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A notice with a close button. Its message is [title, text] or [title, text, <see cref="TextAlign"/>].</summary>
public sealed class NullNotificationPopup : CustomPopup
{
    private readonly Label _titleText;
    private readonly Label _mainText;

    public NullNotificationPopup()
    {
        CloseButton = Self.GetButton("Container/Button_Close", UiManager.HidePopup<NullNotificationPopup>);
        _titleText = Self.GetLabel("Container/Panel_Top/Text_Title");
        _mainText = Self.GetLabel("Container/Panel_Main/Text_MainText");
    }

    protected override string PrefabName => "NullNotificationPopup";

    public override void Show() => Open();

    /// <summary>Without data it shows the built-in notice; the alignment is kept unless the message gives one.</summary>
    public override void Show(object? data)
    {
        if (data is null or object?[] { Length: 0 })
        {
            _titleText.Text = "notification";
            _mainText.Text = "Sorry but this section still under construction.\n"
                + "We hardly work to finish it and maybe in next versions of the game it would be available.";
        }
        else if (data is object?[] { Length: >= 2 } items)
        {
            _titleText.Text = items[0] as string ?? "";
            _mainText.Text = items[1] as string ?? "";
            if (items is [_, _, TextAlign align])
            {
                _mainText.Align = align;
            }
        }

        Show();
    }

    public override void Hide() => Close(() => _mainText.Align = TextAlign.Centre);

    public override void SetMainPriority() => Self.SetAsLastSibling();

    public override void Dispose() => Self.Destroy();
}
