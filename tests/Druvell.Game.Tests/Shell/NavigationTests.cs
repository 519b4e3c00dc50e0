/*
 * Moves between pages by swipes, the side menu, the close button and the top bar, and checks which
 * page ends on top and whether the menus are locked or open. The tests count on HomePage being on
 * top at the start. Short waits of 0.1 or 0.2 seconds land in the middle of a slide, while waits
 * of a second let it finish. A small nested page serves the test of the question about unsaved
 * changes.
 */
namespace Quorvane.Druvell.Tests;

public sealed class NavigationTests : FrameworkTest
{
    [Fact]
    public void A_swipe_locks_the_menus_until_the_new_page_is_in_and_the_close_button_leads_home()
    {
        var completions = 0;
        Ui.SwipePage<EconomyPage>(true, onSwipeCompleted: () => completions++, message: null);
        Game.Wait(0.2f);

        // At 0.2 seconds the slide is still under way: three pages count as current, no lock is
        // open and the close button takes no tap.
        Assert.Equal(3, Ui.CurrentPages.Count);
        Assert.DoesNotContain(false, Locks);
        Assert.False(Game.CanTap("CloseButtonContainer/CloseButton"));

        Game.Wait(1);
        AssertRestingOn<EconomyPage>();
        Assert.Equal("Finances", Title);

        TapAndRest("CloseButtonContainer/CloseButton");
        AssertRestingOn<HomePage>();
        Assert.Equal("Home", Title);
        Assert.False(Game.CanTap("CloseButtonContainer/CloseButton"));
        // The close button has since led to another page, yet the count is still 1: the callback
        // belongs to its own swipe only.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_page_that_is_wanted_back_while_it_slides_out_comes_back()
    {
        Ui.SwipePage<EconomyPage>(true);
        Game.Wait(0.2f);
        Ui.SwipePage<HomePage>(false);
        Game.Wait(1);

        AssertRestingOn<HomePage>();
        // Exactly one page may stay active, and it must sit at X = 0, so neither a half-moved
        // HomePage nor a leftover EconomyPage passes.
        Assert.Equal(0, Assert.Single(Ui.PageParent.Children, page => page.ActiveSelf).Box.AnchoredPosition.X);
    }

    [Fact]
    public void Two_swipes_in_one_frame_end_on_the_second_page()
    {
        Ui.SwipePage<SettingsPage>(true);
        // No frame passes between the two calls, so the first page has had no time to move; it
        // must not stay active beneath the second.
        Ui.SwipePage<EconomyPage>(true);
        Game.Wait(1);

        AssertRestingOn<EconomyPage>();
        Assert.Single(Ui.PageParent.Children, page => page.ActiveSelf);
    }

    [Fact]
    public void Swiping_to_the_top_page_changes_nothing()
    {
        Ui.SwipePage<HomePage>(true);

        AssertRestingOn<HomePage>();
    }

    [Fact]
    public void A_swipe_with_no_page_on_screen_does_nothing()
    {
        // Without a page on screen there is nothing to slide away from. Both forms of the call
        // must return without leaving a lock on or an error in the log.
        Ui.HideAllPages();
        Ui.SwipePage<EconomyPage>(true);
        Ui.SwipePage<EconomyPage>(false, () => { });
        Game.Wait(1);

        Assert.Empty(Ui.CurrentPages);
        Assert.DoesNotContain(true, Locks);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void The_side_menu_opens_a_page_and_its_own_item_only_closes_the_menu()
    {
        TapAndRest("MenuButton");
        TapAndRest("ContentGroup/Finances");
        AssertRestingOn<EconomyPage>();
        Assert.False(SideMenu.IsShowing);

        TapAndRest("MenuButton");
        Assert.True(Game.Find("ContentGroup/Finances").At("Container/Highlight").ActiveSelf);
        // A plain tap is enough here, since the item of the page already on top starts no slide.
        Game.Tap("ContentGroup/Finances");
        AssertRestingOn<EconomyPage>();
        Assert.False(SideMenu.IsShowing);
    }

    /// <summary>The preparation page has no item of its own, so the menu marks Home while it is on top.</summary>
    [Fact]
    public void Every_side_menu_item_leads_to_its_screen_from_a_page_that_is_not_in_the_menu()
    {
        (string Item, Type Screen)[] items =
        [
            ("Home", typeof(HomePage)), ("League", typeof(LeagueSchedulesPage)), ("Quests", typeof(QuestsPage)),
            ("Arena", typeof(ArenaPage)), ("Team", typeof(TeamLineUpPage)), ("Club", typeof(ClubPage)),
            ("Transfer", typeof(TransferPage)), ("Training", typeof(TrainingOverviewPage)),
            ("Leaderboard", typeof(LeaderboardPage)), ("Cup", typeof(CupPage)), ("Shop", typeof(StoreResourcesPage)),
            ("Finances", typeof(EconomyPage)), ("DailySpin", typeof(DailySpinPage)), ("Settings", typeof(SettingsPage)),
            ("CodeRedeem", typeof(RedeemCodePopup)),
        ];
        // Each round starts from the preparation page because an item whose page is already on top
        // would only close the menu and prove nothing. CodeRedeem comes last, as no step in the
        // loop closes its popup.
        foreach (var (item, screen) in items)
        {
            Game.Open<PreparationLevelPage>();
            TapAndRest("MenuButton");
            TapAndRest($"ContentGroup/{item}");

            // The code item opens a popup over the current page, so CurrentPage alone would report
            // the page beneath it.
            var shown = Ui.GetPopup<RedeemCodePopup>().Self.ActiveSelf ? typeof(RedeemCodePopup) : Game.CurrentPage!.GetType();
            Assert.Equal((item, screen), (item, shown));
            Assert.False(SideMenu.IsShowing);
        }
    }

    [Fact]
    public void The_music_follows_the_pages_and_a_menu_item_clicks()
    {
        var sounds = SoundManager.Instance!;
        Assert.True(sounds.IsPlaying("bgm"));

        TapAndRest("MenuButton");
        Game.Tap("ContentGroup/Arena");
        // Checked straight after the tap, because the click may be over once the page has settled.
        Assert.True(sounds.IsPlaying("click_newPage"));
        Game.Settle();
        // Gives the old music time to fade out, so that just one of the two tracks is still
        // playing.
        Game.Wait(2);
        Assert.Equal((true, false), (sounds.IsPlaying("arena"), sounds.IsPlaying("bgm")));

        TapAndRest("MenuButton");
        TapAndRest("ContentGroup/Home");
        Game.Wait(1);
        Assert.Equal((false, true), (sounds.IsPlaying("arena"), sounds.IsPlaying("bgm")));
    }

    [Fact]
    public void The_side_menu_closes_by_its_overlay_or_by_being_pushed_out_each_time()
    {
        TapAndRest("MenuButton");
        Game.Tap(new Vector2(1200, 500));
        Assert.False(SideMenu.IsShowing);

        // Pushed out twice, with a reopening between, so that a scroll position or flag left by
        // the first push would show in the second round.
        for (var push = 0; push < 2; push++)
        {
            Game.Wait(1);
            TapAndRest("MenuButton");
            Assert.True(Game.Sees("CODE REDEEM"));
            Game.Drag(new Vector2(470, 500), new Vector2(2, 500));
            Game.Wait(1);
            Assert.False(SideMenu.IsShowing);
        }
    }

    [Fact]
    public void The_mouse_wheel_over_the_side_menu_leaves_it_open_and_in_place()
    {
        TapAndRest("MenuButton");
        var panel = Game.Find("Panel_SideMenu/Panel_SideMenu").Require<ScrollView>();
        Input.Move(new Vector2(200, 400));
        foreach (var notches in new[] { -1, -2, -6, 3 })
        {
            Input.Wheel(new Vector2(0, notches));
            Game.Wait(1);
            // The wheel must not be taken for a sideways push, in either direction or at any of
            // the strengths tried: the panel stays exactly at 0.
            Assert.Equal((true, 0f), (SideMenu.IsShowing, panel.HorizontalPosition));
        }
    }

    [Fact]
    public void The_side_menu_opened_again_while_it_closes_keeps_its_overlay()
    {
        TapAndRest("MenuButton");
        SideMenu.Hide();
        // Lands inside the closing motion. The end of that motion must not switch off the overlay
        // of the reopened menu, as a tap on the overlay is one way to close it.
        Game.Wait(0.1f);
        SideMenu.Show();
        Game.Wait(1);

        Assert.True(SideMenu.IsShowing);
        Assert.True(Game.Find("Panel_SideMenu/Button_Overlay").ActiveSelf);
        Game.Tap(new Vector2(1200, 500));
        Assert.False(SideMenu.IsShowing);
    }

    /// <summary>
    /// "Cup Leaderboard" holds the names of two menu items and must pick Cup. "Live Match" names no
    /// item and goes to Home.
    /// </summary>
    [Theory]
    [InlineData("Schedules", SideMenuController.MenuType.League)]
    [InlineData("Cup Leaderboard", SideMenuController.MenuType.Cup)]
    [InlineData("Live Match", SideMenuController.MenuType.Home)]
    public void A_page_title_picks_the_side_menu_item(string title, SideMenuController.MenuType item) =>
        Assert.Equal(item, SideMenuController.MenuTypeOf(title));

    [Fact]
    public void The_app_lock_keeps_the_top_bar_from_leading_anywhere()
    {
        Ui.SetAppUiLock(true);
        foreach (var button in new[] { "MenuButton", "ManagerButton", "TokenButton", "Button_Info" })
        {
            Game.Tap(button);
        }

        Assert.False(SideMenu.IsShowing || Ui.IsAnyPopupOpen());
        Ui.SetAppUiLock(false);
        // Catches a page change, which the check for a menu or popup would miss. The manager
        // button then works once unlocked, which shows that the lock had stopped it.
        AssertRestingOn<HomePage>();

        TapAndRest("ManagerButton");
        AssertRestingOn<ClubPage>();
    }

    [Fact]
    public void A_page_with_unsaved_changes_asks_before_it_closes()
    {
        Game.Open<EconomyPage>();
        var editor = new EditorPage();

        // The editor is never opened as a page; its close handler is called directly. EconomyPage
        // therefore stays on top after "No", and "Yes" leads from it to HomePage.
        editor.Close();
        Game.Wait(1);
        TapAndRest("Button_No");
        AssertRestingOn<EconomyPage>();

        editor.Close();
        Game.Wait(1);
        TapAndRest("Button_Yes");
        AssertRestingOn<HomePage>();
    }

    /// <summary>
    /// Makes the close handler callable from the test. The button it hands over is new and left in
    /// its initial state, which is enough for the question to be asked.
    /// </summary>
    private sealed class EditorPage : CustomUiElement
    {
        private readonly Button _save = new Node("Save").Add<Button>();

        public override string Title => "Editor";

        protected override bool IsExistTopCloseButton => true;

        public void Close() => OnCloseButtonClicked(_save);
    }
}
