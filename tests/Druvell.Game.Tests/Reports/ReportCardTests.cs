/*
 * Spawns report widgets straight from their prefabs, feeds them small hand-made figures and reads
 * back labels, colours, sizes and active nodes. The top-performer tests go through PopulateData
 * with a report from the Report helper; the others call the widget's own setters on a bare stand
 * with a canvas. Several tests set the same widget more than once, because what stays from an
 * earlier call is part of what they check. Frames are run where a value is read only after layout
 * or animation, and expected errors are taken from the log with Game.TakeErrors.
 */
using CardType = Quorvane.Druvell.MatchReportTopPerformer.CARDTYPE;
using Stats = Quorvane.Druvell.LiveStats.PlayerStats;

namespace Quorvane.Druvell.Tests;

/// <summary>The classic report's loose widgets: the top-performer cards and a player's turning card.</summary>
public sealed class ReportCardTests : LinkTest
{
    public ReportCardTests() => PretendSignedIn();

    [Fact]
    public void TopPerformersShareTheirPlacesAndNobodyIsListedForNothing()
    {
        // P0, P1 and P3 share two wickets and P2 has one, with an economy of 0. All four have hit
        // one four and nobody has hit a six, so the same data gives shared places, an empty second
        // place and an empty card.
        Stats[] home =
        [
            new() { WicketsTaken = 2, Economy = 6.234f, Scored4 = 1 }, new() { WicketsTaken = 2, Economy = 6.238f, Scored4 = 1 },
            new() { WicketsTaken = 1, Economy = 0, Scored4 = 1 }, new() { WicketsTaken = 2, Economy = 7.5f, Scored4 = 1 },
        ];
        // The away player is numbered P4. He took no wicket, so he must be missing from both
        // bowling lists, but he is the only one with a strike rate.
        var report = Report(home, [new() { WicketsTaken = 0, RunsScored = 12, StrikeRate = 133.339f }]);
        var view = Template.Load("StartedResources/Prefabs/Contents/MatchReport/MatchReportTopPerformer").Spawn(UIManager.Instance.Canvas)
            .Require<MatchReportTopPerformer>();

        view.PopulateData(report);

        Assert.Equal([0, 1, 3, 2], view.mostWickets.Select(Index));
        // P2 is left out: an economy of 0 is not ranked as the best one.
        Assert.Equal([0, 1, 3], view.bestEconomies.Select(Index));
        // Cut, not rounded: 133.339 would otherwise read 133.34.
        Assert.Equal("133.33", Card(CardType.BestStrikeRates).st_onePlayerScoreText.Text);
        // Three players share first place but the card names two, so the third becomes "and 1
        // more". P2 with one wicket then stands second.
        var wickets = Card(CardType.MostWicket);
        Assert.True(wickets.st_multiPlayerGroup.ActiveSelf);
        Assert.Equal(["A P0", "A P1"], wickets.st_multiPlayer.Select(slot => slot.playerNameText.Text));
        Assert.Equal(("and 1 more", true), (wickets.st_morePlayerText.Text, wickets.st_morePlayerText.Node.ActiveSelf));
        Assert.Equal(("2", "1"), (wickets.st_multiPlayerScoreText.Text, wickets.nd_onePlayerScoreText.Text));
        var economies = Card(CardType.BestEconomies);
        // 6.234 and 6.238 both read 6.23, yet the place is not shared: P0 stands first alone and
        // P1 second.
        Assert.Equal(("6.23", "6.23"), (economies.st_onePlayerScoreText.Text, economies.nd_onePlayerScoreText.Text));
        Assert.Equal(("A P0", "A P1"), (economies.st_onePlayer.playerNameText.Text, economies.nd_onePlayer.playerNameText.Text));
        // Four players tie on one four: two are named, two are counted, and the second place is
        // shown as empty since nobody else hit any.
        var fours = Card(CardType.MostFours);
        Assert.Equal(("and 2 more", true), (fours.st_morePlayerText.Text, fours.st_morePlayerText.Node.ActiveSelf));
        Assert.True(fours.secondGroup.ActiveSelf && fours.nd_nonePlayerGroup.ActiveSelf);
        // With nobody in first place, that place says "None" and the second one is hidden
        // altogether, unlike on the fours card.
        var sixes = Card(CardType.MostSixes);
        Assert.Equal((true, false), (sixes.st_nonePlayerGroup.ActiveSelf, sixes.secondGroup.ActiveSelf));
        Assert.Equal("None", sixes.st_noneText.Text);

        // Reads only the last character of the name, so it holds for player numbers up to 9.
        int Index(MatchReportTopPerformer.Performer performer) => int.Parse(performer.fullPlayerName[^1..]);
        // The enum value is the position in nodeList, so the two orders must match.
        MatchReportTopPerformerNode Card(CardType type) => view.nodeList[(int)type];
    }

