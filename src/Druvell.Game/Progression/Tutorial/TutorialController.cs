namespace Quorvane.Druvell;

/// <summary>Walks through the steps of one tutorial: a page to swipe to, the guide's words, the windows and the lifted objects.</summary>
public sealed partial class TutorialController
{
    private const int RaisedSortingOrder = 26;

    private readonly TutorialTexts _tutorialTexts;
    private readonly TutorialData _tutorialInstructions;
    private readonly IUIManager _uIManager = UIManager.Instance;
    private readonly Dictionary<string, Action> _injectionDataKeys;
    private readonly Dictionary<UniqueTutorialFuncType, Action> _uniqueFuncs;
    private readonly Dictionary<string, Action> _pagesByType;
    private readonly List<Node> _lastHighlightedObjects = [];
    private readonly TimeSpan _pageSwipeTime = TimeSpan.FromSeconds(TutorialPage.AnimationDuration);
    private string? _currentMainText;

    /// <summary>The guide's words on screen with their countdowns not yet filled in; null when they hold none.</summary>
    private string? _countingText;
    private int _tutorialProgressIndex;
    private int _stepsReported;
    private DateTime _pageSwipeTimer;
    private bool _pageSwipeTimerEnable;

    public TutorialController(TutorialTexts tutorialTexts, TutorialData tutorialInstructions)
    {
        (_tutorialTexts, _tutorialInstructions) = (tutorialTexts, tutorialInstructions);
        Page = _uIManager.GetPage<TutorialPage>();
        Page.NextButtonClickedEvent += ProcessingSteps;
        _injectionDataKeys = BuildInjections();
        _uniqueFuncs = BuildUniqueFuncs();
        _pagesByType = new()
        {
            ["Home"] = Swipe<HomePage>,
            ["Quests"] = Swipe<QuestsPage>,
            ["LeagueSchedules"] = Swipe<LeagueSchedulesPage>,
            ["LeagueTable"] = Swipe<LeagueTablePage>,
            ["Arena"] = Swipe<ArenaPage>,
            ["Team"] = Swipe<TeamLineUpPage>,
            ["Transfer"] = Swipe<TransferPage>,
            ["Training"] = Swipe<TrainingOverviewPage>,
            ["Leaderboard"] = Swipe<LeaderboardPage>,
            ["Cup"] = Swipe<CupPage>,
            ["Club"] = Swipe<ClubPage>,
            ["Finances"] = Swipe<EconomyPage>,
            ["Shop"] = Swipe<StoreResourcesPage>,
            ["DailyRewards"] = Swipe<DailyRewardPage>,
        };
    }

    public event Action<TutorialType>? TutorialFinishedEvent;

    public TutorialType TutorialType { get; private set; } = TutorialType.None;

    public List<Tutorial>? CurentTutorialSteps { get; private set; }

    public Tutorial? CurrentTutorialInstruction =>
        CurentTutorialSteps is { } steps && TutorialProgressIndex < steps.Count ? steps[TutorialProgressIndex] : null;

    /// <summary>The number of steps shown so far, which is also the index of the next.</summary>
    public int TutorialProgressIndex
    {
        get => _tutorialProgressIndex;
        private set
        {
            _tutorialProgressIndex = value;

            // A step shown again, after what it asked for was undone, has been counted once already.
            if (value > _stepsReported)
            {
                _stepsReported = value;
                AnalyticsManager.Instance.SetActivity(
                    AppsFlyerConstants.TUTORIAL_COMPLETE_STEP,
                    new() { [AppsFlyerConstants.TutorialTypeCompleteStep(TutorialType, value)] = "" });
            }
        }
    }

    public TutorialPage Page { get; }

    /// <summary>The text key of the step on the screen, or null before the first and after the last.</summary>
    public string? ShownStepKey => CurentTutorialSteps is { } steps && TutorialProgressIndex > 0 && TutorialProgressIndex <= steps.Count
        ? steps[TutorialProgressIndex - 1].tutorialTextKeys.mainTextKey
        : null;

