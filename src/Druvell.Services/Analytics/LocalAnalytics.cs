using System.Text.Json;

namespace Quorvane.Druvell.Services;

/// <summary>Writes gameplay events to the log; nothing leaves the machine.</summary>
public sealed class LocalGameplayAnalytics : IGameplayAnalytics
{
    public void RequestTrackingAuthorization(Action<TrackingAnswer> answered) =>
        Stage.Current.Post(() => answered(TrackingAnswer.NotDetermined));

    public void Initialize() => Log.Info("Gameplay analytics: started");

    public void SetCustomId(string id) => Log.Info("Gameplay analytics: the player has been named");

    public void Send(GameplayEvent gameplayEvent, IReadOnlyDictionary<string, object>? customFields, bool mergeFields) =>
        EventLog.Write("Gameplay analytics", gameplayEvent.ToString(), customFields);
}

/// <summary>Writes custom events to the log; nothing leaves the machine.</summary>
public sealed class LocalCustomEvents : ICustomEvents
{
    public void Send(string name, IReadOnlyDictionary<string, object?> parameters) => EventLog.Write("Custom event", name, parameters);
}

/// <summary>Writes attribution events to the log. The key and the token stay out of it.</summary>
public sealed class LocalAttribution : IAttribution
{
    public bool DebugLog { get; set; }

    /// <summary>The deep link that the game was started by; it is followed once.</summary>
    public string? LaunchLink { get; set; }

    /// <summary>Whoever is to hear of deep links.</summary>
    public IConversionListener? Listener { get; private set; }

    public void Init(string developerKey, string appId, IConversionListener listener) => Listener = listener;

    public void Start()
    {
        Log.Info("Attribution: started");
        if (LaunchLink is { } link)
        {
            LaunchLink = null;
            Open(link);
        }
    }

    /// <summary>Follows a deep link, written "Page" or "Page/Sub".</summary>
    public void Open(string link)
    {
        string[] keys = [IConversionListener.PageKey, IConversionListener.SubPageKey];
        var attribution = JsonSerializer.Serialize(keys.Zip(link.Split('/', 2)).ToDictionary());
        Stage.Current.Post(() => Listener?.OnAppOpenAttribution(attribution));
    }

    public void SetCustomerUserId(string id) => Log.Info("Attribution: the player has been named");

    public void SetUninstallToken(string token) => Log.Info("Attribution: the uninstall token has been set");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => EventLog.Write("Attribution", name, values);
}

/// <summary>Hands out a token that no push message will ever be sent to.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public void RequestToken(Action<string?> answered) => Stage.Current.Post(() => answered("local"));
}

/// <summary>Leaves crashes and errors to the log, which has them already.</summary>
public sealed class LocalCrashReporting : ICrashReporting
{
    public void CheckAndFixDependencies(Action<DependencyStatus> answered) =>
        Stage.Current.Post(() => answered(DependencyStatus.Available));

    public void Start(bool debugLog) => Log.Info("Crash reporting: errors are written to this log");
}

file static class EventLog
{
    // A guest signs in with this id, and logs get passed around.
    private const string PlayerIdKey = "af_customer_user_id";

    public static void Write<T>(string service, string name, IReadOnlyDictionary<string, T>? values)
    {
        var pairs = values?.Select(pair =>
            FormattableString.Invariant($" {pair.Key}={(pair.Key == PlayerIdKey ? "(hidden)" : pair.Value)}"));
        Log.Info($"{service}: {name}{string.Concat(pairs ?? [])}");
    }
}
