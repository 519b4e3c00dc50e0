/*
 * Loads the fixtures in a chain of callbacks: first the schedule, then the league status, then
 * LoadingComplete. The failure callbacks lead to LoadingComplete as well, so that those who wait
 * for the manager to become idle are released. A routine starts the chain again when the next
 * match ends.
 */
namespace Quorvane.Druvell;

public sealed partial class MatchDataManager
{
    /// <summary>Takes the next match and the season's day from the cached fixtures and league status, again after each match.</summary>
    public void LoadFixtures() => CacheManager.Instance.GetCachedMatchSheduleData(
        schedule =>
        {
            var matches = (schedule.MyMatchShedule ?? []).ConvertAll(ToMatchData);
            // Takes the first unfinished match in the schedule's own order, as nothing is sorted
            // here. Without one, the result is the default with an empty ID, and no reload is
            // started below.
            NextMatch = matches.Find(match => !match.MatchEnded);
            LastMatchPlayed = matches.FindLast(match => match.MatchEnded);
            if (NextMatch.ID != Guid.Empty)
            {
                StartRoutine(ReloadAfter(NextMatch));
            }

            CacheManager.Instance.GetCachedLeagueData(TakeSeasonDay, onFailed: () => LoadingComplete(null));
        },
        onFailed: () => LoadingComplete(null));

    internal static MatchData ToMatchData(CricketMatchScheduleResponse fixture) => new()
    {
        LeagueType = fixture.LeagueType,
        ID = fixture.MatchID,
        HomeClub = ToClubInfo(fixture.HomeClub),
        AwayClub = ToClubInfo(fixture.AwayClub),
        FirstBatsTeam = fixture.FirstBatsTeam,
        MatchDone = fixture.MatchDone,
        SeasonDay = fixture.SeasonDay,
        Time = fixture.UTCTime,
        HomeScore = fixture.HomeScore,
        AwayScore = fixture.AwayScore,
        HomeWicketLost = fixture.HomeWicketLost,
        AwayWicketLost = fixture.AwayWicketLost,
        HomePlayTime = fixture.HomePlayTime,
        AwayPlayTime = fixture.AwayPlayTime,
    };

    private static ClubInfoData ToClubInfo(ClubMatchSheduleInfo club) =>
        new() { ID = club.ClubID, Name = club.Name, EmblemData = club.EmblemData };

    private IEnumerator ReloadAfter(MatchData match)
    {
        // MatchEnded is worked out anew from the server's clock at each check.
        yield return Wait.Until(() => match.MatchEnded);
        LoadFixtures();
    }

    private void TakeSeasonDay(LeagueStatusModel status)
    {
        // The start date is day 1, so two days later is day 3; before the start it stays 1.
        CurrentSeasonDay = Math.Max(1, (MatchData.CurrentTime.Date - status.LeagueStartTimeStamp.Date).Days + 1);
        LoadingComplete(null);
    }
}
