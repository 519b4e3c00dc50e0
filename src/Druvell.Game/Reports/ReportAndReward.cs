namespace Quorvane.Druvell;

/// <summary>What the report store keeps of one match.</summary>
public sealed class ReportAndReward
{
    public MatchReportData? matchReport;
    public MatchReward? matchReward;

    public bool IsDataValid() => matchReport?.IsDataValid() == true && matchReward?.IsDataValid() == true;
}
