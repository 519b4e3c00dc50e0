using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Turns the engine's values into the drawing library's, whose y axis points down.</summary>
internal static class SkiaConversions
{
    /// <summary>How bright red, green and blue look.</summary>
    public static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);
}
