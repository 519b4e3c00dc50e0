using Ease = Quorvane.Druvell.Engine.EasingFunction.Ease;

namespace Quorvane.Druvell;

/// <summary>
/// A flight of the ball. Its rises and falls are tweens, which run on game time and outlive the keyframe until the next flight
/// takes the ball over.
/// </summary>
public abstract class BallFlightAnimNode(AnimLiveTimeline timeline) : MoveAnimLiveNode(timeline)
{
    protected const float Ground = BallSprite.BallGroundLevel;

    /// <summary>A ball that would bounce no higher than this has come to rest.</summary>
    protected const float LowestBounce = Ground + 0.01f;

    private Sequence? _heights;

    public override AnimLiveNodeType NodeType => AnimLiveNodeType.ThrowBall;

    protected BallSprite Ball { get; } = timeline.SceneObject.Require<BallSprite>();

    /// <summary>Appends the flight's rises and falls; called once, in its first frame.</summary>
    protected abstract void PlanHeights();

    protected override void Apply(float amount)
    {
        base.Apply(amount);
        if (_heights is null)
        {
            // The heights run on game time and may outlast the flight before, but a ball has one height at a time.
            Tween.Kill(Ball);
            _heights = new Sequence(Ball);
            PlanHeights();
        }
    }

    protected override void OnEnded() => _heights = null;

    protected void Rise(float from, float to, float seconds, Ease ease = Ease.EaseOutQuad) =>
        _heights?.Append(Tween.Value(from, to, seconds, Ball.SetHeight).SetEase(ease));

    protected void Fall(float from, float to, float seconds) => Rise(from, to, seconds, Ease.EaseInQuad);

    /// <summary>The share of the flight, along its main axis, at which it passes a point; 1 when it never does.</summary>
    protected float ShareOfWayTo(Vector3 point)
    {
        var (way, toPoint) = (TargetPosition - StartPosition, point - StartPosition);
        int axis = way.Z != 0 ? 2 : way.Y != 0 ? 1 : 0;
        float share = way[axis] == 0 ? 0 : toPoint[axis] / way[axis];
        return share is >= 0 and <= 1 ? share : 1;
    }
}
