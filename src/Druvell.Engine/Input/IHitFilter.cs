namespace Quorvane.Druvell.Engine;

/// <summary>A component that can let the pointer pass through its node and everything below it, as a mask does.</summary>
public interface IHitFilter
{
    /// <summary>Whether a point, in the space of the component's node, may hit anything there.</summary>
    bool AllowsHit(Vector2 localPoint);
}
