namespace Quorvane.Druvell.Engine;

/// <summary>Advances the stage's tweens, oldest first.</summary>
internal sealed class TweenRunner : IStageSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>The running tweens with that id or target; all of them for null.</summary>
    public List<Tween> Matching(object? key) =>
        _tweens.FindAll(tween => !IsOver(tween) && (key is null || key.Equals(tween.Id) || key.Equals(tween.Target)));

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Motion)
        {
            return;
        }

        // What a callback starts waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }

        _tweens.RemoveAll(IsOver);
    }

    private static bool IsOver(Tween tween) => tween.IsDone || tween.IsNested;
}
