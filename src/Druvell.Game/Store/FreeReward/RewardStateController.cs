namespace Quorvane.Druvell;

/// <summary>What the free-reward poster can be showing.</summary>
public enum RewardStates
{
    None,
    Sponsor,
    Waiting,
}

/// <summary>Holds the states of the free-reward poster and shows one at a time.</summary>
public sealed class RewardStateController(Node parent)
{
    private readonly Dictionary<RewardStates, BaseRewardState> _rewardStates = new()
    {
        [RewardStates.Waiting] = new WaitingState(parent),
        [RewardStates.Sponsor] = new SponsorState(parent),
    };

    private BaseRewardState? _currentState;

    public void ShowStateByType(RewardStates state)
    {
        Hide();
        _currentState = GetStateByType(state);
        _currentState?.Show();
    }

    public BaseRewardState? GetStateByType(RewardStates state)
    {
        if (!_rewardStates.TryGetValue(state, out var found))
        {
            Log.Error($"Store reward state by type - {state} not found");
        }

        return found;
    }

    public void Hide() => _currentState?.Hide();

    public void Update() => _currentState?.TimerUpdate();
}
