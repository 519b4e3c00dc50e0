/*
 * Fills the substitutes tab from a squad and its line-up. The constructor only looks up the nodes
 * and loads the two slot templates; the slots are spawned by the first fill or an earlier call to
 * CreatePlayers, and are then reused. Each fill hides the slots, picks players by their line-up
 * role, and shows as many slots as it has players. The other methods work on slots that already
 * exist, so before creation they find nothing to change.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The substitutes tab of the line-up screen: four numbered substitute slots and ten plain reserve slots.</summary>
public sealed class SquadSubsTable
{
    /// <summary>
    /// Matches the role range Substitute1 to Substitute4 that PopulateData selects, and sizes the
    /// slot array; a change here needs the same change there.
    /// </summary>
    public const int NUM_PLAYERS_SUBSTITUTE_LIST = 4;
    public const int NUM_PLAYERS_RESERVE_LIST = 10;

    public const string ReserveSlotPath = "StartedResources/Prefabs/UI/Squad/ResJerseyPlayerSlot";

    /// <summary>Where a slot sits on the substitutes tab.</summary>
    public enum ROLE
    {
        UNDEFINED = 0,
        SUBSTITUTE = 1,
        RESERVE = 2,
    }

    private readonly Node _selfObject;
    private readonly Box subsContent;
    private readonly Box resContent;
    private readonly Template subsSlot;
    private readonly Template resSlot;
    private readonly ScrollView scrollView;
    private readonly ScrollView? substitueScrollView;
    private readonly ScrollView? reserveScrollView;
    private readonly JerserPlayerSlotUI_OrderTag?[] substitutePlayers = new JerserPlayerSlotUI_OrderTag?[NUM_PLAYERS_SUBSTITUTE_LIST];
    private readonly JerserPlayerSlotUI?[] reservePlayers = new JerserPlayerSlotUI?[NUM_PLAYERS_RESERVE_LIST];
    private bool isCreateAllPlayer;

    public SquadSubsTable(Node selfObject)
    {
        _selfObject = selfObject;
        subsContent = selfObject.GetChildGameObject("Contents/View/Content/Substitutes/Content").Box;
        resContent = selfObject.GetChildGameObject("Contents/View/Content/Reserves/Content").Box;
        scrollView = selfObject.Require<ScrollView>();
        // A row's own scroll view is optional: where the content node has none the field stays
        // null, and SetEnabledScrollViews passes over it.
        substitueScrollView = subsContent.Node.Get<ScrollView>();
        reserveScrollView = resContent.Node.Get<ScrollView>();
        subsSlot = Template.Load(NumberedSlotTable.SlotPath);
        resSlot = Template.Load(ReserveSlotPath);
        AutoScrollArea.SetEnable(3, false);
        AutoScrollArea.Enable = true;
    }

    public Node gameObject => _selfObject;

    public IReadOnlyList<JerserPlayerSlotUI_OrderTag?> SubstituteSlots => substitutePlayers;

    public IReadOnlyList<JerserPlayerSlotUI?> ReserveSlots => reservePlayers;

    /// <summary>
    /// Entries are null until CreatePlayers has run; OfType drops them, so callers need no null
    /// check.
    /// </summary>
    private IEnumerable<JerserPlayerSlotUI> AllSlots => substitutePlayers.Concat(reservePlayers).OfType<JerserPlayerSlotUI>();

    public void CreatePlayers()
    {
        if (isCreateAllPlayer)
        {
            return;
        }

        for (var i = 0; i < NUM_PLAYERS_SUBSTITUTE_LIST; i++)
        {
            substitutePlayers[i] = subsSlot.Spawn<JerserPlayerSlotUI_OrderTag>(subsContent.Node);
            substitutePlayers[i]!.Node.Name = $"{JerserPlayerSlotUI.SUBSTITUTE_NODE_NAME}{i + 1}";
        }

        for (var i = 0; i < NUM_PLAYERS_RESERVE_LIST; i++)
        {
            reservePlayers[i] = resSlot.Spawn<JerserPlayerSlotUI>(resContent.Node);
            reservePlayers[i]!.Node.Name = $"{JerserPlayerSlotUI.RESERVE_NODE_NMAE}{i + 1}";
        }

        // Set only after both loops, so that later calls return early instead of spawning a second
        // set over the first.
        isCreateAllPlayer = true;
    }

    /// <summary>
    /// Hides the slots without clearing their players, so a hidden slot can still hold the player
    /// of an earlier fill.
    /// </summary>
    public void Reset()
    {
        foreach (var slot in AllSlots)
        {
            slot.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Reads the squad manager's SquadData, not the ManipulateSquadData copy that is being edited.
    /// </summary>
    public void PopulateData(List<UnitLineUp> lineUp) => PopulateData(lineUp, UserManager.Instance.CurrentSquadManager.SquadData);

    /// <summary>Substitutes and reserves in the order of their roles, whatever the order of the squad's players.</summary>
    public void PopulateData(List<UnitLineUp> lineUp, SquadData squadData)
    {
        Log.Warning("SquadSubsTable.PopulateData");
        CreatePlayers();
        Reset();
        // Pairs each squad player with the role of the first line-up unit bearing his ID; a player
        // with no unit gets null and is dropped.
        var roles = squadData.Players
            .Select(player => (Player: player, Role: lineUp.Find(unit => unit.PlayerID == player.ID)?.Role))
            .Where(entry => entry.Role is not null)
            .ToList();
        // Sorting closes gaps: with only Substitute1 and Substitute3 filled, their players take
        // slots 1 and 2 and are numbered 1 and 2. Players sharing a role keep their squad order,
        // as OrderBy is stable.
        var substitutes = roles.Where(entry => entry.Role is >= SquadRole.Substitute1 and <= SquadRole.Substitute4).OrderBy(entry => entry.Role).ToList();
        var reserves = roles.Where(entry => entry.Role is >= SquadRole.Reserve1 and <= SquadRole.Reserve10).OrderBy(entry => entry.Role).ToList();
        // Duplicate roles can yield more players than slots; the second bound leaves out the
        // surplus.
        for (var i = 0; i < substitutes.Count && i < NUM_PLAYERS_SUBSTITUTE_LIST; i++)
        {
            var slot = substitutePlayers[i]!;
            slot.SetData(substitutes[i].Player);
            slot.SetOrder(i + 1);
            slot.SetTagSubs();
            Show(slot, subsContent);
        }

        for (var i = 0; i < reserves.Count && i < NUM_PLAYERS_RESERVE_LIST; i++)
        {
            reservePlayers[i]!.SetData(reserves[i].Player);
            Show(reservePlayers[i]!, resContent);
        }
    }

    public void UpdatePlayerDetail(PlayerData newplayerdata)
    {
        // Takes the first match in each row. Fills run from the front, so a shown slot is found
        // before a hidden one still holding the same player.
        Array.Find(substitutePlayers, slot => slot?.GetData()?.ID == newplayerdata.ID)?.SetData(newplayerdata);
        Array.Find(reservePlayers, slot => slot?.GetData()?.ID == newplayerdata.ID)?.SetData(newplayerdata);
    }

    /// <summary>The four substitutes always fit, so their row never scrolls.</summary>
    public void SetEnabledScrollViews(bool enabled)
    {
        scrollView.Vertical = enabled;
        reserveScrollView?.Vertical = enabled;
        substitueScrollView?.Vertical = false;
    }

    public void SwitchMode(JerseyPlayerUI.Mode mode)
    {
        // Walks the content nodes' children rather than the arrays, so it reaches whatever slots
        // sit there at the time, hidden ones included, and skips children without a slot
        // component.
        foreach (var slot in subsContent.Node.Children.Concat(resContent.Node.Children).Select(child => child.Get<JerserPlayerSlotUI>()))
        {
            slot?.SwitchMode(mode);
        }
    }

    public void SetGrayScaleFilter(bool isActive)
    {
        foreach (var slot in AllSlots)
        {
            slot.SetGrayScale(isActive);
        }
    }

    public JerseyPlayerUI? GetFirstReservePlayer() => reservePlayers[0]?.GetJerseyUI();

    public JerseyPlayerUI? GetLastReservePlayer() => reservePlayers[2]?.GetJerseyUI();

    private static void Show(JerserPlayerSlotUI slot, Box content)
    {
        // Puts the slot back under its own row in case it was moved elsewhere, taking its pose
        // from that row rather than keeping its place on screen.
        slot.Node.SetParent(content.Node, keepWorldPose: false);
        slot.Node.SetActive(true);
    }
}
