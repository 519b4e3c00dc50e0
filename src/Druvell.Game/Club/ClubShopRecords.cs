namespace Quorvane.Druvell;

/// <summary>The tag an emblem or jersey wears in the shop.</summary>
public enum ShopItemClass
{
    REGULAR,
    PREMIUM,
    CLUBFAME,
    CLUBFAME_EVENT,
    NONE,
    FREE,
    OFFICIAL,
    MANAGERLEVEL,
}

/// <summary>An emblem as a row of the club shop.</summary>
public sealed class EmblemClubShopData
{
    public ClubEmblemData? EmblemData;
    public string ItemName = "";
    public ShopItemClass Tag;
    public string Price = "";
}

/// <summary>A jersey as a row of the club shop.</summary>
public sealed class JerseyClubShopData
{
    public ClubJerseyData? JerseyData;
    public string ItemName = "";
    public ShopItemClass Tag;
    public string Price = "";
}
