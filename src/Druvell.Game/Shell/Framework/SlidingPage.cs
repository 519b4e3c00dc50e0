namespace Quorvane.Druvell;

/// <summary>A page that has the close button, and fades or slides out when it is left.</summary>
public abstract class SlidingPage : CustomUiElementWithScale
{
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
}
