/*
 * Runs a training session from request to reply. Both training actions go through Hold, which
 * checks the request, improves each player in each drill's skills, takes condition, and then
 * updates the squad's bonus, daily count and prize flag. Learn sets the size of a gain, and Gain
 * records carry the results to BySkill, which sums them per drill and per player for the reply.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Training sessions: they spend condition, add skill, and build a bonus for the next match.</summary>
internal static class Trainings
{
    private const int MostDrills = 4;
    /// <summary>
    /// The dearest four different drills have difficulties 5, 5, 5 and 4, which cost 19 * 0.75 =
    /// 14.25, so a player at this limit can finish any session.
    /// </summary>
    private const int LowestCondition = 15;
    private const float ConditionPerDifficulty = 0.75f;
    private const double SkillPerDifficulty = 0.03;
    private const int MostBonus = 5;

    [Action("GetDrills")]
    private static object GetDrills(Career career) => new { Drills = Drill.All.Select(drill => drill.ToWire()) };

    [Action("GetTrainingBonus", "SquadID")]
    private static object GetBonus(Career career) => new { TrainingBonus = BonusOf(career.Squad) };

    [Action("GetTrainingResult", "ClubID")]
    private static object Train(Career career, Request request) => Hold(career, request, multiplier: 1);

    [Action("TrainPlayersAfterWatchAds", "ClubID")]
    private static object TrainAfterAdvert(Career career, Request request) => Hold(career, request, multiplier: 2);

    /// <summary>
    /// The multiplier raises only the skill gains; condition, bonus and count change as in a plain
    /// session. All refusals here come before the first change to a player.
    /// </summary>
    private static object Hold(Career career, Request request, int multiplier)
    {
        var squad = career.Squad;
        // Repeated ids are dropped, so nobody trains twice in one session.
        var players = request.Read<List<Guid>>("PlayerList").Distinct().Select(squad.PlayerOf).ToList();
        var drills = request.Read<List<string>>("DrillList").Distinct().Select(Drill.Named).ToList();
        Refusal.Unless(players.Count > 0 && drills.Count is > 0 and <= MostDrills, "A training needs players and one to four drills.");
        Refusal.Unless(players.TrueForAll(player => player.Condition >= LowestCondition), "A player is too tired to train.");

        var chance = career.FreshChance();
        var centre = Facilities.Effect(career.Club, Facility.TrainingCentre);
        var gains = new List<Gain>();
        var results = new List<object>();
        foreach (var player in players)
        {
            // Must be taken before Improve runs, or StarUp could not show a rise.
            var starsBefore = StarsOf(player, squad);
            // ToList makes the improvements happen here and once; a lazy query would improve the
            // player again at each reading.
            var own = drills.SelectMany(drill => drill.Skills.Select(skill =>
                new Gain(drill, skill, player.Improve(skill, multiplier * Learn(player, drill, centre, chance))))).ToList();
            player.Condition = Math.Max(0, player.Condition - (ConditionPerDifficulty * drills.Sum(drill => drill.Difficulty)));
            gains.AddRange(own);
            results.Add(new { PlayerID = player.ID, AttributeGained = BySkill(own), StarUp = StarsOf(player, squad) > starsBefore });
        }

        // The bonus lifts the whole side, so it takes a side's worth of players to earn it.
        if (players.Count >= LineUpRules.SideSize)
        {
            // Each drill counts, so two Batting drills raise Batting by two levels, up to the
            // limit of five.
            drills.ForEach(drill => squad.TrainingBonus[drill.Group] = Math.Min(MostBonus, squad.TrainingBonus[drill.Group] + 1));
        }

        // Only the second training of the day matches; the |= keeps a waiting prize when a third
        // one does not.
        squad.TrainingRewardReadyToClaimed |= ++squad.TrainingCount == TrainingRewards.SessionsNeeded;
        career.Count(Activity.Training);
        return new
        {
            TrainingResult = new
            {
                Squad = squad,
                DrillResult = drills.Select(drill =>
                    new { DrillName = drill.Name, AttributeGained = BySkill(gains.Where(gain => gain.Drill == drill)) }),
                PlayerResult = results,
                TotalExpGained = MathF.Round(gains.Sum(gain => gain.Points), 2),
            },
            TrainingBonus = BonusOf(squad),
        };
    }

    /// <summary>The young learn faster: half as much again at twenty as at thirty.</summary>
    private static double Learn(Player player, Drill drill, double centre, Random chance)
    {
        // Age 20 or less gives 1.5, age 30 gives 1, and age 38 or more gives 0.6.
        var youth = Math.Clamp(1 + ((30 - player.Age) * 0.05), 0.6, 1.5);
        // Difficulty 4 at age 20, with centre 1 and no spread, gives 0.03 * 4 * 1.5 = 0.18.
        return Math.Round(SkillPerDifficulty * drill.Difficulty * centre * youth * (1 + chance.Spread(0.4)), 2);
    }

    private static int StarsOf(Player player, Squad squad) => Skills.Stars(Skills.QualityPercent(player.CA, squad.Level));

    /// <summary>
    /// Drills can share a skill, as Gym and Warm Up share Stamina, so points are summed by skill
    /// and skills without a gain are left out.
    /// </summary>
    private static object BySkill(IEnumerable<Gain> gains) => gains
        .Where(gain => gain.Points > 0)
        .GroupBy(gain => gain.Skill, gain => gain.Points)
        .Select(skill => new { TrainingType = 0, AttributeName = skill.Key, GainedPoint = MathF.Round(skill.Sum(), 2), IsDone = false })
        .ToList();

    /// <summary>
    /// Level 3 of 5 gives a PercentXP of 60.
    /// </summary>
    private static object BonusOf(Squad squad) => squad.TrainingBonus.ToDictionary(
        group => group.Key,
        group => new { Level = group.Value, Bonus = group.Value, RequireXP = MostBonus, PercentXP = 100f * group.Value / MostBonus });

    /// <summary>
    /// Points holds what Improve returned, not the amount it was asked to add.
    /// </summary>
    private sealed record Gain(Drill Drill, string Skill, float Points);
}
