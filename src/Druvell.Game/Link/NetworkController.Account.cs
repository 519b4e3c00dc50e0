/*
 * Turns account and session calls into request objects and hands them to Request, which queues
 * them and writes them once the connection is open. Nothing is returned: the result reaches the
 * callback later, from OnSocketMessage, which gives a reply to the oldest pending request. Because
 * replies are matched by that order alone, a new action must go through Request as well.
 */
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

// The actions of the account and the session.
public sealed partial class NetworkController
{
    public void Authentication(
        string authToken, AuthProviders provider, DateTime? lastCachedTimestamp, ResultCallback? callback = null)
    {
        // The token stays out of the log; a null timestamp simply leaves nothing after the colon.
        Log.Info($"NetworkController.Authentication provider: {provider}, cached configurations: {lastCachedTimestamp:O}");
        Request(new AuthenticationRequestObject(new(authToken, provider, lastCachedTimestamp), callback));
    }

    public void ValidateClientVersion(string currentVersion, ResultCallback? callback = null) =>
        Request(new ValidateClientVersionRequestObject(new(currentVersion), callback));

    public void Linking(AuthProviders provider, string authToken, ResultCallback? callback = null) =>
        Request(new LinkingRequestObject(new(provider, authToken), callback));

    public void DeleteAccount(ResultCallback? callback = null) => Request(new DeleteAccountRequestObject(callback));

    public void IsLangUpdate(string langID, string version, ResultCallback? callback = null)
    {
        Log.Info($"NetworkController.IsLangUpdate langID: {langID} version {version}");
        Request(new LocalizeRequestObject(new(langID, version), callback));
    }

    /// <summary>
    /// After new, GetServerTime names the request class, not this method.
    /// </summary>
    public void GetServerTime(ResultCallback? callback = null) => Request(new GetServerTime(callback));

    /// <summary>
    /// Null texts are replaced before the request is built, since GameJson.ToToken would otherwise
    /// write them as JSON nulls.
    /// </summary>
    public void LogClientError(string? errorMessage, string? stackTrace, ResultCallback? callback = null) =>
        Request(new GenericRequestObject(
            "LogClientError", callback, ("Version", App.Version), ("ErrorMessage", errorMessage ?? ""), ("StackTrace", stackTrace ?? "")));

    public void Debug_ResetData(ResultCallback? callback = null) => Request(new DebugResetDataRequestObj(callback));

    public void IsClubNameExist(string clubName, ResultCallback? callback = null) =>
        Request(new IsClubNameExistRequestObject(clubName, callback));

    public void ClaimDiscordReward(IReadOnlyDictionary<string, double> reward, ResultCallback? callback = null) =>
        Request(new ClaimDiscordRewardRequestObject(reward, callback));
}
