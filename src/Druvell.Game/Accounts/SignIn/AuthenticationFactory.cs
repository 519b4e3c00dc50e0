/*
 * Maps each sign-in provider to one long-lived strategy object. The strategies are built with the
 * factory and handed out again on every request, so a new attempt with the same provider replaces
 * the callback of the previous one.
 */
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>Hands out sign-in strategies.</summary>
public interface IAuthenticationFactory : IDisposable
{
    IAuthenticationStrategy? CreateAuthentication(AuthProviders provider);
}

/// <summary>Holds one sign-in strategy for each provider. Disposing it drops their callbacks and leaves them usable.</summary>
public sealed class AuthenticationFactory : IAuthenticationFactory
{
    private readonly Dictionary<AuthProviders, IAuthenticationStrategy> _strategies = new()
    {
        [AuthProviders.Device] = new AuthenticationStrategyGuest(),
        [AuthProviders.Facebook] = new AuthenticationStrategyFacebook(),
        [AuthProviders.Google] = new AuthenticationStrategyGoogle(),
        [AuthProviders.Apple] = new AuthenticationStrategyApple(),
    };

    public IAuthenticationStrategy? CreateAuthentication(AuthProviders provider)
    {
        // An unknown provider is logged and gives null, so callers must check the result.
        if (!_strategies.TryGetValue(provider, out var strategy))
        {
            Log.Error($"Authentication by type {provider} not found.");
        }

        return strategy;
    }

    public void Dispose()
    {
        foreach (var strategy in _strategies.Values)
        {
            // An answer that arrives later can still store its sign-in record, but no callback
            // hears of it.
            strategy.Dispose();
        }
    }
}
