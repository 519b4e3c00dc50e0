/*
 * Takes the classic league and fixture pages through their states: tables, match lists by day,
 * failed requests, live matches, the rules popup, the playoff bracket and the ground layout. Tests
 * sign in to the classic interface, often after the clock has moved, open a page through
 * ClassicLeagueScenarios and wait for its list or its IsBusy flag before they read rows. They
 * match rows to matches by index or ID, so the order of a page's data and of its rows has to
 * agree. Two tests share a helper that restarts the game after a match the stored schedule knows
 * only as upcoming, and Header finds a day label's place in the table.
 */
using Standings = System.Collections.Generic.List<Quorvane.Druvell.LeagueStandingContent.LeagueStadingEntry>;

namespace Quorvane.Druvell.Tests;

public sealed class ClassicLeagueTests : GameTest
{
    [Fact]
    public void TheClassicLeaguePageShowsTheTableOfTheCurrentPagesAndTheSeasonsMatchesByDay()
    {
        ClassicLeagueScenarios.SignInClassicAfter(Game, days: 3);
        var page = ClassicLeagueScenarios.OpenLeague(Game);
        Assert.False(LoaderPopup.IsActive());

        Standings table = [];
        // The expected table is asked for separately, and the callback may run later. The Settle
        // that follows has to come before table is read, or the comparison would run against the
        // empty list.
        CacheManager.Instance.GetCachedLeagueStandingData(UserManager.Instance.ClubData.Competitives[CompetitiveType.League],
            standings => table = standings, forceUpdate: true);
        Game.Settle();
        var rows = Game.Find("LeagueContent").GetAllInChildren<LeagueStandingNode>().ToList();
        Assert.Equal(table.Count, rows.Count);
        // Whole rows are compared in order, so a wrong sort fails as well as a wrong value.
        Assert.Equal(
            table.Select(entry => (entry.CurrentPosition, entry.ClubName, entry.Points, LeagueStandingNode.FormatNetRunRate(entry.NetRunRate))),
            rows.Select(row => (int.Parse(row.posNumberText.Text), row.teamNameText.Text, int.Parse(row.pointText.Text), row.netRunRateText.Text)));
        // A border on the background marks the user's own club, and Single also makes sure that no
        // other row has one.
        var own = Assert.Single(rows, row => row.nodeBackground.Border > 0);
        Assert.Equal(UserManager.Instance.ClubData.Name, own.teamNameText.Text);
        Assert.Equal(Theme.Color("gold"), own.teamNameText.Color);
        Assert.NotEqual(rows[0].posBackground!.Color, rows[^1].posBackground!.Color);

        page.OpenPage(1);
        var list = LeagueMatchContent.instance!;
        Game.WaitUntil(() => list.scrollView.Node.ActiveSelf);
        Game.Wait(1);
        var founded = UserManager.Instance.ClubData.FoundedDate;
        // A match from before the club was founded still has its row, only inactive. That keeps
        // MatchRows and MatchListData in step, which the index lookups below rely on.
        Assert.Equal(list.MatchListData.Select(match => match.Time > founded), list.MatchRows.Select(row => row.Node.ActiveSelf));
        Assert.True(list.MatchListData.Count > 20);
        // Days are counted in local time, as the headers are, because a match late in the UTC day
        // may belong to another local day.
        var days = list.MatchListData.Select(match => Clock.ToLocal(match.Time).Date).Distinct().Count();
        Assert.Equal(days, list.DayRows.Count(label => Header(label).ActiveSelf));
        var played = list.MatchRows.Where((_, index) => list.MatchListData[index].MatchEnded).ToList();
        Assert.NotEmpty(played);
        Assert.All(played, row => Assert.Matches(@"^\d+/\d+$", row.homeScoreText.Text));

        // The day headers stand right before the first match of their day.
        var children = list.tableGroup.Children.ToList();
        // Finds the first match whose local day is later than that of the first match in the list.
        var firstOfDay2 = list.MatchListData.ToList().FindIndex(match => Clock.ToLocal(match.Time).Date > Clock.ToLocal(list.MatchListData[0].Time).Date);
        // One less in the order of siblings means directly before: no other row or header may
        // stand between them.
        Assert.Equal(children.IndexOf(list.MatchRows[firstOfDay2].Node) - 1, children.IndexOf(Header(list.DayRows[1])));
        Assert.Equal("Day 2", list.DayRows[1].Text);
    }

