using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>Signs in with a provider's token.</summary>
public sealed class AuthenticationRequestObject(AuthenticationRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "Authenticate",
        callback,
        ("AuthToken", args.AuthToken),
        ("AuthProvider", args.AuthProvider),
        ("lastCachedConfigs", args.lastCachedTimestamp))
{
    public readonly record struct Params(string AuthToken, AuthProviders AuthProvider, DateTime? lastCachedTimestamp);
}

/// <summary>Asks whether the server still serves this version of the game.</summary>
public sealed class ValidateClientVersionRequestObject(ValidateClientVersionRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("ValidateClientVersion", callback, ("ClientVersion", args.CurrentClientVersion))
{
    public readonly record struct Params(string CurrentClientVersion);
}

/// <summary>Ties a provider's identity to the signed-in account.</summary>
public sealed class LinkingRequestObject(LinkingRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        string.Format(ProviderRequestAction, args.AuthProvider),
        callback,
        ("UserId", UserManager.Instance.userData.ID),
        (args.AuthProvider + "Id", args.AuthToken))
{
    public const string ProviderRequestAction = "Link{0}Account";

    public readonly record struct Params(AuthProviders AuthProvider, string AuthToken);
}

/// <summary>Deletes the signed-in account for good.</summary>
public sealed class DeleteAccountRequestObject(ResultCallback? callback)
    : BaseRequestObject("DeleteUserAccount", callback, ("UserId", UserManager.Instance.userData.ID));

/// <summary>Asks whether another club already has a name.</summary>
public sealed class IsClubNameExistRequestObject(string clubName, ResultCallback? callback)
    : BaseRequestObject("IsClubNameExist", callback, ("clubName", clubName));

/// <summary>Claims the reward for joining the community chat.</summary>
public sealed class ClaimDiscordRewardRequestObject(IReadOnlyDictionary<string, double> rewards, ResultCallback? callback)
    : BaseRequestObject("ClaimDiscordReward", callback, ("reward", rewards));
