/*
 * Derives the figures of the report screens from a few facts that a subclass supplies: the sides,
 * their statistics, the result, which side is the user's and who batted first. Nothing is stored,
 * so each read works from the subclass's current data. Statistics are reached through StatsOf,
 * whose argument is true for the home side. Serialization is opt-in, which keeps these computed
 * properties out of the JSON and obliges a subclass to mark the fields it wants there.
 */
using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>The figures that a replay and a report both derive, in the same way, from their two sides and statistics.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class MatchReportProvider : IMatchReportDataProvider
{
    public abstract MatchTimeLine HomePlayTime { get; }

    public abstract MatchTimeLine AwayPlayTime { get; }

    /// <summary>The side that won; an empty one when the match has no winner.</summary>
    public abstract TeamData WinningTeam { get; }

    /// <summary>
    /// Goes by the user's result: any value but Lose, one without a winner included, gives the
    /// opponent.
    /// </summary>
    public TeamData LosingTeam => GetMatchResult() == MatchResult.Lose ? GetPlayerTeam() : GetOpponentTeam();

    public bool IsHomeWon => HasWon(GetHomeTeam());

    /// <summary>
    /// The winner's runs less the other side's: 180 against 165 gives 15. A difference of 0 with a
    /// winner present is what WonByText takes for a tie-breaker.
    /// </summary>
    public int WonByRuns => StatsOf(IsHomeWon).Runs - StatsOf(!IsHomeWon).Runs;

    /// <summary>
    /// A side has ten wickets to lose, so a winner that lost 4 won by 6.
    /// </summary>
    public int WonByWickets => 10 - StatsOf(IsHomeWon).WicketsLost;

    /// <summary>The result line; empty when the match has no winner.</summary>
    public string WonByText => WinningTeam.Club is not { } winner ? ""
        : WonByRuns == 0 ? ResultText.WonTieBreaker(winner.Name ?? "")
        : ResultText.Won(winner.Name ?? "", battedFirst: GetHomeBatFirst() == IsHomeWon, WonByRuns, WonByWickets);

    public float PlayerAverageTrainingBonus => GetPlayerAverageTrainingBonus(GetPlayerTeam());

    public float PlayerBestMatchRating => GetPlayerBestMatchRating(GetPlayerTeam());

    public int PlayerBowlOutCount => UserStats.BowlOut;

    public int Player4PointersCount => UserStats.Boundry4;

    public int Player6PointersCount => UserStats.Boundry6;

    public int OpponentBowlOutCount => OpponentStats.BowlOut;

    public int Opponent4PointersCount => OpponentStats.Boundry4;

    public int Opponent6PointersCount => OpponentStats.Boundry6;

    public int OpponentOutedBatsMenCount => OpponentStats.WicketsLost;

    /// <summary>
    /// Positive when the user's squad scores higher. The minus binds tighter than the ??, so a
    /// missing squad on either side makes the whole difference null and then 0.
    /// </summary>
    public float TeamQualityDifference => GetPlayerTeam().Squad?.CAScore - GetOpponentTeam().Squad?.CAScore ?? 0;

    /// <summary>
    /// A user who is not at home is taken to be away, so this and OpponentStats mean something only
    /// for a match that the user's club played.
    /// </summary>
    protected LiveStats.TeamStats UserStats => StatsOf(GetIsUserHomeTeam());

    private LiveStats.TeamStats OpponentStats => StatsOf(!GetIsUserHomeTeam());

    /// <summary>The mean of a side's training bonuses; not a number when it has none.</summary>
    public static float GetPlayerAverageTrainingBonus(TeamData team) =>
        team.TrainBonus is { } bonuses ? bonuses.Values.Sum() / (float)bonuses.Count : float.NaN;

    /// <summary>
    /// The fold starts at 0, so an empty set of ratings gives 0, as a missing one does.
    /// </summary>
    public static float GetPlayerBestMatchRating(TeamData team) => team.MatchRating?.Values.Aggregate(0f, MathF.Max) ?? 0;

    public abstract bool GetHomeBatFirst();

    public abstract Guid GetManOfTheMatch();

    public abstract TeamData GetHomeTeam();

    public abstract TeamData GetAwayTeam();

    public abstract TeamData GetPlayerTeam();

    public abstract TeamData GetOpponentTeam();

    public abstract bool GetIsUserHomeTeam();

    public abstract MatchResult GetMatchResult();

    /// <summary>
    /// With home batting first, inning 1 compares true with true and gives home, inning 2 true with
    /// false and gives away. Any number but 1 counts as the second inning.
    /// </summary>
    public TeamData GetBattingTeam(int inning) => GetHomeBatFirst() == (inning == 1) ? GetHomeTeam() : GetAwayTeam();

    public bool IsHomeTeamBatting(int inning) => GetBattingTeam(inning).Club.ID == GetHomeTeam().Club.ID;

    public bool IsAwayTeamBatting(int inning) => !IsHomeTeamBatting(inning);

    public SquadData GetHomeTeamSquad() => GetHomeTeam().Squad;

    public SquadData GetAwayTeamSquad() => GetAwayTeam().Squad;

    public SquadData GetPlayerSquad() => GetPlayerTeam().Squad;

    public PlayerData? FindPlayer(Guid playerID) =>
        GetHomeTeamSquad().GetPlayerData(playerID) ?? GetAwayTeamSquad().GetPlayerData(playerID);

    /// <summary>
    /// The away ratings are asked only when the home side has no entry; a player rated by neither
    /// gets 0.
    /// </summary>
    public float GetPlayerMatchRating(Guid playerID) => GetHomeTeam().MatchRating.TryGetValue(playerID, out float rating)
        ? rating
        : GetAwayTeam().MatchRating.GetValueOrDefault(playerID);

    protected abstract LiveStats.TeamStats StatsOf(bool home);

    /// <summary>
    /// A match without a winner has a null Club here, so neither side has won it.
    /// </summary>
    protected bool HasWon(TeamData team) => WinningTeam.Club is { } winner && winner.ID == team.Club.ID;
}
