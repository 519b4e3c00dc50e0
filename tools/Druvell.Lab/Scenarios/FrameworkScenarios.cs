/*
 * Signs in to a career and then brings one piece of the shared interface into a chosen state: the
 * menus by driving their controllers, the popups by way of Draw. Sign-in comes first each time,
 * because the managers and pages used afterwards belong to the running game.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The menus around every page, and the popups that every feature uses.</summary>
internal static class FrameworkScenarios
{
    [Scenario]
    private static void SideMenuController(Rig game)
    {
        game.SignIn();
        // Both counts are set before the tap on the menu button, so they are already in place when
        // the menu opens.
        NotificationManager.Instance.SetNotification(NotificationType.Quest, 3);
        NotificationManager.Instance.SetNotification(NotificationType.DailySpin, 1);
        game.Tap("MenuButton");
        game.Wait(2);
    }

    [Scenario]
    private static void BottomMenuController(Rig game)
    {
        // Over the quests, whose tabs these are.
        game.SignIn();
        game.Open<QuestsPage>();
        var bar = UIManager.Instance.BottomMenuController;
        // The key has to equal one of the titles below for the count to belong to a tab.
        bar.TogglesNamesWithNotification = new() { ["Weekly"] = 2 };
        string[] titles = ["Daily", "Weekly", "Monthly", "Tutorial"];
        // Each title gets an empty action, so choosing a tab changes no content. The lock on
        // Tutorial is handed over as a callback, for it needs the tabs that this call sets up.
        bar.SetToggles(titles.ToDictionary(title => title, _ => (Action)(() => { })), "Daily", () =>
            bar.SetInteractableToggle("Tutorial", interactable: false, locked: true));
    }

    /// <summary>The top bar at its fullest: a long title, large balances, the back arrow and page dots.</summary>
    [Scenario]
    private static void TopMenuController(Rig game)
    {
        // Over the page that it names.
        game.SignIn();
        game.Open<PreparationLevelPage>();
        var bar = UIManager.Instance.TopMenuController;
        bar.SetPageName("Preparation Level");
        bar.SetTokenData(12500);
        bar.SetMoneyData(248_600);
        bar.SetHealthData(120);
        UIManager.Instance.UpdateAmountOfTabs(3);
        var close = game.Find("MainPage/TopMenu").At("RightGroup/CloseButtonContainer");
        close.SetActive(true);
        // The button carries two images, so the close one goes off before the back one comes on;
        // otherwise both would show.
        close.At("CloseButton/Close_Image").SetActive(false);
        close.At("CloseButton/Back_Image").SetActive(true);
        bar.SetCloseButtonInteractable(true);
    }

    [Scenario]
    private static void PageInfoPopup(Rig game)
    {
        game.SignIn();
        game.Tap("Button_Info");
    }

    [Scenario]
    private static void QuestionPopup(Rig game) =>
        Draw<QuestionPopup>(game, "Finish now?", "The builders can complete the training ground at once.", null, "25 gold bars");

    [Scenario]
    private static void NullNotificationPopup(Rig game) =>
        Draw<NullNotificationPopup>(game, "Squad full", "Your squad already has 25 players. Sell a reserve to make room for him.");

    [Scenario]
    private static void InfoPopup(Rig game) => Draw<InfoPopup>(game, "A new season has begun. Good luck in your league!", null);

    [Scenario]
    private static void ConfirmationPopup(Rig game) => Draw<ConfirmationPopup>(game);

    [Scenario]
    private static void BuyConfirmPopup(Rig game) => Draw<BuyConfirmPopup>(game);

    /// <summary>
    /// Signs in and hands the arguments to the popup as one array, or null when there are none, as
    /// for ConfirmationPopup. A single bare null would arrive as the array itself and fail on
    /// Length; InfoPopup's null is its second argument and so stays an element.
    /// </summary>
    private static void Draw<TPopup>(Rig game, params object?[] message) where TPopup : class, IUIPopup
    {
        game.SignIn();
        game.Draw<TPopup>(message.Length > 0 ? message : null);
    }
}
