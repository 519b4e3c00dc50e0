/*
 * Sends the game's limits and prices to the client, checks club names and compares two clubs.
 * Compare looks up both clubs by the IDs in the request and passes each through Profile, so both
 * sides have the same members. Profile joins the club with its squad, the league table and, for
 * the user's club, the account.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>What a club shows of itself, and the prices of changing that.</summary>
internal sealed class ClubProfiles : Feature
{
    /// <summary>
    /// Configure sends both rename prices from these constants, so code that charges by them agrees
    /// with the price the client is told.
    /// </summary>
    public const int ClubRenameTokens = 30;
    public const int ManagerRenameTokens = 15;

    public override void Configure(Career career, Dictionary<string, object> reply) => reply["GameConfig"] = new
    {
        MaxPlayerInSquad = LineUpRules.MostPlayers,
        MinPlayerInSquad = LineUpRules.FewestPlayers,
        TokenCostForChangePlayerDetail = 5,
        TokenCostForChangeClubName = ClubRenameTokens,
        TokenCostForChangeManagerName = ManagerRenameTokens,
        TokenCostForChangeMatchTime = Fixtures.MoveTokens,
        TokenCostForChangeStadiumDetail = 10,
        MaxInjuryDays = Fitness.LongestInjuryDays,
        ServerTime = career.Now,
    };

    /// <summary>
    /// Ignores case and spaces around the new name, so " larkmere foxes " matches "Larkmere Foxes".
    /// The user's own club is not left out, so its present name counts as taken.
    /// </summary>
    public static bool IsNameTaken(Career career, string name) =>
        career.Clubs.Any(club => string.Equals(club.Name, name.Trim(), StringComparison.OrdinalIgnoreCase));

    [Action("IsClubNameExist")]
    private static object IsClubNameExist(Career career, Request request) =>
        new { Exist = IsNameTaken(career, request.Text("clubName")) };

    [Action("GetClubCompare")]
    private static object Compare(Career career, Request request) => new
    {
        OwnClub = Profile(career, career.ClubOf(request.Id("ClubID"))),
        OpponentClub = Profile(career, career.ClubOf(request.Id("OpponantClubID"))),
    };

    private static object Profile(Career career, Club club)
    {
        var squad = career.SquadOf(club);
        // Only clubs in the current season's table have a row; for others this is null and
        // CurrentPosition becomes 0.
        var standing = LeagueTable.Of(career.Season).FirstOrDefault(row => row.ClubId == club.ID);
        // Balances belong to the user, so a computer club shows a third of its squad's value as
        // cash: 9000 gives 3000. The squad needs at least one player, because Average throws on an
        // empty sequence.
        return new
        {
            ActiveJersey = club.Jersey,
            ActiveEmblem = club.Emblem,
            ClubName = club.Name,
            CAScore = squad.AverageCAForLineup,
            club.FoundedDate,
            ActiveAchievementSticker = club.IsComputer ? [] : career.User.ActiveAchievementSticker,
            LeagueLevel = club.Level,
            club.ManagerLevel,
            club.ManagerName,
            Nationality = club.Country,
            Location = club.City,
            Cash = club.IsComputer ? squad.Value / 3 : career.User.Cash,
            club.Stadium,
            club.StadiumCapacity,
            club.FanClub,
            AverageAge = squad.Players.Average(player => (float)player.Age),
            TeamValue = squad.Value,
            club.Form,
            CurrentPosition = standing?.Position ?? 0,
            LastPosition = club.LastSeasonPosition,
            Squad = squad,
            ClubFame = squad.Fame,
            club.WorldRanking,
            AllianceName = "",
            Channel = "",
        };
    }
}
