using System.Runtime.InteropServices;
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
    /// Readies the buffer to stamp an image through a mapping from its pixels to the canvas's. False where a stamp cannot
    /// draw it; true with a stamp of no area where the image falls outside the canvas's clip.
    /// </summary>
    public bool TryBegin(SKCanvas canvas, SKImage image, SKMatrix toPixels, out Stamp stamp)
    {
        stamp = default;
        var source = Readable(canvas, image);
        if (source is null)
        {
            return false;
        }

        var reach = toPixels.MapRect(SKRect.Create(image.Width, image.Height));
        var area = Covered(canvas, reach);
        if (area.Width <= 0 || area.Height <= 0)
        {
            source.Dispose();
            return true;
        }

        var buffer = Rent(area.Width, area.Height);
        stamp = new Stamp(source, MemoryMarshal.Cast<byte, uint>(buffer.GetPixelSpan()), buffer.RowBytes / 4, reach, area);
        return true;
    }

    /// <summary>
    /// The picture's pixels, or null where a stamp cannot draw it: a picture without 32-bit pixels of its own, or a canvas
    /// on the graphics card, which turns and resizes cheaply itself and may read a reused buffer only when it flushes.
    /// </summary>
    private static SKPixmap? Readable(SKCanvas canvas, SKImage image)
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
    private static SKRectI Covered(SKCanvas canvas, SKRect reach) => SKRectI.Intersect(
        new SKRectI((int)MathF.Floor(reach.Left), (int)MathF.Floor(reach.Top), (int)MathF.Ceiling(reach.Right),
            (int)MathF.Ceiling(reach.Bottom)),
        canvas.DeviceClipBounds);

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

/// <summary>An image being stamped: its pixels, where it reaches on the canvas, and the rows of the buffer written for it.</summary>
internal readonly ref struct Stamp
{
    private readonly SKPixmap? _source;
    private readonly Span<uint> _target;
    private readonly int _rowPixels;

    public Stamp(SKPixmap source, Span<uint> target, int rowPixels, SKRect reach, SKRectI area)
    {
        _source = source;
        _target = target;
        (_rowPixels, Reach, Area, Stride) = (rowPixels, reach, area, source.RowBytes / 4);
        Pixels = source.GetPixelSpan<uint>();
    }

    /// <summary>The image's pixels, row after row.</summary>
    public ReadOnlySpan<uint> Pixels { get; }

    /// <summary>The pixels from one row of the image to the next.</summary>
    public int Stride { get; }

    /// <summary>Where the image reaches on the canvas.</summary>
    public SKRect Reach { get; }

    /// <summary>The whole pixels of the canvas's clip it touches, which the buffer's rows hold from its top left corner.</summary>
    public SKRectI Area { get; }

    /// <summary>Whether none of the image lies within the canvas's clip.</summary>
    public bool IsEmpty => _source is null;

    /// <summary>The row of the buffer for a row of the area, counted from its top.</summary>
    public Span<uint> Row(int row) => _target.Slice(row * _rowPixels, Area.Width);

    public void Dispose() => _source?.Dispose();
}
