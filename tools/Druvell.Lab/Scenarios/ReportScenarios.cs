using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>The live page's scorecard and highlights, and the six pages of a match's report.</summary>
internal static class ReportScenarios
{
    /// <summary>Has the simulator play the signed-in club against an invented one, and gives the match as it comes off the wire.</summary>
    public static (MatchReportData Report, MatchRecord Record) Simulate(Rig game, int seed, bool atHome = true, float rivalSkill = 10)
    {
        (string Report, string Record) wire = ("", "");
        game.Server.Edit(App.DeviceId, career =>
        {
            var club = ClubFactory.FoundComputer(career, level: 1);
            var own = (career.Club, career.Squad);
            var rival = (club, SquadFactory.Assemble(new Random(seed), club, rivalSkill, DateTime.UnixEpoch, NamesInUse.Of(career)));
            var (home, away) = atHome ? (own, rival) : (rival, own);
            var match = MatchSimulator.Play(
                Guid.NewGuid(), TeamSheets.SheetOf(home.Item1, home.Item2), TeamSheets.SheetOf(away.Item1, away.Item2), seed);
            var (homeBlock, awayBlock) = (TeamSheets.BlockOf(home.Item1, home.Item2), TeamSheets.BlockOf(away.Item1, away.Item2));
            wire = (match.ToReport(homeBlock, awayBlock, seasonDay: 1).ToJsonString(), match.ToRecord(homeBlock, awayBlock).ToJsonString());
        });
        return (GameJson.Read<MatchReportData>(wire.Report)!, GameJson.Read<MatchRecord>(wire.Record)!);
    }

    /// <summary>Opens a finished league match as the schedule's replay button does.</summary>
    public static void OpenReport(Rig game, (MatchReportData Report, MatchRecord Record) match) =>
        game.Open<LiveGamePage>(new object[] { match.Report, match.Record, true });

    public static void Step(Rig game, string tab, int times = 1)
    {
        for (var step = 0; step < times; step++)
        {
            game.Tap(tab);
            game.Wait(0.8f);
        }
    }

    [Scenario]
    private static void LiveGameScorecardMenuStateView(Rig game) => WatchTheChase(game, "Toggle_Scorecard");

    [Scenario]
    private static void LiveGameHighlightsMenuStateView(Rig game) => WatchTheChase(game, "Toggle_Highlights");

    [Scenario]
    private static void MatchResultPage(Rig game) => Walk(game, 0);

    [Scenario]
    private static void MatchResultPageAfterDefeat(Rig game)
    {
        game.SignIn();
        OpenReport(game, Simulate(game, seed: 3, rivalSkill: 95));
    }

    [Scenario]
    private static void OverviewPage(Rig game) => Walk(game, 1);

    [Scenario]
    private static void ScoreCardPage(Rig game) => Walk(game, 2);

    [Scenario]
    private static void ScoreCardPageBetweenInnings(Rig game)
    {
        Walk(game, 2);
        game.Find("ScoreCardPage").GetInChildren<ScrollView>()!.VerticalPosition = 0.5f;
    }

    [Scenario]
    private static void HighlightsPage(Rig game) => Walk(game, 3);

    /// <summary>A match in which the keeper is hurt, scrolled to his line.</summary>
    [Scenario("HighlightsPage.Injury")]
    private static void HighlightsPageInjury(Rig game)
    {
        game.SignIn();
        OpenReport(game, Simulate(game, seed: 20));
        Step(game, "next", 3);
        ScrollTo(game, "HighlightInjuryEventNode");
    }

    /// <summary>A tired eleven, so that a fielder is hurt and the twelfth man comes on for him.</summary>
    [Scenario("HighlightsPage.Substitution")]
    private static void HighlightsPageSubstitution(Rig game)
    {
        game.SignIn();
        game.Server.Edit(App.DeviceId, career => career.Squad.Players.ForEach(player => player.Condition = 25));
        OpenReport(game, Simulate(game, seed: 235));
        Step(game, "next", 3);
        ScrollTo(game, "HighlightSubstitutionEventNode");
    }

    [Scenario]
    private static void TopPerformerPage(Rig game) => Walk(game, 4);

    /// <summary>A close match, so that most of the eleven bat and the batting row shows runs.</summary>
    [Scenario]
    private static void PerformancePage(Rig game)
    {
        game.SignIn();
        OpenReport(game, Simulate(game, seed: 5, rivalSkill: 70));
        Step(game, "next", 5);
    }

    private static void WatchTheChase(Rig game, string tab)
    {
        game.SignIn();
        game.WatchMatch();
        var rows = game.Find("LiveGamePage").At("Panel_Highlights/FrameContainer/Content/RowContainer/RightContentList/Values");
        game.HurryMatch(() => rows.ChildCount >= 5);
        game.Tap(tab);
        game.HoldsMoment = true;
    }

    /// <summary>Scrolls the list that holds the named row down until the row stands above the list's lower third.</summary>
    private static void ScrollTo(Rig game, string row)
    {
        var node = game.Find(row);
        var list = node.GetInParents<ScrollView>()!;
        var view = list.Box.WorldRect;
        while (node.Box.WorldRect.Centre.Y < view.Y + (view.Height / 3) && list.VerticalPosition > 0)
        {
            list.VerticalPosition -= 0.05f;
            game.Frame();
        }
    }

    private static void Walk(Rig game, int steps)
    {
        game.SignIn();
        OpenReport(game, Simulate(game, seed: 3));
        Step(game, "next", steps);
    }
}