    [Fact]
    public void AStrikeRateReadsAsItsRunsAndBallsGiveIt()
    {
        // 48 off 34 is 141.176…: rounded down once for the ranking and once for the text, it must still read 141.17.
        var report = Report([new() { RunsScored = 48, StrikeRate = 48f / 34 * 100 }], []);
        var view = Template.Load("StartedResources/Prefabs/Contents/MatchReport/MatchReportTopPerformer").Spawn(UIManager.Instance.Canvas)
            .Require<MatchReportTopPerformer>();

        view.PopulateData(report);

        // A value already cut to 141.17 may be held in binary just below it, and a plain second
        // cut would then give 141.16.
        Assert.Equal("141.17", view.nodeList[(int)CardType.BestStrikeRates].st_onePlayerScoreText.Text);
        // Values that are not finite, such as a division by zero balls would give, must come
        // through unchanged.
        Assert.Equal((double.PositiveInfinity, double.NaN), (MatchReportTopPerformer.RoundDown(double.PositiveInfinity, 2), MatchReportTopPerformer.Truncate(double.NaN, 2)));
    }

    [Fact]
    public void ACardHoldsTheLongestNamesWholeForOnePlayerAndForTiedOnes()
    {
        // Wickets give a tied first place and a single second, fours a single first and a tied
        // second, so long names are tried in both kinds of slot.
        Stats[] home = [new() { WicketsTaken = 2, Scored4 = 3 }, new() { WicketsTaken = 2, Scored4 = 1 }, new() { WicketsTaken = 1, Scored4 = 1 }];
        var view = Template.Load("StartedResources/Prefabs/Contents/MatchReport/MatchReportTopPerformer").Spawn(UIManager.Instance.Canvas)
            .Require<MatchReportTopPerformer>();

        view.PopulateData(Report(home, [], "Malin", "Gunawardena"));
        // The checks below read sizes, so pending layout has to be done first.
        Layout.Flush();

        var names = view.nodeList.SelectMany(card => card.Node.GetAllInChildren<TopPerformerPlayer>())
            .Where(slot => slot.Node.ActiveInHierarchy).Select(slot => slot.playerNameText).ToList();
        // Also guards the check below, which would pass on an empty list.
        Assert.Contains(names, name => name.Text == "MALIN GUNAWARDENA2");
        // A name may fail in three ways: running over its box, being cut short, or being shrunk
        // below its set size.
        Assert.All(names, name => Assert.False(name.Overflows || name.IsCut || name.ShownSize < name.Size, $"{name.Node.Path} \"{name.Text}\" is cut"));
    }

