/*
 * Polls the pointer in OnFrame, which acts as a small state machine: a press records the start,
 * holding resizes the panel once the drag's axis is known to match Direction, a release clears the
 * drag, and the idle frames after it glide to an end. Width is the size along Direction, so the
 * same code serves both axes. Two flags carry the fact that the size changed from the drag through
 * the glide, so that OnSizeSettled is raised at rest.
 */
namespace Quorvane.Druvell;

/// <summary>The axis along which a drag goes.</summary>
public enum DragAxis
{
    None,
    Horizontal,
    Vertical,
}

/// <summary>A panel that a drag anywhere on the screen widens or narrows, and that then glides to the nearer width.</summary>
public sealed class DragExpand : Component
{
    /// <summary>
    /// Compared with a squared length in fractions of the screen, so a drag gets its axis after
    /// about 0.07 of the screen.
    /// </summary>
    private const float AxisThresholdSqr = 0.005f;
    private const float FlickTime = 0.5f;
    private const float FlickDistance = 0.1f;

    public float MinWidth;
    public float MaxWidth;

    /// <summary>Screen widths a second.</summary>
    public float SnapSpeed = 0.1f;

    /// <summary>A vertical panel does all of it with its height.</summary>
    public DragAxis Direction = DragAxis.Horizontal;
    public Action<bool>? onIsExpandValueChanged;
    public bool isDragExpandLocked;
    public bool IsDisabled;

    private float sizeAtStartDrag;
    private Vector2 startDragPos;
    private float dragTime;
    private Vector2 dragDelta;
    private bool isSizeChangedDuringDragged;
    private bool isNeededToReportScrollRectSizeChanged;

    /// <summary>Raised once when the panel has come to rest after a change of size.</summary>
    public Signal OnSizeSettled { get; } = new();

    public bool isDraging { get; private set; }

    public DragAxis dragAxis { get; private set; }

    public bool IsExpand
    {
        get;
        set
        {
            // Snap assigns this in each idle frame, so the comparison is what keeps listeners from
            // being called every time.
            if (field != value)
            {
                field = value;
                onIsExpandValueChanged?.Invoke(value);
            }
        }
    }

    private int AxisIndex => Direction == DragAxis.Vertical ? 1 : 0;

    private float Width
    {
        get => Box.Size[AxisIndex];
        // With MinWidth above MaxWidth the maximum wins, where Math.Clamp would throw.
        set => Box.Size = Box.Size.WithElement(AxisIndex, Math.Min(Math.Max(value, MinWidth), MaxWidth));
    }

    public void ToExpand(bool isExpandOrNot)
    {
        // Listeners run before the width changes, so they still see the old size.
        IsExpand = isExpandOrNot;
        Width = isExpandOrNot ? MaxWidth : MinWidth;
    }

    /// <summary>
    /// IsExpand is left alone here; the next Snap brings it into line and tells the listeners.
    /// </summary>
    public void InstantClose() => Width = MinWidth;

    public void ResetSetting() => (isDraging, dragAxis, dragDelta) = (false, DragAxis.None, Vector2.Zero);

    public bool IsAtMaxWidth() => Width >= MaxWidth;

    public float SnapThreshold() => (MinWidth + MaxWidth) / 2;

    public Vector2 DragDelta() => Input.Position - startDragPos;

    public float SnapDelta() => SnapSpeed * Screen.Width * Clock.DeltaTime;

    public DragAxis DetermineDragDirection() => dragDelta.LengthSquared() < AxisThresholdSqr ? DragAxis.None
        : Math.Abs(dragDelta.X) > Math.Abs(dragDelta.Y) ? DragAxis.Horizontal
        : DragAxis.Vertical;

    /// <summary>
    /// Has an answer only while the drag lasts, because ResetSetting clears the axis and the result
    /// is then 0.
    /// </summary>
    public int HorizontalFlickDirection() =>
        dragAxis == DragAxis.Horizontal && dragTime < FlickTime && Math.Abs(dragDelta.X) > FlickDistance ? Math.Sign(dragDelta.X) : 0;

    protected override void OnDisable() => isSizeChangedDuringDragged = isNeededToReportScrollRectSizeChanged = false;

    protected override void OnFrame()
    {
        // Locking or disabling in the middle of a drag counts as a release, and the panel still
        // glides to an end.
        var isHeld = Input.IsHeld && !isDragExpandLocked && !IsDisabled;
        if (isHeld && isDraging)
        {
            ContinueDrag();
        }
        else if (isHeld)
        {
            (isDraging, dragTime, startDragPos, sizeAtStartDrag) = (true, 0, Input.Position, Width);
        }
        else if (isDraging)
        {
            ResetSetting();
            isNeededToReportScrollRectSizeChanged |= isSizeChangedDuringDragged;
            isSizeChangedDuringDragged = false;
        }
        else
        {
            Snap();
        }
    }

    private void ContinueDrag()
    {
        dragDelta = DragDelta() / Screen.Size;
        dragTime += Clock.RealDeltaTime;
        // Once found, the axis holds until release, so a drag that began across the panel cannot
        // start resizing it later.
        if (dragAxis == DragAxis.None)
        {
            dragAxis = DetermineDragDirection();
        }

        if (dragAxis == Direction)
        {
            var offset = DragDelta()[AxisIndex];
            isSizeChangedDuringDragged |= offset != 0;
            Width = sizeAtStartDrag + offset;
        }
    }

    private void Snap()
    {
        // With widths of 100 and 500 the middle is 300; a panel at exactly 300 closes.
        IsExpand = Width > SnapThreshold();
        var end = IsExpand ? MaxWidth : MinWidth;
        if (Math.Abs(Width - end) > 0.01f)
        {
            Width = Maths.MoveTowards(Width, end, SnapDelta());
            isNeededToReportScrollRectSizeChanged = true;
        }
        else if (isNeededToReportScrollRectSizeChanged)
        {
            // Cleared before the call, so the signal is raised once per change, also when the drag
            // itself ended at a limit and no glide was needed.
            isNeededToReportScrollRectSizeChanged = false;
            OnSizeSettled.Invoke();
        }
    }
}
