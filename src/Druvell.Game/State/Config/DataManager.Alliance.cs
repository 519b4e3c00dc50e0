namespace Quorvane.Druvell;

public sealed partial class DataManager
{
    /// <summary>The assignments that one member completes alone.</summary>
    public enum IndividualAllianceAssignmentType
    {
        Undefined = -1,
        Donate10000Fund,
        FinishACupMatchWithBallHitBoundaryMorethan30Time,
        Donate20000Fund,
        FinishACupMatchWithBallOutOfFieldMorethan15Time,
        Donate40000Fund,
        FinishACupMatchWithLessthan3WicketLost,
    }

    /// <summary>The assignments that an alliance completes together.</summary>
    public enum GroupAllianceAssignmentType
    {
        Undefined = -1,
        Train50Time,
        Train100Time,
        Train200Time,
        Train400Time,
        Win30Cup,
        Win60Cup,
        Win120Cup,
        Win240Cup,
        Win5League,
        Win10League,
        Win20League,
        Win40League,
    }

    /// <summary>What an alliance sponsor hands out.</summary>
    public enum AllianceSponsorRewardType
    {
        Undefined = -1,
        MoraleBooster3,
        RestPack3,
        HealthPack3,
        Token5,
    }

    /// <summary>The seats that an alliance has at one level, and the fund that the level takes.</summary>
    public sealed class AllianceLevelConfig
    {
        public int Level;
        public int Member;
        public int ViceCaptian;
        public int FundRequired;
    }

    /// <summary>The changing and the fixed stock of the alliance shop.</summary>
    public sealed class AllianceShopConfig
    {
        public List<AllianceShopItemData> ItemSlot = [];
        public List<AllianceShopItemData> FixItemSlot = [];
    }

    /// <summary>The target and reward of a member's assignment.</summary>
    public sealed class IndividualAllianceAssignmentConfig
    {
        public IndividualAllianceAssignmentType Type;
        public int Num;
        public RewardModel Reward;
        public int UnlockedLevel;
    }

    /// <summary>The target and reward of an alliance's assignment.</summary>
    public sealed class GroupAllianceAssignmentConfig
    {
        public GroupAllianceAssignmentType Type;
        public int Num;
        public RewardModel Reward;
    }

    /// <summary>Every alliance assignment, by name.</summary>
    public sealed class AllianceAssignmentConfig
    {
        public Dictionary<string, IndividualAllianceAssignmentConfig> IndividualAssignment = [];
        public Dictionary<string, GroupAllianceAssignmentConfig> GroupAssignment = [];
        public Dictionary<string, List<string>> GroupAssignmentActivity = [];
    }

    /// <summary>The terms of one alliance sponsor.</summary>
    public sealed class AllianceSponsorRewardConfig
    {
        public AllianceSponsorRewardType Type;
        public string Description = "";
        public RewardModel Reward;
        public int GeneratedTime;
        public int Upkeep;
        public int UnlockedLevel;
    }

    /// <summary>Every alliance sponsor, and how much of each reward can pile up.</summary>
    public sealed class AllianceSponsorConfig
    {
        public Dictionary<string, AllianceSponsorRewardConfig> SponsorReward = [];
        public Dictionary<string, double> MaxReward = [];
    }

    /// <summary>The gold bars that each trophy of the alliance league is worth.</summary>
    public sealed class AllianceTrophyRewardConfig(Dictionary<string, int> lookup)
    {
        public int GoldBarPerOrangeTrophy = lookup.GetValueOrDefault("OrangeTrophy");
        public int GoldBarPerPurpleTrophy = lookup.GetValueOrDefault("PurpleTrophy");
    }

    /// <summary>The prizes of the alliance league as the server lists them.</summary>
    public sealed class AllianceRewardConfig
    {
        public Dictionary<int, Dictionary<string, int>> TournamentReward = [];
        public Dictionary<string, int> TournamentSpecialReward = [];
    }

    /// <summary>The prizes for one place in the alliance league.</summary>
    public struct AllianceRewardPlaces(Dictionary<string, int> rewardRanking)
    {
        public int goldBars = rewardRanking.GetValueOrDefault("Token");
        public int healthPacks = rewardRanking.GetValueOrDefault("HealthPacks");
        public int restPacks = rewardRanking.GetValueOrDefault("RestPacks");
        public int moralePacks = rewardRanking.GetValueOrDefault("MoralePacks");
        public int fund = rewardRanking.GetValueOrDefault("Fund");
    }

    /// <summary>The prizes of the alliance league by place and by trophy.</summary>
    public sealed class AllianceRewardSummarizedConfig(Dictionary<string, int> trophyRewards)
    {
        public Dictionary<int, AllianceRewardPlaces> AllianceRewardPlaces = [];
        public AllianceTrophyRewardConfig trophyRewardConfig = new(trophyRewards);

        public AllianceRewardSummarizedConfig(AllianceRewardConfig rewardConfig)
            : this(rewardConfig.TournamentSpecialReward)
        {
            foreach (var (place, ranking) in rewardConfig.TournamentReward)
            {
                AllianceRewardPlaces[place] = new AllianceRewardPlaces(ranking);
            }
        }
    }
}
