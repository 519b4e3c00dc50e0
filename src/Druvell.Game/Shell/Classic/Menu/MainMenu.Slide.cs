/*
 * Moves the menu by animating the horizontal position of a scroll view, where 0 is open and 1 is
 * closed, while a second tween fades the overlay behind it. Buttons, presses outside the menu and
 * the end of a drag all come down to ShowMainMenu or HideMainMenu, which set currentState first
 * and then start both tweens. Position changes come back through CheckOverlay, which clears the
 * overlay when the menu was closed by dragging. StartSlide has to run before the per-frame checks,
 * because it supplies the boxes they test against. The rest scrolls the button list and logs
 * clicks.
 */
namespace Quorvane.Druvell;

// Sliding in and out over a dimmed page, and scrolling the list of buttons.
public sealed partial class MainMenu : IBeginDragHandler, IEndDragHandler
{
    private const float CLICK_DISTANCE_THRESHOLD = 5;
    private const float CLICK_HOLD_TIME_THRESHOLD = 0.3f;
    private const float FadeSeconds = 0.3f;
    private const float OverlayAlpha = 0.5f;
    /// <summary>
    /// Values of the scroll view's horizontal position; a position less than NearEnough from either
    /// end counts as having arrived.
    /// </summary>
    private const float Opened = 0, Closed = 1, NearEnough = 0.1f;
    private const float ScrollDownSpeed = 1500;
    private const float ScrolledListY = 426.30002f;

    public Button menuOverlay = null!;
    public ScrollView scollRect = null!;
    public Button sideButton = null!;
    public bool isEnableToClickOutside = true;
    public ScrollViewNested scrollViewNested = null!;
    public Button scrollButton = null!;
    public Picture bottomShadow = null!;

    private Box mainMenuRectTransform = null!;
    private Box? menuIconRectTransform;
    private MainMenuAnimationState currentState = MainMenuAnimationState.Show;
    /// <summary>
    /// HideMainMenu sets isStartShowMainMenu, which keeps CheckOverlay from starting a second fade
    /// until it sees the menu arrive. ShowMainMenu sets isStartHideMainMenu, which lets arrival at
    /// the closed end clear the other flag.
    /// </summary>
    private bool isStartShowMainMenu, isStartHideMainMenu;
    private Tween? currentTween;
    private Tween? _slide;
    private Vector2 clickedPosition;
    private float clickedTime;
    private bool wasMouseDown;
    private Vector2 targetPos;
    private Node? buttonGroupContent;

    public enum MainMenuAnimationState
    {
        Show,
        Hide,
    }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// Tells where the menu is heading, not where it is: it changes as soon as a slide starts.
    /// </summary>
    public bool IsShown => currentState == MainMenuAnimationState.Show;

    /// <summary>
    /// Tied to the scroll view's own switch, so SetScrollEnable(false) also makes ShowMainMenu and
    /// HideMainMenu return without changing the state.
    /// </summary>
    public bool DisableMenu
    {
        get => !scollRect.Enabled;
        set => scollRect.Enabled = !value;
    }

    private Picture Overlay => menuOverlay.Require<Picture>();

    public void SetScrollEnable(bool enable) => scrollViewNested.Enabled = scollRect.Enabled = enable;

    public void ShowMainMenu()
    {
        if (DisableMenu)
        {
            return;
        }

        isStartHideMainMenu = true;
        currentState = MainMenuAnimationState.Show;
        backdropPopup.SetActive(false);
        FadeOverlay(OverlayAlpha);
        SlideTo(Opened);
        UpdateNotifications(TimeSpan.Zero);
    }

    public void HideMainMenu()
    {
        if (DisableMenu)
        {
            return;
        }

        isStartShowMainMenu = true;
        currentState = MainMenuAnimationState.Hide;
        FadeOverlay(0);
        SlideTo(Closed);
    }

    public void SetToggleMainMenuOpen()
    {
        SoundManager.Play("click");
        Settle(open: !IsShown);
    }

    public void HideIfClickedOutsideMainMenu()
    {
        // A press on the top bar's menu icon is left out so that the icon's own handling is not
        // preceded by a hide. Without a top bar the icon test is simply passed.
        if (IsShown && Input.WasPressed && Node.ActiveInHierarchy && isEnableToClickOutside
            && menuIconRectTransform?.Contains(Input.Position) != true && !mainMenuRectTransform.Contains(Input.Position))
        {
            HideMainMenu();
        }
    }

    /// <summary>Lifts the overlay off a menu that was pushed shut by hand.</summary>
    public void CheckOverlay(Vector2 currentPos)
    {
        var isClosed = Math.Abs(currentPos.X - Closed) < NearEnough;
        // A position of 0.95 counts as closed, being 0.05 from the end. The fade starts only if no
        // other is playing and the overlay is still visible.
        if (isClosed && currentTween is not { IsPlaying: true } && !isStartShowMainMenu && Overlay.Color.A > 0)
        {
            FadeOverlay(0);
        }

        if (Math.Abs(currentPos.X - Opened) < NearEnough || (isStartHideMainMenu && isClosed))
        {
            isStartShowMainMenu = false;
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        // A running slide would keep writing the position and pull against the drag.
        _slide?.Kill();
    }

    /// <summary>A third of the way is enough to change sides.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        // An open menu released at 0.4 closes, since that is past 1/3. A closed one released at
        // 0.6 opens, since that is below 2/3.
        Settle(open: scollRect.HorizontalPosition < (IsShown ? 1 / 3f : 2 / 3f));
    }