    [Fact]
    public void ADayWithoutMatchesGetsNoHeaderAndTheNextDayReadsItsOwnNumber()
    {
        Game.SignInClassic();
        ClassicLeagueScenarios.OpenLeague(Game).OpenPage(1);
        var list = LeagueMatchContent.instance!;
        Game.WaitUntil(() => list.scrollView.Node.ActiveSelf);

        // Two matches on the first day, none on the second, two on the third, as around a day of rest.
        var first = DateTime.SpecifyKind(Clock.ToLocal(list.MatchListData[^1].Time).Date.AddHours(12), DateTimeKind.Unspecified);
        // The hours 0, 1, 48 and 49 from noon give 12:00 and 13:00 on the first day and the same
        // on the third. All four are copies of one listed match and differ only in their time.
        var matches = new[] { 0, 1, 48, 49 }.Select(hours => list.MatchListData[^1] with { Time = TimeZoneInfo.ConvertTimeToUtc(first.AddHours(hours), Clock.LocalZone) }).ToList();
        // The routine is started with made-up fixtures, so the list is filled again without a
        // request.
        list.StartRoutine(list.LoadDataAfterGetFixture(new FixtureData { LeagueFixture = matches }));
        Game.Wait(1);

        var shown = list.tableGroup.Children.Where(child => child.ActiveSelf).ToList();
        var headers = list.DayRows.Where(label => Header(label).ActiveSelf).ToList();
        // The number counts calendar days from the first match and not headers, so the second
        // header reads Day 3.
        Assert.Equal(["Day 1", "Day 3"], headers.Select(label => label.Text));
        // Only active children are compared, and the list has to match exactly, so an empty header
        // for the second day would fail here.
        Assert.Equal(
            [Header(headers[0]), list.MatchRows[0].Node, list.MatchRows[1].Node, Header(headers[1]), list.MatchRows[2].Node, list.MatchRows[3].Node],
            shown);
    }

    [Fact]
    public void AFailedStandingsRequestClosesTheBusyIndicator()
    {
        Game.SignInClassic();
        // Only the first standings request fails. The page still has to stop being busy, or the
        // indicator would stay up over it.
        Game.Server.Fail("GetLeagueStanding", times: 1);
        var page = (League)Game.OpenClassic(Page.League);
        Game.WaitUntil(() => !page.IsBusy);
        Game.TakeErrors();

        Assert.False(LoaderPopup.IsActive());
        Assert.False(LeagueStandingContent.instance!.IsBusy);
    }

    [Fact]
    public void AFailedFixtureRequestSaysSoAndOffersAnotherTry()
    {
        Game.SignInClassic();
        Game.Date.Advance(TimeSpan.FromDays(2)); // past the age of the stored schedule
        // Without a count the request goes on failing until it is called with times: 0 below. It
        // is set before the restart, so the schedule cannot be fetched anew on the way in.
        Game.Server.Fail("GetFixture");
        Game.RestartClassic();
        Game.TakeErrors();
        var page = ClassicLeagueScenarios.OpenLeague(Game);
        page.OpenPage(1);
        var list = LeagueMatchContent.instance!;
        Game.WaitFor("The matches could not be loaded.");
        Game.TakeErrors();
        Assert.False(list.scrollView.Node.ActiveSelf);

        // The server has to answer again before Retry is tapped, since the tap sends the next
        // request.
        Game.Server.Fail("GetFixture", times: 0);
        Game.Tap("Overlay/Retry");
        Game.WaitUntil(() => list.scrollView.Node.ActiveSelf);
        Assert.NotEmpty(list.MatchListData);
        Assert.False(list.retryButton.Node.ActiveSelf);
    }

