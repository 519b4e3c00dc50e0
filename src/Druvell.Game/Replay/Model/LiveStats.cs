using System.Runtime.InteropServices;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>The statistics of a replay, counted ball by ball. Each ball must be fed exactly once.</summary>
public sealed partial class LiveStats
{
    public readonly TeamStats homeStats = new();
    public readonly TeamStats awayStats = new();
    public readonly Dictionary<Guid, PlayerStats> playerStats = [];

    /// <summary>The bowler of this over, for as long as he has conceded nothing.</summary>
    private Guid? currentMaidenBowler;
    private LiveMatchData? liveMatchData;

    public TeamStats HomeStats => homeStats;

    public TeamStats AwayStats => awayStats;

    /// <summary>The last ball fed.</summary>
    public MatchTimeLine CurrentTimeLine { get; set; }

    /// <summary>The batting side's runs.</summary>
    public int Runs { get; set; }

    /// <summary>The wickets that the batting side has lost.</summary>
    public int WicketsTaken { get; set; }

    /// <summary>What the chasing side still needs; 0 during the first innings.</summary>
    public int RunsToWin { get; set; }

    private LiveMatchData Match => liveMatchData ?? throw new InvalidOperationException("LiveStats: no match has been set.");

    public static PlayerData? GetPlayerFromID(Guid id, IMatchReportDataProvider provider) => provider.FindPlayer(id);

    public static bool IsHomePlayer(PlayerData playerData, IMatchReportDataProvider provider) =>
        provider.GetHomeTeamSquad().IsInSquad(playerData.ID);

    public void SetLiveMatchData(LiveMatchData matchData) => liveMatchData = matchData;

    /// <summary>Feeds the whole match at once.</summary>
    public void ProcessMatchData()
    {
        foreach (var ball in Match.AllBalls)
        {
            ProcessBallData(ball, Match.IsHomeTeamBatting(ball.Timeline.Inning));
        }
    }

    public void ProcessBallData(LiveBallData ballData, bool homeTeamBatting)
    {
        var (batting, fielding) = homeTeamBatting ? (homeStats, awayStats) : (awayStats, homeStats);
        CheckPlayerStat(ballData);
        CheckTeamStat(ballData, batting);
        batting.AvgBattingStrikeRate = GetAverageStrikeRate(homeTeamBatting);
        fielding.AvgEconomyRate = GetAverageEconomy(!homeTeamBatting);
        CheckForThirtiesAndCenturies();
    }

    /// <summary>A copy of a player's figures; empty ones for an id of neither squad.</summary>
    public PlayerStats GetPlayerStats(Guid playerID) => StatsOf(playerID);

    public int GetAverageStrikeRate(bool forHome) => (int)MathF.Round(
        100 * PlayersOf(forHome).Where(stats => stats.BallBatted != 0).Select(stats => stats.StrikeRate).DefaultIfEmpty().Average());

    public float GetAverageEconomy(bool forHome) =>
        PlayersOf(forHome).Where(stats => stats.BallBowled != 0).Select(stats => stats.Economy).DefaultIfEmpty().Average();

    private void CheckPlayerStat(LiveBallData ballData)
    {
        currentMaidenBowler = ballData.FirstOf(Event.ASSIGN_BOWLER)?.Actor ?? currentMaidenBowler;
        if (ballData.Runs > 0 && ballData.FirstOf(LiveBallData.Strokes) is { } stroke)
        {
            CountStroke(stroke);
        }

        if (ballData.Out != LiveBallData.OutReason.None)
        {
            CountDismissal(ballData);
        }

        if (ballData.FirstOf(Event.BOWLER_THROW_BALL) is { } delivery)
        {
            StatsOf(delivery.Actor).BallBowled++;
            StatsOf(delivery.Actor).CalculateEconomy();
        }

        if (ballData.FirstOf(Event.BATSMAN_BATS) is { } faced)
        {
            StatsOf(faced.Actor).BallBatted++;
        }

        CountExtras(ballData, Event.ILLEGAL_BOWLED_BALL_WD);
        CountExtras(ballData, Event.ILLEGAL_BOWLED_BALL_NB);
        if (ballData.Timeline.Ball == MatchTimeLine.BallsPerOver && currentMaidenBowler is { } bowler)
        {
            StatsOf(bowler).Maiden++;
            currentMaidenBowler = null;
        }
    }

