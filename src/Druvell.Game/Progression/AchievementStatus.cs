namespace Quorvane.Druvell;

/// <summary>How far a user is with one achievement.</summary>
public enum AchievementStatus
{
    Locked,
    Unlocked,
    Notified,
}
