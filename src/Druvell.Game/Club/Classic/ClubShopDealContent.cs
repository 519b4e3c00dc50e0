/*
 * Shows the current starter pack and the current event pack, the latter on either the weekend tile
 * or a seasonal one. ShowPacks hides all the pack tiles and fills those that apply; it runs from
 * OnStart and on later enables, while OnFrame moves the countdowns. A tap on a tile's detail
 * button spawns the packs popup with the packs current at that moment. OnBuySpecialPack goes the
 * other way, from a product id to the tile that must react.
 */
using static Quorvane.Druvell.SpecialPackAsset;

namespace Quorvane.Druvell;

/// <summary>The club shop's deals: the starter, weekend and seasonal offer packs, each with its countdown, and the sponsor's bundle.</summary>
public sealed class ClubShopDealContent : Component
{
    /// <summary>
    /// A zero-based sibling index, so a seasonal tile becomes the third child.
    /// </summary>
    private const int EventNodePlace = 2;
    /// <summary>
    /// Decides between weekend and seasonal handling both in ShowPacks and in OnClickWeekenPack;
    /// the two must agree, or a tile would open the wrong view of the popup.
    /// </summary>
    private const string WeekendPackPrefix = "Weekends Pack";

    /// <summary>
    /// Set in OnStart, not on enable, so that OnEnable can tell whether the set-up has been done.
    /// </summary>
    private static ClubShopDealContent? instance;

    /// <summary>The words of a product id that name a seasonal event.</summary>
    private static readonly (string Word, EventType Type)[] EventWords =
    [
        ("halloween", EventType.Halloween), ("thanksgiving", EventType.Thanksgiving), ("blackfriday", EventType.BlackFriday),
        ("cybermonday", EventType.BlackFridayEncore), ("christmas", EventType.Christmas), ("boxingday", EventType.Boxingday),
    ];

    public SpecialPackNode starterPackNode = null!, weekendPackNode = null!;
    public ClubShopSponsorRewardNode sponsorRewardNode = null!;
    public List<SpecialPackNode> eventPackNodes = [];

    public static ClubShopDealContent? Instance => instance.IfAlive();

    public void OnBuySpecialPack(string sku)
    {
        switch (Purchaser.GetSpecialPackTypeFromSku(sku))
        {
            case SpecialPackType.StarterPack:
                starterPackNode.OnBuySpecialPack();
                break;
            // Must stand before the general event case: "weekend" is not among EventWords, so the
            // case below would find no tile for it.
            case SpecialPackType.EventPack when sku.Contains("weekend", StringComparison.Ordinal):
                weekendPackNode.OnBuySpecialPack();
                break;
            case SpecialPackType.EventPack:
                // The search is case-sensitive and the first matching entry wins. Without a match
                // Array.Find returns a default tuple, whose Word is null, and the purchase is
                // passed to no tile.
                var word = Array.Find(EventWords, entry => sku.Contains(entry.Word, StringComparison.Ordinal));
                if (word.Word is not null)
                {
                    eventPackNodes.Find(node => node.eventType == word.Type)?.OnBuySpecialPack();
                }

                break;
        }
    }

    public void RemoveEventPackNode(SpecialPackNode node)
    {
        // Taken out of the list before it is destroyed, so that OnFrame and ShowPacks do not reach
        // a dead tile.
        eventPackNodes.Remove(node);
        node.Node.Destroy();
    }

    public void OnClickStarterPack()
    {
        Log.Info("OnClickStarterPack");
        SpawnPacksPopup()?.ShowStarterPack();
    }

    /// <summary>
    /// Serves the weekend tile and the seasonal ones alike. The pack is looked up at the tap, not
    /// remembered from when the tile was filled.
    /// </summary>
    public void OnClickWeekenPack()
    {
        Log.Info("OnClickWeekenPack");
        var popup = SpawnPacksPopup();
        if (popup is null || CurrentEventPack() is not { } pack)
        {
            return;
        }

        if (pack.Name.StartsWith(WeekendPackPrefix, StringComparison.Ordinal))
        {
            popup.ShowEventPack();
        }
        else
        {
            SpecialOfferPackTags.GetEventPackTypeAndName(pack.Name, out var type, out _);
            popup.ShowEventPack(type);
        }
    }

