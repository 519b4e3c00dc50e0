/*
 * Plays matches on the local server's simulator and returns the record and the report as JSON,
 * either as text or parsed. The constructor draws two sides from one seed, and later plays reuse
 * them, so only the match seed changes between calls to Play or PlayAsText.
 */
using Newtonsoft.Json.Linq;
using Server = Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

/// <summary>Matches of the local server's simulator between two invented clubs, as they come off the wire.</summary>
internal sealed class SimulatedMatches
{
    private readonly (Server.TeamSheet Sheet, Server.TeamBlock Block) _home;
    private readonly (Server.TeamSheet Sheet, Server.TeamBlock Block) _away;

    public SimulatedMatches(int seed)
    {
        // Both sides draw from this one generator, so the away squad depends on what the home
        // squad has already used up.
        var chance = new Random(seed);
        _home = Side(chance, "Home");
        _away = Side(chance, "Away");
    }

    public (JObject Record, JObject Report) Play(long seed)
    {
        var (record, report) = PlayAsText(seed);
        return (GameJson.ParseObject(record), GameJson.ParseObject(report));
    }

    public (string Record, string Report) PlayAsText(long seed)
    {
        // Record and report are written from this single match, which is what lets a test hold one
        // against the other.
        var match = Server.MatchSimulator.Play(Guid.NewGuid(), _home.Sheet, _away.Sheet, seed);
        return (
            Server.MatchRecordWriter.ToRecord(match, _home.Block, _away.Block).ToJsonString(),
            Server.MatchReportWriter.ToReport(match, _home.Block, _away.Block, seasonDay: 1).ToJsonString());
    }

    private static (Server.TeamSheet, Server.TeamBlock) Side(Random chance, string name)
    {
        var club = new Server.Club { ID = Guid.NewGuid(), Name = name, Country = "IND" };
        var squad = Server.SquadFactory.Assemble(chance, club, skill: 45, DateTime.UnixEpoch);
        return (Server.TeamSheets.SheetOf(club, squad), Server.TeamSheets.BlockOf(club, squad));
    }
}
