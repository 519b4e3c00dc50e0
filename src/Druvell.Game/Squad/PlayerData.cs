using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>One player of a squad as the server sends it; a newer record replaces it rather than editing it.</summary>
public sealed partial class PlayerData
{
    public Guid ID;
    public string FirstName = "";
    public string LastName = "";
    public int Height;
    public int Weight;
    public Aptitude Hand;

    /// <summary>Fitness, 0 to 100.</summary>
    public float Condition;
    public int Morale;

    /// <summary>Contract years left.</summary>
    public int ContractDuration;
    public int Age;
    public int RetireAge;

    /// <summary>A country code of two or three letters.</summary>
    public string Nationality = "";
    public int ShirtNumber;

    /// <summary>The fifteen skill values by name.</summary>
    public Dictionary<string, float> Attributes = [];
    public Dictionary<string, float> BoostList = [];

    /// <summary>The older role list, superseded by <see cref="Role"/>.</summary>
    public List<string> Roles = [];

    /// <summary>"BT" batsman, "BL" bowler or "AR" all-rounder.</summary>
    public string Role = "";
    public Guid SpecialityID;

    [JsonProperty("matchPlays")]
    public int MatchPlays;
    public string playerForm = "";

    [JsonProperty("runCounts")]
    public int RunCounts;

    [JsonProperty("wicketCounts")]
    public int WicketCounts;
    public float TrainingFactor;

    [Obsolete("Use IsPlayerInjured instead.")]
    public bool IsInjured;
    public int InjuryID;
    public DateTime injuryDate;
    public DateTime injuryRecoveryDate;
    public bool IsTrainingRole;
    public int RoleTrainingProgress;
    public string? CurrentRoleTraining;
    public bool IsTrainingSpeciality;
    public int SpecialityTrainingProgress;
    public Guid CurrentSpecialityTraining;
    public decimal ContractRenewCost;
    public decimal MarketValue;
    public decimal SellingPrice;
    public decimal Wage;

    /// <summary>The price in gold bars on the premium market.</summary>
    public int TokenPrice;

    /// <summary>Injury recovery still due; 0 when healthy.</summary>
    public int RecoveryRemain;
    public int PlayerFame;
    public int PlayerFameChanged;
    public PlayerStatistics Stats;

    private const float ExhaustedCondition = 30;

    /// <summary>Current ability, the measure behind the quality stars.</summary>
    [JsonProperty("CA")]
    public float CA { get; private set; }

    public int ConditionInt => (int)MathF.Round(Condition);

    public int ContractDurationWithAge => Age == RetireAge ? 1 : ContractDuration;

    public bool HasSpeciality => SpecialityID != Guid.Empty;

    public string PlayerForm => playerForm;

    public void SetCA(float value) => CA = value;

    /// <summary>Copies the injury, or the lack of one, from a newer record of the same player.</summary>
    public void TakeHealthOf(PlayerData newer)
    {
#pragma warning disable CS0618 // The old flag is still sent, so it is kept in step.
        IsInjured = newer.IsPlayerInjured;
#pragma warning restore CS0618
        (RecoveryRemain, InjuryID) = (newer.RecoveryRemain, newer.InjuryID);
        (injuryDate, injuryRecoveryDate) = (newer.injuryDate, newer.injuryRecoveryDate);
    }

    public ROLES GetRole() => Enum.TryParse(Role, ignoreCase: true, out ROLES role) && Enum.IsDefined(role) ? role : ROLES.NONE;

    public bool IsPlayerExhaust() => Condition <= ExhaustedCondition;

    /// <summary>Whether the contract is about to run out.</summary>
    public bool IsPreWaning() => ContractDuration < 2;

    /// <summary>No state of a player calls for the severe warning.</summary>
    public bool IsWarning() => false;
}
