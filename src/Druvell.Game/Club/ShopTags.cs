namespace Quorvane.Druvell;

/// <summary>Reads the shop tag of an emblem or jersey from its id.</summary>
internal static class ShopTags
{
    /// <summary>Longer ids belong to custom designs.</summary>
    private const int LongestPremadeId = 10;

    public static ShopItemClass FromId(string id, string freePrefix) => id switch
    {
        { Length: > LongestPremadeId } => ShopItemClass.REGULAR,
        _ when id.StartsWith(freePrefix, StringComparison.Ordinal) => ShopItemClass.FREE,
        ['R', ..] => ShopItemClass.REGULAR,
        ['P', ..] => ShopItemClass.PREMIUM,
        ['F', ..] => ShopItemClass.CLUBFAME,
        _ => ShopItemClass.NONE,
    };
}
