namespace Quorvane.Druvell.Engine;

/// <summary>
/// Scales a box of fixed size, and all it holds, so that it fits inside its parent's box; for a drawing whose parts are
/// placed in units of its own size, however much room its host gives it.
/// </summary>
public sealed class ScaleToFit : Component
{
    private Vector2 _size;

    /// <summary>
    /// The size that must fit, when it is not the box's own at start: a row whose length follows what it holds can keep
    /// its usual set at full scale on a roomy screen and shrink it only where the room is less.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>Whether it may also grow beyond its own size to fill a larger parent.</summary>
    public bool Grow { get; set; }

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

    /// <summary>The scale that makes the box, at the size it was given, fit its parent now.</summary>
    public float Fitting
    {
        get
        {
            var size = Size != Vector2.Zero ? Size : _size == Vector2.Zero ? Box.Size : _size;
            return Node.Parent is { Box.Size: var room } && size.X > 0 && size.Y > 0
                ? Math.Min(Math.Min(room.X / size.X, room.Y / size.Y), Grow ? float.MaxValue : 1)
                : 1;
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

        if (Cover && scale > 0 && Node.Parent is { Box.Size: var room } && room.X > 0 && room.Y > 0
            && Vector2.DistanceSquared(Box.Size, room / scale) > 1e-4f)
        {
            Box.Size = room / scale;
        }
        else if (FillHeight && scale > 0 && Node.Parent is { Box.Size.Y: > 0 and var height }
            && MathF.Abs(Box.Size.Y - height / scale) > 1e-4f)
        {
            Box.Size = new Vector2(Box.Size.X, height / scale);
        }
    }
}
