namespace Quorvane.Druvell;

/// <summary>Navigation between pages and popups, which are addressed by class. There is no back stack.</summary>
public interface IUIManager
{
    event Action<int>? MenuTabIndexChangedEvent;

    event Action<int>? MenuTabsAmountChangedEvent;

    event Action<string>? ChangeTitleEvent;

    Node Canvas { get; }

    /// <summary>The pages on screen; the last is the top one.</summary>
    List<IUIElement> CurrentPages { get; }

    Node PageParent { get; }

    BottomMenuController BottomMenuController { get; }

    TopMenuController TopMenuController { get; }

    int CurrentTabIndex { get; }

    void SetTitle(string title);

    /// <summary>Shows a page without a slide, in place of the pages that are not permanent, or of all.</summary>
    void SetPage<T>(bool hideAll = false) where T : IUIElement;

    /// <summary>Replaces the top page: the usual way to navigate. It may be called from inside a page's Show.</summary>
    /// <param name="isSwipeLeft">True for going on, false for going back.</param>
    /// <param name="message">Handed to the new page's Show.</param>
    /// <param name="withoutAnimation">Hides the old page without a slide.</param>
    /// <param name="onSwipeCompleted">Runs when the next slide-in ends.</param>
    void SwipePage<T>(bool isSwipeLeft, object? message = null, bool withoutAnimation = false, Action? onSwipeCompleted = null)
        where T : IUIElement;

    /// <summary>Replaces the top page and leaves the callback to the new page.</summary>
    void SwipePage<T>(bool isSwipeLeft, Action onSwipeCompleted) where T : IUIElement;

    /// <summary>Slides a page's node in, then unlocks the menus.</summary>
    void ShowPage(Node screen, bool isSwipeLeft, Action? onComplete = null);

    void ShowPage(Node screen);

    /// <summary>Locks the menus and slides the top page's node out.</summary>
    void HidePage(Node screen, bool isSwipeLeft, Action? onComplete = null);

    void HidePage(Node screen);

    /// <summary>Takes a page off the screen wherever it stands among the current pages.</summary>
    void HideCurrentPage<T>(Node screen) where T : IUIElement;

    void SetPages(List<Type> pageTypes, bool hideAll = false);

    void DrawPopup<T>(object? message = null, bool setMainPriority = false) where T : IUIPopup;

    void HidePopup<T>() where T : IUIPopup;

    /// <summary>The first popup of that class. Null for one that is not registered, or not built yet.</summary>
    T GetPopup<T>() where T : IUIPopup;

    /// <summary>The first page of that class. Null for one that is not registered, or not built yet.</summary>
    T GetPage<T>() where T : IUIElement;

    /// <summary>Takes in a page that the registry does not build.</summary>
    void AddPage(IUIElement page);

    void HideAllPages();

    void HideAllPopups();

    /// <summary>Fades a node; switching it on or off is left to the caller.</summary>
    void FadeScreen(Node screen, bool fadeIn, Action? callback = null);

    /// <summary>Scales a popup in or out; switching it on or off is left to the caller.</summary>
    void ScalePopup(Node popup, bool toOpen, Action? callback = null);

    bool IsAnyPopupOpen();

    /// <summary>Locks or unlocks the three menus and the close button.</summary>
    void SetAppUiLock(bool isLock);

    /// <summary>Builds every page and popup under the scene's "Canvas".</summary>
    void Init();

    /// <summary>Lets every page and popup set itself up for the signed-in user, and starts their updates.</summary>
    void DataInit();

    void Update();

    void Dispose();

    void UpdateCurrentMenuTabIndex(int index);

    void UpdateAmountOfTabs(int amount);

    /// <summary>Places a page that is one of several laid side by side as tabs.</summary>
    void RefreshPositionOfPageInTabs(IUIElement page, Node gameObject);
}
