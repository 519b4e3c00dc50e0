/*
 * Unpacks the message of a match, builds its replay model and lets the tabs know, which it also
 * switches, shows and hides. Show with data sets the match fields, then RequestMatchReports raises
 * MatchDataLoadedEvent, fills the model and raises LiveMatchDataLoadedEvent, on which the Match
 * tab starts the replay or opens the result. Show without data follows, raises ShowEvent and puts
 * the page up unless the match is a report. Tab changes go through SetState, and both ways of
 * hiding end in CleanUp, which makes the page ready for the next match.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Replays a decided match ball by ball on three tabs. It has no exit: every match ends on the result page.</summary>
/// <remarks>
/// Its message is [report, record] for a league match and [cup, matching, record, report] for a cup match. With three items,
/// [report, record, true or cup], nothing is replayed: the tabs are filled for the report pages and the result opens at once.
/// </remarks>
public sealed partial class LiveGamePage : CustomUiElement
{
    private readonly Node _selfPage;
    private readonly Dictionary<State, MenuStateView> _menuStateViews = [];
    private readonly Toggle _matchToggle;
    private readonly LiveMatch2DController _liveMatch2DController = new();
    private readonly Node _scoreCardPanel;
    private readonly Node _highlightsPanel;
    private readonly LiveGameRunsAnimationController _liveGameRunsAnimation;
    private readonly CameraView _fieldView;
    private MainPage? _mainPage;
    /// <summary>
    /// Starts as Unknown, so the first SetState(Match) counts as a change.
    /// </summary>
    private State _state;
    /// <summary>
    /// Kept through a league match, so test IsLeagueMatch before taking it for the current cup.
    /// </summary>
    private CupLobbyProcessedData? _cupData;
    private LiveMatchData _liveMatchData = null!;
    private MatchReportData _matchReportData = null!;
    private MatchRecord _matchRecord = null!;
    private bool _isMatchReport;

    public LiveGamePage()
    {
        _selfPage = SpawnPage("LiveGamePage");
        _scoreCardPanel = _selfPage.At("Panel_Scorecard");
        _highlightsPanel = _selfPage.At("Panel_Highlights");
        _fieldView = _selfPage.Require<CameraView>("Panel_Field/FieldArea2D");

        // The tabs hear of a new match in this order.
        _menuStateViews[State.Match] = new LiveGameMatchMenuStateView(State.Match, _selfPage.At("Panel_LiveMatch"), this, _selfPage);
        _menuStateViews[State.Scorecard] = new LiveGameScorecardMenuStateView(State.Scorecard, _scoreCardPanel, this);
        _menuStateViews[State.Highlights] = new LiveGameHighlightsMenuStateView(State.Highlights, _highlightsPanel, this);
        _liveGameRunsAnimation = new LiveGameRunsAnimationController(_selfPage.At("RunsAnimation"), this);

        // Bound after the views are stored, because a toggle's listener looks them up through
        // SetState.
        _matchToggle = BindTab("Panel_TopMenu/Toggle_Match", State.Match);
        BindTab("Panel_TopMenu/Toggle_Scorecard", State.Scorecard);
        BindTab("Panel_TopMenu/Toggle_Highlights", State.Highlights);
    }

    /// <summary>A match record has arrived and is about to be read.</summary>
    public event Action? MatchDataLoadedEvent;

    /// <summary>The replay model is ready.</summary>
    public event Action? LiveMatchDataLoadedEvent;

    /// <summary>
    /// Raised for reports too, and after LiveMatchDataLoadedEvent when the page is shown with data.
    /// </summary>
    public event Action? ShowEvent;

    public enum State
    {
        Unknown,
        Match,
        Scorecard,
        Highlights,
    }

    public override string Title => "Live Match";

    /// <summary>Whether a cup match is being watched.</summary>
    public bool IsLive { get; private set; }

    /// <summary>
    /// Whether the third item of the message is a cup: the match is not replayed, yet SkipMatch
    /// still records its result.
    /// </summary>
    public bool IsCupMatchLiveResult { get; private set; }

    public bool IsLeagueMatch { get; private set; }

    /// <summary>Told of every animated boundary, with the seconds until its banner is due.</summary>
    public Action<ScoreType, float>? ActionOfAnimation { get; set; }

    protected override bool IsExistTopCloseButton => false;

    /// <summary>
    /// The cast holds because the constructor stores this type under State.Match; the two below
    /// rest on the same rule.
    /// </summary>
    private LiveGameMatchMenuStateView MatchTab => (LiveGameMatchMenuStateView)_menuStateViews[State.Match];

    private LiveGameScorecardMenuStateView ScorecardTab => (LiveGameScorecardMenuStateView)_menuStateViews[State.Scorecard];

    private LiveGameHighlightsMenuStateView HighlightsTab => (LiveGameHighlightsMenuStateView)_menuStateViews[State.Highlights];

    public override void Init()
    {
        base.Init();
        _mainPage = UiManager.GetPage<MainPage>();
    }

    public override void Show(bool isSwipeLeft, object data)
    {
        base.Show(isSwipeLeft, data);
        var items = (object[])data;
        _isMatchReport = items.Length == 3;
        IsCupMatchLiveResult = items is [_, _, CupLobbyProcessedData];
        if (items is [CupLobbyProcessedData cup, CupMatchingData, MatchRecord record, MatchReportData report])
        {
            (IsLeagueMatch, IsLive) = (false, true);
            (_cupData, _matchRecord, _matchReportData) = (cup, record, report);
        }
        else
        {
            // Neither [report, record] nor [report, record, true] has a cup in third place, so
            // both count as league matches.
            IsLeagueMatch = !IsCupMatchLiveResult;
            (_matchReportData, _matchRecord) = ((MatchReportData)items[0], (MatchRecord)items[1]);
            // For a league match the third item is missing or true; the cast then gives null and
            // the former cup stays.
            _cupData = items.ElementAtOrDefault(2) as CupLobbyProcessedData ?? _cupData;
        }

        // Must run after the fields above are set, since its events make the tabs read them. For a
        // report the result page is opened inside this call, before Show.
        RequestMatchReports();
        Show(isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft)
    {
        ShowEvent?.Invoke();
        base.Show(isSwipeLeft);
        if (_isMatchReport)
        {
            // The result page is up already.
            return;
        }

        UiManager.BottomMenuController.OffToggles();
        // The tab is shown before the page comes up. When the toggle is turned on later, SetState
        // finds the state already at Match and does nothing.
        SetState(State.Match);
        UiManager.ShowPage(_selfPage, isSwipeLeft, () =>
        {
            _matchToggle.IsOn = true;
            UiManager.TopMenuController.SetActive(false);
        });
    }

    public override void Hide()
    {
        base.Hide();
        SetMenusLocked(false);
        // A report leaves _selfPage down, and then there is no page to hide and no top menu to
        // bring back.
        if (_selfPage.ActiveSelf)
        {
            UiManager.HideCurrentPage<LiveGamePage>(_selfPage);
            UiManager.TopMenuController.SetActive(true);
        }

        CleanUp();
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        UiManager.HidePage(_selfPage, isSwipeLeft, () => UiManager.TopMenuController.SetActive(true));
        CleanUp();
    }

    public override void Update()
    {
        // Runs even while the page is hidden, whereas the tabs wait until it is active. They are
        // then all updated, the unselected ones too, so a tab that should idle has to check
        // _isActive itself.
        ScenarioLiveManager.Instance.Update();
        if (_selfPage.ActiveInHierarchy)
        {
            foreach (var view in _menuStateViews.Values)
            {
                view.Update();
            }
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        MatchTab.StopReplay();
    }

    public Node GetScorecardObject() => _scoreCardPanel;

    public Node GetHightlightObject() => _highlightsPanel;

    /// <summary>The match's name in analytics.</summary>
    public string GetMatchName() => IsLeagueMatch ? nameof(CompetitiveType.League) : _cupData?.cupName ?? "";

    private void RequestMatchReports()
    {
        // At this point _matchRecord is new, but _liveMatchData is still that of the former match,
        // or null before the first.
        MatchDataLoadedEvent?.Invoke();
        LoadLiveMatch();
    }

    private void LoadLiveMatch()
    {
        _liveMatchData = new LiveMatchData();
        MatchDataManager.ProcessMatchRecord(default, _matchRecord, null, _liveMatchData, Guid.Empty);
        _liveMatch2DController.InitData(UserManager.Instance.ClubData.ID, _liveMatchData, _matchReportData);
        // The lock comes before the event, so that an unlock by Hide while the handlers run would
        // not be undone here.
        SetMenusLocked(true);
        LiveMatchDataLoadedEvent?.Invoke();
    }

    private void SetMenusLocked(bool locked)
    {
        // Until Init has found the main page _mainPage is null, and both assignments are skipped.
        _mainPage?.SideMenuController.Locked = locked;
        _mainPage?.TopMenuController.Locked = locked;
    }

    private void CleanUp()
    {
        // The replay is stopped first, so that it does not go on feeding tabs that are being
        // hidden.
        MatchTab.StopReplay();
        foreach (var view in _menuStateViews.Values)
        {
            view.Hide();
        }

        _liveGameRunsAnimation.SetActiveForAnimations(false);
        // Without this the state could stay at Match; the next SetState(Match) would then do
        // nothing and leave the tab as the loop above left it, hidden.
        SetState(State.Unknown);
        ScenarioLiveManager.Instance.Dispose();
    }

    private void SetState(State state)
    {
        if (state != _state)
        {
            // Unknown has no view, so the lookup gives null and the call is skipped. From Match to
            // Scorecard, the Match tab is hidden first, then Scorecard is shown and the field
            // camera turned off.
            _menuStateViews.GetValueOrDefault(_state)?.Hide();
            _state = state;
            _menuStateViews.GetValueOrDefault(state)?.Show();

            // The other tabs' curtain hides the field, so its camera need not draw while the match plays on behind it.
            _fieldView.Enabled = state == State.Match;
        }
    }

    private Toggle BindTab(string path, State state)
    {
        var toggle = _selfPage.GetComponentByType<Toggle>(path);
        var title = toggle.Node.GetLabel("Text_Title");
        toggle.OnChanged.AddListener(isOn =>
        {
            title.Color = isOn ? Color.Black : Color.White;
            // A toggle going off just recolours its title; the one coming on calls SetState, which
            // hides the old tab.
            if (isOn)
            {
                SetState(state);
            }
        });
        return toggle;
    }

    /// <summary>
    /// This and the forwards below let the Match tab feed the other tabs through the page;
    /// SkipMatch uses two of them to fill a report in one go.
    /// </summary>
    private void ScoreboardProcessBallData(LiveBallData ball, bool homeTeamBatting) => ScorecardTab.ProcessBallData(ball, homeTeamBatting);

    private void ScoreboardNotifySecondInningStarted() => ScorecardTab.NotifySecondInningStarted();

    private void ScoreboardSetAllBallData() => ScorecardTab.SetAllBallData();

    private void HighlightsAddHighlight(IMatchReportDataProvider match, LiveBallData ball) => HighlightsTab.AddHighlight(match, ball);

    private void HighlightsSetLastNodeEnd() => HighlightsTab.SetLastNodeEnd();

    private void HighlightsSetAllHighlights() => HighlightsTab.SetAllHighlights();
}
