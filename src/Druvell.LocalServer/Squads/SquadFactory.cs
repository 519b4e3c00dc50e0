/*
 * Assemble signs the eleven from the Side table and then the seven of the bench, and derives the
 * batting order, keeper and bowling plan from the order of signing. The rules are kept by the
 * tables and the arithmetic, since LineUpRules is not called to check the result. Side has five
 * outer positions in its regular column and two in its powerplay column, exactly the limits, so a
 * change to it needs care.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Assembles a squad of eighteen that keeps every line-up rule.</summary>
internal static class SquadFactory
{
    /// <summary>
    /// An index into Side and so into the batting order, counted from zero: the fifth man, who has
    /// the keeper's position in both formations.
    /// </summary>
    private const int Keeper = 4;
    /// <summary>
    /// Five bowlers share twenty overs, four each, which is the most that one may bowl.
    /// </summary>
    private const int BowlersUsed = 5;
    private const double BenchHandicap = 4;

    /// <summary>The eleven in batting order, with their regular and powerplay positions.</summary>
    private static readonly (string Role, string Regular, string Powerplay)[] Side =
    [
        (Player.Batsman, "Slip 1", "Slip 1"),
        (Player.Batsman, "Point", "Point"),
        (Player.Batsman, "Backward Square Leg", "Leg Gully"),
        (Player.Batsman, "Short Fine Leg", "Short Fine Leg"),
        (Player.Batsman, FieldPositions.Keeper, FieldPositions.Keeper),
        (Player.AllRounder, "Deep Extra Cover", "Deep Extra Cover"),
        (Player.AllRounder, "Deep Mid Wicket", "Deep Mid Wicket"),
        (Player.Bowler, "Deep Point", "Backward Point"),
        (Player.Bowler, "Third Man", "Short Third Man"),
        (Player.Bowler, "Long Leg", "Leg Slip"),
        (Player.Bowler, FieldPositions.HeadBowler, FieldPositions.HeadBowler),
    ];

    /// <summary>Four substitutes, then three reserves.</summary>
    private static readonly string[] Bench =
        [Player.Batsman, Player.Bowler, Player.AllRounder, Player.Batsman, Player.Bowler, Player.Batsman, Player.AllRounder];

    /// <param name="taken">The names of the world, which the squad's must not repeat; without it only the squad's own.</param>
    public static Squad Assemble(Random chance, Club club, double skill, DateTime now, NamesInUse? taken = null)
    {
        taken ??= new NamesInUse();
        taken.StartSquad();
        var squad = new Squad { ID = club.SquadId, Level = club.Level, LastUpdatedCondition = now };
        // Each number from 1 to 40 is in the queue once, so no shirt is given out twice.
        var shirts = new Queue<int>(chance.Shuffled(Enumerable.Range(1, 40)));
        foreach (var (role, regular, powerplay) in Side)
        {
            squad.LineUp.Add(new LineUpUnit(Sign(role, skill).ID, LineUpUnit.Playing, regular, powerplay));
        }

        // At this point Players holds just the eleven in batting order. Taken after the bench had
        // signed, the list would name all eighteen.
        squad.Batters = squad.Players.ConvertAll(player => player.ID);
        foreach (var (slot, role) in Bench.Index())
        {
            // Slots 0 to 6 become roles 12 to 18, of which the first four are substitutes and the
            // last three reserves.
            squad.LineUp.Add(new LineUpUnit(Sign(role, skill - BenchHandicap).ID, LineUpUnit.FirstSubstitute + slot));
        }

        squad.Players[Keeper].SpecialityID = Speciality.WicketKeeper.ID;
        // The last reserve starts in his final season, so his contract can be renewed at once.
        squad.Players[^1].ContractDuration = 1;
        squad.WicketKeepers = [squad.Batters[Keeper]];
        // Counts back from the end of the batting order: over 0 goes to the last man, who stands
        // as head bowler, over 4 to the fifth from the end, and over 5 to the last man again.
        // Nobody thus bowls twice in a row.
        squad.Bowlers = [.. Enumerable.Range(0, LineUpRules.Overs).Select(over => squad.Batters[^(1 + (over % BowlersUsed))])];
        squad.NewTactics = Tactic.All.ToDictionary(tactic => tactic.Id, tactic => tactic.Usual);
        return squad;

        // Adds the player to the squad as well as returning him, so the order of calls decides his
        // place in Players.
        Player Sign(string role, double level)
        {
            // Three times in five he comes from the club's country; otherwise the country is drawn
            // from the whole list, which may give the same one.
            var country = chance.Next(5) < 3 ? club.Country : chance.OneOf(Names.Countries);
            var player = PlayerFactory.Invent(chance, role, level + chance.Spread(12), country, taken);
            player.ShirtNumber = shirts.Dequeue();
            squad.Players.Add(player);
            return player;
        }
    }
}
