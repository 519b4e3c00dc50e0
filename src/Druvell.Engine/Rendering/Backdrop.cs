using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// Keeps, through frames drawn in part, what lies beneath the first node that changed: all that was drawn before it, over
/// an area somewhat wider than the change. While that stands as it was (a button that pulses over a still page), the next
/// frames copy it and draw from that node on, rather than draw again the large curved shapes and shadows below it, which
/// are drawn whole wherever they meet the area. The copy is the picture that drawing them would give, to the pixel.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>The raster is kept over each rectangle that changed, widened on each side by its size over this.</summary>
    private const int Widening = 8;

    private readonly SKRegion _held = new();

    // Of the area drawn in a frame that the raster serves, the rectangles it holds and those it does not, yet.
    private readonly Area _copied = new();
    private readonly Area _fresh = new();

    // From the top node of the node's layer down to the node, the place of each among its siblings.
    private readonly List<int> _path = [];
    private SKSurface? _surface;
    private Node? _node;
    private Canvas? _layer;
    private bool _overKept;
    private int _frame;
    private int _servedIn = -1;
    private IReadOnlySet<Node> _noted = new HashSet<Node>();

    /// <summary>The node under which the raster is copied in this frame, or null, when it is kept anew.</summary>
    private Node? _serving;

    /// <summary>The last picture found to cover the screen before the node was met.</summary>
    public Picture? Cover { get; private set; }

    /// <summary>Where the raster serves, the part of the area drawn that it does not hold: all there is drawn.</summary>
    public Area Fresh => _fresh;

    /// <summary>
    /// Begins a frame drawn where it changed: works out whether the raster serves, and returns the area to draw, widened
    /// where the raster does not hold it, so that what is kept in this frame also serves the next ones.
    /// </summary>
    /// <param name="noted">The nodes noted as changed since the last frame.</param>
    public Area Begin(Area changed, IReadOnlySet<Node> noted, List<Canvas> layers)
    {
        _frame++;
        _noted = noted;
        _copied.Clear();
        _fresh.Clear();
        var serves = Serves(layers);
        var wide = new Area();
        foreach (var rect in changed.Rects)
        {
            wide.Add(serves && _held.Contains(rect) ? rect : SKRectI.Inflate(rect, rect.Width / Widening, rect.Height / Widening));
        }

        var within = wide.Within(Screen.PixelWidth, Screen.PixelHeight) ?? changed;
        foreach (var rect in within.Rects)
        {
            (serves && _held.Contains(rect) ? _copied : _fresh).Add(rect);
        }

        // A raster that holds none of the area is of no use, and one is kept anew under the first node met that changed.
        _serving = _copied.IsEmpty ? null : _node;
        _node = _serving;
        return within;
    }

    /// <summary>Lets go of the raster after a frame drawn whole, or drawn in part without saying all that changed.</summary>
    public void Forget()
    {
        (_node, _serving, Cover) = (null, null, null);
        _surface?.Dispose();
        _surface = null;
    }

    /// <summary>
    /// The node under which a tree that draws those layers is to copy the raster rather than draw, or null. The raster
    /// serves only a tree that begins as the one it was kept in began: on the kept layers below the front one, or not.
    /// </summary>
    public Node? Under(List<Canvas> layers, int start, int end, bool overKept)
    {
        var index = _serving is null ? -1 : layers.IndexOf(_layer!);
        return index >= start && index < end && overKept == _overKept ? _serving : null;
    }

    /// <summary>
    /// Keeps what the canvas holds in the area drawn, where the node met is the first of those noted: it has all that was
    /// drawn before the node.
    /// </summary>
    public void Meet(Node node, SKCanvas canvas, Area area, Picture? cover, bool overKept)
    {
        if (_serving is not null || _node is not null || !_noted.Contains(node) || Renderer.LayerOf(node) is not { } layer)
        {
            return;
        }

        using var from = Stage.Shared<Scratch>().PixelsOf(canvas);
        if (from is null || (from.ColorType != SKColorType.Rgba8888 && from.ColorType != SKColorType.Bgra8888))
        {
            return;
        }

        Underlay.ScreenSized(ref _surface);
        using var to = _surface!.PeekPixels();
        if (to.Width != from.Width || to.Height != from.Height || to.ColorType != from.ColorType)
        {
            return;
        }

        Copy(from, to, area);
        area.SetRegion(_held, default);
        (_node, _layer, _overKept, Cover, _servedIn) = (node, layer, overKept, cover, _frame);
        PathOf(node, layer.Node, _path);
    }

    /// <summary>
    /// As the tree meets the node, copies the raster over the canvas where it holds the area drawn, and keeps the rest,
    /// drawn whole so far; false where the canvas is not the raster that it was kept from.
    /// </summary>
    public bool CopyTo(SKCanvas canvas)
    {
        using var drawn = Stage.Shared<Scratch>().PixelsOf(canvas);
        using var kept = _surface!.PeekPixels();
        if (drawn is null || drawn.Width != kept.Width || drawn.Height != kept.Height || drawn.ColorType != kept.ColorType)
        {
            return false;
        }

        Copy(kept, drawn, _copied);
        Copy(drawn, kept, _fresh);
        foreach (var rect in _fresh.Rects)
        {
            _held.Op(rect, SKRegionOperation.Union);
        }

        _servedIn = _frame;
        return true;
    }

    /// <summary>
    /// Whether all that was drawn before the node is as it was when the raster was kept: the raster served the frame
    /// before, nothing in the layers below the node's changed since, and in its own layer nothing that is drawn before
    /// it, nor the node's place.
    /// </summary>
    private bool Serves(List<Canvas> layers)
    {
        // Once the node itself stands still, the raster is kept anew under the first that changes now.
        var index = _layer is null ? -1 : layers.IndexOf(_layer);
        if (_node is null || !_noted.Contains(_node) || index < 0 || _servedIn != _frame - 1 || _node.IsGone
            || !_node.ActiveInHierarchy || Renderer.LayerOf(_node) != _layer || TreePainter.InheritedAlpha(_node) <= 0)
        {
            return false;
        }

        var since = Stage.Shared<Changes>().LastMark;
        for (var i = 0; i < index; i++)
        {
            if (layers[i].ChangedAt > since)
            {
                return false;
            }
        }

        return PlaceHeld() && !_noted.Any(DrawnBefore);
    }

    /// <summary>
    /// Whether the node stands where it stood among its siblings, all the way up, and nothing before it on the way has been
    /// marked as changed; a branch taken out of one drawn before it marks that one.
    /// </summary>
    private bool PlaceHeld()
    {
        var node = _node!;
        for (var depth = _path.Count - 1; depth >= 0; depth--, node = node.Parent!)
        {
            if (node == _layer!.Node || node.Parent is not { } parent)
            {
                return false;
            }

            var place = node.SiblingIndex;
            if (place != _path[depth])
            {
                return false;
            }

            for (var i = 0; i < place; i++)
            {
                if (parent.Child(i) is { ActiveSelf: true, BranchStale: true, Branch.Known: true })
                {
                    return false;
                }
            }
        }

        return node == _layer!.Node;
    }

    /// <summary>Whether a node noted is drawn before the kept one in its layer: above it, or in a branch before it.</summary>
    private bool DrawnBefore(Node noted)
    {
        if (noted.IsGone || noted.IsWithin(_node!) || Renderer.LayerOf(noted) != _layer)
        {
            return false;
        }

        if (_node!.IsWithin(noted))
        {
            return true;
        }

        // Where the two ways down part, the one that turns off first is drawn first.
        List<int> path = [];
        PathOf(noted, _layer!.Node, path);
        for (var i = 0; i < Math.Min(path.Count, _path.Count); i++)
        {
            if (path[i] != _path[i])
            {
                return path[i] < _path[i];
            }
        }

        return false;
    }

    private static void PathOf(Node node, Node top, List<int> path)
    {
        path.Clear();
        for (; node != top && node.Parent is { } parent; node = parent)
        {
            path.Add(node.SiblingIndex);
        }

        path.Reverse();
    }

    /// <summary>Copies the pixels of an area between two rasters of a size, outside any clip or layer set on their canvases.</summary>
    private static unsafe void Copy(SKPixmap from, SKPixmap to, Area area)
    {
        var bounds = new SKRectI(0, 0, to.Width, to.Height);
        var source = new ReadOnlySpan<byte>((void*)from.GetPixels(), from.BytesSize);
        var target = new Span<byte>((void*)to.GetPixels(), to.BytesSize);
        foreach (var rect in area.Rects)
        {
            var cut = SKRectI.Intersect(rect, bounds);
            for (var y = cut.Top; y < cut.Bottom; y++)
            {
                source.Slice((y * from.RowBytes) + (cut.Left * 4), cut.Width * 4)
                    .CopyTo(target.Slice((y * to.RowBytes) + (cut.Left * 4), cut.Width * 4));
            }
        }
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _held.Dispose();
    }
}
