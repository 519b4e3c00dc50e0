using System.Globalization;
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Authorization;
using Vask.General.Cup;

namespace Quorvane.Druvell;

/// <summary>
/// Holds the server's replies between requests, and keeps the sign-in record and the configurations between runs.
/// </summary>
/// <remarks>The settings store writes itself once at the end of a frame, so a sign-in's many entries cost one save.</remarks>
public sealed partial class CacheManager : Component
{
    public const string AuthenticationUidKey = "AuthenticationUid";
    public const string CONFIG_SAVE_TIMESTAMP = "Config_Save_Timestamp";
    public const string TRANSFER_SAVE_TIMESTAMP = "Transfer_Save_Stamp";

    /// <summary>The form of <see cref="ConfigSaveTimestamp"/>; the day does come before the month.</summary>
    public const string TimestampPattern = "yyyy-dd-MM'T'HH:mm:ss'Z'";

    public bool debugSaveFromServerData;
    public bool debugLoadFromCacheData;

    public static CacheManager Instance { get; private set; } = null!;

    public CupMatchData CupMatchData { get; private set; } = null!;

    public TrainingDataDrills TrainingDataDrills { get; private set; } = null!;

    /// <summary>The server time at which a configuration was last saved; empty when none has been.</summary>
    public string ConfigSaveTimestamp
    {
        get
        {
            var text = Settings.GetString(CONFIG_SAVE_TIMESTAMP);
            Log.Info($"<color=green>Returns Timestamp: {text}</color>");
            return text;
        }

        private set
        {
            Log.Info($"<color=green>Saves Timestamp To: {value}</color>");
            Settings.SetString(CONFIG_SAVE_TIMESTAMP, value);
        }
    }

    public string TransferSaveTimestamp
    {
        get => Settings.GetString(TRANSFER_SAVE_TIMESTAMP);
        set => Settings.SetString(TRANSFER_SAVE_TIMESTAMP, value);
    }

    private static DateTime Now => DataManager.Instance.ServerTime;

    private static NetworkController Server => NetworkController.Instance;

    private static ClubData OwnClub => UserManager.Instance.clubData;

    /// <summary>Stores a value as JSON; false, and nothing stored, when there is none.</summary>
    public static bool SetCachedDataToStorage(string key, object? data)
    {
        if (data is null)
        {
            return false;
        }

        Settings.SetString(key, GameJson.Write(data));
        return true;
    }

    /// <summary>The stored value; a text that cannot be read back as this kind counts as absent.</summary>
    public static T? GetCachedDataFromStorage<T>(string? key) =>
        !string.IsNullOrWhiteSpace(key) && GameJson.TryRead<T>(Settings.GetString(key), out var value) ? value : default;

    public void Init()
    {
        Instance = this;
        CupMatchData = new CupMatchData();
        TrainingDataDrills = new TrainingDataDrills();
    }

    /// <summary>Stores the sign-in record; its token is guarded by the settings file, which only its owner can read.</summary>
    public void SaveAuthenticationModel(AuthenticationData authenticationData) =>
        SetCachedDataToStorage(AuthenticationUidKey, authenticationData);

    public AuthenticationData? LoadAuthenticationModel() =>
        GetCachedDataFromStorage<AuthenticationData>(AuthenticationUidKey) is { AuthToken.Length: > 0 } record ? record : null;

    /// <summary>A configuration from the reply, which is then stored; the stored one when the server has left it out.</summary>
    public T? GetServerConfig<T>(string key, JObject netModel)
    {
        var value = NetworkResponseHelper.GetData<T>(key, netModel, out var found);
        if (debugLoadFromCacheData)
        {
            Log.Info($"<color=green>Debug loading: {key} from cache</color>");
            return GetCachedDataFromStorage<T>(key);
        }

        if (debugSaveFromServerData)
        {
            Log.Info($"<color=green>Debug loading and saving {key} from server data</color>");
        }
        else if (found)
        {
            Log.Info($"<color=orange>The {key} data has been recieved from server, we'll save it in cache</color>");
        }
        else if (GameJson.TryRead<T>(Settings.GetString(key), out var stored))
        {
            Log.Debug($"<color=green>No {key} data from server, we'll load from save: {Settings.GetString(key)}</color>");
            return stored;
        }
        else
        {
            Log.Info($"<color=yellow>{key} No data from server and no cache either</color>");
        }

        // Stored as received: two record types read "GroundConfig", and neither holds all of it.
        SaveServerConfig<object?>(key, found ? netModel[key] : value);
        return value;
    }

    public T SaveServerConfig<T>(string key, T value)
    {
        var json = GameJson.Write(value);
        Log.Debug($"<color=red>{json}</color>");
        Settings.SetString(key, json);
        ConfigSaveTimestamp = Now.ToString(TimestampPattern, CultureInfo.InvariantCulture);
        return value;
    }

    public void ClearPrefs()
    {
        Settings.Clear();
        Settings.Save();
    }
}
