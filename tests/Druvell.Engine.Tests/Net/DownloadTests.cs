/*
 * Checks that downloads report their outcome through the stage's ticks. Each test has its own
 * listener on a loopback port, starts a request and then ticks until the download is done. Real
 * time has to pass for the network, so the loops sleep between ticks, and they stop after 600
 * frames so that a lost answer fails the test instead of hanging it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Druvell.Engine.Tests;

/// <summary>Downloads over the real HTTP client, from a server on this machine.</summary>
public sealed class DownloadTests : StageTest
{
    private readonly HttpListener _server = new();
    private readonly string _address;

    public DownloadTests()
    {
        // Port 0 makes the system pick a free port, which the listener needs to know beforehand.
        // The probe must let go of it before the listener can bind it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        _address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
        probe.Stop();
        _server.Prefixes.Add(_address);
        _server.Start();
    }

    public override void Dispose()
    {
        _server.Close();
        base.Dispose();
    }

    [Theory]
    [InlineData("sheet.csv", 200, null)]
    [InlineData("missing", 404, "HTTP 404 Not Found")]
    public void AnAnswerArrivesOnTheMainLoopAndNeverInsideTheCall(string path, int status, string? error)
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var heard = new List<(HttpResult Result, int Thread)>();
        var download = Network.Get(_address + path, result => heard.Add((result, Environment.CurrentManagedThreadId)));
        // The body opens with a byte order mark, which the result's text must no longer have. The
        // 404 case expects the same text, so a failed answer keeps its body.
        Answer(status, "\uFEFFname,runs\nHale,64");

        for (var frames = 0; !download.IsDone && frames < 600; frames++)
        {
            // Checked before each tick, so a callback run inside Get or between ticks is caught.
            Assert.Empty(heard);
            Thread.Sleep(5);
            Stage.Tick();
        }

        var (result, thread) = Assert.Single(heard);
        Assert.Equal((status, error, mainThread), (result.Status, result.Error, thread));
        Assert.Equal("name,runs\nHale,64", result.Text);
        Assert.Same(result, download.Result);
    }

    /// <summary>
    /// The first address is well formed but has another scheme, the second is none at all. Both are
    /// reported through the callback with status 0, not thrown.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/sheet.csv")]
    [InlineData("not an address")]
    public void AnAddressThatIsNotOnTheWebFailsInTheNextFrame(string url)
    {
        HttpResult? heard = null;
        Network.Get(url, result => heard = result);
        Assert.Null(heard);

        Stage.Tick();
        Assert.Equal((0, false), (heard?.Status, heard?.IsSuccess));
        Assert.Contains("is not a web address", heard?.Error);
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        var download = Network.Get(_address + "slow", timeoutSeconds: 0.2f);
        // Accepts the request but leaves it unanswered, so only the timeout can end the download.
        var request = _server.GetContextAsync();
        for (var frames = 0; !download.IsDone && frames < 600; frames++)
        {
            Thread.Sleep(5);
            Stage.Tick();
        }

        Assert.Equal("The request timed out.", download.Result?.Error);

        AbortIfArrived(request);
    }

    /// <summary>On a busy machine the client may give up before its request reaches the server at all.</summary>
    private static void AbortIfArrived(Task<HttpListenerContext> request)
    {
        if (request.Wait(TimeSpan.FromSeconds(2)))
        {
            request.Result.Response.Abort();
        }
    }

    private void Answer(int status, string body)
    {
        var request = _server.GetContextAsync();
        // This blocks the main thread, so the request has to go out without a tick.
        Assert.True(request.Wait(TimeSpan.FromSeconds(30)), "the request never reached the server");
        var context = request.Result;
        var bytes = Encoding.UTF8.GetBytes(body);
        // The status must be set before the body is written, as the first write sends the headers.
        context.Response.StatusCode = status;
        context.Response.OutputStream.Write(bytes);
        context.Response.Close();
    }
}
