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

    // Each delivery of the ball counts on its own: a no-ball can be hit, and a wicket can fall on a wide.
    private void CheckPlayerStat(LiveBallData ballData)
    {
        currentMaidenBowler = ballData.FirstOf(Event.ASSIGN_BOWLER)?.Actor ?? currentMaidenBowler;
        if (ballData.Out != LiveBallData.OutReason.None && !ballData.FirstOf(LiveBallData.Dismissals).HasValue)
        {
            Log.Error("MatchDataManager: ballData does not have known BATSMAN_OUT_REASON information.");
        }

        foreach (var delivery in Delivery.Of(ballData.Actions))
        {
            CountDelivery(delivery);
            if (delivery.IsLegal)
            {
                CountTowardsOver(ballData.Timeline, delivery.Bowler);
            }
        }

        if (!Match.EndsAnOver(ballData.Timeline))
        {
            return;
        }

        // A maiden is one bowler's: an over that another finished, after an injury or a change, is nobody's.
        if (currentMaidenBowler is { } bowler && BowledWholeOverInHand(bowler))
        {
            StatsOf(bowler).Maiden++;
        }

        currentMaidenBowler = null;
        CloseOver(ended: true);
    }

    private void CountDelivery(Delivery delivery)
    {
        // Four or six runs that the batsmen ran are runs, not a boundary.
        foreach (var (batter, bowler, runs, kind) in delivery.Strokes.Where(stroke => stroke.Runs > 0))
        {
            CountRuns(batter, bowler, runs);
            StatsOf(batter).Scored4 += kind == Event.BALL_HIT_BOUNDARY ? 1 : 0;
            StatsOf(batter).Scored6 += kind == Event.BALL_OUT_OF_FIELD ? 1 : 0;
        }

        foreach (var dismissal in delivery.Dismissals)
        {
            if (Delivery.IsRunOut(dismissal))
            {
                CountRuns(delivery.Striker, dismissal.GetIDParam(ActionParams.Bowler), delivery.StrikersRunOutRuns);
            }
            else
            {
                StatsOf(dismissal.GetIDParam(ActionParams.Bowler)).WicketsTaken++;
            }
        }

        ref var thrower = ref StatsOf(delivery.Bowler);
        if (delivery.IsLegal)
        {
            thrower.BallBowled++;
        }
        else
        {
            currentMaidenBowler = null;
            thrower.ExtraLost += delivery.ChargedExtras;
        }

        thrower.CalculateEconomy();
        foreach (var faced in delivery.Actions.Where(action => action.EventID == Event.BATSMAN_BATS))
        {
            StatsOf(faced.Actor).BallBatted++;
        }
    }

    private void CountRuns(Guid batter, Guid bowlerId, int runs)
    {
        if (runs < 1)
        {
            return;
        }

        currentMaidenBowler = null;
        StatsOf(batter).RunsScored += runs;
        ref var bowler = ref StatsOf(bowlerId);
        bowler.RunsLost += runs;
        bowler.CalculateEconomy();
    }

    private void CheckTeamStat(LiveBallData ballData, TeamStats teamStats)
    {
        teamStats.Runs += ballData.Runs;
        teamStats.Boundry4 += ballData.GetActionCount(Event.BALL_HIT_BOUNDARY);
        teamStats.Boundry6 += ballData.GetActionCount(Event.BALL_OUT_OF_FIELD);
        teamStats.WicketsLost += ballData.Actions.Count(action => MatchDataManager.IsMatchOutReasonEvent(action.EventID));
        teamStats.BowlOut += ballData.GetActionCount(Event.BATSMAN_OUT_BOWL);
        teamStats.Extras += Delivery.Of(ballData.Actions).Sum(delivery => delivery.SideExtras);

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
