/*
 * Turns each provider's answer into the stored sign-in record and a yes or no for the caller.
 * Every strategy first hands the callback to the base class, then asks its provider, and on
 * success saves the record before the callback runs, so the listener can already read it. Guest,
 * Google and Apple finish through Complete, while Facebook has its own ending because it also
 * keeps a link flag and a settings key.
 */
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>Signs in as the device's own guest, at once.</summary>
public sealed class AuthenticationStrategyGuest : BaseAuthenticationStrategy
{
    private const string DebugUID = "";

    protected override AuthProviders AuthProviderType => AuthProviders.Device;

    public override void Authentication(Action<bool>? callback)
    {
        base.Authentication(callback);
        // Runs the callback before Authentication returns, so the base call above has to come
        // first.
        Complete(true, DebugUID.Length > 0 ? DebugUID : AuthenticationManager.Instance.Uid);
    }
}

/// <summary>Signs in with the Facebook user id.</summary>
public sealed class AuthenticationStrategyFacebook : BaseAuthenticationStrategy
{
    public const string FacebookIDPrefKey = "FACEBOOK_ID";

    private const string DebugUID = "";

    protected override AuthProviders AuthProviderType => AuthProviders.Facebook;

    public override void Authentication(Action<bool>? callback)
    {
        base.Authentication(callback);
        if (DebugUID.Length > 0)
        {
            OnLogin(true, DebugUID);
            return;
        }

        // FacebookHelper.Init must have run by now; without an instance the call below throws.
        var facebook = FacebookHelper.Instance!;
        // The id is read inside the callback because the login sets it. It can be null after a
        // logout, hence the fallback.
        facebook.Login(isLoggedIn => OnLogin(isLoggedIn, facebook.FacebookID ?? ""));
    }

    private void OnLogin(bool isLoggedIn, string facebookId)
    {
        if (isLoggedIn)
        {
            Save(facebookId);
            // Skipped when no user data is loaded; the record is saved all the same.
            UserManager.Instance.userData?.BindFBID = true;
        }
        else
        {
            // Only a failed Facebook login removes something from the settings; a failure passed
            // to Complete leaves the store untouched.
            Settings.Delete(FacebookIDPrefKey);
        }

        OnAuthenticationCompleted?.Invoke(isLoggedIn);
    }
}

/// <summary>Signs in with the Google user id.</summary>
public sealed class AuthenticationStrategyGoogle : BaseAuthenticationStrategy
{
    private const string DebugUID = "";

    protected override AuthProviders AuthProviderType => AuthProviders.Google;

    public override void Authentication(Action<bool>? callback)
    {
        base.Authentication(callback);
        if (DebugUID.Length > 0)
        {
            Complete(true, DebugUID);
            return;
        }

        // A null or empty id counts as a failure, so nothing is stored and the callback hears
        // false.
        GoogleHelper.Instance.OnSignIn(userId => Complete(!string.IsNullOrEmpty(userId), userId));
    }
}

/// <summary>Signs in with the Apple user identifier.</summary>
public sealed class AuthenticationStrategyApple : BaseAuthenticationStrategy
{
    private const string DebugUID = "";

    protected override AuthProviders AuthProviderType => AuthProviders.Apple;

    public override void Authentication(Action<bool>? callback)
    {
        base.Authentication(callback);
        if (DebugUID.Length > 0)
        {
            Complete(true, DebugUID);
            return;
        }

        // Each attempt gets its own helper. The token is passed on in either case, but Complete
        // stores it only if IsSuccess is true.
        new AppleHelper().Login(model => Complete(model.IsSuccess, model.Token));
    }
}
