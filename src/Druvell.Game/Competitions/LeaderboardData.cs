namespace Quorvane.Druvell;

/// <summary>What a global leaderboard ranks.</summary>
public enum LeaderBoradType
{
    LeagueWon,
    LeagueConsecutiveWon,
    CupPlayed,
    CupPlayedToday,
    CupWon,
    CupWonToday,
    AllianceScore,
}

/// <summary>How a row has moved since the last ranking.</summary>
public enum RankingState
{
    UnChange,
    RankUp,
    RankDown,
}

/// <summary>One row of the club-fame ranking.</summary>
public class LeaderboardData
{
    public Guid UserID;
    public long ClubFame;
    public string TeamName = "";
    public string ManagerName = "";
    public int LeagueLevel;

    /// <summary>A <see cref="Druvell.RankingState"/> value.</summary>
    public int RankingState;

    public int CurrentStanding;
    public int LastTimeStanding;
    public ClubEmblemData? Emblem;
    public bool IsBot;
}

/// <summary>One row of a global league leaderboard.</summary>
public class LeagueLeaderboardData
{
    public Guid ClubID;
    public ClubEmblemData? ClubEmblem;
    public string ClubName = "";
    public RankingState RankingState;
    public bool IsPlayerFriend;
    public bool IsPlayerAlliance;
    public long CurrentScore;
}
