/*
 * Opens the menu's pages and keeps track of the one in view. OpenPage finds a button by name and
 * turns its toggle on, while OnPageSelect takes the button itself and leads to Open; both first
 * pass the home check and the league check. Open gets the page from its button and asks it to
 * update, and the page's callback runs Present, which puts it in place of the old one. OnStart
 * fills the toggle lookup, so pages cannot be opened by name before it has run. Notices and
 * delayed sub page openings run as routines that later actions can stop.
 */
namespace Quorvane.Druvell;

/// <summary>The classic slide-out menu: it opens the pages, keeps their badges and shows short notices.</summary>
public sealed partial class MainMenu : Singleton<MainMenu>
{
    private const float NoticeSeconds = 1.5f;
    private const string NotReady = "MainMenu: unable to change page right now since Home page is still not ready.";

    public Node contentGroup = null!;
    public List<MainMenuButton> mainButtonList = [];
    public MainMenuButton startingPage = null!;
    public Node backdropPopup = null!;
    public Label backdropPopupText = null!;
    public Picture background = null!;
    public Button helpButton = null!;
    public string helpDocumentURL = "";

    /// <summary>
    /// Filled once in OnStart from mainButtonList. Page names must be unique there, because Add
    /// throws on a repeated key.
    /// </summary>
    private readonly Dictionary<string, Toggle> pageNameToToggleButtonLookup = [];
    /// <summary>
    /// Remembers which pages were blocked through AddNotInteractablePageButton, so repeated calls
    /// have no effect and only those pages are released by the matching remove.
    /// </summary>
    private readonly HashSet<string> notInteractablePagesSet = [];
    /// <summary>
    /// These pages open only after the league status check has called back; see AfterLeagueCheck.
    /// </summary>
    private readonly HashSet<string> pagesToCheckLeagueStatusBeforeOpen = [Page.League, Page.Transfer, Page.Fixtures, Page.Finance];
    private BaseContentCanvas? currentPage;
    private Routine? backdropPopupCoroutine;
    private Routine? openSubpageCoroutine;
    private string previousPage = Page.Home;
    private string? previousSubPage;

    public static event Action<string>? OnPageOpened;

    /// <summary>The route of an opening, as reported to analytics.</summary>
    public enum OpenPageFrom
    {
        Else,
        TopMenu,
        SideMenu,
    }

    public static bool IsMatchLive => MatchDataManager.Instance.CurrentLiveMatchData is { matchData.IsLive: true };

    public string? CurrentPage => currentPage?.PageKey;

    public Camera? MainCamera { get; private set; }

    public bool IsLiveButtonEnable() => false;

    /// <summary>
    /// Goes by the toggles, not by the page in view, so it can differ from CurrentPage while a page
    /// is still loading. Gives an empty string when no toggle is on.
    /// </summary>
    public string GetCurrentPage() => mainButtonList.FindLast(button => button.Require<Toggle>().IsOn)?.PageName ?? "";

    public MainMenuButton? GetMainMenuButton(string pageName) => mainButtonList.Find(button => button.PageName == pageName);

    public void OnPageSelect(
        MainMenuButton target, bool checkLeagueStatusAndPageButtonActive = true, OpenPageFrom openPageFrom = OpenPageFrom.Else)
    {
        if (MustWaitForHome(target.PageName))
        {
            Log.Error(NotReady);
            return;
        }

        // The opening is passed on as an action because the league check may have to answer first.
        AfterLeagueCheck(target.PageName, checkLeagueStatusAndPageButtonActive, () => Open(target, openPageFrom));
    }

    public void OpenPage(
        string pageNameToOpen,
        string? subPageName = null,
        bool checkLeagueStatusAndPageButtonActive = true,
        OpenPageFrom openPageFrom = OpenPageFrom.Else)
    {
        if (MustWaitForHome(pageNameToOpen))
        {
            Log.Error($"{NotReady} Page to open: {pageNameToOpen}");
            return;
        }

        AfterLeagueCheck(pageNameToOpen, checkLeagueStatusAndPageButtonActive, () => Choose(pageNameToOpen, subPageName, openPageFrom));
    }

    /// <summary>
    /// PageKey is stored in lower case and the lookup is case-sensitive, so a button is found from
    /// here only if its PageName is lower case. Before any page has been left, this goes to Home
    /// with no sub page.
    /// </summary>
    public void BackToPreviousPage() => OpenPage(previousPage, previousSubPage);

