/*
 * Keeps one list of level rows for each facility and finds rows in them for either enumeration,
 * since RowsOf turns a facility into an ArenaState by its number. There are two ways in:
 * GetCurrentFacilityModels and the methods built on it throw on an unknown facility, while the Try
 * methods go through CheckedRowsOf, which logs a warning and carries on with an empty list.
 */
namespace Quorvane.Druvell;

/// <summary>The level tables of the home ground, looked up by either of the two facility enumerations.</summary>
public abstract class GroundConfig<TFacility>
    where TFacility : struct, Enum
{
    /// <summary>
    /// A price of 720 makes TokenForRushUpgradePerMin 0.5.
    /// </summary>
    public double TokenForRushUpgrade;
    public int GroundLevelLimit;
    /// <summary>
    /// The lookups don't consult this list, so the rows of a disabled facility can still be found.
    /// </summary>
    public List<TFacility> DisableFacility = [];
    public List<BroadcastingModel> BroadcastingFacility = [];
    public List<ClubUtilitiesModel> ClubUtilitiesFacility = [];
    public List<FieldModel> FieldFacility = [];
    public List<HealthCareModel> HealthCareFacility = [];
    public List<ParkingLotModel> ParkingLotFacility = [];
    public List<StadiumModel> StadiumFacility = [];
    public List<TherapyModel> TherapyFacility = [];
    public List<TrainingCentreModel> TrainingCentreFacility = [];
    public List<YouthModel> YouthFacility = [];
    public List<AdministrationOfficeModel> AdministrationOfficeFacility = [];

    /// <summary>The gold bars that one minute of remaining build time costs; TokenForRushUpgrade is the price of a day.</summary>
    public double TokenForRushUpgradePerMin => TokenForRushUpgrade / TimeSpan.MinutesPerDay;

    public bool IsFacilityDisabled(TFacility facility) => DisableFacility.Contains(facility);

    /// <summary>The rows of a facility; a number outside the ten facilities is the caller's error.</summary>
    public IReadOnlyList<FacilityModel> GetCurrentFacilityModels(TFacility currentFacility) =>
        RowsOf(currentFacility) ?? throw new ArgumentOutOfRangeException(nameof(currentFacility), currentFacility, null);

    public virtual FacilityModel? GetFacilityConfig(TFacility facility, int level) =>
        GetCurrentFacilityModels(facility).FirstOrDefault(row => row.Level == level);

    /// <summary>
    /// The highest level by value, whatever the order of the rows; an empty table gives 0.
    /// </summary>
    public int GetMaxLevelFacility(TFacility facility) =>
        GetCurrentFacilityModels(facility).Select(row => row.Level).DefaultIfEmpty().Max();

    /// <summary>Finds the row of a level, or the first row when no level is given.</summary>
    public bool TryGetFacilityConfig(TFacility facility, int? level, out FacilityModel? facilityModel) =>
        TryFindFacilityModelLevel(CheckedRowsOf(facility, nameof(TryGetFacilityConfig)), level, out facilityModel);

    public bool TryGetNextLevelFacilityConfig(TFacility facility, int currentLevel, out FacilityModel? facilityModel) =>
        TryFindNextFacilityModelLevel(
            CheckedRowsOf(facility, nameof(TryGetNextLevelFacilityConfig)), currentLevel, out facilityModel);

    private static bool TryFindFacilityModelLevel(IEnumerable<FacilityModel> list, int? level, out FacilityModel? facilityModel)
    {
        facilityModel = list.FirstOrDefault(row => level is null || row.Level == level);
        return facilityModel is not null;
    }

    private static bool TryFindNextFacilityModelLevel(
        IEnumerable<FacilityModel> list, int currentLevel, out FacilityModel? facilityModel)
    {
        // Next means next in the list, not NextLevel: with rows 1, 2, 3 a current level of 1 gives
        // row 2. The last row, or a level that isn't there, gives null and so false.
        facilityModel = list.SkipWhile(row => row.Level != currentLevel).ElementAtOrDefault(1);
        return facilityModel is not null;
    }

    /// <summary>
    /// Both enumerations must keep the same numbers: FacilityType.Youth and ArenaState.Youth are
    /// both 8. Reordering one alone would send lookups to the wrong table.
    /// </summary>
    private static ArenaState ViewOf(TFacility facility) => (ArenaState)Convert.ToInt32(facility);

    private IReadOnlyList<FacilityModel> CheckedRowsOf(TFacility facility, string operation)
    {
        var rows = RowsOf(facility);
        if (rows is null)
        {
            Log.Warning($"HomeGroundManager: unsupported {typeof(TFacility).Name}: {facility}. Unable to {operation}()");
        }
        else if (ViewOf(facility) is ArenaState.Youth or ArenaState.AdministrationOffice)
        {
            // Only a warning: the rows of these two are still returned if the table has any.
            Log.Warning($"HomeGroundManager: currently there is no config for {typeof(TFacility).Name}.{facility}");
        }

        return rows ?? [];
    }

    /// <summary>
    /// Zero, which is None or Home, and numbers past the ten facilities have no table and give
    /// null.
    /// </summary>
    private IReadOnlyList<FacilityModel>? RowsOf(TFacility facility) => ViewOf(facility) switch
    {
        ArenaState.Stadium => StadiumFacility,
        ArenaState.Field => FieldFacility,
        ArenaState.Broadcasting => BroadcastingFacility,
        ArenaState.TrainingCentre => TrainingCentreFacility,
        ArenaState.ClubUtilities => ClubUtilitiesFacility,
        ArenaState.HealthCare => HealthCareFacility,
        ArenaState.Therapy => TherapyFacility,
        ArenaState.Youth => YouthFacility,
        ArenaState.ParkingLot => ParkingLotFacility,
        ArenaState.AdministrationOffice => AdministrationOfficeFacility,
        _ => null,
    };
}
