/*
 * Shows one currency amount as a row and can later credit it to the wallet. Fill rebuilds a list
 * of rows, InGrantOrder sorts them, and Claim hands the amount, cut to a whole number, to
 * UserManager together with the row's image.
 */
namespace Quorvane.Druvell;

/// <summary>One currency in the list of what a pack or a reward holds.</summary>
public sealed class PurchaseItem
{
    private static readonly eCurrencies[] GrantOrder =
        [eCurrencies.Cash, eCurrencies.RestPack, eCurrencies.Token, eCurrencies.MoralePack, eCurrencies.HealthPack];

    private readonly Node _selfObject;
    private readonly decimal _amount;

    public PurchaseItem(Node selfObject, eCurrencies rewardType, decimal amount)
    {
        (_selfObject, RewardType, _amount) = (selfObject, rewardType, decimal.Truncate(amount));
        var (title, icon) = rewardType switch
        {
            eCurrencies.HealthPack => ("HEALTH", "Item/Image_Health"),
            eCurrencies.MoralePack => ("MORALE", "Item/Image_Morale"),
            eCurrencies.Cash => ("CASH", "Item/Image_Money"),
            eCurrencies.RestPack => ("REST", "Item/Image_Rest"),
            eCurrencies.Token => ("GOLD", "Item/Image_Coin"),
            _ => ("", null),
        };
        selfObject.Require<Label>("Item/Text_Value").Text = StoreAmounts.Format(rewardType, amount);
        selfObject.Find("Title_Text")?.Require<Label>().Text = title;
        // A currency without an icon of its own uses the whole row as its image, so Claim still
        // has a node to pass on.
        RewardImage = icon is null ? selfObject : selfObject.At(icon);
        RewardImage.SetActive(true);
    }

    public eCurrencies RewardType { get; }

    /// <summary>Where the icons fly from.</summary>
    public Node RewardImage { get; }

    /// <summary>Replaces the rows with one for each amount above nothing.</summary>
    public static void Fill(List<PurchaseItem> rows, Func<Node> createItem, IEnumerable<(eCurrencies Currency, decimal Amount)> amounts)
    {
        // Clearing the list alone would leave the old rows' nodes in the scene.
        rows.ForEach(row => row.Destroy());
        rows.Clear();
        rows.AddRange(amounts.Where(item => item.Amount > 0).Select(item => new PurchaseItem(createItem(), item.Currency, item.Amount)));
    }

    /// <summary>
    /// Sorts by place in GrantOrder and leaves the list itself as it was: HealthPack (4) and Cash
    /// (0) come out as Cash, HealthPack. A currency missing from GrantOrder has index -1 and comes
    /// first.
    /// </summary>
    public static IEnumerable<PurchaseItem> InGrantOrder(List<PurchaseItem> rows) =>
        rows.OrderBy(row => Array.IndexOf(GrantOrder, row.RewardType));

    public void Claim() => UserManager.Instance.ClaimReward(RewardType, _amount, RewardImage);

    public void Destroy() => _selfObject.Destroy();
}
