namespace Quorvane.Druvell.Engine;

/// <summary>Fades a subtree, and can switch off its widgets or let the pointer through it.</summary>
public sealed class Fader : Component, IHitFilter
{
    public float Alpha
    {
        get;
        set => SetVisual(ref field, Maths.Clamp01(value));
    } = 1;

    public bool Interactable
    {
        get;
        set => SetVisual(ref field, value);
    } = true;

    public bool BlocksPointer { get; set; } = true;

    public bool AllowsHit(Vector2 localPoint) => BlocksPointer;
}
