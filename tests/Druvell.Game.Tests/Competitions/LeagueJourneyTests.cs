/*
 * Follows the user through the league pages: the table, a rival's club page, the fixture list with
 * its match reports, and the pyramid overview. Tests reach a page by tapping or with Game.Open,
 * then read labels and node states by path. Fixtures with exact scores or times are handed
 * straight to the schedules page through ShowFixture, while missing or failing server data is
 * arranged through Game.Server. Both the table and the schedules page keep their rows under the
 * same path, so Rows serves whichever is open.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

public sealed class LeagueJourneyTests : GameTest
{
    private const string Tabs = "CommonToggleParent/";
    private const string Close = "CloseButtonContainer/CloseButton";
    private const string NamePath = "Background/NameAndNumbers/Text_Name";

    private static ClubData Club => UserManager.Instance.ClubData;

    /// <summary>
    /// The var pattern always matches and only gives the match a name. The user may be either side
    /// of the fixture, so the club whose ID is not his is the opponent.
    /// </summary>
    private static string NextOpponent =>
        MatchDataManager.Instance.NextMatch is var match && match.HomeClub.ID == Club.ID ? match.AwayClub.Name : match.HomeClub.Name;

    [Fact]
    public void A_rival_in_the_table_shows_his_overview_shelf_and_line_up_and_closes_back_to_the_table()
    {
        var rival = OpenRivalFromTable();

        Assert.Equal(rival, Game.TextOf("AwayClub_Panel/ClubName_Panel/ClubName_Text"));
        Assert.Equal(Club.Name, Game.TextOf("HomeClub_Panel/ClubName_Panel/ClubName_Text"));
        TapAndWait(Tabs + "Shelf");
        // The shelf has less room for the name and shows it trimmed for a limit of 12, unlike the
        // full name on the overview.
        Assert.Equal(PlayerUtils.TrimNameIfTooLong(rival, 12), Game.TextOf("Emblem_Panel/ClubName_Text"));
        TapAndWait(Tabs + "Team");
        Assert.Equal(11, Game.Find("Panel_Field/PlayersOnField").ChildCount);
        TapAndWait(Close);
        Assert.IsType<LeagueTablePage>(Game.CurrentPage);
    }

    [Fact]
    public void A_rivals_arena_can_be_visited_and_closes_back_to_the_table()
    {
        OpenRivalFromTable();

        TapAndWait(Tabs + "Visit Arena");
        Assert.IsType<ArenaPage>(Game.CurrentPage);
        TapAndWait(Close);
        Assert.IsType<LeagueTablePage>(Game.CurrentPage);
    }

    [Fact]
    public void Without_a_message_the_page_shows_the_next_opponent_even_after_a_visit_from_the_table()
    {
        OpenRivalFromTable();
        TapAndWait(Close);
        // Makes the home ground request fail, which must leave the arena tab locked while the rest
        // of the page still works.
        Game.Server.Fail("GetFriendHomeGround");

        // The rival opened from the table is chosen not to be the next opponent, so that visit
        // must not count towards the daily quest. Opening the page without a message then raises
        // the count to 1.
        Assert.Equal(0, VisitsOfTheNextOpponent());

        Game.Open<AwayTeamLeaguePage>();

        Assert.Equal(NextOpponent, Game.TextOf("AwayClub_Panel/ClubName_Panel/ClubName_Text"));
        Assert.Equal(1, VisitsOfTheNextOpponent());
        Assert.False(Game.Find(Tabs + "Visit Arena").Require<Toggle>().Interactable);
        TapAndWait(Close);
        Assert.IsType<HomePage>(Game.CurrentPage);
    }

    [Fact]
    public void A_stored_opponent_without_a_squad_or_a_jersey_shows_an_empty_team()
    {
        Game.SignIn();
        Game.Open<AwayTeamLeaguePage>();
        var match = MatchDataManager.Instance.NextMatch;
        var opponent = match.HomeClub.ID == Club.ID ? match.AwayClub.ID : match.HomeClub.ID;
        // The first opening has put the comparison into the cache, so this callback edits the
        // stored object. The second opening then meets a club without squad and jersey, and must
        // show its name over an empty field.
        CacheManager.Instance.GetCachedClubComparisonInfo(Club.ID, opponent, (_, other) => (other.Squad, other.ActiveJersey) = (null, null));
        TapAndWait(Close);

        Game.Open<AwayTeamLeaguePage>();
        TapAndWait(Tabs + "Team");

        Assert.Equal(NextOpponent, Game.TextOf("Panel_Top/AwayClubEmblem/HomeClubName_Text"));
        Assert.Equal(0, Game.Find("Panel_Field/PlayersOnField").ChildCount);
    }

    [Fact]
    public void The_table_marks_the_users_row_and_the_places_that_pay_and_scrolls_to_a_low_place()
    {
        Game.SignIn();
        var page = Game.Open<LeagueTablePage>();
        var rows = Rows();

        var own = Assert.Single(rows, row => row.At("Background/UserBoard").ActiveSelf);
        Assert.Equal(Club.Name, own.Require<Label>(NamePath).Text);
        // Places count from 1 and rows from 0. The badges are compared with the reward settings,
        // so a change in the paying places needs no change here.
        Assert.Equal(
            rows.Select((_, index) => DataManager.Instance.TournamentRewardSettings.IsHasReward(index + 1)),
            rows.Select(row => row.At("Background/InfoGroup/Rewards_Panel/Rewards_Img").ActiveSelf));

        // Tapping the user's own row must not open a club page.
        Game.Tap(page.GetOwnClubItem(rows.IndexOf(own) + 1));
        Assert.Same(page, Game.CurrentPage);
        // Place 14 lies low in the table, so its row is inside the list area only if the list has
        // scrolled to it.
        Assert.True(Game.Find("ContentRowList").Box.WorldRect.Contains(page.GetOwnClubItem(14).Box.WorldRect.Centre));
    }

    [Fact]
    public void After_a_rename_the_stored_table_and_fixtures_still_know_the_users_club()
    {
        Game.SignIn();
        Game.Open<LeagueTablePage>();
        var oldName = Club.Name!;
        // Changes only the current club data. The stored standings keep the old name, so the row
        // can be recognised by the club's ID but not by its name.
        Club.Name = "Renamed Rovers";

        // The standings are kept for a day, so they still carry the old name.
        Game.Open<HomePage>();
        Game.Open<LeagueTablePage>();
        var own = Assert.Single(Rows(), row => row.At("Background/UserBoard").ActiveSelf);
        Assert.Equal(oldName, own.Require<Label>(NamePath).Text);

        // A copy of the user's emblem with one colour changed, so the badge shows clearly whether
        // the rival's or the user's emblem was drawn.
        var rivalEmblem = new ClubEmblemData(Club.GetActiveEmblemData()!) { PrimaryColor = "#123456" };
        Game.Open<LeagueSchedulesPage>().FillList(
        [
            new() { HomeClub = new() { ClubID = Club.ID, Name = oldName }, AwayClub = new() { Name = "Away", EmblemData = rivalEmblem } },
        ]);
        var badge = Rows()[^1].Require<SetEmblemTemplate>("AwayPlayer/Emblem");
        Assert.Equal(Color.Parse("#123456"), badge.PrimaryEmblem.Color);
    }

    [Fact]
    public void A_reward_badge_opens_the_prize_and_not_the_club()
    {
        Game.SignIn();
        Game.Open<LeagueTablePage>();

        // The badge lies inside a row that reacts to taps itself. The prize popup has to open
        // while the page stays, so the tap must not reach the row.
        Game.Tap(Rows()[1].At("Background/InfoGroup/Rewards_Panel"));

        Assert.True(UIManager.Instance.GetPopup<WhatsIncludedPopup>().Self.ActiveSelf);
        Assert.IsType<LeagueTablePage>(Game.CurrentPage);
    }

    [Fact]
    public void A_finished_fixture_opens_its_report_and_can_be_tapped_again_after_a_failure()
    {
        LeagueScenarios.SignInAfter(Game, days: 2);
        Game.Open<LeagueTablePage>();
        TapAndWait(Tabs + "schedules");
        // The last fixture has not been played yet and has no report to open.
        Assert.False(Rows()[^1].Require<Button>().Interactable);

        // Fails once only. The second tap on the same row must send a new request, which it cannot
        // do if the failure leaves the row locked.
        Game.Server.Fail("GetLiveMatchResult", times: 1);
        Game.Tap("Values/Item0");
        Game.WaitFor("You can only view match reports");
        TapAndWait("Button_Ok");
        Game.Tap("Values/Item0");

        Game.WaitFor("Match Result");
        Game.Wait(1.2f);
        Assert.IsType<MatchResultPage>(Game.CurrentPage);
    }

    [Fact]
    public void A_finished_fixture_whose_ball_record_is_lost_says_so_instead_of_opening_the_match()
    {
        LeagueScenarios.SignInAfter(Game, days: 2);
        Game.Server.Edit(career =>
        {
            // Keeps the archive entries but replaces their content with a JSON null, so a record
            // is found and yet holds nothing. Fixtures without a record are left alone.
            foreach (var fixture in career.Season.Fixtures.Where(fixture => career.FindArchived("MatchRecord", fixture.Id) is not null))
            {
                career.Archive("MatchRecord", fixture.Id, new RawJson("null"u8.ToArray()));
            }
        });
        Game.Open<LeagueTablePage>();
        TapAndWait(Tabs + "schedules");

        Game.Tap("Values/Item0");
        Game.WaitFor("You can only view match reports");
        TapAndWait("Button_Ok");
        Assert.IsType<LeagueSchedulesPage>(Game.CurrentPage);
        Assert.True(Rows()[0].Require<Button>().Interactable);
    }

    /// <summary>
    /// The home margin is in runs (160 - 140 = 20), the away margin in wickets left (10 - 4 = 6).
    /// Balls left count from 120: 18.2 overs are 110 balls, leaving 10. Level scores are reported
    /// as an away win by wickets. A sixth ball completes the over, so 19 and 6 read as 20 overs
    /// with no balls left, and a single wicket or ball drops the plural.
    /// </summary>
    [Theory]
    [InlineData(160, 140, 10, 18, 2, "Home won by 20 runs", "(10 balls left)", "(18.2 OV)")]
    [InlineData(150, 151, 4, 19, 1, "Away won by 6 wickets", "(5 balls left)", "(19.1 OV)")]
    [InlineData(150, 150, 7, 20, 0, "Away won by 3 wickets", "", "(20 OV)")]
    [InlineData(150, 151, 9, 19, 5, "Away won by 1 wicket", "(1 ball left)", "(19.5 OV)")]
    [InlineData(160, 150, 7, 19, 6, "Home won by 10 runs", "", "(20 OV)")]
    public void A_result_names_the_margin_and_the_balls_left(
        int home, int away, int lost, int over, int ball, string result, string balls, string overs)
    {
        var row = ShowFixture(new()
        {
            MatchDone = true,
            HomeScore = home,
            AwayScore = away,
            AwayWicketLost = lost,
            AwayPlayTime = new(2, over, ball),
        });

        Assert.Equal(result, row.Require<Label>("CentralSide/AddInfo/Text_InfoWickets").PlainText);
        Assert.Equal(balls, row.Require<Label>("CentralSide/AddInfo/Text_InfoBalls").Text);
        Assert.Equal(overs, row.Require<Label>("AwayPlayer/Score/Text_Score/Text_SubScore").Text);
    }

    [Fact]
    public void A_countdown_changes_its_units_as_the_start_comes_nearer()
    {
        var start = new DateTime(2040, 3, 5, 12, 0, 0, DateTimeKind.Utc);
        var label = ShowFixture(new() { UTCTime = start }).Require<Label>("CentralSide/MatchDataTime/Text_Time");

        // Only the two largest units are shown and the rest is cut off: 1640 minutes are 1 day, 3
        // hours and 20 minutes. Exactly 60 minutes still counts in hours. At 0 the text turns to
        // the finish date, although the match is not marked as done.
        foreach (var (minutes, text) in new[]
        {
            (1640, "Starts in 1d 3h"), (60, "Starts in 1h 0m"), (59.5, "Starts in 59m 30s"), (0, "Finished on 05 Mar"),
        })
        {
            // Sets the clock by hand and runs a single page update, so the label is checked at
            // exact moments without waiting.
            DataManager.Instance.ServerTime = start.AddMinutes(-minutes);
            Game.CurrentPage!.Update();
            Assert.Equal(text, label.Text);
        }
    }

    [Fact]
    public void A_pyramid_that_arrives_after_the_page_was_left_leaves_no_rows_behind()
    {
        Game.SignIn(career => career.Club.Level = 5);
        // Leaves the overview straight after opening it, so its data arrives when another page is
        // showing.
        UIManager.Instance.SwipePage<LeagueOverviewPage>(true);
        UIManager.Instance.SwipePage<LeagueTablePage>(false);
        Game.Wait(1.2f);

        TapAndWait(Tabs + "overview");

        var levels = Game.Find("BronzeContainer/ContentRowList/Values").Children;
        // Comparing the whole list also fixes the number of levels at three; rows left behind by
        // the first visit would make it longer. Only the middle level is marked as the user's.
        Assert.Equal([false, true, false], levels.Select(level => level.At("UserContainer").ActiveSelf));
        Assert.Equal(Game.Find("BronzeContainer").Box.WorldRect, Game.Find("ShadowAnimation").Box.WorldRect);
        // Halves go to the even neighbour, so 12.5 gives 12 and 13.5 gives 14. A value of 1 is
        // already shown as "<1", while 0 stays "0".
        Assert.Equal(["0", "<1", "12", "14"], new[] { 0, 1, 12.5, 13.5 }.Select(LeagueOverviewGroup.GetUsersPercent));
    }

    /// <summary>
    /// Uses Edit only to read the server's career. The count is returned right after the call, so
    /// this relies on the callback having run by then. An activity not yet recorded counts as 0.
    /// </summary>
    private int VisitsOfTheNextOpponent()
    {
        var visits = 0;
        Game.Server.Edit(career =>
            visits = Quests.ProgressOf(career, QuestList.Daily).Counts.GetValueOrDefault(Activity.NextOpponent));
        return visits;
    }

    /// <summary>
    /// Fills in both clubs over whatever the caller passed, so callers set only scores or times.
    /// The fixture given to FillList is found as the last row.
    /// </summary>
    private Node ShowFixture(CricketMatchScheduleResponse match)
    {
        Game.SignIn();
        match.HomeClub = new() { Name = "Home", EmblemData = Club.GetActiveEmblemData() };
        match.AwayClub = new() { Name = "Away" };
        Game.Open<LeagueSchedulesPage>().FillList([match]);
        return Rows()[^1];
    }

    /// <summary>
    /// Looks the rows up anew at each call, because a page change or a refill can replace them.
    /// </summary>
    private List<Node> Rows() => [.. Game.Find("FrameContainer/Content/ContentRowList/Values").Children];

    private string OpenRivalFromTable()
    {
        Game.SignIn();
        Game.Open<LeagueTablePage>();
        // Skips the user's own club, which does not open, and the next opponent, whose visit would
        // count towards the daily quest.
        var row = Rows().First(row => row.Require<Label>(NamePath).Text is var name && name != Club.Name && name != NextOpponent);
        Game.Tap(row);
        Game.Wait(1.2f);
        return row.Require<Label>(NamePath).Text;
    }

    /// <summary>
    /// The wait gives the page change time to finish, and settling then lets outstanding work end,
    /// so callers can check the new page at once.
    /// </summary>
    private void TapAndWait(string target)
    {
        Game.Tap(target);
        Game.Wait(1.2f);
        Game.Settle();
    }
}
