/*
 * Turns a list of bowler ids into two rows of UI slots that share their player records.
 * PopulateData resolves the ids against the sorted line-up, spawns the slots on its first run,
 * then refreshes the grid, the overs or both as its flags ask. The slot arrays are null until that
 * first run, so the methods that touch them check for null or go through a guard. Once filled, the
 * slots themselves are the source for later work: recounting overs, marking a dragged player and
 * switching the display mode read or change what they hold.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>
/// The bowling tab of the line-up screen: the twenty overs of an innings, each with its bowler, and beside them a grid
/// of the line-up players, each with a marker for every over he bowls. It shows the plan of the squad being edited.
/// </summary>
public sealed partial class SquadBowlerOrderListTable
{
    /// <summary>
    /// Enforced when a grid bowler is dropped on an over, in SquadEventController.AssignOver;
    /// PopulateData shows a plan without checking it against this limit.
    /// </summary>
    public const int BOWLER_MAX_NUMBER_OF_OVERS = 4;
    /// <summary>
    /// Counts overs, not single deliveries: PopulateData pads shorter plans up to this length.
    /// </summary>
    public const int NUM_BOWLS = 20;
    public const int NUM_BOWLERS = 11;

    public const string OverSlotPath = "StartedResources/Prefabs/UI/Squad/BowlerPlayerSlot";
    public const string GridBowlerPath = "StartedResources/Prefabs/UI/Squad/BowlerPlayerUI";

    private readonly Node _selfObject;
    /// <summary>
    /// Null until CreateSlotOnTable has run. Index 0 is over 1, and the drag rules rely on
    /// neighbours in this array being consecutive overs.
    /// </summary>
    private BowlerPlayerSlotUI_OrderTag[]? table_bowlers;
    private readonly Box table_content;
    private readonly Grid? table_layoutGroup;
    private readonly Template table_playerSlot;
    private readonly ScrollView table_scrollView;
    private readonly Box field_content;
    /// <summary>
    /// Null until CreateSlotOnField has run. An index is a position in the sorted grid, not a fixed
    /// player, so a refresh may put another player in the same slot.
    /// </summary>
    private BowlerPlayerUI[]? field_bowlers;
    private JerseyPlayerUI.Mode playerViewMode;
    private readonly Button switchPlayerViewModeButton;
    private readonly Picture switchPlayerViewModeImage;
    private readonly Sprite? roleModeButtonSprite;
    private readonly Sprite? conditionModeButtonSprite;
    private readonly Template field_playerSlot;
    /// <summary>
    /// Keeps PopulateData from spawning a second set of slots under the same content nodes when it
    /// is called again.
    /// </summary>
    private bool isCreateAllSlots;

    /// <summary>The grid of line-up players lies beside the tables, so its object may be given apart from the table's.</summary>
    public SquadBowlerOrderListTable(Node selfObject, Node? fieldObject = null)
    {
        _selfObject = selfObject;
        table_content = selfObject.GetChildGameObject("Scroll View/Viewport/Content").Box;
        table_layoutGroup = table_content.Node.Get<Grid>();
        table_scrollView = selfObject.GetComponentByType<ScrollView>("Scroll View");
        backdropPopup = selfObject.GetChildGameObject("BackdropPopup").Box;
        backdropPopupText = backdropPopup.Node.GetLabel("Text");
        var field = fieldObject ?? selfObject.GetChildGameObject("BowlerListField");
        field_content = field.GetChildGameObject("Content").Box;
        switchPlayerViewModeButton = field.GetButton("ModeSwitch/ModeButton");
        switchPlayerViewModeImage = field.GetPicture("ModeSwitch/ModeButton/Icon");
        table_playerSlot = Template.Load(OverSlotPath);
        field_playerSlot = Template.Load(GridBowlerPath);
        roleModeButtonSprite = Assets.Sprite("icon:AccountStar");
        conditionModeButtonSprite = Assets.Sprite("icon:BatteryCharging");
        playerViewMode = JerseyPlayerUI.Mode.ROLE_MODE;
        switchPlayerViewModeButton.OnClick.AddListener(OnSwitchPlayerViewMode);
        // Hides the button's parent, and so the whole switch, while an alliance squad is active.
        switchPlayerViewModeButton.Node.Parent?.SetActive(!UserManager.Instance.IsAllianceSquadActive());
    }

    public Node gameObject => _selfObject;

    public BowlerPlayerSlotUI_OrderTag[]? Table_bowlers => table_bowlers;

    public BowlerPlayerUI[]? Field_bowlers => field_bowlers;

    /// <summary>Passed to every shirt the table fills.</summary>
    public bool isTestMode { get; set; }

    /// <summary>Raised after every switch of the display mode.</summary>
    public event Action? OnSwitchMode;

    public void Show() => StopShowBackdropPopup();

    /// <summary>Shows a plan of over bowlers; a bowler outside the line-up, or a plan that ends early, leaves overs empty.</summary>
    public void PopulateData(List<Guid> bolwers, bool updateField, bool updateTable)
    {
        var squad = UserManager.Instance.CurrentSquadManager.ManipulateSquadData;
        var lineUp = squad.LineUp.Where(unit => unit.Role == SquadRole.Lineup).Select(unit => unit.PlayerID).ToList();
        // The cut to eleven comes before the lookup, so an id without player data shortens the
        // grid instead of letting a twelfth player in.
        var grid = lineUp.Take(NUM_BOWLERS).Select(squad.GetPlayerData).OfType<PlayerData>().ToList();
        // Sorts in place, and must do so before slots are created or updated, because both pair
        // players with slots by index.
        SortPlayerData(grid);
        // Every over of the innings has its slot, also when the plan names fewer; those overs wait for a bowler.
        var overs = bolwers.Select(id => grid.Find(player => player.ID == id)).ToList();
        // A plan of 18 ids gets two nulls. For 20 or more the difference is clamped to 0, so
        // nothing is added and nothing is cut off.
        overs.AddRange(Enumerable.Repeat<PlayerData?>(null, Math.Max(0, NUM_BOWLS - overs.Count)));
        // Creation has to come before the updates, which need the arrays. It fills in the players
        // but not the grid's over totals; those are set only when updateField is true.
        if (!isCreateAllSlots)
        {
            CreateAllSlots(grid, overs);
        }

        if (updateField)
        {
            UpdateAllSlotsOnField(grid, overs);
        }

        if (updateTable)
        {
            UpdateAllSlotsOnTable(overs);
        }

        // Null clears the marks and glow of an earlier drag, which could otherwise sit on slots
        // that now show someone else.
        ShowSamePlayersOnTable(null);
    }

    public void CreateAllSlots(List<PlayerData> gridPlayers, List<PlayerData?> overPlayers)
    {
        CreateSlotOnTable(overPlayers);
        CreateSlotOnField(gridPlayers);
        isCreateAllSlots = true;
    }

    public void CreateSlotOnTable(List<PlayerData?> overPlayers)
    {
        table_bowlers = [.. overPlayers.Select((player, index) =>
        {
            var slot = table_playerSlot.Spawn<BowlerPlayerSlotUI_OrderTag>(table_content.Node);
            slot.Node.Name = $"Over{index + 1}";
            // The number shown starts at 1, while SetBolwerDataOnTable takes the zero-based index:
            // over 5 is order 4.
            slot.SetOrder(index + 1);
            slot.SetData(player, isTestMode);
            return slot;
        })];
    }

    public void CreateSlotOnField(List<PlayerData> gridPlayers)
    {
        field_bowlers = [.. gridPlayers.Select((player, index) =>
        {
            var bowler = field_playerSlot.Spawn<BowlerPlayerUI>(field_content.Node);
            bowler.Node.Name = $"Bowler{index + 1}";
            bowler.SetData(player, isTestMode);
            return bowler;
        })];
    }

    public void UpdateAllSlotsOnTable(List<PlayerData?> overs)
    {
        // The pattern is tested first, so the length is read only when the slots exist. A count
        // that differs from the slots is logged and the whole refresh is dropped, which leaves the
        // old overs in view rather than a half-updated table.
        if (Created(table_bowlers, nameof(UpdateAllSlotsOnTable)) is not { } slots
            || CheckError(slots.Length != overs.Count, $"table_bowlers.Length != table_bowlers_data.Count{slots.Length}:{overs.Count}"))
        {
            return;
        }

        for (var i = 0; i < overs.Count; i++)
        {
            SetBolwerDataOnTable(i, overs[i]);
        }
    }

    public void SetBolwerDataOnTable(int order, PlayerData? data)
    {
        At(table_bowlers, order, nameof(SetBolwerDataOnTable), "Can't SetBolwerDataOnTable:order = ")?.SetData(data, isTestMode);
    }

    public void UpdateAllSlotsOnField(List<PlayerData> grid, List<PlayerData?> overs)
    {
        if (Created(field_bowlers, nameof(UpdateAllSlotsOnField)) is not { } bowlers
            || CheckError(bowlers.Length != grid.Count, $"field_bowlers.Length != field_bowlers_data.Count {bowlers.Length}:{grid.Count}"))
        {
            return;
        }

        for (var i = 0; i < grid.Count; i++)
        {
            // The total comes from the plan passed in, not from the table's slots, so it is right
            // even when the caller refreshes the grid alone. The count compares references, which
            // works because PopulateData takes the over entries from this same grid list.
            SetBolwerDataOnField(i, grid[i], GetTotalBowlsOnTable(grid[i], overs));
        }
    }

    /// <summary>How many overs name that very record.</summary>
    public int GetTotalBowlsOnTable(PlayerData player, List<PlayerData?> overs) => overs.Count(over => ReferenceEquals(over, player));

    public void SetBolwerDataOnField(int order, PlayerData data, int totalBowl)
    {
        if (At(field_bowlers, order, nameof(SetBolwerDataOnField), "Can't SetBolwerDataOnField:order = ") is { } bowler)
        {
            bowler.SetData(data, isTestMode);
            bowler.SetTotalBowl(totalBowl);
        }
    }

    /// <summary>Counts each grid bowler's overs again from the shirts the overs show.</summary>
    public void UpdateTotalBowlsOnTable()
    {
        if (table_bowlers is null || field_bowlers is null)
        {
            return;
        }

        foreach (var bowler in field_bowlers)
        {
            var shirt = bowler.playerData?.ShirtNumber;
            // Empty overs are skipped by the pattern. If a grid slot has no player, shirt is null
            // and equals no shown number, so its total becomes 0.
            bowler.SetTotalBowl(table_bowlers.Count(over => over.GetData() is { } shown && shown.ShirtNumber == shirt));
        }
    }

    public JerseyPlayerUI.Mode GetPlayerViewMode() => playerViewMode;

    public void OnSwitchPlayerViewMode()
    {
        var isRoleMode = playerViewMode == JerseyPlayerUI.Mode.ROLE_MODE;
        // The icon is paired with the mode being entered: leaving ROLE_MODE sets the condition
        // sprite.
        switchPlayerViewModeImage.Sprite = isRoleMode ? conditionModeButtonSprite : roleModeButtonSprite;
        SwitchMode(isRoleMode ? JerseyPlayerUI.Mode.CONDITION_MODE : JerseyPlayerUI.Mode.ROLE_MODE);
    }

    public void SwitchMode(JerseyPlayerUI.Mode mode)
    {
        // Both arrays must exist before anything changes, so the table and the grid cannot end up
        // in different modes.
        if (Created(table_bowlers, nameof(SwitchMode)) is not { } slots || Created(field_bowlers, nameof(SwitchMode)) is not { } bowlers)
        {
            return;
        }

        playerViewMode = mode;
        Array.ForEach(slots, over => over.SwitchMode(mode));
        Array.ForEach(bowlers, bowler => bowler.SwitchMode(mode));
        // Raised last, so a listener that calls GetPlayerViewMode gets the new mode and finds the
        // slots already switched.
        OnSwitchMode?.Invoke();
    }

    /// <summary>During a drag, marks every over of the player carried and makes his grid shirt glow.</summary>
    public void ShowSamePlayersOnTable(PlayerData? player)
    {
        if (table_bowlers is null || field_bowlers is null)
        {
            return;
        }

        foreach (var over in table_bowlers)
        {
            // Each over is written, not just the matches, so marks from the previous player vanish
            // in the same pass. An empty over yields null, which never equals a shirt number.
            over.SetSamePlayer(player is not null && over.GetData()?.ShirtNumber == player.ShirtNumber);
        }

        foreach (var bowler in field_bowlers)
        {
            bowler.SetGrow(player is not null && bowler.playerData?.ShirtNumber == player.ShirtNumber);
        }
    }

    public void SetGrayScaleFilterAllPlayerOnTable(bool isActive)
    {
        foreach (var over in table_bowlers ?? [])
        {
            over.SetGrayScale(isActive);
        }
    }

    public void SetEnabledScrollViews(bool enabled) => table_scrollView.Vertical = enabled;

    public void SetEnabledScrollViewsOnTable(bool enabled) => table_scrollView.Vertical = enabled;

    /// <summary>Orders the grid: bowlers, then all-rounders, then batsmen.</summary>
    public void SortPlayerData(List<PlayerData> players) => players.Sort(PlayerComparer);

    public static int PlayerComparer(PlayerData playerA, PlayerData playerB)
    {
        if (playerA.Role == playerB.Role)
        {
            // The operands are swapped to put more stars first; equal stars fall back to the lower
            // shirt number. Shirt 7 with 4 stars comes before shirt 3 with 3 stars.
            var stars = playerB.Stars.CompareTo(playerA.Stars);
            return stars != 0 ? stars : playerA.ShirtNumber.CompareTo(playerB.ShirtNumber);
        }

        // Swapped as well, so the higher rank leads: for "BL" against "BT" this compares 1 with 3,
        // which is negative and puts the "BL" player first.
        return RoleRank(playerB.Role).CompareTo(RoleRank(playerA.Role));
    }

    /// <summary>
    /// Hands the condition back, so a guard can log the problem and leave the method in a single
    /// expression.
    /// </summary>
    public bool CheckError(bool condition, string errorLog)
    {
        if (condition)
        {
            Log.Error(errorLog);
        }

        return condition;
    }

    /// <summary>
    /// Only the order of these numbers matters. A null or unlisted role gets 0 and sorts after the
    /// three known ones.
    /// </summary>
    private static int RoleRank(string? role) => role switch
    {
        "BL" => 3,
        "AR" => 2,
        "BT" => 1,
        _ => 0,
    };

    private static string NotCreated(string operation) => $"SquadBowlerOrderListTable.{operation}: the slots are not created yet.";
}
