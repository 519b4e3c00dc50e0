/*
 * Blends from a start read when the tween begins to its end, and hands each value to a setter.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>A tween of up to four numbers.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private Vector4 _start, _end;

    public ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds) : base(target) =>
        (_get, _set, _end, Duration) = (get, set, end, Math.Max(0, seconds));

    private protected override void Begin()
    {
        _start = _get();
        // A relative end is an offset until here, where the start is known.
        _end += IsRelative ? _start : Vector4.Zero;
    }

    private protected override void Show(float position, bool notify)
    {
        // A zero length gives 1 before the division is reached.
        var fraction = position >= Duration ? 1 : position <= 0 ? 0 : position / Duration;
        _set(Vector4.Lerp(_start, _end, Easing?.Invoke(fraction) ?? EasingFunction.EaseOutQuad(0, 1, fraction)));
    }
}
