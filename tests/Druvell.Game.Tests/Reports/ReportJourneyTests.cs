/*
 * Opens reports of simulated and watched matches, steps through their pages and compares the
 * labels with the MatchReportData behind them. The pages follow one another as result, overview,
 * scorecard, highlights, top performers, performance and home, so the number of "next" steps
 * decides which page a test reads. TextsOf collects labels by node name, and AssertScorecard and
 * AssertHighlights use it to check a page against any report. Several tests play match after match
 * in one game, so that anything left over from the match before shows up as a difference.
 */
using static Quorvane.Druvell.Lab.ReportScenarios;

namespace Quorvane.Druvell.Tests;

public sealed class ReportJourneyTests : GameTest
{
    /// <summary>
    /// Used both as the start of a node path and as a fragment that TextsOf looks for within one.
    /// </summary>
    private const string Frame = "FrameContainer/Content/";

    public ReportJourneyTests() => Game.SignIn();

    /// <summary>
    /// The rows vary side, seed and rival strength, but none states who wins: the test reads that
    /// from the report.
    /// </summary>
    [Theory]
    [InlineData(3, true, 10)]
    [InlineData(4, false, 10)]
    [InlineData(5, false, 95)]
    public void EveryPageAgreesWithTheReportAndTheLastLeadsHome(int seed, bool atHome, float rivalSkill)
    {
        var match = Simulate(Game, seed, atHome, rivalSkill);
        var report = match.Report;
        var (own, winner) = (atHome ? report.homeStats : report.awayStats, report.IsHomeWon ? report.homeStats : report.awayStats);
        bool won = own == winner;
        OpenReport(Game, match);

        Assert.True(Game.Sees($"{(won ? "You win!" : "You lose!")}\n{report.homeStats.Runs}-{report.awayStats.Runs}"));
        Assert.Equal(won, UIManager.Instance.Canvas.Find("Confetti_5") is not null);
        // The quest counts are expected to equal this one match's figures, so they must start from
        // zero.
        Assert.Equal((won ? 1 : 0, own.Runs), (Progress(ActivityTypeEnum.WinMatch), Progress(ActivityTypeEnum.ScoreRuns)));

        Step(Game, "next");
        Assert.Null(UIManager.Instance.Canvas.Find("Confetti_5"));
        // The two flags are equal when the winner batted first, also when both are false. Such a
        // win is measured in runs, a win in the chase in wickets left: 4 lost gives 6 wickets.
        Assert.True(Game.Sees(report.IsHomeWon == report.homeBatFirst
            ? Margin(Math.Abs(report.homeStats.Runs - report.awayStats.Runs), "run")
            : Margin(10 - winner.WicketsLost, "wicket")));

        Step(Game, "next");
        AssertScorecard(report);

        Step(Game, "next");
        AssertHighlights(report);

        Step(Game, "next");
        // The best values are taken over both sides, and the list follows the order of the cards
        // on the page.
        var everyone = report.homeStats.PlayersStats.Values.Concat(report.awayStats.PlayersStats.Values).ToList();
        Assert.Equal(
            [Best(s => s.RunsScored), Best(s => s.WicketsTaken), Best(s => s.Scored6), Best(s => s.Scored4), Best(s => s.StrikeRate)],
            TextsOf("TopPerformerPage", "Text_Runk"));

        Step(Game, "next");
        // A bowler may be listed more than once and gets one card, but a player who both bats and
        // bowls gets two. This comparison sorts both lists; the next one checks the batters in
        // order.
        var squad = report.GetPlayerSquad();
        Assert.Equal(
            squad.Batters.Concat(squad.Bolwers.Distinct()).Select(squad.GetPlayerData)
                .Select(player => PlayerUtils.FormatName(player!.FirstName, player.LastName, 18)).Order(),
            TextsOf("PerformancePage", "Text_Name").Order());
        Assert.Equal(
            squad.Batters.Select(squad.GetPlayerData).Select(player => PlayerUtils.FormatName(player!.FirstName, player.LastName, 18)),
            TextsOf("PerformancePage", "Text_Name", "TopPlayer"));
        // Byes and leg-byes are charged to no bowler.
        Assert.Equal(
            own.PlayersStats.Values.Sum(player => player.RunsLost + player.ExtraLost),
            TextsOf("PerformancePage", "Text_Score").Sum(figures => int.Parse(figures.Split('-')[1])));

        Step(Game, "next");
        Assert.IsType<HomePage>(Game.CurrentPage);

        // The cast drops the fraction, so a strike rate of 133.9 is expected as 133.
        string Best(Func<LiveStats.PlayerStats, float> value) => $"{(int)everyone.Max(value)}";
        static string Margin(int count, string unit) => $"won by {count} {unit}{(count == 1 ? "" : "s")}";
    }

