using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// The raster that a stamp works a picture's pixels out into, reused from frame to frame and copied to the canvas, with
/// what every stamp checks before it starts: that the canvas is in memory and the picture's pixels can be read.
/// </summary>
internal sealed class StampBuffer : IDisposable
{
    private SKBitmap? _bitmap;

    /// <summary>
    /// The picture's pixels, or null where a stamp cannot draw it: a picture without 32-bit pixels of its own, or a canvas
    /// on the graphics card, which turns and resizes cheaply itself and may read a reused buffer only when it flushes.
    /// </summary>
    public static SKPixmap? Readable(SKCanvas canvas, SKImage image)
    {
        if (canvas.Context is not null || image.PeekPixels() is not { } source)
        {
            return null;
        }

        if (source.ColorType == SKImageInfo.PlatformColorType && source.BytesPerPixel == 4)
        {
            return source;
        }

        source.Dispose();
        return null;
    }

    /// <summary>The whole pixels within the canvas's clip that something reaching so far touches.</summary>
    public static SKRectI Covered(SKCanvas canvas, SKRect reach) => SKRectI.Intersect(
        new SKRectI((int)MathF.Floor(reach.Left), (int)MathF.Floor(reach.Top), (int)MathF.Ceiling(reach.Right),
            (int)MathF.Ceiling(reach.Bottom)),
        canvas.DeviceClipBounds);

    /// <summary>The buffer, at least that wide and that high; it grows as needed and is never made smaller.</summary>
    public SKBitmap Rent(int width, int height)
    {
        if (_bitmap is null || _bitmap.Width < width || _bitmap.Height < height)
        {
            var (wide, high) = (Math.Max(width, _bitmap?.Width ?? 0), Math.Max(height, _bitmap?.Height ?? 0));
            _bitmap?.Dispose();
            _bitmap = new SKBitmap(new SKImageInfo(wide, high, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }

        return _bitmap;
    }

    /// <summary>Copies as much of the buffer as the area holds, as written since it was rented, to the area of the canvas.</summary>
    public void CopyTo(SKCanvas canvas, SKRectI area, SKPaint paint)
    {
        var bitmap = _bitmap!;
        bitmap.NotifyPixelsChanged();
        using var image = SKImage.FromPixels(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType,
            SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes);
        canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default, paint);
    }

    public void Dispose() => _bitmap?.Dispose();
}
