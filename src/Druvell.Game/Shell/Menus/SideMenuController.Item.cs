/*
 * Builds and drives one entry of the side menu: its look, its badge and its click. The constructor
 * spawns the prefab, finds its parts by path and puts them in a first state; later changes come
 * from the controller through the public methods. A click only raises
 * SideBarButtonItemSelectedEvent, and the controller decides whether to mark the item and open its
 * page. Selection and badge are separate flags, so either can change without touching the other.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class SideMenuController
{
    /// <summary>One line of the side menu: icon, title and badge.</summary>
    public sealed class SideBarButtonItem
    {
        public const int TextPaddingIos = 80;
        public const int TextPaddingDefault = 30;

        private static readonly Color _colorIconNotSelected = new(0.333f, 0.317f, 0.361f);

        private readonly Node _selfObject;
        private readonly Label _titleText;
        private readonly Label _notificationsAmountText;
        private readonly Node _notificationsPanel;
        private readonly Node _highlightImageObject;
        private readonly Animator _shadowAnimator;
        private readonly Picture _iconImage;
        private readonly Picture _mainBackground;
        private readonly Row _containerLayoutGroup;
        /// <summary>
        /// Null until UpdateView first sets the padding, so the first call off Android never counts
        /// as unchanged.
        /// </summary>
        private ScreenOrientation? _lastScreenOrientation;

        public SideBarButtonItem(Node parent, MenuType menuType, string title, Sprite? sprite)
        {
            MenuType = menuType;
            _selfObject = Template.Load("StartedResources/Prefabs/UI/Items/Sidebar/Item_SideBarButton").Spawn(parent);
            _selfObject.Name = menuType.ToString();
            _notificationsPanel = _selfObject.GetChildGameObject("Container/Notifications");
            _highlightImageObject = _selfObject.GetChildGameObject("Container/Highlight");
            _shadowAnimator = _selfObject.GetComponentByType<Animator>("Container/Shadow_Image");
            _iconImage = _selfObject.GetPicture("Container/Icon");
            _mainBackground = _selfObject.GetPicture("Container");
            _containerLayoutGroup = _mainBackground.Require<Row>();
            _titleText = _selfObject.GetLabel("Container/Title");
            _notificationsAmountText = _selfObject.GetLabel("Container/Notifications/Number_Text");

            _titleText.Text = title;
            _iconImage.Sprite = sprite;
            // An item without a sprite switches its icon node off instead of showing an empty
            // picture.
            _iconImage.Node.SetActive(sprite is not null);
            _selfObject.Require<Button>().OnClick.AddListener(SelectButtonOnClickHandler);
            // This call and the two after it use the nodes found above, so they must stay below
            // the lookups.
            UpdateView();
            SetNotificationsAmount(0);
            Refresh();
        }

        public event Action<SideBarButtonItem>? SideBarButtonItemSelectedEvent;

        public MenuType MenuType { get; }

        public bool IsSelected { get; private set; }

        public bool IsNotificated { get; private set; }

        public void Select() => SetSelected(true);

        public void Deselect() => SetSelected(false);

        /// <summary>
        /// Redraws from IsSelected alone, so it also replaces the colours that ChangeColors set.
        /// </summary>
        public void Refresh()
        {
            _highlightImageObject.SetActive(IsSelected);
            _titleText.Color = IsSelected ? Color.White : Color.Grey;
            _iconImage.Color = IsSelected ? Color.White : _colorIconNotSelected;
            _mainBackground.Color = Color.FromBytes(50, 50, 50);
        }

        public void SetNotificationsAmount(int amount)
        {
            // Zero or less counts as no badge: 3 shows the panel with "3" and switches the shadow
            // on, 0 hides both.
            IsNotificated = amount > 0;
            _notificationsPanel.SetActive(IsNotificated);
            _notificationsAmountText.Text = amount.ToString();
            SetShadowAnimation(IsNotificated);
        }

        /// <summary>
        /// Leaves IsNotificated as it is, which lets the controller stop the shadows when the menu
        /// closes and start them again for the same items when it opens.
        /// </summary>
        public void SetShadowAnimation(bool isNotificated)
        {
            _shadowAnimator.Enabled = isNotificated;
            _shadowAnimator.Node.SetActive(isNotificated);
            // Asked after the two switches above, so that Play is reached only if they have left
            // the animator running.
            if (_shadowAnimator.IsRunning)
            {
                _shadowAnimator.Play("shadow");
            }
        }

        public void Update() => UpdateView();

        /// <summary>Keeps the item's content clear of a notch, on whichever side that is.</summary>
        public void UpdateView()
        {
            // The controller calls this on its updates while the menu is open, so the padding is
            // written again only after the screen has turned. On Android the prefab's own padding
            // stays.
            if (PlatformInfo.Instance.IsAndroidPlatform || _lastScreenOrientation == Screen.Orientation)
            {
                return;
            }

            _lastScreenOrientation = Screen.Orientation;
            var left = Screen.Orientation == ScreenOrientation.LandscapeLeft ? TextPaddingDefault : TextPaddingIos;
            // Only the left side changes; the rest of the padding is carried over.
            _containerLayoutGroup.Padding = _containerLayoutGroup.Padding with { Left = left };
        }

        public void Highlight(bool isHighlighed, bool isClicable) =>
            TutorialManager.Instance.HighlightObject(isHighlighed, _selfObject, isClicable, 26);

        /// <summary>Takes the colours that go with a tutorial's highlight.</summary>
        public void ChangeColors()
        {
            // These colours last until the next Refresh.
            _titleText.Color = Color.FromBytes(195, 195, 195);
            _iconImage.Color = Color.FromBytes(151, 145, 161);
            _mainBackground.Color = Color.FromBytes(100, 100, 100);
        }

        private void SetSelected(bool isSelected)
        {
            // Before marking an item the controller deselects the whole list, and items that were
            // not selected stop here without a redraw.
            if (IsSelected != isSelected)
            {
                IsSelected = isSelected;
                Refresh();
            }
        }

        private void SelectButtonOnClickHandler()
        {
            SoundManager.Play("click_newPage");
            // The item does not select itself: a locked controller ignores the event, and the item
            // must then keep the look it had.
            SideBarButtonItemSelectedEvent?.Invoke(this);
        }
    }
}
