/*
 * Runs a chain of cup-win rewards one step at a time, the current step being the sole element of
 * DailyCupRewardData. Begin replaces that element, at founding, on a new day or after Claim has
 * paid it, and cup wins advance it in between. Founding must come first, because the other paths
 * read element 0 without checking.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The chain of rewards for the day's cup wins. Its last step repeats, and each day begins it anew.</summary>
internal sealed class DailyCupRewards : Feature
{
    private static readonly (int Wins, Bundle Reward)[] Steps =
    [
        (2, new Bundle(Cash: 100, RestPacks: 4)),
        (3, new Bundle(Tokens: 2, RestPacks: 4, MoralePacks: 2)),
        (5, new Bundle(Cash: 300, Tokens: 5, RestPacks: 6, HealthPacks: 2)),
        (5, new Bundle(Cash: 150, RestPacks: 5)),
    ];

    public override void OnFounded(Career career) => Begin(career, index: 0);

    public override void OnNewDay(Career career)
    {
        career.Club.CupDailyWin = 0;

        // A reward that has been earned waits until it is claimed.
        if (!career.Club.DailyCupRewardData[0].IsComplete())
        {
            Begin(career, index: 0);
        }
    }

    public override void OnMatchPlayed(Career career, OwnMatch match)
    {
        if (match is { Competition: Competition.Cup, Won: true })
        {
            var step = career.Club.DailyCupRewardData[0];
            // Wins past the target are dropped rather than carried into the next step, though
            // CupDailyWin still counts them.
            step.CurrentWin = Math.Min(step.CurrentWin + 1, step.WinsNeeded);
            career.Club.CupDailyWin++;
        }
    }

    [Action("ClaimDailyCupReward", "clubId")]
    private static object Claim(Career career, Request request)
    {
        var step = career.Club.DailyCupRewardData[0];
        Refusal.Unless(request.Id("rewardId") == step.id && step.IsComplete(), "This reward is not ready.");
        career.Wallet.Grant(step.Reward, LedgerLine.CompetitivePrize);
        // A step begun on an earlier day restarts the chain: index 2 claimed on its own day leads
        // to index 3, but claimed a day later to index 0.
        Begin(career, step.ValidDate == career.Now.Date ? step.Index + 1 : 0);
        return new { career.Club.DailyCupRewardData, career.Wallet.CurrentInAppItem };
    }

    private static void Begin(Career career, int index)
    {
        // Only the lookup is capped, while the stored Index keeps growing: index 6 reads the
        // fourth entry, 5 wins again.
        var (wins, reward) = Steps[Math.Min(index, Steps.Length - 1)];
        var step = new DailyCupStep
        {
            id = career.Chance($"cup step {career.Now.Date.Ticks} {index}").NextId(),
            Index = index,
            RewardType = reward.Tokens > 0 && reward.Cash > 0 ? 1 : 0,
            ValidDate = career.Now.Date,
            WinsNeeded = wins,
            Reward = reward,
        };
        career.Club.DailyCupRewardData = [step];
    }
}
