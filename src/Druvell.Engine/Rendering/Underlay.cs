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
    private long _keptAt;

    /// <summary>The picture that hid all below it in the layers kept, or null.</summary>
    public Picture? Cover { get; private set; }

    /// <summary>Whether the raster holds those layers, drawn as they stand now.</summary>
    public bool Holds(List<Canvas> layers, int front, Changes changes) =>
        _image is not null && _settled && _image.Width == Screen.PixelWidth && _image.Height == Screen.PixelHeight
        && SameLayers(layers, front) && !changes.ChangedBelow(layers, front, _keptAt);

    /// <summary>A canvas of the screen's pixel size, cleared, to draw the layers below the front one on.</summary>
    public SKCanvas Begin()
    {
        Release();
        if (_surface is null || _surface.Canvas.DeviceClipBounds.Width != Screen.PixelWidth
            || _surface.Canvas.DeviceClipBounds.Height != Screen.PixelHeight)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        }

        _surface.Canvas.ResetMatrix();
        return _surface.Canvas;
    }

    /// <summary>
    /// Keeps what was drawn since <see cref="Begin"/>, to be copied in later frames only if it was settled: drawn with
    /// nothing in the midst of a motion that the next frame finishes.
    /// </summary>
    public void Keep(List<Canvas> layers, int front, Picture? cover, bool settled)
    {
        _keptAt = Stage.Shared<Changes>().Mark;
        _image = _surface!.Snapshot();
        _settled = settled;
        _layers.Clear();
        _layers.AddRange(layers.Take(front + 1));
        Cover = cover;
    }

    /// <summary>Copies the layers kept onto a canvas whose picture begins at that pixel.</summary>
    public void CopyTo(SKCanvas canvas, SKPointI origin)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.ResetMatrix();
        canvas.DrawImage(_image!, origin.X, origin.Y, SKSamplingOptions.Default, paint);
    }

    /// <summary>Lets go of the raster, whose layers have changed.</summary>
    public void Drop() => Release();

    /// <summary>Lets go of the raster and the surface, when no layer stands over others.</summary>
    public void Forget()
    {
        Release();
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
/// When each layer's picture last changed, counted in changes noted, and when anything outside the layers did, so that
/// what changed is known without holding on to the nodes.
/// </summary>
internal sealed class Changes
{
    private long _count;
    private long _outside;

    /// <summary>The count when the frame being drawn began.</summary>
    public long Mark { get; private set; }

    /// <summary>The count when the frame before it began.</summary>
    public long LastMark { get; private set; }

    /// <summary>Notes a change to a node's picture against the layer that draws it, as the node stands now.</summary>
    public void Note(Node node)
    {
        var stamp = ++_count;
        if (Renderer.LayerOf(node) is { } layer)
        {
            layer.ChangedAt = stamp;
        }
        else
        {
            _outside = stamp;
        }
    }

    /// <summary>Whether anything drawn with a node, in its layer or outside the layers as it is, changed after the count given.</summary>
    public bool ChangedSince(Node node, long since) => (Renderer.LayerOf(node)?.ChangedAt ?? _outside) > since;

    public void StartFrame() => (LastMark, Mark) = (Mark, _count);

    /// <summary>Whether anything below the front layer, or outside the layers, changed after the count given.</summary>
    public bool ChangedBelow(List<Canvas> layers, int front, long since)
    {
        if (_outside > since)
        {
            return true;
        }

        for (var i = 0; i < front; i++)
        {
            if (layers[i].ChangedAt > since)
            {
                return true;
            }
        }

        return false;
    }
}
