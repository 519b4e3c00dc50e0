/*
 * Shows four tactic rows and a save panel that appears once the squad reports a change. Init must
 * run first: it spawns the page, builds the panel and the rows, and leaves the page inactive.
 * Show(bool) then subscribes to the squad and menu events and fills the rows, and Hide() takes the
 * subscriptions back. To fill a row, the tactic's name is mapped to an id, and the id to the
 * option stored in the editing copy. SetNewSelectedTactic is the way back, from a pick to the
 * copy.
 */
using Quorvane.Druvell.Extensions;
using static Quorvane.Druvell.TacticOption.TacticOptions;
using TacticList = Quorvane.Druvell.TacticOption.TacticList;
using TacticOptions = Quorvane.Druvell.TacticOption.TacticOptions;

namespace Quorvane.Druvell;

/// <summary>
/// The older tactics page: the four tactics with a tooltip each. A pick only edits the squad's copy; the save panel that
/// the first edit brings up saves or discards the whole copy. The page registry does not list it.
/// </summary>
public sealed class TeamTacticPage : IUIElement
{
    public const string PagePath = "StartedResources/Prefabs/UI/Pages/TeamTacticPage";

    private const string Rows = "Frame/Container/Tactics/Content/";

    private readonly IUIManager _uiManager = UIManager.Instance;
    private Node _selfPage = null!;
    private Label _textTitle = null!;
    private TacticOption _tossDecision = null!;
    private TacticOption _battingMentality = null!;
    private TacticOption _bowlingMentality = null!;
    private TacticOption _fieldingMentality = null!;
    private SaveTeamPanel _saveTeamPanel = null!;

    public string Title { get; private set; } = "";

    public bool IsPermanent => false;

    public Node SelfPage => _selfPage;

    /// <summary>
    /// Makes a new list on each read, in a fixed order. Before Init its four entries are null.
    /// </summary>
    public IReadOnlyList<TacticOption> Options => [_tossDecision, _battingMentality, _bowlingMentality, _fieldingMentality];

    private static SquadManager ClubSquad => UserManager.Instance.SquadManager;

    public void Init()
    {
        Title = "Team Tactic";
        _selfPage = Template.Load(PagePath).Spawn(_uiManager.PageParent);
        _selfPage.Name = "TeamTacticPage";
        _textTitle = _selfPage.GetLabel("Frame/Container/Tactics/TabBar/Text_Tactics");
        _saveTeamPanel = new SaveTeamPanel(_selfPage.GetChildGameObject("Frame/Container/Panel_Top"));
        _saveTeamPanel.OnReverseTeamEvent += OnReverseTeamEventHandler;
        _saveTeamPanel.OnSaveTeamFinishedEvent += OnSaveTeamFinishedEventHandler;
        // Nothing has been edited yet; DataChangedEventHandler brings the panel up later.
        _saveTeamPanel.HidePanel();

        // The batting and bowling rows receive this same list object, so a change made to it
        // through one would show in the other.
        List<TacticOptions> mentalities = [VeryOffensive, Offensive, Normal, Defensive, VeryDefensive];
        _tossDecision = Row("TossDecision", TacticList.TossDecision, [TacticOptions.Random, Bat, Bowl]);
        _battingMentality = Row("BattingMentality", TacticList.BattingMentality, mentalities);
        _bowlingMentality = Row("BowlingMentality", TacticList.BowlingMentality, mentalities);
        _fieldingMentality = Row("FieldingMentality", TacticList.FieldingMentality, [Running, Normal, Defensive]);
        _selfPage.SetActive(false);
    }

    public void Show(bool isSwipeLeft)
    {
        // Each Show(bool) needs one matching Hide(). Two in a row would subscribe the handlers
        // twice, and a single Hide() would take back one of the two.
        ClubSquad.DataChangedEvent += DataChangedEventHandler;
        ClubSquad.DataReverseEvent += DataReverseEventHandler;
        _uiManager.RefreshPositionOfPageInTabs(this, _selfPage);
        _selfPage.SetActive(true);
        // The title and the rows are set in the callback, so they may not be filled yet when Show
        // returns.
        _uiManager.FadeScreen(_selfPage, fadeIn: true, () =>
        {
            _uiManager.MenuTabIndexChangedEvent += MenuTabIndexChangedEventHandler;
            _textTitle.Text = Texts.Get("tactics");
            UpdateTacticField();
        });
    }

