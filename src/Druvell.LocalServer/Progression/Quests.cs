/*
 * Turns reported activities into quest progress and pays for finished tasks. OnActivity raises the
 * counts in each list that has a task for the activity, the Pay action checks a count against its
 * target and grants the reward once, and OnNewDay swaps in empty progress when a period ends.
 * Progress lives in the career, one QuestProgress to a list under the list's name, and is reached
 * through ProgressOf. Tutorials and full preparation are reported by the client through actions
 * that do no more than count an activity.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Counts activities towards the quest lists, pays their rewards, and begins each list anew when its period ends.</summary>
internal sealed class Quests : Feature
{
    /// <summary>
    /// The keys are the endings of the UpdateProgressForTutorial actions on FinishTutorial, so a
    /// new action there needs an entry here or its lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Activity> Tutorials = new()
    {
        ["Home"] = Activity.HomeTutorial,
        ["Transfer"] = Activity.TransfersTutorial,
        ["Team"] = Activity.TeamTutorial,
        ["Training"] = Activity.TrainingTutorial,
        ["Cup"] = Activity.CupTutorial,
        ["League"] = Activity.LeagueTutorial,
    };

    /// <summary>
    /// Progress is created and stored on first use, so even a read can add an empty record to the
    /// career.
    /// </summary>
    public static QuestProgress ProgressOf(Career career, QuestList list) =>
        career.Find<QuestProgress>(list.ToString()) ?? Restart(career, list);

    public override void OnNewDay(Career career)
    {
        // Counts and paid marks go together, so a finished but unclaimed reward lapses with its
        // period. The Extra list is not restarted here, which is what makes its tasks one-time.
        Restart(career, QuestList.Daily);
        if (career.Now.DayOfWeek == DayOfWeek.Monday)
        {
            Restart(career, QuestList.Weekly);
        }

        // Tested apart from Monday: when the first of a month is a Monday, all three periods begin
        // anew.
        if (career.Now.Day == 1)
        {
            Restart(career, QuestList.Monthly);
        }
    }

    public override void OnActivity(Career career, Activity activity, int amount)
    {
        // Must be read before the counts move; comparing it with the state afterwards reports the
        // finish only on the activity that completes the list.
        var dailyWasDone = IsDailyDone(career);
        foreach (var (list, tasks) in QuestCatalogue.Lists)
        {
            if (tasks.FirstOrDefault(task => task.Activity == activity) is { } task)
            {
                var progress = ProgressOf(career, list);
                // Capped at the target: with 2 of 3 trainings done, an amount of 5 gives 3, not 7.
                progress.Counts[activity] = Math.Min(task.Target, progress.Counts.GetValueOrDefault(activity) + amount);
            }
        }

        if (!dailyWasDone && IsDailyDone(career))
        {
            // Feeds the weekly and monthly tasks that count finished days. No daily task uses this
            // activity, so counting it cannot finish the daily list again.
            career.Count(Activity.DailyQuest);
        }
    }

    private static QuestProgress Restart(Career career, QuestList list) => career.Put(new QuestProgress(), list.ToString());

    private static bool IsDailyDone(Career career) =>
        QuestCatalogue.Lists[QuestList.Daily].All(ProgressOf(career, QuestList.Daily).IsDone);

    [Action("GetManagerQuests", "ClubID")]
    private static object Get(Career career) => new
    {
        ManagerQuests = QuestCatalogue.Lists.ToDictionary(
            list => list.Key,
            list => new { Tasks = list.Value.Select(task => ToWire(task, ProgressOf(career, list.Key))) }),
    };

    private static object ToWire(QuestTask task, QuestProgress progress) => new
    {
        task.Title,
        ActivityType = new { Id = task.Activity, Name = task.Activity.ToString() },
        TargetQuantity = task.Target,
        CompletedQuantity = progress.Counts.GetValueOrDefault(task.Activity),
        Reward = new
        {
            task.Xp,
            Token = task.Reward.Tokens,
            task.Reward.Cash,
            HealthPack = task.Reward.HealthPacks,
            MoralePack = task.Reward.MoralePacks,
            RestPack = task.Reward.RestPacks,
            IsUnlocked = progress.IsDone(task),
            IsReceived = progress.Paid.Contains(task.Activity),
        },
    };

    [Action("PayRewardForExtraQuestTask", "ClubId")]
    [Action("PayRewardForDailyQuestTask", "ClubId")]
    [Action("PayRewardForWeeklyQuestTask", "ClubId")]
    [Action("PayRewardForMonthlyQuestTask", "ClubId")]
    private static object Pay(Career career, Request request)
    {
        // Cuts the list's name out of the action: PayRewardForDailyQuestTask leaves "Daily".
        var list = Enum.Parse<QuestList>(request.Action["PayRewardFor".Length..^"QuestTask".Length]);
        var activity = request.Choice<Activity>("ActivityTypeId");
        var task = QuestCatalogue.Lists[list].FirstOrDefault(task => task.Activity == activity);
        var progress = ProgressOf(career, list);
        // The task is null when the list has none for the activity asked for.
        Refusal.Unless(task is not null && progress.IsDone(task), "This task is not finished.");
        // Add returns false for an activity already in the set, so this one call both tests and
        // marks the payment. It comes after the check above so that an unfinished task is not
        // marked as paid.
        Refusal.Unless(progress.Paid.Add(activity), "This reward has been paid.");
        career.Wallet.Grant(task.Reward, LedgerLine.ManagerLevel);
        ManagerLevels.Gain(career, task.Xp);
        return new { career.Wallet.CurrentInAppItem };
    }

    [Action("UpdateProgressForTutorialHome", "ClubId")]
    [Action("UpdateProgressForTutorialTransfer", "ClubId")]
    [Action("UpdateProgressForTutorialTeam", "ClubId")]
    [Action("UpdateProgressForTutorialTraining", "ClubId")]
    [Action("UpdateProgressForTutorialCup", "ClubId")]
    [Action("UpdateProgressForTutorialLeague", "ClubId")]
    private static void FinishTutorial(Career career, Request request) =>
        career.Count(Tutorials[request.Action["UpdateProgressForTutorial".Length..]]);

    [Action("UpdateProgressForFillCompletelyPreparationLevelCircle", "ClubID")]
    private static void ReachFullPreparation(Career career) => career.Count(Activity.FillCompletelyPrepLevelCircle);
}

/// <summary>How far the user is with one quest list in its present period.</summary>
internal sealed class QuestProgress
{
    public Dictionary<Activity, int> Counts { get; set; } = [];

    public HashSet<Activity> Paid { get; set; } = [];

    /// <summary>
    /// An activity without a count reads as 0, which is below the targets of 1 and more in the
    /// catalogue.
    /// </summary>
    public bool IsDone(QuestTask task) => Counts.GetValueOrDefault(task.Activity) >= task.Target;
}
