namespace Quorvane.Druvell;

/// <summary>Runs the guided tutorials, and tells the pages which one is running.</summary>
public interface ITutorialManager
{
    TutorialType CurrentTutorialType { get; }

    void Init();

    void Update();

    void StartTutorial(TutorialType type);

    void SkipTutorial(bool isLeaveTutorial);

    /// <summary>Advances whichever tutorial is running.</summary>
    void TargetClicked();

    /// <summary>Advances the running tutorial if it is of that type.</summary>
    void TargetClicked(TutorialType type);

    /// <summary>
    /// Advances the running tutorial if it is of that type and shows the step of that text key; a screen whose events can
    /// come more than once, or out of the order the guide expects, says which step each of them completes.
    /// </summary>
    void TargetClicked(TutorialType type, string shownStep);

    /// <summary>
    /// While the running tutorial of that type shows the step of the first text key, shows the earlier step of the second
    /// again: a screen where the player can undo what the shown step stood on takes its guide back with it.
    /// </summary>
    void ReturnToStep(TutorialType type, string shownStep, string earlierStep);

    int GetCurrentTutorialStepIndex();

    /// <summary>Raises a node above the tutorial's overlay, or lowers it again.</summary>
    void HighlightObject(bool isHighlighted, Node highlightObject, bool isClickable, int sortingOrder);
}
