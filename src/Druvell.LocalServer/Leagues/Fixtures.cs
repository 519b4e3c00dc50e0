/*
 * Answers the client's requests about the user's matches: the schedule, a preview, the times
 * already taken and a move to a later time. Requests that name a match find it through Requested,
 * which searches only what Own yields, so a match between two other clubs is refused. ChangeTime
 * alone alters a fixture, and it must leave the season's list in time order, because
 * Season.NextFixture takes the first match without a result as the next to be played.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>The user's schedule and the whole league's, the preview of a match, and moving a match to another time.</summary>
internal static class Fixtures
{
    public const int MoveTokens = 2;

    /// <summary>The client lights one of its five stars for every five points of "ClubStar".</summary>
    private const int StarRow = 5;

    /// <summary>
    /// Applies at both ends of a move: a match is fixed for its last five minutes, and its new time
    /// must leave more than five before the following one.
    /// </summary>
    public static readonly TimeSpan LockedBeforeStart = TimeSpan.FromMinutes(5);

    /// <summary>The season's matches of the user's club in time order, and after the last of them the next season's first.</summary>
    public static IEnumerable<Fixture> Own(Career career)
    {
        // Next stays null until the season's last result is in, so until then no opener is added.
        var (season, club) = (career.Season, career.Club.ID);
        var opener = season.Next?.Fixtures.Where(fixture => fixture.Involves(club)).Take(1) ?? [];
        return season.Fixtures.Where(fixture => fixture.Involves(club)).Concat(opener);
    }

    /// <summary>
    /// This friendly is put in no season's list, so Requested does not find it.
    /// </summary>
    public static Fixture Tutorial(Career career) => new()
    {
        Id = career.Chance("tutorial match").NextId(),
        Competition = Competition.Friendly,
        SeasonDay = 1,
        Time = career.Now,
        Home = career.Club.ID,
        Away = career.Clubs.First(club => club.IsComputer).ID,
    };

    [Action("GetFixture", "ClubID")]
    private static object GetSchedule(Career career) => new
    {
        MyFixture = Own(career).Select(fixture => fixture.ToWire(career)),
        FriendMatchShedule = Array.Empty<object>(),
        LeagueMatchShedule = career.Season.Fixtures.Select(fixture => fixture.ToWire(career)),
    };

    [Action("GetHomePageMatchPreview", "ClubID")]
    private static object GetPreview(Career career, Request request)
    {
        // The next season's opener, too, has to be asked for under the current league's ID or a
        // past one's.
        League.RefuseOtherLeague(career, request.Id("CompetitiveID"));
        return Preview(career, Requested(career, request));
    }

    [Action("UpdateProgressForVisitNextOpponent", "ClubID")]
    private static void VisitNextOpponent(Career career) => career.Count(Activity.NextOpponent);

    [Action("GetMatchConstraint", "ClubID")]
    private static object GetConstraint(Career career, Request request)
    {
        var match = Requested(career, request);
        return new { ReservedTime = Own(career).Where(fixture => fixture != match).Select(fixture => fixture.Time) };
    }

    /// <summary>A home match may be put off until shortly before the next one, within its season.</summary>
    [Action("ChangeMatchTime")]
    private static object ChangeTime(Career career, Request request)
    {
        League.RefuseOtherLeague(career, request.Id("CompetitiveID"));
        // With matches at 00:45 on two successive days, the first can move to any time after its
        // own and before 00:40 on the second day. The season's last match has no follower, so
        // season.End takes that place. The next season's opener can never be moved, as it already
        // lies beyond season.End.
        var (season, match, time) = (career.Season, Requested(career, request), request.Read<DateTime>("Time"));
        Refusal.Unless(match.Home == career.Club.ID, "Only a home match can be moved.");
        Refusal.Unless(match.Time - LockedBeforeStart > career.Now, "This match can no longer be moved.");
        var following = Own(career).FirstOrDefault(other => other.Time > match.Time)?.Time ?? season.End;
        Refusal.Unless(time > match.Time && time < following - LockedBeforeStart && time < season.End, "This time is not free.");

        // Charged only after all the checks, so a refused time costs nothing.
        career.Wallet.Charge(new Bundle(Tokens: MoveTokens));
        match.Time = time;
        season.Fixtures = [.. season.Fixtures.OrderBy(fixture => fixture.Time)];
        return new { career.Wallet.CurrentInAppItem };
    }

    private static Fixture Requested(Career career, Request request)
    {
        var id = request.Id("MatchID");
        return Own(career).FirstOrDefault(fixture => fixture.Id == id) ?? throw new Refusal("This match is not in your schedule.");
    }

    private static object Preview(Career career, Fixture fixture) => new
    {
        Success = true,
        HomePageMatchPreviewData = new
        {
            MatchID = fixture.Id,
            MatchType = fixture.Competition,
            fixture.Time,
            CurrentPosition = LeagueTable.Of(career.Season).First(row => row.ClubId == career.Club.ID).Position,
            HomeClub = PreviewOf(career, career.ClubOf(fixture.Home)),
            AwayClub = PreviewOf(career, career.ClubOf(fixture.Away)),
        },
    };

    /// <summary>
    /// A CAStar of 7 gives 5 * 4 = 20 for ClubStar, which lights four stars.
    /// </summary>
    private static object PreviewOf(Career career, Club club)
    {
        var squad = career.SquadOf(club);
        return new
        {
            ClubID = club.ID,
            ClubName = club.Name,
            EmblemData = club.Emblem,
            ClubCA = squad.AverageCAForLineup / Skills.All.Length,
            ClubPercentCA = squad.CAScore,
            ClubStar = StarRow * ((squad.CAStar + 1) / 2),
            MatchHistories = club.Form,
            ClubFame = squad.Fame,
            club.WorldRanking,
        };
    }
}
