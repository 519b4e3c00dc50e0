/*
 * Describes what each product tab sells and rebuilds the product list from that. FillData clears
 * the old cards, loads the tab's row template and spawns either gold bar cards or an advert card
 * followed by the packs of the shelf's item type. A shelf without an advert key is taken for the
 * gold bar tab. Deals, Emblems and Jerseys have no shelf, so FillData must not be called with
 * them.
 */
using static Quorvane.Druvell.DataManager;

namespace Quorvane.Druvell;

// What each tab has on sale.
public sealed partial class StoreResourcesPage
{
    /// <summary>A cash package's amount counts in units of this many thousands.</summary>
    private const int CashPerUnit = 400;

    /// <summary>
    /// The page's constructor also binds a button among the deals for each entry, so a new shelf
    /// needs a node with its Shortcut name there.
    /// </summary>
    private static readonly Dictionary<StoreType, Shelf> Shelves = new()
    {
        [StoreType.GoldBars] = new("GoldBar", "ItemGold", " Gold bars", InAppItemType.Token, null),
        [StoreType.Cash] = new("Cash", "ItemCash", " Cashes", InAppItemType.Cash, "IAPPopup_Cash"),
        [StoreType.Health] = new("Health", "ItemHealth", " Health Packs", InAppItemType.HealthPack, "IAPPopup_HealthPack"),
        [StoreType.Morale] = new("Morale", "ItemMorale", " Morale Packs", InAppItemType.MoralePack, "IAPPopup_MoralePack"),
        [StoreType.Rest] = new("Rest", "ItemRest", " Rest Packs", InAppItemType.RestPack, "IAPPopup_RestPack"),
    };

    private void FillData(StoreType type)
    {
        // A purchase still under way from an old card finds its node gone and credits without it.
        _contentProducts.DestroyChildren();
        var shelf = Shelves[type];
        var template = Template.Load(ItemsPath + "ItemProduct_" + shelf.Row);
        if (shelf.AdvertKey is null)
        {
            // Stops at the first product without "Gold" in its package name, so the gold bar
            // products have to stand together at the head of the list.
            var products = InAppPurchasesManager.Instance.InAppProducts
                .TakeWhile(product => product.packageName.Contains("Gold", StringComparison.Ordinal));
            foreach (var (index, product) in products.Index())
            {
                var multiplier = InAppPurchasesManager.TokenPack.MultiplierOf(product.productId, _goldPacks);
                _ = new GoldBarItem(template.Spawn(_contentProducts), shelf, index, product, multiplier);
            }

            return;
        }

        SetAdsItem(shelf, template);
        var packs = DataManager.Instance.InAppItemSettings.InAppItemPackage.Values.Where(pack => pack.ItemType == shelf.Item);
        foreach (var (index, pack) in packs.Index())
        {
            _ = new PackItem(template.Spawn(_contentProducts), shelf, index, pack);
        }
    }

    /// <summary>Puts the tab's free product, paid for by watching an advert, before its packs.</summary>
    private void SetAdsItem(Shelf shelf, Template template) => _ = new AdvertItem(template.Spawn(_contentProducts), shelf);

    /// <summary>One tab of products: its row template, its button among the deals, and what it sells.</summary>
    private sealed record Shelf(string Row, string Shortcut, string ProductName, InAppItemType Item, string? AdvertKey)
    {
        /// <summary>
        /// Throws for an item type that has no currency, so a shelf may only name one that
        /// converts.
        /// </summary>
        public eCurrencies Currency => Item.ToCurrency()!.Value;

        /// <summary>
        /// ProductName brings its own leading space, so none is added here.
        /// </summary>
        public string Describe(int amount) => StoreAmounts.Format(Currency, amount) + ProductName;
    }
}
