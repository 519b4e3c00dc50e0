using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>The manager's four task lists; every reader shares the cached object and changes it in place.</summary>
public class QuestData
{
    /// <summary>The tutorials and other one-off tasks.</summary>
    [JsonProperty("Extra")]
    public Quest? Tutorial;

    public Quest? Daily;
    public Quest? Weekly;
    public Quest? Monthly;
}

/// <summary>One list of tasks, in the server's order.</summary>
public class Quest
{
    public List<Tasks> Tasks = [];
}

/// <summary>One task of a quest list.</summary>
public class Tasks
{
    public string Title = "";
    public ActivityType ActivityType = new();
    public int TargetQuantity;

    /// <summary>May exceed the target.</summary>
    public int CompletedQuantity;

    public Reward Reward = new();
}

/// <summary>What a task counts.</summary>
public class ActivityType
{
    /// <summary>An <see cref="ActivityTypeEnum"/> value.</summary>
    public int Id;

    public string Name = "";
}
