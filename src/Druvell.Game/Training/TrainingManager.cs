namespace Quorvane.Druvell;

/// <summary>The training service: the session being put together and the results of the last one.</summary>
public partial class TrainingManager : Singleton<TrainingManager>
{
    /// <summary>A player at or below this condition is flagged as tired in the squad's lists.</summary>
    public const int ConditionNeededToTrain = 30;

    /// <summary>A player below this condition keeps a session from starting.</summary>
    private const int LowCondition = 15;

    private readonly List<DrillInfo> _selectedDrills = [];
    private List<PlayerData> _selectedPlayers = [];
    private float _totalConditionUsed;
    private int _totalDrillTypesCountUsed;

    /// <summary>Whether a bonus or pack request is outstanding.</summary>
    public bool IsBusy { get; private set; }

    public void SelectPlayers(IEnumerable<PlayerData> players)
    {
        _selectedPlayers.AddRange(players);
        UpdateSelectedPlayers();
    }

    /// <summary>Follows a squad that was replaced: the chosen players become its records, and those who left are dropped.</summary>
    public void UpdateSelectedPlayers() =>
        _selectedPlayers = [.. _selectedPlayers.Select(player => User.SquadData.GetPlayerData(player.ID)).OfType<PlayerData>()];

    public void RemoveDeletedAndUpdateSquadSelectedPlayers()
    {
        UpdateSelectedPlayers();
        RemoveDeletedAndUpdateTrainedPlayerGain();
    }

    public void ClearSelectedPlayers() => _selectedPlayers.Clear();

    public int SelectedPlayersCount() => _selectedPlayers.Count;

    public void AddDrill(DrillInfo drill) => _selectedDrills.Add(drill);

    public void ClearSelectedDrills() => _selectedDrills.Clear();

    public int SelectedDrillsCount() => _selectedDrills.Count;

    public List<DrillInfo> SelectedDrills() => _selectedDrills;

    public int TimeTrainingSelectedDrills() => _selectedDrills.Sum(drill => drill.AnimationDuration);

    public float TotalConditionValue() => _totalConditionUsed;

    public void AddConditionUsed(float value) => _totalConditionUsed += value;

    public void ClearConditionUsed() => _totalConditionUsed = 0;

    public int TotalDrillTypesCountUsedValue() => _totalDrillTypesCountUsed;

    public void AddTotalDrillTypesCountUsed() => _totalDrillTypesCountUsed++;

    public void SetTotalDrillTypesCountUsed(int value) => _totalDrillTypesCountUsed = value;

    public void ClearTotalDrillTypesCountUsed() => _totalDrillTypesCountUsed = 0;

    /// <summary>Forgets the chosen drills and the two estimates made from them.</summary>
    public void ClearDrillsAndEstimates()
    {
        ClearSelectedDrills();
        ClearConditionUsed();
        ClearTotalDrillTypesCountUsed();
    }

    /// <summary>Whether one of the chosen players, or of the whole squad when none is chosen, is too tired to train.</summary>
    public bool IsLowPlayersCondition() =>
        (_selectedPlayers.Count > 0 ? _selectedPlayers : User.SquadData.Players).Exists(player => player.Condition < LowCondition);

    public int GetTrainingPerformanceScore(PlayerData player) =>
        PlayerGains?.FindLast(result => result.PlayerID == player.ID)?.AttributeGained switch
        {
            null => 0,
            [{ TrainingType: TrainingType.Speciality }] => player.SpecialityTrainingProgress,
            [{ TrainingType: TrainingType.Role }] => player.RoleTrainingProgress,
            var gains => gains.Count,
        };

    private void RemoveDeletedAndUpdateTrainedPlayerGain() => PlayerGains?.RemoveAll(result => !User.SquadData.IsInSquad(result.PlayerID));
}
