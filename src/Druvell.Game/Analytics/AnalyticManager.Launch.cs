/*
 * Reports the steps from launch to registration, keeping a first launch apart from later ones.
 * First_01_LaunchGame decides which kind this is and must run before the other methods; until then
 * the flag is false and the launch counts as a later one. SendOnFirstLaunch drops its events on
 * later launches, and the NotFirst methods drop theirs on the first. The stored launch time also
 * serves to work out the hours until registration.
 */
using System.Globalization;

namespace Quorvane.Druvell;

public sealed partial class AnalyticManager
{
    /// <summary>
    /// The stored key is the enum member's name, so renaming that member would make known devices
    /// look new.
    /// </summary>
    private const string FirstLaunchKey = nameof(eAnalyticEventsID.First_01_LaunchGame);
    private const string elapsedTimeKey = "elapseTime";
    private const string elapsedTimeFormat = "0.000";
    private const string hoursFromFirstLaunchFormat = "0.0";
    private const int LongestErrorMessage = 500;

    private bool _isFirstLaunch;

    /// <summary>How the player chose to register.</summary>
    public enum RegisterMethod
    {
        Undefined,
        Guest,
        Facebook,
    }

    /// <summary>Whether a launch has been recorded on this device before.</summary>
    public static bool HasLaunchedBefore => Settings.Has(FirstLaunchKey);

    public void LogIn() => Send(eAnalyticEventsID.Log_In);

    public void ScreenVisit(string screenName) =>
        Send(_isFirstLaunch ? eAnalyticEventsID.First_ScreenVisit : eAnalyticEventsID.Screen_Visit, ("screenName", screenName));

    public void FirstScreenOnPause(string screenName) => Send(eAnalyticEventsID.First_Screen_OnPause, ("screenName", screenName));

    /// <summary>Decides whether this is the first launch, which the "First" and "NotFirst" events go by.</summary>
    public void First_01_LaunchGame()
    {
        // Read before the time is stored below. The flag then stays true for the session, but a
        // second call would find the stored time and turn it off, so call this once per start.
        _isFirstLaunch = Settings.GetString(FirstLaunchKey).Length == 0;
        if (_isFirstLaunch)
        {
            Settings.SetString(FirstLaunchKey, DateTimeHelper.ConvertToString(Clock.UtcNow));
            Send(eAnalyticEventsID.First_01_LaunchGame);
        }
    }

    /// <summary>
    /// A missing time or asset name is left out of the event altogether rather than sent as null.
    /// </summary>
    public void First_ReportCheckPoint(eAnalyticEventsID eventID, float? elapsedTime = null, string? assetName = null)
    {
        List<(string, object?)> values = [];
        if (elapsedTime is { } seconds)
        {
            values.Add(Elapsed(seconds));
        }

        if (!string.IsNullOrEmpty(assetName))
        {
            values.Add(("assetName", assetName));
        }

        SendOnFirstLaunch(eventID, [.. values]);
    }

    /// <summary>
    /// The message is cut to 500 characters; taking the smaller length keeps the range valid for
    /// shorter ones. The cut is made before the launch check, so a null message throws on later
    /// launches too.
    /// </summary>
    public void First_Error_Occur(float elapsedTime, string checkpointName, string errorMessage) => SendOnFirstLaunch(
        eAnalyticEventsID.First_Error_Occur,
        Elapsed(elapsedTime),
        ("checkpointName", checkpointName),
        ("errorMessage", errorMessage[..Math.Min(errorMessage.Length, LongestErrorMessage)]));

    public void First_11_FinishRegistration(RegisterMethod registerMethod) =>
        SendOnFirstLaunch(eAnalyticEventsID.First_11_FinishRegistration, ("registerMethod", registerMethod));

    public void First_LoadingAndRegister_OnPause(string checkpointName) =>
        SendOnFirstLaunch(eAnalyticEventsID.First_LoadingAndRegister_OnPause, ("checkpointName", checkpointName));

    public void NotFirst_10_ReachRegisterPage(float elapsedTime)
    {
        if (!_isFirstLaunch)
        {
            Send(eAnalyticEventsID.NotFirst_10_ReachRegisterPage, Elapsed(elapsedTime));
        }
    }

    public void NotFirst_11_FinishRegistration(RegisterMethod registerMethod)
    {
        if (!_isFirstLaunch)
        {
            Send(
                eAnalyticEventsID.NotFirst_11_FinishRegistration,
                ("registerMethod", registerMethod),
                ("hoursFromFirstLaunch", HoursFromFirstLaunch()));
        }
    }

    private static (string, object?) Elapsed(float seconds) =>
        (elapsedTimeKey, seconds.ToString(elapsedTimeFormat, CultureInfo.InvariantCulture));

    /// <summary>
    /// Gives text such as 1.5 for 90 minutes, or the number -1 when the stored time cannot be read,
    /// hence the object return type.
    /// </summary>
    private static object HoursFromFirstLaunch()
    {
        if (DateTimeHelper.TryParse(Settings.GetString(FirstLaunchKey), out var firstLaunch, DateTimeKind.Utc))
        {
            return (Clock.UtcNow - firstLaunch).TotalHours.ToString(hoursFromFirstLaunchFormat, CultureInfo.InvariantCulture);
        }

        Log.Warning("AnalyticManager: fail to parse first launch date. hoursFromFirstLaunch will be reported via analytic as -1. "
            + "This will happen if first launch date saved was using the old dateTime string format");
        return -1;
    }

    private void SendOnFirstLaunch(eAnalyticEventsID eventID, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        if (_isFirstLaunch)
        {
            Send(eventID, values);
        }
    }
}
