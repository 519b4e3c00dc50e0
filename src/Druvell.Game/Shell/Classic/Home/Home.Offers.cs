using EventType = Quorvane.Druvell.SpecialPackAsset.EventType;

namespace Quorvane.Druvell;

// Once a day the home advertises the offers: the starter pack first, then the event pack when the starter popup closes.
public sealed partial class Home
{
    private const string ShownDayKey = "SpecialPackShow1day";
    private const string StarterFirstShownKey = "Show StarterPackFirstTime";
    private const string WeekendPackPrefix = "Weekends Pack";

    /// <summary>Reloads the offers before the next chain, as after a tutorial.</summary>
    public bool initPackDataAfterTutoiralFinished;

    public void ShowSpecialPacksAdsPopup()
    {
        if (initPackDataAfterTutoiralFinished)
        {
            SpecialOfferPackTags.Instance?.InitPackData();
            initPackDataAfterTutoiralFinished = false;
        }

        var today = Clock.LocalNow.Date.Ticks;
        if (long.TryParse(Settings.GetString(ShownDayKey), out var shown) && shown >= today)
        {
            return;
        }

        Settings.SetString(ShownDayKey, $"{today}");
        StartRoutine(AdvertiseOffers());
        if (!Settings.Has(StarterFirstShownKey))
        {
            Settings.SetString(StarterFirstShownKey, $"{Clock.UtcNow.Ticks}");
        }
    }

    public static void OnStarterPackAdsPopupClosed()
    {
        if (!SpecialOfferPackTags.HasEventPack() || SpecialOfferPackTags.GetEventPack() is not { } pack
            || SpecialPacksPopup.GetAvailablePackNum(pack.ID, pack.BuyLimit) <= 0)
        {
            return;
        }

        var shell = Classic.UIManager.inst;
        if (pack.Name.StartsWith(WeekendPackPrefix, StringComparison.Ordinal))
        {
            shell?.SpawnPopup<WeekendPackAdsPopup>();
            return;
        }

        SpecialOfferPackTags.GetEventPackTypeAndName(pack.Name, out var kind, out var nameKey);
        if (pack.PackItem.Count == 0)
        {
            if (kind == EventType.Newyear)
            {
                shell?.SpawnPopup<NewYearPopup>();
            }

            return;
        }

        SpecialPacksPopup.GetSpecialPackPrices(pack.CountryTier, pack.Name, out _, out _, out var discount);
        var header = HeaderKey(kind) is { } key ? Texts.Get(key) : "";
        shell?.SpawnPopup<EventPackAdsPopup>()?.Set(
            kind, Texts.Get(nameKey), header, Texts.Get("halloween_pack_detail_dayleft", pack.TotalCampaignDay), (int)discount,
            Texts.Get("get_the_deal"), pack.CampaignEnd);
    }

    private static string? HeaderKey(EventType kind) => kind switch
    {
        EventType.Halloween => "halloween_pack_detail",
        EventType.Thanksgiving => "thanksgiving_pack_detail",
        EventType.BlackFriday => "blackfriday_pack_detail",
        EventType.BlackFridayEncore => "blackfridayencore_pack_detail",
        EventType.Christmas => "christmas_pack",
        EventType.Boxingday => "boxingday_pack",
        _ => null,
    };

    private static IEnumerator AdvertiseOffers()
    {
        yield return Wait.Until(() => SpecialPackConfig.Finished);
        static bool MayShow() => Classic.UIManager.inst?.IsSafeToSpawnExternalPopup() == true;
        while (!MayShow() && MainMenu.Instance.CurrentPage == Page.Home)
        {
            yield return Wait.Until(MayShow);
        }

        if (SpecialOfferPackTags.HasStarterPack() && SpecialOfferPackTags.GetStarterPack() is { } starter
            && SpecialPacksPopup.GetAvailablePackNum(starter.ID, starter.BuyLimit) > 0
            && Classic.UIManager.inst?.SpawnPopup<StarterPackAdsPopup>() is { } popup)
        {
            popup.OnClosedCallback = OnStarterPackAdsPopupClosed;
        }
        else
        {
            OnStarterPackAdsPopupClosed();
        }
    }
}
