using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// A camera's picture kept as ready pixels while the camera and all it sees stand still, so that a frame drawn for the
/// sake of the interface over it copies the world rather than drawing every facet again.
/// </summary>
internal sealed class WorldRaster : IDisposable
{
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private SKSurface? _surface;
    private uint[] _pixels = [];
    private HardFill? _hard;
    private Look? _kept;
    private Look? _last;
    private long _lastAt;
    private long _keptAt;

    /// <summary>Draws the picture that <paramref name="draw"/> makes on the raster's surface, and copies it.</summary>
    /// <param name="still">Whether the picture may be kept, to be copied again while it shows what it would.</param>
    /// <param name="draw">Draws the picture on the painter's canvas, clipped, and tells whether it was settled: drawn with
    /// nothing in the midst of a motion that a later frame finishes.</param>
    public void Draw(Painter painter, Look look, bool still, Func<Func<SKRectI, HardFill>, bool> draw)
    {
        var changes = Stage.Shared<Changes>();
        if (still && _kept == look && !changes.ChangedSince(look.Seen, _keptAt))
        {
            CopyTo(painter.Canvas, look);
            return;
        }

        (_kept, _last) = (null, null);
        var size = look.Reach;
        if (size.Width <= 0 || size.Height <= 0)
        {
            return;
        }

        if (_surface is null || _surface.Canvas.DeviceClipBounds.Size != size)
        {
            Dispose();
            // The pixels stay put, so that the canvas and the hard fill can share them.
            _pixels = GC.AllocateArray<uint>(size.Width * size.Height, pinned: true);
            var info = new SKImageInfo(size.Width, size.Height, HardFill.Layout, SKAlphaType.Premul);
            _surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0), info.RowBytes);
            _hard = new HardFill(_pixels, size.Width, default);
        }

        var (canvas, matrix) = (painter.Canvas, painter.Matrix);
        var asked = Stage.Current.NeedsDraw;
        Stage.Current.NeedsDraw = false;
        bool settled;
        using (new SKAutoCanvasRestore(_surface.Canvas))
        {
            // An opaque background leaves nothing of the last picture to clear.
            if (!look.Opaque)
            {
                _surface.Canvas.Clear();
            }

            painter.Canvas = _surface.Canvas;
            painter.Matrix = matrix;
            try
            {
                var hard = _hard!;
                settled = draw(clip =>
                {
                    hard.Clip = clip;
                    return hard;
                }) && !Stage.Current.NeedsDraw;
            }
            finally
            {
                (painter.Canvas, painter.Matrix) = (canvas, matrix);
                Stage.Current.NeedsDraw |= asked;
            }
        }

        CopyTo(canvas, look);
        (_last, _lastAt) = (look, changes.Mark);
        if (still && settled)
        {
            (_kept, _keptAt) = (look, changes.Mark);
        }
    }

    /// <summary>Copies the picture drawn last, as it was drawn; false when there is none of that look, or the world changed since.</summary>
    public bool CopyLast(SKCanvas canvas, in Look look)
    {
        if (_surface is null || _last != look || Stage.Shared<Changes>().ChangedSince(look.Seen, _lastAt))
        {
            return false;
        }

        CopyTo(canvas, look);
        return true;
    }

    /// <summary>Lets go of the raster, while the camera is not drawn.</summary>
    public void Dispose()
    {
        (_kept, _last) = (null, null);
        _surface?.Dispose();
        _surface = null;
        _pixels = [];
        _hard = null;
    }

    private void CopyTo(SKCanvas canvas, in Look look)
    {
        // The picture is drawn in the canvas's own pixels, so it is copied without any mapping; an opaque one over what was
        // there, as a plain copy.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var image = SKImage.FromPixels(_surface!.PeekPixels());
        canvas.ResetMatrix();
        if (look.Opaque)
        {
            canvas.ClipRect(look.Area);
        }

        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, look.Opaque ? Copying : null);
    }

    /// <summary>All that the picture depends on besides the world itself, whose changes are noted as they are made.</summary>
    /// <param name="Area">Where the picture lies, in pixels of the canvas.</param>
    /// <param name="Reach">The pixels from the canvas's corner to the farthest of the area that can be seen.</param>
    public readonly record struct Look(
        Node Seen, Matrix4x4 ToPixels, SKMatrix Matrix, SKRect Area, SKSizeI Reach, float Radius, Color Tint, bool Grey,
        Color Background, Vector3 Light, float Near)
    {
        /// <summary>Whether the background covers every pixel of the area with opaque colour.</summary>
        public bool Opaque => Radius <= 0 && (Background * Tint).A >= 1 && Matrix is { SkewX: 0, SkewY: 0 } && OnPixelGrid(Area);

        /// <summary>Whether an area's edges lie between pixels.</summary>
        public static bool OnPixelGrid(SKRect area) =>
            area == SKRect.Create(MathF.Round(area.Left), MathF.Round(area.Top), MathF.Round(area.Width), MathF.Round(area.Height));
    }
}
