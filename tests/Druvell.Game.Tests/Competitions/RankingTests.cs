/*
 * Drives the competition rankings through the simulated game: the leaderboard page with its two
 * rankings, the classic cup table and the dashes of the daily reward road. Most tests sign in
 * first and then either tap through the screens as a player would or open a page and hand it
 * made-up data, reading the outcome back from labels and layout boxes. Titles is the shared reader
 * for the leagues-won board; it closes the page again, so it can be called repeatedly between
 * clock moves and restarts.
 */
using static Quorvane.Druvell.Lab.CupScenarios;

namespace Quorvane.Druvell.Tests;

public sealed class RankingTests : GameTest
{
    /// <summary>
    /// The plus depends on the rate before rounding: 0.004 prints "+0.00", while -0.004 and 0 both
    /// print a bare "0.00", so a minus never stands before zeros. The tie 0.125, which a float
    /// holds exactly, goes down to 0.12.
    /// </summary>
    [Theory]
    [InlineData(1.234f, "+1.23")]
    [InlineData(-1.256f, "-1.26")]
    [InlineData(0.125f, "+0.12")]
    [InlineData(0.004f, "+0.00")]
    [InlineData(-0.004f, "0.00")]
    [InlineData(0, "0.00")]
    public void OnlyARateAboveZeroHasAPlus(float rate, string text) => Assert.Equal(text, CupLeaderBoardPage.FormatNetRunRate(rate, 2));

    [Fact]
    public void TheLeaderboardAlwaysOpensOnLeaguesWon()
    {
        Game.SignIn();
        // The first visit leaves the page switched to consecutive wins, so only the second one
        // shows that the choice is forgotten on closing.
        for (var visit = 0; visit < 2; visit++)
        {
            Choose(Game, "TopListButton");
            Assert.Equal("league won", Game.TextOf("ColumnsTitles/Value"), ignoreCase: true);
            Assert.False(Game.CanTap("cup (today)"));
            Choose(Game, "TitleRightToggleButton");
            Assert.Equal("league consecutive wins", Game.TextOf("ColumnsTitles/Value"), ignoreCase: true);
            Choose(Game, "CloseButton");
        }
    }

    [Fact]
    public void LeaguesWonCountsTitlesAndNotMatches()
    {
        Game.SignIn();
        var before = Titles();
        // Two days bring matches but no finished season, so every count must stay put, including
        // the "0" of the player's own club.
        Game.MoveClock(TimeSpan.FromDays(2));
        Game.Restart();
        Assert.Equal(before, Titles());
        Assert.Equal("0", Titles()[UserManager.Instance.ClubData.Name!]);

        Game.MoveClock(TimeSpan.FromDays(30));
        Game.Restart();
        // Single throws unless exactly one club finished last season first, so this also requires
        // that a season has ended within the thirty days.
        var champion = Game.Server.Edit(career => career.Clubs.Single(club => club.LastSeasonPosition == 1).Name);
        var after = Titles();
        // Clubs that entered or left the board are dropped from both sides. Of the rest, the
        // champion must gain exactly one title, for example from "3" to "4", and the others none.
        Assert.Equal(
            before.Where(row => after.ContainsKey(row.Key)).ToDictionary(row => row.Key, row => row.Key == champion ? $"{int.Parse(row.Value) + 1}" : row.Value),
            after.Where(row => before.ContainsKey(row.Key)).ToDictionary());
    }

    /// <summary>The leagues won of each club on the board, read from the screen.</summary>
    private Dictionary<string, string> Titles()
    {
        Choose(Game, "TopListButton");
        // Inactive rows are skipped because they may still hold old text. ToDictionary throws if
        // two visible rows carry the same club name.
        var rows = Game.Find("ContentRowList/Values").Children.Where(row => row.ActiveSelf)
            .ToDictionary(row => row.Require<Label>("Club/Title").Text, row => row.Require<Label>("Score").Text);
        Choose(Game, "CloseButton");
        return rows;
    }

    [Fact]
    public void RowsKeepNothingOfTheRankingBefore()
    {
        Game.SignIn();
        var page = Game.Open<LeaderboardPage>();
        var rows = Game.Find("ContentRowList/Values").Children;
        Assert.True(rows[0].At("Club/Emblem").ActiveSelf);

        // With 150 entries the list ends on the 99th and then the 150th: the clubs between are
        // left out and the last entry takes the bottom row. Row 0 showed an emblem before and must
        // hide it now, since its new entry brings none.
        page.FillList([.. Enumerable.Range(1, 150).Select(n => new LeaderboardPage.Entry(Guid.Empty, $"Club {n}", null, n, default))]);
        Assert.Equal(["Club 99", "Club 150"], rows.TakeLast(2).Select(row => row.Require<Label>("Club/Title").Text));
        Assert.False(rows[0].At("Club/Emblem").ActiveSelf);

        // An empty ranking must switch off every row filled above and show the message in their
        // place.
        page.DataValidator([]);
        Assert.DoesNotContain(rows, row => row.ActiveSelf);
        Assert.True(Game.Sees("No clubs are ranked yet"));
    }

