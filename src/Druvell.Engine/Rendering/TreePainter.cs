using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Draws the graphics of a subtree in tree order, through its faders and masks, skipping what cannot be seen.</summary>
internal sealed class TreePainter(Painter painter)
{
    /// <summary>Pixels added round a graphic before it is judged unseen, for outlines and overhanging letters.</summary>
    private const float CullMargin = 16;

    private const float NegligibleSkew = 1e-5f;

    /// <summary>Pixels beyond which an area is taken to reach on for ever.</summary>
    private const float Far = 1 << 24;

    /// <summary>Pixels added round a mask's box for the clip's rounding to whole pixels.</summary>
    private const float MaskMargin = 2;

    private static readonly SKPaint KeepWhereOpaque = new() { BlendMode = SKBlendMode.DstIn };

    private readonly int _frame = Clock.FrameCount;

    private SKRectI _screen;
    private int _masked;
    private bool _skipping;
    private bool _coverHeld;
    private Node? _under;

    // What the branch being visited has reached so far, in the canvas's pixels, and whether all of it is known.
    private SKRect _branch;
    private bool _branchKnown;

    // Raised branches put off until the end of the masked branch or layer that holds them.
    private readonly List<(Node Node, Matrix4x4 ToPixels, float Alpha)> _raised = [];

    /// <summary>Whether a node below the first is left out because it is drawn in a turn of its own.</summary>
    public Func<Component, bool> StartsLayer { get; init; } = _ => false;

    public bool Grey { get; init; }

    /// <summary>
    /// Whether this draws the stage's frame: each node notes the area it covers, and a graphic that is resized or turned
    /// asks for the frame after, which draws it sharp again.
    /// </summary>
    public bool Tracks { get; init; }

    /// <summary>Whether this draws the frame just drawn once more, each graphic in the motion it was drawn in then.</summary>
    public bool Again { get; init; }

    /// <summary>Where the screen's top left corner lies on the canvas, so that covered areas are noted in the screen's pixels.</summary>
    public SKPointI Origin { get; init; }

    /// <summary>The area outside which nothing need be drawn, when it is narrower than the canvas's clip.</summary>
    public Area? Cull { get; init; }

    /// <summary>The canvas's whole area, which a cover must cover, when its clip is narrower; its clip otherwise.</summary>
    public SKRectI? Whole { get; init; }

    /// <summary>A graphic left undrawn, as what it would draw is already on the canvas, though it notes its area as if drawn.</summary>
    public Graphic? Folded { get; set; }

    /// <summary>A picture whose shadow is left undrawn, as it is already on the canvas.</summary>
    public Graphic? ShadowFolded { get; set; }

    /// <summary>Whether this is a picture of its own rather than one frame of a motion.</summary>
    public bool Still { get; init; }

    /// <summary>
    /// A picture believed to hide everything drawn before it: nothing is drawn until it is met. Whether it still does is
    /// told by <see cref="CoverHeld"/>.
    /// </summary>
    public Picture? SkipUntil { get; set; }

    /// <summary>False when <see cref="SkipUntil"/> was not met, or no longer covers the screen, so that the frame is wrong.</summary>
    public bool CoverHeld => SkipUntil is null || _coverHeld;

    /// <summary>Where only the area that changed is drawn, what keeps the picture beneath the first node changed.</summary>
    public Backdrop? Backdrop { get; init; }

    /// <summary>Whether the canvas holds the layers kept below the front one before this draws, rather than nothing.</summary>
    public bool OverKept { get; init; }

    /// <summary>
    /// A node before which nothing is drawn but where the backdrop holds nothing yet, though all is visited and noted as if
    /// drawn: as it is met, the backdrop is copied in place of all that came before.
    /// </summary>
    public Node? Under
    {
        get => _under;
        init => _under = value;
    }

    /// <summary>Whether the frame holds all it should: the cover was held, and the node <see cref="Under"/> was met.</summary>
    public bool Complete => CoverHeld && _under is null;

    /// <summary>Whether a graphic was drawn in the midst of a turn, which it is drawn differently once the turn stops.</summary>
    public bool Turned { get; private set; }

