/*
 * Keeps a picture in a plain managed array and brings in Skia only to decode, encode or draw. Info
 * tells Skia how that array is laid out, so the two must change together.
 */
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Pixels in memory, four bytes each (red, green, blue, straight alpha), the top row first.</summary>
public sealed class RgbaImage(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// At width 10, pixel (3, 2) starts at byte (2 * 10 + 3) * 4 = 92.
    /// </summary>
    public Color this[int x, int y]
    {
        get
        {
            ReadOnlySpan<byte> pixel = Pixels.AsSpan(((y * Width) + x) * 4, 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    /// <summary>Decodes a PNG (or JPEG) file; null when the bytes are no whole picture.</summary>
    public static RgbaImage? FromPng(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The size in the header is checked before the array is allocated, in long so that the
        // product cannot overflow; the limit is on area, not on either side.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > RasterCache.LargestSide * RasterCache.LargestSide)
        {
            return null;
        }

        var image = new RgbaImage(codec.Info.Width, codec.Info.Height);
        // A file cut short decodes only in part, which is not Success, so it gives null.
        return codec.GetPixels(image.Info, image.Pixels) == SKCodecResult.Success ? image : null;
    }

    public byte[] ToPng()
    {
        using var image = ToSkia();
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    internal static RgbaImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        var image = new RgbaImage(width, height);
        using var straight = new SKBitmap(image.Info);
        // The surface holds premultiplied colour in the platform's channel order; reading through
        // Info converts it to straight RGBA.
        surface.ReadPixels(image.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        straight.GetPixelSpan().CopyTo(image.Pixels);
        return image;
    }

    /// <summary>
    /// The pixels are copied, so later writes to the array leave the image unchanged; the caller
    /// disposes it.
    /// </summary>
    internal SKImage ToSkia() => SKImage.FromPixelCopy(Info, Pixels);
}
