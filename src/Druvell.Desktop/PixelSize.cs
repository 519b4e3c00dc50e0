using System.CommandLine;
using System.Globalization;

namespace Quorvane.Druvell.Desktop;

/// <summary>The size of a window or a screenshot.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Default = new(1280, 720);
    public static readonly PixelSize Smallest = new(640, 360);
    public static readonly PixelSize Largest = new(7680, 4320);

    public const float NarrowestAspect = 4f / 3;

    /// <summary>What is sold as 21:9 is a little wider than that.</summary>
    public const float WidestAspect = 2.4f;

    /// <summary>The "--size WxH" option, which the game and the lab share.</summary>
    public static Option<PixelSize> NewOption() => new("--size")
    {
        Description = "Width and height in pixels, from 4:3 to 21:9 (left out, a window opens no larger than its screen)",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            if (!TryParse(result.Tokens[0].Value, out var size))
            {
                result.AddError($"--size takes a size from {Smallest} to {Largest} whose shape is between 4:3 and 21:9, such as {Default}.");
            }

            return size;
        },
    };

    /// <summary>The size the option names, or null when it was left out.</summary>
    public static PixelSize? GivenIn(ParseResult given, Option<PixelSize> option) =>
        given.GetResult(option) is { Implicit: false } ? given.GetValue(option) : null;

    /// <summary>This size, shrunk to its own shape where the screen is smaller, though never below the smallest.</summary>
    public PixelSize FittedInto(PixelSize screen)
    {
        var scale = Math.Min(1.0, Math.Min((double)screen.Width / Width, (double)screen.Height / Height));
        return new(Math.Max(Smallest.Width, (int)(Width * scale)), Math.Max(Smallest.Height, (int)(Height * scale)));
    }

    /// <summary>The largest picture of a supported shape that fits in this size.</summary>
    public PixelSize Letterboxed => new(
        Math.Min(Width, (int)MathF.Round(Height * WidestAspect)),
        Math.Min(Height, (int)MathF.Round(Width / NarrowestAspect)));

    public override string ToString() => $"{Width}x{Height}";

    private static bool TryParse(string text, out PixelSize size)
    {
        size = text.Split('x') is [var w, var h]
            && int.TryParse(w, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(h, CultureInfo.InvariantCulture, out var height) ? new PixelSize(width, height) : default;
        return size.Width >= Smallest.Width && size.Height >= Smallest.Height
            && size.Width <= Largest.Width && size.Height <= Largest.Height && size.Letterboxed == size;
    }
}
