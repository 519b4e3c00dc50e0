using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>
/// The club shop's card for the sponsor's free bundle: whether it can be claimed now, when it restocks, and an extra claim
/// for an advert. It claims nothing itself; it keeps today's count of claims, which the classic home's advert button reads too.
/// </summary>
public sealed class ClubShopSponsorRewardNode : Component
{
    public const string SPONSORREWARD_TIME_PREF_KEY = "SponsorRewardTime";
    public const string SPONSORREWARD_CLAIM_COUNT_PREF_KEY = "SponsorRewardClaimCount";
    public const int MAX_REWARD_CLAIM_COUNT = 3;
    private const string ExtraSponsorPlacement = "ExtraSponsor";

    private static ClubShopSponsorRewardNode? instance;

    public Label descriptionText = null!, timeText = null!, claimText = null!;

    /// <summary>Drawn in grey while the bundle waits for its restock.</summary>
    public Picture buttomGroupImage = null!;
    public Button claimButton = null!;
    public Node claimButtonBackground = null!;
    public Label climButtonText = null!;
    public AdsButton adsButton = null!;
    public Label adsButtonText = null!;
    public Node? rayEffect;

    private SponsorRewardData reward;
    private Mode currentMode = Mode.Undefined;
    private string sponsor_reward_free_sponsor_reward_today = "";
    private string sponsor_reward_free_sponsor_reward_in = "";
    private string sponsor_reward_restock_in = "";

    public enum Mode
    {
        Undefined = -1,
        Ready,
        Claim,
        Wait,
    }

    public static ClubShopSponsorRewardNode? Instance => instance.IfAlive();

    public Mode CurrentMode => currentMode;

    /// <summary>The amounts last handed in; kept for the card, which shows none of them.</summary>
    public SponsorRewardData Reward => reward;

    /// <summary>The restock text, kept for a card that would count down to the next free bundle.</summary>
    public string FreeRewardInText => sponsor_reward_free_sponsor_reward_in;

    private static string Today => DataManager.Instance.ServerTime.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    private static DateTime NextRestock => UserManager.Instance.userData.SponsorReward?.NextAvailableSponsorReward ?? default;

    /// <summary>Starts a new day's count when the stored day is not today's server date.</summary>
    public static void InitSponsorRewardCount()
    {
        if (Settings.GetString(SPONSORREWARD_TIME_PREF_KEY) != Today)
        {
            ResetSponsorRewardCount();
        }
    }

    public static int GetSponsorRewardCount() => Settings.GetInt(SPONSORREWARD_CLAIM_COUNT_PREF_KEY);

    public static int AddSponsorRewardCount()
    {
        if (Settings.GetString(SPONSORREWARD_TIME_PREF_KEY) is "")
        {
            Settings.SetString(SPONSORREWARD_TIME_PREF_KEY, Today);
        }

        var count = GetSponsorRewardCount() + 1;
        Settings.SetInt(SPONSORREWARD_CLAIM_COUNT_PREF_KEY, count);
        return count;
    }

    public static void ResetSponsorRewardCount()
    {
        Settings.SetString(SPONSORREWARD_TIME_PREF_KEY, Today);
        Settings.SetInt(SPONSORREWARD_CLAIM_COUNT_PREF_KEY, 0);
    }

    /// <summary>The restock countdown: hours, minutes and seconds to the first daily restock after the time given.</summary>
    public static string RestockCountdown(string restockText, DateTime next, DateTime now)
    {
        if (next < now)
        {
            next = next.AddDays(Math.Floor((now - next).TotalDays) + 1);
        }

        var remaining = next - now;
        var text = restockText + ": ";
        if (remaining.Hours > 0)
        {
            text += remaining.Hours + "h ";
        }

        if (remaining.Minutes > 0 || remaining.Hours > 0)
        {
            text += remaining.Minutes + "m ";
        }

        if (!(remaining.Hours < 1 && remaining.Minutes < 1 && remaining.Seconds < 1))
        {
            text += remaining.Seconds + "s ";
        }

        return text;
    }

