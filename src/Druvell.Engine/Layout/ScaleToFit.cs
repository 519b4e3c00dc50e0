namespace Quorvane.Druvell.Engine;

/// <summary>
/// Scales a box of fixed size, and all it holds, so that it fits inside its parent's box; for a drawing whose parts are
/// placed in units of its own size, however much room its host gives it.
/// </summary>
public sealed class ScaleToFit : Component
{
    private Vector2 _size;
    private string _inset = "";
    private BoxShorthand _room = BoxShorthand.Fill;

    /// <summary>
    /// The size that must fit, when it is not the box's own at start: a row whose length follows what it holds can keep
    /// its usual set at full scale on a roomy screen and shrink it only where the room is less.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// The largest scale it takes where there is room for more: 1 keeps it at its own size, less keeps a drawing made large
    /// to be shown smaller, and "infinity" lets it grow to fill any parent.
    /// </summary>
    public float Largest { get; set; } = 1;

    /// <summary>
    /// Whether it may be scaled below its own size; without, a box that does not fit keeps its scale and is left to a
    /// scroll view or a mask, so that only room to spare changes it.
    /// </summary>
    public bool Shrink { get; set; } = true;

    /// <summary>
    /// Whether the size that must fit is the box's present one, for a box that follows what it holds; with
    /// <see cref="FillHeight"/> the height is then the one it started with, as the present one is of this component's making.
    /// </summary>
    public bool Follow { get; set; }

    /// <summary>
    /// Whether the box, once scaled, is also widened or heightened to cover its whole parent, as a window onto a drawing
    /// of that fixed size: the drawing keeps its scale and the room to its sides becomes part of the box.
    /// </summary>
    public bool Cover { get; set; }

    /// <summary>
    /// Whether the box, once scaled, is made as tall as its parent while its width stays its own: where the width is what
    /// limits the scale, a row whose children stretch then reaches down to the bottom instead of leaving a band below it.
    /// </summary>
    public bool FillHeight { get; set; }

    /// <summary>
    /// Whether the box, once scaled, is made as wide as its parent while its height stays its own: a drawing that must
    /// keep its proportions shrinks whole where the width is short, and spreads across the width where there is more.
    /// </summary>
    public bool FillWidth { get; set; }

    /// <summary>
    /// Margins of the parent's box that the box must keep clear of, as a "fill" box gives them ("sides ends" or "left top
    /// right bottom", each a share of the parent plus units): it is measured, covered and filled against what is left.
    /// The box places itself in that room by its own offsets, so that boxes of one drawing can stand side by side in the
    /// same parent, each with the same room and scale.
    /// </summary>
    public string Inset
    {
        get => _inset;
        set
        {
            _room = BoxShorthand.Parse(value is "" ? "fill" : "fill " + value);
            _inset = value;
        }
    }

    /// <summary>
    /// Whether the room is the cell that the parent's layout gives each child, so that how many cells share the parent
    /// is known to that layout alone; until it has shared out its room, the parent's box less the inset is used.
    /// </summary>
    public bool Cell { get; set; }

    /// <summary>The scale that makes the box, at the size it was given, fit its parent (less the inset) now.</summary>
    public float Fitting
    {
        get
        {
            var size = Size != Vector2.Zero ? Size
                : _size == Vector2.Zero ? Box.Size
                : Follow ? new Vector2(Box.Size.X, FillHeight ? _size.Y : Box.Size.Y)
                : _size;
            var scale = Room is { } room && size.X > 0 && size.Y > 0
                ? Math.Min(Math.Min(room.X / size.X, room.Y / size.Y), Largest)
                : 1;
            return Shrink ? scale : Math.Max(1, scale);
        }
    }

    // The parent's box less the inset; none without a parent.
    private Vector2? Room
    {
        get
        {
            if (Node.Parent is not { Box.Size: var whole } parent)
            {
                return null;
            }

            if (Cell && parent.Components.OfType<ICellRoom>().FirstOrDefault()?.CellRoom is { } cell)
            {
                return cell;
            }

            var (x, y) = (_room.X, _room.Y);
            return new Vector2(
                whole.X * (x.Max.Share - x.Min.Share) + x.Max.Units - x.Min.Units,
                whole.Y * (y.Max.Share - y.Min.Share) + y.Max.Units - y.Min.Units);
        }
    }

    protected override void OnStart()
    {
        _size = Box.Size;
        Apply();
    }

    protected override void OnLateFrame() => Apply();

    private void Apply()
    {
        var scale = Fitting;
        if (scale > 0 && MathF.Abs(Node.LocalScale.X - scale) > 1e-4f)
        {
            Node.LocalScale = new Vector3(scale, scale, 1);
        }

        var room = Room ?? Vector2.Zero;
        if (Cover && scale > 0 && room.X > 0 && room.Y > 0
            && Vector2.DistanceSquared(Box.Size, room / scale) > 1e-4f)
        {
            Box.Size = room / scale;
        }
        else if (FillHeight && scale > 0 && room.Y > 0 && MathF.Abs(Box.Size.Y - room.Y / scale) > 1e-4f)
        {
            Box.Size = new Vector2(Box.Size.X, room.Y / scale);
        }
        else if (FillWidth && scale > 0 && room.X > 0 && MathF.Abs(Box.Size.X - room.X / scale) > 1e-4f)
        {
            Box.Size = new Vector2(room.X / scale, Box.Size.Y);
        }
    }
}
