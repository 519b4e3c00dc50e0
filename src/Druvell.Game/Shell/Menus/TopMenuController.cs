/*
 * Wires the bar's buttons to what they open and shows what the UI manager reports. The constructor
 * finds the nodes, fills the counters that the balance methods use, and then subscribes to the
 * manager's title and tab-count events. Taps that lead to a page go through Open, which checks the
 * training tutorial and Locked; the menu and info buttons make their own checks. The menu button
 * lies outside the TopMenu node, so showing or hiding the bar has to switch both.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The top bar: menu button, page title, info button, the manager's level, the five balances and the close button.</summary>
public sealed partial class TopMenuController
{
    private const float InfoButtonDelay = 0.5f;
    private const float InfoButtonFade = 0.5f;

    /// <summary>
    /// Read as the object is created, so UIManager.Instance must be set by then.
    /// </summary>
    private readonly IUIManager _uiManager = UIManager.Instance;
    private readonly Node _selfObject;
    private readonly Node _notification;
    private readonly Button _menuButton;
    private readonly Button _closeButton;
    private readonly Picture _infoButton;
    private readonly Label _pageTitleText;
    private readonly Label _notificationText;

    public TopMenuController(Node selfPage)
    {
        _selfObject = selfPage.GetChildGameObject("TopMenu");
        _menuButton = selfPage.GetButton("LeftGroup/MenuButton", OnMenuButtonClicked);
        _notification = _menuButton.GetChildGameObject("Notification");
        _notificationText = _menuButton.Node.GetLabel("Notification/Number_Text");
        _closeButton = selfPage.GetButton("TopMenu/RightGroup/CloseButtonContainer/CloseButton");
        _pageTitleText = selfPage.GetLabel("TopMenu/PageTitle_text");
        _parentOfMenuTabItems = selfPage.GetChildGameObject("SubBar/PaginationGroup");
        _infoButton = _selfObject.GetButton("Button_Info", ShouInfoAboutCurrentPage).Require<Picture>();

        var manager = selfPage.GetButton("TopMenu/RightGroup/ManagerButton", () => Open<ClubPage>()).Node;
        _playerJerseyTemplate = manager.GetComponentByType<SetJerseyTemplate>("Jersey");
        _levelText = manager.GetLabel("Frame/Text_LVL");
        _levelProgressBar = manager.GetPicture("Frame/Value");
        // The loop variables are new on each turn, so a button's click handler keeps its own store
        // type, which the page receives as its message.
        foreach (var (currency, path, store) in Counters)
        {
            var button = selfPage.GetButton(path, () => Open<StoreResourcesPage>(store));
            _counters[currency] = (button.Node.GetLabel("Value"), button.GetChildGameObject("icon"));
        }

        // A mouse, unlike a finger, can leave the button without having pressed it.
        var infoPointer = _infoButton.Require<OnBehaviourHandler>();
        infoPointer.PointerEntered += _ => IsInfoButtonSelected = true;
        infoPointer.PointerUp += _ => IsInfoButtonSelected = false;
        infoPointer.PointerExited += _ => IsInfoButtonSelected = false;

        // Subscribed only once the nodes are found, because the handlers use the title label and
        // the parent of the dots.
        _uiManager.MenuTabsAmountChangedEvent += MenuTabsAmountChangedEventHandler;
        _uiManager.ChangeTitleEvent += SetPageName;
        // Gives the bar a title until the first ChangeTitleEvent arrives.
        SetPageName("Home");
    }

    /// <summary>Whether the pointer is on the info button, so that what lies behind it can ignore the tap.</summary>
    public bool IsInfoButtonSelected { get; private set; }

    /// <summary>While set, the bar's buttons ignore taps.</summary>
    public bool Locked { get; set; }

    /// <summary>
    /// Looked up at each tap, so the buttons respond again as soon as the current tutorial is
    /// another one.
    /// </summary>
    private static bool IsTrainingTutorial => TutorialManager.Instance.CurrentTutorialType == TutorialType.Training;

    public void SetPageName(string title) => _pageTitleText.Text = title;

    public void SetMenuNotification(int number)
    {
        // Zero or less hides the badge, though its text is still written.
        _notification.SetActive(number > 0);
        _notificationText.Text = number.ToString();
    }

    public void SetCloseButtonInteractable(bool interactable) => _closeButton.Interactable = interactable;

    public void HighlightMenuButton(bool isHighlighted, bool isClickable) =>
        TutorialManager.Instance.HighlightObject(isHighlighted, _menuButton.Node, isClickable, 26);

    public void SetActive(bool active)
    {
        _selfObject.SetActive(active);
        _menuButton.Node.SetActive(active);
    }

    public void SetActiveInfoButton(bool active)
    {
        _infoButton.Node.SetActive(active);
        if (!active)
        {
            // Leaves the button transparent, so that the next StartShowInfoButtonAnimation fades
            // it in from nothing.
            _infoButton.ChangeAlpha(0);
        }
    }

    public void StartShowInfoButtonAnimation()
    {
        // A fade still under way is finished first, so that it does not compete with the new one.
        // The new fade waits 0.5 s and lasts 0.5 s, so the button is fully visible after one
        // second.
        Tween.Complete(_infoButton);
        _infoButton.Node.SetActive(true);
        _infoButton.TweenAlpha(1, InfoButtonFade).SetDelay(InfoButtonDelay);
    }

    public void ShouInfoAboutCurrentPage()
    {
        if (!Locked)
        {
            // The info is chosen by the runtime type of the top page, which is the last in
            // CurrentPages. That list must not be empty, or the index throws.
            PageInfoManager.Instance.ShowInfo(_uiManager.CurrentPages[^1].GetType());
        }
    }

    private void OnMenuButtonClicked()
    {
        // During the training tutorial the tap is dropped without a sound; when only Locked is
        // set, the click still sounds but the menu stays shut.
        if (IsTrainingTutorial)
        {
            return;
        }

        SoundManager.Play("click");
        if (!Locked)
        {
            _uiManager.GetPage<MainPage>().SideMenuController.Show();
        }
    }

    private void Open<T>(object? message = null) where T : IUIElement
    {
        // Both checks come before the sound, so a blocked tap is silent here, unlike one on a
        // locked menu button.
        if (!IsTrainingTutorial && !Locked)
        {
            SoundManager.Play("click");
            _uiManager.SwipePage<T>(true, message);
        }
    }
}
