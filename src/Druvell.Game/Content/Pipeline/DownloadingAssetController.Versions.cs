/*
 * Decides whether the player may go on. SupportedVersionRequestCoroutine probes the connection,
 * fetches the two sheets one after the other, files the server addresses and then lets
 * CheckSupportedVersion choose between the finish action and a popup. Sheets travel in
 * CsvTextContent objects, which the request routines fill while the main routine polls them.
 * RequestCsvTextWithAttempts and RequestCsvTextCoroutine are two ways to fetch a sheet, with
 * different rules for what counts as a failure.
 */
namespace Quorvane.Druvell;

// Whether this version may play and the game is online, read from the supported-version and server-info sheets.
public sealed partial class DownloadingAssetController
{
    public const string SupportedVersionSheet = "SupportedVersion";
    public const string ServerInfoSheet = "ServerInfo";

    /// <summary>
    /// Also the key under which RequestCsvTextWithAttempts finds its last attempt, as attempts are
    /// numbered from 1.
    /// </summary>
    private const int MaxAttempts = 3;
    private const float AttemptSeconds = 10;
    private const float ProbeSeconds = 5;
    private const float ProbeConnectSeconds = 2;
    private const float RetryPause = 1.5f;

    /// <summary>The probe, both sheets and the decision; it ends with the finish action or with a popup.</summary>
    public IEnumerator SupportedVersionRequestCoroutine()
    {
        var probeAddress = InternetProbeUrl;
        Log.Info(Name + "start checking for internet connectivity by web request to " + probeAddress);
        var probe = Network.Get(probeAddress, timeoutSeconds: ProbeSeconds, connectSeconds: ProbeConnectSeconds);
        yield return probe;
        // No result and a status outside the accepted range are treated alike: both count as no
        // internet and end the phase here.
        if (probe.Result is not { } reply || !IsSuccessStatus(reply))
        {
            Log.Warning(Name + "web request error or timeout! Classify as no internet.");
            HandleNoInternetConnection();
            yield break;
        }

        Log.Info(Name + "successfully making a web request to " + probeAddress);
        CurrentAnalyticEventPhase = eAnalyticEventsID.First_02_CheckSupportedVersions;
        StartwatchTime();
        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.downloadSupportedVersionCvsKey);
        var popup = GetLoadAssetBundleUI()?.LoadingAssetBundlePopup;
        popup?.SetNoticeInfoText("CHECKING SUPPORTED VERSIONS...");
        popup?.SetActiveNoticePageWifiImage(false);
        popup?.SetActiveNoticePageButton(false);
        Log.Info(Name + "checking supported versions.");
        OnLoadingAssetPhaseChangedEvent(LoadingAssetPhase.CheckSupportedVersions, 0);

