/*
 * Carries out downloads and WebSocket connections on pool threads and reports through callbacks on
 * those threads. Both Get methods choose a client and leave the request to GetAsync, which turns
 * failures into a result. Connect returns a Line at once while RunAsync connects, then sends and
 * receives side by side until the socket ends. Send and Close only touch the line's outbox and its
 * abort timer, which the running tasks watch.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Quorvane.Druvell.Engine;

/// <summary>The real network, through the runtime's WebSocket and HTTP clients.</summary>
public sealed class SystemNetwork : INetwork
{
    /// <summary>
    /// The client's own limit is off because GetAsync sets one for each request.
    /// </summary>
    private static readonly Lazy<HttpClient> Http = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<TimeSpan, HttpClient> QuickToConnect = new();

    public static SystemNetwork Default { get; } = new();

    public ISocketLine Connect(Uri address, ISocketListener listener)
    {
        var line = new Line();
        _ = Task.Run(async () =>
        {
            var (error, closeCode, closeReason) = await line.RunAsync(address, listener);
            // RunAsync returns its failures as text, so a failed connection also reaches Ended,
            // after the listener's other calls.
            listener.Ended(error, closeCode, closeReason);
        });
        return line;
    }

    public void Get(Uri address, TimeSpan timeout, Action<HttpResult> done) =>
        _ = Task.Run(async () => done(await GetAsync(Http.Value, address, timeout)));

    /// <summary>Each connection time-out has a client of its own, because a client's handler fixes it for good.</summary>
    public void Get(Uri address, TimeSpan timeout, TimeSpan connectTimeout, Action<HttpResult> done)
    {
        var client = QuickToConnect.GetOrAdd(connectTimeout, limit => new HttpClient(new SocketsHttpHandler { ConnectTimeout = limit })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });
        _ = Task.Run(async () => done(await GetAsync(client, address, timeout)));
    }

    private static async Task<HttpResult> GetAsync(HttpClient client, Uri address, TimeSpan timeout)
    {
        try
        {
            // One limit covers the whole exchange: if the headers take 20 of 30 seconds, the body
            // has 10 left.
            using var limit = new CancellationTokenSource(timeout);
            using var response = await client.GetAsync(address, limit.Token);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync(limit.Token);
            // An HTTP error still carries its status and body, so a caller can read the server's
            // explanation.
            return new HttpResult(status, body, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            // A failure here gives status 0 and an empty body, even when the headers had already
            // arrived.
            return new HttpResult(0, [], exception is OperationCanceledException ? "The request timed out." : exception.Message);
        }
    }

    private sealed class Line : ISocketLine
    {
        private const int ChunkSize = 16 * 1024;
        private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);
        private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

        /// <summary>
        /// Queues messages so that Send never blocks and SendAsync alone writes to the socket,
        /// which allows one send at a time. Once completed, it drops further messages.
        /// </summary>
        private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>();
        /// <summary>
        /// The countdown starts with the line itself, so it limits connecting.
        /// </summary>
        private readonly CancellationTokenSource _abort = new(ConnectTimeout);

        public void Send(byte[] message) => _outbox.Writer.TryWrite(message);

        /// <summary>What has been sent still leaves, if it can do so soon.</summary>
        public void Close()
        {
            // Completing the outbox lets SendAsync finish the queue and send the close frame;
            // after two seconds the timer cuts off whatever still runs.
            _outbox.Writer.TryComplete();
            _abort.CancelAfter(CloseTimeout);
        }

        /// <summary>Lives the socket's whole life and returns its error, if it had one, or else how the other side closed it.</summary>
        public async Task<(string? Error, int CloseCode, string? CloseReason)> RunAsync(Uri address, ISocketListener listener)
        {
            using var socket = new ClientWebSocket();
            // A ping left unanswered this long breaks the connection, so a silent peer cannot keep
            // ReceiveAsync waiting for good.
            socket.Options.KeepAliveTimeout = ConnectTimeout;
            try
            {
                await socket.ConnectAsync(address, _abort.Token);
                // Lifts the connecting limit. If Close came while connecting and the outbox is
                // empty, the short limit is set instead, or the closed line would stay open.
                _abort.CancelAfter(_outbox.Reader.Completion.IsCompleted ? CloseTimeout : Timeout.InfiniteTimeSpan);
                listener.Opened();
                // Not awaited yet, so that both directions run at once.
                var sending = SendAsync(socket);
                await ReceiveAsync(socket, listener);
                // The other side has closed; without completing the outbox, SendAsync would wait
                // for messages and the next await would not end.
                Close();
                await sending;
                // A close without a code is reported as 1005, the value of Empty.
                return (null, (int)(socket.CloseStatus ?? WebSocketCloseStatus.Empty), socket.CloseStatusDescription);
            }
            catch (Exception exception)
            {
                Close();
                return (exception is OperationCanceledException ? "The connection timed out." : exception.Message, 0, null);
            }
        }

        private async Task SendAsync(WebSocket socket)
        {
            try
            {
                await foreach (var message in _outbox.Reader.ReadAllAsync(_abort.Token))
                {
                    await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, _abort.Token);
                }

                // Reached once the outbox is completed and drained. It does not wait for the
                // peer's close frame, which ReceiveAsync picks up.
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token);
            }
            catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The receiving side notices and reports it.
                socket.Abort();
            }
        }

        private async Task ReceiveAsync(WebSocket socket, ISocketListener listener)
        {
            var message = new ArrayBufferWriter<byte>();
            while (true)
            {
                // Each part is written behind the previous ones, so parts of 10,000 and 5,000
                // bytes become one message of 15,000.
                var part = await socket.ReceiveAsync(message.GetMemory(ChunkSize), _abort.Token);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    return;
                }

                message.Advance(part.Count);
                if (part.EndOfMessage)
                {
                    // Only binary messages are the game's; a text one is no answer to anything.
                    if (part.MessageType == WebSocketMessageType.Binary)
                    {
                        // The listener gets a copy because the buffer is reused for the next
                        // message.
                        listener.Received(message.WrittenSpan.ToArray());
                    }

                    message.ResetWrittenCount();
                }
            }
        }
    }
}
