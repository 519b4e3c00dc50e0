namespace Quorvane.Druvell;

/// <summary>The bonus that one group of drills has earned for the next match.</summary>
public sealed class TrainingBonusLevelData
{
    public int Level;
    public int Bonus;
    public float RequireXP;
    public float PercentXP;
}
