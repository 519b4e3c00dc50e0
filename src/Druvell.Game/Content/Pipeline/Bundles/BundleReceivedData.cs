/*
 * Parses two sheets of CSV text in the constructor and then answers which bundles a client version
 * and tier have on the running platform. The settings sheet gives an address prefix per platform,
 * bundle and tier; the version sheet gives a version code per version, tier, platform and bundle.
 * TryGetBundleCompleteInfo joins the two by bundle name. A sheet that cannot be read makes the
 * whole object invalid, while a bad row is logged and skipped.
 */
namespace Quorvane.Druvell;

/// <summary>The bundle-version and bundle-settings sheets, read into lookups that say where this client's bundles are.</summary>
public sealed class BundleReceivedData
{
    private const string Name = "BundleReceivedData: ";

    private readonly BundleVersionData bundleVersionData = new();
    private readonly BundleSettingData bundleSettingData = new();

    /// <summary>Reads the settings sheet first, and the version sheet only when that worked.</summary>
    public BundleReceivedData(string tierBundleCsvText, string settingCsvText) =>
        IsDataValid = TryParseBundleSetting(settingCsvText) && TryParseBundleVersion(tierBundleCsvText);

    /// <summary>
    /// True means that both sheets and their headers could be read, not that every row was
    /// accepted. Lookups refuse to answer while it is false.
    /// </summary>
    public bool IsDataValid { get; }

    /// <summary>
    /// The platform's name is given even when the result is None, so that the caller can report
    /// which platform was not supported.
    /// </summary>
    public static PlatformBundleType GetCurrentPlatformType(out string platformName)
    {
        platformName = App.Platform.ToString();
        return App.Platform switch
        {
            Platform.Android => PlatformBundleType.Android,
            Platform.Ios => PlatformBundleType.iOS,
            _ => PlatformBundleType.None,
        };
    }

    public static PlatformBundleType GetCurrentPlatformType() => GetCurrentPlatformType(out _);

    /// <summary>The bundles of a client version and tier on the running platform, with their full addresses.</summary>
    public bool TryGetBundleCompleteInfo(string version, BundleTierType tierType, out BundleCompleteInfo? completeInfo)
    {
        // The answer stays null on every path that returns false.
        completeInfo = null;
        if (!IsDataValid)
        {
            return Refuse("version and setting data are not valid, GetAvailableBundleUrls() will not work.");
        }

        if (!bundleVersionData.TryGetBundleVersionTiers(version, out var tiers))
        {
            return Refuse("unable to get bundleVersionTiers of a version: " + version);
        }

        if (!tiers.TryGetBundleNameToVersion(tierType, out var platforms))
        {
            return Refuse("unable to get versionContainer of a version: " + version);
        }

        var platform = GetCurrentPlatformType(out var platformName);
        if (platform == PlatformBundleType.None)
        {
            Log.Error(Name + "unsupported platform: " + platformName);
            return false;
        }

        if (!bundleSettingData.TryGetPlatformSettingData(platform, out var settings))
        {
            return Refuse("unable to get platform setting. Fail to TryGetAvailableBundleUrls() on platform " + platform);
        }

        if (!platforms.TryGetPlatformToBundleNames(platform, out var bundles))
        {
            return Refuse("unable to get a platform data that holds bundleNames. Fail to TryGetAvailableBundleUrls() on platform " + platform);
        }

        var answer = new BundleCompleteInfo(version, tierType, platform);
        // Each bundle is judged alone: one without settings, or without a prefix for this tier, is
        // logged and left out while the others are still added.
        foreach (var (name, code) in bundles)
        {
            if (!settings.TryGetBundlePriorityAndUrl(name, out var urls))
            {
                Log.Warning(Name + "unable to get priority and prefix url for bundleName: " + name + " version: " + version + " tier: " + tierType
                    + " platform: " + platform);
            }
            else if (!urls.TryGetPrefixUrl(tierType, out var prefix))
            {
                Log.Warning(Name + "unable to get prefix url for tier: " + tierType + " bundleName: " + name);
            }
            else
            {
                // The prefix and the code are joined with nothing between them, so the prefix must
                // bring its own separator: "base/" and "v7" give "base/v7".
                answer.AddInfo(new(code, name, prefix + code));
            }
        }

        // An answer without bundles is still returned as a success, so callers that need at least
        // one must check Count.
        if (answer.Count == 0)
        {
            Log.Warning(Name + "bundleCompleteInfo has zero url count. This means prefix url in bundleSetting google sheet is not defined. Version: "
                + version + " tierType: " + tierType + " platform: " + platform);
        }

        completeInfo = answer;
        return true;
    }

