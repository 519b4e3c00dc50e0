/*
 * Decides which offers the player can see now and stacks their tags on the classic home. OnCreate
 * publishes the component as Instance, assigns pack types, wires the clicks and records the tag
 * positions as slots. Enabling the component, a purchase or an expired tag then starts LayOutTags,
 * which hides every tag, waits for the pack configuration the first time, and gives the slots to
 * the tags that qualify. The static queries read only DataManager, UserManager and the price
 * table, so they work without a live column.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

/// <summary>
/// The column of offer tags on the classic home, and the queries that tell every screen which starter and event pack
/// are on offer now.
/// </summary>
public sealed class SpecialOfferPackTags : Component
{
    public const string ClassicSceneName = "MainScene";
    public const string FreeGiftPlacement = VideoAdsManager.PLACEMENT_FREEGIFT;

    /// <summary>The seasonal packs' name prefixes; "Christmas Boxing" is tried before "Christmas".</summary>
    private static readonly (string Prefix, SpecialPackAsset.EventType Type, string Key)[] EventPrefixes =
    [
        (SpecialPackConfig.HALLOWEEN_PACK_NAME, SpecialPackAsset.EventType.Halloween, "halloween_pack"),
        (SpecialPackConfig.THANKSGIVING_PACK_NAME, SpecialPackAsset.EventType.Thanksgiving, "thanksgiving_pack"),
        (SpecialPackConfig.BLACKFRIDAY_PACK_NAME, SpecialPackAsset.EventType.BlackFriday, "blackfriday_pack"),
        (SpecialPackConfig.BLACKFRIDAYENCORE_PACK_NAME, SpecialPackAsset.EventType.BlackFridayEncore, "blackfridayencore_pack"),
        (SpecialPackConfig.CHRISTMASBOXING_PACK_NAME, SpecialPackAsset.EventType.Boxingday, "boxingday_pack"),
        (SpecialPackConfig.CHRISTMAS_PACK_NAME, SpecialPackAsset.EventType.Christmas, "christmas_pack"),
        (SpecialPackConfig.NEWYEAR_PACK_NAME, SpecialPackAsset.EventType.Newyear, "newyear_pack"),
    ];

    public SpecialOfferPackTag starterPack = null!, weekendPack = null!;
    public AdsSpecialOfferPackTag adsPack = null!;
    public SpecialEventOfferPackTag specialEventOfferPack = null!;
    public bool isShowTag;
    public bool initSpecialPackConfig;
    public Vector3[] tagPositions = [];

    public static SpecialOfferPackTags? Instance { get; private set; }

    private static DataManager Data => DataManager.Instance;

    private static Dictionary<SpecialPackType, SpecialPack> Offers => Data.SpecialPacks;

    /// <summary>
    /// A key counts when it merely contains the family name, so a welcome pack bought in one
    /// country tier rules out the starter offer of the other tiers too.
    /// </summary>
    public static bool BoughtSpecialPack() =>
        UserManager.Instance.userData.SpecialOfferBought.Keys.Any(key => key.Contains("welcomepack", StringComparison.Ordinal));

    /// <summary>
    /// The end is exclusive: once the server time equals CampaignEnd the offer is over.
    /// </summary>
    public static bool HasStarterPack() =>
        !BoughtSpecialPack() && Offers.TryGetValue(SpecialPackType.StarterPack, out var pack) && Data.ServerTime < pack.CampaignEnd;

    /// <summary>
    /// The campaign end is not checked here, so callers that need a running offer ask
    /// HasStarterPack first, as ShowSpecialPacksPopup does.
    /// </summary>
    public static SpecialPack? GetStarterPack() => BoughtSpecialPack() ? null : Offers.GetValueOrDefault(SpecialPackType.StarterPack);

    /// <summary>
    /// Whether an event pack is on offer now. A pack with items that the price table cannot price is not offered: every screen
    /// would show it without a price and sell it under a claim button. A greeting without items, such as the new year's, is.
    /// </summary>
    public static bool HasEventPack() =>
        Offers.TryGetValue(SpecialPackType.EventPack, out var pack) && Data.ServerTime < pack.CampaignEnd
        && (pack.PackItem.Count == 0 || IsPriced(pack));

    private static bool IsPriced(SpecialPack pack)
    {
        // The price stays null when no row of the table has both this tier and this name. For
        // example, "Halloween 2019 Pack 1" is listed for tier 1 only, so the same name in tier 2
        // counts as unpriced.
        SpecialPacksPopup.GetSpecialPackPrices(pack.CountryTier, pack.Name, out _, out var price, out _);
        return price is not null;
    }

    /// <summary>
    /// Returns the stored pack even if it has ended or has no price; HasEventPack makes those
    /// checks.
    /// </summary>
    public static SpecialPack? GetEventPack() => Offers.GetValueOrDefault(SpecialPackType.EventPack);

    public static void GetEventPackTypeAndName(string name, out SpecialPackAsset.EventType eventType, out string packNameKey)
    {
        // The first matching prefix wins, so a longer prefix has to stand before a shorter one
        // that it begins with. Without a match Find returns a default tuple, whose null Key is
        // what marks the name as unknown.
        var found = Array.Find(EventPrefixes, entry => name.StartsWith(entry.Prefix, StringComparison.Ordinal));
        (eventType, packNameKey) = found.Key is null ? (SpecialPackAsset.EventType.None, "") : (found.Type, found.Key);
    }

    public void InitPackData() => StartRoutine(LayOutTags());

    public void OnBuySpecialPack(string sku)
    {
        switch (Purchaser.GetSpecialPackTypeFromSku(sku))
        {
            case SpecialPackType.EventPack:
                weekendPack.OnBuySpecialPack();
                break;
            case SpecialPackType.StarterPack:
                starterPack.OnBuySpecialPack();
                starterPack.Node.SetActive(false);
                break;
            default:
                return;
        }

        // Reached for both pack types, this recounts the buys left, so a pack at its limit loses
        // its slot while one with buys left comes back.
        InitPackData();
    }

    /// <summary>
    /// Returns null, and opens nothing, when neither pack is on offer or there is no UIManager. A
    /// pack that is not on offer is passed to SetPacks as null.
    /// </summary>
    public SpecialPacksPopup? ShowSpecialPacksPopup()
    {
        var starter = HasStarterPack() ? GetStarterPack() : null;
        var eventPack = HasEventPack() ? GetEventPack() : null;
        if (starter is null && eventPack is null)
        {
            return null;
        }

        var popup = Classic.UIManager.inst?.SpawnPopup<SpecialPacksPopup>();
        popup?.SetPacks(starter, eventPack);
        return popup;
    }

    private static void ShowEventPage(SpecialPacksPopup? popup)
    {
        // The popup may have opened for the starter pack alone, so the event pack is checked again
        // before GetEventPack is taken as non-null below.
        if (popup is null || !HasEventPack())
        {
            return;
        }

        var name = GetEventPack()!.Name;
        if (name.StartsWith(SpecialPackConfig.WEEKENDS_PACK_NAME, StringComparison.Ordinal))
        {
            popup.ShowEventPack();
        }
        else
        {
            GetEventPackTypeAndName(name, out var kind, out _);
            popup.ShowEventPack(kind);
        }
    }

    /// <summary>
    /// The claim count is also the index of the next multiplier. With three multipliers, counts 0,
    /// 1 and 2 allow a reward and 3 ends them, which keeps the lookup in InitHasHomePageReward
    /// within the list.
    /// </summary>
    public bool HasHomePageReward() =>
        VideoAdsManager.Instance?.IsPlacementAvailable(FreeGiftPlacement) == true
        && UserManager.Instance.userData.HomePageRewardClaimCount < Data.VideoAdsSettings.HomeCashRewardMultiply.Count;

    public bool InitHasHomePageReward()
    {
        // Hidden first, so a false result leaves no tag from an earlier layout on screen.
        adsPack.Node.SetActive(false);
        if (!HasHomePageReward())
        {
            return false;
        }

        var settings = Data.VideoAdsSettings;
        // The reward is the club level's base money times the cash reward times the multiplier for
        // this claim: a base of 1000, a reward of 2 and a multiplier of 1.5 give 3000.
        var value = Data.GetBaseMoneyByLevel(UserManager.Instance.ClubData.ClubLevel) * (double)settings.HomeCashReward
            * settings.HomeCashRewardMultiply[UserManager.Instance.userData.HomePageRewardClaimCount];
        adsPack.Node.SetActive(true);
        var texts = LocalizationManager.Instance;
        adsPack.Set(texts.GetText("daily_cash"), IconType.Money, value, texts.GetText("watch_now"));
        adsPack.SetTagPosX(adsPack.moveXFrom);
        return true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        (starterPack.packType, weekendPack.packType, adsPack.packType, specialEventOfferPack.packType) =
            (SpecialPackType.StarterPack, SpecialPackType.EventPack, SpecialPackType.AdsPack, SpecialPackType.EventPack);
        // In any other scene the component still loads the pack configuration, but LayOutTags
        // stops before it shows a tag.
        isShowTag = Scenes.Active.Name == ClassicSceneName;
        HideAll();
        // Cleared so that the first layout waits for the load it starts itself and not for a flag
        // left over from before.
        SpecialPackConfig.Finished = false;
        // The popup opens with no page chosen, so each tag turns to its own pack's page.
        starterPack.contents.Get<Button>()?.OnClick.AddListener(() => ShowSpecialPacksPopup()?.ShowStarterPack());
        foreach (var tag in new[] { weekendPack.contents, specialEventOfferPack.contents })
        {
            tag.Get<Button>()?.OnClick.AddListener(() => ShowEventPage(ShowSpecialPacksPopup()));
        }

        // The slots have to be read before LayOutTags moves a tag, or later layouts would start
        // from shifted places.
        tagPositions = [starterPack.Node.Position, weekendPack.Node.Position, specialEventOfferPack.Node.Position, adsPack.Node.Position];
    }

    protected override void OnEnable() => InitPackData();

    protected override void OnDestroy()
    {
        // A column that is destroyed after a newer one took over must not clear the newer one's
        // reference.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static int BuysLeft(SpecialPack pack) => SpecialPacksPopup.GetAvailablePackNum(pack.ID, pack.BuyLimit);

    private void HideAll()
    {
        starterPack.Node.SetActive(false);
        weekendPack.Node.SetActive(false);
        adsPack.Node.SetActive(false);
        specialEventOfferPack.Node.SetActive(false);
    }

    private IEnumerator LayOutTags()
    {
        HideAll();
        if (!initSpecialPackConfig)
        {
            // The load runs as its own routine while this one waits on Finished. The flag is set
            // only after the wait, so later layouts skip both steps.
            StartRoutine(SpecialPackConfig.InitSpecialPackConfig());
            yield return Wait.Until(() => SpecialPackConfig.Finished);
            initSpecialPackConfig = true;
        }

        if (!isShowTag)
        {
            yield break;
        }

        var texts = LocalizationManager.Instance;
        List<Node> shown = [];
        if (HasStarterPack() && GetStarterPack() is { } starter && BuysLeft(starter) > 0)
        {
            shown.Add(ShowPackTag(starterPack, starter, texts.GetText("start_pack")));
        }

        if (HasEventPack() && GetEventPack() is { } eventPack && BuysLeft(eventPack) > 0)
        {
            if (eventPack.Name.StartsWith(SpecialPackConfig.WEEKENDS_PACK_NAME, StringComparison.Ordinal))
            {
                shown.Add(ShowPackTag(weekendPack, eventPack, texts.GetText("weekend_pack")));
            }
            else
            {
                GetEventPackTypeAndName(eventPack.Name, out var kind, out var key);
                // An unknown event, or one without a tag template, shows no tag and takes up no
                // slot.
                if (kind != SpecialPackAsset.EventType.None
                    && SpecialPackManager.instance?.GetSpecialEventOfferPackTagPrefab(kind)?.Spawn(null) is { } made)
                {
                    // The template is spawned only to read its colour and sprites. They are copied
                    // to the column's own tag, which already has its click listener and slot, and
                    // the spawned copy is destroyed.
                    var look = made.Require<SpecialEventOfferPackTag>();
                    var tag = specialEventOfferPack;
                    tag.SetTitleTextColor(look.GetTitleTextColor());
                    tag.SetImage(look.GetIconSprite(), look.GetBackGroundSprite());
                    made.Destroy();
                    tag.SetTitlePackName(texts.GetText(key));
                    tag.endDateTime = eventPack.CampaignEnd;
                    tag.Node.SetActive(true);
                    tag.ShowTag();
                    tag.eventType = kind;
                    shown.Add(tag.Node);
                }
            }
        }

        if (InitHasHomePageReward())
        {
            shown.Add(adsPack.Node);
        }

        // Slots are filled in the order of the list, not by tag: with no starter pack, a weekend
        // tag moves to the starter's slot and the cash tag to the second. At most three are used,
        // since the weekend and seasonal tags exclude each other.
        for (var i = 0; i < shown.Count && i < tagPositions.Length; i++)
        {
            shown[i].Position = tagPositions[i];
        }
    }

    private static Node ShowPackTag(SpecialOfferPackTag tag, SpecialPack pack, string title)
    {
        // The end time, title and icon are set before ShowTag, so the tag does not appear with an
        // earlier pack's details.
        tag.endDateTime = pack.CampaignEnd;
        tag.Node.SetActive(true);
        tag.SetTitlePackName(title);
        tag.ShowIconType(SpecialPacksPopup.GetSpecialPackPrices(pack.CountryTier, pack.Name));
        tag.ShowTag();
        return tag.Node;
    }
}
