namespace Quorvane.Druvell;

/// <summary>Renames the club.</summary>
public sealed class ChangeClubNameRequestObject(Guid clubId, string clubName, ResultCallback? callback)
    : BaseRequestObject("ChangeClubName", callback, ("ClubId", clubId), ("ClubName", clubName));

/// <summary>Buys a jersey design.</summary>
public sealed class AddJerseyRequestObject(Guid clubId, ClubJerseyData jersey, ResultCallback? callback)
    : BaseRequestObject("AddJersey", callback, ("clubID", clubId), ("Jersey", jersey));

/// <summary>Chooses the jersey that the team wears.</summary>
public sealed class SetActiveJerseyRequestObject(Guid clubId, string jerseyId, ResultCallback? callback)
    : BaseRequestObject("SetActiveJersey", callback, ("clubID", clubId), ("JerseyID", jerseyId));

/// <summary>Fetches the premade jerseys.</summary>
public sealed class GetPremiumJerseysRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetPremuimJersey", callback);

/// <summary>Buys an emblem design.</summary>
public sealed class AddEmblemRequestObject(Guid clubId, ClubEmblemData emblem, Guid userId, ResultCallback? callback)
    : BaseRequestObject("AddEmblem", callback, ("ClubId", clubId), ("Emblem", emblem), ("UserId", userId));

/// <summary>Chooses the emblem that the club bears.</summary>
public sealed class SetActiveEmblemRequestObject(Guid clubId, string emblemId, ResultCallback? callback)
    : BaseRequestObject("SetActiveEmblem", callback, ("ClubId", clubId), ("EmblemId", emblemId));

/// <summary>Fetches the premade emblems.</summary>
public sealed class GetPremiumEmblemsRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetPremuimEmblem", callback);

/// <summary>Fetches two clubs side by side.</summary>
public sealed class GetClubCompareRequestObject(Guid club, Guid opponentClub, ResultCallback? callback)
    : BaseRequestObject("GetClubCompare", callback, ("ClubID", club), ("OpponantClubID", opponentClub));

/// <summary>Claims a gift that waits for the club.</summary>
public sealed class ClaimGiftItemRequestObject(Guid giftId, Guid clubId, ResultCallback? callback)
    : BaseRequestObject("ClaimGiftItem", callback, ("giftID", giftId), ("clubID", clubId));
