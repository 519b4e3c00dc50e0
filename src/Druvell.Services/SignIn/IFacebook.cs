namespace Quorvane.Druvell.Services;

/// <summary>The Facebook client: login, the player's profile, sharing and app events.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    FacebookAccessToken? AccessToken { get; }

    /// <param name="onHideGame">Hears when the client covers the game with a screen of its own, and when it uncovers it.</param>
    void Init(Action onCompleted, Action<bool>? onHideGame = null);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> done);

    void LogOut();

    /// <summary>A GET request about the logged-in player; the result's raw text is JSON.</summary>
    void Get(string query, Action<FacebookResult> done);

    void ShareLink(Uri link, string title, string description, Uri? picture, Action<FacebookResult> done);

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}

/// <summary>Who is logged in, and what the game may read of them.</summary>
public sealed record FacebookAccessToken(string UserId, IReadOnlyList<string> Permissions);

/// <summary>How a call to the Facebook client ended.</summary>
public sealed record FacebookResult(bool Cancelled = false, string? Error = null, string Raw = "");
