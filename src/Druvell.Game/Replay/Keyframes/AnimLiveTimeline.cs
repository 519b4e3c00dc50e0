/*
 * Plays the keyframes of one scene object. UpdateTime first lets the animation nodes act in list
 * order and notes which are playing, then hands that set to the event nodes, so these see the
 * state of the same moment. Adding a node neither sorts the list nor moves EndTime, so
 * SortAndRefreshEndTime has to run after the last Add and before either is relied on.
 */
using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>All that one object does in a scene. Where keyframes overlap, the one that ends later wins.</summary>
public sealed class AnimLiveTimeline(Node sceneObject)
{
    private readonly List<AnimLiveNodeBase> animationNodes = [];
    private readonly List<AnimEventNodeBase> eventNodes = [];
    private readonly HashSet<AnimLiveNodeBase> currentActiveAnimNodes = [];

    public Node SceneObject { get; } = sceneObject;

    public float EndTime { get; private set; }

    /// <summary>Where playback puts the object first; without one it stays where it is.</summary>
    public Vector3? StartPosition { get; set; }

    public void OnStartPlayed()
    {
        if (StartPosition is { } position)
        {
            SceneObject.Position = position;
        }

        SceneObject.SetActive(true);
    }

    public void Reset()
    {
        animationNodes.ForEach(node => node.Reset());
        eventNodes.ForEach(node => node.Reset());
        currentActiveAnimNodes.Clear();
    }

    public void UpdateTime(
        float currentTime, IReadOnlyDictionary<string, Vector2> activeEvents, IReadOnlyDictionary<Event, float> activeScenario)
    {
        // The set is rebuilt at each update, so a keyframe drops out of it once it no longer
        // reports itself as playing.
        currentActiveAnimNodes.Clear();
        foreach (var node in animationNodes)
        {
            node.UpdateTime(currentTime);
            if (node.IsPlaying(currentTime))
            {
                currentActiveAnimNodes.Add(node);
            }
        }

        // Only the presence of the event counts here; the number stored with it is not read.
        bool isScored = activeScenario.ContainsKey(Event.BALL_OUT_OF_FIELD) || activeScenario.ContainsKey(Event.BALL_HIT_BOUNDARY);
        foreach (var node in eventNodes)
        {
            node.UpdateTime(currentTime, activeEvents, currentActiveAnimNodes, isScored);
        }
    }

    public void SortAndRefreshEndTime()
    {
        animationNodes.Sort((first, second) => first.CompareTo(second));
        // The last node after the sort supplies the end time; a timeline without animation nodes
        // ends at 0.
        EndTime = animationNodes.LastOrDefault()?.EndTime ?? 0;
    }

    public void ClearAll() => animationNodes.Clear();

    /// <summary>Keyframes cannot be paused (see <see cref="AnimLiveManager.Pause"/>); nothing calls this.</summary>
    public void OnPaused(bool isPaused, float currentTime) => throw new NotImplementedException();

    internal void Add(AnimLiveNodeBase node) => animationNodes.Add(node);

    internal void Add(AnimEventNodeBase node) => eventNodes.Add(node);
}
