/*
 * Tests a squad against the line-up rules and collects every enabled breach as a SquadError.
 * CheckSquad is the full run: it resets the shared lists, then checks the squad's counts, the
 * batting, bowling and keeper lists, and last the two formations. The first check fills
 * lineupList, which the others use to tell who is playing, and the formation check also reads the
 * bowlers and keepers gathered before it. All of this state is static, so two runs must not
 * overlap, and a check called alone sees whatever the previous calls left.
 */
using Quorvane.Druvell;
using static SquadValidation.ErrorType;

namespace SquadValidation;

/// <summary>The rule book of line-ups; what it finds is never shown, but drives <see cref="AutomatedValidationUtil"/>.</summary>
public static partial class ValidationUtil
{
    public const int MAX_PLAYER_IN_SQUAD = 25;
    public const int MIN_PLAYER_IN_SQUAD = 16;
    public const int NUM_REQUIRED_LINEUP = 11;
    public const int NUM_SUBSTITUTE = 4;
    public const int NUM_REQUIRED_SUBSTITUTE = 4;
    public const int NUM_RESERVE = 10;
    public const int NUM_REQUIRED_RESERVE = 1;
    public const int MAX_INJURE_PLAYER = 4;
    public const int NUM_REQUIRED_BOWLER_20 = 20;
    public const int NUM_REQUIRED_BOWLER = 5;
    /// <summary>
    /// At four overs each, the twenty overs of a plan need at least 20 / 4 = 5 different bowlers.
    /// </summary>
    public const int NUM_BOWL_20_BOWLER = 4;
    public const int NUM_REQUIRED_WICKET_KEEPER = 1;
    public const int MAX_PLAYER_OUTER_FIELD_REGULAR_MODE = 5;
    public const int MAX_PLAYER_OUTER_FIELD_POWER_PLAY_MODE = 2;

    // Each check reads these as the earlier ones left them, so the order of the checks is part of the rules.
    private static readonly List<Guid> lineupList = [];
    private static readonly List<Guid> battingList = [];
    /// <summary>
    /// Holds one entry per over with repeats kept, so entry 0 is the bowler of the first over, whom
    /// the keeper and formation checks look at.
    /// </summary>
    private static readonly List<Guid> bowlerList = [];
    private static readonly List<Guid> wicketKeeperList = [];

    /// <summary>The errors of the current run.</summary>
    public static List<SquadError> Errors { get; set; } = [];

    /// <summary>Applies every rule and returns the broken ones in the order they were found.</summary>
    public static List<SquadError> CheckSquad(SquadData squadData)
    {
        Init();
        CheckNumPlayerInSquad(squadData);
        CheckSubSquadList(squadData);
        CheckFormation(squadData);

        // The table has to be emptied first, because AddError keeps an existing entry and would
        // otherwise leave this squad's older errors in place. Afterwards it holds at most this
        // squad, and no entry at all when nothing was broken, so callers should look at the count
        // before indexing it.
        ErrorRecordUtil.Init();
        if (Errors.Count > 0)
        {
            ErrorRecordUtil.AddError(squadData.ID, Errors);
        }

        // This is the same list instance that the table holds, so changing it changes the record
        // too.
        return Errors;
    }

    public static void Init()
    {
        lineupList.Clear();
        battingList.Clear();
        bowlerList.Clear();
        wicketKeeperList.Clear();

        // A new list, because a caller may still hold the last run's.
        Errors = [];
    }

    public static bool IsCheck(ErrorType type) => ErrorTable.Get(type).Enabled;

    /// <summary>
    /// Adds without asking whether the rule is enabled; ErrorIf does that before calling.
    /// </summary>
    public static void AddError(ErrorType type, params object?[] parameters) => Errors.Add(new SquadError(type, parameters, true));

    public static List<PlayerData> GetLineUpPlayerList(SquadData squadData) => [.. squadData.PlayersOf(squadData.StartingUnits())];

