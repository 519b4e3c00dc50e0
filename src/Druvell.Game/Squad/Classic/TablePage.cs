/*
 * Builds the rows, switches the column sets and keeps the scroll virtualisation current. InitTable
 * runs once: it picks the first column set, creates the rows through UpdatePlayerRow and hooks up
 * the sort and expand buttons. Later changes are mostly requested through flags and redirect
 * fields, which OnFrame picks up and clears. Rows are reused as the squad's size changes, and a
 * row's index in playerRowList stays its ID while its sibling index carries the display order.
 * OnDisable forgets the remembered sort, column set and pending redirects.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The player table of the classic squad page: a row for each player of the club squad, four column sets chosen by a
/// dropdown, sorting by column, and a shirt on the field view for each player of the eleven.
/// </summary>
public sealed partial class TablePage : Component
{
    public ScrollViewNested mainContent = null!;
    public SquadFieldContent squadField = null!;
    public Node tableContent = null!;
    public ScrollViewNested scrollSquadContent = null!;
    public Node tableViewport = null!;
    public Template squadPlayerNode = null!;
    public Node generalBar = null!;
    public Node contractBar = null!;
    public Node formBar = null!;
    public Node statBar = null!;
    public Node fameBar = null!;
    public Template shirtTemplatePrefab = null!;
    public Node[] Spacing = [];
    public Template playerEntityPrefab = null!;
    public Button expandButton = null!;

    /// <summary>Shades the right end of the header and rows while columns run on past it.</summary>
    public Node? edgeFade;
    public List<SortingButton> sortingButtonList = [];
    /// <summary>
    /// A row's position here equals its ID, and selection and swaps index the list by it, so it
    /// must not be reordered or have rows removed.
    /// </summary>
    public List<PlayerRow> playerRowList = [];
    public Color highLightMaterial = Color.White;
    public float timeThreadholdDeterminedAsClickExpandButton = 0.15f;
    public float secondWaitForDisplayingTableAnimation = 0.06f;

    /// <summary>
    /// Filled by SetupSorting with the Quality headers, which change their sort state as a group.
    /// </summary>
    private readonly List<SortingButton> qualitySorting = [];
    /// <summary>
    /// Working list of the row animation, kept between runs; 20 is only the starting capacity.
    /// </summary>
    private readonly List<PlayerRowSiblingIndex> _tempSortedRowList = new(20);
    private bool isInitialized;
    private ScrollRectOptimizer? scrollRectOptimizer;
    /// <summary>
    /// The last sort handled since the table was enabled, for ShowLastestSorting; null when there
    /// is none.
    /// </summary>
    private SortButtonType? lastestSortButtonType;
    private SortType lastestSortType;
    /// <summary>
    /// The option index of the last recorded column set, or null when none is recorded.
    /// </summary>
    private int? lastestSelectedDropdown;
    /// <summary>
    /// True while the table itself changes the column set, so that ChangeSubTable does not record
    /// it as the latest choice.
    /// </summary>
    private bool isIgnoreRecordLastestSelectedDropdown;
    private int? redirectToDropdownOptionIndex;
    private string? redirectToDropdownOptionText;
    /// <summary>
    /// Seconds since the expand button went down. Null means that no click is pending, and
    /// OnExpandButtonUp then leaves the panel as it is.
    /// </summary>
    private float? timeCounterExpandButtonPressed;
    private ShirtTemplate? _template;
    private SortingButton? _currentSorting;
    /// <summary>
    /// The direction the arrows show now, so that the per-frame call fetches a sprite only when it
    /// changes.
    /// </summary>
    private bool arrowsPointBack;
    private bool isTableAnimating;

    /// <summary>The column sets of the table, in the order of their headers.</summary>
    public enum NodeType
    {
        General = 0,
        Contract = 1,
        Fame = 2,
        Stats = 3,
    }

    public static TablePage? instance { get; private set; }

    public static TablePage? Instance => instance;

    /// <summary>Asks for a rebuild of the scroll partitions on the next frame.</summary>
    public bool IsScrollRectOrderUpdated { get; set; }

    /// <summary>Asks for the scroll partitions to be measured again on the next frame.</summary>
    public bool IsScrollRectSizeUpdated { get; set; }

    /// <summary>The column set to show on the next frame, by its option text; the table clears it once applied.</summary>
    public string? RedirectToDropdownOptionText
    {
        get => redirectToDropdownOptionText;
        set => redirectToDropdownOptionText = value;
    }

    /// <summary>The dragged shirt, made from its template when the table is built.</summary>
    public ShirtTemplate? DraggedShirt => _template;

    /// <summary>The line-up cached to be restored when the page is left.</summary>
    public List<UnitLineUp> OriginalLineUp => originalLineUp;

    public int? LastestSelectedDropdown => lastestSelectedDropdown;

    private static SquadData ClubSquad => UserManager.Instance.squadData;

    private static bool IsPowerplayShown => Squad.Instance is { ShowPowerplayLineup: true };

    /// <summary>
    /// Null while there is no squad page, which is why callers test it on each use.
    /// </summary>
    private DragExpand? ExpandPanel => Squad.Instance?.TableExpandPage;

    public void InitTable()
    {
        // A second run would subscribe the sort and expand handlers twice, so that one press would
        // act twice.
        if (isInitialized)
        {
            Log.Warning("TablePage: already initialized! Do not call InitTable() again. Fix this problem!");
            return;
        }

        // Showing the first column set here is setup, not a choice to be remembered.
        isIgnoreRecordLastestSelectedDropdown = true;
        ChangeSubTable(0);
        isIgnoreRecordLastestSelectedDropdown = false;
        UpdatePlayerRow();
        _template = shirtTemplatePrefab.Spawn(Node).Require<ShirtTemplate>();
        _template.Node.SetActive(false);
        foreach (var group in new[] { 0, 1, 2, 5 })
        {
            AutoScrollArea.SetEnable(group, false);
        }

        AutoScrollArea.Enable = true;
        SetupSorting();
        Log.Info("Crash Event Tracking: AddComponent at TablePage");
        // Reuses a handler already on the button's node and adds one only if there is none.
        var trigger = expandButton.Node.Get<OnBehaviourHandler>() ?? expandButton.Node.Add<OnBehaviourHandler>();
        trigger.PointerDown += _ => OnExpandButtonDown();
        trigger.PointerUp += _ => OnExpandButtonUp();
        trigger.Node.SetActive(true);
        isInitialized = true;
    }

    public void UpdatePlayerRow()
    {
        var players = ClubSquad.Players;
        // Row i shows player i. Existing rows are refilled and new ones made only when the squad
        // outgrows the list.
        for (var i = 0; i < players.Count; i++)
        {
            if (i >= playerRowList.Count)
            {
                var token = playerEntityPrefab.Spawn(squadField.Node).Require<PlayerEntity>();
                token.SetEnableGlow(false);
                var widget = squadPlayerNode.Spawn(tableContent).Require<SquadPlayerNode>();
                FitColumnsToHeader(widget);
                // The ID is the index at which the row is added just below, and the two must stay
                // equal.
                var row = new PlayerRow(i, players[i], widget, token);
                WireRowEvents(row);
                playerRowList.Add(row);
            }
            else
            {
                // In use before it is refilled, so that a row coming back also stands its shirt on the field.
                var row = playerRowList[i];
                row.SetUseInList(true);
                row.PlayerData = players[i];
                row.SetEnable(true);
            }
        }

        // Spare rows are hidden together with their shirts and kept for reuse: when the squad
        // falls from 25 players to 22, rows 22 to 24 end up here.
        for (var i = players.Count; i < playerRowList.Count; i++)
        {
            playerRowList[i].SetEnable(false);
            playerRowList[i].SetUseInList(false);
        }
    }

    public void UpdatePlayerData(PlayerData player)
    {
        if (playerRowList.Find(row => row.PlayerData?.ID == player.ID) is { } row)
        {
            // The setter refills the widget and the shirt; a player without a row is ignored.
            row.PlayerData = player;
        }
    }

    public void ChangeSubTable(int index)
    {
        // The dropdown's mapping turns an option index into a column set. Without a dropdown the
        // index is cast directly, so 2 means Fame.
        var type = SquadTableDropdown.Instance?.Mapping.ElementAtOrDefault(index) ?? (NodeType)index;
        // All headers go off first, so at most one is on afterwards, and none for an unsupported
        // type.
        foreach (var header in new[] { generalBar, contractBar, formBar, statBar, fameBar })
        {
            header.SetActive(false);
        }

        switch (type)
        {
            case NodeType.General:
                generalBar.SetActive(true);
                break;
            case NodeType.Contract:
                contractBar.SetActive(true);
                break;
            case NodeType.Fame:
                fameBar.SetActive(true);
                break;
            case NodeType.Stats:
                statBar.SetActive(true);
                break;
            default:
                Log.Error("TablePage: not supported NodeType: " + type);
                break;
        }

        // Spare rows switch as well, so one that comes back into use already shows the right
        // columns.
        foreach (var row in playerRowList)
        {
            row.squadPlayerNode.SetShowCurrentPage(type);
        }

        if (!isIgnoreRecordLastestSelectedDropdown)
        {
            lastestSelectedDropdown = index;
        }
    }

    public void ResetToDefault()
    {
        if (SquadTableDropdown.Instance?.Dropdown is { } dropdown)
        {
            // The flag keeps this reset from being recorded, should the dropdown's change lead to
            // ChangeSubTable.
            isIgnoreRecordLastestSelectedDropdown = true;
            dropdown.Value = 0;
            isIgnoreRecordLastestSelectedDropdown = false;
        }

        ResetCurrentSortingSelection();
        // Sorts directly rather than through HandleSort, so no header becomes the current one and
        // the remembered sort is left alone.
        ChangeSorting(SortButtonType.Position, isDescending: false);
        SquadTableDropdown.Instance?.HideDropdown();
        squadField.ResetToDefault();
    }

    public void ShowLatestDropDown()
    {
        if (lastestSelectedDropdown is { } index)
        {
            // Only queues the index. ApplyRedirects uses it on a later frame if the panel is
            // expanded by then, and otherwise forgets the recorded choice.
            redirectToDropdownOptionIndex = index;
        }
    }

    public void UpdateAllPlayerPosition()
    {
        if (sortingButtonList.Find(button => button.buttontype == SortButtonType.Position) is { } position)
        {
            // Sorts in whatever direction the Position header holds at the moment.
            HandleSort(position);
        }

        foreach (var row in playerRowList)
        {
            row.UpdatePlayerPosition();
        }
    }

    /// <summary>Does nothing: the table keeps its scroll position.</summary>
    public void GotoTop()
    {
    }

    public void SetScrollTable(float normalizeScroll) => tableViewport.Get<ScrollViewNested>()?.VerticalPosition = normalizeScroll;

    public void ShowNewMatchEngineData(bool isShow) => squadField.ShowNewMatchEngineData(isShow);

    public string GetTutorialFirstReservePlayerIdFound()
    {
        // A player without a line-up unit counts as Reserve10, so he is not matched here.
        if (playerRowList.Find(row => row.GetRole() == SquadRole.Reserve1) is { } reserve)
        {
            return reserve.PlayerData!.ID.ToString();
        }

        Log.Warning("TablePage: unable to find playerRow which is SquadRole.Reserve1. The last playerRow will be used instead.");
        // The fallback needs at least one row, since indexing from the end throws on an empty
        // list.
        return playerRowList[^1].PlayerData!.ID.ToString();
    }

    public void SetTutorialTag(string targetPlayerId, string tag)
    {
        foreach (var row in playerRowList)
        {
            var isTarget = row.PlayerData?.ID.ToString() == targetPlayerId;
            // Every other row is reset, so a tag set for an earlier target does not linger; an ID
            // that matches no row clears them all.
            row.squadPlayerNode.Node.Tag = isTarget ? tag : "Untagged";
            row.squadPlayerNode.HilightTutorial.Enabled = isTarget;
        }
    }

    /// <summary>
    /// Rows reach the field view through this instance, so it must be set before they are built, or
    /// their shirts are not put on the field.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        StartEditing();
        // A new width changes only the measurements, not the members, so the lighter of the two
        // requests is enough.
        ExpandPanel?.OnSizeSettled.AddListener(() => IsScrollRectSizeUpdated = true);
    }

    protected override void OnEnable()
    {
        if (tableViewport.Get<ScrollViewNested>() is { } viewport)
        {
            viewport.Enabled = true;
        }

        tableContent.Box.AnchoredPosition = Vector2.Zero;
        FinishCutAnimation();
        // OnDisable cleared both requests, so the partitions are asked for afresh.
        IsScrollRectOrderUpdated = true;
        ResumeEditing();
    }

    protected override void OnDisable()
    {
        foreach (var row in playerRowList)
        {
            row.SetDefault();
        }

        IsScrollRectOrderUpdated = IsScrollRectSizeUpdated = false;
        StopEditing();
        // The remembered choices end with the hide. isTableAnimating is left as it is, so that
        // OnEnable can detect a cut animation.
        redirectToDropdownOptionText = null;
        lastestSortButtonType = null;
        lastestSortType = SortType.None;
        lastestSelectedDropdown = null;
        redirectToDropdownOptionIndex = null;
    }

    protected override void OnDestroy()
    {
        // Another page may have taken over the instance by now, and its reference must survive.
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnFrame()
    {
        UpdateVirtualisation();
        DetectDragRight();
        // The time runs only while a click is pending, since null stops the count.
        if (timeCounterExpandButtonPressed is { } held)
        {
            timeCounterExpandButtonPressed = held + Clock.DeltaTime;
        }

        if (ExpandPanel is { } panel)
        {
            // The field is switched off once the panel reaches full width; the comparison avoids
            // setting the same state every frame.
            var showsField = !panel.IsAtMaxWidth();
            if (squadField.Node.ActiveSelf != showsField)
            {
                squadField.Node.SetActive(showsField);
            }

            PointExpandArrows(panel.IsExpand);
        }

        // Comes before the redirects, so a column set that a redirect switches to is shaded on the
        // next frame.
        ShadeCutColumns();

        ApplyRedirects();
    }

    private void UpdateVirtualisation()
    {
        if (IsScrollRectOrderUpdated)
        {
            // The layout is brought up to date first, because the partitions are measured from
            // where the rows stand.
            Layout.Rebuild(scrollSquadContent.Node);
            scrollRectOptimizer ??= new ScrollRectOptimizer(mainContent);
            scrollRectOptimizer.ClearPartitions();
            // Inactive nodes and nodes without children do not become members.
            foreach (var row in tableContent.Children.Where(static child => child.ActiveSelf && child.Children.Count > 0))
            {
                scrollRectOptimizer.AddMember(row);
            }

            scrollRectOptimizer.CalculatePartitionsBoundingBox();
            // The full rebuild has measured as well, so it answers both requests.
            IsScrollRectOrderUpdated = IsScrollRectSizeUpdated = false;
        }
        else if (IsScrollRectSizeUpdated && scrollRectOptimizer is not null)
        {
            // The members are unchanged, so measuring them again is enough; before the first
            // rebuild there is no optimizer and the request waits.
            scrollRectOptimizer.CalculatePartitionsBoundingBox();
            IsScrollRectSizeUpdated = false;
        }

        // Rows are switched on and off only once their partitions have been measured.
        if (scrollRectOptimizer is { IsPartitionBoundingBoxCalculated: true } optimizer)
        {
            optimizer.UpdateSetActiveOrInActiveMembers();
        }
    }

    /// <summary>A row's column groups span what the header's do, so that the widened table's columns fill its width.</summary>
    private void FitColumnsToHeader(SquadPlayerNode widget)
    {
        (Node Header, Node Cells)[] groups =
        [
            (generalBar, widget.playerNodeGeneral), (contractBar, widget.playerNodeContract), (formBar, widget.playerNodeForm),
            (statBar, widget.playerNodeStat), (fameBar, widget.playerNodeFame),
        ];
        foreach (var (header, cells) in groups)
        {
            // Only the horizontal offsets are copied; the cells keep their vertical ones.
            // EndRowsAt later shifts the right offset when the panel cuts a column.
            cells.Box.OffsetMin = cells.Box.OffsetMin with { X = header.Box.OffsetMin.X };
            cells.Box.OffsetMax = cells.Box.OffsetMax with { X = header.Box.OffsetMax.X };
        }
    }
}
