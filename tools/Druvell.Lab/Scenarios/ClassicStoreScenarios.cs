/*
 * Shows the classic shop's popups, adverts, tags and deals, each after a classic sign-in. The
 * plain popups are spawned directly and given half a second. The seasonal ones share OfferSeason,
 * which stores a pack in DataManager's SpecialPacks and has the home's offer tags read their data
 * again. SeasonalPopup, SeasonalAdvert and SeasonalDeals then show that one pack in three
 * different places, and the small scenarios only choose the season. The pack has to be stored
 * before any of those views opens.
 */
using static Quorvane.Druvell.SpecialPackAsset;

namespace Quorvane.Druvell.Lab;

// The classic shell's shop popups, opened as its top bar opens them.
internal static class ClassicStoreScenarios
{
    /// <summary>
    /// OfferSeason indexes this table by season, so a season without an entry throws
    /// KeyNotFoundException before its pack is stored. A new seasonal scenario needs its name added
    /// here first.
    /// </summary>
    private static readonly Dictionary<EventType, string> SeasonalPacks = new()
    {
        [EventType.Halloween] = SpecialPacksPopup.HALLOWEEN_2019_PACK_3_NAME,
        [EventType.BlackFriday] = SpecialPacksPopup.BLACKFRIDAY_2019_PACK_3_NAME,
        [EventType.BlackFridayEncore] = SpecialPacksPopup.BLACKFRIDAYENCORE_2019_PACK_3_NAME,
        [EventType.Christmas] = SpecialPacksPopup.CHRISTMAS_2019_PACK_3_NAME,
        [EventType.Boxingday] = SpecialPacksPopup.CHRISTMASBOXING_2019_PACK_3_NAME,
    };

    [Scenario]
    private static void TokenPackPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<TokenPackPopup>();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void TokenPackPopupWarning(Rig game)
    {
        game.SignInClassic();
        game.Spawn<TokenPackPopup>().ShowGenericGoldbarWarningMessage();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ItemPackPopup(Rig game)
    {
        game.SignInClassic();
        // The tab is chosen in the same step as the spawn, so the wait that follows covers both
        // the popup's opening and its switch to the Cash tab.
        game.Spawn<ItemPackPopup>().SetStartTab(Druvell.ItemPackPopup.ItemPackType.Cash);
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ItemPackPopupConfirm(Rig game)
    {
        game.SignInClassic();
        game.Spawn<ItemPackPopup>().SetStartTab(Druvell.ItemPackPopup.ItemPackType.RestPack);
        game.Wait(0.5f);
        // The card's path lies under RestPage, which is why the popup was started on the RestPack
        // tab. The wait before the tap gives that page time to come up, and the one after it does
        // the same for the confirmation.
        game.Tap("RestPage/Cards/Card2");
        game.Wait(0.5f);
    }

    /// <summary>The home's offer tags with the starter pack and a seasonal pack on offer.</summary>
    [Scenario]
    private static void OfferTags(Rig game) => OfferSeason(game, EventType.Christmas);

    /// <summary>The seasonal tags whose titles are the longest.</summary>
    [Scenario("OfferTags.BlackFriday")]
    private static void BlackFridayTags(Rig game) => OfferSeason(game, EventType.BlackFriday);

    [Scenario("OfferTags.BlackFridayEncore")]
    private static void BlackFridayEncoreTags(Rig game) => OfferSeason(game, EventType.BlackFridayEncore);

    [Scenario]
    private static void StarterPackAdsPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<StarterPackAdsPopup>();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void WeekendPackAdsPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<WeekendPackAdsPopup>();
        game.Wait(0.5f);
    }

    [Scenario]
    private static void EventPackAdsPopup(Rig game)
    {
        game.SignInClassic();
        // The end is counted from the server's time, not the machine's, so the offer has the same
        // time left whenever the scenario runs: 2 days and 5 hours, or 53 hours.
        var end = DataManager.Instance.ServerTime.AddDays(2).AddHours(5);
        var texts = LocalizationManager.Instance;
        // The 3 given to the day-left text is written by hand and not worked out from the end. It
        // agrees with 53 hours counted as two full days and a started third, so a change to the
        // end needs a look at this number too.
        game.Spawn<EventPackAdsPopup>().Set(
            SpecialPackAsset.EventType.Halloween, texts.GetText("halloween_pack"), texts.GetText("halloween_pack_detail"),
            texts.GetText("halloween_pack_detail_dayleft", 3), 68, texts.GetText("get_the_deal"), end);
        game.Wait(0.5f);
    }

    [Scenario]
    private static void NewYearPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<NewYearPopup>();
        game.Wait(0.5f);
    }

    // Each season dresses its pack in a look of its own: the tab and page of the packs popup, the home's tag, the daily
    // advert and the club shop's card.
    [Scenario("SpecialPacksPopup.Halloween")]
    private static void HalloweenPopup(Rig game) => SeasonalPopup(game, EventType.Halloween);

    [Scenario("SpecialPacksPopup.BlackFriday")]
    private static void BlackFridayPopup(Rig game) => SeasonalPopup(game, EventType.BlackFriday);

