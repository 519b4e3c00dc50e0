/*
 * Holds the quest tasks as fixed data: an activity, the amount of it to reach, and the XP and
 * bundle that finishing it earns. Quests adds up activities against these targets, builds its
 * reply from the same entries and looks a task up here again before paying it, so a change of a
 * figure here alters both what is shown and what is paid. The user's own progress is kept apart,
 * in QuestProgress.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The four lists of quests, named as on the wire; "Extra" holds the tutorials and other things done once.</summary>
internal enum QuestList
{
    /// <summary>
    /// Names in this enum do double duty: they are the keys under which progress is stored and the
    /// middle of the pay actions, as in PayRewardForExtraQuestTask, so renaming one breaks both.
    /// </summary>
    Extra,
    Daily,
    Weekly,
    Monthly,
}

/// <summary>One task of a quest list.</summary>
internal sealed record QuestTask(Activity Activity, string Title, int Target, int Xp, Bundle Reward);

/// <summary>The tasks of each quest list, at most one for an activity.</summary>
internal static class QuestCatalogue
{
    /// <summary>
    /// An activity may stand in several lists, and one training then moves the daily, weekly and
    /// monthly task together. Within a list, counts and payments are kept by activity and the first
    /// match is used, so a second task for the same activity would be passed over when counting.
    /// </summary>
    public static readonly IReadOnlyDictionary<QuestList, QuestTask[]> Lists = new Dictionary<QuestList, QuestTask[]>
    {
        [QuestList.Extra] =
        [
            new(Activity.HomeTutorial, "Look around your club", 1, 30, new(Tokens: 5)),
            new(Activity.TransfersTutorial, "Sign a player", 1, 30, new(Cash: 300)),
            new(Activity.TeamTutorial, "Pick your team", 1, 30, new(MoralePacks: 5)),
            new(Activity.TrainingTutorial, "Hold a training", 1, 30, new(RestPacks: 20)),
            new(Activity.CupTutorial, "Enter a cup", 1, 30, new(HealthPacks: 3)),
            new(Activity.LeagueTutorial, "Meet your league", 1, 30, new(Tokens: 10)),
            new(Activity.RenameClub, "Name your club", 1, 20, new(Tokens: 3)),
            new(Activity.RenameManager, "Name your manager", 1, 20, new(Tokens: 3)),
            new(Activity.LinkAnAccount, "Link an account", 1, 20, new(Tokens: 10)),
        ],
        [QuestList.Daily] =
        [
            new(Activity.Training, "Hold 3 trainings", 3, 15, new(RestPacks: 5)),
            new(Activity.CupMatches, "Play 3 matches", 3, 15, new(Tokens: 2)),
            new(Activity.CompleteCup, "Take part in a cup", 1, 10, new(Cash: 60)),
            new(Activity.NextOpponent, "Study your next opponent", 1, 10, new(Cash: 40)),
            new(Activity.ChangeLineup, "Save your line-up", 1, 10, new(MoralePacks: 2)),
            new(Activity.RechargePlayerCondition, "Refill your players' condition", 1, 10, new(HealthPacks: 1)),
            new(Activity.FillCompletelyPrepLevelCircle, "Reach full preparation", 1, 20, new(Tokens: 2)),
        ],
        [QuestList.Weekly] =
        [
            new(Activity.Training, "Hold 15 trainings", 15, 60, new(RestPacks: 20)),
            new(Activity.WinMatch, "Win 10 matches", 10, 60, new(Tokens: 10)),
            new(Activity.ScoreRuns, "Score 3,000 runs", 3000, 60, new(Cash: 500)),
            new(Activity.DailyQuest, "Finish all daily quests 3 times", 3, 80, new(Tokens: 15)),
        ],
        [QuestList.Monthly] =
        [
            new(Activity.Training, "Hold 60 trainings", 60, 200, new(RestPacks: 60)),
            new(Activity.WinMatch, "Win 40 matches", 40, 200, new(Tokens: 40)),
            new(Activity.ScoreRuns, "Score 12,000 runs", 12_000, 200, new(Cash: 2000)),
            new(Activity.DailyQuest, "Finish all daily quests 12 times", 12, 300, new(Tokens: 60)),
        ],
    };
}
