using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Druvell.Desktop;

/// <summary>A native window and the canvas behind it.</summary>
internal abstract unsafe class Presenter : IDisposable
{
    protected Presenter(string title, PixelSize size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Window = SDL_CreateWindow(title, size.Width, size.Height, flags);
    }

    public SDL_Window* Window { get; }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>Draws through the graphics card where there is one, and into the window's pixel buffer otherwise.</summary>
    public static Presenter Open(string title, PixelSize size)
    {
        var presenter = GlPresenter.TryOpen(title, size) ?? (Presenter)new PixelPresenter(title, size);
        return presenter.Window is null ? throw new StartupException($"The window cannot be opened: {SDL_GetError()}") : presenter;
    }

    /// <summary>Whether the canvas handed to a frame still holds the frame before, so that it may be drawn only where it changed.</summary>
    public abstract bool KeepsLastFrame { get; }

    /// <summary>Draws a frame, which tells the areas of the canvas it drew, and shows it.</summary>
    public abstract void Present(Func<SKCanvas, IReadOnlyList<SKRectI>> draw);

    public virtual void Dispose() => SDL_DestroyWindow(Window);
}
