/*
 * Replays short scripted overs that hold unusual deliveries and compares the resulting statistics,
 * scenes, cursor and ticker with figures worked out by hand. A test writes its overs with
 * ScriptedMatch, converts them for the away club and passes the match to CheckedReplay.Run, whose
 * callback gathers scenes where they matter. Home bats in innings 1, so Home numbers are batters
 * and Away numbers bowlers there, and the reverse in innings 2.
 */
using static Quorvane.Druvell.Tests.ScriptedMatch;
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

/// <summary>What real scorecards hold and matches seldom show: extras of every kind, odd wickets, miscounted overs.</summary>
/// <remarks>Each replay also holds the score panel to the scorecard after every ball (<see cref="CheckedReplay"/>).</remarks>
public sealed class UncommonBallTests : GameTest
{
    /// <summary>
    /// A card reads runs/wickets, extras after the x, runs(balls faced) of batters 1 to 3, then the
    /// bowler's runs conceded, wickets and legal balls. In "nb4+1 nb1+0" batter 1 makes 4 and 1 and
    /// later faces the dot, for 5(3), batter 2 makes 1(1), and two penalties bring the total to 8.
    /// A no-ball counts as faced but a wide does not. Byes reach the extras without being charged
    /// to the bowler, and the run completed in "wd-run-out" is a second extra.
    /// </summary>
    [Theory]
    [InlineData("b2 lb1 0", "3/0 x3 | 0(2) 0(1) 0(0) | 0-0 in 3")]
    [InlineData("5wd+0 2wd+0", "7/0 x7 | 0(1) 0(1) 0(0) | 7-0 in 2")]
    [InlineData("nb4+1 nb1+0", "8/0 x2 | 5(3) 1(1) 0(0) | 8-0 in 2")]
    [InlineData("wd-stumped+0 0", "1/1 x1 | 0(0) 0(0) 0(2) | 1-1 in 2")]
    [InlineData("wd-run-out+0", "2/1 x2 | 0(0) 0(0) 0(1) | 2-0 in 1")]
    [InlineData("5 1-ns-run-out 0", "6/1 x0 | 5(1) 1(1) 0(1) | 6-0 in 3")]
    [InlineData("keeper-caught 0", "0/1 x0 | 0(1) 0(0) 0(1) | 0-1 in 2")]
    public void AnOverEndsOnTheScorecardAsAScorerWouldKeepIt(string balls, string scorecard)
    {
        var match = new ScriptedMatch().Over(1, 0, bowler: 11, balls).Convert(AwayClub);

        CheckedReplay.Run(match);

        // The bowler's cost is the sum of RunsLost and ExtraLost, because runs off the bat and
        // extras are kept apart.
        var (side, bowler) = (match.Stats.HomeStats, match.Stats.GetPlayerStats(Away(11)));
        var batters = Enumerable.Range(1, 3).Select(n => match.Stats.GetPlayerStats(Home(n))).Select(s => $"{s.RunsScored}({s.BallBatted})");
        Assert.Equal(
            scorecard,
            $"{side.Runs}/{side.WicketsLost} x{side.Extras} | {string.Join(' ', batters)} | "
            + $"{bowler.RunsLost + bowler.ExtraLost}-{bowler.WicketsTaken} in {bowler.BallBowled}");
    }

    [Fact]
    public void RunsOffTheBatOnANoBallAreAFourAndWicketsOnExtrasAreCounted()
    {
        var match = new ScriptedMatch().Over(1, 0, bowler: 11, "nb4+0 wd-stumped+bowled").Convert(AwayClub);

        CheckedReplay.Run(match);

        var side = match.Stats.HomeStats;
        // Both wickets fall to the side and go to the bowler, but BowlOut counts just the one that
        // was bowled, not the stumping off the wide.
        Assert.Equal((1, 1, 2, 1), (match.Stats.GetPlayerStats(Home(1)).Scored4, side.Boundry4, side.WicketsLost, side.BowlOut));
        Assert.Equal(2, match.Stats.GetPlayerStats(Away(11)).WicketsTaken);
    }

    [Fact]
    public void FourOrSixRunByTheBatsmenAreRunsAndOnlyTheRopeMakesAFourOrASix()
    {
        var match = new ScriptedMatch().Over(1, 0, bowler: 11, "4r 4 6r 6 nb4+0 0").Convert(AwayClub);

        CheckedReplay.Run(match);

        var (side, batter) = (match.Stats.HomeStats, match.Stats.GetPlayerStats(Home(1)));
        // The strokes add up to 4+4+6+6+4 = 24 for the batter, and the no-ball's penalty makes 25
        // for the side. His two fours are the plain "4" and the one off the no-ball.
        Assert.Equal((25, 24, 2, 1), (side.Runs, batter.RunsScored, batter.Scored4, batter.Scored6));
        Assert.Equal((2, 1), (side.Boundry4, side.Boundry6));
    }

