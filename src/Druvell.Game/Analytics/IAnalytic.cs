namespace Quorvane.Druvell;

/// <summary>The sinks that an event can be sent to.</summary>
public enum AnalyticType
{
    GameAnalytics,
    AppsFlyer,
}

/// <summary>A sink of named events.</summary>
public interface IAnalytic
{
    void SetActivity(string eventName, Dictionary<string, string> eventValues);
}

/// <summary>The one entry point through which features report what the player does.</summary>
public interface IAnalyticsManager
{
    void Init();

    void SetActivity(string eventName, Dictionary<string, string> eventValues);

    void SetActivity(string eventName, Dictionary<string, string> eventValues, List<AnalyticType> analytics);
}
