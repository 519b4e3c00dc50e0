/*
 * Reports what members do in an alliance: leaving, donating, claiming, trading chat items and
 * watching league matches. Apart from WatchAllianceLeague, each method passes its arguments
 * unchanged to Send under fixed key names. WatchAllianceLeague checks the match first and builds
 * its one value from the season day and the hour.
 */
namespace Quorvane.Druvell;

public sealed partial class AnalyticManager
{
    public void RemoveMember(int allianceLevel, decimal donationWeekly, decimal donationTotal) => Send(
        eAnalyticEventsID.Remove_Member,
        ("allianceLevel", allianceLevel),
        ("donationWeekly", donationWeekly),
        ("donationTotal", donationTotal));

    public void MemberLeft(int allianceLevel, decimal donationWeekly, decimal donationTotal) => Send(
        eAnalyticEventsID.Member_Left,
        ("allianceLevel", allianceLevel),
        ("donationWeekly", donationWeekly),
        ("donationTotal", donationTotal));

    /// <summary>
    /// Shares the key assignmType with the group report, so the event id is what tells the two
    /// apart.
    /// </summary>
    public void ClaimAssignmentIndividual(int allianceLevel, DataManager.IndividualAllianceAssignmentType assignmentType) =>
        Send(eAnalyticEventsID.Claim_Assignment_Individual, ("allianceLevel", allianceLevel), ("assignmType", assignmentType));

    public void ClaimAssignmentGroup(int allianceLevel, DataManager.GroupAllianceAssignmentType assignmentType) =>
        Send(eAnalyticEventsID.Claim_Assignment_Group, ("allianceLevel", allianceLevel), ("assignmType", assignmentType));

    public void AllianceDonation(decimal totalDonation, decimal cashLeft) =>
        Send(eAnalyticEventsID.Alliance_Donation, ("totalDonation", totalDonation), ("cashLeft", cashLeft));

    public void ChatItemRequested(string itemType) => Send(eAnalyticEventsID.Chat_Item_Requested, ("itemType", itemType));

    public void ChatItemGifted(string itemType, bool reqComplete) =>
        Send(eAnalyticEventsID.Chat_Item_Gifted, ("itemType", itemType), ("reqComplete", reqComplete));

    public void ClaimAllianceSponsor(int claimHealth, int claimRest, int claimMorale, int claimGBar) => Send(
        eAnalyticEventsID.Claim_Alliance_Sponsor,
        ("claimHealth", claimHealth),
        ("claimRest", claimRest),
        ("claimMorale", claimMorale),
        ("claimGBar", claimGBar));

    public void WatchAllianceLeague(MatchData matchData)
    {
        if (matchData.LeagueType != CompetitiveType.AllianceLeague)
        {
            Log.Warning("AnalyticManager: WatchAllianceLeague will be reported only if LeagueType is CompetitiveType.AllianceLeague");
            return;
        }

        // The brackets matter: without them the pattern would mean "not 1, or 2" and turn away day
        // 2 as well.
        if (matchData.SeasonDay is not (1 or 2))
        {
            Log.Warning("AnalyticManager: unable to report WatchAllianceLeague because season day is out of range(must be 1 or 2) "
                + $"but the value is {matchData.SeasonDay}");
            return;
        }

        // Only days 1 and 2 get this far, so anything but 1 is the final.
        var round = matchData.SeasonDay == 1 ? "Semi" : "Final";
        // Compares the hour alone, and the start hour itself belongs to the second slot: if
        // evening began at 18, a day 2 match at 17:59 would give Final_1st and one at 18:00
        // Final_2nd.
        var slot = matchData.Time.Hour < DataManager.AllianceConfigHelper.GetDefaultEveningMatchStart() ? "_1st" : "_2nd";
        Send(eAnalyticEventsID.Watch_Alliance_League, ("matchTime", round + slot));
    }
}
