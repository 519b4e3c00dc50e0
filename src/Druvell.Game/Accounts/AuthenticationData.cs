namespace Quorvane.Druvell.Authorization;

/// <summary>Who vouches for the player; the names also form the linking actions and their value keys.</summary>
public enum AuthProviders
{
    Device,
    Facebook,
    Google,
    Apple,
}

/// <summary>The stored sign-in record, with which the next start signs in without asking.</summary>
public class AuthenticationData
{
    public string AuthToken = "";
    public AuthProviders AuthProvider;

    /// <summary>When the stored configurations were saved, so that the server may leave out those it has not changed.</summary>
    public DateTime? LastCachedTimestamp;
}
