using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>One match of a schedule: who plays whom and when, and once played, the scores. The default means "no match".</summary>
public partial struct MatchData
{
    public CompetitiveType LeagueType;

    [JsonProperty("MatchID")]
    public Guid ID;
    public ClubInfoData HomeClub;
    public ClubInfoData AwayClub;
    public Guid FirstBatsTeam;
    public bool MatchDone;
    public int SeasonDay;

    /// <summary>The start, in UTC.</summary>
    public DateTime Time;
    public int HomeScore;
    public int AwayScore;
    public int HomeWicketLost;
    public int AwayWicketLost;
    public MatchTimeLine HomePlayTime;
    public MatchTimeLine AwayPlayTime;

    [JsonProperty("UTCTime")]
    public DateTime SetTime
    {
        set => Time = value.ToUniversalTime();
    }

    [JsonIgnore]
    public readonly bool HomeBatFirst => FirstBatsTeam == Guid.Empty || FirstBatsTeam == HomeClub.ID;

    [JsonIgnore]
    public readonly bool IsHomeWon => HomeScore > AwayScore;

    /// <summary>The club with more runs; the away club when the scores are level.</summary>
    [JsonIgnore]
    public readonly ClubInfoData WinningTeam => IsHomeWon ? HomeClub : AwayClub;

    [JsonIgnore]
    public readonly int WonBy => Math.Abs(HomeScore - AwayScore);

    [JsonIgnore]
    public readonly int WonByWickets => 10 - (IsHomeWon ? HomeWicketLost : AwayWicketLost);
}
