using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>Signs in with the stored record and turns the server's reply into the client's state.</summary>
public sealed partial class AuthenticationManager : Component
{
    public const string ClientVersionPrefKey = "CLIENT_VERSION";

    private const float WatchdogSeconds = 30;
    private const int SignedInCode = 1;

    private readonly List<Action> _onDataMappingDoneOneTimeCallbackList = [];
    private bool _isFirstLogin;
    private bool _loginSuccess;
    private bool _hasShownSignInFailed;
    private bool _isAwaitingReply;
    private OnLoginCompleteCallback? _onLoginCompleteCallback;

    public delegate void OnLoginCompleteCallback(bool success);

    public static AuthenticationManager Instance { get; private set; } = null!;

    /// <summary>True once the league stages and the squad's repair have run too, which is after the sign-in's callback.</summary>
    public bool IsDataMappingDone { get; private set; }

    /// <summary>The device's id, which is a guest's sign-in token.</summary>
    public string Uid { get; private set; } = "";

    /// <summary>True while a repaired squad is being saved.</summary>
    public bool LockSquadDataForHackFix { get; private set; }

    private static CacheManager Cache => CacheManager.Instance;

    private static NetworkController Server => NetworkController.Instance;

    private static UserManager User => UserManager.Instance;

    /// <summary>Names the device to the analytics without handing them the token that would sign in as its guest.</summary>
    private string CustomerUserId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Uid)))[..32];

    public void Init()
    {
        Instance = this;
        Uid = User.GetUniqueID;
        AppsFlyerManager.Instance?.SetCustomerUserId(CustomerUserId);
    }

    /// <summary>Signs in; the callback runs once, with true only when the user, the club and the squad are in place.</summary>
    public void Authenticate(OnLoginCompleteCallback? onComplete)
    {
        var record = Cache.LoadAuthenticationModel();
        CheckFirstLogin();
        StartRoutine(LoadingWaiting());
        Log.Info("start authen");
        _onLoginCompleteCallback = onComplete;
        _loginSuccess = false;
        if (record is null)
        {
            Log.Error("AuthenticationManager: there is no sign-in record to sign in with.");
            DispatchCallback();
            return;
        }

        CheckCacheVersion(record);
        Cache.SaveAuthenticationModel(record);
        _isAwaitingReply = true;
        Server.Authentication(record.AuthToken, record.AuthProvider, record.LastCachedTimestamp, OnAuthCompleted);
    }

    /// <summary>Queues an action for the end of the mapping; one added after <see cref="IsDataMappingDone"/> never runs.</summary>
    public void AddOnDataMappingDoneOneTimeCallback(Action callback) => _onDataMappingDoneOneTimeCallbackList.Add(callback);

    public void WhenDataMappingDone(Action callback)
    {
        if (IsDataMappingDone)
        {
            callback();
        }
        else
        {
            AddOnDataMappingDoneOneTimeCallback(callback);
        }
    }

    /// <summary>Restarts the game with the settings store, and so the sign-in record, wiped.</summary>
    public void Restart() => Frontend.Current.Restart(isResetCache: true);

    /// <summary>Offers a restart in place of a sign-in that failed or got no answer.</summary>
    public void ShowSignInFailed()
    {
        if (!_hasShownSignInFailed)
        {
            _hasShownSignInFailed = true;
            Frontend.Current.ShowInfo("Could not verify log in", Restart, "Restart");
        }
    }

    /// <summary>Another version may store other forms, so after an update nothing stored is trusted.</summary>
    private static void CheckCacheVersion(AuthenticationData record)
    {
        var stored = Settings.GetString(ClientVersionPrefKey);
        if (stored.Length > 0 && stored != App.Version)
        {
            record.LastCachedTimestamp = null;
            Settings.Clear();
        }

        Settings.SetString(ClientVersionPrefKey, App.Version);
    }

    private static DateTime? GetTimeStamp()
    {
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var text = Cache.ConfigSaveTimestamp;
        if (text.Length == 0)
        {
            return null;
        }

        return DateTime.TryParseExact(text, CacheManager.TimestampPattern, CultureInfo.InvariantCulture, AsUtc, out var time)
            ? time
            : Clock.UtcNow;
    }

    private static bool IsSignedIn(bool success, JObject data)
    {
        if (!success && data["Error"] is { } error && error.ToString().Length > 0)
        {
            Log.Error("There is error : " + GameJson.Write(error));
            return false;
        }

        int.TryParse(data["Code"]?.ToString(), CultureInfo.InvariantCulture, out var code);
        Log.Info($"Code:{code} | detail: {data["Detail"]}");
        if (success && code != SignedInCode)
        {
            Log.Info("Server send login succeed but code is not 1 (which indicate succeed)");
        }

        return success && code == SignedInCode;
    }

    private void CheckFirstLogin() => _isFirstLogin = Settings.GetString(ClientVersionPrefKey).Length == 0;

    /// <remarks>
    /// Only a sign-in still unanswered is doubted: after a long frame (a machine that slept, a stalled process) the loading
    /// page may still be open behind a sign-in that went well, and its restart would sign the player out for nothing.
    /// </remarks>
    private IEnumerator LoadingWaiting()
    {
        yield return Wait.Seconds(WatchdogSeconds);
        if (Frontend.Current.IsLoadingPageOpen && _isAwaitingReply)
        {
            ShowSignInFailed();
        }
    }

    private void OnAuthCompleted(bool success, JObject data)
    {
        _isAwaitingReply = false;
        User.FacebookID = Frontend.Current.FacebookId;
        if (Cache.LoadAuthenticationModel() is { } record)
        {
            record.LastCachedTimestamp = GetTimeStamp();
            Cache.SaveAuthenticationModel(record);
        }

        Log.Info("account found: " + success);
        Log.Debug("DATA: " + GameJson.Write(data));
        if (IsSignedIn(success, data))
        {
            AnalyticsManager.Instance.SetActivity("af_login", []);
            Log.Guard(() => DataMapping(data, DispatchCallback));
        }

        // The mapping has called back already, unless it found no user to map or failed on the way.
        DispatchCallback();
    }

    private void DispatchCallback()
    {
        var callback = _onLoginCompleteCallback;
        _onLoginCompleteCallback = null;
        callback?.Invoke(_loginSuccess);
    }
}