    [Fact]
    public void TheCardShowsItsFiguresAndTurnsOnlyWhenItHasSomethingToSay()
    {
        var stand = new Node("Stand");
        stand.Add<Canvas>();
        var card = Template.Load("StartedResources/Prefabs/UI/Items/MatchReport/Classic/ReportPerformanceNode").Spawn(stand)
            .Require<ReportPerformanceNode>();
        Game.Frame();
        // The text rounds 8.95 up to 9.0, but the colour goes by the value itself and stays in
        // band 3; a true 9 gets band 4 further down. With no figures to show for a bowler, both
        // values read "-".
        card.SetBTData(null, "Ada", "Lane", 7, false, 8.95f, 0, 0, isBat: false, ReportPerformanceNode.STATUS.EXHAUST);
        Assert.Equal(("ADA LANE", "-", "-", "9.0"), (card.nameTitleText.Text, card.value1Text.Text, card.value2Text.Text, card.ratingText.Text));
        Assert.Equal(ColorPalette.Font.rating[3], card.ratingText.Color);
        Assert.True(card.statusImage.Enabled);

        // 4.9 lies below the accepted range, so the call logs an error and leaves the colour as it
        // was.
        card.SetRatingTextColor(4.9f);
        Assert.Equal(ColorPalette.Font.rating[3], card.ratingText.Color);
        Assert.Equal(["Rating Value should be 5.0 to 10.0"], Game.TakeErrors().Select(error => error.Message));

        card.SetBTData(null, "Ada", "Lane", 7, false, 9, 45, 133.339f, isBat: true, ReportPerformanceNode.STATUS.NONE);
        // An empty list shows the noComment node and locks the front button, so there is no
        // turning to an empty back.
        card.SetComments([]);
        Assert.Equal(("45", "133.33"), (card.value1Text.Text, card.value2Text.Text));
        Assert.Equal(ColorPalette.Font.rating[4], card.ratingText.Color);
        Assert.False(card.flipFrontCardButton.Interactable);
        Assert.True(card.noComment.ActiveSelf);

        // The list keeps the height the card gives it, so that a lone comment stands in the middle of the back.
        card.SetComments([new(CommentDirection.Positive, "Scored a century")]);
        Game.Frame();
        Assert.Equal((card.minContentViewHeight, false), (card.commentContent.Box.Height, card.scrollrectComment.Enabled));
        // The turn takes time, hence the wait before the card's side and the back button are read.
        Game.Tap(card.flipFrontCardButton.Node);
        Game.Wait(0.5f);
        Assert.Equal((false, true), (card.isShowFrontCard, card.flipBackCardButton.Interactable));
        Assert.Equal("Scored a century", card.commentUIs[0].info.Text);

        // One more than the limit of five: the whole list is refused and the earlier comment
        // stays, though the card still turns to its front.
        ReportPerformanceNode.Comment[] six = [.. Enumerable.Repeat(new ReportPerformanceNode.Comment(CommentDirection.Negative, "x"), 6)];
        card.SetComments(six);
        Assert.Equal(["Over 5 comment can't show."], Game.TakeErrors().Select(error => error.Message));
        Assert.True(card.isShowFrontCard);
        Assert.Equal("Scored a century", card.commentUIs[0].info.Text);

        // Five is still accepted. These texts are too tall for the minimum height, so the list
        // takes the height of its comments and scrolling is switched on.
        card.SetComments([.. Enumerable.Range(1, 5).Select(n => new ReportPerformanceNode.Comment(CommentDirection.Neutral, $"A long comment number {n} that runs on and on and needs three lines"))]);
        Assert.True(card.scrollrectComment.Enabled);
        Assert.Equal(card.commentHeight, card.commentContent.Box.Height);
    }

