using SkiaSharp;

namespace Quorvane.Druvell.Engine;

// Where the branches of a tree reach on the canvas, and how a node's space maps to its pixels.
internal sealed partial class TreePainter
{
    /// <summary>Notes the area that a node and all below it that is switched on would reach, as though drawn.</summary>
    private void NoteReach(Node node, Matrix4x4 toPixels)
    {
        var area = Reach(node, ref toPixels);
        if (!area.IsEmpty)
        {
            _branch = Union(_branch, SKRect.Create(area.Left, area.Top, area.Width, area.Height));
            area.Offset(-Origin.X, -Origin.Y);
        }

        (node.DrawnArea, node.Branch.Known) = (area, false);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i) is { ActiveSelf: true } child)
            {
                NoteReach(child, ChildToPixels(child, toPixels));
            }
        }
    }

    /// <summary>
    /// Whether a branch that is known to lie wholly outside what is drawn, or, before the node <see cref="Under"/>, outside
    /// what the backdrop does not hold, can be passed over: it has not changed since it was last drawn, and has at most been
    /// moved. Its nodes keep the areas they last noted, which reached nothing drawn, or only what the backdrop holds.
    /// </summary>
    private bool PassesOver(Node node, in Matrix4x4 toPixels, SKRect clip)
    {
        ref var branch = ref node.Branch;
        if (node.BranchStale || !branch.Known || !IsFlat(toPixels) || WithoutTranslation(toPixels) != branch.Mapping)
        {
            return false;
        }

        var area = branch.Area;
        area.Offset(toPixels.M41, toPixels.M42);
        var drawn = _under?.IsWithin(node) == true || (area.IntersectsWith(clip) && (_under is null ? Reaches(area) : ReachesFresh(area)));
        if (drawn)
        {
            return false;
        }

        _branch = Union(_branch, area);
        return true;
    }

    /// <summary>Keeps what the branch just visited reached, where all of it is known.</summary>
    private void KeepBranch(Node node, in Matrix4x4 toPixels)
    {
        ref var branch = ref node.Branch;
        branch.Known = _branchKnown && IsFlat(toPixels);
        if (!branch.Known)
        {
            return;
        }

        // A pixel more round it, for the rounding of the branch's corners as it moves.
        var area = SKRect.Inflate(_branch, 1, 1);
        area.Offset(-toPixels.M41, -toPixels.M42);
        branch.Drawn = AreaOf(_branch, Origin);
        (branch.Mapping, branch.Area) = (WithoutTranslation(toPixels), area);
        node.BranchStale = false;
    }

    /// <summary>Whether a mapping has no perspective, so that moving it moves all it maps by as much.</summary>
    private static bool IsFlat(in Matrix4x4 m) => m is { M14: 0, M24: 0, M34: 0, M44: 1 };

    private static Matrix4x4 WithoutTranslation(Matrix4x4 m)
    {
        (m.M41, m.M42, m.M43) = (0, 0, 0);
        return m;
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    /// <summary>From a child's space to pixels, given its parent's.</summary>
    internal static Matrix4x4 ChildToPixels(Node child, in Matrix4x4 parentToPixels)
    {
        var onlyMoved = child.LocalRotation.IsIdentity && child.LocalScale == Vector3.One;
        return (onlyMoved ? Matrix4x4.CreateTranslation(child.LocalPosition) : child.LocalMatrix) * parentToPixels;
    }

    /// <summary>From a node's space to the screen's pixels, as its layer is drawn; its own billboard is left to apply.</summary>
    internal static Matrix4x4 ToPixels(Node node, Node layer)
    {
        if (node == layer || node.Parent is not { } parent)
        {
            return layer.WorldMatrix * Renderer.ScreenToPixels(Vector2.Zero);
        }

        var parentToPixels = ToPixels(parent, layer);
        return ChildToPixels(node, parent.Get<Billboard>() is { Enabled: true } ? Billboard.Upright(parentToPixels) : parentToPixels);
    }

    /// <summary>
    /// The screen's pixels that a node's graphic reaches as it would be drawn, and the mapping given turned into its
    /// children's parent mapping.
    /// </summary>
    internal static SKRectI Reach(Node node, ref Matrix4x4 toPixels)
    {
        Graphic? graphic = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Graphic found:
                    graphic ??= found;
                    break;
                case Billboard:
                    toPixels = Billboard.Upright(toPixels);
                    break;
            }
        }

        return graphic is null ? default : AreaOf(graphic, toPixels, default);
    }

    private static float Bound(float value, float far) => float.IsNaN(value) ? far : Math.Clamp(value, -Far, Far);

    private static SKRectI AreaOf(Graphic graphic, in Matrix4x4 toPixels, SKPointI origin)
    {
        if (Flatten(toPixels) is not { } matrix)
        {
            return default;
        }

        return AreaOf(SKRect.Inflate(matrix.MapRect(graphic.Reach), CullMargin, CullMargin), origin);
    }

    /// <summary>The pixels that a graphic's reach, with the margin round it, covers on a canvas whose screen begins at that pixel.</summary>
    private static SKRectI AreaOf(SKRect reach, SKPointI origin)
    {
        // Far off the screen, or not a number, it is held to a bound that still reaches over the whole screen, and so
        // goes out to whole pixels without overflowing.
        var area = new SKRectI(
            (int)MathF.Floor(Bound(reach.Left, -Far)),
            (int)MathF.Floor(Bound(reach.Top, -Far)),
            (int)MathF.Ceiling(Bound(reach.Right, Far)),
            (int)MathF.Ceiling(Bound(reach.Bottom, Far)));
        area.Offset(-origin.X, -origin.Y);
        return area;
    }

    private static SKRectI Round(SKRect area) =>
        new((int)MathF.Round(area.Left), (int)MathF.Round(area.Top), (int)MathF.Round(area.Right), (int)MathF.Round(area.Bottom));

    /// <summary>
    /// The flat mapping (from y down) that agrees with a projection at the node's pivot; null when the node is behind the
    /// camera or has no area.
    /// </summary>
    internal static SKMatrix? Flatten(in Matrix4x4 m)
    {
        var origin = new Vector2(m.M41, m.M42) / m.M44;
        var right = (new Vector2(m.M11, m.M12) - (origin * m.M14)) / m.M44;
        var down = ((origin * m.M24) - new Vector2(m.M21, m.M22)) / m.M44;

        // Quarter turns leave a trace of skew, which would keep an upright picture off the pixel grid.
        right.Y = Math.Abs(right.Y) < Math.Abs(right.X) * NegligibleSkew ? 0 : right.Y;
        down.X = Math.Abs(down.X) < Math.Abs(down.Y) * NegligibleSkew ? 0 : down.X;
        var area = Math.Abs((right.X * down.Y) - (right.Y * down.X));
        return m.M44 > 0 && area > 1e-9f ? new SKMatrix(right.X, down.X, origin.X, right.Y, down.Y, origin.Y, 0, 0, 1) : null;
    }
}
