using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>The content of the report file: one club's reports from its current league.</summary>
public sealed class MatchReportSaveData
{
    public Guid clubID;

    /// <summary>The league that the club was in when the first report was stored; empty while there is none.</summary>
    public Guid leagueCompetitiveID;
    public Dictionary<Guid, ReportAndReward> matchReportsAndRewards = [];

    [JsonIgnore]
    public bool IsEmpty => matchReportsAndRewards.Count == 0;

    [JsonIgnore]
    public bool IsObsolete => leagueCompetitiveID != CurrentLeague;

    private static Guid CurrentLeague =>
        UserManager.Instance.clubData.Competitives?.GetValueOrDefault(CompetitiveType.League) ?? Guid.Empty;

    public void Add(Guid matchID, MatchReportData report, MatchReward reward)
    {
        if (IsEmpty)
        {
            leagueCompetitiveID = CurrentLeague;
        }

        matchReportsAndRewards.TryAdd(matchID, new ReportAndReward { matchReport = report, matchReward = reward });
    }

    public void Remove(Guid matchID) => matchReportsAndRewards.Remove(matchID);

    public void Clear()
    {
        matchReportsAndRewards.Clear();
        leagueCompetitiveID = Guid.Empty;
    }
}
