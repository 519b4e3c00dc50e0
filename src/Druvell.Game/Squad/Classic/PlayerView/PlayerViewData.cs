/*
 * Carries one player's figures as plain mutable fields, which PlayerViewSkillContent reads to fill
 * its skill tables. Nothing is checked when a field is set, and the one computed member works out
 * the injury state from two of the fields and the server's time.
 */
namespace Quorvane.Druvell;

/// <summary>A flat record of one player for the classic player view's panels.</summary>
public sealed class PlayerViewData
{
    public Guid ID;
    public Guid Speciality;
    public string FirstName = "";
    public string LastName = "";
    public string ClubName = "";
    public string Nationality = "";
    public string injuryName = "";
    public int Age;
    public int CAStar;
    public int injuryDay;
    public int Morale;
    public int Condition;
    public int ContractDuration;
    public float CAScore;
    public float CARating;
    public List<string> Roles = [];
    /// <summary>
    /// Stored separately: IsPlayerInjured works from the dates and neither reads nor updates this
    /// flag.
    /// </summary>
    public bool IsInjured;
    public DateTime injuryDate;
    public DateTime injuryRecoveryDate;

    public float Batting;
    public float Dexterity;
    public float DecisionMaking;
    public float Anticipation;
    public float BattingCreativity;
    public float BattingCAScore;
    public float BattingCARating;

    public float Bowling;
    public float Strength;
    public float Speed;
    public float Stamina;
    public float BowlCreativity;
    public float BowlingCAScore;
    public float BowlingCARating;

    public float Catching;
    public float Diving;
    public float Throwing;
    public float Reaction;
    public float Communication;
    public float FieldingCAScore;
    public float FieldingCARating;

    public decimal MarketValue;
    public decimal Wage;
    public decimal SaleNow;
    public PlayerStatistics Stats;

    /// <summary>Measured on the server clock: from the injury up to, not including, the recovery.</summary>
    public bool IsPlayerInjured
    {
        get
        {
            // Read once, so that both comparisons use the same moment. A record whose dates were
            // never set gives false, since no time is earlier than the default recovery date.
            var now = DataManager.Instance.ServerTime;
            return now >= injuryDate && now < injuryRecoveryDate;
        }
    }
}
