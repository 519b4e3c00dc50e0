/*
 * Finds the prices of a pack and counts the buys a player has left. GetSpecialPackPrices looks up
 * the row for a country tier and pack name, then has GetLocalizePrices ask the store for the
 * product that the row's ProductId names. If the store knows it, its price text replaces the
 * dollar price, and GetUndiscountedPrice works out the matching original price from the row's
 * discount. The discount itself comes from the table in both cases.
 */
using System.Globalization;

namespace Quorvane.Druvell;

// The names and prices of the offer packs, which every screen that shows one asks for.
public sealed partial class SpecialPacksPopup
{
    /// <summary>
    /// These names are compared with a pack's Name exactly, including case, so a changed constant
    /// no longer finds packs that carry the old name.
    /// </summary>
    public const string WELCOME_PACK_NAME = "Welcome Pack";
    public const string WEEKENDS_PACK_1_NAME = "Weekends Pack 1";
    public const string WEEKENDS_PACK_2_NAME = "Weekends Pack 2";
    public const string WEEKENDS_PACK_3_NAME = "Weekends Pack 3";
    public const string WEEKENDS_PACK_4_NAME = "Weekends Pack 4";
    public const string HALLOWEEN_2019_PACK_1_NAME = "Halloween 2019 Pack 1";
    public const string HALLOWEEN_2019_PACK_2_NAME = "Halloween 2019 Pack 2";
    public const string HALLOWEEN_2019_PACK_3_NAME = "Halloween 2019 Pack 3";
    public const string THANKSGIVING_2019_PACK_1_NAME = "Thanksgiving 2019 Pack 1";
    public const string THANKSGIVING_2019_PACK_2_NAME = "Thanksgiving 2019 Pack 2";
    public const string THANKSGIVING_2019_PACK_3_NAME = "Thanksgiving 2019 Pack 3";
    public const string BLACKFRIDAY_2019_PACK_1_NAME = "Black Friday 2019 Pack 1";
    public const string BLACKFRIDAY_2019_PACK_2_NAME = "Black Friday 2019 Pack 2";
    public const string BLACKFRIDAY_2019_PACK_3_NAME = "Black Friday 2019 Pack 3";
    public const string BLACKFRIDAYENCORE_2019_PACK_1_NAME = "Cyber Monday 2019 Pack 1";
    public const string BLACKFRIDAYENCORE_2019_PACK_2_NAME = "Cyber Monday 2019 Pack 2";
    public const string BLACKFRIDAYENCORE_2019_PACK_3_NAME = "Cyber Monday 2019 Pack 3";
    public const string CHRISTMAS_2019_PACK_1_NAME = "Christmas 2019 Pack 1";
    public const string CHRISTMAS_2019_PACK_2_NAME = "Christmas 2019 Pack 2";
    public const string CHRISTMAS_2019_PACK_3_NAME = "Christmas 2019 Pack 3";
    public const string CHRISTMASBOXING_2019_PACK_1_NAME = "Christmas Boxing 2019 Pack 1";
    public const string CHRISTMASBOXING_2019_PACK_2_NAME = "Christmas Boxing 2019 Pack 2";
    public const string CHRISTMASBOXING_2019_PACK_3_NAME = "Christmas Boxing 2019 Pack 3";

    private const string ProductPrefix = "com.quorvane.morvaunt.";

    /// <summary>
    /// The order matters: GetWeekendPackIndex returns a name's position in this array.
    /// </summary>
    private static readonly string[] WeekendPacks = [WEEKENDS_PACK_1_NAME, WEEKENDS_PACK_2_NAME, WEEKENDS_PACK_3_NAME, WEEKENDS_PACK_4_NAME];

