using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>
/// Draws a camera's world order by order: lit facets from far to near, then the pictures and labels over them. Facets are
/// smoothed at rest; while the camera moves their edges are left hard, which costs far less and does not show in motion.
/// </summary>
internal sealed class WorldPainter
{
    /// <summary>The brightness of a facet turned away from the light; one that lies level has its full colour.</summary>
    private const float Shade = 0.56f;

    /// <summary>Pixels by which a facet is spread, so that no seam shows between smoothed neighbours.</summary>
    private const float Overlap = 0.4f;

    private readonly List<Polygon> _polygons = [];
    private readonly List<SKPoint> _points = [];
    private readonly List<Branch> _branches = [];
    private readonly List<Vector4> _corners = [];
    private readonly SKPathBuilder _path = new();
    private Matrix4x4 _toPixels;
    private Vector3 _toLight;
    private float _near;
    private SKRect _clip;

    /// <summary>Draws the world and tells whether it is settled: no picture in it was drawn in the midst of a turn.</summary>
    /// <param name="hard">Fills the facets with hard edges when given, in place of the canvas.</param>
    public bool Draw(Painter painter, Camera camera, in Matrix4x4 toPixels, bool smooth, HardFill? hard = null)
    {
        (_toPixels, _toLight, _near, _clip) = (toPixels, -camera.Light.Normalized, camera.Near, painter.Canvas.DeviceClipBounds);
        _polygons.Clear();
        _points.Clear();
        _branches.Clear();
        Gather(camera.Seen, camera.Seen.WorldMatrix, -1);
        _polygons.Sort();

        var (tint, grey) = (painter.Tint, painter.Grey);
        var tree = new TreePainter(painter) { StartsLayer = part => part is WorldLayer or Canvas or CameraView, Grey = grey };
        var next = 0;
        foreach (var (order, node, draws) in _branches.OrderBy(branch => branch.Order))
        {
            (painter.Matrix, painter.Tint, painter.Grey) = (SKMatrix.Identity, tint, grey);
            for (; next < _polygons.Count && _polygons[next].Order <= order; next++)
            {
                Fill(painter, _polygons[next], smooth, hard);
            }

            // A branch of solids alone has nothing more to draw.
            if (draws)
            {
                tree.Draw(node, node.WorldMatrix * toPixels, tint.A * TreePainter.InheritedAlpha(node));
            }
        }

        return !tree.Turned;
    }

