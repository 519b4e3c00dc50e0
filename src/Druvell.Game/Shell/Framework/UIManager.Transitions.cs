/*
 * Moves pages and popups on and off the screen by fading, sliding or scaling their nodes. Each
 * animated transition first calls Freeze, which makes the node's Fader non-interactable, and does
 * its remaining work when the tween completes. In a swipe the old page's HidePage locks the menus
 * and the new page's ShowPage unlocks them, so the two belong together. Hiding also keeps
 * CurrentPages up to date, while popups lock the menus and blur the main page until none is open.
 */
namespace Quorvane.Druvell;

public sealed partial class UIManager
{
    public const float SideAnimationDuration = 0.4f;
    public const float PopUpFadeInAnimDur = 0.33f;
    public const float PopUpFadeOutAnimDur = 0.33f;
    public const float SlideAnimationDuration = 0.5f;

    private const float FadeDuration = 0.5f;
    private const float ClosedPopupScale = 2;

    /// <summary>
    /// Holds the slide-outs that are still running, by page: HidePage adds an entry at the start
    /// and the tween's end removes it.
    /// </summary>
    private readonly Dictionary<IUIElement, Tween> _slideOuts = [];

    public void FadeScreen(Node screen, bool fadeIn, Action? callback = null)
    {
        var fader = Freeze(screen, "Crash Event Tracking: AddComponent at UIManager point 1");

        // An unfinished fade would take the fader away under this one, or switch off a page that is coming back.
        Tween.Kill(fader);
        fader.Alpha = fadeIn ? 0 : 1;
        fader.TweenAlpha(fadeIn ? 1 : 0, FadeDuration).OnComplete(() =>
        {
            fader.Interactable = true;
            // The fader goes before the callback runs, so the callback finds the node without it,
            // and the next transition adds a new one.
            fader.DestroyNow();
            callback?.Invoke();
        });
    }

    public void ShowPage(Node screen, bool isSwipeLeft, Action? onComplete = null)
    {
        // The page is placed off screen before it is switched on, so it does not flash at its
        // resting place. With a width of 1000, a left swipe brings it from 1000 to 0, while
        // HidePage takes the old one from 0 to -1000.
        SetX(screen, isSwipeLeft ? CanvasRect.Width : -CanvasRect.Width);
        var fader = Freeze(screen, "Crash Event Tracking: AddComponent at UIManager point 2");
        screen.SetActive(true);
        screen.TweenAnchoredX(0, SlideAnimationDuration).OnComplete(() =>
        {
            fader.Interactable = true;
            LockMenus(false);
            Log.Guard(_onSwipeCompleted);
            _onSwipeCompleted = null;
            Log.Guard(onComplete);
            TopMenuController.SetCloseButtonInteractable(true);
        });
    }

    public void ShowPage(Node screen)
    {
        screen.SetActive(true);
        TopMenuController.SetCloseButtonInteractable(true);
    }

    public void HidePage(Node screen, bool isSwipeLeft, Action? onComplete = null)
    {
        // The page is noted now because another may be last in the list when the slide ends. The
        // list must not be empty here.
        var page = CurrentPages[^1];
        LockMenus(true);
        var fader = Freeze(screen, "Crash Event Tracking: AddComponent at UIManager point 3");
        var end = isSwipeLeft ? -CanvasRect.Width : CanvasRect.Width;
        _slideOuts[page] = screen.TweenAnchoredX(end, SlideAnimationDuration).OnComplete(() =>
        {
            _slideOuts.Remove(page);
            screen.SetActive(false);
            // Back to the resting place while switched off, since the ShowPage without a slide
            // does not set a position.
            SetX(screen, 0);
            if (!page.IsPermanent)
            {
                fader.Interactable = true;
                CurrentPages.Remove(page);
                onComplete?.Invoke();
            }
        });
    }

    public void HidePage(Node screen)
    {
        screen.SetActive(false);
        // Removes the last entry without comparing it with the given screen, so the caller must
        // pass the topmost page's node. An empty list or a permanent last page is left as it is.
        if (CurrentPages is [.., { IsPermanent: false }])
        {
            CurrentPages.RemoveAt(CurrentPages.Count - 1);
        }
    }

    public void ScalePopup(Node popup, bool toOpen, Action? callback = null)
    {
        // A popup that is drawn again while it closes would otherwise be switched off by the end of that closing.
        Tween.Kill(popup);
        var fader = Freeze(popup, "Crash Event Tracking: AddComponent at UIManager point 4");
        if (toOpen)
        {
            _mainPage.SetBlur(true);
            LockMenus(true);
            popup.SetAsLastSibling();
        }

        var openScale = PlatformInfo.Instance.IsIOSPlatform ? 0.9f : 1;
        var seconds = toOpen ? PopUpFadeInAnimDur : PopUpFadeOutAnimDur;
        popup.LocalScale = new Vector3(toOpen ? ClosedPopupScale : 1);
        // This tween runs on the fader, so it carries the popup as its id for the Kill at the top
        // to catch it too.
        fader.TweenAlpha(toOpen ? 1 : 0, seconds).SetId(popup);
        popup.TweenScale(toOpen ? openScale : ClosedPopupScale, seconds).OnComplete(() =>
        {
            if (toOpen)
            {
                popup.PunchScale(new Vector3(0.05f, 0.05f, 0), 0.4f, vibrato: 1, elasticity: 15);
            }

            fader.Interactable = true;
            Log.Guard(callback);
            // Checked after the callback, so that what the callback changes about open popups
            // counts. If another popup is still open, the lock and the blur stay for it.
            if (!toOpen && !IsAnyPopupOpen())
            {
                LockMenus(false);
                _mainPage.SetBlur(false);
            }
        });
    }

    /// <summary>Keeps a node's controls from being used during its transition.</summary>
    private static Fader Freeze(Node node, string logWhenAdded)
    {
        if (node.Get<Fader>() is not { } fader)
        {
            Log.Info(logWhenAdded);
            fader = node.Add<Fader>();
        }

        fader.Interactable = false;
        return fader;
    }

    private static void SetX(Node node, float x) => node.Box.AnchoredPosition = node.Box.AnchoredPosition with { X = x };
}
