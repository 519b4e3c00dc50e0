/*
 * Plays the server by hand on a local port, so that damaged frames and a broken connection reach
 * the link through a real socket. The constructor starts the listener and the link, Accept
 * completes the handshake, and Receive and Send then act as the server's side. Ask records each
 * callback in _outcomes, which the tests compare with the replies sent. Waiting goes through
 * RunUntil, which keeps running game frames, since the link handles its messages there.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Common.Serializers;

namespace Quorvane.Druvell.Tests;

/// <summary>The link over a real WebSocket, against a peer that misbehaves on purpose.</summary>
public sealed class LoopbackTests : GameTest
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<string> _outcomes = [];
    private WebSocket _peer = null!;

    public LoopbackTests() : base(new StageOptions { Network = new SystemNetwork() })
    {
        _listener.Start();
        // Port 0 lets the system choose, so the address is known only after Start, and it must be
        // set before MakeManagers, which already begins connecting.
        NetworkController.HostAddress = $"ws://{_listener.LocalEndpoint}/PublicGatewayWS/";
        LinkTest.MakeManagers();
    }

    [Fact]
    public void WaitingRequestsLeaveInOrderAndNoBadReplyShiftsALaterOne()
    {
        var link = NetworkController.Instance;
        string[] actions = ["Truncated", "NotJson", "NoFlag", "Large", "Throws", "Silent", "Refused", "FromHandler"];
        // The handshake is not answered until Accept, so these seven requests wait in the link.
        // The eighth is asked by the open handler and must still leave behind them.
        foreach (var action in actions[..^1])
        {
            Ask(action);
        }

        link.OnNetworkOpen += () => Ask("FromHandler");
        Accept();
        Assert.Equal(actions, actions.Select(_ => Receive()));

        // Replies are paired by order, and tag n belongs to the nth action. The unasked text
        // message must use up no waiting request; if it did, Refused would receive tag 6 instead
        // of 7.
        Send(Reply("1")[..^3]);
        Send([0x12, 0x03, .. "oh!"u8]);
        Send([0x12, 0x02, .. "{}"u8]);
        Send(ScriptedServer.Encode(new { Tag = "4", Padding = new string('x', 5_000_000) }));
        Send(Reply("unasked"), WebSocketMessageType.Text);
        Send(Reply("5"));
        Send(Reply("6"));
        Send(ScriptedServer.Encode(new { Tag = "7" }, success: false));
        Send(Reply("8"));
        RunUntil(() => link.PendingCount == 0);

        // A reply that could not be read has no Tag, which leaves the trailing space. Throws and
        // Silent record nothing.
        Assert.Equal(
            ["Truncated False ", "NotJson False ", "NoFlag False ", "Large True 4", "Refused False 7", "FromHandler True 8"],
            _outcomes);
        Assert.Equal(4, Game.TakeErrors().Length);
    }

    [Fact]
    public void AnUnaskedMessageIsDroppedAndADroppedConnectionAnswersNothing()
    {
        Accept();
        Send(Reply("unasked"));
        RunUntil(() => Game.LogEntries.Any(entry => entry.Message.Contains("nothing is pending")));
        Ask("First");
        Ask("Second");
        Assert.Equal(["First", "Second"], [Receive(), Receive()]);
        Send(Reply("1"));
        RunUntil(() => _outcomes.Count > 0);

        // Second is still waiting here. Its callback must not run when the line drops; the player
        // sees one notice instead.
        _peer.Abort();
        var shown = ((RecordingFrontend)Frontend.Current).Shown;
        RunUntil(() => shown.Count > 0);

        Assert.Equal(["First True 1"], _outcomes);
        Assert.EndsWith("(Error Code: 1002)", Assert.Single(shown));
    }

    public override void Dispose()
    {
        base.Dispose();
        // Null when a test ended before Accept had finished.
        _peer?.Dispose();
        _listener.Dispose();
    }

    private static byte[] Reply(string tag) => ScriptedServer.Encode(new { Tag = tag });

    private void Ask(string action) => NetworkController.Instance.Request(new GenericRequestObject(action, action switch
    {
        "Silent" => null,
        "Throws" => (_, _) => throw new InvalidOperationException("A callback failed."),
        _ => (success, reply) => _outcomes.Add($"{action} {success} {reply["Tag"]}"),
    }));

    private void Accept()
    {
        const string KeyHeader = "Sec-WebSocket-Key:";
        var stream = Await(_listener.AcceptTcpClientAsync()).GetStream();
        var reader = new StreamReader(stream);
        var key = "";
        // Reads up to the blank line that ends the request headers. The client sends no frames
        // before the answer, so the reader's buffer cannot swallow any.
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            key = line.StartsWith(KeyHeader, StringComparison.OrdinalIgnoreCase) ? line[KeyHeader.Length..].Trim() : key;
        }

        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        stream.Write(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}\r\n\r\n"));
        _peer = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
    }

    private string Receive()
    {
        // Takes a single read, so a request has to fit into 1024 bytes.
        var buffer = new byte[1024];
        return NetworkSerialization.Deserialize(buffer[..Await(_peer.ReceiveAsync(buffer, default)).Count]).ActionName!;
    }

    private void Send(byte[] message, WebSocketMessageType type = WebSocketMessageType.Binary)
    {
        var sending = _peer.SendAsync(message, type, endOfMessage: true, CancellationToken.None);
        // A failed send never meets this condition and so fails the test after 30 seconds.
        RunUntil(() => sending.IsCompletedSuccessfully);
    }

    private T Await<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>Sockets take wall time, so this is one of the few waits that cannot be counted in frames.</summary>
    private void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Game.Frame(0);
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
