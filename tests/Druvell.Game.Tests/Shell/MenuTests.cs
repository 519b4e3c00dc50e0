/*
 * Drives the bottom tab bar, the menu badges, the top bar and the page dots, then reads back
 * controller state and the text on screen. Tab actions built by the helper at the end append their
 * own title to one list, so that list gives the order in which actions ran. Bar and Club fetch the
 * live objects at each use, and tests change that live state directly. Animated results are read
 * only after a wait in game time.
 */
namespace Quorvane.Druvell.Tests;

public sealed class MenuTests : FrameworkTest
{
    private readonly List<string> _chosen = [];

    private static BottomMenuController Bar => Ui.BottomMenuController;

    private static ClubData Club => UserManager.Instance.clubData;

    [Fact]
    public void A_tab_runs_its_action_unless_it_is_tapped_while_locked_or_selected_silently()
    {
        Bar.SetToggles(Tabs("First", "Second", "Third"), "First");
        Game.Wait(1);
        Game.Tap("CommonToggleParent/Second");
        Bar.Locked = true;
        Game.Tap("CommonToggleParent/Third");
        // The lock stops taps, not selection from code: this call still runs the action and adds
        // the second "First" to the list.
        Bar.SelectToggle("First");
        // The silent selection adds nothing to the list, yet the tab becomes the selected one,
        // which the black third title shows.
        Bar.SelectToggle("Third", setIsOnWithoutNotify: true);

        Assert.Equal(["First", "Second", "First"], _chosen);
        Assert.Equal(
            [Color.White, Color.White, Color.Black],
            Bar.MenuTabItems.Select(tab => tab.SelfObject.Require<Label>("Text_Title").Color));
    }

    [Fact]
    public void Tabs_asked_for_during_a_slide_replace_the_earlier_ones_and_the_bar_ends_up_in_view()
    {
        // The key alone decides on the badge: "Late" is given 0 and still shows one, while "Plain"
        // has no entry and shows none.
        Bar.TogglesNamesWithNotification = new() { ["Late"] = 0 };
        Bar.SetToggles(Tabs("Early"), "Early");
        Game.Wait(0.1f);
        Bar.SetToggles(Tabs("Late", "Plain"), toggleParent: ToggleParent.Match);
        Game.Wait(1);
        Game.Tap("MatchToggleParent/Late");

        Assert.Equal(["Early", "Late"], _chosen);
        Assert.Equal([true, false], Bar.MenuTabItems.Select(tab => tab.SelfObject.At("Notification").ActiveSelf));
    }

    [Fact]
    public void The_menu_button_counts_the_features_with_a_badge()
    {
        var badges = NotificationManager.Instance;
        Array.ForEach(Enum.GetValues<NotificationType>(), badges.StopScalingAnimation);
        badges.StartScalingAnimation(NotificationType.Quest, 5);
        badges.StartScalingAnimation(NotificationType.Cup, 3);
        // Two features are lit, with 5 and 3, so the button reads 2 and not 8; the quest item
        // shows its own 5.
        Assert.Equal("2", Game.TextOf("MenuButton/Notification/Number_Text"));

        TapAndRest("MenuButton");
        Assert.Equal("5", Game.TextOf("ContentGroup/Quests/Container/Notifications/Number_Text"));

        badges.StopScalingAnimation(NotificationType.Quest);
        badges.StopScalingAnimation(NotificationType.Cup);
        Assert.Null(Scenes.Find("MenuButton/Notification"));
    }

    [Fact]
    public void The_top_bar_follows_the_wallet()
    {
        var before = UserManager.Instance.userData.goldCoin;
        Assert.Equal($"{before}", Game.TextOf("TokenButton/Value"));

        UserManager.Instance.ClaimReward(eCurrencies.Token, 7);
        Game.Wait(4);

        Assert.Equal($"{before + 7}", Game.TextOf("TokenButton/Value"));
    }

    /// <summary>
    /// With a range of R for level 1, R - 1 gains nothing, R gains a level, and R + 100,000 still
    /// gains just one. At level 100,000 even 50 over the returned range gains none.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 100_000, 1)]
    [InlineData(100_000, 50, 0)]
    public void A_full_bar_gains_one_level_but_a_level_without_a_range_gains_none(int level, int xpOverRange, int gained)
    {
        Club.ManagerLevel = level;
        Club.ManagerXp = Club.GetManagerLevelRange(level) + xpOverRange;

        Ui.TopMenuController.RefreshData();
        Game.Wait(2.1f);

        Assert.Equal(level + gained, Club.ManagerLevel);
        Assert.Equal($"lvl {level + gained}", Game.TextOf("Frame/Text_LVL"), ignoreCase: true);
        Assert.InRange(Game.Find("ManagerButton/Frame/Value").Require<Picture>().Fill, 0, 1);
    }

    [Fact]
    public void Experience_shown_while_the_bar_still_fills_for_a_new_level_is_where_the_bar_ends()
    {
        Club.ManagerLevel = 1;
        Club.ManagerXp = Club.GetManagerLevelRange(1);
        Ui.TopMenuController.SetLevelData(Club.ManagerXp);
        var range = Club.GetManagerLevelRange(2);
        Game.Wait(0.3f);
        // Arrives 0.3 seconds into the fill towards level 2, so the bar must finish the level
        // change and then stop at half of the new range.
        Ui.TopMenuController.SetLevelData(range / 2);
        Game.Wait(2.5f);

        Assert.Equal(2, Club.ManagerLevel);
        Assert.Equal((float)(range / 2) / range, Game.Find("ManagerButton/Frame/Value").Require<Picture>().Fill, 0.001f);
    }

    [Fact]
    public void Page_dots_announce_the_tab_that_is_tapped()
    {
        Ui.UpdateAmountOfTabs(3);
        Game.Frame();
        // Children count from zero, so this is the third dot and the expected index is 2.
        Game.Tap(Game.Find("PaginationGroup").Child(2));

        Assert.Equal(2, Ui.CurrentTabIndex);
    }

    /// <summary>
    /// Titles become dictionary keys, so a repeated title throws.
    /// </summary>
    private Dictionary<string, Action> Tabs(params string[] titles) =>
        titles.ToDictionary(title => title, title => (Action)(() => _chosen.Add(title)));
}
