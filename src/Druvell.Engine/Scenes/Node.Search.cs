namespace Quorvane.Druvell.Engine;

// Components and look-ups.
public sealed partial class Node
{
    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component that has been set up beforehand; it is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (IsGone)
        {
            component.MarkGone();
        }
        else if (!_dormant)
        {
            component.Create();
            component.SyncRunning();
            LayoutInputChanged();
        }

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The component that the template is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The component of the node at a path that the template is known to have.</summary>
    public T Require<T>(string path) where T : class => At(path).Require<T>();

    /// <summary>The first match on this node or below it, in tree order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    public T[] GetAllInChildren<T>(bool includeInactive = false) =>
        [.. Descendants(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Follows a slash path of child names, inactive ones too; ".." is the parent and "" or "." the node itself.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        if (name is "." or "..")
        {
            return (name is "." ? this : Parent)?.Find(rest);
        }

        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(rest) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The node at a path that the template is known to have.</summary>
    public Node At(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>This node and everything below it in drawing order; inactive branches below it only on request.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].ActiveSelf)
                {
                    waiting.Push(node._children[i]);
                }
            }
        }
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        Redraw();
        LayoutInputChanged();
    }
}
