namespace Quorvane.Druvell.Engine;

/// <summary>A node's rectangle, held by anchors in its parent's rectangle. All of it is y up.</summary>
public sealed partial class Box
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _size;

    internal Box(Node node) => Node = node;

    public Node Node { get; }

    /// <summary>The bottom left anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    /// <summary>The top right anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point that is positioned, turned and scaled about, as fractions of this box.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>What the size adds to the distance between the anchors; the size itself where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => SetSizeDelta(value);
    }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => _size.X;
        set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => _size.Y;
        set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The bottom left corner's distance from the bottom left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the top right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-_size * _pivot, _size);

    /// <summary>The upright rectangle round the box on the canvas.</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = Rect;
            var (a, b) = (Node.ToWorld(rect.Min), Node.ToWorld(rect.Max));
            var (c, d) = (Node.ToWorld(new Vector2(rect.Left, rect.Top)), Node.ToWorld(new Vector2(rect.Right, rect.Bottom)));
            return Rect.FromCorners(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>The point of the parent's space from which <see cref="AnchoredPosition"/> is measured.</summary>
    internal Vector2 AnchorPoint => Node.Parent is { Box: var parent }
        ? parent._size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot)
        : Vector2.Zero;

    private Vector2 AnchorSpan => Node.Parent is { } parent ? parent.Box._size * (_anchorMax - _anchorMin) : Vector2.Zero;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        Changed();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * _pivot;
        SizeDelta = max - min;
    }

    /// <summary>Stretches the box over its whole parent.</summary>
    public void Fill()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Bottom left, top left, top right and bottom right, in world space.</summary>
    public Vector3[] WorldCorners()
    {
        var rect = Rect;
        Vector2[] corners = [rect.Min, new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom)];
        return Array.ConvertAll(corners, corner => Node.ToWorld(corner.WithZ(0)));
    }

    public bool Contains(Vector2 screenPoint) => Rect.Contains(Node.ToLocal(screenPoint));

    /// <summary>Works the size out anew and passes a change on to the children that stretch.</summary>
    internal void Resolve()
    {
        var size = AnchorSpan + _sizeDelta;
        if (size.Equals(_size))
        {
            return;
        }

        _size = size;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            Node.Child(i).Box.Resolve();
        }

        Node.SizeChanged();
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (!field.Equals(value))
        {
            field = value;
            Changed();
        }
    }

    private void Changed()
    {
        Node.Redraw();
        Resolve();
    }
}
