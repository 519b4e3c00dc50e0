using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// Draws an upright raster at a size that changes in every frame (a card that grows in or goes, a badge that pulses).
/// Skia resamples a resized image several times slower than it copies one, so the raster is resized here, smoothly and
/// with soft edges as Skia would, into a buffer that is then copied: for each row of the buffer the two rows of the
/// raster it lies between are mixed, and that row is then resized across.
/// </summary>
internal sealed unsafe class ResizingStamp : IDisposable
{
    private const float Weights = 256;
    private const int Lanes = 8;

    private readonly StampBuffer _buffer = new();

    // For each column drawn: the raster's two columns it lies between (from the first of them that is used), and the
    // weight of the second; and the coverage of the first and last columns.
    private int[] _left = [];
    private int[] _right = [];
    private uint[] _across = [];
    private int _firstColumn;
    private uint _firstCoverage;
    private uint _lastCoverage;

    // The two rows of the raster mixed, over the columns used.
    private uint[] _mixed = [];

    /// <summary>Whether eight pixels at a time are mixed together.</summary>
    internal bool Vectors { get; init; } = Avx2.IsSupported;

    /// <summary>
    /// Draws the image through a mapping from its pixels to the canvas's, with the canvas's matrix reset. False where it
    /// cannot, for a mapping that turns, mirrors or has no area, an image without pixels of its own, or a canvas on the
    /// graphics card (which resizes cheaply itself), so that the caller draws it.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKImage image, SKMatrix toPixels, SKPaint paint)
    {
        if (toPixels is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1, ScaleX: > 0, ScaleY: > 0 })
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
        var stride = stamping.Stride;
        var used = PlanColumns(area, reach, toPixels.ScaleX, image.Width);
        fixed (uint* mixed = _mixed)
        {
            for (var row = 0; row < area.Height; row++)
            {
                var (upper, lower, down) = Between(area.Top + row, reach.Top, toPixels.ScaleY, image.Height);
                Down(pixels.Slice((upper * stride) + _firstColumn, used), pixels.Slice((lower * stride) + _firstColumn, used),
                    down, _mixed.AsSpan(0, used));
                var line = stamping.Row(row);
                Across(mixed, line);
                var coverage = Coverage(area.Top + row, reach.Top, reach.Bottom);
                if (coverage < Weights)
                {
                    foreach (ref var pixel in line)
                    {
                        pixel = TurningStamp.Mix(0, pixel, coverage);
                    }
                }
            }
        }

