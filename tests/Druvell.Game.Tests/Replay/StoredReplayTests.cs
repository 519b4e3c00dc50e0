/*
 * Checks the TestLiveMatch2D tool, which loads a stored match reply and prints it for reading. The
 * single test goes in order: loading without a stored reply, storing and loading one, comparing it
 * with a direct conversion, then the text dumps, the cursor operations and the squad listing. The
 * tool keeps its match and controller in static members, so the order of steps matters and Dispose
 * clears both.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Druvell.Tests;

public sealed class StoredReplayTests : GameTest
{
    public override void Dispose()
    {
        // Static members outlive the test, so they are reset to keep a later test from starting
        // with this one's match or controller.
        TestLiveMatch2D.LiveMatch2DController = null;
        TestLiveMatch2D.liveMatchData = null;
        base.Dispose();
    }

    [Fact]
    public void AStoredReplyReplaysAsTheLiveStartWouldAndDumpsReadably()
    {
        Game.SignIn();
        // Must run before the reply is stored, since it shows that loading fails while there is no
        // file.
        Assert.Throws<FileNotFoundException>(TestLiveMatch2D.LoadTestData);
        VisualizerScenarios.StoreLiveMatchReply(Game);

        var live = TestLiveMatch2D.LoadTestLiveMatchData(out var record, out var reward, out var report);
        Assert.Same(live, TestLiveMatch2D.liveMatchData);
        Assert.NotNull(reward);
        Assert.Equal(record!.MatchID, report!.matchID);
        var expected = new LiveMatchData();
        // Converts the loaded record a second time, straight through MatchDataManager with the
        // same reward and club. Equal dumps then show that the tool's path gives the same match.
        MatchDataManager.ProcessMatchRecord(new MatchData(), record, reward, expected, UserManager.Instance.clubData.ID);
        Assert.Equal(TestLiveMatch2D.GetDebugStringForLiveMatchData(expected), TestLiveMatch2D.GetDebugStringForLiveMatchData(live));

        var dump = TestLiveMatch2D.GetDebugStringForLiveMatchData(live).Split('\n');
        Assert.Equal(["============================================Inning: 1", "============================================Inning: 2"],
            dump.Where(line => line.Contains("Inning: ")));
        // One header line per over, so the count shows that the dump leaves out none and repeats
        // none.
        Assert.Equal(live.Overs.Count, dump.Count(line => line.StartsWith("======================Over: ", StringComparison.Ordinal)));
        Assert.Contains(dump, line => Regex.IsMatch(line, @"^\t\tparam1: \[Key: \{actor\}, ID: (Home|Away):\d+, Text: .*, Number: -?\d+\]$"));
        Assert.Matches(@"^I1\.O0\.B1, Batter1: .+, Batter2: .+, Runs: \d+, Out: \w+$", dump.First(line => line.StartsWith("I1.O0.B1", StringComparison.Ordinal)));
        Assert.Equal("-", TestLiveMatch2D.GetDebugStringForLiveActionPlayer(live, Guid.Empty));
        Assert.Equal("", TestLiveMatch2D.GetDebugStringForLiveMatchData(new LiveMatchData()));
        Assert.Equal("\tID: a, EventID: BALL_HIT_BOUNDARY, Importance: 2,\n", TestLiveMatch2D.GetDebugStringForLiveActionData(
            live, new LiveActionData { ID = "a", EventID = MatchRecordEvent.Event.BALL_HIT_BOUNDARY, Importance = 2 }));

        // The cursor operations need a cursor; a kind the tool does not build asks for none.
        Assert.Null(TestLiveMatch2D.GetAnimationData(MatchRecordEvent.Event.BATSMAN_HIT_BALL, 0, true));
        // The controller is still null at this point, and that is the failure expected here; the
        // same call passes once one is assigned.
        Assert.Throws<InvalidOperationException>(TestLiveMatch2D.InitController);
        TestLiveMatch2D.LiveMatch2DController = new LiveMatch2DController();
        TestLiveMatch2D.InitController();
        Assert.NotNull(TestLiveMatch2D.GetAnimationData(MatchRecordEvent.Event.BATSMAN_OUT_CAUGHT, 0, true));

        var squad = UserManager.Instance.squadData;
        var lines = TestLiveMatch2D.GetDebugStringForSquadData(squad).Split('\n');
        // The listing follows the line-up and not the order of Players, so the expected first man
        // is looked up through the first line-up entry.
        var first = squad.Players.First(player => player.ID == squad.LineUp[0].PlayerID);
        Assert.StartsWith($"[ 0]: {first.ShirtNumber,2}, {LiveMatch2DController.GetPlayerName(first),-20}, ", lines[0]);
        Assert.EndsWith(first.ID.ToString(), lines[0]);
        // The line-up takes one line per entry, so the three summaries start at the index equal to
        // its count.
        Assert.StartsWith("Batters: ", lines[squad.LineUp.Count]);
        Assert.StartsWith("Bolwers: ", lines[squad.LineUp.Count + 1]);
        Assert.StartsWith("WicketKeepers: ", lines[squad.LineUp.Count + 2]);
    }
}
