/*
 * Plays through the classic shell's menu and top bar as a user would, with taps, key presses and
 * simulated waiting, and then reads the result from the game's own objects. Each test signs in for
 * itself before it touches MainMenu.Instance or TopMenu.instance. To reach a page, a test taps the
 * menu button, waits 0.6 s, taps the page's button and waits until CurrentPage changes. The badge
 * tests skip the taps: they write player, match or settings data and call UpdateNotifications,
 * then let three frames pass before they look.
 */
namespace Quorvane.Druvell.Tests;

public class ClassicMenuTests : GameTest
{
    [Fact]
    public void TheMenuOpensEachPageWithItsTitleDotsAndBadge()
    {
        Game.SignInClassic();
        var menu = MainMenu.Instance;
        var bar = TopMenu.instance!;
        // The list is taken once, before the loop starts changing pages. Home is left out because
        // it is visited last, with checks of its own.
        var shown = menu.mainButtonList.Where(button => button.Node.ActiveSelf && button.PageName != Page.Home).ToList();
        // Without this floor an empty menu would skip the loop and still pass.
        Assert.True(shown.Count >= 10, $"{shown.Count} pages in the menu");

        foreach (var button in shown)
        {
            var key = button.PageName;
            // The badge is raised while another page is current, so its dot can be checked before
            // the page is opened.
            menu.SetWarningNotification(key);
            Assert.True(button.Node.Find("Notification")!.ActiveSelf, $"the badge of \"{key}\"");

            Game.Tap("TopBar/Bar/Normal/MenuButton");
            Game.Wait(0.6f);
            Game.Tap(button.Node);
            Game.WaitUntil(() => menu.CurrentPage == key, 10);
            Game.Wait(0.3f);

            Assert.Equal(Texts.Get(key).ToUpper(), bar.titleText.Text);
            var page = button.Content!;
            Assert.True(page.Node.ActiveInHierarchy, $"the page \"{key}\"");
            var dots = PaginationPanel.inst!.paginationGroup.Count(dot => dot.Node.ActiveInHierarchy);
            // A page with three names shows three dots, but one with a single name shows none, not
            // one.
            Assert.Equal(page.pageNames.Count > 1 ? page.pageNames.Count : 0, dots);
        }

        Game.Tap("TopBar/Bar/Normal/MenuButton");
        Game.Wait(0.6f);
        Game.Tap(menu.GetMainMenuButton(Page.Home)!.Node);
        Game.WaitUntil(() => menu.CurrentPage == Page.Home, 10);
        Assert.Equal(2, PaginationPanel.inst!.paginationGroup.Count(dot => dot.Node.ActiveInHierarchy));
        // The match preview may still be loading at this point, so its loading content counts as
        // well as a match.
        Assert.True(Home.Instance!.MatchPreviewContent.IsMatchExist() || Home.Instance.MatchPreviewContent.loadingContent.ActiveSelf);
    }

    [Fact]
    public void ACounterCountsUpFromTheFrozenWalletByWholeStepsAndItsLabelGetsItsSizeBack()
    {
        Game.SignInClassic();
        var bar = TopMenu.instance!;
        var user = UserManager.Instance.userData;
        var before = user.healthPacks;
        var label = bar.healthValueText;
        // A scale other than 1 tells a label that gets its own size back from one that is merely
        // reset to full size.
        label.Node.LocalScale = new Vector3(0.8f);
        bar.StartUpdatingItemsAmount();
        user.healthPacks += 7;
        // Seven packs in three steps give 7 / 3 = 2 whole packs a step: +2, +4, +6, and then the
        // odd one brings the label to +7. The wallet already holds the new sum, yet the count must
        // begin at the old one.
        bar.StartRoutine(bar.UpdateHealth(7, 3, isScaleAnimation: true));

        var shown = new List<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Frame();
            // Only changes are noted, so the 120 frames shrink to the few texts that were shown.
            // The empty list yields null, which lets the first text in.
            if (shown.LastOrDefault() != label.Text)
            {
                shown.Add(label.Text);
            }
        }