    public void OpenClubShop(ClubShop.ITEMTYPE itemType)
    {
        StopShowBackdropPopup();
        if (GetMainMenuButton(Page.ClubShop) is { } button)
        {
            button.Require<Toggle>().IsOn = true;

            // A refused opening (a live match, a home not yet ready) leaves the shop unmade, and nothing is made for it here.
            if (button.IsContentAvailable && button.Content is ClubShop shop)
            {
                shop.Open(itemType);
                shop.DisplayBackButtonToClubInventory();
            }

            TopMenu.instance?.SetEnableTutorialButtonNotification(Page.ClubShop);
        }
    }

    public void UpdateText()
    {
        if (currentPage is null || TopMenu.instance is not { } bar)
        {
            return;
        }

        var title = Texts.Get(currentPage.PageKey);
        bar.SetTitleText(title);
        // A page without a current sub page key gets the default subtitle, built around its title.
        bar.SetSubTitleText(currentPage.GetCurrentSubPageKey() is { Length: > 0 } key ? Texts.Get(key) : Texts.Get("subtitle_default", title));
    }

    public void DisablePage(string pageName) => GetMainMenuButton(pageName)?.Node.SetActive(false);

    public void EnablePage(string pageName) => GetMainMenuButton(pageName)?.Node.SetActive(true);

    public void AddNotInteractablePageButton(string pageName)
    {
        if (notInteractablePagesSet.Add(pageName))
        {
            SetInteractablePageButton(pageName, false);
        }
    }

    public void RemoveNotInteractablePageButton(string pageName)
    {
        if (notInteractablePagesSet.Remove(pageName))
        {
            SetInteractablePageButton(pageName, true);
        }
    }

    public void SetInteractablePageButton(string pageName, bool interactable) => ToggleOf(pageName)?.Interactable = interactable;

    public bool IsPageButtonInteractable(string pageName) => ToggleOf(pageName) is { Interactable: true };

    public void SetBackground(bool isEnable) => background.Node.SetActive(isEnable);

    public bool isBackgroundActive() => background.Node.ActiveSelf;

    public void SetBackDropPopupText(string text) => backdropPopupText.Text = text;

    /// <summary>
    /// A notice already on screen is stopped first, so the new one gets its full time. The stopped
    /// notice does not reach its own onPopupClosed.
    /// </summary>
    public void PlayShowBackDropPopup(Action? onPopupClosed = null)
    {
        StopShowBackdropPopup();
        backdropPopupCoroutine = StartRoutine(ShowNotice(onPopupClosed));
    }

    public void StopShowBackdropPopup()
    {
        backdropPopupCoroutine?.Stop();
        backdropPopup.SetActive(false);
    }

    protected override void OnStart()
    {
        MainCamera = Scenes.Find<Camera>();
        StartSlide();
        // Has to come before anything that opens a page by name or changes whether its button can
        // be used, since both go through this lookup.
        mainButtonList.ForEach(button => pageNameToToggleButtonLookup.Add(button.PageName, button.Require<Toggle>()));
        OnPageSelect(startingPage);
        startingPage.Require<Toggle>().IsOn = true;
        helpButton.OnClick.AddListener(() => App.OpenUrl(helpDocumentURL));
        // Hides only the menu button; the page's toggle stays in the lookup.
        DisablePage(Page.ChampionLeague);
        DisablePage(Page.Associations);
        CheckNotificationClubId();
        UpdateNotifications(TimeSpan.Zero);
    }

    protected override void OnFrame()
    {
        // Ignored while the player is typing, so an H in a text field does not leave the page.
        if (Input.WasKeyPressed(Key.H) && !Input.WantsText)
        {
            // Left on, the old page's toggle could not be chosen again.
            startingPage.Require<Toggle>().SetSilently(true);
            // Selected directly, because the toggle was only set silently and is not relied on to
            // open the page.
            OnPageSelect(startingPage);
        }

        HideIfClickedOutsideMainMenu();
        DetectClick();
    }

    /// <summary>
    /// A sub page that is still waiting for its page to be made is given up when the menu is
    /// disabled.
    /// </summary>
    protected override void OnDisable() => openSubpageCoroutine?.Stop();

    protected override void OnDestroy() => updateNotificationCoroutine?.Stop();

    /// <summary>
    /// Refuses a page only while a Home exists and is not ready. Home and Live are exempt, and with
    /// no Home instance nothing is held back.
    /// </summary>
    private static bool MustWaitForHome(string key) => Home.Instance is { IsHomeReady: false } && key is not (Page.Home or Page.Live);

