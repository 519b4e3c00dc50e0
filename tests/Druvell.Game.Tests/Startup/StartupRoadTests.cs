using Quorvane.Druvell.Popups;

namespace Quorvane.Druvell.Tests;

public class StartupRoadTests : GameTest
{
    private static IUIManager Ui => UIManager.Instance;

    [Fact]
    public void TheHomePageWaitsForTheMinimumTimeButNotForTheBar()
    {
        Game.Remember();
        Game.Launch();

        Game.Wait(6.8f);
        Assert.True(UserManager.Instance.IsLogin);
        Assert.IsType<LoadingPage>(Game.CurrentPage);
        Assert.Matches(@"^Loading\.\.\.\(\d\d%\)$", Game.TextOf("Loading Bar/Status"));

        Game.Wait(1);
        Assert.IsType<HomePage>(Game.CurrentPage);
        Assert.False(Ui.GetPage<LoadingPage>().IsOpen);
        Assert.True(MatchDataManager.Instance.FixturesLoaded);
        Assert.True(MatchDataManager.Instance.NextMatch.Time > Clock.UtcNow);
        Assert.False(Settings.Has("First_01_LaunchGame"));
    }

    [Fact]
    public void OnlyAFirstStartAsksHowToSignInAndTheNextHasTheSameClub()
    {
        Game.Launch();
        Game.Hurry(() => Clock.Time > 10);
        Assert.True(Ui.GetPopup<AuthenticationPopup>().Self.ActiveSelf);
        Assert.False(UserManager.Instance.IsLogin);

        Game.Reboot();
        Game.SignIn();
        var club = UserManager.Instance.clubData.ID;
        Game.Restart();

        Assert.False(Ui.GetPopup<AuthenticationPopup>().Self.ActiveSelf);
        Assert.Equal(club, UserManager.Instance.clubData.ID);
    }
}
