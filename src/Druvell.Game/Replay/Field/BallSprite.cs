namespace Quorvane.Druvell;

/// <summary>The ball, which shows its height by leaving its shadow, growing, and letting the shadow fade.</summary>
public sealed class BallSprite : Component
{
    public const float BallHandLevel = 1;
    public const float BallGroundLevel = 0;

    private const float FaintestShadow = 0.2f;

    public Node ball = null!;
    public Picture ball_sprite = null!;
    public Node shadow = null!;
    public Picture shadow_sprite = null!;

    /// <summary>How far on the screen one unit of height lifts the ball.</summary>
    public Vector2 directionView = Vector2.One;
    public float maxHeight = 500;
    public float minHeight;
    public float maxScale = 3;
    public float minScale = 1;

    /// <summary>The last height given, before any limit. Setting it redraws nothing.</summary>
    public float Height { get; set; }

    public void SetHeight(float height)
    {
        Height = height;
        float shown = Math.Max(Math.Min(height, maxHeight), minHeight);
        float scale = minScale + (shown / maxHeight * maxScale);
        ball.LocalPosition = (shown * directionView).WithZ(0);
        ball.LocalScale = shadow.LocalScale = new Vector3(scale, scale, 1);
        shadow_sprite.Color = shadow_sprite.Color.WithAlpha(Maths.Lerp(1, FaintestShadow, shown / maxHeight));
    }
}
