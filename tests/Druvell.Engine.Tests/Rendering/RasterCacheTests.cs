using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

// On a tiny screen the rasters may take 32 MB; each square here takes 4 MB.
public sealed class RasterCacheTests() : StageTest(new StageOptions { PixelWidth = 64, PixelHeight = 64 })
{
    private static readonly SKSizeI Side = new(1024, 1024);

    [Fact]
    public void RastersAreLetGoOldestFirstOnceOverBudgetButNeverThoseOfTheLastFrame()
    {
        var squares = Enumerable.Range(0, 13).Select(shade => new Square((byte)shade)).ToArray();
        RasterCache.Trim();

        // One frame that needs more than the budget keeps all it drew, rather than painting it again in every frame.
        var first = squares[..12].Select(Raster).ToArray();
        RasterCache.Trim();
        Assert.InRange(RasterCache.Bytes, 48L << 20, long.MaxValue);
        Assert.Equal(first, squares[..12].Select(Raster));
        RasterCache.Trim();
        Assert.Equal(first, squares[..12].Select(Raster));

        // Once a frame has passed them by, the oldest go until three quarters of the budget is left.
        RasterCache.Trim();
        var last = Raster(squares[12]);
        RasterCache.Trim();
        Assert.InRange(RasterCache.Bytes, 0, 24L << 20);
        Assert.Same(last, Raster(squares[12]));
        Assert.NotSame(first[0], Raster(squares[0]));
        Assert.Same(first[11], Raster(squares[11]));
    }

    [Theory]
    [InlineData(255)]
    [InlineData(140)]
    public void ARasterCutToWhatItDoesNotLeaveClearDrawsTheVeryPixelsOfTheWholeOne(byte alpha)
    {
        var size = new SKSizeI(60, 40);
        var whole = RasterCache.Get(Dot.Shared, size, SKColors.White, grey: false);
        var cut = RasterCache.GetVisible(Dot.Shared, size, SKColors.White, grey: false, out var offset);
        Assert.Equal((new SKPointI(20, 10), new SKSizeI(20, 20)), (offset, cut.Info.Size));

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        Assert.Equal(
            Drawn(canvas => canvas.DrawImage(whole, 3, 5, SKSamplingOptions.Default, paint)),
            Drawn(canvas => canvas.DrawImage(cut, 3 + offset.X, 5 + offset.Y, SKSamplingOptions.Default, paint)));

        // One that leaves little clear is not cut.
        Assert.Same(RasterCache.Get(Dot.Shared, new SKSizeI(20, 20), SKColors.White, grey: false),
            RasterCache.GetVisible(Dot.Shared, new SKSizeI(20, 20), SKColors.White, grey: false, out offset));
    }

    /// <summary>The pixels of a drawing over a backdrop of every shade.</summary>
    private static uint[] Drawn(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(80, 60));
        SKColor[] shades = [SKColors.Red, SKColors.Navy, SKColors.Lime];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(80, 60), shades, SKShaderTileMode.Clamp);
        using var backdrop = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(backdrop);
        draw(surface.Canvas);
        return surface.PeekPixels().GetPixelSpan<uint>().ToArray();
    }

    private static SKImage Raster(Square square) => RasterCache.Get(square, Side, SKColors.White, grey: false);

    // A soft-edged dot, half see-through, in a square at the middle of any box.
    private sealed class Dot : IArtwork
    {
        public static readonly Dot Shared = new();

        public void Draw(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = new SKColor(250, 200, 40, 170), IsAntialias = true };
            canvas.DrawCircle(size.Width / 2, size.Height / 2, 9.5f, paint);
        }
    }

    private sealed record Square(byte Shade) : IArtwork
    {
        public void Draw(SKCanvas canvas, SKSize size) => canvas.Clear(new SKColor(Shade, Shade, Shade));
    }
}
