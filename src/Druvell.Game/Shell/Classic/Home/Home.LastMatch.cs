namespace Quorvane.Druvell;

// The second sub page: the club's last played match, with what it earned.
public sealed partial class Home
{
    /// <summary>Two remarks on a played match, from the user's side: how each innings went.</summary>
    public static (List<string> Lines, List<bool> Good) CommentsOn(MatchData match, Guid userClubID)
    {
        var userIsHome = match.HomeClub.ID == userClubID;
        var (runs, wickets) = userIsHome ? (match.HomeScore, match.HomeWicketLost) : (match.AwayScore, match.AwayWicketLost);
        var (theirRuns, theirWickets) = userIsHome ? (match.AwayScore, match.AwayWicketLost) : (match.HomeScore, match.HomeWicketLost);
        var rival = userIsHome ? match.AwayClub.Name : match.HomeClub.Name;
        var battedFirst = match.HomeBatFirst == userIsHome;
        var ours = Texts.Get(battedFirst ? "classic_comment_batted_first" : "classic_comment_chased", runs, wickets);
        // The remark on the rival's innings praises our bowling when it went well, and plainly states their score when not.
        var heldThem = theirWickets >= wickets;
        var theirs = Texts.Get(heldThem ? "classic_comment_rival_held" : "classic_comment_rival", Label.Escape(rival), theirRuns, theirWickets);
        return ([ours, theirs], [runs > theirRuns, heldThem]);
    }

    /// <summary>The match with the scores of its report, for a schedule that was read before the match was played.</summary>
    public static MatchData WithResultOf(MatchData match, MatchReportData report)
    {
        match.HomeScore = report.homeStats.Runs;
        match.AwayScore = report.awayStats.Runs;
        match.HomeWicketLost = report.homeStats.WicketsLost;
        match.AwayWicketLost = report.awayStats.WicketsLost;
        match.HomePlayTime = report.homeStats.playTime;
        match.AwayPlayTime = report.awayStats.playTime;
        match.FirstBatsTeam = report.homeBatFirst ? match.HomeClub.ID : match.AwayClub.ID;
        return match;
    }

    private void ShowLastMatch()
    {
        var last = MatchDataManager.Instance.LastMatchPlayed;
        if (last.ID == Guid.Empty)
        {
            matchReportContent.SetMatchReportMode(false);
            return;
        }

        ShowLastMatch(last, null);
        MatchDataManager.Instance.GetMatchReport(last.ID, (success, report, reward) =>
        {
            if (success && this.IsAlive() && matchReportContent.MatchData.ID == last.ID)
            {
                ShowLastMatch(report?.IsDataValid() == true ? WithResultOf(last, report) : last, reward);
            }
        });
    }

    private void ShowLastMatch(MatchData match, MatchReward? reward)
    {
        matchReportContent.MatchData = match;
        matchReportContent.SetMatchResultData(match.LeagueType, match.WonByText, match.HomeClub.Name, match.HomeClub.EmblemData,
            match.HomeScore, match.AwayClub.Name, match.AwayClub.EmblemData, match.AwayScore, match.HomeBatFirst);
        var (lines, good) = CommentsOn(match, UserManager.Instance.ClubData.ID);
        matchReportContent.SetAllComment(lines, good);
        matchReportContent.SetMatchRewards(reward);
        matchReportContent.SetMatchReportMode(true);
    }
}
