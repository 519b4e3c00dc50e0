/*
 * Translates between the loose data of manager tasks and typed values. Reward dictionaries are
 * read under fixed names, and target descriptions are split into a facility and a level. Missing
 * or unreadable parts become 0 or None instead of throwing, so callers can show a task without
 * checking it first.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>Reads the rewards and the descriptions of the manager's tasks.</summary>
public static class ManagerLevelUtils
{
    /// <summary>
    /// These names are the dictionary keys that ManagerLevelReward writes and
    /// GetRewardFromDictionary reads. A changed name makes that amount read as 0 without an error.
    /// </summary>
    public const string REWARD_NAME_TOKEN = "Token";
    public const string REWARD_NAME_HEALTHPACK = "HealthPacks";
    public const string REWARD_NAME_RECOVERYPACK = "RecoveryPacks";
    public const string REWARD_NAME_MORALEPACK = "MoralePacks";
    public const string REWARD_NAME_CASH = "Cash";
    public const string REWARD_NAME_XP = "Xp";

    /// <summary>
    /// Only its length is used: five characters are cut off, so "Level12" leaves "12" to parse.
    /// </summary>
    private const string LevelPrefix = "Level";

    /// <summary>
    /// Leaves out ClaimCupReward15Time, so this is narrower than the cup range ManagerTaskItem
    /// tests.
    /// </summary>
    public static readonly IReadOnlyList<AssistantActivityType> cupRewardGroup =
    [
        AssistantActivityType.ClaimCupReward1Time,
        AssistantActivityType.ClaimCupReward2Time,
        AssistantActivityType.ClaimCupReward3Time,
    ];

    public static readonly IReadOnlyList<AssistantActivityType> trainingSessionGroup =
    [
        AssistantActivityType.HoldTrainingSession1Time,
        AssistantActivityType.HoldTrainingSession2Time,
        AssistantActivityType.HoldTrainingSession3Time,
        AssistantActivityType.HoldTrainingSession4Time,
    ];

    /// <summary>
    /// An absent name gives 0. The casts cut off fractions, so 2.9 tokens become 2; only cash keeps
    /// its fraction.
    /// </summary>
    public static void GetRewardFromDictionary(
        Dictionary<string, double> reward,
        out int token,
        out int healthPack,
        out int recoveryPack,
        out int moralePack,
        out double cash,
        out int xp)
    {
        token = (int)reward.GetValueOrDefault(REWARD_NAME_TOKEN);
        healthPack = (int)reward.GetValueOrDefault(REWARD_NAME_HEALTHPACK);
        recoveryPack = (int)reward.GetValueOrDefault(REWARD_NAME_RECOVERYPACK);
        moralePack = (int)reward.GetValueOrDefault(REWARD_NAME_MORALEPACK);
        cash = reward.GetValueOrDefault(REWARD_NAME_CASH);
        xp = (int)reward.GetValueOrDefault(REWARD_NAME_XP);
    }

    /// <summary>The level in a description such as "Level12"; 0 when it has another form.</summary>
    public static int GetLevelUpProgressFromDescription(string desc) =>
        desc.Length > LevelPrefix.Length ? ParseLevel(desc[LevelPrefix.Length..]) : 0;

    /// <summary>The facility and level in a description such as "Stadium Level3"; None and 0 for what cannot be read.</summary>
    public static void GetUpgradeBuildingProgressFromDescription(string desc, out FacilityType type, out int level)
    {
        // Splits at the first " Level" only: "Stadium Level3" gives "Stadium" and "3". Without
        // that separator the whole text is tried as the facility and the level is 0.
        var halves = desc.Split(" Level", 2);
        // TryParse also accepts numbers as text, even ones no member has, so IsDefined is needed
        // to turn those into None.
        type = Enum.TryParse(halves[0], out FacilityType parsed) && Enum.IsDefined(parsed) ? parsed : FacilityType.None;
        level = halves.Length == 2 ? ParseLevel(halves[1]) : 0;
    }

    /// <summary>Asks how many rewards wait to be claimed; a failed request does not call back.</summary>
    public static void GetCurrentUnclaimedRewardNum(Action<int> callback) =>
        NetworkController.Instance.GetUnclaimedManagerLevelRewardNum((success, data) =>
        {
            if (success)
            {
                callback(NetworkResponseHelper.GetData<int>(NetworkKeys.managerLevelUnclaimedRewardNum, data));
            }
        });

    /// <summary>
    /// Text that is not a whole number, or is too large for an int, gives 0. A sign is accepted, so
    /// "-3" gives -3.
    /// </summary>
    private static int ParseLevel(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var level) ? level : 0;
}
