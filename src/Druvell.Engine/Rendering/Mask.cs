namespace Quorvane.Druvell.Engine;

/// <summary>Shows, and lets the pointer reach, only what lies inside its node's box.</summary>
public sealed class Mask : Component, IHitFilter
{
    public float Radius { get; set => SetVisual(ref field, value); }

    /// <summary>Shows the children only where the node's own graphic is opaque.</summary>
    public bool Shaped { get; set => SetVisual(ref field, value); }

    /// <summary>Whether the node's own graphic is drawn, or serves only as the shape.</summary>
    public bool ShowGraphic { get; set => SetVisual(ref field, value); } = true;

    public bool AllowsHit(Vector2 localPoint) => !Enabled || Box.Rect.Contains(localPoint);
}
