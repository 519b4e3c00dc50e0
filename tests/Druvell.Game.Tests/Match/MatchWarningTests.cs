/*
 * Covers two popups around a running match: the countdown shown to a user who returns during one,
 * and the cup question that can be silenced for a day. Both tests move the game's date and then
 * look at what is shown.
 */
namespace Quorvane.Druvell.Tests;

public sealed class MatchWarningTests : GameTest
{
    [Theory]
    [InlineData("league", 20, true)]
    [InlineData("league", 100, false)]
    [InlineData("cup", 20, true)]
    [InlineData("cup", 100, false)]
    public void ComingBackDuringAMatchCountsDownToItsEnd(string kind, int secondsAfterStart, bool isWarned)
    {
        Game.SignIn();
        if (kind == "cup")
        {
            CacheManager.Instance.CupMatchData.OnCupMatchStarted();
        }
        else
        {
            // A league match starts by its schedule, so the date moves to kick-off, whereas the
            // cup match above is started directly.
            Game.Date.Advance(UIManager.Instance.GetPage<HomePage>().RemainingTime);
        }

        Game.Date.Advance(TimeSpan.FromSeconds(secondsAfterStart));
        Game.Restart();
        Assert.Equal(isWarned, Game.Sees($"finishing your {kind} match"));

        // 20 + 70 seconds lies beyond the end of the match, so the countdown must have closed by
        // itself, without a tap.
        Game.MoveClock(TimeSpan.FromSeconds(70));
        Game.Wait(1);
        Assert.False(UIManager.Instance.IsAnyPopupOpen());
    }

    [Fact]
    public void TheTickedBoxSilencesTheCupQuestionForTheDay()
    {
        Game.SignIn();
        // Stays null until the popup closes, so the check also fails if the callback never runs.
        bool? answer = null;
        Game.Spawn<LeagueMatchDuringCupPopup>().SetOnClosedCallback(confirmed => answer = confirmed);
        Game.Wait(1);
        Game.Tap("DoNotShow");
        Game.Tap("Proceed");
        Assert.True(answer);
        Assert.False(LeagueMatchDuringCupPopup.ShouldShowThisPopupAgainToday());

        Game.Date.Advance(TimeSpan.FromDays(1));
        Assert.True(LeagueMatchDuringCupPopup.ShouldShowThisPopupAgainToday());
    }
}
