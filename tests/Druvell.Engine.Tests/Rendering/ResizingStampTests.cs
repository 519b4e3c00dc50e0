using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class ResizingStampTests
{
    /// <summary>Scale across and down, and where the image's corner lands on a canvas of 160 by 120 pixels.</summary>
    public static TheoryData<float, float, float, float> Mappings => new()
    {
        { 1, 1, 30.25f, 10.5f },
        { 1.37f, 1.37f, 12.4f, 7.8f },
        { 0.74f, 0.81f, 50.6f, 20.1f },
        { 2.2f, 1.6f, -40.3f, -15.7f },
        { 0.5f, 3, 100.2f, 60.9f },
        { 0.3f, 1.2f, 5.5f, 3.2f },
    };

    /// <summary>
    /// Eight pixels mixed at once come out as the single ones do, to the bit, at the edges and off the canvas too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mappings))]
    public void MixingEightPixelsAtOnceGivesTheSamePixelsAsOneAtATime(float across, float down, float x, float y)
    {
        using var image = TestImages.Speckled(97, 61);
        var toPixels = SKMatrix.CreateScaleTranslation(across, down, x, y);

        var (single, together) = (Stamp(image, toPixels, vectors: false), Stamp(image, toPixels, vectors: true));

        Assert.Equal(single, together);
        Assert.True(single.Count(pixel => pixel != 0) > 200);
    }

    /// <summary>
    /// A resized picture comes out as Skia would draw it, smoothly and with soft edges, but for the rounding of the weights
    /// between neighbouring pixels.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mappings))]
    public void AResizedPictureLooksAsSkiaDrawsIt(float across, float down, float x, float y)
    {
        using var image = Shaded(97, 61);
        var toPixels = SKMatrix.CreateScaleTranslation(across, down, x, y);
        var ours = Stamp(image, toPixels, vectors: true);

        using var surface = Surface();
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.SetMatrix(toPixels);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        surface.Canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), smooth, paint);
        using var pixels = surface.PeekPixels();
        var skias = pixels.GetPixelSpan<uint>().ToArray();

        var worst = ours.Zip(skias, (a, b) => Enumerable.Range(0, 4).Max(channel => Math.Abs((int)((a >> (channel * 8)) & 0xFF)
            - (int)((b >> (channel * 8)) & 0xFF)))).Max();
        Assert.InRange(worst, 0, 6);
    }

    /// <summary>A picture shrunk almost to nothing is drawn, at most as a faint pixel, rather than read past its rows.</summary>
    [Theory]
    [InlineData(1e-12f, 1e-12f)]
    [InlineData(1e-12f, 1)]
    public void APictureShrunkAlmostToNothingIsDrawn(float across, float down)
    {
        using var image = TestImages.Speckled(97, 61);

        var drawn = Stamp(image, SKMatrix.CreateScaleTranslation(across, down, 40.3f, 30.3f), vectors: true);

        Assert.All(drawn, pixel => Assert.InRange(pixel >> 24, 0u, 1u));
    }

    private static uint[] Stamp(SKImage image, SKMatrix toPixels, bool vectors)
    {
        using var surface = Surface();
        using var stamp = new ResizingStamp { Vectors = vectors };
        using var paint = new SKPaint();
        Assert.True(stamp.TryDraw(surface.Canvas, image, toPixels, paint));
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }

    private static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(160, 120, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear();
        return surface;
    }

    /// <summary>An opaque image whose colours change smoothly, a few levels from one pixel to the next.</summary>
    private static SKImage Shaded(int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var wave = (byte)(128 + (64 * MathF.Sin(x * 0.2f)));
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 255 / width), (byte)(y * 255 / height), wave));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }
}