        _buffer.CopyTo(canvas, stamping, paint);
        return true;
    }

    public void Dispose() => _buffer.Dispose();

    /// <summary>
    /// The raster's two rows (or columns) between which the centre of a pixel of the canvas falls, clamped at its edges,
    /// and the weight of the second.
    /// </summary>
    private static (int First, int Second, uint Weight) Between(int pixel, float start, float scale, int count)
    {
        // Held within a pixel of the raster first, so that at a vanishing scale it still counts as a whole number.
        var at = Math.Clamp(((pixel + 0.5f - start) / scale) - 0.5f, -1, count);
        var first = (int)MathF.Floor(at);
        var weight = (uint)((at - first) * Weights);
        return (Math.Clamp(first, 0, count - 1), Math.Clamp(first + 1, 0, count - 1), weight);
    }

    /// <summary>How much of a pixel's span lies between two edges, as a weight up to 256.</summary>
    private static uint Coverage(int pixel, float low, float high) =>
        (uint)(Math.Clamp(MathF.Min(pixel + 1, high) - MathF.Max(pixel, low), 0, 1) * Weights);

    /// <summary>Works out the columns of the raster that each column drawn mixes; returns how many of them are used.</summary>
    private int PlanColumns(SKRectI area, SKRect reach, float scale, int width)
    {
        if (_left.Length < area.Width)
        {
            (_left, _right, _across) = (new int[area.Width], new int[area.Width], new uint[area.Width]);
        }

        for (var column = 0; column < area.Width; column++)
        {
            (_left[column], _right[column], _across[column]) = Between(area.Left + column, reach.Left, scale, width);
        }

        // The columns run left to right, so the first and last drawn bound those used.
        _firstColumn = _left[0];
        for (var column = 0; column < area.Width; column++)
        {
            _left[column] -= _firstColumn;
            _right[column] -= _firstColumn;
        }

        // Eight pixels are picked out of sixteen read at once, which may run past the last used.
        var used = _right[area.Width - 1] + 1;
        if (_mixed.Length < used + (2 * Lanes))
        {
            _mixed = new uint[used + (2 * Lanes)];
        }

        _firstCoverage = Coverage(area.Left, reach.Left, reach.Right);
        _lastCoverage = Coverage(area.Right - 1, reach.Left, reach.Right);
        return used;
    }

    /// <summary>Mixes two rows of the raster.</summary>
    private void Down(ReadOnlySpan<uint> above, ReadOnlySpan<uint> below, uint weight, Span<uint> mixed)
    {
        var column = 0;
        if (Vectors)
        {
            var weights = Vector256.Create(weight);
            for (; column + Lanes <= mixed.Length; column += Lanes)
            {
                var (upper, lower) = (Vector256.Create(above.Slice(column, Lanes)), Vector256.Create(below.Slice(column, Lanes)));
                TurningStamp.Mix(upper, lower, weights).CopyTo(mixed.Slice(column, Lanes));
            }
        }

        for (; column < mixed.Length; column++)
        {
            mixed[column] = TurningStamp.Mix(above[column], below[column], weight);
        }
    }

    /// <summary>
    /// Resizes the mixed row across into a row of the buffer, softening its first and last pixels by their coverage.
    /// </summary>
    private void Across(uint* mixed, Span<uint> line)
    {
        var column = 0;
        if (Vectors)
        {
            fixed (int* left = _left, right = _right)
            fixed (uint* across = _across)
            {
                var (lanes, wide) = (Vector256.Create(Lanes - 1), Vector256.Create(Lanes));
                for (; column + Lanes <= line.Length; column += Lanes)
                {
                    var (lefts, rights) = (Avx.LoadVector256(left + column), Avx.LoadVector256(right + column));
                    var start = left[column];
                    Vector256<uint> first, second;
                    if (right[column + Lanes - 1] - start < 2 * Lanes)
                    {
                        // Sixteen pixels from the first hold all eight pairs, so they are picked out of two plain loads.
                        var (low, high) = (Avx.LoadVector256(mixed + start), Avx.LoadVector256(mixed + start + Lanes));
                        var (from, to) = (lefts - Vector256.Create(start), rights - Vector256.Create(start));
                        first = Pick(low, high, from, lanes, wide);
                        second = Pick(low, high, to, lanes, wide);
                    }
                    else
                    {
                        first = Avx2.GatherVector256(mixed, lefts, 4);
                        second = Avx2.GatherVector256(mixed, rights, 4);
                    }

                    TurningStamp.Mix(first, second, Avx.LoadVector256(across + column)).CopyTo(line.Slice(column, Lanes));
                }
            }
        }

        for (; column < line.Length; column++)
        {
            line[column] = TurningStamp.Mix(mixed[_left[column]], mixed[_right[column]], _across[column]);
        }

        (line[0], line[^1]) = (TurningStamp.Mix(0, line[0], _firstCoverage), TurningStamp.Mix(0, line[^1], _lastCoverage));
    }

    /// <summary>The pixels at offsets below sixteen into two runs of eight.</summary>
    private static Vector256<uint> Pick(Vector256<uint> low, Vector256<uint> high, Vector256<int> at, Vector256<int> lanes,
        Vector256<int> wide)
    {
        var within = at & lanes;
        var fromHigh = Vector256.GreaterThanOrEqual(at, wide).AsUInt32();
        var (fromLow, fromHighRun) = (Avx2.PermuteVar8x32(low, within.AsUInt32()), Avx2.PermuteVar8x32(high, within.AsUInt32()));
        return Vector256.ConditionalSelect(fromHigh, fromHighRun, fromLow);
    }
}
