/*
 * Stores three JSON documents for a match of the user's club under the fixture's id, and answers
 * requests from those copies instead of building them again. MatchDay.Play calls Keep for the
 * club's own fixtures, while the tutorial handler simulates and keeps its match itself. A request
 * for a live result first settles the career up to the start of the match, then reads the archive.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Keeps the record, report and reward of each of the user's matches, so that every screen sees the same for ever.</summary>
internal sealed class MatchArchive : Feature
{
    private const string Record = "MatchRecord";
    private const string Report = "MatchReport";
    private const string Reward = "MatchReward";

    /// <summary>A client's clock counts frames and may reach the start of a match a moment before ours does.</summary>
    private static readonly TimeSpan ClockTolerance = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Call this before fame, statistics and training bonuses change, because both blocks are taken
    /// from the clubs and squads as they stand now. Ball traces go into the record only when a wish
    /// exists and is set; no wish counts as no.
    /// </summary>
    public static void Keep(Career career, Fixture fixture, PlayedMatch match, MatchReward reward)
    {
        var (home, away) = (career.ClubOf(fixture.Home), career.ClubOf(fixture.Away));
        var (homeBlock, awayBlock) = (TeamSheets.BlockOf(home, career.SquadOf(home)), TeamSheets.BlockOf(away, career.SquadOf(away)));
        career.Archive(Record, fixture.Id, RawJson.Of(match.ToRecord(homeBlock, awayBlock, career.Find<BallTraceWish>()?.Wanted == true)));
        career.Archive(Report, fixture.Id, RawJson.Of(match.ToReport(homeBlock, awayBlock, fixture.SeasonDay)));
        career.Archive(Reward, fixture.Id, RawJson.Of(reward));
    }

    public static RawJson RecordOf(Career career, Guid matchId) => Find(career, Record, matchId);

    public static RawJson ReportOf(Career career, Guid matchId) => Find(career, Report, matchId);

    public override void Configure(Career career, Dictionary<string, object> reply) => reply["LiveMatchConfig"] = new
    {
        MatchDurationInMinute = 2,
        TutorialMatchDurationInMinute = 1,
        TotalBallToShow = 30,
        DisableRequestBeforeMatchStartInMinute = (int)Fixtures.LockedBeforeStart.TotalMinutes,
    };

    [Action("GetLiveMatchResult")]
    private static object GetResult(Career career, Request request)
    {
        var id = request.Id("MatchID");
        // With a start at 12:00:00, a request at 11:59:56 passes, as 11:59:56 plus five seconds is
        // past the start. An id outside this season's fixtures skips the settling and goes
        // straight to the archive.
        if (career.Season.Fixtures.Find(fixture => fixture.Id == id) is { } due && due.Time <= career.Now + ClockTolerance)
        {
            career.SettleUntil(due.Time);
        }

        return Whole(career, id);
    }

    /// <summary>A friendly against a computer club that counts for nothing.</summary>
    [Action("GetTutorialMatchResult")]
    private static object GetTutorialResult(Career career)
    {
        var fixture = Fixtures.Tutorial(career);
        // The stored reward marks the tutorial as played, so a repeated request reads the archive,
        // provided the fixture keeps its id. This path bypasses MatchDay.Play and so leaves no
        // result, fame or task counts.
        if (career.FindArchived(Reward, fixture.Id) is null)
        {
            var match = MatchDay.Simulate(career, fixture);
            Keep(career, fixture, match, Gate.Take(career, fixture, new OwnMatch(fixture.Competition, match, AtHome: true)));
        }

        return Whole(career, fixture.Id);
    }

    [Action("GetMatchReport", "ClubID")]
    private static object GetReport(Career career, Request request)
    {
        var id = request.Id("MatchID");
        return new
        {
            Success = true,
            MatchReportData = ReportOf(career, id),
            MatchRewardData = Find(career, Reward, id),
            career.Wallet.CurrentInAppItem,
        };
    }

    /// <summary>Nothing is left to do: a match pays as it is played, and anything else owed is paid at sign-in.</summary>
    [Action("ClaimRegularMatchReward", "userId", "clubId", "squadId")]
    private static object ClaimReward(Career career) => new { career.Wallet.CurrentInAppItem };

    /// <summary>
    /// RecordOf comes first and refuses a match that was not kept, so ProgressOfMatch, which
    /// changes state and archives its answer, is not reached for it.
    /// </summary>
    private static object Whole(Career career, Guid matchId) => new
    {
        MatchResultData = RecordOf(career, matchId),
        MatchReportData = ReportOf(career, matchId),
        MatchRewardData = Find(career, Reward, matchId),
        ManagerLevelProgressResult = ManagerTasks.ProgressOfMatch(career, matchId),
        career.Wallet.CurrentInAppItem,
    };

    private static RawJson Find(Career career, string kind, Guid matchId) =>
        career.FindArchived(kind, matchId) ?? throw new Refusal("Your club has not played this match.");
}
