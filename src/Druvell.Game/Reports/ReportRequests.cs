namespace Quorvane.Druvell;

/// <summary>Fetches a finished match's report and reward.</summary>
public sealed class GetMatchReportRequestObject(Guid matchId, Guid clubId, ResultCallback? callback)
    : BaseRequestObject("GetMatchReport", callback, ("MatchID", matchId), ("ClubID", clubId));

/// <summary>Collects the rewards of league matches played since the last visit.</summary>
public sealed class ClaimRegularMatchRewardRequestObject(ResultCallback? callback)
    : BaseRequestObject(
        "ClaimRegularMatchReward",
        callback,
        ("userId", UserManager.Instance.userData.ID),
        ("clubId", UserManager.Instance.clubData.ID),
        ("squadId", UserManager.Instance.squadData.ID));
