namespace Quorvane.Druvell;

/// <summary>Words the time left of an offer, and makes a new text only when the minute changes.</summary>
public sealed class OfferCountdown
{
    private long _minutesLeft = long.MinValue;

    /// <summary>Such as "1d 3h 20m"; empty in the last minute, and "Expired" after it.</summary>
    public static string GetEndDateTimeString(DateTime end, DateTime now)
    {
        var left = end - now;
        return now >= end ? "Expired" : Part(left.Days, "d ") + Part(left.Hours, "h ") + Part(left.Minutes, "m");

        static string Part(int count, string unit) => count > 0 ? count + unit : "";
    }

    /// <returns>Null while the last answer still holds.</returns>
    public string? Advance(DateTime end, DateTime now)
    {
        var minutesLeft = now >= end ? -1 : (long)(end - now).TotalMinutes;
        if (minutesLeft == _minutesLeft)
        {
            return null;
        }

        _minutesLeft = minutesLeft;
        return GetEndDateTimeString(end, now);
    }
}
