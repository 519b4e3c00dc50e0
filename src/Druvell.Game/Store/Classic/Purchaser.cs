/*
 * Runs each purchase from the button to the result callback. MakePurchase stores the callback,
 * shows the loader and asks the store, which answers through ProcessPurchase or OnPurchaseFailed.
 * A completed purchase becomes an entry in pendingPurchaseOrderList, and a free one is put there
 * directly. ProcessPendingPurchaseOrder works on the first entry as a routine, removes it and
 * calls FinishCurrentPendingPurchaseOrderAndStartProcessNext, which starts the following one. A
 * non-null pendingPurchaseOrderRoutine marks that an order is in work and keeps a second from
 * starting.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>
/// The classic shell's till: sells gold bars and offer packs through the app store, and hands each completed purchase,
/// one at a time and once the classic home is ready, to the server, whose reply grants it. Only then is the
/// purchase confirmed to the store, so one left unconfirmed comes back at the next start.
/// </summary>
public sealed partial class Purchaser : Component, IStoreListener
{
    public const string ObjectName = "Purchaser";
    public const string FreePackageName = "com.quorvane.morvaunt";

    private IStoreController? storeController;
    private IStoreExtensions? extensionProvider;

    /// <summary>The products that the store may sell for this controller, each registered as consumable.</summary>
    public List<string> SKUs = [];

    /// <summary>
    /// Holds one waiting caller at a time and is emptied as soon as a result is delivered.
    /// </summary>
    private Action<bool, JObject?>? OnPurchaseComplete;
    /// <summary>
    /// Also serves as the busy flag: MakePurchase refuses a new purchase while it is set.
    /// </summary>
    private bool isShowingLoaderPopup;
    private Routine? pendingPurchaseOrderRoutine;
    /// <summary>
    /// Set while an order waits for the server's answer. An answer that arrives when it is already
    /// false is ignored.
    /// </summary>
    private bool isWaitingForBackendRequest;
    private bool _quitting;
    /// <summary>
    /// The server's reply to the current order; null after the wait means that the request did not
    /// succeed.
    /// </summary>
    private JObject? receivedData;

    private static Purchaser? _instance;

    public static Purchaser? Instance => _instance.IfAlive();

    /// <summary>
    /// The first entry is the order being processed. Each controller keeps its own: the store delivers every unconfirmed
    /// purchase again to a controller made anew, which would otherwise hold it twice.
    /// </summary>
    public List<PendingPurchaseOrder> pendingPurchaseOrderList { get; } = [];

    /// <summary>Every completed purchase the store delivered in this run, for the debug log.</summary>
    public List<Product> debugProcessPurchaseCalled { get; } = [];

    public InitializationFailureReason? InitializationFailureReason { get; private set; }

    public bool IsInitialized
    {
        get
        {
            // Reading this property logs the failure each time, not just once. The result itself
            // depends only on both store objects being present.
            if (InitializationFailureReason is { } reason)
            {
                Log.Error("Purchaser: purchaser has failed to initialize, reason: " + reason);
            }

            return storeController is not null && extensionProvider is not null;
        }
    }

    /// <summary>
    /// Includes the order being processed, since it stays in the list until its routine removes it.
    /// </summary>
    public bool IsPurchaseOrderPending => pendingPurchaseOrderList.Count > 0;

    public static bool IsPurchaseToken(string sku) => sku.Contains("token", StringComparison.Ordinal) || sku.Contains("goldbar", StringComparison.Ordinal);

    /// <summary>
    /// Tokens are tested first, so a SKU containing both "token" and "welcomepack" counts as Token.
    /// Whatever matches neither test is taken for an event pack.
    /// </summary>
    public static SpecialPackType GetSpecialPackTypeFromSku(string sku) =>
        IsPurchaseToken(sku) ? SpecialPackType.Token
        : sku.Contains("welcomepack", StringComparison.Ordinal) ? SpecialPackType.StarterPack
        : SpecialPackType.EventPack;

    public static int GetTokenAmountFromSku(string sku)
    {
        if (IsPurchaseToken(sku))
        {
            // The amount is the last dot-separated part: "goldbar.500" gives 500, while
            // "goldbar500" has no dot, does not parse as a whole and gives 0.
            return int.TryParse(sku.Split('.')[^1], out var amount) ? amount : 0;
        }

        // Only a pack that contains tokens can match, which makes the lookup below it succeed. A
        // pack without tokens, an unknown SKU or a pack list not yet loaded gives 0.
        return DataManager.Instance.AllSpecialPacks?
            .Find(pack => pack.Sku == sku && pack.PackItem.ContainsKey(DataManager.InAppItemType.Token)) is { } found
            ? found.PackItem[DataManager.InAppItemType.Token]
            : 0;
    }

    /// <summary>
    /// The SKU must be both in our own list and among the store's products, so this is false for
    /// each SKU until the store is initialized.
    /// </summary>
    public bool IsValid(string? sku) => !string.IsNullOrEmpty(sku) && SKUs.Contains(sku) && ProductOf(sku) is not null;

    public string GetPriceString(string sku) => GetProductMetadata(sku)?.PriceText ?? "N/A";

    public ProductMetadata? GetProductMetadata(string sku) => IsInitialized ? ProductOf(sku)?.Metadata : null;

    public void MakePurchase(string sku, Action<bool, JObject?> onComplete)
    {
        // The first reason that applies wins. A refused call gets its answer through its own
        // callback, without touching OnPurchaseComplete, so a purchase already running still
        // reports to its own caller.
        var refusal = !IsInitialized ? "Purchaser: cannot MakePurchase() because not initialized yet. (Or the initialization has failed.)"
            : !IsValid(sku) ? "Purchaser: SKU is not valid, cannot make purchase, SKU: " + sku
            : isShowingLoaderPopup ? "Purchaser: cannot MakePurchase() because it is still busy buying an item already."
            : null;
        if (refusal is not null)
        {
            Log.Error(refusal);
            onComplete(false, null);
            return;
        }

        // Stored before the store is asked, because BuyProductID may deliver a failure through it
        // at once.
        OnPurchaseComplete = onComplete;
        ShowLoader();
        BuyProductID(sku);
    }

    /// <summary>Takes an offer pack of price 0: no store is asked, and nothing is confirmed afterwards.</summary>
    public void MakeFreePurchase(string sku, Action<bool, JObject?> onComplete)
    {
        // Does not depend on the store being initialized: the order goes straight into the list,
        // with no product and no payment.
        OnPurchaseComplete = onComplete;
        ShowLoader();
        AddPendingPurchaseOrder(null, new PurchaseOrder(sku, FreePackageName, Stores.Free, GetSpecialPackTypeFromSku(sku), null));
    }

    public void BuyProductID(string sku)
    {
        if (!IsInitialized)
        {
            Log.Error("Purchaser: BuyProductID() FAIL. Not initialized yet.");
            return;
        }

        if (ProductOf(sku) is null)
        {
            Log.Error("Purchaser: BuyProductID() FAIL. Not purchasing product, either is not found or is not available for purchase");
            HideLoader();
            InvokeOnPurchaseComplete(false, null);
            return;
        }

        // Only starts the purchase. The loader stays up and the callback stays stored until the
        // store reports back.
        storeController!.InitiatePurchase(sku);
    }

    public void SetOnPurchaseComplete(Action<bool, JObject?>? callback) => OnPurchaseComplete = callback;

    public void InvokeOnPurchaseComplete(bool success, JObject? reply)
    {
        var callback = OnPurchaseComplete;
        // Cleared before the call, so a callback that starts another purchase does not have its
        // newly stored callback wiped afterwards.
        OnPurchaseComplete = null;
        if (callback is null)
        {
            // Normal for a purchase that the store delivers again after a restart, as nobody in
            // this run asked for it.
            Log.Info($"Purchaser: no one waits for the purchase's result ({success}).");
            return;
        }

        callback(success, reply);
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log.Info("Purchaser: OnInitialized() successful!");
        (storeController, extensionProvider) = (controller, extensions);
        // Picks up orders already in the list if none is in work; a running routine moves on to
        // the next one by itself.
        if (IsPurchaseOrderPending && pendingPurchaseOrderRoutine is null)
        {
            StartProcessNextPendingPurchaseOrder();
        }
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        Log.Error("Purchaser: OnInitializeFailed() InitializationFailureReason:" + reason);
        InitializationFailureReason = reason;
    }

    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        Log.Info("Purchaser: ProcessPurchase() " + product.Id);
        debugProcessPurchaseCalled.Add(product);
        if (!IsValid(product.Id))
        {
            Log.Error("Purchaser: sku inside ProcessPurchase() is not valid! Transaction will be in a PENDING state for the next time "
                + "that app is restarted or opened. And will always happen until it is resolved. Id: " + product.Id);
        }
        else if (product.Order is null)
        {
            Log.Error("Purchaser: the completed purchase of " + product.Id + " carries no payment.");
            HideLoader();
            InvokeOnPurchaseComplete(false, null);
        }
        else
        {
            AddPendingPurchaseOrder(product, new PurchaseOrder(
                product.Id, product.Metadata.Title, Stores.Current, GetSpecialPackTypeFromSku(product.Id), product.Order));
        }

        // Pending is returned in each case, including the two refused ones, so the store does not
        // treat the purchase as finished. ProcessPendingPurchaseOrder confirms it after the
        // server's grant.
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Warning(string.Format("Purchaser: OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", product.Definition.StoreSpecificId, reason));
        // For a pack without tokens this is 0, and the failure is still reported with that amount.
        var goldBars = GetTokenAmountFromSku(product.Id);
        AnalyticManager.Instance?.TokensPurchased(goldBars, UserManager.Instance.userData.goldCoin, product.Id, false);
        HideLoader();
        // A cancellation gets two more reports than other failures; with 500 bars the item is
        // named "500_GoldBars".
        if (reason == PurchaseFailureReason.UserCancelled)
        {
            AnalyticManager.Instance?.ReportAnalyticConversionEvent(eAnalyticEventsID.TokenPurchaseCancel);
            AnalyticManager.Instance?.ItemsSelectedAndNotBuy(DataManager.InAppItemType.Token, goldBars + "_GoldBars");
        }

        InvokeOnPurchaseComplete(false, null);
    }

    public void AddPendingPurchaseOrder(Product? purchase, PurchaseOrder order)
    {
        pendingPurchaseOrderList.Add(new PendingPurchaseOrder(purchase, order));
        // If an order is in work, the new one just waits its turn; finishing the current order
        // starts it.
        if (pendingPurchaseOrderRoutine is null)
        {
            StartProcessNextPendingPurchaseOrder();
        }
    }

    public void StartProcessNextPendingPurchaseOrder()
    {
        if (pendingPurchaseOrderList.Count == 0)
        {
            Log.Warning("Purchaser: pendingPurchaseOrderList is empty, cannot StartProcessNextPendingPurchaseOrder().");
            return;
        }

        if (pendingPurchaseOrderRoutine is not null)
        {
            Log.Error("Purchaser: an order is being processed already.");
            return;
        }

        // The entry is read but not removed. Its routine has to remove it before finishing, or the
        // same order would be processed again.
        pendingPurchaseOrderRoutine = StartRoutine(ProcessPendingPurchaseOrder(pendingPurchaseOrderList[0]));
    }

    public void FinishCurrentPendingPurchaseOrderAndStartProcessNext()
    {
        // Must be cleared before the next start, which refuses to run while a routine is set. The
        // reply is dropped too, so the next order cannot pick up an old one.
        pendingPurchaseOrderRoutine = null;
        receivedData = null;
        if (pendingPurchaseOrderList.Count > 0)
        {
            StartProcessNextPendingPurchaseOrder();
        }
    }

    /// <summary>Applies the reply's wallet and flies each gained currency into the top bar.</summary>
    public void SpawnFlyingItem(Node? spawnPoint, JObject reply, int tokens, int cash, int healthPacks, int moralePacks, int restPacks)
    {
        if (spawnPoint is null)
        {
            return;
        }

        if (Classic.UIManager.inst is not { } ui)
        {
            Log.Warning("Purchaser: unable to spawn flying token object because uiManager instance is null.");
            return;
        }

        TopMenu.instance?.StartUpdatingItemsAmount();
        // The gains have to be worked out before this call, as the caller does: with 100 tokens
        // held and 600 in the reply, the difference of 500 is gone once the wallet is taken in.
        UserManager.Instance.UpdateInAppItemsAmount(reply, updateToMenuDisplay: false);
        (Classic.UIManager.IconType Kind, int Amount)[] gains =
        [
            (Classic.UIManager.IconType.Token, tokens), (Classic.UIManager.IconType.Money, cash), (Classic.UIManager.IconType.Health, healthPacks),
            (Classic.UIManager.IconType.Morale, moralePacks), (Classic.UIManager.IconType.Rest, restPacks),
        ];
        // Leaves out what did not grow. A currency missing from the reply counts as 0 there, so
        // its difference is zero or negative and no icon flies.
        foreach (var (kind, amount) in gains.Where(gain => gain.Amount > 0))
        {
            ui.SetFlyObject(kind, spawnPoint, amount, ui.GetProperFlyingObjectAmount(amount));
        }
    }

    public void SpawnFlyingToken(Node? spawnPoint, JObject reply, int tokens) => SpawnFlyingItem(spawnPoint, reply, tokens, 0, 0, 0, 0);

    public void RestorePurchases()
    {
        if (!IsInitialized)
        {
            Log.Warning("RestorePurchases FAIL. Not initialized.");
            return;
        }

        if (Stage.Current.Options.Platform != Platform.Ios)
        {
            Log.Warning("RestorePurchases FAIL. Not supported on this platform. Current = " + Stage.Current.Options.Platform);
            return;
        }

        Log.Info("RestorePurchases started ...");
        // The callback only logs the result; it neither queues an order nor calls
        // OnPurchaseComplete.
        extensionProvider!.RestoreTransactions(result =>
            Log.Info("RestorePurchases continuing: " + result + ". If no further messages, no purchases available to restore."));
    }

    public void LogAllProducts()
    {
        var number = 0;
        foreach (var product in storeController?.Products ?? [])
        {
            Log.Info("Purchaser: product number " + ++number + ": " + product.Id);
        }
    }

    public void LogProcessPurchaseCalled() => debugProcessPurchaseCalled.ForEach(LogPurchaseEventArgs);

    public void LogPurchaseEventArgs(Product product) => Log.Info(
        $"Purchaser: {product.Definition.Id} ({product.Definition.StoreSpecificId}, {product.Definition.Type}): "
        + $"{product.Metadata.Title}, {product.Metadata.PriceText} {product.Metadata.CurrencyCode}");

    public void DisposePendingPurchases()
    {
    }

    protected override void OnCreate()
    {
        _instance = this;
        Node.Name = ObjectName;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        if (storeController is null)
        {
            // Registers the SKUs listed at this moment, so the list must be filled before OnStart.
            // An entry added later is not part of this registration, and IsValid rejects it unless
            // the store lists it.
            Phone.Current.AppStore.Initialize(this, SKUs.ConvertAll(sku => new ProductDefinition(sku)));
        }
    }

    // The game's end destroys everything, the purchaser with it; only a destruction before that is worth a warning.
    protected override void OnQuit() => _quitting = true;

    protected override void OnDestroy()
    {
        if (!_quitting)
        {
            Log.Warning("Purchaser: Purchaser should be destroyed only when app is closed, please make sure that this is not happening during restart.");
        }

        // An answer from the server that comes after this point finds the flag false and is
        // dropped.
        isWaitingForBackendRequest = false;
        // Leaves the reference alone if another purchaser has taken over in the meantime.
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>
    /// Gives null until the store has handed over its controller, as well as for a SKU it does not
    /// list.
    /// </summary>
    private Product? ProductOf(string sku) => storeController?.Products.FirstOrDefault(product => product.Id == sku);

    private void ShowLoader()
    {
        isShowingLoaderPopup = true;
        LoaderPopup.Show();
    }

    private void HideLoader()
    {
        // Orders that the store delivers by itself never showed the loader, so the flag keeps them
        // from hiding one that is not theirs.
        if (isShowingLoaderPopup)
        {
            isShowingLoaderPopup = false;
            LoaderPopup.Hide();
        }
    }
}

/// <summary>A completed purchase (none for a free one) waiting for the server's grant.</summary>
public sealed record PendingPurchaseOrder(Product? Purchase, PurchaseOrder Order);

/// <summary>One order as it is reported to the server.</summary>
public sealed record PurchaseOrder(string productId, string packageName, string storeType, SpecialPackType PackType, Order? Payment);
