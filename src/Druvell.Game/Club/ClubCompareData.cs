namespace Quorvane.Druvell;

/// <summary>One club of a side-by-side comparison.</summary>
public class ClubCompareData
{
    public ClubJerseyData? ActiveJersey;
    public ClubEmblemData? ActiveEmblem;
    public string ClubName = "";

    /// <summary>The club's strength (current ability).</summary>
    public float CAScore;

    public DateTime FoundedDate;
    public bool RequstingFriend;

    /// <summary>Shelf slot (1 to 3) to sticker id.</summary>
    public Dictionary<int, int> ActiveAchievementSticker = [];

    public int LeagueLevel;
    public int ManagerLevel;
    public string ManagerName = "";
    public string Nationality = "";
    public string Location = "";
    public decimal Cash;
    public string Stadium = "";
    public int StadiumCapacity;
    public string FanClub = "";
    public float AverageAge;
    public decimal TeamValue;

    /// <summary>Recent results, oldest first.</summary>
    public List<MatchResult> Form = [];

    /// <summary>The league position; below 1 when there is none.</summary>
    public int CurrentPosition;

    public int LastPosition;
    public SquadData? Squad;
    public long ClubFame;
    public long WorldRanking;
    public string? FBID;
    public int OrangeTrophyReward;
    public int PurpleTrophyReward;
    public string AllianceName = "";
    public string Channel = "";

    /// <summary>Loads the classic league page again when it is open, and otherwise the classic fixtures page when that is.</summary>
    public static void RefreshPagesThatUseFixtures()
    {
        if (League.instance is { Node.ActiveInHierarchy: true } league)
        {
            league.RefreshPage();
        }
        else if (Fixtures.Instance is { Node.ActiveInHierarchy: true } fixtures)
        {
            fixtures.RefreshPage();
        }
    }
}
