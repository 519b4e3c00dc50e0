/*
 * Answers questions about the home ground from two sources: the club record, which holds each
 * building's level and the one running upgrade, and the configured level tables. Most answers
 * start from CurrentRow, the table row of a building's present level, which names the next level,
 * its price and its building time. Nothing is cached, so answers follow the club as replies change
 * it.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>Says what may be built on the home ground and at what price. Levels, dates and balances are the server's.</summary>
public sealed partial class ArenaManager : IArenaManager
{
    /// <summary>
    /// Passed as a level to GetCurrentArenaObjectModel to mean the level the club has now.
    /// </summary>
    public const int OwnLevel = -1;
    public const string RequireManagerLevelKey = "require_at_leastManagerLevel";
    public const string TimeLeftKey = "time_left_to_complete";
    public const string SpeedUpKey = "you_can_spend_token_to_speedup_building";
    public const string NotEnoughMoneyText = "You don’t have enough Money.";

    private static IArenaManager? _instance;

    public static IArenaManager Instance => _instance ??= new ArenaManager();

    public Action<JObject>? onCheckUpgradeFacilityComplete { get; private set; }

    /// <summary>
    /// Read anew at each use, because a server reply may replace the whole club object.
    /// </summary>
    private static ClubData Club => UserManager.Instance.ClubData;

    private static HomeGroundConfig Config => DataManager.Instance.NewGroundConfig;

    /// <summary>
    /// The first instance stays: if Instance has already created one, this call changes nothing.
    /// </summary>
    public void Init() => _instance ??= this;

    public void Update()
    {
    }

    public void SetCheckUpgradeFacilityCallBack(Action<JObject> callback) => onCheckUpgradeFacilityComplete = callback;

    /// <summary>
    /// A building without an entry counts as level 0.
    /// </summary>
    public int GetFacilityLevel(ArenaState facilityType) => Club.Ground.GetValueOrDefault((FacilityType)facilityType);

    /// <summary>Follows the levels from the first to the one that leads no higher, or to a gap in the table.</summary>
    public int GetMaxLevel(ArenaState facility)
    {
        var level = 1;
        // The test for a higher NextLevel also ends the loop on a row that points to itself: with
        // 1 to 2, 2 to 3 and 3 to 3, the result is 3. Without a row for level 1 the result is 1.
        while (Config.GetFacilityConfig(facility, level) is { } row && row.NextLevel > level)
        {
            level = row.NextLevel;
        }

        return level;
    }

    /// <summary>
    /// The ground is as good as its weakest enabled building: levels 4, 2 and 5 give 2. Home is
    /// left out, and with no building enabled the result is int.MaxValue.
    /// </summary>
    public int GetGroundLevel() => Enum.GetValues<ArenaState>()
        .Where(facility => facility != ArenaState.Home && !Config.IsFacilityDisabled(facility))
        .Select(GetFacilityLevel)
        .DefaultIfEmpty(int.MaxValue)
        .Min();

    /// <summary>
    /// Looks only at buildings that have an entry in Club.Ground.
    /// </summary>
    public bool IsMaxAllFacility() =>
        Club.Ground.All(entry => Config.IsFacilityDisabled((ArenaState)entry.Key) || entry.Value >= GetMaxLevel((ArenaState)entry.Key));

    /// <summary>
    /// If the next level has no row, the comparison is with null and gives false, so the upgrade
    /// counts as locked.
    /// </summary>
    public bool IsUpgradeUnlocked(ArenaState facility) =>
        CurrentRow(facility) is { } row && Club.ManagerLevel >= Config.GetFacilityConfig(facility, row.NextLevel)?.ManagerLevel;

    /// <summary>
    /// Only one upgrade runs at a time for the whole club, and a wallet holding exactly the price
    /// is enough. UpgradeCost gives 0 when there is no row, but the unlock test has refused that
    /// case before the price is compared.
    /// </summary>
    public bool CanUpgrade(ArenaState facilityType, bool ignoreCost) =>
        Club.CurrentFacilityUpgrade == FacilityType.None
        && IsUpgradeUnlocked(facilityType)
        && GetFacilityLevel(facilityType) < CurrentRow(facilityType)?.NextLevel
        && (ignoreCost || UpgradeCost(facilityType) <= UserManager.Instance.UserData.money);

    public decimal UpgradeCost(ArenaState facilityType) => CurrentRow(facilityType)?.NextUpgradeCost ?? 0;

    public double GetCurrentUpgradeRemainingMins()
    {
        if (Club.CurrentFacilityUpgrade == FacilityType.None)
        {
            Log.Warning("HomeGroundManager: clubData.CurrentFacilityUpgrade is None, unable to GetCurrentUpgradeRemainingDays().");
            return 0;
        }

        var left = (Club.FacilityUpgradeDoneDate - DataManager.Instance.ServerTime).TotalMinutes;
        // Capped at the full building time of the present level: 65 minutes left on a 60-minute
        // upgrade count as 60. Past the end date the result is negative.
        return Math.Min(left, CurrentRow((ArenaState)Club.CurrentFacilityUpgrade)?.MinuteToUpgrade ?? left);
    }

    /// <summary>
    /// The price is rounded up to whole tokens: 90.5 minutes at 0.1 a minute make 9.05, so 10 are
    /// needed, and a balance of 10 will do.
    /// </summary>
    public bool CanRush() => UserManager.Instance.UserData.goldCoin >= RushCost();

    // Single precision drops the rounding noise that would push a whole price up by one.
    public int RushCost() => (int)MathF.Ceiling((float)(GetCurrentUpgradeRemainingMins() * Config.TokenForRushUpgradePerMin));

    public Template? GetCurrentArenaObjectModel(ArenaState type, int currentLevel)
    {
        var level = currentLevel == OwnLevel ? GetFacilityLevel(type) : currentLevel;
        // Below level 1 nothing stands on the plot, except the parking lot, which has a model for
        // level 0 too.
        if (ModelPrefix(type) is not { } prefix || (level < 1 && type != ArenaState.ParkingLot))
        {
            return null;
        }

        // The top level's asset ends in "Max" instead of its number; others use two digits, so
        // level 3 ends in "03".
        return Assets.Template(prefix + (level == GetMaxLevel(type) ? "Max" : $"{level:00}"));
    }

    private static string? ModelPrefix(ArenaState type) => type switch
    {
        ArenaState.Stadium => "StartedResources/Prefabs/Arena/Stadium/Stadium_LV_",
        ArenaState.TrainingCentre => "StartedResources/Prefabs/Arena/Training/TrainingGround_LV_",
        ArenaState.ClubUtilities => "StartedResources/Prefabs/Arena/Club/ClubUtilities_LV_",
        ArenaState.HealthCare => "StartedResources/Prefabs/Arena/Health/HealthCare_LV_",
        ArenaState.Therapy => "StartedResources/Prefabs/Arena/Therapy/Therapy_LV_",
        ArenaState.ParkingLot => "StartedResources/Prefabs/Arena/Parking/ParkingLot_LV_",
        ArenaState.AdministrationOffice => "StartedResources/Prefabs/Arena/Admin/AdministrationOffice_LV_",
        _ => null,
    };

    private FacilityModel? CurrentRow(ArenaState facility) => Config.GetFacilityConfig(facility, GetFacilityLevel(facility));
}
