using static Quorvane.Druvell.Lab.CupScenarios;

namespace Quorvane.Druvell.Tests;

// A new club's first season, day by day and by the pointer alone: the manager trains, trades, builds and plays cups
// between the league's daily matches, and the game is started afresh every morning, its wallet then matching the
// server's books.
public sealed class SeasonJourneyTests : GameTest
{
    private const int SeasonDays = 28;

    private int _builds;
    private int _signed;
    private int _sold;

    [Fact]
    public void A_new_club_plays_through_its_first_season_into_the_next()
    {
        StartAsNewGuest();
        for (var day = 1; day <= SeasonDays + 1; day++)
        {
            // Each morning is the next day of the season, and the day after its last is the first of the next.
            Assert.EndsWith($" {((day - 1) % SeasonDays) + 1}/{SeasonDays}", Game.TextOf("HomeMenuArea/Manager/InfoLabelItem"));
            Action chore = (day % 4) switch
            {
                1 => Train,
                2 => day % 8 == 2 ? Sign : Sell,
                3 => PlayCup,
                _ => Build,
            };
            chore();
            GoHome();

            Game.MoveClock(TimeSpan.FromDays(1));
            Game.Restart();
            Assert.Equal(Game.WalletOnServer(), Game.WalletOnScreen());
        }

        // The stadium is built on whichever days the club can pay for it, and on one at least.
        Assert.NotEqual(0, _builds);
        Assert.True(_signed > 0 && _sold > 0, $"{_signed} signed, {_sold} sold");
        Assert.True(UserManager.Instance.ClubData.Ground[FacilityType.Stadium] > 1, "the stadium was never built up");
    }

    private void StartAsNewGuest()
    {
        Game.StartAsNewGuest();
        Game.FinishHomeTutorial();
        GoHome();
    }

    private void GoHome()
    {
        for (var step = 0; step < 6 && Game.CurrentPage is not HomePage; step++)
        {
            Game.Tap(Game.CanTap("CloseButton") ? "CloseButton" : "MenuButton");
            Game.Wait(1);
            if (Game.CanTap("ContentGroup/Home"))
            {
                Game.Tap("ContentGroup/Home");
                Game.Wait(1);
            }
        }

        Game.WaitUntil(() => Game.CurrentPage is HomePage);
    }

    private void Train()
    {
        Game.Tap("TrainingButton");
        Game.Tap("StartButton");
        Game.WaitFor("Training Report");
        Game.Tap("done");
        Game.Wait(1);
    }

    /// <summary>Signs the first player of the market when the club can pay for him, and sells its last reserve otherwise.</summary>
    private void Sign()
    {
        Game.Tap("HomeMenuArea/Transfer");
        Game.Wait(2);
        Game.Tap("ContentRowList/Values/Item0/Background/PlayerDetails_Button");
        Game.Wait(1);
        if (!Game.CanTap("Sign_Button"))
        {
            GoHome();
            Sell();
            return;
        }

        var players = UserManager.Instance.SquadData.Players.Count;
        Game.Tap("Sign_Button");
        Game.Wait(2);
        Game.Settle();
        Game.WaitUntil(() => UserManager.Instance.SquadData.Players.Count == players + 1);
        _signed++;
    }

    private void Sell()
    {
        var players = UserManager.Instance.SquadData.Players.Count;
        PlayerScenarios.SellTheLastPlayer(Game);
        Game.WaitUntil(() => UserManager.Instance.SquadData.Players.Count == players - 1);
        _sold++;
    }

    private void PlayCup() => PlayQuickestCup(Game);

    private void Build()
    {
        Game.Tap("HomeMenuArea/Arena");
        Game.Wait(2);
        GroundScenarios.FlyTo(Game, "Stadium");
        Game.Tap("Upgrade/Button");
        Game.Wait(1);
        if (Game.CanTap("Button_PayBuild"))
        {
            Game.Tap("Button_PayBuild");
            Game.Wait(2);
            _builds++;
        }

        DeclineTheStore();
    }

    /// <summary>Says no to the store that a price out of reach offers.</summary>
    private void DeclineTheStore()
    {
        if (Game.CanTap("Button_No"))
        {
            Game.Tap("Button_No");
            Game.Wait(1);
        }
    }
}
