using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

/// <summary>A small tag on the classic home that advertises an offer until its campaign ends.</summary>
public class SpecialOfferPackTag : Component
{
    public const string EXPIRED_TEXT = "Expired";

    public Node contents = null!;
    public Label titleText = null!, timeText = null!;
    public Node token_icon = null!, cash_icon = null!, morale_icon = null!, health_icon = null!, rest_icon = null!;
    public float moveXFrom, moveXTo;

    /// <summary>The zero date-time: no countdown.</summary>
    public DateTime endDateTime;
    public SpecialPackType packType;

    public static bool IsExpired(DateTime end, DateTime now) => now >= end;

    /// <summary>"1d 3h 20m"; a part that is nothing is left out, so less than a minute reads as nothing.</summary>
    public static string GetEndDateTimeString(DateTime end, DateTime now)
    {
        if (IsExpired(end, now))
        {
            return EXPIRED_TEXT;
        }

        var left = end - now;
        return (left.Days >= 1 ? left.Days + "d " : "") + (left.Hours > 0 ? left.Hours + "h " : "") + (left.Minutes >= 1 ? left.Minutes + "m" : "");
    }

    public void ShowTag() => SetTagPosX(moveXFrom);

    public void SetTagPosX(float x) => contents.Box.AnchoredPosition = new Vector2(x, contents.Box.AnchoredPosition.Y);

    public void AnimStart()
    {
    }

    public void AnimPlay(float value) => SetTagPosX(value);

    public void AnimEnd() => SetTagPosX(moveXTo);

    public void SetTitlePackName(string text) => titleText.Text = text;

    public void SetTimeText(string text) => timeText.Text = text;

    public void ShowIconType(IconType iconType)
    {
        (IconType Type, Node Icon)[] icons = [(IconType.Money, cash_icon), (IconType.Morale, morale_icon), (IconType.Rest, rest_icon),
            (IconType.Health, health_icon), (IconType.Token, token_icon)];
        foreach (var (type, icon) in icons)
        {
            icon.SetActive(type == iconType);
        }
    }

    public bool HasEndDateTime() => endDateTime != default;

    public void OnBuySpecialPack()
    {
        if (packType == SpecialPackType.StarterPack)
        {
            SetTimeText("");
            endDateTime = default;
        }
    }

    protected override void OnFrame()
    {
        if (!HasEndDateTime())
        {
            return;
        }

        var now = DataManager.Instance.ServerTime;
        if (IsExpired(endDateTime, now))
        {
            Node.SetActive(false);
            SpecialOfferPackTags.Instance?.InitPackData();
        }
        else
        {
            SetTimeText(GetEndDateTimeString(endDateTime, now));
        }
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

    private void SetValueText(IconType type, double amount) =>
        SetValueText(type, type == IconType.Money ? ((decimal)amount).FormatNumberToMillions() : $"{(long)amount}");
}

/// <summary>The seasonal tag: its artwork and title colour come from the event's own template.</summary>
public sealed class SpecialEventOfferPackTag : Component
{
    public const string EXPIRED_TEXT = SpecialOfferPackTag.EXPIRED_TEXT;

    public Node contents = null!;
    public Button button = null!;
    public Label titleText = null!, timeText = null!;
    public Picture backgroundImage = null!, iconImage = null!;
    public float moveXFrom, moveXTo;
    public DateTime endDateTime;
    public SpecialPackType packType;
    public SpecialPackAsset.EventType eventType;

    public static bool IsExpired(DateTime end, DateTime now) => SpecialOfferPackTag.IsExpired(end, now);

    public static string GetEndDateTimeString(DateTime end, DateTime now) => SpecialOfferPackTag.GetEndDateTimeString(end, now);

    public void ShowTag() => SetTagPosX(moveXFrom);

    public void SetTagPosX(float x) => contents.Box.AnchoredPosition = new Vector2(x, contents.Box.AnchoredPosition.Y);

    public void AnimStart()
    {
    }

    public void AnimPlay(float value) => SetTagPosX(value);

    public void AnimEnd() => SetTagPosX(moveXTo);

    public void SetTitlePackName(string text) => titleText.Text = text;

    public void SetTimeText(string text) => timeText.Text = text;

    public bool HasEndDateTime() => endDateTime != default;

    public Color GetTitleTextColor() => titleText.Color;

    public void SetTitleTextColor(Color color) => titleText.Color = color;

    public void SetImage(Sprite? icon, Sprite? background) => (iconImage.Sprite, backgroundImage.Sprite) = (icon, background);

    public Sprite? GetIconSprite() => iconImage.Sprite;

    public Sprite? GetBackGroundSprite() => backgroundImage.Sprite;

    public Button GetButton() => button;

    public void OnBuySpecialPack()
    {
        if (packType == SpecialPackType.EventPack)
        {
            SetTimeText("");
            endDateTime = default;
        }
    }

    protected override void OnFrame()
    {
        if (!HasEndDateTime())
        {
            return;
        }

        var now = DataManager.Instance.ServerTime;
        if (IsExpired(endDateTime, now))
        {
            Node.SetActive(false);
        }
        else
        {
            SetTimeText(GetEndDateTimeString(endDateTime, now));
        }
    }
}
