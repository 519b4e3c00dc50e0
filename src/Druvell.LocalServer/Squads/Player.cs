using System.Text.Json.Serialization;

namespace Quorvane.Druvell.LocalServer;

/// <summary>One cricketer, stored as he is sent inside a squad. Features add members in partial files.</summary>
internal sealed partial class Player
{
    public const string Batsman = "BT";
    public const string Bowler = "BL";
    public const string AllRounder = "AR";

    public Guid ID { get; set; }

    public string FirstName { get; set; } = "";

    public string LastName { get; set; } = "";

    public string Nationality { get; set; } = "";

    public int Height { get; set; }

    public int Weight { get; set; }

    /// <summary>0 left, 1 right.</summary>
    public int Hand { get; set; }

    public int Age { get; set; }

    public int RetireAge { get; set; }

    /// <summary>The seasons left on his contract, this one included.</summary>
    public int ContractDuration { get; set; }

    public int ShirtNumber { get; set; }

    public string Role { get; set; } = Batsman;

    public string[] Roles => Role switch { Batsman => ["Batsmen"], Bowler => ["Bowler"], _ => ["Batsmen", "Bowler"] };

    public Guid SpecialityID { get; set; }

    /// <summary>The fifteen <see cref="Skills"/>, each from 1 to 100.</summary>
    public Dictionary<string, float> Attributes { get; set; } = [];

    public object BoostList => new { };

    /// <summary>Current ability: the sum of his skills.</summary>
    public float CA => MathF.Round(Attributes.Values.Sum(), 1);

    public float Condition { get; set; } = 100;

    public int Morale { get; set; }

    /// <summary>The days until his injury has healed; zero when he is fit.</summary>
    public int RecoveryRemain { get; set; }

    public int InjuryID => RecoveryRemain > 0 ? 1 : 0;

    /// <summary>When his injury began; the zero date while he is fit.</summary>
    [JsonPropertyName("injuryDate")]
    public DateTime InjuryDate { get; set; }

    /// <summary>The midnight by which his injury will have healed; the zero date while he is fit.</summary>
    [JsonPropertyName("injuryRecoveryDate")]
    public DateTime InjuryRecoveryDate { get; set; }

    public int PlayerFame { get; set; }

    public int PlayerFameChanged { get; set; }

    public PlayerStatistics Stats { get; set; } = new();

    [JsonPropertyName("matchPlays")]
    public int MatchPlays => Stats.MatchesPlayed;

    [JsonPropertyName("runCounts")]
    public int RunCounts => Stats.Runs;

    [JsonPropertyName("wicketCounts")]
    public int WicketCounts => Stats.WicketsDowned;

    [JsonPropertyName("playerForm")]
    public string PlayerForm => Stats.Form;

    /// <summary>In thousands: it doubles with about ten points of mean skill and falls by 4% with each year of age.</summary>
    public int MarketValue => 5 * (int)Math.Round(120 * Math.Pow(1.07, (CA / Skills.All.Length) - 45) * Math.Pow(0.96, Age - 26));

    public int SellingPrice => MarketValue * 6 / 10;

    public int ContractRenewCost => MarketValue / 4;

    /// <summary>
    /// What he is paid for each league match of his club. It is agreed with his contract and does not rise as he trains.
    /// </summary>
    public int Wage { get; set; }

    /// <summary>The gold bars he costs on the market, on top of his value.</summary>
    public int TokenPrice { get; set; }

    /// <summary>Sets the days until he is fit again, which run out one at each midnight.</summary>
    public void SetRecovery(int days, DateTime now)
    {
        var wasFit = RecoveryRemain == 0;
        RecoveryRemain = Math.Max(0, days);
        (InjuryDate, InjuryRecoveryDate) = RecoveryRemain == 0
            ? (default, default)
            : (wasFit ? now : InjuryDate, now.Date.AddDays(RecoveryRemain));
    }

    public void AgreeWage() => Wage = Math.Max(1, MarketValue / 100);

    /// <summary>Raises or lowers a skill within its limits and tells by how much it really changed.</summary>
    public float Improve(string skill, double amount)
    {
        var before = Attributes.GetValueOrDefault(skill);
        Attributes[skill] = (float)Math.Round(Math.Clamp(before + amount, 1, 100), 2);
        return Attributes[skill] - before;
    }
}
