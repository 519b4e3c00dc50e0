using System.Collections.Concurrent;

namespace Quorvane.Druvell;

/// <summary>Shows adverts from three networks in turn, and tells each caller once how its advert ended.</summary>
public sealed class AdsManager
{
    private const string AdsTitleLimitsInfo = "Ads limit";
    private const string AdsLimitsMainInfo = "Sorry, there are no ads available at this time. Please try again later.";

    private static AdsManager? _instance;

    private readonly Dictionary<AdsType, IAdsController> _adsClients = [];
    private readonly ConcurrentQueue<Action> _callbacksQueue = new();
    private readonly ConcurrentQueue<Action> _onAdClickedQueue = new();
    private int _currentAdsClientId;
    private int _countOfTrying;
    private int _maxCountOfTrying;
    private AdsCallback? _adsCallback;

    /// <summary>The networks, in the order of the rotation.</summary>
    public enum AdsType
    {
        Engine,
        IronSource,
        Applovin,
    }

    /// <summary>The kinds of advert.</summary>
    public enum ADVariants
    {
        Interstitial,
        Rewarded,
    }

    /// <summary>How the showing of an advert ended.</summary>
    public enum Status
    {
        Unknown,
        Skipped,
        Complete,
        Failed,
        NotReady,
    }

    public static AdsManager Instance => _instance ??= new AdsManager();

    public bool IsAdsShowNow { get; set; }

    /// <summary>Whether the game has restarted since the networks were started.</summary>
    public bool IsReloaded { get; set; }

    /// <summary>Tells the analytics, all of them or those named, that an advert was watched to its end.</summary>
    public static void ReportView(string placement, string adsNetworkName, List<AnalyticType>? analytics = null)
    {
        var values = new Dictionary<string, string>
        {
            [AppsFlyerConstants.AD_PLACEMENT_ID] = placement,
            [AppsFlyerConstants.AD_MEDIATED_NETWORK_NAME] = adsNetworkName,
        };
        if (analytics is null)
        {
            AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.AD_VIEW, values);
        }
        else
        {
            AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.AD_VIEW, values, analytics);
        }
    }

    public void Init()
    {
        if (_adsClients.Count > 0)
        {
            IsReloaded = true;
            return;
        }

        var settings = AdSettings.Load();
        _adsClients[AdsType.Engine] = new EngineAdsController(settings);
        _adsClients[AdsType.IronSource] = new IronSourceController(settings);
        _adsClients[AdsType.Applovin] = new ApplovinController(settings);
        foreach (var client in _adsClients.Values)
        {
            client.Init();
            client.OnInterstitialAdFailedEvent += InterstitialAdFailedEventHandler;
            client.OnRewardedVideoAdFailedEvent += RewardedVideoAdFailedEventHandler;
        }

        _maxCountOfTrying = _adsClients.Count;
        IsAdsShowNow = false;
    }

    public void Update()
    {
        if (_callbacksQueue.TryDequeue(out var deliver))
        {
            deliver();
        }

        if (_onAdClickedQueue.TryDequeue(out var report))
        {
            report();
        }
    }

    public void LoadAds()
    {
        foreach (var client in _adsClients.Values)
        {
            client.LoadAds();
        }
    }

    /// <summary>Shows an advert. The callback gets the outcome and the network's name; one that is still waiting keeps its place.</summary>
    public void ShowAds(ADVariants variant, AdsCallback? callback)
    {
        if (callback is null)
        {
            return;
        }

        SoundManager.Instance?.SetBGMVolumeMultiplier(0);
        // The try counter runs on across shows and goes back to nought only at the limit, so failures left over
        // from earlier shows bring the notice sooner.
        _adsCallback ??= callback;

        TryNextClient(variant);
    }

    public void InvokeCallback(AdsCallback? callback, Status status, string adsNetworkName) =>
        _callbacksQueue.Enqueue(() => callback?.Invoke(status, adsNetworkName));

    public void InvokeOnAdClicked(ADVariants aDVariants, string adsNetworkName) =>
        _onAdClickedQueue.Enqueue(() => AdsClick(aDVariants, adsNetworkName));

    private static void AdsClick(ADVariants aDVariants, string adsNetworkName) =>
        AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.AD_CLICK, new()
        {
            [AppsFlyerConstants.AD_TYPE] = aDVariants.ToString(),
            [AppsFlyerConstants.AD_NETWORK_NAME] = adsNetworkName,
        });

    private void TryNextClient(ADVariants variant)
    {
        if (_countOfTrying >= _maxCountOfTrying)
        {
            UIManager.Instance.DrawPopup<NullNotificationPopup>(new object[] { AdsTitleLimitsInfo, AdsLimitsMainInfo });
            _countOfTrying = 0;
            ShowAdsEnd(Status.Failed, "");
            return;
        }

        var key = (AdsType)_currentAdsClientId;
        Log.Info($"current try: {key}");
        if (!_adsClients.TryGetValue(key, out var client))
        {
            ShowAdsEnd(Status.Failed, "");
            return;
        }

        Log.Info($"current try init: {client.IsInited}");
        if (!_adsClients.Values.Any(other => other.IsInited))
        {
            Log.Error("Not found inited ads client!");
            ShowAdsEnd(Status.Failed, "");
            return;
        }

        _currentAdsClientId = (_currentAdsClientId + 1) % _adsClients.Count;
        if (!client.IsInited)
        {
            _countOfTrying++;
            TryNextClient(variant);
        }
        else if (variant == ADVariants.Rewarded)
        {
            client.ShowRewarded(ShowAdsEnd);
        }
        else
        {
            client.ShowInterstitial(ShowAdsEnd);
        }
    }

    private void ShowAdsEnd(Status status, string adsNetworkName)
    {
        SoundManager.Instance?.SetBGMVolumeMultiplier(1);

        // The caller may ask for the next advert at once, so its place is freed first.
        var callback = _adsCallback;
        _adsCallback = null;
        callback?.Invoke(status, adsNetworkName);
    }

    private void InterstitialAdFailedEventHandler(AdsCallback? callback) => Retry(ADVariants.Interstitial, callback);

    private void RewardedVideoAdFailedEventHandler(AdsCallback? callback) => Retry(ADVariants.Rewarded, callback);

    private void Retry(ADVariants variant, AdsCallback? callback)
    {
        IsAdsShowNow = false;
        _countOfTrying++;
        ShowAds(variant, callback);
    }
}
