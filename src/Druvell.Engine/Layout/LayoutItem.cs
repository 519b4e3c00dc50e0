namespace Quorvane.Druvell.Engine;

/// <summary>What a child asks of the row or column it stands in, where its box does not say enough.</summary>
public sealed class LayoutItem : LayoutComponent
{
    /// <summary>Replaces the width of the box or of the content; negative for no wish.</summary>
    public float Width { get; set => SetLayout(ref field, value); } = -1;

    /// <summary>Replaces the height of the box or of the content; negative for no wish.</summary>
    public float Height { get; set => SetLayout(ref field, value); } = -1;

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>The child's share of the room that the others leave.</summary>
    public float Flex { get; set => SetLayout(ref field, value); }

    /// <summary>Leaves the child where its anchors put it, as suits a background or a badge.</summary>
    public bool Ignore { get; set => SetLayout(ref field, value); }

    internal float Length(int axis) => axis == Axis.X ? Width : Height;

    internal float Limit(int axis, float length) => axis == Axis.X
        ? Math.Max(MinWidth, Math.Min(length, MaxWidth))
        : Math.Max(MinHeight, Math.Min(length, MaxHeight));
}
