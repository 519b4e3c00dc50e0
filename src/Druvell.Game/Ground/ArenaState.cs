namespace Quorvane.Druvell;

/// <summary>The views of the home ground: the whole of it, or one facility, numbered like <see cref="FacilityType"/>.</summary>
public enum ArenaState
{
    Home,
    Stadium,
    Field,
    Broadcasting,
    TrainingCentre,
    ClubUtilities,
    HealthCare,
    Therapy,
    Youth,
    ParkingLot,
    AdministrationOffice,
}
