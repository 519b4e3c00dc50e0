using Quorvane.Druvell.Services;

namespace Quorvane.Druvell.Crashlytic;

/// <summary>Starts crash reporting where the device supports it; the game runs on where it does not.</summary>
public sealed class CrashlyticsManager : Component
{
    protected override void OnStart()
    {
        var service = Phone.Current.CrashReporting;
        service.CheckAndFixDependencies(status =>
        {
            if (status == DependencyStatus.Available)
            {
                service.Start(debugLog: true);
            }
            else
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
            }
        });
    }
}
