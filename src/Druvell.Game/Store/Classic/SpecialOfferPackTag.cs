/*
 * Shows the offer tags of the classic home on top of OfferTag, which supplies the title and the
 * expiry they share. ShowIconType picks the single currency icon a tag displays, and the cash
 * tag's Set stores its reward before filling title, icon, value and footer in one call. The
 * seasonal tag receives its sprites and title colour from outside, so one tag can serve different
 * events. When a SpecialOfferPackTag expires, it asks SpecialOfferPackTags to lay out the column
 * again.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

/// <summary>A small tag on the classic home that advertises an offer until its campaign ends.</summary>
public class SpecialOfferPackTag : OfferTag
{
    public Node token_icon = null!, cash_icon = null!, morale_icon = null!, health_icon = null!, rest_icon = null!;

    protected override SpecialPackType BoughtOut => SpecialPackType.StarterPack;

    public void ShowIconType(IconType iconType)
    {
        (IconType Type, Node Icon)[] icons = [(IconType.Money, cash_icon), (IconType.Morale, morale_icon), (IconType.Rest, rest_icon),
            (IconType.Health, health_icon), (IconType.Token, token_icon)];
        foreach (var (type, icon) in icons)
        {
            // Each icon is switched on or off, so the choice of an earlier call is undone; a type
            // outside these five leaves them all hidden.
            icon.SetActive(type == iconType);
        }
    }

    protected override void OnExpired()
    {
        base.OnExpired();
        // The new layout moves the remaining tags up into the freed slot. With no live column,
        // Instance is null and only the base expiry runs.
        SpecialOfferPackTags.Instance?.InitPackData();
    }
}

/// <summary>The tag of the cash that an advert on the home page pays.</summary>
public sealed class AdsSpecialOfferPackTag : SpecialOfferPackTag
{
    public Label footerText = null!, valueText = null!;
    public IconType iconType;
    public double value;

    public void Set(string name, IconType iconType, double value, string footer)
    {
        (this.iconType, this.value) = (iconType, value);
        SetTitlePackName(name);
        ShowIconType(iconType);
        SetValueText(iconType, value);
        SetFooterText(footer);
    }

    public void SetValueText(IconType iconType, string text) => valueText.Text = $"{IconOf(iconType)} {text}";

    public void SetFooterText(string text) => footerText.Text = text;

    private static string IconOf(IconType type) => type switch
    {
        IconType.Money => TextIcon.money,
        IconType.Morale => TextIcon.morale,
        IconType.Rest => TextIcon.rest,
        IconType.Health => TextIcon.health,
        IconType.Token => TextIcon.token,
        _ => "",
    };

    /// <summary>
    /// Money is written by FormatNumberToMillions; other amounts lose their fraction in the cast,
    /// so 12.9 tokens read 12.
    /// </summary>
    private void SetValueText(IconType type, double amount) =>
        SetValueText(type, type == IconType.Money ? ((decimal)amount).FormatNumberToMillions() : $"{(long)amount}");
}

/// <summary>The seasonal tag: its artwork and title colour come from the event's own template.</summary>
public sealed class SpecialEventOfferPackTag : OfferTag
{
    public Button button = null!;
    public Picture backgroundImage = null!, iconImage = null!;
    public SpecialPackAsset.EventType eventType;

    protected override SpecialPackType BoughtOut => SpecialPackType.EventPack;

    public Color GetTitleTextColor() => titleText.Color;

    public void SetTitleTextColor(Color color) => titleText.Color = color;

    public void SetImage(Sprite? icon, Sprite? background) => (iconImage.Sprite, backgroundImage.Sprite) = (icon, background);

    public Sprite? GetIconSprite() => iconImage.Sprite;

    public Sprite? GetBackGroundSprite() => backgroundImage.Sprite;

    public Button GetButton() => button;
}
