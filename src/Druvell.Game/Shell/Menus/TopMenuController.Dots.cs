/*
 * Keeps the row of dots in step with the tabs of a page. The UI manager announces a tab count, the
 * old dots are destroyed and new ones built, and the chosen dot's index goes back to the manager
 * through UpdateCurrentMenuTabIndex. A MenuTabItem wraps one toggle and knows only its index, so
 * the controller must subscribe to it before selecting it.
 */
namespace Quorvane.Druvell;

public sealed partial class TopMenuController
{
    private readonly List<MenuTabItem> _menuTabItems = [];
    private readonly Node _parentOfMenuTabItems;

    public void RefreshMenuTabItems(int amount)
    {
        _menuTabItems.ForEach(item => item.Dispose());
        _menuTabItems.Clear();
        for (var index = 0; index < amount; index++)
        {
            var item = new MenuTabItem(_parentOfMenuTabItems, index);
            item.MenuTabItemSelectedEvent += MenuTabItemSelectedEventHandler;
            _menuTabItems.Add(item);
        }

        // A single tab is reported straight to the manager, without turning its dot on. With
        // three, dots 0 to 2 are built and dot 0 is selected, which reports index 0. With zero the
        // row stays empty and no index is reported.
        if (amount == 1)
        {
            MenuTabItemSelectedEventHandler(0);
        }
        else if (amount > 1)
        {
            _menuTabItems[0].Select();
        }
    }

    public void MenuTabItemSelectedEventHandler(int index) => _uiManager.UpdateCurrentMenuTabIndex(index);

    public void MenuTabsAmountChangedEventHandler(int amount) => RefreshMenuTabItems(amount);

    /// <summary>One of the dots under the bar, for a page that is split into tabs side by side.</summary>
    public sealed class MenuTabItem
    {
        private readonly Toggle _selectToggle;

        public MenuTabItem(Node parent, int index)
        {
            Index = index;
            _selectToggle = Template.Load("StartedResources/Prefabs/UI/Items/MainPage/Item_Pagination").Spawn<Toggle>(parent);
            _selectToggle.OnChanged.AddListener(OnChanged);
        }

        public event Action<int>? MenuTabItemSelectedEvent;

        public int Index { get; }

        public void Select()
        {
            _selectToggle.IsOn = true;
            MenuTabItemSelectedEvent?.Invoke(Index);
        }

        public void Dispose() => _selectToggle.Node.Destroy();

        private void OnChanged(bool isOn)
        {
            SoundManager.Play("click");
            // A dot that goes off reports no index; only coming on counts as a choice.
            if (isOn)
            {
                Select();
            }
        }
    }
}