    [Fact]
    public void AFinishedHomeFixtureOpensItsReportAndAnUpcomingOneOffersTheTimePickerOnlyAtHome()
    {
        ClassicLeagueScenarios.SignInClassicAfter(Game, days: 3);
        var list = ClassicLeagueScenarios.OpenOwnFixtures(Game);
        var club = UserManager.Instance.ClubData.ID;
        // Inactive rows are left out so that the index of a match in MatchList is also the index
        // of its row. FindIndex gives -1 when no match fits, and the lookup in rows then throws.
        var rows = list.MatchRows.Where(row => row.Node.ActiveSelf).ToList();
        var matches = list.MatchList;

        var playedHome = rows[matches.FindIndex(match => match.MatchEnded && match.HomeClub.ID == club)];
        Assert.Equal(MatchRow.MatchRowState.Played, playedHome.State);
        Assert.False(playedHome.iconEdit.ActiveSelf);
        // An away match that has not been played belongs to the other club's ground, so its time
        // cannot be edited.
        var upcomingAway = rows[matches.FindIndex(match => !match.MatchEnded && match.AwayClub.ID == club)];
        Assert.False(upcomingAway.isEditable);
        var upcomingHome = rows[matches.FindIndex(match => !match.MatchEnded && match.HomeClub.ID == club)];
        Assert.True(upcomingHome.isEditable && upcomingHome.iconEdit.ActiveSelf);

        Game.Tap(upcomingAway.dateNormalGroup);
        // Time is given for a picker to come up, so the assertion does not pass only because it
        // was made too early.
        Game.Settle();
        Assert.False(TimePickerPopup.IsActive);

        // The played row may lie outside the visible part of the list, so it is scrolled into view
        // before the tap.
        list.Require<ScrollView>().ScrollTo(playedHome.Node);
        Game.Wait(0.5f);
        Game.Tap(playedHome.rowButton.Node);
        Game.WaitUntil(() => Classic.UIManager.inst!.IsPopupActive("MatchReportPopup"));
        Game.TakeErrors();
    }

    [Fact]
    public void TheRelocateButtonGlidesBackToTheNextMatchAndFreesTheList()
    {
        Game.SignInClassic();
        var list = ClassicLeagueScenarios.OpenOwnFixtures(Game);
        var scroll = list.Require<ScrollView>();
        // The list opens at the next match, so there is nothing to go back to and the button is
        // hidden.
        Assert.False(list.RelocateBtn.Node.ActiveSelf);

        // Scrolling to the end of the range takes the list away from the next match, which brings
        // up the button.
        scroll.VerticalPosition = 0;
        Game.Wait(0.5f);
        Assert.True(list.RelocateBtn.Node.ActiveSelf);
        Game.Tap(list.RelocateBtn.Node);
        Game.Wait(1);

        // The list has to be enabled again once the glide is over, or the user could no longer
        // scroll it.
        Assert.True(scroll.Enabled);
        Assert.False(list.RelocateBtn.Node.ActiveSelf);
        Assert.Equal(list.TargetMatchPosition, scroll.VerticalPosition, 3);
        var next = list.RowOf(MatchDataManager.Instance.NextMatch.ID)!;
        // The position alone does not show that the user sees the match, so its row also has to
        // overlap the viewport.
        Assert.True(scroll.Viewport.OverlapsRect(next.Node));
    }

    [Fact]
    public void AMatchBeingPlayedIsListedOnceAndLeavesTheListWhenOver()
    {
        Game.SignInClassic();
        // Twenty seconds past its start the match is being played, and the restart makes the game
        // load in that state.
        Game.Date.Advance(MatchDataManager.Instance.NextMatch.TimeUntilMatch + TimeSpan.FromSeconds(20));
        Game.RestartClassic();
        var list = ClassicLeagueScenarios.OpenOwnFixtures(Game);
        var page = Fixtures.Instance!;
        page.ProcessData(new FixtureData { MyFixture = [.. list.MatchList], FriendFixture = [] });
        // The same data is given twice on purpose: a match that is already listed as being played
        // must not be added again. Each call gets a fresh copy of the list.
        page.ProcessData(new FixtureData { MyFixture = [.. list.MatchList], FriendFixture = [] });

        var live = Assert.Single(page.NowPlayingView.MatchList);
        Assert.Equal(MatchDataManager.Instance.NextMatch.ID, live.ID);
        Assert.Equal(MatchRow.MatchRowState.NowPlaying, list.RowOf(live.ID)!.State);

        // Once it is over it leaves the list of matches being played, and the user's list shows it played.
        Game.Wait((float)live.RemainingLiveTime.TotalSeconds + 1.5f);
        Game.WaitUntil(() => !page.IsBusy);
        // Row and match are looked up again by ID, because what was read before the wait shows the
        // match as still being played.
        var row = list.RowOf(live.ID)!;
        var played = list.MatchList.Find(match => match.ID == live.ID);
        Assert.Equal(MatchRow.MatchRowState.Played, row.State);
        Assert.True(played.MatchDone);
        Assert.Equal(played.WonByText, row.resultDetailText.Text);
        Game.Tap("Tabs/Now");
        Game.Wait(1.5f);
        Assert.Empty(page.NowPlayingView.MatchList);
        // Rows can outlast the matches they showed, so an empty list is not enough: no row may
        // still be active.
        Assert.DoesNotContain(page.NowPlayingView.MatchRows, row => row.Node.ActiveSelf);
    }

