using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Draws the graphics of a subtree in tree order, through its faders and masks, skipping what cannot be seen.</summary>
internal sealed partial class TreePainter(Painter painter)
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
            painter.Grey = Grey || graphic.ShowsGrey;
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
}
