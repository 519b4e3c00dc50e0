namespace Quorvane.Druvell.Lab;

/// <summary>The classic report popup of a played league fixture, on each of its tabs.</summary>
internal static class ClassicReportScenarios
{
    private static readonly string[] TabNames = ["Overview", "Highlights", "Statistics", "Tactics", "Ratings", "Fans"];

    /// <summary>
    /// Plays league days on the server until the club has a finished fixture at home and one away, both before its last
    /// match, whose report the classic home fetches for itself.
    /// </summary>
    internal static (MatchData Home, MatchData Away) PlayFixtures(Rig game)
    {
        game.SignInClassic();
        var own = UserManager.Instance.clubData.ID;
        List<MatchData> ended = [];
        bool Found(bool atHome) => ended.SkipLast(1).Any(match => (match.HomeClub.ID == own) == atHome);
        for (var day = 0; day < 8 && !(Found(atHome: true) && Found(atHome: false)); day++)
        {
            game.Date.Advance(MatchDataManager.Instance.NextMatch.TimeUntilMatch + TimeSpan.FromHours(2));
            game.RestartClassic();
            CacheManager.Instance.GetCachedMatchSheduleData(
                schedule => ended = (schedule.MyMatchShedule ?? []).ConvertAll(MatchDataManager.ToMatchData).FindAll(match => match.MatchEnded),
                forceUpdate: true);
            game.Settle();
        }

        var older = ended.SkipLast(1).ToList();
        return (older.First(match => match.HomeClub.ID == own), older.First(match => match.AwayClub.ID == own));
    }

    /// <summary>Opens a fixture's report as the classic fixture list does, and waits for it.</summary>
    internal static MatchReportPopup Open(Rig game, MatchData fixture)
    {
        FixtureView.ShowMatchReport(fixture);
        game.Settle();
        game.Wait(0.5f);
        return Classic.UIManager.inst?.GetPopup("MatchReportPopup")?.Node.Get<MatchReportPopup>()
            ?? throw new LabException("The match report did not open.");
    }

    /// <summary>Opens a fixture's report with a tap on its row in the club's own fixture list.</summary>
    internal static MatchReportPopup OpenFromFixtures(Rig game, MatchData fixture)
    {
        var list = ClassicLeagueScenarios.OpenOwnFixtures(game);
        var rows = list.MatchRows.Where(row => row.Node.ActiveSelf).ToList();
        var row = rows[list.MatchList.FindIndex(match => match.ID == fixture.ID)];
        list.Require<ScrollView>().ScrollTo(row.Node);
        game.Wait(0.5f);
        game.Tap(row.rowButton.Node);
        game.Settle();
        game.Wait(0.5f);
        return Classic.UIManager.inst?.GetPopup("MatchReportPopup")?.Node.Get<MatchReportPopup>()
            ?? throw new LabException("The match report did not open.");
    }

    private static void OnTab(Rig game, bool atHome, string tab)
    {
        var (home, away) = PlayFixtures(game);
        Open(game, atHome ? home : away);
        if (tab != TabNames[0])
        {
            game.Tap("Tabs/" + tab);
            game.Wait(0.5f);
        }
    }

    [Scenario]
    private static void MatchReportPopup(Rig game) => OnTab(game, atHome: true, "Overview");

    [Scenario]
    private static void MatchReportPopupHighlights(Rig game) => OnTab(game, atHome: true, "Highlights");

    [Scenario]
    private static void MatchReportPopupStatistics(Rig game) => OnTab(game, atHome: true, "Statistics");

    [Scenario]
    private static void MatchReportPopupTactics(Rig game) => OnTab(game, atHome: true, "Tactics");

    [Scenario]
    private static void MatchReportPopupRatings(Rig game) => OnTab(game, atHome: true, "Ratings");

    [Scenario]
    private static void MatchReportPopupFans(Rig game) => OnTab(game, atHome: true, "Fans");

    [Scenario]
    private static void MatchReportPopupAway(Rig game) => OnTab(game, atHome: false, "Overview");

    [Scenario]
    private static void MatchReportPopupAwayTactics(Rig game) => OnTab(game, atHome: false, "Tactics");

    [Scenario]
    private static void MatchReportTopPerformer(Rig game)
    {
        var stand = Stand(game);
        var report = ReportScenarios.Simulate(game, seed: 3).Report;
        Template.Load("StartedResources/Prefabs/Contents/MatchReport/MatchReportTopPerformer").Spawn(stand)
            .Require<Druvell.MatchReportTopPerformer>().PopulateData(report);
        Fit(stand);
    }

