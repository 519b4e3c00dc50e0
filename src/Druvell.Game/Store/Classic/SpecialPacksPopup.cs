/*
 * Fills the popup from up to two packs, sells them and keeps their countdowns running. SetPacks
 * hides the built-in tabs, then has Fill put texts, prices and a buy action into the pages of
 * packs that have buys left; an event pack goes to the weekend tab or to one spawned for its
 * event. A buy button leads through BuySpecialPack to the Purchaser, and a successful answer
 * closes the popup and informs the page beneath. The buy handlers read the two pack fields at the
 * press, so SetPacks must have run first.
 */
using Newtonsoft.Json.Linq;
using static Quorvane.Druvell.DataManager;
using static Quorvane.Druvell.SpecialPackAsset;

namespace Quorvane.Druvell;

/// <summary>The classic popup in which the starter pack and the event pack are looked at and bought, a tab for each.</summary>
public sealed partial class SpecialPacksPopup : BasePopup
{
    /// <summary>Each event's pack names begin with its prefix; the longer of two that are alike comes first.</summary>
    private static readonly (string Prefix, EventType Type, string TitleKey)[] Events =
    [
        (SpecialPackConfig.HALLOWEEN_PACK_NAME, EventType.Halloween, "halloween_pack"),
        (SpecialPackConfig.THANKSGIVING_PACK_NAME, EventType.Thanksgiving, "thanksgiving_pack"),
        (SpecialPackConfig.BLACKFRIDAY_PACK_NAME, EventType.BlackFriday, "blackfriday_pack"),
        (SpecialPackConfig.BLACKFRIDAYENCORE_PACK_NAME, EventType.BlackFridayEncore, "blackfridayencore_pack"),
        (SpecialPackConfig.CHRISTMASBOXING_PACK_NAME, EventType.Boxingday, "boxingday_pack"),
        (SpecialPackConfig.CHRISTMAS_PACK_NAME, EventType.Christmas, "christmas_pack"),
    ];

    public TogglePack starterPack_toggle = null!, weekendPack_toggle = null!;
    public SpecialPacksContent starterPack_content = null!, weekendPack_content = null!;

    /// <summary>
    /// Event tabs spawned so far. SetEventPack adds one only while the list is empty, and OnFrame
    /// keeps their clocks going.
    /// </summary>
    private readonly List<SpecialPackPopupContent> specialEventPackContents = [];
    private SpecialPack? starterPackData;
    private SpecialPack? eventPackData;

    /// <summary>The event that a pack's name tells of, with the key of its title; None for any other name.</summary>
    public static (EventType Type, string? TitleKey) GetEvent(string packName)
    {
        // The first match wins, which is why the order of Events matters. Without a match the
        // default tuple comes back, and its null TitleKey stops SetEventPack from making a tab.
        var found = Array.Find(Events, candidate => packName.StartsWith(candidate.Prefix, StringComparison.Ordinal));
        return (found.Type, found.TitleKey);
    }

    public void SetPacks(SpecialPack? starterPackData, SpecialPack? eventPackData)
    {
        // Both start hidden, so a pack that is null or bought out leaves no tab from an earlier
        // call; Fill turns a tab on again.
        starterPack_toggle.Node.SetActive(false);
        weekendPack_toggle.Node.SetActive(false);
        (this.starterPackData, this.eventPackData) = (starterPackData, eventPackData);
        if (starterPackData is not null && BuysLeft(starterPackData) > 0)
        {
            Fill(starterPack_toggle, starterPackData, "start_pack", "starter_pack_detail", OnBuyStarterPack);
        }

        if (eventPackData is not null && BuysLeft(eventPackData) > 0)
        {
            SetEventPack(eventPackData);
        }

        // With a single active tab there is nothing to choose, so the column goes and the content
        // narrows from 1900 to 1548.
        SetSideTogggle(GetChildActive(tagContent) > 1);
        After(1, SetScrollrect);
    }

    public void OnBuyStarterPack() => BuySpecialPack(starterPackData!);

    /// <summary>
    /// Serves the weekend tab and a spawned event tab alike, since both are filled from
    /// eventPackData.
    /// </summary>
    public void OnBuyWeekendPack() => BuySpecialPack(eventPackData!);

