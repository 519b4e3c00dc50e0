/*
 * Carries a show from request to result for a single advert network. Init registers the object as
 * the network's listener, OnInitialized then loads both kinds of advert, and ShowInterstitial or
 * ShowRewarded stores the callback and leaves the decision to the derived Show. Derived classes
 * begin a show with StartShowing, end it with ThrowCallback, or give it back to the subscribers of
 * the failure event with RaiseFailure. Interstitial and rewarded shows share the one stored
 * callback.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>What the clients of all advert networks share: starting, loading, and holding the callback of a show.</summary>
public abstract class AdsControllerBase(IAdNetwork network, string networkName, string interstitialId, string rewardedId)
    : IAdsController, IAdListener
{
    private readonly AdUnit _interstitial = new(interstitialId, IsRewarded: false);
    private readonly AdUnit _rewarded = new(rewardedId, IsRewarded: true);
    private AdsManager _adsManager = null!;
    private AdsCallback? _callback;

    public event Action<AdsCallback?>? OnInterstitialAdFailedEvent;

    public event Action<AdsCallback?>? OnRewardedVideoAdFailedEvent;

    public bool IsInited { get; protected set; }

    protected IAdNetwork Network => network;

    protected abstract AdNetworkOptions Options { get; }

    public void Init()
    {
        // Set before the network starts, because the listener methods use it and would find null
        // if a report came during Initialize.
        _adsManager = AdsManager.Instance;
        network.Initialize(Options, this);
    }

    public void LoadAds()
    {
        network.Load(_rewarded);
        network.Load(_interstitial);
    }

    public void SetCallback(AdsCallback? callback) => _callback = callback;

    public void ShowInterstitial(AdsCallback? callback)
    {
        // A null argument keeps the callback stored earlier through SetCallback instead of erasing
        // it.
        SetCallback(callback ?? _callback);
        Show(_interstitial);
    }

    public void ShowRewarded(AdsCallback? callback)
    {
        SetCallback(callback ?? _callback);
        Show(_rewarded);
    }

    public virtual void OnInitialized()
    {
        Log.Info($"{networkName}: started");
        LoadAds();
        IsInited = true;
    }

    public void OnInitializationFailed(AdFailure failure) => Log.Info($"OnInitializationFailed: {failure.Code} - {failure.Message}");

    public void OnClicked(AdUnit unit) => _adsManager.InvokeOnAdClicked(
        unit.IsRewarded ? AdsManager.ADVariants.Rewarded : AdsManager.ADVariants.Interstitial, networkName);

    public virtual void OnLoaded(AdUnit unit) { }

    public virtual void OnShowStarted(AdUnit unit) { }

    public virtual void OnRewarded(AdUnit unit) { }

    public abstract void OnLoadFailed(AdUnit unit, AdFailure failure);

    public abstract void OnShowFailed(AdUnit unit, AdFailure failure);

    public abstract void OnClosed(AdUnit unit, AdCompletion completion);

    protected abstract void Show(AdUnit unit);

    protected void StartShowing(AdUnit unit)
    {
        // Raised before the network is called, so that an end reported from inside Show still
        // leaves the flag down.
        _adsManager.IsAdsShowNow = true;
        network.Show(unit);
    }

    /// <summary>Ends the show. Only the first report of an end reaches the caller.</summary>
    protected void ThrowCallback(AdsManager.Status status)
    {
        _adsManager.IsAdsShowNow = false;
        _adsManager.InvokeCallback(_callback, status, networkName);
        // With the callback forgotten, a second end, such as a close after a reward, reaches
        // InvokeCallback with null.
        _callback = null;
    }

    /// <summary>Hands the show back, so that the next network is tried.</summary>
    protected void RaiseFailure(AdUnit unit)
    {
        // Cleared before the event is raised, so a subscriber that starts a new show on this
        // controller does not have its callback wiped afterwards.
        var callback = _callback;
        _callback = null;
        (unit.IsRewarded ? OnRewardedVideoAdFailedEvent : OnInterstitialAdFailedEvent)?.Invoke(callback);
    }
}
