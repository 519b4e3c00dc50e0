using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>One entry of the built-in list of what is sold for money.</summary>
public sealed class ProductModel
{
    public string productId = "";
    public ProductType type;
    public string googlePlayId = "";
    public string appStoreId = "";
    public string packageName = "";

    /// <summary>Gold bars.</summary>
    public int amount;

    public string StoreSpecificId => googlePlayId;
}
