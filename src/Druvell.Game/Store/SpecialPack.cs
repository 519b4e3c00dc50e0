namespace Quorvane.Druvell;

/// <summary>The kinds of offer.</summary>
public enum SpecialPackType
{
    Token,
    StarterPack,
    EventPack,
    AdsPack,
}

/// <summary>One offer pack of the store's catalogue.</summary>
public sealed class SpecialPack
{
    public string ID = "";
    public string Name = "";
    public SpecialPackType PackType;
    public Dictionary<DataManager.InAppItemType, int> PackItem = [];
    public List<string> Emblems = [];
    public List<string> Jerseys = [];
    public PremiumPlayerConfig? PremiumPlayerConfig = new();
    public float Price;
    public DateTime StartCampaignDate;
    public int TotalCampaignDay = 1;
    public int BuyLimit;
    public int CountryTier;
    public bool Active;

    /// <summary>The product's id in the app store.</summary>
    public string Sku => ID.Replace('_', '.');

    [Newtonsoft.Json.JsonIgnore]
    public DateTime CampaignEnd => StartCampaignDate.AddDays(TotalCampaignDay);

    /// <summary>What the pack adds to the wallet, in the order of its items.</summary>
    public IEnumerable<(eCurrencies Currency, int Amount)> Currencies() =>
        PackItem.Where(item => item.Value > 0 && item.Key.ToCurrency() is not null).Select(item => (item.Key.ToCurrency()!.Value, item.Value));
}
