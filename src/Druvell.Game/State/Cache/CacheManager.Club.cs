/*
 * Serves club comparisons and premium emblems from cache or server, and rewrites the own club's
 * name or emblem in tables already held. Comparisons live in one list, loaded from storage on
 * first use and written back after each successful fetch. ChangeClubName and ChangeClubEmblem both
 * go through ChangeClubInfo, which sends the league table and match schedule to PatchLeague and
 * renames the cup rows itself.
 */
namespace Quorvane.Druvell;

// Club comparisons, premade emblems, and the patching of cached tables when the own club changes its name or emblem.
public sealed partial class CacheManager
{
    private const string CacheKeyClubComparisonInfo = "CACHE_CLUB_COMPARISON_INFO";

    private readonly Slot<List<ClubEmblemData>> _cachedPremiumEmblems =
        new("PremiumEmblems", 10, Member<List<ClubEmblemData>>(NetworkKeys.premiumEmblems)) { FailureName = "EmblemParts" };

    private List<ClubComparisonInfoData>? _cachedClubComparisonInfoData;

    /// <summary>
    /// Fixes the type that ChangeClubInfo expects: a string for Name, a ClubEmblemData for Emblem.
    /// Any other object fails at the cast.
    /// </summary>
    public enum ClubChangeType
    {
        Name,
        Emblem,
    }

    public void GetCachedPremiumEmblems(
        Action<List<ClubEmblemData>>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedPremiumEmblems.Get(forceUpdate, Server.GetPremiumEmblems, onRequestCompleted, onFailed);

    /// <summary>Delivers two clubs side by side, in the order in which they are named.</summary>
    public void GetCachedClubComparisonInfo(
        Guid club,
        Guid opponentClub,
        Action<ClubCompareData, ClubCompareData>? onRequestCompleted,
        bool forceUpdate = false,
        Action? onFailed = null)
    {
        // Storage is read while the field is null; a missing list becomes an empty one, so later
        // calls work on the same list in memory.
        var entries = _cachedClubComparisonInfoData ??=
            GetCachedDataFromStorage<List<ClubComparisonInfoData>>(CacheKeyClubComparisonInfo) ?? [];
        // A held entry counts only if both clubs are present and it is less than a day old;
        // otherwise the server is asked.
        if (!forceUpdate && entries.Find(IsThisPair) is { player: not null, opponent: not null } held
            && IsYoungerThan(OneDay, held.updateTime))
        {
            LogUse("ClubComparisonInfo");
            onRequestCompleted?.Invoke(held.player, held.opponent);
            return;
        }

        Server.GetClubComparisonInfo(club, opponentClub, (success, reply) =>
        {
            // A successful reply that lacks either club is treated as a failure. The held list is
            // then left as it was, and nothing is stored.
            if (!success
                || NetworkResponseHelper.GetData<ClubCompareData>(NetworkKeys.ownClub, reply) is not { } own
                || NetworkResponseHelper.GetData<ClubCompareData>(NetworkKeys.opponentClub, reply) is not { } other)
            {
                Log.Error("Failed to get ClubComparisonInfo from backend.");
                onFailed?.Invoke();
                return;
            }

            // One entry per ordered pair; a damaged stored list may hold empty places.
            entries.RemoveAll(entry => entry is null || IsThisPair(entry));
            entries.Add(new() { club = club, opponentClub = opponentClub, player = own, opponent = other, updateTime = Now });
            SetCachedDataToStorage(CacheKeyClubComparisonInfo, entries);
            onRequestCompleted?.Invoke(own, other);
        });

        // The order matters: a comparison of A with B does not answer a request for B with A, and
        // each gets its own entry. A null entry matches no pair.
        bool IsThisPair(ClubComparisonInfoData? entry) => entry?.club == club && entry.opponentClub == opponentClub;
    }

    public void ChangeClubName(string reName) => ChangeClubInfo(reName, ClubChangeType.Name);

    public void ChangeClubEmblem(ClubEmblemData newEmblem) => ChangeClubInfo(newEmblem, ClubChangeType.Emblem);

    public void ChangeClubInfo(object newInfo, ClubChangeType changeType)
    {
        // One of the two stays null, and the ?? operators further down read null as "keep the old
        // value". A rename therefore leaves emblems untouched, and an emblem change leaves names
        // untouched.
        var name = changeType == ClubChangeType.Name ? (string)newInfo : null;
        var emblem = changeType == ClubChangeType.Emblem ? (ClubEmblemData)newInfo : null;
        if (_cachedLeagueStanding.Data is { } held)
        {
            PatchLeague(held, name, emblem);
        }
        else if (OwnClub.Competitives.TryGetValue(CompetitiveType.League, out var leagueId))
        {
            // With no table in memory, the patch runs in the callback, so it may come after this
            // method has returned.
            GetCachedLeagueStandingData(leagueId, table => PatchLeague(table, name, emblem));
        }
        else
        {
            Log.Error("GetCachedLeagueStandingData failed.");
        }

        // Cup slots that hold no data yet contribute no rows. The rows found are edited in place
        // and take just the name, so an emblem change has no effect on them.
        var cupRows = _cachedCupLeaderboard.Values.SelectMany(cup => cup.Data?.Participants ?? []);
        foreach (var row in cupRows.Where(row => row.ClubId == OwnClub.ID))
        {
            row.ClubName = name ?? row.ClubName;
        }
    }

    private void PatchLeague(List<LeagueStandingContent.LeagueStadingEntry> table, string? name, ClubEmblemData? emblem)
    {
        foreach (var row in table.Where(row => row.ClubID == OwnClub.ID))
        {
            row.ClubName = name ?? row.ClubName;
            row.EmblemData = emblem ?? row.EmblemData;
        }

        foreach (var match in _cachedMatchSheduleData.Data?.MyMatchShedule ?? [])
        {
            // The schedule is taken to hold the own club's matches: if it is not the home side,
            // the away side is patched without a further check.
            var side = match.HomeClub.ClubID == OwnClub.ID ? match.HomeClub : match.AwayClub;
            side.Name = name ?? side.Name;
            side.EmblemData = emblem ?? side.EmblemData;
        }

        // Store comes after the edits, which change the held objects directly.
        _cachedLeagueStanding.Store();
        _cachedMatchSheduleData.Store();
    }

    /// <summary>The stored comparison of one ordered pair of clubs.</summary>
    public class ClubComparisonInfoData
    {
        public Guid club;
        public Guid opponentClub;
        public ClubCompareData? player;
        public ClubCompareData? opponent;
        /// <summary>
        /// Set when the reply arrives, and the age check counts from it.
        /// </summary>
        public DateTime updateTime;
    }
}
