/*
 * Wraps a SystemNetwork so that a call blocks its caller until an answer comes. For sockets, Line
 * stands between the network and the game's listener: it passes each event on, then releases the
 * semaphore on which its constructor and Send wait.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The real network, waited for: the rig's frames outrun the wall clock, so each call returns only with its answer.</summary>
internal sealed class PatientNetwork : INetwork
{
    /// <summary>
    /// Limits the socket waits only; Get relies on the timeouts it is given.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly SystemNetwork _network = new();

    public ISocketLine Connect(Uri address, ISocketListener listener) => new Line(_network, address, listener);

    public void Get(Uri address, TimeSpan timeout, Action<HttpResult> done)
    {
        var answer = new TaskCompletionSource<HttpResult>();
        _network.Get(address, timeout, answer.SetResult);
        // Blocking here runs done on the caller's thread, before Get returns.
        done(answer.Task.Result);
    }

    public void Get(Uri address, TimeSpan timeout, TimeSpan connectTimeout, Action<HttpResult> done)
    {
        var answer = new TaskCompletionSource<HttpResult>();
        _network.Get(address, timeout, connectTimeout, answer.SetResult);
        done(answer.Task.Result);
    }

    private sealed class Line : ISocketLine, ISocketListener
    {
        private readonly SemaphoreSlim _answers = new(0);
        private readonly ISocketListener _listener;
        private readonly ISocketLine _line;
        private volatile bool _isOver;

        public Line(INetwork network, Uri address, ISocketListener listener)
        {
            // Set before connecting, since an event may arrive before Connect returns.
            _listener = listener;
            _line = network.Connect(address, this);
            _answers.Wait(Patience);
        }

        public void Send(byte[] message)
        {
            _line.Send(message);
            // After the end no reply can come, so a full wait would only stall the frames.
            _answers.Wait(_isOver ? TimeSpan.Zero : Patience);
        }

        public void Close() => _line.Close();

        public void Opened()
        {
            _listener.Opened();
            _answers.Release();
        }

        public void Received(byte[] message)
        {
            // The listener goes first, so the message has been handled when Send returns.
            _listener.Received(message);
            _answers.Release();
        }

        public void Ended(string? error, int closeCode = 0, string? closeReason = null)
        {
            _isOver = true;
            _listener.Ended(error, closeCode, closeReason);
            _answers.Release();
        }
    }
}
