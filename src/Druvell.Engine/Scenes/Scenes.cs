namespace Quorvane.Druvell.Engine;

/// <summary>The loaded scenes, and searches across all of them.</summary>
public static class Scenes
{
    private const float HeldProgress = 0.9f;

    /// <summary>The scene that new root nodes go into.</summary>
    public static Scene Active
    {
        get => State.Active;
        set => State.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => State.Loaded;

    /// <summary>Holds the nodes that outlive scene loads.</summary>
    public static Scene Kept => State.Kept;

    public static IEnumerable<Node> Roots => Loaded.Append(Kept).SelectMany(scene => scene.Roots);

    /// <summary>Raised when a scene's objects have been created and enabled, before they start.</summary>
    public static Signal<SceneLoad> SceneLoaded => State.SceneLoaded;

    private static SceneState State => Stage.Shared<SceneState>();

    /// <summary>Gives a scene that is built by code rather than from a template.</summary>
    public static void Define(string name, Action build) => State.Builders[name] = build;

    /// <summary>Loads a scene at the start of the next frame. The load belongs to no node, so nothing can cancel it.</summary>
    public static SceneLoad Load(string name, SceneMode mode = SceneMode.Single)
    {
        var load = new SceneLoad(name, mode);
        State.Pending.Add(load);
        return load;
    }

    /// <summary>Replaces the loaded scenes inside this call.</summary>
    public static void LoadNow(string name) => Activate(new SceneLoad(name, SceneMode.Single));

    /// <summary>Brings a scene in inside this call, replacing the loaded ones or joining them as the load says.</summary>
    public static void LoadNow(SceneLoad load)
    {
        Activate(load);
        load.Complete();
    }

    public static void Unload(string name)
    {
        if (Get(name) is { } scene)
        {
            scene.DestroyRoots();
            State.Loaded.Remove(scene);
            if (Active == scene)
            {
                Active = Loaded.Count > 0 ? Loaded[0] : Kept;
            }
        }
    }

    public static Scene? Get(string name) => State.Loaded.Find(scene => scene.Name == name);

    /// <summary>The first active node with that name or whose path ends so; a leading slash asks for a whole path.</summary>
    public static Node? Find(string path)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return (path.StartsWith('/') ? Roots : Nodes())
            .Where(node => node.Name == names[0])
            .Select(node => names.Length > 1 ? node.Find(names[1]) : node)
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    public static Node? FindByTag(string tag) => FindAllByTag(tag).FirstOrDefault();

    public static IEnumerable<Node> FindAllByTag(string tag) => Nodes().Where(node => node.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Nodes(includeInactive).SelectMany(node => node.Components.OfType<T>());

    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.Descendants(includeInactive));

    internal static void RunPendingLoads()
    {
        var pending = State.Pending;
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var load = pending[i];
            load.Progress = HeldProgress;
            if (load.AllowActivation)
            {
                pending.RemoveAt(i--);
                count--;
                Log.Guard(Activate, load);
                load.Complete();
            }
        }
    }

    private static void Activate(SceneLoad load)
    {
        var state = State;
        if (load.Mode == SceneMode.Single)
        {
            foreach (var old in state.Loaded.ToArray())
            {
                Unload(old.Name);
            }
        }

        var scene = new Scene(load.Name);
        state.Loaded.Add(scene);
        if (load.Mode == SceneMode.Single || load.MakeActive)
        {
            Active = scene;
        }

        if (state.Builders.TryGetValue(load.Name, out var build))
        {
            var active = Active;
            Active = scene;
            Log.Guard(build);
            Active = active;
        }
        else
        {
            Template.Load($"Scenes/{load.Name}").SpawnInto(scene);
        }

        state.SceneLoaded.Invoke(load);
    }

    private sealed class SceneState
    {
        public SceneState() => Loaded.Add(Active);

        public Scene Active { get; set; } = new("");

        public Scene Kept { get; } = new("Kept");

        public List<Scene> Loaded { get; } = [];

        public List<SceneLoad> Pending { get; } = [];

        public Dictionary<string, Action> Builders { get; } = [];

        public Signal<SceneLoad> SceneLoaded { get; } = new();
    }
}
