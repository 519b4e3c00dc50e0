using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Keeps artworks as ready pixels, one raster for each size and tint, so that drawing one is a plain copy.</summary>
internal static class RasterCache
{
    public const int LargestSide = 4096;

    /// <summary>
    /// How many screens of pixels the rasters may take: a frame uses at most about three, so a few pages' worth stays
    /// ready while what has not been seen for a while is let go.
    /// </summary>
    private const int BudgetScreens = 10;
    private const long LeastBudgetBytes = 32L << 20;
    private const int BudgetCount = 4096;

    private static readonly Dictionary<Key, Entry> Entries = [];
    private static long _bytes;
    private static long _uses;
    private static long _framesFirstUse;

    /// <summary>Below this share of its pixels left clear round it, a raster is copied whole rather than cut.</summary>
    private const float WorthCutting = 0.9f;

    public static SKImage Get(IArtwork artwork, SKSizeI size, SKColor tint, bool grey) => Get(new Key(artwork, size, tint, grey, default)).Image;

    /// <summary>
    /// The raster cut down to the pixels that it does not leave clear, and where the cut begins in the whole raster: copied
    /// there, it leaves the very pixels that the whole one would, as a clear pixel drawn over another changes nothing.
    /// </summary>
    public static SKImage GetVisible(IArtwork artwork, SKSizeI size, SKColor tint, bool grey, out SKPointI offset) =>
        Visible(Get(new Key(artwork, size, tint, grey, default)), out offset);

    /// <summary>
    /// The raster already turned and scaled by a mapping from its pixels to the screen's, so that a picture standing at a
    /// slant is copied like an upright one. The mapping's translation, below a pixel, places it; the raster's pixel at the
    /// mapping's origin is told by <paramref name="origin"/>.
    /// </summary>
    public static SKImage GetTurned(IArtwork artwork, SKSizeI size, SKColor tint, bool grey, SKMatrix turn, out SKPointI origin)
    {
        // The corners that a turn leaves clear are cut away.
        var image = Visible(Get(new Key(artwork, size, tint, grey, turn)), out var offset);
        origin = TurnedOrigin(turn, size) - offset;
        return image;
    }

    private static Entry Get(Key key)
    {
        if (!Entries.TryGetValue(key, out var entry))
        {
            Entries[key] = entry = new Entry(Rasterise(key));
            _bytes += entry.Image.Info.BytesSize64;
        }

        entry.LastUse = ++_uses;
        return entry;
    }

    private static SKImage Visible(Entry entry, out SKPointI offset)
    {
        if (entry.Visible is null)
        {
            var area = VisibleArea(entry.Image);
            var whole = entry.Image.Width * entry.Image.Height;
            entry.Visible = area.Width * area.Height < whole * WorthCutting ? entry.Image.Subset(area) ?? entry.Image : entry.Image;
            entry.Offset = entry.Visible == entry.Image ? default : area.Location;
            _bytes += entry.Bytes - entry.Image.Info.BytesSize64;
        }

        offset = entry.Offset;
        return entry.Visible;
    }