    /// <summary>A batter's card and a bowler's from a simulated match, one of them turned to its comments, and a card without any.</summary>
    [Scenario]
    private static void ReportPerformanceNode(Rig game)
    {
        var stand = Stand(game);
        var report = ReportScenarios.Simulate(game, seed: 3).Report;
        var cards = report.GetPerformanceData();
        var jersey = UserManager.Instance.clubData.FindActiveJersey();
        var batter = cards.usersBatterList.OrderByDescending(card => card.comments.Count).First();
        var bowler = cards.usersBowlerList.OrderByDescending(card => card.rating).First();
        var quiet = cards.usersBatterList.FirstOrDefault(card => card.comments.Count == 0) ?? cards.opponentBatterList[^1];
        Card(stand).SetBTData(Batter(batter));
        Card(stand).SetBLData(Bowler(bowler));
        var turned = Card(stand);
        turned.SetBTData(Batter(batter));
        var silent = Batter(quiet);
        silent.comments = [];
        Card(stand).SetBTData(silent);
        game.Wait(0.2f);
        turned.OnFlipCard();
        game.Wait(0.6f);
        Fit(stand);

        ReportPerformanceNode.BTData Batter(ReportPlayerCardData card) => new()
        {
            clubJerseyData = jersey,
            firstName = card.firstName,
            lastName = card.lastName,
            numShirt = card.shirtNumber,
            isMVP = card.isMvp,
            rating = card.rating,
            runs = card.runs,
            sr = card.strikeRate,
            isBat = card.isBat,
            status = card.status,
            comments = Comments(card),
        };

        ReportPerformanceNode.BLData Bowler(ReportPlayerCardData card) => new()
        {
            clubJerseyData = jersey,
            firstName = card.firstName,
            lastName = card.lastName,
            numShirt = card.shirtNumber,
            isMVP = card.isMvp,
            rating = card.rating,
            runlost = card.runLosts,
            wicketTaken = card.wicketTaken,
            econ = card.economyRate,
            status = card.status,
            comments = Comments(card),
        };

        static ReportPerformanceNode.Comment[] Comments(ReportPlayerCardData card) =>
            [.. card.comments.Select(comment => new ReportPerformanceNode.Comment(comment.direction, comment.comment))];

        static Druvell.ReportPerformanceNode Card(Node stand) =>
            Template.Load("StartedResources/Prefabs/UI/Items/MatchReport/Classic/ReportPerformanceNode").Spawn(stand)
                .Require<Druvell.ReportPerformanceNode>();
    }

    [Scenario]
    private static void FanReportContent(Rig game) => Supporters(game, finalRound: false);

    [Scenario]
    private static void FanReportContentFinal(Rig game) => Supporters(game, finalRound: true);

    /// <summary>The fans view of a match against a computer club, with a few made-up supporters: nothing in the game has any.</summary>
    private static void Supporters(Rig game, bool finalRound)
    {
        var stand = Stand(game);
        var view = Template.Load("StartedResources/Prefabs/Contents/MatchReport/FanReportContent").Spawn(stand)
            .Require<Druvell.FanReportContent>();
        view.isFinalRound = finalRound;
        view.Node.SetActive(false);
        view.Node.SetActive(true);
        var (own, rival) = (UserManager.Instance.clubData, ReportScenarios.Simulate(game, seed: 3).Report.awayTeam.Club);
        view.setHomeTeam(own.GetActiveEmblemData(), own.Name ?? "");
        view.setAwayTeam(rival.GetActiveEmblemData(), rival.Name ?? "");
        view.SetFanAttendance(7500, 20000);
        view.addFanNode(null, "Rosa Quill", view.fansPercentValue, Druvell.FanReportContent.SIDE.AWAY);
        view.addManagerNode(null, "Ivo Marsh", view.managerPercentValue, Druvell.FanReportContent.SIDE.AWAY, isTop: true);
        view.addFanNode(null, "Tomas Reed", view.fansPercentValue, Druvell.FanReportContent.SIDE.HOME);
        view.calculateNewPercentSupport();
        game.Wait(0.5f);
        Fit(stand);
    }

