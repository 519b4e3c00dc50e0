namespace Quorvane.Druvell;

/// <summary>Fetches the club-fame ranking.</summary>
public sealed class GetLeaderboard(ResultCallback? callback)
    : BaseRequestObject("GetLeaderboard", callback);

/// <summary>Fetches a global league leaderboard.</summary>
public sealed class GetLeagueGlobalLeaderboardRequestObject(
    GetLeagueGlobalLeaderboardRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "GetLeagueGlobalLeaderboard",
        callback,
        (NetworkKeys.allianceID, args.allianceID),
        (NetworkKeys.leagueLeaderboardType, args.leagueLeaderboardType))
{
    public readonly record struct Params(Guid allianceID, LeaderBoradType leagueLeaderboardType);
}

/// <summary>Fetches a global cup leaderboard.</summary>
public sealed class GetCupGlobalLeaderboardRequestObject(
    GetCupGlobalLeaderboardRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "GetCupGlobalLeaderboard",
        callback,
        (NetworkKeys.allianceID, args.allianceID),
        (NetworkKeys.cupLeaderboardType, args.cupLeaderboardType))
{
    public readonly record struct Params(Guid allianceID, LeaderBoradType cupLeaderboardType);
}

/// <summary>Fetches the ranking of the alliances.</summary>
public sealed class GetAllianceLeaderboardRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetAllianceLeaderboard", callback);

/// <summary>Asks whether the week's world ranks have been worked out.</summary>
public sealed class CheckWorldRankWeeklyCalibrationRequestObject(ResultCallback? callback)
    : BaseRequestObject("CheckWorkRankWeeklyCalibration", callback);