    private void CountStroke(LiveActionData stroke)
    {
        int runs = stroke.GetNumberParam(ActionParams.Score);
        currentMaidenBowler = null;
        CountRuns(stroke, runs);
        StatsOf(stroke.Actor).Scored4 += runs == 4 ? 1 : 0;
        StatsOf(stroke.Actor).Scored6 += runs == 6 ? 1 : 0;
    }

    private void CountDismissal(LiveBallData ballData)
    {
        if (ballData.FirstOf(LiveBallData.Dismissals) is not { } dismissal)
        {
            Log.Error("MatchDataManager: ballData does not have known BATSMAN_OUT_REASON information.");
        }
        else if (dismissal.EventID == Event.BATSMAN_OUT_RUN)
        {
            CountRuns(dismissal, dismissal.GetNumberParam(ActionParams.RunScore));
        }
        else
        {
            StatsOf(dismissal.GetIDParam(ActionParams.Bowler)).WicketsTaken++;
        }
    }

    private void CountRuns(LiveActionData action, int runs)
    {
        if (runs < 1)
        {
            return;
        }

        currentMaidenBowler = null;
        StatsOf(action.Actor).RunsScored += runs;
        ref var bowler = ref StatsOf(action.GetIDParam(ActionParams.Bowler));
        bowler.RunsLost += runs;
        bowler.CalculateEconomy();
    }

    private void CountExtras(LiveBallData ballData, Event kind)
    {
        if (ballData.FirstOf(kind) is { } extra)
        {
            currentMaidenBowler = null;
            ref var bowler = ref StatsOf(extra.Actor);
            bowler.ExtraLost += ballData.GetActionCount(kind);
            bowler.CalculateEconomy();
        }
    }

    private void CheckTeamStat(LiveBallData ballData, TeamStats teamStats)
    {
        teamStats.Runs += ballData.Runs;
        teamStats.Boundry4 += ballData.HasAction(Event.BALL_HIT_BOUNDARY) ? 1 : 0;
        teamStats.Boundry6 += ballData.HasAction(Event.BALL_OUT_OF_FIELD) ? 1 : 0;
        teamStats.WicketsLost += ballData.Out != LiveBallData.OutReason.None ? 1 : 0;
        teamStats.BowlOut += ballData.Out == LiveBallData.OutReason.BowlOut ? 1 : 0;
        teamStats.Extras += ballData.GetActionCount(Event.ILLEGAL_BOWLED_BALL_ATK_EXTRA);

        CurrentTimeLine = ballData.Timeline;
        Runs = teamStats.Runs;
        WicketsTaken = teamStats.WicketsLost;
        if (CurrentTimeLine.Inning == 2)
        {
            RunsToWin = (teamStats == homeStats ? awayStats : homeStats).Runs - Runs + 1;
        }

        teamStats.RunRate = CurrentTimeLine.OverAsFloat > 0 ? Runs / CurrentTimeLine.OverAsFloat : 0;
    }

    private void CheckForThirtiesAndCenturies()
    {
        Count(homeStats, PlayersOf(home: true));
        Count(awayStats, PlayersOf(home: false));

        static void Count(TeamStats team, IEnumerable<PlayerStats> players)
        {
            team.Thirties = players.Count(stats => stats.RunsScored >= 30);
            team.Centuries = players.Count(stats => stats.RunsScored >= 100);
        }
    }

    private IEnumerable<PlayerStats> PlayersOf(bool home) => playerStats.Values.Where(stats => stats.isHomePlayer == home);

    /// <summary>A player's figures in place. Those of a stranger are a throwaway, so that they count for neither side.</summary>
    private ref PlayerStats StatsOf(Guid playerID)
    {
        if (!playerStats.ContainsKey(playerID))
        {
            if (GetPlayerFromID(playerID, Match) is not { } player)
            {
                return ref (new PlayerStats[1])[0];
            }

            playerStats[playerID] = new PlayerStats { isHomePlayer = IsHomePlayer(player, Match) };
        }

        return ref CollectionsMarshal.GetValueRefOrNullRef(playerStats, playerID);
    }
}
