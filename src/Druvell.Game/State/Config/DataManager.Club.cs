using Newtonsoft.Json;

namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    /// <summary>The limits of a squad and the gold-bar prices of changes to the club.</summary>
    public struct GameConfig
    {
        public int MaxPlayerInSquad;
        public int MinPlayerInSquad;
        public int TokenCostForChangePlayerDetail;
        public int TokenCostForChangeClubName;
        public int TokenCostForChangeManagerName;
        public int TokenCostForChangeMatchTime;
        public int TokenCostForChangeStadiumDetail;
        public int MaxInjuryDays;
        public DateTime ServerTime;
    }

    /// <summary>The experience that each manager level takes.</summary>
    public sealed class ManagerXpLevel
    {
        [JsonProperty("ManagerXpLevel")]
        public List<ManagerXpLevelItem> ManagerXpLevels = [];
    }

    /// <summary>The experience needed at each manager level from Lower to Upper.</summary>
    public sealed class ManagerXpLevelItem
    {
        public int Lower;
        public int Upper;
        public int Xp;
    }

    /// <summary>One achievement; its name and description are text keys and its reward is in gold bars.</summary>
    public sealed class AchievementData
    {
        public int ID;
        public string Name = "";
        public string Description = "";
        public int Reward;
        public int GooglePlayXP;
        public AchievementType Type;
        public int Target;
        public bool Track;
    }

    /// <summary>A span of whole numbers, both ends included; a negative Upper leaves it open at the top.</summary>
    public struct Range
    {
        public int Lower;
        public int Upper;

        public readonly bool Holds(long value) => Lower <= value && value <= (Upper < 0 ? int.MaxValue : Upper);
    }

    /// <summary>How fame is earned, and the club tiers and player titles that it leads to.</summary>
    public sealed class ClubFameConfig
    {
        public int NumberPlayerForCalculateClubFame;
        public int FameAddForManagerLogin;
        public int FameAddForManagerWatchLiveMatch;
        public int FameAddForClubWin;
        public int FameAddForChanpionOfLeague;
        public int FameAddForWorldwidePlayerSold;
        public int FameAddForWorldwidePlayerRetired;
        public int FameAddForSuperstarPlayerSold;
        public int FameAddForSuperstarPlayerRetired;
        public Dictionary<string, Range> ClubTier = [];
        public Dictionary<string, int> SquadFame = [];
        public Dictionary<string, Range> PlayerFameRange = [];
    }
}
