using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>Moves dates to and from the forms they are stored in, which read back the same on every device.</summary>
public static class DateTimeHelper
{
    public static readonly CultureInfo StandardCultureInfo = CultureInfo.GetCultureInfo("en-GB");
    public static readonly CultureInfo CompensationCultureInfo = CultureInfo.GetCultureInfo("en-US");

    public static string ConvertToString(DateTime date, TimeSpan baseUtcOffset = default) =>
        (date + baseUtcOffset).ToString(StandardCultureInfo);

    /// <summary>Reads a stored date; one that an older version wrote in the device's culture is understood too.</summary>
    public static bool TryParse(string? text, out DateTime date, DateTimeKind kind = DateTimeKind.Unspecified)
    {
        if (!DateTime.TryParse(text, StandardCultureInfo, out date) && !DateTime.TryParse(text, out date))
        {
            return false;
        }

        if (kind != DateTimeKind.Unspecified)
        {
            date = TimeHelper.ChangeDateTimeKind(date, kind);
        }

        return true;
    }

    public static bool TryParseCompensation(string? text, out DateTime date) =>
        DateTime.TryParse(text, CompensationCultureInfo, out date);

    public static DateTime ConvertFromUnixTimestamp(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static long ConvertToUnixTimestamp(DateTime date) => (long)(date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
