using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>Keeps an attempt's callback and stores the record that the attempt yields.</summary>
/// <remarks>Each strategy has a constant DebugUID: a developer fills it in to skip the provider and be that player.</remarks>
public abstract class BaseAuthenticationStrategy : IAuthenticationStrategy
{
    protected Action<bool>? OnAuthenticationCompleted;

    protected abstract AuthProviders AuthProviderType { get; }

    public virtual void Dispose() => OnAuthenticationCompleted = null;

    public virtual void Authentication(Action<bool>? callback) => OnAuthenticationCompleted = callback;

    protected AuthenticationData GetAuthenticationData(string authToken) => new() { AuthProvider = AuthProviderType, AuthToken = authToken };

    protected void Save(string authToken) => CacheManager.Instance.SaveAuthenticationModel(GetAuthenticationData(authToken));

    protected void Complete(bool isSuccess, string authToken)
    {
        if (isSuccess)
        {
            Save(authToken);
        }

        OnAuthenticationCompleted?.Invoke(isSuccess);
    }
}
