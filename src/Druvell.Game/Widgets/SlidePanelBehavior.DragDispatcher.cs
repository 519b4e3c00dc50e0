/*
 * Lets one drag serve both the listeners of an area and whatever lies behind it. All three drag
 * callbacks go through Relay, which raises the signal for that phase and then sends the same event
 * upwards from this node.
 */
namespace Quorvane.Druvell;

public sealed partial class SlidePanelBehavior
{
    /// <summary>Reports the drags of an area and passes them upwards too, so that a scroll view behind it still scrolls.</summary>
    public sealed class DragDispatcher : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public Signal<PointerEvent> OnBegin { get; } = new();

        public Signal<PointerEvent> OnMove { get; } = new();

        public Signal<PointerEvent> OnEnd { get; } = new();

        public void OnBeginDrag(PointerEvent pointer) =>
            Relay<IBeginDragHandler>(OnBegin, pointer, static (handler, drag) => handler.OnBeginDrag(drag));

        public void OnDrag(PointerEvent pointer) => Relay<IDragHandler>(OnMove, pointer, static (handler, drag) => handler.OnDrag(drag));

        public void OnEndDrag(PointerEvent pointer) =>
            Relay<IEndDragHandler>(OnEnd, pointer, static (handler, drag) => handler.OnEndDrag(drag));

        /// <summary>
        /// T selects the handler interface looked for among the ancestors, so each phase must pass
        /// its own; the listeners here are told first.
        /// </summary>
        private void Relay<T>(Signal<PointerEvent> own, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
        {
            own.Invoke(pointer);
            pointer.SendToAncestors(Node, call);
        }
    }
}
