namespace Quorvane.Druvell.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>A window on content that is dragged, flung and wheeled behind it.</summary>
public partial class ScrollView : Component, IHitArea
{
    private (Rect Content, Rect View)? _reported;
    private Vector2? _givenDelta;
    private bool _movingBars;

    /// <summary>The window: by default the child "Viewport", or else the node itself.</summary>
    public Node Viewport { get; set; } = null!;

    /// <summary>By default the viewport's child "Content". A row, column, grid or label there grows with what it holds.</summary>
    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    public Scrollbar? HorizontalBar { get; set; }

    public Scrollbar? VerticalBar { get; set; }

    /// <summary>
    /// Room past the content's edges, in the viewport's units, that it may be moved into view: what stands over the view's
    /// edges can then be scrolled off whatever lies beneath it.
    /// </summary>
    public Padding Overscroll { get; set; }

    /// <summary>Hides a scrollbar while there is nothing to scroll.</summary>
    public bool HideBars { get; set; } = true;

    /// <summary>
    /// Narrows a view that is its own viewport to content shorter than its box along the axes it scrolls, about the box's
    /// pivot, so that a backing drawn behind the content ends where the content does instead of leaving empty bands.
    /// </summary>
    public bool Hug { get; set; }

    /// <summary>Raised with <see cref="Position"/> late in each frame in which the content moved or changed size.</summary>
    public Signal<Vector2> OnChanged { get; } = new();

    /// <summary>From 0 at the left to 1 at the right; beyond them while the content is stretched.</summary>
    [NotCloned]
    public float HorizontalPosition
    {
        get => GetPosition(Axis.X);
        set => SetPosition(Axis.X, value);
    }

    /// <summary>From 1 at the top to 0 at the bottom; beyond them while the content is stretched.</summary>
    [NotCloned]
    public float VerticalPosition
    {
        get => GetPosition(Axis.Y);
        set => SetPosition(Axis.Y, value);
    }

    public Vector2 Position => new(HorizontalPosition, VerticalPosition);

    /// <summary>The content in the viewport's space. Content that is too small counts as filling the view, about its pivot.</summary>
    private Rect Bounds
    {
        get
        {
            var own = Content.Box.Rect;
            var rect = Rect.FromCorners(InViewport(Content, own.Min), InViewport(Content, own.Max));
            rect = new Rect(rect.Min - new Vector2(Overscroll.Left, Overscroll.Bottom), rect.Size + Overscroll.Size);
            var lacking = Vector2.Max(Vector2.Zero, Viewport.Box.Size - rect.Size);
            return new Rect(rect.Min - lacking * Content.Box.Pivot, rect.Size + lacking);
        }
    }

    /// <summary>How much of the content does not fit into the view.</summary>
    private Vector2 Hidden => Bounds.Size - Viewport.Box.Size;

    /// <summary>Moves the content so that a node in it lies as near the middle of the view as the ends allow.</summary>
    public void ScrollTo(Node target)
    {
        Layout.Flush();
        StopMovement();
        MoveWithinEnds(Viewport.Box.Rect.Centre - InViewport(target, target.Box.Rect.Centre));
    }

    protected override void OnCreate()
    {
        Viewport ??= Node.Find("Viewport") ?? Node;
        Viewport.GetOrAdd<Mask>();
        Content ??= Viewport.Find("Content")!;
        if (Content?.Get<LayoutGroup>() is not null || Content?.Get<Label>() is not null)
        {
            GrowContent();
        }

        Follow(HorizontalBar, Axis.X);
        Follow(VerticalBar, Axis.Y);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (!Content.IsAlive())
        {
            return;
        }

        Glide(Math.Min(Clock.RealDeltaTime, LongestStep));
        HugContent();
        var now = (Bounds, Viewport.Box.Rect);
        if (_reported is not { } reported || reported != now)
        {
            _reported = now;
            ShowOn(HorizontalBar, Axis.X);
            ShowOn(VerticalBar, Axis.Y);
            OnChanged.Invoke(Position);
        }
    }

    private void GrowContent()
    {
        var fit = Content.Get<FitContent>() ?? Content.Add(new FitContent { Width = Horizontal, Height = Vertical });
        var box = Content.Box;
        for (var axis = Axis.X; axis <= Axis.Y; axis++)
        {
            // Content that was left to fill the view would grow from its middle; a list begins at the top or the left.
            if (fit.Fits(axis) && box.AnchorMin[axis] != box.AnchorMax[axis])
            {
                var edge = axis == Axis.X ? 0 : 1;
                box.SetAnchors(box.AnchorMin.WithElement(axis, edge), box.AnchorMax.WithElement(axis, edge));
                box.Pivot = box.Pivot.WithElement(axis, edge);
                box.AnchoredPosition = box.AnchoredPosition.WithElement(axis, 0);
            }
        }
    }

    private void HugContent()
    {
        if (!Hug || Viewport != Node)
        {
            return;
        }

        _givenDelta ??= Box.SizeDelta;
        var given = Box.Size - Box.SizeDelta + _givenDelta.Value;
        var content = Content.Box.Size * Content.LocalScale.XY + Overscroll.Size;
        var size = new Vector2(Horizontal ? Math.Min(given.X, content.X) : Box.Size.X, Vertical ? Math.Min(given.Y, content.Y) : Box.Size.Y);
        if (Vector2.DistanceSquared(size, Box.Size) > Slack * Slack)
        {
            Box.Size = size;
        }
    }

    /// <summary>Climbs by local steps, so that a page that is sliding or scaled to nothing disturbs no figure.</summary>
    private Vector2 InViewport(Node node, Vector2 point)
    {
        for (var step = node; step != Viewport; step = step.Parent)
        {
            if (step is null)
            {
                return Viewport.ToLocal(point);
            }

            point = point * step.LocalScale.XY + step.LocalPosition.XY;
        }

        return point;
    }

    private float GetPosition(int axis) => Content.IsAlive() && Hidden[axis] > Slack
        ? (Viewport.Box.Rect.Min - Bounds.Min)[axis] / Hidden[axis]
        : axis == Axis.X ? 0 : 1;

    private void SetPosition(int axis, float position)
    {
        if (IsCreated && Content.IsAlive())
        {
            Layout.Flush();
            var move = (Viewport.Box.Rect.Min - Bounds.Min)[axis] - position * Hidden[axis];
            if (Math.Abs(move) > Slack)
            {
                Content.Box.AnchoredPosition += Vector2.Zero.WithElement(axis, move);
            }

            Velocity = Velocity.WithElement(axis, 0);
            _wheelLeft = Vector2.Zero;
        }
    }

    private void Follow(Scrollbar? bar, int axis)
    {
        bar?.Vertical = axis == Axis.Y;
        bar?.OnChanged.AddListener(value =>
        {
            if (!_movingBars)
            {
                SetPosition(axis, value);
            }
        });
    }

    private void ShowOn(Scrollbar? bar, int axis)
    {
        if (bar.IsAlive())
        {
            _movingBars = true;
            bar.Show(bar.Value, Maths.InverseLerp(0, Bounds.Size[axis], Viewport.Box.Size[axis]));
            bar.Value = GetPosition(axis);
            _movingBars = false;
            if (HideBars)
            {
                bar.Node.SetActive(Hidden[axis] > Slack);
            }
        }
    }
}
