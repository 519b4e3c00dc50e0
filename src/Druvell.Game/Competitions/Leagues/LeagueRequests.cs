namespace Quorvane.Druvell;

/// <summary>Fetches the season's fixtures.</summary>
public sealed class FixtureRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetFixture", callback, ("ClubID", UserManager.Instance.clubData.ID));

/// <summary>Reports that the manager has looked at the next opponent.</summary>
public sealed class VisitNextOpponentRequestObject(Guid clubId, ResultCallback? callback)
    : BaseRequestObject("UpdateProgressForVisitNextOpponent", callback, ("ClubID", clubId));

/// <summary>Fetches the overview of the leagues.</summary>
public sealed class GetLeagueOverviewRequestObject(ResultCallback? callback)
    : BaseRequestObject(
        "GetRegularChampionshipOverview",
        callback,
        ("LeagueId", UserManager.Instance.clubData.LeagueID),
        ("LeagueLevel", UserManager.Instance.clubData.ClubLevel));

/// <summary>Fetches a league's table.</summary>
public sealed class GetLeagueStandingRequestObject(GetLeagueStandingRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("GetLeagueStanding", callback, ("leagueID", args.leagueID))
{
    public readonly record struct Params(Guid leagueID);
}
