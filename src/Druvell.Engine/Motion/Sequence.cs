namespace Quorvane.Druvell.Engine;

/// <summary>Tweens, pauses and calls laid out along one timeline. Kill or complete the sequence, not its steps.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppended;
    private float _position;

    /// <summary>A sequence without a target of its own ends once all that it changes has been destroyed.</summary>
    internal override bool HasLostTarget
    {
        get
        {
            var isAnyLost = false;
            foreach (var (_, step) in _steps)
            {
                if (step.Target is not null && !step.HasLostTarget)
                {
                    return base.HasLostTarget;
                }

                isAnyLost |= step.HasLostTarget;
            }

            return Target is null ? isAnyLost : base.HasLostTarget;
        }
    }

    public Sequence Append(Tween tween) => Insert(_lastAppended = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.Span);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppended = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(0, action));

    private protected override void Show(float position, bool notify)
    {
        if (Easing is not null && position > 0 && position < Duration)
        {
            position = Easing(position / Duration) * Duration;
        }

        // Going back, later steps are undone first, so that what they share with earlier ones ends up as it began.
        var isForward = position >= _position;
        _position = position;
        for (var i = 0; i < _steps.Count && !IsDone; i++)
        {
            var (start, step) = _steps[isForward ? i : ^(i + 1)];
            if (!step.HasLostTarget)
            {
                step.Seek(position >= Duration ? double.MaxValue : position - start, notify && isForward);
            }
        }
    }
}
