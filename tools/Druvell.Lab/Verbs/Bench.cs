using System.Diagnostics;
using Quorvane.Druvell.Desktop;
using SkiaSharp;

namespace Quorvane.Druvell.Lab;

/// <summary>
/// What a scenario costs on the processor: frame times in motion, and the work done at rest. The lab's server answers on
/// the game's thread, where the game's own server has threads of its own, so what it spends is left out.
/// </summary>
/// <param name="RestMs">The mean time of a frame at rest, in which nothing moves or is drawn.</param>
public sealed record Bench(double MedianMs, double Percentile95Ms, long BytesAtRest, int DrawsAtRest, double RestMs)
{
    /// <summary>The share of one core that the page takes at rest, at sixty frames a second.</summary>
    public double CorePercentAtRest => RestMs / (Stage.FrameTime * 1000) * 100;

    public const int FramesAtRest = 120;

    private const int WarmUpFrames = 240;
    private const int TimedFrames = 300;
    private const float ComingToRest = 4;

    public static Bench Measure(Scenario scenario, PixelSize size)
    {
        using var game = Rig.OfSize(size);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        scenario.Open(game);

        // The first frames pay for compiling and for filling the caches.
        var times = Enumerable.Range(0, WarmUpFrames + TimedFrames).Select(FrameInMotion).ToArray()[WarmUpFrames..];
        Array.Sort(times);

        ComeToRest(game, surface);
        var (before, resting, server) = (GC.GetAllocatedBytesForCurrentThread(), ProcessorClock.NowMs(), game.Link.ServerWork);
        var draws = CountDraws(game, surface);
        var restMs = (ProcessorClock.NowMs() - resting - (game.Link.ServerWork.Ms - server.Ms)) / FramesAtRest;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before - (game.Link.ServerWork.Bytes - server.Bytes);
        return new Bench(times[TimedFrames / 2], times[TimedFrames * 95 / 100], bytes, draws, restMs);

        double FrameInMotion(int frame)
        {
            var (start, server) = (ProcessorClock.NowMs(), game.Link.ServerWork.Ms);
            game.Motion?.Invoke(frame);
            Stage.Invalidate();
            Frame();
            return ProcessorClock.NowMs() - start - (game.Link.ServerWork.Ms - server);
        }

        void Frame() => Bench.Frame(game, surface);
    }

    /// <summary>How many of <see cref="FramesAtRest"/> frames a scenario draws once it has had time to come to rest.</summary>
    public static int DrawsWhenLeftAlone(Scenario scenario, PixelSize size)
    {
        using var game = Rig.OfSize(size);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        scenario.Open(game);
        ComeToRest(game, surface);
        return CountDraws(game, surface);
    }

    private static void ComeToRest(Rig game, SKSurface surface)
    {
        game.Wait(ComingToRest);
        Frame(game, surface);
    }

    private static int CountDraws(Rig game, SKSurface surface)
    {
        var draws = 0;
        for (var i = 0; i < FramesAtRest; i++)
        {
            draws += Frame(game, surface) ? 1 : 0;
        }

        return draws;
    }

    /// <summary>Runs a frame and draws it where it changed, on a surface that keeps its pixels; true when anything was drawn.</summary>
    private static bool Frame(Rig game, SKSurface surface)
    {
        game.Frame();
        if (!game.Stage.NeedsDraw)
        {
            return false;
        }

        Renderer.Draw(surface.Canvas, keepsLastFrame: true);
        return Renderer.Drawn.Count > 0;
    }

    internal static int Run(IEnumerable<Scenario> scenarios, PixelSize size)
    {
        Console.WriteLine($"{size,-36} {"median ms",10} {"95th ms",10} {"rest bytes",12} {"rest frames",12} {"rest core",10}");
        foreach (var scenario in scenarios)
        {
            var bench = Measure(scenario, size);
            Console.WriteLine($"{scenario.Name,-36} {bench.MedianMs,10:F2} {bench.Percentile95Ms,10:F2} {bench.BytesAtRest,12} "
                + $"{$"{bench.DrawsAtRest}/{FramesAtRest}",12} {$"{bench.CorePercentAtRest:F1}%",10}");
        }

        return 0;
    }
}
