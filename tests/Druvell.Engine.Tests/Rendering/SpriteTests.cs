using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

public sealed class SpriteTests
{
    private const float Zoom = 10;

    /// <summary>
    /// A wide icon trimmed is as big as the shape it draws, and drawn on its own the shape reaches all four edges: cut from
    /// the wrong end of the icon's grid, the shape would be clipped at one edge and clear of the other.
    /// </summary>
    [Theory]
    [InlineData("ChevronUp")]
    [InlineData("ChevronDown")]
    public void ATrimmedIconIsCutToItsShapesTightBounds(string name)
    {
        var icon = Sprite.FromIcon(name)!;
        var trimmed = icon.Trimmed();
        Assert.Same(trimmed, icon.Trimmed());

        var shape = Ink(icon);
        Assert.True(shape.Width > shape.Height * 1.5f);
        Assert.Equal(shape.Width, trimmed.Size.X * Zoom, 2f);
        Assert.Equal(shape.Height, trimmed.Size.Y * Zoom, 2f);

        var cut = Ink(trimmed);
        Assert.Equal(new SKRectI(0, 0, (int)MathF.Round(trimmed.Size.X * Zoom), (int)MathF.Round(trimmed.Size.Y * Zoom)), cut, new InkEdges());
    }

    /// <summary>The pixels that the sprite mostly covers, drawn ten times its size.</summary>
    private static SKRectI Ink(Sprite sprite)
    {
        var size = new SKSizeI((int)MathF.Round(sprite.Size.X * Zoom), (int)MathF.Round(sprite.Size.Y * Zoom));
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            ((IArtwork)sprite).Draw(canvas, size);
        }

        var (left, top, right, bottom) = (size.Width, size.Height, 0, 0);
        for (var y = 0; y < size.Height; y++)
        {
            for (var x = 0; x < size.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha > 127)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
        }

        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>Edges within two pixels, which the smoothing of the shape's outline may take or leave.</summary>
    private sealed class InkEdges : IEqualityComparer<SKRectI>
    {
        public bool Equals(SKRectI a, SKRectI b) =>
            Math.Abs(a.Left - b.Left) <= 2 && Math.Abs(a.Top - b.Top) <= 2 && Math.Abs(a.Right - b.Right) <= 2 && Math.Abs(a.Bottom - b.Bottom) <= 2;

        public int GetHashCode(SKRectI rect) => 0;
    }
}
