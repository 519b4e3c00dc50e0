/*
 * Shows the manager's quests on a page whose bottom menu toggles choose between the daily, weekly,
 * monthly and tutorial lists. Opening hides the menu, fetches the quest data and only then sets
 * the toggles, whose actions call SetQuestsByType to rebuild the items. CreateItem builds a
 * TaskController for each task and keeps it in _currentTasks until ClearContent drops it. The
 * tutorial list takes its own path: received tasks are left out, and DueTasks picks which
 * incomplete ones to show. While IsTutorialPeriod holds, GetCurrentToggles offers nothing but the
 * Tutorial toggle.
 */
using Quorvane.Druvell.Extensions;
using static Quorvane.Druvell.ActivityTypeEnum;

namespace Quorvane.Druvell;

/// <summary>The manager's quests, a tab a list: what to do next, how far it has come, and the rewards to claim.</summary>
public sealed partial class QuestsPage : CustomUiElementWithScale
{
    private const string TutorialTab = nameof(QuestsType.Tutorial);

    private readonly Template _itemPrefab = Template.Load("StartedResources/Prefabs/UI/Items/QuestsPage/Item");
    private readonly Node _contentValues;
    private readonly Dictionary<string, Action> _toggles;
    private readonly Dictionary<string, Action> _togglesForTutorial;
    private readonly List<TaskController> _currentTasks = [];
    private readonly Dictionary<ActivityTypeEnum, Action> _goToPageCalls;
    private readonly Dictionary<ActivityTypeEnum, string> _tutorialQuestNames = new()
    {
        [HomeTutorial] = "Welcome to Druvell",
        [LeagueTutorial] = "Let’s see how the league works",
        [CupTutorial] = "Let’s play one cup match",
        [TeamTutorial] = "Learn how to set your team to win",
        [TrainingTutorial] = "Train your team",
        [TransfersTutorial] = "Learn how to add a new superstar to your team",
    };

    private Action? _onUpdateDataCompleted;
    private QuestData? _questData;
    private QuestsType _currentQuestType = QuestsType.Daily;

    public QuestsPage()
    {
        _contentValues = SelfPage.GetChildGameObject("FrameContainer/Content/ContentRowList/Values");
        _toggles = new[] { QuestsType.Tutorial, QuestsType.Daily, QuestsType.Weekly, QuestsType.Monthly }
            .ToDictionary(type => type.ToString(), type => (Action)(() => SetQuestsByType(type)));
        // Reuses the delegate stored in _toggles, so _toggles must be filled first. As a separate
        // dictionary it keeps the Tutorial entry even after that is removed from _toggles.
        _togglesForTutorial = new() { [TutorialTab] = _toggles[TutorialTab] };
        _goToPageCalls = BuildGoActions();
        _actionAfterRewardReceived = OnRewardReceived;
    }

    public enum QuestsType
    {
        Daily,
        Weekly,
        Monthly,
        Tutorial,
    }

    public override string Title => "Quest";

    protected override string PrefabName => "QuestsPage";

    protected override bool IsExistTopCloseButton => true;

    protected override bool IsExistInfoButton => true;

    private static ITutorialManager Tutorials => TutorialManager.Instance;

    public override void Init() => CacheManager.Instance.GetCachedManagerQuests(questData =>
    {
        _questData = questData;
        // A missing tutorial list counts as nothing left to claim, so the tab goes in that case
        // too.
        if (!HasUnreceived(questData.Tutorial))
        {
            _toggles.Remove(TutorialTab);
        }

        CheckRewardsForNotification();
    });

    public override void Show(bool isSwipeLeft) => Open(QuestsType.Daily, isSwipeLeft);

    /// <summary>Takes the tab to open as a boxed <see cref="QuestsType"/>.</summary>
    public override void Show(bool isSwipeLeft, object data) =>
        Open(data is QuestsType type ? type : QuestsType.Daily, isSwipeLeft);

    public override void Hide()
    {
        base.Hide();
        UiManager.HidePage(SelfPage);
        ClearContent();
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        UiManager.HidePage(SelfPage, isSwipeLeft, ClearContent);
    }

    public override void Dispose() => SelfPage.Destroy();

    /// <summary>True while a guided tutorial still waits to be done.</summary>
    public bool IsTutorialPeriod() => _questData?.Tutorial?.Tasks.Any(task =>
        task.ActivityType.Id is >= (int)HomeTutorial and <= (int)LeagueTutorial
        && task.CompletedQuantity < task.TargetQuantity) == true;

    public Dictionary<string, Action> GetCurrentToggles() => IsTutorialPeriod() ? _togglesForTutorial : _toggles;

