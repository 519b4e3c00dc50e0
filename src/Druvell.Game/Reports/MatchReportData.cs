/*
 * Holds a finished match as read from JSON and answers the report screens' questions about it. It
 * hands the two sides, their statistics and their timelines to MatchReportProvider, which derives
 * margins, ratings and counts from them. Answers about the user's side compare club ids with
 * UserManager's current club at the time of the call. IsDataValid has to hold before anything that
 * reads the statistics or the highlights is used, since those three may be null.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>The server's report of a finished match: both sides, their statistics, the ratings and the highlights.</summary>
public sealed partial class MatchReportData : MatchReportProvider
{
    [JsonProperty] public Guid matchID;
    [JsonProperty] public TeamData homeTeam;
    [JsonProperty] public TeamData awayTeam;
    [JsonProperty] public int SeasonDay;
    [JsonProperty] public Guid manOfMatch;
    [JsonProperty] public bool homeBatFirst;
    [JsonProperty] public Guid clubWinCoinToss;
    [JsonProperty] public bool clubWinChoseBatFirst;

    // A reply that lacks one of these three leaves it null, which is what IsDataValid looks for.
    [JsonProperty] public List<HilightNodeData> hilightData = null!;
    [JsonProperty] public LiveStats.TeamStats homeStats = null!;
    [JsonProperty] public LiveStats.TeamStats awayStats = null!;

    [JsonProperty] public List<ReportAchievement> HomeAchievementProgress = [];
    [JsonProperty] public List<ReportAchievement> AwayAchievementProgress = [];
    [JsonProperty] public bool isNewMatchReport;

    public override MatchTimeLine HomePlayTime => homeStats.playTime;

    public override MatchTimeLine AwayPlayTime => awayStats.playTime;

    /// <summary>
    /// Asks the home statistics first, then the away ones. When neither holds one of the three
    /// kinds of win, it logs an error and returns a default TeamData, whose null Club is what
    /// HasWon and the result texts test for.
    /// </summary>
    public override TeamData WinningTeam =>
        IsWin(homeStats.Result) ? homeTeam : IsWin(awayStats.Result) ? awayTeam : Missing<TeamData>("Can't get match result");

    public bool IsAwayWon => HasWon(awayTeam);

    public bool IsDataValid() =>
        manOfMatch != Guid.Empty && matchID != Guid.Empty && homeTeam.IsDataValid() && awayTeam.IsDataValid()
        && hilightData is not null && homeStats is not null && awayStats is not null;

    public override bool GetHomeBatFirst() => homeBatFirst;

    public override Guid GetManOfTheMatch() => manOfMatch;

    public override TeamData GetHomeTeam() => homeTeam;

    public override TeamData GetAwayTeam() => awayTeam;

    public override bool GetIsUserHomeTeam() => IsUsers(homeTeam);

    public bool GetIsUserAwayTeam() => IsUsers(awayTeam);

    public override TeamData GetPlayerTeam() => ByUserSide(homeTeam, awayTeam, "MatchReportData: unable to get playerTeam.");

    public override TeamData GetOpponentTeam() => ByUserSide(awayTeam, homeTeam, "MatchReportData: unable to get opponentTeam.");

    public override MatchResult GetMatchResult() =>
        ByUserSide(homeStats.Result, awayStats.Result, "MatchReportData: unable to get Result.");

    /// <summary>Whether the user's club played at all, and if so whether it won.</summary>
    public bool TryGetIsUserWon(out bool isUserWon)
    {
        // A match without the user's club gives false here just as a loss does; the return value
        // tells the two apart.
        isUserWon = GetIsUserHomeTeam() ? IsHomeWon : GetIsUserAwayTeam() && IsAwayWon;
        return GetIsUserHomeTeam() || GetIsUserAwayTeam();
    }

    public bool TryGetHilightNodeData(
        int inning, int over, int ball, [NotNullWhen(true)] out HilightNodeData? highlight, int? startIndex = null)
    {
        // Takes the first hit in list order from startIndex on. A second highlight of the same
        // ball is reached only by starting past the first: if they stand at 3 and 4, a startIndex
        // of 4 finds the latter.
        highlight =
            hilightData.Skip(startIndex ?? 0).FirstOrDefault(node => (node.inning, node.over, node.ball) == (inning, over, ball));
        return highlight is not null;
    }

    protected override LiveStats.TeamStats StatsOf(bool home) => home ? homeStats : awayStats;

    private static bool IsWin(MatchResult result) => result is MatchResult.WinNormal or MatchResult.WinTie or MatchResult.WinBye;

    private static bool IsUsers(TeamData team) => team.Club.ID == UserManager.Instance.clubData.ID;

    private static T Missing<T>(string error) where T : struct
    {
        Log.Error(error);
        return default;
    }

    /// <summary>
    /// Home is tested first. A match that the user's club did not play logs the error and gives the
    /// type's default value, not an exception.
    /// </summary>
    private T ByUserSide<T>(T atHome, T away, string error) where T : struct =>
        GetIsUserHomeTeam() ? atHome : GetIsUserAwayTeam() ? away : Missing<T>(error);
}
