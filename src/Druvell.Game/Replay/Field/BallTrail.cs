namespace Quorvane.Druvell;

/// <summary>Leaves fading dots behind the ball in flight, so that the eye can follow it.</summary>
public sealed class BallTrail : Component
{
    private const float Spacing = 0.16f;
    private const float Lifetime = 1.6f;

    private BallSprite _ball = null!;

    /// <summary>Each is the child of a node that stands on the ground below it.</summary>
    private Picture[] _dots = [];
    private (Vector3 Ground, Vector3 Lift)? _last;
    private int _next;

    /// <summary>A ball in somebody's hand is a child of that figure.</summary>
    private bool IsLoose => _ball.IsRunning && _ball.Node.Parent == Node.Parent && _ball.Get<Fader>() is { Alpha: >= 1 };

    protected override void OnCreate() => _dots = Node.GetAllInChildren<Picture>(includeInactive: true);

    protected override void OnLateFrame()
    {
        foreach (var dot in _dots)
        {
            dot.Color = dot.Color.WithAlpha(Math.Max(0, dot.Color.A - (Clock.DeltaTime / Lifetime)));
        }

        if (!IsLoose)
        {
            _last = null;
            return;
        }

        var (ground, lift) = (_ball.Node.Position, _ball.ball.LocalPosition);
        var last = _last ?? (ground, lift);
        while (Vector3.Distance(last.Ground, ground) is var distance and >= Spacing)
        {
            last = (Vector3.Lerp(last.Ground, ground, Spacing / distance), Vector3.Lerp(last.Lift, lift, Spacing / distance));
            Drop(last.Ground, last.Lift);
        }

        _last = last;
    }

    private void Drop(Vector3 ground, Vector3 lift)
    {
        var dot = _dots[_next];
        _next = (_next + 1) % _dots.Length;
        dot.Node.Parent!.Position = ground;
        dot.Node.LocalPosition = lift;
        dot.Color = dot.Color.WithAlpha(1);
    }
}