    [Fact]
    public void TheSupportIsTheDifferenceOfTheSidesSharesAndCountsUpOverTenFrames()
    {
        var stand = new Node("Stand");
        stand.Add<Canvas>();
        var view = Template.Load("StartedResources/Prefabs/Contents/MatchReport/FanReportContent").Spawn(stand).Require<FanReportContent>();
        Game.Frame();

        // 7500 of 20000 is 37.5 per cent, which shows as 3% support; the away side has nobody yet
        // and holds a single placeholder node.
        view.SetFanAttendance(7500, 20000);
        var attendance = view.homeSupporterContent.Children[0].Require<SupporterReportNode>();
        Assert.Equal(("7.5K/20.0K", "3%"), (attendance.supporterDesc.Text, attendance.supporterPercent.Text));
        Assert.True(view.awaySupporterContent.Children[0].Require<SupporterReportNode>().noSupporterGroup.ActiveSelf);
        // Two fans leave two children, not three, so the placeholder has to go when the first one
        // comes.
        view.addFanNode(null, "One", 4, FanReportContent.SIDE.AWAY);
        view.addFanNode(null, "Two", 4, FanReportContent.SIDE.AWAY);
        Assert.Equal(2, view.awaySupporterContent.ChildCount);
        // Away has 4 + 4 = 8 and home 3, so the difference is 5 for away.
        view.calculateNewPercentSupport();
        Game.Frames(12);
        Assert.Equal(("+5%", "for away"), (view.totalPercent.Text, view.teamText.Text));

        // Both entries count: home now has 3 + 8 + 8 = 19 against 8, which is 11 for home.
        view.addManagerNode(null, "Boss", 8, FanReportContent.SIDE.HOME, isTop: true);
        view.addManagerNode(null, "Boss", 8, FanReportContent.SIDE.HOME, isTop: false);
        view.calculateNewPercentSupport();
        List<string> shown = [];
        // One text is kept per frame; twelve frames run past the end of the count, so the final
        // value is seen as well.
        for (var frame = 0; frame < 12; frame++)
        {
            Game.Frame();
            shown.Add(view.totalPercent.Text);
        }

        // From 5 to 11 in ten steps of 0.6, each shown cut to a whole number, and on the eleventh frame exactly.
        var figures = shown.ConvertAll(text => int.Parse(text[1..^1]));
        Assert.Equal(figures.Order(), figures);
        // The first frame shows 5.6 as 5 and the ninth 10.4 as 10. Only the size is counted up:
        // the lead changes from away to home without passing through zero.
        Assert.Equal((5, 10, 11), (figures[0], figures[8], figures[10]));
        Assert.Equal(("+11%", "for home", false), (shown[^1], view.teamText.Text, view.isAnimPercent));
        Assert.Equal("Boss", view.homeSupporterContent.Children[1].Require<SupporterReportNode>().supporterName.Text);

        // A capacity of zero must give 0% and not a division by zero.
        view.SetFanAttendance(7500, 0);
        Assert.Equal((0, "0%"), (view.attendentPercent, view.homeSupporterContent.Children[0].Require<SupporterReportNode>().supporterPercent.Text));
    }

    [Fact]
    public void TheEndOfMatchContentsKeepWhatAResultDoesNotDecide()
    {
        var stand = new Node("Stand");
        stand.Add<Canvas>();
        var banner = Spawn<MatchEndedOverviewContent>("StartedResources/Prefabs/Contents/MatchReport/MatchEndedOverviewContent");
        // Lose comes first so that its colour and image can be seen to stay when None changes only
        // the text.
        banner.SetOverviewData("Lost", MatchResult.Lose);
        banner.SetOverviewData("Abandoned", MatchResult.None);
        Assert.Equal(("Abandoned", banner.loseTextColor, banner.loseImage), (banner.statusText.Text, banner.statusText.Color, banner.bannerImage.Sprite));

        var rewards = Spawn<MatchEndedRewardsContent>("StartedResources/Prefabs/Contents/MatchReport/MatchEndedRewardsContent");
        Game.Frame();
        // The rising numbers make a swapped argument show up. Draw leaves the title set by
        // WinNormal, and 1500 reads 1.5M because the income is given in thousands.
        rewards.SetData(1500, 80, 0, 1, 2, 3, 4, 5, 6, 7, MatchResult.WinNormal);
        rewards.SetData(1500, 80, 0, 1, 2, 3, 4, 5, 6, 7, MatchResult.Draw);
        Assert.Equal(("Team won the match:", "1.5M", "7"), (rewards.teamWonLoseMatchText.Text, rewards.ticketIncomeValue.Text, rewards.homeRewardValue.Text));
        Assert.Equal(Texts.Get("comp_income"), rewards.competitionIncomeTitle.Text);

        User.clubData.ActiveEmblemID = "FREE01";
        var records = Spawn<ChallengedMatchRecordPopup>("StartedResources/Prefabs/Popups/ChallengedMatchRecordPopup");
        // Filled twice on purpose: the second call must replace the four records and three dates,
        // so that 4 + 3 = 7 children remain.
        records.Populate();
        records.Populate();
        Assert.Equal((4, 3), (records.challengedMatchRecordNodes.Count, records.dateNodes.Count));
        Game.Frame();
        Assert.Equal(7, records.contents.ChildCount);

        T Spawn<T>(string template) where T : Component => Template.Load(template).Spawn(stand).Require<T>();
    }

