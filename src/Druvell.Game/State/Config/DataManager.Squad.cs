namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    /// <summary>The full marks of the role and speciality bars, and the sessions expected a day.</summary>
    public sealed class TrainingConfig
    {
        public int MaximumRole;
        public int MaximumSpeciality;
        public int MinimumTrainPerDay;
    }

    /// <summary>The size of a line-up, the fielding limits and how players regain condition (a period is in hours).</summary>
    public sealed class SquadConfig
    {
        public int TotalLineupPlayer;
        public int TotalSubstitution;
        public int MaxRegularOutField;
        public int MaxPowerPlayOutField;
        public int DefaultBestPlayerInSquad;
        public int MinPlayerFame;
        public int MaxPlayerFame;
        public int MinBestPlayerFame;
        public int MaxBestPlayerFame;
        public int ConditionAddForPeriod;
        public int ConditionRegain;
    }

    /// <summary>A field position: its name, and the code that tells what kind of position it is.</summary>
    public struct PositionData
    {
        public string? Name;
        public string? PositionKey;

        public readonly bool IsInField() => KeyStartsWith("I");

        public readonly bool IsOutField() => KeyStartsWith("O");

        public readonly bool IsWicketKeeper() => PositionKey == "WK";

        public readonly bool IsBatter() => KeyStartsWith("BM");

        public readonly bool IsBowler() => KeyStartsWith("BR") || KeyStartsWith("BL");

        private readonly bool KeyStartsWith(string prefix) => PositionKey?.StartsWith(prefix, StringComparison.Ordinal) == true;
    }

    /// <summary>The names under which a player's fifteen skills travel.</summary>
    public static class PlayerAttribute
    {
        public const string BATTING = "Batting";
        public const string DEXTERITY = "Dexterity";
        public const string DECISION_MAKING = "DecisionMaking";
        public const string ANTICIPATION = "Anticipation";
        public const string BATTING_CREATIVITY = "BattingCreativity";
        public const string BOWLING = "Bowling";
        public const string STRENGTH = "Strength";
        public const string SPEED = "Speed";
        public const string STAMINA = "Stamina";
        public const string BOWL_CREATIVITY = "BowlCreativity";
        public const string CATCHING = "Catching";
        public const string DIVING = "Diving";
        public const string THROWING = "Throwing";
        public const string REACTION = "Reaction";
        public const string COMMUNICATION = "Communication";
    }
}
