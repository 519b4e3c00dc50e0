/*
 * Checks when the link reads HostAddress and what it does with one that is no address. The address
 * is read by StartNewConnection, not by Init.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ServerAddressTests() : GameTest(new StageOptions { Network = new ScriptedServer() })
{
    [Fact]
    public void TheConnectionNamesTheAddressThatTheHostLearntAfterTheLinkWasMade()
    {
        Frontend.Current = new RecordingFrontend();
        var link = new Node("Link").Add<NetworkController>();
        link.Init();
        // Set between Init and StartNewConnection on purpose: an address remembered by Init would
        // miss it.
        NetworkController.HostAddress = "ws://127.0.0.1:40143/PublicGatewayWS/";

        link.StartNewConnection();
        Game.Frame();

        Assert.Contains(
            "NetworkController.initWebsocketAndBindingEvent() Server URL: ws://127.0.0.1:40143/PublicGatewayWS/",
            Game.LogEntries.Select(entry => entry.Message));
    }

    [Fact]
    public void AnAddressThatIsNoAddressIsALostConnection()
    {
        Frontend.Current = new RecordingFrontend();
        var link = new Node("Link").Add<NetworkController>();
        link.Init();
        string? raised = null;
        // Subscribed before connecting, because the error is raised within StartNewConnection and
        // no frame is run afterwards.
        link.OnError += detail => raised = detail;
        NetworkController.HostAddress = "no address";
        try
        {
            link.StartNewConnection();
        }
        finally
        {
            // The address is static and would otherwise outlive this test.
            NetworkController.HostAddress = null;
        }

        Assert.Equal("\"no address\" is not a server address.", raised);
        Assert.EndsWith("(Error Code: 1002)", Assert.Single(((RecordingFrontend)Frontend.Current).Shown));
    }
}
