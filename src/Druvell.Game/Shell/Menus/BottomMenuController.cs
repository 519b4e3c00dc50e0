/*
 * Changes what the bottom bar shows, mostly out of sight: the bar slides down, its rows are
 * switched, and it slides up again. SetToggles, SetUniqueTabs and OffToggles each pass the switch
 * as the callback of StartHideAnimation, so their effect comes later than the call.
 * SetTogglesWithoutAnim does it at once and leaves the bar where it is. Text tabs are destroyed
 * and rebuilt on each change, while the home buttons are built once and only shown or hidden. All
 * slides move the same node, and SlideTo settles a running one before it starts the next.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The two rows that a page's tabs can be built in.</summary>
public enum ToggleParent
{
    Match,
    General,
}

/// <summary>The rows of fixed buttons that the bottom bar has.</summary>
public enum UniqueTabs
{
    Home,
}

/// <summary>The bottom bar: the tabs of the page on screen, the home page's six buttons, or nothing.</summary>
/// <remarks>A page gives its tabs as titles with actions, in order; a tab's title is also its key.</remarks>
public sealed class BottomMenuController
{
    /// <summary>
    /// The time of one slide; an animated change takes two, so about half a second.
    /// </summary>
    private const float SlideSeconds = 0.25f;

    private readonly Node _bottomMenuTransform;
    private readonly Node _showPositionPoint;
    private readonly Node _hidePositionPoint;
    private readonly Node _parentOfCommonToggles;
    private readonly Node _parentOfMatchReportToggles;
    private readonly Node _parentOfUniqueToggles;
    private readonly Node _homeTabsParent;

    public BottomMenuController(Node selfPage)
    {
        var bottomMenu = selfPage.GetChildGameObject("BottomMenu");
        _bottomMenuTransform = bottomMenu.GetChildGameObject("BottomMenuContainer");
        _showPositionPoint = bottomMenu.GetChildGameObject("PositionsContainer/ShowPosition");
        _hidePositionPoint = bottomMenu.GetChildGameObject("PositionsContainer/HidePosition");
        _parentOfCommonToggles = _bottomMenuTransform.GetChildGameObject("CommonToggleParent");
        _parentOfMatchReportToggles = _bottomMenuTransform.GetChildGameObject("MatchToggleParent");
        _parentOfUniqueToggles = _bottomMenuTransform.GetChildGameObject("ParentOfUniqueToggles");
        _homeTabsParent = _parentOfUniqueToggles.GetChildGameObject("HomeMenuArea");
        UniqueHomeTabs = new HomeButtons(_homeTabsParent);
    }

    public enum ActiveStatus
    {
        CommonToggles,
        UniqueTabs,
        Off,
    }

    public HomeButtons UniqueHomeTabs { get; }

    /// <summary>
    /// The list object stays the same, but BuildTabs destroys its items and fills it anew. Look a
    /// tab up by key when it is needed instead of holding on to it. Showing the home buttons or
    /// nothing does not empty the list.
    /// </summary>
    public List<MenuToggleItem> MenuTabItems { get; } = [];

    /// <summary>While set, a tapped tab does not run its action.</summary>
    public bool Locked { get; set; }

    /// <summary>The badge count of each tab that has one.</summary>
    public Dictionary<string, int> TogglesNamesWithNotification
    {
        get;
        // Assigning a dictionary repaints the badges at once. Changing an entry inside it shows
        // nothing until CheckNotifications runs.
        set
        {
            field = value;
            CheckNotifications();
        }
    } = [];

    public void SetToggles(Dictionary<string, Action> newToggles, string firstSelectToggle, Action? onComplete = null) =>
        SetTogglesBase(newToggles, firstSelectToggle, onComplete, ToggleParent.General, null);

    public void SetToggles(
        Dictionary<string, Action> newToggles,
        Action? onComplete = null,
        ToggleParent toggleParent = ToggleParent.General,
        Action<bool>? onCompleteSetToggle = null) =>
        SetTogglesBase(newToggles, null, onComplete, toggleParent, onCompleteSetToggle);

    public void SetTogglesWithoutAnim(Dictionary<string, Action> newToggles, string firstSelectToggle) =>
        SetTogglesWithoutAnimBase(newToggles, firstSelectToggle, ToggleParent.General, null);

    public void SetTogglesWithoutAnim(
        Dictionary<string, Action> newToggles,
        ToggleParent toggleParent = ToggleParent.General,
        Action<bool>? onCompleteSetToggle = null) =>
        SetTogglesWithoutAnimBase(newToggles, null, toggleParent, onCompleteSetToggle);

    /// <summary>
    /// The row is switched inside the callback, when the bar is down, so the player does not see
    /// the buttons change. onComplete waits for the slide up as well.
    /// </summary>
    public void SetUniqueTabs(UniqueTabs type, Action? onComplete = null) => StartHideAnimation(() =>
    {
        ActiveControl(ActiveStatus.UniqueTabs, ToggleParent.General);
        _homeTabsParent.SetActive(type == UniqueTabs.Home);
        StartShowAnimation(onComplete);
    });

    public void OffToggles(Action? onComplete = null) => StartHideAnimation(() =>
    {
        ActiveControl(ActiveStatus.Off, ToggleParent.General);
        StartShowAnimation(onComplete);
    });

    /// <summary>
    /// An unknown, null or empty key does nothing. With setIsOnWithoutNotify the tab only looks
    /// selected and its action does not run.
    /// </summary>
    public void SelectToggle(string key, bool setIsOnWithoutNotify = false) => FindTab(key)?.Select(setIsOnWithoutNotify);

    public void SetInteractableToggle(string key, bool interactable, bool locked = false) =>
        FindTab(key)?.SetInteractable(interactable, locked);

    public void CheckNotifications()
    {
        foreach (var tab in MenuTabItems)
        {
            // For a tab without an entry TryGetValue returns false and sets count to 0, which
            // hides the badge and resets its number.
            tab.SetNotification(TogglesNamesWithNotification.TryGetValue(tab.ToggleKey, out var count), count);
        }
    }

    public void StartHideAnimation(Action? onComplete = null) => SlideTo(_hidePositionPoint, onComplete);

    public void StartShowAnimation(Action? onComplete = null) => SlideTo(_showPositionPoint, onComplete);

    /// <summary>
    /// At most one row is left active. CommonToggles with Match shows just the match row; for
    /// UniqueTabs and Off the toggleParent makes no difference.
    /// </summary>
    public void ActiveControl(ActiveStatus status, ToggleParent toggleParent = ToggleParent.General)
    {
        _parentOfCommonToggles.SetActive(status == ActiveStatus.CommonToggles && toggleParent == ToggleParent.General);
        _parentOfUniqueToggles.SetActive(status == ActiveStatus.UniqueTabs);
        _parentOfMatchReportToggles.SetActive(status == ActiveStatus.CommonToggles && toggleParent == ToggleParent.Match);
    }

    private MenuToggleItem? FindTab(string? key) => string.IsNullOrEmpty(key) ? null : MenuTabItems.Find(tab => tab.ToggleKey == key);

    private void SetTogglesBase(
        Dictionary<string, Action> newToggles,
        string? firstSelectToggle,
        Action? onComplete,
        ToggleParent toggleParent,
        Action<bool>? onCompleteSetToggle) => StartHideAnimation(() =>
    {
        // The tabs must exist before one can be found and selected, and before badges can be
        // painted on them. Selecting runs the tab's action here, while the bar is still on its way
        // up, and onComplete follows without waiting for that slide.
        BuildTabs(newToggles, toggleParent);
        StartShowAnimation();
        FindTab(firstSelectToggle)?.Select(false);
        onCompleteSetToggle?.Invoke(true);
        CheckNotifications();
        onComplete?.Invoke();
    });

    private void SetTogglesWithoutAnimBase(
        Dictionary<string, Action> newToggles, string? firstSelectToggle, ToggleParent toggleParent, Action<bool>? onCompleteSetToggle)
    {
        BuildTabs(newToggles, toggleParent);
        // Here the callback comes before the first tab is selected; in SetTogglesBase it comes
        // after.
        onCompleteSetToggle?.Invoke(true);
        FindTab(firstSelectToggle)?.Select(false);
    }

    private void BuildTabs(Dictionary<string, Action> newToggles, ToggleParent toggleParent)
    {
        ActiveControl(ActiveStatus.CommonToggles, toggleParent);
        // Dispose destroys each tab's node, so it has to come before Clear, which drops the
        // references. Both rows share this list, so tabs left in the other row go too.
        MenuTabItems.ForEach(tab => tab.Dispose());
        MenuTabItems.Clear();
        var row = toggleParent == ToggleParent.General ? _parentOfCommonToggles : _parentOfMatchReportToggles;
        foreach (var (title, action) in newToggles)
        {
            MenuTabItems.Add(new MenuToggleItem(row, title, action));
        }
    }

    private void SlideTo(Node point, Action? onComplete)
    {
        // Finishing a slide down rebuilds the row and starts the slide up, which must be finished in its turn.
        while (Tween.IsTweening(_bottomMenuTransform))
        {
            // Say SetUniqueTabs is called while SetToggles is still sliding down. The first pass
            // ends that slide, which builds the tabs and starts the slide up; the second pass ends
            // that one. Only then does the new slide down begin, so no change is lost or run out
            // of order.
            Tween.Complete(_bottomMenuTransform);
        }

        _bottomMenuTransform.TweenY(point.Position.Y, SlideSeconds).OnComplete(onComplete);
    }
}