    /// <summary>
    /// Rows are found by tier and name together. The welcome and weekend packs keep one name in all
    /// three tiers, while a listed seasonal pack is numbered after its tier. The last value is the
    /// discount between the two prices: $4.99 instead of $25.90 is 80.73 percent off. It has to
    /// follow any price change, because the localized original price is computed from it.
    /// </summary>
    private static readonly ListPrice[] ListPrices =
    [
        new(1, WELCOME_PACK_NAME, "welcomepack", "$25.90", "$4.99", 80.73f),
        new(1, WEEKENDS_PACK_1_NAME, "weekendpack.1", "$18.24", "$6.99", 61.68f),
        new(1, WEEKENDS_PACK_2_NAME, "weekendpack.2", "$17.96", "$6.99", 61.08f),
        new(1, WEEKENDS_PACK_3_NAME, "weekendpack.3", "$18.56", "$6.99", 62.34f),
        new(1, WEEKENDS_PACK_4_NAME, "weekendpack.4", "$16.16", "$6.99", 56.75f),
        new(1, HALLOWEEN_2019_PACK_1_NAME, "halloweenpack", "$37.40", "$14.99", 59.92f),
        new(1, BLACKFRIDAY_2019_PACK_1_NAME, "blackfriday", "$27.70", "$7.99", 71.16f),
        new(1, BLACKFRIDAYENCORE_2019_PACK_1_NAME, "cybermonday", "$41.55", "$14.99", 63.92f),
        new(1, CHRISTMAS_2019_PACK_1_NAME, "christmas", "$19.40", "$7.99", 58.81f),
        new(1, CHRISTMASBOXING_2019_PACK_1_NAME, "boxingday", "$27.70", "$10.99", 60.32f),
        new(2, WELCOME_PACK_NAME, "welcomepack", "$12.95", "$1.99", 84.63f),
        new(2, WEEKENDS_PACK_1_NAME, "weekendpack.1", "$9.12", "$2.99", 67.21f),
        new(2, WEEKENDS_PACK_2_NAME, "weekendpack.2", "$8.98", "$2.99", 66.7f),
        new(2, WEEKENDS_PACK_3_NAME, "weekendpack.3", "$9.28", "$2.99", 67.78f),
        new(2, WEEKENDS_PACK_4_NAME, "weekendpack.4", "$8.08", "$2.99", 63f),
        new(2, HALLOWEEN_2019_PACK_2_NAME, "halloweenpack", "$22.58", "$8.99", 60.19f),
        new(2, BLACKFRIDAY_2019_PACK_2_NAME, "blackfriday", "$12.88", "$3.99", 69.02f),
        new(2, BLACKFRIDAYENCORE_2019_PACK_2_NAME, "cybermonday", "$19.17", "$6.99", 63.54f),
        new(2, CHRISTMAS_2019_PACK_2_NAME, "christmas", "$19.40", "$7.99", 58.81f),
        new(2, CHRISTMASBOXING_2019_PACK_2_NAME, "boxingday", "$12.88", "$4.99", 61.26f),
        new(3, WELCOME_PACK_NAME, "welcomepack", "$7.93", "$0.99", 87.52f),
        new(3, WEEKENDS_PACK_1_NAME, "weekendpack.1", "$4.56", "$0.99", 78.29f),
        new(3, WEEKENDS_PACK_2_NAME, "weekendpack.2", "$4.49", "$0.99", 77.95f),
        new(3, WEEKENDS_PACK_3_NAME, "weekendpack.3", "$4.64", "$0.99", 78.66f),
        new(3, WEEKENDS_PACK_4_NAME, "weekendpack.4", "$4.04", "$0.99", 75.5f),
        new(3, HALLOWEEN_2019_PACK_3_NAME, "halloweenpack", "$15.69", "$4.99", 68.2f),
        new(3, BLACKFRIDAY_2019_PACK_3_NAME, "blackfriday", "$5.99", "$1.99", 66.78f),
        new(3, BLACKFRIDAYENCORE_2019_PACK_3_NAME, "cybermonday", "$8.54", "$2.99", 64.97f),
        new(3, CHRISTMAS_2019_PACK_3_NAME, "christmas", "$19.40", "$7.99", 58.81f),
        new(3, CHRISTMASBOXING_2019_PACK_3_NAME, "boxingday", "$5.99", "$1.99", 66.78f),
    ];

    /// <summary>
    /// An id that was never bought counts as zero, and the result never goes below zero: a limit of
    /// 3 with 5 bought gives 0.
    /// </summary>
    public static int GetAvailablePackNum(string id, int buyLimit) =>
        Math.Max(0, buyLimit - UserManager.Instance.UserData.SpecialOfferBought.GetValueOrDefault(id));

