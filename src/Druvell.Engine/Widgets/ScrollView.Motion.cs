/*
 * Moves the content behind the viewport by adding to its AnchoredPosition. A drag places the
 * content straight from the pointer, while the wheel only queues distance in _wheelLeft. Glide,
 * run from OnLateFrame, then does one of three things: measures speed during a drag, pays out the
 * wheel's queue, or coasts on Velocity. Excess gives the overshoot that dragging, wheeling and
 * coasting correct for.
 */
namespace Quorvane.Druvell.Engine;

// Dragging, the wheel, and the glide that follows them.
public partial class ScrollView : IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float Slack = 0.01f;
    /// <summary>
    /// OnLateFrame caps the time given to Glide at this, so a stalled frame cannot make the content
    /// leap.
    /// </summary>
    private const float LongestStep = 0.1f;
    private const float SpeedKeptEachSecond = 0.135f;
    private const float RestingSpeed = 8;
    private const float SpringRate = 14;
    private const float BrakingRate = 30;
    private const float TrackingRate = 20;
    private const float WheelRate = 22;

    private Vector2 _pointerAtStart;
    private Vector2 _contentAtStart;
    private Vector2 _contentLastFrame;
    private Vector2 _wheelLeft;

    /// <summary>Whether the content glides on after a fling.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls; 0 leaves the wheel to the views round this one.</summary>
    public float WheelStep { get; set; } = 140;

    /// <summary>The content's speed, in units a second.</summary>
    [NotCloned]
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (IsRunning && Content.IsAlive())
        {
            IsDragging = true;
            // Taking off Delta starts from where the pointer was before this event, so the first
            // OnDrag includes that movement.
            _pointerAtStart = Viewport.ToLocal(pointer.Position - pointer.Delta);
            _contentAtStart = _contentLastFrame = Content.Box.AnchoredPosition;
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Content.IsAlive())
        {
            return;
        }

        // Measured from the start of the drag, not the last event, so the elastic resistance below
        // does not build up.
        var wanted = _contentAtStart + Viewport.ToLocal(pointer.Position) - _pointerAtStart;
        var move = (wanted - Content.Box.AnchoredPosition) * FreeAxes;
        var excess = Excess(move);
        move -= excess;
        if (Movement == ScrollMovement.Elastic)
        {
            // The further past the end, the less the content follows.
            var view = Vector2.Max(Viewport.Box.Size, Vector2.One);
            // An excess of 100 in a view of 400 shows as 55 / 1.1375, about 48; the stretch stays
            // below the view's size.
            move += excess * 0.55f / (Vector2.Abs(excess) * 0.55f / view + Vector2.One);
        }

        Content.Box.AnchoredPosition += move;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        // Most mice have one wheel, so it also serves a view that only goes sideways.
        var notches = Vertical ? pointer.Wheel : new Vector2(pointer.Wheel.X - pointer.Wheel.Y, 0);
        var move = -notches * FreeAxes * WheelStep;
        // Hidden is 0 along an axis where the content fits, so there the product is 0 and the
        // event goes to a handler further up.
        if (Content.IsAlive() && (move * Hidden).Length() > 1)
        {
            Velocity = Vector2.Zero;
            _wheelLeft += move;
        }
        else
        {
            pointer.Send<IWheelHandler>(PointerEvent.FindHandler<IWheelHandler>(Node.Parent), static (to, e) => to.OnWheel(e));
        }
    }

    /// <summary>
    /// The share of a remaining distance to cover in this time. Two half steps leave the same
    /// remainder as one whole step, so the frame rate does not matter.
    /// </summary>
    private static float Eased(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>How far past its ends the content would lie after a move.</summary>
    private Vector2 Excess(Vector2 move)
    {
        var (bounds, view) = (Bounds, Viewport.Box.Rect);
        var (low, high) = (bounds.Min + move - view.Min, bounds.Max + move - view.Max);
        // Bounds is at least as large as the view, so only one end can gape per axis. With content
        // 0 to 1000 and a view 0 to 400, a move of 30 gives 30 and one of -650 gives -50.
        var excess = (Vector2.Max(Vector2.Zero, low) + Vector2.Min(Vector2.Zero, high)) * FreeAxes;
        return Movement == ScrollMovement.Unrestricted || excess.Length() < Slack ? Vector2.Zero : excess;
    }

    private void MoveWithinEnds(Vector2 move) => Content.Box.AnchoredPosition += move * FreeAxes - Excess(move * FreeAxes);

    private void Glide(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        if (IsDragging)
        {
            var speed = (Content.Box.AnchoredPosition - _contentLastFrame) / seconds;
            // Smoothing keeps one uneven frame from deciding the fling; Coast takes over this
            // Velocity once the drag ends.
            Velocity = Inertia ? Vector2.Lerp(Velocity, speed, Eased(TrackingRate, seconds)) : Vector2.Zero;
            _contentLastFrame = Content.Box.AnchoredPosition;
        }
        else if (_wheelLeft != Vector2.Zero)
        {
            // Easing alone would never finish, so the last unit goes in one step.
            var step = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * Eased(WheelRate, seconds);
            // Reaching an end drops the rest of the queue.
            _wheelLeft = Excess(step) == Vector2.Zero ? _wheelLeft - step : Vector2.Zero;
            MoveWithinEnds(step);
        }
        else
        {
            Coast(Axis.X, seconds);
            Coast(Axis.Y, seconds);
        }
    }

    private void Coast(int axis, float seconds)
    {
        // A speed of 1000 falls to 135 after one second, however many frames that takes.
        var speed = Inertia ? Velocity[axis] * FreeAxes[axis] * MathF.Pow(SpeedKeptEachSecond, seconds) : 0;
        speed = Math.Abs(speed) < RestingSpeed ? 0 : speed;
        var move = speed * seconds;
        var excess = Excess(Vector2.Zero.WithElement(axis, move))[axis];
        if (excess != 0)
        {
            // Over half a unit out, an elastic view eases back: in 1/60 s it recovers about 21% of
            // the excess and keeps about 61% of its speed. Otherwise it lands on the end at once
            // and stops.
            var springs = Movement == ScrollMovement.Elastic && Math.Abs(excess) > 0.5f;
            move -= springs ? excess * Eased(SpringRate, seconds) : excess;
            speed *= springs ? 1 - Eased(BrakingRate, seconds) : 0;
        }

        Velocity = Velocity.WithElement(axis, speed);
        Content.Box.AnchoredPosition += Vector2.Zero.WithElement(axis, move);
    }
}
