namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// The spreadsheets that the game's operators would publish, as CSV with the CR LF line ends that the client needs, and none
/// after the last row, which the client would read as an empty line.
/// </summary>
internal static class Sheets
{
    public static string? Read(string path, DateTime now)
    {
        var rows = path switch
        {
            "/sheets/offers.csv" => OfferCalendar.Rows(now),
            Community.SheetPath => Community.Rows(),
            _ => null,
        };
        return rows is null ? null : string.Join("\r\n", rows);
    }
}
