/*
 * Moves the main menu inwards on screens with a notch and derives its opacity from the position of
 * its container. The methods that place things take the notch and the orientation as arguments, so
 * the caller must find them out first. PlaceMenu joins the two jobs: it moves mainMenu_rect, then
 * sets the fade from mainMenuContainer_rect, which is a separate field.
 */
namespace Quorvane.Druvell;

/// <summary>Keeps the classic main menu clear of a notch, and fades it as it slides behind one.</summary>
public sealed class HandleIPhoneXNotch : Component
{
    private const float NotchWidth = 80;

    public Fader mainMenu_canvas = null!;
    public Fader mainMenu_bg_canvas = null!;
    public Node mainMenuContainer_rect = null!;
    public float mainMenu_posX_hide = -640;
    public float mainMenu_posX_show = -500;
    public Node iPhoneXSafeZone_rect = null!;
    public Node containCanvas_rect = null!;
    public Node mainMenu_rect = null!;

    public static bool IsMaybeHaveNotch() => Screen.Aspect >= LayoutRatio.Ratio_IPhoneX;

    public static bool IsIPhoneX() => false;

    public static bool IsLandscapeLeft() => Screen.Orientation != ScreenOrientation.LandscapeRight;

    public void SetMainMenuAtStart(bool hasNotch, bool landscapeLeft)
    {
        if (hasNotch)
        {
            PlaceMenu(landscapeLeft ? NotchWidth : 0);
        }
    }

    /// <summary>Leaves a menu that is already moved inwards where it is.</summary>
    public void ManageNotch(bool hasNotch, bool landscapeLeft)
    {
        var x = mainMenu_rect.Box.AnchoredPosition.X;
        if (hasNotch)
        {
            // With the notch on the left, a menu at 0 goes to 80 while one at 30 stays at 30;
            // otherwise it returns to 0.
            PlaceMenu(!landscapeLeft ? 0 : x > 0 ? x : NotchWidth);
        }
    }

    /// <summary>
    /// With the default limits, a container at -640 gives 0, at -570 gives 0.5 and at -500 gives 1.
    /// </summary>
    public void SetAlpha(float hide, float show) =>
        mainMenu_canvas.Alpha = mainMenu_bg_canvas.Alpha = Maths.InverseLerp(hide, show, mainMenuContainer_rect.Box.AnchoredPosition.X);

    public void AdjustLayout(bool hasNotch)
    {
        var (box, safe) = (containCanvas_rect.Box, iPhoneXSafeZone_rect.Box);
        var (left, right) = hasNotch ? (safe.OffsetMin.X, safe.OffsetMax.X) : (0, 0);
        box.SetOffsets(box.OffsetMin with { X = left }, box.OffsetMax with { X = right });
    }

    private void PlaceMenu(float x)
    {
        mainMenu_rect.SetAnchoredX(x);
        SetAlpha(mainMenu_posX_hide, mainMenu_posX_show);
    }
}
