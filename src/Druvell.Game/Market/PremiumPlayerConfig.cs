namespace Quorvane.Druvell;

/// <summary>How the server makes the premium player that comes with an offer pack.</summary>
public sealed class PremiumPlayerConfig
{
    public int MinAge;
    public int MaxAge;
    public int MinQuality;
    public int MaxQuality;
    public Dictionary<ROLES, float> RoleGained = [];
    public float SpecialityChance;
    public int TrainingFactor;
    public int Price;
    public int DistributeStepStep;
    public List<int> DistributeStepRange = [];
}
