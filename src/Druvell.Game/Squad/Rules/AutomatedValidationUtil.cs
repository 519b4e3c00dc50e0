using Quorvane.Druvell;
using static SquadValidation.ErrorType;

namespace SquadValidation;

/// <summary>Silently rebuilds the formations and lists of a squad that breaks the rules; who plays is never changed.</summary>
public static partial class AutomatedValidationUtil
{
    public const string FIELD_WK = ValidationUtil.FIELD_WK;
    public const string FIELD_BL = ValidationUtil.FIELD_BL;
    public const int NUM_LINEUP = ValidationUtil.NUM_REQUIRED_LINEUP;
    public const int NUM_SUB = ValidationUtil.NUM_SUBSTITUTE;
    public const int NUM_BOWLER_IN_LIST = ValidationUtil.NUM_REQUIRED_BOWLER_20;
    public const int NUM_BOWLER_MAX_BOWL = ValidationUtil.NUM_BOWL_20_BOWLER;
    public const int NUM_BOWL_20_BOWLER = ValidationUtil.NUM_BOWL_20_BOWLER;
    public const int MAX_INJURED_PLAYER = ValidationUtil.MAX_INJURE_PLAYER;

    private const int RotationSize = NUM_BOWLER_IN_LIST / NUM_BOWLER_MAX_BOWL;

    // Both put as many players in the outer ring as their formation allows.
    private static readonly PositionModel[] positionPowerPlay = Formation(
        "Fly Slip", "Short Third Man", "Short Fine Leg", "Leg Slip", "Gully", "Leg Gully", "Silly Point",
        "Third Man", "Deep Extra Cover");

    private static readonly PositionModel[] positionRegular = Formation(
        "Fly Slip", "Slip 1", "Gully", "Leg Gully",
        "Third Man", "Deep Fine Leg", "Deep Backward Point", "Deep Cover", "Deep Mid Wicket");

    private static readonly Guid[] BattingSpecialities =
        [new(CricketSpeciality.POWERBATSMEN), new(CricketSpeciality.PRECISIONBATSMAN)];
    private static readonly Guid[] BowlingSpecialities = [new(CricketSpeciality.FASTBOWLER), new(CricketSpeciality.SPINBOWLER)];
    private static readonly Guid[] KeepingSpecialities = [new(CricketSpeciality.WICKETKEEPER)];

    /// <summary>Repairs what the errors call for; false for a squad of the wrong size, which is left as it is.</summary>
    public static bool ValidateSquad(SquadData squadData, List<SquadError> errors)
    {
        bool Has(params ErrorType[] types) => types.Any(type => GetError(type, errors) is not null);

        if (Has(Unitlist_MinPlayer, Unitlist_MaxPlayer))
        {
            return false;
        }

        if (Has(
                Formation_InvalidPlayNumber, Formation_PlayerNotInLineup, Formation_InvalidPosition, Formation_DuplicatedPosition,
                Formation_WicketKeeperInRGAndPPNotSamePlayer, Formation_AceBowlerInRGAndPPNotSamePlayer,
                Formation_InvalidPlayerNumberInOuterField, Formation_WicketKeeperNotFound, Formation_AceBowlerNotFound))
        {
            FormationRebuildRgPp(squadData);
        }

        // Each list is mended only where it breaks a rule, the plan first, while the batting order still shows who is
        // new; a change of players shows in the batting order, so its faults send the plan for mending too.
        if (Has(
                Subsquadlist_NoBowlerList, Subsquadlist_NumberPlayerInBowlerList, Subsquadlist_BatterNotFoundInLineup,
                Subsquadlist_DuplicatedBatter, Subsquadlist_BowlerNotFoundInLineup, Subsquadlist_WicketkeeperAssignedAsAcebowler,
                Subsquadlist_ConsecutiveBowler, Subsquadlist_MaximumBowlNumber))
        {
            MendBowlerList(squadData);
        }

        if (Has(Subsquadlist_NoBattingList, Subsquadlist_NumberPlayerInBattingList, Subsquadlist_BatterNotFoundInLineup,
                Subsquadlist_DuplicatedBatter))
        {
            MendBattingList(squadData);
        }

        if (Has(Subsquadlist_NoWicketKeeperList, Subsquadlist_NumberPlayerInWicketKeeperList, Subsquadlist_BatterNotFoundInLineup,
                Subsquadlist_DuplicatedBatter))
        {
            SubsquadlistRebuildWicketkeeperlist(squadData);
        }

        CheckWicketKeeperIsFirstIntWicketKeeperList(squadData);
        CheckBowlerALeftIsFirstBowlerInBowlerList(squadData);
        return true;
    }

    /// <summary>The errors of one type; null when there is none.</summary>
    public static List<SquadError>? GetError(ErrorType type, List<SquadError> errors) =>
        errors.FindAll(error => error.type == type) is { Count: > 0 } found ? found : null;

