global using AdsCallback = System.Action<Quorvane.Druvell.AdsManager.Status, string>;

namespace Quorvane.Druvell;

/// <summary>One advert network as <see cref="AdsManager"/> sees it. A failure event carries the callback of the failed show.</summary>
public interface IAdsController
{
    event Action<AdsCallback?>? OnInterstitialAdFailedEvent;

    event Action<AdsCallback?>? OnRewardedVideoAdFailedEvent;

    bool IsInited { get; }

    void Init();

    /// <summary>Asks for one rewarded and one interstitial advert.</summary>
    void LoadAds();

    void ShowInterstitial(AdsCallback? callback);

    void ShowRewarded(AdsCallback? callback);
}
