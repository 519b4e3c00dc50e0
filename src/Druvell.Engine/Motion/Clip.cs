namespace Quorvane.Druvell.Engine;

/// <summary>A keyframed animation, and the state of an <see cref="Animator"/> that plays it.</summary>
public sealed class Clip
{
    public string Name { get; set; } = "";

    /// <summary>The trigger that starts it, where that is not its name.</summary>
    public string? Trigger { get; set; }

    /// <summary>The flag that starts it on being set, or with "!" before it on being cleared.</summary>
    public string? When { get; set; }

    /// <summary>Starts whenever the animator's node is switched on.</summary>
    public bool Auto { get; set; }

    public bool Loop { get; set; }

    /// <summary>The clip that follows it.</summary>
    public string? Next { get; set; }

    public List<Track> Tracks { get; set; } = [];

    public List<Cue> Cues { get; set; } = [];

    /// <summary>In seconds; unless it is given, the time of the last key or cue.</summary>
    public float Length
    {
        get => field > 0 ? field
            : field = Tracks.Select(track => track.Length).Concat(Cues.Select(cue => cue.Time)).DefaultIfEmpty().Max();
        set;
    }
}

/// <summary>A moment of a clip at which methods are called.</summary>
public sealed class Cue
{
    public float Time { get; set; }

    public Signal Call { get; } = new();
}
