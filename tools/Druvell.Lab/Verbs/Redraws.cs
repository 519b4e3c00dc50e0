using Quorvane.Druvell.Desktop;
using SkiaSharp;

namespace Quorvane.Druvell.Lab;

/// <summary>
/// How a scenario's frames, drawn on a canvas that keeps the last one and so only where they changed, held up against a
/// whole redraw of each.
/// </summary>
/// <param name="Drawn">The frames drawn.</param>
/// <param name="Partly">Those drawn only where they changed, with those in which nothing had changed at all.</param>
/// <param name="Compared">Those held against a whole redraw: all but those in which a camera has no picture of its world as it
/// stands, which it would draw anew.</param>
/// <param name="Unlike">The frames that differed from a whole redraw in any pixel.</param>
/// <param name="UnlikePixels">The pixels by which they differed, all told.</param>
public sealed record Redraws(int Drawn, int Partly, int Compared, int Unlike, long UnlikePixels)
{
    /// <summary>The home page, popups over it, lists that scroll, and a live match.</summary>
    public static readonly string[] Sample =
    [
        "Home", "HomePage", "BottomMenuController", "ConfirmPopup", "BuyConfirmPopup", "Classic.NetworkErrorPopup",
        "ClubTierPopup", "KitList", "ScrollRectOptimizer", "Classic.Live", "MatchStadium", "Delivery.Six",
    ];

    /// <summary>Opens the scenario and draws that many frames, moving it where it moves, each one held against a whole redraw.</summary>
    public static Redraws Check(Scenario scenario, PixelSize size, int frames)
    {
        using var game = Rig.OfSize(size);
        var info = new SKImageInfo(size.Width, size.Height);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        scenario.Open(game);
        Renderer.Draw(kept.Canvas, keepsLastFrame: true);
        var (drawn, partly, compared, unlike, pixels) = (0, 0, 0, 0, 0L);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Motion?.Invoke(frame);
            game.Frame();
            if (!game.Stage.NeedsDraw)
            {
                continue;
            }

            Renderer.Draw(kept.Canvas, keepsLastFrame: true);
            drawn++;
            partly += Renderer.Drawn is [var only] && only == new SKRectI(0, 0, size.Width, size.Height) ? 0 : 1;
            if (Renderer.DrawAgain(whole.Canvas))
            {
                var differing = Differing(kept, whole);
                (compared, unlike, pixels) = (compared + 1, unlike + (differing > 0 ? 1 : 0), pixels + differing);
            }
        }

        return new Redraws(drawn, partly, compared, unlike, pixels);
    }

    private static long Differing(SKSurface one, SKSurface other)
    {
        var a = one.PeekPixels().GetPixelSpan<uint>();
        var b = other.PeekPixels().GetPixelSpan<uint>();
        var count = 0L;
        for (var i = 0; i < a.Length; i++)
        {
            count += a[i] == b[i] ? 0 : 1;
        }

        return count;
    }

    internal static int Run(IEnumerable<Scenario> scenarios, PixelSize size, int frames)
    {
        Console.WriteLine($"{size,-36} {"drawn",8} {"partly",8} {"compared",9} {"unlike",8} {"pixels",10}");
        var failed = false;
        foreach (var scenario in scenarios)
        {
            var check = Check(scenario, size, frames);
            failed |= check.Unlike > 0;
            Console.WriteLine($"{scenario.Name,-36} {check.Drawn,8} {check.Partly,8} {check.Compared,9} {check.Unlike,8} {check.UnlikePixels,10}");
        }

        return failed ? 1 : 0;
    }
}
