using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// Fills convex outlines with hard edges straight into a raster's pixels, row by row: a pixel is filled when its centre
/// lies inside. It does for a moving world what the canvas does for one outline at a time, at a small part of the cost.
/// </summary>
internal sealed class HardFill(uint[] pixels, int width, SKRectI clip)
{
    /// <summary>The colour type of the pixels written: blue in the lowest byte, alpha in the highest, premultiplied.</summary>
    public const SKColorType Layout = SKColorType.Bgra8888;

    // The ends of each row's span, from the outline's first row, kept for the next outline.
    private float[] _lefts = [];
    private float[] _rights = [];

    /// <summary>The pixels within which the fill is held.</summary>
    public SKRectI Clip { get; set; } = clip;

    public void Fill(ReadOnlySpan<SKPoint> outline, SKColor color)
    {
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var point in outline)
        {
            (top, bottom) = (Math.Min(top, point.Y), Math.Max(bottom, point.Y));
        }

        // The rows whose centres lie within the outline's height, and within the clip.
        var first = Math.Max(Clip.Top, (int)MathF.Ceiling(top - 0.5f));
        var last = Math.Min(Clip.Bottom, (int)MathF.Ceiling(bottom - 0.5f));
        if (first >= last || color.Alpha == 0)
        {
            return;
        }

        var count = last - first;
        if (_lefts.Length < count)
        {
            (_lefts, _rights) = (new float[Math.Max(count, pixels.Length / width)], new float[Math.Max(count, pixels.Length / width)]);
        }

        var left = _lefts.AsSpan(0, count);
        var right = _rights.AsSpan(0, count);
        if (Monotone(outline))
        {
            Ends(outline, first, last, left, right);
        }
        else
        {
            EndsOfAny(outline, first, last, left, right);
        }

