/*
 * Carries plain data without behaviour; the names and the emblem start out non-null, while FBID
 * may be null.
 */
namespace Quorvane.Druvell;

/// <summary>A befriended club and its manager.</summary>
public sealed class FriendDetail
{
    public Guid ID;
    public string? FBID;
    public string ClubName = "";
    public ClubEmblemData ClubEmblem = new();
    public int ManagerLevel;
    public int LeagueLevel;
    public string ManagerName = "";
    public bool AllianceMate;
    public DateTime LastLoginDate;
}
