/*
 * Runs the tabs of the club shop. Each enable returns to the deals tab and calls SetToggle, which
 * refills the jersey and emblem lists and shows the content of the tab that is on. Populate
 * filters the catalogue and fills pooled tiles by position, spawning those that are lacking.
 * OnStart wires the pack buttons, which open popups. PlaceEmptyNode is shared with the club
 * inventory, whose lists end in the same way.
 */
using static Quorvane.Druvell.ItemPackPopup;

namespace Quorvane.Druvell;

/// <summary>The club shop's tabs: premade jerseys and emblems with their prices and locks, the deals, and the alliance tab.</summary>
public sealed class ClubShopRegularItemContent : Component
{
    /// <summary>
    /// Zero-based, so five children come before the empty node.
    /// </summary>
    private const int EmptyNodePlace = 5;

    public Toggle jerseyToggle = null!, emblemToggle = null!, shopToggle = null!, allianceToggle = null!;
    public Color enableTextColor = Color.White, disableTextColor = Color.White;
    public Node JerseyContent = null!, EmblemContent = null!, ShopContent = null!, allianceContent = null!;
    public Template ItemNode = null!, EmptyItemNode = null!;
    public Node freeJerseyTag = null!, freeEmblemTag = null!;
    public ScrollView Table = null!;
    public Button tokenButton = null!, cashButton = null!, healthButton = null!, moraleButton = null!, restButton = null!;
    public Label sponsorRewardText = null!, buytokenText = null!, buycashText = null!, buyhealthText = null!, buymoraleText = null!;
    public Label buyrestText = null!, dealsTabText = null!, jerseysTabText = null!, emblemsTabText = null!, allianceTabText = null!;
    public List<ClubShopItemNode> itemJerseyNodes = [], itemEmblemNodes = [];

    private static ClubData Club => UserManager.Instance.clubData;

    private Toggle[] Toggles => [jerseyToggle, emblemToggle, shopToggle, allianceToggle];

    /// <summary>
    /// Both lists are refilled whichever tab is on, so owned counts and level locks follow the club
    /// record at each call.
    /// </summary>
    public void SetToggle()
    {
        foreach (var toggle in Toggles)
        {
            toggle.Node.GetInChildren<Label>(includeInactive: true)?.Color = toggle.IsOn ? enableTextColor : disableTextColor;
        }

        PopulateJerseyList();
        PopulateEmblemList();
        JerseyContent.SetActive(jerseyToggle.IsOn);
        EmblemContent.SetActive(emblemToggle.IsOn);
        ShopContent.SetActive(shopToggle.IsOn);
        if (!Club.JoinedAlliance)
        {
            allianceToggle.Node.SetActive(false);
            // Hiding the tab is not enough: the toggle must also be off before allianceContent is
            // set from it below, or the content would show for a club without an alliance.
            allianceToggle.SetSilently(false);
        }
        else
        {
            allianceToggle.Node.SetActive(true);
        }

        allianceContent.SetActive(allianceToggle.IsOn);
        // The alliance tab has no branch of its own here; like the deals tab it leaves the scroll
        // view on ShopContent.
        Table.Content = jerseyToggle.IsOn ? JerseyContent : emblemToggle.IsOn ? EmblemContent : ShopContent;
        // The tag stands on the tab until the club has claimed its custom jersey; the emblem's
        // works alike.
        freeJerseyTag.SetActive(!Club.ClaimedCustomJersey);
        freeEmblemTag.SetActive(!Club.ClaimedCustomEmblem);
    }

    protected override void OnStart() => SetupShopContent();

