/*
 * Checks the global leaderboard popup: which lists it fetches and when, how rows are filled, and
 * how the user's own row is treated. The first test drives the tabs as a user would and counts log
 * lines to tell a fetch from a reuse. The others call Populate, SetShowFocusNode or Set directly
 * with made-up data, so that ranks, arrows and scroll positions are exact. Row nodes are reused
 * between lists, which is why the Rows helper looks only at active ones.
 */
namespace Quorvane.Druvell.Tests;

public sealed class GlobalLeaderboardPopupTests : GameTest
{
    /// <summary>
    /// Matches the start of the message only, because the cup line continues with further text
    /// after the name.
    /// </summary>
    private int Fetches(string line) => Game.LogEntries.Count(entry => entry.Message.StartsWith(line, StringComparison.Ordinal));

    [Fact]
    public void ItOpensOnTodaysCupWinsFromTheServerAndFetchesEachListOncePerOpening()
    {
        Game.SignInClassic();
        var popup = GlobalLeaderboardScenarios.Open(Game);
        List<CupLeaderboardData> expected = [];
        // Asks the server for the same list the popup shows, so the rows can be compared without
        // fixed names. The callback fills the variable while the game settles below.
        NetworkController.Instance.GetCupGlobalLeaderboard(Guid.Empty, LeaderBoradType.CupWonToday, (_, reply) =>
            expected = NetworkResponseHelper.GetData<List<CupLeaderboardData>>("CupLeaderboard", reply)!);
        Game.Settle();

        Assert.Equal(GlobalLeaderboardPopup.TAB.CUP_TODAY, popup.tab);
        var list = popup.clubCupTodayContent.cupWonContent;
        Assert.True(list.Node.ActiveInHierarchy);
        // The node list may also hold hidden rows, which do not belong to the current list.
        var rows = list.nodeList.Where(row => row.Node.ActiveSelf).Cast<GlobalLeaderboardClubNode>().ToList();
        Assert.NotEmpty(expected);
        Assert.Equal(expected.ConvertAll(entry => entry.ClubName), rows.ConvertAll(row => row.clubName));
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.ranking));

        var own = UserManager.Instance.clubData.ID;
        var mine = Assert.Single(rows, row => row.isUser);
        // FindIndex counts from 0 and the ranking from 1. A club missing from the reply would give
        // 0, which no row carries.
        Assert.Equal(expected.FindIndex(entry => entry.ClubID == own) + 1, mine.ranking);
        Assert.False(mine.button.Interactable);
        Assert.Equal(mine.userBgColor, mine.nodeBg.Color);
        Assert.All(rows.Where(row => !row.isUser), row => Assert.True(row.button.Interactable));
        // Still one, although the test requested the same list itself, so the line stands for the
        // popup's own fetch.
        Assert.Equal(1, Fetches("RefreshCupWon "));

        Game.Tap("Tabs/League");
        Game.Settle();
        Assert.Equal(GlobalLeaderboardPopup.TAB.LEAGUE, popup.tab);
        Assert.True(popup.clubLeagueContent.leagueWonContent.Node.ActiveInHierarchy);
        Assert.False(list.Node.ActiveInHierarchy);
        Assert.Equal(1, Game.LogEntries.Count(entry => entry.Message == "RefreshLeagueWon"));
        Assert.Contains(popup.clubLeagueContent.leagueWonContent.nodeList, row => row.isUser && row.Node.ActiveSelf);

        Game.Tap("Tabs/CupToday");
        Game.Settle();
        // Coming back to a tab uses the list already loaded; only the refresh button brings the
        // count to 2.
        Assert.Equal(1, Fetches("RefreshCupWon "));
        Game.Tap("Refresh");
        Game.Settle();
        Assert.Equal(2, Fetches("RefreshCupWon "));

        // No alliances are ranked: the list says so.
        Game.Tap("Tabs/Alliance");
        Game.Settle();
        Assert.True(popup.allianceContent.data_unavailableText.Node.ActiveInHierarchy);
        Assert.False(popup.loadingContent.ActiveSelf);
    }

    [Fact]
    public void AShorterListHidesTheRowsLeftOverAndCupArrowsFollowThePlaces()
    {
        Game.SignInClassic();
        var list = GlobalLeaderboardScenarios.Open(Game).clubCupAlltimeContent.cupPlayedContent;
        var clubs = Enumerable.Range(0, 6).Select(i => new CupLeaderboardData { ClubID = Guid.NewGuid(), ClubName = $"Club {i}" }).ToList();

        // Without an earlier list there is nothing to compare, so every arrow stays neutral.
        list.Populate(null, clubs);
        Assert.All(Rows(list), row => Assert.Equal(GlobalLeaderboardPopup.RANK.STAY, Arrow(row)));

        // Club 3 climbs from 4th to 2nd, club 1 drops, a newcomer comes in 3rd, and the list is shorter.
        List<CupLeaderboardData> next = [clubs[0], clubs[3], new() { ClubID = Guid.NewGuid(), ClubName = "New" }, clubs[1]];
        // The first argument is the earlier order and the second the new one. Arrows come from
        // comparing a club's place in both, and a club absent from the earlier list counts as
        // climbing.
        list.Populate(clubs, next);
        var rows = Rows(list);
        Assert.Equal(["Club 0", "Club 3", "New", "Club 1"], rows.Select(row => row.clubName));
        Assert.Equal(
            [GlobalLeaderboardPopup.RANK.STAY, GlobalLeaderboardPopup.RANK.UP, GlobalLeaderboardPopup.RANK.UP, GlobalLeaderboardPopup.RANK.DOWN],
            rows.Select(Arrow));
        // The two surplus rows are hidden and kept for reuse, not removed.
        Assert.Equal(6, list.nodeList.Count);
        Assert.False(list.node.Node.ActiveSelf);

        // Without the user the area keeps room for one more row.
        Assert.Equal(list.node.GetHeight() * 5, list.content.Box.Height, 1);

        // An empty list must hide the rows left from the previous one and show the notice instead.
        list.Populate(null, []);
        Assert.Empty(Rows(list));
        Assert.True(list.data_unavailableText.Node.ActiveSelf);
        Assert.Equal(Texts.Get("leaderboard_data_unavailable"), list.data_unavailableText.Text);
    }

    /// <summary>
    /// The user is 25th of 30 and ten rows fit in view. Row 25 covers 24 to 25 row heights.
    /// Scrolled by 0 the view covers 0 to 10, so the row lies below; by 18 it covers 18 to 28 and
    /// contains the row; by 25 it starts exactly where the row ends, so the row lies above.
    /// </summary>
    [Theory]
    [InlineData(0, true, "bottom")] // rows 1 to 10 in view
    [InlineData(18, false, "")] // row 25 fully in view
    [InlineData(25, true, "top")] // scrolled past it
    public void TheFloatingRowStandsInForTheUsersRowOutOfView(int rowsScrolled, bool shown, string where)
    {
        Game.SignInClassic();
        var list = GlobalLeaderboardScenarios.Open(Game).clubLeagueContent.leagueWonContent;
        var height = list.node.GetHeight();

        list.SetShowFocusNode(25, 30, 31 * height, height, 10 * height, rowsScrolled * height);

        Assert.Equal(shown, list.node.Node.ActiveSelf);
        if (shown)
        {
            // At the top the upper edge has offset 0. At the bottom it lies nine row heights
            // lower, since the floating row fills the last of the ten visible places.
            Assert.Equal(where == "top" ? 0 : height - (10 * height), list.node.rect.Box.OffsetMax.Y, 1);
        }
    }

    [Fact]
    public void RankMinusOneShowsADash()
    {
        Game.SignInClassic();
        var row = (GlobalLeaderboardClubNode)GlobalLeaderboardScenarios.Open(Game).clubCupTodayContent.cupWonContent.node;
        // A rank of -1 means no place is known and must not appear as a number. The friend flag
        // also switches on the icon and puts a colour code into the name text.
        row.Set(-1, null, "Club", 3, GlobalLeaderboardPopup.RANK.UP, isFriend: true, isAllianceFriend: false);
        Assert.Equal("-", row.rankingText.Text);
        Assert.True(row.friendIcon.Node.ActiveSelf);
        Assert.Contains("#2967B6FF", row.clubNameText.Text);
    }

    private static List<GlobalLeaderboardClubNode> Rows(GlobalLeaderboardContentClub list) =>
        list.nodeList.Where(row => row.Node.ActiveSelf).Cast<GlobalLeaderboardClubNode>().ToList();

    /// <summary>
    /// Reads the direction back from the sprite shown. Any sprite other than the up or down icon
    /// counts as STAY.
    /// </summary>
    private static GlobalLeaderboardPopup.RANK Arrow(GlobalLeaderboardNode row) =>
        row.rankImage.Sprite == row.rankUPIcon ? GlobalLeaderboardPopup.RANK.UP
        : row.rankImage.Sprite == row.rankDownIcon ? GlobalLeaderboardPopup.RANK.DOWN
        : GlobalLeaderboardPopup.RANK.STAY;
}