        var versions = RequestSheet(SupportedVersionSheet, SupportedVersionUrl, ErrorCode.ErrorRequestSupportedVersionCsv);
        // The server-info request starts only when the version sheet is ready, so the two waits
        // add up.
        yield return Wait.Until(() => versions.IsReady);
        var servers = RequestSheet(ServerInfoSheet, ServerInfoUrl, ErrorCode.ErrorRequestServerInfoCsv);
        yield return Wait.Until(() => servers.IsReady);
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.downloadSupportedVersionCvsKey);

        TimeCapturingHelper.StartCaptureIfRecording(TimeCapturingHelper.checkSupportedVersionKey);
        // Must come before the decision, since CheckSupportedVersion may invoke the finish action,
        // and the addresses should be filed by then. The result is ignored: a bad server-info
        // sheet is logged but does not keep the player out.
        TryPareServerInfoCsvFile(servers.csvTextResult);
        CheckSupportedVersion(versions.csvTextResult);
        TimeCapturingHelper.StopCaptureIfRecording(TimeCapturingHelper.checkSupportedVersionKey);
    }

    /// <summary>Fetches a sheet in up to three attempts of ten seconds; a reply of an earlier attempt may still supply it.</summary>
    public IEnumerator RequestCsvTextWithAttempts(CsvTextContent content, eAnalyticEventsID? checkpoint, ErrorCode secondErrorCode)
    {
        var watch = new StepWatch();
        watch.Start();
        // Shared by the attempts, which lets a slow first reply still supply the text while the
        // second attempt is waiting.
        var status = new HttpAttemptMainStatus();
        for (var attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            var current = RequestCsvTextAttempt(attempt, status, content.url);
            // Ends on a text from whichever attempt, or when the current attempt leaves the
            // Requesting state. Testing the current attempt alone would miss a late reply to an
            // earlier one.
            yield return Wait.While(() => !status.HasCvsTextResult && current.state == HttpAttemptState.Requesting);
            if (status.HasCvsTextResult)
            {
                watch.Stop();
                content.csvTextResult = status.csvTextResult;
                yield break;
            }

            Log.Info(Name + "fail or timeout to request csv: " + content.name + " attempt: " + attempt + "/" + MaxAttempts);
        }

        var elapsed = watch.Stop();
        // Takes the message of the third attempt only; failures of the earlier ones appear in the
        // log as attempt numbers.
        var message = status.subStatusLookup[MaxAttempts].exception?.Message ?? "Cannot find error message";
        // The code comes from the content object, so the version sheet shows 4000 and the
        // server-info sheet 4005.
        HandleAssetBundleIncomplete(message, content.errorCode, elapsed, checkpoint, message);
    }

    /// <summary>
    /// Starts the request and returns its status object, which the callback updates later and the
    /// caller polls.
    /// </summary>
    public HttpAttemptSubStatus RequestCsvTextAttempt(int attempt, HttpAttemptMainStatus status, string url)
    {
        // Filed under the attempt's number, because the caller looks up the last one for its error
        // message.
        var sub = status.subStatusLookup[attempt] = new HttpAttemptSubStatus(attempt);
        Network.Get(url, reply =>
        {
            // A reply after expiry changes neither the text nor the attempt's state.
            if (status.hasExpired)
            {
                Log.Warning(Name + "HTTPRequest callback failed to response within a given time. The result of this request will be discarded.");
                return;
            }

            // The body of an unsuccessful reply is dropped, so an error page cannot pass for a
            // sheet. A 304 counts as success, but with no text it still fails below.
            var text = IsSuccessStatus(reply) ? reply.Text : "";
            if (text.Length > 0)
            {
                sub.state = HttpAttemptState.Success;
                status.csvTextResult = text;
            }
            else
            {
                sub.state = HttpAttemptState.Fail;
                // A successful status with an empty body may carry no error of its own, so a
                // message is supplied for the popup's record.
                sub.exception = new IOException(reply.Error ?? "The sheet came back empty.");
            }
        }, AttemptSeconds);
        return sub;
    }

    /// <summary>Fetches a sheet in up to three attempts, one and a half seconds apart after a failure of the network.</summary>
    public IEnumerator RequestCsvTextCoroutine(CsvTextContent content, eAnalyticEventsID? checkpoint)
    {
        var watch = new StepWatch();
        watch.Start();
        for (var attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            var request = Network.Get(content.url);
            yield return request;
            var reply = request.Result!;
            // Status 0 is the case that is retried. Any other status means that the server
            // answered, and its text is taken as it is, with no test for success.
            if (reply.Status != 0)
            {
                content.csvTextResult = reply.Text;
                content.coroutine = null;
                watch.Stop();
                yield break;
            }

            Log.Warning(Name + "cvsTextRequest " + content.name + " fails at Attempt: " + attempt + "/" + MaxAttempts);
            // Checked before the pause, so three failed attempts include two pauses, 3 seconds in
            // all, and the error follows the last one directly.
            if (attempt == MaxAttempts)
            {
                var code = GetSuitableCsvErrorCode(content.name, reply.Error);
                Log.Warning(Name + "cvsTextRequest " + content.name + " error! Message: " + reply.Error);
                HandleAssetBundleIncomplete(reply.Error ?? "", code, watch.Stop(), checkpoint, reply.Error ?? "");
                yield break;
            }

            yield return Wait.RealSeconds(RetryPause);
        }
    }

    /// <summary>
    /// Builds a 50xx code from two parts, the sheet's base and the cause. "ServerInfo" with "No
    /// Internet Connection" gives 5002 + 20 = 5022, which is ServerInfoCsvNoInternetError.
    /// </summary>
    public ErrorCode GetSuitableCsvErrorCode(string? csvName, string? errorMessage)
    {
        int? sheet = csvName switch
        {
            SupportedVersionSheet => 5001,
            ServerInfoSheet => 5002,
            "BundleVersion" => 5003,
            "BundleSetting" => 5004,
            _ => null,
        };
        // A name outside the four sheets has no base, so the result is None whatever the message
        // says.
        if (sheet is not { } code)
        {
            Log.Error(Name + "undetermined csvName: " + csvName);
            return ErrorCode.None;
        }

        // The message has to match a text exactly, including case. Everything else, null too,
        // falls to 50, the unidentified group, and is logged.
        var cause = errorMessage switch
        {
            "Cannot resolve destination host" => 10,
            "No Internet Connection" => 20,
            "Unable to complete SSL connection" => 30,
            "Unknown Error" => 40,
            _ => 50,
        };
        if (cause == 50)
        {
            Log.Warning(Name + "undefined errorMessage: " + errorMessage);
        }

        return (ErrorCode)(code + cause);
    }

    /// <summary>Files each version of a row of the server-info sheet under that row's three addresses; the first row wins.</summary>
    public bool TryPareServerInfoCsvFile(string csvText)
    {
        if (!GoogleSheetHelper.TryParseGoogleSheet(csvText, out var rows))
        {
            Log.Error(Name + "lineList of serverInfo csv file cannot be parsed or has zero count.");
            return false;
        }

        // The first row holds no data here, unlike in the version sheet, where
        // CheckSupportedVersion reads rows[0].
        foreach (var row in rows.Skip(1))
        {
            // The result is ignored, so a row that cannot be used is passed over and the rest are
            // still filed. The method may therefore return true with nothing added.
            TryParseServerInfoLine(row);
        }

        return true;
    }

    public bool TryParseServerInfoLine(string[] row)
    {
        if (row.Length == 0 || row[0].Length == 0)
        {
            return false;
        }

        // Cells missing from a short row become empty strings; HasValue then decides whether the
        // row is worth filing.
        var urls = new ServerInfoUrlContent(CellOf(row, 1) ?? "", CellOf(row, 2) ?? "", CellOf(row, 3) ?? "");
        if (!urls.HasValue)
        {
            return false;
        }

        // A first cell of "1.0|1.1" files the same addresses under both versions. The parts are
        // not trimmed, so a space beside the bar becomes part of the key.
        foreach (var version in row[0].Split('|'))
        {
            // TryAdd leaves an existing entry as it is, so the first row to name a version keeps
            // it and later ones are only logged.
            if (!serverInfoUrlLookup.TryAdd(version, urls))
            {
                Log.Error(Name + "redundant version: " + version
                    + " in serverInfoUrlLookup. Please investigate Server Info csc spread sheet (in New Maintainance Config). This data will be discarded");
            }
        }

        return true;
    }

    public bool CheckIsVersionSupported(string supportedVersions)
    {
        // On these two tiers the list is not read at all and every version passes.
        if (bundleTierType is BundleTierType.Development or BundleTierType.Staging)
        {
            Log.Warning(Name + "EVENTHOUGH THIS IS A RELEASE BUILD, BUT THE SELECTED BUNDLE TIERTYPE IS DEVELOPEMENT OR STAGING, THE VERSION CHECK WILL ALWAYS BYPASS.");
            return true;
        }

        // Compares whole entries and not substrings: with "1.2|1.10" in the sheet, version 1.1 is
        // refused although its text occurs in the cell.
        return supportedVersions.Split('|').Contains(App.Version);
    }

    /// <summary>
    /// Only an exact match with onlineStatusText means online. A misspelt or differently cased
    /// status closes the game and leaves a warning in the log.
    /// </summary>
    public bool CheckIsGameOnline(string status)
    {
        if (status != onlineStatusText && status != offlineStatusText)
        {
            Log.Warning(Name + "unsupported online status text: " + status + ". It will be count as Offline.");
        }

        return status == onlineStatusText;
    }

    /// <summary>
    /// "and" binds tighter than "or", so this accepts 200 to 299 and, separately, 304.
    /// </summary>
    private static bool IsSuccessStatus(HttpResult reply) => reply.Status is >= 200 and <= 299 or 304;

    /// <summary>
    /// Gives null for a column beyond the row's end, so short rows need no length check by the
    /// caller.
    /// </summary>
    private static string? CellOf(string[] row, int column) => column < row.Length ? row[column] : null;

    /// <summary>
    /// Returns at once with a content object that the started routine fills later; callers wait on
    /// IsReady before reading the text. A second request under the same name replaces the first in
    /// the lookup.
    /// </summary>
    private CsvTextContent RequestSheet(string name, string url, ErrorCode code)
    {
        var content = new CsvTextContent(name, url, code);
        content.coroutine = StartRoutine(RequestCsvTextWithAttempts(content, eAnalyticEventsID.First_02_CheckSupportedVersions, ErrorCode.None));
        cvsTextContentLookup[name] = content;
        return content;
    }

    private void CheckSupportedVersion(string csvText)
    {
        var version = App.Version;
        if (!GoogleSheetHelper.TryParseGoogleSheet(csvText, out var rows))
        {
            Log.Warning(Name + "fail to parse application version google sheet. All operation abort.");
            HandleAssetBundleIncomplete("", ErrorCode.FailToParseSupportedVersionCsv, StopwatchAndGetElapsedTime(), CurrentAnalyticEventPhase, "");
            return;
        }

        // Relies on a successful parse giving at least one row; the data stands in the first, with
        // no heading above it.
        var row = rows[0];
        // Cells 0 to 3 are required: the versions, then the status for production, staging and
        // development. The popup texts in 4, 6 and 7 are optional and are read through CellOf.
        if (row.Length <= 3)
        {
            Log.Warning(Name + "firstline of the MaintenanceConfig cannot be null or has length which is less than four (support versions, online status for production, staging, and development).");
            HandleAssetBundleIncomplete("", ErrorCode.FieldMissingInSupportedVersionCsv, StopwatchAndGetElapsedTime(), CurrentAnalyticEventPhase, "");
            return;
        }

        var status = bundleTierType switch
        {
            BundleTierType.Production => row[1],
            BundleTierType.Staging => row[2],
            BundleTierType.Development => row[3],
            _ => Undefined(),
        };
        var isOnline = CheckIsGameOnline(status);
        var isSupported = CheckIsVersionSupported(row[0]);
        // Offline is tested before the version, so during maintenance an outdated client sees the
        // maintenance popup and not the update notice.
        if (!isOnline)
        {
            Log.Warning(Name + "the server is currently offline. See MaintenanceConfig spreadsheet for more details, version is " + version);
            HandleGameOffline(CellOf(row, 4), CellOf(row, 6), CellOf(row, 7));
        }
        else if (isSupported)
        {
            stopwatch.Stop();
            // Lets go of the held UI objects before the finish action runs; the getters search the
            // scene again when next asked.
            loadAssetBundleUI = null;
            networkErrorPopup = null;
            OnFinishedProcessingBundles?.Invoke();
            currentRequestCoroutine = null;
            CurrentAnalyticEventPhase = null;
        }
        else
        {
            Log.Warning(Name + "the version of this client to not supported anymore need to download new client. version is " + version);
            HandleVersionNotSupported(version);
        }

        string Undefined()
        {
            Log.Error(Name + "undefined BundleTierType: " + bundleTierType);
            return "";
        }
    }
}
