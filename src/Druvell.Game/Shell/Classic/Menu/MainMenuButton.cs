/*
 * Turns a toggle change into the opening of a page. Init hooks the toggle and the language events;
 * when the toggle goes on, OnToggleValueChanged calls OnPageSelected, or hands the choice to
 * SquadContent while StayOnPage holds a squad page. OnPageSelected records the visit and passes
 * this button to MainMenu, while GetContent makes the page itself on demand. StayOnPage,
 * LastSelectedPage and the timestamp are static, so one button's choice affects what the others do
 * next.
 */
namespace Quorvane.Druvell;

/// <summary>The toggle that opens one classic page, and keeps that page once it has been made.</summary>
public class MainMenuButton : Component
{
    private static string? stayOnPage;

    public bool isInitializedWithIcon;
    public bool isSimpleToggle;
    public bool sideMenuButton;
    public string pageName = "";
    public Picture? icon;
    public Node? notificationGroup;
    public Label? notificationText;
    public Label? buttonNameText;
    public Color enableColor = Color.White, hilightColor = Color.White, disableColor = Color.White;

    private BaseContentCanvas? content;
    private MainMenu.OpenPageFrom? openPageFromToOverride;

    /// <summary>A squad page whose unsaved changes must be settled before another page opens.</summary>
    public static string? StayOnPage
    {
        get => stayOnPage;
        set => stayOnPage = value;
    }

    public static string? LastSelectedPage { get; private set; }

    public static DateTime OnPageSelectTimestamp { get; private set; }

    public string PageName => pageName;

    public BaseContentCanvas? Content => GetContent(null);

    public bool IsContentAvailable => content.IsAlive();

    protected Toggle PageToggle => Require<Toggle>();

    public static void Reset() => StayOnPage = null;

    public static void ResetOnPageSelectTimestamp() => OnPageSelectTimestamp = Clock.LocalNow;

    public static void ResetLastSelectedPage() => LastSelectedPage = null;

    /// <summary>The page, made under the parent on first use; null when the registry has no template for it.</summary>
    public BaseContentCanvas? GetContent(Node? parent)
    {
        // IsContentAvailable asks whether the page is still alive, so a destroyed page is made
        // again under the parent of this call. While the page lives, the parent is ignored.
        if (!IsContentAvailable && AssetManager.instance?.LoadPagePrefab(pageName)?.Spawn(parent) is { } root)
        {
            SoundManager.AddClickSoundsToAllButtons(root);
            content = root.Get<BaseContentCanvas>();
        }

        return content;
    }

    /// <summary>
    /// Must run once per button: the += subscriptions add up, and OnDestroy takes off just one of
    /// each.
    /// </summary>
    public virtual void Init()
    {
        ResetOnPageSelectTimestamp();
        LocalizationManager.Instance.OnLanguageChange += UpdateText;
        LocalizationManager.Instance.OnLanguageChange += UpdateFont;
        SetTextColor();
        UpdateFont();
        UpdateText();
        UpdateIcon();
        UpdateToggle();
    }

    /// <summary>
    /// Not being interactable outranks being on, so a disabled toggle that is on still gets
    /// disableColor.
    /// </summary>
    public virtual void SetTextColor() =>
        buttonNameText?.Color = !PageToggle.Interactable ? disableColor : PageToggle.IsOn ? hilightColor : enableColor;

    public virtual void UpdateText() => buttonNameText?.Text = Texts.Get(pageName).ToUpper();

    public virtual void UpdateFont() => buttonNameText?.UpdateFont();

    public virtual void UpdateIcon()
    {
        // Tested before isSimpleToggle, so a side menu button gets its icon even when it is a
        // simple toggle; a simple toggle elsewhere keeps the sprite it has.
        if (sideMenuButton)
        {
            ShowSideMenuIcon(pageName);
        }
        else if (!isSimpleToggle)
        {
            icon?.Sprite = SpriteManager.GetSpriteByKey(pageName, SpriteManager.Category.HomeIcon);
        }
    }