    /// <summary>
    /// Rebuilds lineupList as it counts, so it has to run before the checks that ask whether a
    /// player is in the eleven.
    /// </summary>
    public static void CheckNumPlayerInSquad(SquadData squadData)
    {
        var size = squadData.Players.Count;
        ErrorIf(size > MAX_PLAYER_IN_SQUAD, Unitlist_MaxPlayer, size, MAX_PLAYER_IN_SQUAD);
        ErrorIf(size < MIN_PLAYER_IN_SQUAD, Unitlist_MinPlayer, size, MIN_PLAYER_IN_SQUAD);

        HashSet<int> shirts = [];
        var substitutes = new int[NUM_SUBSTITUTE];
        var reserves = new int[NUM_RESERVE];
        var injured = 0;
        lineupList.Clear();
        foreach (var unit in squadData.LineUp)
        {
            if (squadData.GetPlayerData(unit.PlayerID) is not { } player)
            {
                // A unit that names nobody in the squad counts towards no total, so eleven
                // starting units with one unknown player are reported as 10 of 11.
                continue;
            }

            // Add runs before ErrorIf is entered, so the number is remembered even when the rule
            // is switched off.
            ErrorIf(!shirts.Add(player.ShirtNumber), Unitlist_DuplicatedShirtNumber, player.ShirtNumber);
            if (SquadData.IsReserve(unit.Role))
            {
                // The role's distance from Reserve1 is the slot index, so the roles must be
                // numbered without gaps to fit the array.
                FillSlot(reserves, unit.Role - SquadRole.Reserve1, Unitlist_DuplicatedReserve);
            }
            else if (SquadData.IsSubstitute(unit.Role))
            {
                FillSlot(substitutes, unit.Role - SquadRole.Substitute1, Unitlist_DuplicatedSubstitute);
            }
            else if (unit.Role == SquadRole.Lineup)
            {
                lineupList.Add(player.ID);
            }

            // Injured reserves count here as well as injured starters and substitutes.
            if (player.InjuryID != 0)
            {
                injured++;
            }
        }

        ErrorUnlessCount(lineupList.Count, NUM_REQUIRED_LINEUP, Unitlist_LineupNumber);
        // The sum counts players, not filled slots: slots of 2, 1, 1 and 0 add up to 4 and pass
        // here, the double slot having been reported already.
        ErrorUnlessCount(substitutes.Sum(), NUM_REQUIRED_SUBSTITUTE, Unitlist_SubstituteNumber);
        ErrorIf(reserves.Sum() < NUM_REQUIRED_RESERVE, Unitlist_ReserveNumber, reserves.Sum(), NUM_REQUIRED_RESERVE);
        // Skips the filled slots at the front, then reports each singly filled slot behind the
        // first gap. Slots 1, 0, 1, 1 followed by zeros give two errors, while 1, 1, 0 followed by
        // zeros give none.
        foreach (var unitsAfterGap in reserves.SkipWhile(units => units > 0))
        {
            ErrorIf(unitsAfterGap == 1, Unitlist_ReserveOrder);
        }

        ErrorIf(injured > MAX_INJURE_PLAYER, Unitlist_InjureNumber, injured, MAX_INJURE_PLAYER);
    }

    public static void CheckSubSquadList(SquadData squadData)
    {
        CheckBattingList(squadData);
        CheckBowlerList(squadData);
        CheckWicketKeeperList(squadData);
    }

    public static void CheckBattingList(SquadData squadData)
    {
        if (squadData.Batters is null)
        {
            Report(Subsquadlist_NoBattingList);
            return;
        }

        ErrorUnlessCount(squadData.Batters.Count, NUM_REQUIRED_LINEUP, Subsquadlist_NumberPlayerInBattingList);
        battingList.Clear();
        foreach (var id in squadData.Batters)
        {
            ErrorIf(!lineupList.Contains(id), Subsquadlist_BatterNotFoundInLineup, id);
            ErrorIf(battingList.Contains(id), Subsquadlist_DuplicatedBatter, id);
            battingList.Add(id);
        }
    }

    public static void CheckBowlerList(SquadData squadData)
    {
        if (squadData.Bolwers is null)
        {
            // A missing plan leaves bowlerList empty after Init, so the keeper check skips its
            // first-bowler test and the formation check reports an empty bowler list.
            Report(Subsquadlist_NoBowlerList);
            return;
        }

        ErrorUnlessCount(squadData.Bolwers.Count, NUM_REQUIRED_BOWLER_20, Subsquadlist_NumberPlayerInBowlerList);
        CheckBowlerList20(squadData, addError: true);
    }

