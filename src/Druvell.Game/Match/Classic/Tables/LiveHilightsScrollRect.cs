/*
 * Decides afresh on each frame what moves the list, on a scale where 1 is the top and 0 the
 * bottom. OnFrame tries four states in order: a forced hold at the bottom, a drag in progress, the
 * pause after a drag, and otherwise the creep downwards. The drag handlers and
 * ForceScrollRectToBottom set the fields that choose between them. A null countdown is one that is
 * not running.
 */
namespace Quorvane.Druvell;

/// <summary>A list that creeps towards its newest rows at the bottom, and pauses for a while after the player drags it.</summary>
public sealed class LiveHilightsScrollRect : ScrollView
{
    public const float defaultDurationForceScrollRectToBottom = 0.15f;

    public float delayBeforeAutoScrollAgain = 5;
    /// <summary>
    /// A share of the whole scroll range per second, before calibration: at 1 and 1, a frame of
    /// 0.02 s moves the position by 0.02, however long the list is.
    /// </summary>
    public float autoScrollSpeed = 1;
    public float scrollSpeedCalibration = 1;
    public float floatZeroThreadhold = 0.0001f;

    private float? countDownBeforeAutoScrollAgain;
    private bool isAutoScrollToBottomEnabled;
    private float? counterSetZeroVertical;
    private bool userIsDragging;

    /// <summary>Stored only: the scrolling does not ask it. Turning it off ends a pause.</summary>
    public bool IsAutoScrollToBottomEnabled
    {
        get => isAutoScrollToBottomEnabled;
        set
        {
            isAutoScrollToBottomEnabled = value;
            if (!value)
            {
                countDownBeforeAutoScrollAgain = null;
            }
        }
    }

    public float DelayBeforeAutoScrollAgainAfterDragged
    {
        get => delayBeforeAutoScrollAgain;
        set => delayBeforeAutoScrollAgain = value;
    }

    public float AutoScrollSpeed
    {
        get => autoScrollSpeed;
        set => autoScrollSpeed = value;
    }

    public bool IsPinned => counterSetZeroVertical.HasValue;

    public bool IsPaused => userIsDragging || countDownBeforeAutoScrollAgain.HasValue;

    public void ForceScrollRectToBottom(float howlong)
    {
        // A howlong of 0 still holds for one frame, since OnFrame sets the position before it
        // looks at the time left.
        counterSetZeroVertical = howlong;
        VerticalPosition = 0;
        countDownBeforeAutoScrollAgain = null;
    }

    public void ResetAutoScrollVariables() => countDownBeforeAutoScrollAgain = null;

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        userIsDragging = true;
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        base.OnEndDrag(eventData);
        userIsDragging = false;
        // The pause is counted from the release, so a long drag does not use it up.
        countDownBeforeAutoScrollAgain = delayBeforeAutoScrollAgain;
    }

    protected override void OnFrame()
    {
        float dt = Clock.DeltaTime;
        if (counterSetZeroVertical is { } pinned)
        {
            VerticalPosition = 0;
            // With frames of 0.06 s the default 0.15 goes to 0.09, 0.03 and null: three frames at
            // the bottom, during which even a drag is overridden.
            counterSetZeroVertical = pinned - dt > 0 ? pinned - dt : null;
            return;
        }

        if (userIsDragging)
        {
            return;
        }

        if (countDownBeforeAutoScrollAgain is { } pause)
        {
            if (pause - dt > 0)
            {
                countDownBeforeAutoScrollAgain = pause - dt;
                return;
            }

            // No return here: the creep starts again in the same frame that ends the pause.
            countDownBeforeAutoScrollAgain = null;
        }

        if (VerticalPosition > floatZeroThreadhold)
        {
            VerticalPosition = Math.Clamp(VerticalPosition - (autoScrollSpeed * dt * scrollSpeedCalibration), 0, 1);
        }
    }
}
