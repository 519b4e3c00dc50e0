/*
 * Builds the JSON report of a finished match without simulating anything. ToReport writes both
 * clubs' blocks, filters the events down to highlights and adds one block of statistics per side,
 * which holds an entry for each squad player. Sides are compared by reference, so the SideResult
 * handed down has to be the match's own Home or Away object.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Writes a match as the report of its figures and highlights ("MatchReportData").</summary>
internal static class MatchReportWriter
{
    /// <summary>
    /// A tied match still has a winner: the side that takes the tie-breaker gets WinTie, the other
    /// gets Lose as after any defeat.
    /// </summary>
    private const int WinNormal = 0;
    private const int WinTie = 1;
    private const int Lose = 4;

    /// <summary>
    /// The toss winner chose to bat exactly when it is also the club that batted first, so the
    /// choice is derived here rather than stored.
    /// </summary>
    public static JsonObject ToReport(this PlayedMatch match, TeamBlock home, TeamBlock away, int seasonDay) => new()
    {
        ["matchID"] = match.Id,
        ["homeTeam"] = home.ToJson(match.Home),
        ["awayTeam"] = away.ToJson(match.Away),
        ["SeasonDay"] = seasonDay,
        ["manOfMatch"] = match.ManOfTheMatch,
        ["homeBatFirst"] = match.HomeBattedFirst,
        ["clubWinCoinToss"] = match.TossWinner,
        ["clubWinChoseBatFirst"] = match.TossWinner == match.BattedFirst.ClubId,
        ["hilightData"] = new JsonArray([.. match.Events.Where(IsHighlight).Select(Highlight)]),
        ["homeStats"] = SideStats(match, match.Home),
        ["awayStats"] = SideStats(match, match.Away),
        ["HomeAchievementProgress"] = new JsonArray(),
        ["AwayAchievementProgress"] = new JsonArray(),
    };

    /// <summary>
    /// Ones, twos and threes count only when they carry a milestone text; boundaries, wickets and
    /// injuries always do.
    /// </summary>
    private static bool IsHighlight(MatchEvent e) =>
        e.IsDismissal || e.IsBoundary || e.IsInjury || (e.IsRunning && e.Text is not null)
        || e.Kind is MatchEventKind.BatsFirst or MatchEventKind.PlayerOut;

    private static JsonNode Highlight(MatchEvent e)
    {
        var others = new JsonObject();
        if (e.Bowler != Guid.Empty)
        {
            others["{bowler}"] = e.Bowler;
        }

        if (e.Other != Guid.Empty)
        {
            others[e.IsDismissal ? "{outMaker}" : e.IsInjury ? "{replacement}" : "{playerIn}"] = e.Other;
        }

        // An injury keeps the player's club in Text, so the test on Runs lets only the text of a
        // scoring event through as a milestone.
        if (e.Runs > 0 && e.Text is not null)
        {
            others["{achieved}"] = e.Text;
        }

        return new JsonObject
        {
            ["inning"] = e.At.Inning,
            ["over"] = e.At.Over,
            ["ball"] = e.At.Ball,
            ["score"] = e.Runs,
            ["mainActor"] = e.Actor,
            ["additionalActors"] = others,
            ["eventType"] = (int)e.Kind,
        };
    }

    /// <summary>
    /// The two averages are per player, not per ball, and skip those who never batted or bowled: 10
    /// off 10 and 50 off 25 give (100 + 200) / 2 = 150. A century counts among the thirties too.
    /// </summary>
    private static JsonObject SideStats(PlayedMatch match, SideResult side) => new()
    {
        ["Runs"] = side.Runs,
        ["Boundry4"] = side.Fours,
        ["Boundry6"] = side.Sixes,
        ["AvgBattingStrikeRate"] = side.Players.Where(player => player.BallsFaced > 0).Average(player => player.StrikeRate),
        ["AvgEconomyRate"] = side.Players.Where(player => player.BallsBowled > 0).Average(player => player.Economy),
        ["WicketsLost"] = side.WicketsLost,
        ["BowlOut"] = side.Players.Count(player => player.Dismissal?.Kind == MatchEventKind.Bowled),
        ["Extras"] = side.Extras,
        ["Thirties"] = side.Players.Count(player => player.Runs >= 30),
        ["Centuries"] = side.Players.Count(player => player.Runs >= 100),
        ["RunRate"] = side.RunRate,
        ["Result"] = side != match.Winner ? Lose : match.WentToTieBreaker ? WinTie : WinNormal,
        ["PlayersStats"] = new JsonObject(side.Players
            .Select(player => KeyValuePair.Create(player.PlayerId.ToString(), PlayerStats(player, side == match.Home)))),
        ["playTime"] = side.LastBall.ToJson(),
    };

    /// <summary>
    /// Declared as JsonNode? so that the pairs built in SideStats have the type JsonObject's
    /// constructor takes. RunsLost leaves out wides and no-balls, but Economy includes them: 28
    /// runs and 4 extras off 24 balls make 8. A player who was not out gets event 0 and no actors.
    /// </summary>
    private static JsonNode? PlayerStats(PlayerFigures player, bool isHome) => new JsonObject
    {
        ["isHomePlayer"] = isHome,
        ["RunsScored"] = player.Runs,
        ["BallBatted"] = player.BallsFaced,
        ["Scored4"] = player.Fours,
        ["Scored6"] = player.Sixes,
        ["WicketsTaken"] = player.Wickets,
        ["RunsLost"] = player.RunsConceded,
        ["ExtraLost"] = player.ExtrasConceded,
        ["BallBowled"] = player.BallsBowled,
        ["Maiden"] = player.Maidens,
        ["CatchBallMidAir"] = player.Catches,
        ["IsInjured"] = player.GotInjured,
        ["Economy"] = player.Economy,
        ["StrikeRate"] = player.StrikeRate,
        ["OutReason"] = new JsonObject
        {
            ["OutEvent"] = (int)(player.Dismissal?.Kind ?? MatchEventKind.None),
            ["AdditionalActors"] = player.Dismissal is { } dismissal ? $"{dismissal.Other}|{dismissal.Bowler}" : "",
        },
    };
}
