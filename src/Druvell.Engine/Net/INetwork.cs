namespace Quorvane.Druvell.Engine;

/// <summary>The answer to an HTTP request; <c>Error</c> is null when it succeeded.</summary>
public sealed record HttpResult(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Error is null;

    public string Text => System.Text.Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

/// <summary>The way out of the process. It may answer on any thread; <see cref="Network"/> moves the answers to the main loop.</summary>
public interface INetwork
{
    ISocketLine Connect(Uri address, ISocketListener listener);

    void Get(Uri address, TimeSpan timeout, Action<HttpResult> done);

    /// <summary>A download that also gives up when no connection is made in time; a network without sockets ignores that.</summary>
    void Get(Uri address, TimeSpan timeout, TimeSpan connectTimeout, Action<HttpResult> done) => Get(address, timeout, done);
}

/// <summary>The sending side of an open socket.</summary>
public interface ISocketLine
{
    void Send(byte[] message);

    void Close();
}

/// <summary>The receiving side of a socket.</summary>
public interface ISocketListener
{
    void Opened();

    void Received(byte[] message);

    /// <summary>
    /// The socket is over. After an orderly close the error is null, and the code and reason are those that the other side
    /// closed with.
    /// </summary>
    void Ended(string? error, int closeCode = 0, string? closeReason = null);
}
