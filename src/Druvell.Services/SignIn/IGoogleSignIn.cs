namespace Quorvane.Druvell.Services;

/// <summary>Signs the player in with a Google account.</summary>
public interface IGoogleSignIn
{
    void Configure(string webClientId, bool requestIdToken, bool useGamesSignIn);

    /// <summary>Answers once; a cancel is a failure.</summary>
    void SignIn(Action<GoogleUser> onSignedIn, Action<string> onFailed);

    void SignOut();
}

/// <summary>A signed-in Google account.</summary>
public sealed record GoogleUser(string UserId);
