namespace Quorvane.Druvell;

/// <summary>The start button of quick training.</summary>
public sealed class QuickTrainingAdContainer(AdContainerModel model) : AdContainerBase(model)
{
    protected override void InitStates() => States = [new QuickTrainingAdState(AdStates.Off), new QuickTrainingAdState(AdStates.On)];
}

/// <summary>Starts neither the advert nor the training while anyone in the squad is too tired.</summary>
public sealed class QuickTrainingAdState(AdStates stateType) : AdStateBase(stateType)
{
    protected override void OnStartButtonClicked()
    {
        // A choice left over from advanced training would be tested in place of the squad.
        TrainingManager.Instance.ClearSelectedPlayers();
        if (TrainingManager.Instance.IsLowPlayersCondition())
        {
            TrainingPage.AskForRecharge();
        }
        else
        {
            StateModel.OnPlayClick?.Invoke();
        }
    }
}
