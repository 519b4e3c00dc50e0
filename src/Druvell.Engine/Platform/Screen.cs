namespace Quorvane.Druvell.Engine;

/// <summary>The picture's size. The game measures in canvas units, 1080 to the height; only drawing knows of pixels.</summary>
public static class Screen
{
    public const float Height = 1080;

    public static float Width => Height * PixelWidth / PixelHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => Width / Height;

    /// <summary>A window is never turned over.</summary>
    public static ScreenOrientation Orientation => ScreenOrientation.LandscapeLeft;

    /// <summary>The pixels that no notch or rounded corner hides: in a window, all of them.</summary>
    public static Rect SafeArea => new(0, 0, PixelWidth, PixelHeight);

    public static int PixelWidth => State.Width;

    public static int PixelHeight => State.Height;

    public static float PixelsPerUnit => PixelHeight / Height;

    public static event Action? Resized
    {
        add => State.Resized += value;
        remove => State.Resized -= value;
    }

    private static ScreenState State => Stage.Shared<ScreenState>();

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        var state = State;
        (state.Width, state.Height) = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        Stage.Invalidate();
        Log.Guard(state.Resized);
    }

    private sealed class ScreenState
    {
        public int Width;
        public int Height;
        public Action? Resized;
    }
}
