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
        var line = new Line(server().Connect(), listener);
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
        done(IsReachable ? EmbeddedServer.Download(server(), address) : new HttpResult(0, [], "The server cannot be reached."));

    private sealed class Line(ServerConnection connection, ISocketListener listener) : ISocketLine
    {
        public bool IsOver { get; private set; }

        public void Send(byte[] message)
        {
            if (!IsOver)
            {
                listener.Received(connection.Exchange(message));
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
