namespace Quorvane.Druvell.Engine;

/// <summary>Something that a spawn makes; <see cref="Index"/> is its place among all that the spawn makes.</summary>
internal abstract class Plan
{
    public int Index { get; set; }

    public abstract Type Type { get; }
}

/// <summary>A component of a template and what is set on it.</summary>
internal sealed class ComponentPlan(Type type) : Plan
{
    public override Type Type => type;

    public List<Setting> Settings { get; } = [];
}

/// <summary>A node of a template, after uses, styles and repeats have been worked in.</summary>
internal sealed class NodePlan : Plan
{
    public override Type Type => typeof(Node);

    public string Name { get; set; } = "";

    public NodePlan? Parent { get; private set; }

    public List<NodePlan> Children { get; } = [];

    public List<ComponentPlan> Components { get; } = [];

    /// <summary>The node's own attributes, by name.</summary>
    public Dictionary<string, Setting> Settings { get; } = [];

    /// <summary>This node, then its parent and so on up to the root.</summary>
    public IEnumerable<NodePlan> Lineage => Parent is null ? [this] : Parent.Lineage.Prepend(this);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<NodePlan> Tree => Children.SelectMany(child => child.Tree).Prepend(this);

    public void Attach(NodePlan parent, int index)
    {
        Parent = parent;
        parent.Children.Insert(index, this);
    }

    public void Detach()
    {
        Parent?.Children.Remove(this);
        Parent = null;
    }

    public ComponentPlan? Component(Type kind) =>
        Components.Find(component => component.Type == kind) ?? Components.Find(component => component.Type.IsAssignableTo(kind));

    /// <summary>The nodes that a path names from here, or else from the file's root, or else anywhere below one of the two.</summary>
    public List<NodePlan> Resolve(string path, NodePlan root)
    {
        var steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var isRooted = path.StartsWith('/');
        var found = Walk([isRooted ? root : this], steps);
        if (found.Count == 0 && !isRooted)
        {
            found = Walk([root], steps);
        }

        if (found.Count == 0 && !isRooted)
        {
            found = Walk(Tree, steps) is [_, ..] below ? below : Walk(root.Tree, steps);
            if (found.Count > 1 && !path.Contains('*'))
            {
                throw new FormatException($"\"{path}\" could be {string.Join(" or ", found.Take(3))}");
            }
        }

        return found.Count > 0 ? found : throw new FormatException($"there is no node \"{path}\"");
    }

    public override string ToString() => string.Join('/', Lineage.Reverse().Select(node => node.Name));

    private static List<NodePlan> Walk(IEnumerable<NodePlan> starts, string[] steps) =>
        [.. steps.Aggregate(starts, (nodes, step) => nodes.SelectMany(node => node.Step(step))).Distinct()];

    private IEnumerable<NodePlan> Step(string step) => step switch
    {
        "." => [this],
        ".." => Parent is null ? [] : [Parent],
        [.. var prefix, '*'] => Children.Where(child => child.Name.StartsWith(prefix, StringComparison.Ordinal)),
        _ => Children.Where(child => child.Name == step).Take(1),
    };
}
