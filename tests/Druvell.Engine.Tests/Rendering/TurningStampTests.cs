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

    /// <summary>
    /// A stamp kept from frame to frame draws a tall picture after a wide one, and a picture wholly off the canvas, as a
    /// new stamp would: its buffer grows to fit, and what lies outside the clip leaves the canvas alone.
    /// </summary>
    [Fact]
    public void AKeptStampDrawsEachPictureAsANewOneWould()
    {
        using var wide = TestImages.Speckled(150, 20);
        using var tall = TestImages.Speckled(20, 110);
        var (across, down) = (SKMatrix.CreateRotationDegrees(3, 75, 10), SKMatrix.CreateRotationDegrees(-4, 10, 55));
        using var surface = SKSurface.Create(new SKImageInfo(160, 120, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var kept = new TurningStamp();
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };

        uint[] Drawn(SKImage image, SKMatrix toPixels, SKColor under = default)
        {
            surface.Canvas.Clear(under);
            Assert.True(kept.TryDraw(surface.Canvas, image, toPixels, paint));
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan<uint>().ToArray();
        }

        Assert.Equal(Stamp(wide, across, vectors: true), Drawn(wide, across));
        Assert.Equal(Stamp(tall, down, vectors: true), Drawn(tall, down));
        Assert.All(Drawn(tall, SKMatrix.CreateTranslation(400, 0), SKColors.Olive), pixel => Assert.Equal((uint)SKColors.Olive, pixel));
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
