namespace Quorvane.Druvell.Engine;

// A pointer event goes to the nearest node, from the one that was hit upwards, with a running component that handles it,
// and there to every such component. Enter and exit go to each node on the way.

/// <summary>Hears the pointer come over the node or something below it, also during a drag.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears the pointer leave the node and everything below it, also during a drag.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears its press end: by a release anywhere, or because another node takes it over as a drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on the node with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a press that may become a drag of the node.</summary>
public interface IPotentialDragHandler
{
    void OnPotentialDrag(PointerEvent pointer);
}

/// <summary>Hears a drag of the node begin.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears each move of a drag. It is this handler that makes a node the one that is dragged.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears a drag of the node end.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears a drag end over the node, before its source hears of the release.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel turn over the node.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Hears its node become the selected one and cease to be.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}

/// <summary>Hears the keyboard while its node is the selected one.</summary>
public interface IKeyHandler
{
    /// <summary>Returns true to keep the key from those who poll for it.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);
}

/// <summary>A widget that catches the pointer in its whole box when its node has no graphic to do so.</summary>
internal interface IHitArea;
