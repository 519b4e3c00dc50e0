namespace Quorvane.Druvell;

/// <summary>The manager's standing after a task's reward was claimed.</summary>
public sealed class ManagerLevelClaimResult
{
    public int level;
    public int xp;
    public int xpRange;
    public bool isLevelUp;
    public Dictionary<string, double> levelUpReward = [];
    public Dictionary<string, double> currentInAppItem = [];
    public Dictionary<DataManager.ReferralProgressionType, int> referralProgress = [];
}

/// <summary>What a match or a training reward did for a task; a reward id means it has just become claimable.</summary>
public sealed class ManagerLevelProgressResult
{
    public Guid rewardId;
    public Dictionary<string, double> reward = [];
}
