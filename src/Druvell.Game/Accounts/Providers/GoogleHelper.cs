using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Turns a Google sign-in into the account's user id.</summary>
public sealed class GoogleHelper
{
    private static GoogleHelper? _instance;

    private Action<string>? _signInCallback;

    private GoogleHelper() => Service.Configure(ClientId, requestIdToken: true, useGamesSignIn: false);

    public static GoogleHelper Instance => _instance ??= new GoogleHelper();

    private static string ClientId => AccountLinks.Current.GoogleClientId;

    private static IGoogleSignIn Service => Phone.Current.GoogleSignIn;

    /// <summary>A sign-in that fails or is cancelled never calls back.</summary>
    public void OnSignIn(Action<string>? callback)
    {
        _signInCallback = callback;
        Service.SignIn(OnAuthenticationFinished, error => Log.Warning("Google sign-in failed. " + error));
    }

    public void OnSignOut() => Service.SignOut();

    private void OnAuthenticationFinished(GoogleUser user)
    {
        _signInCallback?.Invoke(user.UserId);

        // So that the next sign-in asks the player again.
        OnSignOut();
    }
}
