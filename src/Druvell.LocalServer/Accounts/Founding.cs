/*
 * Sets up a new career in a fixed order: own club, user details, balances, first season, then ten
 * computer clubs one level above. The user must already have an ID, which FoundOwn copies to the
 * club. Features are told last, when all of this exists.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Makes a new user's world: the club, its rivals and the first season.</summary>
internal static class Founding
{
    private const int ClubsOneLevelUp = 10;

    private static readonly Bundle StartingBalances = new(Cash: 5000, Tokens: 50, RestPacks: 60, HealthPacks: 10, MoralePacks: 20);

    public static void Found(Career career)
    {
        var club = ClubFactory.FoundOwn(career);
        var user = career.User;
        user.ClubId = club.ID;
        user.Name = club.ManagerName;
        user.Nationality = user.CountryCode = club.Country;
        // Drops seconds and fractions, so 10:15:42 becomes 10:15:00; the season draw gets this
        // same time.
        user.Created = career.Now.AddTicks(-(career.Now.Ticks % TimeSpan.TicksPerMinute));
        user.LeagueStartTimeStamp = user.Created;
        career.Wallet.Grant(StartingBalances, LedgerLine.Investment);

        SeasonDraw.Begin(career, SeasonDraw.Draw(career, number: 1, user.Created, club.Level));
        for (var i = 0; i < ClubsOneLevelUp; i++)
        {
            ClubFactory.FoundComputer(career, club.Level + 1);
        }

        career.Announce(feature => feature.OnFounded(career));
    }
}
