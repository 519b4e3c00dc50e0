namespace Quorvane.Druvell;

/// <summary>Puts its node back in one place whenever it is shown.</summary>
public sealed class SetAnchoredPositionOnEnable : Component
{
    public Vector2 anchoredPosition;

    protected override void OnEnable() => Box.AnchoredPosition = anchoredPosition;
}
