namespace Quorvane.Druvell;

/// <summary>The pictures of the daily calendar: a bag for each row and an icon for each currency.</summary>
public sealed class DailyRewardIconContainer : Component
{
    public List<Sprite> BagImages = [];

    private Sprite _rest = null!, _cash = null!, _gold = null!, _health = null!, _morale = null!;

    public Sprite GetBagImage(int row) => BagImages[Math.Min(row, BagImages.Count - 1)];

    public Sprite GetRewardImage(string rewardName) => rewardName switch
    {
        nameof(eCurrencies.Cash) => _cash,
        nameof(eCurrencies.Token) => _gold,
        nameof(eCurrencies.HealthPack) => _health,
        nameof(eCurrencies.MoralePack) => _morale,
        _ => _rest,
    };
}
