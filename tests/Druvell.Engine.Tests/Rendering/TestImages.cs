using SkiaSharp;

namespace Quorvane.Druvell.Engine.Tests;

/// <summary>Images made up for the tests of the engine's own resampling.</summary>
internal static class TestImages
{
    /// <summary>An image of random premultiplied pixels, some of them clear, so that every channel of every mix counts.</summary>
    public static SKImage Speckled(int width, int height)
    {
        var dice = new Random(7);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = dice.Next(5) == 0 ? 0 : dice.Next(256);
            pixels[i + 3] = (byte)alpha;
            for (var channel = 0; channel < 3; channel++)
            {
                pixels[i + channel] = (byte)(dice.Next(256) * alpha / 255);
            }
        }

        return SKImage.FromBitmap(bitmap);
    }
}
