/*
 * Tests the framework's popups and page fades, mostly through Ui. A popup gets its content as an
 * object array whose later items may be missing, and some take the Answer callback, which writes
 * to _answers. Many tests act in the middle of a transition, so their waits are matched to how
 * long openings and closings last. The menu locks and the MainPage/Blur node show whether the
 * shell still counts a popup as open.
 */
namespace Quorvane.Druvell.Tests;

public sealed class FrameworkPopupTests : FrameworkTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<bool> _answers = [];

    private static ConfirmationPopup Waiting => Ui.GetPopup<ConfirmationPopup>();

    private Action<bool> Answer => _answers.Add;

    [Fact]
    public void A_question_is_answered_once_and_shows_a_subtitle_only_when_it_has_one()
    {
        Game.Draw<QuestionPopup>(new object[] { "Rush", "Finish now?", Answer, "25 gold bars" });
        Assert.True(Game.Sees("25 gold bars"));
        Game.Tap("Button_Yes");
        // The button goes dead at once, before the closing has finished, so a second tap cannot
        // answer again.
        Assert.False(Game.CanTap("Button_Yes"));
        Game.Wait(1);

        // The fourth item is left out this time. The subtitle from the first showing must not
        // linger in the reused popup.
        Game.Draw<QuestionPopup>(new object[] { "Rush", "Finish now?", Answer });
        Assert.False(Game.Sees("25 gold bars"));
        TapAndRest("Button_No");

        Assert.Equal([true, false], _answers);
        Assert.False(Ui.IsAnyPopupOpen());
    }

    [Fact]
    public void The_menus_stay_locked_until_the_last_popup_has_closed()
    {
        Game.Draw<NullNotificationPopup>(new object[] { "Notice", "Underneath" });
        Game.Draw<InfoPopup>(new object?[] { "On top", null });
        TapAndRest("Button_Ok");
        // No false among the three locks means that they all still hold, since the lower popup is
        // open.
        Assert.DoesNotContain(false, Locks);
        Assert.NotNull(Scenes.Find("MainPage/Blur"));

        TapAndRest("Container/Button_Close");
        AssertRestingOn<HomePage>();
        Assert.Null(Scenes.Find("MainPage/Blur"));
    }

    [Fact]
    public void A_notice_keeps_its_alignment_until_it_closes_and_without_data_says_the_section_is_unfinished()
    {
        var notice = Ui.GetPopup<NullNotificationPopup>();
        var text = notice.Self.Require<Label>("Container/Panel_Main/Text_MainText");
        Game.Draw<NullNotificationPopup>(new object[] { "Notice", "Left", TextAlign.Left });
        // Drawn again without an alignment while still open, the notice keeps Left. Only closing
        // puts it back to Centre.
        Game.Draw<NullNotificationPopup>(new object[] { "Notice", "Still left" });
        Assert.Equal(TextAlign.Left, text.Align);
        TapAndRest("Container/Button_Close");
        Assert.Equal(TextAlign.Centre, text.Align);

        notice.Show(Array.Empty<object>());
        Assert.Equal("notification", notice.Self.Require<Label>("Container/Panel_Top/Text_Title").Text);
        Assert.StartsWith("Sorry but this section still under construction.", text.Text);
    }

    [Fact]
    public void A_popup_grows_in_from_twice_its_size_and_leaves_at_twice_its_size_fading_out()
    {
        // Its first opening starts from the full alpha of the fade group it brings; after a closing it fades in from nothing.
        var notice = Ui.GetPopup<NullNotificationPopup>().Self;
        Assert.Equal(1f, notice.Require<Fader>().Alpha);
        // The second round expects 0 because the first closing leaves the alpha there.
        foreach (var startAlpha in new[] { 1f, 0f })
        {
            Ui.DrawPopup<NullNotificationPopup>(new object[] { "Notice", "Text" });
            // Read before any time passes, so these are the values that the opening starts from.
            Assert.Equal((2f, startAlpha), (notice.LocalScale.X, notice.Require<Fader>().Alpha));
            Game.Wait(1);
            Assert.Equal((1f, 1f), (notice.LocalScale.X, notice.Require<Fader>().Alpha));

            Ui.HidePopup<NullNotificationPopup>();
            Game.Wait(0.2f);
            // At 0.2 s the popup is partway out: still active, already growing and already
            // fainter.
            Assert.True(notice.ActiveSelf && notice.LocalScale.X > 1 && notice.Require<Fader>().Alpha < 1);
            Game.Wait(0.5f);
            Assert.Equal((false, 0f), (notice.ActiveSelf, notice.Require<Fader>().Alpha));
        }
    }

    [Fact]
    public void A_popup_drawn_again_while_it_closes_or_while_the_haze_lifts_stays_open_over_its_haze()
    {
        Game.Draw<NullNotificationPopup>(new object[] { "Notice", "First" });
        Ui.HidePopup<NullNotificationPopup>();
        Game.Wait(0.1f);
        // The closing is 0.1 s old. If it ran on to its end, it would switch off the popup that
        // has just been drawn again.
        Ui.DrawPopup<NullNotificationPopup>(new object[] { "Notice", "Again" });
        Game.Wait(1);
        Assert.True(Ui.GetPopup<NullNotificationPopup>().Self.ActiveSelf);
        Assert.NotNull(Scenes.Find("MainPage/Blur"));

        Ui.HidePopup<NullNotificationPopup>();
        // By 0.45 s the popup counts as closed but the haze is still lifting. The new popup must
        // keep the haze and the locks.
        Game.Wait(0.45f);
        Assert.False(Ui.IsAnyPopupOpen());
        Ui.DrawPopup<InfoPopup>(new object?[] { "Then", null });
        Game.Wait(1);
        Assert.NotNull(Scenes.Find("MainPage/Blur"));
        Assert.DoesNotContain(false, Locks);
    }

    [Fact]
    public void A_page_shown_again_while_it_fades_out_stays_on_screen()
    {
        var home = Ui.GetPage<HomePage>();
        var node = Ui.PageParent.Children.First(child => child.Name == "HomePage");
        home.Hide();
        Game.Wait(0.2f);
        home.Show();
        Game.Wait(1);
        Assert.True(node.ActiveSelf);
        // The page comes to rest without a Fader on its node, so the broken-off fade may not leave
        // one behind.
        Assert.Null(node.Get<Fader>());
    }

    /// <summary>
    /// A result at 0.5 s is held back until 2 s have passed, while one at 3 s closes the popup at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(3, 3)]
    public void The_waiting_popup_closes_on_the_result_but_not_within_two_seconds(float resultAt, float closesAt)
    {
        var start = Clock.Time;
        Ui.DrawPopup<ConfirmationPopup>(new object[] { Answer });
        Game.Wait(resultAt);
        Waiting.Finished(false);
        Game.WaitUntil(() => _answers.Count > 0);

        Assert.Equal(closesAt, Clock.Time - start, tolerance: 0.1f);
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void A_wait_that_is_started_by_the_result_of_another_stays_open_and_reports()
    {
        object? received = null;
        // Draws the same popup again from inside its own callback, where the closing of the first
        // wait could take the second down with it.
        Action<bool, object> waitAgain = (_, data) =>
        {
            received = data;
            Ui.DrawPopup<ConfirmationPopup>(new object[] { Answer });
        };
        Ui.DrawPopup<ConfirmationPopup>(new object[] { waitAgain });
        Waiting.Finished(true, "receipt");
        // The first result came at once, so it is held for about 2 s. The second wait is then some
        // 3 s old, past its own minimum, and the next result gets through within a second.
        Game.Wait(5);
        Assert.Equal("receipt", received);
        Assert.True(Waiting.Self.ActiveSelf);

        Waiting.Finished(true);
        Game.Wait(1);
        Assert.Equal([true], _answers);
        AssertRestingOn<HomePage>();
    }

    [Fact]
    public void The_info_button_explains_the_page_and_names_the_next_opponent()
    {
        var match = Ui.GetPage<HomePage>().CurrentLeagueMatch;
        // Single throws unless exactly one of the two clubs is not the user's.
        var opponent = new[] { match.HomeClub, match.AwayClub }.Single(club => club.ClubID != UserManager.Instance.clubData.ID);

        TapAndRest("Button_Info");
        Assert.True(Game.Sees("Your next league opponent: " + opponent.Name));
        Assert.True(PageInfoManager.Instance.IsInfoPopupOpened);

        Game.Tap(new Vector2(40, 500));
        Game.Wait(1);
        Assert.False(PageInfoManager.Instance.IsInfoPopupOpened || Ui.IsAnyPopupOpen());
    }

    [Fact]
    public void Every_page_that_has_a_help_key_has_a_text()
    {
        var texts = GameJson.Read<PageInfo>(Assets.Text("StartedResources/Data/aboutPagesTexts")!)!.MainTexts;

        // Comparing sorted lists catches a missing text, a text without a page and a key listed
        // twice.
        Assert.Equal(PageInfoManager.InfoKeys.Values.Order(), texts.Keys.Order());
    }
}
