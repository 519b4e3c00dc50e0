/*
 * Tests moving a fixture with the time picker, from the limits it offers to the schedule and the
 * gold bars afterwards. Bounds is checked on its own; the other tests sign in to the classic
 * screens, and most open the picker on the first home fixture, turn its wheels and confirm.
 * MatchTimeScenarios finds the fixtures and opens the picker. Times are kept in UTC and shown in
 * the local zone, so comparisons with the screen go through Clock.ToLocal.
 */
namespace Quorvane.Druvell.Tests;

public sealed class TimePickerTests : GameTest
{
    private static readonly DateTime Match = new(2027, 3, 10, 18, 10, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(null, 320, "2027-03-10 23:30")] // nothing after it: the caller's limit
    [InlineData(120, 320, "2027-03-10 21:00")] // the next match too close: the evening of its day
    [InlineData(300, 600, "2027-03-10 20:10")] // three hours clear of the next match
    public void TheLatestStartKeepsClearOfTheNextMatch(int? nextAfterMinutes, int limitMinutes, string latest)
    {
        DateTime[] reserved = nextAfterMinutes is { } next ? [Match.AddMinutes(-600), Match.AddMinutes(next)] : [];
        // The match is at 18:10. With nothing after it the limit of 320 minutes gives 23:30. A
        // match 300 minutes later is at 23:10, and three hours before that is 20:10. One only 120
        // minutes later would give 17:10, before the match itself, so 21:00 is used. The reserved
        // time ten hours earlier must not matter.
        var (first, last) = TimePickerPopup.Bounds(Match, reserved, Match.AddMinutes(limitMinutes));
        Assert.Equal(Match.AddMinutes(3), first);
        Assert.Equal(DateTime.Parse(latest, System.Globalization.CultureInfo.InvariantCulture), last);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5.5)]
    [InlineData(-9.5)]
    public void AHomeFixtureMovesToTheTimeOnTheWheels(double zoneHours)
    {
        // The zone is set before signing in, so the screens are built with it. The half-hour
        // offsets would reveal a conversion that shifts whole hours only.
        Game.Date.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(zoneHours), "Test", "Test");
        Game.SignInClassic();
        var match = MatchTimeScenarios.HomeFixtures(Game)[0];
        // Noted before the picker opens, since confirming takes the cost from this balance.
        var goldBars = UserManager.Instance.UserData.goldCoin;
        var list = ClassicLeagueScenarios.OpenOwnFixtures(Game);
        var row = list.RowOf(match.ID)!;

        Game.Tap(row.dateNormalGroup);
        Game.Settle();
        Game.Wait(0.5f);
        var picker = TimePickerPopup.Instance!;
        Assert.True(TimePickerPopup.IsActive);
        Assert.True(FixtureView.IsTimePickerActive);
        Game.Tap("Hours/Up");
        Game.Tap("Hours/Up");
        Game.Tap("Minutes/Down");
        Game.Wait(1);
        var shown = $"{Wheel(picker.hourScroll, picker.HourPage)}:{Wheel(picker.minuteScroll, picker.MinutePage)}";
        var picked = picker.CurrentSelectedTime;
        // The wheels' text and the selected time are read separately, so this catches a wheel that
        // shows one time while another would be sent.
        Assert.Equal(shown, Clock.ToLocal(picked).ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(picked > match.Time.AddHours(1));

        Game.Tap("Confirm");
        Game.Settle();
        Game.Wait(1);
        Game.TakeErrors();

        Assert.False(TimePickerPopup.IsActive);
        Assert.False(FixtureView.IsTimePickerActive);
        Assert.True(row.rowButton.Node.ActiveInHierarchy);
        Assert.True(row.rowButton.Interactable);
        Assert.Equal(Clock.ToLocal(picked).FormatToTimeLocale(), row.matchTimeText.Text);
        // Looks the fixture up again by ID, because the match held from before the move still has
        // the old time.
        Assert.Equal(picked, MatchTimeScenarios.HomeFixtures(Game).Single(fixture => fixture.ID == match.ID).Time);
        Assert.Equal(goldBars - TimePickerPopup.GetTokenCost, UserManager.Instance.UserData.goldCoin);
        Assert.Equal($"{goldBars - TimePickerPopup.GetTokenCost}", TopMenu.instance!.tokenValueText.Text);

        // Opened again, the page shows the new time from the stored schedule.
        Game.OpenClassic(Page.Home);
        var again = ClassicLeagueScenarios.OpenOwnFixtures(Game).RowOf(match.ID)!;
        Assert.Equal(Clock.ToLocal(picked).FormatToTimeLocale(), again.matchTimeText.Text);
    }

    [Fact]
    public void AFlickOnAWheelTurnsItOnePage()
    {
        Game.SignInClassic();
        var picker = MatchTimeScenarios.OpenPicker(Game, MatchTimeScenarios.HomeFixtures(Game)[0]);
        var wheel = picker.hourArea.Parent!;
        // The arrows' centres serve as the ends of the drag path, which keeps the flick within the
        // wheel at any screen size.
        var (up, down) = (wheel.Find("Up")!.Box.WorldRect.Centre, wheel.Find("Down")!.Box.WorldRect.Centre);

        // Pushed upwards, like a wheel, it brings the next hour into view.
        Game.Drag(Vector2.Lerp(up, down, 0.8f), Vector2.Lerp(up, down, 0.2f));
        Game.Wait(1);

        Assert.Equal(1, picker.HourPage);
        // Window.First is already local while the selected time is not, so only the latter is
        // converted.
        Assert.Equal(picker.Window.First.AddHours(1).Hour, Clock.ToLocal(picker.CurrentSelectedTime).Hour);
    }

    [Fact]
    public void TheMouseWheelOverAWheelTurnsItAPageANotch()
    {
        Game.SignInClassic();
        var picker = MatchTimeScenarios.OpenPicker(Game, MatchTimeScenarios.HomeFixtures(Game)[0]);

        Input.Move(picker.minuteArea.Box.WorldRect.Centre);
        Input.Wheel(new Vector2(0, -1));
        Game.Wait(1);
        // Only the wheel under the pointer may turn, so the hours stay at page 0 while the minutes
        // go to 1.
        Assert.Equal((0, 1), (picker.HourPage, picker.MinutePage));

        Input.Move(picker.hourArea.Box.WorldRect.Centre);
        Input.Wheel(new Vector2(0, -1));
        Game.Wait(1);
        Assert.Equal(1, picker.HourPage);

        // The pointer still rests on the hours, and the opposite notch brings them back.
        Input.Wheel(new Vector2(0, 1));
        Game.Wait(1);
        Assert.Equal(0, picker.HourPage);
    }

    [Fact]
    public void ConfirmingAtOnceSendsTheUnchangedTimeWhichTheServerRefuses()
    {
        Game.SignInClassic();
        var match = MatchTimeScenarios.HomeFixtures(Game)[0];
        var goldBars = UserManager.Instance.UserData.goldCoin;
        MatchTimeScenarios.OpenPicker(Game, match);

        Game.Tap("Confirm");
        Game.Settle();
        Game.Wait(1);
        Game.TakeErrors();

        // A refusal by the server still closes the picker, unlike a lack of gold bars, which keeps
        // it open. The time and the balance must be as they were.
        Assert.False(TimePickerPopup.IsActive);
        Assert.Equal(match.Time, MatchTimeScenarios.HomeFixtures(Game).Single(fixture => fixture.ID == match.ID).Time);
        Assert.Equal(goldBars, UserManager.Instance.UserData.goldCoin);
        Assert.False(Game.Sees("rescheduled"));
    }

    [Fact]
    public void WithoutTheGoldBarsNothingIsSentAndThePickerStaysOpen()
    {
        Game.SignInClassic();
        var match = MatchTimeScenarios.HomeFixtures(Game)[0];
        MatchTimeScenarios.OpenPicker(Game, match);
        // One gold bar short of the cost, the highest balance that must still be turned down.
        UserManager.Instance.UserData.goldCoin = TimePickerPopup.GetTokenCost - 1;

        Game.Tap("Hours/Up");
        Game.Tap("Confirm");
        Game.Settle();
        Game.Wait(1);
        Game.TakeErrors();

        Assert.True(TimePickerPopup.IsActive);
        // A popup that is missing or of another type makes this null, which fails the check just
        // as a hidden warning does.
        Assert.True((Classic.UIManager.inst!.GetPopup(TokenPackPopup.PopupName) as TokenPackPopup)?.warningGroup.ActiveSelf);
        Assert.Equal(match.Time, MatchTimeScenarios.HomeFixtures(Game).Single(fixture => fixture.ID == match.ID).Time);
    }

    [Fact]
    public void TheServerMovesNoAwayFixture()
    {
        Game.SignInClassic();
        var own = UserManager.Instance.clubData.ID;
        var away = MatchTimeScenarios.Fixtures(Game).First(fixture => fixture.AwayClub.ID == own);
        // Null until the reply arrives, and Assert.False does not accept null, so a call that is
        // never answered cannot pass for a refusal.
        bool? isSuccess = null;
        NetworkController.Instance.ChangeMatchTime(
            away.ID, away.Time.AddMinutes(30), UserManager.Instance.clubData.Competitives[CompetitiveType.League],
            (success, reply) => isSuccess = success && NetworkResponseHelper.GetData<bool>("IsSuccess", reply));
        Game.Settle();
        Game.TakeErrors();

        Assert.False(isSuccess);
        Assert.Equal(away.Time, MatchTimeScenarios.Fixtures(Game).Single(fixture => fixture.ID == away.ID).Time);
    }

    /// <summary>
    /// Inactive rows are left out before counting, so the page number is an index into the visible
    /// rows only.
    /// </summary>
    private static string Wheel(ScrollView wheel, int page) =>
        wheel.Content.Children.Where(row => row.ActiveSelf).ElementAt(page).GetInChildren<Label>()!.PlainText;
}
