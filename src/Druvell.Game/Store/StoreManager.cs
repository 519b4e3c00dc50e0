namespace Quorvane.Druvell;

/// <summary>Holds a list of shop entries that a template may fill in. The shop itself takes its products from the catalogue.</summary>
public sealed class StoreManager : Singleton<StoreManager>
{
    public List<Entry> StoreItems = [];

    public enum CurrencyType
    {
        Real,
        Hard,
        Cash,
        Rest,
        Health,
        Moral,
    }

    /// <summary>One thing on sale.</summary>
    public sealed class Entry
    {
        public string ProductID = "";
        public string Title = "";
        public string Description = "";
        public Cost Price = new();
        public Cost Gain = new();
        public Promotion PromoDetail = new();
    }

    /// <summary>An amount of one currency.</summary>
    public sealed class Cost
    {
        public CurrencyType Currency;
        public decimal Amount;
    }

    /// <summary>How an entry is advertised.</summary>
    public sealed class Promotion
    {
        public string DiscountText = "";
        public string BannerText = "";
        public string BannerStyle = "";
    }
}