    [Fact]
    public void GoingBackShowsEachPageAsItWasAndCountsNothingTwice()
    {
        OpenReport(Game, Simulate(Game, seed: 3));
        int runs = Progress(ActivityTypeEnum.ScoreRuns);
        var seen = new Stack<string[]>();
        // Each page is noted before it is left. After five steps the performance page is showing,
        // and the stack hands the notes back last first, just as "previous" meets the pages.
        for (var page = 0; page < 5; page++)
        {
            seen.Push(Game.Texts());
            Step(Game, "next");
        }

        foreach (var texts in seen)
        {
            Step(Game, "previous");
            Assert.Equal(texts, Game.Texts());
        }

        // Going back to the result must neither bring the confetti back nor count the runs again.
        Assert.Null(UIManager.Instance.Canvas.Find("Confetti_5"));
        Assert.Equal(runs, Progress(ActivityTypeEnum.ScoreRuns));
    }

    [Fact]
    public void EachReportShowsOnlyItsOwnMatch()
    {
        // Home and away alternate, so that a side kept from the match before would be noticed.
        for (var seed = 0; seed < 8; seed++)
        {
            var match = Simulate(Game, seed, atHome: seed % 2 == 0, rivalSkill: 45);
            OpenReport(Game, match);
            Step(Game, "next", 2);
            AssertScorecard(match.Report);
            Step(Game, "next");
            AssertHighlights(match.Report);
            Step(Game, "CloseButton");
        }
    }

    [Fact]
    public void AWatchedMatchTurnsItsScorecardToTheChaseAndIsReportedWhole()
    {
        var report = Game.WatchMatch();
        // The header is found while it may still be inactive; its becoming active is the sign that
        // the second innings has begun.
        var secondHeader = Game.Find("LiveGamePage").At("Panel_Scorecard/" + Frame + "ContentRowList/Values/InningNode2");
        Game.HurryMatch(() => secondHeader.ActiveSelf);
        Step(Game, "Toggle_Scorecard");

        Assert.Equal([report.GetBattingTeam(2).Club.Name!], TextsOf("LiveGamePage", "Title", Frame + "PlayerInfo"));
        Assert.True(Game.Sees("Yet to bat"));

        Game.FinishMatch();
        Step(Game, "next", 2);
        AssertScorecard(report);
        Step(Game, "next");
        AssertHighlights(report);
    }

    [Fact]
    public void WatchedAndSkippedMatchesInTurnEachReportOnlyThemselves()
    {
        // Even rounds are watched and odd ones skipped, so each way of playing runs after the
        // other.
        for (var match = 0; match < 4; match++)
        {
            MatchReportData report;
            if (match % 2 == 0)
            {
                report = Game.WatchMatch();
                Game.FinishMatch();
            }
            else
            {
                var skipped = Simulate(Game, seed: match, atHome: false);
                report = skipped.Report;
                OpenReport(Game, skipped);
            }

            Step(Game, "next", 2);
            AssertScorecard(report);
            Step(Game, "next");
            AssertHighlights(report);
            Step(Game, "CloseButton");
        }
    }

    [Fact]
    public void TheScorecardsTitleFollowsTheScrolling()
    {
        var match = Simulate(Game, seed: 3);
        OpenReport(Game, match);
        Step(Game, "next", 2);

        // A drag of 500 goes from y 250 to 750 and brings up the second innings; -500 goes from
        // 750 to 250 and returns to the first. Four pulls are made to get far enough, and the wait
        // lets the scrolling settle before the title is read.
        foreach (var (inning, drag) in new[] { (2, 500), (1, -500) })
        {
            for (var pull = 0; pull < 4; pull++)
            {
                Game.Drag(new Vector2(900, 500 - (drag / 2)), new Vector2(900, 500 + (drag / 2)));
            }

            Game.Wait(1);
            Assert.Equal([match.Report.GetBattingTeam(inning).Club.Name!], TextsOf("ScoreCardPage", "Title", Frame + "PlayerInfo"));
        }

        // Back to the overview and on again, the scorecard is where it was left.
        Game.Drag(new Vector2(900, 250), new Vector2(900, 750));
        // The list has to be at rest before its texts are noted, or they could differ from those
        // read on return.
        Game.Wait(3);
        var texts = Game.Texts();
        Step(Game, "previous");
        Step(Game, "next");
        Assert.Equal(texts, Game.Texts());
    }

