namespace Quorvane.Druvell;

/// <summary>A watch-an-advert button whose icons and texts dim while it cannot be used.</summary>
public sealed class AdsButton : Component
{
    public Button button = null!;
    public Color textColor;
    public Color disabledTextColor;
    public List<Picture> icons = [];
    public List<Label> texts = [];

    public Signal onClick => button.OnClick;

    [NotCloned]
    public bool interactable
    {
        get => button.Interactable;
        set
        {
            button.Interactable = value;
            foreach (var graphic in icons.Concat<Graphic>(texts))
            {
                graphic.Color = value ? textColor : disabledTextColor;
            }
        }
    }
}
