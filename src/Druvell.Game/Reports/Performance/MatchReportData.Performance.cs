/*
 * Builds the performance cards, in a list of batters and a list of bowlers for each side.
 * GetPerformanceData calls CardsOf per side, CardOf joins a player's squad entry, rating and match
 * statistics, and CommentsOn judges those figures. Some comments need a fixed count, others
 * compare the match with the player's own usual rate. The lists are built anew on each call.
 */
namespace Quorvane.Druvell;

public sealed partial class MatchReportData
{
    /// <summary>
    /// The economy has to differ by more than this to earn a comment: against a usual 6.0, a 5.4 is
    /// praised, a 6.6 criticised, and 5.5 to 6.5 passes without a word.
    /// </summary>
    private const float EconomyMargin = 0.5f;
    /// <summary>
    /// Works the same way for batters: against a usual 120, a strike rate above 130 is praised and
    /// one below 110 criticised.
    /// </summary>
    private const float StrikeRateMargin = 10;
    /// <summary>
    /// A condition of 29 marks the player as exhausted, 30 does not; an injury takes precedence
    /// over this mark.
    /// </summary>
    private const int ExhaustedBelow = 30;

    /// <summary>A card for every batter and bowler of both sides, the user's side first.</summary>
    public ReportPerformanceData GetPerformanceData()
    {
        var data = new ReportPerformanceData();
        bool userAtHome = GetIsUserHomeTeam();
        (data.usersBatterList, data.usersBowlerList) = CardsOf(userAtHome);
        (data.opponentBatterList, data.opponentBowlerList) = CardsOf(!userAtHome);
        return data;
    }

    private (List<ReportPlayerCardData> Batters, List<ReportPlayerCardData> Bowlers) CardsOf(bool home)
    {
        var (team, stats) = home ? (homeTeam, homeStats) : (awayTeam, awayStats);
        // Distinct keeps an id that is listed twice from getting two bowler cards, and OfType
        // drops the nulls that CardOf returns. A player named in both lists gets a card in each.
        var bowlers = team.Squad.Bolwers.Distinct().Select(id => CardOf(team, stats, id)).OfType<ReportPlayerCardData>();
        var batters = team.Squad.Batters.Select(id => CardOf(team, stats, id)).OfType<ReportPlayerCardData>();
        return ([.. batters], [.. bowlers]);
    }

    /// <summary>None for an id that the squad does not hold.</summary>
    private ReportPlayerCardData? CardOf(TeamData team, LiveStats.TeamStats side, Guid id)
    {
        if (team.Squad.GetPlayerData(id) is not { } player)
        {
            return null;
        }

        // A player without an entry gets default statistics and still has a card.
        var stats = side.PlayersStats.GetValueOrDefault(id);
        return new ReportPlayerCardData
        {
            firstName = player.FirstName,
            lastName = player.LastName,
            rating = team.MatchRating.GetValueOrDefault(id),
            runs = stats.RunsScored,
            runLosts = stats.RunsLost,
            wicketTaken = stats.WicketsTaken,
            strikeRate = stats.StrikeRate,
            economyRate = stats.Economy,
            isBat = stats.BallBatted > 0,
            status = stats.IsInjured ? ReportPerformanceNode.STATUS.INJURY
                : player.Condition < ExhaustedBelow ? ReportPerformanceNode.STATUS.EXHAUST
                : ReportPerformanceNode.STATUS.NONE,
            isMvp = id == manOfMatch,
            comments = CommentsOn(team.Squad, side, player, stats),
            shirtNumber = player.ShirtNumber,
        };
    }

    /// <summary>
    /// Bowlers are tested first, so a player who is both is judged on his bowling, on his batter
    /// card too. The better and the lower rate exclude each other, so a bowler gets four comments
    /// at most and a batter five: century, not out, strike rate, catches and injury.
    /// </summary>
    private static List<ReportComment> CommentsOn(SquadData squad, LiveStats.TeamStats side, PlayerData player, LiveStats.PlayerStats stats)
    {
        List<ReportComment> comments = [];
        void Add(bool when, CommentDirection direction, string key, params object[] args)
        {
            if (when)
            {
                comments.Add(new ReportComment(direction, Texts.Get(key, args)));
            }
        }

        if (squad.IsBowler(player.ID))
        {
            // A usual rate of 0 gives nothing to compare with, so the side's average in this match
            // stands in.
            float economy = player.Stats.EconomyRate is 0 ? side.AvgEconomyRate : player.Stats.EconomyRate;
            Add(stats.WicketsTaken >= 2, CommentDirection.Positive, "steal_wicket", stats.WicketsTaken);
            Add(stats.Economy < economy - EconomyMargin, CommentDirection.Positive, "better_economy_rate");
            Add(stats.CatchBallMidAir >= 3, CommentDirection.Positive, "assists_wickets", stats.CatchBallMidAir);
            Add(stats.Economy > economy + EconomyMargin, CommentDirection.Negative, "lower_economy_rate");
        }
        else if (squad.IsBatsmen(player.ID))
        {
            if (stats.BallBatted == 0)
            {
                // Ends here because the tests below judge an innings that he did not play; this is
                // then his sole comment.
                Add(true, CommentDirection.Neutral, "didnt_batt");
                return comments;
            }

            float strikeRate = player.Stats.StrikeRate is 0 ? side.AvgBattingStrikeRate : player.Stats.StrikeRate;
            // A missing OutReason and an undefined event both mean that he was not dismissed.
            bool notOut = (stats.OutReason?.OutEvent ?? MatchRecordEvent.Event.UNDEFIND) == MatchRecordEvent.Event.UNDEFIND;
            Add(stats.RunsScored >= 100, CommentDirection.Positive, "score_century");
            Add(squad.IsFirstOrSecondBatsmen(player.ID) && notOut, CommentDirection.Positive, "survives_full_inning");
            Add(stats.StrikeRate > strikeRate + StrikeRateMargin, CommentDirection.Positive, "better_strike_rate");
            Add(stats.CatchBallMidAir >= 3, CommentDirection.Positive, "assists_wickets", stats.CatchBallMidAir);
            Add(stats.StrikeRate < strikeRate - StrikeRateMargin, CommentDirection.Negative, "lower_strike_rate");
        }

        Add(stats.IsInjured, CommentDirection.Negative, "players_injured");
        return comments;
    }
}
