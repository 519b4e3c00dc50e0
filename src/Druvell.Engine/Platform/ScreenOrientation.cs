namespace Quorvane.Druvell.Engine;

/// <summary>How a device is held.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
