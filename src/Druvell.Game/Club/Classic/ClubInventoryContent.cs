/*
 * Lists the held club record as tiles in three tabs. UpdateToggleContent runs on enable and after
 * a claimed gift: it picks the tab, shows its content through SetToggle, then refills the gift,
 * jersey and emblem lists. Each list keeps its own pool of tiles, where the copy at position n
 * goes to tile n and tiles left over stay hidden. A tap on a gift tile comes back to ClaimGift,
 * which swaps the record in UserManager, so the next refill shows the new state.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>
/// The club page's inventory: the gifts waiting for the club, claimed with a tap, and every owned copy of a jersey and an
/// emblem, the ones in use marked. Two buttons lead to the club shop's jersey and emblem tabs.
/// </summary>
public sealed class ClubInventoryContent : Component
{
    public Toggle giftToggle = null!, jerseyToggle = null!, emblemToggle = null!;
    public Color enableTextColor = Color.White, disableTextColor = Color.White;
    public Node giftContent = null!, jerseyContent = null!, emblemContent = null!;
    public Template jerseyGiftItemNode = null!, emblemGiftItemNode = null!, jerseyItemNode = null!, emblemItemNode = null!;
    public Template EmptyItemNode = null!;
    public ScrollViewNested table = null!;
    public List<ClubInventoryJerseyGiftNode> itemJerseyGiftNodes = [];
    public List<ClubInventoryEmblemGiftNode> itemEmblemGiftNodes = [];
    public List<ClubInventoryJerseyNode> itemJerseyNodes = [];
    public List<ClubInventoryEmblemNode> itemEmblemNodes = [];
    public Button gotoJerseyShop_button = null!, gotoEmblemShop_button = null!;
    public Label gotoJerseyShop_text = null!, gotoEmblemShop_text = null!;

    private static ClubData Club => UserManager.Instance.clubData;

    /// <summary>
    /// Read from the current record at each call, so it follows the swap that ClaimGift makes.
    /// </summary>
    private static bool HasGifts => Club.GiftItem.JerseyGift.Count > 0 || Club.GiftItem.EmblemGift.Count > 0;

    /// <summary>
    /// Opens on the gifts while some are waiting, otherwise on the jerseys. SetToggle comes after
    /// all three toggles are set, because it reads each of them to choose colours and content.
    /// </summary>
    public void UpdateToggleContent()
    {
        var hasGifts = HasGifts;
        jerseyToggle.SetSilently(!hasGifts);
        emblemToggle.SetSilently(false);
        giftToggle.SetSilently(hasGifts);
        SetToggle();
        PopulateGiftList();
        PopulateJerseyList();
        PopulateEmblemList();
    }

    public void SetToggle()
    {
        foreach (var toggle in new[] { giftToggle, jerseyToggle, emblemToggle })
        {
            toggle.Node.GetInChildren<Label>(includeInactive: true)?.Color = toggle.IsOn ? enableTextColor : disableTextColor;
        }

        giftContent.SetActive(giftToggle.IsOn);
        jerseyContent.SetActive(jerseyToggle.IsOn);
        emblemContent.SetActive(emblemToggle.IsOn);
        // The scroll view must follow the visible content. The emblems are the fallback when
        // neither of the other two toggles is on.
        table.Content = giftToggle.IsOn ? giftContent : jerseyToggle.IsOn ? jerseyContent : emblemContent;
    }

    public void PopulateGiftList()
    {
        // Hiding comes before the early return, so that the tile of the last gift disappears once
        // it has been claimed.
        itemJerseyGiftNodes.ForEach(tile => tile.Node.SetActive(false));
        itemEmblemGiftNodes.ForEach(tile => tile.Node.SetActive(false));
        SetEnableGift(HasGifts);
        if (!HasGifts)
        {
            return;
        }

        // The wrapper's type matters later: the tile hands it back to ClaimGift, which opens the
        // jersey popup for ClubJerseyData and the emblem popup for anything else.
        PopulateGifts(Club.GiftItem.JerseyGift, itemJerseyGiftNodes, jerseyGiftItemNode,
            (tile, giftId, jersey) => tile.SetJerseyItemNodeData(giftId, new ClubJerseyData(jersey), this));
        PopulateGifts(Club.GiftItem.EmblemGift, itemEmblemGiftNodes, emblemGiftItemNode,
            (tile, giftId, emblem) => tile.SetEmblemItemNodeData(giftId, new ClubEmblemData(emblem), this));
    }

    /// <summary>
    /// PopulateOwned does the work; this supplies the jersey pool, the id in use and the free ids
    /// from the club record.
    /// </summary>
    public void PopulateJerseyList() => PopulateOwned(Club.Jerseys.Values, itemJerseyNodes, jerseyItemNode, jerseyContent,
        Club.ActiveJersey, Club.FreeJersey, (tile, jersey) => tile.SetJerseyItemNodeData(new ClubJerseyData(jersey), this));

    public void PopulateEmblemList() => PopulateOwned(Club.Emblems.Values, itemEmblemNodes, emblemItemNode, emblemContent,
        Club.ActiveEmblemID, Club.FreeEmblem, (tile, emblem) => tile.SetEmblemItemNodeData(new ClubEmblemData(emblem), this));

    public void SetEnableGift(bool isHaveGift) => giftToggle.Node.SetActive(isHaveGift);

    public void GotoJerseyShop() => TopMenu.instance?.mainMenu.OpenClubShop(ClubShop.ITEMTYPE.JERSEY);

    public void GotoEmblemShop() => TopMenu.instance?.mainMenu.OpenClubShop(ClubShop.ITEMTYPE.EMBLEM);

    /// <summary>Claims one gift; a reply with the club record replaces the held one and tells the player what arrived.</summary>
    public void ClaimGift(Guid giftID, IClubDesign design)
    {
        NetworkController.Instance.ClaimGiftItem(giftID, (_, reply) =>
        {
            Log.Debug($"ClaimGiftItem: {reply}");
            // A missing reply, a ClubData that is not an object, or one that yields no club ends
            // here, with the held record and the tiles unchanged.
            if (reply?["ClubData"] is not JObject || NetworkResponseHelper.GetData<ClubData>("ClubData", reply) is not { } club)
            {
                return;
            }

            // The record is replaced before the popup is tried, so the claim is kept even when
            // there is no UI manager to show one.
            UserManager.Instance.clubData = club;
            var popup = Classic.UIManager.inst?.SpawnPopup(design is ClubJerseyData ? "JerseyGetPopup" : "EmblemGetPopup") as DesignGetPopup;
            popup?.SetBackDropText(Texts.Get("fame_gift_claimed", design.Name ?? ""));
            // The reply can arrive after this component is gone. The record and popup do not
            // depend on it, but the tiles do. The refresh also picks the tab again: gifts if some
            // remain, else jerseys.
            if (this.IsAlive())
            {
                UpdateToggleContent();
            }
        });
    }

    protected override void OnStart()
    {
        gotoJerseyShop_button.OnClick.AddListener(GotoJerseyShop);
        gotoEmblemShop_button.OnClick.AddListener(GotoEmblemShop);
        gotoJerseyShop_text.Text = Texts.Get("goto_clubshop");
        gotoEmblemShop_text.Text = Texts.Get("goto_clubshop");
    }

    protected override void OnEnable() => UpdateToggleContent();

    /// <summary>Every copy that a design counts gets a tile of its own.</summary>
    private static IEnumerable<T> Copies<T>(IEnumerable<T> designs)
        where T : IClubDesign => designs.SelectMany(design => Enumerable.Repeat(design, design.Owned));

    /// <summary>
    /// Both gift kinds share giftContent but use separate pools, as their tiles are of different
    /// types.
    /// </summary>
    private void PopulateGifts<TDesign, TTile>(
        Dictionary<Guid, TDesign> gifts, List<TTile> tiles, Template template, Action<TTile, Guid, TDesign> fill)
        where TDesign : IClubDesign
        where TTile : ClubInventoryGiftNode
    {
        // Whole pairs are repeated, so each copy keeps its gift id. Two gifts with Owned 2 and 1
        // give three tiles at 0, 1 and 2, the first two claiming the same id.
        var copies = gifts.SelectMany(gift => Enumerable.Repeat(gift, gift.Value.Owned));
        foreach (var (index, (giftId, design)) in copies.Index())
        {
            var tile = TileAt(tiles, index, template, giftContent);
            fill(tile, giftId, design);
            tile.Node.SetActive(true);
        }
    }

    /// <summary>Lists the owned copies; only the first copy of the design in use is marked.</summary>
    private void PopulateOwned<TDesign, TTile>(
        IEnumerable<TDesign> designs, List<TTile> tiles, Template template, Node container, string? activeId, List<string> freeIds,
        Action<TTile, TDesign> fill)
        where TDesign : IClubDesign
        where TTile : ClubInventoryOwnedNode
    {
        // Tiles outlive a listing. With five tiles from before and three copies now, tiles 3 and 4
        // stay hidden.
        tiles.ForEach(tile => tile.Node.SetActive(false));
        var marked = false;
        foreach (var (index, design) in Copies(designs).Index())
        {
            var tile = TileAt(tiles, index, template, container);
            tile.isFree = freeIds.Contains(design.ID);
            // With three copies of the active design, the first gets true and sets marked, so the
            // other two get false. SetUsed is called for both outcomes, which clears a mark that a
            // reused tile had from an earlier listing.
            var inUse = !marked && design.ID == activeId;
            marked |= inUse;
            tile.SetUsed(inUse);
            fill(tile, design);
            tile.Node.SetActive(true);
        }

        // Comes after the tiles have been spawned, because the place of the empty node depends on
        // how many children the container has.
        ClubShopRegularItemContent.PlaceEmptyNode(container, EmptyItemNode);
    }

    /// <summary>The tile at that place, made when the list is that short; tiles are kept for later listings.</summary>
    private static T TileAt<T>(List<T> tiles, int index, Template template, Node container)
        where T : Component
    {
        // Callers count up from 0, so the list is at most one tile short and a single spawn is
        // enough: index 3 with three tiles adds the fourth. Skipping an index would make the read
        // below fail.
        if (index >= tiles.Count)
        {
            tiles.Add(template.Spawn(container).Require<T>());
        }

        return tiles[index];
    }
}
