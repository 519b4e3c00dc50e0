using Newtonsoft.Json;

namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    /// <summary>The kinds of item that the store sells.</summary>
    public enum InAppItemType
    {
        HealthPack,
        MoralePack,
        Cash,
        RestPack,
        Token,
        Faver,
    }

    /// <summary>A package of items that is bought with gold bars.</summary>
    public struct InAppPackage
    {
        public InAppItemType ItemType;
        public string? PackageName;
        public int Amount;
        public int Cost;
    }

    /// <summary>An item granted for watching an advert.</summary>
    public struct IAPForADS
    {
        public string? ItemName;
        public int Amount;
    }

    /// <summary>The health packs that heal an injury of so many days.</summary>
    public struct HealthPackEffect
    {
        public int Day;
        public int HealthPackUsed;
    }

    /// <summary>The morale points that so many morale packs restore.</summary>
    public struct MoralePackEffect
    {
        public int Effect;
        public int MoralePackUsed;
    }

    /// <summary>The store's item packages and what each kind of pack does for a player.</summary>
    public sealed class InAppItemConfig
    {
        public double BaseCashPerLevel;
        public Dictionary<string, InAppPackage> InAppItemPackage = [];
        public Dictionary<string, IAPForADS> AdsPlacementStringData = [];
        public int RestPackEffect;

        [JsonProperty("RestCircleEffect")]
        public int RestCycleEffect;

        [JsonProperty("RestPackUsedPerCircle")]
        public int RestPackUsedPerCycle;

        public List<HealthPackEffect> HealthPackEffectValue = [];
        public List<MoralePackEffect> MoralePackEffectValue = [];

        public int MaxInjuryDays => HealthPackEffectValue.Select(entry => entry.Day).DefaultIfEmpty().Max();
        public int MaxMoralePackRequired => MoralePackEffectValue.Select(entry => entry.MoralePackUsed).DefaultIfEmpty().Max();

        /// <summary>The packs that heal an injury; a length the table lacks costs as much as its dearest entry.</summary>
        public int GetRequiredHealthPackForInjury(int days)
        {
            if (days == 0)
            {
                return 0;
            }

            var index = HealthPackEffectValue.FindIndex(entry => entry.Day == days);
            return index >= 0
                ? HealthPackEffectValue[index].HealthPackUsed
                : HealthPackEffectValue.Select(entry => entry.HealthPackUsed).DefaultIfEmpty().Max();
        }

        /// <summary>The fewest packs that restore at least that much morale, or 0 when no entry does.</summary>
        public int GetRequiredMoralePackToRecover(int moraleToRecover) => MoralePackEffectValue
            .Where(entry => entry.Effect >= moraleToRecover)
            .Aggregate(0, (fewest, entry) => fewest < 1 ? entry.MoralePackUsed : Math.Min(fewest, entry.MoralePackUsed));
    }

    /// <summary>What watching an advert earns in each place that offers one.</summary>
    public sealed class VideoAdsConfig
    {
        public int AccelerateBuildingHour;
        public Dictionary<int, int> DailyRewardMultiplyChance = [];
        public Dictionary<int, int> SponsorPackMultiply = [];
        public decimal HomeCashReward;
        public List<float> HomeCashRewardMultiply = [];
        public int CupRewardMultiplier;
        public float TrainingAdsMultiplier;
        public Dictionary<int, int> TrainingRewardMultiply = [];
        public float PreparationBarConditionIncrease;
        public int PreparationBarMoraleIncrease;
    }
}
