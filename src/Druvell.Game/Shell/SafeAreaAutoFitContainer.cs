/*
 * Insets its box by the device's safe area in landscape. FitIfNeeded, run at creation and on size
 * changes, compares safe area, pixel size and orientation with the last values seen and calls Fit
 * only when one differs.
 */
namespace Quorvane.Druvell;

/// <summary>Keeps its box clear of a notch or of rounded corners on the side to which the screen is turned.</summary>
public sealed class SafeAreaAutoFitContainer : Component
{
    private bool _applyToX;
    private bool _applyToY = false;
    private bool _checkEveryUpdate = false;
    private bool _enableLogging = false;
    private Rect _lastSafeArea;
    private Vector2 _lastScreenSize;
    private ScreenOrientation _lastOrientation = ScreenOrientation.AutoRotation;

    protected override void OnCreate()
    {
        // Elsewhere the width counts in full, so the anchors span the whole screen.
        _applyToX = PlatformInfo.Instance.IsIOSPlatform;
        FitIfNeeded();
    }

    protected override void OnFrame()
    {
        if (_checkEveryUpdate)
        {
            FitIfNeeded();
        }
    }

    protected override void OnSizeChanged() => FitIfNeeded();

    private void FitIfNeeded()
    {
        var now = (Screen.SafeArea, new Vector2(Screen.PixelWidth, Screen.PixelHeight), Screen.Orientation);
        if (now != (_lastSafeArea, _lastScreenSize, _lastOrientation))
        {
            (_lastSafeArea, _lastScreenSize, _lastOrientation) = now;
            Fit(_lastSafeArea, _lastScreenSize);
        }
    }

    private void Fit(Rect area, Vector2 screen)
    {
        var corner = new Vector2(_applyToX ? area.X : 0, _applyToY ? area.Y : 0);
        var size = new Vector2(_applyToX ? area.Width : screen.X, _applyToY ? area.Height : screen.Y);
        // Only the far edge moves here, and only the near edge in the other branch. With a safe
        // area of x=100, w=2200 on a 2400 wide screen, the right anchor becomes 2300/2400, about
        // 0.96, or else the left one 100/2400, about 0.04. Other orientations leave the anchors
        // alone.
        if (_lastOrientation == ScreenOrientation.LandscapeRight)
        {
            Box.SetAnchors(Vector2.Zero, (corner + size) / screen);
        }
        else if (_lastOrientation == ScreenOrientation.LandscapeLeft)
        {
            Box.SetAnchors(corner / screen, Vector2.One);
        }

        if (_enableLogging)
        {
            Log.Info($"SafeAreaAutoFitContainer: Safe area applied to {Node.Name}: x={corner.X}, y={corner.Y}, w={size.X}, h={size.Y} "
                + $"on full extents w={screen.X}, h={screen.Y}");
        }
    }
}
