/*
 * Caches the cup lobby, cup tables and rankings, fetching from the server when a held copy is
 * missing, too old, refused by a validity test or overridden by forceUpdate. The lobby and the
 * general leaderboard have one slot each, while cup tables are kept per cup and global rankings
 * per alliance and board type. Getters that need a key create its slot on first request and then
 * pass the call to the slot's Get. GetCupLeaderboard builds on GetCachedCupLeaderboard and adds
 * the own club's row when it is absent.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// The cups and the rankings.
public sealed partial class CacheManager
{
    public const int CupLobbyDataRefreshRate = OneDay;
    public const string CacheKeyCupLobbyData = "CACHE_CUP_LOBBY_DATA";

    /// <summary>
    /// One storage key holds the cup rankings of all alliances and types together.
    /// </summary>
    private const string CacheKeyCupGlobalLeaderboard = "CACHE_CUP_GLOBAL_LEADERBOARD";

    private readonly Slot<CupLobbyData> _cachedCupLobbyData =
        new("Cup Data", CupLobbyDataRefreshRate, ReadCupLobby) { Key = CacheKeyCupLobbyData, FailureName = null };

    private readonly Slot<List<LeaderboardData>> _cachedLeaderboard =
        new("Leaderboard", OneDay, Member<List<LeaderboardData>>(NetworkKeys.leaderboardList))
        {
            Key = "CACHE_LEADERBOARD",
            LogsFailedReply = true,
        };

    /// <summary>
    /// ChangeClubInfo also walks these slots to rename the own club, so a table kept elsewhere
    /// would miss a rename.
    /// </summary>
    private readonly Dictionary<Guid, Slot<CupLeaderboard>> _cachedCupLeaderboard = [];
    private readonly Dictionary<Board, Slot<List<LeagueLeaderboardData>>> _cachedLeagueGlobalLeaderboard = [];
    private readonly Dictionary<Board, Slot<List<CupLeaderboardData>>> _cachedCupGlobalLeaderboard = [];

    /// <summary>
    /// The last argument rejects a held lobby as soon as one cup has ended, even within the refresh
    /// time: a cup ending at 12:00 spoils the copy at 12:01. A null list is rejected too, while an
    /// empty one passes.
    /// </summary>
    public void GetCachedCupLobbyData(
        Action<CupLobbyData>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedCupLobbyData.Get(forceUpdate, Server.GetCupLobbyInfo, onRequestCompleted, onFailed,
            lobby => lobby.CupData?.TrueForAll(cup => cup.EndTime >= Now) == true);

    /// <summary>Delivers a cup's table and whether it was fetched for this call, as it always is once rivals are in it.</summary>
    public void GetCachedCupLeaderboard(
        Guid cupId, Action<CupLeaderboard, bool>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null)
    {
        // TryAdd keeps an existing slot and its data; the new one takes effect just for a cup not
        // asked for before.
        _cachedCupLeaderboard.TryAdd(cupId, new("Cup Leaderboard Data", 10, Member<CupLeaderboard>(NetworkKeys.leaderboard))
        {
            KeepsCopyOnFailure = true,
        });
        // The held table is reusable only while all its rows bear the own club's name. With one
        // rival in it, the test fails and the table is fetched again; an empty table passes.
        _cachedCupLeaderboard[cupId].Get(
            forceUpdate,
            reply => Server.GetCupLeaderboard(cupId, reply),
            (table, isUpdatedData) => onRequestCompleted?.Invoke(table, isUpdatedData),
            onFailed,
            table => table.Participants.TrueForAll(row => row.ClubName == OwnClub.Name));
    }

    /// <summary>Delivers a cup's table with the own club in it, even before it has played.</summary>
    public void GetCupLeaderboard(Guid cupId, Action<CupLeaderboard, bool>? onComplete, Action? onFailed = null)
    {
        // The callback goes through Deliver, so the caller receives the table after the own row
        // has been ensured.
        GetCachedCupLeaderboard(cupId, Deliver, forceUpdate: false, onFailed);

        void Deliver(CupLeaderboard table, bool isUpdatedData)
        {
            if (!table.Participants.Exists(row => row.ClubId == OwnClub.ID))
            {
                // The row is added to the delivered table itself, not to a copy. It carries the
                // own club's name, so it does not by itself make the reuse test in
                // GetCachedCupLeaderboard fail, unless that name is null.
                table.Participants.Add(new Participant { ClubId = OwnClub.ID, ClubName = OwnClub.Name ?? "" });
            }

            onComplete?.Invoke(table, isUpdatedData);
        }
    }

    /// <summary>
    /// Does nothing for a cup without a slot, that is, one whose table has not been requested yet.
    /// </summary>
    public void SetCachedCupLeaderboard(Guid cupId, CupLeaderboard cupLeaderboard) =>
        _cachedCupLeaderboard.GetValueOrDefault(cupId)?.Replace(cupLeaderboard);

    public void GetCachedLeaderboard(
        Action<List<LeaderboardData>>? onRequestCompleted, bool forceUpdate = false, Action? onFailed = null) =>
        _cachedLeaderboard.Get(forceUpdate, Server.GetLeaderboard, onRequestCompleted, onFailed);

    public void GetCachedLeagueGlobalLeaderboard(
        Guid allianceId,
        LeaderBoradType leaderBoradType,
        Action<List<LeagueLeaderboardData>>? onRequestCompleted,
        bool forceUpdate = false,
        Action? onFailed = null)
    {
        // Alliance and type together form the key, so two types of one alliance do not overwrite
        // each other.
        var key = new Board(allianceId, leaderBoradType);
        _cachedLeagueGlobalLeaderboard.TryAdd(
            key, new("LeagueGlobalLeaderboard", 5, Member<List<LeagueLeaderboardData>>(NetworkKeys.leagueLeaderboard)));
        _cachedLeagueGlobalLeaderboard[key].Get(
            forceUpdate,
            reply => Server.GetLeagueGlobalLeaderboard(allianceId, leaderBoradType, reply),
            onRequestCompleted,
            onFailed);
    }

    public void GetCachedCupGlobalLeaderboard(
        Guid allianceId,
        LeaderBoradType leaderBoradType,
        Action<List<CupLeaderboardData>>? onRequestCompleted,
        bool forceUpdate = false,
        Action? onFailed = null)
    {
        var key = new Board(allianceId, leaderBoradType);
        _cachedCupGlobalLeaderboard.TryAdd(
            key, new("CupGlobalLeaderboard", OneDay, Member<List<CupLeaderboardData>>(NetworkKeys.cupLeaderboard)));
        _cachedCupGlobalLeaderboard[key].Get(
            forceUpdate, reply => Server.GetCupGlobalLeaderboard(allianceId, leaderBoradType, reply), Deliver, onFailed);

        void Deliver(List<CupLeaderboardData> rows, bool wasFetched)
        {
            // Storage is written after a fetch and skipped when the held copy was used, since
            // nothing has changed then.
            if (wasFetched)
            {
                // Rewrites the whole set, not just the fetched board, because it shares one key.
                // Boards (A, x), (A, y) and (B, x) become two outer entries, A with two inner ones
                // and B with one. Board keys are unique, so ToDictionary meets no duplicates.
                SetCachedDataToStorage(CacheKeyCupGlobalLeaderboard, _cachedCupGlobalLeaderboard
                    .GroupBy(board => board.Key.Alliance)
                    .ToDictionary(all => all.Key, all => all.ToDictionary(board => board.Key.Type, board => board.Value.Copy)));
            }

            onRequestCompleted?.Invoke(rows);
        }
    }

    /// <summary>A list that the reply leaves out counts as empty.</summary>
    private static CupLobbyData ReadCupLobby(JObject reply) => new()
    {
        CupData = NetworkResponseHelper.GetData<List<CupData>>(NetworkKeys.cupData, reply) ?? [],
        UnclaimedCupReward = NetworkResponseHelper.GetData<List<UnclaimedCupReward>>(NetworkKeys.unClaimedRewards, reply) ?? [],
    };

    /// <summary>
    /// A record struct compares by value, which lets a newly built Board find the slot stored under
    /// an equal one.
    /// </summary>
    private readonly record struct Board(Guid Alliance, LeaderBoradType Type);
}
