/*
 * Plays a league match by moving the clock past its start, once watched and once with another page
 * open, and compares the top bar with the server's wallet. Each test notes the balances
 * beforehand, so that two equal but unpaid wallets cannot pass.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>What a league match earns reaches the balances on the top bar as soon as the match is shown.</summary>
public sealed class MatchEarningsTests : GameTest
{
    [Fact]
    public void AWatchedMatchPaysItsEarningsIntoTheTopBarAtOnce()
    {
        Game.SignIn();
        var home = UIManager.Instance.GetPage<HomePage>();
        var before = Game.WalletOnScreen();

        Game.MoveClock(home.RemainingTime + TimeSpan.FromSeconds(1));
        Game.WaitFor("won the toss");
        Game.FinishMatch();
        // The number of pages after a match is not fixed, so it taps Next where offered and the
        // close button otherwise, giving up after six.
        for (var page = 0; page < 6 && Game.CurrentPage is not HomePage; page++)
        {
            Game.Tap(Game.CanTap("Next") ? "Next" : "CloseButton");
            Game.Wait(1);
        }

        Assert.Equal(Game.WalletOnServer(), Game.WalletOnScreen());
        Assert.NotEqual(before[0], Game.WalletOnScreen()[0]);
        Assert.Equal(Game.HoldingsOnServer(), Game.HoldingsOnClient());
    }

    [Fact]
    public void AMatchPlayedWhileTheManagerIsElsewherePaysIntoTheTopBarThereAndOnlyOnce()
    {
        Game.SignIn();
        var before = Game.WalletOnScreen();
        Game.Open<LeagueTablePage>();
        Game.MoveClock(UIManager.Instance.GetPage<HomePage>().RemainingTime + TimeSpan.FromHours(1));
        Game.Settle();
        Assert.Equal(Game.WalletOnServer(), Game.WalletOnScreen());
        Assert.NotEqual(before[0], Game.WalletOnScreen()[0]);
        // The amount after the first payment is the reference: neither opening the result from the
        // schedule nor restarting the game may add to it.
        var paid = Game.WalletOnScreen();

        Game.Tap("CommonToggleParent/schedules");
        Game.Wait(1.2f);
        Game.Tap("Values/Item0");
        Game.WaitFor("Match Result");
        Assert.Equal(paid, Game.WalletOnScreen());
        Game.Restart();
        Assert.Equal(paid, Game.WalletOnScreen());
    }
}
