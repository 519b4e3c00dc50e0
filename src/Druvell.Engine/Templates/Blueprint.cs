using System.Xml.Linq;

namespace Quorvane.Druvell.Engine;

/// <summary>A template with everything looked up: the steps that make its nodes and fill its components.</summary>
internal sealed class Blueprint
{
    private readonly NodePlan[] _nodes;
    private readonly ComponentPlan[] _components;
    private readonly Action<Node>[] _placers;
    private readonly Filler[] _fillers;

    public Blueprint(Markup markup, XElement definition, string name)
    {
        var planner = new Planner(Mistakes);
        _nodes = [.. planner.Plan(markup, definition, name).Tree];
        Sources = planner.Sources;
        _components = [.. _nodes.SelectMany(node => node.Components)];
        foreach (var (index, plan) in _nodes.Concat<Plan>(_components).Index())
        {
            plan.Index = index;
        }

        var binder = new Binder(Mistakes);
        _placers = Array.ConvertAll(_nodes, Placer);
        _fillers = Array.ConvertAll(_components, component => binder.Members(component.Type, component.Settings));
        TextKeys = binder.TextKeys;
    }

    public Mistakes Mistakes { get; } = [];

    public List<(Place Place, string Key)> TextKeys { get; }

    public IReadOnlySet<string> Sources { get; }

    /// <summary>Makes the tree, filled but still dormant.</summary>
    public Node Build(Node? parent)
    {
        var made = new SceneObject[_nodes.Length + _components.Length];
        foreach (var plan in _nodes)
        {
            var node = Node.CreateDormant(plan.Name, plan.Parent is null ? parent : (Node)made[plan.Parent.Index]);
            made[plan.Index] = node;
            _placers[plan.Index](node);
            foreach (var component in plan.Components)
            {
                made[component.Index] = node.Add((Component)Activator.CreateInstance(component.Type)!);
            }
        }

        for (var i = 0; i < _components.Length; i++)
        {
            var component = made[_components[i].Index];
            try
            {
                _fillers[i](component, made);
            }
            catch (Exception exception)
            {
                Log.Error($"{component} could not be filled from its template", exception);
            }
        }

        return (Node)made[0];
    }

    private Action<Node> Placer(NodePlan plan)
    {
        T Read<T>(string name, Func<string, T> read, T usual)
        {
            if (plan.Settings.TryGetValue(name, out var setting))
            {
                Mistakes.Try(setting.Place, () => usual = read(setting.Text));
            }

            return usual;
        }

        var position = Read<Vector3?>("position", text => TextValues.Read<Vector3>(text), null);
        var isPlacedOtherwise = position is not null || plan.Parent?.Component(typeof(LayoutGroup)) is not null;
        var box = Read("box", BoxShorthand.Parse, isPlacedOtherwise ? BoxShorthand.Auto : BoxShorthand.Fill);
        box = Read("pivot", text => box.WithPivot(BoxShorthand.ParsePivot(text)), box);
        var rotation = Read("rotation", ReadRotation, Quaternion.Identity);
        var scale = Read("scale", ReadScale, Vector3.One);
        var active = Read("active", TextValues.Read<bool>, true);
        var tag = Read("tag", text => text, "");
        return node =>
        {
            box.ApplyTo(node.Box);
            if (position is { } point)
            {
                node.LocalPosition = point;
            }

            (node.LocalRotation, node.LocalScale, node.Tag) = (rotation, scale, tag);
            node.SetActive(active);
        };
    }

    private static Quaternion ReadRotation(string text) =>
        Angles.ToRotation(Words.Numbers(text) is [var roll] ? new Vector3(0, 0, roll) : TextValues.Read<Vector3>(text));

    private static Vector3 ReadScale(string text) =>
        Words.Numbers(text) is [var x, var y] ? new Vector3(x, y, 1) : TextValues.Read<Vector3>(text);
}
