/*
 * Follows links into the game and checks the page they end on. A link arrives either through
 * LaunchLink, which has to be set before Launch, or through Attribution.Open while the game runs.
 * The launch tests sign in and reboot first, so that the link meets the start of a player who
 * already has a career.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell.Tests;

public sealed class DeepLinkTests : GameTest
{
    private static LocalAttribution Attribution => (LocalAttribution)Phone.Current.Attribution;

    /// <summary>
    /// The last three links name an unknown page or a tab that is not accepted, and all of them end
    /// on the home page.
    /// </summary>
    [Theory]
    [InlineData("Home", typeof(HomePage))]
    [InlineData("Quests/Weekly", typeof(QuestsPage))]
    [InlineData("League", typeof(LeagueSchedulesPage))]
    [InlineData("Arena", typeof(ArenaPage))]
    [InlineData("Team", typeof(TeamLineUpPage))]
    [InlineData("Transfer", typeof(TransferPage))]
    [InlineData("Training", typeof(TrainingOverviewPage))]
    [InlineData("Leaderboard", typeof(LeaderboardPage))]
    [InlineData("Cup", typeof(CupPage))]
    [InlineData("Club", typeof(ClubPage))]
    [InlineData("Finances", typeof(EconomyPage))]
    [InlineData("Shop", typeof(StoreResourcesPage))]
    [InlineData("Shop/Emblems", typeof(StoreEmblemAndJerseyPage))]
    [InlineData("DailyRewards", typeof(DailyRewardPage))]
    [InlineData("Nowhere", typeof(HomePage))]
    [InlineData("League/Table", typeof(HomePage))]
    [InlineData("Shop/9", typeof(HomePage))]
    public void A_start_by_link_ends_on_a_page_with_working_menus(string link, Type page)
    {
        Game.SignIn();
        Game.Reboot();
        Attribution.LaunchLink = link;

        Game.Launch();
        Game.Hurry(() => Game.CurrentPage?.GetType() == page);
        Game.Wait(3);

        Assert.IsType(page, Game.CurrentPage);
        Assert.False(UIManager.Instance.TopMenuController.Locked);
        // The menu has to lead to a different page than the current one, or the tap would prove
        // nothing; from Home it therefore goes to Finances.
        var (item, next) = page == typeof(HomePage) ? ("Finances", typeof(EconomyPage)) : ("Home", typeof(HomePage));
        Game.Tap("MenuButton");
        Game.Wait(1);
        Game.Tap($"ContentGroup/{item}");
        Game.Hurry(() => Game.CurrentPage?.GetType() == next);
        Assert.IsType(next, Game.CurrentPage);
    }

    [Fact]
    public void A_link_that_comes_while_another_waits_keeps_no_tab_of_the_first()
    {
        Game.SignIn();
        Game.Reboot();
        Attribution.LaunchLink = "Quests/Weekly";
        Game.Launch();
        // Ten frames let the launch begin while its link is still waiting to be opened.
        Game.Frames(10);

        Attribution.Open("Cup");
        // Home also ends the wait, so a lost link fails on the page's type below.
        Game.Hurry(() => Game.CurrentPage is CupPage or HomePage);

        Assert.IsType<CupPage>(Game.CurrentPage);
    }

    [Fact]
    public void A_later_link_opens_at_once_and_is_then_forgotten()
    {
        Game.SignIn();
        Attribution.Open("Transfer");
        Game.Wait(1);
        Assert.IsType<TransferPage>(Game.CurrentPage);
        Game.Tap("CloseButton");

        // A link that leads nowhere must show Home; had Transfer been remembered, it would open
        // again here.
        Attribution.Open("Nowhere");
        Game.Wait(1);

        Assert.IsType<HomePage>(Game.CurrentPage);
    }
}
