/*
 * Keeps in one shared PointerEvent which nodes are hovered, pressed and dragged, and calls their
 * handlers. Hover has to run first in a frame, because Press and Release search for handlers
 * upwards from the hit it leaves. Press picks the nodes concerned, Drag begins a drag once the
 * pointer has strayed far enough, and Release finishes both and forgets the nodes.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>Turns the pointer's moves, presses and releases into the events of the nodes concerned.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 12;

    private readonly List<Node> _path = [];
    private Node? _clicked;

    public PointerEvent Event { get; } = new();

    public void Hover(Node? hit)
    {
        _path.Clear();
        for (var node = hit; node is not null; node = node.Parent)
        {
            _path.Insert(0, node);
        }

        var hovered = Event.HoverList;
        var shared = 0;
        // From root, panel, a to root, panel, b the shared count is 2, so only a is exited and
        // only b entered.
        while (shared < hovered.Count && shared < _path.Count && hovered[shared] == _path[shared])
        {
            shared++;
        }

        while (hovered.Count > shared)
        {
            var left = hovered[^1];
            hovered.RemoveAt(hovered.Count - 1);
            Event.Send<IPointerExitHandler>(left, static (to, e) => to.OnPointerExit(e));
        }

        for (var i = shared; i < _path.Count; i++)
        {
            hovered.Add(_path[i]);
        }

        // Runs after the list is complete, so enter handlers already find the new Hit; the deepest
        // node is told first.
        for (var i = _path.Count - 1; i >= shared; i--)
        {
            Event.Send<IPointerEnterHandler>(_path[i], static (to, e) => to.OnPointerEnter(e));
        }
    }

    public void Press()
    {
        Event.PressPosition = Event.Position;
        Event.Delta = Vector2.Zero;
        Event.DragThreshold = DragThreshold;
        _clicked = Nearest<IClickHandler>();
        // A node that only handles up or click can still be the pressed one; the down event then
        // finds no handler there.
        Event.Pressed = Nearest<IPointerDownHandler>() ?? Nearest<IPointerUpHandler>() ?? _clicked;
        Event.Send<IPointerDownHandler>(Event.Pressed, static (to, e) => to.OnPointerDown(e));

        // Looked for after the press, whose handlers may have locked the scroll view round them.
        Event.Dragged = Nearest<IDragHandler>();
        Event.Send<IPotentialDragHandler>(Event.Dragged, static (to, e) => to.OnPotentialDrag(e));
    }

    public void Drag()
    {
        if (Event.Dragged is null)
        {
            return;
        }

        if (!Event.IsDragging)
        {
            if (Vector2.Distance(Event.Position, Event.PressPosition) < Event.DragThreshold)
            {
                return;
            }

            Event.IsDragging = true;
            // Pressed at (100, 100) and now at (109, 112), the distance 15 passes 12 and Delta
            // becomes (9, 12), so no movement is lost.
            Event.Delta = Event.Position - Event.PressPosition;
            Event.Send<IBeginDragHandler>(Event.Dragged, static (to, e) => to.OnBeginDrag(e));
            // A drag taken by another node ends the press early; clearing Pressed keeps Release
            // from sending a second up.
            if (Event.Pressed != Event.Dragged)
            {
                Event.Send<IPointerUpHandler>(Event.Pressed, static (to, e) => to.OnPointerUp(e));
                Event.Pressed = null;
            }
        }

        Event.Send<IDragHandler>(Event.Dragged, static (to, e) => to.OnDrag(e));
    }

    public void Release()
    {
        if (Event.IsDragging)
        {
            Event.Send<IDropHandler>(Nearest<IDropHandler>(), static (to, e) => to.OnDrop(e));
        }

        // Settled before the up handlers run, which could change what is found.
        var isClick = !Event.IsDragging && Nearest<IClickHandler>() == _clicked;
        Event.Send<IPointerUpHandler>(Event.Pressed, static (to, e) => to.OnPointerUp(e));
        if (isClick)
        {
            Event.Send<IClickHandler>(_clicked, static (to, e) => to.OnPointerClick(e));
        }

        if (Event.IsDragging)
        {
            Event.Send<IEndDragHandler>(Event.Dragged, static (to, e) => to.OnEndDrag(e));
        }

        // Cleared last, so drop and end-drag handlers can still read Dragged.
        Event.IsDragging = false;
        Event.Pressed = Event.Dragged = _clicked = null;
    }

    private Node? Nearest<T>() where T : class => PointerEvent.FindHandler<T>(Event.Hit);
}
