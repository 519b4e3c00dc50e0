using System.Globalization;

namespace Quorvane.Druvell.Services;

/// <summary>Stands in for the app store: it charges nothing, and keeps unconfirmed purchases in the data folder.</summary>
public sealed class LocalAppStore : IAppStore
{
    /// <summary>Set this to have the store refuse those who register.</summary>
    public InitializationFailureReason? Outage { get; set; }

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) => Stage.Current.Post(() =>
    {
        var prices = ReadPriceList();
        var known = products.Where(product => prices.ContainsKey(product.StoreSpecificId))
            .Select(product => new Product(product, prices[product.StoreSpecificId])).ToArray();
        if (Outage is not null || known.Length == 0)
        {
            listener.OnInitializeFailed(Outage ?? InitializationFailureReason.NoProductsAvailable);
            return;
        }

        var till = new Till(listener, known);
        listener.OnInitialized(till, till);
        till.DeliverPending();
    });

    private static Dictionary<string, ProductMetadata> ReadPriceList() => (Assets.Text("Services/AppStorePrices") ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Skip(1)
        .Select(line => line.Split(','))
        .ToDictionary(
            cells => cells[0],
            cells => new ProductMetadata(cells[1], cells[1], "$" + cells[2], decimal.Parse(cells[2], CultureInfo.InvariantCulture), "USD"));

    /// <summary>One listener's purchases. Each unconfirmed one is a file, named after the listener and the product.</summary>
    private sealed class Till : IStoreController, IStoreExtensions
    {
        private readonly IStoreListener _listener;

        public Till(IStoreListener listener, Product[] products)
        {
            _listener = listener;
            Products = products;
            foreach (var product in products)
            {
                product.Order = DataFolder.ReadText(FileOf(product)) is { Length: > 0 } transactionId ? OrderOf(transactionId) : null;
            }
        }

        public IReadOnlyList<Product> Products { get; }

        public void InitiatePurchase(string productId)
        {
            var product = Products.FirstOrDefault(candidate => candidate.Id == productId);
            if (product is null)
            {
                Refuse(new Product(new(productId), new(productId, "", "", 0, "")), PurchaseFailureReason.ProductUnavailable);
            }
            else if (product.Order is not null)
            {
                Refuse(product, PurchaseFailureReason.DuplicateTransaction);
            }
            else
            {
                PurchaseDialog.Ask(product.Metadata, () => Pay(product), () => Refuse(product, PurchaseFailureReason.UserCancelled));
            }
        }

        public void ConfirmPendingPurchase(Product product)
        {
            product.Order = null;
            DataFolder.Delete(FileOf(product));
        }

        public void RestoreTransactions(Action<bool> done) => Stage.Current.Post(() =>
        {
            DeliverPending();
            done(true);
        });

        public void DeliverPending()
        {
            foreach (var product in Products.Where(product => product.Order is not null))
            {
                Deliver(product);
            }
        }

        private static Order OrderOf(string transactionId) => new(transactionId, "local test purchase");

        private string FileOf(Product product) => $"AppStore/{_listener.GetType().Name}-{product.Id}.txt";

        private void Refuse(Product product, PurchaseFailureReason reason) =>
            Stage.Current.Post(() => _listener.OnPurchaseFailed(product, reason));

        private void Pay(Product product)
        {
            product.Order = OrderOf(Guid.NewGuid().ToString());
            DataFolder.WriteText(FileOf(product), product.Order.TransactionId);
            Stage.Current.Post(() => Deliver(product));
        }

        private void Deliver(Product product)
        {
            if (_listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            {
                ConfirmPendingPurchase(product);
            }
        }
    }
}
