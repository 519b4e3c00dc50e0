/*
 * Downloads the offer calendar as CSV and hands the first row that covers the given moment to
 * DataManager as the pack on sale. InitSpecialPackConfig waits for the request and passes the text
 * to Apply, which tries the rows in order through TryOffer. Finished turns true after a failed
 * download as well, so code that waits for it must not read it as success.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>Reads the published calendar that says which event pack is on sale today. The catalogue must have arrived first.</summary>
public static class SpecialPackConfig
{
    public const string WEEKENDS_PACK_NAME = "Weekends Pack";
    public const string HALLOWEEN_PACK_NAME = "Halloween";
    public const string THANKSGIVING_PACK_NAME = "Thanksgiving";
    public const string BLACKFRIDAY_PACK_NAME = "Black Friday";
    public const string BLACKFRIDAYENCORE_PACK_NAME = "Cyber Monday";
    public const string CHRISTMAS_PACK_NAME = "Christmas";
    public const string CHRISTMASBOXING_PACK_NAME = "Christmas Boxing";
    public const string NEWYEAR_PACK_NAME = "New Year";

    /// <summary>The calendar is published beside the game server.</summary>
    public static string SPECIAL_PACK_CONFIG_URL => GoogleSheetHelper.PublishedSheetUrl("offers.csv");

    /// <summary>Whether the calendar has been dealt with, whatever came of it.</summary>
    public static bool Finished { get; set; }

    public static IEnumerator InitSpecialPackConfig()
    {
        Finished = false;
        var job = new RequestCsvContainer("SpecialPackConfig", SPECIAL_PACK_CONFIG_URL);
        GoogleSheetHelper.RequestCsvText(job);
        yield return Wait.Until(() => job.IsFinished);
        if (job.IsSuccess)
        {
            yield return null;
            Apply(job.CsvText, Clock.LocalNow);
        }
        else
        {
            Log.Warning("SpecialPackConfig: Could not load special pack config from google spread sheet: " + job.ExceptionMessage);
        }

        Finished = true;
    }

    /// <summary>Puts on offer the pack of the first row that covers a moment.</summary>
    public static void Apply(string? calendar, DateTime now)
    {
        // The first row is skipped as a heading, so a usable calendar has at least two.
        if (!GoogleSheetHelper.TryParseGoogleSheet(calendar, out var rows) || rows.Count < 2)
        {
            Log.Error("Could not parse the google sheet for special pack config.");
            return;
        }

        // A bad cell throws, and catching that here lets the coroutine go on to set Finished. Rows
        // after the bad one are not tried.
        try
        {
            if (!rows.Skip(1).Any(row => TryOffer(row, now)))
            {
                Log.Warning("Cannot find the available event pack from google sheet");
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Error("Could not parse special pack config.");
        }
    }

    private static bool TryOffer(string[] row, DateTime now)
    {
        // The last day counts in full: the added day makes the end exclusive, so a row naming the
        // same day twice covers the 24 hours from its midnight.
        var (start, end) = (ReadDay(row[1]), ReadDay(row[2]).AddDays(1));
        if (now < start || now >= end)
        {
            return false;
        }

        // Only a weekend row reads the fourth cell, a number; other rows are offered by name.
        if (row[0] != WEEKENDS_PACK_NAME)
        {
            DataManager.Instance.SetAvailableEventPack(row[0], start, end);
        }
        else if (int.TryParse(row[3], CultureInfo.InvariantCulture, out var number))
        {
            DataManager.Instance.SetAvailableWeekendPack(number, start, end);
        }

        return true;
    }

    /// <summary>
    /// A cell holds month, day and year in that order, parted by slashes. A missing part, a word or
    /// a month of 13 throws one of the exceptions that Apply catches.
    /// </summary>
    private static DateTime ReadDay(string cell)
    {
        var parts = Array.ConvertAll(cell.Split('/'), part => int.Parse(part, CultureInfo.InvariantCulture));
        return new DateTime(parts[2], parts[0], parts[1]);
    }
}
