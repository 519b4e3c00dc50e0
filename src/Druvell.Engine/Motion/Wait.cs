namespace Quorvane.Druvell.Engine;

/// <summary>What a routine yields to pause. Yielding null waits one frame; yielding other steps runs them to their end.</summary>
public abstract class Wait
{
    /// <summary>Goes on after this frame's hooks, tweens and layout.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    public abstract bool IsDone { get; }

    /// <summary>Game time, counted from each time the wait is yielded.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, real: false);

    public static Wait RealSeconds(float seconds) => new Timed(seconds, real: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>A length of time; the routine keeps the deadline, so that one instance can be yielded again.</summary>
    internal sealed class Timed(float seconds, bool real) : Wait
    {
        public float Length => seconds;

        public double Now => real ? Clock.ExactRealTime : Clock.ExactTime;

        public override bool IsDone => false;
    }

    private sealed class Condition(Func<bool> isDone) : Wait
    {
        public override bool IsDone => isDone();
    }
}
