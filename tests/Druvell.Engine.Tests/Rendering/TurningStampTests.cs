using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class TurningStampTests
{
    /// <summary>Degrees turned, scale, and where the image's corner lands on a canvas of 160 by 120 pixels.</summary>
    public static TheoryData<float, float, float, float> Mappings => new()
    {
        { 7, 1, 30, 10 },
        { -33, 1.3f, 60, 5 },
        { 90, 0.6f, 100, 20 },
        { 151, 2.2f, 140, 110 },
        { 12, 0.5f, -20, -15 },
    };

    /// <summary>
    /// Eight pixels sampled at once land where the single ones do, to the bit, inside the image, along its softened edge
    /// and where it runs off the canvas.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mappings))]
    public void SamplingEightPixelsAtOnceGivesTheSamePixelsAsOneAtATime(float degrees, float scale, float x, float y)
    {
        using var image = TestImages.Speckled(97, 61);
        var toPixels = SKMatrix.CreateTranslation(x, y)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scale, scale));

        var (single, together) = (Stamp(image, toPixels, vectors: false), Stamp(image, toPixels, vectors: true));

        Assert.Equal(single, together);
        Assert.True(single.Count(pixel => pixel != 0) > 200);
    }

    private static uint[] Stamp(SKImage image, SKMatrix toPixels, bool vectors)
    {
        using var surface = SKSurface.Create(new SKImageInfo(160, 120, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var stamp = new TurningStamp { Vectors = vectors };
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.Clear();
        Assert.True(stamp.TryDraw(surface.Canvas, image, toPixels, paint));
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
