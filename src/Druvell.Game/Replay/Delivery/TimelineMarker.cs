namespace Quorvane.Druvell;

/// <summary>A stretch of a scene's clock.</summary>
public readonly record struct TimeRange(float Start, float End)
{
    public float Duration => End - Start;

    public static TimeRange Lasting(float start, float duration) => new(start, start + duration);

    /// <summary>The moment at a share of the stretch.</summary>
    public float At(float amount) => Start + (Duration * amount);

    /// <summary>What is left of the stretch after a share of it.</summary>
    public TimeRange From(float amount) => new(At(amount), End);
}

/// <summary>The times and points that the steps of a delivery leave for those that follow.</summary>
public struct TimelineMarker
{
    /// <summary>How far the scene has been built.</summary>
    public float currentAnimationTime;

    /// <summary>The fade-in, or the walk-in when there is one.</summary>
    public TimeRange fadeInStartTimeRange;
    public TimeRange fadeOutStartTimeRange;
    public Vector3 bowlerStartRunPos;
    public TimeRange bowlerRunThrowTimeRange;
    public float bowlerThrowBallStartTime;
    public TimeRange ballFlyThrownByBowlerTimeRange;
    public Vector3 batsmanHitBallPosition;
    public Vector3 wkCatchBallPosition;
    public TimeRange wkRunToCatchBallTimeRange;
    public TimeRange batsmanMoveToHitBallTimeRange;
    public Vector3 fielderCatchBallPosition;

    /// <summary>From the stroke to the rope, the catch or the pick-up.</summary>
    public TimeRange ballFlyHitByBatsmanTimeRange;
    public Vector3 ballHitBoundaryPosition;
    public float ballDropOnGroundAfterHitDistanceAmount;
    public int totalRun;

    /// <summary>The last run, or the false start of a dot ball.</summary>
    public TimeRange batsmanLastRunTimeRange;
    public TimeRange batsmanRunTotalTimeRange;
}
