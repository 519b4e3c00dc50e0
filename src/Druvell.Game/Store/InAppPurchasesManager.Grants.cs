/*
 * Turns a paid order into goods: Report sends it to the server, grants through its callback once
 * the server agrees, and confirms it with the store last. CheckPendingPurchases handles orders
 * that nobody waits for, by fetching the catalogue and resuming the first one with a known grant.
 * An order stays open with the store until it is confirmed, so an interrupted one can be taken up
 * again.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

// From a payment to its grant, also for a payment that an earlier run left unconfirmed.
public sealed partial class InAppPurchasesManager
{
    /// <summary>The products whose report is on its way, which must not be resumed meanwhile.</summary>
    private readonly HashSet<Product> _reporting = [];

    private List<SpecialPack> _allSpecialPacks = [];
    /// <summary>
    /// Once a check has been asked for, ProcessPurchase may start further ones for products that
    /// nobody is waiting for.
    /// </summary>
    private bool _isPendingPurchases;

    /// <summary>Resumes one purchase that was paid for and never confirmed.</summary>
    public void CheckPendingPurchases()
    {
        _isPendingPurchases = true;
        NetworkController.Instance.GetProducts(OnGetProducts);
    }

    private static void GrantGoldBars(int amount)
    {
        StoreAnalytics.Checkout();
        UserManager.Instance.ClaimReward(eCurrencies.Token, amount);
        UIManager.Instance.GetPage<StoreResourcesPage>().UpdateGoldPacks();
    }

    private static void GrantPack(SpecialPack pack)
    {
        foreach (var (currency, amount) in pack.Currencies())
        {
            UserManager.Instance.ClaimReward(currency, amount);
        }

        StoreAnalytics.Purchase(pack.Sku, 1, pack.Name);
        SpecialPackExtras.Apply(pack);
    }

    private void OnGetProducts(bool success, JObject reply)
    {
        if (!success)
        {
            Log.Warning("OnGetProducts Failed!");
            return;
        }

        _allSpecialPacks = NetworkResponseHelper.GetData<List<SpecialPack>>(NetworkKeys.specialPacks, reply) ?? [];
        var tokenPacks = NetworkResponseHelper.GetData<List<TokenPack>>(NetworkKeys.goldBar, reply);
        foreach (var product in _products ?? [])
        {
            // Skips products without an order, the one being bought now and those already being
            // reported; resuming these would grant them twice.
            if (product.Order is not null && product.Id != _purchasing && !_reporting.Contains(product)
                && FindGrant(product.Id, tokenPacks) is { } grant)
            {
                Report(product, (status, _) => (status == Status.Complete ? grant : null)?.Invoke(), isResumed: true);
                return;
            }
        }
    }

    /// <summary>
    /// Offer packs are looked up first, then the built-in list. A product of 80 bars with a
    /// multiplier of 2 grants 160; null means that the order cannot be resumed yet.
    /// </summary>
    private Action? FindGrant(string productId, List<TokenPack>? tokenPacks) =>
        _allSpecialPacks.Find(candidate => candidate.Sku == productId) is { } pack ? () => GrantPack(pack)
        : GetProductModelById(productId) is { } model ? () => GrantGoldBars(TokenPack.MultiplierOf(productId, tokenPacks) * model.amount)
        : null;

    private string ActionFor(string productId) =>
        IsPurchaseToken(productId) ? ReportPurchaseRequestObject.GoldBars
        : (DataManager.Instance.AllSpecialPacks ?? _allSpecialPacks).Exists(pack => pack.Sku == productId)
            ? ReportPurchaseRequestObject.OfferPack
            : ReportPurchaseRequestObject.OtherItem;

    private void Report(Product product, Action<Status, Order?>? callback, bool isResumed)
    {
        // Marked before the request goes out, so a check made meanwhile passes it over; the reply
        // lifts the mark whatever its outcome.
        _reporting.Add(product);
        NetworkController.Instance.ReportPurchase(ActionFor(product.Id), product.Id, Stores.Current, product.Order, (success, reply) =>
        {
            _reporting.Remove(product);
            // The order is left unconfirmed here, which lets a later check try it again.
            if (!success)
            {
                callback?.Invoke(Status.Unknown, null);
                Log.Error($"InAppPurchasesManager: the purchase of {product.Id} was not granted: {reply}");
                return;
            }

            GameAnalyticManager.Instance.NewBusinessEvent(
                product.Metadata.CurrencyCode, (int)(product.Metadata.Price * 100), "IN_GAME_PRODUCT", product.Id, "USER_DEFINED");
            // A resumed order may have been granted before its confirmation was lost; the callback
            // is then skipped, as it would credit the goods again.
            if (!isResumed || !NetworkResponseHelper.GetData<bool>(ReportPurchaseRequestObject.AlreadyGranted, reply))
            {
                callback?.Invoke(Status.Complete, product.Order);
            }

            // The sign-in may have brought a resumed purchase already, and an offer that has ended is not in the catalogue.
            if (isResumed)
            {
                UserManager.Instance.UpdateInAppItemsAmount(reply);
            }

            // Comes last, because a confirmed order is closed and could not be resumed if the
            // grant had not happened.
            _storeController!.ConfirmPendingPurchase(product);
        });
    }
}