    public void InitSponsorRewardMode()
    {
        adsButton.Node.SetActive(false);
        if (DataManager.Instance.ServerTime > NextRestock)
        {
            SetMode(Mode.Claim);
            return;
        }

        var count = GetSponsorRewardCount();
        var offered = count is > 0 and < MAX_REWARD_CLAIM_COUNT
            && VideoAdsManager.Instance?.IsPlacementAvailable(ExtraSponsorPlacement) == true;
        adsButton.interactable = true;
        adsButton.Node.SetActive(offered);
        SetAdsButton(offered);
        if (!offered)
        {
            SetMode(Mode.Wait);
        }
    }

    public void SetMode(Mode mode)
    {
        switch (mode)
        {
            case Mode.Wait:
                descriptionText.Text = sponsor_reward_free_sponsor_reward_today;
                buttomGroupImage.Grey = true;
                claimButton.Node.SetActive(false);
                claimButtonBackground.SetActive(true);
                break;
            case Mode.Claim or Mode.Ready:
                descriptionText.Node.SetActive(true);
                buttomGroupImage.Grey = false;
                claimButton.Node.SetActive(mode == Mode.Claim);
                claimButtonBackground.SetActive(true);
                descriptionText.Text = sponsor_reward_free_sponsor_reward_today;
                break;
            default:
                currentMode = mode;
                return;
        }

        SetClaimText("", false);
        currentMode = mode;
    }

    public void SetAdsButton(bool enable)
    {
        adsButtonText.Node.SetActive(enable && AdsUIManager.IsAdsOnShopEnable);
        adsButtonText.Text = Texts.Get("claim");
    }

    public void SetDescriptionText() => descriptionText.Text = sponsor_reward_free_sponsor_reward_today;

    public void SetClaimText(string text, bool enable)
    {
        claimText.Text = text;
        claimText.Node.SetActive(enable);
    }

    /// <summary>
    /// Counts down to the bundle's next restock; once that has passed, to the first daily restock after now, so that a
    /// bundle that can be claimed still tells when the next one comes.
    /// </summary>
    public void SetTimeText(DateTime time) => timeText.Text = RestockCountdown(sponsor_reward_restock_in, NextRestock, time);

    public void UpdateTime(DateTime currentTime) => SetTimeText(currentTime);

    public void SetReward(global::Quorvane.Druvell.SponsorRewardData data) => reward = new SponsorRewardData(
        data.Rewards.Tokens, data.Rewards.Cash, data.Rewards.RestPacks, data.Rewards.HealthPacks, data.Rewards.MoralePacks);

    public void SetRayEffect(bool enable) => rayEffect?.SetActive(enable);

    /// <summary>Records a claim made elsewhere; nothing calls it, as the bundle is claimed on the resources shop's poster.</summary>
    public void OnClaim()
    {
        AddSponsorRewardCount();
        InitSponsorRewardMode();
        Home.Instance?.InitAdsSponsorshipNotification();
    }

    /// <summary>Does nothing: the bundle is claimed on the resources shop's free-reward poster.</summary>
    public void OnClaimClicked() { }

    /// <summary>Does nothing, as the claim button.</summary>
    public void OnAdsClicked() { }

    /// <summary>Does nothing, as the claim button.</summary>
    public void OnRewardAdSuccess() { }

    protected override void OnStart()
    {
        instance = this;
        sponsor_reward_free_sponsor_reward_today = Texts.Get("sponsor_reward_free_sponsor_reward_today");
        sponsor_reward_free_sponsor_reward_in = Texts.Get("sponsor_reward_free_sponsor_reward_in");
        sponsor_reward_restock_in = Texts.Get("sponsor_reward_restock_in");
        claimButton.OnClick.AddListener(OnClaimClicked);
        climButtonText.Text = Texts.Get("sponsor_reward_claim");
        adsButton.onClick.AddListener(OnAdsClicked);
        InitSponsorRewardCount();
        InitSponsorRewardMode();
    }

    protected override void OnEnable()
    {
        if (instance == this)
        {
            InitSponsorRewardMode();
        }
    }

    protected override void OnFrame()
    {
        if (currentMode == Mode.Wait && DataManager.Instance.ServerTime > NextRestock)
        {
            SetMode(Mode.Ready);
            ResetSponsorRewardCount();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    /// <summary>The amounts of one free bundle.</summary>
    public readonly record struct SponsorRewardData(int Tokens, int Cash, int RestPacks, int HealthPacks, int MoralePacks);
}
