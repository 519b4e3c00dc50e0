namespace Quorvane.Druvell;

/// <summary>
/// A drawer that is dragged open and shut from an edge. It only decides: whoever listens to
/// <see cref="OnStartTransition"/> moves it the rest of the way and then calls <see cref="OnFinish"/>.
/// </summary>
public sealed partial class SlidePanelBehavior : Component
{
    public Side SideDirection;
    public bool UseSwipeHandOnly;
    public Node? SwipeHandRect;
    public List<Node> ExtraArea = [];
    public float CloseSnapThreshold = 0.5f;
    public float OpenSnapThreshold = 0.5f;

    /// <summary>How far inside the edge the open panel lies.</summary>
    public float Offset;
    public bool HasFadeInOut;
    public Picture? Overlay;

    private bool isOpen;
    private bool canDrag = true;
    private Fader? canvasGroup;
    private Vector2 localOriginalPos;
    private Vector2 localHidePos;

    public enum Side
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    public enum TransitionState
    {
        Open,
        Close,
    }

    public Signal<TransitionState> OnStartTransition { get; } = new();

    public Signal<TransitionState> OnFinishTransition { get; } = new();

    public Signal<(TransitionState State, PointerEvent Pointer)> OnStartMoving { get; } = new();

    /// <summary>Carries the distance from the closed position.</summary>
    public Signal<float> OnMoving { get; } = new();

    public Signal OnHidePosition { get; } = new();

    public Signal OnOpenPosition { get; } = new();

    /// <summary>Whether drags move the panel.</summary>
    public bool Enable { get; set; } = true;

    /// <summary>Setting it puts the panel in its place at once.</summary>
    public bool IsOpen
    {
        get => isOpen;
        set
        {
            isOpen = value;
            if (localOriginalPos != localHidePos)
            {
                Box.AnchoredPosition = RestingPosition;
            }
        }
    }

    /// <summary>The anchored position at which a transition should end.</summary>
    public Vector2 RestingPosition => isOpen ? localOriginalPos : localHidePos;

    public float TotalDistance => Vector2.Distance(localOriginalPos, localHidePos);

    private TransitionState State => isOpen ? TransitionState.Open : TransitionState.Close;

    public void Open() => StartTransition(true);

    public void Close() => StartTransition(false);

    public void Transition(float speed, bool isOpen) => StartTransition(isOpen);

    public void SnapBack() => StartTransition(isOpen);

    public void OnFinish()
    {
        canDrag = true;
        OnFinishTransition.Invoke(State);
        OnMoving.Invoke(Vector2.Distance(Box.AnchoredPosition, localHidePos));
    }

    public void Fading(float n) => canvasGroup?.Alpha = n;

    public bool IsHorizontal() => SideDirection is Side.Left or Side.Right;

    /// <summary>Points to the edge behind which the panel hides.</summary>
    public Vector2 GetDirection() => SideDirection switch
    {
        Side.Left => -Vector2.UnitX,
        Side.Right => Vector2.UnitX,
        Side.Top => Vector2.UnitY,
        Side.Bottom => -Vector2.UnitY,
        _ => throw new InvalidOperationException("Wrong Enum value!"),
    };

    protected override void OnStart()
    {
        var direction = GetDirection();
        var axis = IsHorizontal() ? 0 : 1;
        Box.Pivot = (direction + Vector2.One) / 2;
        localOriginalPos = Box.AnchoredPosition.WithElement(axis, 0) - direction * Offset;
        localHidePos = localOriginalPos + direction * Box.Size[axis];
        if (HasFadeInOut)
        {
            canvasGroup = Get<Fader>() ?? Attach<Fader>(Node, 1);
            canvasGroup.Interactable = canvasGroup.BlocksPointer = true;
            Fading(isOpen ? 1 : 0);
        }

        Box.AnchoredPosition = RestingPosition;
        ListenToDrags();
        if (Overlay is not null)
        {
            Attach<OverlayElement>(Overlay.Node, 3).OnClick += _ => Close();
            OnStartTransition.AddListener(_ => Overlay.Node.SetActive(isOpen));
            Overlay.Node.SetActive(isOpen);
        }
    }

    private static T Attach<T>(Node node, int point) where T : Component, new()
    {
        LogAttach(point);
        return node.Add<T>();
    }

    private static void LogAttach(int point) => Log.Info($"Crash Event Tracking: AddComponent at SlidePanelBehavior point {point}");

    private void StartTransition(bool open)
    {
        (isOpen, canDrag) = (open, false);
        OnStartTransition.Invoke(State);
    }

    /// <summary>Reports a tap on the panel's overlay.</summary>
    public sealed class OverlayElement : Component, IClickHandler
    {
        public event Action<PointerEvent>? OnClick;

        public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(pointer);
    }
}
