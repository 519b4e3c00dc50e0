/*
 * Compares two players for one column of a table, in the form that List.Sort takes. Wage, market
 * value, runs and fame put the larger figure first, while shirt number, age, morale and quality
 * put the smaller first. Roles and specialities become places in fixed arrays, and comparisons
 * with several keys go through FirstDifference. The position order reads tempSquadData, which
 * SortPosition sets beforehand; batting, bowling and condition read an editing copy of the squad
 * through UserManager, so their results change with the user's edits.
 */
namespace Quorvane.Druvell;

// The order in which each column of a player table first sorts.
public sealed partial class PlayerData
{
    private static readonly string[] RoleOrder = ["AR", "BT", "BL"];
    private static readonly string[] OlderRoleOrder = ["Fielder", "Batsmen", "Bowler"];

    /// <summary>
    /// The index is the sort key, so moving an entry reorders the speciality column.
    /// </summary>
    private static readonly string[] SpecialityOrder =
    [
        SpecialityString.PowerBatsman,
        SpecialityString.PrecisionBatsman,
        SpecialityString.FastBowler,
        SpecialityString.SpinBowler,
        SpecialityString.Catcher,
        SpecialityString.WicketKeeper,
    ];

    /// <summary>
    /// Ranks by the squad in tempSquadData; while that is null, as in a sort started by
    /// SortUserPlayers, both lookups use the canonical squad instead.
    /// </summary>
    public static int PositionComparer(PlayerData a, PlayerData b)
    {
        // The shorter key goes first, so that "I2" comes before "I10".
        var (textA, textB) = (a.GetPositionText(tempSquadData), b.GetPositionText(tempSquadData));
        return FirstDifference(
            a.GetPositionSortOrder(tempSquadData).CompareTo(b.GetPositionSortOrder(tempSquadData)),
            textA.Length.CompareTo(textB.Length),
            StringComparer.InvariantCultureIgnoreCase.Compare(textA, textB));
    }

    public static int NumberComparer(PlayerData a, PlayerData b) => a.ShirtNumber.CompareTo(b.ShirtNumber);

    public static int NameComparer(PlayerData a, PlayerData b) =>
        StringComparer.InvariantCulture.Compare($"{a.FirstName} {a.LastName}", $"{b.FirstName} {b.LastName}");

    public static int RoleComparer(PlayerData a, PlayerData b) => RoleCompareNew(a.Role, b.Role);

    public static int SpeciailtyComparer(PlayerData a, PlayerData b) => SpeciailtyComparerNew(a, b);

    public static int SpeciailtyComparerNew(PlayerData a, PlayerData b) =>
        GetSpecialtyNumber(a.GetSpecialtyDataNew()?.Name).CompareTo(GetSpecialtyNumber(b.GetSpecialtyDataNew()?.Name));

    public static int ConditionComparer(PlayerData a, PlayerData b) => WithinRoleRank(a, b, b.ConditionInt.CompareTo(a.ConditionInt));

    /// <summary>
    /// Turns only the condition around, not the role rank. With 80 and 60 in the eleven and 50 on
    /// the bench the order is 60, 80, 50, where reversing the ConditionComparer result would give
    /// 50, 60, 80.
    /// </summary>
    public static int ConditionReverseComparer(PlayerData a, PlayerData b) =>
        WithinRoleRank(a, b, a.ConditionInt.CompareTo(b.ConditionInt));

    public static int ConditionWithOutRoleComparer(PlayerData a, PlayerData b) => b.ConditionInt.CompareTo(a.ConditionInt);

    public static int AgeComparer(PlayerData a, PlayerData b) => a.Age.CompareTo(b.Age);

    /// <summary>
    /// An injured player in condition too low to train, with ContractDurationWithAge at 1, scores 5
    /// - 3 - 2 = 0 and comes first; one with none of these scores 10 and comes last.
    /// </summary>
    public static int StatComparer(PlayerData a, PlayerData b) => GetStatPriorityNumber(a).CompareTo(GetStatPriorityNumber(b));

    public static int MoraleComparer(PlayerData a, PlayerData b) => a.Morale.CompareTo(b.Morale);

    public static int QualityComparer(PlayerData a, PlayerData b) => a.CA.CompareTo(b.CA);

    public static int MatchPlayedComparer(PlayerData a, PlayerData b) => b.Stats.MatchesPlayed.CompareTo(a.Stats.MatchesPlayed);

    public static int RunsComparer(PlayerData a, PlayerData b) => b.Stats.Runs.CompareTo(a.Stats.Runs);

    public static int WicketKeeperComparer(PlayerData a, PlayerData b) => b.Stats.WicketsDowned.CompareTo(a.Stats.WicketsDowned);

    public static int BattingComparer(PlayerData a, PlayerData b) => ByListPlace(a, b, EditingCopy, squad => squad.Batters);

    public static int BolwersComparer(PlayerData a, PlayerData b) => ByListPlace(a, b, EditingCopy, squad => squad.Bolwers);

    public static int YearComparer(PlayerData a, PlayerData b) => b.ContractDuration.CompareTo(a.ContractDuration);

    public static int WageComparer(PlayerData a, PlayerData b) => b.Wage.CompareTo(a.Wage);

    public static int MarketValueComparer(PlayerData a, PlayerData b) => b.MarketValue.CompareTo(a.MarketValue);

    /// <summary>
    /// Tuples compare item by item, so market value counts only between equal token prices.
    /// </summary>
    public static int TokenPriceComparer(PlayerData a, PlayerData b) =>
        (a.TokenPrice, a.MarketValue).CompareTo((b.TokenPrice, b.MarketValue));

