using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The menu that slides in from the left, with an item and a badge for each feature.</summary>
public sealed partial class SideMenuController
{
    private const float OverlayAlpha = 0.5f;
    private const float OverlaySeconds = 0.3f;

    /// <summary>How near to an end of its scroll view the panel counts as being there.</summary>
    private const float NearEnd = 0.1f;

    private readonly Node _panel;
    private readonly ScrollView _mainScrollRect;
    private readonly Picture _overlay;
    private readonly List<SideBarButtonItem> _sidebarItems = [];
    private Tween? _fadingTween;

    // From a closing until the panel is next seen at either end, so that a stale scroll position cannot close it again.
    private bool _isStartShowMainMenu;

    public SideMenuController(Node selfObject)
    {
        _panel = selfObject.GetChildGameObject("Panel_SideMenu");
        _overlay = selfObject.GetButton("Button_Overlay", Hide).Require<Picture>();
        _mainScrollRect = _panel.Require<ScrollView>();
        _mainScrollRect.OnChanged.AddListener(OnScrolled);

        // The panel is a drawer, dragged open and shut; a turn of the wheel over its entries is no reason to shut it.
        _mainScrollRect.WheelStep = 0;
        _mainScrollRect.HorizontalPosition = 1;
        selfObject.SetActive(true);
        FillSidebarItems(selfObject
            .GetChildGameObject("Panel_SideMenu/Container/Content/MenuGroup")
            .GetChildGameObject("ButtonGroup/ContentGroup"));
    }

    /// <summary>Whether the menu is open or opening.</summary>
    public bool IsShowing { get; set; }

    /// <summary>While set, the menu neither opens, closes nor leads anywhere.</summary>
    public bool Locked { get; set; }

    public void Show()
    {
        if (Locked || IsShowing)
        {
            return;
        }

        // The fade is finished before the overlay is switched on, or the end of a closing would switch it off again.
        FadeOverlay(OverlayAlpha);
        _overlay.Node.SetActive(true);
        _mainScrollRect.HorizontalPosition = 0;
        SlideTo(0);
        IsShowing = true;
        SelectOnly(ItemOf(MenuTypeOf(UIManager.Instance.CurrentPages[^1].Title)));
        AnimateBadges(true);
    }

    public void Hide()
    {
        if (!IsShowing || Locked)
        {
            return;
        }

        _isStartShowMainMenu = true;
        FadeOverlay(0).OnComplete(() => _overlay.Node.SetActive(false));
        IsShowing = false;
        SlideTo(-_panel.Box.Width);
        AnimateBadges(false);
    }

    public void Update()
    {
        if (IsShowing)
        {
            _sidebarItems.ForEach(static item => item.Update());
        }
    }

    public void SwitchOnNotification(MenuType type, int notificationsAmount) => ItemOf(type).SetNotificationsAmount(notificationsAmount);

    public void SwitchOffNotification(MenuType type) => ItemOf(type).SetNotificationsAmount(0);

    /// <summary>How many items have a badge, whatever their counts.</summary>
    public int GetNotificationCount() => _sidebarItems.Count(item => item.IsNotificated);

    public void HighlightSideBarButton(bool isHighlighted, bool isClickable, MenuType type)
    {
        ItemOf(type).Highlight(isHighlighted, isClickable);
        ItemOf(type).ChangeColors();
    }

    private SideBarButtonItem ItemOf(MenuType type) => _sidebarItems[(int)type];

    private void FillSidebarItems(Node parent)
    {
        var icons = Assets.Sheet("Sprites/Icons/side_menu_icons");
        foreach (var type in Enum.GetValues<MenuType>())
        {
            var name = type.ToString();
            var item = new SideBarButtonItem(parent, type, name.ConvertCamelCase().ToUpperInvariant(), icons?.Find(name));
            item.SideBarButtonItemSelectedEvent += SideBarButtonItemSelectedEventHandler;
            _sidebarItems.Add(item);
        }

        _sidebarItems[0].Select();
    }

    private void SideBarButtonItemSelectedEventHandler(SideBarButtonItem item)
    {
        if (Locked)
        {
            return;
        }

        Hide();

        // A page that has no item of its own marks Home, and a page next to a feature marks that feature's item, so a
        // marked item must still lead to its page. The page manager ignores a page that is on top already.
        SelectOnly(item);
        _pagesByMenuType[item.MenuType]();
    }

    private void SelectOnly(SideBarButtonItem chosen)
    {
        _sidebarItems.ForEach(static item => item.Deselect());
        chosen.Select();
    }

    private void AnimateBadges(bool isOn) =>
        _sidebarItems.FindAll(item => item.IsNotificated).ForEach(item => item.SetShadowAnimation(isOn));

    private Tween FadeOverlay(float alpha)
    {
        _fadingTween?.Complete();
        return _fadingTween = _overlay.TweenAlpha(alpha, OverlaySeconds);
    }

    private void SlideTo(float x) => _panel.TweenAnchoredX(x, UIManager.SideAnimationDuration);

    private void OnScrolled(Vector2 position)
    {
        if (!IsShowing)
        {
            return;
        }

        var isPushedOut = Math.Abs(position.X - 1) < NearEnd;
        if (isPushedOut && _fadingTween is not { IsPlaying: true } && !_isStartShowMainMenu && _overlay.Color.A > 0)
        {
            Hide();
        }

        if (isPushedOut || Math.Abs(position.X) < NearEnd)
        {
            _isStartShowMainMenu = false;
        }
    }
}
