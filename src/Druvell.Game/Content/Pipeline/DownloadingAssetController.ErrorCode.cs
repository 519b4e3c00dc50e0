/*
 * Gives each failure of the content phase a fixed number, which the popup code casts to int and
 * prints for the player. Most members are named directly where a step fails, but the 50xx block is
 * computed by GetSuitableCsvErrorCode, so its numbers must stay in step with the sums there.
 */
namespace Quorvane.Druvell;

public sealed partial class DownloadingAssetController
{
    /// <summary>
    /// The codes that the content phase's error popup shows: 1xxx connection, 2xxx registration, 40xx sheets, manifest and
    /// bundles, 50xx sheet requests by cause (tens: destination, no internet, SSL, unknown, unidentified; units: the sheet).
    /// </summary>
    public enum ErrorCode
    {
        /// <summary>
        /// Also the result of GetSuitableCsvErrorCode for a sheet name that it does not know, in
        /// which case the popup would print 0.
        /// </summary>
        None = 0,
        /// <summary>
        /// Printed by HandleNoInternetConnection when the first probe gets no good answer.
        /// </summary>
        NoInternetConnection = 1001,
        LostInternetConnection = 1002,
        FailAutoRegister = 2001,
        /// <summary>
        /// Travels inside the sheet's CsvTextContent and is shown once its three attempts have
        /// failed; 4005 does the same for the server-info sheet.
        /// </summary>
        ErrorRequestSupportedVersionCsv = 4000,
        TimeoutRequestSupportedVersionCsv = 4001,
        ErrorRequestBundleVersionCsv = 4002,
        ErrorRequestBundleSettingsCsv = 4003,
        TimeoutRequestBundleVersionAndSettingsCsv = 4004,
        ErrorRequestServerInfoCsv = 4005,
        TimeoutRequestServerInfoCsv = 4006,
        FailToParseSupportedVersionCsv = 4010,
        FailToParseBundleVersionAndSettingsCsv = 4011,
        FailToGetBundleCompleteInfo = 4012,
        FailToGetFullUrlForEachAssetBundle = 4013,
        /// <summary>
        /// The sheet was parsed, but its first row has fewer than four cells; a sheet that cannot
        /// be parsed gives 4010.
        /// </summary>
        FieldMissingInSupportedVersionCsv = 4014,
        TimeoutRequestManifestBundle = 4020,
        ErrorRequestManifestBundle = 4021,
        FailToGetManifestBundleFromWebRequest = 4022,
        FailToLoadAssetBundleManifest = 4023,
        FailToGetBundleNamesFromAssetBundleManifest = 4024,
        FailToGetFullUrlForEachBundleNameToCheckCachedAndUncached = 4030,
        FailToGetFullUrlForCachedBundleNameBeforeDownloadRequest = 4031,
        ErrorRequestCachedAssetBundle = 4032,
        FailToGetCachedAssetBundleFromWebRequest = 4033,
        FailToGetFullUrlForUncachedBundleNameBeforeHeaderRequest = 4040,
        TimeoutRequestHeaderForEachUncachedAssetBundle = 4041,
        FailToParseContentLengthHeaderForEachUncachedAssetBundle = 4042,
        FailToGetFullUrlForUncachedBundleNameBeforeDownloadRequest = 4043,
        ErrorRequestUncachedAssetBundle = 4044,
        FailToGetUncachedAssetBundleFromWebRequest = 4045,
        /// <summary>
        /// From here on a number is the sheet's base plus the cause: 5001 + 10 gives 5011, and 5004
        /// + 30 gives 5034. A new sheet or cause needs a member for each sum, as the cast does not
        /// check that one exists.
        /// </summary>
        VersionCsvDestinationError = 5011,
        ServerInfoCsvDestinationError = 5012,
        BundleVersionCsvDestinationError = 5013,
        BundleSettingsCsvDestinationError = 5014,
        VersionCsvNoInternetError = 5021,
        ServerInfoCsvNoInternetError = 5022,
        BundleVersionCsvNoInternetError = 5023,
        BundleSettingsCsvNoInternetError = 5024,
        VersionCsvIncompleteSslError = 5031,
        ServerInfoCsvIncompleteSslError = 5032,
        BundleVersionCsvIncompleteSslError = 5033,
        BundleSettingsCsvIncompleteSslError = 5034,
        VersionCsvUnknownError = 5041,
        ServerInfoCsvUnknownError = 5042,
        BundleVersionCsvUnknownError = 5043,
        BundleSettingsCsvUnknownError = 5044,
        VersionCsvUnidentifiedError = 5051,
        ServerInfoCsvUnidentifiedError = 5052,
        BundleVersionCsvUnidentifiedError = 5053,
        BundleSettingsCsvUnidentifiedError = 5054,
    }
}
