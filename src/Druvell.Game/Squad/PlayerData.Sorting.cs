/*
 * Sorts lists of players in place: ComparerOf turns a column into a comparison, and Sort applies
 * it and then reverses the whole list if asked. The flag therefore means the opposite of the
 * column's first order, so a descending wage sort puts the lowest wage on top. SortPosition hands
 * its squad to PositionComparer through a static field, so two such sorts must not overlap.
 * PreSortTable touches only the header buttons and sorts no list itself.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Druvell;

// Sorting a player table by one of its columns.
public sealed partial class PlayerData
{
    /// <summary>The squad that a running <see cref="SortPosition"/> ranks by.</summary>
    private static SquadData? tempSquadData;

    /// <summary>Sorts in place by a column; one that has no order of its own is at most reversed.</summary>
    public static void SortUserPlayers(List<PlayerData> players, SortButtonType sortButtonType, bool desending)
    {
        if (desending && sortButtonType == SortButtonType.Condition)
        {
            // The eleven stay above the bench either way.
            players.Sort(ConditionReverseComparer);
            return;
        }

        Sort(players, ComparerOf(sortButtonType), desending);
    }

    public static void SortUserPlayersForAllianceNominatePlayer(
        List<PlayerData> players, SortButtonType sortButtonType, bool desending)
    {
        // Condition and batting get comparisons of their own here, the latter on the club's
        // editing copy. The three columns mapped to null are not sorted, only reversed when asked.
        var comparer = sortButtonType switch
        {
            SortButtonType.Condition => ConditionComparerForAllianceNominatePlayer,
            SortButtonType.Batting => BattingComparerForAllianceNominatePlayer,
            SortButtonType.ConditionWithOutRole or SortButtonType.Performance or SortButtonType.Injury => null,
            _ => ComparerOf(sortButtonType),
        };
        Sort(players, comparer, desending);
    }

    /// <summary>Sorts by position in the given squad, whatever the column.</summary>
    public static void SortPosition(List<PlayerData> players, SortButtonType sortButtonType, bool desending, SquadData squadData)
    {
        tempSquadData = squadData;
        try
        {
            Sort(players, PositionComparer, desending);
        }
        finally
        {
            // Runs even when a comparison throws; a squad left here would be used by the next
            // position sort from SortUserPlayers in place of the canonical one.
            tempSquadData = null;
        }
    }

    public static bool TryFindButtonType(
        SortButtonType buttonType, List<SortingButton> list, [NotNullWhen(true)] out SortingButton? sortingButton)
    {
        // The first button of that type wins; with none, the out value is null and the result
        // false.
        sortingButton = list.Find(button => button.buttontype == buttonType);
        return sortingButton is not null;
    }

    /// <summary>Sorts a table that is shown for the first time, as if the column's header had been tapped once.</summary>
    public static void PreSortTable(SortButtonType sortButtonType, List<SortingButton> list, bool resetBlueArrowOnSortButton)
    {
        if (!TryFindButtonType(sortButtonType, list, out var header))
        {
            Log.Warning($"PlayerData: unable to find sortButton type {sortButtonType}"
                + ". Cannot pre-sort the table when displaying first time.");
            return;
        }

        // Starting from None makes the switch below give the same result whatever direction the
        // header had before.
        header.sortType = SortType.None;
        header.SwitchSortType();
        if (resetBlueArrowOnSortButton)
        {
            list.ForEach(button => button.ResetToNormal());
        }
    }

    /// <summary>
    /// List.Sort is not stable, so players who compare equal may change places. Without a comparer
    /// the list keeps its present order, and a second reversal restores it.
    /// </summary>
    private static void Sort(List<PlayerData> players, Comparison<PlayerData>? comparer, bool reversed)
    {
        if (comparer is not null)
        {
            players.Sort(comparer);
        }

        if (reversed)
        {
            players.Reverse();
        }
    }

    /// <summary>
    /// A column missing here gives null instead of an error, so a new SortButtonType needs its own
    /// line to be sorted.
    /// </summary>
    private static Comparison<PlayerData>? ComparerOf(SortButtonType column) => column switch
    {
        SortButtonType.Position => PositionComparer,
        SortButtonType.Number => NumberComparer,
        SortButtonType.Name => NameComparer,
        SortButtonType.Role => RoleComparer,
        SortButtonType.Speciality => SpeciailtyComparer,
        SortButtonType.Condition => ConditionComparer,
        SortButtonType.ConditionWithOutRole => ConditionWithOutRoleComparer,
        SortButtonType.Age => AgeComparer,
        SortButtonType.Stat => StatComparer,
        SortButtonType.Morale => MoraleComparer,
        SortButtonType.Quality => QualityComparer,
        SortButtonType.MatchPlayed => MatchPlayedComparer,
        SortButtonType.Runs => RunsComparer,
        SortButtonType.WicketKeeper => WicketKeeperComparer,
        SortButtonType.Batting => BattingComparer,
        SortButtonType.Years => YearComparer,
        SortButtonType.Wage => WageComparer,
        SortButtonType.Value => MarketValueComparer,
        SortButtonType.TokenPrice => TokenPriceComparer,
        SortButtonType.Nationality => NationalityComparer,
        SortButtonType.PlayerFame => PlayerFameComparer,
        SortButtonType.PlayerFameChanged => PlayerFameChangedComparer,
        SortButtonType.Performance => PerformanceComparer,
        SortButtonType.Injury => InjuryComparer,
        _ => null,
    };
}
