using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>One of the manager's tasks with its progress and reward.</summary>
public sealed class ManagerLevelActivityItem
{
    public AssistantActivityType Type;
    public AssistantActivity.ResetType Reset;

    /// <summary>The task's target for machines, such as "Level12" or "Stadium Level3".</summary>
    public string Desc = "";
    public int Num;
    public int RequiredNum;
    public Dictionary<string, double> Reward = [];
    public Guid RewardId;
    public bool ClaimedReward;

    [JsonIgnore]
    public bool IsComplete => Num == RequiredNum;

    [JsonIgnore]
    public bool IsClaimable => IsComplete && !ClaimedReward;
}
