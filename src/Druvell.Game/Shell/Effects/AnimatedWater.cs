namespace Quorvane.Druvell;

/// <summary>Makes water flow by sliding a picture of ripples, which repeats every <see cref="Tile"/>, under a mask.</summary>
public sealed class AnimatedWater : Component
{
    private float _curX;
    private float _curY;

    /// <summary>In tiles a second.</summary>
    public float SpeedX { get; set; } = 0.1f;

    public float SpeedY { get; set; } = 0.1f;

    public Vector2 Tile { get; set; } = new(100);

    protected override void OnStart() => (_curX, _curY) = (Box.AnchoredPosition.X / Tile.X, Box.AnchoredPosition.Y / Tile.Y);

    protected override void OnFixedStep()
    {
        _curX = (_curX - (Clock.FixedStep * SpeedX)) % 1;
        _curY = (_curY - (Clock.FixedStep * SpeedY)) % 1;
        Box.AnchoredPosition = new Vector2(_curX, _curY) * Tile;
    }
}
