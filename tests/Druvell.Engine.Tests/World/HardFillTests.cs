/*
 * Holds HardFill, which writes polygons straight into an array of pixels, to what SkiaSharp draws
 * without antialiasing. The first test fills the same outline both ways, under the same clip and
 * over the same ground, and counts the pixels that differ. The second uses one HardFill twice, to
 * pin down how it fills a notched outline and that no spans carry over.
 */
using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class HardFillTests
{
    private const int Side = 64;

    /// <summary>
    /// The corners are flat x, y pairs and the colours ARGB. Between them the rows cover fractional
    /// corners, a shape a few pixels thin, corners outside the image and blending with a low alpha.
    /// </summary>
    public static TheoryData<string, float[], uint> Outlines => new()
    {
        { "a slanted quad", [3.2f, 5.7f, 50.4f, 2.1f, 58.9f, 40.3f, 9.6f, 55.5f], 0xFF3366CC },
        { "a thin sliver", [1.5f, 30.2f, 62.7f, 31.1f, 62.4f, 36.9f], 0xFF20A040 },
        { "a hexagon past the clip", [-20, 32, -4, 4, 40, -10, 80, 20, 70, 70, 10, 75], 0xFFE0C080 },
        { "a see-through shadow", [10.3f, 10.8f, 54.1f, 12.2f, 48.6f, 51.7f, 12.9f, 47.4f], 0x38051A1F },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void FillsThePixelsThatTheCanvasFillsWithHardEdges(string shape, float[] corners, uint argb)
    {
        var outline = Enumerable.Range(0, corners.Length / 2).Select(i => new SKPoint(corners[2 * i], corners[(2 * i) + 1])).ToArray();
        var (color, under) = (new SKColor(argb), new SKColor(0xFF806040));
        var clip = new SKRectI(2, 3, Side - 4, Side - 1);

        var info = new SKImageInfo(Side, Side, HardFill.Layout, SKAlphaType.Premul);
        using var expected = new SKBitmap(info);
        using (var canvas = new SKCanvas(expected))
        using (var paint = new SKPaint { Color = color, IsAntialias = false })
        {
            var builder = new SKPathBuilder();
            builder.AddPoly(outline, close: true);
            using var path = builder.Detach();
            canvas.Clear(under);
            canvas.ClipRect(clip);
            canvas.DrawPath(path, paint);
        }

        // The ground is opaque, so each result is opaque too, and premultiplied and plain colour
        // values are the same; that lets the raw array be compared with SKColor values.
        var pixels = Enumerable.Repeat(0xFF806040u, Side * Side).ToArray();
        new HardFill(pixels, Side, clip).Fill(outline, color);

        var wanted = expected.Pixels.Select(pixel => (uint)pixel).ToArray();
        var filled = wanted.Count(pixel => pixel != 0xFF806040u);
        var differing = Enumerable.Range(0, pixels.Length).Count(i => !Near(pixels[i], wanted[i]));
        // More than 100 filled pixels keep the integer division below from allowing none: the
        // sliver, with an area of about 160 inside the clip, may differ in one.
        Assert.True(filled > 100, shape);

        // Where the edge passes through a pixel's very centre the two may decide it differently.
        Assert.True(differing <= filled / 100, $"{shape}: {differing} of {filled} pixels differ");
    }

    [Fact]
    public void AnOutlineThatGoesDownTwiceFillsBetweenItsOutermostEdgesAndLeavesNothingForTheNext()
    {
        var pixels = new uint[Side * Side];
        var fill = new HardFill(pixels, Side, new SKRectI(0, 0, Side, Side));

        // A square with a notch cut down into its top: each row is filled from its left side to its right.
        fill.Fill([new(10, 10), new(30, 25), new(50, 10), new(50, 50), new(10, 50)], SKColors.White);
        var filled = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] != 0).ToArray();
        // All 1600 pixels are filled, the notch included, because a row knows only its outermost
        // edges.
        Assert.Equal(40 * 40, filled.Length);
        Assert.All(filled, i => Assert.True(i % Side is >= 10 and < 50 && i / Side is >= 10 and < 50));

        // A small triangle after it fills only its own rows' spans.
        Array.Clear(pixels);
        fill.Fill([new(20, 20), new(24, 28), new(16, 28)], SKColors.White);
        var triangle = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] != 0).ToArray();
        // The triangle's area is 8 * 8 / 2 = 32. Spans left over from the square would add rows 40
        // wide.
        Assert.InRange(triangle.Length, 20, 40);
        Assert.All(triangle, i => Assert.True(i % Side is >= 16 and < 24 && i / Side is >= 20 and < 28));
    }

    /// <summary>
    /// Compares the four bytes one by one and allows a step of 1 for rounding in the blend. The
    /// casts to int come before the subtraction, which would wrap round in uint.
    /// </summary>
    private static bool Near(uint a, uint b) =>
        Enumerable.Range(0, 4).All(channel => Math.Abs((int)((a >> (8 * channel)) & 0xFF) - (int)((b >> (8 * channel)) & 0xFF)) <= 1);
}
