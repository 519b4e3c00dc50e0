/*
 * Fetches CSV text over the network and turns it into rows of cells, then a header row into a map
 * from header text to columns. RequestCsvText fills a container and runs its callback;
 * TryParseGoogleSheet cuts the text with SplitLines and hands each line to SplitFields;
 * TryCreateHeaderIndexLookup reads a header row against a definition table such as those built
 * here. SplitFields walks a line as a small state machine over two shared static buffers, and
 * CloseReadingStream moves the finished cell from one to the other.
 */
namespace Quorvane.Druvell;

/// <summary>Downloads published spreadsheets as CSV and splits them into rows of cells.</summary>
public static class GoogleSheetHelper
{
    private const char Quote = '"';
    private const char Comma = ',';

    private static readonly List<char> tempCharList = [];
    private static readonly List<string> tempStringList = [];
    /// <summary>
    /// The pair must come before the lone carriage return, as Split takes the first separator that
    /// fits at a position; otherwise each line feed would stay at the start of the next line.
    /// </summary>
    private static readonly string[] splitLineStrings = ["\r\n", "\r"];

    /// <summary>Where the field splitter stands: between cells, inside a quoted cell, or inside a plain one.</summary>
    public enum SplitState
    {
        FindStart,
        FindEndWithDoubleQuoteComma,
        FindEndWithComma,
    }

    /// <summary>The address of a sheet that the game's operators publish beside the game server.</summary>
    public static string PublishedSheetUrl(string fileName) => Uri.TryCreate(ServerLink.HostAddress, UriKind.Absolute, out var server)
        ? $"{(server.Scheme == "wss" ? "https" : "http")}://{server.Authority}/sheets/{fileName}"
        : "http://127.0.0.1:8322/sheets/" + fileName;

    public static void RequestCsvText(RequestCsvContainer container) => Network.Get(container.Uri, result =>
    {
        if (result.IsSuccess || result.Status == 304)
        {
            container.SetCsvText(result.Text);
        }
        else
        {
            Log.Error("GoogleSheetHelper: error getting csv file: " + container.Name);
            // Only status 0 brings an exception with the error text; any other failed status
            // passes null. The callback below runs after success and failure alike.
            container.SetException(result.Status == 0 ? new IOException(result.Error) : null);
        }

        container.Callback?.Invoke();
    });

    public static bool TryParseGoogleSheet(string? csvText, out List<string[]> rows)
    {
        rows = [];
        if (string.IsNullOrEmpty(csvText))
        {
            return Refuse("GoogleSheetHelper: csvText is null or empty.");
        }

        foreach (var line in SplitLines(csvText))
        {
            SplitFields(line, out var cells);
            // Only an empty line gives no cells, such as the one after a final line break; a line
            // of one comma gives two empty cells and is kept.
            if (cells.Length == 0)
            {
                Log.Warning("GoogleSheetHelper: there is an empty line in the data or unable to split fields. This line will be skipped. It cannot be processed.");
                continue;
            }

            rows.Add(cells);
        }

        return rows.Count > 0 || Refuse("GoogleSheetHelper: the headers are missing. At least the header should not be missing.");
    }

    /// <summary>Maps each known header of a row to the first and the last column that it spans.</summary>
    public static bool TryCreateHeaderIndexLookup(
        string?[] headerCellsLine, Dictionary<string, HeaderDefinition> headerDefinitions, out Dictionary<string, Args<int, int>> lookup)
    {
        // The end column is inclusive: a header with a columnCount of 3 at column 2 gets 2 and 4.
        // Blank cells are skipped, which lets a wide header leave its further columns empty, and
        // the first of two equal headers keeps its entry.
        lookup = [];
        foreach (var (column, text) in headerCellsLine.Index())
        {
            if (string.IsNullOrEmpty(text))
            {
                continue;
            }

            if (!headerDefinitions.TryGetValue(text, out var header))
            {
                Log.Warning("GoogleSheetHelper: there is a cell text value: " + text
                    + " which does not exist in the header definitions lookup while creating header index. The value will be ignored.");
            }
            else if (!lookup.TryAdd(text, new(column, column + header.columnCount - 1)))
            {
                Log.Warning("GoogleSheetHelper: redundant cell text while creating header index, value: " + text
                    + $" at index: {column}. The value will be ignored.");
            }
        }

        return lookup.Count > 0 || Refuse("GoogleSheetHelper: created header index lookup has zero count. How can there be no header value?");
    }

