namespace Quorvane.Druvell;

/// <summary>Fetches the home page's preview of a match.</summary>
public sealed class GetHomeDataRequestObject(GetHomeDataRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "GetHomePageMatchPreview",
        callback,
        ("MatchID", args.MatchID),
        ("CompetitiveID", args.CompetitiveID),
        ("ClubID", args.ClubID))
{
    public readonly record struct Params(Guid MatchID, Guid CompetitiveID, Guid ClubID);
}

/// <summary>Fetches the preview of the tutorial's match.</summary>
public sealed class GetTutorialHomeDataRequestObject(Guid matchId, ResultCallback? callback)
    : BaseRequestObject("GetTutorialHomePageMatchPreview", callback, ("MatchID", matchId));

/// <summary>Fetches a match ball by ball.</summary>
public sealed class GetMatchRecordRequestObject(Guid matchId, ResultCallback? callback)
    : BaseRequestObject("GetLiveMatchResult", callback, ("MatchID", matchId));

/// <summary>Fetches the tutorial's match ball by ball.</summary>
public sealed class GetTutorialMatchRecordRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetTutorialMatchResult", callback);

/// <summary>Asks to which times a fixture may be moved.</summary>
public sealed class GetMatchContraintRequestObject(Guid matchId, Guid clubId, ResultCallback? callback)
    : BaseRequestObject("GetMatchConstraint", callback, ("MatchID", matchId), ("ClubID", clubId));

/// <summary>Moves a fixture to another time.</summary>
public sealed class ChangeMatchTimeRequestObject(Guid matchId, DateTime time, Guid competitiveId, ResultCallback? callback)
    : BaseRequestObject("ChangeMatchTime", callback, ("MatchID", matchId), ("Time", time), ("CompetitiveID", competitiveId));
