namespace Quorvane.Druvell.Engine;

/// <summary>
/// Draws its node, with all below it, after the rest of the nearest masked branch above it (or of its layer), and lets the
/// pointer find it there first: a card that overlaps the shapes of its neighbours stands over them, yet stays inside
/// the mask and under whatever is drawn after that branch.
/// </summary>
public sealed class Raised : Component
{
}
