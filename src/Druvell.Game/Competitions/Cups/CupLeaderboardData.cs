namespace Quorvane.Druvell;

/// <summary>One row of the global cup leaderboards.</summary>
public sealed class CupLeaderboardData
{
    public Guid ClubID;
    public ClubEmblemData? ClubEmblem;
    public string ClubName = "";
    public bool IsPlayerFriend;
    public bool IsPlayerAlliance;
    public long CurrentScore;
}
