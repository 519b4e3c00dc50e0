namespace Quorvane.Druvell;

/// <summary>The stock of an alliance's shop.</summary>
public sealed class AllianceShopData
{
    public List<AllianceShopItemData> ItemSlot = [];
    public List<AllianceShopItemData> FixItemSlot = [];
    public DateTime ReStockTime;
}

/// <summary>One offer of the alliance shop, paid for in favour.</summary>
public sealed class AllianceShopItemData
{
    public DataManager.InAppItemType ItemType;
    public int ItemAmount;
    public int PriceInFavour;
    public int DailyLimit;
    public int CurrentPurchaseAmount;
}
