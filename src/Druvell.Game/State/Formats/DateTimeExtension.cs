namespace Quorvane.Druvell;

/// <summary>Short texts for a date or a time of day, and comparisons that ignore fractions of a second.</summary>
public static class DateTimeExtension
{
    public static string FormatToDateLocale(this DateTime date) => $"{date.Day}/{date.Month}";

    public static string FormatToTimeLocale(this DateTime date) => date.ToShortTimeString();

    public static bool EqualsUpToSeconds(this DateTime a, DateTime b) =>
        a.Ticks / TimeSpan.TicksPerSecond == b.Ticks / TimeSpan.TicksPerSecond;

    public static bool EqualsUpToSecondThreadhold(this DateTime a, DateTime b, int threshold) =>
        Math.Abs((a - b).TotalSeconds) <= threshold;
}
