namespace Quorvane.Druvell;

// TODO: the tabs are not built yet.
/// <summary>The classic report of a finished match, in six tabs.</summary>
public sealed class MatchReportPopup : BasePopup
{
    public MatchData matchData { get; set; }

    public void SetMatchReportData(MatchData matchData, MatchReportData? matchReportData, MatchReward? matchReward) =>
        this.matchData = matchData;
}
