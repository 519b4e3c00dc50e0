using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

// TODO: delete this file and the "Placeholder" page template once the live scorecard page is built.

/// <summary>Stands in for a page that is not built yet: it shows its title and closes to the home page.</summary>
public abstract class PlaceholderPage : CustomUiElementWithScale
{
    protected PlaceholderPage(string title)
    {
        Title = title;
        SelfPage.Name = GetType().Name;
        SelfPage.GetLabel("Card/Title").Text = title;
    }

    public override string Title { get; }

    protected override string PrefabName => "Placeholder";

    protected override bool IsExistTopCloseButton => true;

    protected override bool IsExistInfoButton => true;

    public override void Show()
    {
        base.Show();
        UiManager.BottomMenuController.OffToggles();
        UiManager.ShowPage(SelfPage);
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.BottomMenuController.OffToggles();
        UiManager.ShowPage(SelfPage, isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft, object data) => Show(isSwipeLeft);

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

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }
}
