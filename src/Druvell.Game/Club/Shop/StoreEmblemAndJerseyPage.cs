/*
 * Lists the designs on sale in the emblem and jersey tabs and links them with the shop's other
 * tabs. Either Show overload selects a toggle, displays the page and calls SetData, which rebuilds
 * the cards for one tab. Later toggle presses reach OnTabChosen, which rebuilds the list here or
 * hands over to StoreResourcesPage. _listedType remembers the tab last built, and _currentItems
 * follows the cards until OnSold removes a bought one.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The shop's last two tabs: the premade emblems and jerseys that the club does not own yet.</summary>
public sealed partial class StoreEmblemAndJerseyPage : SlidingPage
{
    private const string RootPath = "StartedResources/Prefabs/UI/Items/StorePage/StoreEmblemAndJerseyPage/{0}";

    private readonly Template _itemTemplate = Template.Load(string.Format(RootPath, "ItemSmall"));
    private readonly Node _contentItems;
    private readonly Dictionary<string, Action> _toggles;
    private readonly List<ShopItem> _currentItems = [];
    /// <summary>
    /// Null until the first SetData, so the first tab chosen counts as a change.
    /// </summary>
    private StoreType? _listedType;

    /// <summary>Puts the cheaper jersey first.</summary>
    public static IComparer<ClubJerseyData> JerseyComparer { get; } =
        Comparer<ClubJerseyData>.Create((one, other) => one.TokenPrice.CompareTo(other.TokenPrice));

    /// <summary>Puts the cheaper emblem first.</summary>
    public static IComparer<ClubEmblemData> EmblemComparer { get; } =
        Comparer<ClubEmblemData>.Create((one, other) => one.TokenPrice.CompareTo(other.TokenPrice));

    public StoreEmblemAndJerseyPage()
    {
        _contentItems = SelfPage.GetChildGameObject("Panel_Main/MainContainer/ContainerForItems/Items");
        // Each store type gets a toggle, even those shown by the other page, and is keyed by its
        // enum name. The calls that select a toggle pass the same name.
        _toggles = Enum.GetValues<StoreType>().ToDictionary(type => type.ToString(), type => (Action)(() => OnTabChosen(type)));
    }

    public override string Title => "Shop";

    protected override string PrefabName => "StoreEmblemAndJerseyPage";

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        SlideIn(StoreType.Emblems, isSwipeLeft);
    }

    /// <summary>Takes the tab to show. The shop's other page wraps it in an array, to be replaced without a slide.</summary>
    public override void Show(bool isSwipeLeft, object data)
    {
        base.Show(isSwipeLeft, data);
        // An array whose first element is a store type means a switch without a slide. Any other
        // data must be a boxed StoreType, or the cast below throws.
        if (data is object[] and [StoreType tab, ..])
        {
            SetData(tab);
            SetStoreByType(tab);
            UiManager.ShowPage(SelfPage);
        }
        else
        {
            SlideIn((StoreType)data, isSwipeLeft);
        }
    }

    public override void Dispose() => SelfPage.Destroy();

    public void SetStoreByType(StoreType type) => UiManager.BottomMenuController.SetTogglesWithoutAnim(_toggles, type.ToString());

    public void SetData(StoreType type)
    {
        _listedType = type;
        // The nodes and the list of their ShopItems are emptied together, so the list keeps no
        // card whose node is gone.
        _contentItems.DestroyChildren();
        _currentItems.Clear();
        var user = UserManager.Instance;
        var designs = type switch
        {
            StoreType.Emblems => OnSale(user.PremiumEmblems, user.clubData.Emblems, EmblemComparer),
            StoreType.Jerseys => OnSale(user.PremiumJerseys, user.clubData.Jerseys, JerseyComparer),
            _ => [],
        };
        foreach (var design in designs)
        {
            _currentItems.Add(new ShopItem(_itemTemplate.Spawn(_contentItems), design, OnSold));
        }
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        UiManager.SwipePage<HomePage>(false);
    }

    /// <summary>
    /// A missing premade list counts as empty, and owned designs are left out by id. Order is
    /// stable, so designs of equal price keep their premade order. The class constraint is what
    /// lets a sequence of T be returned as a sequence of IClubDesign.
    /// </summary>
    private static IEnumerable<IClubDesign> OnSale<T>(List<T>? premade, Dictionary<string, T> owned, IComparer<T> comparer)
        where T : class, IClubDesign => (premade ?? []).Where(design => !owned.ContainsKey(design.ID)).Order(comparer);

    private void SlideIn(StoreType type, bool isSwipeLeft)
    {
        UiManager.BottomMenuController.SetToggles(_toggles, type.ToString());
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        SetData(type);
    }

    private void OnTabChosen(StoreType type)
    {
        if (type is not (StoreType.Emblems or StoreType.Jerseys))
        {
            // The type travels inside an array, the same form that Show here recognises as a
            // switch without a slide.
            UiManager.SwipePage<StoreResourcesPage>(true, new object[] { type }, withoutAnimation: true);
        }
        else if (type != _listedType)
        {
            SetData(type);
        }
    }

    private void OnSold(ShopItem item) => _currentItems.Remove(item);
}
