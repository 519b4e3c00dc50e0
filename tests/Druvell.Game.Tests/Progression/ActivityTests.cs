/*
 * Checks how a reported activity moves the counts of the daily, weekly and monthly quests and when
 * their rewards unlock. The constructor hands one quest object to the cache,
 * ActivityManager.SetActivity updates it, and Progress writes the same object out as text to
 * compare.
 */
using static Quorvane.Druvell.ActivityTypeEnum;

namespace Quorvane.Druvell.Tests;

public sealed class ActivityTests : GameTest
{
    /// <summary>
    /// xUnit creates the class anew for each case, so the counts start at zero each time. The daily
    /// task with target 0 shows when finished tasks are looked for, as it needs no progress to
    /// unlock.
    /// </summary>
    private readonly QuestData _quests = new()
    {
        Daily = new() { Tasks = [Task(Training, 1), Task(ChangeLineup, 1), Task(ScoreRuns, 0)] },
        Weekly = new() { Tasks = [Task(Training, 3), Task(ScoreRuns, 50), Task(DailyQuest, 1)] },
        Monthly = new() { Tasks = [Task(Training, 9), Task(ScoreRuns, 500), Task(DailyQuest, 5)] },
        Tutorial = new() { Tasks = [Task(RenameClub, 1)] },
    };

    public ActivityTests()
    {
        Game.SignIn();
        // The tests read their results from this same object, so they depend on the cache keeping
        // the reference and not a copy.
        CacheManager.Instance.SetCachedManagerQuests(_quests);
    }

    [Theory]
    [InlineData(Training, 2, "2! 0 0! | 2 0 0 | 2 0 0")]
    [InlineData(ScoreRuns, 57, "0 0 0! | 0 57! 0 | 0 57 0")]
    [InlineData(DailyQuest, 1, "0 0 0! | 0 0 0 | 0 0 0")]
    [InlineData(RenameClub, 1, "0 0 0 | 0 0 0 | 0 0 0")]
    public void AnActivityCountsInItsOwnListsAndUnlocksWhatIsFinished(ActivityTypeEnum type, int amount, string progress)
    {
        ActivityManager.Instance.SetActivity(type, amount);
        // Counts go past the target, as 2 of 1 shows. Reporting DailyQuest directly adds nothing,
        // since that count is earned by finishing the daily list. Renaming the club belongs to the
        // tutorial alone, so it does not even unlock the task with target 0.
        Assert.Equal(progress, Progress());
    }

    [Fact]
    public void TheDailyBonusCountsOnceWhenTheLastDailyTaskUnlocks()
    {
        ActivityManager.Instance.SetActivity(Training, 1);
        ActivityManager.Instance.SetActivity(ChangeLineup, 1);
        // The list is already complete, so this raises the lineup count to 2 but leaves the bonus
        // at 1. That one bonus unlocks the weekly task with target 1, while the monthly one needs
        // 5.
        ActivityManager.Instance.SetActivity(ChangeLineup, 1);
        Assert.Equal("1! 2! 0! | 1 0 1! | 1 0 1", Progress());
    }

    [Fact]
    public void AnEmptyDailyListEarnsNoBonus()
    {
        // A check that all tasks are finished holds for an empty list too, so this case has to be
        // excluded. The expected text starts with a blank because no daily tasks are left to
        // write.
        _quests.Daily!.Tasks.Clear();
        ActivityManager.Instance.SetActivity(Training, 1);
        Assert.Equal(" | 1 0 0 | 1 0 0", Progress());
    }

    private static Tasks Task(ActivityTypeEnum type, int target) =>
        new() { ActivityType = new() { Id = (int)type }, TargetQuantity = target };

    /// <summary>The counts of the daily, weekly and monthly tasks; "!" marks an unlocked reward.</summary>
    private string Progress() => string.Join(" | ",
        from quest in new[] { _quests.Daily, _quests.Weekly, _quests.Monthly }
        select string.Join(' ', quest.Tasks.Select(task => task.CompletedQuantity + (task.Reward.IsUnlocked ? "!" : ""))));
}
