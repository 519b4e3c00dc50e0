/*
 * Maps each line-up rule to a message template and an on/off switch. ValidationUtil.IsCheck reads
 * the switch through Get before a breach is recorded, and SquadError.ToString reads the template
 * through the same method when the recorded breach is printed. The table is filled once, when the
 * class is first used, and nothing here changes it afterwards. Switching a rule off in its entry
 * therefore keeps it out of the results of CheckSquad without touching the checks themselves.
 */
using static SquadValidation.ErrorType;

namespace SquadValidation;

/// <summary>The message of each line-up rule and whether the rule is applied.</summary>
public static class ErrorTable
{
    /// <summary>
    /// Placeholders are filled by position from the values that the reporting check passes, so
    /// template and check must change together: a placeholder beyond the last value makes
    /// string.Format throw, while surplus values are ignored. For example, 27 players against a
    /// maximum of 25 turn "({0}/{1})" into "(27/25)". An entry given only a message is enabled. A
    /// key written twice would not throw here; the later entry would replace the earlier one.
    /// </summary>
    private static readonly Dictionary<ErrorType, Rule> Rules = new()
    {
        [Unitlist_MaxPlayer] = new("The number of player in UnitList exceed the max number ({0}/{1})."),
        [Unitlist_MinPlayer] = new("The number of player in UnitList lower the min number ({0}/{1})."),
        [Unitlist_DuplicatedShirtNumber] = new("Duplicated shirt number{0}"),
        [Unitlist_DuplicatedSubstitute] = new("Duplicated Substitute{0}"),
        [Unitlist_DuplicatedReserve] = new("Duplicated Reserve{0}"),
        [Unitlist_LineupNumber] = new("The number of LineUp player is invalid ({0}/{1})."),
        [Unitlist_SubstituteNumber] = new("The number of Substitute player is invalid ({0}/{1})."),
        [Unitlist_ReserveNumber] = new("The number of Reserve player is invalid ({0}/{1})."),
        [Unitlist_ReserveOrder] = new("Invalid reserve order."),
        [Unitlist_InjureNumber] = new("The number of injure player is invalid ({0}/{1})."),
        [Formation_NoFormation] = new("No {0} formation."),
        [Formation_InvalidPlayNumber] = new("Invalid number of player in {0} formation ({1}/{2})."),
        [Formation_PlayerNotInLineup] = new("The player in {0} formation is not in lineup list ({1})."),
        [Formation_InvalidPosition] = new("Invalid position ({0})."),
        [Formation_InvalidPositionInfo] = new("Invalid position info({0}/{1}, {2}/{3})."),
        [Formation_DuplicatedPosition] = new("Duplicated position ({0})."),
        [Formation_WicketKeeperNotFoundInSubSquadList] = new("The Wicket Keeper is not found in sub squad list {0}."),
        [Formation_BowlerListIsEmpty] = new("The bowler list is empty."),
        [Formation_BowlerALeftNotFirstBowlerInSubSquadList] =
            new("The Bowler A-Left is not the first bowler in sub squad list {0}."),
        [Formation_WicketKeeperNotFound] = new("The wicket keeper is not found in {0} formation."),
        [Formation_AceBowlerNotFound] = new("The head bowler is not found in {0} formation."),
        [Formation_WicketKeeperInRGAndPPNotSamePlayer] = new("Wicket Keeper in RG and PP not same player {0}, {1}."),
        [Formation_AceBowlerInRGAndPPNotSamePlayer] = new("Ace Bowler in RG and PP not same player {0}, {1}."),
        [Formation_InvalidPlayerNumberInOuterField] =
            new("The number of player in outer field for {0} formation is exceed limit ({1}/{2})."),
        [Subsquadlist_NoBattingList] = new("There is no Batting list."),
        [Subsquadlist_NumberPlayerInBattingList] = new("Invalid number of player in batting list ({0}/{1})."),
        [Subsquadlist_BatterNotFoundInLineup] = new("Batter in sub squad list is not found in lineup ({0})."),
        [Subsquadlist_DuplicatedBatter] = new("Duplicated Batter ({0})."),
        [Subsquadlist_NoBowlerList] = new("There is no Bowler list."),
        [Subsquadlist_NumberPlayerInBowlerList] = new("Invalid number of player in bowler list ({0}/{1})."),
        [Subsquadlist_BowlerNotFoundInLineup] = new("Bowler in sub squad list is not found in lineup ({0})."),
        [Subsquadlist_DuplicatedBowler] = new("Duplicated Bowler ({0})."),
        [Subsquadlist_NoWicketKeeperList] = new("There is no Wicket Keeper list."),
        [Subsquadlist_NumberPlayerInWicketKeeperList] = new("Invalid number of player in wicket keeper list ({0}/{1})."),
        [Subsquadlist_WicketKeeperNotFoundInLineup] = new("Wicket Keeper in sub squad list is not found in lineup ({0})."),
        [Subsquadlist_DuplicatedWicketKeeper] = new("Duplicated Wicket Keeper ({0})."),
        [Subsquadlist_WicketkeeperAssignedAsAcebowler] = new("Wicket keeper assigned as ace bowler ({0})"),
        [Subsquadlist_ConsecutiveBowler] = new("A bowler cannot bowl in consecutive ({0})."),
        [Subsquadlist_MaximumBowlNumber] = new("This bowler has reached a maximum number of overs he can play ({0}/{1})."),
        [Club_NoSquadData] = new("The club ({0}) has squad id ({1}) but there is no data in CricketSquad_Collection."),
    };

    /// <summary>
    /// A type without an entry counts as switched off, so its breaches are dropped rather than
    /// causing a missing-key exception. The fallback is spelled out because the struct's default
    /// value would carry a null Format, on which string.Format throws.
    /// </summary>
    public static Rule Get(ErrorType type) => Rules.GetValueOrDefault(type, new Rule("", Enabled: false));

    /// <summary>
    /// Pass Enabled: false in an entry to switch its rule off; the template stays available for
    /// printing errors that were recorded elsewhere.
    /// </summary>
    public readonly record struct Rule(string Format, bool Enabled = true);
}
