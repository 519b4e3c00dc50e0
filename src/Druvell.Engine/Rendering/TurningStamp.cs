using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// Draws a raster at a slant that changes in every frame. Skia resamples a turned image many times slower than it copies
/// one, so the raster is turned here, smoothly and with soft edges as Skia would, into a buffer that is then copied upright.
/// </summary>
internal sealed class TurningStamp : IDisposable
{
    private const float Fixed = 65536;
    private const int Lanes = 8;

    private readonly StampBuffer _buffer = new();

    /// <summary>Whether eight pixels at a time are sampled together where all eight lie well inside the image.</summary>
    internal bool Vectors { get; init; } = Avx2.IsSupported;

    /// <summary>
    /// Draws the image through a mapping from its pixels to the canvas's, with the canvas's matrix reset. False where it
    /// cannot, for an image without pixels of its own or a mapping without area, so that the caller draws it. A canvas on
    /// the graphics card turns pictures cheaply itself, and may read the reused buffer only when it flushes, so it is left
    /// to do so.
    /// </summary>
    public unsafe bool TryDraw(SKCanvas canvas, SKImage image, SKMatrix toPixels, SKPaint paint)
    {
        if (!toPixels.TryInvert(out var inverse) || toPixels is not { Persp0: 0, Persp1: 0, Persp2: 1 })
        {
            return false;
        }

        if (!_buffer.TryBegin(canvas, image, toPixels, out var stamping))
        {
            return false;
        }

        if (stamping.IsEmpty)
        {
            return true;
        }

        var (reach, area) = (stamping.Reach, stamping.Area);
        var pixels = stamping.Pixels;
        var (width, height, stride) = (image.Width, image.Height, stamping.Stride);

        // Pixels of the canvas to one pixel of the image, for the soft edge, and the margin inside which it is left out.
        var scale = MathF.Sqrt(MathF.Abs((toPixels.ScaleX * toPixels.ScaleY) - (toPixels.SkewX * toPixels.SkewY)));
        var (reachOut, margin) = (0.5f / scale, (int)MathF.Ceiling(0.5f / scale) + 1);
        var (acrossU, acrossV) = ((int)(inverse.ScaleX * Fixed), (int)(inverse.SkewY * Fixed));
        ref var first = ref MemoryMarshal.GetReference(pixels);

        // Inside this the four pixels sampled lie in the image and the edge is too far to soften it.
        var inner = new Inner(margin, Math.Max(0, width - (2 * margin) - 1), Math.Max(0, height - (2 * margin) - 1));
        fixed (uint* origin = pixels)
        {
            for (var row = 0; row < area.Height; row++)
            {
                var start = inverse.MapPoint(area.Left + 0.5f, area.Top + row + 0.5f);
                var line = stamping.Row(row);
                var (from, to) = Within(start.X, inverse.ScaleX, -reachOut, width + reachOut, line.Length);
                (from, to) = Within(start.Y, inverse.SkewY, -reachOut, height + reachOut, from, to);
                line[..from].Clear();
                line[to..].Clear();
                var u = (int)((start.X - 0.5f + (inverse.ScaleX * from)) * Fixed);
                var v = (int)((start.Y - 0.5f + (inverse.SkewY * from)) * Fixed);
                ref var written = ref MemoryMarshal.GetReference(line);
                for (var column = from; column < to;)
                {
                    if (Vectors && column + Lanes <= to
                        && TryEight(origin, stride, inner, u, v, acrossU, acrossV, ref Unsafe.Add(ref written, column)))
                    {
                        (column, u, v) = (column + Lanes, u + (acrossU * Lanes), v + (acrossV * Lanes));
                        continue;
                    }

                    var (left, top) = (u >> 16, v >> 16);
                    if (!inner.Holds(left, top))
                    {
                        var (x, y) = ((u / Fixed) + 0.5f, (v / Fixed) + 0.5f);
                        var edge = MathF.Min(MathF.Min(x, width - x), MathF.Min(y, height - y)) * scale;
                        Unsafe.Add(ref written, column) =
                            edge <= -0.5f ? 0 : Sample(pixels, stride, width, height, x - 0.5f, y - 0.5f, edge + 0.5f);
                    }
                    else
                    {
                        ref var upperLeft = ref Unsafe.Add(ref first, (top * stride) + left);
                        var (a, b) = (upperLeft, Unsafe.Add(ref upperLeft, 1));
                        ref var lowerLeft = ref Unsafe.Add(ref upperLeft, stride);
                        var (c, d) = (lowerLeft, Unsafe.Add(ref lowerLeft, 1));
                        var across = (uint)(u >> 8) & 0xFF;
                        Unsafe.Add(ref written, column) =
                            (a | b | c | d) == 0 ? 0 : Mix(Mix(a, b, across), Mix(c, d, across), (uint)(v >> 8) & 0xFF);
                    }

                    (column, u, v) = (column + 1, u + acrossU, v + acrossV);
                }
            }
        }

        _buffer.CopyTo(canvas, stamping, paint);
        return true;
    }

    public void Dispose() => _buffer.Dispose();

