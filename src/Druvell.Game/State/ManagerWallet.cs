namespace Quorvane.Druvell;

/// <summary>The balances as a contract renewal's reply states them.</summary>
public class ManagerWallet
{
    public int GoldCoins;
    public int HealthPacks;
    public int RecoveryPacks;
    public int MoralePacks;
    public decimal Cash;
}
