namespace Quorvane.Druvell;

/// <summary>The user's club's home ground as the older screens read it.</summary>
public static class HomeGroundHelper
{
    /// <summary>The club's level of a facility; 0 when it has none.</summary>
    public static int GetFacilityLevel(FacilityType facilityType) =>
        UserManager.Instance.clubData.Ground.GetValueOrDefault(facilityType);
}
