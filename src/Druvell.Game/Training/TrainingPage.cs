namespace Quorvane.Druvell;

/// <summary>What the training pages share: their title, their slides, and a close button that leads one step back.</summary>
public abstract class TrainingPage : CustomUiElementWithScale
{
    public const string RechargeTextMessage = "Some of your players need more energy to train. Recharge them and try again.";

    public override string Title => "Training";

    protected static TrainingManager Training => TrainingManager.Instance;

    protected override bool IsExistTopCloseButton => true;

    /// <summary>Tells the manager that someone is too tired to train.</summary>
    public static void AskForRecharge() => UIManager.Instance.DrawPopup<InfoPopup>(new object?[] { RechargeTextMessage, null });

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        ShowPage();
    }

    public override void Show(bool isSwipeLeft, object data) => Show(isSwipeLeft);

    /// <summary>The tutorial's way in; it leaves the top bar's buttons as they are.</summary>
    public override void Show(bool isSwipeLeft, Action callback)
    {
        UiManager.ShowPage(SelfPage, isSwipeLeft, callback);
        ShowPage();
    }

    public override void Hide()
    {
        base.Hide();
        UiManager.HidePage(SelfPage);
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        UiManager.HidePage(SelfPage, isSwipeLeft, OnHidden);
    }

    /// <summary>The steps of the training tutorial that wait for the drills page and the run, by their text keys.</summary>
    protected const string PickDrillsStep = "Training-5", StartStep = "Training-6", WatchStep = "Training-7";

    protected static void NotifyTutorial() => TutorialManager.Instance.TargetClicked(TutorialType.Training);

    protected static void NotifyTutorial(string shownStep) => TutorialManager.Instance.TargetClicked(TutorialType.Training, shownStep);

    protected static void TutorialBackTo(string shownStep, string earlierStep) =>
        TutorialManager.Instance.ReturnToStep(TutorialType.Training, shownStep, earlierStep);

    /// <summary>Sets the bottom bar and fills the page, as it begins to slide in.</summary>
    protected virtual void ShowPage() => UiManager.BottomMenuController.OffToggles();

    protected virtual void OnHidden() { }

    protected void GoOnTo<T>(object? message = null) where T : IUIElement
    {
        SoundManager.Play("click_newPage");
        UiManager.SwipePage<T>(true, message);
    }
}
