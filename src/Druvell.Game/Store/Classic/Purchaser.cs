namespace Quorvane.Druvell;

// TODO: the classic purchaser is not built yet.
public sealed partial class Purchaser : Component
{
    public static Purchaser? Instance => null;

    public bool IsInitialized => false;

    public bool IsPurchaseOrderPending => false;

    public Services.ProductMetadata? GetProductMetadata(string sku) => null;

    public void MakePurchase(string sku, Action<bool, Newtonsoft.Json.Linq.JObject?> onComplete) => onComplete(false, null);

    public void MakeFreePurchase(string sku, Action<bool, Newtonsoft.Json.Linq.JObject?> onComplete) => onComplete(false, null);
}
