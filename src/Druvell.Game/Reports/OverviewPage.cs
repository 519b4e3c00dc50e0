/*
 * Fills the page from Report whenever a message arrives: a panel for each side, then the winner's
 * name and the margin. The home side stands on the left whichever side is the user's. The margin
 * rests on the figures that MatchReportProvider derives.
 */
using System.Globalization;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The second report page: both totals, the winner and the margin.</summary>
public sealed class OverviewPage : ReportChainPage
{
    public override string Title => "Overview";

    protected override string PrefabName => "MatchReport/OverviewPage";

    /// <summary>
    /// The order matters: no winner comes first, then a winner on equal runs, who won the
    /// tie-breaker. After that, a side that batted first wins by runs and one that chased wins by
    /// wickets. Home batting first and winning 180 to 165 compares true with true and reads 15
    /// runs; home chasing and winning with 4 wickets lost compares false with true and reads 6
    /// wickets.
    /// </summary>
    private string Margin => Report.WinningTeam.Club is null ? ResultText.ScoresTied
        : Report.WonByRuns == 0 ? Texts.Get("report_won_tie_breaker")
        : Report.homeBatFirst == Report.IsHomeWon ? PluralFormat.Format(CultureInfo.CurrentCulture, "won by {0} {0|run|runs}", Report.WonByRuns)
        : PluralFormat.Format(CultureInfo.CurrentCulture, "won by {0} {0|wicket|wickets}", Report.WonByWickets);

    protected override void Receive(object[] message)
    {
        base.Receive(message);
        FillSide("LeftPlayer", Report.homeTeam.Club, Report.homeStats, Report.homeBatFirst);
        FillSide("RightPlayer", Report.awayTeam.Club, Report.awayStats, !Report.homeBatFirst);
        // Without a winner the name is blank and the margin line alone tells the outcome.
        SelfPage.GetLabel(ListPath + "/Winner/Text_Name").ShowLiteral(Report.WinningTeam.Club?.Name ?? "");
        SelfPage.GetLabel(ListPath + "/Winner/Text_Info").Text = Margin;
    }

    protected override void PreviousButtonOnClickHandler() => GoBackTo<MatchResultPage>();

    protected override void NextButtonOnClickHandler() => GoOnTo<ScoreCardPage>();

    private void FillSide(string name, ClubData club, LiveStats.TeamStats stats, bool battedFirst)
    {
        var side = SelfPage.At($"{ListPath}/PlayersInfo/{name}");
        side.Require<SetEmblemTemplate>("Emblem").SetEmblemPattern(club.GetActiveEmblemData());
        side.GetLabel("Player/Title").ShowLiteral(club.Name);
        side.GetLabel("Player/SubTitle").Text = Texts.Get(battedFirst ? "report_batted_first" : "report_batted_second");
        side.GetLabel("Score/Text_Score").Text = stats.Runs.ToString();
        side.GetLabel("Score/Text_Score/Text_SubScore").Text = Texts.Get(
            "report_wickets_and_overs", stats.WicketsLost, ScoreboardSummaryNode.GetOversText(stats.playTime.Over, stats.playTime.Ball));
    }
}
