namespace Quorvane.Druvell;

/// <summary>A finished match regrouped into overs, balls and actions for the replay, seen from the user's side.</summary>
public sealed class LiveMatchData : MatchReportProvider
{
    public List<LiveOverData> Overs = [];
    public MatchData matchData;
    public TeamData PlayerTeam;
    public TeamData Opponent;
    public bool IsHomeTeam;
    public bool HomeBatFirst;

    /// <summary>The user's result.</summary>
    public MatchResult Result;

    /// <summary>The statistics, as far as the replay has fed them.</summary>
    public LiveStats Stats = new();
    public Guid ManOfTheMatch;
    public MatchReward? matchReward;
    public MatchVisualizationData Visualization = new();
    public bool isFailToLoad;
    public bool isTutorialMatch;

    public TeamData HomeTeam => IsHomeTeam ? PlayerTeam : Opponent;

    public TeamData AwayTeam => IsHomeTeam ? Opponent : PlayerTeam;

    public SquadData PlayerSquad => PlayerTeam.Squad;

    /// <summary>Every ball of the match in order, the one before the first delivery included.</summary>
    public IEnumerable<LiveBallData> AllBalls => Overs.SelectMany(over => over.Balls);

    public override MatchTimeLine HomePlayTime => LastBallOf(HomeBatFirst ? 1 : 2);

    public override MatchTimeLine AwayPlayTime => LastBallOf(HomeBatFirst ? 2 : 1);

    /// <summary>The user's side unless it lost.</summary>
    public override TeamData WinningTeam => Result == MatchResult.Lose ? Opponent : PlayerTeam;

    public int PlayerOutedBatsMenCount => UserStats.WicketsLost;

    public int StadiumCapacity => HomeTeam.Club.StadiumCapacity;

    public int FansAttendance => matchReward?.Fans ?? 0;

    public int ActualFans => matchReward?.ActualFans ?? 0;

    /// <summary>An over of the match. One that is neither there nor to be added comes back without a list of balls.</summary>
    public LiveOverData GetOrAddLiveOverData(int inning, int over, bool addOverData)
    {
        var overData = new LiveOverData { Timeline = new MatchTimeLine(inning, over, 0) };
        if (IndexOf(overData.Timeline) is >= 0 and var index)
        {
            return Overs[index];
        }

        if (addOverData)
        {
            overData.Balls = [];
            Overs.Add(overData);
        }

        return overData;
    }

    public void ReplaceLiveOverData(LiveOverData overData)
    {
        if (IndexOf(overData.Timeline) is >= 0 and var index)
        {
            Overs[index] = overData;
        }
    }

    public override bool GetHomeBatFirst() => HomeBatFirst;

    public override Guid GetManOfTheMatch() => ManOfTheMatch;

    public override TeamData GetHomeTeam() => HomeTeam;

    public override TeamData GetAwayTeam() => AwayTeam;

    public override TeamData GetPlayerTeam() => PlayerTeam;

    public override TeamData GetOpponentTeam() => Opponent;

    public override bool GetIsUserHomeTeam() => IsHomeTeam;

    public override MatchResult GetMatchResult() => Result;

    public TeamData GetBowlerTeam(int inning) => GetBattingTeam(inning == 1 ? 2 : 1);

    public MatchTimeLine GetMatchLength() => AllBalls.Select(ball => ball.Timeline).DefaultIfEmpty().Max();

    public int BallsToShow() => AllBalls.Count(ball => ball.Show);

    /// <summary>
    /// Whether an over ends with this ball: the last that the record holds of it, which an umpire's miscount can make the fifth
    /// or the seventh. The last over of an innings is complete only once six balls have been bowled.
    /// </summary>
    public bool EndsAnOver(MatchTimeLine ball)
    {
        var overs = Overs.FindAll(over => over.Timeline.Inning == ball.Inning);
        int index = overs.FindIndex(over => over.Timeline.Over == ball.Over);
        return ball.Ball > 0 && index >= 0 && overs[index].Balls is [.., var last] && last.Timeline == ball
            && (index < overs.Count - 1 || ball.Ball >= MatchTimeLine.BallsPerOver);
    }

    /// <summary>A line for every action, for reading in a debugger.</summary>
    public string LogData() =>
        string.Concat(AllBalls.SelectMany(ball => ball.Actions.Select(action => $"{ball.Timeline} : {action.ID}\n")));

    protected override LiveStats.TeamStats StatsOf(bool home) => home ? Stats.homeStats : Stats.awayStats;

    private int IndexOf(MatchTimeLine timeline) => Overs.FindIndex(over => over.Timeline == timeline);

    private MatchTimeLine LastBallOf(int inning) => Overs.Last(over => over.Timeline.Inning == inning).Balls[^1].Timeline;
}