    /// <summary>
    /// Orders by country name, not by code, and needs NationUtil.Init to have run. A code that is
    /// not found sorts as "Unknown" and logs a warning at each comparison.
    /// </summary>
    public static int NationalityComparer(PlayerData a, PlayerData b) => StringComparer.InvariantCultureIgnoreCase.Compare(
        NationUtil.Instance!.FindNation(a.Nationality), NationUtil.Instance!.FindNation(b.Nationality));

    public static int PlayerFameComparer(PlayerData a, PlayerData b) => b.PlayerFame.CompareTo(a.PlayerFame);

    public static int PlayerFameChangedComparer(PlayerData a, PlayerData b) => b.PlayerFameChanged.CompareTo(a.PlayerFameChanged);

    public static int PerformanceComparer(PlayerData a, PlayerData b)
    {
        var training = TrainingManager.Instance;
        // The better score goes first; the swapped arguments put the higher shirt number first on
        // a tie.
        return FirstDifference(
            training.GetTrainingPerformanceScore(b).CompareTo(training.GetTrainingPerformanceScore(a)),
            NumberComparer(b, a));
    }

    public static int InjuryComparer(PlayerData a, PlayerData b) => b.RecoveryRemain.CompareTo(a.RecoveryRemain);

    public static int StarsComparer(PlayerData a, PlayerData b) => b.Stars.CompareTo(a.Stars);

    public static int FameComparer(PlayerData a, PlayerData b) => PlayerFameComparer(a, b);

    /// <summary>
    /// The swapped arguments put the lowest condition first, with no regard to role.
    /// </summary>
    public static int ConditionComparerForAllianceNominatePlayer(PlayerData a, PlayerData b) => ConditionWithOutRoleComparer(b, a);

    public static int BattingComparerForAllianceNominatePlayer(PlayerData a, PlayerData b) =>
        ByListPlace(a, b, ClubEditingCopy, squad => squad.Batters);

    /// <summary>How much attention a player needs; the lowest number needs the most.</summary>
    public static int GetStatPriorityNumber(PlayerData playerData) =>
        (playerData.ContractDurationWithAge == 1 ? 5 : 10)
        - (playerData.IsPlayerInjured ? 3 : 0)
        - (playerData.Condition <= TrainingManager.ConditionNeededToTrain ? 2 : 0);

    /// <summary>
    /// Gives 0 for a power batsman, 5 for a wicket-keeper, 6 for no speciality and -1 for an
    /// unsupported name.
    /// </summary>
    public static int GetSpecialtyNumber(string? specialty) =>
        PlaceIn(SpecialityOrder, specialty, "PlayerData: cannot GetSpecialtyNumber() unsupported SpecialityString: ");

    public static int GetCricketRoleNumberNew(string? role) =>
        PlaceIn(RoleOrder, role, "PlayerData: cannot GetCricketRoleNumberNew() unsupported role: ");

    public static int RoleCompareNew(string? x, string? y) => GetCricketRoleNumberNew(x).CompareTo(GetCricketRoleNumberNew(y));

    /// <summary>
    /// The player with fewer roles goes first; the roles are compared pair by pair only when the
    /// counts are equal, so Zip cuts nothing off that matters.
    /// </summary>
    public static int OperationRolesCompareOld(PlayerData a, PlayerData b) =>
        FirstDifference([a.Roles.Count.CompareTo(b.Roles.Count), .. a.Roles.Zip(b.Roles, IndividualRoleCompare)]);

    /// <summary>
    /// IndexOf gives -1 for an unknown role, which is raised to 0 here, so it ties with "Fielder".
    /// </summary>
    public static int IndividualRoleCompare(string x, string y) =>
        Math.Max(Array.IndexOf(OlderRoleOrder, x), 0).CompareTo(Math.Max(Array.IndexOf(OlderRoleOrder, y), 0));

    /// <summary>
    /// Compares the rank first (eleven, substitutes, the rest), then the given order, and on a tie
    /// the batting place or position as text.
    /// </summary>
    private static int WithinRoleRank(PlayerData a, PlayerData b, int order) => FirstDifference(
        a.GetRoleRank().CompareTo(b.GetRoleRank()),
        order,
        StringComparer.CurrentCulture.Compare(a.GetBattingOrderOrRule(), b.GetBattingOrderOrRule()));

    private static int ByListPlace(PlayerData a, PlayerData b, SquadData squad, Func<SquadData, List<Guid>> list)
    {
        // A listed player's key is his place from 1, and an unlisted one's is the number of his
        // squad role, so both share one scale and renumbering SquadRole moves the unlisted
        // players. One whom the squad does not hold gets -1.
        int Key(PlayerData player) => list(squad).IndexOf(player.ID) is >= 0 and var index ? index + 1 : (int)player.RoleIn(squad);
        return Key(a).CompareTo(Key(b));
    }

    /// <summary>A name's place in an order; no name goes last, and an unknown one is an error and goes first.</summary>
    private static int PlaceIn(string[] order, string? name, string complaint)
    {
        var place = string.IsNullOrEmpty(name) ? order.Length : Array.IndexOf(order, name);
        if (place < 0)
        {
            Log.Error(complaint + name);
        }

        return place;
    }

    /// <summary>
    /// The first non-zero result wins, so 0, -1, 1 gives -1; if all are zero, Find returns the
    /// default 0, a tie. The arguments are all computed beforehand, even when the first one
    /// decides.
    /// </summary>
    private static int FirstDifference(params int[] comparisons) => Array.Find(comparisons, comparison => comparison != 0);
}
