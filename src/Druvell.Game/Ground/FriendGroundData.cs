/*
 * Carries one friend's ground as plain data, with no logic; the dictionary and the name start
 * empty, not null.
 */
namespace Quorvane.Druvell;

/// <summary>The summary of a friend's ground.</summary>
public sealed class FriendGroundData
{
    public Guid FriendID;
    public Dictionary<FacilityType, int> BuildingData = [];
    public FacilityType CurrentBuidling;
    public DateTime ConstructionCoolDownStartTime;
    public DateTime FacilityUpgradeDoneDate;
    public string StadiumName = "";
}
