/*
 * Opens the transfer help before any list has arrived, when the price is still an ellipsis, then
 * delivers a list and expects the text already on screen to show its price of 17.
 */
namespace Quorvane.Druvell.Tests;

public sealed class TransferHelpTests : LinkTest
{
    [Fact]
    public void The_refresh_price_is_put_into_the_open_help_text_when_the_list_arrives()
    {
        new Node("Canvas").Add<Canvas>();
        UIManager.Instance.Init();
        PageInfoManager.Instance.Init();
        PretendSignedIn();

        PageInfoManager.Instance.ShowInfo(typeof(TransferPage));
        Game.Wait(1);
        Assert.True(Game.Sees("costs … gold bars"));

        Answer("GetTransfers", new { Transfers = new { CostOfPrematureRefreshing = 17, RegularPlayers = new[] { new { Age = 20 } } } });
        Assert.True(Game.Sees("costs 17 gold bars"));
    }
}
