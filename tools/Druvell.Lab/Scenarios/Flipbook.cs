namespace Quorvane.Druvell.Lab;

/// <summary>
/// Plays a run of pictures on its node's picture a few times, each time after resting on the first, and then rests for good,
/// so that a bench left alone draws nothing.
/// </summary>
public sealed class Flipbook : Component
{
    public IReadOnlyList<Sprite?> Frames { get; set; } = [];

    public float FrameTime { get; set; } = 0.08f;

    public float Rest { get; set; } = 0.6f;

    public int Cycles { get; set; } = 2;

    private float _time;
    private int _shown = -1;

    protected override void OnFrame()
    {
        if (Frames.Count == 0)
        {
            return;
        }

        var cycle = Rest + (Frames.Count * FrameTime);
        _time += Clock.DeltaTime;
        var within = _time % cycle;
        var frame = _time >= cycle * Cycles || within < Rest ? 0 : Math.Min((int)((within - Rest) / FrameTime), Frames.Count - 1);
        if (frame != _shown)
        {
            _shown = frame;
            Require<Picture>().Sprite = Frames[frame];
        }
    }
}
