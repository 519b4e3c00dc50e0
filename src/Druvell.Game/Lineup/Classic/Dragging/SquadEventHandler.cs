namespace Quorvane.Druvell;

/// <summary>
/// Watches one press at a time on the line-up screen's shirts: it tells a tap from a hold and a hold from a scroll,
/// and reports the start of a drag, the shirts the pointer enters and leaves while dragging, and the release.
/// </summary>
public static class SquadEventHandler
{
    public const float MOUSE_MOVE_THRESHOLD = 20.0f;

    /// <summary>Kept from the older screens; this one lifts a shirt after <see cref="HoldBeforeDrag"/>.</summary>
    public const float DURATION_THRESHOLD = 0.1f;

    public const float EVERY_LONG_DURATION_THRESHOLD = 0.5f;

    /// <summary>A hold that stays put lifts the shirt one frame after the press.</summary>
    private const float HoldBeforeDrag = 0.01f;

    /// <summary>The edge areas of the line-up field, which never zooms on this screen.</summary>
    private const int FieldScrollGroup = 4;

    private static Vector3 clickPosition;
    private static Component? obj;
    private static SquadLineUpTable.PAGE page;
    private static SquadSubsTable.ROLE role;
    private static bool isForceLongPressOnce;
    private static Routine? pressing;

    /// <summary>A drag is running.</summary>
    public static bool isLongPressTriggered { get; private set; }

    public static bool IsPressing => pressing is not null;

    public static void OnPointerDown(Component obj, SquadLineUpTable.PAGE page, SquadSubsTable.ROLE role)
    {
        (SquadEventHandler.obj, SquadEventHandler.page, SquadEventHandler.role) = (obj, page, role);
        clickPosition = Input.Position.WithZ(0);
        (isForceLongPressOnce, isLongPressTriggered) = (false, false);

        // Without an owner: the press outlives a slot that is hidden while it is held.
        pressing = Routine.Start(null, Press());
    }

    public static void OnPointerEnter(Component obj, SquadLineUpTable.PAGE page, SquadSubsTable.ROLE role)
    {
        if (isLongPressTriggered)
        {
            SquadEventController.OnDragEnter(obj, page, role);
        }
    }

    public static void OnPointerExit(Vector2 delta, Component obj, SquadLineUpTable.PAGE page, SquadSubsTable.ROLE role)
    {
        if (isLongPressTriggered)
        {
            AutoScrollArea.SetEnable(FieldScrollGroup, false);
            SquadEventController.OnDragExit(obj, page, role);
        }
    }

    public static void ForceLongPressOnce()
    {
        if (pressing is null)
        {
            Log.Warning("LongPressEventTrigger: cannot ForceLongPressOnce() because user is not pressing right now.");
            return;
        }

        isForceLongPressOnce = true;
    }

    public static void CancelLongPress()
    {
        isForceLongPressOnce = false;
        pressing?.Stop();
        pressing = null;
    }

    public static void ResetLongPress()
    {
        CancelLongPress();
        isLongPressTriggered = false;
    }

    public static bool PointerMoved() => Vector2.Distance(Input.Position, clickPosition.XY) > MOUSE_MOVE_THRESHOLD;

    private static IEnumerator Press()
    {
        AutoScrollArea.SetEnable(FieldScrollGroup, false);
        var duration = -Clock.DeltaTime;
        while (true)
        {
            if (!Input.IsHeld && !isForceLongPressOnce)
            {
                var moved = PointerMoved();
                CancelLongPress();
                if (!moved)
                {
                    SquadEventController.OnClicked(obj, page, role);
                }

                yield break;
            }

            if (PointerMoved() && !isForceLongPressOnce)
            {
                CancelLongPress();
                yield break;
            }

            duration += Clock.DeltaTime;
            if (duration > HoldBeforeDrag || isForceLongPressOnce)
            {
                isForceLongPressOnce = false;
                isLongPressTriggered = true;
                SquadEventController.OnStartDrag(obj, page, role);
                break;
            }

            yield return null;
        }

        // A press on a slot without a player stops here.
        if (!isLongPressTriggered)
        {
            yield break;
        }

        while (Input.IsHeld)
        {
            yield return null;
        }

        SquadEventController.OnDrop();
        isLongPressTriggered = false;
        pressing = null;
    }
}
