/*
 * Turns pointer drags into movement of the panel between localHidePos and localOriginalPos, which
 * OnStart computes before it calls ListenToDrags. Dispatchers on the panel, or on the swipe hand
 * alone, feed BeginDrag, Drag and EndDrag. EndDrag picks the side and hands over to
 * StartTransition, which clears canDrag; drags are then ignored until OnFinish sets it again.
 */
namespace Quorvane.Druvell;

// Following the pointer.
public sealed partial class SlidePanelBehavior
{
    private const float ArrivedSqr = 0.0001f;

    private bool IsDraggable => canDrag && Enable;

    public bool IsInDragArea(Vector2 position)
    {
        return Covers(Node) || SwipeHandRect?.Box.Contains(position) == true || ExtraArea.Exists(Covers);

        // Looks at the node and its direct children, so a child that sticks out of its parent
        // still counts, but a grandchild does not.
        bool Covers(Node area) => area.Box.Contains(position) || area.Children.Any(child => child.Box.Contains(position));
    }

    private void ListenToDrags()
    {
        // Without a swipe hand the restriction is dropped, which is why the next line can rely on
        // SwipeHandRect.
        UseSwipeHandOnly &= SwipeHandRect is not null;
        Follow(Attach<DragDispatcher>(UseSwipeHandOnly ? SwipeHandRect! : Node, 2));
        if (!UseSwipeHandOnly)
        {
            LogAttach(4);

            // A drag inside the panel reaches it anyway, and must not count twice.
            foreach (var area in ExtraArea.Where(area => !area.IsWithin(Node)))
            {
                Follow(area.Add<DragDispatcher>());
            }
        }
    }

    private void Follow(DragDispatcher dispatcher)
    {
        dispatcher.OnBegin += BeginDrag;
        dispatcher.OnMove += Drag;
        dispatcher.OnEnd += EndDrag;
    }

    private void BeginDrag(PointerEvent pointer)
    {
        if (IsDraggable)
        {
            OnStartMoving.Invoke((State, pointer));
        }
    }

    private void Drag(PointerEvent pointer)
    {
        if (!IsDraggable)
        {
            return;
        }

        var present = Box.AnchoredPosition;
        // The pointer's delta is divided by the parent's scale to match anchored units: at scale
        // 2, a delta of 10 moves the panel by 5.
        var moved = present + pointer.Delta / (Node.Parent?.WorldScale.XY ?? Vector2.One);
        // The two ends differ along one axis, so the clamp also removes movement across it, and
        // lands exactly on an end when the drag overshoots.
        var next = Vector2.Clamp(moved, Vector2.Min(localOriginalPos, localHidePos), Vector2.Max(localOriginalPos, localHidePos));
        var restsOpen = IsFullyOpen(present);
        // Judged by the position before the move, so the step that leaves an end is not reported,
        // while the step that reaches one is, once.
        if (!restsOpen && !IsAt(present, localHidePos))
        {
            ReportMove(next);
        }

        // An open panel stays put until the pointer is over its drag area; a drag that starts
        // elsewhere takes hold when it gets there.
        if (!restsOpen || IsInDragArea(pointer.Position))
        {
            Box.AnchoredPosition = next;
        }
    }

    private static bool IsAt(Vector2 position, Vector2 end) => Vector2.DistanceSquared(position, end) < ArrivedSqr;

    /// <summary>Whether the position is as far from the closed place as the whole travel.</summary>
    private bool IsFullyOpen(Vector2 position) =>
        Vector2.DistanceSquared(localOriginalPos, localHidePos) - Vector2.DistanceSquared(position, localHidePos) < ArrivedSqr;

    private void ReportMove(Vector2 position)
    {
        // Listeners run before the box is moved, so they should use the distance passed here and
        // not the node's position.
        OnMoving.Invoke(Vector2.Distance(position, localHidePos));
        if (IsAt(position, localHidePos))
        {
            Log.Info("OnHide");
            OnHidePosition.Invoke();
        }
        else if (IsFullyOpen(position))
        {
            Log.Info("OnOpen");
            OnOpenPosition.Invoke();
        }
    }

    private void EndDrag(PointerEvent pointer)
    {
        if (IsDraggable)
        {
            var currentDistance = Vector2.Distance(Box.AnchoredPosition, RestingPosition);
            // Measured from the place it rests in, so each threshold is a share of the travel away
            // from there. Open with a travel of 300 and a threshold of 0.5, a drag of 200 flips it
            // and one of exactly 150 does not.
            var flips = currentDistance > (isOpen ? CloseSnapThreshold : OpenSnapThreshold) * TotalDistance;
            // Runs without a flip too, so that a listener can bring the panel back to where it
            // was.
            StartTransition(isOpen != flips);
        }
    }

    /// <summary>Reports the drags of its node and passes them upwards, so that a list behind it still scrolls.</summary>
    public sealed class DragDispatcher : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public event Action<PointerEvent>? OnBegin;

        public event Action<PointerEvent>? OnMove;

        public event Action<PointerEvent>? OnEnd;

        public void OnBeginDrag(PointerEvent pointer) => Relay<IBeginDragHandler>(OnBegin, pointer, static (to, e) => to.OnBeginDrag(e));

        public void OnDrag(PointerEvent pointer) => Relay<IDragHandler>(OnMove, pointer, static (to, e) => to.OnDrag(e));

        public void OnEndDrag(PointerEvent pointer) => Relay<IEndDragHandler>(OnEnd, pointer, static (to, e) => to.OnEndDrag(e));

        private void Relay<T>(Action<PointerEvent>? own, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
        {
            // The panel's own handlers run before the ancestors get the event.
            own?.Invoke(pointer);
            pointer.SendToAncestors(Node, call);
        }
    }
}
