/*
 * Holds the connection to the app store and lets one purchase run at a time. The first use of
 * Instance creates the component, which reads the product list and starts the store; OnInitialized
 * then fills the fields that Validate demands. PurchaseProduct notes the product in _purchasing,
 * and the store answers through ProcessPurchase, which passes the order to Report, or through
 * OnPurchaseFailed. The caller's callback waits in _callback and is taken out when used.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Sells the built-in product list through the app store, for the shop page and the offer packs.</summary>
public sealed partial class InAppPurchasesManager : Component, IStoreListener, IDisposable
{
    private const string ProductListPath = "StartedResources/Data/inappproducts";

    private static InAppPurchasesManager? _instance;

    private IStoreController? _storeController;
    private IStoreExtensions? _extensionProvider;
    /// <summary>
    /// Null until OnInitialized; until then lookups find nothing and purchases are refused.
    /// </summary>
    private IReadOnlyList<Product>? _products;
    private Action<Status, Order?>? _callback;

    /// <summary>The product whose purchase has been started and not yet answered.</summary>
    private string? _purchasing;

    /// <summary>How a purchase ended, or why it did not begin.</summary>
    public enum Status
    {
        Unknown,
        Failed,
        Complete,
        Cancelled,
        Purchasing,
        NoProducts,
        ProductNotAvailable,
    }

    public static InAppPurchasesManager Instance
    {
        get
        {
            // A destroyed component is replaced as well, and the new one starts the store again.
            if (_instance is null or { IsGone: true })
            {
                Log.Info("Crash Event Tracking: AddComponent at InAppPurchasesManager");
                _instance = new Node("[InAppPurchasesManager]").Add<InAppPurchasesManager>();
            }

            return _instance;
        }
    }

    /// <summary>Gold bars first, in the shop's order, then the offer packs by their <see cref="SpecialPack.Sku"/>.</summary>
    public List<ProductModel> InAppProducts { get; private set; } = [];

    /// <summary>
    /// Goes by the id alone and minds case: an id with "gold" in it counts, one with "Gold" does
    /// not.
    /// </summary>
    public static bool IsPurchaseToken(string productId) => productId.Contains("gold", StringComparison.Ordinal);

    public void PurchaseProduct(string productId, Action<Status, Order?> callback)
    {
        if (_purchasing is not null)
        {
            // Answered directly and not stored, so the running purchase keeps its own callback.
            callback(Status.Purchasing, null);
            return;
        }

        SetCallback(callback);
        PurchaseProduct(productId);
    }

    public void PurchaseProduct(string productId)
    {
        if (Validate(productId))
        {
            // Noted before the store is called, since ProcessPurchase compares against it and an
            // answer may come within the call.
            _purchasing = productId;
            _storeController!.InitiatePurchase(productId);
        }
    }

    public string GetProductPrice(string productId) => GetProductById(productId)?.Metadata.PriceText ?? "N/A";

    /// <summary>
    /// An unknown product, or a store that is not ready, gives 0, so 0 does not prove that a
    /// product is free.
    /// </summary>
    public double GetProductPriceNumber(string productId) => (double)(GetProductById(productId)?.Metadata.Price ?? 0);

    public Product? GetProductById(string productId) => _products?.FirstOrDefault(product => product.Id == productId);

    public ProductModel? GetProductModelById(string productId) => InAppProducts.Find(model => model.productId == productId);

    public void RestoreTransactions()
    {
        // A null id has Validate check the store alone and skip the product lookup.
        if (Validate(null))
        {
            ThrowCallback(Status.Complete, null);
        }
    }

    public void SetCallback(Action<Status, Order?>? callback) => _callback = callback;

    public void ThrowCallback(Status status, Order? order) => TakeCallback()?.Invoke(status, order);

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions) =>
        (_storeController, _extensionProvider, _products) = (controller, extensions, controller.Products);

    /// <summary>
    /// The store fields stay null, so later purchases are refused with Status.Unknown.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason)
    {
    }

    /// <summary>
    /// Returns Pending in every case: Report confirms the order itself after the server has agreed,
    /// and completing it here would close it before the goods are granted.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        if (IsGone)
        {
            return PurchaseProcessingResult.Pending;
        }

        if (_purchasing == product.Id)
        {
            // The slot is freed and the callback handed to Report, so another purchase can begin
            // while this one is being reported.
            _purchasing = null;
            Report(product, TakeCallback(), isResumed: false);
        }
        else if (_isPendingPurchases)
        {
            // Nobody waits for it, and only the catalogue says what it holds.
            CheckPendingPurchases();
        }

        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        if (!IsGone)
        {
            // Cleared before the callback, which may then start a new purchase at once.
            _purchasing = null;
            ThrowCallback(Status.Failed, null);
            CheckPendingPurchases();
        }
    }

    public void Dispose()
    {
        Node.Destroy();
        _instance = null;
    }

    protected override void OnCreate() => Configuration();

    private void Configuration()
    {
        // A missing or empty list gives no products instead of an error. It must be read before
        // Initialize, which is handed these definitions.
        InAppProducts = GameJson.Read<List<ProductModel>>(Assets.Text(ProductListPath) ?? "[]") ?? [];
        Phone.Current.AppStore.Initialize(
            this, InAppProducts.ConvertAll(model => new ProductDefinition(model.productId, model.type, model.googlePlayId, model.appStoreId)));
    }

    private Action<Status, Order?>? TakeCallback()
    {
        // Emptied before the callback runs, so the callback can set a new one for its next
        // purchase without losing it.
        var callback = _callback;
        _callback = null;
        return callback;
    }

    /// <summary>
    /// True when a purchase may start. Otherwise the waiting callback is used up with the first
    /// reason that applies: store not ready, no products, then unknown product.
    /// </summary>
    private bool Validate(string? productId)
    {
        // The pending callback belongs to the purchase in progress, which must still hear how it ends.
        if (_purchasing is not null)
        {
            return false;
        }

        Status? refusal = _storeController is null || _extensionProvider is null ? Status.Unknown
            : _products is null ? Status.NoProducts
            : !string.IsNullOrEmpty(productId) && GetProductById(productId) is null ? Status.ProductNotAvailable
            : null;
        if (refusal is { } status)
        {
            ThrowCallback(status, null);
        }

        return refusal is null;
    }

    /// <summary>By how much the next purchase of a gold-bar product is multiplied.</summary>
    public sealed class TokenPack
    {
        public string PackId = "";
        public int Multiplier;

        /// <summary>
        /// A product without an entry, or no list at all, gives 1 and so its plain amount.
        /// </summary>
        public static int MultiplierOf(string productId, List<TokenPack>? packs) =>
            packs?.Find(pack => pack.PackId == productId)?.Multiplier ?? 1;
    }
}
