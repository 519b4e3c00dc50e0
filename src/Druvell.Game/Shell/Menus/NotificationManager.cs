/*
 * Turns a feature's news into badges in three places and, if asked, makes its buttons pulse. Every
 * change goes through ShowBadge, which updates the home page and the side menu and then the total
 * on the top bar. Init must run before any badge is set, since it fetches the pages that ShowBadge
 * writes to. It should run again when the home page is replaced, so that the manager points to the
 * new one.
 */
using static Quorvane.Druvell.HomePage;
using static Quorvane.Druvell.SideMenuController;

namespace Quorvane.Druvell;

/// <summary>Keeps the badges of the home page, the side menu and the top bar's menu button in step.</summary>
public sealed class NotificationManager : INotificationManager
{
    private static readonly Dictionary<NotificationType, (MenuType Item, HomeNotifications Slot)> Places = new()
    {
        [NotificationType.Quest] = (MenuType.Quests, HomeNotifications.Quest),
        [NotificationType.Store] = (MenuType.Shop, HomeNotifications.Store),
        [NotificationType.DailySpin] = (MenuType.DailySpin, HomeNotifications.DailySpin),
        [NotificationType.Cup] = (MenuType.Cup, HomeNotifications.Cup),
        [NotificationType.Club] = (MenuType.Club, HomeNotifications.Club),
    };

    private static INotificationManager? _Instance;

    private HomePage _homePage = null!;
    private SideMenuController _sideMenu = null!;
    private TopMenuController _topMenuController = null!;

    public static INotificationManager Instance => _Instance ??= new NotificationManager();

    public List<AnimatedObject> objectsToAnimate { get; set; } = [];

    public void Init()
    {
        // Makes an instance created directly the shared one, unless one is already in place.
        _Instance ??= this;
        var mainPage = UIManager.Instance.GetPage<MainPage>();
        _homePage = UIManager.Instance.GetPage<HomePage>();
        _sideMenu = mainPage.SideMenuController;
        _topMenuController = mainPage.TopMenuController;

        // After a restart the list also holds the buttons of the home page that is gone.
        foreach (var stale in objectsToAnimate.GroupBy(entry => entry.objectType).SelectMany(group => group.SkipLast(1)).ToList())
        {
            // Groups keep the order of adding, so the last entry of each type is the newest and
            // stays: of Quest, Store, Quest only the first Quest is dropped. ToList makes a copy,
            // which lets the list shrink during the loop.
            stale.KillSequence();
            objectsToAnimate.Remove(stale);
        }
    }

    public void SetNotification(NotificationType type, int notificationNumber) => ShowBadge(type, true, notificationNumber);

    public void DeleteNotification(NotificationType type) => ShowBadge(type, false, 0);

    public void StartScalingAnimation(NotificationType animatedObjectType, int notificationNumber)
    {
        // The badge does not depend on the list: it is shown even when no button of this type has
        // been added.
        SetNotification(animatedObjectType, notificationNumber);
        foreach (var entry in objectsToAnimate.Where(entry => entry.objectType == animatedObjectType))
        {
            entry.PlayScalingAnimation();
            entry.ShineActive(true);
        }
    }

    public void StopScalingAnimation(NotificationType animatedObjectType)
    {
        DeleteNotification(animatedObjectType);
        foreach (var entry in objectsToAnimate.Where(entry => entry.objectType == animatedObjectType))
        {
            entry.KillSequence();
            entry.ShineActive(false);
        }
    }

    private void ShowBadge(NotificationType type, bool isOn, int number)
    {
        if (Places.TryGetValue(type, out var place))
        {
            _homePage.SetNotification(place.Slot, isOn, number);
            // The side menu gets no on or off flag, only the number, which is 0 when a badge is
            // deleted.
            _sideMenu.SwitchOnNotification(place.Item, number);
        }

        // The total is read from the side menu, so this has to follow its update; otherwise the
        // top bar would lag one change behind.
        _topMenuController.SetMenuNotification(_sideMenu.GetNotificationCount());
    }
}
