/*
 * Carries a task claim from the row to the updated club. ClaimReward checks the league status,
 * sends the claim and passes a valid result to OnClaimed, which queues the popups, copies the new
 * level and experience into the club and reloads the tasks. On a level-up the items are held in
 * levelUpReward until ManagerLevelUpPopup closes and calls SpawnLevelUpReward, which announces
 * them one at a time behind a blocked screen.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

// Claiming a task: its items, the experience that fills the top bar's level, and the rewards of a new level.
public sealed partial class ManagerContent
{
    private const float LevelUpRewardGap = 1.2f;
    private const string RewardPopupName = "RewardItemPopup";

    private static bool IsRewardPopupOpen => Classic.UIManager.inst?.GetPopup(RewardPopupName) is { popupActive: true };

    /// <summary>The order in which the items of one reward are announced.</summary>
    private static (IconType Kind, int Amount)[] ItemsOf(Dictionary<string, double> reward)
    {
        // The item amounts come out as whole numbers, except cash, whose fraction is cut off
        // below.
        ManagerLevelUtils.GetRewardFromDictionary(reward, out var token, out var health, out var rest, out var morale, out var cash, out _);
        return [(IconType.Token, token), (IconType.Health, health), (IconType.Morale, morale), (IconType.Rest, rest), (IconType.Money, (int)cash)];
    }

    public void ClaimReward(ManagerTaskItem row, Guid rewardId, AssistantActivityType activityType)
    {
        LoaderPopup.Show();
        UserManager.Instance.CheckLeagueStatusChanged(
            _ => NetworkController.Instance.ClaimManagerLevelReward(rewardId, (success, reply) =>
            {
                Log.Info($"ManagerContent: claim of {activityType} succeeded: {success}");
                var result = success ? NetworkResponseHelper.GetData<ManagerLevelClaimResult>("ManagerLevelClaimResult", reply) : null;
                // Covers a failed call as well as a reply without the result; club and rows stay
                // as they were.
                if (result is null)
                {
                    LoaderPopup.Hide();
                    return;
                }

                OnClaimed(result, row.rewards, activityType);
            }),
            LoaderPopup.Hide);
    }

    public void SpawnLevelUpReward()
    {
        TopMenu.instance?.SetActiveBlockScreen(true);
        SetBlockScreen(true);
        StartRoutine(LevelUpRewards());
    }

    private void OnClaimed(ManagerLevelClaimResult result, Dictionary<string, double> reward, AssistantActivityType activityType)
    {
        var club = Club;
        // Must be worked out before the club is overwritten below. When the experience wraps, the
        // old range is added: from 90 of 100 to 20 gives 20 - 90 + 100 = 30.
        var gained = result.xp - club.ManagerXp + (result.xp < club.ManagerXp ? club.ManagerXpRange : 0);
        var popups = new List<Action>();
        if (result.isLevelUp)
        {
            levelUpReward = result.levelUpReward;
            if (result.level == 10)
            {
                AnalyticManager.Instance?.ReportAnalyticConversionEvent(eAnalyticEventsID.UnlockedManagerLevel10);
            }
        }
        else
        {
            foreach (var (kind, amount) in ItemsOf(reward).Where(item => item.Amount > 0))
            {
                popups.Add(() => SpawnRewardPopup()?.PopulateData(kind, amount));
            }
        }

        if (result.xp != club.ManagerXp || result.level != club.ManagerLevel)
        {
            SetBlockScreen(true);
            TopMenu.instance?.SetActiveBlockScreen(true);
            // A full or zero range shows an empty bar; otherwise 30 of 120 gives 0.25, the cast
            // keeping the division from truncating to 0.
            var fill = result.xpRange == 0 || result.xp == result.xpRange ? 0 : (float)result.xp / result.xpRange;
            popups.Add(() => SpawnRewardPopup()?.PopulateData(fill, result.level, gained));
        }

        (club.ManagerLevel, club.ManagerXp, club.ManagerXpRange) = (result.level, result.xp, result.xpRange);
        club.ReferralProgress = result.referralProgress;
        StartRoutine(InTurn(popups));

        // The cached list still offers the task just claimed.
        PopuplateData(forceUpdate: true);
        MainMenu.Instance.UpdateNotifications(TimeSpan.Zero);
        AnalyticManager.Instance?.ClaimManagerAssignmentReward((int)activityType, activityType.ToString());
    }

    private static RewardItemPopup? SpawnRewardPopup() => Classic.UIManager.inst?.SpawnPopup<RewardItemPopup>();

    /// <summary>The shell keeps one reward popup, so each waits for the one before it to close.</summary>
    private static IEnumerator InTurn(List<Action> popups)
    {
        foreach (var open in popups)
        {
            // Checked just before each popup opens, so one that is still showing holds back the
            // rest of the queue.
            yield return Wait.While(() => IsRewardPopupOpen);
            open();
            yield return null;
        }
    }

    private IEnumerator LevelUpRewards()
    {
        foreach (var (kind, amount) in ItemsOf(levelUpReward).Where(item => item.Amount > 0))
        {
            // isBusy is raised before each popup and lowered by its callback, so the next item
            // waits for both that callback and the popup's closing, then for the gap.
            yield return Wait.While(() => isBusy || IsRewardPopupOpen);
            yield return Wait.Seconds(LevelUpRewardGap);
            isBusy = true;
            SpawnRewardPopup()?.PopulateData(kind, amount, () => isBusy = false);
        }

        // Reached at once when there is nothing to announce, so an empty reward still lifts the
        // block.
        TopMenu.instance?.SetActiveBlockScreen(false);
        SetBlockScreen(false);
        // Emptied so that another call does not announce the same items twice.
        levelUpReward = [];
    }
}
