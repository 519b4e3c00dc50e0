/*
 * Run calls HandleEvents once per frame, before the tick, so the stage sees input that is up to
 * date. Handle passes pointer, key and text events to the engine's Input, and turns window events
 * into closing, redrawing, pausing or resuming. FollowTextInput runs after the tick and carries
 * the other direction, switching SDL's text input to match what the game wants.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Druvell.Desktop;

// Turns the window's events into the engine's input.
public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Names are matched to SDL's by prefix, ignoring case, and Enter is the exception because SDL
    /// calls it RETURN. A new Key without an SDLK namesake needs its own case, or the parse throws
    /// when the type is initialised.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = Enum.GetValues<Key>().ToDictionary(key => key switch
    {
        Key.Enter => SDL_Keycode.SDLK_RETURN,
        _ => Enum.Parse<SDL_Keycode>($"SDLK_{key}", ignoreCase: true),
    });

    /// <summary>
    /// The state last requested from SDL, so that it is called only on a change.
    /// </summary>
    private bool _takesText;

    private static void ConnectInput() => Input.Clipboard = new SystemClipboard();

    /// <summary>
    /// The GUI key, Command on a Mac, counts as Control, so shortcuts work with either.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0);

    private void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Run checks this before its next frame, so the current one is still finished.
                _closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // Present skips a stage that has nothing new to draw, so uncovered areas need this
                // request.
                Stage.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Kept so that resuming can tell the stage how many seconds it was away.
                _minimisedAt = Stopwatch.GetTimestamp();
                Stage.Current.Pause();
                _audio?.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Stage.Current.Resume((float)Stopwatch.GetElapsedTime(_minimisedAt).TotalSeconds);
                _audio?.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer moves first so that the press lands where the click was, even if no
                // motion event came before it.
                MovePointer(e.button.x, e.button.y);
                Input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when TryGetKey(e.key.key, out var key):
                Input.KeyDown(key, ModifiersOf(e.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when TryGetKey(e.key.key, out var key):
                Input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Keypad Enter is looked up as Return; keys outside the table give false and are ignored.
    /// </summary>
    private static bool TryGetKey(SDL_Keycode code, out Key key) =>
        Keys.TryGetValue(code == SDL_Keycode.SDLK_KP_ENTER ? SDL_Keycode.SDLK_RETURN : code, out key);

    private void MovePointer(float x, float y)
    {
        // Events come in window units, while the stage counts pixels from the picture's corner. At
        // density 2 with a 20-pixel bar on top, (100, 50) becomes (200, 100) and then (200, 80).
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(_presenter.Window) - PictureOrigin;
        Input.Move(Input.FromPixels(pixel.X, pixel.Y));
    }

    private void FollowTextInput()
    {
        if (_takesText != Input.WantsText)
        {
            _takesText = Input.WantsText;
            _ = _takesText ? SDL_StartTextInput(_presenter.Window) : SDL_StopTextInput(_presenter.Window);
        }
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
