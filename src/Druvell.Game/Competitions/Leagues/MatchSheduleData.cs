using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>The season's fixtures: the club's own, its friends' and the whole league's.</summary>
public struct MatchSheduleData
{
    [JsonProperty("MyFixture")]
    public List<CricketMatchScheduleResponse>? MyMatchShedule;

    public List<CricketMatchScheduleResponse>? FriendMatchShedule;
    public List<CricketMatchScheduleResponse>? LeagueMatchShedule;
}

/// <summary>One fixture, with its score once it has been played.</summary>
public struct CricketMatchScheduleResponse
{
    public CompetitiveType LeagueType;
    public Guid MatchID;
    public ClubMatchSheduleInfo HomeClub;
    public ClubMatchSheduleInfo AwayClub;
    public Guid FirstBatsTeam;
    public int SeasonDay;
    public DateTime UTCTime;
    public bool MatchDone;
    public int HomeScore;
    public int AwayScore;
    public int HomeWicketLost;
    public int AwayWicketLost;
    public MatchTimeLine HomePlayTime;
    public MatchTimeLine AwayPlayTime;
}

/// <summary>One side of a fixture.</summary>
public class ClubMatchSheduleInfo
{
    public Guid ClubID;
    public string Name = "";
    public ClubEmblemData? EmblemData;
    public string? AllianceAvatar;

    public bool IsSimilarData(ClubMatchSheduleInfo other) =>
        ClubID == other.ClubID
        && Name == other.Name
        && (EmblemData?.IsSimilarData(other.EmblemData) ?? other.EmblemData is null);
}
