namespace Quorvane.Druvell.Engine;

/// <summary>
/// A layer of the interface. The outermost canvas of a branch covers the screen; one inside it that overrides sorting
/// lifts its subtree out of the tree order, for drawing and for the pointer alike.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder
    {
        get;
        set => SetVisual(ref field, value);
    }

    public bool OverrideSorting
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The count of changes noted when something drawn on this layer last changed.</summary>
    internal long ChangedAt { get; set; }

    /// <summary>Whether the pointer can hit anything on this canvas.</summary>
    public bool Hit { get; set; } = true;

    /// <summary>With a camera, an outermost canvas covers that camera's part of the screen.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                FitScreen();
            }
        }
    }

    public bool IsRoot => Node.Parent?.GetInParents<Canvas>() is null;

    /// <summary>Whether the subtree is drawn by sort order rather than in its place in the tree.</summary>
    public bool IsLayer => IsRunning && !IsGone && (OverrideSorting || IsRoot);

    /// <summary>Fills the list with the layers from back to front; of equal orders, the one enabled last is in front.</summary>
    public static void CollectLayers(List<Canvas> layers)
    {
        layers.Clear();
        foreach (var canvas in Stage.Shared<Registry>().Running)
        {
            if (canvas.IsLayer)
            {
                var index = layers.Count;
                while (index > 0 && layers[index - 1].SortOrder > canvas.SortOrder)
                {
                    index--;
                }

                layers.Insert(index, canvas);
            }
        }
    }

    /// <summary>Whether a layer lies at or below the node.</summary>
    internal static bool AnyLayerWithin(Node node)
    {
        foreach (var canvas in Stage.Shared<Registry>().Running)
        {
            if (canvas.IsLayer && canvas.Node.IsWithin(node))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnCreate()
    {
        Screen.Resized += FitScreen;
        FitScreen();
    }

    protected override void OnEnable() => Stage.Shared<Registry>().Running.Add(this);

    protected override void OnDisable() => Stage.Shared<Registry>().Running.Remove(this);

    protected override void OnDestroy() => Screen.Resized -= FitScreen;

    private void FitScreen()
    {
        if (IsRoot)
        {
            Box.Pivot = new Vector2(0.5f);
            var area = Camera.IfAlive()?.ScreenRect ?? new Rect(Vector2.Zero, Screen.Size);
            Box.Size = area.Size;
            Node.Position = area.Centre.WithZ(0);
        }
    }

    private sealed class Registry
    {
        public List<Canvas> Running { get; } = [];
    }
}
