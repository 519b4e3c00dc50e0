using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Druvell.Desktop;

/// <summary>Draws on the processor, straight into the window's pixel buffer.</summary>
internal sealed unsafe class PixelPresenter : Presenter
{
    public PixelPresenter(string title, PixelSize size) : base(title, size, 0) =>
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11" ? "0" : "1");

    public override void Present(Action<SKCanvas> draw)
    {
        var buffer = SDL_GetWindowSurface(Window);
        if (buffer is null)
        {
            return;
        }

        var isBgr = SDL_GetPixelFormatDetails(buffer->format)->Bshift == 0;
        var info = new SKImageInfo(buffer->w, buffer->h, isBgr ? SKColorType.Bgra8888 : SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, buffer->pixels, buffer->pitch))
        {
            draw(surface?.Canvas ?? throw new StartupException("The display needs at least 24 bits of colour."));
        }

        SDL_UpdateWindowSurface(Window);
    }
}
