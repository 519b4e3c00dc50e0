namespace Quorvane.Druvell.Engine;

/// <summary>The pointer and the keyboard: the host feeds them in, and the game can poll them. Points are in canvas units.</summary>
public static class Input
{
    public static Vector2 Position => State.Pointer.Event.Position;

    public static bool IsHeld => State.IsHeld;

    /// <summary>True in the one frame of the press.</summary>
    public static bool WasPressed => State.WasPressed;

    /// <summary>True in the one frame of the release.</summary>
    public static bool WasReleased => State.WasReleased;

    /// <summary>Notches of the wheel in this frame; up and right are positive.</summary>
    public static Vector2 WheelDelta => State.Pointer.Event.Wheel;

    /// <summary>The mouse is the first touch, from the frame of its press to the frame of its release.</summary>
    public static int TouchCount => IsHeld || WasReleased ? 1 : 0;

    /// <summary>What the pointer is over, has pressed and is dragging.</summary>
    public static PointerEvent Pointer => State.Pointer.Event;

    public static bool IsOverInterface => Pointer.Hit is not null;

    /// <summary>The node that has the keyboard: the control pressed last, until something else is pressed.</summary>
    public static Node? Selected
    {
        get => State.Selected;
        set => State.Selected = value;
    }

    /// <summary>Whether a text field is being edited; the host turns its text input on and off by this.</summary>
    public static bool WantsText => State.WantsText;

    /// <summary>The host puts the system's clipboard here.</summary>
    public static IClipboard Clipboard
    {
        get => State.Clipboard;
        set => State.Clipboard = value;
    }

    private static InputSystem State => Stage.Shared<InputSystem>();

    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)TouchCount, nameof(index));
        var delta = WasPressed ? Vector2.Zero : State.Movement;
        var phase = WasPressed ? TouchPhase.Began
            : WasReleased ? TouchPhase.Ended
            : delta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        return new Touch(Position, delta, phase);
    }

    /// <summary>True in the frame in which the key went down, unless the selected widget used it.</summary>
    public static bool WasKeyPressed(Key key) => State.PressedKeys.Contains(key);

    /// <summary>Turns a pixel of the picture, counted from its top left corner, into a point of the canvas.</summary>
    public static Vector2 FromPixels(float x, float y) => new Vector2(x, Screen.PixelHeight - y) / Screen.PixelsPerUnit;

    public static void Move(Vector2 point) => State.Fed.Enqueue(new(InputKind.Move, point));

    /// <summary>A press and a release each take a frame of their own, so polling never misses a quick click.</summary>
    public static void Press() => State.Fed.Enqueue(new(InputKind.Press));

    public static void Release() => State.Fed.Enqueue(new(InputKind.Release));

    /// <summary>The pointer has left the window: nothing is hovered until it moves again.</summary>
    public static void Leave() => State.Fed.Enqueue(new(InputKind.Leave));

    public static void Wheel(Vector2 notches) => State.Fed.Enqueue(new(InputKind.Wheel, notches));

    /// <summary>Feed the repeats of a held key too.</summary>
    public static void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        State.Fed.Enqueue(new(InputKind.KeyDown, Key: key, Modifiers: modifiers));

    public static void KeyUp(Key key) => State.Fed.Enqueue(new(InputKind.KeyUp, Key: key));

    public static void Type(string text) => State.Fed.Enqueue(new(InputKind.Text, Text: text));
}
