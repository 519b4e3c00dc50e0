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

    private static bool HasGifts => Club.GiftItem.JerseyGift.Count > 0 || Club.GiftItem.EmblemGift.Count > 0;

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
        table.Content = giftToggle.IsOn ? giftContent : jerseyToggle.IsOn ? jerseyContent : emblemContent;
        table.VerticalPosition = 1;
    }

    public void PopulateGiftList()
    {
        itemJerseyGiftNodes.ForEach(tile => tile.Node.SetActive(false));
        itemEmblemGiftNodes.ForEach(tile => tile.Node.SetActive(false));
        SetEnableGift(HasGifts);
        if (!HasGifts)
        {
            return;
        }

        var copies = Club.GiftItem.JerseyGift.SelectMany(gift => Enumerable.Repeat(gift, gift.Value.Owned));
        foreach (var (index, (giftId, jersey)) in copies.Index())
        {
            var tile = TileAt(itemJerseyGiftNodes, index, jerseyGiftItemNode, giftContent);
            tile.SetJerseyItemNodeData(giftId, new ClubJerseyData(jersey), this);
            tile.Node.SetActive(true);
        }

        foreach (var (index, (giftId, emblem)) in Club.GiftItem.EmblemGift.SelectMany(gift => Enumerable.Repeat(gift, gift.Value.Owned)).Index())
        {
            var tile = TileAt(itemEmblemGiftNodes, index, emblemGiftItemNode, giftContent);
            tile.SetEmblemItemNodeData(giftId, new ClubEmblemData(emblem), this);
            tile.Node.SetActive(true);
        }
    }

    public void PopulateJerseyList()
    {
        itemJerseyNodes.ForEach(tile => tile.Node.SetActive(false));
        var marked = false;
        foreach (var (index, jersey) in Club.Jerseys.Values.SelectMany(jersey => Enumerable.Repeat(jersey, jersey.Owned)).Index())
        {
            var tile = TileAt(itemJerseyNodes, index, jerseyItemNode, jerseyContent);
            tile.isFree = Club.FreeJersey.Contains(jersey.ID);
            var inUse = !marked && jersey.ID == Club.ActiveJersey;
            marked |= inUse;
            tile.SetUsed(inUse);
            tile.SetJerseyItemNodeData(new ClubJerseyData(jersey), this);
            tile.Node.SetActive(true);
        }

        ClubShopRegularItemContent.PlaceEmptyNode(jerseyContent, EmptyItemNode);
    }

    public void PopulateEmblemList()
    {
        itemEmblemNodes.ForEach(tile => tile.Node.SetActive(false));
        var marked = false;
        foreach (var (index, emblem) in Club.Emblems.Values.SelectMany(emblem => Enumerable.Repeat(emblem, emblem.Owned)).Index())
        {
            var tile = TileAt(itemEmblemNodes, index, emblemItemNode, emblemContent);
            tile.isFree = Club.FreeEmblem.Contains(emblem.ID);
            var inUse = !marked && emblem.ID == Club.ActiveEmblemID;
            marked |= inUse;
            tile.SetUsed(inUse);
            tile.SetEmblemItemNodeData(new ClubEmblemData(emblem), this);
            tile.Node.SetActive(true);
        }

        ClubShopRegularItemContent.PlaceEmptyNode(emblemContent, EmptyItemNode);
    }

    public void SetEnableGift(bool isHaveGift) => giftToggle.Node.SetActive(isHaveGift);

    public void GotoJerseyShop() => TopMenu.instance?.mainMenu.OpenClubShop(ClubShop.ITEMTYPE.JERSEY);

    public void GotoEmblemShop() => TopMenu.instance?.mainMenu.OpenClubShop(ClubShop.ITEMTYPE.EMBLEM);

    /// <summary>Claims one gift; a reply with the club record replaces the held one and tells the player what arrived.</summary>
    public void ClaimGift(Guid giftID, IClubDesign design)
    {
        NetworkController.Instance.ClaimGiftItem(giftID, (_, reply) =>
        {
            Log.Info($"ClaimGiftItem: {reply}");
            if (reply?["ClubData"] is not JObject || NetworkResponseHelper.GetData<ClubData>("ClubData", reply) is not { } club)
            {
                return;
            }

            UserManager.Instance.clubData = club;
            var popup = Classic.UIManager.inst?.SpawnPopup(design is ClubJerseyData ? "JerseyGetPopup" : "EmblemGetPopup") as DesignGetPopup;
            popup?.SetBackDropText(Texts.Get("fame_gift_claimed", design.Name ?? ""));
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

    /// <summary>The tile at that place, made when the list is that short; tiles are kept for later listings.</summary>
    private static T TileAt<T>(List<T> tiles, int index, Template template, Node container)
        where T : Component
    {
        if (index >= tiles.Count)
        {
            tiles.Add(template.Spawn(container).Require<T>());
        }

        return tiles[index];
    }
}
