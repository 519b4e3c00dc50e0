/*
 * Asks for match, league, cup and ranking data and claims the rewards that go with them. The
 * methods differ in whose ids they send: some take a match, cup or alliance from the caller,
 * others add the player's own ClubId or ClubLevel from UserManager at the time of the call. Two of
 * them also choose between a tutorial and a regular request. Replies come back through Request's
 * queue, in the order in which the calls were made.
 */
namespace Quorvane.Druvell;

// The actions of matches, leagues, cups and rankings.
public sealed partial class NetworkController
{
    /// <summary>
    /// For the tutorial only matchID is used: competitiveID is ignored and ClubId is not even read,
    /// because the branch not taken is not evaluated.
    /// </summary>
    public void GetHomeData(Guid matchID, Guid competitiveID, bool forTutorial, ResultCallback? callback = null) =>
        Request(forTutorial
            ? new GetTutorialHomeDataRequestObject(matchID, callback)
            : new GetHomeDataRequestObject(new(matchID, competitiveID, ClubId), callback));

    /// <summary>
    /// In the tutorial matchID is ignored, so its value does not matter.
    /// </summary>
    public void GetMatchRecord(Guid matchID, bool forTutorial, ResultCallback? callback = null) =>
        Request(forTutorial
            ? new GetTutorialMatchRecordRequestObject(callback)
            : new GetMatchRecordRequestObject(matchID, callback));

    /// <summary>
    /// clubID is the caller's choice; the property ClubId, one letter's case away, is the player's
    /// own club and would compile just as well.
    /// </summary>
    public void GetMatchReport(Guid matchID, Guid clubID, ResultCallback? callback = null) =>
        Request(new GetMatchReportRequestObject(matchID, clubID, callback));

    public void GetMatchContraint(Guid matchID, ResultCallback? callback = null) =>
        Request(new GetMatchContraintRequestObject(matchID, ClubId, callback));

    public void ChangeMatchTime(Guid matchID, DateTime time, Guid competitiveID, ResultCallback? callback = null) =>
        Request(new ChangeMatchTimeRequestObject(matchID, time, competitiveID, callback));

    public void ClaimRegularMatchReward(ResultCallback? callback = null) =>
        Request(new ClaimRegularMatchRewardRequestObject(callback));

    public void GetFixture(ResultCallback? callback = null) => Request(new FixtureRequestObject(callback));

    public void UpdateProgressForVisitNextOpponent(ResultCallback? callback = null) =>
        Request(new VisitNextOpponentRequestObject(ClubId, callback));

    public void GetLeagueOverviewData(ResultCallback? callback = null) => Request(new GetLeagueOverviewRequestObject(callback));

    public void GetLeagueStanding(Guid leagueID, ResultCallback? callback = null) =>
        Request(new GetLeagueStandingRequestObject(new(leagueID), callback));

    public void GetSeasonLeagueStatus(ResultCallback? callback = null) =>
        Request(new GenericRequestObject("GetLeagueStatus", callback));

    /// <summary>
    /// The level is fixed when the request is built: a call made at level 4 while the connection is
    /// still opening sends 4, even if the club reaches 5 before it opens.
    /// </summary>
    public void JoinToLeague(ResultCallback? callback = null) =>
        Request(new GenericRequestObject("JoinToLeague", callback, ("ClubId", ClubId), ("ClubLevel", ClubLevel)));

    public void GetLeaderboard(ResultCallback? callback = null) => Request(new GetLeaderboard(callback));

    /// <summary>
    /// League and cup boards share one enumeration for the kind of board, so the request class
    /// alone makes this the league's.
    /// </summary>
    public void GetLeagueGlobalLeaderboard(
        Guid allianceId, LeaderBoradType leagueLeaderboardType, ResultCallback? callback = null) =>
        Request(new GetLeagueGlobalLeaderboardRequestObject(new(allianceId, leagueLeaderboardType), callback));

    public void GetCupGlobalLeaderboard(Guid allianceId, LeaderBoradType cupLeaderboardType, ResultCallback? callback = null) =>
        Request(new GetCupGlobalLeaderboardRequestObject(new(allianceId, cupLeaderboardType), callback));

    public void GetAllianceLeaderboard(ResultCallback? callback = null) =>
        Request(new GetAllianceLeaderboardRequestObject(callback));

    public void CheckWorldRankWeeklyCalibration(ResultCallback? callback = null) =>
        Request(new CheckWorldRankWeeklyCalibrationRequestObject(callback));

    public void GetCupLobbyInfo(ResultCallback? callback = null) => Request(new GetCupLobbyInfoRequestObject(callback));

    public void RequestCupOpponent(Guid cupId, ResultCallback? callback = null) =>
        Request(new RequestCupOpponentRequestObject(ClubId, cupId, callback));

    public void RequestNewCupGameLive(MatchData matchData, Guid cupId, ResultCallback? callback = null) =>
        Request(new RequestNewCupGameLiveRequestObject(new(ClubId, cupId, matchData), callback));

    public void GetCupLeaderboard(Guid cupID, ResultCallback? callback = null) =>
        Request(new GetCupLeaderboardRequestObject(cupID, callback));

    public void ClaimCupReward(Guid rewardID, ResultCallback? callback = null) =>
        Request(new ClaimCupRewardRequestObject(ClubId, rewardID, callback));

    /// <summary>
    /// isWatchAds stands after the callback, so a call without a callback has to name it:
    /// ClaimCupDailyReward(id, isWatchAds: true).
    /// </summary>
    public void ClaimCupDailyReward(Guid rewardId, ResultCallback? callback = null, bool isWatchAds = false) =>
        Request(new ClaimCupDailyRewardRequestObject(new(ClubId, rewardId, isWatchAds), callback));
}
