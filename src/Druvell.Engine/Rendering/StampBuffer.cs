using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// The raster that a stamp works a picture's pixels out into, reused from frame to frame and copied to the canvas, with
/// what every stamp checks before it starts: that the canvas is in memory and the picture's pixels can be read.
/// </summary>
internal sealed class StampBuffer : IDisposable
{
    // The pixels of the image being stamped, read into the same holder each time.
    private readonly SKPixmap _source = new();
    private SKBitmap? _bitmap;

    /// <summary>
    /// Readies the buffer to stamp an image through a mapping from its pixels to the canvas's. False where a stamp cannot
    /// draw it: an image without pixels of its own in the platform's 32-bit order, or a canvas on the graphics card, which
    /// turns and resizes cheaply itself and may read a reused buffer only when it flushes. True, with nothing to stamp,
    /// where the image falls outside the canvas's clip.
    /// </summary>
    public bool TryBegin(SKCanvas canvas, SKImage image, SKMatrix toPixels, out Stamping stamping)
    {
        stamping = default;
        if (canvas.Context is not null || !image.PeekPixels(_source) || _source.ColorType != SKImageInfo.PlatformColorType
            || _source.BytesPerPixel != 4)
        {
            return false;
        }

        var reach = toPixels.MapRect(SKRect.Create(image.Width, image.Height));
        var area = SKRectI.Intersect(
            new SKRectI((int)MathF.Floor(reach.Left), (int)MathF.Floor(reach.Top), (int)MathF.Ceiling(reach.Right),
                (int)MathF.Ceiling(reach.Bottom)),
            canvas.DeviceClipBounds);
        if (area.Width > 0 && area.Height > 0)
        {
            stamping = new Stamping(_source, Rent(area.Width, area.Height), reach, area);
        }

        return true;
    }

    /// <summary>Copies the rows written for a stamping to the area of the canvas it covers.</summary>
    public void CopyTo(SKCanvas canvas, in Stamping stamping, SKPaint paint)
    {
        var (bitmap, area) = (stamping.Buffer, stamping.Area);
        bitmap.NotifyPixelsChanged();
        using var image = SKImage.FromPixels(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType,
            SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes);
        canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default, paint);
    }

    public void Dispose()
    {
        _source.Dispose();
        _bitmap?.Dispose();
    }

    /// <summary>The buffer, at least that wide and that high; it grows as needed and is never made smaller.</summary>
    private SKBitmap Rent(int width, int height)
    {
        if (_bitmap is null || _bitmap.Width < width || _bitmap.Height < height)
        {
            var (wide, high) = (Math.Max(width, _bitmap?.Width ?? 0), Math.Max(height, _bitmap?.Height ?? 0));
            _bitmap?.Dispose();
            _bitmap = new SKBitmap(new SKImageInfo(wide, high, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }

        return _bitmap;
    }
}

/// <summary>An image being stamped: its pixels, where it reaches on the canvas, and the rows of the buffer written for it.</summary>
internal readonly ref struct Stamping
{
    private readonly Span<uint> _target;
    private readonly int _rowPixels;

    public Stamping(SKPixmap source, SKBitmap buffer, SKRect reach, SKRectI area)
    {
        Pixels = source.GetPixelSpan<uint>();
        _target = MemoryMarshal.Cast<byte, uint>(buffer.GetPixelSpan());
        (Buffer, _rowPixels, Stride, Reach, Area) = (buffer, buffer.RowBytes / 4, source.RowBytes / 4, reach, area);
    }

    /// <summary>The image's pixels, row after row.</summary>
    public ReadOnlySpan<uint> Pixels { get; }

    /// <summary>The pixels from one row of the image to the next.</summary>
    public int Stride { get; }

    /// <summary>Where the image reaches on the canvas.</summary>
    public SKRect Reach { get; }

    /// <summary>The whole pixels of the canvas's clip it touches, which the buffer's rows hold from its top left corner.</summary>
    public SKRectI Area { get; }

    /// <summary>Whether there is nothing to stamp, as none of the image lies within the canvas's clip.</summary>
    public bool IsEmpty => Area.Width <= 0 || Area.Height <= 0;

    /// <summary>The buffer the rows are written in.</summary>
    public SKBitmap Buffer { get; }

    /// <summary>The row of the buffer for a row of the area, counted from its top.</summary>
    public Span<uint> Row(int row) => _target.Slice(row * _rowPixels, Area.Width);
}