    /// <summary>Replaces the tabs without a slide and opens one; for a page that is already on screen.</summary>
    public void SetQuests(QuestsType type) =>
        UiManager.BottomMenuController.SetTogglesWithoutAnim(GetCurrentToggles(), TabOf(type));

    public void SetQuestsByType(QuestsType type)
    {
        ClearContent();
        DestroyConfetti();
        _currentQuestType = type;
        if (type == QuestsType.Tutorial)
        {
            SetTutorialTasks();
            return;
        }

        // Received tasks are listed here too, unlike in the tutorial list; before any data has
        // arrived nothing is listed.
        foreach (var task in ListOf(type)?.Tasks ?? [])
        {
            CreateItem(task);
        }
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        UiManager.SwipePage<HomePage>(false);
    }

    private static bool HasUnreceived(Quest? quest) => quest?.Tasks.Any(task => !task.Reward.IsReceived) == true;

    /// <summary>
    /// A range test on numeric ids: every activity numbered from HomeTutorial to LeagueTutorial
    /// counts, so a value inserted between them in the enum would become a tutorial as well.
    /// </summary>
    private static bool IsTutorialTask(Tasks task) => task.ActivityType.Id is >= (int)HomeTutorial and <= (int)LeagueTutorial;

    /// <summary>
    /// Reaching the target is enough: 5/5, 6/5 and even 0/0 are complete. Whether the reward was
    /// claimed is a separate matter, held in Reward.IsReceived.
    /// </summary>
    private static bool IsComplete(Tasks task) => task.CompletedQuantity >= task.TargetQuantity;

    /// <summary>The tab of that name, or Daily once the tab is gone, as the Tutorial tab goes when all its tasks are paid.</summary>
    private string TabOf(QuestsType type) =>
        GetCurrentToggles().ContainsKey(type.ToString()) ? type.ToString() : nameof(QuestsType.Daily);

    private Quest? ListOf(QuestsType type) => type switch
    {
        QuestsType.Daily => _questData?.Daily,
        QuestsType.Weekly => _questData?.Weekly,
        QuestsType.Monthly => _questData?.Monthly,
        _ => _questData?.Tutorial,
    };

    private void Open(QuestsType type, bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        // During the tutorial period the requested tab is ignored. This is decided on the data
        // held before the fetch, while TabOf runs after it and falls back to Daily if the Tutorial
        // tab has gone meanwhile.
        var tab = IsTutorialPeriod() ? QuestsType.Tutorial : type;
        UiManager.BottomMenuController.StartHideAnimation(() =>
        {
            // Stored before the fetch starts, since SetQuestsData takes the callback from this
            // field and would find nothing there if the data came at once.
            _onUpdateDataCompleted = () =>
            {
                // The player may have left the page while the menu animation or the fetch was
                // running; the menu is then left alone.
                if (UiManager.CurrentPages.Contains(this))
                {
                    UiManager.BottomMenuController.SetToggles(GetCurrentToggles(), TabOf(tab), SetNotificationOnToggles);
                }
            };
            CacheManager.Instance.GetCachedManagerQuests(SetQuestsData);
        });
        UiManager.ShowPage(SelfPage, isSwipeLeft);
    }

    private void SetQuestsData(QuestData questData)
    {
        // Must come first: the callback below asks GetCurrentToggles, which judges the tutorial
        // period by this data.
        _questData = questData;
        CheckRewardsForNotification();
        var completed = _onUpdateDataCompleted;
        // Cleared before the call, so that a later refresh doesn't set the toggles again and a
        // callback stored during the call isn't lost.
        _onUpdateDataCompleted = null;
        completed?.Invoke();
        // Redraws the tutorial list from the new data; clearing first keeps items from appearing
        // twice. The other lists are not redrawn here.
        if (_currentQuestType == QuestsType.Tutorial && SelfPage.ActiveSelf)
        {
            ClearContent();
            SetTutorialTasks();
        }
    }

    private void SetTutorialTasks()
    {
        var waiting = _questData?.Tutorial?.Tasks.FindAll(task => !task.Reward.IsReceived) ?? [];
        if (waiting.Count == 0)
        {
            _toggles.Remove(TutorialTab);
            UiManager.BottomMenuController.SetTogglesWithoutAnim(_toggles, nameof(QuestsType.Daily));
            return;
        }

        foreach (var task in DueTasks(waiting))
        {
            CreateItem(task);
        }

        waiting.FindAll(IsComplete).ForEach(CreateItem);
        if (Tutorials.CurrentTutorialType == TutorialType.Home)
        {
            HighlightClaimButton(true);
        }
    }

