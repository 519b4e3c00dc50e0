using Event = Quorvane.Druvell.MatchRecordEvent.Event;

namespace Quorvane.Druvell;

/// <summary>Whether a scene is playing.</summary>
public enum AnimLiveStatus
{
    NotStarted,
    Playing,
    Paused,
}

/// <summary>A named stretch of a scene, to which the fielders react.</summary>
public readonly record struct EventPeriod(float startTime, float endTime, string eventPeriodName);

/// <summary>Plays the timelines of one delivery on a clock that runs at twice game time.</summary>
public sealed class AnimLiveManager
{
    private const float Speed = 2;

    private static AnimLiveManager? instance;

    private readonly Dictionary<Node, AnimLiveTimeline> timelineLookup = [];
    private readonly List<EventPeriod> eventPeriods = [];
    private readonly Dictionary<string, Vector2> activeEventPeriods = [];
    private readonly Dictionary<Event, float> scenarioPeriods = [];
    private readonly Dictionary<Event, float> activeScenarioPeriods = [];
    private float? currentTime;
    private float totalDuration;

    public static AnimLiveManager Instance => instance ??= new AnimLiveManager();

    public AnimLiveStatus CurrentStatus { get; private set; }

    public float CurrentTime => currentTime ?? 0;

    /// <summary>The events of the ball that the scene has shown so far, with their times.</summary>
    public IReadOnlyDictionary<Event, float> ActiveScenarioPeriods => activeScenarioPeriods;

    public void Dispose() => instance = null;

    public AnimLiveTimeline RegisterSceneObject(Node sceneObject)
    {
        var timeline = new AnimLiveTimeline(sceneObject);
        timelineLookup.Add(sceneObject, timeline);
        return timeline;
    }

    public bool TryGetAnimLiveTimeline(Node sceneObject, out AnimLiveTimeline? timeline) =>
        timelineLookup.TryGetValue(sceneObject, out timeline);

    public void RegisterEventPeriod(string eventPeriodName, float startTime, float endTime) =>
        eventPeriods.Add(new EventPeriod(startTime, endTime, eventPeriodName));

    public void RegisterScenarioPeriod(Event scenarioName, float startTime) => scenarioPeriods.Add(scenarioName, startTime);

    public float GetTotalDuration() => timelineLookup.Values.Select(timeline => timeline.EndTime).DefaultIfEmpty().Max();

    public void Play()
    {
        if (CurrentStatus == AnimLiveStatus.Playing)
        {
            Log.Warning("AnimLiveManager: already playing, do not call Play() again.");
            return;
        }

        foreach (var timeline in timelineLookup.Values)
        {
            timeline.OnStartPlayed();
        }

        CurrentStatus = AnimLiveStatus.Playing;
        totalDuration = GetTotalDuration();
    }

    /// <summary>Leaves everything where it stands; the scene stays registered and can be played again.</summary>
    public void Stop()
    {
        if (CurrentStatus != AnimLiveStatus.Playing)
        {
            Log.Warning("AnimLiveManager: already stopped, do not call Stop() again.");
            return;
        }

        foreach (var timeline in timelineLookup.Values)
        {
            timeline.Reset();
        }

        Rewind();
    }

    /// <summary>A keyframe replay cannot be paused. Nothing calls this, and a caller that tries learns so at once.</summary>
    public void Pause() => throw new NotImplementedException();

    /// <summary>A keyframe replay plays at one speed only; like <see cref="Pause"/> it refuses.</summary>
    public void SetSpeed(float newSpeed) => throw new NotImplementedException();

    public void Update()
    {
        if (CurrentStatus != AnimLiveStatus.Playing)
        {
            return;
        }

        currentTime = Math.Min(currentTime + (Clock.DeltaTime * Speed) ?? 0, totalDuration);
        UpdatePeriods(CurrentTime);
        foreach (var timeline in timelineLookup.Values)
        {
            timeline.UpdateTime(CurrentTime, activeEventPeriods, activeScenarioPeriods);
        }

        if (currentTime >= totalDuration)
        {
            Stop();
        }
    }

    public void ClearAll()
    {
        timelineLookup.Clear();
        eventPeriods.Clear();
        scenarioPeriods.Clear();
        Rewind();
    }

    private void Rewind()
    {
        activeEventPeriods.Clear();
        activeScenarioPeriods.Clear();
        CurrentStatus = AnimLiveStatus.NotStarted;
        currentTime = null;
    }

    private void UpdatePeriods(float time)
    {
        foreach (var (start, end, name) in eventPeriods)
        {
            if (time < start || time > end)
            {
                activeEventPeriods.Remove(name);
            }
            else
            {
                activeEventPeriods.TryAdd(name, new Vector2(start, end));
            }
        }

        foreach (var (matchEvent, start) in scenarioPeriods)
        {
            if (start <= time)
            {
                activeScenarioPeriods.TryAdd(matchEvent, start);
            }
        }
    }
}
