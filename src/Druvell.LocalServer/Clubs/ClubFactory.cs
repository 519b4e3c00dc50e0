/*
 * Builds clubs and files each with its squad in the career. Found does what the two kinds share:
 * it names and designs the club, stores it and returns the random source that made it. FoundOwn
 * and FoundComputer go on drawing from that source for the squad, so the order of draws decides
 * what a given seed yields.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Founds clubs, each with a name, colours, a ground and a squad that is ready to play.</summary>
internal static class ClubFactory
{
    /// <summary>How far a computer squad's skill may lie from what is usual at its level.</summary>
    private const double RivalSpread = 7;

    public static Club FoundOwn(Career career)
    {
        var (club, chance) = Found(career, level: 1);
        club.ManagerId = career.User.ID;
        // The club is stored before its squad exists; NamesInUse.Of counts a club without a squad
        // as having no players.
        career.Put(
            SquadFactory.Assemble(chance, club, Pyramid.UsualSkill(club.Level), career.Now, NamesInUse.Of(career)),
            club.SquadId.ToString());
        return club;
    }

    public static Club FoundComputer(Career career, int level)
    {
        var (club, chance) = Found(career, level);
        club.IsComputer = true;
        club.ManagerId = chance.NextId();
        // Gives the club's level plus 0 to 5, as the upper bound of Next is exclusive.
        club.ManagerLevel = level + chance.Next(6);
        club.FoundedDate = career.Now.Date.AddDays(-chance.Next(30, 900));
        foreach (var facility in Facilities.Open)
        {
            // Integer division adds one step for each four levels: at level 9 a facility gets 1 +
            // (0 to 2) + 2, so 3 to 5, unless TopLevel is lower.
            club.Ground[facility] = Math.Min(Facilities.TopLevel, 1 + chance.Next(3) + (level / 4));
        }

        var squad = SquadFactory.Assemble(
            chance, club, Pyramid.UsualSkill(level) + chance.Spread(RivalSpread), career.Now, NamesInUse.Of(career));
        squad.ManagerFame = chance.Next(150, 600) * level;
        foreach (var tactic in Tactic.All)
        {
            squad.NewTactics[tactic.Id] = chance.Next(2) == 0 ? tactic.Usual : chance.OneOf(tactic.Options);
        }

        career.Put(squad, club.SquadId.ToString());
        return club;
    }

    private static (Club Club, Random Chance) Found(Career career, int level)
    {
        var clubIds = career.State<World>().ClubIds;
        // The count is read before this club is added, so each founding uses a new label.
        var chance = career.Chance($"club {clubIds.Count}");
        // While the "first club" label yields the same draw, number rises by one per club. Town
        // and nickname together then recur only after 7540 clubs (29 stems × 13 endings × 20
        // nicknames).
        var number = career.Chance("first club").Next(10_000) + clubIds.Count;
        var town = Names.Town(number);
        var country = chance.OneOf(Names.Countries);
        var manager = Names.Person(chance, country);
        var (emblem, jersey) = DesignCatalogue.Compose(chance, number, town);
        var club = new Club
        {
            ID = chance.NextId(),
            SquadId = chance.NextId(),
            Name = $"{town} {Names.Nicknames[number * 3 % Names.Nicknames.Length]}",
            City = town,
            Country = country,
            Stadium = $"{town} {chance.OneOf(Names.Grounds)}",
            FanClub = $"{town} Faithful",
            ManagerName = $"{manager.First} {manager.Last}",
            FoundedDate = career.Now,
            Level = level,
            Emblems = { [emblem.ID] = emblem },
            Jerseys = { [jersey.ID] = jersey },
            FreeEmblem = [emblem.ID],
            FreeJersey = [jersey.ID],
            ActiveEmblemID = emblem.ID,
            ActiveJersey = jersey.ID,
        };
        clubIds.Add(club.ID);
        return (career.Put(club, club.ID.ToString()), chance);
    }
}
