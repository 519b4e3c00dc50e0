namespace Quorvane.Druvell.Engine;

/// <summary>A component that draws in its node's box and can catch the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    /// <summary>A second colour multiplied into the first, by which a button shows its state.</summary>
    public Color StateTint
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    /// <summary>Whether the pointer stops here.</summary>
    public bool Hit { get; set; } = true;

    public virtual bool Contains(Vector2 localPoint) => Box.Rect.Contains(localPoint);
}
