using Quorvane.Druvell.Extensions;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell.CupDailyReward.Views;

/// <summary>Lists what a daily cup reward holds, and pays it into the wallet.</summary>
public sealed class RewardsView(Node page)
{
    private const string ContentRootPath = PathView.LayoutPath + "Path/ItemReward/Container/InfoPanel/RewardPanel/";

    private readonly Node _animStartPos = page.GetChildGameObject(ContentRootPath + "AnimStartPos");
    private readonly Node _values = page.GetChildGameObject(ContentRootPath + "WinValue");

    /// <summary>Undoes <see cref="ShowRewardAnimation"/> for a claim that the server did not grant.</summary>
    public static void TakeBack(DailyCupReward reward)
    {
        foreach (var (currency, amount) in ContentsOf(reward))
        {
            UserManager.Instance.ClaimReward(currency, -amount);
        }
    }

    /// <summary>Gold bars are not listed: they only show when they fly.</summary>
    public void Show(DailyCupReward dailyCupReward)
    {
        // Cash is counted in thousands, and reads as the top bar writes it: 100 is "100K".
        InitRewardItem("Text_MoneyValue", "Image_Money", dailyCupReward.Cash, ((decimal)dailyCupReward.Cash).FormatNumberToMillions());
        InitRewardItem("Text_MoraleValue", "Image_Morale", dailyCupReward.MoraleCards);
        InitRewardItem("Text_Health", "Image_Health", dailyCupReward.HealthCards);
        InitRewardItem("Text_RestValue", "Image_Rest", dailyCupReward.EnergyCards);
    }

    /// <summary>Credits the reward and flies it to the top bar.</summary>
    public void ShowRewardAnimation(DailyCupReward reward)
    {
        foreach (var (currency, amount) in ContentsOf(reward))
        {
            UserManager.Instance.ClaimReward(currency, amount, _animStartPos);
        }

        if (reward.Tokens > 0)
        {
            GameAnalyticManager.Instance.NewGoldBarEvent(
                ResourceFlow.Source, reward.Tokens, GameAnalyticManager.ResourceItemTypes.CupReward, "Get_Cup_Daily_Reward");
        }
    }

    private static IEnumerable<(eCurrencies Currency, int Amount)> ContentsOf(DailyCupReward reward) =>
        new (eCurrencies Currency, int Amount)[]
        {
            (eCurrencies.Cash, reward.Cash),
            (eCurrencies.Token, reward.Tokens),
            (eCurrencies.MoralePack, reward.MoraleCards),
            (eCurrencies.HealthPack, reward.HealthCards),
            (eCurrencies.RestPack, reward.EnergyCards),
        }.Where(item => item.Amount > 0);

    private void InitRewardItem(string labelName, string iconName, int value, string? text = null)
    {
        var label = _values.GetLabel(labelName);
        label.Text = text ?? $"{value}";
        label.Node.SetActive(value > 0);
        _values.GetChildGameObject(iconName).SetActive(value > 0);
    }
}