    [Fact]
    public void WithoutTheBarOfRankingsTheColumnsAndRowsMoveUpIntoItsPlace()
    {
        Game.SignIn();
        var page = Game.Open<LeaderboardPage>();
        var (bar, columns, list) = (Game.Find("SectionTitles").Box, Game.Find("ColumnsTitles").Box, Game.Find("ContentRowList").Box);
        var (columnsAt, listAt) = (columns.WorldRect, list.WorldRect);
        // This is the distance between the top edges of the bar and the column titles, and so the
        // height that is freed when the bar goes.
        var gap = bar.OffsetMax.Y - columns.OffsetMax.Y;
        Assert.True(gap > 0);

        page.SectionTitlesSwitcher(false);
        // The layout is brought up to date before measuring, so that the boxes read below reflect
        // the hidden bar.
        Layout.Flush();
        Assert.False(bar.Node.ActiveSelf);
        Assert.Equal(bar.OffsetMax.Y, columns.OffsetMax.Y);
        Assert.Equal(columnsAt.Height, columns.WorldRect.Height);
        // The titles keep their height and move up by the gap, so the list gains just that much.
        Assert.Equal(listAt.Height + gap, list.WorldRect.Height, tolerance: 0.5f);

        Choose(Game, "RefreshButton");
        Assert.True(bar.Node.ActiveSelf);
        Assert.Equal(columnsAt, columns.WorldRect);
        Assert.Equal(listAt, list.WorldRect);
    }

    [Fact]
    public void TheClassicTableListsUnheldPrizesAndSurvivesAFailedRefresh()
    {
        Game.SignIn();
        var popup = Game.Spawn<CupLeaderBoardPopup>(CupLeaderBoardPopup.PopupName);
        var table = new CupLeaderboard { Participants = [new() { ClubName = "Solo", NRR = -0.5f }, new() { ClubName = "Even" }] };
        // The rules are out of order on purpose: the second club shows 3, the reward of the second
        // rule in the list, not the 2 of the rule with Rank 2. One further row has no club and
        // shows a dash for its rate.
        table.PayoutSpecificationPerCup.PayoutRules = [.. new[] { 1, 3, 2, 5 }.Select(rank => new PayoutRule { Rank = rank, Reward = rank })];
        popup.PopulateData("Cup", Game.RunningCup().cupId, table, triggerLoaderPopupShow: true);
        Game.Wait(1.5f);
        Assert.Equal(
            [("1", "-0.500"), ("3", "+0.000"), ("3", "-")],
            popup.scrollRectContent.GetAllInChildren<CupLeaderBoardNode>().Select(row => (row.rewardText.Text, row.nrrText.Text)));

        // Only the first refresh fails, and it must not leave the loader on screen. The second
        // gets the server's table, which replaces the made-up "Solo".
        Game.Server.Fail("GetCupLeaderboard", times: 1);
        Choose(Game, "Refresh");
        Game.TakeErrors();
        Assert.False(LoaderPopup.IsActive());
        Choose(Game, "Refresh");
        Assert.False(Game.Sees("Solo"));
    }

    [Fact]
    public void TheClassicTableFilledTwiceAtOnceHoldsOneSetOfRowsAndForgetsTheClubItNoLongerLists()
    {
        Game.SignIn();
        var popup = Game.Spawn<CupLeaderBoardPopup>(CupLeaderBoardPopup.PopupName);
        var own = new CupLeaderboard { Participants = [new() { ClubId = UserManager.Instance.clubData.ID }, new() { ClubName = "Rival" }] };
        popup.PopulateData("Cup", Guid.NewGuid(), own, triggerLoaderPopupShow: false);
        // No frame passes between the two calls, so the second starts before time has moved on for
        // the first. Two rows, not four, must remain.
        popup.PopulateData("Cup", Guid.NewGuid(), own, triggerLoaderPopupShow: false);
        Game.Wait(1);
        Assert.Equal(2, popup.scrollRectContent.GetAllInChildren<CupLeaderBoardNode>().Count());
        // Either node will do, as the test does not fix which of the two stands for the player's
        // own club.
        Assert.True(popup.cupLeaderBoardUpNode.Node.ActiveSelf || popup.cupLeaderBoardDownNode.Node.ActiveSelf);

        popup.PopulateData("Cup", Guid.NewGuid(), new CupLeaderboard { Participants = [new() { ClubName = "Rival" }] }, triggerLoaderPopupShow: false);
        Game.Wait(1);
        Assert.False(popup.cupLeaderBoardUpNode.Node.ActiveSelf || popup.cupLeaderBoardDownNode.Node.ActiveSelf);
    }

    [Fact]
    public void TheRoadsDashesRunHalfWayToEachNeighbour()
    {
        // The markers put the previous stop 100 to the left at the same height, and the next one
        // 200 to the right and 100 up. Measured from the current stop, half way is -50 across on
        // the left and 50 up on the right; the second dashes, at -35.3 and 23.2, fall inside those
        // limits.
        static Box At(float x, float y) => new Node("Marker") { Box = { AnchoredPosition = new Vector2(x, y) } }.Box;
        var line = new Node("Line").Add<CupDailyRewardLine>();
        (line.prePos_rect, line.currentPos_rect, line.nextPos_rect) = (At(0, 50), At(100, 50), At(300, 150));
        (line.lLines, line.rLines) = ([At(0, 0), At(0, 0)], [At(0, 0), At(0, 0)]);

        line.DrawLine();

        Assert.Equal(-35.3f, line.lLines[1].AnchoredPosition.X, tolerance: 0.1f);
        Assert.Equal(0, line.lLines[1].AnchoredPosition.Y);
        Assert.Equal(23.2f, line.rLines[1].AnchoredPosition.Y, tolerance: 0.1f);
    }
}