    protected override void OnEnable()
    {
        // The four toggles are brought to exactly one being on before SetToggle reads them.
        jerseyToggle.SetSilently(false);
        emblemToggle.SetSilently(false);
        allianceToggle.SetSilently(false);
        shopToggle.SetSilently(true);
        SetToggle();
        sponsorRewardText.Text = Texts.Get("sponsor_rewards");
        buytokenText.Text = Texts.Get("buy_token_packs");
        buycashText.Text = Texts.Get("buy_cash_packs");
        buyhealthText.Text = Texts.Get("buy_health_packs");
        buymoraleText.Text = Texts.Get("buy_morale_packs");
        buyrestText.Text = Texts.Get("buy_rest_packs");
        dealsTabText.Text = Texts.Get("deals");
        jerseysTabText.Text = Texts.Get("jerseys");
        emblemsTabText.Text = Texts.Get("emblem");
        allianceTabText.Text = Texts.Get("alliance");
    }

    private static void OpenItemPacks(ItemPackType tab) =>
        Classic.UIManager.inst?.SpawnPopup<ItemPackPopup>(PopupName)?.SetStartTab(tab);

    /// <summary>Puts the trailing empty node at the sixth place, or last when there are fewer.</summary>
    internal static void PlaceEmptyNode(Node content, Template emptyItemNode)
    {
        // Found by name, so each container gets one empty node, which later calls only move.
        // Renaming it would make the next call spawn a second.
        if (content.Find("Empty") is not { } empty)
        {
            empty = emptyItemNode.Spawn(content);
            empty.Name = "Empty";
        }

        // The count includes the empty node itself. Three tiles and the node make 4 children, so
        // it goes to index 3, the last; with twenty tiles it goes to 5. Alone in the container it
        // gets 0.
        empty.SiblingIndex = Math.Min(EmptyNodePlace, content.ChildCount - 1);
    }

    /// <summary>
    /// One non-zero value is enough: a design priced at 0 that needs level 5 is listed, while one
    /// with all three at 0 is left out.
    /// </summary>
    private static bool IsListed(IClubDesign design) => design.FameToUnlock != 0 || design.ManagerLevelToUnlock != 0 || design.TokenPrice != 0;

    /// <summary>
    /// Called from OnStart and not on enable, as listeners add up and a second round would open
    /// each popup twice.
    /// </summary>
    private void SetupShopContent()
    {
        tokenButton.OnClick.AddListener(() => Classic.UIManager.inst?.SpawnPopup(TokenPackPopup.PopupName));
        cashButton.OnClick.AddListener(() => OpenItemPacks(ItemPackType.Cash));
        healthButton.OnClick.AddListener(() => OpenItemPacks(ItemPackType.HealthPack));
        moraleButton.OnClick.AddListener(() => OpenItemPacks(ItemPackType.Morale));
        restButton.OnClick.AddListener(() => OpenItemPacks(ItemPackType.RestPack));
    }

    /// <summary>
    /// Without a manager the list is null, which Populate treats as empty: no tile is filled, but
    /// the empty node is still placed.
    /// </summary>
    private void PopulateJerseyList() =>
        Populate(JerseyManager.inst?.AllUniqueJerseys, itemJerseyNodes, JerseyContent, (node, jersey) => node.SetJerseyItemNodeData(jersey));

    private void PopulateEmblemList() =>
        Populate(EmblemManager.inst?.AllUniqueEmblems, itemEmblemNodes, EmblemContent, (node, emblem) => node.SetEmblemItemNodeData(emblem));

    private void Populate<T>(List<T>? designs, List<ClubShopItemNode> nodes, Node content, Action<ClubShopItemNode, T> fill)
        where T : IClubDesign
    {
        // Numbering comes after the filter, so positions have no gaps. If the first of three
        // designs is not listed, the others get 0 and 1. Numbering before it could skip past the
        // end of nodes, where one spawn would not be enough.
        foreach (var (index, design) in (designs ?? []).Where(design => IsListed(design)).Index())
        {
            if (index >= nodes.Count)
            {
                nodes.Add(ItemNode.Spawn(content).Require<ClubShopItemNode>());
            }

            fill(nodes[index], design);
        }

        PlaceEmptyNode(content, EmptyItemNode);
    }
}
