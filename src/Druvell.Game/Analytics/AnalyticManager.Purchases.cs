/*
 * Reports what is bought or passed over in the shop, and keeps two running figures in Settings:
 * the gold bars a user has spent on item packs and the packs bought this week. Item reports look
 * up their event in EventsOf and log an error when there is none. SpecialPackPurchase reads an
 * offer's product id and passes the tier on to WelcomePackPurchase or WeekendPackPurchase. Because
 * the reports themselves update the figures, a repeated call counts a purchase twice.
 */
using System.Globalization;
using InAppItemType = Quorvane.Druvell.DataManager.InAppItemType;

namespace Quorvane.Druvell;

public sealed partial class AnalyticManager
{
    public const string KEY_SHOW_STARTERPACK_FIRST_TIME = "Show StarterPackFirstTime";
    public const string KEY_WEEKEND_PACK_START_WEEK = "WeekendPackStartWeek";
    public const string KEY_WEEKEND_PACK_BUY_COUNT = "WeekendPackBuyCount";

    /// <summary>Reports an item pack bought with gold bars; cash has no count of its own, so it has no count before.</summary>
    public void ItemsPurchased(InAppItemType itemType, decimal amountPurchased, decimal? currentAmount, int tokensSpent, int currentToken)
    {
        var totalKey = "ItemTotalTokenSpent|" + User.ID;
        // Added up before the event is looked up, so the total grows even when nothing is then
        // sent. The user's id in the key keeps accounts on one device apart.
        Settings.SetInt(totalKey, Settings.GetInt(totalKey) + tokensSpent);
        // Token has no purchase event in EventsOf and ends in this error; TokensPurchased reports
        // gold bars.
        if (EventsOf(itemType).Purchased is not { } eventID)
        {
            Log.Error("AnalyticManager: fail to report item purchased because of unidentified InAppItemType: " + itemType);
            return;
        }

        Send(
            eventID,
            ("itemPurchased", amountPurchased),
            ("itemBefore", currentAmount),
            ("gbarSpent", tokensSpent),
            ("gbarBefore", currentToken),
            ("screenVisit", CurrentPage),
            ("totalGBarSpent", Settings.GetString(totalKey)));
    }

    public void ItemsSelectedAndNotBuy(InAppItemType itemType, string packageName)
    {
        if (EventsOf(itemType).PassedOver is not { } eventID)
        {
            Log.Error("AnalyticManager: fail to report item selected and not buy because of unidentified InAppItemType: " + itemType);
            return;
        }

        Send(eventID, ("packageName", packageName), ("screenVisit", CurrentPage));
    }

    public void TokensPurchased(int amountPurchased, int currentAmount, string sku, bool isSuccessful) => Send(
        eAnalyticEventsID.Gold_Bars_Purchased,
        ("gbarGet", amountPurchased),
        ("gbarBefore", currentAmount),
        ("itemID", sku),
        ("isSuccessful", isSuccessful));

    /// <summary>Reports an offer pack by its product id, which ends in its family, a weekend pack's number and the price tier.</summary>
    public void SpecialPackPurchase(string sku)
    {
        // Takes the made-up id a.b.c.weekendpack.2.tier3 apart as follows: the last part loses its
        // word and gives tier 3, and part 4, counted from 0, gives pack 2. Without "weekendpack"
        // in the id, part 3 names the pack. An id too short for that part, or without a numeric
        // tier, ends in the error.
        var parts = sku.Split('.');
        var hasTier = int.TryParse(parts[^1].Replace("tier", ""), CultureInfo.InvariantCulture, out var tier);
        if (hasTier && sku.Contains("welcomepack"))
        {
            WelcomePackPurchase(tier);
        }
        else if (hasTier && parts.ElementAtOrDefault(sku.Contains("weekendpack") ? 4 : 3) is { } pack)
        {
            WeekendPackPurchase(tier, pack);
        }
        else
        {
            Log.Error("Error when parsing special pack tier or pack number.");
        }
    }

    public void WelcomePackPurchase(int countryTier)
    {
        // The first showing is stored as ticks in text form; if it is missing or unreadable,
        // nothing is sent or logged.
        if (long.TryParse(Settings.GetString(KEY_SHOW_STARTERPACK_FIRST_TIME), CultureInfo.InvariantCulture, out var firstShown))
        {
            // Counts full days passed, not calendar days: 47 hours give 1.
            var days = TimeSpan.FromTicks(Clock.UtcNow.Ticks - firstShown).Days;
            Send(eAnalyticEventsID.WelcomePack_Purchase, ("dayBought", days), ("countryTier", countryTier));
        }
    }

