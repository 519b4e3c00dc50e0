/*
 * Checks what happens when the Purchaser is destroyed: a warning if the game is still running,
 * none at a reboot, and an unfinished order that the next Purchaser takes over.
 */
namespace Quorvane.Druvell.Tests;

public sealed class PurchaserLifetimeTests : GameTest
{
    private const string Warning = "Purchaser: Purchaser should be destroyed only when app is closed";

    [Fact]
    public void OnlyADestructionBeforeTheGameEndsWarnsOfThePurchaser()
    {
        Game.SignIn();
        Game.Reboot();
        Assert.DoesNotContain(Game.LogEntries, entry => entry.Message.StartsWith(Warning));

        Game.SignIn();
        Purchaser.Instance!.Node.Destroy();
        Game.Frame();
        Assert.Contains(Game.LogEntries, entry => entry is { Level: LogLevel.Warning } && entry.Message.StartsWith(Warning));
    }

    [Fact]
    public void AnOrderLeftByADestroyedPurchaserComesBackOnceToTheNext()
    {
        Game.SignIn();
        Purchaser.Instance!.MakePurchase("com.quorvane.morvaunt.goldbar.25", (_, _) => { });
        Game.Tap("Sheet/Pay");
        Game.Wait(1);
        // The order is paid but still pending, which is the state the next Purchaser has to find.
        Assert.True(Purchaser.Instance.IsPurchaseOrderPending);

        Purchaser.Instance.Node.Destroy();
        Game.Frame();
        var next = Template.Load("Prefabs/Purchaser").Spawn<Purchaser>();
        Game.Frame();
        Assert.Same(next, Purchaser.Instance);
        Assert.True(next.IsPurchaseOrderPending);
        // Exactly one entry is demanded, so an order that came back twice would fail here.
        Assert.Equal("com.quorvane.morvaunt.goldbar.25", Assert.Single(next.pendingPurchaseOrderList).Order.productId);
    }
}
