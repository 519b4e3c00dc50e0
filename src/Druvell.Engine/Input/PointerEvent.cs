namespace Quorvane.Druvell.Engine;

/// <summary>The pointer as a handler finds it, in canvas units. There is one instance, so copy what must be kept.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement in this frame; at the beginning of a drag, the whole way from the press.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel in this frame; up and right are positive.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>The frontmost node under the pointer.</summary>
    public Node? Hit => HoverList.Count > 0 ? HoverList[^1] : null;

    /// <summary>The nodes from the root down to <see cref="Hit"/>.</summary>
    public IReadOnlyList<Node> Hovered => HoverList;

    /// <summary>Where a node must be put to lie under the pointer.</summary>
    public Vector3 WorldPoint => Position.WithZ(0);

    /// <summary>The node that took the press.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node that is dragged, or will be if the press moves.</summary>
    public Node? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>How far a press may stray and still be a click. A potential-drag handler can lower it for its press.</summary>
    public float DragThreshold { get; set; }

    internal List<Node> HoverList { get; } = [];

    /// <summary>The nearest node, from this one upwards, that has a running handler of that kind.</summary>
    public static Node? FindHandler<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true, IsGone: false })
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Hands the event to every running handler of that kind on one node.</summary>
    public void Send<T>(Node? node, Action<T, PointerEvent> call) where T : class
    {
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsRunning: true, IsGone: false })
            {
                try
                {
                    call(handler, this);
                }
                catch (Exception exception)
                {
                    Log.Error($"{handler} failed as {typeof(T).Name}", exception);
                }
            }
        }
    }

    /// <summary>Passes the event on to the handlers of every node above this one, nearest first.</summary>
    public void SendToAncestors<T>(Node node, Action<T, PointerEvent> call) where T : class
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            Send(above, call);
        }
    }
}
