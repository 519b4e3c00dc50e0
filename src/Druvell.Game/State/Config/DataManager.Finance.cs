namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    /// <summary>The terms of the four television contracts, and the gold bars it costs to cancel one.</summary>
    public sealed class TVRightsConfig
    {
        public int TokenForUnregister;
        public Dictionary<string, int> Stability = [];
        public Dictionary<string, int> Dedication = [];
        public Dictionary<string, int> Gamble = [];
        public Dictionary<string, int> Quick = [];
    }

    /// <summary>The sponsors' offers, each table keyed by the number of the option.</summary>
    public sealed class SponsorshipData
    {
        public Dictionary<int, string> SponsorshipName = [];
        public Dictionary<int, int> LeadDay = [];
        public Dictionary<int, decimal> Money = [];
        public Dictionary<int, int> UnlockLv = [];
        public bool isLock;
    }
}
