using System.Globalization;
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>
/// Runs a local server whose clock a line on standard input moves on, so that a real window joined to it with --server
/// can be played across days. The clock runs with the wall clock between the moves.
/// </summary>
internal static class Serve
{
    public static int Run(int port, string? folder)
    {
        var clock = new MovedClock();
        try
        {
            using var server = new GameServer(new ServerOptions { DataFolder = folder, Clock = clock, Report = Console.WriteLine });
            using var host = new ServerHost(server, port);
            return Answer(host, clock);
        }
        catch (IOException error)
        {
            throw new LabException($"The server cannot start: {error.Message}");
        }
    }

    private static int Answer(ServerHost host, MovedClock clock)
    {
        Console.WriteLine($"Listening on {host.Address}; 'clock MINUTES' moves the time on, an empty line or the end stops.");
        while (Console.ReadLine() is { Length: > 0 } line)
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is ["clock", var given] && double.TryParse(given, NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes))
            {
                clock.MoveOn(TimeSpan.FromMinutes(minutes));
                Console.WriteLine($"The server's time is {clock.GetUtcNow():yyyy-MM-dd HH:mm} UTC");
            }
            else
            {
                Console.WriteLine($"Not understood: {line}");
            }
        }

        return 0;
    }

    /// <summary>The wall clock, moved on by what the operator asked.</summary>
    private sealed class MovedClock : TimeProvider
    {
        private long _ahead;

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow().AddTicks(Interlocked.Read(ref _ahead));

        public void MoveOn(TimeSpan time) => Interlocked.Add(ref _ahead, time.Ticks);
    }
}
