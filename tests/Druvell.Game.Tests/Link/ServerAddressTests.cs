namespace Quorvane.Druvell.Tests;

public sealed class ServerAddressTests() : GameTest(new StageOptions { Network = new ScriptedServer() })
{
    [Fact]
    public void TheConnectionNamesTheAddressThatTheHostLearntAfterTheLinkWasMade()
    {
        Frontend.Current = new RecordingFrontend();
        var link = new Node("Link").Add<NetworkController>();
        link.Init();
        NetworkController.HostAddress = "ws://127.0.0.1:40143/PublicGatewayWS/";

        link.StartNewConnection();
        Game.Frame();

        Assert.Contains(
            "NetworkController.initWebsocketAndBindingEvent() Server URL: ws://127.0.0.1:40143/PublicGatewayWS/",
            Game.LogEntries.Select(entry => entry.Message));
    }
}
