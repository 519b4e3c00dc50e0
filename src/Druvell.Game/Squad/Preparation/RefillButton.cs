using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The "Button_Full" of a preparation bar: it shows the packs that a refill takes, or that none is needed.</summary>
public sealed class RefillButton(Node bar, Action onClick)
{
    private readonly Node _iconObject = bar.GetChildGameObject("Button_Full/Image_Icon");
    private readonly Label _fullCostAmountText = bar.GetLabel("Button_Full/Text_Value");
    private readonly Label _titleText = bar.GetLabel("Button_Full/Text_Title");

    public Button Button { get; } = bar.GetButton("Button_Full", onClick);

    /// <summary>Makes the button usable while something is needed, and says so when nothing is.</summary>
    public void SetNeed(int count)
    {
        Button.Interactable = count > 0;
        _titleText.Text = count > 0 ? "" : "IS FULL";
        _fullCostAmountText.Node.SetActive(count > 0);
    }

    public void SetCost(int count)
    {
        _fullCostAmountText.Text = $"{count}";
        _titleText.Align = count > 0 ? TextAlign.Left : TextAlign.Centre;
        _iconObject.SetActive(count > 0);
    }

    /// <summary>Acknowledges a press, and takes no other until the refill has ended.</summary>
    public void React()
    {
        SoundManager.Play("prep_fill");
        Button.Interactable = false;
    }
}
