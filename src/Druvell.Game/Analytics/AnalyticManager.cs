/*
 * Sends custom events through the phone's event service and logs how long the player stayed when
 * the game is paused. The reporting methods differ in the values they attach, and they meet in
 * Send, which adds the common values and passes the event on under its enum name. Init has to run
 * before Instance gives anything but null. Starting and resuming set the session time stamp, from
 * which the pause handler measures.
 */
using System.Globalization;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Reports custom events, each with the parameters that belong to it.</summary>
/// <remarks>The start-up does not make one, so callers write <c>AnalyticManager.Instance?.LogIn()</c>.</remarks>
public sealed partial class AnalyticManager : Component
{
    public const int unlockedManagerLevelToReportConversion = 10;
    public const int unlockedClubLevelToReportConversion = 2;
    public const int unlockedAllianceLevelToReportConversion = 5;

    /// <summary>
    /// Local time of the start or of the latest resume, so a session here is one stretch in the
    /// foreground.
    /// </summary>
    private DateTime _sessionTimeStamp;

    public static AnalyticManager? Instance { get; private set; }

    /// <summary>The settings key under which the user's shares are counted.</summary>
    public static string ShareTotalCountKey => "shareTotalCount|" + User.ID;

    private static UserData User => UserManager.Instance.UserData;

    /// <summary>
    /// The invariant culture keeps numbers and dates alike whatever the device's language. A comma
    /// follows each pair, the last one too: a=1 and b=null give "a:1,b:,".
    /// </summary>
    public static string SerializeParameters(IEnumerable<KeyValuePair<string, object?>> parameters) =>
        string.Concat(parameters.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}:{pair.Value},")));

    /// <summary>
    /// The first instance to call this stays registered, and later calls change nothing until that
    /// one is destroyed.
    /// </summary>
    public void Init() => Instance ??= this;

    /// <summary>The place to silence an event; none is silenced.</summary>
    public bool ShouldReportAnalyticsOrNot(eAnalyticEventsID eventID) => true;

    /// <summary>Sends nothing: events are not mirrored to the crash reporter's analytics.</summary>
    public void TriggerEventFirebaseAnalytics(eAnalyticEventsID eventID, Dictionary<string, object?>? parameters = null)
    {
    }

    /// <inheritdoc cref="TriggerEventFirebaseAnalytics"/>
    public void LogFirebaseEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
    }

    public void ReportAnalyticEvent(eAnalyticEventsID eventID) => Send(eventID);

    public void ReportAnalyticConversionEvent(eAnalyticEventsID eventID) => Send(eventID);

    public void ReportAnalyticEventWithIsFirstTime(eAnalyticEventsID eventID, bool isFirstTime) =>
        Send(eventID, ("isFirstTime", isFirstTime));

    public void ReportAnalyticEventWithParams(eAnalyticEventsID eventID, Dictionary<string, object?>? param)
    {
        // The pattern fails for null as well as for an empty dictionary, so both are logged and no
        // event is sent.
        if (param is not { Count: > 0 })
        {
            Log.Error("AnalyticManager: cannot ReportAnalyticEventWithParams() because it is null or empty.");
            return;
        }

        Send(eventID, [.. param.Select(pair => (pair.Key, pair.Value))]);
    }

    public void ReportShowPopup(eAnalyticEventsID showPopupEventID, string? pageName) =>
        Send(showPopupEventID, ("page", string.IsNullOrEmpty(pageName) ? "None" : pageName));

    public void SendNewTutorialFlowCheckPoint(eAnalyticEventsID id, bool isFirstSession) =>
        Send(id, ("isFirstSession", isFirstSession));

    protected override void OnStart() => _sessionTimeStamp = Clock.LocalNow;

    protected override void OnPause()
    {
        // Without user data there is no player to describe, so the pause goes unlogged.
        if (UserManager.Instance?.userData is null)
        {
            return;
        }

        // The casts drop fractions of a second, so 59.9 seconds is logged as 59.
        Log.Info("MinimizeGame: " + SerializeParameters(
        [
            new("totalTimeSpend", (int)(Clock.LocalNow - _sessionTimeStamp).TotalSeconds),
            new("timeSpend", (int)(Clock.LocalNow - PageSelectTime).TotalSeconds),
            new("finalPage", CurrentPage),
        ]));
    }

    protected override void OnResume()
    {
        // Restarting the clock keeps the time spent in the background out of the next total.
        _sessionTimeStamp = Clock.LocalNow;
        MainMenuButton.ResetOnPageSelectTimestamp();
    }

    protected override void OnDestroy()
    {
        // A second instance that was never registered must not clear the reference to the
        // registered one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// Before a page has been selected, page time is counted from the session stamp, so "timeSpend"
    /// then matches "totalTimeSpend".
    /// </summary>
    private DateTime PageSelectTime => MainMenuButton.LastSelectedPage is null ? _sessionTimeStamp : MainMenuButton.OnPageSelectTimestamp;

    private static string CurrentPage => Frontend.Current.LastSelectedPage ?? "";

    private void Send(eAnalyticEventsID eventID, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        if (!ShouldReportAnalyticsOrNot(eventID))
        {
            return;
        }

        var parameters = new Dictionary<string, object?>();
        foreach (var (key, value) in values)
        {
            // The indexer overwrites, so a key given twice keeps its last value, where Add would
            // throw.
            parameters[key] = value;
        }

        // Written after the caller's values, so a "Version" among those is replaced; the same goes
        // for the two levels below when there is club data.
        parameters["Version"] = App.Version;
        // Without club data both levels are left out, not sent as zero.
        if (UserManager.Instance?.clubData is { } club)
        {
            parameters["LeagueLevel"] = club.ClubLevel;
            parameters["ManagerLevel"] = club.ManagerLevel;
        }

        Phone.Current.CustomEvents.Send(eventID.ToString(), parameters);
    }
}
