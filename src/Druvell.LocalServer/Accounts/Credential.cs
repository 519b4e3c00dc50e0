using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Who vouches for a sign-in token.</summary>
internal enum AuthProvider
{
    Device,
    Facebook,
    Google,
    Apple,
}

/// <summary>Leads from a sign-in token to its user. It is filed under the token's hash; the token itself is never stored.</summary>
internal sealed record Credential(Guid UserId)
{
    public static string IdOf(AuthProvider provider, string token)
    {
        Refusal.Unless(!string.IsNullOrWhiteSpace(token), "The sign-in token is empty.");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{provider} {token}")));
    }
}
