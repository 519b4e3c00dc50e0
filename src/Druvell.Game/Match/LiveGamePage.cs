/*
 * Turns a three-item message into a filled scorecard and highlights list, then opens the result
 * page. Show builds the match model from the record, has the two views fill their panels, swipes
 * to MatchResultPage and raises its two events last. Other messages just go to the base page.
 */
namespace Quorvane.Druvell;

// TODO: this page is not built yet; it only fills its scorecard and highlights for the report.
public sealed partial class LiveGamePage : PlaceholderPage
{
    private readonly Node _scoreCardPanel;
    private readonly Node _highlightsPanel;
    private readonly LiveGameScorecardMenuStateView _scorecard;
    private readonly LiveGameHighlightsMenuStateView _highlights;
    private LiveMatchData _liveMatchData = new();
    private MatchReportData _matchReportData = new();

    public LiveGamePage() : base("Live Match")
    {
        _scoreCardPanel = Template.Load("Match/ScorecardPanel").Spawn(SelfPage);
        _highlightsPanel = Template.Load("Match/HighlightsPanel").Spawn(SelfPage);
        _scorecard = new(State.Scorecard, _scoreCardPanel, this);
        _highlights = new(State.Highlights, _highlightsPanel, this);
    }

    public event Action? LiveMatchDataLoadedEvent;

    public event Action? ShowEvent;

    public enum State
    {
        Unknown,
        Match,
        Scorecard,
        Highlights,
    }

    public override void Show(bool isSwipeLeft, object data)
    {
        // The length is checked here, but the items are cast below, so the first must be the
        // report and the second the record.
        if (data is not object[] { Length: 3 } items)
        {
            base.Show(isSwipeLeft, data);
            return;
        }

        (_matchReportData, _liveMatchData) = ((MatchReportData)items[0], new LiveMatchData());
        MatchDataManager.ProcessMatchRecord(default, (MatchRecord)items[1], null, _liveMatchData, Guid.Empty);
        // Must follow ProcessMatchRecord, which fills the model handed over here, and comes before
        // the views are told to fill themselves.
        _liveMatchData.Stats.SetLiveMatchData(_liveMatchData);
        _scorecard.SetAllBallData();
        _highlights.SetAllHighlights();
        // A third item other than the boolean true is passed on as false.
        UiManager.SwipePage<MatchResultPage>(true, new object?[] { items[2] is true, null, _matchReportData });
        // Handlers run once the panels are filled and the result page has been asked for.
        LiveMatchDataLoadedEvent?.Invoke();
        ShowEvent?.Invoke();
    }

    public Node GetScorecardObject() => _scoreCardPanel;

    public Node GetHightlightObject() => _highlightsPanel;

    public abstract class MenuStateView
    {
        protected readonly LiveGamePage _page;

        protected MenuStateView(State state, Node panel, LiveGamePage page)
        {
            _page = page;
            // The page makes its views for Scorecard and Highlights, so both panels start
            // inactive.
            panel.SetActive(state == State.Match);
        }
    }
}