    /// <summary>The last picture drawn that covers the whole screen with opaque colour, or null.</summary>
    public Picture? Cover { get; private set; }

    /// <param name="node">The top of the subtree.</param>
    /// <param name="toPixels">From the node's own space to pixels, with the perspective divisor in w.</param>
    /// <param name="alpha">The product of the faders above the node.</param>
    public void Draw(Node node, in Matrix4x4 toPixels, float alpha)
    {
        var clip = Narrowed(painter.Canvas.DeviceClipBounds);
        (_screen, _skipping) = (Whole ?? painter.Canvas.DeviceClipBounds, SkipUntil is not null && !_coverHeld);
        var raised = _raised.Count;
        painter.CutTo(Cull, Origin);
        (_branch, _branchKnown) = (SKRect.Empty, true);
        Visit(node, toPixels, alpha, clip, first: true);
        _masked++;
        DrawRaised(raised, clip);
        _masked--;
        painter.CutTo(null, default);
    }

    private SKRect Narrowed(SKRect clip) => Cull is { } cull ? SKRect.Intersect(clip, cull.Bounds) : clip;

    /// <summary>Whether pixels drawn there (less the origin) can show where the backdrop holds nothing yet.</summary>
    private bool ReachesFresh(SKRect pixels) => Backdrop!.Fresh.Reaches(pixels, Origin);

    /// <summary>Whether pixels drawn there (less the origin) can show in the area to be drawn.</summary>
    private bool Reaches(SKRect pixels) => Cull is not { } cull || cull.Reaches(pixels, Origin);

    /// <summary>The product of the faders above a node.</summary>
    public static float InheritedAlpha(Node node) => node.Parent is not { } parent
        ? 1
        : InheritedAlpha(parent) * (parent.Get<Fader>() is { Enabled: true } fader ? fader.Alpha : 1);