    /// <summary>
    /// The support header spans three columns and the others one. ToDictionary throws on a repeated
    /// key, so bundleNameKeys must hold no duplicate and none of the three names before it.
    /// </summary>
    public static Dictionary<string, HeaderDefinition> GetBundleVersionHeaderDefinitions() =>
        new[] { BundleVersionHeader.support, BundleVersionHeader.platform, BundleVersionHeader.version }
            .Concat(BundleVersionHeader.bundleNameKeys)
            .ToDictionary(text => text, text => new HeaderDefinition(text, text == BundleVersionHeader.support ? 3 : 1));

    public static Dictionary<string, HeaderDefinition> GetBundleSettingsHeaderDefinitions() =>
        BundleSettingsHeader.settingKeys.ToDictionary(text => text, text => new HeaderDefinition(text, 1));

    /// <summary>Cuts at carriage returns only: a lone line feed is a break inside a cell.</summary>
    public static string[] SplitLines(string text) => text.Split(splitLineStrings, StringSplitOptions.None);

    /// <summary>Splits a line at the commas outside quotes. Nothing is trimmed, and a doubled quote stays doubled.</summary>
    /// <remarks>The buffers are shared, so one split must end before the next begins; each leaves them empty.</remarks>
    public static void SplitFields(string line, out string[] cells)
    {
        // With a,"b,c",d the first comma closes a, the quote opens a cell that keeps its comma,
        // and the quote before the next comma ends it, which gives the cells a, then b,c and then
        // d.
        var state = SplitState.FindStart;
        for (var i = 0; i < line.Length; i++)
        {
            var (character, last) = (line[i], i == line.Length - 1);
            switch (state)
            {
                case SplitState.FindStart when character == Quote && !last:
                    state = SplitState.FindEndWithDoubleQuoteComma;
                    break;
                case SplitState.FindStart when character == Comma:
                    CloseReadingStream();
                    if (last)
                    {
                        // A comma at the end also has an empty cell after it, so a line of a
                        // single comma yields two.
                        CloseReadingStream();
                    }

                    break;
                case SplitState.FindStart:
                case SplitState.FindEndWithComma when character != Comma:
                    tempCharList.Add(character);
                    state = SplitState.FindEndWithComma;
                    if (last)
                    {
                        CloseReadingStream();
                    }

                    break;
                case SplitState.FindEndWithComma:
                    CloseReadingStream();
                    state = SplitState.FindStart;
                    if (last)
                    {
                        CloseReadingStream();
                    }

                    break;
                case SplitState.FindEndWithDoubleQuoteComma when character == Quote && (last || line[i + 1] == Comma):
                    CloseReadingStream();
                    state = SplitState.FindStart;
                    // Steps over the comma after the closing quote, which would otherwise be read
                    // as an empty cell; at the end of the line it merely ends the loop.
                    i++;
                    break;
                default:
                    tempCharList.Add(character);
                    if (last)
                    {
                        // A quoted cell still open at the end is closed here, so that its
                        // characters do not leak into the next line's first cell.
                        CloseReadingStream();
                    }

                    break;
            }
        }

        cells = [.. tempStringList];
        tempStringList.Clear();
    }

    /// <summary>Ends the cell being read, an empty one when nothing was read.</summary>
    public static void CloseReadingStream()
    {
        tempStringList.Add(new string([.. tempCharList]));
        tempCharList.Clear();
    }

    /// <summary>
    /// Returning false lets callers warn and fail in one expression; after || it runs only when the
    /// check before it failed.
    /// </summary>
    private static bool Refuse(string warning)
    {
        Log.Warning(warning);
        return false;
    }
}
