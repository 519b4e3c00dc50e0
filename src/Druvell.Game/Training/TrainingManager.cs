namespace Quorvane.Druvell;

/// <summary>The training service: the session being put together and the results of the last one.</summary>
public partial class TrainingManager : Singleton<TrainingManager>
{
    /// <summary>A player at or below this condition is too tired to train.</summary>
    public const int ConditionNeededToTrain = 30;

    private List<PlayerData> _selectedPlayers = [];

    /// <summary>Whether a bonus or pack request is outstanding.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Follows a squad that was replaced: the chosen players become its records, and those who left are dropped.</summary>
    public void UpdateSelectedPlayers() =>
        _selectedPlayers = [.. _selectedPlayers.Select(player => User.SquadData.GetPlayerData(player.ID)).OfType<PlayerData>()];

    // TODO: training sessions are missing; until they record gains, every player scores as untrained.
    public int GetTrainingPerformanceScore(PlayerData player) => 0;
}
