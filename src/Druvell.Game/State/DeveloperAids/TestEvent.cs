namespace Quorvane.Druvell;

/// <summary>Logs the pointer events that reach its node, to find out what takes a tap.</summary>
public sealed class TestEvent
    : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IClickHandler, IDropHandler
{
    public string ObjName = "";

    public void OnPointerEnter(PointerEvent pointer) => Log.Info("Enter: " + ObjName);

    public void OnPointerExit(PointerEvent pointer) => Log.Info("Exit: " + ObjName);

    public void OnPointerDown(PointerEvent pointer) => Log.Info("Down: " + ObjName);

    public void OnPointerUp(PointerEvent pointer) => Log.Info("Up: " + ObjName);

    public void OnPointerClick(PointerEvent pointer) => Log.Info("Click: " + ObjName);

    public void OnDrop(PointerEvent pointer) => Log.Info("Drop: " + ObjName);
}