        var packed = Premultiplied(color);
        var (low, high) = (Clip.Left, Clip.Right);
        var row = (first * width) - 1;
        for (var y = 0; y < count; y++, row += width)
        {
            var start = Math.Max(low, (int)MathF.Ceiling(Math.Clamp(left[y], -1, high + 1) - 0.5f));
            var end = Math.Min(high, (int)MathF.Ceiling(Math.Clamp(right[y], -1, high + 1) - 0.5f));
            if (start >= end)
            {
                continue;
            }

            var span = pixels.AsSpan(row + 1 + start, end - start);
            if (color.Alpha == 255)
            {
                span.Fill(packed);
            }
            else
            {
                Blend(span, packed, color.Alpha);
            }
        }
    }

    /// <summary>Fills the whole clip with an opaque colour.</summary>
    public void Clear(SKColor color)
    {
        var packed = Premultiplied(color);
        for (var y = Clip.Top; y < Clip.Bottom; y++)
        {
            pixels.AsSpan((y * width) + Clip.Left, Clip.Width).Fill(packed);
        }
    }

    /// <summary>Whether the outline's edges go down in one unbroken run and up in another, leaving aside level ones.</summary>
    private static bool Monotone(ReadOnlySpan<SKPoint> outline)
    {
        var (turns, way, firstWay) = (0, 0, 0);
        var from = outline[^1];
        foreach (var to in outline)
        {
            var next = to.Y > from.Y ? 1 : to.Y < from.Y ? -1 : 0;
            if (next != 0)
            {
                turns += way != 0 && next != way ? 1 : 0;
                (way, firstWay) = (next, firstWay == 0 ? next : firstWay);
            }

            from = to;
        }

        // Coming round to the first edge's way closes the loop.
        return turns + (way != firstWay ? 1 : 0) <= 2;
    }

    /// <summary>
    /// The ends of the rows' spans of an outline that goes down once and up once: every row is crossed by one edge of each
    /// way, which gives one end each.
    /// </summary>
    private static void Ends(ReadOnlySpan<SKPoint> outline, int first, int last, Span<float> left, Span<float> right)
    {
        var from = outline[^1];
        foreach (var to in outline)
        {
            var down = from.Y <= to.Y;
            var (upper, lower) = down ? (from, to) : (to, from);
            var start = Math.Max(first, (int)MathF.Ceiling(upper.Y - 0.5f));
            var end = Math.Min(last, (int)MathF.Ceiling(lower.Y - 0.5f));
            if (start < end)
            {
                var slope = (lower.X - upper.X) / (lower.Y - upper.Y);
                var x = upper.X + ((start + 0.5f - upper.Y) * slope);
                var side = (down ? right : left)[(start - first)..(end - first)];
                for (var y = 0; y < side.Length; y++, x += slope)
                {
                    side[y] = x;
                }
            }

            from = to;
        }

        for (var y = 0; y < left.Length; y++)
        {
            (left[y], right[y]) = (Math.Min(left[y], right[y]), Math.Max(left[y], right[y]));
        }
    }

    /// <summary>The ends of the rows' spans of any outline: each row's span runs between the outermost edges that cross it.</summary>
    private static void EndsOfAny(ReadOnlySpan<SKPoint> outline, int first, int last, Span<float> left, Span<float> right)
    {
        left.Fill(float.MaxValue);
        right.Fill(float.MinValue);
        var from = outline[^1];
        foreach (var to in outline)
        {
            var (upper, lower) = from.Y <= to.Y ? (from, to) : (to, from);
            var start = Math.Max(first, (int)MathF.Ceiling(upper.Y - 0.5f));
            var end = Math.Min(last, (int)MathF.Ceiling(lower.Y - 0.5f));
            if (start < end)
            {
                var slope = (lower.X - upper.X) / (lower.Y - upper.Y);
                var x = upper.X + ((start + 0.5f - upper.Y) * slope);
                for (var y = start - first; y < end - first; y++, x += slope)
                {
                    (left[y], right[y]) = (Math.Min(left[y], x), Math.Max(right[y], x));
                }
            }

            from = to;
        }
    }

    private static uint Premultiplied(SKColor color)
    {
        uint Scale(byte channel) => (uint)((channel * color.Alpha) + 127) / 255;
        return ((uint)color.Alpha << 24) | (Scale(color.Red) << 16) | (Scale(color.Green) << 8) | Scale(color.Blue);
    }

    /// <summary>Lays a premultiplied colour over the pixels, as the canvas does by default.</summary>
    private static void Blend(Span<uint> row, uint source, byte alpha)
    {
        var keep = 255u - alpha;
        var wide = MemoryMarshal.Cast<uint, Vector<uint>>(row);
        var (sources, keeps) = (new Vector<uint>(source), new Vector<uint>(keep));
        for (var i = 0; i < wide.Length; i++)
        {
            wide[i] = sources + Scaled(wide[i], keeps);
        }

        for (var i = wide.Length * Vector<uint>.Count; i < row.Length; i++)
        {
            row[i] = source + Scaled(row[i], keep);
        }
    }

    /// <summary>Each of the four channels of each pixel times a share out of 255, rounded.</summary>
    private static Vector<uint> Scaled(Vector<uint> pixels, Vector<uint> share)
    {
        var (mask, half) = (new Vector<uint>(0x00FF00FFu), new Vector<uint>(0x00800080u));
        var even = ((pixels & mask) * share) + half;
        var odd = ((Vector.ShiftRightLogical(pixels, 8) & mask) * share) + half;
        even = Vector.ShiftRightLogical(even + (Vector.ShiftRightLogical(even, 8) & mask), 8) & mask;
        odd = (odd + (Vector.ShiftRightLogical(odd, 8) & mask)) & new Vector<uint>(0xFF00FF00u);
        return even | odd;
    }

    /// <summary>One pixel's channels scaled as <see cref="Scaled(Vector{uint}, Vector{uint})"/> scales many.</summary>
    private static uint Scaled(uint pixel, uint share)
    {
        var even = ((pixel & 0x00FF00FFu) * share) + 0x00800080u;
        var odd = (((pixel >> 8) & 0x00FF00FFu) * share) + 0x00800080u;
        even = ((even + ((even >> 8) & 0x00FF00FFu)) >> 8) & 0x00FF00FFu;
        odd = (odd + ((odd >> 8) & 0x00FF00FFu)) & 0xFF00FF00u;
        return even | odd;
    }
}
