/*
 * Plays a server-made match on the live page and compares the panels with the replay's statistics
 * at each new ball, then with the server's report at the end. HurryMatch is given Follow as its
 * stop condition; Follow checks a ball when it first appears, gathers differences in disagreements
 * instead of failing at once, and tells whether the match is over. Two stops on the way switch
 * tabs while the match is still running. The counts in balls and dimmedRows prove afterwards that
 * the checks were really reached.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Druvell.Tests;

/// <summary>The classic live page, fed ball by ball from the replay cursor with a match that the server has played.</summary>
public sealed class ClassicLiveTests : GameTest
{
    [Fact]
    public void ThePanelsFollowAWholeMatchBallByBallAndEndOnTheServersScore()
    {
        var live = ClassicLiveScenarios.WatchClassicMatch(Game, out var report);
        Assert.False(LoaderPopup.IsActive());
        var content = live.matchContent;
        // Holds the balls already checked, since Follow can be asked several times while one ball
        // is shown. Its size is later compared with the number of balls in the match, so a ball
        // that was passed over fails the test.
        var balls = new HashSet<MatchTimeLine>();
        var disagreements = new List<string>();
        int dimmedRows = 0;
        bool Follow()
        {
            var stats = live.Match!.Stats;
            // ShownBall is default until the first ball is shown, and Add returns false for a ball
            // seen before; either way there is nothing new to check.
            if (live.ShownBall == default || !balls.Add(live.ShownBall))
            {
                return live.IsFinished;
            }

            if (content.currentBallText.Text != $"{stats.Runs}-{stats.WicketsTaken}")
            {
                disagreements.Add($"{live.ShownBall}: {content.currentBallText.Text} against {stats.Runs}-{stats.WicketsTaken}");
            }

            // The board, the match panel and the statistics read the same overs, as a scorer writes them: "4", never "3.6".
            var overs = new[] { live.scoreBoard.batTeam_overAndBall_Text, content.currentBallDescriptionText, live.statisticsContent.overStatus }
                .Select(label => Regex.Match(label.Text, @"\d+(\.\d)?").Value).ToList();
            // The pattern takes the first number with at most one decimal, so "Over 3.3" and "3.3
            // overs" both give "3.3". More than one distinct value means that the three labels
            // disagree.
            if (overs.Distinct().Count() > 1 || overs[0].EndsWith(".6"))
            {
                disagreements.Add($"{live.ShownBall}: overs {string.Join(" / ", overs)}");
            }

            // The chasing side needs one run more than the first innings made: after 150 the
            // target is 151, and at 140 the panel must say 11. Max keeps it at 0 when the last hit
            // goes past the target.
            int target = (report.homeBatFirst ? report.homeStats : report.awayStats).Runs + 1;
            if (live.ShownBall.Inning == 2 && content.followBallText.Text != $"{Math.Max(0, target - stats.Runs)}")
            {
                disagreements.Add($"{live.ShownBall}: {content.followBallText.Text} to win at {stats.Runs}");
            }

            var ball = live.Match.AllBalls.First(ball => ball.Timeline == live.ShownBall);
            // The man out is the actor of the ball's dismissal action. Guid.Empty stands for no
            // dismissal, in which case neither row may be dimmed.
            var dismissed = ball.Out == LiveBallData.OutReason.None ? Guid.Empty
                : ball.Actions.Find(action => MatchDataManager.IsMatchOutReasonEvent(action.EventID)).Actor;
            foreach (var (batter, row) in new[] { (content.CurrentBatter1, content.Batter1Content), (content.CurrentBatter2, content.Batter2Content) })
            {
                string runs = row.Require<Label>("ScoreArea/RunsText").Text;
                // A row can be without a batter for a while, so it is checked only when it has
                // one.
                if (batter is not null && runs != $"{stats.GetPlayerStats(batter.ID).RunsScored}")
                {
                    disagreements.Add($"{live.ShownBall}: {batter.LastName} has {runs}");
                }

                // The man just out is dimmed until the next one takes his row; nobody else is.
                bool dimmed = row.Require<Fader>().Alpha < 1;
                if (batter is not null && dimmed != (batter.ID == dismissed))
                {
                    disagreements.Add($"{live.ShownBall}: {batter.LastName} is {(dimmed ? "" : "not ")}dimmed");
                }

                dimmedRows += dimmed ? 1 : 0;
            }

            return live.IsFinished;
        }

        // Follow comes first in the condition, so the ball at which this stretch stops is checked
        // too. The same holds for the stretch up to the second innings.
        Game.HurryMatch(() => Follow() || live.ShownBall is { Inning: 1, Over: 10 });
        Game.Tap("Tabs/Highlights");
        Assert.True(live.detailContent.highlightContent.ActiveSelf);
        Game.HurryMatch(() => Follow() || live.ShownBall.Inning == 2);
        Game.Tap("Tabs/Scorecard");
        Game.Tap("Tabs/Match");
        Game.HurryMatch(Follow);
        Game.Wait(2);

        Assert.Empty(disagreements);
        Assert.True(dimmedRows > 0, "no wicket was seen");
        // Entries with ball 0 or outside the two innings are left out; all others must have been
        // shown and checked.
        Assert.Equal(live.Match!.AllBalls.Count(ball => ball.Timeline.Inning is 1 or 2 && ball.Timeline.Ball > 0), balls.Count);
        var chasing = report.homeBatFirst ? report.awayStats : report.homeStats;
        Assert.Equal($"{chasing.Runs} - {chasing.WicketsLost}", live.scoreBoard.batTeam_runAndWicket_Text.Text);
        // The last ball really bowled in the chase, since the list can hold entries with ball 0.
        var lastBall = live.Match.AllBalls.Last(ball => ball.Timeline is { Inning: 2, Ball: > 0 }).Timeline;
        Assert.Equal($"Over {LiveMatchScoreBoard.GetHilightOverAndBallText(lastBall.Over, lastBall.Ball)}", live.scoreBoard.batTeam_overAndBall_Text.Text);
        Assert.Equal($"{chasing.Runs}-{chasing.WicketsLost}", content.currentBallText.Text);
        var runs = live.statisticsContent.statRuns;
        Assert.Equal(($"{report.homeStats.Runs}", $"{report.awayStats.Runs}"), (runs.Require<Label>("HomeText").Text, runs.Require<Label>("AwayText").Text));
        Assert.Equal(Texts.Get("live_match_won", report.WinningTeam.Club.Name), live.scoreBar.boardcastText.Text);

        var highlights = live.detailContent.HighlightContent!;
        // Counts the notable entries of one innings in the server's report, which must equal the
        // number of highlights gathered live.
        int Notable(int inning) => report.hilightData.Count(data => data.inning == inning && MatchHighlight.Of(data).IsNotable);
        Assert.Equal((Notable(1), Notable(2)), (highlights.FirstInningCount, highlights.SecondInningCount));
        Assert.True(highlights.GetReportNodesSecondInning(highlights.SecondInningCount - 1)!.isEndNode);

        // The side that batted second. Its column must list every match day player in order, and
        // one without an entry in PlayersStats reads 0.
        var batting = report.homeBatFirst ? report.awayTeam : report.homeTeam;
        var rows = live.detailContent.scorecardContent.At(report.homeBatFirst ? "Columns/Away" : "Columns/Home")
            .GetAllInChildren<Label>(true).Where(label => label.Node.Name == "Runs").Select(label => label.Text);
        var players = batting.Squad.MatchDayPlayers();
        Assert.Equal(players.Select(player => $"{(report.homeBatFirst ? report.awayStats : report.homeStats).PlayersStats.GetValueOrDefault(player.ID).RunsScored}"), rows);

        // Once the match is over each row says how its batter is out, that he is not, or that he did not bat.
        foreach (var (column, stats) in new[] { ("Columns/Home", report.homeStats), ("Columns/Away", report.awayStats) })
        {
            // Markup tags are stripped first, so that the texts can be compared whole.
            var standings = live.detailContent.scorecardContent.At(column).GetAllInChildren<Label>(true)
                .Where(label => label.Node.Name == "Status").Select(label => Regex.Replace(label.Text, "<[^>]+>", "")).ToList();
            var outs = standings.Where(text => text is not ("not out" or "Did not bat")).ToList();
            Assert.Equal(stats.WicketsLost, outs.Count);
            Assert.All(outs, text => Assert.Matches(@"^(c .+ b |b |lbw b |st .+ b |run out \()", text));
            // At most two batters are left at the crease. With fewer than ten wickets down at
            // least one must be not out; with all ten down there may be none.
            Assert.InRange(standings.Count(text => text == "not out"), stats.WicketsLost < 10 ? 1 : 0, 2);
        }
    }
}
