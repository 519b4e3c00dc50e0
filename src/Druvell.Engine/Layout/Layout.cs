namespace Quorvane.Druvell.Engine;

/// <summary>Automatic layout. It runs by itself before each picture, and only where something has changed.</summary>
public static class Layout
{
    /// <summary>Does the pending layout now, for code that reads sizes or positions straight after changing them.</summary>
    public static void Flush() => Stage.Shared<LayoutQueue>().Flush();

    /// <summary>Lays a subtree out now, also while it is switched off.</summary>
    public static void Rebuild(Node node)
    {
        foreach (var part in node.Descendants())
        {
            MarkDirty(part);
        }

        Flush();
    }

    /// <summary>The width that the node's text, picture or arranged children would like.</summary>
    public static float PreferredWidth(Node node) => ContentLength(node, Axis.X);

    /// <summary>The height that the node's content would like at its present width.</summary>
    public static float PreferredHeight(Node node) => ContentLength(node, Axis.Y);

    internal static void MarkDirty(Node node)
    {
        var top = node;
        top.LayoutDirty = true;
        while (top.Parent is { } parent && Enabled<LayoutGroup>(parent) is not null)
        {
            top = parent;
            top.LayoutDirty = true;
        }

        if (!top.LayoutQueued && Enabled<LayoutComponent>(top) is not null)
        {
            Stage.Shared<LayoutQueue>().Add(top);
        }
    }

    /// <summary>One pass over a dirty branch. All widths are settled before any height, because text wraps.</summary>
    internal static void Arrange(Node node, int axis)
    {
        Enabled<FitContent>(node)?.Apply(axis);
        Enabled<AspectFit>(node)?.Apply(axis);
        if (Enabled<LayoutGroup>(node) is { } group)
        {
            group.Apply(axis);
            for (var i = 0; i < node.ChildCount; i++)
            {
                if (node.Child(i) is { LayoutDirty: true, ActiveSelf: true } child)
                {
                    Arrange(child, axis);
                }
            }
        }

        node.LayoutDirty = axis == Axis.X;
    }

    internal static float ContentLength(Node node, int axis)
    {
        var group = Enabled<LayoutGroup>(node);
        var length = group?.Measure(axis) ?? 0;

        // A picture behind arranged children is a background, and has no say in the size.
        for (var i = 0; group is null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayoutElement element and Component { Enabled: true })
            {
                length = Math.Max(length, axis == Axis.X ? element.PreferredWidth : element.PreferredHeight);
            }
        }

        return length;
    }

    internal static T? Enabled<T>(Node node) where T : Component
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T { Enabled: true } match)
            {
                return match;
            }
        }

        return null;
    }
}