    /// <summary>
    /// Returning false lets a caller log the reason and fail in a single statement.
    /// </summary>
    private static bool Refuse(string warning)
    {
        Log.Warning(Name + warning);
        return false;
    }

    /// <summary>A cell of a row by its header's first column; a row that ends before it gives the empty text.</summary>
    private static bool TryGetCell(string[] row, Dictionary<string, Args<int, int>> columns, string header, out string cell)
    {
        // False means that the header is unknown. A row too short for the column still succeeds
        // with an empty cell, so callers test for emptiness themselves. Only the first column of
        // the header's span is read.
        cell = "";
        if (!columns.TryGetValue(header, out var span))
        {
            return false;
        }

        cell = Cell(row, span.t1);
        return true;
    }

    private static string Cell(string[] row, int column) => column < row.Length ? row[column] : "";

    /// <summary>A name of the enumeration, whatever its capitals, or its number.</summary>
    private static bool TryRead<T>(string text, out T value)
        where T : struct, Enum => Enum.TryParse(text, ignoreCase: true, out value) && Enum.IsDefined(value);

    /// <summary>
    /// The first row must be the header row; the lookup built from it maps each header to its first
    /// and last column. Both results are meant for use only when the method returns true.
    /// </summary>
    private static bool TryReadSheet(string csvText, Dictionary<string, HeaderDefinition> headers, string sheetName,
        out List<string[]> rows, out Dictionary<string, Args<int, int>> columns)
    {
        columns = [];
        if (!GoogleSheetHelper.TryParseGoogleSheet(csvText, out rows))
        {
            return Refuse($"fail to TryParseGoogleSheet({sheetName}CsvText).");
        }

        // Refuse runs only if the lookup could not be created, and its false then becomes the
        // result.
        return GoogleSheetHelper.TryCreateHeaderIndexLookup(rows[0], headers, out columns)
            || Refuse("fail to TryCreateHeaderIndexLookup() for " + (sheetName == "setting" ? "BundleSetting." : "BundleVersionData."));
    }

    private bool TryParseBundleSetting(string settingCsvText)
    {
        if (!TryReadSheet(settingCsvText, GoogleSheetHelper.GetBundleSettingsHeaderDefinitions(), "setting", out var rows, out var columns))
        {
            return false;
        }

        // The header row is skipped, and rows whose cells are all empty are passed over without a
        // warning.
        foreach (var row in rows.Skip(1).Where(row => row.Any(cell => cell.Length > 0)))
        {
            if (!TryParseCellDataBundleSetting(row, columns))
            {
                Log.Warning(Name + "fail to TryParseCellDataLine(). The failed cell line will be not be added to bundleSetting.");
            }
        }

        // Refused rows do not change the result, so one bad line does not cost the client the rest
        // of the sheet.
        return true;
    }

    private bool TryParseCellDataBundleSetting(string[] row, Dictionary<string, Args<int, int>> columns)
    {
        if (!TryGetCell(row, columns, BundleSettingsHeader.platform, out var platformText))
        {
            return Refuse("cannot find index for retrieving platform data. Fail to TryParseCellDataLine().");
        }

        // An unknown name and an explicit None are both refused, since settings are only looked up
        // for a real platform.
        if (!TryRead<PlatformBundleType>(platformText, out var platform) || platform == PlatformBundleType.None)
        {
            return Refuse("platformBundleType cannot be None. The date is casted from platform string: " + platformText);
        }

        var settings = bundleSettingData.GetOrCreatePlatformSettingData(platform);
        if (!TryGetCell(row, columns, BundleSettingsHeader.bundleName, out var bundleName))
        {
            return Refuse("cannot find index for retrieving bundleName data. Fail to TryParseCellDataLine().");
        }

        // The first row for a platform and bundle wins; later ones are refused rather than merged.
        if (settings.TryGetBundlePriorityAndUrl(bundleName, out _))
        {
            return Refuse("the bundleName: " + bundleName + " has already existed in platformSettingData. This cellLineData will be ignored.");
        }

        // The header finds the column, the lower-case word serves only the warning, and the type
        // is the key under which the prefix is stored.
        var prefixes = new (string Header, string Tier, BundleTierType Type)[]
        {
            (BundleSettingsHeader.productionUrl, "production", BundleTierType.Production),
            (BundleSettingsHeader.stagingUrl, "staging", BundleTierType.Staging),
            (BundleSettingsHeader.developmentUrl, "development", BundleTierType.Development),
        };
        var urls = new BundleUrls(bundleName);
        foreach (var (header, tier, type) in prefixes)
        {
            if (!TryGetCell(row, columns, header, out var prefix))
            {
                return Refuse($"cannot find index for retrieving {tier} url data. Fail to TryParseCellDataLine().");
            }

            // An empty cell means that the bundle has no address for this tier. No prefix is
            // stored, and a later lookup for that tier logs and skips the bundle.
            if (prefix.Length > 0)
            {
                urls.AddPrefixUrl(type, prefix);
            }
        }

        // The prefixes are attached only after all the headers were found, so a refused row leaves
        // no half-filled bundle behind.
        settings.AddBundlePriorityAndUrl(bundleName, urls);
        return true;
    }

