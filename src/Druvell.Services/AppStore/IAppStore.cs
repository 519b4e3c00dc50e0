namespace Quorvane.Druvell.Services;

/// <summary>The platform's purchasing service. Several listeners may register; each purchase goes to the one that started it.</summary>
public interface IAppStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>Hears from the app store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>A product was paid for, in this run or an earlier one. It comes again at every start while it is pending.</summary>
    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}

/// <summary>One listener's way into the app store.</summary>
public interface IStoreController
{
    /// <summary>The registered products that the store knows, in the order of registration.</summary>
    IReadOnlyList<Product> Products { get; }

    void InitiatePurchase(string productId);

    void ConfirmPendingPurchase(Product product);
}

/// <summary>What only some stores offer.</summary>
public interface IStoreExtensions
{
    /// <summary>Delivers the pending purchases again, then says whether that worked.</summary>
    void RestoreTransactions(Action<bool> done);
}

/// <summary>A listener's answer to a paid purchase: granted already, or to be confirmed later.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>Why the store cannot be used in this run.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/// <summary>Why nothing was paid.</summary>
public enum PurchaseFailureReason
{
    ProductUnavailable,
    UserCancelled,
    DuplicateTransaction,
}
