/*
 * Builds one row node for each player, orders the rows by a column and shows one header bar with
 * the matching cells. PopulatePlayerTable drives it: it destroys the old rows, spawns new ones,
 * sorts them by the remembered button or column, and then reapplies the remembered column group
 * through ChangeSubTable. Header buttons enter at SortPlayer, and every sort ends in Sort, which
 * moves the existing rows and spawns none. The remembered choices, prevSort, sortButtonType and
 * prevPage, are what carry the view across a rebuild.
 */
namespace Quorvane.Druvell;

/// <summary>The player table of the line-up screen's table view: one row a player, sorted by a column, with the header bar of the column group chosen.</summary>
public sealed partial class SquadTableContent
{
    /// <summary>The row of the classic player tables.</summary>
    public const string RowTemplatePath = "StartedResources/Prefabs/UI/Squad/SquadPlayerNode";

    private const float ToolTipRise = 90;
    private const float ToolTipSeconds = 2.5f;

    private readonly Node _selfObject;

    public readonly Template? playerNode;
    public readonly Node tableContent;
    public readonly List<SortingButton> tableButtonList = [];
    public readonly Node? generalBar;
    public readonly Node? contractBar;
    public readonly Node? formBar;
    public readonly Node? statBar;
    public readonly Node? fameBar;
    public readonly Node? toolTipObject;
    public readonly Label? toolTipTitleText;
    /// <summary>
    /// Stays in the order the rows were created; the order on screen lives in the nodes' sibling
    /// indexes.
    /// </summary>
    public readonly List<SquadPlayerNode> playerNodes = [];
    /// <summary>
    /// Scratch list that Sort refills from the rows each time, so changes made to it elsewhere are
    /// lost at the next sort.
    /// </summary>
    public readonly List<PlayerData> playerList = [];
    /// <summary>
    /// Raised by the constructor and by a refresh with reset, and cleared once Update has run the
    /// pre-sort.
    /// </summary>
    public bool isRequiredPreSorting;
    public SortButtonType sortButtonType;
    /// <summary>
    /// The header button last sorted by, which also carries the direction. When null, sorting falls
    /// back to sortButtonType, not descending.
    /// </summary>
    public SortingButton? prevSort;
    public int prevPage;
    public bool isIgnoreRecordLastestSelectedDropdown;
    public int? lastestSelectedDropdown;

    /// <summary>The header's sort buttons are the ones the template places in its bars.</summary>
    public SquadTableContent(Node root)
    {
        _selfObject = root;
        sortButtonType = SortButtonType.Batting;
        tableContent = root.At("ScrollGroup/Content");
        generalBar = root.Find("TitleGroup/ExpandGroup/BarGeneral");
        contractBar = root.Find("TitleGroup/ExpandGroup/BarContract");
        formBar = root.Find("TitleGroup/ExpandGroup/BarForm");
        statBar = root.Find("TitleGroup/ExpandGroup/BarStat");
        fameBar = root.Find("TitleGroup/ExpandGroup/BarFame");
        toolTipObject = root.Find("ToolTipGroup");
        toolTipTitleText = root.Find("ToolTipGroup/TitleText")?.Get<Label>();
        playerNode = Assets.Template(RowTemplatePath);
        tableButtonList.AddRange(root.Find("TitleGroup")?.GetAllInChildren<SortingButton>(includeInactive: true) ?? []);
        SetupSorting();
        // There are no rows yet, so this orders nothing; it only goes through Sort with the
        // starting column.
        SortPlayer(sortButtonType);
        isRequiredPreSorting = true;
    }

    public Node gameObject => _selfObject;

    public void SetupSorting()
    {
        foreach (var button in tableButtonList)
        {
            button.OnSorting += SortPlayer;
        }
    }

    /// <summary>Rows anew for every player, in the order and column group of the last choice.</summary>
    public void PopulatePlayerTable(List<PlayerData>? players)
    {
        // A null list means the current squad manager's editing copy; an empty list is taken as it
        // is and leaves the table without rows.
        players ??= UserManager.Instance.CurrentSquadManager.ManipulateSquadData.Players;
        foreach (var row in playerNodes)
        {
            row.Node.Destroy();
        }

        playerNodes.Clear();
        foreach (var player in players)
        {
            // A player whose row could not be spawned is left out, so playerNodes can be shorter
            // than the list given.
            if (AddNewPlayer(player) is { } row)
            {
                playerNodes.Add(row);
            }
        }

        if (prevSort is not null)
        {
            SortPlayer(prevSort);
        }
        else
        {
            SortPlayer(sortButtonType);
            // No button is remembered, so none may keep showing a sort direction.
            tableButtonList.ForEach(button => button.ResetToNormal());
        }

        // Fresh rows have not been told which column group to show, so the last one is applied
        // again after they exist.
        ChangeSubTable(prevPage);
    }

    public SquadPlayerNode? AddNewPlayer(PlayerData player)
    {
        if (playerNode?.Spawn(tableContent) is not { } root)
        {
            Log.Error("SquadTableContent: there is no row template at " + RowTemplatePath);
            return null;
        }

        // Clears any offset or scale the row has after being spawned under the content node.
        root.LocalPosition = Vector3.Zero;
        root.LocalScale = Vector3.One;
        var row = root.Require<SquadPlayerNode>();
        row.SetData(player, ShowToolTip);
        return row;
    }

    public void SortPlayer(SortButtonType buttontype) => Sort(buttontype, descending: false);

