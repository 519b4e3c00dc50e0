using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// The layers below the front one, kept as one raster while nothing on them changes, so that a frame in which only the
/// front layer (a popup, say) moves copies them rather than drawing them again.
/// </summary>
internal sealed class Underlay : IDisposable
{
    private readonly List<Canvas> _layers = [];
    private SKSurface? _surface;
    private SKImage? _image;
    private bool _settled;

    // The raster with a scrim laid over it, which of the raster's drawings it was made from, and in what colour.
    private SKSurface? _dimSurface;
    private SKImage? _dimmed;
    private long _drawing;
    private long _dimmedDrawing = -1;
    private SKColor _dimmedInk;
    private CardShadow? _dimmedCard;
    private CardShadow? _lastCard;

    /// <summary>The picture that hid all below it in the layers kept, or null.</summary>
    public Picture? Cover { get; private set; }

    /// <summary>The count of changes noted when the layers kept were drawn.</summary>
    public long KeptAt { get; private set; }

    /// <summary>Whether the raster holds those layers, drawn as they stand now.</summary>
    public bool Holds(List<Canvas> layers, int front, Changes changes) =>
        _settled && Fits(layers, front) && !changes.ChangedBelow(layers, front, KeptAt);

    /// <summary>Whether the raster holds those layers at the screen's size, drawn as they stood in the last frame.</summary>
    public bool Fits(List<Canvas> layers, int front) =>
        _image is not null && _image.Width == Screen.PixelWidth && _image.Height == Screen.PixelHeight && SameLayers(layers, front);

    /// <summary>A canvas of the screen's pixel size, cleared, to draw the layers below the front one on.</summary>
    public SKCanvas Begin()
    {
        Release();
        _drawing++;
        return ScreenSized(ref _surface);
    }

    /// <summary>The canvas of a raster of the screen's pixel size, made anew where the one given is of another size.</summary>
    internal static SKCanvas ScreenSized(ref SKSurface? surface)
    {
        if (surface is null || surface.Canvas.DeviceClipBounds.Width != Screen.PixelWidth
            || surface.Canvas.DeviceClipBounds.Height != Screen.PixelHeight)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        }

