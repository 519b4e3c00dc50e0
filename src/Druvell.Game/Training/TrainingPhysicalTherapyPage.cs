namespace Quorvane.Druvell;

/// <summary>The physio's room: a page with nothing to do on it, to which nothing leads.</summary>
public sealed class TrainingPhysicalTherapyPage : BaseUiElement
{
    private Node? _selfPage;

    public override string Title => "Training Physical Therapy";

    public override void Show()
    {
        _selfPage ??= SpawnPage("TrainingPhysicalTherapyPage");
        _selfPage.SetActive(true);
        UiManager.FadeScreen(_selfPage, fadeIn: true);
    }

    public override void Show(bool isSwipeLeft) => Show();

    public override void Hide(bool isSwipeLeft)
    {
        if (_selfPage is not null)
        {
            UiManager.HidePage(_selfPage, isSwipeLeft);
        }
    }
}
