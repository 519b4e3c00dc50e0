/*
 * Walks the node tree front to back and returns the first node that catches the pointer. At goes
 * through the canvas layers from last to first, and Search descends each: raised branches first
 * where the node is a scope for them, then children from last to first, then the node itself. A
 * point is handed down in the parent's space, and each node converts it to its own. The working
 * lists are shared through the stage, so nested searches use the same Raised list.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>Finds what the pointer would stop at, in the reverse of the drawing order.</summary>
public static class HitTest
{
    /// <summary>The frontmost node that catches the pointer at a point of the canvas.</summary>
    public static Node? At(Vector2 point)
    {
        var layers = Stage.Shared<Scratch>().Layers;
        Canvas.CollectLayers(layers);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var top = layers[i].Node;
            var inParent = top.Parent?.ToLocal(point.WithZ(0)) ?? point.WithZ(0);
            // Search starts at the layer's own node and would not see a fader further up.
            if (!IsBelowOpenFader(top) && Search(top, inParent, isLayerTop: true) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>A lifted layer escapes the masks above it, but not a fader that lets the pointer through.</summary>
    private static bool IsBelowOpenFader(Node node) => node.Parent is { } parent
        && (parent.Get<Fader>() is { IsRunning: true, BlocksPointer: false } || IsBelowOpenFader(parent));

    private static Node? Search(Node node, Vector3 inParent, bool isLayerTop, bool isRaisedTop = false)
    {
        if (!node.ActiveSelf || node.IsGone || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            return null;
        }

        var point = node.FromParent(inParent);
        bool hasGraphic = false, onGraphic = false, inArea = false, isScope = isLayerTop;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            // Noted before the running check: a node whose graphic is not running still has one,
            // so it does not fall back on its hit area.
            hasGraphic |= component is Graphic;
            if (!component.IsRunning)
            {
                continue;
            }

            // Null here shuts out the whole branch, children included. A nested layer is left to
            // At and a raised branch to SearchRaised, which reach them at their own place in the
            // order.
            if ((component is Canvas canvas && (!canvas.Hit || (!isLayerTop && canvas.IsLayer)))
                || (component is IHitFilter filter && !filter.AllowsHit(point.XY))
                || (component is Raised && !isRaisedTop))
            {
                return null;
            }

            isScope |= component is Mask;

            onGraphic |= component is Graphic { Hit: true } graphic && graphic.Contains(point.XY);
            inArea |= component is IHitArea && node.Box.Rect.Contains(point.XY);
        }

        if (isScope && Raised.AnyRunning && SearchRaised(node, point) is { } lifted)
        {
            return lifted;
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Search(node.Child(i), point, isLayerTop: false) is { } hit)
            {
                return hit;
            }
        }

        return (hasGraphic ? onGraphic : inArea) ? node : null;
    }

    /// <summary>The raised branches of a masked branch or layer are drawn last in it, so they are searched first.</summary>
    private static Node? SearchRaised(Node scope, Vector3 point)
    {
        var raised = Stage.Shared<Scratch>().Raised;
        // A raised branch may hold a mask whose search comes back here, so this call owns only the
        // entries from start on. With three entries already listed, a nested call starts at 3 and
        // cuts back to 3, even on an early return.
        var start = raised.Count;
        try
        {
            CollectRaised(scope, raised);
            // A raised node may lie several levels down, so the point goes through world space to
            // reach its parent's space.
            var world = scope.ToWorld(point);
            for (var i = raised.Count - 1; i >= start; i--)
            {
                var node = raised[i];
                if (Search(node, node.Parent!.ToLocal(world), isLayerTop: false, isRaisedTop: true) is { } hit)
                {
                    return hit;
                }
            }

            return null;
        }
        finally
        {
            raised.RemoveRange(start, raised.Count - start);
        }
    }

    // In drawing order; a masked branch or a layer within gathers its own.
    private static void CollectRaised(Node node, List<Node> raised)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.Child(i);
            if (!child.ActiveSelf || child.IsGone)
            {
                continue;
            }

            if (child.Get<Raised>() is { IsRunning: true })
            {
                raised.Add(child);
            }

            // The walk goes on below a raised child too, so one raised within another comes later
            // in the list and is searched earlier.
            if (child.Get<Mask>() is not { IsRunning: true } && child.Get<Canvas>() is not { IsLayer: true })
            {
                CollectRaised(child, raised);
            }
        }
    }

    private sealed class Scratch
    {
        public List<Canvas> Layers { get; } = [];

        public List<Node> Raised { get; } = [];
    }
}
