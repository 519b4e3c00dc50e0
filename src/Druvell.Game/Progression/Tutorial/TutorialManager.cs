namespace Quorvane.Druvell;

// TODO: no tutorial runs yet.
public sealed class TutorialManager : ITutorialManager
{
    private static ITutorialManager? _instance;

    public static ITutorialManager Instance => _instance ??= new TutorialManager();

    public TutorialType CurrentTutorialType => TutorialType.None;

    public void Init() { }

    public void Update() { }

    public void StartTutorial(TutorialType type) { }

    public void SkipTutorial(bool isLeaveTutorial) { }

    public void TargetClicked() { }

    public void TargetClicked(TutorialType type) { }

    public int GetCurrentTutorialStepIndex() => -1;

    public void HighlightObject(bool isHighlighted, Node highlightObject, bool isClickable, int sortingOrder) { }
}
