/*
 * Hosts a PreparationLevel on a sliding page. A showing reloads the bars' packs and refreshes the
 * ring, and a recharge of any bar refreshes it again. The ring is passed to HomePage to be set, so
 * this page holds no formula for the level. The subscription made in the constructor is undone in
 * Dispose, before the page's node is destroyed.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Shows how ready the side is for its next match, and refills what it lacks.</summary>
public sealed class PreparationLevelPage : SlidingPage
{
    private readonly PreparationLevel _preparationLevel;

    public PreparationLevelPage()
    {
        _preparationLevel = new PreparationLevel(SelfPage.GetChildGameObject("Container/PreparationLevel"));
        _preparationLevel.Subscription(RechargeEventHandler);
    }

    public override string Title => "Preparation Level";

    protected override string PrefabName => "PreparationLevelPage";

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.BottomMenuController.OffToggles();
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        _preparationLevel.StatItems.ForEach(bar => bar.LoadPacksData());
        RefreshFill();
    }

    public override void Show(bool isSwipeLeft, object data) => Show(isSwipeLeft);

    public override void Dispose()
    {
        _preparationLevel.UnSubscription(RechargeEventHandler);
        SelfPage.Destroy();
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }

    private void RefreshFill() => UiManager.GetPage<HomePage>().SetPreparationLevel(_preparationLevel.PreparationFill);

    private void RechargeEventHandler(StatItem bar)
    {
        // The ring is refreshed on a partial recharge too, while the activity below needs only
        // this one bar to be full, whatever the other three hold.
        RefreshFill();
        if (bar.IsFull)
        {
            ActivityManager.Instance.SetActivity(ActivityTypeEnum.RechargePlayerCondition, 1);
        }
    }
}
