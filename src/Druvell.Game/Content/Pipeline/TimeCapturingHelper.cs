/*
 * Measures start-up steps as named segments and turns them into a text report for the body of a
 * mail. One segment runs at a time: StartCapture opens it, and StopCapture closes it, adds its
 * length to the total and appends it to the list that GetLogString prints. The methods share one
 * State object, which they fetch from the stage. StartCapture and StopCapture work whatever
 * isRecordLoadTimeSegment says; the IfRecording pair obeys it. Reset empties the list, so a report
 * has to be read first.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvane.Druvell;

/// <summary>Times the steps of the start-up one after another and writes them into a report that can be mailed.</summary>
public static class TimeCapturingHelper
{
    /// <summary>
    /// The text of a key is both what StopCapture compares with the running segment and the heading
    /// in the report, so the start and stop of one step must use the same key.
    /// </summary>
    public const string downloadSupportedVersionCvsKey = "Download Supported Version Cvs";
    public const string checkSupportedVersionKey = "Check Supported Version process";
    public const string downloadBundleVersionAndSettingCvsKey = "Download Bundle Version And Setting Cvs";
    public const string checkBundleVersionAndSettingKey = "Check Bundle Version And Setting process";
    public const string checkBuildManifestBundleKey = "Check Build Manifest Bundle process";
    public const string checkCachedAndUncachedBundlesKey = "Check Cached And Uncached Bundles process";
    public const string loadingCachedBundlesKey = "Loading Cached Bundles process";
    public const string processUncachedBundlesKey = "Check Uncached Bundles process";
    public const string downloadingUncachedBundlesKey = "DownloadingUncachedBundles process";
    public const string registerAllBundlesWithAssetManager = "Register All Bundles With Asset Manager.";
    public const string loadLevelAsyncKey = "Load Next Level Async Loading Scene process (around 0-0.9 progress)";
    public const string changeToSceneKey = "Change To Scene process";
    public const string openNetworkConnectionKey = "Open Network Connection To Backend process";
    public const string updateLangKey = "Update Lang With Backend process.";
    public const string authenticateKey = "Authenticate With Backend process";
    public const string registerGuestKey = "Register Guest process";
    public const string loginFacebookKey = "Login Facebook process";

    private const string ProductName = "Druvell";
    /// <summary>
    /// A carriage return and line feed in percent-encoded form, because the report goes straight
    /// into a mailto address, where a raw line break can't stand.
    /// </summary>
    private const string LineBreak = "%0D%0A";
    private const string Separator = "==========================================================" + LineBreak;

    /// <summary>Whether the start-up records its segments; nothing turns it on, so a build records none.</summary>
    public static bool isRecordLoadTimeSegment => false;

    private static State Current => Stage.Shared<State>();

    /// <summary>Starts a segment only while the start-up is being recorded.</summary>
    public static void StartCaptureIfRecording(string name, string? startMessage = null)
    {
        if (isRecordLoadTimeSegment)
        {
            StartCapture(name, startMessage);
        }
    }

    /// <summary>
    /// The name must equal the one given at the start, or StopCapture logs an error and leaves the
    /// segment running.
    /// </summary>
    public static void StopCaptureIfRecording(string name, string? stopMessage = null)
    {
        if (isRecordLoadTimeSegment)
        {
            StopCapture(name, stopMessage);
        }
    }

    public static bool IsCapturing() => Current.currentCaptureSegment is not null;

    public static void SetTitleMessage(string text) => Current.titleMessage = text;

    /// <summary>
    /// Segments don't nest. While "A" runs, starting "B" logs an error and changes nothing: "A"
    /// keeps its start time, and a stop for "B" is refused too.
    /// </summary>
    public static void StartCapture(string name, string? startMessage = null)
    {
        var state = Current;
        if (state.currentCaptureSegment is { } running)
        {
            Log.Error("TimeCapturingHelper: currently capturing: " + running.name + ". Unable to capture new segment: " + name);
            return;
        }

        state.currentCaptureSegment = new CaptureSegment { name = name, startExtraMessage = startMessage };
        state.startedAt = Clock.RealTime;
    }

    /// <summary>Stops the running segment; a name, when given, must be the running one's.</summary>
    public static void StopCapture(string? name = null, string? stopMessage = null)
    {
        var state = Current;
        if (state.currentCaptureSegment is not { } running)
        {
            Log.Error("TimeCapturingHelper: currently, not capturing segment, unable to StopCapture.");
            return;
        }

        // A null or empty name skips this check and stops whatever is running. After a mismatch
        // the segment stays open, so a later call with the right name still measures from the
        // first start.
        if (!string.IsNullOrEmpty(name) && name != running.name)
        {
            Log.Error("TimeCapturingHelper: fail to StopCapture because the specify segment name is different from the current capture. Specify name: "
                + name + ", current capture: " + running.name);
            return;
        }

        // The clock counts in seconds: a start at 12.5 and a stop at 15 give 2.5, which the report
        // prints as 00:00:02.5000000.
        running.duration = TimeSpan.FromSeconds(Clock.RealTime - state.startedAt);
        running.stopExtraMessage = stopMessage;
        // Keeps the total equal to the sum of the listed durations, from which GetLogString works
        // out the shares.
        state.totalDuration += running.duration;
        state.segments.Add(running);
        state.currentCaptureSegment = null;
    }

    /// <summary>
    /// A segment still running is dropped with a warning and never listed. The title stays for the
    /// next report, and startedAt needs no clearing because StartCapture overwrites it.
    /// </summary>
    public static void Reset()
    {
        var state = Current;
        if (state.currentCaptureSegment is { } running)
        {
            Log.Warning("TimeCapturingHelper: Reset() is called while capturing segment: " + running.name);
        }

        state.currentCaptureSegment = null;
        state.segments.Clear();
        state.totalDuration = TimeSpan.Zero;
    }

    /// <summary>The report, with its line breaks already written for the body of a mail address.</summary>
    public static string GetLogString()
    {
        var state = Current;
        var report = new System.Text.StringBuilder();
        Line("========= This is a log from TimeCapturingHelper ========");
        if (!string.IsNullOrEmpty(state.titleMessage))
        {
            Line("*** " + state.titleMessage + " ***");
        }

        Line("Device Name: " + Environment.MachineName);
        Line("Device Model: " + RuntimeInformation.OSDescription);
        // Integer division gives whole mebibytes, so 8589934592 bytes print as 8192. The figure is
        // what the garbage collector may use, which a container limit can make smaller than the
        // installed memory.
        Line("System Memory Size: " + (GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024)));
        Line("Platform: " + App.Platform);
        Line("Version: " + App.Version);
        Line("Application Mode: RELEASE");
        report.Append(Separator);
        if (state.segments.Count == 0)
        {
            Line("NO CAPTURED SEGMENT FOUND.");
        }
        else
        {
            Line("Total Segments Count: " + state.segments.Count);
            Line("Total Duration: " + state.totalDuration.ToString("c", CultureInfo.InvariantCulture));
            report.Append(Separator);
        }

        foreach (var (index, segment) in state.segments.Index())
        {
            // The share is of the recorded time, not of the whole start-up: segments of 2 and 6
            // seconds make a total of 8 and shares of 25 and 75.
            var percent = segment.duration.TotalSeconds / state.totalDuration.TotalSeconds * 100;
            Line($"------ Segment Index: {index} [{segment.name}] ------");
            Line("Duration: " + segment.duration.ToString("c", CultureInfo.InvariantCulture));
            // An encoded percent sign: a share of 25 is written as 25%25 and reads as 25% in the
            // mail.
            Line("Percent: " + percent.ToString(CultureInfo.InvariantCulture) + "%25");
            if (!string.IsNullOrEmpty(segment.startExtraMessage))
            {
                Line("Start Message: " + segment.startExtraMessage);
            }

            if (!string.IsNullOrEmpty(segment.stopExtraMessage))
            {
                Line("Stop Message: " + segment.stopExtraMessage);
            }

            Line("-----------------------------------------------------------------------------------");
        }

        report.Append(Separator);
        return report.ToString();

        void Line(string text) => report.Append(text).Append(LineBreak);
    }

    /// <summary>
    /// The report is appended as it stands, since its breaks are already encoded. Encoding it again
    /// would turn %0D into %250D, and the mail would show the codes as text.
    /// </summary>
    public static void SendLogStringToEmail(string address) => App.OpenUrl(
        "mailto:" + address + "?subject=[" + ProductName + "]  [" + App.Platform + "]  [" + App.Version + "] Loading Time Report&body="
        + GetLogString());

    /// <summary>The recording of one stage.</summary>
    private sealed class State
    {
        public readonly List<CaptureSegment> segments = [];
        public CaptureSegment? currentCaptureSegment;
        public double startedAt;
        public TimeSpan totalDuration;
        public string titleMessage = "";
    }
}

/// <summary>One timed step of the start-up and what was said when it began and ended.</summary>
public sealed class CaptureSegment
{
    public string name = "";
    public TimeSpan duration;
    public string? startExtraMessage;
    public string? stopExtraMessage;
}
