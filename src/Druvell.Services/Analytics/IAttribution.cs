namespace Quorvane.Druvell.Services;

/// <summary>The service that tells which campaign brought a player, and what such players go on to do.</summary>
public interface IAttribution
{
    bool DebugLog { get; set; }

    void Init(string developerKey, string appId, IConversionListener listener);

    void Start();

    void SetCustomerUserId(string id);

    /// <summary>Hands over the push token, by whose expiry the service notices an uninstall.</summary>
    void SetUninstallToken(string token);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>Hears from the attribution service how the game came to be installed or opened.</summary>
public interface IConversionListener
{
    /// <summary>The members of an attribution's JSON object that make up a deep link.</summary>
    const string PageKey = "deep_link_value", SubPageKey = "deep_link_sub1";

    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}
