using static Quorvane.Druvell.Engine.EasingFunction;

namespace Quorvane.Druvell.Engine;

/// <summary>A change over time. It plays as soon as it is made and ends with its target; a routine can yield it.</summary>
public abstract class Tween : Wait
{
    /// <summary>A number of loops that never runs out.</summary>
    public const int Forever = -1;

    // Frame times do not add up exactly, and a tween must not need one more frame for that.
    private const double Slack = 1e-5;

    private Action? _onStart, _onUpdate, _onComplete;
    private Phase _phase;
    private double _elapsed;
    private float _delay;
    private int _loops = 1;
    private int _loop;
    private bool _yoyo, _hasBegun, _isEnded, _isPaused, _usesRealTime;

    private protected Tween(object? target)
    {
        Target = target;
        Runner.Add(this);
    }

    private enum Phase
    {
        Before,
        During,
        After,
    }

    /// <summary>The node or component that the tween changes.</summary>
    public object? Target { get; private set; }

    public object? Id { get; private set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True once it has completed or been killed.</summary>
    public override bool IsDone => _isEnded;

    public bool IsPlaying => !_isEnded && !_isPaused;

    /// <summary>The seconds of the delay and all loops.</summary>
    internal float Span => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    /// <summary>Whether a sequence drives it.</summary>
    internal bool IsNested { get; set; }

    internal virtual bool HasLostTarget => Target is SceneObject { IsFinished: true };

    private protected Func<float, float>? Easing { get; private set; }

    private protected bool IsRelative { get; private set; }

    private static TweenRunner Runner => Stage.Shared<TweenRunner>();

    /// <summary>Takes a value from what it is when the tween begins to the end value.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds, object? target = null) =>
        new ValueTween(target, () => new Vector4(get()), value => set(value.X), new Vector4(end), seconds);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float, object?)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds, object? target = null) =>
        new ValueTween(target, () => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), seconds);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float, object?)"/>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, object? target = null) =>
        new ValueTween(target, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), seconds);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float, object?)"/>
    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds, object? target = null)
    {
        return new ValueTween(
            target, () => Pack(get()), value => set(new Color(value.X, value.Y, value.Z, value.W)), Pack(end), seconds);

        static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);
    }

    /// <summary>Hands each number on the way from one to another to an action.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> show) => To(() => from, show, to, seconds);

    /// <summary>Calls an action after a time, whatever becomes of the caller.</summary>
    public static Tween After(float seconds, Action action) => new Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>Kills the tweens with that id or that very target; a node does not stand for its components.</summary>
    public static void Kill(object idOrTarget) => Runner.Matching(idOrTarget).ForEach(tween => tween.Kill());

    /// <summary>Completes the tweens with that id or that very target.</summary>
    public static void Complete(object idOrTarget, bool withCallbacks = true) =>
        Runner.Matching(idOrTarget).ForEach(tween => tween.Complete(withCallbacks));

    public static bool IsTweening(object idOrTarget) => Runner.Matching(idOrTarget).Count > 0;

    public static void KillAll() => Runner.Matching(null).ForEach(tween => tween.Kill());

    /// <summary>Without this, a value eases by <see cref="Ease.EaseOutQuad"/> and a sequence runs evenly.</summary>
    public Tween SetEase(Ease ease) => With(() => Easing = fraction => ease.Evaluate(fraction));

    public Tween SetEase(Curve curve) => With(() => Easing = fraction => curve.Evaluate(fraction * curve.Length));

    public Tween SetDelay(float seconds) => With(() => _delay = seconds);

    /// <param name="count">How often it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Plays every other loop backwards.</param>
    public Tween SetLoops(int count, bool yoyo = false) =>
        With(() => (_loops, _yoyo) = (count < 0 ? Forever : Math.Max(1, count), yoyo));

    public Tween SetId(object id) => With(() => Id = id);

    public Tween SetTarget(object target) => With(() => Target = target);

    /// <summary>Makes the end value an amount added to the start value.</summary>
    public Tween SetRelative() => With(() => IsRelative = true);

    /// <summary>Ignores the clock's time scale.</summary>
    public Tween SetRealTime() => With(() => _usesRealTime = true);

    public Tween OnStart(Action? action) => With(() => _onStart = action);

    public Tween OnUpdate(Action? action) => With(() => _onUpdate = action);

    public Tween OnComplete(Action? action) => With(() => _onComplete = action);

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>Ends it where it stands, without its callback.</summary>
    public void Kill() => _isEnded = true;

    /// <summary>Jumps to the end. An endless or ended tween stays as it is.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!_isEnded && _loops != Forever)
        {
            Seek(double.MaxValue, withCallbacks);
        }
    }

    internal void Advance()
    {
        _isEnded |= HasLostTarget;
        if (IsPlaying)
        {
            _elapsed += _usesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
            Seek(_elapsed, notify: true);
        }
    }

    /// <summary>Shows the state at a time since the tween was made; sequences also seek backwards.</summary>
    internal void Seek(double time, bool notify)
    {
        var phase = time + Slack >= Span ? Phase.After : time < _delay ? Phase.Before : Phase.During;
        if (_isEnded || (phase == _phase && phase != Phase.During))
        {
            return;
        }

        _phase = phase;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Log.Guard(notify ? _onStart : null);
            Begin();
        }

        var loop = phase == Phase.After ? _loops - 1 : phase == Phase.During && Duration > 0 ? (int)((time - _delay) / Duration) : 0;
        if (loop > _loop)
        {
            Show(IsBackward(_loop) ? 0 : Duration, notify);
            if (!_yoyo)
            {
                Show(-1, notify: false);
            }
        }

        _loop = loop;
        var position = phase == Phase.After ? Duration : (float)(time - _delay - (double)loop * Duration);
        Show(IsBackward(loop) ? Duration - position : position, notify);
        Log.Guard(notify && !_isEnded ? _onUpdate : null);
        if (phase == Phase.After && !_isEnded)
        {
            _isEnded = !IsNested;
            Log.Guard(notify ? _onComplete : null);
        }
    }

    /// <summary>Runs once, when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    /// <param name="position">Seconds into one loop; below zero is before its start.</param>
    private protected abstract void Show(float position, bool notify);

    private bool IsBackward(int loop) => _yoyo && loop % 2 == 1;

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