    [Fact]
    public void AMatchPlayedSinceTheScheduleWasKeptIsListedWithItsResult()
    {
        var (played, result) = RestartAfterAMatchPlayedSinceTheScheduleWasKept();
        var list = ClassicLeagueScenarios.OpenOwnFixtures(Game);
        var match = list.MatchList.Find(listed => listed.ID == played.ID);
        var row = list.RowOf(played.ID)!;
        Assert.True(match.MatchDone);
        Assert.Equal(MatchRow.MatchRowState.Played, row.State);
        // The stored schedule has this match without scores, so equal scores show that they were
        // filled in from the report.
        Assert.Equal((played.HomeScore, played.AwayScore), (match.HomeScore, match.AwayScore));
        Assert.Equal(result, row.resultDetailText.PlainText);
        // MatchEnded without MatchDone is a match whose time has passed but whose result is not
        // in; none may be left in the list.
        Assert.DoesNotContain(list.MatchList, listed => listed.MatchEnded && !listed.MatchDone);
    }

    [Fact]
    public void TheLeaguesMatchListShowsAMatchPlayedSinceTheScheduleWasKeptWithItsResult()
    {
        var (played, result) = RestartAfterAMatchPlayedSinceTheScheduleWasKept();
        ClassicLeagueScenarios.OpenLeague(Game).OpenPage(1);
        var list = LeagueMatchContent.instance!;
        Game.WaitUntil(() => list.scrollView.Node.ActiveSelf);
        // The lists of matches and rows run in step, so the index found here also picks the row.
        var index = list.MatchListData.ToList().FindIndex(listed => listed.ID == played.ID);
        Assert.True(list.MatchListData[index].MatchDone);
        Assert.Equal(result, list.MatchRows[index].resultDetailText.PlainText);
        Assert.DoesNotContain(list.MatchListData, listed => listed.MatchEnded && !listed.MatchDone);
    }

    [Fact]
    public void TheRefreshOfFixturePagesReloadsTheOpenOne()
    {
        Game.SignInClassic();
        var fixtures = (Fixtures)Game.OpenClassic(Page.Fixtures);
        Game.WaitUntil(() => !fixtures.IsBusy);
        ClubCompareData.RefreshPagesThatUseFixtures();
        // There is no wait after the refresh, so the page has to be busy by the time the call
        // returns.
        Assert.True(fixtures.IsBusy);
        Game.WaitUntil(() => !fixtures.IsBusy);

        // The league page is open now, so the same call has to reload this one: it goes by the
        // page that is open.
        var league = (League)Game.OpenClassic(Page.League);
        Game.WaitUntil(() => !league.IsBusy);
        ClubCompareData.RefreshPagesThatUseFixtures();
        Assert.True(league.IsBusy);
        Game.WaitUntil(() => !league.IsBusy);
        Assert.False(LoaderPopup.IsActive());
    }

    /// <summary>
    /// Six balls make a full over, so 19 overs and 6 balls read as 20. With no balls the part after
    /// the point is dropped, and 18 and 2 read as 18.2.
    /// </summary>
    [Theory]
    [InlineData(19, 6, "(20 ov)")]
    [InlineData(18, 2, "(18.2 ov)")]
    [InlineData(20, 0, "(20 ov)")]
    [InlineData(12, 0, "(12 ov)")]
    public void OversReadAsAFullOverOrOversAndBalls(int over, int ball, string text) =>
        Assert.Equal(text, ClassicMatchRow.GetOverAndBallDisplayText(over, ball));

    [Theory]
    [InlineData(0f, "±0.00")]
    [InlineData(1.234f, "+1.23")]
    [InlineData(-0.5f, "-0.50")]
    public void TheNetRunRateCarriesItsSign(float nrr, string text)
    {
        Assert.Equal(text, LeagueStandingNode.FormatNetRunRate(nrr));
        // Negative zero equals zero but keeps its sign bit, which formatting can bring out as a
        // minus, so it is checked on its own.
        Assert.Equal("±0.00", LeagueStandingNode.FormatNetRunRate(-0f));
    }

