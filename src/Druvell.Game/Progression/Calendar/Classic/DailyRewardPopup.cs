/*
 * Runs the daily reward from the first card to the credit. Activate clears the state;
 * ShowDailyReward fills the cards, starts PlayFadeInAnim and fetches the boost multiplier, and the
 * buttons appear when that animation ends. OnClaim sets the multiplier to 1 and claims at once,
 * while OnGetX2 leaves it and hands Claim to the advert service as a callback. When the claim
 * succeeds, RewardRoutine shows the reward, passes the server's reply on for achievements, closes
 * the popup and credits the multiplied amount. Errors in filling or animating the cards are caught
 * and sent to the backend.
 */
using Newtonsoft.Json.Linq;
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

/// <summary>
/// The classic daily reward: a card a day, the days already claimed fading in, today's highlighted, and a plain claim beside
/// a claim multiplied after a video advert, which the classic advert service never offers.
/// </summary>
public sealed class DailyRewardPopup : BasePopup
{
    public const string KEY_VIDEO_ADS_REWARD_MULTIPLIER = "VideoAdsRewardMultiplier";

    private const float CardGap = 0.1f, HighlightDelay = 0.5f, ClaimDelay = 0.5f, ShowSeconds = 2;
    private const float HigherMultiplierChance = 0.8f;
    private const int FlyingIcons = 3;

    public List<DailyRewardNode> rewardList = [];
    public List<Sprite?> rewardSpriteList = [];
    public Picture bigRewardIcon = null!;
    public Node claimPanel = null!;
    public Animator? claimPanelAnimator;
    public Node reward = null!;
    public Label ribbonText = null!, rewardValueText = null!, badgeText = null!, adsButtonText = null!, claimButtonText = null!;
    public Node badgeX2 = null!, buttonGroup = null!;
    public Button AdsButton = null!, claimButton = null!;

    private int rewardIndex;
    private Dictionary<int, DailyReward> config = [];
    /// <summary>
    /// Read from today's card when the data arrives, and used later as the place where the reward
    /// node is shown.
    /// </summary>
    private Vector3 todayCardPosition;
    private DailyRewardData? shown;
    private JObject? lastReply;
    private int rewardMultiplier = 1;
    /// <summary>
    /// Once true, OnFrame stops asking the advert service, until Activate clears it.
    /// </summary>
    private bool adsAvailable;

    public int RewardMultiplier => rewardMultiplier;

    public override void Activate()
    {
        base.Activate();
        claimPanel.SetActive(false);
        AdsButton.Node.SetActive(true);
        AdsButton.Interactable = false;
        adsAvailable = false;
        // The buttons stay hidden until PlayFadeInAnim has ended, so a claim cannot be pressed in
        // the middle of it.
        buttonGroup.SetActive(false);
    }

    public void ShowDailyReward(DailyRewardData data)
    {
        try
        {
            rewardIndex = data.rewardIndex;
            config = data.RewardConfig;
            if (rewardList.ElementAtOrDefault(rewardIndex) is { } today)
            {
                todayCardPosition = today.Node.Position;
            }

            for (var day = 0; day < rewardList.Count; day++)
            {
                var card = rewardList[day];
                // With rewardIndex 2, cards 0 and 1 are coloured, and card 2, today's, starts grey
                // like those after it.
                if (day < rewardIndex)
                {
                    card.SetColor();
                }
                else
                {
                    card.SetGrayScale();
                }

                // A day missing from the calendar leaves its card's icon and amount as they were.
                if (config.TryGetValue(day, out var dayReward))
                {
                    card.SetNodeData(dayReward);
                }

                card.SetDateText(Texts.Get("day", day + 1));
            }

            StartRoutine(PlayFadeInAnim());
            shown = data;
            rewardMultiplier = BoostMultiplier();
        }
        catch (Exception error)
        {
            Report("ShowDailyReward()", error);
        }
    }

    public void OnClaim()
    {
        // The stored boost is not touched, so after a failed plain claim the next ShowDailyReward
        // offers it again.
        rewardMultiplier = 1;
        badgeX2.SetActive(false);
        Claim();
    }

