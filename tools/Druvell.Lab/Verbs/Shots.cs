using Quorvane.Druvell.Desktop;
using SkiaSharp;

namespace Quorvane.Druvell.Lab;

/// <summary>Writes a picture of each scenario and reports what is wrong with it.</summary>
internal static class Shots
{
    private const int StripColumns = 4;

    /// <param name="strip">When given, also writes <c>NAME.strip.png</c>: that many frames, that many seconds apart, at half size.</param>
    public static int Run(string folder, IEnumerable<Scenario> scenarios, PixelSize size, (int Frames, float Every)? strip = null)
    {
        var failed = false;
        foreach (var scenario in scenarios)
        {
            using var game = Rig.OfSize(size);
            Log.Guard(scenario.Open, game);
            game.Shot(Path.Join(folder, scenario.Name + ".png"));
            if (strip is var (frames, every))
            {
                WriteStrip(game, Path.Join(folder, scenario.Name + ".strip.png"), frames, every);
            }

            foreach (var fault in game.TakeFaults())
            {
                Console.Error.WriteLine($"{scenario.Name}: {fault}");
                failed = true;
            }
        }

        return failed ? 1 : 0;
    }

    /// <summary>Lays the frames out in rows, left to right, so that a movement can be followed at a glance.</summary>
    private static void WriteStrip(Rig game, string file, int frames, float every)
    {
        var (width, height) = (Screen.PixelWidth / 2, Screen.PixelHeight / 2);
        int columns = Math.Min(frames, StripColumns);
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * ((frames + columns - 1) / columns)));
        var canvas = surface.Canvas;
        for (int frame = 0; frame < frames; frame++)
        {
            game.Wait(every);
            var shot = Renderer.Screenshot();
            var info = new SKImageInfo(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(info, shot.Pixels);
            var tile = SKRect.Create(frame % columns * width, frame / columns * height, width, height);
            canvas.DrawImage(image, tile, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