    /// <summary>
    /// The columns are the over, the ball at which bowler 10 takes over (0 for no change), and the
    /// maidens expected of bowlers 11 and 10. Byes leave a maiden intact, a single run spoils it,
    /// and a shared over gives one to neither man, even if all six balls are dots.
    /// </summary>
    [Theory]
    [InlineData("0 0 0 0 0 0", 0, 1, 0)]
    [InlineData("b2 0 lb1 0 0 0", 0, 1, 0)]
    [InlineData("0 0 0 0 0 1", 0, 0, 0)]
    [InlineData("0 0 0 0 0 0", 4, 0, 0)]
    [InlineData("1 0 0 0 0 0", 4, 0, 0)]
    [InlineData("0 0 0 0 0 1", 2, 0, 0)]
    public void AMaidenIsAnOverThatOneBowlerBowledWholeAndConcededNothing(string balls, int changeAtBall, int first, int second)
    {
        // Bowler 9's over concedes a run in each case, so his expected count stays at 0.
        var match = new ScriptedMatch()
            .Over(1, 0, bowler: 11, balls, finishedBy: changeAtBall > 0 ? (changeAtBall, 10) : null)
            .Over(1, 1, bowler: 9, "1 0 0 0 0 0")
            .Convert(AwayClub);

        CheckedReplay.Run(match);

        Assert.Equal((first, second, 0), (match.Stats.GetPlayerStats(Away(11)).Maiden,
            match.Stats.GetPlayerStats(Away(10)).Maiden, match.Stats.GetPlayerStats(Away(9)).Maiden));
    }

    [Theory]
    [InlineData("2wd+0", 2, 1)]
    [InlineData("wd-stumped+0", 3, 2)]
    [InlineData("nb1+0", 2, 1)]
    [InlineData("wd+0", 1, 2)]
    public void TheBallAfterAWideOrNoBallIsShownWithTheBatsmenWhereItLeftThem(string ball, int striker, int partner)
    {
        var match = new ScriptedMatch().Over(1, 0, bowler: 11, ball).Convert(AwayClub);
        List<LiveMatch2DAnimationData> scenes = [];

        CheckedReplay.Run(match, scenes.Add);

        // Scene 0 is the opening one, so scene 1 is the first ball, shown as its last delivery
        // found the batsmen. "2wd" and "nb1" each include one run, so 2 is on strike; "wd" moves
        // nobody.
        Assert.Equal((Home(striker), Home(partner)), (scenes[1].batsManA, scenes[1].batsManB));
    }

    [Fact]
    public void TheCursorVisitsEveryBallThatAnOverHoldsAndNothingElse()
    {
        var match = new ScriptedMatch()
            .Over(1, 0, bowler: 11, "1 1 1 1 1")
            .Over(1, 1, bowler: 10, "1 1 1 1 1 1 4")
            .Over(2, 0, bowler: 11, "1 1 1 1 1")
            .Over(2, 1, bowler: 10, "1 1 1 1 1 1 4")
            .Convert(AwayClub);
        List<MatchTimeLine> visited = [];

        var cursor = CheckedReplay.Run(match, scene => visited.Add(scene.timeLine));

        MatchTimeLine[] overs = [new(1, 0, 0), new(1, 1, 0), new(2, 0, 0), new(2, 1, 0)];
        // The opening scene appears once, at the start of the match, and the second innings has
        // none of its own. After it come overs of 5, 7, 5 and 7 balls, 24 in all.
        Assert.Equal(
            [new(1, 0, 0), .. overs.SelectMany((over, index) => Enumerable.Range(1, index % 2 == 0 ? 5 : 7).Select(ball => over with { Ball = ball }))],
            visited);
        // Five singles in the first over, then six and a four in the second: 15 for either side.
        Assert.Equal((15, 15), (match.Stats.HomeStats.Runs, match.Stats.AwayStats.Runs));
        Assert.Equal((15, new MatchTimeLine(2, 1, 7)), (cursor.GetScore().run, match.AwayPlayTime));
        // The seventh ball of over 1 reads as two completed overs, not as one over and seven
        // balls.
        Assert.Equal("2", ScoreboardSummaryNode.GetOversText(1, 7));

        // Each bowled one over, however many balls the umpire gave it.
        Assert.All(new[] { Away(11), Away(10), Home(11), Home(10) }, bowler => Assert.Equal(1f, match.Stats.GetOversBowled(bowler)));
    }

