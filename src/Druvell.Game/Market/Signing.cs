using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>What the client does once the server has agreed to the purchase of a player.</summary>
public static class Signing
{
    /// <summary>Fetches the squad that he has joined, takes him off the market's list and, unless he is free, pays for him.</summary>
    public static void Complete(PlayerData player, Transfers? market, bool isPremium, bool isFree = false)
    {
        UserManager.Instance.ReloadSquad();
        TakeOffTheList(player, market, isPremium);
        if (!isFree)
        {
            Report(player, isPremium);
            Pay(player);
        }
    }

    /// <summary>The market page's own premium signing: the same steps, with the purchase reported before the list changes.</summary>
    public static void CompletePremium(PlayerData player, Transfers? market)
    {
        UserManager.Instance.ReloadSquad();
        Report(player, isPremium: true);
        TakeOffTheList(player, market, isPremium: true);
        Pay(player);
    }

    private static void TakeOffTheList(PlayerData player, Transfers? market, bool isPremium)
    {
        if (market is null)
        {
            return;
        }

        (isPremium ? market.PremiumPlayers : market.RegularPlayers).Remove(player);
        if (isPremium)
        {
            market.SoldPlayers.Add(player);
        }

        CacheManager.Instance.SetCachedTransfer(market);
    }

    private static void Report(PlayerData player, bool isPremium)
    {
        var (item, counter) = isPremium
            ? ("Buy_MVP_Player", AppsFlyerConstants.TRANSFERS_MVP_AMOUNT)
            : ("Buy_Regular_Player", AppsFlyerConstants.TRANSFERS_PLAYERS_AMOUNT);
        GameAnalyticManager.Instance.NewGoldBarEvent(
            ResourceFlow.Sink, player.TokenPrice, GameAnalyticManager.ResourceItemTypes.Transfers, item);
        AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.TRANSFERS, new() { [counter] = "1" });
    }

    private static void Pay(PlayerData player)
    {
        Pay(eCurrencies.Token, player.TokenPrice);
        Pay(eCurrencies.Cash, player.MarketValue);
    }

    private static void Pay(eCurrencies currency, decimal price)
    {
        if (price > 0)
        {
            UserManager.Instance.ClaimReward(currency, -price);
        }
    }
}
