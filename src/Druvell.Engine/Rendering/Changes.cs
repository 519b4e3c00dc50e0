using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// What changed on the picture since it was last drawn: when each layer last changed, counted in changes noted, and the
/// pixels that the nodes noted covered then and cover now, so that a frame can be drawn where it changed alone.
/// </summary>
internal sealed class Changes
{
    /// <summary>Beyond this many nodes noted between two frames their area is not worked out.</summary>
    private const int MostNoted = 1024;

    private HashSet<Node> _noted = [];
    private HashSet<Node> _measured = [];
    private readonly HashSet<Node> _lastNoted = [];
    private readonly Area _area = new();
    private long _count;
    private long _outside;
    private long _outsideUnmeasured;
    private bool _unbounded;
    private bool _unsaid;

    /// <summary>How many changes were noted on any stage, so that a change noted in the midst of drawing can be told.</summary>
    public static long NotedEver { get; private set; }

    /// <summary>The count when the frame being drawn began.</summary>
    public long Mark { get; private set; }

    /// <summary>The count when the frame before it began.</summary>
    public long LastMark { get; private set; }

    /// <summary>The nodes on the layers noted between the frame being drawn and the one before, where its area is known.</summary>
    public IReadOnlySet<Node> LastNoted => _lastNoted;

    /// <summary>Notes a change to a node's picture against the layer that draws it, as the node stands now.</summary>
    public void Note(Node node)
    {
        NotedEver++;
        for (var above = node; above is not null; above = above.Parent)
        {
            above.BranchStale = true;
        }

        var stamp = ++_count;
        if (Renderer.LayerOf(node) is { } layer)
        {
            layer.ChangedAt = stamp;
        }
        else
        {
            // Outside the layers only a camera shows anything: through its views, which are noted in its place, or on the
            // screen, where what it shows is not measured. A node there may also hold layers, which move with it.
            _outside = stamp;
            if (Canvas.AnyLayerWithin(node) || !Camera.NoteInViews(node))
            {
                _outsideUnmeasured = stamp;
                Unbound();
            }

            return;
        }

        if (_unbounded || _noted.Contains(node))
        {
            return;
        }

        // What the node covered is taken now, before it is moved, taken out of the tree or destroyed.
        AddDrawn(node);

        // A frame whose changed area already covers too much of the screen is drawn whole, so no more need be measured.
        if (_area.TooMuchOf(Screen.PixelWidth, Screen.PixelHeight)
            || (!node.IsGone && _noted.Add(node) && _noted.Count > MostNoted))
        {
            Unbound();
        }
    }

    /// <summary>Whether anything drawn with a node, in its layer or outside the layers as it is, changed after the count given.</summary>
    public bool ChangedSince(Node node, long since) => (Renderer.LayerOf(node)?.ChangedAt ?? _outside) > since;

    /// <summary>Notes that a frame was asked for without saying what changed in it.</summary>
    public void NoteUnsaid() => _unsaid = true;

    /// <summary>
    /// Begins a frame: the area that changed since the last one, in the screen's pixels, or null where it cannot be known
    /// (when it is not to be measured, or too much changed). <paramref name="unsaid"/> tells whether a frame was also asked
    /// for without a node.
    /// </summary>
    public Area? StartFrame(bool measure, out bool unsaid)
    {
        (LastMark, Mark) = (Mark, _count);
        (_noted, _measured) = (_measured, _noted);
        unsaid = _unsaid;
        var known = !_unbounded && measure;
        (_unbounded, _unsaid) = (false, false);
        if (known)
        {
            foreach (var node in _measured)
            {
                if (!node.IsGone && node.ActiveInHierarchy && !WithinMeasured(node.Parent) && Renderer.LayerOf(node) is { } layer)
                {
                    Measure(node, TreePainter.ToPixels(node, layer.Node), _area);
                }
            }
        }

        _lastNoted.Clear();
        if (known)
        {
            _lastNoted.UnionWith(_measured);
        }

        _measured.Clear();
        var area = known ? _area.Within(Screen.PixelWidth, Screen.PixelHeight) : null;
        _area.Clear();
        return area;
    }

    /// <summary>
    /// Whether anything below the front layer changed after the count given, or anything outside the layers that is not
    /// seen through a view on one.
    /// </summary>
    public bool ChangedBelow(List<Canvas> layers, int front, long since)
    {
        if (_outsideUnmeasured > since)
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

    /// <summary>Whether a node noted lies at or above this one, so that measuring that one measures this.</summary>
    private bool WithinMeasured(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (_measured.Contains(node))
            {
                return true;
            }
        }

        return false;
    }

