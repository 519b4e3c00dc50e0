using System.Runtime.InteropServices;

namespace Quorvane.Druvell.Engine;

/// <summary>Plays one of its clips at a time, chosen by name, by a trigger or by a flag. Disabling it holds the clip.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> _flags = [];
    private readonly Dictionary<Node, Vector2> _shifts = [];
    private float _cuedUntil;
    private int _plays;

    public List<Clip> Clips { get; set; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or that ended last and holds its final pose.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>The length of the current clip; zero without one.</summary>
    public float Length => Current?.Length ?? 0;

    public bool IsPlaying { get; private set; }

    /// <summary>Of several clips with one name the last holds, so a use of a template can replace one.</summary>
    public Clip? Find(string name) => Clips.FindLast(clip => clip.Name == name);

    /// <summary>Starts a clip at once, or on an animator that is switched off as soon as it is switched on.</summary>
    public void Play(string name) => Begin(Find(name), name);

    /// <summary>Puts a clip at its last pose at once, as if it had played to its end.</summary>
    public void PlayAtEnd(string name)
    {
        Begin(Find(name), name);
        if (Current is { } clip && Current.Name == name)
        {
            (Time, _cuedUntil, IsPlaying) = (clip.Length, clip.Length, false);
            Pose();
        }
    }

    public void SetTrigger(string trigger) => Begin(Clips.FindLast(clip => (clip.Trigger ?? clip.Name) == trigger), trigger);

    public bool GetFlag(string flag) => _flags.GetValueOrDefault(flag);

    /// <summary>A change starts the clip that waits for it; clearing a flag that none waits for ends the flag's own clip.</summary>
    public void SetFlag(string flag, bool value)
    {
        if (_flags.TryGetValue(flag, out var before) && before == value)
        {
            return;
        }

        _flags[flag] = value;
        if (Clips.FindLast(clip => clip.When == (value ? flag : "!" + flag)) is { } waiting)
        {
            Begin(waiting);
        }
        else if (!value && Current?.When == flag)
        {
            Stop();
            Begin(Resting());
        }
    }

    /// <summary>Puts the current clip back to its first pose and ends it.</summary>
    public void Stop()
    {
        Time = 0;
        Pose();
        Begin(null);
    }

    protected override void OnEnable()
    {
        if (Current is null)
        {
            Begin(Resting());
        }
        else if (IsPlaying)
        {
            Pose();
        }
    }

    protected override void OnDisable()
    {
        if (!Node.ActiveInHierarchy)
        {
            Begin(null);
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Current is not { } clip)
        {
            return;
        }

        var (play, reached) = (_plays, Time + Clock.DeltaTime * Speed);
        Time = Math.Min(reached, clip.Length);
        Pose();

        // A cue may start another clip or switch the node off, and then this clip has no more to say.
        for (var i = 0; i < clip.Cues.Count && play == _plays; i++)
        {
            if (clip.Cues[i].Time > _cuedUntil && clip.Cues[i].Time <= Time)
            {
                clip.Cues[i].Call.Invoke();
            }
        }

        if (play == _plays)
        {
            _cuedUntil = Time;
            if (reached >= clip.Length)
            {
                Finish(clip, reached);
            }
        }
    }

    private void Finish(Clip clip, float reached)
    {
        if (clip.Loop && clip.Length > 0)
        {
            (Time, _cuedUntil) = (reached % clip.Length, -1);
        }
        else if (clip.Next is not null)
        {
            Play(clip.Next);
        }
        else
        {
            IsPlaying = false;
        }
    }

    private Clip? Resting() => Clips.FindLast(clip => clip.When is { } flag && GetFlag(flag)) ?? Clips.FindLast(clip => clip.Auto);

    private void Begin(Clip? clip, string askedFor)
    {
        if (clip is null)
        {
            Log.Warning($"{this} has no clip for \"{askedFor}\".");
            return;
        }

        Begin(clip);
    }

    private void Begin(Clip? clip)
    {
        (Current, IsPlaying, Time, _cuedUntil) = (clip, clip is not null, 0, -1);
        _plays++;
        if (IsRunning)
        {
            Pose();
        }
    }

    private void Pose()
    {
        for (var i = 0; i < Current?.Tracks.Count; i++)
        {
            var track = Current.Tracks[i];
            var node = track.Target ?? Node;
            track.Apply(node, Time, ref CollectionsMarshal.GetValueRefOrAddDefault(_shifts, node, out _));
        }
    }
}
