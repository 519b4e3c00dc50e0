/*
 * Builds a club's typed sheet, which MatchDay hands to the simulator, and its JSON block, which
 * MatchArchive puts into the record and the report. Both read the club and squad as they stand, so
 * both belong before the match changes them.
 */
using System.Text.Json;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Puts a club in the two forms that the simulator asks for.</summary>
internal static class TeamSheets
{
    /// <summary>
    /// The squad must name at least one wicket keeper, as the first is taken by index. Substitutes
    /// are listed in the order of their roles.
    /// </summary>
    public static TeamSheet SheetOf(Club club, Squad squad) => new()
    {
        ClubId = club.ID,
        Players = squad.Players.ConvertAll(player => Entry(player, squad.UnitOf(player.ID))),
        BattingOrder = squad.Batters,
        BowlingPlan = squad.Bowlers,
        WicketKeeper = squad.WicketKeepers[0],
        Substitutes = [.. squad.LineUp.Where(unit => unit.IsSubstitute()).OrderBy(unit => unit.Role).Select(unit => unit.PlayerID)],
        Tactics = new MatchTactics(
            Tactic.Toss.ChoiceOf(squad),
            Tactic.Batting.ChoiceOf(squad),
            Tactic.Bowling.ChoiceOf(squad),
            Tactic.Fielding.ChoiceOf(squad)),
        TrainingBonus = new Dictionary<string, int>(squad.TrainingBonus),
    };

    /// <summary>
    /// The nodes are snapshots, so later changes to the club or squad do not reach them.
    /// </summary>
    public static TeamBlock BlockOf(Club club, Squad squad) => new(
        JsonSerializer.SerializeToNode(new { ID = club.ManagerId, Name = club.ManagerName, nationality = club.Country }, Json.Wire)!,
        JsonSerializer.SerializeToNode(club, Json.Wire)!,
        JsonSerializer.SerializeToNode(squad, Json.Wire)!);

    /// <summary>
    /// A missing or unknown field position becomes an empty string, and an unmatched speciality
    /// becomes null.
    /// </summary>
    private static SheetPlayer Entry(Player player, LineUpUnit unit) => new()
    {
        Id = player.ID,
        ShirtNumber = player.ShirtNumber,
        Attributes = player.Attributes,
        Condition = player.Condition,
        Morale = player.Morale,
        IsInjured = player.RecoveryRemain > 0,
        Speciality = Speciality.All.FirstOrDefault(speciality => speciality.ID == player.SpecialityID)?.Name,
        RegularPosition = FieldPositions.Keys.GetValueOrDefault(unit.RegularLineUp ?? "", ""),
        PowerplayPosition = FieldPositions.Keys.GetValueOrDefault(unit.PowerPlayLineUp ?? "", ""),
    };
}