    [Fact]
    public void TheOverviewRewardStripClosesUpOverRewardsThatAreNothing()
    {
        var stand = new Node("Stand");
        stand.Add<Canvas>();
        var overview = Template.Load("StartedResources/Prefabs/Popups/MatchReportPopup").Spawn(stand).GetInChildren<OverviewReportContent>(includeInactive: true)!;
        overview.Node.SetActive(true);
        Game.Frame();
        // The groups are found through their icons, so their order is that of
        // itemOverviewReportIcon.
        var groups = overview.itemOverviewReportIcon.Select(icon => icon.Parent!).ToArray();

        // Each zero switches off its group, here the second and the third.
        overview.SetInfoBar(200_000, 0, 0, 2, 2);
        Layout.Rebuild(overview.Node);
        Assert.Equal([true, false, false, true, true], groups.Select(group => group.ActiveSelf));
        var (money, rest) = (groups[0].Box.WorldRect, groups[3].Box.WorldRect);
        // World rectangles carry the canvas scale, so the distance is divided by it before it is
        // compared with the row's own gap. The fourth group must directly follow the first.
        var scale = money.Width / groups[0].Box.Size.X;
        Assert.Equal(overview.Node.Require<Row>("Rewards").Gap, (rest.X - (money.X + money.Width)) / scale, 1f);

        // A group that was hidden has to come back once its reward is no longer zero.
        overview.SetInfoBar(200_000, 1, 0, 2, 2);
        Assert.Equal(("1", true), (overview.healPackText.Text, groups[1].ActiveSelf && overview.healPackText.Node.ActiveSelf));
    }

    /// <summary>
    /// Builds a report with the user's club at home. Away numbering goes on where home stops, so
    /// four home players are P0 to P3 and the first away player is P4, which keeps every name
    /// distinct.
    /// </summary>
    private MatchReportData Report(Stats[] home, Stats[] away, string firstName = "A", string lastName = "P")
    {
        (TeamData Team, LiveStats.TeamStats Stats) Side(Guid club, Stats[] players, int first)
        {
            var squad = new SquadData();
            var stats = new LiveStats.TeamStats();
            foreach (var (index, player) in players.Index())
            {
                // The same id keys the player in the squad and his figures in the stats; this is
                // the link by which a name is found for a figure.
                var id = Guid.NewGuid();
                squad.Players.Add(new PlayerData { ID = id, FirstName = firstName, LastName = $"{lastName}{first + index}" });
                stats.PlayersStats[id] = player;
            }

            var team = new TeamData { Club = new ClubData { ID = club, ActiveEmblemID = "none" }, Squad = squad, MatchRating = [], TrainBonus = [] };
            return (team, stats);
        }

        var (homeTeam, homeStats) = Side(ClubId, home, 0);
        var (awayTeam, awayStats) = Side(Guid.NewGuid(), away, home.Length);
        return new MatchReportData
        {
            homeTeam = homeTeam,
            awayTeam = awayTeam,
            homeStats = homeStats,
            awayStats = awayStats,
            hilightData = [],
        };
    }
}
