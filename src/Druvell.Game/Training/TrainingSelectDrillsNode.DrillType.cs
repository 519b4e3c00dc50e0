namespace Quorvane.Druvell;

public sealed partial class TrainingSelectDrillsNode
{
    /// <summary>The group of skills that a drill works on.</summary>
    public enum DrillType
    {
        Batting,
        Fielding,
        PhysicalMental,
    }
}