    /// <summary>
    /// IndexOf returns -1 for null or an unknown name, which becomes 0, the index of "Weekends Pack
    /// 1"; "Weekends Pack 3" gives 2.
    /// </summary>
    public static int GetWeekendPackIndex(string? name) => Math.Max(0, Array.IndexOf(WeekendPacks, name));

    /// <summary>The icon of a pack's tag.</summary>
    public static Classic.UIManager.IconType GetSpecialPackPrices(int countryTier, string name) =>
        countryTier is >= 1 and <= 3 && WeekendPacks.Contains(name) ? Classic.UIManager.IconType.Money : Classic.UIManager.IconType.Token;

    /// <summary>A pack's prices in the app store's currency, or else in dollars; none for a pack that is not listed.</summary>
    public static void GetSpecialPackPrices(
        int countryTier, string name, out string? originalPrice, out string? currentPrice, out float percentDiscound)
    {
        var listed = Array.Find(ListPrices, price => price.Tier == countryTier && price.Name == name);
        (originalPrice, currentPrice, percentDiscound) = (listed?.Original, listed?.Current, listed?.Percent ?? 0);
        // The store's two texts replace the dollar texts together, so the page never mixes
        // currencies. If the store has no data for the product, the dollar texts stay.
        if (listed is not null && GetLocalizePrices(listed.ProductId, percentDiscound, out var original, out var current))
        {
            (originalPrice, currentPrice) = (original, current);
        }
    }

    public static bool GetLocalizePrices(
        string productId, float percentDiscount, out string? localizedOriginalPrice, out string? localizedCurrentPrice)
    {
        // Without a Purchaser or metadata for the product, both texts are null and the result is
        // false, which tells the caller to keep its own prices.
        var metadata = Purchaser.Instance?.GetProductMetadata(productId);
        localizedCurrentPrice = metadata?.PriceText;
        localizedOriginalPrice = metadata is null ? null : GetUndiscountedPrice(metadata.PriceText, metadata.Price, percentDiscount);
        return metadata is not null;
    }

    /// <summary>The price before a discount, written in the manner of the store's own price text.</summary>
    public static string GetUndiscountedPrice(string priceText, decimal price, float percentDiscount)
    {
        // Dividing by the share still paid undoes the discount, and the rest is cut to whole
        // cents, not rounded: 4.99 at 80.73 percent is 4.99 / 0.1927 = 25.895..., so 25.89. A
        // discount of 100 would divide by zero.
        var undiscounted = decimal.Truncate(price / (1 - ((decimal)percentDiscount / 100)) * 100) / 100;
        // The format drops trailing zeros, so 25.90 becomes "25.9", and the invariant culture
        // ensures a point that can be swapped below.
        var number = undiscounted.ToString("0.##", CultureInfo.InvariantCulture);
        // Keeps only digits, points and commas, so "$4.99" leaves "4.99" as the part to replace.
        var figures = string.Concat(priceText.Where(letter => char.IsAsciiDigit(letter) || letter is '.' or ','));
        var lastSeparator = figures.LastIndexOfAny(['.', ',']);
        // A last comma followed by one or two digits is a decimal comma: "4,99" has length 4 and
        // the comma at 1, a difference of 3. In "1,200" the difference is 4, so the comma groups
        // thousands and the point stays.
        if (lastSeparator >= 0 && figures[lastSeparator] == ',' && figures.Length - lastSeparator is 2 or 3)
        {
            number = number.Replace('.', ',');
        }

        // Only the figures are exchanged, so the currency sign keeps its place: "4,99 €" becomes
        // "25,89 €" at 80.73 percent. A text without figures is returned as it is, since Replace
        // throws on an empty search string.
        return figures.Length == 0 ? priceText : priceText.Replace(figures, number, StringComparison.Ordinal);
    }

    private sealed record ListPrice(int Tier, string Name, string Family, string Original, string Current, float Percent)
    {
        /// <summary>
        /// Built from family and tier, not from the pack's name, so a boxing day row of tier 3 ends
        /// in "boxingday.tier3". It must equal the store's product id, or no metadata is found.
        /// </summary>
        public string ProductId => $"{ProductPrefix}{Family}.tier{Tier}";
    }
}
