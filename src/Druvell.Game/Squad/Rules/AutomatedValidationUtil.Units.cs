using Quorvane.Druvell;

namespace SquadValidation;

// The heavier repairs, which change roles, injuries and shirt numbers; the silent repair uses none of them.
public static partial class AutomatedValidationUtil
{
    /// <summary>Picks the eleven and the substitutes anew by ability, taking injured players only to make up the numbers.</summary>
    public static void RebuildSquad(SquadData squadData)
    {
        const int matchDaySize = NUM_LINEUP + NUM_SUB;
        var fit = squadData.Players.FindAll(player => !player.IsPlayerInjured);
        var injured = squadData.Players.FindAll(player => player.IsPlayerInjured);
        if (fit.Count < matchDaySize)
        {
            injured = [.. injured.OrderByDescending(player => player.CA)];
            var needed = Math.Min(matchDaySize - fit.Count, injured.Count);
            fit.AddRange(injured[..needed]);
            injured.RemoveRange(0, needed);
        }

        fit = [.. fit.OrderByDescending(player => player.CA)];
        PlayerData[] ranking = [.. fit.Take(matchDaySize), .. injured, .. fit.Skip(matchDaySize)];
        Refill(squadData.LineUp, ranking.Select((player, rank) => new UnitLineUp
        {
            PlayerID = player.ID,
            Role = rank < NUM_LINEUP ? SquadRole.Lineup : SquadRole.Substitute1 + (rank - NUM_LINEUP),
        }));
    }

    public static void UnitlistRebuildSubSquadRole(SquadData squadData) =>
        Renumber(squadData, SquadData.IsSubstitute, SquadRole.Substitute1);

    public static void UnitlistRebuildRevSquadRole(SquadData squadData) =>
        Renumber(squadData, SquadData.IsReserve, SquadRole.Reserve1);

    /// <summary>Heals all injured players but the four who recover first, and lists the healed.</summary>
    public static void RemoveExceedInjuredNumber(SquadData squadData, List<PlayerData> recoverInjuryPlayers)
    {
        var injured = squadData.Players.FindAll(player => player.InjuryID != 0);
        foreach (var player in injured.OrderBy(player => player.injuryRecoveryDate).Skip(MAX_INJURED_PLAYER))
        {
            player.InjuryID = 0;
            player.injuryRecoveryDate = default;
            recoverInjuryPlayers.Add(player);
        }
    }

    /// <summary>Gives the lowest free numbers to the players whose number an earlier player wears, and lists them.</summary>
    public static void FixDuplicatedShirtNumber(SquadData squadData, List<PlayerData> duplicatedShirtPlayers)
    {
        HashSet<int> worn = [];
        duplicatedShirtPlayers.AddRange(squadData.Players.Where(player => !worn.Add(player.ShirtNumber)));
        var next = 1;
        foreach (var player in duplicatedShirtPlayers)
        {
            player.ShirtNumber = GetAvailableShirtNumber(worn, ref next);
        }
    }

    /// <summary>Takes the lowest free number from <paramref name="startNum"/> on.</summary>
    public static int GetAvailableShirtNumber(ICollection<int> existingNumbers, ref int startNum)
    {
        while (existingNumbers.Contains(startNum))
        {
            startNum++;
        }

        existingNumbers.Add(startNum);
        return startNum++;
    }

    private static void Renumber(SquadData squad, Func<SquadRole, bool> isOfKind, SquadRole next)
    {
        foreach (var unit in squad.LineUp.Where(unit => isOfKind(unit.Role)))
        {
            unit.Role = next++;
        }
    }
}
