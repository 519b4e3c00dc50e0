/*
 * Configure tells the client the positions, specialities, tactics and limits, taken from the same
 * constants that the server's own rules use. Get returns the squad as it stands. Update replaces
 * the line-up and its lists with those of the request, has LineUpRules judge the result and then
 * takes over the chosen tactics.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Reading and arranging the squad, and the vocabulary that the client needs for it.</summary>
internal sealed class Squads : Feature
{
    public override void Configure(Career career, Dictionary<string, object> reply)
    {
        reply["PositionData"] = FieldPositions.Keys.Select(place => new { Name = place.Key, PositionKey = place.Value });
        reply["SpecialityData"] = Speciality.All;
        reply["TacticData"] = Tactic.All.Select(tactic => new
        {
            id = tactic.Id,
            tactic.Name,
            Choice = tactic.Options.ToDictionary(option => option, _ => new { Boost = new { } }),
        });
        reply["BaseCA"] = Skills.BaseAbility;
        reply["QualityStarPercentIncreasePerLevel"] = Skills.PercentPerLevel;
        reply["QualityStarPercentRange"] = Skills.PercentPerStar;
        // The rest period is sent as whole hours, so a period with a fraction of an hour would be
        // cut short here.
        reply["SquadConfig"] = new
        {
            TotalLineupPlayer = LineUpRules.SideSize,
            TotalSubstitution = LineUpRules.Substitutes,
            MaxRegularOutField = LineUpRules.RegularOutfielders,
            MaxPowerPlayOutField = LineUpRules.PowerplayOutfielders,
            ConditionAddForPeriod = (int)Fitness.RestPeriod.TotalHours,
            ConditionRegain = Fitness.RegainedPerRest,
        };
    }

    [Action("GetSquadData", "SquadID")]
    private static object Get(Career career) => new { CricketSquadData = career.Squad };

    /// <summary>The newer form of the request also names the club; the older one is sent only to repair a squad.</summary>
    [Action("UpdateSquadData")]
    private static object Update(Career career, Request request)
    {
        // A request without a club passes, but one that names a club must name the user's own.
        Refusal.Unless(!request.Has("ClubID") || request.Id("ClubID") == career.Club.ID, "\"ClubID\" is not your own.");
        var units = request.Read<List<LineUpUnit?>>("Formation");
        var lists = request.Read<SubSquad>("SubSquad");
        var squad = career.Squad;
        // Units off the field are rebuilt from id and role alone, which drops any positions sent
        // with them. Those in the eleven keep theirs for the formation checks.
        squad.LineUp = units.ConvertAll(unit => unit switch
        {
            null => throw new Refusal("\"Formation\" has the wrong form."),
            _ when unit.IsPlaying() => unit,
            _ => new LineUpUnit(unit.PlayerID, unit.Role),
        });
        (squad.Batters, squad.Bowlers, squad.WicketKeepers) = lists;
        // The rules look at the squad itself, so the new line-up and lists must be in place before
        // this call.
        LineUpRules.Enforce(squad);

        foreach (var (id, option) in request.Read<Dictionary<Guid, string>>("Tactics"))
        {
            // The option must belong to the very tactic named by the id: "Bat" is accepted for the
            // toss but not for a mentality. Tactics that the request leaves out keep their present
            // option.
            Refusal.Unless(Tactic.All.Any(tactic => tactic.Id == id && tactic.Options.Contains(option)), "There is no such tactic.");
            squad.NewTactics[id] = option;
        }

        // Only the newer form counts as a change of line-up, so a repair earns no activity.
        if (request.Has("ClubID"))
        {
            career.Count(Activity.ChangeLineup);
        }

        return new { CricketSquadData = squad };
    }

    /// <summary>
    /// Update unpacks this by position into batters, bowlers and keepers. All three have the same
    /// type, so the compiler would not notice if two were swapped.
    /// </summary>
    private sealed record SubSquad(List<Guid> BattingList, List<Guid> BowlerList, List<Guid> WicketKeeperList);
}
