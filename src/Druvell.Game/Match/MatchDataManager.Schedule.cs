/*
 * Answers when a coming match locks parts of the game, and which day of the season it is. The
 * TryGet methods differ just in the matches they consider and the minutes of lead, and share
 * FirstWindow, which refuses to answer while fixtures are loading. The times come from MatchData
 * and so follow the server's clock.
 */
namespace Quorvane.Druvell;

public sealed partial class MatchDataManager
{
    /// <summary>Whether a match is about to lock part of the game.</summary>
    public enum CupLockedTimeStatus
    {
        NoLockedTime,
        HaveLockedTime,
        /// <summary>
        /// Also returned while idle if the fixtures are not marked as loaded; the two times are
        /// then defaults.
        /// </summary>
        MatchDataManagerBusy,
    }

    public CupLockedTimeStatus TryGetNextSeasonMatchLockedTime(out DateTime start, out DateTime end) =>
        FirstWindow([NextMatch], leadMinutes: 0, out start, out end);

    public CupLockedTimeStatus TryGetNextAllianceMatchLockedTime(out DateTime start, out DateTime end) =>
        FirstWindow([NextAllianceMatch], leadMinutes: 0, out start, out end);

    public CupLockedTimeStatus TryGetLeagueContentLockedTime(out DateTime start, out DateTime end) =>
        FirstWindow([NextMatch], leadMinutes: 1, out start, out end);

    /// <summary>
    /// Considers both matches and starts five minutes before the earlier one locks.
    /// </summary>
    public CupLockedTimeStatus TryGetCupLockedTime(out DateTime start, out DateTime end) =>
        FirstWindow([NextMatch, NextAllianceMatch], leadMinutes: 5, out start, out end);

    /// <summary>One season follows another without a break, so a signed-in club is always in one.</summary>
    public bool IsDuringSeason() => UserManager.Instance?.clubData is not null
        ? true
        : throw new InvalidOperationException("MatchDataManager: the user's club is not loaded.");

    /// <summary>
    /// A null fixture list counts as not locked.
    /// </summary>
    public bool IsUserDuringMatchLocked(FixtureData fixtureData) =>
        fixtureData.MyFixture?.Exists(match => match.MatchLocked && !match.MatchEnded) == true;

    /// <summary>
    /// Gives -1 if the list has no league match.
    /// </summary>
    public int GetLastIndexForSeasonLeague(List<MatchData> myFixture) =>
        myFixture.FindLastIndex(match => match.LeagueType == CompetitiveType.League);

    /// <summary>The day of the season: 1 before the club's first match day, and one more for each that has begun.</summary>
    public int GetLeagueSeasonDay(FixtureData fixtureData)
    {
        if (fixtureData.LeagueFixture is null)
        {
            Log.Warning("MatchDataManager: fixtureData.LeagueFixture is null. SeasonDay will be set to zero.");
            return 0;
        }

        var club = UserManager.Instance.clubData.ID;
        var days = fixtureData.LeagueFixture
            .Where(match => match.LeagueType == CompetitiveType.League && (match.HomeClub.ID == club || match.AwayClub.ID == club))
            .Select(match => match.Time.Date)
            .ToList();
        if (days.Count == 0)
        {
            return 0;
        }

        var now = MatchData.CurrentTime;
        // Needs the fixtures in date order, since counting stops at the first later day. With
        // match days on the 2nd, 4th and 6th, the 4th gives 1 + 2 = 3. From midnight after the
        // last one, another 1 is added: 1 + 3 + 1 = 5.
        return 1 + days.TakeWhile(day => day <= now).Count() + (now >= days[^1].AddDays(1) ? 1 : 0);
    }

    /// <summary>The lock window of whichever match locks first, leaving out those that are over.</summary>
    private CupLockedTimeStatus FirstWindow(MatchData[] matches, int leadMinutes, out DateTime start, out DateTime end)
    {
        start = end = default;
        if (isBusy || !FixturesLoaded)
        {
            return CupLockedTimeStatus.MatchDataManagerBusy;
        }

        // Sorting by start also sorts by lock, because the same setting shifts each match.
        var first = matches.Where(match => match.ID != Guid.Empty && !match.MatchEnded).OrderBy(match => match.Time).FirstOrDefault();
        if (first.ID == Guid.Empty)
        {
            return CupLockedTimeStatus.NoLockedTime;
        }

        // With a lock of 10 minutes and a lead of 5, a match at 18:00 gives 17:45. The start may
        // already have passed while the match is running.
        start = first.LockedTime.AddMinutes(-leadMinutes);
        end = first.EndTime;
        return CupLockedTimeStatus.HaveLockedTime;
    }
}
