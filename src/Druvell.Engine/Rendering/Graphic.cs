using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>A component that draws in its node's box and can catch the pointer.</summary>
public abstract class Graphic : Component
{
    /// <summary>How many ticks apart two drawings may be and still belong to one motion.</summary>
    private const int MotionGap = 6;

    private Vector2 _drawnSize;
    private Vector4 _drawnSlant;
    private int _drawnInFrame = int.MinValue;
    private (bool Resizing, bool Turning) _motion;
    private bool _dimmed;
    private bool _stateGrey;

    public Color Color
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    /// <summary>
    /// A second colour multiplied into the first, by which a button shows its state. A disabled control's dimming passes by
    /// a graphic that its screen has already made translucent and at most as opaque as the dimming would: that graphic
    /// already shows its own muted look, and the two laid one over the other would leave it barely legible.
    /// </summary>
    public Color StateTint
    {
        get => _dimmed && Color.A < 1 && Color.A <= field.A ? Color.White : field;
        set => SetVisual(ref field, value);
    } = Color.White;

    /// <summary>Draws in shades of grey.</summary>
    public bool Grey
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Whether it is drawn in greys, by its own setting or by its control's disabled look.</summary>
    internal bool ShowsGrey => Grey || _stateGrey;

    /// <summary>
    /// Shows a control's state: the tint, whether it is the dimming of a disabled control, and whether that look is grey.
    /// </summary>
    internal void ShowState(Color tint, bool dimmed, bool grey = false)
    {
        SetVisual(ref _dimmed, dimmed);
        SetVisual(ref _stateGrey, grey);
        StateTint = tint;
    }

    /// <summary>Whether the pointer stops here.</summary>
    public bool Hit { get; set; } = true;

    /// <summary>An area, y down, outside which nothing but an outline is drawn.</summary>
    internal virtual SKRect Reach => Box.Rect.ToSkia();

    private protected Outline? ActiveOutline => Get<Outline>() is { Enabled: true } outline ? outline : null;

    public virtual bool Contains(Vector2 localPoint) => Box.Rect.Contains(localPoint);

    /// <summary>Draws in the node's own space, y down. A graphic that draws nothing still catches the pointer.</summary>
    internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>
    /// Notes the size in pixels at which the graphic is about to be drawn and the slant of its mapping to pixels, and tells
    /// whether each is changing.
    /// </summary>
    internal (bool Resizing, bool Turning) NoteDrawn(Vector2 size, Vector4 slant, int frame)
    {
        var motion = _motion = MotionSinceDrawn(size, slant, frame);
        (_drawnSize, _drawnSlant, _drawnInFrame) = (size, slant, frame);
        return motion;
    }

    /// <summary>What <see cref="NoteDrawn"/> tells, or told if it was called in this frame, without noting anything.</summary>
    internal (bool Resizing, bool Turning) Motion(Vector2 size, Vector4 slant, int frame) =>
        frame == _drawnInFrame ? _motion : MotionSinceDrawn(size, slant, frame);

    private (bool Resizing, bool Turning) MotionSinceDrawn(Vector2 size, Vector4 slant, int frame)
    {
        var moving = frame <= _drawnInFrame + MotionGap;
        return (moving && Vector2.DistanceSquared(size, _drawnSize) > 1e-4f, moving && slant != _drawnSlant);
    }

    /// <summary>Stores a value that affects the preferred size as well as the picture.</summary>
    private protected bool SetMeasured<T>(ref T field, T value)
    {
        var changed = SetVisual(ref field, value);
        if (changed)
        {
            Node?.InvalidateLayout();
        }

        return changed;
    }
}
