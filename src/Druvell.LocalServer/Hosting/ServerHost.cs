using System.Net;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Serves a <see cref="GameServer"/> on the loopback interface: the WebSocket gateway and the published sheets.</summary>
public sealed class ServerHost : IDisposable
{
    public const int DefaultPort = 8322;
    public const string GatewayPath = "/PublicGatewayWS/";

    private const int LongestRequest = 1 << 20;

    private readonly GameServer _server;
    private readonly WebApplication _web;

    /// <summary>Starts listening. The caller keeps the server and disposes of it after the host.</summary>
    /// <param name="port">Zero for any free port.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public ServerHost(GameServer server, int port = 0)
    {
        _server = server;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        _web = builder.Build();
        _web.UseWebSockets();
        _web.Run(Serve);
        Task.Run(() => _web.StartAsync()).GetAwaiter().GetResult();
        WebAddress = new Uri(_web.Urls.Single());
    }

    /// <summary>The HTTP root, under which the sheets lie.</summary>
    public Uri WebAddress { get; }

    /// <summary>The address that a client connects to.</summary>
    public Uri Address => new($"ws://{WebAddress.Authority}{GatewayPath}");

    public void Dispose() => Task.Run(async () =>
    {
        await _web.StopAsync();
        await _web.DisposeAsync();
    }).GetAwaiter().GetResult();

    private static async Task<byte[]?> Receive(WebSocket socket, byte[] buffer, CancellationToken stop)
    {
        using var frame = new MemoryStream();
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, stop);
            frame.Write(buffer, 0, part.Count);
            if (part.MessageType == WebSocketMessageType.Close || frame.Length > LongestRequest)
            {
                var status = frame.Length > LongestRequest ? WebSocketCloseStatus.MessageTooBig : WebSocketCloseStatus.NormalClosure;
                await socket.CloseOutputAsync(status, null, stop);
                return null;
            }

            if (part.EndOfMessage)
            {
                return frame.ToArray();
            }
        }
    }

    private async Task Serve(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        if (http.WebSockets.IsWebSocketRequest && path.TrimEnd('/') + "/" == GatewayPath)
        {
            // Any web page may dial a loopback port, and only browsers say where they come from.
            if (http.Request.Headers.Origin.Count > 0)
            {
                http.Response.StatusCode = StatusCodes.Status403Forbidden;
                return;
            }

            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            await Converse(socket, _web.Lifetime.ApplicationStopping);
        }
        else if (HttpMethods.IsGet(http.Request.Method) && _server.ReadSheet(path) is { } sheet)
        {
            http.Response.ContentType = "text/csv; charset=utf-8";
            await http.Response.WriteAsync(sheet);
        }
        else
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    private async Task Converse(WebSocket socket, CancellationToken stop)
    {
        var connection = _server.Connect();
        var buffer = new byte[16 * 1024];
        try
        {
            while (await Receive(socket, buffer, stop) is { } frame)
            {
                await socket.SendAsync(connection.Exchange(frame), WebSocketMessageType.Binary, endOfMessage: true, stop);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // The client went away or the host is stopping; everything that was answered is already committed.
        }
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that the host runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
