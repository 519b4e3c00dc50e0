/*
 * Answers the screens that ask about video adverts without contacting any advert network.
 * Placement queries come back negative, and both forms of ShowVideoAds return at once without
 * touching their callbacks. Only DoFakeShowVideoAds puts something on screen: it starts a routine
 * that shows a panel, waits one frame, hides it and then reports the close.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>The retired video advert service that classic screens still ask: no placement is ever available.</summary>
public sealed class VideoAdsManager : Component
{
    public const int MAX_VIDEO_PER_DAY = 20;
    public const string LAST_ADS_WATCHED_TIME_PREF_KEY = "LastAdsWatchedTime";
    public const string LAST_ADS_WATCHED_COUNT_PREF_KEY = "LastAdsWatchedCount";
    public const string PLACEMENT_IAPPOPUP_CASH = "IAPPopup_Cash";
    public const string PLACEMENT_IAPPOPUP_HEALTHPACK = "IAPPopup_HealthPack";
    public const string PLACEMENT_IAPPOPUP_MORALEPACK = "IAPPopup_MoralePack";
    public const string PLACEMENT_IAPPOPUP_RESTPACK = "IAPPopup_RestPack";
    public const string PLACEMENT_FREEGIFT = "FreeGift";
    public const string PLACEMENT_TRAININGBOOST = "TrainingBoost";
    public const string PLACEMENT_TRAININGREWARD_BOOST1 = "TrainingReward_Boost1";
    public const string PLACEMENT_TRAININGREWARD_BOOST2 = "TrainingReward_Boost2";
    public const string PLACEMENT_PREPAREATIONBAR_RESTORE = "PrepareationBar_Restore";
    public const string PLACEMENT_CUPREWARD_BOOST = "CupReward_Boost";
    public const string PLACEMENT_CUPSECONDWIND = "CupSecondwind";
    public const string PLACEMENT_EXTRASPONSOR = "ExtraSponsor";
    public const string PLACEMENT_SPONSORPACK_BOOST1 = "SponsorPack_Boost1";
    public const string PLACEMENT_SPONSORPACK_BOOST2 = "SponsorPack_Boost2";
    public const string PLACEMENT_DAILYREWARD_BOOST = "DailyReward_Boost";
    public const string PLACEMENT_SPEEDUPBUILDING = "SpeedupBuilding";
    public const string PLACEMENT_PREMIUMTRANSFER_RESET = "PremiumTransfer_Reset";
    public const string FRIEND_CONSTRUCTION_TICKET = "Friend_Construction_Ticket";

    /// <summary>Nothing in the game sets it; treat its absence as "no advert".</summary>
    public static VideoAdsManager? Instance;

    public string appKey = "";
    public bool ready;
    public Guid initializedForUserID;
    public Action? OnAdClosed;
    public Action<bool, JObject>? OnRewardReceived;
    /// <summary>
    /// Starts as an empty action rather than null, so it can be invoked before anyone assigns it.
    /// </summary>
    public Action OnSimpleRewardReceived = () => { };
    public Node fakeVideoAdsScreen = null!;
    public Label fakeVideoAdsText = null!;

    public bool IsInitialized => ready;

    public Guid InitializedForUserID => initializedForUserID;

    public bool IsVideoRewardsAvailable { get; set; }

    public string RewardNameFromLastVideo { get; set; } = "";

    public int RewardAmountFromLastVideo { get; set; }

    public void Init() { }

    public void ChangeUserID() { }

    public bool IsPlacementAvailable(string placement) => false;

    /// <summary>
    /// A result of true does not mean that an advert was shown; onAdClosed is not run, so a caller
    /// cannot wait for it.
    /// </summary>
    public bool ShowVideoAds(string placement, Action? onAdClosed, Action? onRewardReceived) => true;

    /// <summary>
    /// The callback's shape picks the overload: a lambda with two parameters lands here, one with
    /// none lands above, and a bare null fits both and does not compile.
    /// </summary>
    public bool ShowVideoAds(string placement, Action? onAdClosed, Action<bool, JObject>? onRewardReceived) => true;

    /// <summary>Shows a panel for one frame in place of an advert.</summary>
    public bool DoFakeShowVideoAds(string placement, Action? onAdClosed, Action? onRewardReceived)
    {
        StartRoutine(ShowFakeScreen(placement, onAdClosed));
        return true;
    }

    private IEnumerator ShowFakeScreen(string placement, Action? onAdClosed)
    {
        // The panel and its label start out null despite their types, so both must be assigned
        // before this routine runs.
        fakeVideoAdsScreen.SetActive(true);
        fakeVideoAdsText.Text = "Showing Video Ads for " + placement;
        yield return null;
        fakeVideoAdsScreen.SetActive(false);
        // The panel is hidden before the callback runs, so a callback that opens another screen
        // does not find it still showing.
        onAdClosed?.Invoke();
    }
}
