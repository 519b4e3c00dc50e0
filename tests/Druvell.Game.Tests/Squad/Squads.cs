/*
 * Builds squads for tests in which a player's ID, shirt number and place in the team all follow
 * from one index. Sound makes the whole squad, Id and Places turn indexes into IDs and back, and
 * Specialise then alters one player of a squad already made.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>Makes a sound squad whose players are known by their place in it.</summary>
internal static class Squads
{
    public const int Keeper = 0;
    public const int HeadBowler = 10;

    private static readonly string[] Field =
    [
        "Wicket Keeper", "Slip 1", "Slip 2", "Gully", "Point", "Leg Slip", "Fly Slip", "Silly Point", "Long Stop", "Deep Cover",
        "Bowler A-Left",
    ];

    /// <summary>
    /// Adding 1 keeps place 0 from giving Guid.Empty; place 10 has 11 in the first four bytes.
    /// </summary>
    public static Guid Id(int place) => new(place + 1, 0, 0, new byte[8]);

    /// <summary>
    /// Undoes Id by reading those four bytes and taking the 1 off, in the order of the input.
    /// </summary>
    public static int[] Places(IEnumerable<Guid> ids) => [.. ids.Select(id => BitConverter.ToInt32(id.ToByteArray()) - 1)];

    /// <summary>0 to 10 play and bat in that order, 10 down to 6 bowl in turn, 11 to 14 are substitutes and the rest reserves.</summary>
    public static SquadData Sound(int size = 18)
    {
        var places = Enumerable.Range(0, size).ToList();
        return new SquadData
        {
            ID = Id(99),
            Players = places.ConvertAll(place => new PlayerData { ID = Id(place), ShirtNumber = place + 1 }),
            LineUp = places.ConvertAll(place => new UnitLineUp
            {
                PlayerID = Id(place),
                Role = place < Field.Length ? SquadRole.Lineup : (SquadRole)(place + 1),
                RegularLineUp = Field.ElementAtOrDefault(place),
                PowerPlayLineUp = Field.ElementAtOrDefault(place),
            }),
            Batters = [.. places.Take(11).Select(Id)],
            Bolwers = [.. Enumerable.Range(0, 20).Select(over => Id(HeadBowler - (over % 5)))],
            WicketKeepers = [Id(Keeper)],
        };
    }

    /// <summary>
    /// The place indexes Players directly, which works because Sound lists them in order of place.
    /// </summary>
    public static void Specialise(this SquadData squad, int place, string speciality, float ability)
    {
        squad.Players[place].SpecialityID = new Guid(speciality);
        squad.Players[place].SetCA(ability);
    }
}
