/*
 * Passes a node's pointer, drag, frame, animation and destruction callbacks on as events, so that
 * a plain class can subscribe to them. Pointer and drag calls arrive through the handler
 * interfaces and are forwarded as they come. The mouse events work differently: OnFrame polls the
 * input and tests the node's own collider against a ray from each camera.
 */
namespace Quorvane.Druvell;

/// <summary>Turns what happens to a node into events, for an owner that is not a component.</summary>
public sealed class OnBehaviourHandler : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public event Action<Node>? MouseUpTriggered;

    public event Action<Node>? MouseDownTriggered;

    public event Action<Node>? Destroying;

    public event Action<PointerEvent>? PointerEntered;

    public event Action<PointerEvent>? PointerExited;

    public event Action<PointerEvent>? PointerDown;

    public event Action<PointerEvent>? PointerUp;

    public event Action<Node>? Updating;

    public event Action<PointerEvent, Node>? DragUpdated;

    public event Action<PointerEvent, Node>? DragBegan;

    public event Action<PointerEvent, Node>? DragEnded;

    public event Action<string>? OnAnimationStringEvent;

    public event Action<int>? OnAnimationIntEvent;

    public void OnPointerEnter(PointerEvent pointer) => PointerEntered?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => PointerExited?.Invoke(pointer);

    public void OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke(pointer);

    public void OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(pointer, Node);

    public void OnDrag(PointerEvent pointer) => DragUpdated?.Invoke(pointer, Node);

    public void OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer, Node);

    /// <summary>For a clip's cue.</summary>
    public void OnAnimationString(string value) => OnAnimationStringEvent?.Invoke(value);

    /// <summary>For a clip's cue.</summary>
    public void OnAnimationInt(int value) => OnAnimationIntEvent?.Invoke(value);

    protected override void OnFrame()
    {
        Updating?.Invoke(Node);
        // The subscriber check stands before the hit test, so the search through all cameras runs
        // only when somebody listens.
        if (Input.WasPressed && MouseDownTriggered is not null && IsColliderUnderPointer())
        {
            MouseDownTriggered(Node);
        }

        // Only the release has to be over the collider; the press may have begun elsewhere.
        if (Input.WasReleased && MouseUpTriggered is not null && IsColliderUnderPointer())
        {
            MouseUpTriggered(Node);
        }
    }

    protected override void OnDestroy() => Destroying?.Invoke(Node);

    /// <summary>
    /// A hit through any one camera is enough, and a null distance means that the ray misses. A
    /// node without a collider is never hit.
    /// </summary>
    private bool IsColliderUnderPointer() => Get<Collider>() is { } collider
        && Scenes.FindAll<Camera>().Any(camera => collider.DistanceAlong(camera.RayThrough(Input.Position)) is not null);
}