    /// <summary>Gives both formations fresh positions, with the best specialists as head bowler and keeper.</summary>
    public static void FormationRebuildRgPp(SquadData squadData)
    {
        var fielders = GetLineUpPlayerList(squadData);
        if (fielders.Count < 2)
        {
            return;
        }

        SortLineUpByBowlingSpecialty(fielders);
        var headBowler = fielders[0];
        fielders.RemoveAt(0);
        SortLineUpByWicketKeeperSpecialty(fielders);
        fielders.Insert(1, headBowler);

        foreach (var unit in squadData.LineUp)
        {
            var entry = fielders.FindIndex(player => player.ID == unit.PlayerID);
            unit.RegularLineUp = positionRegular.ElementAtOrDefault(entry)?.Position;
            unit.PowerPlayLineUp = positionPowerPlay.ElementAtOrDefault(entry)?.Position;
        }
    }

    public static void SubsquadlistAddBattinglist(SquadData squadData) => squadData.Batters ??= [];

    public static void SubsquadlistAddBowlerlist(SquadData squadData) => squadData.Bolwers ??= [];

    public static void SubsquadlistAddWicketkeeperlist(SquadData squadData) => squadData.WicketKeepers ??= [];

    public static void SubsquadlistRebuildBattinglist(SquadData squadData)
    {
        SubsquadlistAddBattinglist(squadData);
        var players = GetLineUpPlayerList(squadData);
        SortLineUpByBattingSpecialty(players);
        Refill(squadData.Batters, players.Select(player => player.ID));
    }

    /// <summary>Lets five bowlers take turns: the head bowler, the specialists from the tail up, then whoever comes first.</summary>
    public static void SubsquadlistRebuildBowlerlist(SquadData squadData)
    {
        SubsquadlistAddBowlerlist(squadData);
        var headBowler = GetBowlerALeft(squadData);
        var others = GetLineUpPlayerList(squadData)
            .Where(player => player.ID != headBowler)
            .ToLookup(player => BowlingSpecialities.Contains(player.SpecialityID), player => player.ID);
        Guid[] candidates = [headBowler, .. others[true].Reverse(), .. others[false]];
        Refill(squadData.Bolwers, Enumerable.Repeat(candidates.Take(RotationSize), NUM_BOWL_20_BOWLER).SelectMany(pass => pass));
    }

    public static void SubsquadlistRebuildWicketkeeperlist(SquadData squadData)
    {
        SubsquadlistAddWicketkeeperlist(squadData);
        var keeper = GetWicketKeeper(squadData);
        if (keeper != Guid.Empty)
        {
            Refill(squadData.WicketKeepers, [keeper]);
        }
    }

    /// <summary>Whether the keeper list is right; a wrong one is rebuilt.</summary>
    public static bool CheckWicketKeeperIsFirstIntWicketKeeperList(SquadData squadData)
    {
        if (squadData.WicketKeepers is [var first, ..] && first == GetWicketKeeper(squadData))
        {
            return true;
        }

        SubsquadlistRebuildWicketkeeperlist(squadData);
        return false;
    }

    /// <summary>Whether the bowling plan is right; a wrong one is mended.</summary>
    public static bool CheckBowlerALeftIsFirstBowlerInBowlerList(SquadData squadData)
    {
        if (squadData.Bolwers is [var first, ..]
            && first == GetBowlerALeft(squadData)
            && CheckBowlerList20(squadData.LineUp, squadData.Bolwers))
        {
            return true;
        }

        MendBowlerList(squadData);
        return false;
    }

    public static bool CheckBowlerList20(List<UnitLineUp> lineup, List<Guid> bolwers) =>
        !ValidationUtil.FindPlanFaults(bolwers, id => lineup.Exists(unit => unit.PlayerID == id)).Any();

    public static List<PlayerData> GetLineUpPlayerList(SquadData squadData) => ValidationUtil.GetLineUpPlayerList(squadData);

    public static Guid GetBowlerALeft(SquadData squadData) => PlayerOn(FIELD_BL, squadData);

    public static Guid GetWicketKeeper(SquadData squadData) => PlayerOn(FIELD_WK, squadData);

    public static void SortLineUpByBattingSpecialty(List<PlayerData> players) => SpecialistsFirst(players, BattingSpecialities);

    public static void SortLineUpByBowlingSpecialty(List<PlayerData> players) => SpecialistsFirst(players, BowlingSpecialities);

    public static void SortLineUpByWicketKeeperSpecialty(List<PlayerData> players) => SpecialistsFirst(players, KeepingSpecialities);

    private static Guid PlayerOn(string position, SquadData squad) =>
        squad.LineUp.Find(unit => unit.PowerPlayLineUp == position)?.PlayerID ?? Guid.Empty;

    private static void SpecialistsFirst(List<PlayerData> players, Guid[] specialities) =>
        Refill(players, players.OrderByDescending(player => specialities.Contains(player.SpecialityID) ? player.CA : float.MinValue));

    private static PositionModel[] Formation(params string[] fielders) =>
        [PositionModel.Named(FIELD_WK), PositionModel.Named(FIELD_BL), .. fielders.Select(PositionModel.Named)];

    /// <summary>Replaces a list's content but keeps the list, which a page may be holding.</summary>
    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        T[] content = [.. items];
        list.Clear();
        list.AddRange(content);
    }
}
