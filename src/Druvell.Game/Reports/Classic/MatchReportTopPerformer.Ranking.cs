/*
 * Turns a player's figures into a place in a card's ranked list, then reads the first and second
 * places off that list. Rank calls Insert for each player and card type; Insert takes scores from
 * GetScore and lets Compare decide at each listed player. The lists so stay sorted best first,
 * which FirstPlaces, SecondPlaces and Run rely on to find ties side by side.
 */
namespace Quorvane.Druvell;

public sealed partial class MatchReportTopPerformer
{
    /// <summary>The score that a card ranks a player by; economy is ranked upward.</summary>
    public static double GetScore(Performer performer, CARDTYPE type)
    {
        var stats = performer.playerStats;
        switch (type)
        {
            case CARDTYPE.MostRuns: return stats.RunsScored;
            case CARDTYPE.MostWicket: return stats.WicketsTaken;
            case CARDTYPE.MostSixes: return stats.Scored6;
            case CARDTYPE.MostFours: return stats.Scored4;
            // Rounding here, before ranking, makes strike rates tie at two decimals: 141.171 and
            // 141.179 both score 141.17 and share a place.
            case CARDTYPE.BestStrikeRates: return RoundDown(stats.StrikeRate, 2);
            case CARDTYPE.BestEconomies: return stats.Economy;
            default:
                Log.Error("MatchReportTopPerformer: undetermined type: " + type);
                // Zero keeps the player out, since Insert adds nobody with such a score.
                return 0;
        }
    }

    public static ComparedResult Compare(double current, double newcomer, CARDTYPE type)
    {
        // Tested before the listed score, so that a zero newcomer is refused even against another
        // zero. It also keeps a zero economy, which would be the lowest figure, from ranking
        // first.
        if (newcomer <= float.Epsilon)
        {
            return ComparedResult.NotInsertAtAll;
        }

        if (current <= float.Epsilon)
        {
            return ComparedResult.InsertThisIndex;
        }

        switch (type)
        {
            case CARDTYPE.MostRuns or CARDTYPE.MostWicket or CARDTYPE.MostSixes or CARDTYPE.MostFours or CARDTYPE.BestStrikeRates:
                return newcomer > current ? ComparedResult.InsertThisIndex : ComparedResult.NotInsertThisIndex;
            case CARDTYPE.BestEconomies:
                // Lower is better here, and two decimals count: 7.25 goes above 7.31, but 7.251
                // does not go above 7.259.
                return Truncate(newcomer, 2) < Truncate(current, 2) ? ComparedResult.InsertThisIndex : ComparedResult.NotInsertThisIndex;
            default:
                Log.Error("MatchPerformerTopPerformer: undefined type: " + type);
                return ComparedResult.NotInsertAtAll;
        }
    }

    /// <summary>Puts the performer above the first listed one that he beats; an equal goes after him.</summary>
    private static void Insert(List<Performer> ranked, Performer performer, CARDTYPE type)
    {
        double score = GetScore(performer, type);
        if (ranked.Count == 0)
        {
            if (score > float.Epsilon)
            {
                ranked.Add(performer);
            }

            return;
        }

        for (var index = 0; index < ranked.Count; index++)
        {
            switch (Compare(GetScore(ranked[index], type), score, type))
            {
                case ComparedResult.NotInsertAtAll:
                    return;
                case ComparedResult.InsertThisIndex:
                    ranked.Insert(index, performer);
                    return;
            }
        }

        // Reached when he beats nobody listed: 30 runs against 50 and 30 goes last.
        ranked.Add(performer);
    }

    private static List<DisplayedPerformerInfo> FirstPlaces(List<Performer> ranked, CARDTYPE type) =>
        ranked.Count == 0 ? [] : Run(ranked, 0, type);

    /// <summary>
    /// Starts where the tie for first ends: for 50, 50, 40, 10 that is index 2, giving the 40
    /// alone. It is empty when everyone ties for first.
    /// </summary>
    private static List<DisplayedPerformerInfo> SecondPlaces(List<Performer> ranked, CARDTYPE type)
    {
        int start = FirstPlaces(ranked, type).Count;
        return start < ranked.Count ? Run(ranked, start, type) : [];
    }

    /// <summary>The performers from one index on whose score equals that one's exactly.</summary>
    private static List<DisplayedPerformerInfo> Run(List<Performer> ranked, int start, CARDTYPE type)
    {
        double score = GetScore(ranked[start], type);
        return
        [
            .. ranked.Skip(start).TakeWhile(performer => GetScore(performer, type) == score)
                .Select(performer => performer.Displayed(ScoreText(score, type))),
        ];
    }

    /// <summary>
    /// Rounds down before formatting, since the format alone would turn 7.259 into 7.26 instead of
    /// 7.25.
    /// </summary>
    private static string ScoreText(double score, CARDTYPE type) =>
        type is CARDTYPE.BestStrikeRates or CARDTYPE.BestEconomies ? $"{RoundDown(score, 2):0.00}" : $"{score:0}";
}