    [Fact]
    public void TheFormStripShowsTheNewestResultsAtTheRight()
    {
        Game.SignInClassic();
        var page = ClassicLeagueScenarios.OpenLeague(Game);
        var row = page.Node.GetAllInChildren<LeagueStandingNode>().First();
        string Marks() => string.Concat(row.formGroup.Children.Select(mark => mark.GetInChildren<Label>()!.Text));

        row.SetMatchHistory([MatchResult.Lose, MatchResult.Lose, MatchResult.WinNormal, MatchResult.Draw, MatchResult.WinTie, MatchResult.Lose, MatchResult.WinBye]);
        // Only the last five of the seven results fit, so the two oldest losses fall away and the
        // newest, a win by a bye, stands at the right. The kinds of win all read W.
        Assert.Equal("WDWLW", Marks());
        row.SetMatchHistory([MatchResult.Lose, MatchResult.WinNormal]);
        // A short history is filled up with dashes at the left, so the newest result keeps its
        // place at the right.
        Assert.Equal("---LW", Marks());
        // The leftmost mark is empty here, and its colour is the fourth of the form palette.
        Assert.Equal(ColorPalette.form[3], row.formGroup.Child(0).Get<Picture>()!.Color);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void TheRulesShowWhatTheSeasonsEndPays(int level)
    {
        // The level is set on the career before the sign-in, so the game loads it from the server
        // like any other value.
        Game.SignInClassic(career => career.Club.Level = level);
        Assert.Equal(level, UserManager.Instance.ClubData.ClubLevel);
        var popup = Classic.UIManager.inst!.SpawnPopup<LeagueRulePopup>()!;
        Game.Wait(0.5f);

        // The popup lists the places from eighth to first, hence Reverse. The expected amounts
        // come from the local server's own prize calculation, so the rules have to promise what
        // the server pays.
        var paid = Enumerable.Range(1, 8).Reverse().Select(place => LocalServer.League.SeasonPrize(place, level)).ToList();
        Assert.Equal(paid.Select(prize => ((decimal)prize.Cash).FormatNumberToMillions()), popup.cashTextList.Select(text => text.Text));
        Assert.Equal(paid.Select(prize => $"{prize.Tokens}"), popup.tokenTextList.Select(text => text.Text));
        if (level == 1)
        {
            // Fixed texts for one level pin the format and the amounts, which the comparisons
            // above take from code. The last entry is first place.
            Assert.Equal(("2M", "200K"), (popup.cashTextList[^1].Text, popup.prizePerMatchText.Text));
        }
    }

    [Fact]
    public void TheRulesReadAMissingPrizeAsNothing()
    {
        Game.SignInClassic();
        // Index 0 of the popup's lists is eighth place, so removing key 8 must turn just that
        // entry into 0 and not stop the popup from filling the others.
        DataManager.Instance.TournamentRewardSettings.Cash.Remove(8);
        DataManager.Instance.TournamentRewardSettings.Token.Remove(8);
        var popup = Classic.UIManager.inst!.SpawnPopup<LeagueRulePopup>()!;
        Game.Wait(0.5f);

        Assert.Equal(("0", "0"), (popup.cashTextList[0].Text, popup.tokenTextList[0].Text));
        Assert.NotEqual("0", popup.cashTextList[^1].Text);
        Assert.NotEmpty(popup.prizePerMatchText.Text);
    }

    [Fact]
    public void ThePlayoffBracketFillsItsSlotsAndPlaces()
    {
        // Amounts of zero leave out their sprite and number, but the spaces between the parts
        // remain.
        Assert.Equal(" <sprite=0>5   ", PlayoffsBracketPlacementUI.RewardText(0, 5, 0, 0, 0));
        // Places 1 and 4 carry their ordinal as superscript, while 5 gives an empty text.
        Assert.Equal(["1<sup>st</sup>", "4<sup>th</sup>", ""], new[] { 1, 4, 5 }.Select(PlayoffsBracketPlacementUI.PlaceText));

        Game.SignIn();
        var bracket = Template.Load("League/Classic/PlayoffsBracket").Spawn(UIManager.Instance.Canvas);
        var final = bracket.Find("Bracket/Final")!.Require<PlayoffsBracketMatchUI>();
        final.SetResult("Final", Guid.NewGuid(), "A", Guid.NewGuid(), "B", isTeam1Win: false);
        Assert.Equal((false, true), (final.team1.tabWinner.ActiveSelf, final.team2.tabWinner.ActiveSelf));
        Assert.Equal(ColorPalette.PlayoffsBracket.team_lose_background, final.team1.teamBackgroundImage.Color);
        final.SetWaitingTeams("Third", isWaitWinner: false);
        // The match for third place is played by the losers of the semi-finals, and its second
        // slot waits for the one from semi-final B.
        Assert.Equal("Loser of Semi-final B", final.team2.blankTeamText.Text);
        Assert.False(final.team2.teamGroup.ActiveSelf);

        // A place nobody holds yet still shows its prize.
        var first = bracket.GetAllInChildren<PlayoffsBracketPlacementUI>().First();
        first.SetBlank();
        first.SetReward(1, 0, 40, 0, 0, 0);
        Assert.Equal((false, true), (first.teamGroup.ActiveInHierarchy, first.rewardText.Node.ActiveInHierarchy));
    }

    [Fact]
    public void ABuildingsRectangleScalesFromItsReferencePicture()
    {
        Assert.Equal(new Rect(-5, -8.5f, 364.5f, 364.5f), RefGround2DLayout.GetUISprite2DRect(FacilityType.Stadium, 700));
        // Buildings with no 2D picture give null and not an empty rectangle, so callers have to
        // check for it.
        Assert.Null(RefGround2DLayout.GetUISprite2DRect(FacilityType.Field, 700));
        Assert.Null(RefGround2DLayout.Get2DBuilding(FacilityType.Broadcasting));

        Game.SignIn();
        var layout = Template.Load("Ground/Classic/OverviewGround").Spawn(UIManager.Instance.Canvas).GetInChildren<RefGround2DLayout>()!;
        layout.SetPositionAndSize(FacilityType.Stadium, 100, 200, 1024);
        layout.SetPositionAndSize(FacilityType.Youth, 1, 1, 1);
        // The values were set for a size of 1024 and come out halved: 100 and 200 become 50 and
        // 100, and 1024 becomes 512.
        Assert.Equal(new Rect(50, 100, 512, 512), layout.GetUISprite3DRect(FacilityType.Stadium, 1024));
        // Youth gives null although a position was set for it just above.
        Assert.Null(layout.GetUISprite3DRect(FacilityType.Youth, 1024));
        Assert.Equal(-10, RefGround2DLayout.Get2DBuilding(FacilityType.Stadium)!.position.X);
    }

    /// <summary>
    /// The schedule kept at sign-in lists the next match without scores, and is still young enough after a restart two
    /// hours past its start. Gives that match with the scores of its report, as the home's card shows it, and its line.
    /// </summary>
    private (MatchData Played, string Result) RestartAfterAMatchPlayedSinceTheScheduleWasKept()
    {
        Game.SignInClassic();
        var next = MatchDataManager.Instance.NextMatch;
        // The clock moves only after the sign-in, so the schedule has been stored while the match
        // was still to come.
        Game.Date.Advance(next.TimeUntilMatch + TimeSpan.FromHours(2));
        Game.RestartClassic();
        var card = Game.Find("HomeContent_New").GetInChildren<HomeMatchReportContent>(includeInactive: true)!;
        // The card fills in over time; both parts have to be visible before its match and its line
        // are read.
        Game.WaitUntil(() => card.matchExistContent.ActiveSelf && card.cashValueText.Node.ActiveSelf);
        // Makes sure the card reports the match that was next at sign-in, since the callers look
        // that one up by ID.
        Assert.Equal(next.ID, card.MatchData.ID);
        Assert.StartsWith(card.MatchData.WinningTeam.Name + " won by ", card.matchStatusText.PlainText);
        return (card.MatchData, card.matchStatusText.PlainText);
    }

    /// <summary>
    /// Climbs from a day label to the ancestor that is a direct child of the table group, because
    /// only that node can be compared with the rows as a sibling. LeagueMatchContent.instance has
    /// to exist. A label outside the table would end at its topmost ancestor.
    /// </summary>
    private static Node Header(Label label)
    {
        var node = label.Node;
        while (node.Parent is { } parent && parent != LeagueMatchContent.instance!.tableGroup)
        {
            node = parent;
        }

        return node;
    }
}
