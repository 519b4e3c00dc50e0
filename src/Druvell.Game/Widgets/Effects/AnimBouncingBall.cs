namespace Quorvane.Druvell;

/// <summary>Swings a decoration from side to side while it bounces. The A key removes it, so it is for developers' scenes.</summary>
public sealed class AnimBouncingBall : Component
{
    private const float Period = 100;

    public float height;
    public float widht;

    /// <summary>Bounces for each swing.</summary>
    public float ds;
    public bool isPlaying;

    private Vector2 startPos;
    private float time;

    protected override void OnStart() => (startPos, isPlaying) = (Box.AnchoredPosition, true);

    protected override void OnFrame()
    {
        if (isPlaying)
        {
            time = time + Clock.DeltaTime > Period ? 0 : time + Clock.DeltaTime;
            Box.AnchoredPosition = startPos + new Vector2(widht * MathF.Cos(time), height * MathF.Sin(time * ds));
        }

        if (Input.WasKeyPressed(Key.A))
        {
            Node.Destroy();
        }
    }
}
