/*
 * Runs the classic top bar, forwarding button presses to the main menu or to popups and letting
 * other code switch its badges. OnCreate publishes the bar through the static instance, and
 * OnStart then fills the labels, binds the buttons and loads the tutorial pages already opened.
 * Presses pass through Bind, which checks TopMenuInteraction at the moment of the press. The set
 * of opened tutorial pages is kept in Settings for one user at a time and decides whether the
 * tutorial badge shows.
 */
namespace Quorvane.Druvell;

/// <summary>The classic top bar: the menu button, the page's title, the manager's level and the wallet.</summary>
public sealed partial class TopMenu : Component
{
    private const string openedTutorialButtonPagesKey = "openedTutorialButtonPagesKey";
    private const string topMenuUserIDKey = "topMenuUserIDKey";
    private const char splitChar = '|';

    private static TopMenu? _instance;

    public MainMenu mainMenu = null!;
    public Button backButton = null!, menuIconButton = null!, liveIconButton = null!, tutorialButton = null!;
    public Button tokenButton = null!, moneyButton = null!, healthButton = null!, moraleButton = null!, restButton = null!;
    public Button managerButton = null!, allianceButton = null!, globalLeaderboardButton = null!, chatButton = null!, shopButton = null!;
    public Button editStadiumNameButton = null!, trainingDoneButton = null!, liveFormationButton = null!;
    public Picture menuIconImage = null!;
    public Picture? tutorialNotificationImage;
    public Node menuIconNotificationGroup = null!, notificationTransform = null!;
    public Node managerButtonNotification = null!, allianceButtonNotification = null!, globalLeaderboardButtonNotification = null!;
    public Label notificationValueText = null!;
    public Node blockScreen = null!;
    /// <summary>
    /// Read by the handlers that Bind adds, at each press, so a change takes effect at once without
    /// binding again. It does not stop callbacks added through the Register methods.
    /// </summary>
    public bool TopMenuInteraction = true;

    private readonly HashSet<string> openedTutorialButtonPages = [];

    /// <summary>
    /// Passes through IfAlive so that a static reference to a bar that is gone is not handed out;
    /// callers must allow for null.
    /// </summary>
    public static TopMenu? instance => _instance.IfAlive();

    public Button BackButton => backButton;

    public MainMenu Menu => mainMenu;

    public Button MenuIconButton => menuIconButton;

    private static Classic.UIManager? Popups => Classic.UIManager.inst;

    public void SetTopMenuInteraction(bool interactable) => TopMenuInteraction = interactable;

    public void SetActiveBlockScreen(bool isActive) => blockScreen.SetActive(isActive);

    /// <summary>
    /// Adds a listener beside the one from BindButtons, which for this button only plays the click.
    /// TopMenuInteraction therefore does not hold this callback back.
    /// </summary>
    public void RegisterOnBackButtonPressedCallback(Action callback) => backButton.OnClick.AddListener(callback);

    public void UnregisterOnbackButtonPressedCallback(Action callback) => backButton.OnClick.RemoveListener(callback);

    public void RegisterOnTutorialButtonPressedCallback(Action callback) => tutorialButton.OnClick.AddListener(callback);

    public void UnregisterOnTutorialButtonPressedCallback(Action callback) => tutorialButton.OnClick.RemoveListener(callback);

    public void SetInfoButton(bool isActive)
    {
        tutorialButton.Interactable = isActive;
        // Switches the picture itself, while SetEnableTutorialButtonNotification switches the
        // picture's node. The two are separate states, and the mark needs both on to be seen.
        tutorialNotificationImage?.Enabled = isActive;
    }

    public bool HasAlreadyOpenedTutorialButton(string pageName) => openedTutorialButtonPages.Contains(pageName);

    /// <summary>
    /// The badge is shown for a page whose name is not yet in the opened set, and hidden once the
    /// name is there.
    /// </summary>
    public void SetEnableTutorialButtonNotification(string pageName) =>
        tutorialNotificationImage?.Node.SetActive(!HasAlreadyOpenedTutorialButton(pageName));

    public void SetIconMenuImage(string spriteKey) =>
        menuIconImage.Sprite = SpriteManager.GetSpriteByKey(spriteKey, SpriteManager.Category.HomeIcon);

    public void SetMenuIconNotificationNumber(int number)
    {
        menuIconNotificationGroup.SetActive(number > 0);
        // The group may just have been switched off by the line above, so the label is looked up
        // among inactive children too. With 0 the group is hidden but its text still becomes "0".
        menuIconNotificationGroup.GetInChildren<Label>(includeInactive: true)?.Text = $"{number}";
    }

    public void SetChatNotificationEnable(bool isActive, int chatNotificationValue)
    {
        // Visibility follows isActive alone, unlike the menu icon's badge: a value of 0 still
        // shows when isActive is true.
        notificationTransform.SetActive(isActive);
        notificationValueText.Text = $"{chatNotificationValue}";
    }

    public void SetVisibleManagerButtonNotification(bool isVisible) => managerButtonNotification.SetActive(isVisible);

    public void SetVisibleAllianceButtonNotification(bool isVisible) => allianceButtonNotification.SetActive(isVisible);

    public void SetVisibleGlobalLeaderboardButtonNotification(bool isVisible) => globalLeaderboardButtonNotification.SetActive(isVisible);

