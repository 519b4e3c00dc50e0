using System.Text;
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>
/// Joins the game to a local server without sockets: the same bytes travel, and each reply arrives on the next frame.
/// </summary>
/// <param name="server">Asked at each connection, so that the server can be made after the stage's options.</param>
public sealed class DirectNetwork(Func<GameServer> server) : INetwork
{
    public ISocketLine Connect(Uri address, ISocketListener listener)
    {
        var line = new Line(server().Connect(), listener);
        listener.Opened();
        return line;
    }

    public void Get(Uri address, TimeSpan timeout, Action<HttpResult> done) =>
        done(server().ReadSheet(address.AbsolutePath) is { } sheet
            ? new HttpResult(200, Encoding.UTF8.GetBytes(sheet))
            : new HttpResult(404, [], "Not found"));

    private sealed class Line(ServerConnection connection, ISocketListener listener) : ISocketLine
    {
        public void Send(byte[] message) => listener.Received(connection.Exchange(message));

        public void Close()
        {
        }
    }
}
