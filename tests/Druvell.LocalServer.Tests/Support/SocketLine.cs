/*
 * Connects in its constructor and then trades one binary message for one whole reply at a time,
 * blocking on each asynchronous call.
 */
using System.Net.WebSockets;

namespace Quorvane.Druvell.LocalServer.Tests;

/// <summary>A real WebSocket to a host, used one request at a time.</summary>
internal sealed class SocketLine : IDisposable
{
    private readonly ClientWebSocket _socket = new();
    /// <summary>
    /// The minute starts at construction and covers connecting and all exchanges together, not each
    /// one.
    /// </summary>
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromMinutes(1));
    private readonly byte[] _buffer = new byte[64 * 1024];

    public SocketLine(Uri address, string? origin = null)
    {
        _socket.Options.Proxy = null;
        if (origin is not null)
        {
            _socket.Options.SetRequestHeader("Origin", origin);
        }

        _socket.ConnectAsync(address, _patience.Token).GetAwaiter().GetResult();
    }

    public byte[] Exchange(byte[] frame)
    {
        _socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, _patience.Token).GetAwaiter().GetResult();
        using var reply = new MemoryStream();
        WebSocketReceiveResult part;
        // A reply may arrive in several parts, for instance when it exceeds the 64 KiB buffer, so
        // the bytes received are appended until the end of the message.
        do
        {
            part = _socket.ReceiveAsync(_buffer, _patience.Token).GetAwaiter().GetResult();
            reply.Write(_buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);

        return reply.ToArray();
    }

    public void Dispose()
    {
        _socket.Dispose();
        _patience.Dispose();
    }
}
