namespace Quorvane.Druvell.Engine;

/// <summary>Draws a rim round the picture or label of its node; with an offset, a hard shadow.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set => SetVisual(ref field, value); } = Color.Black;

    public float Width { get; set => SetVisual(ref field, value); } = 2;

    public Vector2 Offset { get; set => SetVisual(ref field, value); }
}
