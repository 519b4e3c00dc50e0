using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Writes a match as the ball-by-ball record that the client replays ("MatchResultData").</summary>
internal static class MatchRecordWriter
{
    /// <param name="withTraces">Whether to add where the players and the ball went on each ball, which no screen of the game shows.</param>
    public static JsonObject ToRecord(this PlayedMatch match, TeamBlock home, TeamBlock away, bool withTraces = false) => new()
    {
        ["MatchID"] = match.Id,
        ["HomeTeam"] = home.ToJson(match.Home),
        ["AwayTeam"] = away.ToJson(match.Away),
        ["Events"] = new JsonArray([.. match.Events.Select(ToJson)]),
        ["SelectedEvents"] = new JsonArray([.. BallsWorthShowing(match).Select(ball => ball.ToJson())]),
        ["ManOfMatch"] = match.ManOfTheMatch,
        ["BallVisualizationData"] = withTraces ? BallTraces.Of(match, home, away) : new JsonArray(),
    };

    public static JsonObject ToJson(this BallNumber at) => new() { ["Inning"] = at.Inning, ["Over"] = at.Over, ["Ball"] = at.Ball };

    /// <summary>The first ball of every over, the last of each innings, the wickets, and every stroke worth two or more.</summary>
    private static IEnumerable<BallNumber> BallsWorthShowing(PlayedMatch match) => match.Events
        .Where(e => e.IsDismissal || e.Runs >= 2 || e.At.Ball == 1 || e.At == match.Home.LastBall || e.At == match.Away.LastBall)
        .Select(e => e.At)
        .Distinct();

    private static JsonNode ToJson(MatchEvent e) => new JsonObject
    {
        ["MainActor"] = e.Actor,
        ["EventType"] = (int)e.Kind,
        ["Inning"] = e.At.Inning,
        ["Over"] = e.At.Over,
        ["Ball"] = e.At.Ball,
        ["eventRawDetail"] = RawDetail(e),
    };

    private static string RawDetail(MatchEvent e) => e.Kind switch
    {
        MatchEventKind.Faces => e.Bowler.ToString(),
        MatchEventKind.Gathered => e.Actor.ToString(),
        MatchEventKind.PlayerOut => e.Other.ToString(),
        MatchEventKind.Stumped => $"0|{e.Bowler}|{e.Other}",
        MatchEventKind.RunOut => $"0|{e.Other}|{e.Bowler}|{e.Runs}",
        MatchEventKind.Caught => $"0|{e.Other}|{e.Bowler}",
        MatchEventKind.NoRun or MatchEventKind.Bowled or MatchEventKind.LegBefore => $"0|{e.Bowler}",
        _ when e.IsRunning || e.IsBoundary => e.Text is null ? $"{e.Runs}|{e.Bowler}" : $"{e.Runs}|{e.Bowler}|{e.Text}",
        _ when e.IsInjury && e.Other != Guid.Empty => $"{e.Text}|{e.Other}",
        _ => e.Text ?? "",
    };
}
