/*
 * Adds the clubs' names and squad quality to the bars inherited from the base class; SetClubData
 * touches none of the state behind the bars, so it may run before or after UpdateData.
 */
namespace Quorvane.Druvell;

/// <summary>The statistics tab of the classic report: the ten bars under the two clubs' names and squad quality.</summary>
public sealed class StatisticsReportContent : BaseMatchStatisticContent
{
    public Label homeClubName = null!;
    public Label awayClubName = null!;
    public Label homeCA = null!;
    public Label awayCA = null!;
    public QualityStarGroup homeStar = null!;
    public QualityStarGroup awayStar = null!;
    public Node? homeTeamDetailGroup;
    public Node? awayTeamDetailGroup;

    public void SetClubData(TeamData homeTeam, TeamData awayTeam)
    {
        Set(homeTeam, homeClubName, homeCA, homeStar);
        Set(awayTeam, awayClubName, awayCA, awayStar);

        // Static, so it cannot reach a side's labels directly and both sides go through the same
        // steps.
        static void Set(TeamData team, Label name, Label quality, QualityStarGroup stars)
        {
            name.ShowLiteral(team.Club.Name);
            quality.Text = (team.Squad.CAScore / 100).FormatPercent1Point();
            stars.SetQualityStar(team.Squad.CAStar);
        }
    }
}
