/*
 * Turns time spans into countdown texts and dates into chat labels. The longer countdowns combine
 * whole days with what remains below a day, and GetDdTime and GetHhMmSsTime supply those two parts
 * to the short and long forms. The chat methods compare the date's own clock value with
 * Clock.LocalNow and convert nothing, so callers must pass local time.
 */
namespace Quorvane.Druvell;

/// <summary>Short texts for countdowns and for the dates of chat messages.</summary>
public static class TimeFormat
{
    private static string Today => Texts.Get(LocalizationKeys.Alliance.today);
    private static string Yesterday => Texts.Get(LocalizationKeys.Alliance.yesterday);

    public static string GetDdTime(TimeSpan span) => span.Days < 1 ? "" : $"{span.Days}d";

    /// <summary>The two largest units below a day; whole days are left out.</summary>
    public static string GetHhMmSsTime(TimeSpan span) => span switch
    {
        { Hours: > 0 } => $"{span.Hours}h {span.Minutes}m",
        { Minutes: > 0 } => $"{span.Minutes}m {span.Seconds}s",
        _ => $"{span.Seconds}s",
    };

    public static string ToShowShortTime(TimeSpan span) => span.Days < 1 ? GetHhMmSsTime(span) : GetDdTime(span);

    /// <summary>
    /// Under a day the first part is empty, and Trim takes away the line break that would otherwise
    /// lead the text.
    /// </summary>
    public static string ToShowLongTime(TimeSpan span) => (GetDdTime(span) + "\r\n" + GetHhMmSsTime(span)).Trim();

    public static string ToShowTime(TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days}d {span.Hours}h {span.Minutes}m {span.Seconds}s",
        { Hours: > 0 } => $"{span.Hours}h {span.Minutes}m {span.Seconds}s",
        _ => GetHhMmSsTime(span),
    };

    public static string ToShowTime_dhm(TimeSpan span) => $"{span.Days}d {span.Hours}h {span.Minutes}m";

    /// <summary>
    /// Both sides are cut to midnight, so calendar days count and not spans of 24 hours: at 00:01 a
    /// message from 23:59 is already Yesterday. A future date gives a negative number and is
    /// written out.
    /// </summary>
    public static string GetChatDateTime(DateTime date) => (Clock.LocalNow.Date - date.Date).Days switch
    {
        0 => Today,
        1 => Yesterday,
        _ => date.ToString(date.Year == Clock.LocalNow.Year ? "dd/MM" : "d"),
    };

    public static string GetFriendChatNodeDateTime(DateTime date) =>
        date.Date == Clock.LocalNow.Date ? date.ToString("hh:mm tt") : GetChatDateTime(date);

    public static string GetChatDateTime2(DateTime date)
    {
        var now = Clock.LocalNow;
        if (now.Year != date.Year)
        {
            return PastDate(now.Year - date.Year, "Are you came from future? next {0}year(s)", "ddd, dd MMMM yyyy");
        }

        if (now.Month != date.Month)
        {
            return PastDate(now.Month - date.Month, "Are you came from future? next {0}month(s)", "ddd, dd/MM");
        }

        // Year and month match by now, so the day numbers can be subtracted directly.
        return (now.Day - date.Day) switch
        {
            0 => Today,
            1 => Yesterday,
            var days => PastDate(days, "Are you came from future? next {0}day(s)", "ddd, d"),
        };

        string PastDate(int ago, string future, string format) => ago < 0 ? string.Format(future, ago) : date.ToString(format);
    }
}
