/*
 * Moves between pages and popups by class, keeping CurrentPages in step with what is shown.
 * SetPage and SetPages clear the screen first, while both SwipePage forms go through LeaveTopPage,
 * which hides the top page, and SetPageWithSwipe, which opens the wanted one. Popups are only
 * looked up and shown or hidden, and never enter CurrentPages.
 */
namespace Quorvane.Druvell;

public sealed partial class UIManager
{
    private Action? _onSwipeCompleted;

    public void SetPage<T>(bool hideAll = false) where T : IUIElement
    {
        if (FindCurrent<T>() is not null)
        {
            return;
        }

        TopMenuController.SetCloseButtonInteractable(false);
        ClearPages(hideAll);
        foreach (var page in _uiPages.FindAll(page => page is T))
        {
            Open(page, shown => shown.Show());
        }
    }

    public void SetPages(List<Type> pageTypes, bool hideAll = false)
    {
        ClearPages(hideAll);
        // Pages open in the order of _uiPages, not of pageTypes, so the last match there ends on
        // top.
        foreach (var page in _uiPages.FindAll(page => pageTypes.Contains(page.GetType())))
        {
            CurrentPages.Add(page);
            page.Show(true);
        }
    }

    public void SwipePage<T>(bool isSwipeLeft, object? message = null, bool withoutAnimation = false, Action? onSwipeCompleted = null)
        where T : IUIElement
    {
        // Stored before the new page's Show, which may start the slide-in that uses it. Each call
        // replaces a callback still waiting, even with null.
        _onSwipeCompleted = onSwipeCompleted;
        if (LeaveTopPage<T>(isSwipeLeft, withoutAnimation))
        {
            SetPageWithSwipe<T>(message is null ? page => page.Show(isSwipeLeft) : page => page.Show(isSwipeLeft, message));
        }
    }

    public void SwipePage<T>(bool isSwipeLeft, Action onSwipeCompleted) where T : IUIElement
    {
        if (LeaveTopPage<T>(isSwipeLeft, withoutAnimation: false))
        {
            // BaseUiElement's version of this Show does nothing, so the page must override it to
            // appear and to use the callback.
            SetPageWithSwipe<T>(page => page.Show(isSwipeLeft, onSwipeCompleted));
        }
    }

    public void HideCurrentPage<T>(Node screen) where T : IUIElement
    {
        screen.SetActive(false);
        if (FindCurrent<T>() is { IsPermanent: false } page)
        {
            CurrentPages.Remove(page);
        }
    }

    public void HideAllPages()
    {
        // Hides every built page, shown or not, and the list then loses the permanent ones too.
        Each(_uiPages, static page => page.Hide());
        CurrentPages.Clear();
    }

    public void DrawPopup<T>(object? message = null, bool setMainPriority = false) where T : IUIPopup
    {
        if (GetPopup<T>() is not { } popup)
        {
            return;
        }

        if (setMainPriority)
        {
            popup.SetMainPriority();
        }

        if (message is null)
        {
            popup.Show();
        }
        else
        {
            popup.Show(message);
        }
    }

    public void HidePopup<T>() where T : IUIPopup => GetPopup<T>()?.Hide();

    public void HideAllPopups() => Each(_uiPopups, static popup => popup.Hide());

    /// <summary>
    /// A CustomPopup counts as open until its closing scale ends, because its node is switched off
    /// only then.
    /// </summary>
    public bool IsAnyPopupOpen() => _uiPopups.Exists(static popup => popup.Self.ActiveSelf);

    private IUIElement? FindCurrent<T>() => CurrentPages.Find(static page => page.GetType() == typeof(T));

    private void ClearPages(bool hideAll)
    {
        if (hideAll)
        {
            HideAllPages();
            return;
        }

        // FindAll returns a new list, so pages can leave CurrentPages during the loop.
        foreach (var page in CurrentPages.FindAll(page => !page.IsPermanent))
        {
            page.Hide();
            CurrentPages.Remove(page);
        }
    }

    /// <summary>False when there is nothing to leave, or the wanted page is on top already.</summary>
    private bool LeaveTopPage<T>(bool isSwipeLeft, bool withoutAnimation)
    {
        // An empty list fails the pattern, so a swipe does nothing until some page has been opened
        // another way.
        if (CurrentPages is not [.., var top] || top is T)
        {
            return false;
        }

        TopMenuController.SetCloseButtonInteractable(false);
        if (withoutAnimation)
        {
            top.Hide();
        }
        else
        {
            top.Hide(isSwipeLeft);
        }

        return true;
    }

    private void SetPageWithSwipe<T>(Action<IUIElement> show)
    {
        // A page that is wanted back while it still slides out would count as shown, and leave the screen empty and locked.
        if (FindCurrent<T>() is { } leaving)
        {
            _slideOuts.GetValueOrDefault(leaving)?.Complete();
        }

        // Looked up again because completing the slide-out can take the page off the list; one
        // that is still there must not be added twice.
        if (FindCurrent<T>() is not null)
        {
            return;
        }

        foreach (var page in _uiPages.FindAll(page => page is T))
        {
            // Set before Show, so that if Show swipes on to another page, that page's title is the
            // one that stays.
            SetTitle(page.Title);
            Open(page, show);
        }
    }

    private void Open(IUIElement page, Action<IUIElement> show)
    {
        // Added before Show, which may navigate: a nested swipe then finds this page on top and
        // leaves it.
        CurrentPages.Add(page);
        show(page);
        SoundManager.PlayBGSound(page.GetType());
    }
}
