using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>Hands out linking strategies.</summary>
public interface ILinkingFactory : IDisposable
{
    LinkingStrategy? GetLinkingStrategy(AuthProviders provider);
}

/// <summary>Holds one linking strategy for each provider. Disposing it drops their callbacks and leaves them usable.</summary>
public sealed class LinkingFactory : ILinkingFactory
{
    private readonly Dictionary<AuthProviders, LinkingStrategy> _strategies = new()
    {
        [AuthProviders.Facebook] = new FacebookStrategy(),
        [AuthProviders.Google] = new GoogleStrategy(),
        [AuthProviders.Apple] = new AppleStrategy(),
    };

    public LinkingStrategy? GetLinkingStrategy(AuthProviders provider)
    {
        if (!_strategies.TryGetValue(provider, out var strategy))
        {
            Log.Error($"Linking by type - {provider} not found.");
        }

        return strategy;
    }

    public void Dispose()
    {
        foreach (var strategy in _strategies.Values)
        {
            strategy.Dispose();
        }
    }
}