    private static void ReportOpening(string key, OpenPageFrom route)
    {
        // Only these three pages are reported; any other gives null and no event is sent.
        eAnalyticEventsID? opening = key switch
        {
            Page.Manager => eAnalyticEventsID.Open_Manager_Page,
            Page.Alliance => eAnalyticEventsID.Open_Alliance_Page,
            Page.ClubShop => eAnalyticEventsID.Open_Store_Page,
            _ => null,
        };
        if (opening is { } id)
        {
            AnalyticManager.Instance?.ReportAnalyticEventWithParams(id, new() { ["route"] = route.ToString() });
        }
    }

    private void AfterLeagueCheck(string key, bool isChecked, Action opening)
    {
        if (isChecked && pagesToCheckLeagueStatusBeforeOpen.Contains(key))
        {
            // For a listed page the opening happens inside the callback, so nothing opens until
            // the check has answered.
            UserManager.Instance.CheckLeagueStatusChanged(_ => opening());
            return;
        }

        if (isChecked)
        {
            // For other pages the check is started but not waited for. Passing false for isChecked
            // skips it altogether, even for a listed page.
            UserManager.Instance.CheckLeagueStatusChanged();
        }

        opening();
    }

    /// <summary>
    /// Does not open the page itself but turns its toggle on. A name missing from the lookup ends
    /// here without a log entry, after any notice has been closed.
    /// </summary>
    private void Choose(string key, string? subPageName, OpenPageFrom route)
    {
        StopShowBackdropPopup();
        if (!pageNameToToggleButtonLookup.TryGetValue(key, out var toggle))
        {
            return;
        }

        var button = toggle.Require<MainMenuButton>();
        // Handed over before the toggle turns on, so the route is in place for whatever that sets
        // off.
        button.OverrideOpenPageFromValueOnce(route);
        toggle.IsOn = true;
        if (!string.IsNullOrEmpty(subPageName))
        {
            OpenSubPageWhenMade(button, subPageName);
        }

        TopMenu.instance?.SetEnableTutorialButtonNotification(key);
    }

    /// <summary>Opens a sub page as soon as its page has been made.</summary>
    private void OpenSubPageWhenMade(MainMenuButton button, string subPageName)
    {
        // Only the latest request counts: asking for a second sub page while the first still waits
        // cancels the first.
        openSubpageCoroutine?.Stop();
        openSubpageCoroutine = StartRoutine(Await());

        IEnumerator Await()
        {
            yield return Wait.Until(() => button.IsContentAvailable);
            // Content can be taken as present here because the wait above ends only once the
            // button says it is available.
            button.Content!.OpenPage(subPageName);
        }
    }

    private void Open(MainMenuButton target, OpenPageFrom route)
    {
        StopShowBackdropPopup();
        // A button may give no page. The page in view, the previous page and the events are then
        // left untouched.
        if (target.GetContent(contentGroup) is not { } page)
        {
            return;
        }

        page.PageKey = target.PageName;
        OnPageOpened?.Invoke(target.PageName);
        ReportOpening(target.PageName, route);
        // Recorded now, while currentPage still names the page being left; Present overwrites it
        // once the new page has its data. The very first opening has nothing to record.
        if (currentPage is not null)
        {
            (previousPage, previousSubPage) = (currentPage.PageKey, currentPage.GetCurrentSubPageKey());
        }

        // The page calls Present from FinishUpdate, so a page that loads first leaves the old one
        // in view until it is ready. The true makes it activate itself just before that.
        page.UpdateData(() => Present(page), true);
    }

    private void Present(BaseContentCanvas page)
    {
        // Opening the page already in view must not deactivate it, as it has only just been made
        // active.
        if (currentPage != page)
        {
            currentPage?.Node.SetActive(false);
        }

        currentPage = page;
        UpdateText();
        TopMenu.instance?.SetIconMenuImage(page.PageKey);
        TopMenu.instance?.SetEnableTutorialButtonNotification(page.PageKey);
    }

    /// <summary>
    /// Logs an unknown name and gives null, which callers treat as nothing to change or as not
    /// interactable.
    /// </summary>
    private Toggle? ToggleOf(string pageName)
    {
        if (!pageNameToToggleButtonLookup.TryGetValue(pageName, out var toggle))
        {
            Log.Error("MainMenu: unable to fine toggle component for pageName: " + pageName);
        }

        return toggle;
    }

    private IEnumerator ShowNotice(Action? onPopupClosed)
    {
        backdropPopup.SetActive(true);
        // Stopping the routine during this wait skips both lines below, which is why
        // StopShowBackdropPopup hides the popup itself.
        yield return Wait.RealSeconds(NoticeSeconds);
        backdropPopup.SetActive(false);
        onPopupClosed?.Invoke();
    }
}
