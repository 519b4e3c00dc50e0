/*
 * Replays a thousand simulated matches and holds the client's own count to the server's report.
 * For a seed, the record is converted by MatchDataManager and run through CheckedReplay, with
 * CheckField examining the scenes on the way. Check then compares the result and the play times,
 * and CheckSide the team totals and the players' figures. The event kinds met are gathered across
 * the matches, to show that the rare ones were really exercised.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

public sealed class SimulatedReplayTests : GameTest
{
    [Fact]
    public void TheReplayEndsOnTheServersReportPlayerByPlayer()
    {
        HashSet<Event> seen = [];
        for (int pairing = 0; pairing < 20; pairing++)
        {
            var matches = new SimulatedMatches(pairing);
            for (int round = 0; round < 50; round++)
            {
                // Fifty seeds belong to a pairing, so none repeats: pairing 3, round 7 plays seed
                // 157, and the last one is 999.
                var texts = matches.PlayAsText((pairing * 50) + round);
                var record = GameJson.Read<MatchRecord>(texts.Record)!;
                var report = GameJson.Read<MatchReportData>(texts.Report)!;
                // The user's club alternates, so both the home and the away point of view are
                // replayed.
                Check(record, report, user: round % 2 == 0 ? record.HomeTeam : record.AwayTeam);
                seen.UnionWith(record.Events!.Select(e => e.EventType));
            }
        }

        // The first set is the required one: the test fails if the thousand matches never produced
        // one of these four kinds.
        Assert.Superset(
            new HashSet<Event> { Event.TIE_BREAKER, Event.END_GAME_BATSMEN_OUT, Event.PLAYER_OUT, Event.BATSMAN_INJURIES }, seen);
    }

    private static void Check(MatchRecord record, MatchReportData report, TeamData user)
    {
        var match = new LiveMatchData();
        MatchDataManager.ProcessMatchRecord(default, record, null, match, user.Club.ID);
        CheckedReplay.Run(match, scene => CheckField(scene, match));

        Assert.True(report.IsDataValid());
        Assert.Equal(
            (report.WonByText, report.HomePlayTime, report.AwayPlayTime, report.homeBatFirst, report.manOfMatch),
            (match.WonByText, match.HomePlayTime, match.AwayPlayTime, match.HomeBatFirst, match.ManOfTheMatch));
        CheckSide(report.homeStats, match.Stats.HomeStats, match.HomeTeam, match.Stats);
        CheckSide(report.awayStats, match.Stats.AwayStats, match.AwayTeam, match.Stats);
    }

    private static void CheckSide(LiveStats.TeamStats reported, LiveStats.TeamStats counted, TeamData team, LiveStats stats)
    {
        Assert.Equal(Totals(reported), Totals(counted));
        // Compared apart from the other totals because this average is allowed a small rounding
        // difference, whereas Totals must match exactly.
        Assert.Equal(reported.AvgEconomyRate, counted.AvgEconomyRate, tolerance: 0.001);
        foreach (var player in team.Squad.Players)
        {
            var shared =
                reported.PlayersStats[player.ID] with { CatchBallMidAir = 0, IsInjured = false, StrikeRate = 0, OutReason = null };
            Assert.Equal(Figures(shared, player), Figures(stats.GetPlayerStats(player.ID), player));
        }

        // The figures are compared as text that starts with the player's name, so a failed
        // assertion tells whose numbers differ.
        static string Figures(LiveStats.PlayerStats s, PlayerData player) =>
            $"{player.FirstName} {player.LastName}: {(s.isHomePlayer, s.RunsScored, s.BallBatted, s.Scored4, s.Scored6)} "
            + $"{(s.BallBowled, s.Maiden, s.RunsLost, s.ExtraLost, s.WicketsTaken, s.Economy)}";

        static object Totals(LiveStats.TeamStats s) =>
            (s.Runs, s.Boundry4, s.Boundry6, s.WicketsLost, s.BowlOut, s.Extras, s.Thirties, s.Centuries, s.RunRate);
    }

    /// <summary>The recorded line-up is accepted, and has everybody whom the scene needs in his place.</summary>
    private static void CheckField(LiveMatch2DAnimationData scene, LiveMatchData match)
    {
        var at = scene.timeLine;
        // Ball 0 is the opening scene before any delivery, so it has no recorded ball to check.
        if (at.Ball == 0)
        {
            return;
        }

        // Kept from before SetLineUpsString, so that the assertions below can tell what the call
        // changed: the line-up must be a new object, while the batsmen must be the same two.
        var (batsmen, cursorsLineUp) = ((scene.batsManA, scene.batsManB), scene.bowlTeamLineUp);
        var over = match.GetOrAddLiveOverData(at.Inning, at.Over, false);
        bool assignBatsman = LiveMatch2DAnimationData.TakesRecordedBatsmen(over.Balls.Find(ball => ball.Timeline == at));
        scene.SetLineUpsString(over.lineUpString, assignBatsman);

        Assert.NotSame(cursorsLineUp, scene.bowlTeamLineUp);
        Assert.NotEqual(Event.UNDEFIND, scene.eventType);
        Assert.Equal(
            (batsmen, "Bowler A-Left", "Wicket Keeper"), ((scene.batsManA, scene.batsManB), Place(scene.bowler), Place(scene.wicketKeeper)));
        // A catcher is optional, but if the scene names one he must have a position in the field.
        Assert.True(scene.catcher == Guid.Empty || Place(scene.catcher) is { Length: > 0 });

        // Gives null for a player who is not in the line-up, which fails the comparisons above.
        string? Place(Guid player) => scene.bowlTeamLineUp.Find(unit => unit.PlayerID == player)?.GetPosition(scene.isPowerPlayMode);
    }
}
