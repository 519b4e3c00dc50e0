/*
 * Logs in through the shared Facebook service, then reads the player's first name, and only then
 * tells the caller. The service's access token decides whether the player is logged in; the id and
 * first name are copies that a login fills and a logout clears. PrivateLogin leads to the token
 * check and from there to the profile request, whose answer runs the callback. Init must have run
 * before Instance can be used.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Logs the player in to Facebook and out again, and remembers who they are.</summary>
/// <remarks>The user id is also the sign-in token, so neither it nor an answer that can carry it is ever logged.</remarks>
public sealed partial class FacebookHelper : Component
{
    public const int ProfilePicSize = 128;
    public const string FACEBOOK_POPUP_REMINDER = "FACEBOOK_POPUP_REMINDER";

    private readonly Dictionary<string, RgbaImage> profilePicturesCache = [];

    public static FacebookHelper? Instance { get; private set; }

    public string? FacebookID { get; private set; } = "";

    public string? FirstName { get; private set; }

    public bool IsReady => Service.IsInitialized;

    public bool IsLoggedIn => Service.AccessToken is not null;

    private static IFacebook Service => FacebookClient.Service;

    public void Init()
    {
        Instance = Instance.IfAlive() ?? this;
        FacebookClient.Start();
    }

    /// <summary>The callback hears whether the player ended up logged in.</summary>
    public void Login(Action<bool> callback)
    {
        Log.Info("FacebookHelper: start login operation.");
        Log.Info("FacebookHelper: login status: " + IsLoggedIn);
        // While isAllowLoginAttemp is set, this method only records the callback and does not
        // itself call PrivateLogin.
        if (isAllowLoginAttemp)
        {
            _recordedCallback = callback;
        }
        else
        {
            PrivateLogin(callback);
        }
    }

    public void Logout()
    {
        if (isAllowLoginAttemp && IsUnderLoginOperation)
        {
            AbortLoginOperation();
        }

        Service.LogOut();
        ClearLoginData();
        JerseyManager.inst?.DeleteCacheJersey();
        Log.Info("FacebookHelper: logout from Facebook.");
    }

    /// <summary>
    /// Leaves null, whereas FacebookID starts out as an empty string, so readers must take both to
    /// mean that there is no id.
    /// </summary>
    public void ClearLoginData() => FacebookID = FirstName = null;

    public RgbaImage? GetProfilePicture(string facebookId) => profilePicturesCache.GetValueOrDefault(facebookId);

    public IEnumerator CreateSpriteFromProfilePicture(string facebookId, Action<Sprite?> callback)
    {
        // As an iterator, this runs the callback on its first step, not when the method is called.
        // A picture that is not in the cache gives null; none is fetched.
        callback(GetProfilePicture(facebookId) is { } picture ? Sprite.FromImage(picture) : null);
        yield return null;
    }

    protected override void OnDestroy()
    {
        // Only the registered instance may clear the reference, so destroying a second copy leaves
        // the one that Init kept.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void PrivateLogin(Action<bool>? callback)
    {
        if (IsLoggedIn)
        {
            // With a token already held no dialog is needed, but the id and name are still read
            // afresh.
            Finish(new FacebookResult());
        }
        else
        {
            Service.LogIn(FacebookClient.ReadPermissions, Finish);
        }

        void Finish(FacebookResult result)
        {
            OnFinishedLoginWithPermission(result, callback);
            if (isAllowLoginAttemp)
            {
                OnLoginResponsedFromFacebook();
            }
        }
    }

    private void OnFinishedLoginWithPermission(FacebookResult result, Action<bool>? callback)
    {
        // The token decides, not the result: a cancelled dialog still counts as a login if a token
        // is present. The result only feeds the log.
        if (Service.AccessToken is not { } token)
        {
            Log.Info("facebook login unsuccessful");
            Log.Info("FacebookHelper: isCancelled : " + result.Cancelled);
            Log.Info("FacebookHelper: Error Login : " + result.Error);
            Log.Info("FacebookHelper: rawResult : (withheld)");
            callback?.Invoke(false);
            return;
        }

        Log.Info("user logged in.");
        Log.Info("facebook user id (withheld)");
        Log.Info("facebook app permissions:");
        foreach (var permission in token.Permissions)
        {
            Log.Info(permission);
        }

        // Set before the request, so that the id is there when the callback runs.
        FacebookID = token.UserId;
        Service.Get("me?fields=short_name,first_name,last_name", profile =>
        {
            ReadProfile(profile);
            // Asked again because a logout may have come during the request. A profile that cannot
            // be read still reports true, with FirstName null.
            callback?.Invoke(IsLoggedIn);
        });
    }

    private void ReadProfile(FacebookResult profile)
    {
        // A logout has already cleared the name, and returning here keeps a late answer from
        // filling it in again.
        if (!IsLoggedIn)
        {
            Log.Warning("FacebookHelper: logout from facebook before finished retrieving shortName, firstName, and lastName.");
            return;
        }

        Log.Info("me: (withheld)");
        FirstName = GameJson.TryRead<Dictionary<string, object?>>(profile.Raw, out var fields)
            ? fields.GetValueOrDefault("first_name")?.ToString()
            : null;
        Log.Info($"first_name: {FirstName}");
    }
}
