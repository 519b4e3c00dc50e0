/*
 * Runs the way into and out of a guided tutorial. StartTutorial checks what the transfer and cup
 * tutorials need, then either shows the obstacles in a popup or hands the type to the
 * TutorialController, which keeps the running state and walks the steps. Clicks on targets are
 * passed on to it only while a fitting tutorial runs. When it raises TutorialFinishedEvent, the
 * matching request goes to the server, and the reply either unlocks the reward of the tutorial's
 * quest or ends the tutorial. Init must come first, since it builds the controller; until then
 * nothing starts.
 */
using Quorvane.Druvell.ExtensionMethods;

namespace Quorvane.Druvell;

/// <summary>The one entry to the tutorials: starts them when they can run, passes on targets, and reports a finished one.</summary>
public sealed class TutorialManager : ITutorialManager
{
    private const string TextsPath = "StartedResources/Data/tutorialTexts";
    private const string DataPath = "StartedResources/Data/tutorialData";
    private const int SpeedCupType = 3;

    private static ITutorialManager? _instance;

    /// <summary>
    /// Pairs each tutorial's finishing request with the quest task that its success completes. The
    /// lambdas look up NetworkController.Instance when a request is sent, not when this table is
    /// built. A type missing here is logged as an error on finishing and reports nothing.
    /// </summary>
    private readonly Dictionary<TutorialType, (Action<ResultCallback> Send, ActivityTypeEnum Task)> _progressActions = new()
    {
        [TutorialType.Transfers] = (callback => NetworkController.Instance.UpdateProgressForTutorialTransfer(callback), ActivityTypeEnum.TransfersTutorial),
        [TutorialType.Team] = (callback => NetworkController.Instance.UpdateProgressForTutorialTeam(callback), ActivityTypeEnum.TeamTutorial),
        [TutorialType.Training] = (callback => NetworkController.Instance.UpdateProgressForTutorialTraining(callback), ActivityTypeEnum.TrainingTutorial),
        [TutorialType.Cup] = (callback => NetworkController.Instance.UpdateProgressForTutorialCup(callback), ActivityTypeEnum.CupTutorial),
        [TutorialType.League] = (callback => NetworkController.Instance.UpdateProgressForTutorialLeague(callback), ActivityTypeEnum.LeagueTutorial),
        [TutorialType.Home] = (callback => NetworkController.Instance.UpdateProgressForTutorialHome(callback), ActivityTypeEnum.HomeTutorial),
    };

    private TutorialController? _tutorialController;
    private IUIManager _uIManager = UIManager.Instance;

    public static ITutorialManager Instance => _instance ??= new TutorialManager();

    /// <summary>
    /// None before Init, so callers need no check for a missing controller.
    /// </summary>
    public TutorialType CurrentTutorialType => _tutorialController?.TutorialType ?? TutorialType.None;

    public void Init()
    {
        // An instance made directly becomes the shared one, unless Instance has already made
        // another, which then stays.
        _instance ??= this;
        _uIManager = UIManager.Instance;
        // A resource that reads as null becomes an empty set, so the controller is built all the
        // same.
        var texts = ExtensionJSON.ReadJSON<TutorialTexts>(TextsPath) ?? new();
        var data = ExtensionJSON.ReadJSON<TutorialData>(DataPath) ?? new();
        _tutorialController = new TutorialController(texts, data);
        _tutorialController.TutorialFinishedEvent += TutorialFinishedEventHandler;
    }

    public void Update() => _tutorialController?.Update();

    /// <summary>
    /// Team, training, league and home start at once. Transfers and cup wait for cached data, and
    /// start or explain themselves in its callback. None matches no case and does nothing.
    /// </summary>
    public void StartTutorial(TutorialType type)
    {
        switch (type)
        {
            case TutorialType.Team or TutorialType.Training or TutorialType.League or TutorialType.Home:
                StartTutorialAfterCheck(type);
                break;
            case TutorialType.Transfers:
                CacheManager.Instance.GetCachedTransfer((transfers, _) => StartOrExplain(type, TransferObstacles(transfers)));
                break;
            case TutorialType.Cup:
                CacheManager.Instance.GetCachedCupLobbyData(lobby => StartOrExplain(type, CupObstacles(lobby)));
                break;
        }
    }

    public void SkipTutorial(bool isLeaveTutorial)
    {
        if (isLeaveTutorial)
        {
            // Reported before the skip, while the controller still stands at the step being left.
            AppsFlyerManager.Instance?.TutorialQuitActivity(CurrentTutorialType, GetCurrentTutorialStepIndex());
        }

        _tutorialController?.SkipTutorial();
    }

    public void TargetClicked()
    {
        if (CurrentTutorialType != TutorialType.None)
        {
            _tutorialController?.ProcessingSteps();
        }
    }

    public void TargetClicked(TutorialType type)
    {
        // None is ruled out first, because it equals CurrentTutorialType when there is no
        // controller.
        if (type != TutorialType.None && type == CurrentTutorialType)
        {
            _tutorialController?.ProcessingSteps();
        }
    }

    public void TargetClicked(TutorialType type, string shownStep)
    {
        // The step key must match as well, so a click meant for one step cannot advance another.
        if (type == CurrentTutorialType && _tutorialController?.ShownStepKey == shownStep)
        {
            _tutorialController.ProcessingSteps();
        }
    }

