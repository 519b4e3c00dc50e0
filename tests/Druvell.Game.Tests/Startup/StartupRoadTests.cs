/*
 * Follows the game from launch to the home page, along the smooth road and the ones where the
 * version check, the sign-in or the quests fail. Game.Remember gives a launch an existing account,
 * while a launch without it meets the sign-in popup. Server failures must be set before
 * Game.Launch, and Start bundles those steps for the tests that need one. Hurry and WaitUntil run
 * the game up to a condition, after which the tests read pages, settings, texts and log entries.
 */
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

        // The sign-in is already done at 6.8 seconds, yet the loading page stays; by 7.8 seconds
        // the home page has replaced it.
        Game.Wait(6.8f);
        Assert.True(UserManager.Instance.IsLogin);
        Assert.IsType<LoadingPage>(Game.CurrentPage);
        // Two digits before the percent sign mean that the bar is not yet at 100.
        Assert.Matches(@"^Loading\.\.\.\(\d\d%\)$", Game.TextOf("Loading Bar/Status"));

        Game.Wait(1);
        Assert.IsType<HomePage>(Game.CurrentPage);
        Assert.False(Ui.GetPage<LoadingPage>().IsOpen);
        // The first-launch marker belongs to new players, and a remembered account must not set
        // it.
        Assert.False(Settings.Has("First_01_LaunchGame"));
    }

    [Fact]
    public void TheNextMatchIsKnownFromTheStartAndMovesOnWhenItHasBeenPlayed()
    {
        Game.SignIn();
        var matches = MatchDataManager.Instance;
        var first = matches.NextMatch;
        Assert.Equal((true, first.SeasonDay), (matches.FixturesLoaded, matches.CurrentSeasonDay));

        // The clock goes to one minute after the match's end, whatever the present time is, so the
        // match counts as played.
        Game.MoveClock(first.EndTime.AddMinutes(1) - Clock.UtcNow);
        Game.Settle();

        Assert.Equal(first.ID, matches.LastMatchPlayed.ID);
        Assert.True(matches.NextMatch.Time > first.Time);
    }

    [Fact]
    public void OnlyAFirstStartAsksHowToSignInAndTheNextHasTheSameClub()
    {
        Game.Launch();
        // Ten seconds are enough for the popup to appear, and with no choice made the game must
        // not have signed in by itself.
        Game.Hurry(() => Clock.Time > 10);
        Assert.True(Ui.GetPopup<AuthenticationPopup>().Self.ActiveSelf);
        Assert.False(UserManager.Instance.IsLogin);

        Game.Tap("Button_Guest");
        Game.WaitForHome();
        Assert.True(Settings.Has("First_01_LaunchGame"));
        var (user, club) = (UserManager.Instance.userData, UserManager.Instance.clubData.ID);
        var next = MatchDataManager.Instance.NextMatch;
        // The player's club may be at home or away, so the opponent is the side whose ID differs.
        var opponent = next.HomeClub.ID == club ? next.AwayClub : next.HomeClub;
        Assert.Equal(
            ("LVL 1", $"{user.goldCoin}", $"{user.healthPacks}", $"{user.moralePacks}", $"{user.recoveryPacks}"),
            (Game.TextOf("Text_LVL"), Game.TextOf("TokenButton/Value"), Game.TextOf("HealthButton/Value"),
                Game.TextOf("MoraleButton/Value"), Game.TextOf("RestButton/Value")));
        Assert.Equal(user.money.FormatNumberToMillions(false), Game.TextOf("MoneyButton/Value"));
        Assert.True(Game.Sees(opponent.Name));
        Assert.Matches(@"^\d+m \d+s$", Game.TextOf("LiveMatchTime_Text"));
        Game.Restart();

        // The second start finds the guest's sign-in record and so has no need to ask.
        Assert.False(Ui.GetPopup<AuthenticationPopup>().Self.ActiveSelf);
        Assert.Equal(club, UserManager.Instance.clubData.ID);
    }

    [Fact]
    public void ARefusedVersionEndsOnTheWayToTheStore()
    {
        Start(failing: "ValidateClientVersion");

        Game.Tap("Button_Upgrade");
        // The second tap shows that the button still works after opening the store once, hence two
        // URLs.
        Game.Tap("Button_Upgrade");

        Assert.Equal(2, Game.OpenedUrls.Count);
        Assert.IsType<LoadingPage>(Game.CurrentPage);
        Assert.False(Game.Sees("Loading..."));
        // A refused version has to stop the start before any Authenticate request goes out.
        Assert.DoesNotContain(Game.LogEntries, entry => entry.Message.EndsWith("ActionName: Authenticate"));
    }

    [Fact]
    public void ARefusedSignInStaysOnTheLoadingPageAndOffersARestart()
    {
        Start(failing: "Authenticate");
        // Taking the errors also checks that the refusal was logged just once.
        Assert.Single(Game.TakeErrors());
        Assert.IsType<LoadingPage>(Game.CurrentPage);
        Assert.True(Game.Sees("Could not verify log in"));

        Game.Tap("Restart");
        Game.Wait(1);

        // The restart wipes the sign-in record, so the way back leads to the choice of sign-in and
        // not straight home.
        Game.Hurry(() => Ui.GetPopup<AuthenticationPopup>().Self.ActiveInHierarchy);
    }

    // A machine that sleeps, or a process that stalls, hands the game one long frame while the loading page is still up.
    [Fact]
    public void AStartThatStallsAfterItsSignInGoesHomeStillSignedIn()
    {
        Game.Remember();
        Game.Launch();
        Game.WaitUntil(() => UserManager.Instance.IsLogin);
        Assert.IsType<LoadingPage>(Game.CurrentPage);

        // The jump has to come after the sign-in and before the home page, which the two lines
        // above make sure of.
        Game.MoveClock(TimeSpan.FromDays(1));
        Game.WaitForHome();

        Assert.False(Game.Sees("Could not verify log in"));
        // The stored record must outlast the stall, or the next launch would ask for a sign-in
        // again.
        Assert.NotNull(CacheManager.Instance.LoadAuthenticationModel());
    }

    // The restart wipes the settings and so the sign-in record, but a guest's device id is kept apart from them.
    [Fact]
    public void AGuestWhoRestartsAfterARefusedSignInSignsInToTheSameClub()
    {
        Game.Remember();
        var club = Guid.Empty;
        // Edit is used only to read the club's ID on the server; nothing in the career is changed.
        Game.Server.Edit(App.DeviceId, career => club = career.Club.ID);
        // Only the first sign-in fails, so the guest's second attempt after the restart can
        // succeed.
        Game.Server.Fail("Authenticate", times: 1);
        Game.Launch();
        Game.Hurry(() => Game.Sees("Could not verify log in"));
        Game.TakeErrors();

        Game.Tap("Restart");
        Game.Hurry(() => Ui.GetPopup<AuthenticationPopup>().Self.ActiveInHierarchy);
        // An empty record here proves that the same club comes back through the device id alone.
        Assert.Null(CacheManager.Instance.LoadAuthenticationModel());
        Game.Tap("Button_Guest");
        Game.WaitForHome();

        Assert.Equal(club, UserManager.Instance.clubData.ID);
    }

    [Fact]
    public void TheHomePageOpensEvenWithoutQuests()
    {
        Start(failing: "GetManagerQuests");
        Game.TakeErrors();

        Assert.IsType<HomePage>(Game.CurrentPage);
        // Both menus must be usable, because missing quests should cost the player no more than
        // the quests.
        Assert.False(Ui.TopMenuController.Locked);
        Assert.False(Ui.GetPage<MainPage>().SideMenuController.Locked);
    }

    [Theory]
    [InlineData("""{"Cash":100,"HealthPacks":2}""", true)]
    [InlineData("null", false)]
    [InlineData("{broken", false)]
    public void AnUnclaimedWheelPrizeIsShownAgainButNotPaidTwice(string stored, bool isShown)
    {
        Game.SignIn();
        var before = Balances();
        // The balances are read before the prize is put in the settings, so they stand for what
        // the server holds.
        Settings.SetString("SpinWheelReward", stored);

        Game.Restart();

        var popup = Ui.GetPopup<RewardPopup>().Self;
        Assert.Equal(isShown, popup.ActiveSelf);
        if (isShown)
        {
            // The prize is already part of the server's balance. While it is on show the game
            // displays 100 cash and 2 packs less, and claiming it brings the figures back to the
            // earlier ones, with nothing added on top.
            Assert.Equal((before.Cash - 100, before.Health - 2), Balances());
            // The claim button is the last button in the popup's tree, so a button added after it
            // would break this tap.
            Game.Tap(popup.GetAllInChildren<Button>()[^1].Node);
            Game.WaitUntil(() => !Settings.Has("SpinWheelReward"));
        }

        // Unreadable or null text takes nothing off the balances and shows no popup, so they are
        // unchanged here as well.
        Assert.Equal(before, Balances());

        static (decimal Cash, int Health) Balances() => (UserManager.Instance.userData.money, UserManager.Instance.userData.healthPacks);
    }

    [Fact]
    public void ComingBackFromTheBackgroundSetsTheServerClockRight()
    {
        Game.SignIn();

        Game.Stage.Pause();
        // The date moves while the game is paused, so no frame can count those two minutes and the
        // server time has to be corrected on resume.
        Game.Date.Advance(TimeSpan.FromMinutes(2));
        Game.Stage.Resume();
        Game.Settle();

        Assert.Equal(Clock.UtcNow, DataManager.Instance.ServerTime, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Launches a remembered account with one server action failing and runs on past 36 seconds of
    /// game time, so that the outcome has settled when the test looks at it.
    /// </summary>
    private void Start(string failing)
    {
        Game.Remember();
        Game.Server.Fail(failing);
        Game.Launch();
        Game.Hurry(() => Clock.Time > 36);
    }
}
