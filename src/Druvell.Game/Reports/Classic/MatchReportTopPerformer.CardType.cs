namespace Quorvane.Druvell;

public sealed partial class MatchReportTopPerformer
{
    /// <summary>What the players on a card are the best at.</summary>
    public enum CARDTYPE
    {
        MostRuns,
        MostWicket,
        MostSixes,
        MostFours,
        BestStrikeRates,
        BestEconomies,
    }
}