    public virtual void UpdateToggle() => PageToggle.OnChanged.AddListener(OnToggleValueChanged);

    public virtual void SetNotification(string notificationValue)
    {
        // Only a number below 1 hides the badge: "0" hides it, "3" shows it, and text such as
        // "new" fails to parse and is shown as it stands.
        if (int.TryParse(notificationValue, out var count) && count < 1)
        {
            notificationGroup?.SetActive(false);
            return;
        }

        ShowBadge(notificationValue, MainMenu.Instance.iconNotificationNumber);
    }

    public virtual void SetWarningNotification() => ShowBadge(null, MainMenu.Instance.iconNotificationWarning);

    public virtual void ResetNotification() => notificationGroup?.SetActive(false);

    public bool CanToggle() => StayOnPage is null;

    public void OverrideOpenPageFromValueOnce(MainMenu.OpenPageFrom toOverride) => openPageFromToOverride = toOverride;

    public void OnToggleValueChanged(bool isOn)
    {
        if (!isOn)
        {
            // Going off closes nothing here; it only swaps the "close" icon back for the page's
            // own.
            ShowSideMenuIcon(pageName);
            return;
        }

        SoundManager.Play("click");
        SetTextColor();
        ShowSideMenuIcon("close");
        if (CanToggle())
        {
            OnPageSelected();
        }
        else if (StayOnPage is "alliance_squad" or Page.Squad)
        {
            SquadContent.CheckSwitchPageWithoutSavingSquadChange(pageName, StayOnPage);
        }
    }

    public void OnPageSelected()
    {
        var menu = MainMenu.Instance;
        // Returns before anything is recorded, so a refused choice leaves LastSelectedPage, the
        // timestamp and a pending route override untouched.
        if (MainMenu.IsMatchLive && pageName != Page.Live)
        {
            menu.SetBackDropPopupText(Texts.Get("match_game_progress"));
            menu.PlayShowBackDropPopup();
            return;
        }

        AnalyticManager.Instance?.ScreenVisit(pageName);
        if (LastSelectedPage is not null)
        {
            Log.Info($"ExitPage: {{ page: {LastSelectedPage}, duration: {Clock.LocalNow - OnPageSelectTimestamp} }}");
        }

        // Must follow the log line, which needs the old page and its start time: a page chosen at
        // 10:00:00 and left at 10:00:45 logs 45 seconds.
        ResetOnPageSelectTimestamp();
        LastSelectedPage = pageName;
        var route = openPageFromToOverride ?? MainMenu.OpenPageFrom.SideMenu;
        // Cleared before the menu is called, so the override serves one opening and a new one set
        // during OnPageSelect survives.
        openPageFromToOverride = null;
        menu.OnPageSelect(this, true, route);
    }

    protected override void OnStart()
    {
        Init();
        MainMenu.OnPageOpened += OnAnyPageOpened;
    }

    protected override void OnDestroy()
    {
        MainMenu.OnPageOpened -= OnAnyPageOpened;
        if (LocalizationManager.Existing is { } texts)
        {
            texts.OnLanguageChange -= UpdateText;
            texts.OnLanguageChange -= UpdateFont;
        }
    }

    private void OnAnyPageOpened(string key)
    {
        // The button of the opened page is left alone; side menu buttons of other pages switch
        // themselves off.
        if (sideMenuButton && key != pageName)
        {
            PageToggle.IsOn = false;
        }
    }

    private void ShowSideMenuIcon(string key)
    {
        if (sideMenuButton)
        {
            icon?.Sprite = SpriteManager.GetSpriteByKey(key, SpriteManager.Category.SideMenuIcon);
        }
    }

    private void ShowBadge(string? text, Sprite? background)
    {
        notificationGroup?.SetActive(true);
        notificationGroup?.Get<Picture>()?.Sprite = background;
        // A null text hides the label but not the group, so a warning shows as a picture without a
        // number.
        notificationText?.Node.SetActive(text is not null);
        notificationText?.Text = text ?? "";
    }
}
