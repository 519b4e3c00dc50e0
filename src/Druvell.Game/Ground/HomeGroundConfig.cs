namespace Quorvane.Druvell;

/// <summary>The ground's level tables as the classic screens look them up.</summary>
public sealed class HomeGroundConfig : GroundConfig<FacilityType>
{
    /// <summary>The row of a level; none for a level without one, and for a number outside the ten facilities.</summary>
    public override FacilityModel? GetFacilityConfig(FacilityType facility, int level) =>
        facility is >= FacilityType.Stadium and <= FacilityType.AdministrationOffice ? base.GetFacilityConfig(facility, level) : null;
}
