/*
 * Builds the page once from its prefab, then ties its lists, table and save panel to the club's
 * squad data while it is open. The constructor finds the nodes and attaches the control handlers;
 * Show(bool) subscribes to the squad events, creates the field controller if needed and selects
 * the first member tab; Hide() ends a drag and unsubscribes. Squad changes bring up the save
 * panel, and finishing a save or cancelling rebuilds the current member tab. The stored tab and
 * the two view modes are shared state that the list builders read whenever they make new items.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>
/// The older one-page team section: a field tab with the line-up and member lists, and a table tab with the whole squad,
/// edited by drag and drop and saved through a save panel. The page registry does not list it.
/// </summary>
public sealed partial class TeamPage : IUIElement
{
    public const string PagePath = "StartedResources/Prefabs/UI/Pages/TeamPage";

    /// <summary>
    /// This prefix and the next end in a slash because child names are appended directly. A node
    /// renamed in the prefab must be renamed here too, or the constructor's lookups no longer
    /// match.
    /// </summary>
    private const string FieldTab = "Container/Panel_FieldTab/";
    private const string MemberGroups = FieldTab + "Panel_Table/Body/Panel_Content/Panel_Group/Contents/View/Content/";

    private readonly Node _selfPage;
    private readonly IUIManager _uiManager = UIManager.Instance;
    private readonly SlideButton _modeTypeSlideButton;
    private readonly SlideButton _viewTypeSlideButton;
    private readonly Node _parentOfMembersList;
    private readonly Node _parentOfReservesMembersList;
    private readonly Node _parentOfTeamTableObjectsList;
    private readonly Node _parentOfMembersTypeTabs;
    private readonly Node _membersTablePanelObject;
    private readonly Node _teamFieldObject;
    private readonly Node _teamFieldTableObject;
    private readonly Node _teamFieldTableTabObject;
    private readonly Node _reservesFieldTableObject;
    private readonly Dropdown _tableTypeDropdown;
    private readonly Node _parentOfFieldObjectsList;
    private readonly Button _fieldObjectsViewTypeToggle;
    private readonly Button _fieldViewTypeToggle;
    private readonly Button _zoomFieldToggle;
    /// <summary>
    /// Null until the first Show(bool), which is why the handlers reach it with a null check; later
    /// openings use the same controller.
    /// </summary>
    private FieldController? _fieldController;
    private List<TeamMemberItemBase> _memberItems = [];
    private readonly List<TeamTabItem> _tabItems = [];
    private List<MemberTableItem> _memberTableItems = [];
    private readonly List<TeamFieldMemberItem> _teamFieldMemberItems = [];
    /// <summary>
    /// Remembered so that a save or a cancel can rebuild the list that is open instead of jumping
    /// back to the batsmen.
    /// </summary>
    private MemberTabType _currentTabType;
    private readonly TableSortingRow _tableSortingRow;
    private readonly TeamFieldPlayerInfoElement _fieldPlayerInfoElement;
    /// <summary>
    /// The mode for the line-up cards; the next field holds the one for the member list. Both start
    /// as Role and both toggle handlers write them together, so a change to one handler must keep
    /// the pair equal.
    /// </summary>
    private MemberViewMode _fieldTableViewMode = MemberViewMode.Role;
    private MemberViewMode _fieldViewMode = MemberViewMode.Role;
    /// <summary>
    /// Not null exactly while a drag is running: IsDragging, Update and Hide all go by it.
    /// </summary>
    private DraggablePlayerData? _currentDraggablePlayerData;
    private TeamMemberItemBase? _currentPointedTeamMemberItem;
    private TeamMemberItemBase? _currentDraggingTeamMemberItem;
    private readonly SaveTeamPanel _saveTeamPanel;

    public TeamPage()
    {
        _selfPage = Template.Load(PagePath).Spawn(_uiManager.PageParent);
        _selfPage.Name = "TeamPage";
        // The page stays inactive until Show(bool), so the set-up below is not seen.
        _selfPage.SetActive(false);
        _modeTypeSlideButton = _selfPage.Require<SlideButton>("Container/Slider_TabSwitch");
        _viewTypeSlideButton = _selfPage.Require<SlideButton>(FieldTab + "Panel_Top/Slider_PowerPlay");
        _parentOfMembersList = _selfPage.GetChildGameObject(MemberGroups + "Substitutes/Content");
        _parentOfReservesMembersList = _selfPage.GetChildGameObject(MemberGroups + "Reserves/Content");
        _parentOfTeamTableObjectsList = _selfPage.GetChildGameObject("Container/Panel_AllianceTable/Contents/ScrollGroup/Content");
        _parentOfMembersTypeTabs = _selfPage.GetChildGameObject(FieldTab + "Panel_Table/Body/Panel_TabBar");
        _membersTablePanelObject = _selfPage.GetChildGameObject(FieldTab + "Panel_MembersList");
        _teamFieldObject = _selfPage.GetChildGameObject("Container/Panel_FieldTab");
        _teamFieldTableObject = _selfPage.GetChildGameObject("Container/Panel_AllianceTable");
        _teamFieldTableTabObject = _selfPage.GetChildGameObject("Container/Panel_TableTab");
        // The group around the reserves' list, not the list itself, so hiding it takes whatever
        // else the group holds along with the rows.
        _reservesFieldTableObject = _parentOfReservesMembersList.Parent!;
        _tableTypeDropdown = _selfPage.Require<Dropdown>("Container/Panel_TableTab/Dropdown_Table/Dropdown");
        _parentOfFieldObjectsList = _selfPage.GetChildGameObject(FieldTab + "Panel_MembersList/Contents");
        _fieldObjectsViewTypeToggle = _selfPage.Require<Button>(FieldTab + "Panel_MembersList/SwitchPlayerViewModeButton/Button");
        _fieldViewTypeToggle = _selfPage.Require<Button>(FieldTab + "Panel_Field/Button_SwitchPlayerViewMode/Button");
        _zoomFieldToggle = _selfPage.Require<Button>(FieldTab + "Panel_Field/Button_Zoom");

        _saveTeamPanel = new SaveTeamPanel(_selfPage.GetChildGameObject("Container/Panel_Top"));
        _saveTeamPanel.OnReverseTeamEvent += OnReverseTeamEventHandler;
        _saveTeamPanel.OnSaveTeamFinishedEvent += OnSaveTeamFinishedEventHandler;
        // Nothing has been edited yet; DataChangedEventHandler brings the panel up.
        _saveTeamPanel.HidePanel();
        _tableSortingRow = new TableSortingRow(_selfPage.GetChildGameObject("Container/Panel_TableTab/TitleGroup"));
        _tableSortingRow.SortingChangedEvent += TeamTableSortingChangedEventHandler;
        _fieldPlayerInfoElement = new TeamFieldPlayerInfoElement(_selfPage.GetChildGameObject(FieldTab + "Panel_PlayerInfo"));

        _fieldObjectsViewTypeToggle.OnClick.AddListener(FieldObjectsViewTypeToggleOnClickHandler);
        _fieldViewTypeToggle.OnClick.AddListener(FieldViewTypeToggleOnClickHandler);
        _zoomFieldToggle.OnClick.AddListener(ZoomFieldToggleOnClickHandler);
        _modeTypeSlideButton.SetText(Texts.Get("team_page_field"), Texts.Get("team_page_table"));
        _modeTypeSlideButton.onChangeValue = ModeTypeSlideButtonOnChangeValueHandler;
        _viewTypeSlideButton.SetText(Texts.Get("lineup_regular"), Texts.Get("powerplay"));
        _viewTypeSlideButton.onChangeValue = ViewTypeSlideButtonOnChangeValueHandler;
        _tableTypeDropdown.ClearOptions();
        // The order must follow MembersTableViewType, because the chosen index is cast to it: the
        // third entry, team_page_stats, has index 2 and becomes Stats.
        _tableTypeDropdown.AddOptions(new[] { "team_page_general", "team_page_contract", "team_page_stats" }.Select(key => Texts.Get(key)));
        _tableTypeDropdown.OnChanged.AddListener(TableTypeDropdownOnValueChangedHandler);
    }

    /// <summary>
    /// The numbers set the order of the tabs in the bar, through FillTabs, and the names become
    /// their titles, so renaming a member changes what the player reads.
    /// </summary>
    public enum MemberTabType
    {
        Batsmen = 0,
        Bowlers = 1,
        Subs = 2,
    }

    /// <summary>The column sets of the squad table; the fixed block shows in every set.</summary>
    public enum MembersTableViewType
    {
        General = 0,
        Contract = 1,
        Stats = 2,
        /// <summary>
        /// Not offered in the dropdown, whose three entries only reach 0 to 2.
        /// </summary>
        Fixed = 3,
    }

    /// <summary>What a card shows: the condition view or the role view.</summary>
    public enum MemberViewMode
    {
        Condition = 0,
        Role = 1,
    }

    /// <summary>Which formation the field shows.</summary>
    public enum FieldViewMode
    {
        Regular = 0,
        Powerplay = 1,
    }

    public string Title => "Team";

    public bool IsPermanent => false;

    public Node SelfPage => _selfPage;

    public FieldController? FieldController => _fieldController;

    /// <summary>Whether a player is being dragged; pointer events on the field markers then belong to the drag.</summary>
    public bool IsDragging => _currentDraggablePlayerData is not null;

    public IReadOnlyList<TeamMemberItemBase> MemberItems => _memberItems;

    public IReadOnlyList<TeamFieldMemberItem> TeamFieldMemberItems => _teamFieldMemberItems;

    public IReadOnlyList<MemberTableItem> MemberTableItems => _memberTableItems;

    public IReadOnlyList<TeamTabItem> TabItems => _tabItems;

    public TableSortingRow TableSortingRow => _tableSortingRow;

    public TeamFieldPlayerInfoElement FieldPlayerInfoElement => _fieldPlayerInfoElement;

    public MemberViewMode FieldTableViewMode => _fieldTableViewMode;

    public MemberViewMode MembersViewMode => _fieldViewMode;

    private static SquadManager ClubSquad => UserManager.Instance.SquadManager;

    public void Init()
    {
    }

    /// <summary>
    /// Has no effect: the page opens through Show(bool) alone, and the overloads with data or a
    /// callback are empty too.
    /// </summary>
    public void Show()
    {
    }

    public void Show(bool isSwipeLeft)
    {
        // Paired with the removals in Hide(). A second Show(bool) without a Hide() between them
        // would add the handlers twice.
        ClubSquad.DataChangedEvent += DataChangedEventHandler;
        ClubSquad.DataReverseEvent += DataReverseEventHandler;
        _uiManager.RefreshPositionOfPageInTabs(this, _selfPage);
        // Created on the first opening only and given this page, whose IsDragging and item lists
        // it can then read.
        _fieldController ??= new FieldController(_selfPage.GetChildGameObject(FieldTab + "Panel_Field"), this);
        _selfPage.SetActive(true);
        _uiManager.FadeScreen(_selfPage, fadeIn: true, () =>
        {
            _uiManager.UpdateAmountOfTabs(2);
            _uiManager.MenuTabIndexChangedEvent += MenuTabIndexChangedEventHandler;
            // The tabs are thrown away and built again at each opening, so no handler of an
            // earlier set is left in the bar.
            FillTabs();
            _modeTypeSlideButton.SetValue(0);
            _viewTypeSlideButton.SetValue(0);
            // Selected by a direct call because new tabs raise no event to the page. Each opening
            // therefore starts with the batsmen, whatever tab was open before.
            SelectMemberTypeTab(MemberTabType.Batsmen);
        });
    }

    public void Show(bool isSwipeLeft, object data)
    {
    }

    public void Show(bool isSwipeLeft, Action callback)
    {
    }

    public void Hide()
    {
        // A drag under way when the page goes ends here, so that its ghost goes and the lifted card is whole on return.
        if (_currentDraggablePlayerData is { } dragged)
        {
            EndDrag(dragged);
        }

        // From here on, squad changes made elsewhere no longer touch the save panel; the next
        // Show(bool) subscribes again.
        ClubSquad.DataChangedEvent -= DataChangedEventHandler;
        ClubSquad.DataReverseEvent -= DataReverseEventHandler;
        _uiManager.MenuTabIndexChangedEvent -= MenuTabIndexChangedEventHandler;
        // The node is switched off in the fade's callback, not at once, since an inactive page
        // could not be seen fading.
        _uiManager.FadeScreen(_selfPage, fadeIn: false, () => _selfPage.SetActive(false));
    }

    /// <summary>
    /// Has no effect: closing goes through the parameterless Hide().
    /// </summary>
    public void Hide(bool isSwipeLeft)
    {
    }

    public void Update()
    {
        // Only a running drag needs updating; without one the call does nothing.
        _currentDraggablePlayerData?.Update();
    }

    public void Dispose() => _selfPage.Destroy();

    /// <summary>
    /// Runs for a change to the squad data while the page is open, whichever control caused it.
    /// </summary>
    private void DataChangedEventHandler() => _saveTeamPanel.ShowPanel();

    private void DataReverseEventHandler() => _saveTeamPanel.HidePanel();

    /// <summary>
    /// A refused save has put the copy back and an accepted one may have repaired it, so either way the lists are built
    /// again from it: cards still showing a refused edit would pass it off as saved.
    /// </summary>
    private void OnSaveTeamFinishedEventHandler(bool status)
    {
        // The status is not read, since the panel closes and the lists are rebuilt for a refused
        // save just as for an accepted one.
        _saveTeamPanel.HidePanel();
        SelectMemberTypeTab(_currentTabType);
    }

    /// <summary>Cancel has put the copy back, so the lists are built again from it.</summary>
    private void OnReverseTeamEventHandler() => SelectMemberTypeTab(_currentTabType);

    /// <summary>
    /// The index is not needed: the UI manager works from the page and its node.
    /// </summary>
    private void MenuTabIndexChangedEventHandler(int index) => _uiManager.RefreshPositionOfPageInTabs(this, _selfPage);

    private void TabItemSelectedEventHandler(TeamTabItem tab) => SelectMemberTypeTab(tab.TabType);

    private void ZoomFieldToggleOnClickHandler() => _fieldController?.SetZoomStatus();

    /// <summary>
    /// The left side is Regular and the right side Powerplay, matching the order of the two
    /// captions set in the constructor.
    /// </summary>
    private void ViewTypeSlideButtonOnChangeValueHandler() =>
        _fieldController?.SetFieldViewStatus(_viewTypeSlideButton.isLeft ? FieldViewMode.Regular : FieldViewMode.Powerplay);

    private void FieldObjectsViewTypeToggleOnClickHandler()
    {
        // Flips one mode and stores the result in both, so cards and member list change together.
        // From Role, the first click gives Condition and the second gives Role again.
        _fieldTableViewMode = _fieldViewMode = Flip(_fieldTableViewMode);
        _teamFieldMemberItems.ForEach(item => item.RefreshUI(_fieldTableViewMode));
        _memberItems.ForEach(item => item.RefreshUI(_fieldTableViewMode));
    }

    private void FieldViewTypeToggleOnClickHandler()
    {
        _fieldTableViewMode = _fieldViewMode = Flip(_fieldViewMode);
        // The field and the member list are redrawn here. The line-up cards are not, but
        // FillFieldMemberItems draws them in the stored mode when the Bowlers tab builds them.
        _fieldController?.SetMembersViewStatus(_fieldViewMode);
        _memberItems.ForEach(item => item.RefreshUI(_fieldViewMode));
    }

    private static MemberViewMode Flip(MemberViewMode mode) =>
        mode == MemberViewMode.Role ? MemberViewMode.Condition : MemberViewMode.Role;

    private void ModeTypeSlideButtonOnChangeValueHandler()
    {
        // The left side is the field, the right side the table. The field's lists are only hidden,
        // so they are still there on return, whereas the table is built anew.
        var table = !_modeTypeSlideButton.isLeft;
        _teamFieldTableObject.SetActive(table);
        _teamFieldTableTabObject.SetActive(table);
        _teamFieldObject.SetActive(!table);
        if (table)
        {
            // Set silently, because a change event would run the dropdown's handler and build the
            // rows a second time.
            _tableTypeDropdown.SetSilently(0);
            _tableSortingRow.SetViewType(MembersTableViewType.General);
            FillMemeberTableItems(MembersTableViewType.General, refresh: false);
        }
    }

    private void TableTypeDropdownOnValueChangedHandler(int index)
    {
        // The header gets the same view type as the rows, so that its columns match theirs.
        _tableSortingRow.SetViewType((MembersTableViewType)index);
        // Builds new rows instead of redrawing the old ones, so an order chosen by sorting is lost
        // and the rows return to squad order.
        FillMemeberTableItems((MembersTableViewType)index, refresh: false);
    }
}
