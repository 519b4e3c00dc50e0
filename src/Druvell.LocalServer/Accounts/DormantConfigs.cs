/*
 * Adds six fixed entries to the configuration reply, five for alliances and one for friends.
 * Configure never reads the career it is given, so the values are the same for each player. Where
 * there is nothing to offer, an entry keeps its members and fills them with empty lists or
 * objects.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The configurations of alliances and friends, which the client expects although one player has neither.</summary>
internal sealed class DormantConfigs : Feature
{
    /// <summary>
    /// Configure puts this very dictionary into the reply, not a copy, so code that changed it
    /// there would change later replies too. The keys go out as spelled here. A key entered twice
    /// would not fail: the later value would win.
    /// </summary>
    private static readonly Dictionary<string, int> AllianceSettings = new()
    {
        ["AllianceMinManagerLevel"] = 5,
        ["AllianceCreatingFee"] = 100,
        ["AlliancePenaltyPeriod"] = 24,
        ["AlliancePerChannel"] = 50,
        ["AllianceMinCharacterName"] = 3,
        ["AllianceMaxCharacterName"] = 20,
        ["AllianceTokenForChangeName"] = 50,
        ["AllianceRecruitMessageLimit"] = 120,
        ["AllianceConvertionRateOfFund"] = 10,
        ["AllianceDonationRangeA"] = 100,
        ["AllianceDonationRangeB"] = 500,
        ["AllianceDonationRangeC"] = 1000,
        ["AllianceDonationRangeD"] = 5000,
        ["AlliancePopulationPercentLow"] = 30,
        ["AlliancePopulationPercentHigh"] = 80,
        ["AllianceActivePeriod"] = 7,
        ["AllianceMaxMessageHistory"] = 100,
        ["AllianceDefaultItemRequest"] = 5,
        ["AllianceDefaultItemGivenPerTime"] = 1,
        ["AllianceDefaultFavourEarnByItemGiven"] = 1,
        ["AllianceDefaultWicketkeeper"] = 1,
        ["AllianceDefaultBatter"] = 5,
        ["AllianceDefaultBowler"] = 5,
        ["AllianceDefaultLineup"] = 11,
        ["AllianceDefaultSquad"] = 16,
        ["AllianceDefaultTeamMatch"] = 2,
        ["AllianceDefaultMorningMatchStart"] = 9,
        ["AllianceDefaultEveningMatchStart"] = 18,
        ["AllianceDefaultMatchSlot"] = 2,
        ["AllianceMatchDurationInMinute"] = 2,
        ["AllianceItemRequestNotificationKeepDay"] = 1,
        ["AllianceDefaultNotificationKeepDay"] = 7,
        ["AllianceItemExpiredDay"] = 7,
        ["AllianceGiveItemPerDay"] = 10,
        ["AllianceDisableTimeBeforeMatchStartInMinute"] = 5,
    };

    public override void Configure(Career career, Dictionary<string, object> reply)
    {
        // An empty array is written to JSON as [] and an object without members as {}, so the two
        // can't stand in for each other where the reader expects a list or a map.
        object[] emptyList = [];
        var emptyMap = new { };
        reply["AllianceConfig"] = AllianceSettings;
        // The list holds level 1 alone, so there is no higher level to describe.
        reply["AllianceLevelConfig"] = new[] { new { Level = 1, Member = 10, ViceCaptian = 1, FundRequired = 0 } };
        reply["AllianceShopConfig"] = new { ItemSlot = emptyList, FixItemSlot = emptyList };
        reply["AllianceAssignmentConfig"] =
            new { IndividualAssignment = emptyMap, GroupAssignment = emptyMap, GroupAssignmentActivity = emptyMap };
        reply["AllianceSponsrtConfig"] = new { SponsorReward = emptyMap, MaxReward = emptyMap };
        reply["FriendConfig"] = new { MaximumFriends = 50, MaximumFriendsReturnBySearch = 20, ReferralGoals = emptyList };
    }
}
