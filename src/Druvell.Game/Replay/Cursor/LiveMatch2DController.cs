using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>The replay's cursor: walks a match ball by ball and keeps the score, the players in the middle and the line-ups.</summary>
/// <remarks>
/// Every ball is processed twice. <see cref="ProcessCurrentTimeLine"/> with (true, false) applies what precedes the delivery and
/// only reads the rest, so that the ball can be animated; <see cref="MoveToNextBall"/> then applies the deliveries.
/// </remarks>
public sealed partial class LiveMatch2DController
{
    /// <summary>The ball before the match, which holds the toss.</summary>
    public readonly MatchTimeLine startTimeLine = new(1, 0, 0);
    public readonly MatchTimeLine startInning1 = new(1, 0, 1);
    public readonly MatchTimeLine startInning2 = new(2, 0, 1);

    private LiveMatchData liveMatchData = null!;
    private MatchReportData? _currentMatchReportData;
    private Guid userClubId;
    private TeamData homeTeam;
    private TeamData awayTeam;

    /// <summary>The two sides in batting order.</summary>
    private TeamData[] teamData = [];
    private List<LiveOverData>[] innings = [];

    // Copies, because changes of bowler and substitutions rearrange them.
    private List<UnitLineUp> homeTeamLineUp = [];
    private List<UnitLineUp> awayTeamLineUp = [];

    private MatchTimeLine currentTimeLine;
    private MatchTimeLine endTimeLine;
    private bool isPowerplayMode;
    private Guid currentBowlTeam;
    private Guid currentBatsTeam;

    public event Action<LiveActionData>? Animation2DEvent;

    public LiveMatchData LiveMatchData => liveMatchData;

    public MatchTimeLine CurrentTimeLine => currentTimeLine;

    /// <summary>One ball past the last; the replay is over when the cursor gets there.</summary>
    public MatchTimeLine EndTimeLine => endTimeLine;

    public TeamData CurrentBowlTeam => IsHome(currentBowlTeam) ? homeTeam : awayTeam;

    public TeamData CurrentBatsTeam => IsHome(currentBatsTeam) ? homeTeam : awayTeam;

    public List<UnitLineUp> CurrentBowlTeamLineUp => IsHome(currentBowlTeam) ? homeTeamLineUp : awayTeamLineUp;

    public List<UnitLineUp> CurrentBatsTeamLineUp => IsHome(currentBatsTeam) ? homeTeamLineUp : awayTeamLineUp;

    /// <summary>The overs of the first innings and those of the second.</summary>
    public static List<LiveOverData>[] CreateInningsData(LiveMatchData liveMatchData) =>
    [
        liveMatchData.Overs.FindAll(over => over.Timeline.Inning == 1),
        liveMatchData.Overs.FindAll(over => over.Timeline.Inning == 2),
    ];

    public static bool IsPowrplayMode(int over) => over is >= 0 and <= 5;

    /// <summary>A ball's place in its over's list; the very first over also holds the ball before the match.</summary>
    public static int GetBallIndex(MatchTimeLine timeLine) => timeLine is { Inning: 1, Over: 0 } ? timeLine.Ball : timeLine.Ball - 1;

    public static MatchTimeLine GetNextBallTimeLine(MatchTimeLine timeLine) =>
        timeLine.Ball < MatchTimeLine.BallsPerOver ? timeLine with { Ball = timeLine.Ball + 1 }
        : timeLine.Over + 1 < MatchTimeLine.OversPerInning ? timeLine with { Over = timeLine.Over + 1, Ball = 1 }
        : new MatchTimeLine(timeLine.Inning + 1, 0, 1);

    /// <summary>Starts a replay, on the ball before the match.</summary>
    public void InitData(Guid _userClubId, LiveMatchData _liveMatchData, MatchReportData? _matchReportdata)
    {
        _currentMatchReportData = _matchReportdata;
        liveMatchData = _liveMatchData;
        userClubId = _userClubId;
        homeTeam = liveMatchData.HomeTeam;
        awayTeam = liveMatchData.AwayTeam;
        teamData = GetTeamDataByOrder(liveMatchData);
        homeTeamLineUp = CloneUnitLineUpList(homeTeam.Squad.LineUp);
        awayTeamLineUp = CloneUnitLineUpList(awayTeam.Squad.LineUp);
        innings = CreateInningsData(liveMatchData);
        currentTimeLine = startTimeLine;
        endTimeLine = GetEndTimeLine();
        isPowerplayMode = false;
        currentBowlTeam = currentBatsTeam = Guid.Empty;
        ResetCurrentPlayers();
    }

    /// <summary>The innings in which the user's club bats.</summary>
    public int GetUserBatInning(LiveMatchData match) => match.GetBattingTeam(1).Club.ID == userClubId ? 1 : 2;

    public LiveBallData GetCurrentBallData()
    {
        var balls = BallsOf(currentTimeLine) ?? throw new ArgumentOutOfRangeException(nameof(currentTimeLine), $"No over holds {currentTimeLine}");
        return balls[IndexOf(balls, currentTimeLine)];
    }

