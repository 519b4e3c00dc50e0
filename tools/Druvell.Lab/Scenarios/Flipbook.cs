namespace Quorvane.Druvell.Lab;

/// <summary>Plays a run of pictures on its node's picture, then rests on the first for a while, over and over.</summary>
public sealed class Flipbook : Component
{
    public IReadOnlyList<Sprite?> Frames { get; set; } = [];

    public float FrameTime { get; set; } = 0.08f;

    public float Rest { get; set; } = 1.6f;

    private float _time;
    private int _shown = -1;

    protected override void OnFrame()
    {
        if (Frames.Count == 0)
        {
            return;
        }

        var cycle = (Frames.Count * FrameTime) + Rest;
        _time = (_time + Clock.DeltaTime) % cycle;
        var frame = Math.Min((int)(_time / FrameTime), Frames.Count) % Frames.Count;
        if (frame != _shown)
        {
            _shown = frame;
            Require<Picture>().Sprite = Frames[frame];
        }
    }
}
