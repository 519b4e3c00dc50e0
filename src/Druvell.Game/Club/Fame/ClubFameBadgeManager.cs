/*
 * Turns a club tier and a world ranking into a badge sprite, and copies fame and ranking from
 * server data into the user's own records. Lookups go from the tier's text through ParseTier to
 * GetClubFameSprite, which finds the entry in clubFameLevelList by its id. The component is
 * reached through Instance, which is set in OnCreate and may be null before that and after
 * OnDestroy. It also owns the ClubTierRecorder, which it creates, initializes and disposes along
 * with itself.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>Holds the badges of the club tiers, and the recorder that notices a change of tier.</summary>
public sealed class ClubFameBadgeManager : Component
{
    public const int TopTier = 8;

    /// <summary>
    /// Not a tier but the list id of the badge for a ranked club of the top tier. It shares the ids
    /// with the tiers, so the list uses "1" to "8" for tiers and "9" for this.
    /// </summary>
    private const int RankedBadge = 9;

    public List<ClubFameBadgeLevelList> clubFameLevelList = [];

    private ClubTierRecorder clubTierRecorder = null!;

    public static ClubFameBadgeManager? Instance { get; private set; }

    public ClubTierRecorder ClubTierRecorder => clubTierRecorder;

    /// <summary>Whether a world ranking is good enough to be written on a badge.</summary>
    public static bool IsRanked(long worldRanking) => worldRanking is >= 1 and <= 100;

    /// <summary>A tier's number; 0 for a text that names none.</summary>
    public static int ParseTier(string? clubTier) => int.TryParse(clubTier, CultureInfo.InvariantCulture, out var tier) ? tier : 0;

    public ClubFameBadgeLevelList? GetClubFameBadge(string id) => clubFameLevelList.Find(entry => entry.id == id);

    public ClubFameBadgeLevelList? GetClubFameBadge(int id) => GetClubFameBadge($"{id}");

    public Sprite? GetClubFameSprite(string? clubTier, long worldRanking, bool isHighres) =>
        GetClubFameSprite(ParseTier(clubTier), worldRanking, isHighres);

    public Sprite? GetClubFameSprite(int clubTier, long worldRanking, bool isHighres)
    {
        // The ranked case must come first, or the range below would take tier 8 too. Tier 8 with
        // ranking 50 finds badge "9", tier 8 with ranking 101 finds badge "8", and tier 0, which
        // ParseTier gives for unreadable text, finds none.
        var badge = clubTier switch
        {
            TopTier when IsRanked(worldRanking) => GetClubFameBadge(RankedBadge),
            >= 1 and <= TopTier => GetClubFameBadge(clubTier),
            _ => null,
        };
        // Null when the tier has no badge, the list lacks the id or the entry has no sprite of
        // that size, so callers must cope with null.
        return isHighres ? badge?.fameBadgeHighres : badge?.fameBadgeLowres;
    }

    public Sprite? GetClubFameBadgeSprite(ClubData club) => GetClubFameSprite(club.ClubTier, club.WorldRanking, isHighres: false);

    /// <summary>
    /// Takes the two fame values only; the world ranking stays as it was.
    /// </summary>
    public void UpdateSquadDataFame(JObject reply)
    {
        var squad = UserManager.Instance.squadData;
        squad.ManagerFame = NetworkResponseHelper.GetData<long>("ManagerFame", reply);
        squad.SquadFame = NetworkResponseHelper.GetData<long>("SquadFame", reply);
    }

    /// <summary>
    /// The user's club may be on either side or on neither, so both are offered and TakeIfOurs
    /// drops any club with another ID.
    /// </summary>
    public void UpdateSquadDataFameAndWorldRanking(Guid ownId, ClubCompareData own, Guid opponentId, ClubCompareData opponent)
    {
        TakeIfOurs(ownId, own);
        TakeIfOurs(opponentId, opponent);
    }

    public void StopAllCoroutines()
    {
        clubTierRecorder.AbandonPendingPopups();
        StopAllRoutines();
    }

    /// <summary>Does nothing: a badge is drawn whole whenever its screen is filled.</summary>
    public void RefreshAllDisplayedClubTier()
    {
    }

    protected override void OnCreate()
    {
        // Set before the recorder is initialized, so that code run from there can already find the
        // manager.
        Instance = this;
        clubTierRecorder = new ClubTierRecorder(this);
        clubTierRecorder.Initialize();
    }

    protected override void OnDestroy()
    {
        // Another manager may have taken over Instance by now, and its reference must survive. The
        // recorder belongs to this object and is disposed either way.
        if (Instance == this)
        {
            Instance = null;
        }

        clubTierRecorder.Dispose();
    }

    private static void TakeIfOurs(Guid clubId, ClubCompareData club)
    {
        var user = UserManager.Instance;
        if (clubId != user.ClubData.ID)
        {
            return;
        }

        user.ClubData.WorldRanking = club.WorldRanking;
        // A record without a squad still updates the ranking but leaves both fame values alone.
        if (club.Squad is { } squad)
        {
            (user.squadData.ManagerFame, user.squadData.SquadFame) = (squad.ManagerFame, squad.SquadFame);
        }
    }

    /// <summary>One badge: plain for small places, and with its glow for large ones.</summary>
    public sealed class ClubFameBadgeLevelList
    {
        public string id = "";
        public Sprite? fameBadgeLowres;
        public Sprite? fameBadgeHighres;
    }
}
