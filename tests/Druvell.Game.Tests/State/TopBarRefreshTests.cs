/*
 * Passes one wallet reply to UserManager twice: with updateToMenuDisplay false the top bar still
 * shows 50 tokens, and with the default it shows 77 tokens and 4 health packs.
 */
namespace Quorvane.Druvell.Tests;

public class TopBarRefreshTests : GameTest
{
    [Fact]
    public void AWalletFromAReplyShowsInTheTopBarOnlyWhenAsked()
    {
        Game.SignIn();
        var reply = GameJson.ParseObject("""{"CurrentInAppItem": {"Token": 77, "HealthPacks": 4}}""");

        UserManager.Instance.UpdateInAppItemsAmount(reply, updateToMenuDisplay: false);
        Game.Frame();
        Assert.Equal("50", Game.TextOf("TokenButton/Value"));

        UserManager.Instance.UpdateInAppItemsAmount(reply);
        Game.Frame();
        Assert.Equal(("77", "4"), (Game.TextOf("TokenButton/Value"), Game.TextOf("HealthButton/Value")));
    }
}
