namespace Quorvane.Druvell;

/// <summary>The whole state of a manager's level: experience, task progress and rewards.</summary>
public sealed class ManagerLevelInfo
{
    public int Level;
    public int Xp;
    public int XpRange;
    public List<ManagerLevelAssistantProgress> Progress = [];
    public List<ManagerLevelReward> Reward = [];
    public Dictionary<string, double> CurrentInAppItem = [];
}

/// <summary>How far the manager has come with one task.</summary>
public sealed class ManagerLevelAssistantProgress
{
    public AssistantActivityType Type;
    public int Num;
    public DateTime Time;
    public string Desc = "";
    public Guid rewardId;
}
