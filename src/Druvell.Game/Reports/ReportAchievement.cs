namespace Quorvane.Druvell;

/// <summary>How far a match moved a club towards an achievement.</summary>
public sealed class ReportAchievement
{
    public int AchievementID;
    public AchievementStatus Status;
    public AchievementType Type;
    public int BeforeMatch;
    public int Progress;
    public int Target;
}
