/*
 * Pins down what the classic match report says about a finished match: remarks on player cards,
 * verdicts on the side, statistics bars and club colours. Report() builds a match with the user's
 * club away and the five named players at home, so the home side is the opponent. A test
 * overwrites the figures it cares about, then hands the report to the card builder, the verdict
 * methods or a spawned popup. Expected names come from the same ids through NameOf, because the
 * ids differ from run to run.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell.Tests;

/// <summary>The generated comments of the classic report: on each player's match, and on the side's.</summary>
public sealed class ReportVerdictTests : LinkTest
{
    private static readonly Guid Opener = Guid.NewGuid();
    private static readonly Guid Second = Guid.NewGuid();
    private static readonly Guid Bowler = Guid.NewGuid();
    private static readonly Guid Spinner = Guid.NewGuid();
    private static readonly Guid Tail = Guid.NewGuid();
    private static readonly Guid Rival = Guid.NewGuid();

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before each of them. Report() takes
    /// ClubId for the away club, which is what makes that side the user's own.
    /// </summary>
    public ReportVerdictTests() => PretendSignedIn();

    [Fact]
    public void EachPlayerGetsTheCommentsThatHisFiguresEarn()
    {
        // Each player stands for one case. Second has no OutReason and so batted through, while
        // Tail was bowled. Second's strike rate of 160 beats his career 140. Tail has a career
        // rate of 0, which 40 could not fall below, but the side's average in Report() is 60.
        var report = Report();
        var own = report.homeStats.PlayersStats;
        own[Opener] = new() { BallBatted = 0, IsInjured = true };
        own[Second] = new() { BallBatted = 28, RunsScored = 45, StrikeRate = 160, CatchBallMidAir = 3 };
        own[Bowler] = new() { WicketsTaken = 3, Economy = 6.2f, CatchBallMidAir = 1 };
        own[Spinner] = new() { WicketsTaken = 1, Economy = 9.1f };
        own[Tail] = new() { BallBatted = 10, RunsScored = 4, StrikeRate = 40, OutReason = new() { OutEvent = Event.BATSMAN_OUT_BOWL } };

        var cards = report.GetPerformanceData();

        // The user played away here, so his side's cards come first all the same.
        Assert.Equal(new[] { Bowler, Spinner }.Select(NameOf), cards.opponentBowlerList.Select(card => card.lastName));
        // Cards follow the order of the squad's Batters, and a batter who never faced a ball still
        // gets one.
        Assert.Equal(new[] { Opener, Second, Tail }.Select(NameOf), cards.opponentBatterList.Select(card => card.lastName));
        Assert.Equal([NameOf(Rival)], cards.usersBatterList.Select(card => card.lastName));
        Assert.Equal(
            [
                "Did not bat",
                "Batted through the innings|Scored faster than usual|Held 3 catches",
                "Scored more slowly than usual",
            ],
            cards.opponentBatterList.Select(Comments));
        // Bowler's economy of 6.2 is under his career 7. Spinner has no career figure, and his 9.1
        // is above the side's 8.5. A single wicket or a single catch earns no remark, so the one
        // catch of Bowler goes unmentioned.
        Assert.Equal(["Took 3 wickets|Bowled more tightly than usual", "Gave away more runs than usual"], cards.opponentBowlerList.Select(Comments));
        // Opener is flagged injured, Second's condition of 29.5 counts as exhausted, and Tail
        // keeps the default of 80.
        Assert.Equal(
            [ReportPerformanceNode.STATUS.INJURY, ReportPerformanceNode.STATUS.EXHAUST, ReportPerformanceNode.STATUS.NONE],
            cards.opponentBatterList.Select(card => card.status));
        // The mark comes from manOfMatch and the rating from the side's MatchRating, both set in
        // Report(), while the wickets and economy are those of this match.
        Assert.True(cards.opponentBowlerList[0].isMvp);
        Assert.Equal((8.5f, 3, 6.2f, false), (cards.opponentBowlerList[0].rating, cards.opponentBowlerList[0].wicketTaken,
            cards.opponentBowlerList[0].economyRate, cards.opponentBowlerList[0].isBat));

        // Joining a card's remarks into one string lets a single comparison check their wording,
        // number and order.
        static string Comments(ReportPlayerCardData card) => string.Join("|", card.comments.Select(comment => comment.comment));
    }

    /// <summary>
    /// A null key means that the figure earns no verdict. With the figures set below, a training
    /// bonus of 7 + 7 and the opponent's 12 fours stay silent, while 5 sixes are enough to speak,
    /// against the user when the opponent hit them and for him when his own side did.
    /// </summary>
    [Theory]
    [InlineData(OverviewReportContent.Criteria.Training, null, false)]
    [InlineData(OverviewReportContent.Criteria.Opponent4Pointers, null, false)]
    [InlineData(OverviewReportContent.Criteria.Opponent6Pointers, "Opponent6PointersNegative", false)]
    [InlineData(OverviewReportContent.Criteria.Player6Pointers, "Player6PointersPositive", true)]
    [InlineData(OverviewReportContent.Criteria.TeamQualityDifference, "LostOpponentTeamIsBetter", false)]
    public void AVerdictNeedsAFigureBeyondItsThreshold(OverviewReportContent.Criteria criteria, string? key, bool positive)
    {
        var report = Report();
        report.awayTeam.TrainBonus = new() { ["a"] = 7, ["b"] = 7 };
        (report.homeStats.Boundry4, report.homeStats.Boundry6, report.awayStats.Boundry6) = (12, 5, 5);
        (report.awayTeam.Squad.CAScore, report.homeTeam.Squad.CAScore) = (40, 65);
        // The quality verdict expected here is about a defeat, so the result has to be set along
        // with the squad scores of 40 against 65.
        report.awayStats.Result = MatchResult.Lose;

        var verdict = OverviewReportContent.GetComment(report, criteria);

        // The negative flag is worked out from the other two: a verdict with a key is either
        // positive or negative, and one without a key must have both flags false.
        Assert.Equal((key, positive, key is not null && !positive), (verdict.comment, verdict.positive, verdict.negative));
    }

    [Fact]
    public void AtMostFourVerdictsRemainTheSameEveryTimeFavourableOnesFirst()
    {
        var report = Report();
        report.awayStats.Result = MatchResult.Draw;
        // Four favourable verdicts (best player, bowled out, their sixes, even sides) and four unfavourable ones (their
        // fours, our fours, our sixes, their wickets).
        report.awayTeam.MatchRating[Rival] = 9;
        (report.homeStats.Boundry4, report.homeStats.Boundry6, report.homeStats.BowlOut) = (25, 0, 9);
        (report.awayStats.Boundry4, report.awayStats.Boundry6) = (5, 1);
        var match = new MatchData { Time = new DateTime(2024, 3, 5, 18, 30, 0, DateTimeKind.Utc) };

        // Eight verdicts qualify and four are kept, so this exercises the choice between them as
        // well as their order.
        var verdicts = OverviewReportContent.GetComments(report, match);

        Assert.Equal(4, verdicts.Count);
        // TakeWhile stops at the first verdict that is not positive. It equals the full list of
        // positive ones only if none of them comes after an unfavourable one.
        Assert.Equal(verdicts.Where(verdict => verdict.positive), verdicts.TakeWhile(verdict => verdict.positive));
        // Within each of the two groups the verdicts must stand in the order of their criteria.
        // OrderBy is stable, so equal criteria would not upset the comparison.
        Assert.All(new[] { verdicts.Where(verdict => verdict.positive), verdicts.Where(verdict => verdict.negative) },
            group => Assert.Equal(group.OrderBy(verdict => verdict.criteria), group));
        // A second call with the same report and match must pick the same verdicts, so the choice
        // may not vary from one opening of the report to the next.
        Assert.Equal(verdicts, OverviewReportContent.GetComments(report, match));
        Assert.Equal(2, verdicts.Count(verdict => verdict.negative));

        // A later match with fewer verdicts leaves no node of this one showing.
        var tab = Template.Load("StartedResources/Prefabs/Popups/MatchReportPopup").Spawn(UIManager.Instance.Canvas)
            .GetInChildren<OverviewReportContent>(includeInactive: true)!;
        tab.LoadMatchData(report, match, new MatchReward());
        // Shows that the fourth node was really lit, without which finding it hidden after the
        // next load would prove nothing.
        Assert.True(tab.commentNode4.ActiveSelf);
        // Middling figures on both sides, such as 12 fours and 3 sixes each, leave just one
        // verdict to show.
        var quiet = Report();
        quiet.awayTeam.TrainBonus = new() { ["a"] = 5 };
        quiet.awayTeam.MatchRating[Rival] = 7;
        (quiet.homeStats.Boundry4, quiet.homeStats.Boundry6, quiet.homeStats.BowlOut, quiet.homeStats.WicketsLost) = (12, 3, 5, 5);
        (quiet.awayStats.Boundry4, quiet.awayStats.Boundry6) = (12, 3);
        tab.LoadMatchData(quiet, match, new MatchReward { Money = 1500, RestPack = 2 });
        Assert.Equal([true, false, false, false], new[] { tab.commentNode1, tab.commentNode2, tab.commentNode3, tab.commentNode4 }
            .Select(node => node.ActiveSelf));
        // Icons are lit by position: the first for Money and the fourth for RestPack, the two
        // amounts that this reward holds.
        Assert.Equal([true, false, false, true, false], tab.itemOverviewReportIcon.Select(icon => icon.ActiveSelf));
    }

    [Fact]
    public void DuringTheChaseTheFirstSidesCountsAreBroughtToTheSameStage()
    {
        var bars = Template.Load("StartedResources/Prefabs/Popups/MatchReportPopup").Spawn(UIManager.Instance.Canvas)
            .GetInChildren<StatisticsReportContent>(includeInactive: true)!;
        bars.SetMatchStart(isHomeBatFirst: true);
        // The first innings ran to over 19, ball 6, and the chase stands at over 9, ball 3. Overs
        // count from 0, so that is 120 balls against 57, and the first side's runs are shown as
        // 150 × 57 / 120 = 71.25, cut to 71. The chasing side's 60 is left as it is.
        bars.SetMatchTime(new MatchTimeLine(1, 19, 6));
        bars.SetMatchTime(new MatchTimeLine(2, 9, 3));
        var (home, away) = (new LiveStats.TeamStats { Runs = 150, WicketsLost = 3, AvgEconomyRate = 6 },
            new LiveStats.TeamStats { Runs = 60, WicketsLost = 7, AvgEconomyRate = 8, RunRate = 8.25f, AvgBattingStrikeRate = 133.9f });

        bars.UpdateData(home, away);
        Assert.Equal(("71", "60"), Texts(bars.statRuns));
        // A lower economy is better, so the share is turned round: 6 out of 6 + 8 leaves the home
        // bar 1 − 6/14, about 0.571, the larger part.
        Assert.Equal(1 - (6f / 14), bars.statAvgEconomyRate.Require<Picture>("Bar/HomeBar").Fill, 3);
        // The strike rate loses its fraction without rounding, 133.9 giving 133, while the run
        // rate below keeps two decimals.
        Assert.Equal(("0", "133"), Texts(bars.statAvgBattingStrikeRate));
        Assert.Equal(("0.00", "8.25"), Texts(bars.statRunRate));

        // Once the match has ended the counts are no longer scaled, but the bars change only with
        // the next UpdateData.
        bars.SetMatchEnded();
        bars.UpdateData(home, away);
        Assert.Equal(("150", "60"), Texts(bars.statRuns));
        // Wickets taken are the other side's wickets lost: 7 for home and 3 for away, so 7 / 10.
        Assert.Equal(0.7f, bars.statWicketsTaken.Require<Picture>("Bar/HomeBar").Fill, 3);
        // Neither side has a century, and a total of zero splits the bar evenly.
        Assert.Equal(0.5f, bars.statCenturies.Require<Picture>("Bar/HomeBar").Fill);

        static (string, string) Texts(Node bar) => (bar.Require<Label>("HomeText").Text, bar.Require<Label>("AwayText").Text);
    }

    /// <summary>
    /// In the first case both sides wear the same primary colour, so the away side changes to its
    /// second one. In the second case the colours differ and it keeps its own.
    /// </summary>
    [Theory]
    [InlineData("#1E5AC8", "#1E5AC8", "#F0C814")]
    [InlineData("#1E5AC8", "#C81E1E", "#C81E1E")]
    public void AnAwaySideInTheHomeSidesColourWearsItsSecondOne(string homePrimary, string awayPrimary, string awayWorn)
    {
        var report = Report();
        Dress(report.homeTeam.Club, homePrimary, "#FFFFFF");
        Dress(report.awayTeam.Club, awayPrimary, "#F0C814");
        report.hilightData = [];
        var popup = Template.Load("StartedResources/Prefabs/Popups/MatchReportPopup").Spawn(UIManager.Instance.Canvas)
            .GetInChildren<MatchReportPopup>(includeInactive: true)!;

        popup.SetMatchReportData(new MatchData { Time = new DateTime(2024, 3, 5, 18, 30, 0, DateTimeKind.Utc) }, report, null);

        var bar = popup.statsReport!.statRuns;
        // The away colour is on the bar itself, and the home side's part is a child picture inside
        // it.
        Assert.Equal((homePrimary, awayWorn), (Hex(bar.Require<Picture>("Bar/HomeBar").Color), Hex(bar.Require<Picture>("Bar").Color)));
        // The tactics page must use the colour the away side wears, or the two pages would
        // disagree about who is who.
        Assert.Equal(awayWorn, Hex(popup.tacticsReport!.fieldArea.awayColor));
        Assert.False(popup.fansToggle.Node.ActiveSelf);

        static string Hex(Color color) => "#" + color.ToHex();

        // The active ids must match the keys of the two dictionaries, since the colours are looked
        // up through the active jersey.
        static void Dress(ClubData club, string primary, string secondary)
        {
            (club.ActiveJersey, club.ActiveEmblemID) = ("kit", "badge");
            club.Jerseys = new() { ["kit"] = new ClubJerseyData { TeamPrimaryColor = primary, TeamSecondaryColer = secondary } };
            club.Emblems = new() { ["badge"] = new ClubEmblemData() };
        }
    }

    /// <summary>
    /// Six hex digits of the id keep the names apart and let a test work out the expected name from
    /// the id alone.
    /// </summary>
    private static string NameOf(Guid id) => $"P{id.ToString()[..6]}";

    /// <summary>The user's club plays away against a side whose players the tests fill in.</summary>
    private static MatchReportData Report()
    {
        // A career figure of 0 stands for a player without a record, and a condition of 80 is high
        // enough to leave his status at NONE.
        PlayerData Player(Guid id, float condition = 80, float careerEconomy = 0, float careerStrikeRate = 0) => new()
        {
            ID = id,
            FirstName = "A",
            LastName = NameOf(id),
            Condition = condition,
            Stats = new PlayerStatistics { EconomyRate = careerEconomy, StrikeRate = careerStrikeRate },
        };

        // Bowler is listed twice among the bowlers, as a man who bowls several overs would be, and
        // must still get only one card.
        var homeSquad = new SquadData
        {
            Players = [Player(Opener), Player(Second, condition: 29.5f, careerStrikeRate: 140), Player(Bowler, careerEconomy: 7),
                Player(Spinner), Player(Tail)],
            Batters = [Opener, Second, Tail],
            Bolwers = [Bowler, Spinner, Bowler],
        };
        var awaySquad = new SquadData { Players = [Player(Rival)], Batters = [Rival] };
        // The averages of the home side are the yardstick for its players without career figures:
        // 8.5 runs an over and a strike rate of 60.
        return new MatchReportData
        {
            matchID = Guid.NewGuid(),
            manOfMatch = Bowler,
            homeTeam = new TeamData
            {
                Club = new ClubData { ID = Guid.NewGuid(), Name = "Rivals" },
                Squad = homeSquad,
                MatchRating = new() { [Bowler] = 8.5f },
                TrainBonus = new() { ["a"] = 5 },
            },
            awayTeam = new TeamData
            {
                Club = new ClubData { ID = ClubId, Name = "Own" },
                Squad = awaySquad,
                MatchRating = new() { [Rival] = 7 },
                TrainBonus = new() { ["a"] = 5 },
            },
            hilightData = [],
            homeStats = new() { AvgEconomyRate = 8.5f, AvgBattingStrikeRate = 60 },
            awayStats = new(),
        };
    }
}
