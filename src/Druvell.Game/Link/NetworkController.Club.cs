/*
 * Builds the requests for the club's name, kit, ground, ticket prices, sponsors and television
 * rights, and passes them to Request. Where ClubId is used, it is read from UserManager while the
 * request is being built, so club data has to be loaded before the call, not merely before
 * sending. Calls that pass no id here still name the user, because AddDefaultParameters adds the
 * id just before writing if user data is there.
 */
namespace Quorvane.Druvell;

// The actions of the club, its ground and its finances.
public sealed partial class NetworkController
{
    public void ChangeManagerName(string newManagerName, ResultCallback? callback = null) =>
        Request(new ChangeManagerNameRequestObject(new(ClubId, newManagerName), callback));

    public void ChangeClubName(string newClubName, ResultCallback? callback = null) =>
        Request(new ChangeClubNameRequestObject(ClubId, newClubName, callback));

    public void AddJersey(ClubJerseyData jersey, ResultCallback? callback = null) =>
        Request(new AddJerseyRequestObject(ClubId, jersey, callback));

    public void SetActiveJersey(string jerseyId, ResultCallback? callback = null) =>
        Request(new SetActiveJerseyRequestObject(ClubId, jerseyId, callback));

    public void GetPremiumJersey(ResultCallback? callback = null) => Request(new GetPremiumJerseysRequestObject(callback));

    /// <summary>
    /// Unlike AddJersey, this passes UserId as well, so user data must be loaded too.
    /// </summary>
    public void AddEmblem(ClubEmblemData emblem, ResultCallback? callback = null) =>
        Request(new AddEmblemRequestObject(ClubId, emblem, UserId, callback));

    public void SetActiveEmblem(string emblemId, ResultCallback? callback = null) =>
        Request(new SetActiveEmblemRequestObject(ClubId, emblemId, callback));

    public void GetPremiumEmblems(ResultCallback? callback = null) => Request(new GetPremiumEmblemsRequestObject(callback));

    /// <summary>
    /// Both clubs come from the caller and neither defaults to ClubId; being Guids, they can be
    /// swapped without a compiler error.
    /// </summary>
    public void GetClubComparisonInfo(Guid club, Guid opponentClub, ResultCallback? callback = null) =>
        Request(new GetClubCompareRequestObject(club, opponentClub, callback));

    /// <summary>
    /// The gift goes before the club here; both are Guids, so the compiler does not notice a swap.
    /// </summary>
    public void ClaimGiftItem(Guid giftID, ResultCallback? callback = null) =>
        Request(new ClaimGiftItemRequestObject(giftID, ClubId, callback));

    public void UpgradeFacility(FacilityType facility, ResultCallback? callback = null) =>
        Request(new UpgradeFacilityRequestObject(new(facility, ClubId), callback));

    public void RushFacility(ResultCallback? callback = null) => Request(new RushFaciliyRequestObject(callback));

    public void CheckUpgradeFacility(ResultCallback? callback = null) => Request(new CheckUpgradeFacilityRequestObject(callback));

    public void CheckFacilityReward(ResultCallback? callback = null) => Request(new CheckFacilityRewardRequestObject(callback));

    /// <summary>
    /// The action and the key travel exactly as spelled in these strings, whatever the method is
    /// called, so changing either changes the message the server gets.
    /// </summary>
    public void AccelerateBuildingTime(ResultCallback? callback = null) =>
        Request(new GenericRequestObject("AccelerateBuilingTime", callback, ("clubID", ClubId)));

    public void GetFriendHomeGround(Guid friendClubID, ResultCallback? callback = null) =>
        Request(new GenericRequestObject("GetFriendHomeGround", callback, ("FriendClubId", friendClubID)));

    public void GetFinancialRecords(ResultCallback? callback = null) => Request(new GetFinancialRecordRequestObject(callback));

    /// <summary>
    /// Both maps have the same type, so only their order tells prices from bonuses. GameJson writes
    /// a map keyed by an enumeration under the members' numbers: a price of 15 for a member
    /// numbered 2 becomes "2": 15, so renumbering CompetitiveType would change the message.
    /// </summary>
    public void SetTicketPrice(
        Dictionary<CompetitiveType, int> ticketPrices,
        Dictionary<CompetitiveType, int> winBonuses,
        ResultCallback? callback = null) =>
        Request(new SetTicketPriceRequestObject(ClubId, ticketPrices, winBonuses, callback));

    public void RegisterTVRight(TVRightOption option, ResultCallback? callback = null) =>
        Request(new RegisterTVRightRequestObject(ClubId, option, callback));

    public void CancelTVRight(ResultCallback? callback = null) => Request(new CancelTVRightRequestObject(ClubId, callback));

    public void RegisterSponsorship(SponsorshipOption option, ResultCallback? callback = null) =>
        Request(new RegisterSponsorshipRequestObject(ClubId, option, callback));

    public void ClaimSponsorReward(ResultCallback? callback = null) => Request(new ClaimSponsorRewardRequestObject(callback));

    public void ClaimSponsorRewardAfterWatchAds(ResultCallback? callback = null) =>
        Request(new ClaimSponsorRewardAfterWatchAdsRequestObject(callback));
}
