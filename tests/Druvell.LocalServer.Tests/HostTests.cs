/*
 * Runs the server as it is really reached and stored: over a socket and HTTP, in a separate
 * process that is killed, and from files read back after a stop or after damage. The tests that
 * use a TempFolder open a world on it, end that world, and open another on the same folder to
 * compare what survived. The first world must have let go of the files before the second one opens
 * them.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;

namespace Quorvane.Druvell.LocalServer.Tests;

public class HostTests
{
    [Fact]
    public async Task TheHostServesTheGameAndTheSheetsButNoBrowser()
    {
        using var world = new TestWorld();
        using var host = new ServerHost(world.Server);
        using var line = new SocketLine(host.Address);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false }) { BaseAddress = host.WebAddress };

        StartUp.Play(new TestClient(line.Exchange));
        // A browser names the page's origin when it opens a socket, so a connection with a foreign
        // origin has to fail.
        Assert.Throws<WebSocketException>(() => new SocketLine(host.Address, origin: "https://example.org"));
        Assert.Contains("\r\nWeekends Pack,3/3/2031,3/9/2031,", await http.GetStringAsync("/sheets/offers.csv"));
        // GetStringAsync throws for any status other than success, so the database cannot be
        // fetched over HTTP.
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync("/world.db"));
    }

    [Fact]
    public void AfterAHardKillNothingThatWasAnsweredIsLost()
    {
        const string token = "a-secret-device-token";
        using var folder = new TempFolder();
        var program = typeof(GameServer).Assembly.Location;
        // Port 0 lets the system choose a free port, and the last word of the program's first
        // output line is read as the address.
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--port", "0", "--data", folder.Path]) { RedirectStandardOutput = true })!;
        string report;
        Guid matchId;
        try
        {
            using var line = new SocketLine(new Uri(process.StandardOutput.ReadLine()!.Split(' ')[^1]));
            // While the process has the folder open, a second server on it must fail to start.
            Assert.Throws<IOException>(() => new GameServer(new ServerOptions { DataFolder = folder.Path }));
            var client = new TestClient(line.Exchange).SignIn(token);
            var played = client.PlayCupMatch(client.Cup(3).At("id").Id()).At("MatchReportData");
            (report, matchId) = (played.ToJsonString(), played.At("matchID").Id());
        }
        finally
        {
            // The process is killed without a chance to save, so only what it wrote before
            // answering can survive. Waiting for its exit matters because the folder is opened
            // again below, and the finally block ends the process even when an assertion fails.
            process.Kill();
            process.WaitForExit();
        }

        // Latin1 turns each byte into one character, so binary files can be searched for the plain
        // token too.
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.DoesNotContain(token, File.ReadAllText(file, Encoding.Latin1)));
        using var server = new GameServer(new ServerOptions { DataFolder = folder.Path });
        var returner = new TestClient(server.Connect().Exchange).SignIn(token);
        Assert.Equal(report, returner.Ask("GetLiveMatchResult", new { MatchID = matchId }).At("MatchReportData").ToJsonString());
        server.Edit(career => Assert.Equal(1, career.State<CupEntries>().Played));
    }

    [Fact]
    public void AWorldReadBackFromDiskGoesOnAsIfItHadNeverStopped()
    {
        using var folder = new TempFolder();
        using var running = new TestWorld();
        // The inner using closes this world before its folder is opened again, while the other
        // runs on. Both take the same steps, and the comparison at the end needs equal steps to
        // give equal results, ids included.
        using (var stopped = new TestWorld(folder.Path))
        {
            foreach (var world in new[] { running, stopped })
            {
                var client = world.SignIn();
                world.Clock.Advance(TimeSpan.FromDays(27.5));
                client.PlayCupMatch(client.Cup(1).At("id").Id());
            }
        }

        using var restarted = new TestWorld(folder.Path);
        running.Clock.Advance(TimeSpan.FromDays(3));
        // Both clocks must show the same moment, as the two login replies are compared as whole
        // texts.
        restarted.Clock.SetUtcNow(running.Now);
        Assert.Equal(running.SignIn().Login.ToJsonString(), restarted.SignIn().Login.ToJsonString());
    }

    /// <summary>
    /// The damage covers either the first 4096 bytes of the file or the 4096 after them. Either way
    /// the world must open again, report once and keep the damaged bytes unchanged under a new
    /// name.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsKeptAsideAndReported(int offset)
    {
        using var folder = new TempFolder();
        using (var world = new TestWorld(folder.Path))
        {
            world.SignIn();
        }

        var path = Path.Combine(folder.Path, Database.FileName);
        var damaged = File.ReadAllBytes(path);
        damaged.AsSpan(offset, 4096).Fill(0x5A);
        File.WriteAllBytes(path, damaged);

        using var reopened = new TestWorld(folder.Path);
        reopened.SignIn();
        Assert.Contains("world.db.damaged-1", Assert.Single(reopened.Reports));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
        reopened.Reports.Clear();
    }
}