    /// <summary>The smallest rectangle that holds every pixel of a raster that is not clear; its first pixel if none is.</summary>
    private static SKRectI VisibleArea(SKImage image)
    {
        using var pixels = image.AlphaType == SKAlphaType.Opaque ? null : image.PeekPixels();
        if (pixels is null || pixels.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
        {
            return SKRectI.Create(image.Width, image.Height);
        }

        var bytes = pixels.GetPixelSpan();
        var rowBytes = pixels.RowBytes;
        var (left, top, right, bottom) = (image.Width, image.Height, 0, 0);
        for (var y = 0; y < image.Height; y++)
        {
            var row = bytes.Slice(y * rowBytes, image.Width * 4);
            for (var x = 0; x < image.Width; x++)
            {
                if (row[(x * 4) + 3] != 0)
                {
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x + 1), Math.Min(top, y), y + 1);
                }
            }
        }

        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Create(1, 1);
    }

    /// <summary>
    /// Lets go of the rasters unused for longest once they take more than a few screens' worth, but never of one that the
    /// last frame drew. Call it between frames, once for each.
    /// </summary>
    public static void Trim()
    {
        var lastFrame = _framesFirstUse;
        _framesFirstUse = _uses + 1;
        var budget = Math.Max(LeastBudgetBytes, (long)Screen.PixelWidth * Screen.PixelHeight * 4 * BudgetScreens);
        if (_bytes <= budget && Entries.Count <= BudgetCount)
        {
            return;
        }

        // Down to three quarters, so that the next few new rasters do not each start another round.
        foreach ((Key key, Entry entry) in Entries.OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if ((_bytes <= budget / 4 * 3 && Entries.Count <= BudgetCount / 4 * 3) || entry.LastUse >= lastFrame)
            {
                break;
            }

            _bytes -= entry.Bytes;
            entry.Dispose();
            Entries.Remove(key);
        }
    }

    /// <summary>The bytes of pixels held.</summary>
    public static long Bytes => _bytes;

    private static SKPointI TurnedOrigin(SKMatrix turn, SKSizeI size)
    {
        var bounds = turn.MapRect(SKRect.Create(size.Width, size.Height));
        return new SKPointI(1 - (int)MathF.Floor(bounds.Left), 1 - (int)MathF.Floor(bounds.Top));
    }

    private static SKImage Turn(Key key)
    {
        var upright = Get(key with { Turn = default }).Image;
        var bounds = key.Turn.MapRect(SKRect.Create(key.Size.Width, key.Size.Height));
        var origin = TurnedOrigin(key.Turn, key.Size);
        var size = new SKSizeI((int)MathF.Ceiling(bounds.Right) + origin.X + 1, (int)MathF.Ceiling(bounds.Bottom) + origin.Y + 1);
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(origin.X, origin.Y);
        canvas.Concat(key.Turn);
        canvas.DrawImage(upright, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKImage Rasterise(Key key)
    {
        if (key.Turn != default)
        {
            return Turn(key);
        }

        using var bitmap = new SKBitmap(key.Size.Width, key.Size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (key.Tint == SKColors.White && !key.Grey)
        {
            key.Artwork.Draw(canvas, key.Size);
        }
        else
        {
            using var filter = Recolour(key.Tint, key.Grey);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.DrawImage(Get(key.Artwork, key.Size, SKColors.White, grey: false), 0, 0, SKSamplingOptions.Default, paint);
        }

        // A raster known to be opaque is copied rather than blended, which saves most of the cost of a full-screen backdrop.
        if (IsOpaque(bitmap))
        {
            return SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels(), bitmap.RowBytes);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static bool IsOpaque(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] != 255)
            {
                return false;
            }
        }

        return true;
    }

    private static SKColorFilter Recolour(SKColorF tint, bool grey)
    {
        if (!grey)
        {
            return SKColorFilter.CreateBlendMode((SKColor)tint, SKBlendMode.Modulate);
        }

        var weights = new Vector3(tint.Red, tint.Green, tint.Blue) * SkiaConversions.Luminance;
        float[] row = [weights.X, weights.Y, weights.Z, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }

    private readonly record struct Key(IArtwork Artwork, SKSizeI Size, SKColor Tint, bool Grey, SKMatrix Turn);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        /// <summary>The image cut to what it does not leave clear, once asked for; the image itself where that is most of it.</summary>
        public SKImage? Visible { get; set; }

        public SKPointI Offset { get; set; }

        public long Bytes => Image.Info.BytesSize64 + (Visible is { } cut && cut != Image ? cut.Info.BytesSize64 : 0);

        public long LastUse { get; set; }

        public void Dispose()
        {
            if (Visible != Image)
            {
                Visible?.Dispose();
            }

            Image.Dispose();
        }
    }
}
