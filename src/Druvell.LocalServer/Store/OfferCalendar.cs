namespace Quorvane.Druvell.LocalServer;

/// <summary>Says which of the four weekend packs is on sale in the weeks around today.</summary>
internal static class OfferCalendar
{
    private const int WeekendPacks = 4;

    public static IEnumerable<string> Rows(DateTime now)
    {
        yield return "Name,Start,End,Number";

        // Day zero is a Monday. The weeks on either side cover a client whose local date differs from ours.
        var thisWeek = DateOnly.FromDateTime(now).DayNumber / 7;
        for (var week = thisWeek - 1; week <= thisWeek + 1; week++)
        {
            var monday = DateOnly.FromDayNumber(week * 7);
            yield return FormattableString.Invariant(
                $"Weekends Pack,{monday:M/d/yyyy},{monday.AddDays(6):M/d/yyyy},{week % WeekendPacks + 1}");
        }
    }
}
