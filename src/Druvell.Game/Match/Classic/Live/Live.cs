using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>
/// The classic live page: it replays the live match ball by ball from the replay cursor into the score board, the ticker
/// and broadcast line, the match tab with its messages, the statistics, the stadium and the highlights.
/// </summary>
public sealed partial class Live : BaseContentCanvas
{
    public LiveMatchScoreBoard scoreBoard = null!;
    public LiveMatchScoreBar scoreBar = null!;
    public LiveDetailContent detailContent = null!;
    public LiveMatchContent matchContent = null!;
    public LiveStatisticsContent statisticsContent = null!;
    public MatchStadium stadium = null!;
    public NowPlayingPage nowPlaying = null!;

    /// <summary>Seconds between two balls.</summary>
    public float secondsPerBall = 0.8f;

    private readonly LiveMatch2DController cursor = new();
    private readonly Dictionary<int, Guid> boardRows = [];
    private readonly Dictionary<Label, string> shown = [];
    private LiveMatchData? match;
    private Routine? replay;

    /// <summary>The match being shown; none before the first.</summary>
    public LiveMatchData? Match => match;

    public bool IsFinished { get; private set; }

    /// <summary>The ball that the panels show last.</summary>
    public MatchTimeLine ShownBall { get; private set; }

    /// <summary>Opens on the current live match, if there is one, and lets the busy indicator go.</summary>
    public override void UpdateFunction()
    {
        if (MatchDataManager.Instance.CurrentLiveMatchData is { isFailToLoad: false, Overs.Count: > 0 } live && live != match)
        {
            Watch(live);
        }

        // A match that has ended stays on show until the next one begins.
        nowPlaying.SetDisplayGroup(match is not null);
        PaginationPanel.inst?.SetPaginationPageAmount(0);
        LoaderPopup.Hide();
        FinishUpdate();
    }

    /// <summary>Replays a match fetched from the server.</summary>
    public void Watch(MatchReportData report, MatchRecord record, MatchReward? reward = null)
    {
        var live = new LiveMatchData();
        MatchDataManager.ProcessMatchRecord(default, record, reward, live, Guid.Empty);
        live.ManOfTheMatch = report.manOfMatch;
        Watch(live);
    }

    public void Watch(LiveMatchData liveMatch)
    {
        replay?.Stop();
        (match, IsFinished, ShownBall) = (liveMatch, false, default);
        boardRows.Clear();
        shown.Clear();
        ClearGreyRows();
        cursor.InitData(UserManager.Instance.clubData.ID, liveMatch, null);
        liveMatch.Stats = new LiveStats();
        liveMatch.Stats.SetLiveMatchData(liveMatch);
        SetUpPanels(liveMatch);
        nowPlaying.SetDisplayGroup(true);
        Resume();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Resume();
    }

    private void Resume()
    {
        if (match is not null && !IsFinished && Node.ActiveInHierarchy && replay is not { IsRunning: true })
        {
            replay = StartRoutine(Replay());
        }
    }

    private IEnumerator Replay()
    {
        while (!cursor.IsEndTimeLine(cursor.CurrentTimeLine))
        {
            ShowBall();
            yield return Wait.Seconds(secondsPerBall);
        }

        Finish();
    }

    private void ShowBall()
    {
        var live = match!;
        var ball = cursor.GetCurrentBallData();
        var played = cursor.CurrentTimeLine;
        if (played == cursor.startInning2)
        {
            StartSecondInning(live);
        }

        cursor.ProcessCurrentTimeLine(processInitAction: true, processThrowBallAction: false);
        live.Stats.ProcessBallData(ball, live.IsHomeTeamBatting(played.Inning));
        NoteBatters(ball);
        var players = cursor.CreateDummyAnimationData();
        cursor.MoveToNextBall();
        if (played == cursor.startTimeLine)
        {
            Comment(ball);
            return;
        }

        ShownBall = played;
        ShowScore(live, played, ball, cursor.GetScore(), players);
        Comment(ball);
        scoreBar.SetScoreBarText(BallTicker.GetScoreTicker(live, new MatchTimeLine(played.Inning, 0, 1), played));
        detailContent.HighlightContent?.AddHighlight(live, ball);
    }

    private void Finish()
    {
        IsFinished = true;
        UpdateScorecard(match!, inning: 2);
        detailContent.HighlightContent?.SetLastNodeEnd();
        statisticsContent.SetMatchEnded();
        ShowStatistics(match!);
        scoreBar.ShowBoardcast(Texts.Get("live_match_won", Label.Escape(match!.WinningTeam.Club.Name)));
    }

    /// <summary>A line for the ball on the broadcast line, and the notable ones kept among the messages.</summary>
    private void Comment(LiveBallData ball)
    {
        var manager = MatchDataManager.Instance;
        foreach (var (action, highlight) in ball.Actions.Zip(MatchHighlight.Of(ball)))
        {
            if (highlight.IsNotable || action.EventID is Event.TEAM_BATS_FIRST)
            {
                var colour = MatchDataManager.IsMatchOutReasonEvent(action.EventID) ? matchContent.GetRedColor()
                    : MatchDataManager.IsMatchScore4Or6Event(action.EventID) || highlight.IsNotable && highlight.Achieved is { Length: > 0 }
                        ? matchContent.GetGreenColor()
                        : matchContent.GetWhiteColor();
                matchContent.AddLiveMessage(manager.GetCommentary(match, action), colour);
            }
        }

        if (BroadcastOf(match!, ball) is { } line)
        {
            scoreBar.ShowBoardcast(line);
        }
    }

    /// <summary>
    /// The broadcast line of a ball: what its last delivery came to. Batsmen who only change ends are no news, unlike a new
    /// man after a wicket, and the extras that a delivery brings are told at once.
    /// </summary>
    public static string? BroadcastOf(LiveMatchData match, LiveBallData ball)
    {
        var manager = MatchDataManager.Instance;
        var deliveries = Delivery.Of(ball.Actions);
        bool isOut = deliveries.Count > 0 && deliveries[^1].Dismissals.Any();
        var told = (deliveries.Count > 0 ? deliveries[^1].Actions : ball.Actions).FindLast(action =>
            manager.LiveMatchMessages.Exists(entry => entry.EventID == action.ID)
            && (isOut || deliveries.Count == 0 || action.EventID is not (Event.ASSIGN_BATSMAN_A or Event.ASSIGN_BATSMAN_B)));
        if (told.ID is null)
        {
            return null;
        }

        return told.EventID == Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA && deliveries[^1].Extras > 1
            ? Texts.Get("commentary_extras_many", deliveries[^1].Extras)
            : manager.GetCommentary(match, told);
    }
}
