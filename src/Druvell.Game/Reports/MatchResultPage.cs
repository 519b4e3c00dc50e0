/*
 * Presents the user's win or loss with picture, sound and score, and leads on to the other report
 * pages. A report that arrives alone is only displayed. The longer message that follows a match
 * also counts activities, refreshes the cup data and has the scorecard and highlights pages
 * filled. The confetti is spawned on the canvas and not inside the page, so hiding the page does
 * not remove it and both Hide overloads have to.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The first report page: won or lost. Opening it also counts the match for the quests and readies the other pages.</summary>
public sealed class MatchResultPage : ReportChainPage
{
    private const string WinSprite = "StartedResources/Sprites/MatchResult/Win_match";
    private const string LossSprite = "StartedResources/Sprites/MatchResult/Loose_match";

    private Node? _confetti;

    /// <summary>
    /// This page heads the chain, so there is nothing to go back to.
    /// </summary>
    public MatchResultPage() => Toggles.Remove("previous");

    public override string Title => "Match Result";

    protected override string PrefabName => "MatchReport/MatchResultPage";

    protected override bool IsExistTopCloseButton => false;

    /// <summary>
    /// False for a loss and also for a match that the user's club did not play.
    /// </summary>
    private bool HasUserWon => Report.TryGetIsUserWon(out bool won) && won;

    public override void Show()
    {
        base.Show();
        UiManager.BottomMenuController.SetToggles(Toggles);
        UiManager.ShowPage(SelfPage);
    }

    public override void Hide()
    {
        base.Hide();
        RemoveConfetti();
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        RemoveConfetti();
    }

    /// <summary>Takes in [is league match, cup, report] after a match, or a report alone, which is only shown.</summary>
    protected override void Receive(object[] message)
    {
        if (message is [MatchReportData report])
        {
            Report = report;
            ShowResult();
            return;
        }

        (IsLeagueMatch, Report) = ((bool)message[0], (MatchReportData)message[2]);
        // A match played while a tutorial is running does not count towards the activities.
        if (TutorialManager.Instance.CurrentTutorialType == TutorialType.None)
        {
            CountActivities();
        }

        ShowResult();
        if (CupPage.HasCupNotification())
        {
            NotificationManager.Instance.StartScalingAnimation(NotificationType.Cup, 1);
        }

        CacheManager.Instance.GetCachedCupLobbyData(null, forceUpdate: true);
        // Filled now, before the user can reach these pages, because their content is copied from
        // live panels that will be cleared.
        UiManager.GetPage<ScoreCardPage>().FillPage();
        UiManager.GetPage<HighlightsPage>().FillPage();
    }

    protected override void ShowTabs() => UiManager.BottomMenuController.SetToggles(Toggles, toggleParent: ToggleParent.Match);

    protected override void NextButtonOnClickHandler()
    {
        SoundManager.Play("click_mainmenu");
        GoOnTo<OverviewPage>();
    }

    private void CountActivities()
    {
        var activities = ActivityManager.Instance;
        activities.SetActivity(ActivityTypeEnum.CupMatches, 1);
        if (HasUserWon)
        {
            activities.SetActivity(ActivityTypeEnum.WinMatch, 1);
        }

        // The home figures serve unless the user's club is the away side.
        activities.SetActivity(ActivityTypeEnum.ScoreRuns, (Report.GetIsUserAwayTeam() ? Report.awayStats : Report.homeStats).Runs);
    }

    private void ShowResult()
    {
        bool won = HasUserWon;
        // A new report may arrive while the old confetti is still up; overwriting the field first
        // would leave a node that nothing here could destroy.
        RemoveConfetti();
        _confetti = won ? Template.Load("VFX/Confetti_5").Spawn(UiManager.Canvas) : null;
        SoundManager.Play(won ? "win" : "loose");
        SelfPage.GetPicture("Container/ImageMask/Image").Sprite = Assets.Sprite(won ? WinSprite : LossSprite);
        // Home runs come first whichever side is the user's, so a user who wins away by 180 to 165
        // reads 165-180.
        SelfPage.GetLabel("Container/Text_Result").Text =
            $"{(won ? "You win!" : "You lose!")}\n<b><color=white>{Report.homeStats.Runs}-{Report.awayStats.Runs}</color>";
    }

    private void RemoveConfetti()
    {
        _confetti?.Destroy();
        // Forgotten once destroyed, so that a repeated call does not destroy the same node twice.
        _confetti = null;
    }
}