    /// <summary>
    /// Narrows a run of columns to those where a coordinate that starts at <paramref name="start"/> and grows by
    /// <paramref name="step"/> a column lies between the two bounds.
    /// </summary>
    private static (int From, int To) Within(float start, float step, float low, float high, int count) =>
        Within(start, step, low, high, 0, count);

    private static (int From, int To) Within(float start, float step, float low, float high, int from, int to)
    {
        if (MathF.Abs(step) < 1e-6f)
        {
            return start > low && start < high ? (from, to) : (from, from);
        }

        var (a, b) = ((low - start) / step, (high - start) / step);
        var (first, last) = (MathF.Min(a, b), MathF.Max(a, b));
        var begin = Math.Max(from, (int)Math.Clamp(MathF.Floor(first) + 1, int.MinValue / 2, int.MaxValue / 2));
        var end = Math.Min(to, (int)Math.Clamp(MathF.Ceiling(last), int.MinValue / 2, int.MaxValue / 2));
        return begin < end ? (begin, end) : (from, from);
    }

    /// <summary>The premultiplied pixel between the four nearest, clamped at the image's edges, times a coverage up to 1.</summary>
    private static uint Sample(ReadOnlySpan<uint> pixels, int stride, int width, int height, float x, float y, float coverage)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = (uint)((x - left) * 256);
        var down = (uint)((y - top) * 256);
        var (x0, x1) = (Math.Clamp(left, 0, width - 1), Math.Clamp(left + 1, 0, width - 1));
        var (y0, y1) = (Math.Clamp(top, 0, height - 1) * stride, Math.Clamp(top + 1, 0, height - 1) * stride);
        var upper = Mix(pixels[y0 + x0], pixels[y0 + x1], across);
        var lower = Mix(pixels[y1 + x0], pixels[y1 + x1], across);
        var mixed = Mix(upper, lower, down);
        return coverage >= 1 ? mixed : Mix(0, mixed, (uint)(coverage * 256));
    }

    /// <summary>
    /// Samples eight pixels along a row, from the image's coordinates of the first and their step from one to the next, both
    /// with sixteen bits of fraction, as the single pixels are sampled and to the same bit; false, having written nothing,
    /// where one of them is not well inside the image.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe bool TryEight(uint* pixels, int stride, Inner inner, int u, int v, int acrossU, int acrossV,
        ref uint written)
    {
        var steps = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var us = Vector256.Create(u) + (steps * acrossU);
        var vs = Vector256.Create(v) + (steps * acrossV);
        var (left, top) = (Vector256.ShiftRightArithmetic(us, 16), Vector256.ShiftRightArithmetic(vs, 16));
        var margin = Vector256.Create(inner.Margin);
        var outside = Vector256.GreaterThanOrEqual((left - margin).AsUInt32(), Vector256.Create((uint)inner.Width))
            | Vector256.GreaterThanOrEqual((top - margin).AsUInt32(), Vector256.Create((uint)inner.Height));
        if (outside != Vector256<uint>.Zero)
        {
            return false;
        }

        var index = (top * stride) + left;
        var (a, b) = (Avx2.GatherVector256(pixels, index, 4), Avx2.GatherVector256(pixels + 1, index, 4));
        var (c, d) = (Avx2.GatherVector256(pixels + stride, index, 4), Avx2.GatherVector256(pixels + stride + 1, index, 4));
        var bits = Vector256.Create(0xFFu);
        var across = Vector256.ShiftRightLogical(us.AsUInt32(), 8) & bits;
        var down = Vector256.ShiftRightLogical(vs.AsUInt32(), 8) & bits;
        Mix(Mix(a, b, across), Mix(c, d, across), down).StoreUnsafe(ref written);
        return true;
    }

    /// <summary>Eight pairs of pixels mixed as <see cref="Mix(uint, uint, uint)"/> mixes one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<uint> Mix(Vector256<uint> first, Vector256<uint> second, Vector256<uint> weight)
    {
        var (low, keep) = (Vector256.Create(0x00FF00FFu), Vector256.Create(256u) - weight);
        var redBlue = Vector256.ShiftRightLogical(((first & low) * keep) + ((second & low) * weight), 8) & low;
        var greenAlpha = ((Vector256.ShiftRightLogical(first, 8) & low) * keep)
            + ((Vector256.ShiftRightLogical(second, 8) & low) * weight);
        return redBlue | (greenAlpha & Vector256.Create(0xFF00FF00u));
    }

    /// <summary>
    /// The image's pixels, from <see cref="Margin"/> on, whose square of four to the lower right lies in the image and too
    /// far from its edge to be softened.
    /// </summary>
    private readonly record struct Inner(int Margin, int Width, int Height)
    {
        public bool Holds(int left, int top) => (uint)(left - Margin) < (uint)Width && (uint)(top - Margin) < (uint)Height;
    }

    /// <summary>Two pixels mixed, a weight of 256 giving the second; two channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Mix(uint first, uint second, uint weight)
    {
        var keep = 256 - weight;
        var redBlue = ((((first & 0x00FF00FF) * keep) + ((second & 0x00FF00FF) * weight)) >> 8) & 0x00FF00FF;
        var greenAlpha = ((((first >> 8) & 0x00FF00FF) * keep) + (((second >> 8) & 0x00FF00FF) * weight)) & 0xFF00FF00;
        return redBlue | greenAlpha;
    }
}
