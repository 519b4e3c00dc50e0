namespace Quorvane.Druvell;

/// <summary>The ids by which the advert networks know the game.</summary>
public sealed class AdSettings
{
    public string GameId = "";
    public string AppKey = "";
    public string MaxSdkKey = "";
    public string InterstitialAdUnitId = "";
    public string RewardedVideoAdUnitId = "";

    public static AdSettings Load() => Assets.Data<AdSettings>("Services/AdSettings") ?? new AdSettings();
}