    public void ReturnToStep(TutorialType type, string shownStep, string earlierStep)
    {
        if (type == CurrentTutorialType && _tutorialController?.ShownStepKey == shownStep)
        {
            _tutorialController.ReturnTo(earlierStep);
        }
    }

    public int GetCurrentTutorialStepIndex() => _tutorialController?.TutorialProgressIndex ?? -1;

    public void HighlightObject(bool isHighlighted, Node highlightObject, bool isClickable, int sortingOrder) =>
        TutorialController.HighlightObject(isHighlighted, highlightObject, isClickable, sortingOrder);

    /// <summary>
    /// Names only the first obstacle: with no players on offer, a full squad goes unmentioned. An
    /// empty string means that the tutorial can start.
    /// </summary>
    private static string TransferObstacles(Transfers transfers) =>
        transfers.RegularPlayers.Count == 0 ? "- You currently haven't players to buy.. Refresh transfers or wait for new players\n"
        : UserManager.Instance.SquadData.IsFull ? "- Sell one of your reserve players\n"
        : "";

    private static string CupObstacles(CupLobbyData lobby)
    {
        // With no cup of this type in the lobby, the remaining conditions are skipped and nothing
        // holds the tutorial back.
        if (lobby.CupData.Find(cup => cup.Type == SpeedCupType) is not { } cup)
        {
            return "";
        }

        // Unlike the transfer obstacles these add up, so the popup can list all three at once.
        var lines = "";
        if (new CupLobbyProcessedData(cup).GetState == CupMatchState.Calculating)
        {
            lines += "- The Speed Cup is currently being paid out and restarted. Please check back later\n";
        }

        if (UserManager.Instance.clubData.IsDailyCupRewardReady || lobby.UnclaimedCupReward.Count > 0)
        {
            lines += "- You have unclaimed cup reward. Please claim all cup rewards\n";
        }

        if (UserManager.Instance.SquadData.TrainingCount <= 1)
        {
            // Two trainings are needed: a count of 0 gives "2 trainings", a count of 1 gives "1
            // training".
            var missing = 2 - UserManager.Instance.SquadData.TrainingCount;
            lines += string.Format("- You need to perform {0} training{1}\n", missing, missing > 1 ? "s" : "");
        }

        return lines;
    }

    private void StartOrExplain(TutorialType type, string obstacles)
    {
        if (obstacles.Length == 0)
        {
            StartTutorialAfterCheck(type);
            return;
        }

        object[] message = type == TutorialType.Transfers
            ? ["TUTORIAL CAN´T START", obstacles, TextAlign.Left]
            : ["TUTORIAL CAN´T START", obstacles];
        _uIManager.DrawPopup<NullNotificationPopup>(message);
    }

    private void StartTutorialAfterCheck(TutorialType type)
    {
        // Comparing with true catches both a missing controller and a type it refuses, before any
        // page is swiped.
        if (_tutorialController?.StartTutorial(type) != true)
        {
            Log.Warning(string.Format("Tutorial instructions by this type: {0} - don't exist", type));
            return;
        }

        _uIManager.SwipePage<TutorialPage>(false);
        _uIManager.SwipePage<HomePage>(false);
    }

    private void TutorialFinishedEventHandler(TutorialType type)
    {
        if (!_progressActions.TryGetValue(type, out var progress))
        {
            Log.Error("Error totorial type!");
            return;
        }

        // The task and type are captured here, so the reply is still tied to the tutorial that
        // finished.
        progress.Send((success, _) => SetReceivedTask(progress.Task, success, type));
    }

    private void SetReceivedTask(ActivityTypeEnum taskId, bool success, TutorialType type)
    {
        // Its last steps lead to a reward that the server has not counted, so they would wait for a claim that cannot
        // be made: the tutorial ends here, half done, and its quest's go button starts it again.
        if (!success)
        {
            Log.Warning($"Tutorial: the server did not count the {type} tutorial, which ends here.");
            // Another tutorial may be running by the time the reply comes, and that one must go
            // on.
            if (CurrentTutorialType == type)
            {
                SkipTutorial(isLeaveTutorial: false);
            }

            return;
        }

        var completion = AppsFlyerConstants.TutorialTypeComplete(type);
        AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.TUTORIAL_COMPLETE, new() { [completion] = completion });
        CacheManager.Instance.GetCachedManagerQuests(quests =>
        {
            // Matches only a task whose reward is still locked. With no tutorial quests, no such
            // task or a reward already unlocked, nothing is changed, so a repeated success has no
            // further effect here.
            if (quests.Tutorial?.Tasks.Find(task => task.ActivityType.Id == (int)taskId) is not { Reward.IsUnlocked: false } task)
            {
                return;
            }

            task.Reward.IsUnlocked = true;
            task.CompletedQuantity = task.TargetQuantity;
            CacheManager.Instance.SetCachedManagerQuests(quests);
            var questsPage = _uIManager.GetPage<QuestsPage>();
            if (_uIManager.CurrentPages.Contains(questsPage))
            {
                questsPage.UpdateTutorialQuestNotification();
            }
            else
            {
                questsPage.UpdateQuestNotification();
            }
        });
    }
}
