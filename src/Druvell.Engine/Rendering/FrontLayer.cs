namespace Quorvane.Druvell.Engine;

/// <summary>
/// Draws its branch as a layer of its own, in front of all others, while nothing else would be drawn after it, so that what
/// lies below is kept as one raster while only the branch moves (a popup whose picture turns for ever over a still page).
/// The picture is the same either way, as the branch is drawn last in both; once anything comes to be drawn after it, or a
/// mask above it would be left behind, it drops back into its place in its layer.
/// </summary>
public sealed class FrontLayer : Component
{
    private readonly List<Canvas> _layers = [];
    private Canvas _canvas = null!;

    /// <summary>Whether the branch is drawn as a layer of its own.</summary>
    public bool IsLifted => _canvas.OverrideSorting;

    protected override void OnCreate() => _canvas = Node.GetOrAdd<Canvas>();

    protected override void OnEnable() => Stage.Shared<Lifts>().Running.Add(this);

    protected override void OnDisable()
    {
        Stage.Shared<Lifts>().Running.Remove(this);
        _canvas.OverrideSorting = false;
    }

    /// <summary>Lifts the branch or drops it back, for the frame about to be drawn.</summary>
    private void Decide()
    {
        var lift = Renderer.LayerOf(Node.Parent) is { } layer && DrawnLast(layer);
        if (lift)
        {
            var top = int.MinValue;
            foreach (var other in _layers)
            {
                top = other == _canvas ? top : Math.Max(top, other.SortOrder);
            }

            _canvas.SortOrder = top == int.MinValue ? 0 : top + 1;
        }

        _canvas.OverrideSorting = lift;
    }

    /// <summary>Whether the branch is the last thing drawn on the screen, with no mask between it and its layer.</summary>
    private bool DrawnLast(Canvas layer)
    {
        for (var node = Node; node != layer.Node; node = node.Parent!)
        {
            var parent = node.Parent!;
            if (parent.Get<Mask>() is { Enabled: true })
            {
                return false;
            }

            for (var i = node.SiblingIndex + 1; i < parent.ChildCount; i++)
            {
                if (parent.Child(i).ActiveSelf)
                {
                    return false;
                }
            }
        }

        Canvas.CollectLayers(_layers);
        var above = false;
        foreach (var other in _layers)
        {
            if (other != _canvas && above && DrawsAnything(other.Node))
            {
                return false;
            }

            above |= other == layer;
        }

        foreach (var camera in Camera.OnScreen)
        {
            if (camera.SortOrder > layer.SortOrder)
            {
                return false;
            }
        }

        return true;
    }

    private static bool DrawsAnything(Node node)
    {
        if (node.Get<Graphic>() is { Enabled: true })
        {
            return true;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i).ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Decides in the last pass of the frame, after its late work and the routines at its end, so that nothing shown or
    /// taken away after the decision can be drawn in the wrong order.
    /// </summary>
    private sealed class Lifts : IStageSystem
    {
        public List<FrontLayer> Running { get; } = [];

        public void Run(FramePhase phase)
        {
            if (phase == FramePhase.Layout)
            {
                foreach (var layer in Running)
                {
                    layer.Decide();
                }
            }
        }
    }
}
