/*
 * Gives tests a real HTTP server on loopback and a network that sends only its pages there.
 * SheetServer answers from a dictionary that tests fill through Serve, while a background loop
 * handles requests one after another until Dispose. LoopbackNetwork compares host and port of each
 * request: those of the sheet server go over real HTTP, and the rest go to the rig's network in
 * Game, which must be set before such a request or a Connect.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Druvell.Tests;

/// <summary>A small web server on loopback that answers each path with the status and text it was given.</summary>
public sealed class SheetServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, (int Status, string Body)> _pages = [];

    public SheetServer()
    {
        // HttpListener needs a definite port in its prefix, so the system picks a free one for
        // port 0 and the listener then takes that number.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}/{path}";

    public void Serve(string path, string body, int status = 200)
    {
        // Tests write pages while the serving loop reads them on another thread, so both sides
        // take this lock.
        lock (_pages)
        {
            _pages["/" + path] = (status, body);
        }
    }

    public void Dispose() => _listener.Close();

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            (int Status, string Body) page;
            lock (_pages)
            {
                // AbsolutePath starts with a slash and leaves out the query, which is why Serve
                // stores its keys with a leading slash. An unknown path gets a 404.
                page = _pages.GetValueOrDefault(context.Request.Url!.AbsolutePath, (404, "missing"));
            }

            var bytes = Encoding.UTF8.GetBytes(page.Body);
            context.Response.StatusCode = page.Status;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }
}

/// <summary>The rig's own link to the game server, but the real network for the pages of one loopback server.</summary>
internal sealed class LoopbackNetwork(int port) : INetwork
{
    private readonly PatientNetwork _web = new();

    public INetwork Game { get; set; } = null!;

    public ISocketLine Connect(Uri address, ISocketListener listener) => Game.Connect(address, listener);

    public void Get(Uri address, TimeSpan timeout, Action<HttpResult> done) => Get(address, timeout, null, done);

    public void Get(Uri address, TimeSpan timeout, TimeSpan connectTimeout, Action<HttpResult> done) =>
        Get(address, timeout, (TimeSpan?)connectTimeout, done);

    /// <summary>Counts the requests that asked for a quick connection.</summary>
    public int QuickConnects { get; private set; }

    private void Get(Uri address, TimeSpan timeout, TimeSpan? connectTimeout, Action<HttpResult> done)
    {
        // Counted before the route is chosen, so a request handed to Game counts too, though its
        // connect timeout is not passed on.
        QuickConnects += connectTimeout is null ? 0 : 1;
        if (!address.IsLoopback || address.Port != port)
        {
            Game.Get(address, timeout, done);
        }
        else if (connectTimeout is { } connect)
        {
            _web.Get(address, timeout, connect, done);
        }
        else
        {
            _web.Get(address, timeout, done);
        }
    }
}
