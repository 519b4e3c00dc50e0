/*
 * Holds the popup's own reward bundle and the row that displays one currency of it. Inside
 * RewardPopup the name Reward means this nested class, not the Reward of the namespace that quest
 * tasks carry. The popup reads amounts through AmountOf, both to list rows and to pay.
 */
namespace Quorvane.Druvell;

public sealed partial class RewardPopup
{
    /// <summary>A bundle of the five currencies.</summary>
    public sealed class Reward
    {
        public int Tokens;

        /// <summary>In thousands, like all cash.</summary>
        public int Cash;

        public int RestPacks;
        public int HealthPacks;
        public int MoralePacks;
        /// <summary>
        /// This field and the next two are not amounts; AmountOf ignores them, so they affect
        /// neither the rows nor the payout.
        /// </summary>
        public DateTime NextAvailableSponsorReward;
        public int CurrentWatchingAdsCount;
        public bool IsSuccess;

        public int AmountOf(eCurrencies currency) => currency switch
        {
            eCurrencies.Token => Tokens,
            eCurrencies.Cash => Cash,
            eCurrencies.RestPack => RestPacks,
            eCurrencies.HealthPack => HealthPacks,
            eCurrencies.MoralePack => MoralePacks,
            _ => 0,
        };
    }

    /// <summary>One row of the popup: a currency's icon and its amount.</summary>
    private sealed class RewardItem
    {
        public RewardItem(Node row, eCurrencies currency, int amount)
        {
            row.Require<Label>("Item/Text_Value").Text =
                currency == eCurrencies.Cash ? ((decimal)amount).FormatNumberToMillions() : $"{amount}";
            // A currency without a case gets the coin icon, as Token does. Only the chosen icon is
            // switched on; the others stay as the prefab has them.
            RewardImage = row.At(currency switch
            {
                eCurrencies.Cash => "Item/Image_Money",
                eCurrencies.HealthPack => "Item/Image_Health",
                eCurrencies.MoralePack => "Item/Image_Morale",
                eCurrencies.RestPack => "Item/Image_Rest",
                _ => "Item/Image_Coin",
            });
            RewardImage.SetActive(true);
        }

        /// <summary>Where the icons fly from.</summary>
        public Node RewardImage { get; }
    }
}