    public void OnGetX2()
    {
        try
        {
            SetAdsBadgeX2(true);
            // A missing service and a refusal to show both count as false. Claim is passed as a
            // callback and uses the multiplier that ShowDailyReward set.
            var shownAd = VideoAdsManager.Instance is { } ads
                && ads.ShowVideoAds(VideoAdsManager.PLACEMENT_DAILYREWARD_BOOST, OnRewardAdClosed, Claim);
            if (!shownAd)
            {
                MainMenu.Instance.SetBackDropPopupText(Texts.Get("ads_not_available"));
                MainMenu.Instance.PlayShowBackDropPopup();
                // Stays off until the next Activate, because OnFrame returns early once
                // adsAvailable is true.
                AdsButton.Interactable = false;
                SetAdsBadgeX2(false);
            }

            Log.Info($"Show DailyReward_Boost result: {shownAd}");
        }
        catch (Exception error)
        {
            Report("OnGetX2()", error);
        }
    }

    public void OnRewardAdClosed() =>
        Classic.UIManager.inst?.SpawnPopup<MessagePopup>()?.Show(Texts.Get("reward_failed"), Texts.Get("reward_failed_message"));

    public void SetAdsGetX2Button(bool enable) => AdsButton.Node.SetActive(enable && AdsUIManager.IsAdsOnDailyRewardEnable);

    public void SetAdsBadgeX2(bool enable) => badgeX2.SetActive(enable && AdsUIManager.IsAdsOnDailyRewardEnable);

    public void SetColor() => rewardList.ElementAtOrDefault(rewardIndex)?.SetColor();

    protected override void OnStart()
    {
        ribbonText.Text = Texts.Get("daily_reward_title");
        claimButtonText.Text = Texts.Get("claim");
        AdsButton.OnClick.AddListener(OnGetX2);
        claimButton.OnClick.AddListener(OnClaim);
    }

    protected override void OnFrame()
    {
        if (adsAvailable)
        {
            return;
        }

        adsAvailable = VideoAdsManager.Instance is { IsVideoRewardsAvailable: true } ads
            && ads.IsPlacementAvailable(VideoAdsManager.PLACEMENT_DAILYREWARD_BOOST);
        // Written in every frame up to the one that finds an advert, since the multiplier is known
        // only after ShowDailyReward.
        adsButtonText.Text = Texts.Get("getx", rewardMultiplier);
        badgeText.Text = $"x{rewardMultiplier}";
        AdsButton.Interactable = adsAvailable;
    }

    /// <summary>Drawn once and kept until a claim succeeds, so that leaving and coming back offers the same boost.</summary>
    private static int BoostMultiplier()
    {
        if (Settings.Has(KEY_VIDEO_ADS_REWARD_MULTIPLIER))
        {
            return Settings.GetInt(KEY_VIDEO_ADS_REWARD_MULTIPLIER);
        }

        // A draw of 0.5 falls under 0.8 and gives 2, and one of 0.9 gives 3.
        var multiplier = new Dice((int)Clock.LocalNow.Ticks).Value < HigherMultiplierChance ? 2 : 3;
        Settings.SetInt(KEY_VIDEO_ADS_REWARD_MULTIPLIER, multiplier);
        return multiplier;
    }

    /// <summary>
    /// Both the plain and the boosted claim end up here. The multiplier goes along with the day,
    /// and the reward is null when the calendar has none for it. A failure closes the popup and
    /// leaves the stored boost in place.
    /// </summary>
    private void Claim() => DailyRewardsHelper.ClaimDailyRewardWithoutAutoAdd(rewardIndex, shown?.RewardConfig.GetValueOrDefault(rewardIndex), (claimed, reply) =>
    {
        if (!claimed)
        {
            Log.Warning("Home: fail to claim dailyReward, operation aborted.");
            Classic.UIManager.inst?.DespawnPopup(Node.Name);
            return;
        }

        lastReply = reply;
        StartRoutine(RewardRoutine());
        AnalyticManager.Instance?.WatchVideoAds();
        AnalyticManager.Instance?.ReportAnalyticEvent(eAnalyticEventsID.Ads_Daily_Reward_Boost_x2);
        Settings.Delete(KEY_VIDEO_ADS_REWARD_MULTIPLIER);
    }, rewardMultiplier);

