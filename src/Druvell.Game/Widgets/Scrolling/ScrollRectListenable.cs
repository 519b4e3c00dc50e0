/*
 * Extends each of the three drag handlers by running the base view's handling first and then the
 * matching callback, so a listener sees the view as the base left it; a null callback is skipped.
 */
namespace Quorvane.Druvell;

/// <summary>A scroll view that reports its drags.</summary>
public class ScrollRectListenable : ScrollView
{
    public Action<PointerEvent>? onBeginDragCallback;
    public Action<PointerEvent>? onDragCallback;
    public Action<PointerEvent>? onEndDragCallback;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        onBeginDragCallback?.Invoke(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        onDragCallback?.Invoke(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        onEndDragCallback?.Invoke(pointer);
    }
}
