/*
 * Runs the game's server inside the test process and talks to it as the client does, through HTTP
 * requests and framed socket messages. Listener collects what the network threads report, and the
 * tests wait on its events or its queue before they assert. Disposing the server is part of what
 * is tested: it must answer the requests already sent and leave the club in the database file.
 * Each test works in a temporary folder of its own.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Quorvane.Druvell.Desktop;
using Server = Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

public sealed class EmbeddedServerTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string _folder = Directory.CreateTempSubdirectory("druvell-embedded-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task TheGamesOwnServerAnswersOverALoopbackSocketUntilTheLastRequest()
    {
        var listener = new Listener();
        using (var server = new EmbeddedServer(_folder))
        {
            server.Start();
            // Turns the callback into a task that can be awaited with a time limit.
            var sheet = new TaskCompletionSource<HttpResult>();
            server.Get(new Uri("http://127.0.0.1:8322/sheets/offers.csv"), Patience, sheet.SetResult);
            var offers = await sheet.Task.WaitAsync(Patience);
            Assert.Equal(200, offers.Status);
            Assert.StartsWith("Name,Start,End,Number\r\n", offers.Text);

            // The host is only a placeholder: the embedded server takes the connection itself,
            // whatever the address says.
            var line = server.Connect(new Uri("ws://game.example/PublicGatewayWS/"), listener);
            Assert.True(listener.IsOpen.Wait(Patience));
            line.Send(Frame("IsLangUpdate", """{"LangID":"EN","Version":"1"}"""));
            // The server is disposed right after this send, so stopping has to wait until both
            // requests are answered.
            line.Send(Frame("Authenticate", """{"AuthToken":"device","AuthProvider":0,"lastCachedConfigs":null}"""));
        }

        // The end is reported after the last reply, so the queue and Error are read only once it
        // has come.
        Assert.True(listener.IsOver.Wait(Patience));
        Assert.Equal(["IsLangUpdate", "Authenticate"], listener.Replies.Select(reply => reply.Action));
        Assert.All(listener.Replies, reply => Assert.Contains("\"IsSuccess\":true", reply.Text));
        Assert.Null(listener.Error);
    }

    [Fact]
    public async Task TheAddressItReportsIsTheOneItListensOn()
    {
        var reported = new TaskCompletionSource<Uri>();
        using var server = new EmbeddedServer(_folder);
        // The port is known only once the server listens, so the address arrives through the
        // callback.
        server.Start(reported.SetResult);
        var address = await reported.Task.WaitAsync(Patience);
        Assert.Equal(("ws", "127.0.0.1"), (address.Scheme, address.Host));

        var listener = new Listener();
        // Connects through the ordinary network and not through the server object, which proves
        // that the reported address is really open.
        var line = SystemNetwork.Default.Connect(address, listener);
        Assert.True(listener.IsOpen.Wait(Patience));
        line.Send(Frame("IsLangUpdate", """{"LangID":"EN","Version":"1"}"""));
        // Replies arrive on another thread; closing the line before one is there would leave the
        // test with nothing proven.
        Assert.True(SpinWait.SpinUntil(() => !listener.Replies.IsEmpty, Patience));
        line.Close();
    }

    [Fact]
    public void AfterItStopsTheClubIsInTheDatabaseFileAlone()
    {
        var listener = new Listener();
        using (var server = new EmbeddedServer(_folder))
        {
            // Start is not called in this test, so Connect has to work without it.
            var line = server.Connect(new Uri("ws://game.example/PublicGatewayWS/"), listener);
            Assert.True(listener.IsOpen.Wait(Patience));
            line.Send(Frame("Authenticate", """{"AuthToken":"device","AuthProvider":0,"lastCachedConfigs":null}"""));
            // The reply shows that the club has been founded before the server is stopped.
            Assert.True(SpinWait.SpinUntil(() => !listener.Replies.IsEmpty, Patience));
        }

        var folder = EmbeddedServer.FolderIn(_folder);
        var wal = Path.Join(folder, "world.db-wal");
        // SQLite may remove its write-ahead log or leave it empty; content in it would mean that
        // data is still missing from the main file.
        Assert.True(!File.Exists(wal) || new FileInfo(wal).Length == 0, "The database was left with a write-ahead log.");

        // A copy of the file, and nothing beside it, holds the club that was founded.
        var copy = Directory.CreateDirectory(Path.Join(_folder, "copy")).FullName;
        File.Copy(Path.Join(folder, "world.db"), Path.Join(copy, "world.db"));
        using var reopened = new Server.GameServer(new Server.ServerOptions { DataFolder = copy });
        // The same device token must lead back to the same club, this time asked of the server
        // directly and without a socket.
        var again = Server.Envelope.Decode(reopened.Connect().Exchange(
            Frame("Authenticate", """{"AuthToken":"device","AuthProvider":0,"lastCachedConfigs":null}""")));
        Assert.Equal(ClubOf(listener.Replies.Single().Text), ClubOf(Encoding.UTF8.GetString(again.Json)));

        static string ClubOf(string reply) => JsonNode.Parse(reply)!["ClubData"]!["ID"]!.ToString();
    }

    private static byte[] Frame(string action, string json) => new Server.Envelope(action, Encoding.UTF8.GetBytes(json)).Encode();

    /// <summary>
    /// The callbacks come from network threads while the test thread waits, hence the events and
    /// the concurrent queue.
    /// </summary>
    private sealed class Listener : ISocketListener
    {
        public ManualResetEventSlim IsOpen { get; } = new();

        public ManualResetEventSlim IsOver { get; } = new();

        public ConcurrentQueue<(string Action, string Text)> Replies { get; } = new();

        public string? Error { get; private set; }

        public void Opened() => IsOpen.Set();

        public void Received(byte[] message)
        {
            var reply = Server.Envelope.Decode(message);
            Replies.Enqueue((reply.Action, Encoding.UTF8.GetString(reply.Json)));
        }

        public void Ended(string? error, int closeCode = 0, string? closeReason = null)
        {
            // Error is stored before the event is set, so a test that has waited for IsOver sees
            // the final value.
            Error = error;
            IsOver.Set();
        }
    }
}
