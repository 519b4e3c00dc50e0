namespace Quorvane.Druvell.Services;

/// <summary>The service that addresses push messages to this device.</summary>
public interface IPushMessaging
{
    /// <summary>Answers with the device's token, or with null when there is none to be had.</summary>
    void RequestToken(Action<string?> answered);
}
