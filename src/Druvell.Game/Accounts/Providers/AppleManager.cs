using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Delivers the answers of an Apple login on the main loop, for as long as the login lasts.</summary>
public sealed class AppleManager : Component
{
    private IAppleAuthManager? _appleAuthManager;

    public void Init(IAppleAuthManager manager) => _appleAuthManager = manager;

    protected override void OnFrame() => _appleAuthManager?.Update();
}