    public void Hide()
    {
        ClubSquad.DataChangedEvent -= DataChangedEventHandler;
        ClubSquad.DataReverseEvent -= DataReverseEventHandler;
        _uiManager.MenuTabIndexChangedEvent -= MenuTabIndexChangedEventHandler;
        // Deactivated in the callback rather than here, so that the page stays active while it
        // fades.
        _uiManager.FadeScreen(_selfPage, fadeIn: false, () => _selfPage.SetActive(false));
    }

    public void Dispose()
    {
        // The null checks let a page be disposed of before Init has run.
        Options.ToList().ForEach(row => row?.Dispose());
        _selfPage?.Destroy();
    }

    /// <summary>
    /// Does nothing, like the other empty members below. Show(bool) opens this page and Hide()
    /// without an argument closes it; Hide(bool) would leave it visible and subscribed.
    /// </summary>
    public void Show()
    {
    }

    public void Show(bool isSwipeLeft, object data)
    {
    }

    public void Show(bool isSwipeLeft, Action callback)
    {
    }

    public void Hide(bool isSwipeLeft)
    {
    }

    public void Update()
    {
    }

    public void OnSaveTeamFinishedEventHandler(bool status) => _saveTeamPanel.HidePanel();

    public void UpdateTacticField()
    {
        SetDisplayNewTacticOption(TacticOption.TacticMapping[TacticList.TossDecision], _tossDecision);
        SetDisplayNewTacticOption(TacticOption.TacticMapping[TacticList.BattingMentality], _battingMentality);
        SetDisplayNewTacticOption(TacticOption.TacticMapping[TacticList.BowlingMentality], _bowlingMentality);
        SetDisplayNewTacticOption(TacticOption.TacticMapping[TacticList.FieldingMentality], _fieldingMentality);
    }

    public void ReverseTacticSetting() => UpdateTacticField();

    /// <summary>
    /// Puts the stored option into a row. The lookup's result is not checked: an id without an
    /// entry in NewTactics hands the row a default value instead of throwing.
    /// </summary>
    public void SetDisplayNewTacticOption(string tacticName, TacticOption row)
    {
        TryGetNewTacticGuid(tacticName, out var id);
        row.SetSelectedOption(UserManager.Instance.CurrentSquadManager.ManipulateSquadData.NewTactics.GetValueOrDefault(id));
    }

    /// <summary>
    /// Finds the first tactic with exactly this name, case included. On false, id is Guid.Empty.
    /// </summary>
    public bool TryGetNewTacticGuid(string tacticName, out Guid id)
    {
        var tactic = DataManager.Instance.NewTacticData.Find(candidate => candidate.Name == tacticName);
        id = tactic?.id ?? Guid.Empty;
        return tactic is not null;
    }

    /// <summary>
    /// Changes the editing copy and no more; saving is left to the save panel.
    /// </summary>
    public void SetNewSelectedTactic(Guid id, string optionKey) => UserManager.Instance.CurrentSquadManager.ChangeTactic(id, optionKey);

    /// <summary>
    /// All four option groups lie under TacticBattingGroup, whatever their tactic, while the
    /// tooltips lie directly under Content. "TossDecision" gives
    /// TacticBattingGroup/TossDecisionGroup and TossDecisionToolTipGroup/Text_Title.
    /// </summary>
    private TacticOption Row(string name, TacticList tactic, List<TacticOptions> options) => new(
        _selfPage.GetChildGameObject($"{Rows}TacticBattingGroup/{name}Group"),
        tactic,
        options,
        _selfPage.GetChildGameObject($"{Rows}{name}ToolTipGroup/Text_Title"),
        this);

    private void DataChangedEventHandler() => _saveTeamPanel.ShowPanel();

    /// <summary>
    /// A discard leaves nothing to save, so the panel goes; the rows are put back by
    /// OnReverseTeamEventHandler.
    /// </summary>
    private void DataReverseEventHandler() => _saveTeamPanel.HidePanel();

    /// <summary>Cancel has put the copy back, so the rows show its options again rather than the discarded picks.</summary>
    private void OnReverseTeamEventHandler() => ReverseTacticSetting();

    /// <summary>
    /// The new index is not needed, because the page is placed again whichever tab was chosen.
    /// </summary>
    private void MenuTabIndexChangedEventHandler(int index) => _uiManager.RefreshPositionOfPageInTabs(this, _selfPage);
}
