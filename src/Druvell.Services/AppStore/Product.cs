namespace Quorvane.Druvell.Services;

/// <summary>Whether a product is used up, kept or renewed.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product that the game wants to sell. A store that is given no id of its own knows it by the game's.</summary>
public sealed record ProductDefinition(
    string Id, ProductType Type = ProductType.Consumable, string? GooglePlayId = null, string? AppleAppStoreId = null)
{
    public string StoreSpecificId => (Stage.Current.Options.Platform == Platform.Android ? GooglePlayId : AppleAppStoreId) ?? Id;
}

/// <summary>How the store presents a product to this player.</summary>
public sealed record ProductMetadata(string Title, string Description, string PriceText, decimal Price, string CurrencyCode);

/// <summary>The store's record of one payment.</summary>
public sealed record Order(string TransactionId, string Receipt);

/// <summary>A product on sale in the app store.</summary>
public sealed class Product(ProductDefinition definition, ProductMetadata metadata)
{
    public string Id => definition.Id;

    public ProductDefinition Definition => definition;

    public ProductMetadata Metadata => metadata;

    /// <summary>The payment that has not been confirmed yet, if there is one.</summary>
    public Order? Order { get; set; }
}
