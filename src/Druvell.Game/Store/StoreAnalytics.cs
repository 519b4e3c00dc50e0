/*
 * Reports taps, checkouts and purchases as named events through AnalyticsManager, keeping no state
 * of its own. Purchase looks up the price and the currency in the store by product id.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The steps of a purchase as the analytics services hear of them.</summary>
public static class StoreAnalytics
{
    public static void Tap(string item) => AnalyticsManager.Instance.SetActivity(
        AppsFlyerConstants.IAP_TAP_INAPPITEM, new() { [AppsFlyerConstants.IAP_TAP_INAPPITEM_CONTENTVIEW] = item });

    public static void Checkout() => AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.INITIATED_CHECKOUT, []);

    public static void Purchase(string productId, int quantity, string contentId)
    {
        var store = InAppPurchasesManager.Instance;
        // The invariant culture writes a price as 4.99 whatever the device's language, not as
        // 4,99. A product that is not found is reported with an empty currency.
        AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.PURCHASE, new()
        {
            [AppsFlyerConstants.REVENUE] = store.GetProductPriceNumber(productId).ToString(CultureInfo.InvariantCulture),
            [AppsFlyerConstants.CURRENCY] = store.GetProductById(productId)?.Metadata.CurrencyCode ?? "",
            [AppsFlyerConstants.QUANTITY] = $"{quantity}",
            [AppsFlyerConstants.CONTENT_ID] = contentId,
        });
    }
}
