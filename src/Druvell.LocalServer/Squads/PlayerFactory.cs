/*
 * Invent draws a player's name, body, contract and character from the given chance, then fills in
 * his skills around the wanted average and agrees his wage last. The draws happen in the order
 * written, so adding or moving one shifts the values of those after it for the same state of the
 * generator.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Invents players for squads and for the market.</summary>
internal static class PlayerFactory
{
    /// <summary>
    /// A player without a shirt number whose skills average about the given value and lean towards his role, and whose
    /// name is not among <paramref name="taken"/>.
    /// </summary>
    public static Player Invent(Random chance, string role, double skill, string country, NamesInUse taken)
    {
        var (firstName, lastName) = Names.Player(chance, country, taken);
        var player = new Player
        {
            ID = chance.NextId(),
            FirstName = firstName,
            LastName = lastName,
            Nationality = country,
            Role = role,
            Height = chance.Next(168, 196),
            Weight = chance.Next(64, 92),
            Hand = chance.Next(4) == 0 ? 0 : 1,
            Age = chance.Next(19, 32),
            RetireAge = chance.Next(34, 38),
            ContractDuration = chance.Next(2, 5),
            Morale = chance.Next(70, 91),
            PlayerFame = (int)Math.Max(5, skill + chance.Spread(30)),
            SpecialityID = chance.Next(3) == 0 ? chance.OneOf(SpecialitiesOf(role)).ID : Guid.Empty,
        };

        // The factors shift skill between groups but keep the mean: a batsman's five batting
        // skills at 1.2, two bowling skills at 0.5 and eight others at 1 add up to 15 for fifteen
        // skills. At skill 50 he bats at about 60 and bowls at about 25.
        var (batting, bowling) = role switch { Player.Batsman => (1.2, 0.5), Player.Bowler => (0.8, 1.5), _ => (0.97, 1.1) };
        foreach (var name in Skills.All)
        {
            var lean = Skills.Batting.Contains(name) ? batting : Skills.Bowling.Contains(name) ? bowling : 1;
            // A skill not yet present counts as 0, so Improve stores the drawn value itself, held
            // between 1 and 100.
            player.Improve(name, Math.Round((skill * lean) + chance.Spread(9)));
        }

        // The wage comes from the market value, which needs his age and finished skills.
        player.AgreeWage();
        return player;
    }

    private static Speciality[] SpecialitiesOf(string role) => role switch
    {
        Player.Batsman => [Speciality.PowerBatsman, Speciality.PrecisionBatsman],
        Player.Bowler => [Speciality.FastBowler, Speciality.SpinBowler],
        _ => [Speciality.Catcher, Speciality.PowerBatsman, Speciality.SpinBowler],
    };
}
