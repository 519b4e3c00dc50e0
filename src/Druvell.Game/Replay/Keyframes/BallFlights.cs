/*
 * Holds the concrete ball flights, which differ in how they plan the ball's height while the
 * inherited move carries its position. SetData stores the figures and sets the move; PlanHeights
 * runs later, in the flight's first frame, after the move has fixed its start, and queues rises
 * and falls one after another. The easing of the move matters to the timing: the delivery moves
 * linearly, so a share of the way is the same share of the time, while the other flights slow down
 * towards their end.
 */
using Ease = Quorvane.Druvell.Engine.EasingFunction.Ease;

namespace Quorvane.Druvell;

/// <summary>The bowler's delivery, which pitches once and ends in the sound of the bat.</summary>
public sealed class BallThrowFromBLAnimNode(AnimLiveTimeline timeline) : BallFlightAnimNode(timeline)
{
    private Vector3 _bouncePosition;
    private ScoreType _scoreType;

    public void SetData(
        float startTime, float duration, Vector3? startPosition, Vector3 targetPosition, Vector3 bouncePosition, ScoreType scoreType)
    {
        (_bouncePosition, _scoreType) = (bouncePosition, scoreType);
        SetMove(startTime, duration, startPosition, targetPosition, Ease.Linear);
        Ball.SetHeight(BallSprite.BallHandLevel);
    }

    /// <summary>
    /// With a pitch 80% along the way and a duration of 0.5, the ball bounces at 0.4, which leaves
    /// 0.1 for the rise to the bat.
    /// </summary>
    public float FindBounceTime() => ShareOfWayTo(_bouncePosition) * Duration;

    protected override void PlanHeights()
    {
        float firstBounceTime = FindBounceTime();
        Fall(BallSprite.BallHandLevel, Ground, firstBounceTime);
        Rise(Ground, BallSprite.BallHandLevel, Duration - firstBounceTime, Ease.EaseOutSine);
    }

    protected override void OnEnded()
    {
        // The base call drops the planned heights, so a replay of this keyframe plans them afresh.
        base.OnEnded();
        SoundManager.Play("bat");
        if (_scoreType is ScoreType.Score4 or ScoreType.Score6)
        {
            SoundManager.Play(_scoreType == ScoreType.Score6 ? "match_six_run" : "match_four_run");
        }
    }
}

/// <summary>A ball that hops towards a point, each bounce a third of the one before.</summary>
public sealed class BallFlyAnimNode(AnimLiveTimeline timeline) : BallFlightAnimNode(timeline)
{
    private const float Rebound = 0.33f;

    private Vector3? _bouncePosition;
    private float _maxHeight;

    public void SetData(
        float startTime, float duration, Vector3? startPosition, Vector3 targetPosition, Vector3? bouncePosition, float maxHeight)
    {
        (_bouncePosition, _maxHeight) = (bouncePosition, maxHeight);
        SetMove(startTime, duration, startPosition, targetPosition, Ease.EaseOutSine);
    }

    protected override void PlanHeights()
    {
        // Half of the time to the first bounce goes to the rise and half to the fall. Without a
        // bounce point the maximum height sets the time: a height of 2 gives 2 / 2 / 2 = 0.5
        // seconds each way.
        float seconds = (_bouncePosition is { } point ? FindBounceTime(point) : _maxHeight / 2) / 2;
        float height = _maxHeight;
        // The first rise is skipped when the ball is already at or above the top; each later hop
        // starts with one. Tops shrink from 1 to 0.33 to about 0.11, and the times in step, until
        // a top is no higher than LowestBounce.
        for (bool rises = Ball.Height < height; height > LowestBounce; rises = true)
        {
            if (rises)
            {
                Rise(Ground, height, seconds);
            }

            Fall(height, Ground, seconds);
            (height, seconds) = (height * Rebound, seconds * Rebound);
        }

        Fall(height, Ground, seconds);
    }

    /// <summary>
    /// EaseOutSine covers sin(t * π / 2) of the way at time share t, so the arcsine turns a share
    /// of the way back into time. Halfway gives asin(0.5) = π / 6, a third of the duration. Equal
    /// start and target leave no way to measure along, hence the exception.
    /// </summary>
    private float FindBounceTime(Vector3 bouncePosition) => StartPosition == TargetPosition
        ? throw new InvalidOperationException("First bounce position can't be the same as target position")
        : MathF.Asin(ShareOfWayTo(bouncePosition)) / (MathF.PI / 2) * Duration;
}

/// <summary>A ball that flies in one arc: over the rope, to a catcher, or thrown back.</summary>
public sealed class BallFlyNoBounceAnimNode(AnimLiveTimeline timeline) : BallFlightAnimNode(timeline)
{
    private float _maxHeight;
    private float _endHeight;

    public void SetData(
        float startTime, float duration, Vector3? startPosition, Vector3 targetPosition, float maxHeight, float endHeight, float multiplier)
    {
        (_maxHeight, _endHeight) = (maxHeight, endHeight);
        SetMove(startTime, duration, startPosition, targetPosition, Ease.EaseOutSine, multiplier);
        Ball.SetHeight(BallSprite.BallHandLevel);
    }

    protected override void PlanHeights()
    {
        // The arc takes a third of the duration: for 3 seconds, 0.5 up and 0.5 down. The ball then
        // stays at the end height while the move goes on.
        Rise(Ball.Height, _maxHeight, Duration / 6);
        Fall(_maxHeight, _endHeight, Duration / 6);
    }
}

/// <summary>A ball that lands in the field and bounces on over the rope.</summary>
public sealed class BallFlyWithBounceAnimNode(AnimLiveTimeline timeline) : BallFlightAnimNode(timeline)
{
    private const float HeightLostPerBounce = 0.5f;

    private float _firstBounceAmount;
    private float _maxHeight;

    public void SetData(
        float startTime, float duration, Vector3? startPosition, Vector3 targetPosition,
        float firstBounceAmount, float maxHeight, float multiplier)
    {
        (_firstBounceAmount, _maxHeight) = (firstBounceAmount, maxHeight);
        SetMove(startTime, duration, startPosition, targetPosition, Ease.EaseOutSine, multiplier);
    }

    protected override void PlanHeights()
    {
        // A duration of 3 and an amount of 0.4 give 3 * 0.4 / 6 = 0.2 seconds for each of the
        // first two segments.
        float seconds = Duration * _firstBounceAmount / 6;
        float height = _maxHeight;
        bool rises = Ball.Height < height;
        for (int segment = 0; height > LowestBounce; segment++, rises = !rises)
        {
            // Time halves at segments 2, 4 and so on. Starting with a rise, 0.2 seconds gives a
            // hop of 0.2 up and 0.2 down, then 0.1 each, then 0.05.
            seconds /= segment > 0 && segment % 2 == 0 ? 2 : 1;
            if (rises)
            {
                Rise(Ground, height, seconds);
            }
            else
            {
                Fall(height, Ground, seconds);
                // Each landing takes a fixed 0.5 off the next top, so 1.2 is followed by 0.7 and
                // 0.2, and the floor of 0 ends the hops.
                height = Math.Max(height - HeightLostPerBounce, 0);
            }
        }

        Fall(height, Ground, seconds / 2);
    }
}
