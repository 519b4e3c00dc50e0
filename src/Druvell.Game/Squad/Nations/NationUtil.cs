namespace Quorvane.Druvell;

/// <summary>Knows the countries: their names, their codes and which one to suggest for the device's language.</summary>
public sealed partial class NationUtil
{
    public const int trimNameIfExceed = 22;

    private const int NameColumn = 0;
    private const int TwoLetterColumn = 1;
    private const int ThreeLetterColumn = 2;

    private static NationUtil? _instance;

    private readonly string?[,] textData = CSVReader.SplitCsvGrid(Assets.Text("NationList") ?? "");

    private NationUtil() => CountryList = [.. Lines.Select(line => textData[NameColumn, line] ?? "").Where(name => name.Length > 0)];

    /// <summary>The one list, made by <see cref="Init"/>; absent until then.</summary>
    public static NationUtil? Instance => _instance;

    /// <summary>The names for pickers, the cricket nations first.</summary>
    public List<string> CountryList { get; }

    private IEnumerable<int> Lines => Enumerable.Range(0, textData.GetLength(1));

    /// <summary>Reads the list once; later calls change nothing.</summary>
    public static void Init() => _instance ??= new NationUtil();

    /// <summary>A country's code of two or three letters; empty for an unknown name.</summary>
    public string FindISOCode(string country, bool useTwoDigit = false) =>
        Find(NameColumn, country, useTwoDigit ? TwoLetterColumn : ThreeLetterColumn) ?? "";

    public string FindNation(string ISOCode)
    {
        if (Find(ISOCode.Length == 2 ? TwoLetterColumn : ThreeLetterColumn, ISOCode, NameColumn) is { } name)
        {
            return name;
        }

        Log.Warning($"NationUtil: country name for ISO code {ISOCode} not found.");
        return "Unknown";
    }

    public string FormatName(string countryName) => StringUtilHelper.TrimStringIfTooLong(countryName, trimNameIfExceed);

    public UserGuestData? GetCountryData(string country) => Array.Find(DefaultGuestData, row => row.Country == country);

    public UserGuestData GetCurrentCountry()
    {
        var language = App.Language;
        if (Array.Find(DefaultGuestData, row => row.Language == language) is { } match)
        {
            return match;
        }

        var fallback = DefaultGuestData[0];
        Log.Info($"NationUtils: unable to find country for language: {language}. Default country will be use: {fallback.Country}");
        return fallback;
    }

    private string? Find(int keyColumn, string key, int valueColumn) =>
        Lines.Where(line => textData[keyColumn, line] == key).Select(line => textData[valueColumn, line]).FirstOrDefault();
}
