namespace Quorvane.Druvell;

/// <summary>The training service: the session being put together and the results of the last one.</summary>
public partial class TrainingManager : Singleton<TrainingManager>
{
    /// <summary>A player at or below this condition is too tired to train.</summary>
    public const int ConditionNeededToTrain = 30;

    // TODO: training sessions are missing; until they record gains, every player scores as untrained.
    public int GetTrainingPerformanceScore(PlayerData player) => 0;
}
