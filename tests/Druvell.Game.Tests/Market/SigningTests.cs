/*
 * Checks what Signing.Complete does to the lists and balances, and that the squad is taken from
 * the server's answer afterwards.
 */
namespace Quorvane.Druvell.Tests;

public class SigningTests : LinkTest
{
    /// <summary>
    /// From 1000 cash and 20 gold, a regular player costs 600 cash and 12 gold, leaving 400 and 8.
    /// A premium one costs the same but also joins SoldPlayers.
    /// </summary>
    [Theory]
    [InlineData(false, false, 400, 8, 0)]
    [InlineData(true, false, 400, 8, 1)]
    [InlineData(false, true, 1000, 20, 0)]
    public void ASignedPlayerLeavesTheListAndIsPaidForUnlessHeIsFree(bool isPremium, bool isFree, int cash, int gold, int sold)
    {
        PretendSignedIn();
        (User.userData.money, User.userData.goldCoin) = (1000, 20);
        var player = new PlayerData { MarketValue = 600, TokenPrice = 12 };
        var market = new Transfers();
        (isPremium ? market.PremiumPlayers : market.RegularPlayers).Add(player);

        Signing.Complete(player, market, isPremium, isFree);
        Answer("GetSquadData", new { CricketSquadData = new { TrainingCount = 7 } });

        Assert.Equal((cash, gold, sold), ((int)User.userData.money, User.userData.goldCoin, market.SoldPlayers.Count));
        Assert.Empty(market.RegularPlayers.Concat(market.PremiumPlayers));
        Assert.Equal(7, User.SquadData.TrainingCount);
    }
}
