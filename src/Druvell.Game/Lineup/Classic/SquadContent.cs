namespace Quorvane.Druvell;

/// <summary>
/// The classic line-up screen: the edited squad as shirts in three tabbed tables beside a picture of the field, a second view
/// with the sortable player table, and switches for the shirt display mode and the power play. It edits only the current
/// squad manager's editing copy and sends nothing to the server.
/// </summary>
public sealed partial class SquadContent : Component
{
    /// <summary>The screen last shown; it keeps pointing there after the screen is hidden.</summary>
    public static SquadContent? inst;

    public SquadLineUpTable squadLineUpTable = null!;
    public TeamField squadLineUpField = new();
    public SquadBowlerOrderListTable squadBowlerField = null!;
    public SquadTableContent squadtableContent = null!;

    /// <summary>Root of the line-up view, and of the tabbed tables.</summary>
    public Node squadLineUpGroup = null!;
    public Fader? squadLineUpCanvas;
    public Fader? squadPlayerTableCanvas;

    /// <summary>Root of the player table of the table view.</summary>
    public Node squadPlayerTable = null!;

    public SlideButton powerplayButton = null!;
    public bool isPowerplay;

    public SlideButton viewModeButton = null!;
    public VIEW view = VIEW.FIELD;

    public Button saveButton = null!;
    public Button cancelButton = null!;
    public Label? saveButtonText;
    public Label? cancelButtonText;

    public Template? shirtTemplatePrefab;

    /// <summary>Set in the template; nothing reads it.</summary>
    public object? highLightMaterial;

    public ScrollView scrollView = null!;
    public ScrollView? parentScrollView;
    public LayoutNewSquad? layoutNewSquad;
    public ScrollView? mainScrollNest;
    public Vector2 originalMainScrollNestPos;
    public ScrollView[] allScrollRects = [];

    public Button? addPlayerButton;
    public Picture? addPlayerIcon;

    private ShirtTemplate? _template;
    private bool isForceSetManipulateForTutorial;

    public enum VIEW
    {
        FIELD = 0,
        TABLE = 1,
    }

    /// <summary>Nothing reads it.</summary>
    public bool IsForceSetManipulateForTutorial
    {
        get => isForceSetManipulateForTutorial;
        set => isForceSetManipulateForTutorial = value;
    }

    public SquadBowlerOrderListTable SquadBowlerField => squadBowlerField;

    public TeamField SquadLineUpField => squadLineUpField;

    public SquadLineUpTable SquadLineUpTable => squadLineUpTable;

    public SquadTableContent SquadTableContent => squadtableContent;

    /// <summary>The dragged shirt; none until the jersey pictures are ready.</summary>
    public ShirtTemplate? DraggedShirt => _template;

    private static SquadManager Editor => UserManager.Instance.CurrentSquadManager;

    private static SquadData EditingCopy => Editor.ManipulateSquadData;

    public void PopulateData()
    {
        PopulateFieldData();
        PopulateBatsmenTable();
        PopulateBowlersTable(true, true);
        PopulateSubsTable();
        PopulatePlayerTable();
    }

    /// <summary>
    /// The squad manager calls it after the head bowler changed. The field beside the tables is a picture with nobody on
    /// it, so there is nothing to refresh.
    /// </summary>
    public void PopulateFieldData() { }

    public void PopulateBatsmenTable() => squadLineUpTable.battingOrderTable.PopulateData(EditingCopy.Batters);

    public void PopulateBowlersTable(bool updateField, bool updateTable) =>
        squadLineUpTable.bowlerOrderTable.PopulateData(EditingCopy.Bolwers, updateField, updateTable);

    public void PopulateSubsTable()
    {
        squadLineUpTable.subTable.PopulateData(EditingCopy.LineUp);
        if (addPlayerButton is null)
        {
            return;
        }

        addPlayerButton.Node.SetAsLastSibling();
        var alliance = UserManager.Instance.IsAllianceSquadActive();
        addPlayerButton.Node.SetActive(alliance);
        addPlayerIcon?.Node.SetActive(alliance);
    }

    public void PopulatePlayerTable() => squadtableContent.PopulatePlayerTable(EditingCopy.Players);

    public Node GetSquadPlayerTableObject() => squadtableContent.gameObject;

    public void SetActiveSquadPlayerTableGroup(bool active) => squadtableContent.gameObject.SetActive(active);

    protected override void OnCreate()
    {
        allScrollRects = [];
        squadLineUpTable = new SquadLineUpTable(squadLineUpGroup);
        squadBowlerField = squadLineUpTable.bowlerOrderTable;
        squadtableContent = new SquadTableContent(squadPlayerTable);
    }

    protected override void OnStart()
    {
        StartRoutine(SetUpOnceJerseysAreReady());
        addPlayerButton?.OnClick.AddListener(OnAddPlayer);
    }

    protected override void OnEnable()
    {
        inst = this;
        squadPlayerTableCanvas = squadtableContent.gameObject.Get<Fader>();

        ResetAllScroll();
        viewModeButton.SetValue(0);
        view = VIEW.FIELD;
        squadLineUpGroup.SetActive(true);
        SetActiveSquadPlayerTableGroup(false);
        powerplayButton.SetValue(0);
        isPowerplay = false;
        squadtableContent.ResetPage();

        PopulateData();
        layoutNewSquad?.UpdateLayout();
        SetEnabledScrollViews(true);
        squadLineUpTable.SetPage(SquadLineUpTable.PAGE.BATTING_ORDER);
    }

    private IEnumerator SetUpOnceJerseysAreReady()
    {
        yield return Wait.While(() => JerseyManager.inst?.isBusy == true);
        squadLineUpCanvas = squadLineUpGroup.Get<Fader>();
        if (shirtTemplatePrefab?.Spawn(Node) is { } shirt)
        {
            _template = shirt.Get<ShirtTemplate>();
            shirt.SetActive(false);
        }

        powerplayButton.onChangeValue += OnSwitchPowerPlayMode;
        viewModeButton.onChangeValue += OnSwitchViewMode;
        saveButton.OnClick.AddListener(OnSaveSquad);
        cancelButton.OnClick.AddListener(OnCancelSaveSquad);
        squadLineUpField.OnShowConditionMode += OnShowConditionMode;
        squadLineUpField.OnShowRoleMode += OnShowRoleMode;
        squadLineUpTable.bowlerOrderTable.OnSwitchMode += OnClickSwitchModeInBowlerField;
        InitScrollViews(Enabled);
        layoutNewSquad = Get<LayoutNewSquad>();
        layoutNewSquad?.UpdateLayout();
        originalMainScrollNestPos = mainScrollNest?.Content.Box.AnchoredPosition ?? Vector2.Zero;
    }
}
