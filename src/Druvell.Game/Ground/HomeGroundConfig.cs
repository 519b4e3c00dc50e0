namespace Quorvane.Druvell;

/// <summary>The ground's level tables as the classic screens look them up.</summary>
public sealed class HomeGroundConfig : GroundConfig<FacilityType>;
