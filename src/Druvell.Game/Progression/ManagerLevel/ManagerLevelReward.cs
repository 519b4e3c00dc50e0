/*
 * Holds one earned reward with its claim state, and turns its positive amounts into a dictionary
 * under the names ManagerLevelUtils reads.
 */
namespace Quorvane.Druvell;

/// <summary>A reward the manager has earned.</summary>
public sealed class ManagerLevelReward
{
    public Guid RewardId;
    public DateTime AddedTime;
    public DateTime ClaimTime;
    /// <summary>
    /// Not part of GetInAppItemData, which returns only wallet items.
    /// </summary>
    public int Xp;
    public int HealthPack;
    public int MoralePack;
    public double Cash;
    public int RestPack;
    public int Token;

    /// <summary>
    /// An unset ClaimTime means the reward is still unclaimed.
    /// </summary>
    public bool IsClaimed() => ClaimTime != default;

    /// <summary>The amounts that go into the wallet, by reward name.</summary>
    public Dictionary<string, double> GetInAppItemData()
    {
        (string Name, double Amount)[] items =
        [
            (ManagerLevelUtils.REWARD_NAME_TOKEN, Token),
            (ManagerLevelUtils.REWARD_NAME_HEALTHPACK, HealthPack),
            (ManagerLevelUtils.REWARD_NAME_RECOVERYPACK, RestPack),
            (ManagerLevelUtils.REWARD_NAME_MORALEPACK, MoralePack),
            (ManagerLevelUtils.REWARD_NAME_CASH, Cash),
        ];
        // Token 5 and Cash 1000 with the rest 0 give just two entries.
        return items.Where(item => item.Amount > 0).ToDictionary();
    }
}
