/*
 * Holds a player's match figures as a struct, so assigning them to a variable copies them, apart
 * from Form's shared string.
 */
namespace Quorvane.Druvell;

/// <summary>What a player has done in matches.</summary>
public struct PlayerStatistics
{
    public int MVPs;
    public int MatchesPlayed;
    public int Runs;
    public int Centuries;
    public int WicketsDowned;
    public float StrikeRate;
    public float EconomyRate;
    public string? Form;
    public int TotalRuns;
    public int TotalMatchesPlayed;
}
