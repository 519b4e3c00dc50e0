namespace Quorvane.Druvell;

/// <summary>A tab's toggle together with the content that it shows.</summary>
public sealed class ToggleTabUI
{
    public Toggle toggle = null!;
    public Node content = null!;
    public Picture? notice;
    public Label? title;

    /// <summary>Offers or withdraws the tab itself.</summary>
    public void SetOpen(bool isOpen)
    {
        toggle.Node.SetActive(isOpen);
        SetSwitchContent();
    }

    public void SetSwitchContent() => content.SetActive(toggle.IsOn && isOpen());

    public bool isOpen() => toggle.Node.ActiveSelf;

    public void SetToggleState(Color enableFontColor, Color disableFontColor) =>
        title?.Color = toggle.IsOn ? enableFontColor : disableFontColor;

    public void SetNotice(bool isShow) => notice?.Node.SetActive(isShow);

    public bool isShowNotice() => notice is { Node.ActiveSelf: true };
}
