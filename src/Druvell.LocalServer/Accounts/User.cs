using System.Text.Json.Serialization;

namespace Quorvane.Druvell.LocalServer;

/// <summary>
/// The manager's account and balances, stored as it is sent under "UserData". Features add members in partial files.
/// </summary>
internal sealed partial class User
{
    public Guid ID { get; set; }

    [ServerOnly]
    public Guid ClubId { get; set; }

    /// <summary>The root of all chance in this user's world.</summary>
    [ServerOnly]
    public long Seed { get; set; }

    /// <summary>How often <see cref="Career.FreshChance"/> has been drawn.</summary>
    [ServerOnly]
    public long Draws { get; set; }

    public string Name { get; set; } = "";

    [JsonPropertyName("nationality")]
    public string Nationality { get; set; } = "";

    [JsonPropertyName("dateCreated")]
    public DateTime Created { get; set; }

    public string CountryCode { get; set; } = "";

    public int CountryTier => 1;

    /// <summary>The sign-ins that open this account.</summary>
    [ServerOnly]
    public Dictionary<AuthProvider, string> CredentialIds { get; set; } = [];

    public bool BindFBID => CredentialIds.ContainsKey(AuthProvider.Facebook);

    public bool IsGoogleAccountLinked => CredentialIds.ContainsKey(AuthProvider.Google);

    public bool IsAppleAccountLinked => CredentialIds.ContainsKey(AuthProvider.Apple);

    /// <summary>In thousands. The balances change through <see cref="Wallet"/>, which keeps the ledger.</summary>
    [JsonPropertyName("money")]
    public long Cash { get; set; }

    [JsonPropertyName("goldCoin")]
    public int Tokens { get; set; }

    [JsonPropertyName("healthPacks")]
    public int HealthPacks { get; set; }

    [JsonPropertyName("moralePacks")]
    public int MoralePacks { get; set; }

    [JsonPropertyName("recoveryPacks")]
    public int RestPacks { get; set; }

    /// <summary>The start of the last season that the client has taken note of.</summary>
    public DateTime LeagueStartTimeStamp { get; set; }

    public Dictionary<string, int> SpecialOfferBought { get; set; } = [];
}
