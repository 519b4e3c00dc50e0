using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Druvell.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlPresenter : Presenter
{
    /// <summary>Set to "gl" or "cpu", it overrules the choice of how to draw.</summary>
    private const string ChoiceVariable = "DRUVELL_DRAW";

    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    // These emulate a graphics card on the processor, more slowly than drawing there directly.
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swiftshader", "software", "gdi generic"];

    private SDL_GLContextState* _gl;
    private GRContext? _context;
    private SKSurface? _surface;
    private PixelSize _surfaceSize;

    private GlPresenter(string title, PixelSize size) : base(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
    }

    public static GlPresenter? TryOpen(string title, PixelSize size)
    {
        var choice = Environment.GetEnvironmentVariable(ChoiceVariable);
        if (choice == "cpu" || (choice != "gl" && HasNoGraphicsDevice()))
        {
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var presenter = new GlPresenter(title, size);
        if (presenter.Window is not null && presenter.Connect(acceptEmulator: choice == "gl"))
        {
            return presenter;
        }

        presenter.Dispose();
        return null;
    }

    /// <summary>A swap leaves the next buffer's pixels undefined.</summary>
    public override bool KeepsLastFrame => false;

    public override void Present(Func<SKCanvas, IReadOnlyList<SKRectI>> draw)
    {
        if (_surface is null || _surfaceSize != Size)
        {
            _surface?.Dispose();
            _surfaceSize = Size;
            using var target = new GRBackendRenderTarget(
                _surfaceSize.Width, _surfaceSize.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        draw(_surface.Canvas);
        _context!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        _surface?.Dispose();
        _context?.Dispose();
        SDL_GL_DestroyContext(_gl);
        base.Dispose();
    }

    // Loading an emulator only to turn it down would cost start-up time and a good deal of memory.
    private static bool HasNoGraphicsDevice() =>
        OperatingSystem.IsLinux() && !new[] { "/dev/dri", "/dev/nvidiactl", "/dev/dxg" }.Any(Path.Exists);

    private bool Connect(bool acceptEmulator)
    {
        _gl = SDL_GL_CreateContext(Window);
        if (_gl is null)
        {
            return false;
        }

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (!acceptEmulator && Emulators.Any(emulator => name.Contains(emulator, StringComparison.OrdinalIgnoreCase)))
        {
            return false;
        }

        // X11 hands out an address for any name, and calling the made-up EGL ones crashes.
        var functions = GRGlInterface.Create(function =>
            function.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(function));
        _context = functions is null ? null : GRContext.CreateGl(functions);
        SDL_GL_SetSwapInterval(1);
        Log.Info($"Window: drawing with {name}");
        return _context is not null;
    }
}
