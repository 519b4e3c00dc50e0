/*
 * Runs the shop page: it makes sure of a catalogue, then shows the wanted tab. Showing with a
 * direction or a message queues a step in _onProductSet; UpdateStoreData either fetches first or,
 * with the catalogue at hand, runs the step at once through RunShowStep. Tabs are switched by the
 * bottom bar, whose toggles call SetData, or SwipePage for the two tabs that live on another page.
 * Hiding the page drops the queued steps, so a late reply can't bring it back.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Extensions;
using TokenPack = Quorvane.Druvell.InAppPurchasesManager.TokenPack;

namespace Quorvane.Druvell;

/// <summary>The shop: offers, gold bars for money and packs for gold bars. Its message is the <see cref="StoreType"/> to open.</summary>
/// <remarks>With that type wrapped in an array, the page and its tabs appear at once.</remarks>
public sealed partial class StoreResourcesPage : CustomUiElementWithScale
{
    private const string ItemsPath = "StartedResources/Prefabs/UI/Items/StorePage/StoreResourcesPage/";
    private const string MainContainerPath = "Panel_Main/MainContainer/";
    private const string ContentPath = MainContainerPath + "Panel_Deals/Content/";

    private readonly ScrollView _productsPanel;
    private readonly Node _contentProducts;
    private readonly Node _panelDeals;
    private readonly Node _panelPosters;
    /// <summary>
    /// Keyed by the StoreType names, by which the bottom bar is also told what to select.
    /// </summary>
    private readonly Dictionary<string, Action> _toggles = [];
    private readonly SpecialPacksController _specialPacksController;
    private readonly RewardContainerController _rewardContainerController;
    /// <summary>
    /// Holds a value only while a showing waits for the catalogue; SetStoreByType takes null to
    /// mean that it may select the tab directly.
    /// </summary>
    private Action? _onProductSet;
    /// <summary>
    /// Null until a catalogue has come; FillData takes the gold bar multipliers from it.
    /// </summary>
    private List<TokenPack>? _goldPacks;
    private StoreType _currentType;

    public StoreResourcesPage()
    {
        _productsPanel = SelfPage.GetComponentByType<ScrollView>(MainContainerPath + "Panel_Products");
        _contentProducts = _productsPanel.Node.GetChildGameObject("Content");
        _panelDeals = SelfPage.GetChildGameObject(MainContainerPath + "Panel_Deals");
        _panelPosters = SelfPage.GetChildGameObject(MainContainerPath + "Panel_Posters");
        _specialPacksController = new SpecialPacksController(_panelPosters);
        _rewardContainerController = new RewardContainerController(_panelPosters);
        foreach (var type in Enum.GetValues<StoreType>())
        {
            _toggles[type.ToString()] = type is StoreType.Emblems or StoreType.Jerseys ? () => SwipePage(type) : () => SetData(type);
        }

        foreach (var (type, shelf) in Shelves)
        {
            // Goes through the bar's toggle and not straight to SetData, so the bar and the shown
            // tab change together.
            SelfPage.GetButton(ContentPath + shelf.Shortcut, () => UiManager.BottomMenuController.SelectToggle(type.ToString()));
        }
    }

    public override string Title => "Shop";

    protected override string PrefabName => "StoreResourcesPage";

    protected override bool IsExistTopCloseButton => true;

    protected override bool IsExistInfoButton => true;

    public override void Init() => _rewardContainerController.UpdateNotification();

    public override void Update() => _rewardContainerController.Update();

    public override void Show()
    {
        base.Show();
        ShowWhenStocked(() => ShowAtOnce(StoreType.Deals));
    }

    public override void Show(bool isSwipeLeft) => Show(isSwipeLeft, StoreType.Deals);

    public override void Show(bool isSwipeLeft, object data)
    {
        base.Show(isSwipeLeft, data);
        // An array that starts with a StoreType shows the page at once, and a bare StoreType
        // slides it in. Anything else, such as null or an empty array, slides in on Deals.
        ShowWhenStocked(data is object?[] and [StoreType type, ..]
            ? () => ShowAtOnce(type)
            : () => SlideIn(isSwipeLeft, data as StoreType? ?? StoreType.Deals));
    }

    public override void Hide()
    {
        base.Hide();
        Leave();
        UiManager.HidePage(SelfPage);
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        Leave();
        UiManager.HidePage(SelfPage, isSwipeLeft);
    }

    public void SetStoreByType(StoreType type)
    {
        if (_onProductSet is null)
        {
            UiManager.BottomMenuController.SetTogglesWithoutAnim(_toggles, type.ToString());
        }
        else
        {
            // Queued behind the waiting showing, so this later choice of tab wins. By the time it
            // runs RunShowStep has set the field to null, and the call takes the direct branch
            // instead of queueing itself again.
            _onProductSet += () => SetStoreByType(type);
        }
    }

    /// <summary>Fetches the catalogue when forced to or when there is none yet, and shows the page if it waits for that.</summary>
    public void UpdateStoreData(bool isForcibly)
    {
        // The special packs may be in DataManager while this page's own controller has not been
        // filled from them, so both are checked.
        if (isForcibly || DataManager.Instance.AllSpecialPacks is null || !_specialPacksController.IsFilled)
        {
            NetworkController.Instance.GetProducts(OnGetProducts);
        }
        else
        {
            RunShowStep();
        }
    }

    /// <summary>
    /// Unlike UpdateStoreData, this leaves the special packs and the queued steps alone. A failed
    /// reply keeps the multipliers already held.
    /// </summary>
    public void UpdateGoldPacks() => NetworkController.Instance.GetProducts((success, reply) =>
    {
        if (success)
        {
            _goldPacks = NetworkResponseHelper.GetData<List<TokenPack>>(NetworkKeys.goldBar, reply);
            // The player may have changed tabs while the request ran, and no other tab shows these
            // multipliers.
            if (_currentType == StoreType.GoldBars)
            {
                FillData(_currentType);
            }
        }
    });

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }

    private void ShowWhenStocked(Action showStep)
    {
        // A showing before the last one's catalogue has come waits with it: the reply runs both steps in turn.
        _rewardContainerController.Show();
        _onProductSet += showStep;
        // The step has to be queued before this call, which runs it before returning when no fetch
        // is needed.
        UpdateStoreData(false);
    }

    private void Leave()
    {
        _onProductSet = null;
        _rewardContainerController.Hide();
    }

    private void OnGetProducts(bool success, JObject reply)
    {
        if (success)
        {
            // A reply without special packs leaves the earlier ones in place.
            if (NetworkResponseHelper.GetData<List<SpecialPack>>(NetworkKeys.specialPacks, reply) is { } packs)
            {
                DataManager.Instance.SetAllSpecialPacksData(packs);
                _specialPacksController.Init();
            }

            _goldPacks = NetworkResponseHelper.GetData<List<TokenPack>>(NetworkKeys.goldBar, reply);
        }

        // Runs after a failure too, so the page still opens with whatever data it has.
        RunShowStep();
    }

    private void RunShowStep()
    {
        var showStep = _onProductSet;
        // Cleared before the steps run, because SetStoreByType would otherwise see a waiting
        // showing and queue itself instead of selecting the tab.
        _onProductSet = null;
        showStep?.Invoke();
    }

    private void ShowAtOnce(StoreType type)
    {
        SetStoreByType(type);
        UiManager.ShowPage(SelfPage);
    }

    /// <summary>
    /// Emblems and Jerseys have no shelf, so for them the page is filled with Deals, while the bar
    /// is still given the real type, whose toggle opens their own page.
    /// </summary>
    private void SlideIn(bool isSwipeLeft, StoreType type)
    {
        // The tab is selected only when the bar has come back, and the page must not slide in with its last tab until then.
        SetData(Shelves.ContainsKey(type) ? type : StoreType.Deals);
        UiManager.BottomMenuController.SetToggles(_toggles, type.ToString());
        UiManager.ShowPage(SelfPage, isSwipeLeft);
    }

    private void SetData(StoreType type)
    {
        // Set before the list is filled, so that a later UpdateGoldPacks reply knows which tab is
        // open.
        _currentType = type;
        var isDeals = type == StoreType.Deals;
        _panelDeals.SetActive(isDeals);
        _panelPosters.SetActive(isDeals);
        _productsPanel.Node.SetActive(!isDeals);
        if (!isDeals)
        {
            FillData(type);
            _productsPanel.HorizontalPosition = 0;
        }
    }

    private void SwipePage(StoreType type) =>
        UiManager.SwipePage<StoreEmblemAndJerseyPage>(true, new object[] { type }, withoutAnimation: true);
}
