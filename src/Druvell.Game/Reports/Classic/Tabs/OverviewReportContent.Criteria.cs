/*
 * Judges one match on one criterion and returns the text key of the verdict with its tone.
 * GetComment takes the value and its limits from Thresholds and the text from Keys; the quality
 * difference has its own branch because its text depends on the result as well. GetComments calls
 * it for each Criteria value, splits the outcomes by tone and drops those with neither flag, so a
 * null text does not get into its list.
 */
namespace Quorvane.Druvell;

public sealed partial class OverviewReportContent
{
    /// <summary>
    /// Both comparisons are strict, so a difference of exactly 20 either way still counts as equal
    /// teams.
    /// </summary>
    private const float QualityGap = 20;

    /// <summary>What a verdict is about.</summary>
    public enum Criteria
    {
        /// <summary>
        /// GetComments walks the values in this order, so moving one changes the order of the
        /// verdicts and which of them the seeded draw removes.
        /// </summary>
        Training,
        BestPlayer,
        WicketDown,
        Opponent4Pointers,
        Opponent6Pointers,
        Player4Pointers,
        Player6Pointers,
        OpponentOutedBatsmen,
        TeamQualityDifference,
    }

    /// <summary>One verdict: a text key, and whether it is favourable or not; neither when no verdict applies.</summary>
    public readonly record struct Comment(Criteria criteria, string? comment, bool positive, bool negative);

    /// <summary>The value read, and the strict thresholds above or below which it earns praise or blame.</summary>
    private static readonly Dictionary<Criteria, (Func<IMatchReportDataProvider, float> Value, bool HigherIsBetter, float Good, float Bad)>
        Thresholds = new()
        {
            [Criteria.Training] = (match => match.PlayerAverageTrainingBonus, true, 7, 3),
            [Criteria.BestPlayer] = (match => match.PlayerBestMatchRating, true, 8, 6),
            [Criteria.WicketDown] = (match => match.OpponentBowlOutCount, true, 7, 4),
            [Criteria.Opponent4Pointers] = (match => match.Opponent4PointersCount, false, 10, 18),
            [Criteria.Opponent6Pointers] = (match => match.Opponent6PointersCount, false, 2, 4),
            [Criteria.Player4Pointers] = (match => match.Player4PointersCount, true, 18, 10),
            [Criteria.Player6Pointers] = (match => match.Player6PointersCount, true, 4, 2),
            [Criteria.OpponentOutedBatsmen] = (match => match.OpponentOutedBatsMenCount, true, 7, 4),
        };

    /// <summary>The keys of the favourable and the unfavourable verdict of each criterion.</summary>
    private static readonly Dictionary<Criteria, (string Positive, string Negative)> Keys = new()
    {
        [Criteria.Training] = ("TrainingPositive", "TrainingNegative"),
        [Criteria.BestPlayer] = ("BestPlayerPositve", "BestPlayerNegative"),
        [Criteria.WicketDown] = ("WicketDownPositive", "WicketDownNegative"),
        [Criteria.Opponent4Pointers] = ("Opponent4PointersPositive", "Opponent4PointersNegative"),
        [Criteria.Opponent6Pointers] = ("Opponent6PointersPositive", "Opponent6PointersNegative"),
        [Criteria.Player4Pointers] = ("Player4PointersPositive", "Player4PointersNegative"),
        [Criteria.Player6Pointers] = ("Player6PointersPositive", "Player6PointersNegative"),
        [Criteria.OpponentOutedBatsmen] = ("OpponentOutedBatsmenPositive", "OpponentOutedBatsmenNegative"),
    };

    public static Comment GetComment(IMatchReportDataProvider provider, Criteria criteria)
    {
        // This criterion yields a verdict for every match: any result but Lose takes the Win
        // prefix and is favourable. A defeat at -25 gives LostOpponentTeamIsBetter.
        if (criteria == Criteria.TeamQualityDifference)
        {
            bool lost = provider.GetMatchResult() == MatchResult.Lose;
            float difference = provider.TeamQualityDifference;
            string better = difference < -QualityGap ? "OpponentTeamIsBetter" : difference > QualityGap ? "PlayerTeamIsBetter" : "TeamsAreEqual";
            return new(criteria, (lost ? "Lost" : "Win") + better, !lost, lost);
        }

        if (!Thresholds.TryGetValue(criteria, out var rule))
        {
            return new(criteria, null, false, false);
        }

        float value = rule.Value(provider);
        // A value on or between the limits earns no verdict: for Opponent6Pointers 1 is good, 2 to
        // 4 are neutral and 5 is bad. The limits of each rule lie apart, so both flags cannot hold
        // at once.
        bool good = rule.HigherIsBetter ? value > rule.Good : value < rule.Good;
        bool bad = rule.HigherIsBetter ? value < rule.Bad : value > rule.Bad;
        // Keys needs an entry for each criterion in Thresholds, as the indexer throws on a missing
        // one.
        return good ? new(criteria, Keys[criteria].Positive, true, false)
            : bad ? new(criteria, Keys[criteria].Negative, false, true)
            : new(criteria, null, false, false);
    }
}
