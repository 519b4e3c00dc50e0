namespace Quorvane.Druvell;

/// <summary>Advances quest tasks and unlocks the rewards of those that reach their target.</summary>
public sealed class ActivityController
{
    public void TryToIncrementTask(Quest? quest, ActivityTypeEnum activityType, int increment)
    {
        foreach (var task in TasksCounting(quest, activityType))
        {
            task.CompletedQuantity += increment;
        }
    }

    /// <summary>Unlocks what has been earned, stores the quests and refreshes the badges if anything new can be claimed.</summary>
    public void SetCachedManagerQuests(QuestData questData)
    {
        var unlocked = UnlockFinishedTasks(questData.Daily);

        // This comes first, so that a task which the bonus finishes is unlocked in the same pass.
        if (unlocked > 0 && questData.Daily!.Tasks.TrueForAll(task => task.Reward is { IsUnlocked: true }))
        {
            CountDailyBonus(questData.Weekly);
            CountDailyBonus(questData.Monthly);
        }

        unlocked += UnlockFinishedTasks(questData.Weekly) + UnlockFinishedTasks(questData.Monthly);
        CacheManager.Instance.SetCachedManagerQuests(questData);
        if (unlocked > 0)
        {
            UIManager.Instance.GetPage<QuestsPage>()?.UpdateQuestNotification();
        }
    }

    private static IEnumerable<Tasks> TasksCounting(Quest? quest, ActivityTypeEnum activityType) =>
        quest?.Tasks.Where(task => task.ActivityType.Id == (int)activityType) ?? [];

    private static void CountDailyBonus(Quest? quest) =>
        TasksCounting(quest, ActivityTypeEnum.DailyQuest).FirstOrDefault()?.CompletedQuantity += 1;

    private static int UnlockFinishedTasks(Quest? quest)
    {
        var finished = quest?.Tasks
            .FindAll(task => task.CompletedQuantity >= task.TargetQuantity && task.Reward is { IsUnlocked: false }) ?? [];
        finished.ForEach(task => task.Reward.IsUnlocked = true);
        return finished.Count;
    }
}