    private void Unbound()
    {
        _unbounded = true;
        _noted.Clear();
        _area.Clear();
    }

    /// <summary>Adds what the node and the branches below it that are switched on covered when last drawn.</summary>
    private void AddDrawn(Node node)
    {
        var screen = new SKRectI(0, 0, Screen.PixelWidth, Screen.PixelHeight);
        AddDrawn(node, screen);
    }

    private void AddDrawn(Node node, SKRectI screen)
    {
        // A branch that lay off the screen when it was last drawn covered none of it, however many nodes it holds.
        if (node.Branch is { Known: true, Drawn: var drawn } && !drawn.IntersectsWith(screen))
        {
            return;
        }

        _area.Add(node.DrawnArea);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i) is { ActiveSelf: true } child)
            {
                AddDrawn(child, screen);
            }
        }
    }

    /// <summary>Notes and adds what the node and its branches that are switched on will cover when drawn now.</summary>
    private static void Measure(Node node, Matrix4x4 toPixels, Area area)
    {
        node.DrawnArea = TreePainter.Reach(node, ref toPixels);
        area.Add(node.DrawnArea);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i) is { ActiveSelf: true } child)
            {
                Measure(child, TreePainter.ChildToPixels(child, toPixels), area);
            }
        }
    }
}

/// <summary>A few rectangles of pixels; rectangles that overlap are merged, and beyond a handful all are.</summary>
internal sealed class Area
{
    private const int MostRects = 12;

    /// <summary>Beyond this share of the screen a frame is drawn whole.</summary>
    private const float MostOfScreen = 0.5f;

    private readonly List<SKRectI> _rects = [];

    public IReadOnlyList<SKRectI> Rects => _rects;

    public bool IsEmpty => _rects.Count == 0;

    /// <summary>The smallest rectangle that holds it all.</summary>
    public SKRect Bounds => _rects.Count == 0 ? SKRect.Empty : _rects.Skip(1).Aggregate(_rects[0], SKRectI.Union);

    public void Add(SKRectI rect)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            if (_rects[i].Contains(rect))
            {
                return;
            }

            if (_rects[i].IntersectsWith(rect))
            {
                rect = SKRectI.Union(rect, _rects[i]);
                _rects.RemoveAt(i);
                i = _rects.Count;
            }
        }

        if (_rects.Count == MostRects)
        {
            foreach (var other in _rects)
            {
                rect = SKRectI.Union(rect, other);
            }

            _rects.Clear();
        }

        _rects.Add(rect);
    }

    public void Clear() => _rects.Clear();

    /// <summary>Whether a rectangle of a canvas whose screen begins at that pixel meets the area.</summary>
    public bool Reaches(SKRect rect, SKPointI origin)
    {
        rect.Offset(-origin.X, -origin.Y);
        foreach (var own in _rects)
        {
            if (rect.IntersectsWith(own))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A copy cut to a screen of that size, or null when it covers too much of it to be worth drawing alone.</summary>
    public Area? Within(int width, int height)
    {
        if (TooMuchOf(width, height))
        {
            return null;
        }

        var screen = new SKRectI(0, 0, width, height);
        var copy = new Area();
        foreach (var rect in _rects)
        {
            var cut = SKRectI.Intersect(rect, screen);
            if (!cut.IsEmpty)
            {
                copy._rects.Add(cut);
            }
        }

        return copy;
    }

    /// <summary>Whether the area covers too much of a screen of that size to be worth drawing alone.</summary>
    public bool TooMuchOf(int width, int height)
    {
        var screen = new SKRectI(0, 0, width, height);
        long pixels = 0;
        foreach (var rect in _rects)
        {
            var cut = SKRectI.Intersect(rect, screen);
            pixels += cut.IsEmpty ? 0 : (long)cut.Width * cut.Height;
        }

        return pixels > (long)width * height * MostOfScreen;
    }

    /// <summary>The area as a region of a canvas whose screen begins at that pixel.</summary>
    public SKRegion ToRegion(SKPointI origin)
    {
        var region = new SKRegion();
        SetRegion(region, origin);
        return region;
    }

    /// <summary>Sets a region to the area, on a canvas whose screen begins at that pixel.</summary>
    public void SetRegion(SKRegion region, SKPointI origin)
    {
        region.SetEmpty();
        foreach (var rect in _rects)
        {
            var placed = rect;
            placed.Offset(origin);
            region.Op(placed, SKRegionOperation.Union);
        }
    }
}
