using System.Text;
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Desktop;

/// <summary>The local server inside the game's process. It opens no port, and works in order, off the main loop.</summary>
public sealed class EmbeddedServer(string dataFolder) : INetwork, IDisposable
{
    private GameServer? _server;
    private Task _work = Task.CompletedTask;

    private GameServer Server => _server ??= new GameServer(new ServerOptions { DataFolder = FolderIn(dataFolder), Report = Report });

    /// <summary>Where the server keeps its database within the game's data folder.</summary>
    public static string FolderIn(string dataFolder) => Path.Join(dataFolder, "server");

    public static HttpResult Download(GameServer server, Uri address) => server.ReadSheet(address.AbsolutePath) is { } sheet
        ? new HttpResult(200, Encoding.UTF8.GetBytes(sheet))
        : new HttpResult(404, [], "Not found");

    /// <summary>Opens the database ahead of the first connection, which tries again should this fail.</summary>
    public void Start() => Queue(() => _ = Server, Report);

    public ISocketLine Connect(Uri address, ISocketListener listener)
    {
        var line = new Line(this, listener);
        Queue(line.Open, listener.Ended);
        return line;
    }

    public void Get(Uri address, TimeSpan timeout, Action<HttpResult> done) =>
        Queue(() => done(Download(Server, address)), error => done(new HttpResult(0, [], error)));

    /// <summary>Waits for the requests that were sent, so that nothing the player did last is lost.</summary>
    public void Dispose()
    {
        _work.Wait();
        _server?.Dispose();
    }

    private static void Report(string line) => Log.Warning("Server: " + line);

    private void Queue(Action step, Action<string> failed) => _work = _work.ContinueWith(
        _ =>
        {
            try
            {
                step();
            }
            catch (Exception exception)
            {
                failed(exception.Message);
            }
        },
        TaskScheduler.Default);

    private sealed class Line(EmbeddedServer owner, ISocketListener listener) : ISocketLine
    {
        private ServerConnection? _connection;

        public void Open()
        {
            _connection = owner.Server.Connect();
            listener.Opened();
        }

        public void Send(byte[] message) => owner.Queue(() => listener.Received(_connection!.Exchange(message)), listener.Ended);

        public void Close() => owner.Queue(() => listener.Ended(null), Report);
    }
}