    private IEnumerator PlayFadeInAnim()
    {
        for (var day = 0; day < rewardIndex && day < rewardList.Count; day++)
        {
            if (!Guarded(rewardList[day].PlayFadeIn))
            {
                yield break;
            }

            yield return Wait.Seconds(CardGap);
        }

        var seconds = 0;
        var today = rewardList.ElementAtOrDefault(rewardIndex);
        // The sprite list comes first, and the icon on today's card fills in where the list has
        // none.
        if (!Guarded(() => bigRewardIcon.Sprite = rewardSpriteList.ElementAtOrDefault(rewardIndex) ?? today?.rewardIcon.Sprite))
        {
            yield break;
        }

        yield return Wait.Seconds(HighlightDelay);
        // Gives 1 second if the highlight plays, and 0 if it does not or there is no card for
        // today.
        if (!Guarded(() => seconds = today?.PlayHightlight() ?? 0))
        {
            yield break;
        }

        yield return Wait.Seconds(seconds);
        buttonGroup.SetActive(true);

        // C# does not allow yield return inside a try block with a catch, so the steps that may
        // throw run through here and the waits stay outside. False tells the routine to end.
        bool Guarded(Action step)
        {
            try
            {
                step();
                return true;
            }
            catch (Exception error)
            {
                Report("playFadeInAnim()", error);
                return false;
            }
        }
    }

    private IEnumerator RewardRoutine()
    {
        buttonGroup.SetActive(false);
        var today = config.GetValueOrDefault(rewardIndex);
        // An amount of 250 with a multiplier of 3 gives 750; without a reward for today the total
        // is 0.
        var total = (today?.Amount ?? 0) * rewardMultiplier;
        // An unknown reward keeps the text already there, and the cast to int drops a fraction, so
        // 7.5 shows as 7.
        rewardValueText.Text = today?.Reward switch
        {
            "Cash" => ((decimal)total).FormatNumberToMillions(isPositiveOnly: false),
            "HealthPack" or "MoralePack" or "RestPack" or "Token" => $"{(int)total}",
            _ => rewardValueText.Text,
        };
        reward.Position = todayCardPosition;
        reward.Get<Picture>()?.Sprite = rewardList.ElementAtOrDefault(rewardIndex)?.rewardIcon.Sprite;
        reward.LocalScale = new Vector3(0.5f, 0.5f, 1);
        reward.SetActive(true);
        yield return Wait.Seconds(ClaimDelay);
        claimPanelAnimator?.Play("DailyRewardClaim");
        claimPanel.SetActive(true);
        claimPanelAnimator?.SetTrigger("ShowRay");
        SoundManager.Play("congrat");
        yield return Wait.Seconds(ShowSeconds);
        TopMenu.instance?.StartUpdatingItemsAmount();
        // Handed on only now, so achievements that came with the claim are applied after the
        // reward has been on display.
        if (lastReply is not null)
        {
            Frontend.Current.UpdateAchievements(lastReply);
        }

        claimPanel.SetActive(false);
        Classic.UIManager.inst?.DespawnPopup(Node.Name);
        // A null kind, from an unknown name or no reward for today, means nothing is credited
        // below.
        IconType? kind = today?.Reward switch
        {
            "Token" => IconType.Token,
            "Cash" => IconType.Money,
            "HealthPack" => IconType.Health,
            "MoralePack" => IconType.Morale,
            "RestPack" => IconType.Rest,
            _ => null,
        };
        if (kind is { } type)
        {
            Classic.UIManager.Credit(UserManager.Instance.userData, type, (int)total);
            Classic.UIManager.inst?.SetFlyObject(type, reward, (int)(today?.Amount ?? 0), FlyingIcons);
        }
        else
        {
            // No icon flies in this case, so the update begun by StartUpdatingItemsAmount is ended
            // here.
            TopMenu.instance?.FinishUpdatingItemsAmount();
        }
    }

    /// <summary>
    /// Logs the error locally and sends it to the backend; the outcome of that call is just logged.
    /// </summary>
    private void Report(string operation, Exception error)
    {
        var message = "DailyRewardPopup: an error has occured during " + operation + " start reporting to backend. Exception Message: "
            + error.Message + " Strack Trace: " + error.StackTrace;
        Log.Error(message);
        NetworkController.Instance.LogClientError(error.Message, error.StackTrace, (success, _) =>
            Log.Info($"DailyRewardPopup: finish LogClientError() report. Result success: {success}"));
    }
}
