using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>What a graphic draws with: the canvas, set to the graphic's own space (y down), and its inherited colour.</summary>
internal sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _rounded = new();
    private readonly TurningStamp _turning = new();
    private readonly ResizingStamp _resizing = new();
    private SKMatrix _matrix;

    // The canvas's save counts at which a clip with shaded edges was made, while it may stand.
    private readonly Stack<int> _softClips = new();

    public SKCanvas Canvas
    {
        get;
        set
        {
            field = value;
            _softClips.Clear();
        }
    } = null!;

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
    /// The canvas's pixels outside which nothing need be drawn, when a frame is drawn only where it changed. What comes
    /// out the same within it however it is clipped (a raster copied to whole pixels, an upright square fill, letters
    /// drawn from their masks) is cut to it. Anything else is drawn whole: a clip that cuts a curved or slanted edge
    /// shades it otherwise, and a picture resampled as it is cut is sampled from other starting points.
    /// </summary>
    public SKRegion? Cut { get; private set; }

    private readonly SKRegion _cut = new();

    /// <summary>Sets <see cref="Cut"/> to an area of a canvas whose screen begins at that pixel, or to none.</summary>
    public void CutTo(Area? area, SKPointI origin)
    {
        Cut = area is null ? null : _cut;
        area?.SetRegion(_cut, origin);
    }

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

    public void FillRounded(SKRect area, float radius, Color color)
    {
        using var cut = radius <= 0 && IsUpright ? Cutting() : default;
        Canvas.DrawRoundRect(area, radius, radius, Brush(color));
    }

    /// <summary>Whether the graphic's mapping to pixels neither turns nor slants it.</summary>
    internal bool IsUpright => _matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 };

    /// <summary>Cuts the canvas to <see cref="Cut"/>, if there is one, until disposed: for drawings that come out alike.</summary>
    public CutScope Cutting()
    {
        // Under a clip with shaded edges a copy is blended otherwise where the cut keeps that clip from holding all of it.
        if (Cut is null || SoftClipped())
        {
            return default;
        }

        var count = Canvas.Save();
        Canvas.ClipRegion(Cut);
        return new CutScope(Canvas, count);
    }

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
            var soft = _matrix.SkewX != 0;
            NoteClip(soft);
            Canvas.ClipRect(area, operation, antialias: soft);
            return;
        }

        NoteClip(soft: true);

        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        _rounded.SetRect(area, radius, radius);
        Canvas.ClipRoundRect(_rounded, operation, antialias: true);
    }

    /// <summary>Clips to a shape, its edges shaded.</summary>
    public void Clip(SKPath path)
    {
        NoteClip(soft: true);
        Canvas.ClipPath(path, antialias: true);
    }

    private void NoteClip(bool soft)
    {
        if (soft)
        {
            _softClips.Push(Canvas.SaveCount);
        }
    }

    /// <summary>Whether a clip with shaded edges made since the canvas was last saved at a lower count may still stand.</summary>
    private bool SoftClipped()
    {
        while (_softClips.TryPeek(out var at) && at > Canvas.SaveCount)
        {
            _softClips.Pop();
        }

        return _softClips.Count > 0;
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
        var paint = Brush(color);
        if (OnPixelGrid && PixelsOf(area) is var pixels && pixels.Size == size)
        {
            // Only what the raster does not leave clear is copied.
            var visible = RasterCache.GetVisible(artwork, size, tint, Grey, out var offset);
            StampedOpaque = visible.AlphaType == SKAlphaType.Opaque && paint.Color.Alpha == 255;
            Copy(visible, pixels.Left + offset.X, pixels.Top + offset.Y, paint);
            return;
        }

        var image = RasterCache.Get(artwork, size, tint, Grey);
        StampedOpaque = image.AlphaType == SKAlphaType.Opaque && paint.Color.Alpha == 255;
        if (!Resizing && !Turning && _matrix is { Persp0: 0, Persp1: 0, Persp2: 1 })
        {
            StampTurned(artwork, size, tint, area, paint);
        }
        else if (!StampMoving(image, size, area, paint))
        {
            Canvas.DrawImage(image, area, Smooth, paint);
        }
    }

    /// <summary>Draws a raster through a mapping from its pixels to the canvas's, at a strength, resampled smoothly.</summary>
    public void StampRaster(SKImage image, SKMatrix toPixels, float alpha)
    {
        _paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
        (_paint.IsAntialias, _paint.IsStroke) = (true, false);
        Canvas.ResetMatrix();
        if (!_resizing.TryDraw(Canvas, image, toPixels, _paint))
        {
            Canvas.SetMatrix(in toPixels);
            Canvas.DrawImage(image, 0, 0, Smooth, _paint);
        }

        Canvas.SetMatrix(in _matrix);
    }

    /// <summary>
    /// A picture whose size or slant is changing (growing in, turning) is resampled into a buffer and copied, as Skia
    /// resamples a resized or slanted image slowly.
    /// </summary>
    private bool StampMoving(SKImage image, SKSizeI size, SKRect area, SKPaint paint)
    {
        var toPixels = _matrix
            .PreConcat(SKMatrix.CreateTranslation(area.Left, area.Top))
            .PreConcat(SKMatrix.CreateScale(area.Width / size.Width, area.Height / size.Height));
        Canvas.ResetMatrix();
        var drawn = _matrix is { SkewX: 0, SkewY: 0 }
            ? _resizing.TryDraw(Canvas, image, toPixels, paint)
            : _turning.TryDraw(Canvas, image, toPixels, paint);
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

    /// <summary>Copies a raster to whole pixels, within the cut if there is one.</summary>
    private void Copy(SKImage image, float left, float top, SKPaint paint)
    {
        using (Cutting())
        {
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);
            Canvas.Restore();
        }

        Canvas.SetMatrix(in _matrix);
    }

    public void Dispose()
    {
        _cut.Dispose();
        _paint.Dispose();
        _rounded.Dispose();
        _turning.Dispose();
        _resizing.Dispose();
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

/// <summary>Undoes a cut of the canvas when disposed; does nothing where there was none.</summary>
internal readonly struct CutScope(SKCanvas? canvas, int count) : IDisposable
{
    public void Dispose() => canvas?.RestoreToCount(count);
}