    /// <summary>The preview of a match against a computer club: nothing in the game opens it, so the scenario feeds it.</summary>
    [Scenario]
    private static void OverviewPreviewContent(Rig game)
    {
        var stand = Stand(game);
        var report = ReportScenarios.Simulate(game, seed: 3).Report;
        var view = Template.Load("StartedResources/Prefabs/Contents/MatchReport/OverviewPreviewContent").Spawn(stand)
            .Require<Druvell.OverviewPreviewContent>();
        var (home, away) = (report.homeTeam, report.awayTeam);
        var (homeManager, awayManager) = (Names(home.Club.ManagerName ?? ""), Names(away.Club.ManagerName ?? ""));
        view.SetHomeTeamData(home.Club.GetActiveEmblemData(), Quality(home), homeManager.First, homeManager.Last, null, home.Club.Name ?? "");
        view.SetAwayTeamData(away.Club.GetActiveEmblemData(), Quality(away), awayManager.First, awayManager.Last, null, away.Club.Name ?? "");
        view.SetMatchData(MatchDataManager.Instance.NextMatch.Time, CompetitiveType.League);
        var (homeColour, awayColour) = VersusBar.ColorsOf(report);
        view.SetPrimaryColor(homeColour, awayColour);
        view.SetStatData(0.82f, Quality(home), 64, 0.31f, Quality(away), 58);
        view.SetHomeHistory([MatchResult.WinNormal, MatchResult.Lose, MatchResult.WinNormal]);
        view.SetAwayHistory([MatchResult.Lose, MatchResult.Draw]);
        view.SetFieldPosition(
            [.. home.Squad.StartingUnits().Select(unit => unit.RegularLineUp ?? "")],
            [.. home.Squad.StartingUnits().Select(unit => unit.PowerPlayLineUp ?? "")],
            [.. away.Squad.StartingUnits().Select(unit => unit.RegularLineUp ?? "")],
            [.. away.Squad.StartingUnits().Select(unit => unit.PowerPlayLineUp ?? "")]);
        view.SetInitState();
        game.Wait(0.3f);
        Fit(stand);

        static float Quality(TeamData team) => team.Squad.LineUpPlayers().Average(player => player.CA);

        static (string First, string Last) Names(string name) => name.Split(' ', 2) is [var first, var last] ? (first, last) : (name, "");
    }

    /// <summary>The three contents of a match that has just ended, in two columns: nothing in the game shows them.</summary>
    [Scenario]
    private static void MatchEndedContents(Rig game)
    {
        var stand = Stand(game);
        // The result is short and the rewards list is shorter than the ratings, so the two stand one above the other
        // beside the ratings; set out from one top line, the columns hide the floodlights behind them.
        stand.Require<Row>().Align = Alignment.Top;
        var outcome = new Node("Outcome", stand);
        var pile = outcome.Add<Column>();
        (pile.Gap, pile.Stretch) = (24, true);
        var (report, record) = ReportScenarios.Simulate(game, seed: 3);
        var live = new LiveMatchData();
        MatchDataManager.ProcessMatchRecord(default, record, null, live, UserManager.Instance.clubData.ID);
        var result = report.GetMatchResult();
        Template.Load("StartedResources/Prefabs/Contents/MatchReport/MatchEndedOverviewContent").Spawn(outcome)
            .Require<MatchEndedOverviewContent>().SetOverviewData(report.WonByText, result);
        var rewards = Template.Load("StartedResources/Prefabs/Contents/MatchReport/MatchEndedRewardsContent").Spawn(outcome)
            .Require<MatchEndedRewardsContent>();
        Template.Load("StartedResources/Prefabs/Contents/MatchReport/MatchEndedRatingsContent").Spawn(stand)
            .Require<MatchEndedRatingsContent>().SetMatchData(live);
        game.Frame();
        rewards.SetData(120, 80, 25, 1, 2, 3, 2, 1, 3, 2, result);
        Fit(stand);

        // Their tops still line up, but the row as a whole stands in the middle of the screen, not under its top edge.
        var tallest = stand.Children.Where(child => child.ActiveSelf).Max(child => child.Box.Height);
        stand.Require<Row>().Padding = new Padding(0, Math.Max(0, (stand.Box.Height - tallest) / 2), 0, 0);
        Layout.Flush();
    }

    [Scenario]
    private static void ChallengedMatchRecordPopup(Rig game)
    {
        game.SignInClassic();
        var popup = Classic.UIManager.inst?.SpawnPopup<Druvell.ChallengedMatchRecordPopup>()
            ?? throw new LabException("The challenged-match records did not open.");
        popup.Populate();
        game.Wait(0.5f);
    }

    /// <summary>Shrinks the stand's row about its middle until what stands on it fits the screen's width.</summary>
    private static void Fit(Node stand)
    {
        Layout.Flush();
        var row = stand.Require<Row>();
        float needed = stand.Children.Where(child => child.ActiveSelf).Sum(child => child.Box.Width)
            + (row.Gap * Math.Max(0, stand.ChildCount - 1));
        stand.LocalScale = new Vector3(Math.Min(1, stand.Box.Width / needed));
    }

    /// <summary>The ground behind a row in the middle of the classic canvas.</summary>
    internal static Node Stand(Rig game)
    {
        game.SignInClassic();
        return Template.Load("Lab/ReportStand").Spawn(Classic.UIManager.inst!.Canvas.Node).At("Stand");
    }
}
