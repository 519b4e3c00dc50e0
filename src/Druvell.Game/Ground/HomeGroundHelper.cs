namespace Quorvane.Druvell;

/// <summary>The club's facility levels read against the older ground configuration, for the classic screens.</summary>
public static class HomeGroundHelper
{
    private static HomeGroundConfig Config => DataManager.Instance.GroundConfig;

    public static int GetFacilityLevel(FacilityType facility) => UserManager.Instance.clubData.Ground.GetValueOrDefault(facility);

    /// <summary>
    /// Follows the rows from level 1 to the one that names itself as the next. A gap in the chain ends it at the last level found,
    /// and a chain that loops back gives the highest level it passed.
    /// </summary>
    public static int GetMaxLevel(FacilityType facility)
    {
        var level = 1;
        var seen = new HashSet<int> { level };
        while (Config.GetFacilityConfig(facility, level) is { } row && row.Level != row.NextLevel
            && Config.GetFacilityConfig(facility, row.NextLevel) is not null)
        {
            if (!seen.Add(row.NextLevel))
            {
                return seen.Max();
            }

            level = row.NextLevel;
        }

        return level;
    }

    public static bool IsMaxAllFacility() => UserManager.Instance.clubData.Ground.All(
        entry => Config.IsFacilityDisabled(entry.Key) || entry.Value >= GetMaxLevel(entry.Key));
}