    [Scenario("EventPackAdsPopup.BlackFriday")]
    private static void BlackFridayAdvert(Rig game) => SeasonalAdvert(game, EventType.BlackFriday);

    [Scenario("ClubShopDealContent.BlackFriday")]
    private static void BlackFridayDeals(Rig game) => SeasonalDeals(game, EventType.BlackFriday);

    [Scenario("SpecialPacksPopup.BlackFridayEncore")]
    private static void BlackFridayEncorePopup(Rig game) => SeasonalPopup(game, EventType.BlackFridayEncore);

    [Scenario("EventPackAdsPopup.BlackFridayEncore")]
    private static void BlackFridayEncoreAdvert(Rig game) => SeasonalAdvert(game, EventType.BlackFridayEncore);

    [Scenario("ClubShopDealContent.BlackFridayEncore")]
    private static void BlackFridayEncoreDeals(Rig game) => SeasonalDeals(game, EventType.BlackFridayEncore);

    [Scenario("SpecialPacksPopup.Christmas")]
    private static void ChristmasPopup(Rig game) => SeasonalPopup(game, EventType.Christmas);

    [Scenario("EventPackAdsPopup.Christmas")]
    private static void ChristmasAdvert(Rig game) => SeasonalAdvert(game, EventType.Christmas);

    [Scenario("ClubShopDealContent.Christmas")]
    private static void ChristmasDeals(Rig game) => SeasonalDeals(game, EventType.Christmas);

    /// <summary>
    /// Boxing Day is a season of its own here, with its own key in SeasonalPacks, though the pack
    /// name it finds there is one of the Christmas family.
    /// </summary>
    [Scenario("SpecialPacksPopup.Boxingday")]
    private static void BoxingdayPopup(Rig game) => SeasonalPopup(game, EventType.Boxingday);

    [Scenario("EventPackAdsPopup.Boxingday")]
    private static void BoxingdayAdvert(Rig game) => SeasonalAdvert(game, EventType.Boxingday);

    [Scenario("ClubShopDealContent.Boxingday")]
    private static void BoxingdayDeals(Rig game) => SeasonalDeals(game, EventType.Boxingday);

    /// <summary>The packs popup as the home's seasonal tag opens it, on the season's tab, or on the starter's when it is not offered.</summary>
    private static void SeasonalPopup(Rig game, EventType season)
    {
        OfferSeason(game, season);
        // The popup is opened through the home's tags, so OfferSeason must have signed in and
        // refreshed them already. The tab is picked on the popup this call returns.
        var popup = SpecialOfferPackTags.Instance!.ShowSpecialPacksPopup()!;
        if (SpecialOfferPackTags.HasEventPack())
        {
            popup.ShowEventPack(season);
        }
        else
        {
            // With no event pack on offer there is no season's tab to ask for, so the popup falls
            // back to the starter pack.
            popup.ShowStarterPack();
        }

        game.Wait(0.5f);
    }

    /// <summary>The season's advert, as the home shows it once the starter pack's has closed.</summary>
    private static void SeasonalAdvert(Rig game, EventType season)
    {
        OfferSeason(game, season);
        // The handler for the starter advert's closing is called directly, which leads on to the
        // season's advert without opening and closing the starter's first.
        Home.OnStarterPackAdsPopupClosed();
        game.Wait(0.5f);
    }

    private static void SeasonalDeals(Rig game, EventType season)
    {
        OfferSeason(game, season);
        // The shop is opened only now, with the pack already stored, so its deals are built with
        // the season's card among them.
        game.OpenClassic(Page.ClubShop);
        game.Wait(0.5f);
    }

    /// <summary>Signs in to the classic home with a season's pack on offer, as the store puts one up.</summary>
    private static void OfferSeason(Rig game, EventType season)
    {
        game.SignInClassic();
        var data = DataManager.Instance;
        // Assigning by key replaces an event pack that is already there, so one season is on offer
        // at a time. The ID is built from the enum member's name: BlackFridayEncore gives
        // blackfridayencorepack. The campaign began a day ago and runs for four, which leaves
        // three days. Lowering the case invariantly keeps the ID the same under every system
        // language.
        data.SpecialPacks[SpecialPackType.EventPack] = new SpecialPack
        {
            ID = $"com_quorvane_morvaunt_{season.ToString().ToLowerInvariant()}pack_tier3",
            Name = SeasonalPacks[season],
            PackType = SpecialPackType.EventPack,
            Price = 4.99f,
            PackItem = new()
            {
                [DataManager.InAppItemType.Token] = 120,
                [DataManager.InAppItemType.HealthPack] = 10,
                [DataManager.InAppItemType.MoralePack] = 10,
                [DataManager.InAppItemType.RestPack] = 10,
            },
            StartCampaignDate = data.ServerTime.AddDays(-1),
            TotalCampaignDay = 4,
            BuyLimit = 2,
            CountryTier = 3,
        };
        // The tags set up their data after the pack is in place; called before the assignment,
        // this would miss the new pack. The longer wait lets the home show the result before a
        // caller goes on.
        SpecialOfferPackTags.Instance!.InitPackData();
        game.Wait(1.5f);
    }
}
