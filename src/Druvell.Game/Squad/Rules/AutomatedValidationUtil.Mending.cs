using Quorvane.Druvell;

namespace SquadValidation;

// The repairs of the batting order and the bowling plan that keep every entry that breaks no rule, so that a manager's
// choices survive a change of players; only what cannot be mended in place is rebuilt.
public static partial class AutomatedValidationUtil
{
    /// <summary>Keeps the order of the batters who play, and puts the players missing from it in the places of the others.</summary>
    public static void MendBattingList(SquadData squadData)
    {
        SubsquadlistAddBattinglist(squadData);
        var eleven = GetLineUpPlayerList(squadData);
        SortLineUpByBattingSpecialty(eleven);
        HashSet<Guid> playing = [.. eleven.Select(player => player.ID)];
        var missing = new Queue<Guid>(eleven.Select(player => player.ID).Where(id => !squadData.Batters.Contains(id)));
        List<Guid> mended = [];
        foreach (var id in squadData.Batters)
        {
            if (playing.Contains(id) && !mended.Contains(id))
            {
                mended.Add(id);
            }
            else if (missing.TryDequeue(out var newcomer))
            {
                mended.Add(newcomer);
            }
        }

        mended.AddRange(missing);
        Refill(squadData.Batters, mended);
    }

    /// <summary>
    /// Gives the head bowler the first over and hands each over that breaks a rule to whoever may bowl it: a bowler
    /// of the plan with overs left, else a newcomer to the eleven, else the best specialist; the plan is rebuilt only when that leaves it unsound.
    /// </summary>
    public static void MendBowlerList(SquadData squadData)
    {
        SubsquadlistAddBowlerlist(squadData);
        var plan = squadData.Bolwers;
        var eleven = GetLineUpPlayerList(squadData);
        var headBowler = GetBowlerALeft(squadData);
        if (eleven.Count < RotationSize || headBowler == Guid.Empty)
        {
            SubsquadlistRebuildBowlerlist(squadData);
            return;
        }

        Guid[] overs = [.. plan.Take(NUM_BOWLER_IN_LIST), .. Enumerable.Repeat(Guid.Empty, Math.Max(0, NUM_BOWLER_IN_LIST - plan.Count))];
        if (overs[0] != headBowler)
        {
            if (Array.IndexOf(overs, headBowler) is > 0 and var his)
            {
                overs[his] = overs[0];
            }

            overs[0] = headBowler;
        }

        HashSet<Guid> playing = [.. eleven.Select(player => player.ID)];
        Dictionary<Guid, int> bowled = [];
        for (var over = 0; over < overs.Length; over++)
        {
            var id = overs[over];
            var sound = playing.Contains(id) && (over == 0 || overs[over - 1] != id) && bowled.GetValueOrDefault(id) < NUM_BOWLER_MAX_BOWL;
            if (sound)
            {
                bowled[id] = bowled.GetValueOrDefault(id) + 1;
            }
            else
            {
                overs[over] = Guid.Empty;
            }
        }

        // A plan with nothing sound left in it is no choice of the manager's: it gets the usual rotation.
        if (bowled.Values.Sum() <= 1)
        {
            SubsquadlistRebuildBowlerlist(squadData);
            return;
        }

        // A player whom the batting order does not know yet came into the eleven in someone's place.
        List<Guid> batting = squadData.Batters ?? [];
        var keeper = GetWicketKeeper(squadData);
        SortLineUpByBowlingSpecialty(eleven);
        var candidates = eleven.Select(player => player.ID).Where(id => id != keeper).ToList();
        for (var over = 0; over < overs.Length; over++)
        {
            if (overs[over] != Guid.Empty)
            {
                continue;
            }

            var before = over > 0 ? overs[over - 1] : Guid.Empty;
            var after = over + 1 < overs.Length ? overs[over + 1] : Guid.Empty;
            var taker = candidates
                .Where(id => id != before && id != after && bowled.GetValueOrDefault(id) < NUM_BOWLER_MAX_BOWL)
                .OrderBy(id => bowled.ContainsKey(id) ? 0 : batting.Contains(id) ? 2 : 1)
                .FirstOrDefault();
            overs[over] = taker;
            bowled[taker] = bowled.GetValueOrDefault(taker) + 1;
        }

        Refill(plan, overs);
        if (!CheckBowlerList20(squadData.LineUp, plan) || plan.Contains(Guid.Empty))
        {
            SubsquadlistRebuildBowlerlist(squadData);
        }
    }
}
