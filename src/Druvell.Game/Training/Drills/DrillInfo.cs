namespace Quorvane.Druvell;

/// <summary>The three tabs of drills.</summary>
public enum DrillTypes
{
    Batting,
    Fielding,
    PhysAndMent,
}

/// <summary>A drill as the server sends it.</summary>
public sealed class DrillViewModel
{
    public string Id = "";
    public string IconId = "";
    public string Name = "";
    public string GroupName = "";
    public int Difficulty;
    public string Description = "";

    /// <summary>In seconds.</summary>
    public int AnimationDuration;

    private static readonly Dictionary<string, DrillTypes> _drillTypes = new()
    {
        ["Batting"] = DrillTypes.Batting,
        ["Fielding"] = DrillTypes.Fielding,
        ["PhysicalMentality"] = DrillTypes.PhysAndMent,
    };

    public DrillTypes Type => GetDrillTypes(GroupName);

    public static DrillTypes GetDrillTypes(string groupName)
    {
        if (!_drillTypes.TryGetValue(groupName, out var type))
        {
            Log.Warning("[Drills] _drillTypes does not have " + groupName);
        }

        return type;
    }
}

/// <summary>A drill as the pages use it.</summary>
public sealed class DrillInfo(DrillViewModel model, Sprite? icon)
{
    public string Name { get; } = model.Name;

    public Sprite? Sprite { get; } = icon;

    public int Difficulty { get; } = model.Difficulty;

    public DrillTypes Type { get; } = model.Type;

    public string Description { get; } = model.Description;

    public int AnimationDuration { get; } = model.AnimationDuration;
}

/// <summary>A drill with the card that shows it during a run.</summary>
public sealed record DataDrillsTraining(Node Card, DrillInfo Info);
