namespace Quorvane.Druvell.Engine;

/// <summary>Makes the box as wide or as high as its text, picture or arranged children; it grows from its pivot.</summary>
public sealed class FitContent : LayoutComponent
{
    public bool Width { get; set => SetLayout(ref field, value); }

    public bool Height { get; set => SetLayout(ref field, value); }

    internal bool Fits(int axis) => axis == Axis.X ? Width : Height;

    internal void Apply(int axis)
    {
        if (Fits(axis))
        {
            Box.Drive(axis, new LayoutWish(Node, axis).Length);
        }
    }
}
