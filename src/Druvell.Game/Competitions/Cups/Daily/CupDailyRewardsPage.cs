/*
 * Frames the daily reward path with a title, tabs and the day's win count, and leaves drawing and
 * claiming to PathController. Show and Hide pass through to that controller. When it reports a
 * granted claim, the page clears the rewards mark in the bottom menu and reports the claim to
 * analytics.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell.CupDailyReward;

/// <summary>Shows the day's cup wins as a path that leads to the reward in progress.</summary>
public sealed class CupDailyRewardsPage : CompetitionPage
{
    private readonly Dictionary<string, Action> _toggles;
    private readonly PathController _pathController;
    private readonly Label _yourWinsText;

    public CupDailyRewardsPage()
    {
        _yourWinsText = SelfPage.GetLabel("FrameContainer/Container/WinsContainer/WinsText");
        _pathController = new PathController(SelfPage);
        _pathController.OnFinishedClaimRewardAction += OnFinishedClaimRewardHandler;
        _toggles = new() { [CupPage.CupsTab] = OnCupButtonClicked, [CupPage.RewardsTab] = Stay };
    }

    public override string Title => "Cup";

    protected override string PrefabName => "CupDailyRewards/CupDailyRewardsPage";

    protected override bool IsExistInfoButton => true;

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.BottomMenuController.SetToggles(_toggles, CupPage.RewardsTab);
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        // Draws nothing while a claim awaits its reply; the controller brings the path back itself
        // when the reply arrives.
        _pathController.Show();
        _yourWinsText.Text = string.Format("your wins: {0}", UserManager.Instance.clubData.CupDailyWin);
    }

    public override void Hide(bool isSwipeLeft)
    {
        _pathController.Hide();
        base.Hide(isSwipeLeft);
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }

    private void OnCupButtonClicked() => SetPage<CupPage>(false);

    private void OnFinishedClaimRewardHandler()
    {
        // The entry has to go before CheckNotifications, which would otherwise still find it. It
        // was set by CupPage.Show.
        UiManager.BottomMenuController.TogglesNamesWithNotification.Remove(CupPage.RewardsTab);
        UiManager.BottomMenuController.CheckNotifications();
        CupPage.ReportClaim("CupDaily");
    }
}
