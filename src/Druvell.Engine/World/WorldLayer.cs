namespace Quorvane.Druvell.Engine;

/// <summary>
/// Gives a branch of a camera's world its turn in drawing; the rest has order 0. Within an order, solids are drawn from far
/// to near, then pictures and labels in tree order. Put the ground, and what lies flat on it, in orders below 0.
/// </summary>
public sealed class WorldLayer : Component
{
    public int Order { get; set => SetVisual(ref field, value); }
}
