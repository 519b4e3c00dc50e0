namespace Quorvane.Druvell;

/// <summary>The preview of the club's next match, for the current and the classic home alike.</summary>
public class HomePageData
{
    public Guid MatchID;
    public CompetitiveType MatchType;
    public DateTime Time;

    /// <summary>The own club's league position.</summary>
    public int CurrentPosition;

    public CricketHomePageMatchPreviewClubData HomeClub = new();
    public CricketHomePageMatchPreviewClubData AwayClub = new();
}

/// <summary>One club of the match preview.</summary>
public class CricketHomePageMatchPreviewClubData
{
    public Guid ClubID;
    public string ClubName = "";
    public ClubEmblemData? EmblemData;
    public float ClubCA;
    public float ClubPercentCA;
    public int ClubStar;

    /// <summary>Recent results, oldest first.</summary>
    public List<MatchResult> MatchHistories = [];

    public long ClubFame;
    public long WorldRanking;

    public ClubInfoData GetClubInfoData() => new() { ID = ClubID, Name = ClubName, EmblemData = EmblemData };
}
