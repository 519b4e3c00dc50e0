namespace Quorvane.Druvell;

/// <summary>The reward wheel: its sectors in slot order, and the spins that the player has left.</summary>
public sealed class WheelSpin
{
    public int AvailableSpinsUsingAd;
    public DateTime NextAvailableFreeSpin;
    public List<Sector> Sectors = [];
}

/// <summary>One sector of the reward wheel.</summary>
public sealed class Sector
{
    public Guid Id;
    public bool IsJackpot;
    public SectorReward Reward = new();

    /// <summary>The amounts that are not zero, in the order they are shown.</summary>
    public Dictionary<eCurrencies, int> GetTypifiedRewards()
    {
        (eCurrencies Currency, int Amount)[] amounts =
        [
            (eCurrencies.Cash, Reward.Cash),
            (eCurrencies.Token, Reward.Tokens),
            (eCurrencies.RestPack, Reward.RestPacks),
            (eCurrencies.HealthPack, Reward.HealthPacks),
            (eCurrencies.MoralePack, Reward.MoralePacks),
        ];
        return amounts.Where(reward => reward.Amount != 0).ToDictionary();
    }
}

/// <summary>What a sector pays; cash is in thousands.</summary>
public sealed class SectorReward
{
    public int Cash;
    public int Tokens;
    public int RestPacks;
    public int HealthPacks;
    public int MoralePacks;
}

/// <summary>The server's answer to a spin: the winning sector and the spins left.</summary>
public sealed class ClaimWheelSpinReward
{
    public Guid SectorId;
    public int AvailableSpinsUsingAd;
    public DateTime NextAvailableFreeSpin;
    public Dictionary<string, float> Balance = [];
}
