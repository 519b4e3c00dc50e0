using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>What a graphic draws with: the canvas, set to the graphic's own space (y down), and its inherited colour.</summary>
internal sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _rounded = new();
    private readonly TurningStamp _turning = new();
    private SKMatrix _matrix;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Multiplied over every colour: the graphic's tint and the alpha of the faders above it.</summary>
    public Color Tint { get; set; }

    public bool Grey { get; set; }

    /// <summary>Whether the graphic's size on screen is changing, so that an exact raster would be used only once.</summary>
    public bool Resizing { get; set; }

    /// <summary>Whether the graphic's slant on screen is changing, so that a turned raster would be used only once.</summary>
    public bool Turning { get; set; }

    /// <summary>Whether the graphic's shadow is already on the canvas, so that it is not drawn again.</summary>
    public bool ShadowLaid { get; set; }

    /// <summary>
    /// The pixels outside which nothing need be drawn, when a frame is drawn only where it changed: a raster copied to
    /// whole pixels is cut to it, which changes none of the pixels within.
    /// </summary>
    public SKRect? Limit { get; set; }

    /// <summary>Whether the last artwork stamped was opaque all over, drawn at full strength.</summary>
    public bool StampedOpaque { get; private set; }

    /// <summary>From the graphic's space to pixels.</summary>
    public SKMatrix Matrix
    {
        get => _matrix;
        set
        {
            _matrix = value;
            Canvas.SetMatrix(in value);
        }
    }

    /// <summary>The pixels in one unit along each of the graphic's axes.</summary>
    public Vector2 Scale => new(float.Hypot(_matrix.ScaleX, _matrix.SkewY), float.Hypot(_matrix.SkewX, _matrix.ScaleY));

    private bool OnPixelGrid => !Resizing && _matrix is { ScaleX: > 0, ScaleY: > 0, SkewX: 0, SkewY: 0 };

    /// <summary>The shared paint, set to fill smoothly with a colour, or to stroke when given a width.</summary>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        _paint.Color = Ink(color);
        _paint.IsAntialias = true;
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        return _paint;
    }

    /// <summary>A colour as the brush would paint it: tinted, and grey when the painter is.</summary>
    public SKColor Ink(Color color)
    {
        color *= Tint;
        if (Grey)
        {
            var level = Vector3.Dot(new Vector3(color.R, color.G, color.B), SkiaConversions.Luminance);
            color = new Color(level, level, level, color.A);
        }

        return color.ToSkia();
    }

    /// <summary>Moves an area onto whole pixels so that its edges are crisp. Its size does not depend on where it is.</summary>
    public SKRect Snap(SKRect area)
    {
        if (!OnPixelGrid)
        {
            return area;
        }

        var pixels = PixelsOf(area);
        return SKRect.Create(
            (pixels.Left - _matrix.TransX) / _matrix.ScaleX,
            (pixels.Top - _matrix.TransY) / _matrix.ScaleY,
            pixels.Width / _matrix.ScaleX,
            pixels.Height / _matrix.ScaleY);
    }

    public void FillRounded(SKRect area, float radius, Color color) => Canvas.DrawRoundRect(area, radius, radius, Brush(color));

    /// <summary>Draws a band along the inside of a rounded rectangle.</summary>
    public void StrokeRounded(SKRect area, float radius, float width, Color color)
    {
        if (OnPixelGrid)
        {
            width = Math.Max(1, MathF.Round(width * _matrix.ScaleX)) / _matrix.ScaleX;
        }

        area.Inflate(-width / 2, -width / 2);
        radius = Math.Max(0, radius - (width / 2));
        Canvas.DrawRoundRect(area, radius, radius, Brush(color, width));
    }

    public void Clip(SKRect area, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        if (radius <= 0)
        {
            Canvas.ClipRect(area, operation, antialias: _matrix.SkewX != 0);
            return;
        }

        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        _rounded.SetRect(area, radius, radius);
        Canvas.ClipRoundRect(_rounded, operation, antialias: true);
    }

    /// <summary>Draws an artwork over an area from the raster cache.</summary>
    public void Stamp(IArtwork artwork, SKRect area, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var size = RasterSize(area);
        var tint = (color * Tint).ToSkia().WithAlpha(255);
        var image = RasterCache.Get(artwork, size, tint, Grey);
        var paint = Brush(color);
        StampedOpaque = image.AlphaType == SKAlphaType.Opaque && paint.Color.Alpha == 255;
        if (OnPixelGrid && PixelsOf(area) is var pixels && pixels.Size == size)
        {
            Copy(image, pixels.Left, pixels.Top, paint);
        }
        else if (!Resizing && !Turning && _matrix is { Persp0: 0, Persp1: 0, Persp2: 1 })
        {
            StampTurned(artwork, size, tint, area, paint);
        }
        else if (_matrix is { SkewX: 0, SkewY: 0 } || !StampTurning(image, size, area, paint))
        {
            Canvas.DrawImage(image, area, Smooth, paint);
        }
    }

    /// <summary>
    /// A picture at a slant that is changing (turning, or growing as it turns) is turned into a buffer and copied, as Skia
    /// resamples a slanted image slowly; an upright one it scales quickly itself.
    /// </summary>
    private bool StampTurning(SKImage image, SKSizeI size, SKRect area, SKPaint paint)
    {
        var toPixels = _matrix
            .PreConcat(SKMatrix.CreateTranslation(area.Left, area.Top))
            .PreConcat(SKMatrix.CreateScale(area.Width / size.Width, area.Height / size.Height));
        Canvas.ResetMatrix();
        var drawn = _turning.TryDraw(Canvas, image, toPixels, paint);
        Canvas.SetMatrix(in _matrix);
        return drawn;
    }

    /// <summary>A picture at a slant that holds still is copied from a raster turned once, which costs far less than turning it in every frame.</summary>
    private void StampTurned(IArtwork artwork, SKSizeI size, SKColor tint, SKRect area, SKPaint paint)
    {
        var toPixels = _matrix
            .PreConcat(SKMatrix.CreateTranslation(area.Left, area.Top))
            .PreConcat(SKMatrix.CreateScale(area.Width / size.Width, area.Height / size.Height));
        var (left, top) = (MathF.Floor(toPixels.TransX), MathF.Floor(toPixels.TransY));

        // Quarter pixels are close enough, and keep a slowly drifting picture to a handful of rasters.
        toPixels.TransX = MathF.Round((toPixels.TransX - left) * 4) / 4;
        toPixels.TransY = MathF.Round((toPixels.TransY - top) * 4) / 4;
        var turned = RasterCache.GetTurned(artwork, size, tint, Grey, toPixels, out var origin);
        Copy(turned, left - origin.X, top - origin.Y, paint);
    }

    /// <summary>Copies a raster to whole pixels, within the limit if there is one.</summary>
    private void Copy(SKImage image, float left, float top, SKPaint paint)
    {
        Canvas.Save();
        Canvas.ResetMatrix();
        if (Limit is { } limit)
        {
            Canvas.ClipRect(limit);
        }

        Canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);
        Canvas.Restore();
        Canvas.SetMatrix(in _matrix);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _rounded.Dispose();
        _turning.Dispose();
    }

    private SKRect PixelsOf(SKRect area) => SKRect.Create(
        MathF.Round((area.Left * _matrix.ScaleX) + _matrix.TransX),
        MathF.Round((area.Top * _matrix.ScaleY) + _matrix.TransY),
        Math.Max(1, MathF.Round(area.Width * _matrix.ScaleX)),
        Math.Max(1, MathF.Round(area.Height * _matrix.ScaleY)));

    private SKSizeI RasterSize(SKRect area)
    {
        var size = new Vector2(area.Width, area.Height) * Scale;
        var longest = Math.Max(size.X, size.Y);

        // Half-octave steps let a whole zoom share a handful of rasters.
        var wanted = Resizing ? MathF.Pow(2, MathF.Ceiling(MathF.Log2(longest) * 2) / 2) : longest;
        size = Vector2.Max(Vector2.One, Vector2.Round(size * (Math.Min(wanted, RasterCache.LargestSide) / longest)));
        return new SKSizeI((int)size.X, (int)size.Y);
    }
}
