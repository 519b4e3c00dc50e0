/*
 * Offers one tile for each of three cup types and collects the prizes of finished cups. Each Show
 * locks the tiles and asks for fresh lobby data; FillData then binds the cups to the tiles,
 * unlocks them and starts claiming. Prizes are claimed one at a time: a granted one opens a popup
 * whose callback starts the next claim, and a refused one moves on directly. The list in _cupData
 * and the index _rewardId carry that chain from step to step.
 */
using Quorvane.Druvell.Cup;
using Quorvane.Druvell.CupDailyReward;
using Quorvane.Druvell.Extensions;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>The cup lobby: a tile for each running cup. It also pays out the prizes of finished cups.</summary>
public sealed class CupPage : CompetitionPage
{
    public const string CupsTab = "cups";
    public const string RewardsTab = "rewards";

    private readonly Action _onComplete;
    private readonly Dictionary<string, Action> _toggles;
    private readonly Node _parentOfCups;
    private readonly List<CupItem> _cupItems = [];

    /// <summary>A cup's own page is opening, so closing must not go home.</summary>
    private bool _loadingCup;

    /// <summary>The index of the prize that is being claimed.</summary>
    private int _rewardId;

    private CupLobbyData _cupData = new();
    private RewardPopup.Reward? _currentCupReward;

    public CupPage()
    {
        _onComplete = ClaimRewardComplete;
        _toggles = new() { [CupsTab] = Stay, [RewardsTab] = OnCupDailyRewardButtonClicked };
        _parentOfCups = SelfPage.GetChildGameObject("FrameContainer/Content/ContentColList");
    }

    public override string Title => "Cup";

    protected override string PrefabName => "CupPage";

    protected override bool IsExistInfoButton => true;

    public static bool HasCupNotification() => UserManager.Instance.clubData.IsDailyCupRewardReady;

    /// <summary>Tells the analytics services that a reward of this kind was claimed.</summary>
    public static void ReportClaim(string rewardType) => AnalyticsManager.Instance.SetActivity(
        AppsFlyerConstants.FREE_REWARDS, new() { [AppsFlyerConstants.FREE_REWARDS_TYPE] = rewardType });

    /// <summary>
    /// Tiles must exist before Show, since RefreshData and FillData work through _cupItems. A
    /// second call would add another three.
    /// </summary>
    public override void Init()
    {
        foreach (var cupType in new[] { CupItem.Small, CupItem.Medium, CupItem.Big })
        {
            var tile = new CupItem(_parentOfCups, cupType);
            tile.CupEndedEvent += CupEndedEventHandler;
            tile.SelectedEvent += CupSelectedEventHandler;
            _cupItems.Add(tile);
        }

        if (HasCupNotification())
        {
            // PathController stops this animation once the server grants a daily reward.
            NotificationManager.Instance.StartScalingAnimation(NotificationType.Cup, 1);
        }
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        // Selecting a tile leaves the flag set; without this reset, the close button would no
        // longer lead home after a visit to a cup.
        _loadingCup = false;
        RefreshData();
        UiManager.BottomMenuController.SetToggles(_toggles, CupsTab);
        // The empty set clears a mark left by an earlier Show. CupDailyRewardsPage removes the
        // rewards entry itself after a claim.
        UiManager.BottomMenuController.TogglesNamesWithNotification = HasCupNotification() ? new() { [RewardsTab] = 1 } : [];
        UiManager.ShowPage(SelfPage, isSwipeLeft);
    }

    public override void Update() => _cupItems.ForEach(static tile => tile.Update());

    public void RefreshData()
    {
        // Tiles stay locked until FillData runs, so a cup from the old data can't be picked while
        // the request is under way.
        _cupItems.ForEach(tile => tile.SetLock(true));
        CacheManager.Instance.GetCachedCupLobbyData(FillData, forceUpdate: true);
    }

    public void FillData(CupLobbyData cupData)
    {
        _cupData = cupData;
        foreach (var tile in _cupItems)
        {
            // Find takes the first cup of the type, so a second one of the same type would not be
            // shown. A type without a cup has its tile hidden.
            var cup = cupData.CupData.Find(cup => cup.Type == tile.CupType);
            tile.SetActive(cup is not null);
            if (cup is not null)
            {
                tile.SetOrUpdateCupInfo(cup);
            }

            tile.SetLock(false);
        }

        // Must be reset before the first claim, because ClaimRewardComplete counts on from here.
        _rewardId = 0;
        if (cupData.UnclaimedCupReward is [var first, ..])
        {
            SetUnclaimedRewards(first);
        }
    }

    public void HighlightBronzeCup(bool isHighlighed) =>
        _cupItems.Find(tile => tile.CupType == CupItem.Small)?.Highlight(isHighlighed, isClickable: isHighlighed);

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        if (!_loadingCup)
        {
            SetPage<HomePage>(false);
        }
    }

    private void OnCupDailyRewardButtonClicked() => SetPage<CupDailyRewardsPage>(true);

    /// <summary>
    /// The refetch also brings prizes that have become claimable, and FillData starts claiming
    /// them.
    /// </summary>
    private void CupEndedEventHandler() => RefreshData();

    private void CupSelectedEventHandler(CupItem tile)
    {
        _loadingCup = true;
        if (tile.CupType == CupItem.Small)
        {
            HighlightBronzeCup(false);
        }
    }

    /// <summary>
    /// Failure skips the popup and goes straight to the next prize, so one refused claim does not
    /// hold up the rest.
    /// </summary>
    private void SetUnclaimedRewards(UnclaimedCupReward reward) => NetworkController.Instance.ClaimCupReward(reward.RewardId, (success, _) =>
    {
        if (success)
        {
            ShowPrize(reward);
        }
        else
        {
            ClaimRewardComplete();
        }
    });

    private void ShowPrize(UnclaimedCupReward prize)
    {
        // Only the gold bars, held in Tokens, are reported here; cash and cards are not part of
        // this event.
        GameAnalyticManager.Instance.NewGoldBarEvent(
            ResourceFlow.Source, prize.Tokens, GameAnalyticManager.ResourceItemTypes.CupReward, "Get_Cup_Reward");
        ReportClaim("Cup");
        _currentCupReward = new RewardPopup.Reward
        {
            IsSuccess = true,
            Tokens = prize.Tokens,
            Cash = prize.Cash,
            RestPacks = prize.EnergyCards,
            HealthPacks = prize.HealthCards,
            MoralePacks = prize.MoraleCards,
        };
        // The third element continues the chain: the next prize is claimed when the popup calls
        // it.
        UiManager.DrawPopup<RewardPopup>(new object[] { "Get cup rewards", _currentCupReward, _onComplete });
        ActivityManager.Instance.SetActivity(ActivityTypeEnum.ClaimCupReward, 1);
    }

    /// <summary>
    /// Advances until the last index: with three prizes, _rewardId goes from 0 to 1 to 2, and the
    /// next call finds 2 &lt; 2 false and stops.
    /// </summary>
    private void ClaimRewardComplete()
    {
        if (_rewardId < _cupData.UnclaimedCupReward.Count - 1)
        {
            SetUnclaimedRewards(_cupData.UnclaimedCupReward[++_rewardId]);
        }
    }
}