    /// <summary>Lifts an object above the overlay, clickable or not, or puts it back.</summary>
    public static void HighlightObject(bool isHighlighted, Node? highlightObject, bool isClickable, int sortingOrder)
    {
        if (highlightObject.IfAlive() is not { } target)
        {
            return;
        }

        try
        {
            if (isHighlighted)
            {
                if (target.Get<Canvas>() is not { } canvas)
                {
                    Log.Info("Crash Event Tracking: AddComponent at TutorialManager point 1");
                    canvas = target.Add(new Canvas { Hit = false });
                }

                if (isClickable && !canvas.Hit)
                {
                    Log.Info("Crash Event Tracking: AddComponent at TutorialManager point 2");
                }

                (canvas.OverrideSorting, canvas.SortOrder, canvas.Hit) = (true, sortingOrder, isClickable);
            }
            else if (target.Get<Canvas>() is { } canvas)
            {
                canvas.OverrideSorting = false;
                canvas.Destroy();
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            throw;
        }
    }

    public bool StartTutorial(TutorialType type)
    {
        if (!_tutorialInstructions.tutorialByType.TryGetValue(type, out var steps))
        {
            return false;
        }

        (TutorialType, CurentTutorialSteps, _stepsReported) = (type, steps, 0);
        TutorialProgressIndex = 0;
        ProcessingSteps();
        return true;
    }

    /// <summary>Moves on: the next button, and every target that the screens report, come here.</summary>
    public void ProcessingSteps()
    {
        if (TutorialType == TutorialType.None || CurentTutorialSteps is not { } steps)
        {
            return;
        }

        if (TutorialProgressIndex >= steps.Count)
        {
            FinishTutorial();
            return;
        }

        Page.SetNextButtonInteractable(false);
        var step = steps[TutorialProgressIndex];
        if (string.IsNullOrEmpty(step.pageToSwipe))
        {
            MainProcessing();
            return;
        }

        if (_pagesByType.TryGetValue(step.pageToSwipe, out var swipe))
        {
            swipe();
        }

        LowerHighlightedObjects();
        Page.TurnOffHighlights();

        // Until the step stands on its page, a tap could lead away to one where its window has nothing to point at.
        Page.SetOverlay(dimmed: false, blocksPresses: true);
        _pageSwipeTimer = Clock.LocalNow + _pageSwipeTime;
        _pageSwipeTimerEnable = true;
    }

    public void Update()
    {
        if (_pageSwipeTimerEnable && Clock.LocalNow >= _pageSwipeTimer)
        {
            _pageSwipeTimerEnable = false;
            MainProcessing();
        }

        TickCountdowns();
    }

    /// <summary>Ends the tutorial without completing it: the overlay goes, and so do the lifted objects and the waiting swipe.</summary>
    public void SkipTutorial()
    {
        _pageSwipeTimerEnable = false;
        LowerHighlightedObjects();
        Page.TurnOffHighlights();
        Page.Hide();
        TutorialType = TutorialType.None;
        (CurentTutorialSteps, _currentMainText, _countingText, _tutorialProgressIndex, _stepsReported) = (null, null, null, 0, 0);
    }

    /// <summary>
    /// Shows an earlier step of the running tutorial again, as when the player undoes what the step on the screen stood on;
    /// nothing happens while a step brings its page, or when that step is not behind the one shown.
    /// </summary>
    public void ReturnTo(string stepKey)
    {
        if (_pageSwipeTimerEnable || CurentTutorialSteps is not { } steps)
        {
            return;
        }

        var index = steps.FindIndex(step => step.tutorialTextKeys.mainTextKey == stepKey);
        if (index >= 0 && index + 1 < TutorialProgressIndex)
        {
            TutorialProgressIndex = index;
            MainProcessing();
        }
    }

    private void Swipe<T>() where T : IUIElement => _uIManager.SwipePage<T>(true);

    private void MainProcessing()
    {
        if (CurrentTutorialInstruction is not { } step)
        {
            return;
        }

        SetPanel(step);
        Page.SetOverlay(dimmed: PointsAtSomething(step), blocksPresses: step.isPanelVisible || step.highlights.Count > 0);
        var windows = step.highlights.Where(highlight => highlight.highlightType == HighlightType.Unmask).ToList();
        foreach (var (index, window) in windows.Index())
        {
            if (Scenes.Find(window.pathToObject) is { } target)
            {
                Page.SetHighlightWithAnimation(target, window.isClickable, index + 1);
            }
        }

        Page.TurnOffHighlights(windows.Count + 1);
        LowerHighlightedObjects();
        foreach (var raised in step.highlights.Where(highlight => highlight.highlightType == HighlightType.Object))
        {
            if (Scenes.Find(raised.pathToObject) is not { } target)
            {
                Log.Warning("Highlight object by this path: " + raised.pathToObject + " - don't exist");
                break;
            }

            _lastHighlightedObjects.Add(target);
            HighlightObject(true, target, raised.isClickable, RaisedSortingOrder);
        }

        if (_uniqueFuncs.TryGetValue(step.uniqueFunc, out var special))
        {
            special();
        }

        Page.SetNextButtonInteractable(true);
        TutorialProgressIndex++;
    }

    /// <summary>
    /// Whether the step has a window, a lifted object or a button to look at; the dark layer is for those. A step that only
    /// waits, as while the players train, leaves the screen clear; one without even a guide steps aside altogether while the
    /// player watches, as the cup tutorial's match, which has no way out.
    /// </summary>
    private bool PointsAtSomething(Tutorial step) =>
        step.highlights.Count > 0
        || step.uniqueFunc is not (UniqueTutorialFuncType.None or UniqueTutorialFuncType.FinishAndContinueTutorial)
        || (step.isPanelVisible && !string.IsNullOrEmpty(GetButtonText(step.tutorialTextKeys.buttonTextKey)));

    private void SetPanel(Tutorial step)
    {
        if (step.isPanelVisible)
        {
            var keys = step.tutorialTextKeys;
            (_currentMainText, _countingText) = (GetText(keys.mainTextKey), null);
            Page.SetPanelPosition(step.panelPosition);
            var buttonText = GetButtonText(keys.buttonTextKey);
            Page.SetPanelInfo(_currentMainText ?? "", buttonText ?? "", !string.IsNullOrEmpty(buttonText));
            if (keys.isMainTextHaveInjections)
            {
                FillInjections();
            }
        }

        Page.SetPanelActivity(step.isPanelVisible);
    }

    private string? GetText(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("Tutorial text key : " + key + " - is null");
            return null;
        }

        if (!_tutorialTexts.tutorialMainTexts.TryGetValue(TutorialType, out var texts))
        {
            Log.Warning(string.Format("Tutorial texts haven't texts by this type: {0}", TutorialType));
            return null;
        }

        if (!texts.TryGetValue(key, out var text))
        {
            Log.Warning(string.Format("Tutorial texts by this type: {0} - don't have text by this key: {1}", TutorialType, key));
        }

        return text;
    }

    private string? GetButtonText(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return null;
        }

        if (!_tutorialTexts.tutorialButtonTexts.TryGetValue(key, out var text))
        {
            Log.Warning("Tutorial button texts don't have text by this key: " + key);
        }

        return text;
    }

    private void LowerHighlightedObjects()
    {
        _lastHighlightedObjects.ForEach(raised => HighlightObject(false, raised, false, RaisedSortingOrder));
        _lastHighlightedObjects.Clear();
    }

    private void FinishTutorial()
    {
        var type = TutorialType;
        TutorialFinishedEvent?.Invoke(type);
        SkipTutorial();
        _uIManager.SwipePage<QuestsPage>(true, QuestsPage.QuestsType.Tutorial);
    }
}
