/*
 * Keeps the number of restores in the device's settings beside the UTC day it belongs to.
 * InitPrepareationBarRestoreCount has to run before the count is used, since reading and adding do
 * not compare the day.
 */
using System.Globalization;

namespace Quorvane.Druvell;

// The device's count of today's restores by advert.
public sealed partial class PreparationHandler
{
    public const string PREPAREATIONBARRESTORE_TIME_PREF_KEY = "PrepareationBarRestoreTime";
    public const string PREPAREATIONBARRESTORE_COUNT_PREF_KEY = "PrepareationBarRestoreCount";
    public const int MAX_PREPAREATIONBARRESTORE_COUNT = 10;

    /// <summary>
    /// The invariant culture keeps the text the same whatever calendar or language the device uses.
    /// </summary>
    private static string Today => Clock.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static void InitPrepareationBarRestoreCount()
    {
        // Tests for a different day and not a later one, so a clock set back also starts a new
        // count.
        if (Settings.GetString(PREPAREATIONBARRESTORE_TIME_PREF_KEY) != Today)
        {
            ResetPrepareationBarRestoreCount();
        }
    }

    public static void ResetPrepareationBarRestoreCount()
    {
        Settings.SetString(PREPAREATIONBARRESTORE_TIME_PREF_KEY, Today);
        Settings.SetInt(PREPAREATIONBARRESTORE_COUNT_PREF_KEY, 0);
    }

    public static int GetPrepareationBarRestoreCount() => Settings.GetInt(PREPAREATIONBARRESTORE_COUNT_PREF_KEY);

    public static int AddPrepareationBarRestoreCount()
    {
        // Without a stored day the next init would take the count for an old one and set it to
        // zero.
        if (Settings.GetString(PREPAREATIONBARRESTORE_TIME_PREF_KEY) == "")
        {
            Settings.SetString(PREPAREATIONBARRESTORE_TIME_PREF_KEY, Today);
        }

        var count = GetPrepareationBarRestoreCount() + 1;
        Settings.SetInt(PREPAREATIONBARRESTORE_COUNT_PREF_KEY, count);
        return count;
    }
}
