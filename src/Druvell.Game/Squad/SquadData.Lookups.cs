using Newtonsoft.Json;

namespace Quorvane.Druvell;

// What a squad's record says when read with the configurations and the server clock.
public sealed partial class SquadData
{
    public const float HealthLostPerInjury = 35;

    [JsonIgnore]
    public bool IsFull => Players.Count >= DataManager.Instance.GameSettings.MaxPlayerInSquad;

    [JsonIgnore]
    public Guid CurrentWicketKeeper =>
        Players.Find(player => PositionNamed(player.CurrentLineupPosition).IsWicketKeeper())?.ID ?? Guid.Empty;

    /// <summary>The health of the user's club squad, whichever squad is asked.</summary>
    [JsonIgnore]
    public float AverageHealthOnLineUpAndSub
    {
        get
        {
            var injured = UserManager.Instance.SquadData.MatchDayPlayers().Count(player => player.IsPlayerInjured);
            return Math.Max(100 - (HealthLostPerInjury * injured), 0);
        }
    }

    /// <summary>When the server next raises the players' condition.</summary>
    [JsonIgnore]
    public DateTime NextConditionUpdateTimeInUtc =>
        LastUpdatedCondition.AddHours(DataManager.Instance.SquadSettings.ConditionAddForPeriod).ToUniversalTime();

    /// <summary>Negative once the moment has passed.</summary>
    [JsonIgnore]
    public TimeSpan TimeUntilNextConditionUpdate => NextConditionUpdateTimeInUtc - DataManager.Instance.ServerTime.ToUniversalTime();

    public int OutFieldersCount(bool powerplay) => LineUp.Count(unit => PositionNamed(unit.GetPosition(powerplay)).IsOutField());

    public bool IsBowler(Guid playerID) => Bolwers.Contains(playerID);

    public bool IsBatsmen(Guid playerID) => Batters.Contains(playerID);

    /// <summary>Whether the player opens the batting.</summary>
    public bool IsFirstOrSecondBatsmen(Guid playerID) => Batters.IndexOf(playerID) is 0 or 1;

    public bool IsWicketKeeper(Guid playerID) => WicketKeepers.Contains(playerID);

    public void SetLastUpdatedConditionToServerTime() => LastUpdatedCondition = DataManager.Instance.ServerTime;

    /// <summary>
    /// Exchanges two players' positions in both formations of this squad, so that a reserve who comes in takes over the
    /// places of the player who goes out, whatever positions his unit still carries from an earlier match.
    /// </summary>
    public void SwapLineupPosition(PlayerData playerA, PlayerData playerB)
    {
        if (GetLineUp(playerA.ID) is { } unitA && GetLineUp(playerB.ID) is { } unitB)
        {
            unitA.SwapPositions(unitB);
        }
    }

    /// <summary>Exchanges two players' positions in the given formation, or in both unless both are ordinary fielders there.</summary>
    public void SwapLineupPosition(PlayerData playerA, PlayerData playerB, bool powerplay)
    {
        if (GetLineUp(playerA.ID) is not { } unitA || GetLineUp(playerB.ID) is not { } unitB)
        {
            return;
        }

        var (shownA, shownB) = (unitA.GetPosition(powerplay), unitB.GetPosition(powerplay));
        if (IsOrdinaryFielder(unitA, shownA) && IsOrdinaryFielder(unitB, shownB))
        {
            unitA.SetPosition(shownB, powerplay);
            unitB.SetPosition(shownA, powerplay);
        }
        else
        {
            unitA.SwapPositions(unitB);
        }
    }

    public void DebugLogTime() => Log.Info(
        $"SquadData: LastUpdatedCondition is {LastUpdatedCondition}.\n NextUpdatedCondition is {NextUpdatedCondition}"
        + $".\n NextConditionUpdateTimeInUtc is {NextConditionUpdateTimeInUtc}.\n ServerTime is {DataManager.Instance.ServerTime}"
        + $".\n TimeUntilNextConditionUpdate is {TimeUntilNextConditionUpdate}");

    /// <summary>The record of a position; the empty one for no name, which a search by prefix would match with anything.</summary>
    internal static DataManager.PositionData PositionNamed(string? name) =>
        string.IsNullOrEmpty(name) ? new DataManager.PositionData() : DataManager.Instance.GetPositionDataByName(name);

    private static bool IsOrdinaryFielder(UnitLineUp unit, string? shownPosition)
    {
        var position = PositionNamed(shownPosition);
        return !string.IsNullOrEmpty(unit.RegularLineUp)
            && !string.IsNullOrEmpty(unit.PowerPlayLineUp)
            && !position.IsBowler()
            && !position.IsWicketKeeper();
    }
}
