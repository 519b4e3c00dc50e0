/*
 * Wraps one toggle spawned from a prefab and runs the tab's action when it goes on. Taps and
 * selections by code both end in OnChanged, which colours the title and then decides whether the
 * action may run. A silent selection goes round OnChanged and does the colouring itself.
 * BottomMenuController creates the tabs, finds them by ToggleKey and disposes of them.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One text tab of the bottom bar.</summary>
public sealed class MenuToggleItem
{
    private readonly Action? _selectToggleOn;
    private readonly Label _title;
    private readonly Label _notificationCountText;
    private readonly Node _notificationImage;
    private readonly Toggle _selfToggle;
    private readonly MainPage _mainPage = UIManager.Instance.GetPage<MainPage>();

    // Lets a selection by code through while the bar is locked.
    private bool _canSet;

    public MenuToggleItem(Node parent, string title, Action? actionForToggle)
    {
        SelfObject = Template.Load("StartedResources/Prefabs/UI/Items/ItemToggle").Spawn(parent);
        _title = SelfObject.GetLabel("Text_Title");
        _notificationImage = SelfObject.GetChildGameObject("Notification");
        _notificationCountText = SelfObject.GetLabel("Notification/Number_Text");
        _selfToggle = SelfObject.Require<Toggle>();
        _selfToggle.OnChanged.AddListener(OnChanged);
        _selectToggleOn = actionForToggle;
        // One string serves as key, node name and visible title, so the key is whatever text the
        // player reads.
        ToggleKey = SelfObject.Name = _title.Text = title;
    }

    public string ToggleKey { get; }

    public Node SelfObject { get; }

    public void Select(bool setIsOnWithoutNotify = false)
    {
        if (setIsOnWithoutNotify)
        {
            // The tab that goes off hears nothing of it, and its title would stay black on the dark bar.
            _mainPage.BottomMenuController.MenuTabItems.Find(tab => tab._selfToggle.IsOn)?.ShowTitle(isOn: false);
            ShowTitle(isOn: true);
            // No change is reported, so the action does not run. The search for the old tab has to
            // come before this, while that tab is still the one that is on.
            _selfToggle.SetSilently(true);
        }
        else
        {
            // Must be set before IsOn, because OnChanged reads it while the assignment is being
            // carried out.
            _canSet = true;
            _selfToggle.IsOn = true;
        }
    }

    public void SetInteractable(bool interactable, bool locked = false)
    {
        _selfToggle.Interactable = interactable;
        if (locked)
        {
            _title.ChangeAlpha(0.5f);
        }
    }

    public void SetNotification(bool active, int amount)
    {
        _notificationImage.SetActive(active);
        _notificationCountText.Text = amount.ToString();
    }

    public void Dispose() => SelfObject.Destroy();

    private void ShowTitle(bool isOn) => _title.Color = isOn ? Color.Black : Color.White;

    private void OnChanged(bool isOn)
    {
        ShowTitle(isOn);
        // Going off only recolours the title. While the bar is locked, a tap still recolours it
        // but stops here, and a selection by code goes on.
        if (!isOn || (_mainPage.BottomMenuController.Locked && !_canSet))
        {
            return;
        }

        // The pass is good for one selection; left set, it would let later taps through the lock.
        _canSet = false;
        if (_selectToggleOn is not null)
        {
            SoundManager.Play("click");
            _selectToggleOn();
        }
    }
}
