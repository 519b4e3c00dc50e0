/*
 * Keeps one signed-in account in memory. The first sign-in asks the test account dialog and stores
 * the account; later ones answer with the stored account until SignOut clears it. A cancel stores
 * nothing, so the next sign-in asks again.
 */
namespace Quorvane.Druvell.Services;

/// <summary>Signs in with a local test account, which it remembers until the sign-out.</summary>
public sealed class LocalGoogleSignIn : IGoogleSignIn
{
    private GoogleUser? _user;

    public void Configure(string webClientId, bool requestIdToken, bool useGamesSignIn) => Log.Info("Google sign-in: configured");

    public void SignIn(Action<GoogleUser> onSignedIn, Action<string> onFailed)
    {
        if (_user is { } user)
        {
            // Posted, so the caller does not hear the answer inside its own call.
            Stage.Current.Post(() => onSignedIn(user));
            return;
        }

        TestAccountDialog.Ask("Google", account =>
        {
            if (account is null)
            {
                onFailed("The player cancelled.");
            }
            else
            {
                onSignedIn(_user = new GoogleUser(account.Id));
            }
        });
    }

    public void SignOut() => _user = null;
}
