namespace Quorvane.Druvell.Engine;

/// <summary>A flat-shaded body in a camera's world: an upright prism standing on its node, or any mesh given to it.</summary>
public class Solid : Component
{
    private Mesh? _prism;

    /// <summary>Shown in place of the prism. Set a finished mesh: later changes to it ask for no new frame.</summary>
    public Mesh? Mesh { get; set => SetVisual(ref field, value); }

    /// <summary>Multiplied into the colours of the facets.</summary>
    public Color Color { get; set => SetVisual(ref field, value); } = Color.White;

    /// <summary>Width, height and depth. Without height the prism is a flat patch.</summary>
    public Vector3 Size { get; set => SetShape(ref field, value); } = Vector3.One;

    /// <summary>Four for a box, more for something round.</summary>
    public int Sides { get; set => SetShape(ref field, Math.Max(3, value)); } = 4;

    /// <summary>The top's width and depth as shares of the base's: (0, 0) makes a cone and (1, 0) a pitched roof.</summary>
    public Vector2 Top { get; set => SetShape(ref field, value); } = Vector2.One;

    internal Mesh Shown => Mesh ?? (_prism ??= new Mesh().AddPrism(Vector3.Zero, Size, Sides, Top, Color.White));

    private void SetShape<T>(ref T field, T value)
    {
        if (SetVisual(ref field, value))
        {
            _prism = null;
        }
    }
}
