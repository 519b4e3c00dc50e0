/*
 * Enforce checks a whole squad, from its size and shirts through its places and batting order to
 * its bowling plan and both formations. It reads the squad and changes nothing, so callers arrange
 * the squad first and then call it. The order of the checks matters, because later ones index and
 * look up what earlier ones have established.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The rules that a squad must keep to take the field.</summary>
internal static class LineUpRules
{
    public const int FewestPlayers = 16;
    public const int MostPlayers = 25;
    public const int SideSize = 11;
    public const int Substitutes = 4;
    public const int Overs = 20;
    public const int OversPerBowler = 4;
    public const int RegularOutfielders = 5;
    public const int PowerplayOutfielders = 2;

    /// <summary>Refuses the request at the first rule that the squad breaks.</summary>
    public static void Enforce(Squad squad)
    {
        // The size comes first because the slots below are built from Count - SideSize, which must
        // not be negative.
        Refusal.Unless(squad.Players.Count is >= FewestPlayers and <= MostPlayers, "A squad has 16 to 25 players.");
        Refusal.Unless(squad.Players.DistinctBy(player => player.ShirtNumber).Count() == squad.Players.Count, "A shirt is worn twice.");
        Refusal.Unless(
            AreSame(squad.LineUp.Select(unit => unit.PlayerID), squad.Players.Select(player => player.ID)),
            "Every player of the squad needs exactly one place.");

        // Substitutes' and reserves' slots are numbered consecutively, so this also rules out gaps and doubles.
        var slots = Enumerable.Repeat(LineUpUnit.Playing, SideSize)
            .Concat(Enumerable.Range(LineUpUnit.FirstSubstitute, squad.Players.Count - SideSize));
        // A squad of 18 needs the role 0 eleven times and then 12 to 18 once each: 12 to 15 are
        // the substitutes, 16 to 18 the reserves.
        Refusal.Unless(
            AreSame(squad.LineUp.Select(unit => unit.Role), slots),
            "A line-up has eleven players, four substitutes and its reserves in order.");

        var playing = squad.LineUp.FindAll(unit => unit.IsPlaying());
        var eleven = playing.ConvertAll(unit => unit.PlayerID);
        Refusal.Unless(AreSame(squad.Batters, eleven), "The batting order names each of the eleven once.");
        Refusal.Unless(squad.WicketKeepers.Count == 1, "A side has one wicket keeper.");
        // This must precede the formations, which look up the first bowler's position without a
        // test of their own.
        EnforceBowlingPlan(squad.Bowlers, eleven);
        EnforceFormation(squad, playing.ToDictionary(unit => unit.PlayerID, unit => unit.RegularLineUp), RegularOutfielders);
        EnforceFormation(squad, playing.ToDictionary(unit => unit.PlayerID, unit => unit.PowerPlayLineUp), PowerplayOutfielders);
    }

    private static void EnforceBowlingPlan(List<Guid> plan, List<Guid> eleven)
    {
        Refusal.Unless(plan.Count == Overs && plan.All(eleven.Contains), "Each of the twenty overs needs a bowler from the eleven.");
        // Zipping the plan with itself moved on by one pairs each over with the next, which gives
        // 19 pairs for 20 overs.
        Refusal.Unless(plan.Zip(plan.Skip(1)).All(overs => overs.First != overs.Second), "Nobody bowls two overs in a row.");
        Refusal.Unless(plan.CountBy(id => id).All(overs => overs.Value <= OversPerBowler), "Nobody bowls more than four overs.");
    }

    private static void EnforceFormation(Squad squad, Dictionary<Guid, string?> places, int outfielders)
    {
        // Unknown and missing positions are dropped before counting, so eleven distinct ones can
        // remain only if each player has a valid position that nobody shares.
        Refusal.Unless(
            places.Values.Where(place => place is not null && FieldPositions.Keys.ContainsKey(place)).Distinct().Count() == SideSize,
            "Each of the eleven needs a position of his own.");
        // A keeper from outside the eleven has no entry here; the lookup then gives null and the
        // rule refuses him.
        Refusal.Unless(
            places.GetValueOrDefault(squad.WicketKeepers[0]) == FieldPositions.Keeper, "The wicket keeper stands behind the stumps.");
        Refusal.Unless(places[squad.Bowlers[0]] == FieldPositions.HeadBowler, "The head bowler bowls the first over.");
        Refusal.Unless(places.Values.Count(FieldPositions.IsOuter) <= outfielders, "Too many fielders stand in the outfield.");
    }

    /// <summary>
    /// Sorting both sides makes order irrelevant but keeps repeats: a name listed twice does not
    /// match a list that has it once.
    /// </summary>
    private static bool AreSame<T>(IEnumerable<T> first, IEnumerable<T> second) => first.Order().SequenceEqual(second.Order());
}
