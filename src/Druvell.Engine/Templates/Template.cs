using System.Xml.Linq;

namespace Quorvane.Druvell.Engine;

/// <summary>A tree of nodes described in XML (see docs/templates.md), read once and spawned often.</summary>
public sealed class Template
{
    private readonly Lazy<Blueprint> _blueprint;

    internal Template(Markup markup, XElement definition)
    {
        var names = definition.Name == "Define" ? definition.Elements().Append(definition) : [definition];
        Name = names.Attributes("name").FirstOrDefault(name => !name.Value.Contains('{'))?.Value ?? AssetLibrary.NameOf(markup.File);
        _blueprint = new(() => new Blueprint(markup, definition, Name));
    }

    /// <summary>Gives the text of an "@key", or null when there is none. The game sets it for each stage.</summary>
    public static Func<string, string?>? Texts
    {
        get => Stage.Shared<StageState>().Texts;
        set => Stage.Shared<StageState>().Texts = value;
    }

    /// <summary>Raised whenever a copy is made, the <see cref="Prototype"/> and scenes included.</summary>
    public static event Action<Template>? Built;

    /// <summary>The name of the root node: its "name", or else the file's.</summary>
    public string Name { get; }

    /// <summary>A copy that belongs to no scene and never comes to life, to read data from or to clone.</summary>
    public Node Prototype
    {
        get
        {
            var prototypes = Stage.Shared<StageState>().Prototypes;
            if (!prototypes.TryGetValue(this, out var root))
            {
                prototypes[this] = root = Build(null);
                root.Scene.RootList.Remove(root);
            }

            return root;
        }
    }

    /// <summary>The files it is made from, its own and those of the templates it uses, and "File#Name" for each Define among them.</summary>
    public IReadOnlySet<string> Sources => Blueprint.Sources;

    internal Blueprint Blueprint => _blueprint.Value;

    /// <summary>The built-in template that is known to lie at a path; <see cref="Assets.Template"/> answers null instead.</summary>
    public static Template Load(string path) =>
        Assets.Template(path) ?? throw new FileNotFoundException($"There is no template \"{path}\".");

    /// <summary>Makes a copy as the parent's last child, or at the top of the active scene.</summary>
    public Node Spawn(Node? parent = null)
    {
        var root = Build(parent);
        root.Awaken();
        return root;
    }

    /// <summary>Spawns a copy and answers a component of its root.</summary>
    public T Spawn<T>(Node? parent = null) where T : class => Spawn(parent).Require<T>();

    /// <summary>A component of the <see cref="Prototype"/>'s root.</summary>
    public T? Get<T>() where T : class => Prototype.Get<T>();

    public override string ToString() => Name;

    internal static string Translate(string key) => Texts?.Invoke(key) ?? key;

    /// <summary>Makes each child of the template's root a root of the scene.</summary>
    internal void SpawnInto(Scene scene)
    {
        var active = Scenes.Active;
        Scenes.Active = scene;
        var holder = Build(null);
        Scenes.Active = active;
        Node[] roots = [.. holder.Children];
        Array.ForEach(roots, root => root.SetParent(null, keepWorldPose: false));
        holder.DestroyNow();
        Node.Awaken(roots);
    }

    private Node Build(Node? parent)
    {
        if (Blueprint.Mistakes.Count > 0)
        {
            Blueprint.Mistakes.WriteToLog();
        }

        var root = Blueprint.Build(parent);
        Built?.Invoke(this);
        return root;
    }

    private sealed class StageState
    {
        public Func<string, string?>? Texts { get; set; }

        public Dictionary<Template, Node> Prototypes { get; } = [];
    }
}
