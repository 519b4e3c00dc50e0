/*
 * Displays one help text in a scrolling panel and reports its closing through OnPopupClosedEvent,
 * which PageInfoManager uses to clear its open flag. Both close buttons lead to Hide.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A page's help text, which scrolls.</summary>
public sealed class PageInfoPopup : CustomPopup
{
    private readonly Label _contentText;
    private readonly ScrollView _mainTextScroll;

    public PageInfoPopup()
    {
        _contentText = Self.GetLabel("Container/Panel_Main/Text_Main");
        _mainTextScroll = Self.GetComponentByType<ScrollView>("Container/Panel_Main");
        CloseButton = Self.GetButton("Container/Button_Close", Hide);
        Self.GetButton("Button_BackgroundClose", Hide);
    }

    public event Action? OnPopupClosedEvent;

    protected override string PrefabName => "PageInfoPopup";

    /// <summary>
    /// Also called by PageInfoManager for a value that arrives late, so it neither opens the popup
    /// nor resets the scroll position.
    /// </summary>
    public void SetText(string text) => _contentText.Text = text;

    public override void Show(object data)
    {
        // Data that is null or not a string gives an empty text, not the one from the last
        // opening.
        SetText(data as string ?? "");
        Show();
    }

    public override void Show()
    {
        Open();
        // Set on each opening, so that the position reached in an earlier text does not carry
        // over.
        _mainTextScroll.VerticalPosition = 1;
    }

    public override void Hide() => Close(() => OnPopupClosedEvent?.Invoke());
}
