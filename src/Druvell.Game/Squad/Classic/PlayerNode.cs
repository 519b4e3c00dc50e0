/*
 * Each pointer callback raises the matching signal with this node as its argument, so one listener
 * can serve many nodes and still tell which was touched.
 */
namespace Quorvane.Druvell;

/// <summary>A player's node on a classic table that turns the pointer into events for its table.</summary>
public class PlayerNode : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler, IPointerEnterHandler, IDropHandler
{
    private readonly Signal<PlayerNode> onDropEvent = new();
    private readonly Signal<PlayerNode> onMoveOver = new();
    private readonly Signal<PlayerNode> onClick = new();
    private readonly Signal<PlayerNode> onPointerDown = new();
    private readonly Signal<PlayerNode> onPointerUp = new();

    public Signal<PlayerNode> OnDropEvent => onDropEvent;

    public Signal<PlayerNode> OnMoveOver => onMoveOver;

    public Signal<PlayerNode> OnClick => onClick;

    public Signal<PlayerNode> OnPointerDown => onPointerDown;

    public Signal<PlayerNode> OnPointerUp => onPointerUp;

    /// <summary>
    /// Implemented explicitly because the signal property already uses the name OnPointerDown, so
    /// the handler is reached only through its interface.
    /// </summary>
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => onPointerDown.Invoke(this);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => onPointerUp.Invoke(this);

    public void OnPointerClick(PointerEvent pointer) => onClick.Invoke(this);

    public void OnPointerEnter(PointerEvent pointer) => onMoveOver.Invoke(this);

    /// <summary>
    /// Passes on this node but not the pointer event, so a listener has to keep track of what is
    /// being dragged itself.
    /// </summary>
    public void OnDrop(PointerEvent pointer) => onDropEvent.Invoke(this);
}
