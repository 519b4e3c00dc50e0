/*
 * Binds one button to the choice of players and one to the choice of drills, both through the
 * inherited GoOnTo, and returns to the training overview when closed.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Offers the two steps of advanced training side by side.</summary>
public sealed class AdvanceTrainingPage : TrainingPage
{
    public AdvanceTrainingPage()
    {
        SelfPage.GetButton("Container/ButtonContainer/SelectPlayer_Mask/SelectPlayers_Button", SelectPlayersButtonOnClickHandler);
        // Nodes are found by path, so "SelectDrils_Mask" has to stay spelled as it is in the
        // prefab.
        SelfPage.GetButton("Container/ButtonContainer/SelectDrils_Mask/SelectDrills_Button", SelectDrillsButtonOnClickHandler);
    }

    protected override string PrefabName => "AdvanceTrainingPage";

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SetPage<TrainingOverviewPage>(false);
    }

    private void SelectPlayersButtonOnClickHandler() => GoOnTo<TrainingSelectPlayersPage>();

    private void SelectDrillsButtonOnClickHandler() => GoOnTo<TrainingSelectDrillsPage>();
}
