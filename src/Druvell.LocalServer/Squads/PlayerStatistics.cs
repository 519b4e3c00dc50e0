/*
 * Add books one match into both the season's figures and the running totals, and the rates and
 * form are worked out from these whenever they are read. ForNextSeason starts a fresh object that
 * carries over only what outlives a season.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>A player's figures for the season, and his totals over all seasons.</summary>
internal sealed class PlayerStatistics
{
    private const int MatchesOfForm = 5;

    public int MVPs { get; set; }

    public int MatchesPlayed { get; set; }

    public int Runs { get; set; }

    public int Centuries { get; set; }

    public int WicketsDowned { get; set; }

    public int TotalRuns { get; set; }

    public int TotalMatchesPlayed { get; set; }

    [ServerOnly]
    public int BallsFaced { get; set; }

    [ServerOnly]
    public int BallsBowled { get; set; }

    [ServerOnly]
    public int RunsConceded { get; set; }

    [ServerOnly]
    public int[] LatestRatings { get; set; } = [];

    /// <summary>
    /// Runs per hundred balls faced: 45 from 30 balls give 150. Without a ball faced it is 0 rather
    /// than a division by zero.
    /// </summary>
    public float StrikeRate => BallsFaced == 0 ? 0 : MathF.Round(Runs * 100f / BallsFaced, 1);

    /// <summary>
    /// Runs conceded per over of six balls: 30 from 24 balls give 7.5.
    /// </summary>
    public float EconomyRate => BallsBowled == 0 ? 0 : MathF.Round(RunsConceded * 6f / BallsBowled, 2);

    /// <summary>His latest match ratings, oldest first, such as "6-7-5".</summary>
    public string Form => LatestRatings.Length == 0 ? "-" : string.Join('-', LatestRatings);

    public void Add(PlayerFigures figures, bool manOfTheMatch)
    {
        MVPs += manOfTheMatch ? 1 : 0;
        MatchesPlayed++;
        TotalMatchesPlayed++;
        Runs += figures.Runs;
        TotalRuns += figures.Runs;
        Centuries += figures.Runs >= 100 ? 1 : 0;
        WicketsDowned += figures.Wickets;
        BallsFaced += figures.BallsFaced;
        BallsBowled += figures.BallsBowled;
        // Extras count against the bowler and so raise his economy rate.
        RunsConceded += figures.RunsConceded + figures.ExtrasConceded;
        // The four newest ratings stay and this one joins at the end. A half rounds to the even
        // number, so 6.5 is kept as 6.
        LatestRatings = [.. LatestRatings.TakeLast(MatchesOfForm - 1), (int)MathF.Round(figures.Rating)];
    }

    /// <summary>
    /// Both objects may share the ratings array, because Add builds a new one instead of changing
    /// it.
    /// </summary>
    public PlayerStatistics ForNextSeason() =>
        new() { TotalRuns = TotalRuns, TotalMatchesPlayed = TotalMatchesPlayed, LatestRatings = LatestRatings };
}
