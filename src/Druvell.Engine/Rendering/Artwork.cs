using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Something too slow to draw every frame. Equal artworks share their rasters, so most are records.</summary>
internal interface IArtwork
{
    /// <summary>Fills a blank canvas of the given size.</summary>
    void Draw(SKCanvas canvas, SKSize size);
}

/// <summary>A white rounded rectangle whose corner radius is a share of its height.</summary>
internal sealed record RoundedArtwork(float Corner) : IArtwork
{
    public void Draw(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(size), Corner * size.Height, Corner * size.Height, paint);
    }
}

/// <summary>An artwork multiplied by a gradient that runs at an angle, in degrees clockwise from "up".</summary>
internal sealed record GradientArtwork(IArtwork Shape, Color From, Color To, float Angle) : IArtwork
{
    public void Draw(SKCanvas canvas, SKSize size)
    {
        Shape.Draw(canvas, size);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Angle));
        var reach = (Math.Abs(size.Width * sin) + Math.Abs(size.Height * cos)) / 2;
        var centre = new SKPoint(size.Width / 2, size.Height / 2);
        var half = new SKPoint(sin * reach, -cos * reach);
        using var shader =
            SKShader.CreateLinearGradient(centre - half, centre + half, [From.ToSkia(), To.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Modulate };
        canvas.DrawPaint(paint);
    }
}

/// <summary>An artwork's shape in plain white.</summary>
internal sealed record SilhouetteArtwork(IArtwork Shape) : IArtwork
{
    public void Draw(SKCanvas canvas, SKSize size)
    {
        Shape.Draw(canvas, size);
        canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
    }
}

/// <summary>A nine-slice sprite spread over a box: corners keep their size, edges and middle stretch.</summary>
internal sealed record SlicedArtwork(Sprite Sprite, Vector2 BoxSize) : IArtwork
{
    public void Draw(SKCanvas canvas, SKSize size)
    {
        var slice = Sprite.Slice;
        var shrink = Math.Min(1, Math.Min(BoxSize.X / (slice.X + slice.Z), BoxSize.Y / (slice.Y + slice.W)));
        var scale = shrink * size.Height / BoxSize.Y;
        int Pixels(float units) => (int)MathF.Round(units * scale);

        var whole = new SKSizeI(Math.Max(1, Pixels(Sprite.Size.X)), Math.Max(1, Pixels(Sprite.Size.Y)));
        var middle = new SKRectI(Pixels(slice.X), Pixels(slice.Y), whole.Width - Pixels(slice.Z), whole.Height - Pixels(slice.W));
        var image = RasterCache.Get(Sprite, whole, SKColors.White, grey: false);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(size), SKFilterMode.Linear);
    }
}