    public void SetAdsNotification(bool enable)
    {
        // The badge is found by its node name under the shop button, so renaming that node leads
        // to the error branch. When found, it needs both the caller's flag and the shop ads
        // setting to show.
        if (shopButton.Node.Find("AdsNotification") is { } badge)
        {
            badge.SetActive(enable && AdsUIManager.IsAdsOnShopEnable);
        }
        else
        {
            Log.Error($"Can't find object:{shopButton.Node.Name}/AdsNotification");
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        // A panel that is already registered is kept. Otherwise the one under subBar is
        // registered, even if it is inactive at this time.
        if (PaginationPanel.inst is null)
        {
            PaginationPanel.SetPaginationPanelInstance(subBar.GetInChildren<PaginationPanel>(includeInactive: true));
        }

        AssetManager.instance?.OnMainSceneEntered();
    }

    protected override void OnStart()
    {
        SetManagerLevel(UserManager.Instance.clubData.ManagerLevel, XpShare);
        BindButtons();
        UpdateItemsAmount();
        // Falls back to the tutorial button's first child when no picture was assigned, so the
        // order of that button's children matters.
        tutorialNotificationImage ??= tutorialButton.Node.Child(0).Get<Picture>();
        LoadOpenedTutorialPages();
        countdownToLiveMatchTitle.Text = Texts.Get("countdown_to_live_match");
    }

    protected override void OnFrame()
    {
        RunDownFreeze();
        RunDownCountdown();
    }

    protected override void OnPause()
    {
        // Reports the page that was on display when the pause came; with no current page nothing
        // is reported.
        if (mainMenu.CurrentPage is { } page)
        {
            AnalyticManager.Instance?.FirstScreenOnPause(page);
        }
    }

    /// <summary>
    /// Buttons bound with clicks: false get no sound from Bind. The tutorial handler plays its own,
    /// so leaving the default there would sound twice. Chat and back have no action here, only the
    /// click.
    /// </summary>
    private void BindButtons()
    {
        Bind(managerButton, () => OpenPage(Page.Manager), clicks: false);
        Bind(allianceButton, () => OpenPage(Page.Alliance), clicks: false);
        Bind(shopButton, () => OpenPage(Page.ClubShop), clicks: false);
        Bind(globalLeaderboardButton, () => Popups?.SpawnPopup("GlobalLeaderboardPopup"), clicks: false);
        Bind(tokenButton, () => Popups?.SpawnPopup("TokenPackPopup"));
        Bind(healthButton, () => OpenPacks(ItemPackPopup.ItemPackType.HealthPack));
        Bind(moraleButton, () => OpenPacks(ItemPackPopup.ItemPackType.Morale));
        Bind(moneyButton, () => OpenPacks(ItemPackPopup.ItemPackType.Cash));
        Bind(restButton, () => OpenPacks(ItemPackPopup.ItemPackType.RestPack));
        Bind(tutorialButton, OnTutorialButtonPressed, clicks: false);
        Bind(menuIconButton, mainMenu.SetToggleMainMenuOpen);
        Bind(liveIconButton, mainMenu.SetToggleMainMenuOpen);
        Bind(chatButton, null);
        Bind(backButton, null);

        void OpenPage(string key) => mainMenu.OpenPage(key, null, true, MainMenu.OpenPageFrom.TopMenu);

        // SpawnPopup opens the popup first and the tab is set on the result. Popups is read at
        // each press, so with no manager, or no such popup, the press does nothing more.
        static void OpenPacks(ItemPackPopup.ItemPackType tab) => Popups?.SpawnPopup<ItemPackPopup>()?.SetStartTab(tab);
    }

    /// <summary>
    /// The sound comes before the interaction check, so a button with clicks on is still heard
    /// while TopMenuInteraction is false; only its action is withheld.
    /// </summary>
    private void Bind(Button button, Action? whileInteractive, bool clicks = true) => button.OnClick.AddListener(() =>
    {
        if (clicks)
        {
            SoundManager.Play("click");
        }

        if (TopMenuInteraction)
        {
            whileInteractive?.Invoke();
        }
    });

    private void OnTutorialButtonPressed()
    {
        mainMenu.HideMainMenu();
        SoundManager.Play("click");
        // Add returns false for a page already in the set, so Settings is written and the badge
        // refreshed only on the first press for a page.
        if (mainMenu.CurrentPage is { } page && openedTutorialButtonPages.Add(page))
        {
            // The whole set is written as one text, such as "A|B". A page name must not contain
            // the separator, or it would come back as two names.
            Settings.SetString(openedTutorialButtonPagesKey, string.Join(splitChar, openedTutorialButtonPages));
            SetEnableTutorialButtonNotification(page);
        }
    }

    private void LoadOpenedTutorialPages()
    {
        var userId = UserManager.Instance.userData.ID.ToString();
        // The saved pages belong to the user whose ID is stored beside them. If "7" is stored and
        // user 9 enters, the list is deleted and "9" stored, so the new user starts with no opened
        // pages. This must run before the list is read below.
        if (Settings.GetString(topMenuUserIDKey) != userId)
        {
            Settings.Delete(openedTutorialButtonPagesKey);
            Settings.SetString(topMenuUserIDKey, userId);
        }

        // RemoveEmptyEntries keeps an empty saved text from adding a blank page name to the set.
        openedTutorialButtonPages.UnionWith(Settings.GetString(openedTutorialButtonPagesKey).Split(splitChar, StringSplitOptions.RemoveEmptyEntries));
    }
}
