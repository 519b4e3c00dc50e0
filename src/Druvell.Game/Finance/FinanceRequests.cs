namespace Quorvane.Druvell;

/// <summary>Fetches the club's income and spending.</summary>
public sealed class GetFinancialRecordRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetFinancialRecord", callback);

/// <summary>Sets the ticket price and the win bonus of each competition.</summary>
public sealed class SetTicketPriceRequestObject(
    Guid clubId, Dictionary<CompetitiveType, int> prices, Dictionary<CompetitiveType, int> bonuses, ResultCallback? callback)
    : BaseRequestObject("SetTicketPriceWinBonus", callback, ("clubID", clubId), ("TicketPrice", prices), ("WinBonus", bonuses));

/// <summary>Signs a television contract.</summary>
public sealed class RegisterTVRightRequestObject(Guid clubId, TVRightOption option, ResultCallback? callback)
    : BaseRequestObject("RegisterTVRights", callback, ("clubID", clubId), ("option", option));

/// <summary>Ends the television contract.</summary>
public sealed class CancelTVRightRequestObject(Guid clubId, ResultCallback? callback)
    : BaseRequestObject("CancelTVRights", callback, ("clubID", clubId));

/// <summary>Signs a sponsor.</summary>
public sealed class RegisterSponsorshipRequestObject(Guid clubId, SponsorshipOption option, ResultCallback? callback)
    : BaseRequestObject("RegisterSponsorship", callback, ("clubID", clubId), ("option", option));

/// <summary>Claims the sponsor's free bundle.</summary>
public sealed class ClaimSponsorRewardRequestObject(ResultCallback? callback)
    : BaseRequestObject("ClaimSponsorshipReward", callback, ("userId", UserManager.Instance.userData.ID));

/// <summary>Claims the sponsor's extra bundle for a watched advert.</summary>
public sealed class ClaimSponsorRewardAfterWatchAdsRequestObject(ResultCallback? callback)
    : BaseRequestObject("ClaimSponsorshipRewardAfterWatchAd", callback, ("userId", UserManager.Instance.userData.ID));