        Assert.Equal([$"{before}", $"{before + 2}", $"{before + 4}", $"{before + 6}", $"{before + 7}"], shown);
        Assert.Equal(new Vector3(0.8f), label.Node.LocalScale);
    }

    [Fact]
    public void AHelpButtonThatWasUsedShowsNoDotAfterARestart()
    {
        Game.SignInClassic();
        Game.Tap(TopMenu.instance!.tutorialButton.Node);
        Assert.False(TopMenu.instance.tutorialNotificationImage!.Node.ActiveSelf);

        Game.RestartClassic();
        Game.Wait(1);
        // TopMenu.instance is read again after the restart, so that the check does not look at the
        // bar from before it.
        Assert.False(TopMenu.instance!.tutorialNotificationImage!.Node.ActiveSelf);
    }

    [Fact]
    public void TheHomeKeyLeadsHomeAndThePageItLeftCanBeChosenAgain()
    {
        Game.SignInClassic();
        var menu = MainMenu.Instance;
        Game.OpenClassic(Page.Squad);
        Game.PressKey(Key.H);
        Game.WaitUntil(() => menu.CurrentPage == Page.Home, 10);
        Game.Wait(0.5f);

        Game.Tap("TopBar/Bar/Normal/MenuButton");
        Game.Wait(0.6f);
        // Squad was left by a key and not through the menu. This tap would do nothing if the menu
        // still took Squad for the chosen page.
        Game.Tap(menu.GetMainMenuButton(Page.Squad)!.Node);
        Game.WaitUntil(() => menu.CurrentPage == Page.Squad, 10);
    }

    [Fact]
    public void TheMenuOpenedAgainWhileItsOverlayFadesKeepsItsOverlay()
    {
        Game.SignInClassic();
        var menu = MainMenu.Instance;
        menu.ShowMainMenu();
        Game.Wait(0.5f);
        menu.HideMainMenu();
        // After 0.1 s the overlay is still fading, so the menu is shown again in the middle of its
        // hiding. The 0.6 s that follow give a leftover fade time to switch the overlay off or dim
        // it, which the two checks would catch.
        Game.Wait(0.1f);
        menu.ShowMainMenu();
        Game.Wait(0.6f);
        Assert.True(menu.menuOverlay.Node.ActiveSelf);
        Assert.Equal(0.5f, menu.menuOverlay.Require<Picture>().Color.A, tolerance: 0.01f);
    }

    [Fact]
    public void TheSquadBadgeMarksInjuredMatchDayPlayersAndLastContractsLateInTheSeason()
    {
        Game.SignInClassic();
        var menu = MainMenu.Instance;
        var squad = UserManager.Instance.SquadData;
        var now = DataManager.Instance.ServerTime;
        var dot = menu.GetMainMenuButton(Page.Squad)!.Node.Find("Notification")!;
        // Clears injuries and gives each player two contract units, so that only what the test
        // sets later can light the dot.
        squad.Players.ForEach(player => (player.InjuryID, player.injuryRecoveryDate, player.ContractDuration) = (0, default, 2));
        // Finds a player through the line-up unit that carries his ID. First throws if nobody
        // holds such a role.
        PlayerData InRole(Func<SquadRole, bool> role) =>
            squad.Players.First(player => squad.LineUp.Find(unit => unit.PlayerID == player.ID) is { } unit && role(unit.Role));

        bool Marked(int seasonDay)
        {
            var next = MatchDataManager.Instance.NextMatch;
            next.SeasonDay = seasonDay;
            MatchDataManager.Instance.NextMatch = next;
            menu.UpdateNotifications();
            Game.Frames(3);
            return dot.ActiveSelf;
        }

        // A late day alone is not enough: with contracts at 2 the dot stays off even on day 30.
        Assert.False(Marked(30));

        var reserve = InRole(SquadData.IsReserve);
        (reserve.injuryDate, reserve.injuryRecoveryDate) = (now.AddHours(-1), now.AddMinutes(90));
        Assert.False(Marked(5), "an injured reserve");

        var substitute = InRole(SquadData.IsSubstitute);
        (substitute.injuryDate, substitute.injuryRecoveryDate) = (now.AddHours(-1), now.AddMinutes(90));
        Assert.True(Marked(5), "an injured substitute");
        // Only the recovery date moves, to a minute ago. The injury date stays, so it is the
        // recovery date that decides whether he is fit.
        substitute.injuryRecoveryDate = now.AddMinutes(-1);
        Assert.False(Marked(5), "a substitute fit again");

        // The reserve is still injured here, which does not count, but his last contract does. The
        // limit lies between day 20 and day 21.
        reserve.ContractDuration = 1;
        Assert.False(Marked(20), "a last contract on day 20");
        Assert.True(Marked(21), "a last contract on day 21");
    }

    [Fact]
    public void AGroundBadgeWithAnUnreadableEndTimeTakesTheClubsUpgradeDateAndAnotherClubForgetsIt()
    {
        Game.SignInClassic();
        var menu = MainMenu.Instance;
        var club = UserManager.Instance.ClubData;
        List<string> raised = [];
        // The event is static, so the handler must come off in the finally block, or it would go
        // on collecting during later tests. Removing raised.Add works because delegates with the
        // same target and method are equal.
        MainMenu.OnActiveNotification += raised.Add;
        try
        {
            // An upgrade that ended five minutes ago is due, so the ground badge can be raised
            // once this date is used.
            club.FacilityUpgradeDoneDate = DataManager.Instance.ServerTime.AddMinutes(-5);
            Settings.SetString("GroundBuildingId", UserManager.Instance.userData.ID.ToString());
            Settings.SetString("GroundBuildingEndTime", "not a date");
            menu.UpdateNotifications();
            Game.Frames(3);
            Assert.Contains(Page.Ground, raised);
            // The unreadable setting has been overwritten with the club's date, not just ignored.
            Assert.Equal(DateTimeHelper.ConvertToString(club.FacilityUpgradeDoneDate), Settings.GetString("GroundBuildingEndTime"));

            raised.Clear();
            // A fresh Guid cannot match the signed-in user. The club's date is still in the past,
            // so only the foreign ID keeps the badge from being raised.
            Settings.SetString("GroundBuildingId", Guid.NewGuid().ToString());
            menu.UpdateNotifications();
            Game.Frames(3);
            Assert.DoesNotContain(Page.Ground, raised);
            Assert.Equal("", Settings.GetString("GroundBuildingEndTime"));
        }
        finally
        {
            MainMenu.OnActiveNotification -= raised.Add;
        }
    }

    [Fact]
    public void DuringALiveMatchAnotherPageIsRefusedWithANoticeAndTheCurrentPageStays()
    {
        Game.SignInClassic();
        var menu = MainMenu.Instance;
        var live = MatchDataManager.Instance.NextMatch;
        // A start ten seconds ago puts the match in progress. The menu then goes to the live page
        // without a tap.
        live.Time = MatchData.CurrentTime.AddSeconds(-10);
        MatchDataManager.Instance.CurrentLiveMatchData = new LiveMatchData { matchData = live };
        Game.WaitUntil(() => menu.CurrentPage == Page.Live);
        Game.Wait(0.5f);

        Game.Tap("TopBar/Bar/Normal/MenuButton");
        Game.Wait(0.6f);
        Game.Tap(menu.GetMainMenuButton(Page.Squad)!.Node);
        Game.Wait(0.5f);
        Assert.True(Game.Sees(Texts.Get("match_game_progress")));
        Assert.Equal(Page.Live, menu.CurrentPage);
        Game.Wait(1.2f);
        Assert.False(menu.backdropPopup.ActiveSelf);
        // The page is checked again once the notice has gone, in case the refused change was only
        // put off until then.
        Assert.Equal(Page.Live, menu.CurrentPage);
    }
}
