namespace Quorvane.Druvell;

/// <summary>Fetches the running cups and the unclaimed cup rewards.</summary>
public sealed class GetCupLobbyInfoRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetCupLobbyInfo", callback, ("clubId", UserManager.Instance.clubData.ID));

/// <summary>Asks for an opponent in a cup.</summary>
public sealed class RequestCupOpponentRequestObject(Guid clubId, Guid cupId, ResultCallback? callback)
    : BaseRequestObject("RequestCupOpponent", callback, ("clubId", clubId), ("cupId", cupId));

/// <summary>Plays the cup match that the server has offered.</summary>
public sealed class RequestNewCupGameLiveRequestObject(RequestNewCupGameLiveRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "RequestNewCupGameLive", callback, ("clubId", args.ClubID), ("cupId", args.CupID), ("matchData", args.MatchData))
{
    public readonly record struct Params(Guid ClubID, Guid CupID, MatchData MatchData);
}

/// <summary>Fetches one cup's leaderboard.</summary>
public sealed class GetCupLeaderboardRequestObject(Guid cupId, ResultCallback? callback)
    : BaseRequestObject("GetCupLeaderboard", callback, ("cupId", cupId));

/// <summary>Claims the reward of a finished cup.</summary>
public sealed class ClaimCupRewardRequestObject(Guid clubId, Guid rewardId, ResultCallback? callback)
    : BaseRequestObject("ClaimUnclaimedReward", callback, ("clubId", clubId), ("rewardId", rewardId));

/// <summary>Claims a step of the daily cup reward track.</summary>
public sealed class ClaimCupDailyRewardRequestObject(ClaimCupDailyRewardRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "ClaimDailyCupReward", callback, ("clubId", args.ClubID), ("rewardId", args.RewardID), ("watchVideo", args.WatchVideo))
{
    public readonly record struct Params(Guid ClubID, Guid RewardID, bool WatchVideo);
}
