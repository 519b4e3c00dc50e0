namespace Quorvane.Druvell;

/// <summary>The facilities of the home ground; the names double as text keys and analytics values.</summary>
public enum FacilityType
{
    None,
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
