namespace Quorvane.Druvell;

/// <summary>The kind that a keyframe reports.</summary>
public enum AnimLiveNodeType
{
    None,
    Fading,
    LinearMove,
    Shake,
    MoveEase,
    AssignParent,
    ThrowBall,
    TextOverLay,
}

/// <summary>A keyframe: it changes one thing about its timeline's object over a stretch of the scene's clock.</summary>
public abstract class AnimLiveNodeBase
{
    protected AnimLiveNodeBase(AnimLiveTimeline timelineOwner)
    {
        TimelineOwner = timelineOwner;
        timelineOwner.Add(this);
    }

    public abstract AnimLiveNodeType NodeType { get; }

    public AnimLiveTimeline TimelineOwner { get; }

    public bool HasEnded { get; private set; }

    public float StartTime { get; private set; }

    public float EndTime { get; private set; }

    public float Duration => EndTime - StartTime;

    protected Node SceneObject => TimelineOwner.SceneObject;

    public bool IsPlaying(float currentTime) => StartTime <= currentTime && currentTime <= EndTime;

    public float GetAmountFromCurrentTime(float currentTime) => Duration <= 0 ? 1 : Math.Min((currentTime - StartTime) / Duration, 1);

    public int CompareTo(AnimLiveNodeBase? other) => other is null ? 1 : (EndTime, StartTime).CompareTo((other.EndTime, other.StartTime));

    /// <summary>A frame that jumps past the end still lands the keyframe on its final value.</summary>
    public void UpdateTime(float currentTime)
    {
        if (HasEnded || currentTime < StartTime)
        {
            return;
        }

        float amount = GetAmountFromCurrentTime(currentTime);
        Apply(amount);
        if (amount >= 1)
        {
            OnEnded();
            HasEnded = true;
        }
    }

    public virtual void Reset() => HasEnded = false;

    /// <summary>Keyframes cannot be paused (see <see cref="AnimLiveManager.Pause"/>); every node kind refuses.</summary>
    public virtual void OnPaused(bool isPaused, float currentTime) => throw new NotImplementedException();

    /// <param name="amount">The progress, from 0 to 1.</param>
    protected abstract void Apply(float amount);

    protected virtual void OnEnded()
    {
    }

    protected void SetTimes(float startTime, float duration)
    {
        (StartTime, EndTime) = (startTime, startTime + duration);
        TimelineOwner.SortAndRefreshEndTime();
    }
}
