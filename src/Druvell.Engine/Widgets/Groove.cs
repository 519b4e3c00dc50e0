namespace Quorvane.Druvell.Engine;

/// <summary>A control whose handle is dragged along a line: the node that is the handle's parent.</summary>
public abstract class Groove : Control, IPotentialDragHandler, IDragHandler
{
    private float _grip;

    /// <summary>Runs from the bottom up instead of from left to right.</summary>
    public bool Vertical { get; set; }

    public Node? Handle { get; set; }

    /// <summary>Raised on every change, by the player or by code.</summary>
    public Signal<float> OnChanged { get; } = new();

    private protected int Along => Vertical ? Axis.Y : Axis.X;

    /// <summary>How far along the handle is, from 0 to 1.</summary>
    private protected abstract float Fraction { get; set; }

    /// <summary>The part of the line that the handle covers.</summary>
    private protected virtual float HandleShare => 0;

    private protected virtual Node Line => Handle?.Parent ?? Node;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // Taken by its handle, the value does not jump; pressed elsewhere, the handle comes to the pointer.
        _grip = Handle?.Box.Contains(pointer.Position) == true ? FractionAt(pointer.Position) - Fraction : 0;
        if (_grip == 0)
        {
            OnDrag(pointer);
        }
    }

    public void OnPotentialDrag(PointerEvent pointer) => pointer.DragThreshold = 0;

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Fraction = Maths.Clamp01(FractionAt(pointer.Position) - _grip);
        }
    }

    /// <summary>Anchors a node between two fractions of the line.</summary>
    private protected void Span(Node? node, float from, float to)
    {
        if (node is { Box: var box })
        {
            box.AnchorMin = box.AnchorMin.WithElement(Along, from);
            box.AnchorMax = box.AnchorMax.WithElement(Along, to);
        }
    }

    private float FractionAt(Vector2 point)
    {
        var line = Line.Box.Rect;
        var handle = line.Size[Along] * HandleShare;
        var travel = line.Size[Along] - handle;
        return travel > 0 ? ((Line.ToLocal(point) - line.Min)[Along] - handle / 2) / travel : Fraction;
    }
}