    private void Visit(Node node, Matrix4x4 toPixels, float alpha, SKRect clip, bool first)
    {
        var (given, givenAlpha) = (toPixels, alpha);
        Graphic? graphic = null;
        Mask? mask = null;
        MovesAsOne? whole = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Graphic found:
                    graphic ??= found;
                    break;
                case Mask found:
                    mask = found;
                    break;
                case MovesAsOne found:
                    whole = found;
                    break;
                case Fader fader:
                    alpha *= fader.Alpha;
                    break;
                case Billboard:
                    toPixels = Billboard.Upright(toPixels);
                    break;
                case var other when !first && StartsLayer(other):
                    return;
                case Raised when !first:
                    // Drawn later, outside the visit of the branch that holds it.
                    _raised.Add((node, given, givenAlpha));
                    _branchKnown = false;
                    return;
            }
        }

        if (!Tracks)
        {
            VisitOwn(node, graphic, mask, whole, toPixels, alpha, clip);
            return;
        }

        if (Backdrop is { } backdrop && _masked == 0)
        {
            MeetBackdrop(backdrop, node);
        }

        if (!_skipping && PassesOver(node, given, clip))
        {
            return;
        }

        var (outer, outerKnown, noted) = (_branch, _branchKnown, Changes.NotedEver);
        (_branch, _branchKnown) = (SKRect.Empty, true);

        // What is not drawn covers nothing; what is drawn notes its area as it is drawn.
        node.DrawnArea = default;
        VisitOwn(node, graphic, mask, whole, toPixels, alpha, clip);

        // A change noted while the branch was drawn may not be in what it reached.
        _branchKnown &= Changes.NotedEver == noted;
        KeepBranch(node, given);
        (_branch, _branchKnown) = (Union(outer, _branch), outerKnown && _branchKnown);
    }

    private void MeetBackdrop(Backdrop backdrop, Node node)
    {
        if (node == _under)
        {
            // All that the backdrop holds was drawn before the node, as it stands; a frame it cannot be copied into is not
            // complete.
            if (!backdrop.CopyTo(painter.Canvas))
            {
                return;
            }

            _under = null;
            if (!_skipping)
            {
                Cover = backdrop.Cover;
                _coverHeld |= Cover is not null && Cover == SkipUntil;
            }
        }
        else if (_under is null && !_skipping)
        {
            backdrop.Meet(node, painter.Canvas, Cull!, Cover, OverKept);
        }
    }

    private void VisitOwn(Node node, Graphic? graphic, Mask? mask, MovesAsOne? whole, in Matrix4x4 toPixels, float alpha,
        SKRect clip)
    {
        if (alpha <= 0)
        {
            // Where an unseen branch would reach is not worked out.
            _branchKnown = false;
            return;
        }

        // Before the node a kept backdrop lies under, a branch is drawn node by node, only where the backdrop holds nothing.
        if (whole is not null && _under is null && DrawnWhole(whole, node, toPixels, alpha))
        {
            return;
        }

        if (graphic is not null && mask is not { ShowGraphic: false })
        {
            DrawGraphic(graphic, toPixels, alpha, clip);
        }

        if (mask is null)
        {
            VisitChildren(node, toPixels, alpha, clip);
            return;
        }

        if (Flatten(toPixels) is not { } matrix)
        {
            _branchKnown = false;
            return;
        }

        // All below a mask is drawn within its box, so the box tells how far the branch reaches, whatever lies within.
        var box = matrix.MapRect(node.Box.Rect.ToSkia());
        var (own, ownKnown) = (Union(_branch, SKRect.Inflate(box, MaskMargin, MaskMargin)), _branchKnown);
        if (box.IntersectsWith(clip) && Reaches(box))
        {
            using var restore = new SKAutoCanvasRestore(painter.Canvas);
            (painter.Matrix, painter.Resizing) = (matrix, false);
            painter.Clip(painter.Snap(node.Box.Rect.ToSkia()), mask.Radius);
            _masked++;
            VisitMasked(node, mask.Shaped ? graphic : null, toPixels, alpha);
            _masked--;
        }

        (_branch, _branchKnown) = (own, ownKnown);
    }

    /// <summary>Draws a branch that moves as one from its raster where it may; false where it is drawn node by node.</summary>
    private bool DrawnWhole(MovesAsOne whole, Node node, in Matrix4x4 toPixels, float alpha)
    {
        if (Still || Grey || !(Tracks || Again) || !IsFlat(toPixels) || Flatten(toPixels) is not { } matrix
            || node.Get<Fader>() is { Enabled: true })
        {
            return false;
        }

        var screen = SKMatrix.CreateTranslation(-Origin.X, -Origin.Y).PreConcat(matrix);
        var toScreen = toPixels * Matrix4x4.CreateTranslation(-Origin.X, -Origin.Y, 0);
        // What it reached when last drawn, if that is known for the mapping it stands in now.
        var branch = node.Branch;
        var area = branch.Area;
        area.Offset(toPixels.M41, toPixels.M42);
        SKRectI? reached = branch.Known && branch.Mapping == WithoutTranslation(toPixels) ? AreaOf(area, Origin) : null;
        var raster = Again
            ? whole.DrawnFrom(screen, _frame, out var fromRaster)
            : whole.Decide(toScreen, screen, alpha, !node.BranchStale, reached, _frame, DrawAsItStands, out fromRaster);
        if (raster is null)
        {
            return false;
        }

        var toCanvas = SKMatrix.CreateTranslation(Origin.X, Origin.Y).PreConcat(fromRaster);
        painter.StampRaster(raster, toCanvas, alpha);
        if (Tracks)
        {
            // What lies within notes the area it would reach if drawn node by node, as the raster holds no more.
            var reach = toCanvas.MapRect(SKRect.Create(raster.Width, raster.Height));
            node.DrawnArea = AreaOf(reach, Origin);
            _branch = Union(_branch, reach);
            var own = toPixels;
            _ = Reach(node, ref own);
            for (var i = 0; i < node.ChildCount; i++)
            {
                if (node.Child(i) is { ActiveSelf: true } child)
                {
                    NoteReach(child, ChildToPixels(child, own));
                }
            }

            // One more frame, drawn node by node once the branch stands still, makes it sharp.
            Stage.Invalidate(node.Parent ?? node);
        }

        return true;

        void DrawAsItStands(SKCanvas canvas, Matrix4x4 toRaster)
        {
            using var own = new Painter { Canvas = canvas };
            new TreePainter(own) { Still = true, StartsLayer = StartsLayer }.Draw(node, toRaster, 1);
        }
    }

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

    private void VisitMasked(Node node, Graphic? shape, in Matrix4x4 toPixels, float alpha)
    {
        var clip = Narrowed(painter.Canvas.DeviceClipBounds);
        var raised = _raised.Count;
        if (shape is null)
        {
            VisitChildren(node, toPixels, alpha, clip);
            DrawRaised(raised, clip);
            return;
        }

        painter.Canvas.SaveLayer();
        VisitChildren(node, toPixels, alpha, clip);
        DrawRaised(raised, clip);
        painter.Canvas.SaveLayer(KeepWhereOpaque);
        DrawGraphic(shape, toPixels, 1, clip);
    }

    /// <summary>Draws the raised branches met since <paramref name="start"/>, in the order met, and forgets them.</summary>
    private void DrawRaised(int start, SKRect clip)
    {
        for (var i = start; i < _raised.Count; i++)
        {
            var (node, toPixels, alpha) = _raised[i];
            Visit(node, toPixels, alpha, clip, first: true);
        }

        _raised.RemoveRange(start, _raised.Count - start);
    }

    private void VisitChildren(Node node, in Matrix4x4 toPixels, float alpha, SKRect clip)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.Child(i);
            if (!child.ActiveSelf)
            {
                continue;
            }

            Visit(child, ChildToPixels(child, toPixels), alpha, clip, first: false);
        }
    }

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

    private void DrawGraphic(Graphic graphic, in Matrix4x4 toPixels, float alpha, SKRect clip)
    {
        var awaited = _skipping && graphic == SkipUntil;
        if (_skipping && !awaited)
        {
            _branchKnown = false;
            return;
        }

        _skipping = false;
        if (Flatten(toPixels) is not { } matrix)
        {
            _branchKnown = false;
            return;
        }

        try
        {
            var reach = SKRect.Inflate(matrix.MapRect(graphic.Reach), CullMargin, CullMargin);
            if (Tracks)
            {
                graphic.Node.DrawnArea = AreaOf(reach, Origin);
                _branch = Union(_branch, reach);
            }

            if (!reach.IntersectsWith(clip) || !Reaches(reach) || graphic == Folded || (_under is not null && !ReachesFresh(reach)))
            {
                return;
            }

            painter.Matrix = matrix;
            painter.Tint = graphic.StateTint.WithAlpha(graphic.StateTint.A * alpha);
            painter.Grey = Grey || graphic.Grey;
            var slant = new Vector4(matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY);
            var size = graphic.Box.Size * painter.Scale;
            (painter.Resizing, painter.Turning) = Still ? (false, false)
                : Again ? graphic.Motion(size, slant, _frame)
                : graphic.NoteDrawn(size, slant, _frame);
            Turned |= painter.Turning;
            if ((painter.Resizing || painter.Turning) && Tracks)
            {
                // One more frame after the motion makes it sharp.
                Stage.Invalidate(graphic.Node);
            }

            painter.ShadowLaid = graphic == ShadowFolded;
            graphic.Draw(painter);
            painter.ShadowLaid = false;

            // On the pixel grid a picture is drawn out to whole pixels, so that the rounded box is what it covers.
            var covers = _masked == 0 && alpha >= 1 && graphic is Picture picture && picture.CoveredBox(painter)
                && !painter.Resizing && matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 }
                && Round(matrix.MapRect(picture.Box.Rect.ToSkia())).Contains(_screen);
            Cover = covers ? (Picture)graphic : Cover;
            _coverHeld |= awaited && covers;
        }
        catch (Exception exception)
        {
            _branchKnown = false;
            Log.Error($"{graphic}: drawing failed", exception);
        }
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