    /// <summary>Reports a pack with the count of those bought this week; a Sunday counts towards the week after it.</summary>
    public void WeekendPackPurchase(int countryTier, string eventPack)
    {
        var today = Clock.LocalNow.Date;
        // Finds the Monday that names the week. DayOfWeek runs from Sunday as 0 to Saturday as 6,
        // so a Wednesday moves by 1 - 3 = -2 days and a Sunday by 1 - 0 = 1, to the Monday after
        // it.
        var week = today.AddDays(1 - (int)today.DayOfWeek).Ticks.ToString(CultureInfo.InvariantCulture);
        // Must read the stored week before the next line overwrites it; otherwise the weeks would
        // always match and the count would never restart at 1.
        var count = Settings.GetString(KEY_WEEKEND_PACK_START_WEEK) == week ? Settings.GetInt(KEY_WEEKEND_PACK_BUY_COUNT) + 1 : 1;
        Settings.SetString(KEY_WEEKEND_PACK_START_WEEK, week);
        Settings.SetInt(KEY_WEEKEND_PACK_BUY_COUNT, count);
        Send(eAnalyticEventsID.WeekendPack_Purchase, ("packNumber", eventPack), ("buyCount", count), ("countryTier", countryTier));
    }

    /// <summary>
    /// The balance is read from User at the call, so a report made after payment shows what is
    /// left.
    /// </summary>
    public void BuyPresetEmblem(ClubEmblemData emblemData) => Send(
        eAnalyticEventsID.Buy_Preset_Emblem,
        ("emblemID", emblemData.ID),
        ("isPremium", emblemData.IsPremium),
        ("priceGBars", emblemData.TokenPrice),
        ("currentGBars", User.goldCoin));

    public void BuyPresetJersey(ClubJerseyData jerseyData) => Send(
        eAnalyticEventsID.Buy_Preset_Jersey,
        ("jerseyID", jerseyData.ID),
        ("isPremium", jerseyData.IsPremium),
        ("priceGBars", jerseyData.TokenPrice),
        ("currentGBars", User.goldCoin));

    /// <summary>
    /// Describes the emblem by its parts, where BuyPresetEmblem gives its id.
    /// </summary>
    public void BuyCustomEmblem(ClubEmblemData emblemData) => Send(
        eAnalyticEventsID.Buy_Custom_Emblem,
        ("shapeID", emblemData.Shape),
        ("patternID", emblemData.Pattern),
        ("symbolID", emblemData.Symbol),
        ("symbolColorID", emblemData.SymbolColour),
        ("priceGBars", emblemData.TokenPrice),
        ("currentGBars", User.goldCoin));

    public void BuyCustomJersey(ClubJerseyData jerseyData) => Send(
        eAnalyticEventsID.Buy_Custom_Jersey,
        ("shapeID", jerseyData.Shape),
        ("patternID", jerseyData.Pattern),
        ("primaryColor", jerseyData.PrimaryColor),
        ("secondaryColor", jerseyData.SecondaryColor),
        ("priceGBars", jerseyData.TokenPrice),
        ("currentGBars", User.goldCoin));

    /// <summary>
    /// A null means that this action has no event for the type, and the calling report turns it
    /// into a logged error. A new item type needs its own case here before its purchases can be
    /// reported.
    /// </summary>
    private static (eAnalyticEventsID? Purchased, eAnalyticEventsID? PassedOver) EventsOf(InAppItemType itemType) => itemType switch
    {
        InAppItemType.HealthPack => (eAnalyticEventsID.Health_Packs_Purchased, eAnalyticEventsID.Health_Packs_Selected_Not_Buy),
        InAppItemType.MoralePack => (eAnalyticEventsID.Morale_Boosters_Purchased, eAnalyticEventsID.Morale_Boosters_Selected_Not_Buy),
        InAppItemType.Cash => (eAnalyticEventsID.Cash_Purchased, eAnalyticEventsID.Cash_Selected_Not_Buy),
        InAppItemType.RestPack => (eAnalyticEventsID.Rest_Packs_Purchased, eAnalyticEventsID.Rest_Packs_Selected_Not_Buy),
        InAppItemType.Token => (null, eAnalyticEventsID.Gold_Bars_Selected_Not_Buy),
        _ => (null, null),
    };
}
