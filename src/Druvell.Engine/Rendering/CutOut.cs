using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>A sheet of colour with windows that follow the boxes of other nodes, each open while its node is active.</summary>
public sealed class CutOut : Graphic
{
    public List<Node> Windows { get; set; } = [];

    /// <summary>Rounds the windows' corners.</summary>
    public float Radius { get; set => SetVisual(ref field, value); }

    internal override void Draw(Painter painter)
    {
        var own = painter.Matrix;
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        foreach (var window in Windows.Where(window => window is { IsGone: false, ActiveInHierarchy: true }))
        {
            var origin = PointOf(window, Vector2.Zero);
            var (right, down) = (PointOf(window, Vector2.UnitX) - origin, PointOf(window, -Vector2.UnitY) - origin);
            painter.Matrix = own.PreConcat(new SKMatrix(right.X, down.X, origin.X, right.Y, down.Y, origin.Y, 0, 0, 1));
            painter.Clip(window.Box.Rect.ToSkia(), Radius, SKClipOperation.Difference);
        }

        painter.Matrix = own;
        painter.FillRounded(painter.Snap(Box.Rect.ToSkia()), 0, Color);
    }

    private SKPoint PointOf(Node window, Vector2 point) => Node.ToLocal(window.ToWorld(point)).ToSkia();
}

/// <summary>While enabled, lets the pointer pass through its node where another node's box lies.</summary>
public sealed class ClickThrough : Component, IHitFilter
{
    public Node? Window { get; set; }

    public bool AllowsHit(Vector2 localPoint) =>
        !(Enabled && Window is { IsGone: false, ActiveInHierarchy: true } && Window.Box.Contains(Node.ToWorld(localPoint)));
}
