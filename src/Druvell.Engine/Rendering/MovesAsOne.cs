using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// Draws its branch from one raster of itself while nothing within it changes and it only grows, shrinks, moves or fades
/// after standing still at full strength: a card that goes. The raster is the branch as it last stood, so the card is
/// drawn with one resampled copy rather than node by node; as soon as anything within it changes, or it stands still,
/// it is drawn node by node again, so that its picture at rest is what it always was.
/// </summary>
public sealed class MovesAsOne : Component
{
    /// <summary>Beyond this many screens of pixels the branch is not worth a raster of its own.</summary>
    private const int MostScreens = 2;

    private SKImage? _raster;

    // From the branch's own space to the screen's pixels when it last stood still, its area then, and the frame.
    private SKMatrix _rest;
    private Matrix4x4 _restToScreen;
    private SKRectI _restArea;
    private int _restFrame = -1;

    // How it was drawn in the last frame: its mapping, its strength, the frame, and whether from the raster.
    private SKMatrix _last;
    private float _lastAlpha;
    private int _lastFrame = -1;
    private int _rasterFrame = -1;

    protected override void OnDisable()
    {
        Release();
        (_restFrame, _lastFrame, _rasterFrame) = (-1, -1, -1);
    }

    /// <summary>
    /// The raster to draw the branch from in this frame, with the mapping from its pixels to the screen's; null where it
    /// is drawn node by node.
    /// </summary>
    /// <param name="toScreen">From the branch's own space to the screen's pixels, as the painter maps it.</param>
    /// <param name="screen">The same, flattened.</param>
    /// <param name="alpha">The product of the faders at and above its node.</param>
    /// <param name="unchanged">Whether nothing within the branch changed since it was last drawn.</param>
    /// <param name="area">What the branch reached in the screen's pixels when last drawn, where that is known.</param>
    /// <param name="draw">Draws the branch on a canvas through a mapping from its own space, as it stands.</param>
    internal SKImage? Decide(in Matrix4x4 toScreen, SKMatrix screen, float alpha, bool unchanged, SKRectI? area, int frame,
        Action<SKCanvas, Matrix4x4> draw, out SKMatrix fromRaster)
    {
        // A frame drawn again, whole after a part of it failed, draws the branch as it was first drawn in that frame.
        if (frame == _lastFrame)
        {
            return DrawnFrom(screen, frame, out fromRaster);
        }

        var moved = _lastFrame >= 0 && (screen != _last || alpha != _lastAlpha);
        var upright = screen is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0, Persp2: 1 };
        var stoodBefore = _restFrame >= 0 && _restFrame == _lastFrame;
        (_last, _lastAlpha, _lastFrame) = (screen, alpha, frame);
        fromRaster = default;
        var copied = moved && upright && alpha < 1 && unchanged && (_raster is not null || stoodBefore);
        if (!copied || !_rest.TryInvert(out var fromRest))
        {
            Release();
            if (!moved && upright && alpha >= 1 && area is { } reached)
            {
                (_rest, _restToScreen, _restArea, _restFrame) = (screen, toScreen, reached, frame);
            }

            return null;
        }

        if (_raster is null)
        {
            _raster = Rasterise(draw);
            if (_raster is null)
            {
                return null;
            }
        }

        _rasterFrame = frame;
        fromRaster = screen.PreConcat(fromRest).PreConcat(SKMatrix.CreateTranslation(_restArea.Left, _restArea.Top));
        return _raster;
    }

    /// <summary>The raster the branch was drawn from in that frame, if it was, for drawing the frame again.</summary>
    internal SKImage? DrawnFrom(SKMatrix screen, int frame, out SKMatrix fromRaster)
    {
        fromRaster = default;
        if (_rasterFrame != frame || _raster is null || !_rest.TryInvert(out var fromRest))
        {
            return null;
        }

        fromRaster = screen.PreConcat(fromRest).PreConcat(SKMatrix.CreateTranslation(_restArea.Left, _restArea.Top));
        return _raster;
    }

    private SKImage? Rasterise(Action<SKCanvas, Matrix4x4> draw)
    {
        var (width, height) = (_restArea.Width, _restArea.Height);
        if (width <= 0 || height <= 0 || (long)width * height > (long)Screen.PixelWidth * Screen.PixelHeight * MostScreens)
        {
            return null;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas, _restToScreen * Matrix4x4.CreateTranslation(-_restArea.Left, -_restArea.Top, 0));
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void Release()
    {
        _raster?.Dispose();
        _raster = null;
    }
}
