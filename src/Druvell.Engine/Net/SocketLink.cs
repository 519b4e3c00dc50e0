namespace Quorvane.Druvell.Engine;

/// <summary>Where a socket is in its one life.</summary>
public enum SocketState
{
    Opening,
    Open,
    Closed,
}

/// <summary>A WebSocket of binary messages. It ends once, with either <see cref="Closed"/> or <see cref="Failed"/>.</summary>
public sealed class SocketLink : ISocketListener
{
    private readonly Stage _stage = Stage.Current;
    private readonly ISocketLine _line;

    internal SocketLink(Uri address)
    {
        Stage.Shared<OpenLinks>().Add(this);
        _line = _stage.Options.Network.Connect(address, this);
    }

    public event Action? Opened;

    public event Action<byte[]>? Received;

    /// <summary>The other side closed the socket in good order, with this close code and reason.</summary>
    public event Action<int, string?>? Closed;

    /// <summary>The socket could not be opened, or broke.</summary>
    public event Action<string>? Failed;

    public SocketState State { get; private set; }

    /// <summary>Sends in order. A message for a socket that is not open is dropped.</summary>
    public void Send(byte[] message)
    {
        if (State == SocketState.Open)
        {
            _line.Send(message);
        }
    }

    /// <summary>Closes the socket from this side; no event follows.</summary>
    public void Close()
    {
        if (State != SocketState.Closed)
        {
            MarkClosed();
            _line.Close();
        }
    }

    void ISocketListener.Opened() => Post(() =>
    {
        State = SocketState.Open;
        Opened?.Invoke();
    });

    void ISocketListener.Received(byte[] message) => Post(() => Received?.Invoke(message));

    void ISocketListener.Ended(string? error, int closeCode, string? closeReason) => Post(() =>
    {
        MarkClosed();
        if (error is null)
        {
            Closed?.Invoke(closeCode, closeReason);
        }
        else
        {
            Failed?.Invoke(error);
        }
    });

    private void MarkClosed()
    {
        State = SocketState.Closed;
        Stage.Shared<OpenLinks>().Remove(this);
    }

    private void Post(Action action) => _stage.Post(() =>
    {
        if (State != SocketState.Closed)
        {
            action();
        }
    });

    private sealed class OpenLinks : List<SocketLink>, IDisposable
    {
        public void Dispose() => Array.ForEach(ToArray(), link => link.Close());
    }
}