    public void ScrollDown()
    {
        var list = scrollViewNested.Content.Box;
        if (list.AnchoredPosition.Y <= 0)
        {
            list.AnchoredPosition = list.AnchoredPosition with { Y = 1 };
        }

        scrollViewNested.Velocity += new Vector2(0, ScrollDownSpeed);
    }

    public void SnapTo(string buttonName)
    {
        foreach (var button in mainButtonList.Where(button => button.Node.Name == buttonName))
        {
            // Positions are read on the next line, so pending layout has to be applied first.
            Layout.Flush();
            contentGroup.Box.AnchoredPosition = (scollRect.Node.ToLocal(contentGroup.Position) - scollRect.Node.ToLocal(button.Node.Position)).XY;
        }
    }

    public void ScrollTo(string page, float time)
    {
        foreach (var button in mainButtonList.Where(button => button.PageName == page))
        {
            var list = (buttonGroupContent = button.Node.Parent!).Box;
            var y = button.Box.AnchoredPosition.Y;
            Log.Info($"scroll to {button.Node.Name} in {buttonGroupContent}");
            // Kept for AnimEndGotoButton, which moves the list there. A button at y -200 with
            // height 80 gives a target Y of 160.
            targetPos = new Vector2(list.AnchoredPosition.X, -(y + (button.Box.Height / 2)));
            list.AnchoredPosition = list.AnchoredPosition with { Y = ScrolledListY };
            scollRect.VerticalPosition = 1 - Math.Clamp(y / scollRect.Content.Box.Height, 0, 1);
        }
    }

    public void AnimPlayGotoButton(Vector2 pos) => AnimEndGotoButton();

    public void AnimEndGotoButton() => buttonGroupContent?.Box.AnchoredPosition = targetPos;

    private void StartSlide()
    {
        // Placed at the closed end before hiding, so the first slide has no distance to cover. The
        // hide is still needed, as currentState starts out as Show.
        scollRect.HorizontalPosition = Closed;
        HideMainMenu();
        (mainMenuRectTransform, menuIconRectTransform) = (Box, TopMenu.instance?.MenuIconButton.Box);
        sideButton.OnClick.AddListener(SetToggleMainMenuOpen);
        scrollButton.OnClick.AddListener(ScrollDown);
        menuOverlay.OnClick.AddListener(HideMainMenu);
        scrollViewNested.OnChanged.AddListener(OnListScrolled);
        scollRect.OnChanged.AddListener(CheckOverlay);
    }

    /// <summary>
    /// A sub page still waiting to open and a notice on screen are both dropped before the menu
    /// moves, whichever way it goes.
    /// </summary>
    private void Settle(bool open)
    {
        openSubpageCoroutine?.Stop();
        StopShowBackdropPopup();
        if (open)
        {
            ShowMainMenu();
        }
        else
        {
            HideMainMenu();
        }
    }

    private void SlideTo(float position)
    {
        _slide?.Kill();
        scollRect.StopMovement();
        _slide = Tween.To(() => scollRect.HorizontalPosition, value => scollRect.HorizontalPosition = value, position, FadeSeconds);
    }

    private void FadeOverlay(float alpha)
    {
        currentTween?.Kill();
        if (alpha > 0)
        {
            // An inactive overlay could not be seen fading in, so it is activated first; after a
            // fade to 0 it is deactivated only once the tween completes.
            menuOverlay.Node.SetActive(true);
        }

        currentTween = Overlay.TweenAlpha(alpha, FadeSeconds).OnComplete(() => menuOverlay.Node.SetActive(alpha > 0));
    }

    private void OnListScrolled(Vector2 position)
    {
        var arrow = scrollButton.Require<Picture>();
        var hasMore = position.Y > 0 && scrollViewNested.Content.Box.Height > scrollViewNested.Viewport.Box.Height;
        // Scrolling raises this repeatedly. Fading in starts only from a fully transparent arrow,
        // so that later scroll events do not restart it.
        if (!hasMore || arrow.Color.A == 0)
        {
            arrow.TweenAlpha(hasMore ? 1 : 0, FadeSeconds);
            bottomShadow.TweenAlpha(hasMore ? 1 : 0, FadeSeconds);
        }
    }

    private void DetectClick()
    {
        var point = Input.Position;
        // Held now but not in the last frame means the press has just begun. A release 0.2 seconds
        // later and 3 units away is logged as a click; one after 0.5 seconds is not.
        if (Input.IsHeld && !wasMouseDown)
        {
            (clickedPosition, clickedTime) = (point, Clock.Time);
        }
        else if (wasMouseDown && !Input.IsHeld && Vector2.Distance(point, clickedPosition) <= CLICK_DISTANCE_THRESHOLD
            && Clock.Time - clickedTime <= CLICK_HOLD_TIME_THRESHOLD && mainMenuRectTransform.Contains(point))
        {
            LogButtonsAt(point);
        }

        // Must come last, as the tests above compare this frame with the one before.
        wasMouseDown = Input.IsHeld;
    }

    private void LogButtonsAt(Vector2 point)
    {
        foreach (var button in mainButtonList.Where(button => button.Node.ActiveInHierarchy && button.Box.Contains(point)))
        {
            Log.Info("clicked on menu: " + button.PageName);
        }
    }
}
