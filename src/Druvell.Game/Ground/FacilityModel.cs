namespace Quorvane.Druvell;

/// <summary>One level of a facility and the upgrade that leads on from it; the last level names itself as the next.</summary>
public class FacilityModel
{
    public int Level;
    public int NextLevel;
    public string Name = "";
    public string Description = "";
    public decimal NextUpgradeCost;
    public double MinuteToUpgrade;
    public int UnlockLevel;
    public int ManagerLevel;
    public int XpGain;
}

/// <summary>A level of the stadium.</summary>
public sealed class StadiumModel : FacilityModel
{
    public double Seat;
}

/// <summary>A level of the field.</summary>
public sealed class FieldModel : FacilityModel
{
    public float HomeInjuryChanceReduction;
    public float AwayInjuryChanceReduction;
}

/// <summary>A level of the broadcasting facility.</summary>
public sealed class BroadcastingModel : FacilityModel
{
    public float AdditionNumberOfFans;
}

/// <summary>A level of the training centre.</summary>
public sealed class TrainingCentreModel : FacilityModel
{
    public float TrainingModifier;
}

/// <summary>A level of the club utilities.</summary>
public sealed class ClubUtilitiesModel : FacilityModel
{
    public double ExtraCashPerFans;
}

/// <summary>A level of the health care centre.</summary>
public sealed class HealthCareModel : FacilityModel
{
    public int HealthPackGenerationRate;
    public int CycleDate;
}

/// <summary>A level of the therapy centre.</summary>
public sealed class TherapyModel : FacilityModel
{
    public int RestPackGenerationRate;
    public int CycleDate;
}

/// <summary>A level of the youth academy.</summary>
public sealed class YouthModel : FacilityModel
{
    public int PlayerGenerationRate;
    public int CycleDate;
}

/// <summary>A level of the parking lot.</summary>
public sealed class ParkingLotModel : FacilityModel
{
    public double Car;
}

/// <summary>A level of the administration office.</summary>
public sealed class AdministrationOfficeModel : FacilityModel
{
    public float ContractFeeDiscount;
}
