namespace Quorvane.Druvell.Engine;

/// <summary>Sockets and downloads whose events arrive on the main loop, never inside the call that began them.</summary>
public static class Network
{
    public static SocketLink Connect(Uri address) => new(address);

    /// <summary>Starts a download; a routine can yield it to wait for its result.</summary>
    /// <param name="connectSeconds">How long the connection itself may take, when that is shorter than the whole.</param>
    public static Download Get(string url, Action<HttpResult>? done = null, float timeoutSeconds = 30, float? connectSeconds = null)
    {
        var stage = Stage.Current;
        var download = new Download();
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            var timeout = TimeSpan.FromSeconds(timeoutSeconds);
            if (connectSeconds is { } connect)
            {
                stage.Options.Network.Get(address, timeout, TimeSpan.FromSeconds(connect), Finish);
            }
            else
            {
                stage.Options.Network.Get(address, timeout, Finish);
            }
        }
        else
        {
            Finish(new HttpResult(0, [], $"\"{url}\" is not a web address."));
        }

        return download;

        void Finish(HttpResult result) => stage.Post(() =>
        {
            download.Result = result;
            done?.Invoke(result);
        });
    }
}

/// <summary>An HTTP request under way.</summary>
public sealed class Download : Wait
{
    public HttpResult? Result { get; internal set; }

    public override bool IsDone => Result is not null;
}