    public bool IsEndTimeLine(MatchTimeLine timeLine) => timeLine == endTimeLine;

    public bool IsBallDataExist(MatchTimeLine timeLine) => BallsOf(timeLine) is { } balls && balls.Exists(ball => ball.Timeline == timeLine);

    public bool CheckTimeLine(MatchTimeLine timeLine) => timeLine.Ball >= 0 && timeLine.Ball <= BallCount(timeLine);

    /// <summary>The last ball that the record holds of an innings.</summary>
    public MatchTimeLine GetLastBallTimeLine(int inning) => innings[inning - 1][^1].Balls[^1].Timeline;

    /// <summary>A match without a second innings ends where that innings would begin.</summary>
    public MatchTimeLine GetEndTimeLine() => innings[1].Count == 0 ? startInning2 : GetNextBallTimeLine(GetLastBallTimeLine(2));

    /// <summary>
    /// The ball that the record holds after this one, in its over, in the next over or in the second innings; the end when
    /// there is none. An over has as many balls as the record gives it, since an umpire may miscount.
    /// </summary>
    public MatchTimeLine GetNextBallInRecord(MatchTimeLine timeLine)
    {
        var overs = innings[timeLine.Inning - 1];
        int over = overs.FindIndex(candidate => candidate.Timeline.Over == timeLine.Over);
        int ball = IndexOf(overs[over].Balls, timeLine);
        if (ball + 1 < overs[over].Balls.Count)
        {
            return overs[over].Balls[ball + 1].Timeline;
        }

        var later = overs.Skip(over + 1).Concat(timeLine.Inning == 1 ? innings[1] : []).FirstOrDefault(next => next.Balls.Count > 0);
        return later.Balls is [var first, ..] ? first.Timeline : endTimeLine;
    }

    /// <summary>Applies the current ball's deliveries and steps on to the next ball of the record.</summary>
    public MatchTimeLine MoveToNextBall()
    {
        if (!IsEndTimeLine(currentTimeLine))
        {
            currentTimeLine = ProcessCurrentTimeLine(processInitAction: false, processThrowBallAction: true);
        }

        return currentTimeLine;
    }

    /// <summary>Reads the current ball, applies the parts asked for, and returns the position after it without moving.</summary>
    /// <param name="illegalBalls">Receives the ball's wides and no-balls.</param>
    public MatchTimeLine ProcessCurrentTimeLine(
        bool processInitAction, bool processThrowBallAction, List<LiveActionData>? illegalBalls = null)
    {
        var ball = GetCurrentBallData();
        if (processInitAction && (currentTimeLine == startInning1 || currentTimeLine == startInning2))
        {
            InitLineUpWhenStartInning(currentTimeLine.Inning);
            ResetCurrentPlayers();
            ResetScore();
        }

        isPowerplayMode = IsPowrplayMode(currentTimeLine.Over);
        CreateEventGroup(ball.Actions);
        illegalBalls?.AddRange(GetCurrentIllegalBallAction());
        ResetPreAction();
        ProcessInitializationActionList(initActionList, processInitAction);
        ResetPostAction();
        ProcessThrowBallActionList(throwBallActionList, processThrowBallAction);
        return GetNextBallInRecord(currentTimeLine);
    }

    public void On2DAnimationEvent(Event eventType)
    {
        foreach (var action in GetCurrentBallData().Actions.Where(action => action.EventID == eventType))
        {
            Animation2DEvent?.Invoke(action);
        }
    }

    private static TeamData[] GetTeamDataByOrder(LiveMatchData match) => [match.GetBattingTeam(1), match.GetBattingTeam(2)];

    private static List<UnitLineUp> CloneUnitLineUpList(List<UnitLineUp> lineUp) => lineUp.ConvertAll(unit => new UnitLineUp
    {
        PlayerID = unit.PlayerID,
        Role = unit.Role,
        RegularLineUp = unit.RegularLineUp,
        PowerPlayLineUp = unit.PowerPlayLineUp,
    });

    private bool IsHome(Guid clubId) => clubId == homeTeam.Club?.ID;

    /// <summary>How many balls the over at a position holds; -1 when there is no such over.</summary>
    private int BallCount(MatchTimeLine timeLine) => BallsOf(timeLine)?.Count ?? -1;

    /// <summary>The balls of the over that holds a position; null when the record has no such over.</summary>
    private List<LiveBallData>? BallsOf(MatchTimeLine timeLine) =>
        innings.ElementAtOrDefault(timeLine.Inning - 1)?.Find(over => over.Timeline.Over == timeLine.Over).Balls;

    private static int IndexOf(List<LiveBallData> balls, MatchTimeLine timeLine) =>
        balls.FindIndex(ball => ball.Timeline == timeLine) is >= 0 and var index
            ? index
            : throw new ArgumentOutOfRangeException(nameof(timeLine), $"The record has no ball {timeLine}");

    private void InitLineUpWhenStartInning(int inning)
    {
        currentBatsTeam = teamData[inning - 1].Club.ID;
        currentBowlTeam = teamData[2 - inning].Club.ID;
    }
}