    private bool TryParseBundleVersion(string versionCsvText)
    {
        if (!TryReadSheet(versionCsvText, GoogleSheetHelper.GetBundleVersionHeaderDefinitions(), "version", out var rows, out var columns))
        {
            return false;
        }

        foreach (var row in rows.Skip(1).Where(row => row.Any(cell => cell.Length > 0)))
        {
            if (!TryParseCellDataBundleVersion(row, columns))
            {
                Log.Warning(Name + "fail to TryParseCellDataBundleVersion(). The failed cell line will be not be added to bundleSetting.");
            }
        }

        return true;
    }

    private bool TryParseCellDataBundleVersion(string[] row, Dictionary<string, Args<int, int>> columns)
    {
        if (!TryGetCell(row, columns, BundleVersionHeader.version, out var version))
        {
            return Refuse("cannot find index for getting version data. Fail to TryParseCellDataBundleVersion().");
        }

        if (version.Length == 0)
        {
            return Refuse("empty or invalid version number. Fail to TryParseCellDataBundleVersion()");
        }

        var versionContainer = bundleVersionData.GetOrCreateBundleVersionForTiers(version);
        // The support header may span several columns with one tier in each, so the whole span is
        // needed here and not just its first cell.
        if (!columns.TryGetValue(BundleVersionHeader.support, out var support))
        {
            return Refuse("cannot find index for getting support tier data. Fail to TryParseCellDataBundleVersion().");
        }

        var supportedTierList = new List<BundleTierType>();
        // Both ends are included: a span from 2 to 4 reads three cells. Cells that are empty or
        // lie past the end of the row are skipped.
        for (var column = support.t1; column <= support.t2; column++)
        {
            var text = Cell(row, column);
            if (text.Length == 0)
            {
                continue;
            }

            // One unknown tier refuses the whole row, whereas a repeated tier is only logged and
            // counted once.
            if (!TryRead<BundleTierType>(text, out var tier))
            {
                return Refuse("unknown support tier: " + text + ". Fail to TryParseCellDataBundleVersion().");
            }

            if (supportedTierList.Contains(tier))
            {
                Log.Warning(Name + "supportedTierList already has " + tier + ". This redundant data will not be used.");
                continue;
            }

            supportedTierList.Add(tier);
        }

        if (supportedTierList.Count == 0)
        {
            return Refuse("supportedTierList count is zero. Fail to TryParseCellDataBundleVersion().");
        }

        if (!TryGetCell(row, columns, BundleVersionHeader.platform, out var platformText))
        {
            return Refuse("cannot find index for getting platform data. Fail to TryParseCellDataBundleVersion().");
        }

        if (platformText.Length == 0)
        {
            return Refuse("empty platform data. Fail to TryParseCellDataBundleVersion()");
        }

        // None is accepted here as a defined value, but TryGetBundleCompleteInfo stops before it
        // would look up bundles for it.
        if (!TryRead<PlatformBundleType>(platformText, out var platform))
        {
            return Refuse("unknown platform: " + platformText + ". Fail to TryParseCellDataBundleVersion().");
        }

        // The codes are gathered once, before the loop over the tiers, so a missing bundle column
        // is logged once per row and not again for each tier. It does not refuse the row.
        var codes = new List<(string Name, string Code)>();
        foreach (var name in BundleVersionHeader.bundleNameKeys)
        {
            if (TryGetCell(row, columns, name, out var code))
            {
                codes.Add((name, code));
            }
            else
            {
                Log.Warning(Name + "a version for bundle name: " + name + " is missing.");
            }
        }

        // Each supported tier gets the same codes, and empty ones are left out. Two tiers and
        // three codes, one of them empty, make 2 * 2 = 4 additions. Nothing is added before this
        // point, so a row refused by an earlier check contributes no bundles.
        foreach (var tier in supportedTierList)
        {
            var bundles = versionContainer.GetOrCreateBundleTierToPlatforms(tier).GetOrCreatePlatformToBundleNames(platform);
            foreach (var (name, code) in codes.Where(pair => pair.Code.Length > 0))
            {
                bundles.AddBundleNameWithBundleVersionCode(name, code);
            }
        }

        return true;
    }
}
