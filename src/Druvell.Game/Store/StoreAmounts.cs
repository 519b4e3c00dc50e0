namespace Quorvane.Druvell;

/// <summary>How the shop's items relate to the wallet.</summary>
public static class StoreAmounts
{
    public static eCurrencies? ToCurrency(this DataManager.InAppItemType item) => item switch
    {
        DataManager.InAppItemType.Cash => eCurrencies.Cash,
        DataManager.InAppItemType.Token => eCurrencies.Token,
        DataManager.InAppItemType.HealthPack => eCurrencies.HealthPack,
        DataManager.InAppItemType.RestPack => eCurrencies.RestPack,
        DataManager.InAppItemType.MoralePack => eCurrencies.MoralePack,
        _ => null,
    };

    /// <summary>Cash in the short form, everything else in digits.</summary>
    public static string Format(eCurrencies currency, decimal amount) =>
        currency == eCurrencies.Cash ? amount.FormatNumberToMillions() : $"{amount:0}";
}
