/*
 * Checks that a wallet taken from a server reply reaches the top bar only when the call allows it,
 * by passing the same wallet twice, first with the menu update switched off.
 */
namespace Quorvane.Druvell.Tests;

public class WalletDisplayTests : GameTest
{
    [Fact]
    public void AReplysWalletReachesTheTopBarOnlyWhenAskedTo()
    {
        Game.SignIn();
        var wallet = GameJson.ParseObject("""{"CurrentInAppItem": {"Token": 77, "Cash": 2500000, "RestPacks": 3}}""");

        UserManager.Instance.UpdateInAppItemsAmount(wallet, updateToMenuDisplay: false);
        Assert.NotEqual("77", Game.TextOf("TopMenu/RightGroup/TokenButton/Value"));

        UserManager.Instance.UpdateInAppItemsAmount(wallet);
        Assert.Equal(["77", "2.5B"], [Game.TextOf("TopMenu/RightGroup/TokenButton/Value"), Game.TextOf("TopMenu/RightGroup/MoneyButton/Value")]);
    }
}
