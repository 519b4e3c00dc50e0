using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>A snapshot of what the manager decides about a squad, which is what a save sends.</summary>
internal sealed record SquadSetup(
    List<UnitLineUp> LineUp,
    List<Guid> Batters,
    List<Guid> Bolwers,
    List<Guid> WicketKeepers,
    Dictionary<Guid, string> NewTactics)
{
    public static SquadSetup Of(SquadData squad) =>
        SquadData.Clone(new SquadSetup(squad.LineUp, squad.Batters, squad.Bolwers, squad.WicketKeepers, squad.NewTactics));

    public bool IsSetIn(SquadData squad) => JsonConvert.SerializeObject(this) == JsonConvert.SerializeObject(Of(squad));

    /// <summary>Whether the squad still has the same players; one who was bought or sold since makes the snapshot useless.</summary>
    public bool Fits(SquadData squad) =>
        LineUp.Select(unit => unit.PlayerID).ToHashSet().SetEquals(squad.LineUp.Select(unit => unit.PlayerID));

    public SquadData PutOn(SquadData squad)
    {
        (squad.LineUp, squad.Batters, squad.Bolwers, squad.WicketKeepers, squad.NewTactics) = this;
        return squad;
    }
}
