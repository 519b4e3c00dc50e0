/*
 * Three actions spend packs from the wallet on listed players, and differ in the pack they charge
 * and in what it does to a player. Spend does the common work: it reads the two parallel lists,
 * checks them, charges the sum and applies each dose. Its result holds only players who got at
 * least one pack.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Spending rest, morale and health packs on players.</summary>
internal static class Recovery
{
    private const int MostPacksForOne = 100;

    [Action("UseRestPack", "SquadID", "ClubID")]
    private static object Rest(Career career, Request request)
    {
        // Condition stops at 100, but packs beyond that are still charged.
        var rested = Spend(career, request, "RestPackList", new Bundle(RestPacks: 1), (player, packs) =>
            player.Condition = Math.Min(100, player.Condition + (packs * ItemPacks.ConditionPerRestPack)));
        // A request with nothing but zeros is accepted and costs no packs, yet does not count as
        // the activity.
        if (rested.Count > 0)
        {
            career.Count(Activity.RechargePlayerCondition);
        }

        return new { CricketSquadData = career.Squad, career.Wallet.CurrentInAppItem };
    }

    [Action("UseMoralePack", "SquadID", "ClubID")]
    private static object Cheer(Career career, Request request)
    {
        var cheered = Spend(career, request, "MoralePackList", new Bundle(MoralePacks: 1), (player, packs) =>
            player.Morale = Math.Min(100, player.Morale + (packs * ItemPacks.MoralePerPack)));
        return new { CricketPlayerList = cheered, career.Wallet.CurrentInAppItem };
    }

    /// <summary>A health pack takes one day off an injury.</summary>
    [Action("UseHealthPack", "SquadID", "ClubID")]
    private static object Heal(Career career, Request request)
    {
        // SetRecovery stops at zero, so five packs on a three-day injury simply make him fit and
        // clear his injury dates.
        var healed = Spend(career, request, "DayList", new Bundle(HealthPacks: 1), (player, packs) =>
            player.SetRecovery(player.RecoveryRemain - packs, career.Now));
        return new { CricketPlayerList = healed, career.Wallet.CurrentInAppItem };
    }

    /// <summary>Charges and applies each listed player's packs, and tells who got any.</summary>
    private static List<Player> Spend(Career career, Request request, string countsName, Bundle onePack, Action<Player, int> apply)
    {
        // An id from outside the squad refuses the whole request here, before anything is charged.
        var players = request.Read<List<Guid>>("PlayerList").ConvertAll(career.Squad.PlayerOf);
        var counts = request.Read<List<int>>(countsName);
        Refusal.Unless(counts.Count == players.Count, "Each player needs one number of packs.");
        // The lower bound keeps a negative number from cancelling out other players' packs in the
        // sum.
        Refusal.Unless(counts.All(packs => packs is >= 0 and <= MostPacksForOne), $"\"{countsName}\" is out of range.");
        // One charge covers everybody: counts of 2, 0 and 3 cost five packs.
        career.Wallet.Charge(onePack * counts.Sum());

        var treated = new List<Player>();
        // The lists are matched by position, the first count belonging to the first player. Zeros
        // are skipped, so those players are left out of the reply.
        foreach (var (player, packs) in players.Zip(counts).Where(dose => dose.Second > 0))
        {
            apply(player, packs);
            treated.Add(player);
        }

        return treated;
    }
}
