using System.Diagnostics;
using Xunit.Abstractions;

namespace Quorvane.Druvell.LocalServer.Tests;

/// <summary>Runs after the other tests, which would otherwise compete for the processor.</summary>
[CollectionDefinition(nameof(ServerBenchmark), DisableParallelization = true)]
public class BenchmarkCollection;

/// <summary>
/// The server's time budgets. Each figure is the best of a few runs, and each run is set against a fixed piece of reference
/// work timed around it: when that work too runs slower than on a quiet machine, the machine is busy, and the figure is
/// scaled down by as much. A server that is itself slow still fails, however busy the machine.
/// </summary>
[Collection(nameof(ServerBenchmark))]
[Trait("Category", "Benchmark")]
public class ServerBenchmark(ITestOutputHelper output)
{
    private const int Runs = 3;

    /// <summary>What <see cref="Reference"/> takes on a quiet machine.</summary>
    private const double QuietReferenceMilliseconds = 15;

    [Fact]
    public void ANewServerSignsInQuickly() => Within(100, "a new server and its first sign-in", () => Time(() =>
    {
        using var world = new TestWorld();
        world.SignIn();
    }));

    [Fact]
    public void NinetyDaysOfAbsenceAreSettledQuickly() => Within(3000, "90 days of absence", () =>
    {
        using var folder = new TempFolder();
        using var world = new TestWorld(folder.Path);
        var client = world.SignIn();
        world.Clock.Advance(TimeSpan.FromDays(90));
        return Time(() => client.SignIn());
    });

    [Fact]
    public void AMatchIsPlayedAndStoredQuickly() => Within(20, "a match with its record and report, median", () =>
    {
        using var world = new TestWorld();
        world.SignIn();
        return Enumerable.Range(0, 21).Select(_ => Time(() => world.Server.Edit(career => MatchDay.Play(career, Friendly(career)))))
            .Order().ElementAt(10);
    });

    [Fact]
    public void RepliesComeQuickly() => Within(50, "99% of replies", () =>
    {
        using var folder = new TempFolder();
        using var world = new TestWorld(folder.Path);
        using var host = new ServerHost(world.Server);
        using var line = new SocketLine(host.Address);
        var times = new List<double>();
        var client = new TestClient(frame =>
        {
            byte[] reply = [];
            times.Add(Time(() => reply = line.Exchange(frame)));
            return reply;
        });
        for (var session = 0; session < 20; session++)
        {
            StartUp.Play(client);
            client.PlayCupMatch(client.Cup(3).At("id").Id());
            world.Clock.Advance(TimeSpan.FromHours(6));
        }

        return times.Order().ElementAt(times.Count * 99 / 100);
    });

    private static Fixture Friendly(Career career) => new()
    {
        Id = career.FreshChance().NextId(),
        Competition = Competition.Friendly,
        Home = career.Club.ID,
        Away = career.Clubs.Last().ID,
    };

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Within(double milliseconds, string what, Func<double> measure)
    {
        var runs = Enumerable.Range(0, Runs).Select(_ =>
        {
            var before = Reference();
            var figure = measure();
            var slowdown = Math.Max(1, (before + Reference()) / 2 / QuietReferenceMilliseconds);
            return (figure, slowdown, scaled: figure / slowdown);
        }).ToList();
        var best = runs.MinBy(run => run.scaled);
        output.WriteLine($"{what}: {best.figure:0.0} ms on a machine {best.slowdown:0.00} times slower than a quiet one");
        Assert.True(
            best.scaled <= milliseconds,
            $"{what}: {best.figure:0.0} ms, {best.scaled:0.0} ms on a quiet machine, is more than {milliseconds} ms");
    }

    /// <summary>The time of a piece of work of the same kind as the server's: allocating, hashing, sorting and formatting.</summary>
    private static double Reference() => Enumerable.Range(0, 3).Min(_ => Time(() =>
    {
        var random = new Random(7);
        var table = new Dictionary<int, string>();
        for (var i = 0; i < 20_000; i++)
        {
            table[random.Next()] = random.NextDouble().ToString("0.000", System.Globalization.CultureInfo.InvariantCulture);
        }

        GC.KeepAlive(table.Values.Order(StringComparer.Ordinal).ToList());
    }));
}
