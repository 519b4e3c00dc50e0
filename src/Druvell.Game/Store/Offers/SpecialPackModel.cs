/*
 * Maps a pack's name to its family, and the family to the multiplier shown on its poster.
 * GetPackByType chains the two tables: "Legend Pack" gives LegendPack, then "4x". A name outside
 * the first table gets no multiplier, while a family outside the second gets DefaultXValue.
 */
namespace Quorvane.Druvell;

/// <summary>The families of offer pack, and how many times its price each is worth.</summary>
public static class SpecialPackModel
{
    public const string DefaultXValue = "2";
    public const string DiamondPackName = "Diamond Pack";
    public const string LegendPackName = "Legend Pack";
    public const string SuperStarPackName = "Super Star Pack";
    public const string StarterPackName = "Starter";
    public const string BoosterPackName = "Booster Pack";
    public const string WeeklyBoosterPackName = "Weekly Booster";

    /// <summary>
    /// Names must match exactly, case included, so a pack renamed in the catalogue needs its
    /// constant changed too.
    /// </summary>
    private static readonly Dictionary<string, PackType> _packsByType = new()
    {
        [DiamondPackName] = PackType.DiamondPack,
        [LegendPackName] = PackType.LegendPack,
        [SuperStarPackName] = PackType.SuperStarPack,
        [StarterPackName] = PackType.StarterPack,
        [BoosterPackName] = PackType.BoosterPack,
        [WeeklyBoosterPackName] = PackType.WeeklyBoosterPack,
    };

    private static readonly Dictionary<PackType, string> _xValues = new()
    {
        [PackType.DiamondPack] = "3x",
        [PackType.LegendPack] = "4x",
        [PackType.SuperStarPack] = "6x",
        [PackType.BoosterPack] = "10x",
        [PackType.WeeklyBoosterPack] = "20x",
    };

    public enum PackType
    {
        /// <summary>
        /// The enum's zero value, which the default PackData of an unlisted name carries; putting
        /// another member first changes the artwork such a pack shows.
        /// </summary>
        DiamondPack,
        LegendPack,
        SuperStarPack,
        StarterPack,
        BoosterPack,
        WeeklyBoosterPack,
    }

    public static PackData GetPackByType(string packName) =>
        _packsByType.TryGetValue(packName, out var type) ? new PackData(GetXValue(type), type) : default;

    public static string GetXValue(PackType type)
    {
        // StarterPack has no entry in _xValues, so it takes this path and gets "2".
        if (!_xValues.TryGetValue(type, out var value))
        {
            Log.Error($"XValue by pack name - {type} not found.");
        }

        return value ?? DefaultXValue;
    }

    /// <summary>A pack's look and its multiplier, which a pack of no family lacks.</summary>
    public readonly record struct PackData(string? XValue, PackType PackType);
}