    /// <summary>
    /// Walks the bowling plan over by over and either records what is wrong, or stops at the first fault and says so;
    /// the plan's bowlers are kept for the checks that follow as far as the walk got.
    /// </summary>
    public static bool CheckBowlerList20(SquadData squadData, bool addError)
    {
        // The shared list is rewritten even when addError is false, and lineupList must already be
        // filled, or every bowler would count as outside the eleven.
        bowlerList.Clear();
        var previous = Guid.Empty;
        foreach (var id in squadData.Bolwers)
        {
            // OverFaults builds its errors without looking at the switches, so disabled rules are
            // filtered out here; otherwise they could also end the walk early.
            foreach (var fault in OverFaults(id, previous, lineupList.Contains).Where(fault => IsCheck(fault.type)))
            {
                if (!addError)
                {
                    return false;
                }

                Errors.Add(fault);
            }

            // A faulty over is kept too, so that it counts towards its bowler's total and as the
            // previous over of the next one.
            bowlerList.Add(id);
            previous = id;
        }

        // Totals need the whole plan, so this runs after the walk. A bowler with five overs gives
        // one fault carrying his id and 5, not one for each extra over.
        foreach (var fault in OverloadFaults(bowlerList).Where(fault => IsCheck(fault.type)))
        {
            if (!addError)
            {
                return false;
            }

            Errors.Add(fault);
        }

        return true;
    }

    public static void CheckWicketKeeperList(SquadData squadData)
    {
        if (squadData.WicketKeepers is null)
        {
            Report(Subsquadlist_NoWicketKeeperList);
            return;
        }

        ErrorUnlessCount(squadData.WicketKeepers.Count, NUM_REQUIRED_WICKET_KEEPER, Subsquadlist_NumberPlayerInWicketKeeperList);
        wicketKeeperList.Clear();
        foreach (var id in squadData.WicketKeepers)
        {
            ErrorIf(!lineupList.Contains(id), Subsquadlist_WicketKeeperNotFoundInLineup, id);
            ErrorIf(wicketKeeperList.Contains(id), Subsquadlist_DuplicatedWicketKeeper, id);
            // Needs bowlerList from the bowling check, which is why that check runs first.
            ErrorIf(bowlerList.Count > 0 && bowlerList[0] == id, Subsquadlist_WicketkeeperAssignedAsAcebowler, id);
            wicketKeeperList.Add(id);
        }
    }

    public static void CheckFormation(SquadData squadData)
    {
        CheckFormationLineupPlayer(squadData, CricketFormation.REGULAR, out var keeper, out var bowler);
        CheckFormationLineupPlayer(squadData, CricketFormation.POWER_PLAY, out var powerplayKeeper, out var powerplayBowler);
        // A formation without a keeper yields the empty id, so one missing keeper is reported here
        // as well as in its own formation, while two missing keepers compare equal. The head
        // bowler works the same way.
        ErrorIf(keeper != powerplayKeeper, Formation_WicketKeeperInRGAndPPNotSamePlayer, keeper, powerplayKeeper);
        ErrorIf(bowler != powerplayBowler, Formation_AceBowlerInRGAndPPNotSamePlayer, bowler, powerplayBowler);
    }

