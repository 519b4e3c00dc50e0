/*
 * Shows a training run as a row of drill cards with a countdown above it. Show records the
 * training type and ShowPage sets the timer, spawns the cards and schedules an
 * AnimationTrainingDrills run after a short delay. Update only drives the countdown; it is the end
 * of the card run that calls Finish, which opens the report or moves the tutorial on. The side and
 * top menus are locked for the run and released by Finish or by hiding the page.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The kind of training that a run shows; <see cref="Null"/> is none.</summary>
public enum TrainingType
{
    Advanced,
    Quick,
    Null,
}

/// <summary>Plays the chosen drills, card by card, while the server works the training out.</summary>
public sealed class TrainingInProgressPage : TrainingPage
{
    private const string PathItemDrill = "StartedResources/Prefabs/UI/Items/TrainingInProgress/ItemDrill";
    private const float DelayStartAnimation = 1;

    private readonly Node _content;
    private readonly Picture _timerImage;
    private readonly Label _timerCount;
    private readonly Label _caption;
    private AnimationTrainingDrills? _run;
    /// <summary>
    /// Unlike CurrentlyTrainingType, this is not cleared by Hide, so a run that ends after the page
    /// is hidden still reports its type.
    /// </summary>
    private TrainingType _trainingType;
    private float _trainingTime;
    private float _time;
    private int _shownSeconds;
    private bool _isTimerEnable;

    public TrainingInProgressPage()
    {
        _content = SelfPage.GetChildGameObject("Container");
        _timerImage = SelfPage.GetPicture("Timer/FirstTimeBackground/TimerImage");
        _timerCount = SelfPage.GetLabel("Timer/TimerBackground/TimerCount");
        _caption = SelfPage.GetLabel("Caption");
    }

    public TrainingType CurrentlyTrainingType { get; private set; } = TrainingType.Null;

    protected override string PrefabName => "TrainingInProgressPage";

    protected override bool IsExistTopCloseButton => false;

    public override void Show(bool isSwipeLeft, object data)
    {
        // Without a TrainingType in the data, the page still plays a run but reports no start and
        // keeps the type of the showing before.
        if (data is TrainingType type)
        {
            CurrentlyTrainingType = _trainingType = type;
            Report(AppsFlyerConstants.TRAINING_START, AppsFlyerConstants.TRAINING_START_NAME);
        }

        Show(isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft)
    {
        ShowWithSound();

        // The end of the slide unlocks the menus.
        UiManager.ShowPage(SelfPage, isSwipeLeft, () => LockMainPage(true));
        ShowPage();
    }

    /// <summary>The run goes on without the page, and opens the report when it ends.</summary>
    public override void Hide(bool isSwipeLeft)
    {
        CurrentlyTrainingType = TrainingType.Null;
        base.Hide(isSwipeLeft);
    }

    public override void Update()
    {
        // Once the time drops below zero the flag stays false, and the countdown rests until
        // ShowPage sets it again.
        _isTimerEnable &= _time >= 0;
        if (!_isTimerEnable)
        {
            return;
        }

        // Each frame adds its share of the whole: 0.02 seconds out of 10 adds 0.002, so the
        // picture is full about when the time runs out.
        _timerImage.Fill += Clock.DeltaTime / _trainingTime;
        // The label is rewritten only when the whole second changes. The cast drops the fraction,
        // so 65.9 seconds reads 01:05, and the starting value of -1 forces the first write.
        if (_shownSeconds != (int)_time)
        {
            _shownSeconds = (int)_time;
            _timerCount.Text = TimeSpan.FromSeconds(_shownSeconds).ToString(@"mm\:ss");
        }

        _time -= Clock.DeltaTime;
    }

    protected override void ShowPage()
    {
        base.ShowPage();
        // The clock starts now but the cards wait for DelayStartAnimation first, so that second is
        // added to the total.
        _time = _trainingTime = Training.TimeTrainingSelectedDrills() + DelayStartAnimation;
        (_timerImage.Fill, _shownSeconds, _isTimerEnable) = (0, -1, true);
        _caption.Text = Texts.Get(LocalizationKeys.Train.in_progress);
        StartAnimation(FillSelectedDrills());
    }

    protected override void OnHidden() => LockMainPage(false);

    private List<IAnimationTrainingDrill> FillSelectedDrills()
    {
        // Cards of an earlier showing are removed first, or the new ones would be laid over them.
        _content.DestroyChildren();
        _content.LocalPosition = Vector3.Zero;
        var drills = Training.SelectedDrills();
        var animations = new List<IAnimationTrainingDrill>();
        foreach (var (index, drill) in drills.Index())
        {
            var card = Template.Load(PathItemDrill).Spawn(_content);
            card.Name = card.GetLabel("Text_DrillName").Text = drill.Name;
            // Cards start at 900, 1800, 2700 and so on, and a move takes 900 off. The card at
            // index 2 thus reaches the centre on its third move, which is the one that StagesOf
            // makes its MoveBeforeTraining.
            card.LocalPosition = new Vector3(AnimatedDrillStageMove.Offset * (index + 1), 0, 0);
            // The Checked stage scales the tick up to 1, so it has to start from nothing.
            card.GetChildGameObject("Checkmark").LocalScale = Vector3.Zero;
            card.GetPicture("Background/ImageMask/Image_Drill").Sprite = CacheManager.Instance.TrainingDataDrills.GetSpriteDrill(drill.Name);
            animations.Add(new AnimationTrainingDrill(new(card, drill), AnimationTrainingDrill.StagesOf(index, drills.Count)));
        }

        return animations;
    }

    /// <summary>
    /// Each showing plays a run of its own: an earlier one, whose cards are gone, must neither start late nor end this one
    /// a second time.
    /// </summary>
    private void StartAnimation(List<IAnimationTrainingDrill> cards)
    {
        // Locks the menus from the start of the slide; Show locks them again when the slide is
        // over, since that unlocks them.
        LockMainPage(true);
        _run?.FinishTrainingDrills -= Finish;
        var run = _run = new AnimationTrainingDrills();
        run.FinishTrainingDrills += Finish;
        new Sequence().AppendInterval(DelayStartAnimation).OnComplete(() =>
        {
            if (run == _run)
            {
                // With no drills selected the run has no pass to play and finishes at once, so
                // Finish follows directly after the delay.
                run.StartAnimation(cards);
            }
        });
    }

    private void Finish()
    {
        _run?.FinishTrainingDrills -= Finish;

        // During the training tutorial the page stays up under the next step, so it must not still claim to be training.
        _caption.Text = Texts.Get(LocalizationKeys.Train.well_done);
        if (TutorialManager.Instance.CurrentTutorialType == TutorialType.Training)
        {
            NotifyTutorial(WatchStep);
        }
        else
        {
            SetPage<TrainingReportPage>(true);
        }

        // OnHidden unlocks the menus too, but the tutorial branch opens no other page here, so the
        // unlocking cannot be left to it.
        LockMainPage(false);
        Report(AppsFlyerConstants.TRAINING_COMPLETE, AppsFlyerConstants.TRAINING_COMPLETE_NAME);
    }

    private void LockMainPage(bool locked)
    {
        var main = UiManager.GetPage<MainPage>();
        main.SideMenuController.Locked = main.TopMenuController.Locked = locked;
    }

    private void Report(string eventName, string key) => AnalyticsManager.Instance.SetActivity(eventName, new() { [key] = $"{_trainingType}" });
}
