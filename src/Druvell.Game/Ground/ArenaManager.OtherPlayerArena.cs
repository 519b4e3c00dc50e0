namespace Quorvane.Druvell;

public sealed partial class ArenaManager
{
    /// <summary>Another club's ground, as a visitor sees it.</summary>
    public sealed class OtherPlayerArena
    {
        public Dictionary<ArenaState, int> Ground = [];
        public int CurrentFacilityUpgrade;
        public DateTime FacilityUpgradeDoneDate;
        public DateTime ConstructionCoolDownStartTime;
        public string StadiumName = "";
    }
}
