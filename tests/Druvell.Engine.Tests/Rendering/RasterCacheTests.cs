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

    private static SKImage Raster(Square square) => RasterCache.Get(square, Side, SKColors.White, grey: false);

    private sealed record Square(byte Shade) : IArtwork
    {
        public void Draw(SKCanvas canvas, SKSize size) => canvas.Clear(new SKColor(Shade, Shade, Shade));
    }
}
