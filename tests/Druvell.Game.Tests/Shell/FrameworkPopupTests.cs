namespace Quorvane.Druvell.Tests;

public sealed class FrameworkPopupTests : FrameworkTest
{
    private readonly List<bool> _answers = [];

    private static ConfirmationPopup Waiting => Ui.GetPopup<ConfirmationPopup>();

    private Action<bool> Answer => _answers.Add;

    [Fact]
    public void A_question_is_answered_once_and_shows_a_subtitle_only_when_it_has_one()
    {
        Game.Draw<QuestionPopup>(new object[] { "Rush", "Finish now?", Answer, "25 gold bars" });
        Assert.True(Game.Sees("25 gold bars"));
        Game.Tap("Button_Yes");
        Assert.False(Game.CanTap("Button_Yes"));
        Game.Wait(1);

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
        Assert.DoesNotContain(false, Locks);
        Assert.NotNull(Scenes.Find("MainPage/Blur"));

        TapAndRest("Container/Button_Close");
        AssertRestingOn<HomePage>();
        Assert.Null(Scenes.Find("MainPage/Blur"));
    }

    [Fact]
    public void A_screen_faded_in_again_while_it_fades_out_stays()
    {
        var screen = new Node("Screen", Ui.Canvas);
        Ui.FadeScreen(screen, fadeIn: false, () => screen.SetActive(false));
        Game.Wait(0.2f);
        Ui.FadeScreen(screen, fadeIn: true);
        Game.Wait(1);

        Assert.True(screen.ActiveSelf);
        Assert.Null(screen.Get<Fader>());
    }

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
        Action<bool, object> waitAgain = (_, data) =>
        {
            received = data;
            Ui.DrawPopup<ConfirmationPopup>(new object[] { Answer });
        };
        Ui.DrawPopup<ConfirmationPopup>(new object[] { waitAgain });
        Waiting.Finished(true, "receipt");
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

        Assert.Equal(PageInfoManager.InfoKeys.Values.Order(), texts.Keys.Order());
    }
}