    [Fact]
    public void ABowlerWhoFinishesAnothersOverIsCreditedWithTheBallsHeBowled()
    {
        var match = new ScriptedMatch()
            .Over(1, 0, bowler: 11, "1 0 4 0 wd+0 2", finishedBy: (FromBall: 4, Bowler: 10))
            .Over(1, 1, bowler: 9, "0 0 0 0 0 0")
            .Over(1, 2, bowler: 10, "0 0")
            .Convert(AwayClub);
        List<Guid> bowlers = [];

        CheckedReplay.Run(match, scene => bowlers.Add(scene.bowler));

        // Skips the opening scene; the bowler changes at ball 4, as finishedBy asks.
        Assert.Equal([Away(11), Away(11), Away(11), Away(10), Away(10), Away(10)], bowlers.Skip(1).Take(6));
        string Figures(int bowler) => match.Stats.GetPlayerStats(Away(bowler)) is var s
            ? $"{match.Stats.GetOversBowled(Away(bowler)):0.0} {s.Maiden} {s.RunsLost + s.ExtraLost} {s.BallBowled}"
            : "";
        // The figures are overs, maidens, runs conceded and balls. Bowler 10 sends down three
        // legal balls of the first over and two of the third, so 0.5 stands for five balls, and
        // his 3 runs are the wide and the two.
        Assert.Equal(["0.3 0 5 3", "0.5 0 3 5", "1.0 1 0 6"], new[] { 11, 10, 9 }.Select(Figures));
    }

    [Fact]
    public void ASubstituteWhoComesOnAndBowlsIsTheBowler()
    {
        var match = new ScriptedMatch()
            .Over(1, 0, bowler: 11, "0 0 0 0 0 0")
            .Over(1, 1, bowler: 12, "4 0 0 0 0 0", comesOn: (For: 3, Player: 12))
            .Convert(AwayClub);
        Guid firstBowler = Guid.Empty;

        // Keeps the bowler from the first ball of the second over; if that scene never came, the
        // id would stay empty and the assertion would fail.
        var cursor = CheckedReplay.Run(match, scene => firstBowler = scene.timeLine == new MatchTimeLine(1, 1, 1) ? scene.bowler : firstBowler);

        var score = cursor.GetScore();
        var lineUp = cursor.CurrentBowlTeamLineUp;
        Assert.Equal((Away(12), "A NO12", 4), (firstBowler, score.bowlerName, score.bowlerRunsLost));
        Assert.Equal(4, match.Stats.GetPlayerStats(Away(12)).RunsLost);

        // He took the bowler's place in the field, and the man he replaced went to the bench.
        Assert.Equal((Away(12), Away(3)), (lineUp[10].PlayerID, lineUp[11].PlayerID));
    }

    [Fact]
    public void TheTickerTellsWhatEachExtraWasWorthAndWhereTheWicketFell()
    {
        var match = new ScriptedMatch().Over(1, 0, bowler: 11, "b2 5wd+0 nb4+1 wd-stumped+0 1-ns-run-out wd+nb+4").Convert(AwayClub);

        // "nb4" shows as 5NB, penalty and runs together, while an extra worth one shows no number.
        // A wicket on a wide is written as WD and then W.
        Assert.Equal("2 5WD 0 5NB 1 WD W 0 W WD NB 4 | ", BallTicker.GetScoreTicker(match, new(1, 0, 1), new(1, 0, 6)));
    }

    [Fact]
    public void AMatchCanEndOnANoBallThatIsHitForFour()
    {
        var match = new ScriptedMatch()
            .Over(1, 0, bowler: 11, "1 0 0 0 0 0")
            .Over(2, 0, bowler: 11, "0 nb4")
            .Convert(AwayClub);
        List<LiveMatch2DAnimationData> scenes = [];

        var cursor = CheckedReplay.Run(match, scenes.Add);

        // The scene reports the four off the bat alone, and the score below adds the penalty to
        // make 5 against the home side's 1.
        Assert.Equal((Event.BALL_HIT_BOUNDARY, 4), (scenes[^1].eventType, scenes[^1].batsmanDoRun));
        Assert.Equal((5, 0), (cursor.GetScore().run, cursor.GetScore().wicketLost));
        // The no-ball is the batter's second ball faced but does not count among the bowler's, who
        // has one legal ball and one extra.
        Assert.Equal(
            (4, 2, 1, 1),
            (match.Stats.GetPlayerStats(Away(1)).RunsScored, match.Stats.GetPlayerStats(Away(1)).BallBatted,
                match.Stats.GetPlayerStats(Home(11)).BallBowled, match.Stats.GetPlayerStats(Home(11)).ExtraLost));
    }
}
