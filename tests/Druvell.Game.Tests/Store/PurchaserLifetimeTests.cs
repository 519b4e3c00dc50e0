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
}
