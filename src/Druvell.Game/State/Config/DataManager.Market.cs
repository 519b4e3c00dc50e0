namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    /// <summary>The promoter's slots by level and the prices of a promotion.</summary>
    public sealed class PromoterConfig
    {
        public Dictionary<int, Range> SlotAvailable = [];
        public Dictionary<string, PromotionCost> Price = [];

        /// <summary>The price of one promotion.</summary>
        public struct PromotionCost
        {
            public int Token;
            public int MultiplyCashBy;
        }
    }

    /// <summary>When the pool of special players is renewed, and how its prices rise.</summary>
    public sealed class SpecialPlayerTransferConfig
    {
        public int DayToResetPool;
        public List<int> ResetRateCost = [];
        public int PriceIncreasePerReset;

        public int GetRefreshRateCost(int refreshCount)
        {
            if (ResetRateCost.Count == 0)
            {
                Log.Error("SpecialPlayerTransferConfig: ResetRateCost.Count is zero. Unable to GetRefreshRateCost().");
                return 0;
            }

            return ResetRateCost[Math.Min(refreshCount, ResetRateCost.Count - 1)];
        }
    }
}
