/*
 * At each new season, ages every squad player by a year and swaps those who leave for a newly
 * invented youngster in the same role, so each departure is filled at once.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Moves every squad on by a year between seasons: players retire or run out of contract, and youngsters step in.</summary>
internal sealed class Ageing : Feature
{
    private const double YoungsterHandicap = 4;

    public override void OnNewSeason(Career career)
    {
        var taken = NamesInUse.Of(career);
        foreach (var club in career.Clubs)
        {
            var squad = career.SquadOf(club);
            taken.Join(squad);
            var chance = career.Chance($"ageing {career.Season.Number} {club.ID}");
            // Looping over a copy lets Replace change the squad meanwhile, and keeps newcomers
            // from ageing in the same pass.
            foreach (var player in squad.Players.ToList())
            {
                player.Age++;
                player.Stats = player.Stats.ForNextSeason();

                // Computer clubs renew every contract.
                player.ContractDuration -= club.IsComputer ? 0 : 1;
                // Age is already raised, so a player with RetireAge 35 leaves on turning 36. A
                // contract of 1 runs out now.
                if (player.Age > player.RetireAge || player.ContractDuration <= 0)
                {
                    squad.Replace(player, Youngster(chance, club, player, taken));
                }
            }
        }
    }

    private static Player Youngster(Random chance, Club club, Player leaver, NamesInUse taken)
    {
        // Computer clubs replace like with like, using the leaver's CA spread over the skills;
        // other clubs get their level's usual skill less the handicap.
        var skill = club.IsComputer ? leaver.CA / Skills.All.Length : Pyramid.UsualSkill(club.Level) - YoungsterHandicap;
        var youngster = PlayerFactory.Invent(chance, leaver.Role, skill, club.Country, taken);
        youngster.Age = chance.Next(18, 21);
        return youngster;
    }
}
