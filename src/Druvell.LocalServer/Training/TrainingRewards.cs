/*
 * Offers a list of prizes and grants the one chosen, once for each time the squad's flag is
 * raised. Trainings raises the flag when the day's count reaches SessionsNeeded, and Claim lowers
 * it.
 */
namespace Quorvane.Druvell.LocalServer;

internal sealed partial class Squad
{
    /// <summary>
    /// TrainingDays resets only the count at midnight, so it leaves an unclaimed prize waiting.
    /// </summary>
    public bool TrainingRewardReadyToClaimed { get; set; }
}

/// <summary>The choice of one small prize that the second training of a day earns.</summary>
internal static class TrainingRewards
{
    public const int SessionsNeeded = 2;

    /// <summary>
    /// A prize pays Unit times Amount, so the Cash entry grants 20 of the wallet's cash.
    /// </summary>
    private static readonly (string Reward, int Amount, Bundle Unit)[] Prizes =
    [
        ("Cash", 20, new(Cash: 1)),
        ("HealthPack", 1, new(HealthPacks: 1)),
        ("MoralePack", 2, new(MoralePacks: 1)),
        ("RestPack", 3, new(RestPacks: 1)),
        ("Token", 1, new(Tokens: 1)),
    ];

    [Action("GetTrainingReward")]
    private static object List(Career career) => new { TrainingReward = Prizes.Select(prize => new { prize.Reward, prize.Amount }) };

    [Action("ClaimTrainingReward", "squadId", "clubId")]
    private static object Claim(Career career, Request request)
    {
        var wish = request.Read<Wish>("reward");
        // Name and amount must both match an entry. Without a match, Find returns a default tuple,
        // whose Reward is null.
        var prize = Array.Find(Prizes, prize => prize.Reward == wish.reward && prize.Amount == wish.amount);
        Refusal.Unless(prize.Reward is not null, "There is no such prize.");
        Refusal.Unless(career.Squad.TrainingRewardReadyToClaimed, "No prize has been earned.");
        career.Squad.TrainingRewardReadyToClaimed = false;
        career.Wallet.Grant(prize.Unit * prize.Amount);
        return new
        {
            ClaimedSuccess = true,
            career.Wallet.CurrentInAppItem,
            ManagerLevelProgressResult = ManagerTasks.TakeNewlyClaimable(career),
        };
    }

    /// <summary>
    /// The amount is a double, so 20.0 equals the table's 20.
    /// </summary>
    private sealed record Wish(string reward, double amount);
}
