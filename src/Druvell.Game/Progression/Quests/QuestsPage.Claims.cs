/*
 * Runs a quest claim from the tap to the payout and keeps the waiting-reward badges in step.
 * OnOnRewardClaimed opens a waiting popup, sends the request and stores the reply and the task in
 * fields before telling the popup. OnRewardReceived then reads those fields, pays the wallet,
 * fetches the quests afresh and spawns confetti. The badges come from four counters, which
 * CheckRewardsForNotification fills and SetNotificationOnToggles hands to the bottom menu.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

// Claiming a reward, paying it into the wallet at once, and the badges that say one is waiting.
public sealed partial class QuestsPage
{
    private const string ClaimConfettiPath = "VFX/Confetti_6";

    private readonly Action<bool> _actionAfterRewardReceived;
    private readonly Dictionary<string, int> _toggleNames = [];
    private Template? _claimQuestConfettiPrefab;
    private Node? _instantiatedClaimQuestConfetti;
    /// <summary>
    /// This and the next three fields carry one claim from the tap to OnRewardReceived. They have
    /// room for a single claim, which _isClaiming guarantees.
    /// </summary>
    private Node? _currentAnimStartPoint;
    private Action<bool>? _onRewardReceived;
    private Tasks? _currentTask;
    private JObject? _payReply;
    private bool _isClaiming;
    private int _dailyNotReceived;
    private int _weeklyNotReceived;
    private int _monthlyNotReceived;
    private int _extraNotReceived;

    /// <summary>Reads the quests again and redraws the badges.</summary>
    public void UpdateQuestNotification()
    {
        CacheManager.Instance.GetCachedManagerQuests(SetQuestsData);
        // Draws from the counters as they stand at this moment, and only while the page is active.
        SetNotificationOnToggles();
    }

    /// <summary>As <see cref="UpdateQuestNotification"/>, and opens the Tutorial tab when the quests arrive.</summary>
    public void UpdateTutorialQuestNotification()
    {
        // Set before the fetch starts, since an answer that came at once would otherwise miss it.
        _onUpdateDataCompleted = () => SetQuests(QuestsType.Tutorial);
        UpdateQuestNotification();
    }

    /// <summary>Lifts the home tutorial's claim button above the tutorial's overlay, or lowers it.</summary>
    public void HighlightClaimButton(bool isHighlighted)
    {
        if (_currentTasks.Find(task => task.Task.ActivityType.Id == (int)ActivityTypeEnum.HomeTutorial) is { } home)
        {
            Tutorials.HighlightObject(isHighlighted, home.ClaimButton, true, 26);
        }
    }

    /// <summary>
    /// Counts tasks whose reward is unlocked but not yet received; a list that is missing counts as
    /// 0.
    /// </summary>
    private static int Claimable(Quest? quest) =>
        quest?.Tasks.Count(task => task.Reward is { IsUnlocked: true, IsReceived: false }) ?? 0;

    private void CheckRewardsForNotification()
    {
        _dailyNotReceived = Claimable(_questData?.Daily);
        _weeklyNotReceived = Claimable(_questData?.Weekly);
        _monthlyNotReceived = Claimable(_questData?.Monthly);
        _extraNotReceived = Claimable(_questData?.Tutorial);
        // The badge counts lists, not tasks: 3 daily, 0 weekly, 1 monthly and 2 tutorial rewards
        // give 3.
        var badge = new[] { _dailyNotReceived, _weeklyNotReceived, _monthlyNotReceived }.Count(count => count > 0)
            + (_extraNotReceived > 0 ? 1 : 0);
        if (badge > 0)
        {
            NotificationManager.Instance.StartScalingAnimation(NotificationType.Quest, badge);
        }
        else
        {
            NotificationManager.Instance.StopScalingAnimation(NotificationType.Quest);
        }
    }

    private void SetNotificationOnToggles()
    {
        if (!SelfPage.ActiveSelf)
        {
            return;
        }

        // Starts empty so that a tab whose last reward was claimed loses its entry; tabs with a
        // count of 0 are not added again.
        _toggleNames.Clear();
        foreach (var (tab, count) in new[]
        {
            (QuestsType.Daily, _dailyNotReceived), (QuestsType.Weekly, _weeklyNotReceived),
            (QuestsType.Monthly, _monthlyNotReceived), (QuestsType.Tutorial, _extraNotReceived),
        })
        {
            if (count >= 1)
            {
                _toggleNames[tab.ToString()] = count;
            }
        }

        // Hands over a copy, because _toggleNames is cleared and refilled on the next call.
        UiManager.BottomMenuController.TogglesNamesWithNotification = new(_toggleNames);
    }

    private void OnOnRewardClaimed(ActivityTypeEnum activity, Node? animStartPoint, Action<bool> onRewardReceived)
    {
        // The waiting popup answers one claim only, and a tutorial lifts the claim button above it.
        if (_isClaiming)
        {
            return;
        }

        _isClaiming = true;
        UiManager.DrawPopup<ConfirmationPopup>(new object[] { _actionAfterRewardReceived });
        // Fetched once here, so the network reply finishes the popup that was opened for this
        // claim.
        var waiting = UiManager.GetPopup<ConfirmationPopup>();
        (_currentAnimStartPoint, _onRewardReceived) = (animStartPoint, onRewardReceived);
        _claimQuestConfettiPrefab = Template.Load(ClaimConfettiPath);
        // The tutorial list goes by the name "Extra" in the quest data, as the JSON name in
        // QuestData shows; the other lists use their enum names.
        var list = _currentQuestType == QuestsType.Tutorial ? "Extra" : _currentQuestType.ToString();
        NetworkController.Instance.PayRewardForQuest(list, (int)activity, (success, reply) =>
        {
            _payReply = reply;
            // Stored before Finished is called, because OnRewardReceived needs both the task and
            // the reply. The task is null if the current list has no such activity.
            _currentTask = _currentTasks.Find(task => task.Task.ActivityType.Id == (int)activity)?.Task;
            waiting.Finished(success);
        });
        // Recorded when the request is made, without waiting for its result.
        AnalyticsManager.Instance.SetActivity(
            AppsFlyerConstants.FREE_REWARDS, new() { [AppsFlyerConstants.FREE_REWARDS_TYPE] = "Quest" });
    }

    private void OnRewardReceived(bool success)
    {
        // Reset before the success check, so that a failed claim can be tried again.
        _isClaiming = false;
        Tutorials.TargetClicked(TutorialType.Home);
        if (!success)
        {
            return;
        }

        _onRewardReceived?.Invoke(true);
        // Without a task no icons fly, but the server's balances below are still applied.
        if (_currentTask is { } task)
        {
            PaySuccess(task, _currentAnimStartPoint);
        }

        // The balances the server holds also count what a level reached through this claim paid.
        if (_payReply is { } reply)
        {
            UserManager.Instance.UpdateInAppItemsAmount(reply);
        }

        // Must be set before the fetch, so that the badges are redrawn from the new data. The
        // forced update bypasses the cached quests, which do not yet show this claim.
        _onUpdateDataCompleted = SetNotificationOnToggles;
        CacheManager.Instance.GetCachedManagerQuests(SetQuestsData, forceUpdate: true);
        // Removes the confetti of the previous claim first, so that no more than one instance is
        // kept.
        DestroyConfetti();
        _instantiatedClaimQuestConfetti = _claimQuestConfettiPrefab?.Spawn(UiManager.Canvas);
    }

    /// <summary>Flies each part of the reward to the top bar and adds it to the wallet's copy.</summary>
    private static void PaySuccess(Tasks task, Node? startPoint)
    {
        var reward = task.Reward;
        foreach (var (currency, amount) in new[]
        {
            (eCurrencies.Cash, reward.Cash), (eCurrencies.Token, reward.Token), (eCurrencies.MoralePack, reward.MoralePack),
            (eCurrencies.HealthPack, reward.HealthPack), (eCurrencies.RestPack, reward.RestPack), (eCurrencies.Xp, reward.Xp),
        })
        {
            // Skips parts the reward does not have: Cash 500 and Token 2 lead to two ClaimReward
            // calls and one gold bar event.
            if (amount <= 0)
            {
                continue;
            }

            UserManager.Instance.ClaimReward(currency, amount, startPoint);
            if (currency == eCurrencies.Token)
            {
                GameAnalyticManager.Instance.NewGoldBarEvent(
                    ResourceFlow.Source, amount, GameAnalyticManager.ResourceItemTypes.QuestsReward,
                    "Claim_" + task.ActivityType.Name + "_quest");
            }
        }
    }

    private void DestroyConfetti()
    {
        _instantiatedClaimQuestConfetti?.Destroy();
        // Forgetting the node makes a repeated call harmless.
        _instantiatedClaimQuestConfetti = null;
    }
}
