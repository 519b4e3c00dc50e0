/*
 * Holds the balance tables of the home ground and the lookups over them. Levels run from 1 to
 * TopLevel and each table is indexed by level minus one, so a level outside that range throws.
 * Construction takes its costs, times and requirements from here, Effect turns a club's current
 * level into a number for other features, and Config sends the same tables to the client.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>A building of the home ground.</summary>
internal enum Facility
{
    /// <summary>
    /// As the default value, it also marks a club that has no upgrade under way.
    /// </summary>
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

/// <summary>What each level of each facility costs and does.</summary>
internal static class Facilities
{
    public const int TopLevel = 5;
    /// <summary>
    /// A day has 48 half hours, so one token buys 30 minutes, as much as one advert saves.
    /// </summary>
    public const int RushTokensPerDay = 48;

    public static readonly Facility[] Closed = [Facility.Field, Facility.Broadcasting, Facility.Youth];

    /// <summary>
    /// Must stay below Closed, because static fields are initialised in textual order and this one
    /// reads it. Seven facilities remain.
    /// </summary>
    public static readonly Facility[] Open = [.. Enum.GetValues<Facility>().Except([Facility.None, .. Closed])];

    /// <summary>
    /// Costs and minutes belong to leaving a level. The closing 0 is for the top level, which
    /// cannot be left but still needs a row in Config.
    /// </summary>
    private static readonly int[] UpgradeCosts = [600, 1500, 4000, 9000, 0];
    private static readonly int[] UpgradeMinutes = [30, 180, 720, 1440, 0];
    /// <summary>
    /// Unlike the two tables above, this one is indexed by the level to be reached.
    /// </summary>
    private static readonly int[] ManagerLevels = [1, 1, 3, 6, 10];

    /// <summary>The name and the size, level by level, of each facility's effect.</summary>
    private static readonly Dictionary<Facility, (string Name, double[] Sizes)> Effects = new()
    {
        [Facility.Stadium] = ("Seat", [5000, 9000, 15000, 24000, 40000]),
        [Facility.Field] = ("HomeInjuryChanceReduction", [0, 0, 0, 0, 0]),
        [Facility.Broadcasting] = ("AdditionNumberOfFans", [0, 0, 0, 0, 0]),
        [Facility.TrainingCentre] = ("TrainingModifier", [1, 1.1, 1.2, 1.35, 1.5]),
        [Facility.ClubUtilities] = ("ExtraCashPerFans", [2, 4, 6, 9, 12]),
        [Facility.HealthCare] = ("HealthPackGenerationRate", [1, 2, 3, 4, 5]),
        [Facility.Therapy] = ("RestPackGenerationRate", [2, 4, 6, 9, 12]),
        [Facility.Youth] = ("PlayerGenerationRate", [0, 0, 0, 0, 0]),
        [Facility.ParkingLot] = ("Car", [200, 450, 800, 1300, 2000]),
        [Facility.AdministrationOffice] = ("ContractFeeDiscount", [0, 0.05, 0.1, 0.15, 0.2]),
    };

    /// <summary>
    /// A facility missing from Ground counts as level 1. An administration office at level 4 gives
    /// 0.15.
    /// </summary>
    public static double Effect(Club club, Facility facility) =>
        Effects[facility].Sizes[club.Ground.GetValueOrDefault(facility, 1) - 1];

    /// <summary>The cash for going from a level to the next.</summary>
    public static int UpgradeCost(Facility facility, int level) => UpgradeCosts[level - 1] * (facility == Facility.Stadium ? 2 : 1);

    public static TimeSpan UpgradeTime(int level) => TimeSpan.FromMinutes(UpgradeMinutes[level - 1]);

    /// <summary>
    /// Takes the target level where UpgradeCost takes the present one: going from 2 to 3 costs
    /// UpgradeCost at 2, 1500 for most facilities, and needs manager level 3.
    /// </summary>
    public static int ManagerLevelToReach(int level) => ManagerLevels[level - 1];

    public static int UpgradeXp(int level) => 40 * level;

    /// <summary>The whole table as "GroundConfig".</summary>
    public static Dictionary<string, object> Config()
    {
        var config = new Dictionary<string, object>
        {
            ["TokenForRushUpgrade"] = RushTokensPerDay,
            ["GroundLevelLimit"] = TopLevel * Open.Length,
            ["DisableFacility"] = Closed,
        };
        // Closed facilities get rows too, and DisableFacility tells them apart.
        foreach (var facility in Effects.Keys)
        {
            config[$"{facility}Facility"] = Enumerable.Range(1, TopLevel).Select(level => Row(facility, level));
        }

        return config;
    }

    private static Dictionary<string, object> Row(Facility facility, int level)
    {
        // Cost, minutes and XP describe leaving this level, but ManagerLevel is what reaching it
        // took. The level 3 row has 4000, 720 and 120 beside manager level 3, with the cost
        // doubled for the stadium.
        var row = new Dictionary<string, object>
        {
            ["Level"] = level,
            ["NextLevel"] = Math.Min(level + 1, TopLevel),
            ["Name"] = $"{facility} {level}",
            ["Description"] = "",
            ["NextUpgradeCost"] = UpgradeCost(facility, level),
            ["MinuteToUpgrade"] = UpgradeTime(level).TotalMinutes,
            ["UnlockLevel"] = 1,
            ["ManagerLevel"] = ManagerLevelToReach(level),
            ["XpGain"] = UpgradeXp(level),
            [Effects[facility].Name] = Effects[facility].Sizes[level - 1],
        };
        if (facility is Facility.HealthCare or Facility.Therapy or Facility.Youth)
        {
            row["CycleDate"] = 1;
        }

        return row;
    }
}
