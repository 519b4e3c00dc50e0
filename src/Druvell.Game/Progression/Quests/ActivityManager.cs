using static Quorvane.Druvell.QuestsPage.QuestsType;

namespace Quorvane.Druvell;

/// <summary>Where screens report what the manager has done, so that quests move on between two fetches.</summary>
public interface IActivityManager
{
    void Init();

    /// <summary>Counts the activity once the quests are at hand. Nothing is sent: the server counts for itself.</summary>
    void SetActivity(ActivityTypeEnum type, int increment);
}

/// <summary>Knows which quest lists count which activity, and applies reports to the cached quests.</summary>
public sealed class ActivityManager : IActivityManager
{
    private static IActivityManager? _instance;

    private readonly ActivityController _activityController = new();

    private readonly Dictionary<ActivityTypeEnum, QuestsPage.QuestsType[]> _activitys = new()
    {
        [ActivityTypeEnum.Training] = [Daily, Weekly, Monthly],
        [ActivityTypeEnum.CupMatches] = [Daily],
        [ActivityTypeEnum.CompleteCup] = [Daily],
        [ActivityTypeEnum.DailyQuest] = [],
        [ActivityTypeEnum.WinMatch] = [Weekly, Monthly],
        [ActivityTypeEnum.ScoreRuns] = [Weekly, Monthly],
        [ActivityTypeEnum.VisitTransferMarket] = [Daily],
        [ActivityTypeEnum.NextOpponent] = [Daily],
        [ActivityTypeEnum.ChangeLineup] = [Daily],
        [ActivityTypeEnum.RechargePlayerCondition] = [Daily],
        [ActivityTypeEnum.FillCompletelyPrepLevelCircle] = [Daily],
        [ActivityTypeEnum.ClaimCupReward] = [Daily],
    };

    public static IActivityManager Instance => _instance ??= new ActivityManager();

    public void Init() => _instance ??= this;

    public void SetActivity(ActivityTypeEnum type, int increment) =>
        CacheManager.Instance.GetCachedManagerQuests(questData => Count(questData, type, increment));

    private void Count(QuestData? questData, ActivityTypeEnum type, int increment)
    {
        if (questData is null)
        {
            Log.Info("Questdata is null");
            return;
        }

        if (!_activitys.TryGetValue(type, out var lists))
        {
            Log.Info($"Activity type - {type} not found");
            return;
        }

        foreach (var list in lists)
        {
            var quest = list switch
            {
                Daily => questData.Daily,
                Weekly => questData.Weekly,
                Monthly => questData.Monthly,
                _ => questData.Tutorial,
            };
            _activityController.TryToIncrementTask(quest, type, increment);
        }

        _activityController.SetCachedManagerQuests(questData);
    }
}
