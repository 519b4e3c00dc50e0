namespace Quorvane.Druvell.Services;

/// <summary>Whether the device has what the crash reporter needs.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
    Disabled,
}

/// <summary>The service that reports crashes and errors.</summary>
public interface ICrashReporting
{
    void CheckAndFixDependencies(Action<DependencyStatus> answered);

    void Start(bool debugLog);
}
