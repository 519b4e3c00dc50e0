/*
 * Offers two routes into training. The quick one, with or without an ad, selects the whole squad,
 * draws random drills, opens the progress page and then starts the session; the advanced one only
 * leads to the page for choosing players. Both quick buttons share QuickTraining and differ in the
 * request they pass to it. The ad container is shown and hidden along with the page.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The entry to training: a quick session for the whole squad, or the way into an advanced one.</summary>
public sealed class TrainingOverviewPage : TrainingPage
{
    private const int QuickDrills = 3;

    private readonly QuickTrainingAdContainer _adContainer;

    public TrainingOverviewPage()
    {
        var quick = SelfPage.GetChildGameObject("Container/Mask_Image/QuickTrainingContainer");
        _adContainer = new QuickTrainingAdContainer(new(quick, QuickTrainingWithAd, OnQuickTrainingWithoutAd, "2XTraining"));
        SelfPage.GetButton("Container/Mask_Image/AdvanceTrainingContainer/AdvancedTrainingButton", AdvanceTrainingButtonOnClickHandler);
    }

    protected override string PrefabName => "TrainingOverviewPage";

    protected override bool IsExistInfoButton => true;

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        _adContainer.Hide();
    }

    protected override void ShowPage()
    {
        base.ShowPage();
        _adContainer.Show();
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<HomePage>(false);
    }

    /// <summary>
    /// Draws again whenever a drill repeats, so the drills differ. The limit follows the catalogue:
    /// with only two drills the loop stops at two instead of running forever.
    /// </summary>
    private static void AddDrillsInfo()
    {
        var dice = new Dice(Clock.LocalNow.Millisecond);
        var catalogue = CacheManager.Instance.TrainingDataDrills.Drills;
        var drawn = new List<DrillInfo>();
        while (drawn.Count < Math.Min(QuickDrills, catalogue.Count))
        {
            var drill = dice.Pick(catalogue);
            if (!drawn.Contains(drill))
            {
                drawn.Add(drill);
            }
        }

        // Must come before the loop, because drills and condition are added to what the manager
        // already holds.
        Training.ClearDrillsAndEstimates();
        foreach (var drill in drawn)
        {
            Training.AddDrill(drill);
            // This estimate is random and reads neither drill nor player; a dice value of 0.4 adds
            // 2.4. The report page later judges the training by the sum.
            Training.AddConditionUsed((float)(1.5 + (2.25 * dice.Value)));
        }

        Training.SetTotalDrillTypesCountUsed(dice.Range(1, 3));
    }

    private void OnQuickTrainingWithoutAd() => QuickTraining(Training.Train);

    private void QuickTrainingWithAd() => QuickTraining(Training.TrainWithAd);

    private void QuickTraining(Action startTrain)
    {
        // SelectPlayers appends, so without this an earlier choice would be sent twice.
        Training.ClearSelectedPlayers();
        Training.SelectPlayers(UserManager.Instance.SquadData.Players);
        AddDrillsInfo();
        GoOnTo<TrainingInProgressPage>(TrainingType.Quick);
        // Starts last, since the players and drills have to be in place. Their IDs and names are
        // read only once the bonus request has been answered, so the selection must stay untouched
        // until then.
        startTrain();
    }

    private void AdvanceTrainingButtonOnClickHandler()
    {
        GoOnTo<TrainingSelectPlayersPage>();
        if (TutorialManager.Instance.CurrentTutorialType == TutorialType.Training)
        {
            TutorialManager.Instance.TargetClicked();
        }
    }
}
