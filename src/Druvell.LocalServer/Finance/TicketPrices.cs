/*
 * Lets a client change the club's ticket prices and win bonus levels in part or in full. Set runs
 * both maps through Checked before it assigns either, so a refusal leaves both settings as they
 * were, and Merged then lays the sent entries over the stored ones.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The ticket price and win bonus level of each competition, which the gate of every league match reads.</summary>
internal static class TicketPrices
{
    public const int HighestTicketPrice = 70;
    public const int HighestWinBonus = 4;

    [Action("SetTicketPriceWinBonus", "clubID")]
    private static void Set(Career career, Request request)
    {
        var prices = Checked(request.Read<Dictionary<int, int>>("TicketPrice"), HighestTicketPrice, "ticket price");
        var bonuses = Checked(request.Read<Dictionary<int, int>>("WinBonus"), HighestWinBonus, "win bonus");
        var club = career.Club;
        club.TicketPrice = Merged(club.TicketPrice, prices);
        club.WinBonus = Merged(club.WinBonus, bonuses);
    }

    private static Dictionary<Competition, int> Checked(Dictionary<int, int> values, int highest, string what)
    {
        var known = new[] { Competition.League, Competition.ChampionLeague, Competition.Friendly };
        foreach (var (key, value) in values)
        {
            // The cast accepts any integer, so the key has to be compared with the known
            // competitions.
            Refusal.Unless(known.Contains((Competition)key), $"There is no {what} for competition {key}.");
            Refusal.Unless(value is >= 0 && value <= highest, $"A {what} runs from 0 to {highest}.");
        }

        return values.ToDictionary(entry => (Competition)entry.Key, entry => entry.Value);
    }

    /// <summary>
    /// Groups keep source order, so Last prefers the sent value: League stored at 35 and sent as 50
    /// becomes 50, and competitions not sent keep theirs.
    /// </summary>
    private static Dictionary<Competition, int> Merged(Dictionary<Competition, int> stored, Dictionary<Competition, int> sent) =>
        stored.Concat(sent).GroupBy(entry => entry.Key).ToDictionary(group => group.Key, group => group.Last().Value);
}
