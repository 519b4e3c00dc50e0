namespace Quorvane.Druvell.LocalServer;

/// <summary>What a user has had from the shop.</summary>
internal sealed class PurchaseHistory
{
    /// <summary>The product of each granted payment, by transaction id.</summary>
    public Dictionary<string, string> Payments { get; set; } = [];

    public HashSet<string> RedeemedCodes { get; set; } = [];
}

/// <summary>The shop's catalogue and what is bought from it, for money, for gold bars or for an advert.</summary>
internal static class Purchases
{
    public const string ProductPrefix = "com.quorvane.morvaunt.";

    /// <summary>The thousands in each unit of a cash package, as the shop page counts them.</summary>
    private const int CashPerUnit = 400;

    private static readonly Dictionary<string, int> GoldBars =
        new[] { 25, 80, 150, 320, 700, 1900 }.ToDictionary(amount => $"{ProductPrefix}goldbar.{amount}");

    [Action("GetStoreProducts")]
    private static object GetCatalogue(Career career) => new
    {
        SpecialPacks = OfferPacks.OnSale(career).ToArray(),
        TokenPacks = GoldBars.Keys.Select(id => new { PackId = id, Multiplier = MultiplierOf(career, id) }).ToArray(),
    };

    [Action("PurchaseInAppPackage")]
    private static object BuyPackage(Career career, Request request)
    {
        var name = request.Text("PackageName");
        var package = Array.Find(ItemPacks.Packages, candidate => candidate.PackageName == name) ?? throw new Refusal("It is not on sale.");
        career.Wallet.Charge(new Bundle(Tokens: package.Cost));
        career.Wallet.Grant(BundleOf(package.ItemType, package.Amount * (package.ItemType == ItemType.Cash ? CashPerUnit : 1)));
        return new { career.Wallet.CurrentInAppItem };
    }

    [Action("PurchaseInAppPackageByWatchingAds")]
    private static object GrantAdvertPackage(Career career, Request request)
    {
        var name = request.Text("PackageName");
        var (type, amount) = ItemPacks.AdvertAmounts.FirstOrDefault(advert => $"IAPPopup_{advert.Key}" == name);
        Refusal.Unless(amount > 0, "No advert pays for that.");
        career.Wallet.Grant(BundleOf(type, amount));
        return new { career.Wallet.CurrentInAppItem };
    }

    [Action("PurchaseTokenPack")]
    private static object ReportGoldBars(Career career, Request request) => GrantPayment(career, request);

    [Action("PurchaseSpecialPack")]
    private static object ReportOfferPack(Career career, Request request) => GrantPayment(career, request);

    /// <summary>Also takes an offer that has left the catalogue since it was paid for. The stand-in store has no receipts to check.</summary>
    [Action("PurchaseStoreItem")]
    private static object GrantPayment(Career career, Request request)
    {
        var (productId, transactionId) = (request.Text("productId"), request.Text("transactionId"));
        Refusal.Unless(request.Text("storeType") != "Free" && transactionId.Length > 0, "That is not free.");
        var payments = career.State<PurchaseHistory>().Payments;
        var isRepeat = payments.ContainsKey(transactionId);
        if (!isRepeat)
        {
            if (GoldBars.TryGetValue(productId, out var amount))
            {
                career.Wallet.Grant(new Bundle(Tokens: amount * MultiplierOf(career, productId)));
            }
            else
            {
                OfferPacks.Grant(career, OfferPacks.Find(productId) ?? throw new Refusal("There is no such product."));
            }

            payments[transactionId] = productId;
        }

        return new
        {
            AlreadyGranted = isRepeat,
            career.Wallet.CurrentInAppItem,
            CurrentEmblem = career.Club.Emblem,
            CurrentJersey = career.Club.Jersey,
        };
    }

    /// <summary>The first purchase of each size is doubled.</summary>
    private static int MultiplierOf(Career career, string productId) => career.State<PurchaseHistory>().Payments.ContainsValue(productId) ? 1 : 2;

    private static Bundle BundleOf(ItemType type, int amount) => type switch
    {
        ItemType.Cash => new Bundle(Cash: amount),
        ItemType.HealthPack => new Bundle(HealthPacks: amount),
        ItemType.MoralePack => new Bundle(MoralePacks: amount),
        _ => new Bundle(RestPacks: amount),
    };
}
