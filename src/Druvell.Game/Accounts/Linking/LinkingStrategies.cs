/*
 * Supplies the provider-specific halves of linking: Login obtains an identity and passes it to
 * Link, and MarkLinked runs after the server accepts it. MarkLinked sets the user's flag, and for
 * Facebook and Apple also writes a marker to the settings store.
 */
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>A strategy that notes its link in the settings store.</summary>
public abstract class StrategyWithSave : LinkingStrategy
{
    /// <summary>Stored in place of the token, with which anyone could sign in.</summary>
    private const string LinkedMarker = "linked";

    protected abstract string SaveKey { get; }

    protected void SaveToken() => Settings.SetString(SaveKey, LinkedMarker);
}

/// <summary>Links a Facebook account.</summary>
public sealed class FacebookStrategy : StrategyWithSave
{
    public override AuthProviders Provider => AuthProviders.Facebook;

    protected override string SaveKey => AuthenticationStrategyFacebook.FacebookIDPrefKey;

    protected override void Login()
    {
        // FacebookHelper.Init must have run before this, or Instance is still null and the call
        // below throws.
        var facebook = FacebookHelper.Instance!;
        // FacebookID is read inside the callback, when the login has answered, and not when it is
        // started.
        facebook.Login(isLoggedIn => Link(isLoggedIn, facebook.FacebookID, "Facebook login error."));
    }

    protected override void MarkLinked(UserData user)
    {
        user.BindFBID = true;
        SaveToken();
    }
}

/// <summary>Links a Google account.</summary>
public sealed class GoogleStrategy : LinkingStrategy
{
    public override AuthProviders Provider => AuthProviders.Google;

    /// <summary>
    /// There is no separate success flag here: a null or empty user ID counts as a failed login.
    /// </summary>
    protected override void Login() =>
        GoogleHelper.Instance.OnSignIn(userId => Link(!string.IsNullOrEmpty(userId), userId, "Google login error."));

    protected override void MarkLinked(UserData user) => user.IsGoogleAccountLinked = true;
}

/// <summary>Links an Apple ID.</summary>
public sealed class AppleStrategy : StrategyWithSave
{
    public override AuthProviders Provider => AuthProviders.Apple;

    protected override string SaveKey => "APPLE_ID";

    /// <summary>
    /// A failed model carries an empty token, not null, so IsSuccess is what makes Link stop before
    /// sending a request.
    /// </summary>
    protected override void Login() => new AppleHelper().Login(model => Link(model.IsSuccess, model.Token, "Apple linking error."));

    protected override void MarkLinked(UserData user)
    {
        user.IsAppleAccountLinked = true;
        SaveToken();
    }
}