    /// <summary>
    /// Sorts by the button's own column and direction, puts the other header buttons back to
    /// normal, and remembers this one so that a rebuild repeats the same sort.
    /// </summary>
    public void SortPlayer(SortingButton sortButton)
    {
        Sort(sortButton.buttontype, sortButton.sortType == SortType.Descending);
        foreach (var other in _selfObject.GetAllInChildren<SortingButton>(includeInactive: true))
        {
            if (other != sortButton)
            {
                other.ResetToNormal();
            }
        }

        prevSort = sortButton;
    }

    /// <summary>Shows the column group of a dropdown entry; with no dropdown there is no choice to follow.</summary>
    public void ChangeSubTable(int index)
    {
        if (SquadTableDropdown.Instance is not { } dropdown)
        {
            return;
        }

        // Recorded only once a dropdown is known to exist, so a call without one leaves the
        // earlier page in place.
        prevPage = index;
        // An index outside the mapping gives the enum's default value and does not throw.
        var type = dropdown.Mapping.ElementAtOrDefault(index);
        foreach (var bar in new[] { generalBar, contractBar, formBar, statBar, fameBar })
        {
            bar?.SetActive(false);
        }

        var shown = type switch
        {
            TablePage.NodeType.General => generalBar,
            TablePage.NodeType.Contract => contractBar,
            TablePage.NodeType.Fame => fameBar,
            TablePage.NodeType.Stats => statBar,
            _ => null,
        };
        // A null bar has two causes: the template lacks it, which is accepted quietly, or the type
        // is not one of the four handled, which is logged. In both cases the rows are still told
        // the type.
        if (shown is null && type is not (TablePage.NodeType.General or TablePage.NodeType.Contract
            or TablePage.NodeType.Fame or TablePage.NodeType.Stats))
        {
            Log.Error("TablePage: not supported NodeType: " + type);
        }

        shown?.SetActive(true);
        foreach (var row in playerNodes)
        {
            row.SetShowCurrentPage(type);
        }

        if (!isIgnoreRecordLastestSelectedDropdown)
        {
            lastestSelectedDropdown = index;
        }
    }

    /// <summary>Each time the line-up screen is shown: no sort button remembered, the first column group.</summary>
    public void ResetPage()
    {
        // sortButtonType is left alone, so the next fill still sorts by the last column used, but
        // not descending and with all header buttons reset.
        prevSort = null;
        prevPage = 0;
        SquadTableDropdown.Instance?.Dropdown.Value = 0;
    }

    public void UpdatePlayerDetail(PlayerData player)
    {
        if (playerNodes.Find(row => row.Player?.ID == player.ID) is { } row)
        {
            row.SetData(player, null);
        }

        // The new values may change the player's place, so the button's sort is repeated. Without
        // a remembered button the rows stay where they are.
        if (prevSort is not null)
        {
            SortPlayer(prevSort);
        }
    }

    public void ShowToolTip(string toolTipText, Node mainObject)
    {
        if (toolTipObject is null)
        {
            return;
        }

        toolTipObject.Position = mainObject.Position;
        // The rise is added in local units after the tip has been placed on the object in world
        // space; the other order would overwrite it.
        toolTipObject.LocalPosition += new Vector3(0, ToolTipRise, 0);
        toolTipTitleText?.Text = toolTipText;
        toolTipObject.SetActive(true);

        // A tip reads for a moment and then makes way again.
        Tween.Kill(toolTipObject);
        // The tip is the timer's target so that the next call can cancel it. With a tip shown at 0
        // s and another at 2 s, the first timer would otherwise hide the second after only 0.5 s.
        Tween.After(ToolTipSeconds, () => toolTipObject.SetActive(false)).SetTarget(toolTipObject);
    }

    /// <summary>The pending first-show pre-sort of the header buttons. The table is not a scene component: it runs only when a caller runs it.</summary>
    public void Update()
    {
        if (isRequiredPreSorting)
        {
            PlayerData.PreSortTable(sortButtonType, tableButtonList, true);
            isRequiredPreSorting = false;
        }
    }

    public IEnumerator WaitAndRefreshPlayerList(bool isResetResorting)
    {
        if (!LoaderPopup.IsShowing())
        {
            LoaderPopup.Show();
        }

        // The players are read only after training has finished, so the rows are built from the
        // editing copy as it stands then.
        yield return Wait.While(() => TrainingManager.Instance.IsBusy);
        PopulatePlayerTable(UserManager.Instance.CurrentSquadManager.ManipulateSquadData.Players);
        LoaderPopup.Hide();
        if (isResetResorting)
        {
            tableButtonList.ForEach(button => button.ResetToNormal());
            // Runs after the rebuild, which may have sorted descending through prevSort; this
            // sorts the same column again, not descending.
            SortPlayer(sortButtonType);
            isRequiredPreSorting = true;
        }
    }

    private void Sort(SortButtonType column, bool descending)
    {
        sortButtonType = column;
        playerList.Clear();
        // Rows without a player are dropped here, so they take no part in the sort and are not
        // given an index.
        playerList.AddRange(playerNodes.Select(row => row.Player).OfType<PlayerData>());
        PlayerData.SortUserPlayers(playerList, column, descending);
        for (var i = 0; i < playerList.Count; i++)
        {
            if (playerNodes.Find(row => row.Player?.ID == playerList[i].ID) is { } row)
            {
                // Going up from 0 keeps the rows already placed where they are. With A, B, C to be
                // shown as C, A, B, moving C to 0 gives C, A, B, and the later steps change
                // nothing.
                row.Node.SiblingIndex = i;
            }
        }
    }
}
