/*
 * Tests the home page: its buttons, the countdown to the next match, the hourly reward, the form
 * strip and the camera move. Each test signs in itself, since one of them has to prepare the
 * career first. Tests that depend on time shift the game's clock by the gap between ServerNow and
 * a target time, and then let frames run so that the page notices.
 */
using static Quorvane.Druvell.MatchResult;

namespace Quorvane.Druvell.Tests;

public sealed class HomePageTests : GameTest
{
    private static HomePage Home => UIManager.Instance.GetPage<HomePage>();

    /// <summary>
    /// Converted to UTC because it is subtracted from the UTCTime of matches.
    /// </summary>
    private static DateTime ServerNow => DataManager.Instance.ServerTime.ToUniversalTime();

    [Theory]
    [InlineData("MiddleMenuArea/NextMatchButton", typeof(AwayTeamLeaguePage))]
    [InlineData("Panel_NextMatchInfo", typeof(AwayTeamLeaguePage))]
    [InlineData("TrainingButton", typeof(TrainingOverviewPage))]
    [InlineData("TopListButton", typeof(LeaderboardPage))]
    [InlineData("CupButton", typeof(CupPage))]
    [InlineData("HomeMenuArea/Manager", typeof(LeagueTablePage))]
    [InlineData("HomeMenuArea/Quests", typeof(QuestsPage))]
    [InlineData("HomeMenuArea/Arena", typeof(ArenaPage))]
    [InlineData("HomeMenuArea/Team", typeof(TeamLineUpPage))]
    [InlineData("HomeMenuArea/Club", typeof(ClubPage))]
    [InlineData("HomeMenuArea/Transfer", typeof(TransferPage))]
    [InlineData("ShopButton", typeof(StoreResourcesPage))]
    [InlineData("DailySpinButton", typeof(DailySpinPage))]
    [InlineData("PreparationButton", typeof(PreparationLevelPage))]
    public void AButtonOpensItsPage(string button, Type page)
    {
        Game.SignIn();
        Game.Tap(button);
        Game.Wait(1);
        Assert.IsType(page, Game.CurrentPage);
    }

    [Fact]
    public void TheNextFixtureIsPreviewedAndStartsWhenItsCountdownEnds()
    {
        Game.SignIn();
        var match = Home.CurrentLeagueMatch;
        Assert.Equal(match.HomeClub.Name, Game.TextOf("Panel_Left/Text_Name"));
        Assert.Equal(match.AwayClub.Name, Game.TextOf("Panel_Right/Text_Name"));
        Assert.NotEqual("0", Game.TextOf("Panel_Right/Text_Value"));

        // Moves to five seconds before kick-off: with three hours to go, the clock jumps 2 h 59
        // min 55 s. That leaves one digit of seconds, as the pattern below expects.
        Game.MoveClock(match.UTCTime - ServerNow - TimeSpan.FromSeconds(5));
        Game.Frames(2);
        Assert.Matches(@"^0m \ds$", Home.LiveMatchTime);
        Game.WaitUntil(() => Game.CurrentPage is LiveGamePage);
    }

    [Fact]
    public void ARunStartsOneMatchAndALaterCountdownThatRunsOutKeepsItsLastText()
    {
        Game.SignIn();
        // One second past kick-off starts the first match. Going back to the home page then shows
        // the next fixture with a new countdown.
        Game.MoveClock(Home.CurrentLeagueMatch.UTCTime - ServerNow + TimeSpan.FromSeconds(1));
        Game.WaitUntil(() => Game.CurrentPage is LiveGamePage);
        Game.Open<HomePage>();

        var second = Home.CurrentLeagueMatch;
        var shown = Home.LiveMatchTime;
        Assert.Matches(@"^\d+[dhm] \d+[hms]$", shown);
        // This jump also passes a kick-off, but the run has had its match. The page stays, and the
        // label keeps the text from before the jump, not a zero or a negative time.
        Game.MoveClock(second.UTCTime - ServerNow + TimeSpan.FromSeconds(1));
        Game.Frames(2);
        Assert.IsType<HomePage>(Game.CurrentPage);
        Assert.Equal((second.MatchID, shown), (Home.CurrentLeagueMatch.MatchID, Home.LiveMatchTime));
    }

    [Fact]
    public void TheCountdownShowsItsTwoLargestUnits()
    {
        Game.SignIn();
        var label = Game.Find("LiveMatchTime_Text").Require<Label>();
        // 29 hours become 1d 5h, and 123 minutes become 2h 3m. At zero the label still reads 0m 0s
        // and the callback is not run, for the time has been reached but not passed.
        foreach (var (seconds, text) in new[] { (29 * 3600, "1d 5h"), (123 * 60, "2h 3m"), (270, "4m 30s"), (0, "0m 0s") })
        {
            Home.Timer(out _, ServerNow.AddSeconds(seconds), () => Assert.Fail("The time is not past."), label);
            Assert.Equal(text, label.Text);
        }
    }

    [Fact]
    public void TheHourlyRewardCountsDownAndOpensOnlyWhenItIsDue()
    {
        Game.SignIn(career => career.User.NextAvailableHomeScreenAdsReward = career.Now.AddMinutes(30));
        Assert.False(Game.CanTap("HourlyInadReward"));
        // Signing in uses up a moment of the 30 minutes, so the text has already dropped to 29.
        Assert.StartsWith("0h 29m", Game.TextOf("HourlyInadReward/InfoLabelItem/Text_Info"));

        // While it waits the tile is greyed, never see-through: the stands behind it must not show.
        Assert.Equal(1f, Game.Find("HourlyInadReward").Get<Graphic>()!.StateTint.A);

        // Thirty more minutes on top of the time already spent make the reward due.
        Game.MoveClock(TimeSpan.FromMinutes(30));
        Game.WaitFor("Ready");
        Game.Tap("HourlyInadReward");
        Assert.True(UIManager.Instance.GetPopup<WhatsIncludedPopupForAds>().Self.ActiveSelf);
    }

    /// <summary>
    /// The history runs from oldest to newest and the strip has five places. Two results are padded
    /// with dashes on the left; of six, the first is dropped, which leaves W, T, L, L, W. A bye and
    /// a tie-break win both show as W, and a draw as T.
    /// </summary>
    [Theory]
    [InlineData(new[] { Lose, WinBye }, "---LW")]
    [InlineData(new[] { Lose, WinTie, Draw, Lose, Lose, WinNormal }, "WTLLW")]
    public void TheFormStripEndsWithTheNewestResult(MatchResult[] history, string marks)
    {
        Game.SignIn();
        var strip = Game.Find("Panel_Left/Panel_History");
        ClubUtil.SetMatchHistory(history, strip);
        Assert.Equal(marks, string.Concat(strip.GetAllInChildren<Label>().Select(label => label.Text)));
    }

    [Fact]
    public void ACameraMoveLocksTheMenusUntilItArrives()
    {
        Game.SignIn();
        var camera = new Node("Camera").Add<Camera>();
        var arrived = false;
        CameraManager.Instance.SetCameraTarget(camera, new(1, 2, 3), new(0, 90, 0), 1, () => arrived = true);
        // Halfway through the one-second move the lock must hold. It has to be off again once the
        // arrival callback has run.
        Game.Wait(0.5f);
        Assert.True(UIManager.Instance.TopMenuController.Locked);

        Game.WaitUntil(() => arrived);
        Assert.False(UIManager.Instance.TopMenuController.Locked);
        Assert.Equal(new(1, 2, 3), camera.Node.LocalPosition);
    }
}
