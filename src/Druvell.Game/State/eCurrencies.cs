namespace Quorvane.Druvell;

/// <summary>The currencies and items of rewards and prices; the wallet holds those from <see cref="Xp"/> on.</summary>
public enum eCurrencies
{
    tokens,
    starterPack,
    weekendPack,
    cash,
    mBoost,
    rPack,
    hPack,
    Xp,
    Cash,
    HealthPack,
    MoralePack,
    RestPack,

    /// <summary>Gold bars.</summary>
    Token,
}