    public void BuySpecialPack(SpecialPack pack)
    {
        // A pack priced 0 takes the Purchaser's free route instead of a payment; both routes end
        // in OnAnswered, where a failure leaves the popup open.
        if (pack.Price == 0)
        {
            Purchaser.Instance?.MakeFreePurchase(pack.Sku, OnAnswered);
        }
        else
        {
            Purchaser.Instance?.MakePurchase(pack.Sku, OnAnswered);
        }

        void OnAnswered(bool success, JObject? reply)
        {
            if (success)
            {
                OnBuySpecialPackSuccess(pack);
            }
        }
    }

    public void OnBuySpecialPackSuccess(SpecialPack pack)
    {
        Classic.UIManager.inst?.DespawnPopup("SpecialPacksPopup");
        var page = TopMenu.instance?.mainMenu.GetCurrentPage();
        // Only the home page and the club shop are told of the purchase; on other pages closing
        // the popup is all that happens.
        if (page == Page.Home)
        {
            SpecialOfferPackTags.Instance?.OnBuySpecialPack(pack.Sku);
            Home.Instance?.UpdateClubEmblem();
        }
        else if (page == Page.ClubShop)
        {
            ClubShopDealContent.Instance?.OnBuySpecialPack(pack.Sku);
        }
    }

    protected override void OnFrame()
    {
        var now = DataManager.Instance.ServerTime;
        starterPack_content.UpdateTime(now);
        weekendPack_content.UpdateTime(now);
        foreach (var seasonal in specialEventPackContents)
        {
            seasonal.specialPacksContent.UpdateTime(now);
        }
    }

    private static int BuysLeft(SpecialPack pack) => GetAvailablePackNum(pack.ID, pack.BuyLimit);

    /// <summary>Fills a pack's tab and page; only the weekend packs choose among their tab's and page's artworks.</summary>
    private static void Fill(TogglePack tab, SpecialPack pack, string titleKey, string detailKey, Action buy, int? artwork = null)
    {
        // The page is reached through its tab, so Link must have joined the two before this.
        var page = tab.GetSpecialPackContent()!;
        if (artwork is { } variant)
        {
            tab.SetToggle(Texts.Get(titleKey), variant);
            page.SetImageBackgroundPack(variant);
        }
        else
        {
            tab.SetToggle(Texts.Get(titleKey));
        }

        page.SetTitle(Texts.Get(titleKey));
        page.SetDetail(Texts.Get(detailKey));
        page.SetTimeEnd(pack.CampaignEnd);
        page.SetPack(
            Amount(InAppItemType.Token), Amount(InAppItemType.HealthPack), Amount(InAppItemType.MoralePack),
            Amount(InAppItemType.RestPack), Amount(InAppItemType.Cash));
        GetSpecialPackPrices(pack.CountryTier, pack.Name, out var originalPrice, out var currentPrice, out var percent);
        page.SetPrice(originalPrice, currentPrice, (int)percent);
        // Fill may run again on the same page; without the removal the handlers would pile up and
        // one press would buy several times.
        page.GetBuyButton().OnClick.RemoveAllListeners();
        page.GetBuyButton().OnClick.AddListener(buy);
        ShowAvailability(page, pack);
        tab.Node.SetActive(true);

        // An item that the pack does not hold counts as 0.
        int Amount(InAppItemType item) => pack.PackItem.GetValueOrDefault(item);
    }

    private static void ShowAvailability(SpecialPacksContent page, SpecialPack pack)
    {
        page.SetAvailble(BuysLeft(pack), pack.BuyLimit);
        // An expired pack keeps its tab and page here and loses only the use of its button.
        page.SetBuyButtonInteractable(!page.IsExpired(DataManager.Instance.ServerTime));
    }

    private void SetEventPack(SpecialPack pack)
    {
        var (type, titleKey) = GetEvent(pack.Name);
        if (pack.Name.StartsWith(SpecialPackConfig.WEEKENDS_PACK_NAME, StringComparison.Ordinal))
        {
            Fill(weekendPack_toggle, pack, "weekend_pack", "weekend_pack_detail", OnBuyWeekendPack, GetWeekendPackIndex(pack.Name));
        }
        else if (specialEventPackContents.Find(seasonal => seasonal.eventType == type) is { } known)
        {
            ShowAvailability(known.specialPacksContent, pack);
        }
        else if (titleKey is not null && specialEventPackContents.Count == 0 && CreateEventContentAndSetting(type) is { } made)
        {
            Fill(made.togglePack, pack, titleKey, titleKey + "_detail", OnBuyWeekendPack);
        }
    }
}
