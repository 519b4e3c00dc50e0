using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// A camera's picture kept as ready pixels while the camera and all it sees stand still, so that a frame drawn for the
/// sake of the interface over it copies the world rather than drawing every facet again.
/// </summary>
internal sealed class WorldRaster : IDisposable
{
    private SKSurface? _surface;
    private SKImage? _image;
    private Look _look;
    private long _keptAt;

    /// <summary>Draws the picture that <paramref name="draw"/> makes, from the raster when it still shows what it would.</summary>
    /// <param name="draw">Draws the picture on the painter's canvas, clipped, and tells whether it was settled: drawn with
    /// nothing in the midst of a motion that a later frame finishes.</param>
    public void Draw(Painter painter, Look look, Func<bool> draw)
    {
        var changes = Stage.Shared<Changes>();
        if (_image is not null && look == _look && !changes.ChangedSince(look.Seen, _keptAt))
        {
            CopyTo(painter.Canvas);
            return;
        }

        Release();
        var size = new SKSizeI((int)MathF.Ceiling(look.Area.Right), (int)MathF.Ceiling(look.Area.Bottom));
        if (size.Width <= 0 || size.Height <= 0)
        {
            return;
        }

        if (_surface is null || _surface.Canvas.DeviceClipBounds.Size != size)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }

        var (canvas, matrix) = (painter.Canvas, painter.Matrix);
        var asked = Stage.Current.NeedsDraw;
        Stage.Current.NeedsDraw = false;
        bool settled;
        using (new SKAutoCanvasRestore(_surface.Canvas))
        {
            _surface.Canvas.Clear();
            painter.Canvas = _surface.Canvas;
            painter.Matrix = matrix;
            try
            {
                settled = draw() && !Stage.Current.NeedsDraw;
            }
            finally
            {
                (painter.Canvas, painter.Matrix) = (canvas, matrix);
                Stage.Current.NeedsDraw |= asked;
            }
        }

        _image = _surface.Snapshot();
        CopyTo(canvas);
        if (settled)
        {
            (_look, _keptAt) = (look, changes.Mark);
        }
        else
        {
            Release();
        }
    }

    /// <summary>Lets go of the raster and its surface, while the camera is not drawn or draws a motion.</summary>
    public void Dispose()
    {
        Release();
        _surface?.Dispose();
        _surface = null;
    }

    private void CopyTo(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        canvas.DrawImage(_image!, 0, 0, SKSamplingOptions.Default);
    }

    private void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    /// <summary>All that the picture depends on besides the world itself, whose changes are noted as they are made.</summary>
    /// <param name="Area">Where the picture lies, in pixels of the canvas.</param>
    public readonly record struct Look(
        Node Seen, Matrix4x4 ToPixels, SKMatrix Matrix, SKRect Area, float Radius, Color Tint, bool Grey, Color Background,
        Vector3 Light, float Near);
}
