using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>One timed cup of the lobby.</summary>
public sealed class CupData
{
    public Guid id;
    public string Name = "";

    /// <summary>The size class: 1 big, 2 medium, 3 small.</summary>
    public int Type;
    public int LeaderPlace;
    public int LeaderPoints;
    public int LeaderPrize;

    /// <summary>The top prize in gold bars.</summary>
    public int TopPrice;
    public int MyPlace;
    public int MyPoints;
    public int MyPrize;
    public DateTime StartTime;
    public DateTime EndTime;
    public int TotalDailyWins;

    /// <summary>The matches allowed a day; 0 means any number.</summary>
    public int DailyLimit;
    public int MyDailyGames;

    [JsonIgnore]
    public bool HasMatchesLeftToday => DailyLimit == 0 || MyDailyGames < DailyLimit;
}
