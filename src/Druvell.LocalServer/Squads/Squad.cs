using System.Text.Json.Serialization;

namespace Quorvane.Druvell.LocalServer;

/// <summary>A club's players and how they line up, stored as it is sent under "CricketSquadData".</summary>
internal sealed partial class Squad
{
    public Guid ID { get; set; }

    /// <summary>The club's league level, against which quality is measured.</summary>
    [ServerOnly]
    public int Level { get; set; } = 1;

    public List<Player> Players { get; set; } = [];

    public List<LineUpUnit> LineUp { get; set; } = [];

    public List<Guid> Batters { get; set; } = [];

    /// <summary>The bowler of each of the twenty overs.</summary>
    [JsonPropertyName("Bolwers")]
    public List<Guid> Bowlers { get; set; } = [];

    public List<Guid> WicketKeepers { get; set; } = [];

    public Dictionary<Guid, string> NewTactics { get; set; } = [];

    public object Tactics => new { };

    /// <summary>The trainings since the last match.</summary>
    public int TrainingCount { get; set; }

    /// <summary>The bonus of each training group, in percent, that the side takes into its next match.</summary>
    [ServerOnly]
    public Dictionary<string, int> TrainingBonus { get; set; } = new() { ["Batting"] = 0, ["Fielding"] = 0, ["Physical"] = 0 };

    public DateTime LastUpdatedCondition { get; set; }

    public TimeSpan NextUpdatedCondition => Fitness.RestPeriod;

    public float TotalCAForLineup => Eleven().Sum(player => player.CA);

    public float TotalCAForAllPlayers => Players.Sum(player => player.CA);

    public float AverageCAForLineup => TotalCAForLineup / LineUpRules.SideSize;

    public float AverageCAForAllPlayers => TotalCAForAllPlayers / Players.Count;

    /// <summary>The eleven's quality in percent.</summary>
    public float CAScore => Skills.QualityPercent(AverageCAForLineup, Level);

    public int CAStar => Skills.Stars(CAScore);

    public long ManagerFame { get; set; }

    public long SquadFame => Players.Sum(player => player.PlayerFame);

    /// <summary>The club's fame.</summary>
    [ServerOnly]
    public long Fame => ManagerFame + SquadFame;

    [ServerOnly]
    public long Value => Players.Sum(player => (long)player.MarketValue);

    public Player PlayerOf(Guid id) => Players.Find(player => player.ID == id) ?? throw new Refusal("He is not in the squad.");

    public LineUpUnit UnitOf(Guid playerId) => LineUp.First(unit => unit.PlayerID == playerId);

    public IEnumerable<Player> Eleven() => LineUp.Where(unit => unit.IsPlaying()).Select(unit => PlayerOf(unit.PlayerID));

    /// <summary>Gives a newcomer a player's shirt and every place that he held.</summary>
    public void Replace(Player leaver, Player newcomer)
    {
        newcomer.ShirtNumber = leaver.ShirtNumber;
        Players[Players.IndexOf(leaver)] = newcomer;
        LineUp = [.. LineUp.Select(unit => unit with { PlayerID = Successor(unit.PlayerID) })];
        Batters = Batters.ConvertAll(Successor);
        Bowlers = Bowlers.ConvertAll(Successor);
        WicketKeepers = WicketKeepers.ConvertAll(Successor);

        Guid Successor(Guid id) => id == leaver.ID ? newcomer.ID : id;
    }
}
