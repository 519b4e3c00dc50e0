using System.Text;
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Desktop;

/// <summary>
/// The local server inside the game's process, on a free loopback port. The game reaches it as it would any other server,
/// through a WebSocket and HTTP; only the address is its own.
/// </summary>
public sealed class EmbeddedServer(string dataFolder) : INetwork, IDisposable
{
    /// <summary>How long the lines may take to deliver what the player did last when the game ends.</summary>
    private static readonly TimeSpan LastWords = TimeSpan.FromSeconds(3);

    private readonly Lock _gate = new();
    private readonly List<Line> _lines = [];
    private Task<Hosted>? _hosted;

    /// <summary>Where the server keeps its database within the game's data folder.</summary>
    public static string FolderIn(string dataFolder) => Path.Join(dataFolder, "server");

    public static HttpResult Download(GameServer server, Uri address) => server.ReadSheet(address.AbsolutePath) is { } sheet
        ? new HttpResult(200, Encoding.UTF8.GetBytes(sheet))
        : new HttpResult(404, [], "Not found");

    /// <summary>Opens the database and the port ahead of the first connection, off the main loop.</summary>
    /// <param name="listening">Told the server's address, from another thread, once it listens.</param>
    public void Start(Action<Uri>? listening = null) => Hosting().ContinueWith(
        hosted =>
        {
            if (hosted.IsCompletedSuccessfully)
            {
                listening?.Invoke(hosted.Result.Host.Address);
            }
            else
            {
                Report(Reason(hosted));
            }
        },
        TaskScheduler.Default);

    /// <summary>Connects to this server whatever the address says; the port is known only once it is open.</summary>
    public ISocketLine Connect(Uri address, ISocketListener listener)
    {
        var line = new Line(listener);
        lock (_gate)
        {
            _lines.Add(line);
        }

        line.Over.ContinueWith(_ => Forget(line), TaskScheduler.Default);

        // The splash lasts longer than the opening, so this hardly ever waits.
        var hosted = Hosting();
        hosted.Wait(LastWords);
        if (hosted.IsCompletedSuccessfully)
        {
            line.Open(hosted.Result.Host.Address);
        }
        else
        {
            line.Fail(hosted.IsCompleted ? Reason(hosted) : "The local server is still starting.");
        }

        return line;
    }

    /// <summary>Fetches a sheet from this server by the path of the address.</summary>
    public void Get(Uri address, TimeSpan timeout, Action<HttpResult> done) => Hosting().ContinueWith(
        hosted =>
        {
            if (hosted.IsCompletedSuccessfully)
            {
                SystemNetwork.Default.Get(new Uri(hosted.Result.Host.WebAddress, address.PathAndQuery), timeout, done);
            }
            else
            {
                done(new HttpResult(0, [], Reason(hosted)));
            }
        },
        TaskScheduler.Default);

    /// <summary>Lets the lines deliver what was sent, so that nothing the player did last is lost, then stops the server.</summary>
    public void Dispose()
    {
        Line[] lines;
        lock (_gate)
        {
            lines = [.. _lines];
        }

        Array.ForEach(lines, line => line.Close());
        Task.WaitAll([.. lines.Select(line => line.Over)], LastWords);
        if (_hosted is { IsCompletedSuccessfully: true } hosted)
        {
            hosted.Result.Dispose();
        }
    }

    private void Forget(Line line)
    {
        lock (_gate)
        {
            _lines.Remove(line);
        }
    }

    private static string Reason(Task task) => task.Exception?.GetBaseException().Message ?? "The local server did not start.";

    private static void Report(string line) => Log.Warning("Server: " + line);

    private Task<Hosted> Hosting()
    {
        lock (_gate)
        {
            // A server that could not start (another one holding the database, say) is tried again by the next connection.
            if (_hosted is null or { IsFaulted: true })
            {
                _hosted = Task.Run(Open);
            }

            return _hosted;
        }

        Hosted Open()
        {
            var server = new GameServer(new ServerOptions { DataFolder = FolderIn(dataFolder), Report = Report });
            try
            {
                var host = new ServerHost(server);
                Log.Info($"EmbeddedServer: listening on {host.Address}");
                return new Hosted(server, host);
            }
            catch
            {
                server.Dispose();
                throw;
            }
        }
    }

    private sealed record Hosted(GameServer Server, ServerHost Host) : IDisposable
    {
        public void Dispose()
        {
            Host.Dispose();
            Server.Dispose();
        }
    }

    /// <summary>A WebSocket to the local server, which tells when it is over.</summary>
    private sealed class Line(ISocketListener listener) : ISocketLine, ISocketListener
    {
        private readonly TaskCompletionSource _over = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private ISocketLine? _socket;

        public Task Over => _over.Task;

        public void Open(Uri address) => _socket = SystemNetwork.Default.Connect(address, this);

        public void Fail(string error) => Task.Run(() => Ended(error));

        public void Send(byte[] message) => _socket?.Send(message);

        public void Close() => _socket?.Close();

        void ISocketListener.Opened() => listener.Opened();

        void ISocketListener.Received(byte[] message) => listener.Received(message);

        public void Ended(string? error, int closeCode = 0, string? closeReason = null)
        {
            if (_over.TrySetResult())
            {
                listener.Ended(error, closeCode, closeReason);
            }
        }
    }
}
