using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>
/// Joins the game to a local server without sockets: the same bytes travel, and each reply arrives on the next frame.
/// </summary>
/// <param name="server">Asked at each connection, so that the server can be made after the stage's options.</param>
public sealed class DirectNetwork(Func<GameServer> server) : INetwork
{
    private readonly List<Line> _lines = [];

    /// <summary>What befalls each request, by its action's name; nothing when unset.</summary>
    public Func<string, Sabotage>? Saboteur { get; set; }

    /// <summary>Told the action of each request that the server has just acted on, whether or not its reply gets back.</summary>
    public Action<string>? Exchanged { get; set; }

    /// <summary>
    /// The processor time, in milliseconds, and the bytes that the server has spent on this thread so far. In the game the
    /// server works on threads of its own, so the lab's timings leave this out of the game's.
    /// </summary>
    public (double Ms, long Bytes) ServerWork => (_serverMs, _serverBytes);

    private double _serverMs;
    private long _serverBytes;

    /// <summary>While false, every attempt to connect or download fails.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Breaks the open connections, as a server that stops would.</summary>
    public void Drop()
    {
        _lines.ForEach(line => line.Break());
        _lines.Clear();
    }

    public ISocketLine Connect(Uri address, ISocketListener listener)
    {
        var line = new Line(this, server().Connect(), listener);
        if (IsReachable)
        {
            _lines.RemoveAll(old => old.IsOver);
            _lines.Add(line);
            listener.Opened();
        }
        else
        {
            line.Break();
        }

        return line;
    }

    public void Get(Uri address, TimeSpan timeout, Action<HttpResult> done) =>
        done(IsReachable ? ServerDoes(() => EmbeddedServer.Download(server(), address)) : new HttpResult(0, [], "The server cannot be reached."));

    private T ServerDoes<T>(Func<T> work)
    {
        var (ms, bytes) = (ProcessorClock.NowMs(), GC.GetAllocatedBytesForCurrentThread());
        try
        {
            return work();
        }
        finally
        {
            _serverMs += ProcessorClock.NowMs() - ms;
            _serverBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
    }

    private sealed class Line(DirectNetwork network, ServerConnection connection, ISocketListener listener) : ISocketLine
    {
        public bool IsOver { get; private set; }

        public void Send(byte[] message)
        {
            if (IsOver)
            {
                return;
            }

            var action = Envelope.Decode(message).Action;
            switch (network.Saboteur?.Invoke(action) ?? Sabotage.None)
            {
                case Sabotage.Refuse:
                    listener.Received(new Envelope(action, Reply.Failure("The request was refused.")).Encode());
                    break;
                case Sabotage.LoseRequest:
                    Break();
                    break;
                case Sabotage.LoseReply:
                    network.ServerDoes(() => connection.Exchange(message));
                    network.Exchanged?.Invoke(action);
                    Break();
                    break;
                default:
                    var reply = network.ServerDoes(() => connection.Exchange(message));
                    network.Exchanged?.Invoke(action);
                    listener.Received(reply);
                    break;
            }
        }

        public void Close() => IsOver = true;

        public void Break()
        {
            if (!IsOver)
            {
                IsOver = true;
                listener.Ended("The server cannot be reached.");
            }
        }
    }
}

/// <summary>What can befall a request on its way.</summary>
public enum Sabotage
{
    None,

    /// <summary>The server answers that it failed, and does nothing.</summary>
    Refuse,

    /// <summary>The connection drops before the request arrives.</summary>
    LoseRequest,

    /// <summary>The server does what was asked, and the connection drops before its answer leaves.</summary>
    LoseReply,
}
