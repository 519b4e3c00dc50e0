using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Druvell.Desktop;

/// <summary>Draws on the processor, straight into the window's pixel buffer.</summary>
internal sealed unsafe class PixelPresenter : Presenter
{
    public PixelPresenter(string title, PixelSize size) : base(title, size, 0) =>
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11" ? "0" : "1");

    /// <summary>The window's pixel buffer keeps what was drawn on it until the window changes size, which the game sees.</summary>
    public override bool KeepsLastFrame => true;

    public override void Present(Func<SKCanvas, IReadOnlyList<SKRectI>> draw)
    {
        var buffer = SDL_GetWindowSurface(Window);
        if (buffer is null)
        {
            return;
        }

        var isBgr = SDL_GetPixelFormatDetails(buffer->format)->Bshift == 0;
        var info = new SKImageInfo(buffer->w, buffer->h, isBgr ? SKColorType.Bgra8888 : SKColorType.Rgba8888, SKAlphaType.Premul);
        IReadOnlyList<SKRectI> drawn;
        using (var surface = SKSurface.Create(info, buffer->pixels, buffer->pitch))
        {
            drawn = draw(surface?.Canvas ?? throw new StartupException("The display needs at least 24 bits of colour."));
        }

        if (drawn.Count == 0)
        {
            return;
        }

        // Only the areas drawn are sent to the screen.
        var rects = stackalloc SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            rects[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
        }

        SDL_UpdateWindowSurfaceRects(Window, rects, drawn.Count);
    }
}
