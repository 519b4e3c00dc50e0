namespace Quorvane.Druvell.LocalServer;

/// <summary>Says which of the four weekend packs is on sale in the weeks around today.</summary>
internal static class OfferCalendar
{
    private const int WeekendPacks = 4;

    /// <summary>Weeks count from day zero, which is a Monday.</summary>
    public static int WeekOf(DateTime time) => DateOnly.FromDateTime(time).DayNumber / 7;

    public static DateOnly MondayOf(int week) => DateOnly.FromDayNumber(week * 7);

    public static int PackNumberOf(int week) => (week % WeekendPacks) + 1;

    public static IEnumerable<string> Rows(DateTime now)
    {
        yield return "Name,Start,End,Number";

        // The weeks on either side cover a client whose local date differs from ours.
        var thisWeek = WeekOf(now);
        for (var week = thisWeek - 1; week <= thisWeek + 1; week++)
        {
            var monday = MondayOf(week);
            yield return FormattableString.Invariant(
                $"Weekends Pack,{monday:M/d/yyyy},{monday.AddDays(6):M/d/yyyy},{PackNumberOf(week)}");
        }
    }
}
