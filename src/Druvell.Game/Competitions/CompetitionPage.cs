namespace Quorvane.Druvell;

/// <summary>A page of the cups or the rankings: it has the close button and slides out when it is left.</summary>
public abstract class CompetitionPage : CustomUiElementWithScale
{
    /// <summary>The action of the tab that stands for the page itself.</summary>
    protected static void Stay() { }

    protected override bool IsExistTopCloseButton => true;

    public override void Hide()
    {
        base.Hide();
        UiManager.HidePage(SelfPage);
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        UiManager.HidePage(SelfPage, isSwipeLeft);
    }

    public override void Dispose() => SelfPage.Destroy();
}
