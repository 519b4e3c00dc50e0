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

    public void Fill(ReadOnlySpan<SKPoint> outline, SKColor color)
    {
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var point in outline)
        {
            (top, bottom) = (Math.Min(top, point.Y), Math.Max(bottom, point.Y));
        }

        // The rows whose centres lie within the outline's height, and within the clip.
        var first = Math.Max(clip.Top, (int)MathF.Ceiling(top - 0.5f));
        var last = Math.Min(clip.Bottom, (int)MathF.Ceiling(bottom - 0.5f));
        if (first >= last || color.Alpha == 0)
        {
            return;
        }

        // Each edge gives the rows it crosses one end of their span; a convex outline is crossed twice on every row.
        var count = last - first;
        Span<float> left = count <= 2048 ? stackalloc float[count] : new float[count];
        Span<float> right = count <= 2048 ? stackalloc float[count] : new float[count];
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

        var packed = Premultiplied(color);
        for (var y = 0; y < count; y++)
        {
            var start = Math.Max(clip.Left, (int)MathF.Ceiling(Math.Clamp(left[y], -1, clip.Right + 1) - 0.5f));
            var end = Math.Min(clip.Right, (int)MathF.Ceiling(Math.Clamp(right[y], -1, clip.Right + 1) - 0.5f));
            if (start >= end)
            {
                continue;
            }

            var row = pixels.AsSpan(((first + y) * width) + start, end - start);
            if (color.Alpha == 255)
            {
                row.Fill(packed);
            }
            else
            {
                Blend(row, packed, color.Alpha);
            }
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
            row[i] = source + Scaled(new Vector<uint>(row[i]), keeps)[0];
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
}
