namespace Quorvane.Druvell.Engine;

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum SceneMode
{
    Single,
    Additive,
}

/// <summary>A scene on its way in; a routine can yield it to wait for the end.</summary>
public sealed class SceneLoad(string name, SceneMode mode) : Wait
{
    public string Name { get; } = name;

    public SceneMode Mode { get; } = mode;

    /// <summary>While false, the load holds at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Makes an additive scene the active one before its objects are created.</summary>
    public bool MakeActive { get; set; }

    public float Progress { get; internal set; }

    public override bool IsDone => Progress >= 1;

    public event Action<SceneLoad>? Completed;

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(Completed, this);
    }
}
