using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer;

/// <summary>How far an achievement has come; one that has not been reached has no entry.</summary>
internal enum AchievementStatus
{
    Unlocked = 1,
    Notified = 2,
}

internal sealed partial class User
{
    public Dictionary<int, AchievementStatus> Achievements { get; set; } = [];

    /// <summary>The count reached so far, by achievement type.</summary>
    public Dictionary<int, int> AchievementProgressData { get; set; } = [];

    /// <summary>The achievement shown in each of the shelf's three slots.</summary>
    public Dictionary<int, int> ActiveAchievementSticker { get; set; } = [];
}

/// <summary>Lifetime goals in three tiers each, which pay gold bars once when claimed.</summary>
internal sealed class Achievements : Feature
{
    private static readonly string[] Tiers = ["I", "II", "III"];
    private static readonly int[] TierRewards = [3, 10, 25];

    /// <summary>The type is the number by which the client knows the goal. Names and descriptions are the client's text keys.</summary>
    private static readonly (int Type, string Name, Activity Activity, int[] Targets)[] Goals =
    [
        (1, "Winner", Activity.WinMatch, [1, 25, 200]),
        (2, "Trainer", Activity.Training, [5, 50, 300]),
        (3, "Scout", Activity.BuyPlayer, [1, 10, 40]),
        (4, "Champion", Activity.WinLeague, [1, 3, 10]),
        (5, "Entertainer", Activity.HitFour, [50, 500, 3000]),
        (6, "Showstopper", Activity.HitSix, [20, 200, 1500]),
        (7, "Architect", Activity.UpgradeFacility, [1, 10, 28]),
        (20, "Destroyer", Activity.TakeWicket, [25, 250, 1500]),
    ];

    /// <summary>Ids run from 1 in this order: three tiers of the first goal, then of the second, and so on.</summary>
    private static readonly Achievement[] Catalogue =
    [
        .. Goals.SelectMany((goal, index) => goal.Targets.Select((target, tier) => new Achievement(
            ID: (index * Tiers.Length) + tier + 1,
            Name: $"achievement_{goal.Name.ToLowerInvariant()}_{tier + 1}",
            Description: $"achievement_{goal.Name.ToLowerInvariant()}_{tier + 1}_desc",
            TierRewards[tier],
            goal.Type,
            target))),
    ];

    /// <summary>The actions whose replies tell the client of achievements it has not yet shown, and of the progress.</summary>
    private static readonly HashSet<string> Carriers =
    [
        "UpdateSquadData", "GetSquadData", "PurchaseInAppPackage", "PurchaseInAppPackageByWatchingAds", "ClaimDailyReward",
        "ClaimTrainingReward",
    ];

    public override void Configure(Career career, Dictionary<string, object> reply) => reply["AchievementDetails"] = Catalogue;

    /// <summary>Adds "UnlockedAchievement" and "AchievementProgress" to the reply of an action that carries them.</summary>
    public static object? Attach(Career career, string action, object? answer)
    {
        if (!Carriers.Contains(action))
        {
            return answer;
        }

        var reply = (answer is null ? null : JsonSerializer.SerializeToNode(answer, Json.Wire) as JsonObject) ?? [];
        var user = career.User;
        var unseen = user.Achievements.Where(pair => pair.Value == AchievementStatus.Unlocked).Select(pair => pair.Key).Order();
        reply["UnlockedAchievement"] = new JsonArray([.. unseen.Select(id => JsonValue.Create(id))]);
        reply["AchievementProgress"] = JsonSerializer.SerializeToNode(user.AchievementProgressData, Json.Wire);
        return reply;
    }

    public override void OnActivity(Career career, Activity activity, int amount)
    {
        var user = career.User;
        foreach (var goal in Goals.Where(goal => goal.Activity == activity))
        {
            var count = user.AchievementProgressData[goal.Type] = user.AchievementProgressData.GetValueOrDefault(goal.Type) + amount;
            foreach (var reached in Catalogue.Where(achievement => achievement.Type == goal.Type && achievement.Target <= count))
            {
                user.Achievements.TryAdd(reached.ID, AchievementStatus.Unlocked);
            }
        }
    }

    [Action("GetAchievements", "UserId")]
    private static object Get(Career career) => new
    {
        Achievements = Catalogue.Select(achievement => new
        {
            achievement.Name,
            achievement.Description,
            achievement.Reward,
            achievement.Target,
            Progress = Math.Min(achievement.Target, career.User.AchievementProgressData.GetValueOrDefault(achievement.Type)),
        }),
    };

    [Action("SetAchievementNotified")]
    private static object Claim(Career career, Request request)
    {
        var id = request.Int("Achievement");
        var statuses = career.User.Achievements;
        Refusal.Unless(statuses.GetValueOrDefault(id) == AchievementStatus.Unlocked, "This achievement cannot be claimed.");
        statuses[id] = AchievementStatus.Notified;
        career.Wallet.Grant(new Bundle(Tokens: Catalogue.First(achievement => achievement.ID == id).Reward));
        return new { career.Wallet.CurrentInAppItem };
    }

    /// <summary>Pins stickers into the shelf's slots 1 to 3; each must be of a reached achievement, and in one slot only.</summary>
    [Action("SetActiveAchievementStickers")]
    private static void Pin(Career career, Request request)
    {
        var stickers = request.Read<Dictionary<int, int>>("ActiveAchievementSticker");
        var user = career.User;
        Refusal.Unless(stickers.Keys.All(slot => slot is >= 1 and <= 3), "There is no such slot.");
        Refusal.Unless(stickers.Values.All(user.Achievements.ContainsKey), "This achievement has not been reached.");
        Refusal.Unless(stickers.Values.Distinct().Count() == stickers.Count, "A sticker can be pinned once.");
        user.ActiveAchievementSticker = stickers;
    }

    private sealed record Achievement(int ID, string Name, string Description, int Reward, int Type, int Target, bool Track = true);
}
