namespace Quorvane.Druvell;

/// <summary>Tells a short press, a press that strays and a long press apart.</summary>
public class LongPressEventTrigger : Component, IPointerDownHandler
{
    public const float MOUSE_MOVE_THRESHOLD = 20;
    public const float DURATION_THRESHOLD = 0.2f;

    private Vector2 clickPosition;
    private bool isForceLongPressOnce;
    private Routine? pressing;

    public Signal OnLongPress { get; } = new();

    /// <summary>The end of a long press.</summary>
    public Signal OnRelease { get; } = new();

    public Signal OnMoveOut { get; } = new();

    public Signal OnPress { get; } = new();

    /// <summary>The end of a press that did not become long.</summary>
    public Signal OnUnpress { get; } = new();

    public bool isLongPressTriggered { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (clickPosition, isLongPressTriggered, isForceLongPressOnce) = (pointer.Position, false, false);

        // Without an owner, because a long press often hides the node that was pressed.
        pressing = Routine.Start(null, Press());
        OnPress.Invoke();
    }

    public void ForceLongPressOnce()
    {
        if (pressing is null)
        {
            Log.Warning("LongPressEventTrigger: cannot ForceLongPressOnce() because user is not pressing right now.");
            return;
        }

        isForceLongPressOnce = true;
    }

    public void CancelLongPress()
    {
        isForceLongPressOnce = false;
        pressing?.Stop();
        pressing = null;
    }

    private IEnumerator Press()
    {
        for (var elapsed = 0f; elapsed <= DURATION_THRESHOLD; elapsed += Clock.DeltaTime)
        {
            yield return null;
            if (isForceLongPressOnce)
            {
                break;
            }

            if (!Input.IsHeld || Vector2.Distance(Input.Position, clickPosition) > MOUSE_MOVE_THRESHOLD)
            {
                (Input.IsHeld ? OnMoveOut : OnUnpress).Invoke();
                CancelLongPress();
                yield break;
            }
        }

        (isForceLongPressOnce, isLongPressTriggered) = (false, true);
        OnLongPress.Invoke();
        while (Input.IsHeld)
        {
            yield return null;
        }

        OnRelease.Invoke();
        (pressing, isLongPressTriggered) = (null, false);
    }
}
