/*
 * Keeps host input in a queue until the frame's input phase, when Run plays it up to and including
 * the first press or release and leaves the rest for the next frame. Keys and text go to the
 * selected node's handlers as they are dequeued. Pointer input only changes state first; once the
 * queue stops, Run finds the node under the pointer and has PointerRouter send the events.
 */
namespace Quorvane.Druvell.Engine;

/// <summary>The things that the host can feed in.</summary>
internal enum InputKind
{
    Move, Press, Release, Leave, Wheel, KeyDown, KeyUp, Text,
}

/// <summary>One thing that the host fed in.</summary>
internal readonly record struct FedInput(
    InputKind Kind, Vector2 Vector = default, Key Key = default, KeyModifiers Modifiers = default, string Text = "");

/// <summary>Plays what was fed in at the start of each frame, and keeps the state that the game polls.</summary>
internal sealed class InputSystem : IStageSystem
{
    private bool _inWindow;

    public Queue<FedInput> Fed { get; } = new();

    public PointerRouter Pointer { get; } = new();

    public HashSet<Key> HeldKeys { get; } = [];

    public HashSet<Key> PressedKeys { get; } = [];

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public Vector2 Movement { get; private set; }

    public bool WantsText { get; set; }

    public Node? Selected
    {
        get => field.IfAlive();
        set
        {
            if (field != value)
            {
                var old = field;
                // Stored before the handlers run: if OnDeselect selects yet another node, field no
                // longer equals value, and OnSelect is sent to null, which does nothing.
                field = value;
                Pointer.Event.Send<ISelectHandler>(old, static (handler, _) => handler.OnDeselect());
                Pointer.Event.Send<ISelectHandler>(field == value ? value : null, static (handler, _) => handler.OnSelect());
            }
        }
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Input)
        {
            return;
        }

        var pointer = Pointer.Event;
        var before = pointer.Position;
        WasPressed = WasReleased = false;
        pointer.Wheel = Vector2.Zero;
        PressedKeys.Clear();
        // Move, Press and Release queued together take two frames, with Release in the second.
        // Keys queued after a press wait too, and so reach the control it selected.
        while (!WasPressed && !WasReleased && Fed.TryDequeue(out var input))
        {
            Take(input);
        }

        pointer.Delta = Movement = pointer.Position - before;

        // Also when the pointer is still, because the interface moves under it.
        Pointer.Hover(_inWindow || IsHeld || WasReleased ? HitTest.At(pointer.Position) : null);
        if (WasPressed)
        {
            // Comes before Press, so the old control is deselected before any down handler runs; a
            // press on no control clears the selection.
            Selected = PointerEvent.FindHandler<Control>(pointer.Hit);
            Pointer.Press();
        }
        else if (Movement != Vector2.Zero)
        {
            Pointer.Drag();
        }

        // Follows Drag, so a move and a release in one frame can still begin a drag instead of
        // counting as a click.
        if (WasReleased)
        {
            Pointer.Release();
        }

        if (pointer.Wheel != Vector2.Zero)
        {
            pointer.Send<IWheelHandler>(PointerEvent.FindHandler<IWheelHandler>(pointer.Hit), static (to, e) => to.OnWheel(e));
        }
    }

    private void Take(FedInput input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                Pointer.Event.Position = input.Vector;
                _inWindow = true;
                break;
            case InputKind.Leave:
                _inWindow = false;
                break;
            // A press while already held matches no case and is dropped, without ending the
            // frame's input.
            case InputKind.Press when !IsHeld:
                (IsHeld, WasPressed) = (true, true);
                break;
            case InputKind.Release when IsHeld:
                (IsHeld, WasReleased) = (false, true);
                break;
            case InputKind.Wheel:
                Pointer.Event.Wheel += input.Vector;
                break;
            case InputKind.KeyDown:
                TakeKey(input.Key, input.Modifiers);
                break;
            case InputKind.KeyUp:
                HeldKeys.Remove(input.Key);
                break;
            case InputKind.Text:
                TakeText(input.Text);
                break;
        }
    }

    private void TakeKey(Key key, KeyModifiers modifiers)
    {
        var used = false;
        Pointer.Event.Send<IKeyHandler>(Selected, (handler, _) => used |= handler.OnKey(key, modifiers));
        // Add returns false for a repeat, so handlers get each repeat but polling sees one press.
        // A used key is still marked as held.
        if (HeldKeys.Add(key) && !used)
        {
            PressedKeys.Add(key);
        }
    }

    private void TakeText(string text) => Pointer.Event.Send<IKeyHandler>(Selected, (handler, _) => handler.OnText(text));
}
