/*
 * Holds the club's signed contracts and its price settings for each competition, with the values
 * that a new club starts from.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The television contract that a club has signed; option 0 is none.</summary>
internal sealed record TVRights(int Option = 0, DateTime StartDate = default, DateTime LastClaimedDate = default, int ActivePeriod = 0);

internal sealed partial class Club
{
    public TVRights TVRights { get; set; } = new();

    public int SponsorshipSigned { get; set; }

    /// <summary>
    /// Has meaning only while SponsorshipSigned is not 0, since settling clears the option and
    /// leaves this date.
    /// </summary>
    public DateTime SponsorshipEndDate { get; set; }

    public Dictionary<Competition, int> TicketPrice { get; set; } = ForEachCompetition(Finances.UsualTicketPrice);

    public Dictionary<Competition, int> WinBonus { get; set; } = ForEachCompetition(0);

    /// <summary>
    /// Builds a new dictionary on each call, so prices and bonuses never share one.
    /// </summary>
    private static Dictionary<Competition, int> ForEachCompetition(int value) =>
        new() { [Competition.League] = value, [Competition.ChampionLeague] = value, [Competition.Friendly] = value };
}