    /// <summary>The incomplete tasks to list before the claimable ones: during the tutorials, only the tutorial that is due.</summary>
    private IEnumerable<Tasks> DueTasks(List<Tasks> waiting)
    {
        if (!IsTutorialPeriod())
        {
            return waiting.Where(task => !IsTutorialTask(task) && !IsComplete(task));
        }

        var first = waiting.Where(IsTutorialTask).GroupBy(task => (ActivityTypeEnum)task.ActivityType.Id)
            .ToDictionary(group => group.Key, group => group.First());
        // Null both for an activity with no waiting task and for one already complete, so the
        // checks below pass over the two alike.
        Tasks? Incomplete(ActivityTypeEnum activity) =>
            first.TryGetValue(activity, out var task) && !IsComplete(task) ? task : null;

        // Home and League are the only pair listed together. After them one tutorial is offered at
        // a time: with both complete, and Training and Cup each at 0/1, only Training is returned.
        if (Incomplete(HomeTutorial) is { } home)
        {
            return Incomplete(LeagueTutorial) is { } league ? [home, league] : [home];
        }

        if (Incomplete(LeagueTutorial) is { } leagueOnly)
        {
            return [leagueOnly];
        }

        var next = new[] { TrainingTutorial, TransfersTutorial, TeamTutorial, CupTutorial }.Select(Incomplete)
            .FirstOrDefault(task => task is not null);
        return next is null ? [] : [next];
    }

    private void CreateItem(Tasks task)
    {
        var activity = (ActivityTypeEnum)task.ActivityType.Id;
        var item = _itemPrefab.Spawn(_contentValues);
        item.Name = "TaskItem";
        // Either lookup may give null: without a go action the button just raises OnGoPage, and
        // without a title the task keeps its own.
        var controller = new TaskController(
            item, task, _goToPageCalls.GetValueOrDefault(activity), _tutorialQuestNames.GetValueOrDefault(activity));
        controller.OnGoPage += OnGoPage;
        controller.OnRewardClaimed += OnOnRewardClaimed;
        _currentTasks.Add(controller);
    }

    private void ClearContent()
    {
        // The nodes go before their controllers, which TaskView.Destroy allows for. The
        // controllers must still be destroyed, to detach their button handlers.
        _contentValues.DestroyChildren();
        _currentTasks.ForEach(task => task.Destroy());
        _currentTasks.Clear();
    }

    private void OnGoPage(ActivityTypeEnum activity)
    {
        // DailyQuest has no entry in _goToPageCalls, because it leads to a tab of this same page.
        if (activity == DailyQuest)
        {
            UiManager.BottomMenuController.SelectToggle(nameof(QuestsType.Daily));
        }
    }

    /// <summary>
    /// Several activities may share a page, as the cup ones do. The lambdas look up UiManager and
    /// Tutorials when pressed, not when the constructor builds this table.
    /// </summary>
    private Dictionary<ActivityTypeEnum, Action> BuildGoActions()
    {
        Action Swipe<T>() where T : IUIElement => () => UiManager.SwipePage<T>(true);
        Action Start(TutorialType type) => () => Tutorials.StartTutorial(type);
        return new()
        {
            [Training] = Swipe<TrainingOverviewPage>(),
            [CupMatches] = Swipe<CupPage>(),
            [CompleteCup] = Swipe<CupPage>(),
            [WinMatch] = Swipe<CupPage>(),
            [ScoreRuns] = Swipe<CupPage>(),
            [ClaimCupReward] = Swipe<CupPage>(),
            [RenameClub] = Swipe<ClubPage>(),
            [RenameManager] = Swipe<ClubPage>(),
            [LinkAnAccount] = Swipe<SettingsPage>(),
            [HomeTutorial] = Start(TutorialType.Home),
            [TransfersTutorial] = Start(TutorialType.Transfers),
            [TeamTutorial] = Start(TutorialType.Team),
            [TrainingTutorial] = Start(TutorialType.Training),
            [CupTutorial] = Start(TutorialType.Cup),
            [LeagueTutorial] = Start(TutorialType.League),
            [VisitTransferMarket] = Swipe<TransferPage>(),
            [NextOpponent] = Swipe<AwayTeamLeaguePage>(),
            [ChangeLineup] = Swipe<TeamLineUpPage>(),
            [RechargePlayerCondition] = Swipe<PreparationLevelPage>(),
            [FillCompletelyPrepLevelCircle] = Swipe<PreparationLevelPage>(),
        };
    }
}
