namespace Quorvane.Druvell;

/// <summary>The kinds of task that earn a manager experience.</summary>
public enum AssistantActivityType
{
    LevelUp,
    VisitYourClub,
    HoldTrainingSession1Time,
    HoldTrainingSession2Time,
    HoldTrainingSession3Time,
    HoldTrainingSession4Time,
    ReceiveTrainingReward,
    WatchLeagueMatch,
    ClaimCupReward1Time,
    ClaimCupReward2Time,
    ClaimCupReward3Time,
    ClaimCupReward15Time,
    UpgradeBuilding,
}

/// <summary>A manager's task as the server configures it.</summary>
public sealed class AssistantActivity
{
    public AssistantActivityType Type;
    public ResetType Reset;
    public int Num;
    public int Xp;
    public int HealthPack;
    public int MoralePack;
    public int Cash;
    public int RestPack;
    public int Token;

    /// <summary>How often a task comes back; the names double as text keys.</summary>
    public enum ResetType
    {
        Daily,
        Weekly,
        Repeatable,
    }
}