    /// <param name="branch">The branch that the node is drawn in, or -1 for the top of the world.</param>
    private void Gather(Node node, in Matrix4x4 toWorld, int branch)
    {
        var (layer, solid, drawn) = ((WorldLayer?)null, (Solid?)null, false);
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas or CameraView:
                    // Left to their own turn, unless switched off; then the branch is taken to draw them.
                    Mark(branch);
                    return;
                case WorldLayer found:
                    layer ??= found;
                    break;
                case Solid found:
                    solid ??= found;
                    break;
                case Graphic:
                    drawn = true;
                    break;
            }
        }

        if (layer is { Enabled: true } || branch < 0)
        {
            _branches.Add(new Branch(layer is { Enabled: true } ? layer.Order : 0, node));
            branch = _branches.Count - 1;
        }

        if (drawn)
        {
            Mark(branch);
        }

        var order = _branches[branch].Order;
        if (solid is { Enabled: true })
        {
            foreach (var facet in solid.Shown.Facets)
            {
                Project(facet, toWorld, solid.Color, order);
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i) is { ActiveSelf: true } child)
            {
                Gather(child, child.LocalMatrix * toWorld, branch);
            }
        }
    }

    private void Mark(int branch)
    {
        if (branch >= 0)
        {
            CollectionsMarshal.AsSpan(_branches)[branch].Draws = true;
        }
    }

    private void Project(Facet facet, in Matrix4x4 toWorld, Color tint, int order)
    {
        _corners.Clear();
        var (normal, depth) = (Vector3.Zero, 0f);
        var first = Vector3.Transform(facet.Corners[0], toWorld);
        var previous = first;
        foreach (var corner in facet.Corners)
        {
            var point = Vector3.Transform(corner, toWorld);
            normal += Vector3.Cross(previous - first, point - first);
            previous = point;
            _corners.Add(Vector4.Transform(point, _toPixels));
            depth += _corners[^1].Z / facet.Corners.Length;
        }

        var start = _points.Count;
        AddCornersBeyondNear();
        var outline = CollectionsMarshal.AsSpan(_points)[start..];
        if (!CanBeSeen(outline))
        {
            _points.RemoveRange(start, outline.Length);
            return;
        }

        if (facet.Anchor is { } anchor)
        {
            depth = Vector4.Transform(Vector3.Transform(anchor, toWorld), _toPixels).Z;
        }

        var lit = (1 + Vector3.Dot(normal.Normalized, _toLight)) / (1 + _toLight.Y);
        var brightness = Shade + ((1 - Shade) * lit * lit);
        var color = facet.Color * tint * new Color(brightness, brightness, brightness);
        _polygons.Add(new Polygon(order, depth, start, outline.Length, color));
    }

    private void AddCornersBeyondNear()
    {
        var from = _corners[^1];
        foreach (var to in _corners)
        {
            if (from.Z < _near != to.Z < _near)
            {
                Add(Vector4.Lerp(from, to, (_near - from.Z) / (to.Z - from.Z)));
            }

            if (to.Z >= _near)
            {
                Add(to);
            }

            from = to;
        }

        void Add(Vector4 point) => _points.Add(new SKPoint(point.X / point.W, point.Y / point.W));
    }

    /// <summary>Whether an outline runs clockwise and touches the picture.</summary>
    private bool CanBeSeen(ReadOnlySpan<SKPoint> outline)
    {
        var (min, max, area) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i] - outline[0], outline[(i + 1) % outline.Length] - outline[0]);
            area += (a.X * b.Y) - (a.Y * b.X);
            (min, max) = (Vector2.Min(min, outline[i]), Vector2.Max(max, outline[i]));
        }

        return area > 0 && _clip.IntersectsWith(new SKRect(min.X, min.Y, max.X, max.Y));
    }

    private void Fill(Painter painter, Polygon polygon, bool smooth, HardFill? hard)
    {
        var outline = CollectionsMarshal.AsSpan(_points).Slice(polygon.Start, polygon.Count);
        Span<SKPoint> spread = stackalloc SKPoint[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var (before, after) = (outline[(i + outline.Length - 1) % outline.Length], outline[(i + 1) % outline.Length]);
            var along = ((Vector2)(outline[i] - before)).Normalized + ((Vector2)(after - outline[i])).Normalized;
            spread[i] = outline[i] + new SKPoint(along.Y * Overlap, -along.X * Overlap);
        }

        if (hard is not null)
        {
            hard.Fill(spread, painter.Ink(polygon.Color));
            return;
        }

        var brush = painter.Brush(polygon.Color);
        _path.AddPoly(spread, close: true);
        using var path = _path.Detach();
        brush.IsAntialias = smooth;
        painter.Canvas.DrawPath(path, brush);
    }

    /// <summary>A node that starts a turn in drawing, and whether any graphic in it is drawn in that turn.</summary>
    private record struct Branch(int Order, Node Node)
    {
        public bool Draws { get; set; }

        public readonly void Deconstruct(out int order, out Node node, out bool draws) => (order, node, draws) = (Order, Node, Draws);
    }

    /// <summary>A facet as it is seen: a stretch of the point list. Sorting puts polygons in the order they are drawn.</summary>
    private readonly record struct Polygon(int Order, float Depth, int Start, int Count, Color Color) : IComparable<Polygon>
    {
        public int CompareTo(Polygon other)
        {
            var byOrder = Order.CompareTo(other.Order);
            if (byOrder != 0)
            {
                return byOrder;
            }

            var byDepth = other.Depth.CompareTo(Depth);
            return byDepth != 0 ? byDepth : Start.CompareTo(other.Start);
        }
    }
}
