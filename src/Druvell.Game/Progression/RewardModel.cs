namespace Quorvane.Druvell;

/// <summary>An amount of one currency, named as the server names it.</summary>
public struct RewardModel
{
    public string? reward;
    public double amount;
}
