using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// The wallet: local claims and payments, and the balances that replies carry.
public sealed partial class UserManager
{
    /// <summary>For each currency of the wallet, what adds an amount to it and gives the new balance.</summary>
    private Dictionary<eCurrencies, Func<decimal, decimal>> _updateUserStats = [];

    /// <summary>Raised by <see cref="ClaimReward"/> with the currency and its new balance.</summary>
    public event Action<eCurrencies, decimal>? UserStatsChangeEvent;

    /// <summary>Adds to a balance, or pays with a negative amount. Only a gain flies to the top bar and then calls back.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The wallet does not hold this currency.</exception>
    public void ClaimReward(eCurrencies type, decimal amount, Node? startPoint = null, Action? onComplete = null)
    {
        if (!_updateUserStats.TryGetValue(type, out var add))
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "The wallet does not hold this currency.");
        }

        var balance = add(amount);
        UserStatsChangeEvent?.Invoke(type, balance);
        if (amount > 0)
        {
            Frontend.Current.ShowReward(type, int.CreateSaturating(amount), startPoint, onComplete);
        }
    }

    /// <summary>Takes the balances from a reply's wallet; one that the reply does not state stays as it is.</summary>
    public void UpdateInAppItemsAmount(JObject itemsData, bool updateToMenuDisplay = true)
    {
        var wallet = NetworkResponseHelper.GetData<Dictionary<string, decimal>>(NetworkKeys.currentInAppItem, itemsData) ?? [];
        userData.money = wallet.TryGetValue("Cash", out var cash) ? decimal.Truncate(cash) : userData.money;
        userData.goldCoin = Count("Token", userData.goldCoin);
        userData.healthPacks = Count("HealthPacks", userData.healthPacks);
        userData.moralePacks = Count("MoralePacks", userData.moralePacks);
        userData.recoveryPacks = Count("RecoveryPacks", userData.recoveryPacks);
        if (updateToMenuDisplay)
        {
            Frontend.Current.RefreshTopBar();
        }

        int Count(string name, int held) => int.CreateSaturating(wallet.GetValueOrDefault(name, held));
    }

    private void RegisterWalletUpdaters() => _updateUserStats = new()
    {
        [eCurrencies.Cash] = amount => userData.money += amount,
        [eCurrencies.Xp] = amount => clubData.ManagerXp += (int)amount,
        [eCurrencies.Token] = amount => userData.goldCoin += (int)amount,
        [eCurrencies.HealthPack] = amount => userData.healthPacks += (int)amount,
        [eCurrencies.MoralePack] = amount => userData.moralePacks += (int)amount,
        [eCurrencies.RestPack] = amount => userData.recoveryPacks += (int)amount,
    };
}
