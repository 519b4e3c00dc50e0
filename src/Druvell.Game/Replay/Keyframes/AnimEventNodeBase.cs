namespace Quorvane.Druvell;

/// <summary>A behaviour that runs in every frame of a scene, after the keyframes of its timeline.</summary>
public abstract class AnimEventNodeBase
{
    protected AnimEventNodeBase(AnimLiveTimeline timelineOwner)
    {
        TimelineOwner = timelineOwner;
        timelineOwner.Add(this);
    }

    public AnimLiveTimeline TimelineOwner { get; }

    public abstract void Reset();

    /// <summary><paramref name="isScored"/> is true once the ball has gone for four or six.</summary>
    public abstract void UpdateTime(
        float currentTime, IReadOnlyDictionary<string, Vector2> activeEvents,
        IReadOnlySet<AnimLiveNodeBase> activeAnimNodes, bool isScored);
}