        surface.Canvas.ResetMatrix();
        return surface.Canvas;
    }

    /// <summary>Copies the area given from the scratch raster over the raster kept, to be kept again.</summary>
    public void Patch(Scratch scratch, Area area)
    {
        var layers = _layers.ToArray();
        Release();
        _layers.AddRange(layers);
        scratch.CopyTo(_surface!.Canvas, area, default);
        if (_dimmedDrawing == _drawing++ && _dimSurface is not null)
        {
            // The scrim is laid again over the area alone, on the scratch raster, where the card's shadow can be drawn whole
            // over it; only the area is then copied across.
            _dimmed?.Dispose();
            _dimmed = null;
            Dim(scratch.Canvas, area, _dimmedInk, _dimmedCard);
            scratch.CopyTo(_dimSurface.Canvas, area, default);
            _dimmedDrawing = _drawing;
            _dimmed = _dimSurface.Snapshot();
        }
    }

    /// <summary>
    /// Keeps what was drawn since <see cref="Begin"/>, to be copied in later frames only if it was settled: drawn with
    /// nothing in the midst of a motion that the next frame finishes.
    /// </summary>
    public void Keep(List<Canvas> layers, int front, Picture? cover, bool settled)
    {
        KeptAt = Stage.Shared<Changes>().Mark;
        _image = _surface!.Snapshot();
        _settled = settled;
        _layers.Clear();
        _layers.AddRange(layers.Take(front + 1));
        Cover = cover;
    }

    /// <summary>Copies the layers kept onto a canvas whose picture begins at that pixel, all of them or within an area.</summary>
    /// <param name="scrim">A scrim over the whole screen, drawn next, to be laid on the copy instead.</param>
    /// <returns>The card whose shadow was laid with the scrim, or null.</returns>
    public Picture? CopyTo(SKCanvas canvas, SKPointI origin, Area? within, Scrim? scrim = null)
    {
        // A card's shadow is laid once the card stands where it stood in the frame before, so that one moving across
        // the screen does not lay the scrim again in every frame.
        var card = scrim?.Card is { } shadow && shadow == _lastCard ? shadow : null;
        _lastCard = scrim?.Card;
        var image = scrim is { } laid ? Dimmed(laid.Ink, card) : _image!;
        if (scrim is null)
        {
            LetGoOfDimmed();
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.ResetMatrix();
        if (within is not null)
        {
            using var region = within.ToRegion(origin);
            canvas.ClipRegion(region);
        }

        canvas.DrawImage(image, origin.X, origin.Y, SKSamplingOptions.Default, paint);
        return card?.Card;
    }

    /// <summary>The raster with the scrim laid over it, as drawing the scrim over a copy of it would leave the canvas.</summary>
    private SKImage Dimmed(SKColor ink, CardShadow? card)
    {
        if (_dimmed is not null && _dimmedDrawing == _drawing && _dimmedInk == ink && _dimmedCard == card)
        {
            return _dimmed;
        }

        _dimmed?.Dispose();
        var canvas = ScreenSized(ref _dimSurface);
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src })
        {
            canvas.DrawImage(_image!, 0, 0, SKSamplingOptions.Default, copy);
        }

        Dim(canvas, null, ink, card);
        (_dimmedDrawing, _dimmedInk, _dimmedCard) = (_drawing, ink, card);
        return _dimmed = _dimSurface!.Snapshot();
    }

    /// <summary>
    /// Lays the scrim, within the area alone if one is given, and draws the card's shadow over it. The shadow is drawn
    /// whole, never cut to the area: it is cut round the card along a shaded edge, which a second cut across it would
    /// shade otherwise. Where an area is given, only the pixels within it are as the screen shows them.
    /// </summary>
    private static void Dim(SKCanvas canvas, Area? within, SKColor ink, CardShadow? card)
    {
        using (new SKAutoCanvasRestore(canvas))
        using (var paint = new SKPaint { Color = ink, IsAntialias = true })
        using (var region = within?.ToRegion(default))
        {
            if (region is not null)
            {
                canvas.ClipRegion(region);
            }

            canvas.DrawRoundRect(SKRect.Create(Screen.PixelWidth, Screen.PixelHeight), 0, 0, paint);
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        card?.Draw(canvas, within);
    }

    private void LetGoOfDimmed()
    {
        _dimmed?.Dispose();
        _dimmed = null;
        _dimSurface?.Dispose();
        _dimSurface = null;
        _dimmedDrawing = -1;
        (_dimmedCard, _lastCard) = (null, null);
    }

    /// <summary>Lets go of the raster, whose layers have changed.</summary>
    public void Drop() => Release();

    /// <summary>Lets go of the raster and the surface, when no layer stands over others.</summary>
    public void Forget()
    {
        Release();
        LetGoOfDimmed();
        _surface?.Dispose();
        _surface = null;
    }

    public void Dispose() => Forget();

    private void Release()
    {
        _image?.Dispose();
        _image = null;
        Cover = null;
        _layers.Clear();
    }

    private bool SameLayers(List<Canvas> layers, int front)
    {
        if (_layers.Count != front + 1)
        {
            return false;
        }

        for (var i = 0; i <= front; i++)
        {
            if (_layers[i] != layers[i])
            {
                return false;
            }
        }

        return true;
    }
}

/// <summary>
/// A raster of the screen's size on which a frame is drawn where it changed, before that area is copied where it belongs.
/// What comes out alike however it is clipped is cut to the area; any other shape that reaches it is drawn whole, as a
/// clip would shade its edges otherwise.
/// </summary>
internal sealed class Scratch : IDisposable
{
    private SKSurface? _surface;

    /// <summary>The raster's canvas, of the screen's size.</summary>
    public SKCanvas Canvas
    {
        get
        {
            Used = true;
            return Underlay.ScreenSized(ref _surface);
        }
    }

    /// <summary>Whether the raster was drawn on since <see cref="LetGoUnlessUsed"/>.</summary>
    private bool Used { get; set; }

    /// <summary>Lets go of the raster after a frame that did not need it, so that it is held only while frames change in part.</summary>
    public void LetGoUnlessUsed()
    {
        if (!Used)
        {
            Dispose();
        }

        Used = false;
    }

    /// <summary>The raster's pixels, where the canvas given is its own; null otherwise.</summary>
    public SKPixmap? PixelsOf(SKCanvas canvas) => _surface is { } surface && surface.Canvas == canvas ? surface.PeekPixels() : null;

    /// <summary>Copies the area onto a canvas whose screen begins at that pixel.</summary>
    public void CopyTo(SKCanvas target, Area area, SKPointI origin)
    {
        using var image = _surface!.Snapshot();
        using var restore = new SKAutoCanvasRestore(target);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        using var region = area.ToRegion(origin);
        target.ResetMatrix();
        target.ClipRegion(region);
        target.DrawImage(image, origin.X, origin.Y, SKSamplingOptions.Default, paint);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
    }
}
