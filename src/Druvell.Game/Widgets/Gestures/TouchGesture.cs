/*
 * Recognises gestures in one of two modes, chosen by isInUIArea. When it is set, the pointer
 * handlers forward to the InUIArea methods; otherwise OnFrame hands the current touches to Poll.
 * Both modes share Move, FollowTwo and EndDrag, and keep their progress in action, touchTime and
 * preNumFinger. Poll falls back to the mouse when there are no touches, which reports through
 * mouseAction and OnTap and leaves action alone.
 */
namespace Quorvane.Druvell;

/// <summary>Turns touches into taps, drags, pinches and spreads: those on its own node, or by polling those anywhere.</summary>
public sealed class TouchGesture : Component, IClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float MarkerSize = 10;

    public float holdTime = 0.3f;
    public float holdClickTime = 0.3f;
    public bool isIgnoreUI = true;
    public bool isInUIArea = true;
    public bool isDebug;

    /// <summary>
    /// One buffer that ReadTouches refills and returns, so a result is only good until the next
    /// call.
    /// </summary>
    private readonly List<Touch> _touches = [];
    private float touchTime;
    /// <summary>
    /// The finger count of the current gesture as last given to Begin. It stays 2 after one of two
    /// fingers lifts, which keeps the remaining finger from ending in a tap.
    /// </summary>
    private int preNumFinger;
    /// <summary>
    /// Whether the mouse was held at the previous poll.
    /// </summary>
    private bool startClick;
    private float clickTime;

    public event Action? OnTap;

    public event Action<Touch>? OnDrag;

    /// <summary>Carries the change of the fingers' distance, which is negative.</summary>
    public event Action<float>? OnPinch;

    public event Action<float>? OnSpread;

    public enum ACTION
    {
        NONE,
        TAP,
        DOUBLE_TAP,
        DRAG,
        FLICK,
        PINCH,
        SPREAD,
        PRESS,
    }

    public ACTION action { get; private set; }

    public ACTION mouseAction { get; private set; }

    public int touchCount { get; private set; }

    public bool isOnHit { get; private set; }

    /// <summary>Where the mouse went down, and where it is while held.</summary>
    public Vector2 mouseStartPos { get; private set; }

    public Vector2 mouseCurrentPos { get; private set; }

    public void ResetTime() => touchTime = 0;

    public void CountTime() => touchTime += Clock.DeltaTime;

    public void Tap() => OnTap?.Invoke();

    public void Drag(Touch touch) => OnDrag?.Invoke(touch);

    public void Pinch(float delta) => OnPinch?.Invoke(delta);

    public void Spread(float delta) => OnSpread?.Invoke(delta);

    /// <summary>
    /// A selected element counts as well, even when the pointer is not over the interface; Poll
    /// then drops the gesture if isIgnoreUI is set.
    /// </summary>
    public bool ClickOnUI() => isOnHit = Input.IsOverInterface || Input.Selected is not null;

    public void OnPointerClickInUIArea()
    {
        // Needs exactly one touch: a click that comes with none or several raises no tap.
        if (isInUIArea && ReadTouches().Count == 1)
        {
            action = ACTION.TAP;
            Tap();
        }
    }

    public void OnBeginDragInUIArea()
    {
        if (isInUIArea)
        {
            Begin(fingers: 1);
        }
    }

    public void OnDragInUIArea()
    {
        // Outside this mode the value is null, which matches neither case, just like an empty
        // list. From the third finger on, touches are ignored.
        switch (isInUIArea ? ReadTouches() : null)
        {
            case [var only]:
                Move(only);
                break;
            case [var first, var second, ..]:
                FollowTwo(first, second);
                break;
        }
    }

    public void OnEndDragInUIArea()
    {
        if (isInUIArea)
        {
            EndDrag();
        }
    }

    /// <summary>Takes in the touches of one frame.</summary>
    public void Poll(IReadOnlyList<Touch> touches)
    {
        touchCount = touches.Count;
        if (touchCount == 0)
        {
            SimulateWithMouse();
        }
        else if (isIgnoreUI && ClickOnUI())
        {
            (action, touchTime) = (ACTION.NONE, 0);
        }
        else if (touchCount == 1)
        {
            FollowOne(touches[0]);
        }
        else
        {
            FollowTwo(touches[0], touches[1]);
        }
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer) => OnPointerClickInUIArea();

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) => OnBeginDragInUIArea();

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDragInUIArea();

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => OnEndDragInUIArea();

    protected override void OnFrame()
    {
        if (!isInUIArea)
        {
            Poll(ReadTouches());
        }

        for (var i = 0; isDebug && i < Input.TouchCount; i++)
        {
            DebugOverlay.Mark(new Rect(Input.GetTouch(i).Position - new Vector2(MarkerSize / 2), new Vector2(MarkerSize)), $"{i}");
        }
    }

    private List<Touch> ReadTouches()
    {
        _touches.Clear();
        touchCount = Input.TouchCount;
        for (var i = 0; i < touchCount; i++)
        {
            _touches.Add(Input.GetTouch(i));
        }

        return _touches;
    }

    private void Begin(int fingers) => (touchTime, action, preNumFinger) = (0, ACTION.NONE, fingers);

    private void Move(Touch touch)
    {
        // A touch that did not move changes neither the action nor the time.
        if (touch.Delta != Vector2.Zero)
        {
            action = ACTION.DRAG;
            CountTime();
            Drag(touch);
        }
    }

    private void EndDrag()
    {
        // Clears a one-finger drag only; a result such as PINCH stays readable until the next
        // Begin.
        action = preNumFinger == 1 && action == ACTION.DRAG ? ACTION.NONE : action;
        ResetTime();
    }

    private void FollowOne(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(fingers: 1);
                break;
            case TouchPhase.Moved:
                Move(touch);
                break;
            case TouchPhase.Stationary:
                CountTime();
                break;
            // A touch that neither dragged nor was joined by a second finger. With the default
            // holdTime of 0.3, a counted time of 0.2 gives TAP and raises OnTap, while 0.3 or more
            // gives PRESS without an event.
            case TouchPhase.Ended when preNumFinger == 1 && action == ACTION.NONE:
                action = TapOrPress(touchTime < holdTime);
                ResetTime();
                break;
            case TouchPhase.Ended:
                EndDrag();
                break;
            // Phases not named above, such as a cancelled touch, reset the time and action but
            // keep the finger count.
            default:
                Begin(preNumFinger);
                break;
        }
    }

    private void FollowTwo(Touch first, Touch second)
    {
        // A new finger makes this a two-finger gesture; a lifted one restarts the time and action
        // but keeps the count.
        if (Either(TouchPhase.Began) || Either(TouchPhase.Ended))
        {
            Begin(Either(TouchPhase.Began) ? 2 : preNumFinger);
        }

        // Position minus delta is where a finger was before. Fingers now at x = 100 and 300 with
        // deltas of -10 and 10 were at 110 and 290, so the distance went from 180 to 200 and
        // Spread receives 20.
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        // An unchanged distance gives 0, as when two fingers move in parallel, and then no event
        // is raised and action stays.
        var delta = Either(TouchPhase.Moved) ? Vector2.Distance(first.Position, second.Position) - before : 0;
        if (delta > 0)
        {
            Spread(delta);
            action = ACTION.SPREAD;
        }
        else if (delta < 0)
        {
            Pinch(delta);
            action = ACTION.PINCH;
        }

        bool Either(TouchPhase phase) => first.Phase == phase || second.Phase == phase;
    }

    private void SimulateWithMouse()
    {
        if (Input.IsHeld && !startClick)
        {
            (clickTime, mouseStartPos, mouseAction) = (0, Input.Position, ACTION.NONE);
        }
        else if (Input.IsHeld)
        {
            (clickTime, mouseCurrentPos) = (clickTime + Clock.DeltaTime, Input.Position);
        }
        else if (startClick)
        {
            mouseAction = TapOrPress(clickTime < holdClickTime);
            clickTime = 0;
        }

        // Must come last: comparing the held state with the previous poll's is how the branches
        // above tell the press, the hold and the release apart.
        startClick = Input.IsHeld;
    }

    private ACTION TapOrPress(bool isShort)
    {
        if (isShort)
        {
            // Runs before the caller stores the result, so OnTap listeners still read the previous
            // action.
            Tap();
        }

        return isShort ? ACTION.TAP : ACTION.PRESS;
    }
}
