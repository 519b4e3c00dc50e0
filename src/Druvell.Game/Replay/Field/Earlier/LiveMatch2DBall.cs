/*
 * Draws height on a flat field by shifting and enlarging the ball's image while its shadow fades.
 * Callers give a ground position and a height, and the floor depth is kept between calls.
 */
namespace Quorvane.Druvell;

/// <summary>The earlier field's ball: it rises towards the viewer as it flies, over a shadow that pales but keeps its size.</summary>
public sealed class LiveMatch2DBall : Component
{
    public Node ball = null!;
    public Node ballImage = null!;
    public Node shadow = null!;
    public Fader shadow_canvas = null!;
    public Vector2 directionView = new(1, 1);
    public float maxHeight = 500;
    public float minHeight;
    public float maxScale = 3;
    public float minScale = 1;
    public float floor_height;
    public float height;

    public void SetFloorHeight(float height) => floor_height = height;

    /// <summary>
    /// Takes the floor depth from Z and then hands on to the overload below, which reads it from
    /// floor_height.
    /// </summary>
    public void SetPos(Vector3 pos, float height)
    {
        Log.Debug($"LiveMatch2DBall: ball at {pos}, height {height}");
        floor_height = pos.Z;
        SetPos(new Vector2(pos.X, pos.Y), height);
    }

    public void SetPos(Vector2 pos, float height)
    {
        Log.Debug($"LiveMatch2DBall: ball at {pos} over {floor_height}, height {height}");
        ball.Position = new Vector3(pos.X, pos.Y, floor_height);
        this.height = height;
        // Only the drawing is limited; the height field keeps the value as given. With the
        // defaults, a height of 250 gives a scale of 2.5 and a shadow alpha of 0.6.
        var h = Math.Clamp(height, minHeight, maxHeight);
        ballImage.LocalPosition = new Vector3(h * directionView.X, h * directionView.Y, 0);
        var scale = minScale + (h / maxHeight * maxScale);
        ballImage.LocalScale = new Vector3(scale, scale, ballImage.LocalScale.Z);
        shadow_canvas.Alpha = 1 + ((0.2f - 1) * (h / maxHeight));
    }
}
