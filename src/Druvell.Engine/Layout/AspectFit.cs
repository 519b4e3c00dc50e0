namespace Quorvane.Druvell.Engine;

/// <summary>How a box comes by its proportions.</summary>
public enum AspectMode
{
    /// <summary>The largest box that lies inside the parent.</summary>
    Inside,

    /// <summary>The smallest box that covers the parent.</summary>
    Cover,
    HeightFromWidth,
    WidthFromHeight,
}

/// <summary>Keeps a box in proportion.</summary>
public sealed class AspectFit : LayoutComponent
{
    /// <summary>Width divided by height.</summary>
    public float Ratio { get; set => SetLayout(ref field, value); } = 1;

    public AspectMode Mode { get; set => SetLayout(ref field, value); }

    /// <summary>The length along an axis, if it follows from the other one.</summary>
    internal float? Derive(int axis) => (Mode, axis) switch
    {
        (AspectMode.HeightFromWidth, Axis.Y) when Ratio > 0 => Box.Width / Ratio,
        (AspectMode.WidthFromHeight, Axis.X) => Box.Height * Ratio,
        _ => null,
    };

    internal void Apply(int axis)
    {
        if (Mode is AspectMode.Inside or AspectMode.Cover && Node.Parent is { Box.Size: var room } && Ratio > 0)
        {
            // Stretched anchors make every change of the parent a change of this box, which brings it here again.
            var width = Mode == AspectMode.Inside ? Math.Min(room.X, room.Y * Ratio) : Math.Max(room.X, room.Y * Ratio);
            Box.SetAnchors(Vector2.Zero, Vector2.One);
            Box.AnchoredPosition = Vector2.Zero;
            Box.Size = new Vector2(width, width / Ratio);
        }
        else if (Mode == AspectMode.WidthFromHeight)
        {
            // In both passes, since the height may be settled only in the second.
            Box.Drive(Axis.X, Box.Height * Ratio);
        }
        else if (Derive(axis) is { } height)
        {
            Box.Drive(axis, height);
        }
    }
}
