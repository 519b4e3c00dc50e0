namespace Quorvane.Druvell.Engine;

/// <summary>
/// Draws its node, with all below it, after the rest of the nearest masked branch above it (or of its layer), and lets the
/// pointer find it there first: a card that overlaps the shapes of its neighbours stands over them, yet stays inside
/// the mask and under whatever is drawn after that branch.
/// </summary>
public sealed class Raised : Component
{
    /// <summary>Whether any is running, so that the pointer need not look for raised branches where there are none.</summary>
    internal static bool AnyRunning => Stage.Shared<Registry>().Count > 0;

    protected override void OnEnable() => Stage.Shared<Registry>().Count++;

    protected override void OnDisable() => Stage.Shared<Registry>().Count--;

    private sealed class Registry
    {
        public int Count { get; set; }
    }
}
