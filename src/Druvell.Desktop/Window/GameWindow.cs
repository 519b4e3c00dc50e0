using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Druvell.Desktop;

/// <summary>The native window: it feeds input to the current stage, ticks it sixty times a second and shows what changed.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly Presenter _presenter;
    private readonly PosixSignalRegistration[] _signals;
    private AudioDevice? _audio;
    private PixelSize _windowSize;
    private long _minimisedAt;
    private bool _closed;
    private int _quitAsked;

    /// <param name="size">The window's size; without one it opens at the usual size, or smaller where the screen is.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(string title, PixelSize? size)
    {
        SDL_SetAppMetadata(title, null, "com.quorvane.druvell");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("There is no display to open a window on.");
        }

        _presenter = Presenter.Open(title, size ?? PixelSize.Default.FittedInto(UsableScreen()));
        SDL_SetWindowMinimumSize(_presenter.Window, PixelSize.Smallest.Width, PixelSize.Smallest.Height);

        // Ctrl+C, a closed terminal or the end of the desktop session quits as closing the window does, so that the game
        // and its server shut down in order and the club is left whole in its database.
        _signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, AskToQuit))];
    }

    /// <summary>The room on the main screen that a window may take, or the usual size when the screen does not say.</summary>
    private static PixelSize UsableScreen()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) && bounds.w > 0 && bounds.h > 0
            ? new PixelSize(bounds.w, bounds.h)
            : PixelSize.Default;
    }

    /// <summary>Raised once, when the first picture is on the screen.</summary>
    public event Action? FirstFrameShown;

    /// <summary>The size of the game's picture, which leaves black bars in a window of an unsupported shape.</summary>
    public PixelSize PictureSize => _presenter.Size.Letterboxed;

    private Vector2 PictureOrigin =>
        new((_windowSize.Width - Screen.PixelWidth) / 2, (_windowSize.Height - Screen.PixelHeight) / 2);

    /// <summary>Plays until the window is closed or the game quits.</summary>
    /// <param name="tick">Runs one frame of the given length in seconds.</param>
    public void Run(Action<float> tick)
    {
        ConnectInput();
        SDL_ShowWindow(_presenter.Window);
        var frameLength = TimeSpan.FromSeconds(Stage.FrameTime);
        var watch = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (-frameLength, TimeSpan.Zero);
        while (!_closed && !Stage.Current.QuitRequested)
        {
            if (Stage.Current.IsPaused)
            {
                SDL_WaitEvent(null);
                lastFrame = nextFrame = watch.Elapsed;
            }

            HandleEvents();
            FitStage();
            var now = watch.Elapsed;
            tick((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            FollowTextInput();
            Present();

            // After a slow frame the pace starts afresh, rather than hurrying to catch up.
            nextFrame = now - nextFrame > frameLength ? now + frameLength : nextFrame + frameLength;
            if (nextFrame - watch.Elapsed is { Ticks: > 0 } rest)
            {
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
            }
        }
    }

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        _audio?.Dispose();
        _presenter.Dispose();
        SDL_Quit();
    }

    /// <summary>The first signal asks the window to close; should the game not stop, the next one ends it at once.</summary>
    private void AskToQuit(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref _quitAsked, 1) == 1)
        {
            return;
        }

        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void FitStage()
    {
        if (_windowSize != _presenter.Size)
        {
            _windowSize = _presenter.Size;
            Screen.Resize(PictureSize.Width, PictureSize.Height);
        }
    }

    private void Present()
    {
        if (Stage.Current is not { NeedsDraw: true, IsPaused: false })
        {
            return;
        }

        _presenter.Present(Draw);
        if (_audio is null)
        {
            FirstFrameShown?.Invoke();

            // Drawing the icon from its artwork takes a while, so it waits until there is a picture in the window.
            SetIcon();
            _audio = new AudioDevice();
        }
    }

    /// <summary>Draws the frame and tells which areas of the canvas it drew.</summary>
    private IReadOnlyList<SKRectI> Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var whole = canvas.DeviceClipBounds;
        if (PictureOrigin != Vector2.Zero)
        {
            // The bars are cleared in every frame, so the picture between them is drawn whole.
            canvas.Clear(SKColors.Black);
            canvas.Translate(PictureOrigin.X, PictureOrigin.Y);
            canvas.ClipRect(SKRect.Create(Screen.PixelWidth, Screen.PixelHeight));
            Log.Guard(Renderer.Draw, canvas);
            return [whole];
        }

        var drawn = false;
        Log.Guard(() =>
        {
            Renderer.Draw(canvas, _presenter.KeepsLastFrame);
            drawn = true;
        });
        return drawn ? Renderer.Drawn : [whole];
    }

    private void SetIcon()
    {
        var node = new Node("Icon");
        node.Box.Size = new Vector2(IconSize);
        node.Add<Picture>().Sprite = Assets.Sprite("Art/AppIcon");
        fixed (byte* pixels = Renderer.Capture(node, IconSize, IconSize).Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(_presenter.Window, surface);
            SDL_DestroySurface(surface);
        }

        node.DestroyNow();
    }
}
