/*
 * Records pointer events as short texts, so that a test can compare their whole order as one
 * string. Markup attaches a probe to a node by its class name, and the handlers write through Note
 * to one list that the probes of a stage share. DragProbe adds the drag events to those it
 * inherits.
 */
namespace Quorvane.Druvell.Engine.Tests;

/// <summary>Reports each pointer event of its node as "name event".</summary>
public class PointerProbe : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IClickHandler, IDropHandler
{
    /// <summary>
    /// Lasts as long as the stage; a test that wants only the later events clears it in between.
    /// </summary>
    public static List<string> Heard => Stage.Shared<List<string>>();

    public void OnPointerEnter(PointerEvent pointer) => Note("enter");

    public void OnPointerExit(PointerEvent pointer) => Note("exit");

    public void OnPointerDown(PointerEvent pointer) => Note("down");

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnPointerClick(PointerEvent pointer) => Note("click");

    public void OnDrop(PointerEvent pointer) => Note("drop");

    protected void Note(string what) => Heard.Add($"{Node.Name} {what}");
}

/// <summary>A probe that can also be dragged.</summary>
public sealed class DragProbe : PointerProbe, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnPotentialDrag(PointerEvent pointer) => Note("potential");

    public void OnBeginDrag(PointerEvent pointer) => Note("begin");

    public void OnDrag(PointerEvent pointer) => Note("drag");

    /// <summary>
    /// Hovered must hold a node when the drag ends, since its last entry is read unchecked.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => Note($"end over {pointer.Hovered[^1].Name}");
}