    /// <summary>Checks one formation and names its keeper and its head bowler, by the empty id where it has none.</summary>
    public static void CheckFormationLineupPlayer(SquadData squadData, string formationType, out Guid wk, out Guid bl)
    {
        wk = Guid.Empty;
        bl = Guid.Empty;
        // Any name other than REGULAR is treated as the power play.
        var powerplay = formationType != CricketFormation.REGULAR;
        // A player with two starting units is counted once, by his first unit, so the total falls
        // short of eleven.
        var units = squadData.StartingUnits().DistinctBy(unit => unit.PlayerID).ToList();
        ErrorIf(units.Count != NUM_REQUIRED_LINEUP, Formation_InvalidPlayNumber, formationType, units.Count, NUM_REQUIRED_LINEUP);

        HashSet<string?> taken = [];
        foreach (var (id, position) in units.Select(unit => (unit.PlayerID, unit.GetPosition(powerplay))))
        {
            ErrorIf(!lineupList.Contains(id), Formation_PlayerNotInLineup, formationType, id);
            // The null test comes first because ContainsKey throws on a null key.
            ErrorIf(position is null || !fieldPositionDict.ContainsKey(position), Formation_InvalidPosition, [position]);
            // The set accepts null, so a second unit without a position is reported as a duplicate
            // as well as invalid.
            ErrorIf(!taken.Add(position), Formation_DuplicatedPosition, [position]);
            if (position == FIELD_WK)
            {
                ErrorIf(!wicketKeeperList.Contains(id), Formation_WicketKeeperNotFoundInSubSquadList, id);
                // If several units share the position, the last one is the player handed back.
                wk = id;
            }
            else if (position == FIELD_BL)
            {
                ErrorIf(bowlerList.Count == 0, Formation_BowlerListIsEmpty);
                ErrorIf(bowlerList.Count > 0 && bowlerList[0] != id, Formation_BowlerALeftNotFirstBowlerInSubSquadList, id);
                bl = id;
            }
        }

        ErrorIf(!taken.Contains(FIELD_WK), Formation_WicketKeeperNotFound, formationType);
        ErrorIf(!taken.Contains(FIELD_BL), Formation_AceBowlerNotFound, formationType);

        var outer = units.Count(unit => fieldOuterPositions.Contains(unit.GetPosition(powerplay)));
        var limit = powerplay ? MAX_PLAYER_OUTER_FIELD_POWER_PLAY_MODE : MAX_PLAYER_OUTER_FIELD_REGULAR_MODE;
        // Three outer fielders break the power play limit of 2 but stay within the regular limit
        // of 5.
        ErrorIf(outer > limit, Formation_InvalidPlayerNumberInOuterField, formationType, outer, limit);
    }

    /// <summary>The faults of a bowling plan: over by over first, then the bowlers with too many overs.</summary>
    internal static IEnumerable<SquadError> FindPlanFaults(List<Guid> plan, Func<Guid, bool> mayBowl) =>
        plan.Zip(plan.Prepend(Guid.Empty)).SelectMany(over => OverFaults(over.First, over.Second, mayBowl)).Concat(OverloadFaults(plan));

    // The empty id stands before the first over, so an empty first entry counts as bowling twice running.
    private static IEnumerable<SquadError> OverFaults(Guid id, Guid previous, Func<Guid, bool> mayBowl)
    {
        // The two tests are independent, so one over can yield both faults, this one first.
        if (!mayBowl(id))
        {
            yield return new SquadError(Subsquadlist_BowlerNotFoundInLineup, [id], true);
        }

        if (id == previous)
        {
            yield return new SquadError(Subsquadlist_ConsecutiveBowler, [id], true);
        }
    }

    private static IEnumerable<SquadError> OverloadFaults(List<Guid> plan) =>
        plan.CountBy(id => id)
            .Where(bowler => bowler.Value > NUM_BOWL_20_BOWLER)
            .Select(bowler => new SquadError(Subsquadlist_MaximumBowlNumber, [bowler.Key, bowler.Value], true));

    /// <summary>
    /// The index must lie inside the array. Errors carry the slot number counted from 1: a second
    /// player in Reserve3 has index 2 and is reported as 3. The slot is counted up even then, so
    /// that totals include him.
    /// </summary>
    private static void FillSlot(int[] slots, int index, ErrorType whenTaken)
    {
        ErrorIf(slots[index] > 0, whenTaken, index + 1);
        slots[index]++;
    }

    private static void ErrorUnlessCount(int count, int required, ErrorType type) =>
        ErrorIf(count != required, type, count, required);

    private static void Report(ErrorType type) => ErrorIf(true, type);

    /// <summary>
    /// Arguments are evaluated before the call even when nothing is broken, so callers must pass
    /// only expressions that cannot fail.
    /// </summary>
    private static void ErrorIf(bool broken, ErrorType type, params object?[] parameters)
    {
        if (broken && IsCheck(type))
        {
            AddError(type, parameters);
        }
    }
}
