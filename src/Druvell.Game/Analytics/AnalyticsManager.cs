/*
 * Fans events out to the sinks held in a dictionary by type, which stays empty until Init fills
 * it.
 */
namespace Quorvane.Druvell;

/// <summary>Passes each event on to the analytics sinks. Events sent before <see cref="Init"/> are dropped.</summary>
public sealed class AnalyticsManager : IAnalyticsManager
{
    private static IAnalyticsManager? _instance;

    private Dictionary<AnalyticType, IAnalytic?> _analytics = [];

    public static IAnalyticsManager Instance => _instance ??= new AnalyticsManager();

    public void Init()
    {
        _instance ??= this;
        // The sinks are read once, here. An AppsFlyerManager that is set up later stays null in
        // this map until Init runs again, whereas reading GameAnalyticManager.Instance creates
        // that sink when none is alive.
        _analytics = new()
        {
            [AnalyticType.GameAnalytics] = GameAnalyticManager.Instance,
            [AnalyticType.AppsFlyer] = AppsFlyerManager.Instance,
        };
    }

    public void SetActivity(string eventName, Dictionary<string, string> eventValues) =>
        SetActivity(eventName, eventValues, [.. _analytics.Keys]);

    public void SetActivity(string eventName, Dictionary<string, string> eventValues, List<AnalyticType> analytics)
    {
        foreach (var type in analytics)
        {
            _analytics.GetValueOrDefault(type)?.SetActivity(eventName, eventValues);
        }
    }
}