    [Fact]
    public void ACupReportClosesToTheCupPage()
    {
        // The first argument decides where closing leads; with false it is the cup page.
        Game.Open<OverviewPage>(new object[] { false, Simulate(Game, seed: 3).Report });

        Step(Game, "CloseButton");

        Assert.IsType<CupPage>(Game.CurrentPage);
    }

    [Theory]
    [InlineData(MatchResult.WinTie, MatchResult.WinTie, "won the tie-breaker")]
    [InlineData(MatchResult.Draw, MatchResult.Draw, "The scores are tied")]
    public void ALevelMatchIsNotSaidToBeWonByNoRunsOrByLessThanNone(MatchResult home, MatchResult away, string margin)
    {
        // The simulated result is overwritten and the runs are made level, so a margin worked out
        // from the figures alone would read as a win by 0 runs.
        var report = Simulate(Game, seed: 3).Report;
        (report.homeStats.Result, report.awayStats.Result) = (home, away);
        report.awayStats.Runs = report.homeStats.Runs;

        Game.Open<OverviewPage>(new object[] { true, report });

        Assert.Equal(margin, Game.Find("OverviewPage").At(Frame + "ContentRowList/Winner/Text_Info").Get<Label>()!.Text);

        // A match without a winner says so in the log each time the winner is asked for.
        Assert.All(Game.TakeErrors(), error => Assert.Equal("Can't get match result", error.Message));
    }

    private static int Progress(ActivityTypeEnum activity)
    {
        // Stays -1 if the callback has not run by the return, which no expected count can match. A
        // quest list without the activity makes First throw.
        var done = -1;
        CacheManager.Instance.GetCachedManagerQuests(quests =>
            done = quests.Monthly!.Tasks.First(task => task.ActivityType.Id == (int)activity).CompletedQuantity);
        return done;
    }

    /// <summary>
    /// The node name must match exactly, while "within" may stand anywhere in the path; left empty,
    /// it lets every path through.
    /// </summary>
    private string[] TextsOf(string page, string labelName, string within = "") =>
    [
        .. Game.Find(page).GetAllInChildren<Label>()
            .Where(label => label.Node.Name == labelName && label.Node.Path.Contains(within)).Select(label => label.PlainText),
    ];

    private void AssertScorecard(MatchReportData report)
    {
        // Sides in batting order, so index 0 goes with innings 1 in GetBattingTeam.
        LiveStats.TeamStats[] innings = report.homeBatFirst ? [report.homeStats, report.awayStats] : [report.awayStats, report.homeStats];
        Assert.Equal([report.GetBattingTeam(1).Club.Name!], TextsOf("ScoreCardPage", "Title", Frame + "PlayerInfo"));
        Assert.Equal(innings.Select(side => $"{side.Runs} - {side.WicketsLost}"), TextsOf("ScoreCardPage", "ScoreText"));
        Assert.Equal(
            innings.SelectMany((side, index) =>
                report.GetBattingTeam(index + 1).Squad.Batters.Select(id => $"{side.PlayersStats[id].RunsScored}")),
            TextsOf("ScoreCardPage", "RunsText"));
        // Byes and leg-byes are charged to no bowler.
        Assert.Equal(
            innings.SelectMany(side => side.PlayersStats.Values).Sum(player => player.RunsLost + player.ExtraLost),
            TextsOf("ScoreCardPage", "RText").Sum(int.Parse));
        // Of the 22 batters, those not dismissed carry this label, whether they batted or not: 10
        // and 4 wickets lost leave 8.
        Assert.Equal(22 - innings.Sum(side => side.WicketsLost), TextsOf("ScoreCardPage", "StatusNotText").Length);
    }

    /// <summary>The rows come from the replayed balls, so the server's own list of highlights is an independent check.</summary>
    private void AssertHighlights(MatchReportData report)
    {
        // The second innings' batting side is named first, although the left column below holds
        // the first innings.
        Assert.Equal([report.GetBattingTeam(2).Club.Name!, report.GetBattingTeam(1).Club.Name!], TextsOf("HighlightsPage", "Name"));
        foreach (var (inning, column) in new[] { (1, "LeftContentList"), (2, "RightContentList") })
        {
            // Only the notable highlights of this innings count, in the report's own order, each
            // turned into its over-and-ball text.
            Assert.Equal(
                report.hilightData.Select(MatchHighlight.Of).Where(highlight => highlight.IsNotable && highlight.Timeline.Inning == inning)
                    .Select(highlight => LiveMatchScoreBoard.GetHilightOverAndBallText(highlight.Timeline.Over, highlight.Timeline.Ball)),
                TextsOf("HighlightsPage", "Text_Score", column));
        }
    }
}
