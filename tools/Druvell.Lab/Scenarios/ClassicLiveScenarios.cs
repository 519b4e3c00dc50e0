/*
 * Stages the classic live page and the highlights tables from matches that PlayLeagueMatch has
 * played to the end. For the live page, WatchClassicMatch turns the match's record into live data,
 * hands it to MatchDataManager and waits for the shell to turn to the page; WatchUntil then
 * hurries play until a given moment is shown. The table scenarios skip the shell: they clear the
 * pages, spawn a table with ShowTable and fill it themselves. The order of the filling calls
 * matters, since live data is empty until the record has been processed.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The classic live page and its panels, fed ball by ball from a match that the server has played.</summary>
internal static class ClassicLiveScenarios
{
    /// <summary>
    /// A pattern on ShownBall is false while it is null, so the wait also covers the time before
    /// the first ball. The over is a lower bound, so the test still holds if play has run past the
    /// start of that over.
    /// </summary>
    [Scenario("Classic.Live")]
    private static void ClassicLive(Rig game) => WatchUntil(game, live => live.ShownBall is { Inning: 2, Over: >= 8 });

    [Scenario]
    private static void LiveMatchScoreBoard(Rig game) => WatchUntil(game, live => live.ShownBall is { Inning: 1, Over: >= 12 });

    /// <summary>
    /// The ball must be exactly the fourth, but of any over from 17 on: if 17.4 goes by unseen,
    /// 18.4 still matches.
    /// </summary>
    [Scenario]
    private static void LiveMatchScoreBar(Rig game) => WatchUntil(game, live => live.ShownBall is { Inning: 1, Over: >= 17, Ball: 4 });

    [Scenario]
    private static void LiveMatchContent(Rig game) => WatchUntil(game, live => live.ShownBall is { Inning: 2, Over: >= 3 });

    [Scenario]
    private static void LiveStatisticsContent(Rig game) => WatchUntil(game, live => live.ShownBall is { Inning: 2, Over: >= 14 });

    [Scenario]
    private static void LiveDetailContent(Rig game)
    {
        WatchUntil(game, live => live.ShownBall is { Inning: 2, Over: >= 5 });
        game.Tap("Tabs/Scorecard");
    }

    [Scenario]
    private static void MatchHighlightsContent(Rig game)
    {
        WatchUntil(game, live => live.IsFinished);
        game.Tap("Tabs/Highlights");
    }

    [Scenario("MatchHighlightsContent.Legend")]
    private static void MatchHighlightsLegend(Rig game)
    {
        // Runs the whole highlights scenario first, because the legend's button is tapped on the
        // tab it leaves open.
        MatchHighlightsContent(game);
        game.Tap("InfoButton");
        game.Wait(1);
    }

    [Scenario]
    private static void MatchStadium(Rig game)
    {
        WatchUntil(game, live => live.ShownBall is { Inning: 1, Over: >= 2 });
        game.Tap("Tabs/Stadium");
    }

    /// <summary>The live page when no match is being played.</summary>
    [Scenario]
    private static void NowPlayingPage(Rig game)
    {
        game.SignInClassic();
        game.OpenClassic(Page.Live);
    }

    [Scenario]
    private static void LiveMatchScoreCardPage(Rig game)
    {
        game.SignIn();
        var (report, _) = game.PlayLeagueMatch();
        game.Open<Druvell.LiveMatchScoreCardPage>(report);
    }

    /// <summary>The older report's highlights, filled as the report popup fills them.</summary>
    [Scenario]
    private static void HilightsReportContent(Rig game)
    {
        game.SignIn();
        game.ClearPages();
        var (report, _) = game.PlayLeagueMatch();
        var table = ShowTable<Druvell.HilightsReportContent>(game, "Lab/ClassicHilightsReport");
        FillReport(table, report);
    }

    [Scenario("HilightsReportContent.SecondInnings")]
    private static void HilightsReportSecondInnings(Rig game)
    {
        HilightsReportContent(game);
        game.Tap("Toggles/Second");
    }

    /// <summary>The live table, fed with every ball of a match that the server has played.</summary>
    [Scenario]
    private static void LiveHilightsContent(Rig game)
    {
        game.SignIn();
        game.ClearPages();
        var (_, record) = game.PlayLeagueMatch();
        var match = new LiveMatchData();
        // Fills the empty match in place from the record, so the teams, the batting order and the
        // balls can be read only after this call.
        MatchDataManager.ProcessMatchRecord(default, record, null, match, Guid.Empty);
        var table = ShowTable<Druvell.LiveHilightsContent>(game, "Lab/ClassicLiveHilights");
        table.SetLiveMatchData(match);
        table.SetHeaderData(CompetitiveType.League);
        // The two headers get opposite flags, true for the side that bats second: with the home
        // club batting first, home gets false and away true.
        table.SetHomeTeamHeader(match.HomeTeam.Club.Name ?? "", match.HomeTeam.Club.GetActiveEmblemData(), !match.HomeBatFirst);
        table.SetAwayTeamHeader(match.AwayTeam.Club.Name ?? "", match.AwayTeam.Club.GetActiveEmblemData(), match.HomeBatFirst);
        table.SetSuperOverEnabled(false);
        foreach (var ball in match.AllBalls)
        {
            table.AddHilight(ball);
        }

        // The second innings is enabled once the balls of both are in, and before the tap that
        // switches to it.
        table.EnableSecondInning(true);
        game.Tap("Toggles/Second");
        game.Wait(1);
    }

    /// <summary>The order in which the older report popup fills its highlights tab.</summary>
    internal static void FillReport(Druvell.HilightsReportContent table, MatchReportData report)
    {
        table.SetSuperOverEnabled(false);
        table.hilightProvider = report;
        // Cleared before the balls are added, so that filling the same table again does not list
        // them twice.
        table.ClearHilights();
        report.hilightData.ForEach(table.AddHilight);
        table.ShowDataForInning(1);
        table.EnableSecondInning(true);
        var (home, away) = (report.homeStats, report.awayStats);
        // Innings are numbered 1 and 2, so 3 - homeInning is the other side's: home batting first
        // gives 1 and 2, home batting second gives 2 and 1.
        int homeInning = report.homeBatFirst ? 1 : 2;
        // Each header takes its own side's runs first and the rival's second, so the two run
        // arguments swap places in the away call.
        table.SetHomeTeamHeader(report.homeTeam.Club.Name ?? "", home.Runs, away.Runs, home.WicketsLost, home.playTime.Over, home.playTime.Ball, homeInning);
        table.SetAwayTeamHeader(report.awayTeam.Club.Name ?? "", away.Runs, home.Runs, away.WicketsLost, away.playTime.Over, away.playTime.Ball, 3 - homeInning);
        table.SetHeaderData(nameof(CompetitiveType.League), CompetitiveType.League, Texts.Get("live_match_won", report.WinningTeam.Club.Name));
        table.SetScore(home.Runs, away.Runs);
    }

    internal static T ShowTable<T>(Rig game, string template)
        where T : Component
    {
        var root = Template.Load(template).Spawn(UIManager.Instance.Canvas);
        // Gives the spawned template a frame before the caller starts to fill the table, which is
        // the child named Table and not the root.
        game.Frame();
        return root.Require<T>("Table");
    }

    /// <summary>Lets the next league match go live in the classic shell, whose home opens the live page on it.</summary>
    internal static Live WatchClassicMatch(Rig game) => WatchClassicMatch(game, out _);

    /// <param name="report">The server's account of the match.</param>
    internal static Live WatchClassicMatch(Rig game, out MatchReportData report)
    {
        game.SignInClassic();
        (report, var record) = game.PlayLeagueMatch();
        var match = new LiveMatchData();
        // The reward is read after PlayLeagueMatch, since it belongs to the match just played
        // there.
        MatchDataManager.ProcessMatchRecord(default, record, game.LastMatchReward, match, Guid.Empty);
        match.ManOfTheMatch = report.manOfMatch;
        var next = MatchDataManager.Instance.NextMatch;
        // Sets the start ten seconds back, so that the fixture counts as begun and not as still to
        // come.
        next.Time = MatchData.CurrentTime.AddSeconds(-10);
        match.matchData = next;
        // Handed over last, when the data is complete, because the running shell reacts to it: the
        // wait below gives it five seconds to turn to the live page by itself.
        MatchDataManager.Instance.CurrentLiveMatchData = match;
        game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.Live, seconds: 5, "the live page");
        // The content is fetched once the live page is current, and it must be a Live or the cast
        // throws.
        return (Live)MainMenu.Instance.GetMainMenuButton(Page.Live)!.Content!;
    }

    private static void WatchUntil(Rig game, Func<Live, bool> moment)
    {
        // The page must be open before play is hurried, because the moment is tested against this
        // very page each time.
        var live = WatchClassicMatch(game);
        game.HurryMatch(() => moment(live));
        game.Wait(0.5f);
        game.HoldsMoment = true;
    }
}
