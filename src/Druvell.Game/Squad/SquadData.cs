using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>A club's squad as the server sends it: players, formations, batting order, bowling plan and tactics.</summary>
public sealed partial class SquadData
{
    public Guid ID;

    /// <summary>The older tactic choices, superseded by <see cref="NewTactics"/>.</summary>
    public Dictionary<Guid, Guid> Tactics = [];

    /// <summary>The chosen option key of each tactic.</summary>
    public Dictionary<Guid, string> NewTactics = [];
    public List<PlayerData> Players = [];

    /// <summary>One unit for every player, not only for the eleven.</summary>
    public List<UnitLineUp> LineUp = [];
    public List<Guid> Batters = [];

    /// <summary>The bowler of each of the twenty overs.</summary>
    public List<Guid> Bolwers = [];
    public List<Guid> WicketKeepers = [];
    public int TrainingCount;
    public bool TrainingRewardReadyToClaimed;
    public float TotalCAForLineup;
    public float TotalCAForAllPlayers;
    public float AverageCAForLineup;
    public float AverageCAForAllPlayers;

    /// <summary>Team quality in percent.</summary>
    public float CAScore;
    public int CAStar;
    public long ManagerFame;
    public long SquadFame;
    public DateTime LastUpdatedCondition;
    public TimeSpan NextUpdatedCondition;

    public const int MinimumBatters = 11;
    public const int MinimumBowlers = 5;

    [JsonIgnore]
    public float AverageCondition => Average(Players, player => player.ConditionInt);

    public float AverageMorale => Average(Players, player => player.Morale);

    [JsonIgnore]
    public float AverageConditionOnLineUpAndSub => Average(MatchDayPlayers(), player => player.ConditionInt);

    [JsonIgnore]
    public float AverageMoraleOnLineUpAndSub => Average(MatchDayPlayers(), player => player.Morale);

    public static bool IsSubstitute(SquadRole role) => role is >= SquadRole.Substitute1 and <= SquadRole.Substitute4;

    public static bool IsReserve(SquadRole role) => role is >= SquadRole.Reserve1 and <= SquadRole.Reserve10;

    public static bool IsReserveOrSubstitute(SquadRole role) => IsSubstitute(role) || IsReserve(role);

    /// <summary>Makes a deep copy by way of JSON.</summary>
    public static T Clone<T>(T source) => JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(source))!;

    public PlayerData? GetPlayerData(Guid playerID) => Players.Find(player => player.ID == playerID);

    public bool IsInSquad(Guid playerID) => GetPlayerData(playerID) is not null;

    public bool TryToFindPlayerUsingID(Guid guid, [NotNullWhen(true)] out PlayerData? playerData)
    {
        playerData = GetPlayerData(guid);
        return playerData is not null;
    }

    public bool TryToFindPlayerUsingShirtNumber(int shirtNumber, [NotNullWhen(true)] out PlayerData? playerData)
    {
        playerData = Players.Find(player => player.ShirtNumber == shirtNumber);
        return playerData is not null;
    }

    public UnitLineUp? GetLineUp(Guid playerID) => LineUp.Find(unit => unit.PlayerID == playerID);

    public string? GetLineUpPosition(Guid playerID, bool powerplay) => GetLineUp(playerID)?.GetPosition(powerplay);

    public void SetLineupPosition(Guid playerID, string? newPosition, bool powerplay) =>
        GetLineUp(playerID)?.SetPosition(newPosition, powerplay);

    /// <summary>The player of the first unit with the same role and positions, so the unit may come from another copy.</summary>
    public PlayerData? GetPlayerFromLineUp(UnitLineUp toGet)
    {
        var match = LineUp.Find(unit =>
            unit.Role == toGet.Role && unit.PowerPlayLineUp == toGet.PowerPlayLineUp && unit.RegularLineUp == toGet.RegularLineUp);
        return match is null ? null : GetPlayerData(match.PlayerID);
    }

    public IEnumerable<PlayerData> LineUpPlayers() => StartingUnits().Select(GetPlayerFromLineUp).OfType<PlayerData>();

    /// <summary>The units of the eleven who take the field.</summary>
    public IEnumerable<UnitLineUp> StartingUnits() => LineUp.Where(unit => unit.Role == SquadRole.Lineup);

    /// <summary>The players of the given units; a unit that names nobody in the squad is skipped.</summary>
    public IEnumerable<PlayerData> PlayersOf(IEnumerable<UnitLineUp> units) =>
        units.Select(unit => GetPlayerData(unit.PlayerID)).OfType<PlayerData>();

    public void UpdatePlayerData(PlayerData newPlayerData)
    {
        var index = Players.FindIndex(player => player.ID == newPlayerData.ID);
        if (index >= 0)
        {
            Players[index] = newPlayerData;
        }
    }

    /// <summary>Completes short batting and bowling lists from the eleven.</summary>
    public void AutoFillOrders()
    {
        foreach (var id in StartingUnits().Select(unit => unit.PlayerID))
        {
            if (Batters.Count < MinimumBatters && !Batters.Contains(id))
            {
                Batters.Add(id);
            }

            if (Bolwers.Count < MinimumBowlers && !Bolwers.Contains(id) && !WicketKeepers.Contains(id))
            {
                Bolwers.Add(id);
            }
        }
    }

    public List<PlayerData> MatchDayPlayers() => [.. PlayersOf(LineUp.Where(unit => !IsReserve(unit.Role)))];

    private static float Average(List<PlayerData> players, Func<PlayerData, int> value) => (float)players.Sum(value) / players.Count;
}
