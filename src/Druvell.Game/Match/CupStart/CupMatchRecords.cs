namespace Quorvane.Druvell;

/// <summary>The opponent that the server has found for a cup match; it is the away club of <see cref="MatchInfo"/>.</summary>
public struct CupMatchingData
{
    public ClubEmblemData? OpponentEmblem;
    public MatchData MatchInfo;
    public float PlayerCA;
    public float OpponentCA;
}

/// <summary>A cup match as it was played, and what it changed for the user.</summary>
public struct CupMatchResultData
{
    public MatchRecord? MatchData;
    public List<DailyCupReward>? DailyCupReward;
    public SquadData? PlayerSquad;
    public int CupDailyWin;
}