    protected override void OnStart()
    {
        instance = this;
        starterPackNode.GetMoreDetailButton().OnClick.AddListener(OnClickStarterPack);
        weekendPackNode.GetMoreDetailButton().OnClick.AddListener(OnClickWeekenPack);
        // Covers the tiles already in the list. It must run before ShowPacks, which may spawn a
        // tile that SpawnEventNode wires itself; in the other order that tile would get the
        // listener twice.
        eventPackNodes.ForEach(node => node.GetMoreDetailButton().OnClick.AddListener(OnClickWeekenPack));
        ShowPacks();
    }

    protected override void OnEnable()
    {
        // Skips an enable that comes before OnStart has wired the buttons; OnStart then shows the
        // packs itself.
        if (instance == this)
        {
            ShowPacks();
        }
    }

    protected override void OnFrame()
    {
        var now = DataManager.Instance.ServerTime;
        // The chain reads the live list, so nothing called in this loop may add or remove an event
        // tile.
        foreach (var node in eventPackNodes.Prepend(weekendPackNode).Prepend(starterPackNode).Where(node => node.Node.ActiveSelf))
        {
            node.UpdateTime(now);
        }

        if (sponsorRewardNode.Node.ActiveInHierarchy)
        {
            sponsorRewardNode.SetTimeText(now);
        }
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this one, leaving a newer instance in place.
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    private static SpecialPack? CurrentStarterPack() => SpecialOfferPackTags.HasStarterPack() ? SpecialOfferPackTags.GetStarterPack() : null;

    private static SpecialPack? CurrentEventPack() => SpecialOfferPackTags.HasEventPack() ? SpecialOfferPackTags.GetEventPack() : null;

    private static SpecialPacksPopup? SpawnPacksPopup()
    {
        var popup = Classic.UIManager.inst?.SpawnPopup<SpecialPacksPopup>();
        popup?.SetPacks(CurrentStarterPack(), CurrentEventPack());
        return popup;
    }

    private static void Fill(SpecialPackNode node, SpecialPack pack, string titleKey)
    {
        SpecialPacksPopup.GetSpecialPackPrices(pack.CountryTier, pack.Name, out var originalPrice, out var currentPrice, out var percent);
        // The end is the start plus the campaign's length in days: a campaign of 7 days ends
        // exactly 7 days after its start.
        node.SetDetail(Texts.Get(titleKey), (int)percent, currentPrice, originalPrice, pack.StartCampaignDate.AddDays(pack.TotalCampaignDay), 0);
        var left = SpecialPacksPopup.GetAvailablePackNum(pack.ID, pack.BuyLimit);
        node.SetAvailble(left, pack.BuyLimit);
        // Has the last word over the caller, which has just switched the tile on: a pack with no
        // purchases left is hidden again.
        node.Node.SetActive(left > 0);
    }

    private void ShowPacks()
    {
        // Hiding everything first removes the tile of a pack that has ended or been replaced since
        // the last call.
        foreach (var node in eventPackNodes.Prepend(weekendPackNode).Prepend(starterPackNode))
        {
            node.Node.SetActive(false);
        }

        if (CurrentStarterPack() is { } starter)
        {
            starterPackNode.Node.SetActive(true);
            Fill(starterPackNode, starter, "start_pack");
        }

        if (CurrentEventPack() is not { } pack)
        {
            return;
        }

        if (pack.Name.StartsWith(WeekendPackPrefix, StringComparison.Ordinal))
        {
            weekendPackNode.Node.SetActive(true);
            Fill(weekendPackNode, pack, "weekend_pack");
            return;
        }

        SpecialOfferPackTags.GetEventPackTypeAndName(pack.Name, out var type, out var titleKey);
        // An existing tile of the type is reused before one is spawned. An unknown event, or a
        // type for which no tile can be made, shows nothing.
        if (type == EventType.None || (eventPackNodes.FindLast(node => node.eventType == type) ?? SpawnEventNode(type)) is not { } eventNode)
        {
            return;
        }

        eventNode.Node.SiblingIndex = EventNodePlace;
        eventNode.Node.SetActive(true);
        Fill(eventNode, pack, titleKey);
    }

    private SpecialPackNode? SpawnEventNode(EventType type)
    {
        // Gives null when the manager, the prefab for the type or the tile component on the
        // spawned node is missing.
        if (SpecialPackManager.instance?.GetClubShopSpecialPackNodePrefab(type)?.Spawn(Node).Get<SpecialPackNode>() is not { } node)
        {
            return null;
        }

        // The type is what ShowPacks and OnBuySpecialPack search by, so once listed the tile is
        // found again instead of being spawned anew.
        node.eventType = type;
        node.GetMoreDetailButton().OnClick.AddListener(OnClickWeekenPack);
        eventPackNodes.Add(node);
        return node;
    }
}
