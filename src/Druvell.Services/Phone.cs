namespace Quorvane.Druvell.Services;

/// <summary>The services that a phone gives the game. Each starts as its local stand-in; a host or a test sets another.</summary>
/// <remarks>They last as long as the stage. Every service answers on the main loop, never inside the call that asked.</remarks>
public sealed class Phone
{
    public static Phone Current => Stage.Shared<Phone>();

    public IGameplayAnalytics GameplayAnalytics { get; set; } = new LocalGameplayAnalytics();

    public ICustomEvents CustomEvents { get; set; } = new LocalCustomEvents();

    public IAttribution Attribution { get; set; } = new LocalAttribution();

    public IPushMessaging PushMessaging { get; set; } = new LocalPushMessaging();

    public ICrashReporting CrashReporting { get; set; } = new LocalCrashReporting();

    public IAdNetwork EngineAds { get; set; } = new LocalAdNetwork(isSkippable: true);

    /// <summary>Its client takes every close for a watched advert, so its stand-in cannot be skipped.</summary>
    public IAdNetwork IronSourceAds { get; set; } = new LocalAdNetwork(isSkippable: false);

    public IAdNetwork ApplovinAds { get; set; } = new LocalAdNetwork(isSkippable: true);

    public IAppStore AppStore { get; set; } = new LocalAppStore();

    public IFacebook Facebook { get; set; } = new LocalFacebook();

    public IGoogleSignIn GoogleSignIn { get; set; } = new LocalGoogleSignIn();

    public IAppleSignIn AppleSignIn { get; set; } = new LocalAppleSignIn();
}
