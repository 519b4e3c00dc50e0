/*
 * Carries the shared life of a menu page: setting up its pager once, loading its data and tracking
 * the sub page in view. UpdateData leads through UpdateFunction to FinishUpdate, where the page is
 * activated and the caller's callback runs. Separately, the pager reports a page to
 * ContentScrollSnap_OnPage, which stores the index and raises OnChangeSubPage, and a handler then
 * updates the dots and the subtitle. Without a ScrollRectSnap a page still loads and shows, but
 * the base OpenPage methods do nothing.
 */
namespace Quorvane.Druvell;

/// <summary>A classic page: made when its menu button is first chosen and then kept, with its sub pages side by side in a pager.</summary>
public class BaseContentCanvas : Component
{
    /// <summary>The sub pages' keys, which are text keys too, in the pager's order.</summary>
    public List<string> pageNames = [];
    public int defaultPage;

    protected ScrollRectSnap? contentScrollSnap;
    protected int currentPage;
    protected bool isInit;

    private string pageKey = "";
    private Action? callback;
    private bool setActiveAfterFinishUpdate;

    public event Action<string?>? OnChangeSubPage;

    public string PageKey
    {
        get => pageKey;
        set => pageKey = value.ToLowerInvariant();
    }

    public int CurrentPage => currentPage;

    public virtual void Init()
    {
        if (!isInit)
        {
            ConfigureScrollSnap();
            // Needs the pager that ConfigureScrollSnap has just found. The isInit guard keeps the
            // handlers from being added twice.
            SubPageRegister();
            isInit = true;
        }
    }

    public virtual void SubPageRegister()
    {
        if (contentScrollSnap is { } pager)
        {
            ShowDots(pager.PageCount);
            OnChangeSubPage += _ => ShowSubPage(pager.PageCount, currentPage);
        }
    }

    /// <summary>
    /// Stores both values before UpdateFunction, which finishes at once in the base class. A second
    /// call made before a slow load ends replaces the first callback.
    /// </summary>
    public void UpdateData(Action? callback, bool setActiveAfterFinishUpdate)
    {
        (this.callback, this.setActiveAfterFinishUpdate) = (callback, setActiveAfterFinishUpdate);
        UpdateFunction();
    }

    /// <summary>A page that loads something first overrides this, and calls <see cref="FinishUpdate"/> when it has it.</summary>
    public virtual void UpdateFunction() => FinishUpdate();

    public void FinishUpdate()
    {
        if (setActiveAfterFinishUpdate && !Node.ActiveInHierarchy)
        {
            Node.SetActive(true);
        }

        callback?.Invoke();
    }

    /// <summary>
    /// An unknown name gives -1, which becomes 0, the first sub page. A repeated name opens its
    /// last occurrence.
    /// </summary>
    public void OpenPage(string pageName) => GlideTo(Math.Max(0, pageNames.LastIndexOf(pageName)));

    public virtual void OpenPage(int aPageIndex) => GlideTo(aPageIndex);

    public string? GetCurrentSubPageKey() => pageNames.ElementAtOrDefault(currentPage);

    public void ContentScrollSnap_OnPage(int page)
    {
        // Set before the event, because the handler from SubPageRegister reads currentPage.
        currentPage = page;
        OnChangeSubPage?.Invoke(GetCurrentSubPageKey());
    }

    public void OtherContentScrollSnap_OnPage(int page) => ContentScrollSnap_OnPage(page);

    /// <summary>Shows that many dots, lights the sub page's and names it in the top bar.</summary>
    protected void ShowSubPage(int pageCount, int index)
    {
        PaginationPanel.inst?.SetPaginationPageAmount(pageCount);
        PaginationPanel.inst?.SetShowCurrentPagination(index);
        if (pageNames.ElementAtOrDefault(index) is { Length: > 0 } key)
        {
            TopMenu.instance?.SetSubTitleText(Texts.Get(key));
        }
    }

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        // Coming back to the page jumps to defaultPage. Before Init this is skipped, since
        // ConfigureScrollSnap makes the same jump.
        if (isInit)
        {
            contentScrollSnap?.SetPage(defaultPage);
        }

        PaginationPanel.inst?.AddEvent(this);
    }

    protected override void OnDisable() => TopMenu.instance?.SetSubtitleMode(false);

    private void ShowDots(int pageCount)
    {
        PaginationPanel.inst?.SetPaginationPageAmount(pageCount);
        PaginationPanel.inst?.SetShowCurrentPagination(currentPage);
    }

    private void ConfigureScrollSnap()
    {
        if ((contentScrollSnap = Get<ScrollRectSnap>()) is not { } pager)
        {
            return;
        }

        pager.OnPage += ContentScrollSnap_OnPage;
        if (pager.PageCount == 0)
        {
            pager.UpdateScrollRectSnap();
        }

        pager.startingPage = defaultPage;
        pager.SetPage(defaultPage);
    }

    private void GlideTo(int index)
    {
        // Looks the pager up again, so gliding does not depend on Init having run.
        if ((contentScrollSnap = Get<ScrollRectSnap>()) is { } pager)
        {
            StartRoutine(pager.OpenPage(index));
        }
    }
}
