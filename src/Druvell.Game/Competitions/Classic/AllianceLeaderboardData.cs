namespace Quorvane.Druvell;

/// <summary>One row of the alliance ranking.</summary>
public sealed class AllianceLeaderboardData
{
    public Guid AllianceID;
    public string AllianceEmblem = "";
    public string AllianceName = "";
    public RankingState RankingState;
    public long CurrentScore;
}
