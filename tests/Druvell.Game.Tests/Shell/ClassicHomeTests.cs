/*
 * Exercises the classic home page: the preview of the next match, the season box, the widget for
 * the last match, and the small texts and marks they show. Most tests sign in through the classic
 * shell, wait until the page has its data and then read its nodes. Matches are brought on by
 * moving the game's clock, and some tests restart the game to see the page fill itself anew. The
 * text helpers are called directly, without signing in.
 */
namespace Quorvane.Druvell.Tests;

public class ClassicHomeTests : GameTest
{
    /// <summary>
    /// Looked up on each use, because a restart puts another home in place. The property hides the
    /// type's name, so the type is written as Druvell.Home.
    /// </summary>
    private static Home Home => Druvell.Home.Instance!;

    [Fact]
    public void TheHomeShowsTheNextMatchAndTheLeaguePosition()
    {
        Game.SignInClassic();
        var next = MatchDataManager.Instance.NextMatch;
        Game.WaitUntil(() => Home.MatchPreviewContent.IsMatchExist());

        Assert.True(Game.Sees(next.HomeClub.Name));
        Assert.True(Game.Sees(next.AwayClub.Name));
        // Which wording appears depends on how far off the match is when the test runs.
        Assert.True(Game.Sees("min left") || Game.Sees("Today"));
        var season = Game.Find("HomeContent_New").GetInChildren<HomeSeasonContent>()!;
        Assert.True(season.leagueGroup.ActiveSelf);
        Assert.False(season.loadingContent.ActiveSelf);
        Assert.Matches("^[0-9]+$", season.currentPositionText.Text);
        Assert.Equal($"{next.SeasonDay}", season.currentDay.Text);
        Assert.Equal(Home.MatchPreviewContent.MatchData.ID, next.ID);
        Assert.Equal("<1 min left", HomeMatchPreviewContent.FormatShortCountdown(TimeSpan.FromSeconds(30)));
        // Five and a half minutes past counts as 5: the fraction is dropped, while less than a
        // minute ahead has a wording of its own.
        Assert.Equal("5 min ago", HomeMatchPreviewContent.FormatShortCountdown(TimeSpan.FromMinutes(-5.5)));

        Game.Tap(season.GoToLeagueButton.Node);
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.League);
    }

    [Fact]
    public void OnceTheMatchOnShowIsPlayedThePreviewTurnsToTheNextOne()
    {
        Game.SignInClassic();
        Game.WaitUntil(() => Home.MatchPreviewContent.IsMatchExist());
        // Kept from before the clock moves, so that the waits below can tell the next match from
        // this one.
        var played = MatchDataManager.Instance.NextMatch;

        // A minute after the end, well within the time that the preview of the played match would be held.
        Game.MoveClock(played.EndTime - MatchData.CurrentTime + TimeSpan.FromMinutes(1));
        Game.WaitUntil(() => MatchDataManager.Instance.NextMatch.ID != played.ID);
        var next = MatchDataManager.Instance.NextMatch;
        // The match manager moves on before the home's own page data has followed, so both are
        // awaited.
        Game.WaitUntil(() => Home.homePageData?.MatchID == next.ID);
        Game.Wait(1);

        Assert.Equal(next.ID, Home.MatchPreviewContent.MatchData.ID);
        var opponent = next.HomeClub.ID == UserManager.Instance.ClubData.ID ? next.AwayClub : next.HomeClub;
        Assert.True(Game.Sees(opponent.Name));
        // A preview still holding the played match would count the time since it.
        Assert.False(Game.Sees("ago"));
        Assert.Equal(played.ID, MatchDataManager.Instance.LastMatchPlayed.ID);
    }

    [Fact]
    public void EachClubGetsTheStarsThatTheServerGivesItAsOnTheCurrentHome()
    {
        Game.SignInClassic();
        Game.WaitUntil(() => Home.MatchPreviewContent.IsMatchExist());
        var preview = Home.MatchPreviewContent;
        var data = Home.homePageData!;
        int Lit(QualityStarGroup stars) => stars.starObjectList.Count(star => star.ActiveSelf);

        // Five points of ClubStar light one star, and whole-number division drops the rest: 14
        // points would give 2 stars.
        Assert.Equal(data.HomeClub.ClubStar / 5, Lit(preview.homeStarGroup));
        Assert.Equal(data.AwayClub.ClubStar / 5, Lit(preview.awayStarGroup));
        // Guards against the comparisons above passing with no star lit at all.
        Assert.InRange(Lit(preview.homeStarGroup), 2, 5);
    }

    [Fact]
    public void TheSecondSubPageShowsTheLastMatchWithItsScoresAndWhatItEarned()
    {
        Game.SignInClassic();
        // Two hours past the start of the match leaves it finished, and the restart then loads it
        // as the last one played.
        Game.Date.Advance(MatchDataManager.Instance.NextMatch.TimeUntilMatch + TimeSpan.FromHours(2));
        Game.RestartClassic();
        var report = Game.Find("HomeContent_New").GetInChildren<HomeMatchReportContent>(includeInactive: true)!;
        Game.WaitUntil(() => report.matchExistContent.ActiveSelf && report.cashValueText.Node.ActiveSelf);

        var last = MatchDataManager.Instance.LastMatchPlayed;
        Assert.Equal(last.ID, report.MatchData.ID);
        Assert.NotEqual("0 - 0", report.scoreText.Text);
        Assert.Equal(report.MatchData.WonByText, report.matchStatusText.Text);
        // Exactly one of the two bat icons may show.
        Assert.NotEqual(report.iconBatHome.ActiveSelf, report.iconBatAway.ActiveSelf);
        Assert.True(report.titleCompetitiveText.Node.ActiveSelf);
        Assert.Equal(Texts.Get(last.LeagueType.ToString()), report.titleCompetitiveText.Text);

        // With the report now on the device the home fills the widget within its own start, before the widget's.
        Game.RestartClassic();
        // The restart builds new nodes, so the widget found earlier must not be read again.
        report = Game.Find("HomeContent_New").GetInChildren<HomeMatchReportContent>(includeInactive: true)!;
        Game.WaitUntil(() => report.matchExistContent.ActiveSelf && report.cashValueText.Node.ActiveSelf);
        Assert.Equal(Texts.Get(last.LeagueType.ToString()), report.titleCompetitiveText.Text);

        // Sub-pages count from 0, so 1 is the second. It has to be in view before its button can
        // be tapped.
        Home.OpenPage(1);
        Game.Wait(1);
        Game.Tap(report.matchReportButton.Node);
        Game.WaitUntil(() => Classic.UIManager.inst!.IsPopupActive("MatchReportPopup"));
    }

    /// <summary>
    /// The home side bats first in both cases, so the user's away side chases. Winning 160/5 to
    /// 156/7 makes both remarks favourable, and losing 150/7 to 151/4 makes both unfavourable.
    /// </summary>
    [Theory]
    [InlineData(160, 5, 156, 7, "We chased and made 160/5.", "We held Jaguars to 156/7.", true, true)]
    [InlineData(150, 7, 151, 4, "We chased and made 150/7.", "Jaguars made 151/4.", false, false)]
    public void TheRemarksOnTheLastMatchSpeakFromTheUsersSide(
        int runs, int wickets, int theirRuns, int theirWickets, string ours, string theirs, bool oursGood, bool theirsGood)
    {
        var (us, them) = (new ClubInfoData { ID = Guid.NewGuid(), Name = "Foxes" }, new ClubInfoData { ID = Guid.NewGuid(), Name = "Jaguars" });
        var match = new MatchData
        {
            HomeClub = them,
            AwayClub = us,
            FirstBatsTeam = them.ID,
            HomeScore = theirRuns,
            HomeWicketLost = theirWickets,
            AwayScore = runs,
            AwayWicketLost = wickets,
        };

        // Both lists put the user's side first, although it is the away club here.
        var (lines, good) = Home.CommentsOn(match, us.ID);
        Assert.Equal([ours, theirs], lines);
        Assert.Equal([oursGood, theirsGood], good);
    }

    [Fact]
    public void AStartedHomeEndsTheLoadingCheckpointAndRedrawsTheJerseyPictures()
    {
        // Written before signing in, so the file is already there when the home starts and redraws
        // the pictures.
        DataFolder.WriteText("JerseyImg/stale.png", "a jersey of an earlier club");
        Game.SignInClassic();
        // Two files must remain once the manager is idle. The stale one would make a third, or
        // hide a missing picture, so its name is checked as well.
        Game.WaitUntil(() => JerseyManager.inst is { isBusy: false } && DataFolder.List("JerseyImg").Count == 2);

        Assert.Null(DownloadingAssetController.instance!.CurrentAnalyticEventPhase);
        Assert.DoesNotContain(DataFolder.List("JerseyImg"), file => file.Contains("stale", StringComparison.Ordinal));
        Assert.NotNull(JerseyManager.inst!.GetMainJersey());
    }

    [Fact]
    public void AMatchThatGoesLiveOpensTheLivePageWhichLetsTheBusyIndicatorGo()
    {
        Game.SignInClassic();
        var live = MatchDataManager.Instance.NextMatch;
        // A start ten seconds ago puts the match in play. The time is set before the match is
        // handed over as the live one.
        live.Time = MatchData.CurrentTime.AddSeconds(-10);
        MatchDataManager.Instance.CurrentLiveMatchData = new LiveMatchData { matchData = live };
        Assert.True(MainMenu.IsMatchLive);
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.Live);
        Game.Frames(5);

        Assert.False(LoaderPopup.IsActive());
        // The live page opens on the strength of the match data alone. No play is running behind
        // it, so it shows its empty text and must not keep the busy indicator up.
        Assert.True(Game.Sees("No match is being played right now."));
    }

    [Fact]
    public void WithoutAMatchThePreviewAndTheSeasonShowTheirEmptyFaces()
    {
        Game.SignInClassic();
        Home.SetNoMatch();
        Game.Frame();

        var season = Game.Find("HomeContent_New").GetInChildren<HomeSeasonContent>(includeInactive: true)!;
        var report = Game.Find("HomeContent_New").GetInChildren<HomeMatchReportContent>(includeInactive: true)!;
        Assert.False(Home.MatchPreviewContent.IsMatchExist());
        Assert.True(Home.MatchPreviewContent.matchNotExistContent.ActiveSelf);
        // Without a match the position turns into a dash, and the day and the ordinal suffix are
        // hidden with it.
        Assert.Equal(("-", false, false), (season.currentPositionText.Text, season.dayGroup.ActiveSelf, season.currentThText.Node.ActiveSelf));
        Assert.False(report.titleCompetitiveText.Node.ActiveSelf);
        Assert.True(report.matchNotExistContent.ActiveSelf);
    }

    [Fact]
    public void ARewardShowsOnlyTheAmountsItHolds()
    {
        Game.SignInClassic();
        var report = Game.Find("HomeContent_New").GetInChildren<HomeMatchReportContent>(includeInactive: true)!;
        report.SetMatchRewards(new MatchReward { Money = 1500 });

        Assert.Equal([true, false, false, false, false], report.itemMatchIcons.Select(icon => icon.ActiveSelf));
        Assert.True(report.cashValueText.Node.ActiveSelf);
        Assert.False(report.tokenValueText.Node.ActiveSelf);

        // A null reward must also clear the icon lit by the one before it.
        report.SetMatchRewards(null);
        Assert.All(report.itemMatchIcons, icon => Assert.False(icon.ActiveSelf));
    }

    [Fact]
    public void AQueuedPageWaitsWhileUnaskedPopupsAreHeldBackAndTheHomeCannotBeQueued()
    {
        Game.SignInClassic();
        Home.SetPageToOpenWhenNotBusy(Page.Home);
        Home.SetPageToOpenWhenNotBusy(Page.Option);
        // The lock is set before any frame runs, so the queued Option page gets no chance to open.
        // The request for Home has no effect either way, as the page on show is already Home.
        Classic.UIManager.inst!.IsLockedSafeToDisplayExternalPopup = true;
        Game.Frames(5);

        Assert.Equal(Page.Home, MainMenu.Instance.CurrentPage);
    }

    /// <summary>
    /// Above an hour the seconds are dropped: 12,015 seconds read 3h 20m. Below it minutes and
    /// seconds are shown, and after the start each part carries its own minus sign.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600 + 20 * 60 + 15, "3h 20m")]
    [InlineData(45 * 60 + 10, "45m 10s")]
    [InlineData(-(2 * 60 + 5), "-2m -5s")]
    public void TheNextMatchTimerCountsInHoursOrInMinutes(int seconds, string expected)
    {
        var match = new MatchData { ID = Guid.NewGuid(), Time = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc) };
        // The second argument is the current time, so positive seconds put it before the start and
        // negative ones after it.
        Assert.Equal(expected, Druvell.Home.NextMatchTimerText(match, match.Time.AddSeconds(-seconds)));
        Assert.Equal("NO MATCH", Druvell.Home.NextMatchTimerText(default, match.Time));
    }

    [Fact]
    public void FormMarksFillFromTheRightAndLeaveTheRestBlank()
    {
        var strip = new Node("Form");
        for (var slot = 0; slot < 5; slot++)
        {
            var mark = new Node($"Mark{slot}", strip);
            mark.Add<Picture>();
            new Node("Text", mark).Add<Label>();
        }

        // Two results for five marks: the list keeps its order and ends at the right edge, so its
        // last entry, WinTie, takes the last mark and counts as a win. The four texts stand for
        // win, draw, loss and blank.
        ClubUtil.SetFormMarks([MatchResult.Lose, MatchResult.WinTie], strip, ["W", "D", "L", "-"]);

        Assert.Equal(["-", "-", "-", "L", "W"], strip.Children.Select(mark => mark.GetInChildren<Label>()!.Text));
        // The colours follow the same order as the texts, so index 3 is the blank and index 0 the
        // win.
        Assert.Equal(ColorPalette.form[3], strip.Children.First().Get<Picture>()!.Color);
        Assert.Equal(ColorPalette.form[0], strip.Children.Last().Get<Picture>()!.Color);
    }

    /// <summary>
    /// Only 1, 2 and 3 have suffixes of their own. Every other position tested takes "th", 21 to 23
    /// included.
    /// </summary>
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(21, "th")]
    [InlineData(22, "th")]
    [InlineData(23, "th")]
    public void TheLeaguePositionTakesItsSuffix(int position, string suffix) =>
        Assert.Equal(suffix, HomeSeasonContent.OrdinalSuffix(position));
}
