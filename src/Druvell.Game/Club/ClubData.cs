/*
 * Holds one club's state as plain public fields that Newtonsoft.Json can fill, plus the small
 * operations that work on its collections. Jerseys and emblems live in dictionaries keyed by
 * design id, and both kinds go through the same generic helpers for adding, removing and counting
 * copies. ActiveJersey and ActiveEmblemID hold keys into those dictionaries, not designs, so
 * showing the current design takes a lookup that can come back null. Mentor and alliance ids use
 * the empty Guid for none.
 */
using Newtonsoft.Json;

namespace Quorvane.Druvell;

/// <summary>A club as the server keeps it; features patch single fields until the next whole record arrives.</summary>
public sealed partial class ClubData
{
    public Guid ID;
    public string? Name;

    [JsonProperty("Stadium")]
    public string? StadiumName;
    public string? City;

    /// <summary>The league level, which base money and rewards are looked up by.</summary>
    [JsonProperty("Level")]
    public int ClubLevel;
    public Guid LeagueID;
    public int StadiumCapacity;

    [JsonProperty("NationISO")]
    public string? Country;
    public string? ManagerName;
    public DateTime FoundedDate;
    public string? FanClub;

    [JsonProperty("CompetitiveIDs")]
    public Dictionary<CompetitiveType, Guid> Competitives = [];
    public Dictionary<string, ClubJerseyData> Jerseys = [];
    public Dictionary<string, ClubEmblemData> Emblems = [];
    public GiftItemData GiftItem = new();
    /// <summary>
    /// Ids of emblems sold at a TokenPrice below 1; ClubDesigns.Pay adds them here instead of
    /// taking gold.
    /// </summary>
    public List<string> FreeEmblem = [];
    public List<string> FreeJersey = [];
    public string? ActiveJersey;
    public string? ActiveEmblemID;
    public bool ClaimedCustomJersey;
    /// <summary>
    /// Passed by ref to ClubDesigns.NoteFirstCustom, so it has to stay a field; a property would
    /// not compile there.
    /// </summary>
    public bool ClaimedCustomEmblem;
    public TVRightModel? TVRights;
    public SponsorshipOption SponsorshipSigned;
    public DateTime SponsorshipEndDate;
    public bool HasTournamentRewardToClaim;
    public PromoterModel? Promoter;
    public DataManager.TournamentRewardData? TournamentReward;
    public bool ShowTournamentRewardDone;
    public int CupDailyWin;

    /// <summary>The steps of the daily cup reward track, the current one first.</summary>
    public List<DailyCupReward> DailyCupRewardData = [];
    public List<UnclaimedCupReward> UnclaimedRewards = [];
    public int ManagerLevel = 1;
    public int ManagerXp;
    public int ManagerXpRange = 150;
    /// <summary>
    /// Compared with a design's FameToUnlock: at 500, a design needing 500 passes and one needing
    /// 501 does not.
    /// </summary>
    public long LastUnlockedFame;
    public long WorldRanking;

    /// <summary>The level of each facility; an absent one is at level 0.</summary>
    public Dictionary<FacilityType, int> Ground = [];
    public FacilityType CurrentFacilityUpgrade;
    public DateTime FacilityUpgradeDoneDate;
    public Dictionary<CompetitiveType, int> TicketPrice = [];
    public Dictionary<CompetitiveType, int> WinBonus = [];
    public Guid AllianceID;
    public bool JoinedAlliance;
    public DateTime LastJoinedAlliance;
    public Guid MentorClubID;
    public List<Guid> TraineeClubsID = [];
    public int GraduatesCount;
    public Dictionary<DataManager.ReferralProgressionType, int> ReferralProgress = [];

    /// <summary>Whether each referral reward has been claimed.</summary>
    public Dictionary<string, bool> ReferralRewards = [];
    public List<Guid> FriendList = [];
    public List<Guid> PendingFriendList = [];
    public DateTime ConstructionCoolDownStartTime;
    public int OrangeTrophyReward;
    public int PurpleTrophyReward;
    public bool clubNameChanged;
    public bool managerNameChanged;

    [JsonIgnore]
    public TVRightOption CurrentTVRightOption => TVRights?.Option ?? TVRightOption.None;

    /// <summary>
    /// False for an empty dictionary; one entry still at false is enough to make it true.
    /// </summary>
    public bool HasUncliamedReferralReward => ReferralRewards.ContainsValue(false);

    public bool HasMentor => MentorClubID != Guid.Empty;

    /// <summary>Whether the current daily cup reward waits to be claimed, which holds back new cup matches.</summary>
    [JsonIgnore]
    public bool IsDailyCupRewardReady => DailyCupRewardData is [var step, ..] && step.CurrentWin == step.WinsNeeded;

    public void AddJersey(ClubJerseyData data) => AddCopy(Jerseys, data);

    public void AddEmblem(ClubEmblemData data) => AddCopy(Emblems, data);

    public void RemoveJersey(string id) => RemoveCopy(Jerseys, id);

    public void RemoveEmblem(string id) => RemoveCopy(Emblems, id);

    public int GetJerseyOwnedById(string jerseyId) => CountCopies(Jerseys, jerseyId);

    public int GetEmblemOwnedById(string emblemId) => CountCopies(Emblems, emblemId);

    /// <summary>The owned jersey under an id; null for no id or one that is not owned.</summary>
    public ClubJerseyData? FindJersey(string? id) => id is null ? null : Jerseys.GetValueOrDefault(id);

    /// <summary>The owned emblem under an id; null for no id or one that is not owned.</summary>
    public ClubEmblemData? FindEmblem(string? id) => id is null ? null : Emblems.GetValueOrDefault(id);

    /// <summary>
    /// Goes through FindEmblem, not GetActiveEmblemData, so a club without an active emblem yields
    /// a null EmblemData and no error in the log.
    /// </summary>
    public ClubInfoData GetClubInfoData() => new() { ID = ID, Name = Name ?? "", EmblemData = FindEmblem(ActiveEmblemID) };

    /// <summary>
    /// Null has two causes: no active id, which is logged, or an id absent from Emblems, which is
    /// not.
    /// </summary>
    public ClubEmblemData? GetActiveEmblemData()
    {
        if (string.IsNullOrEmpty(ActiveEmblemID))
        {
            Log.Error("ClubData: ActiveEmblemID is null or empty.");
            return null;
        }

        return FindEmblem(ActiveEmblemID);
    }

    public void UpdateFriendAndPendingList(List<FriendDetail> friendDetailList, List<FriendDetail> pendingDetailList)
    {
        // Both lists are emptied and refilled in place, so the arguments replace the old contents
        // instead of adding to them.
        FriendList.Clear();
        PendingFriendList.Clear();
        foreach (var friend in friendDetailList)
        {
            // The club's own id would otherwise take up a place in FriendList, whose count
            // IsFriendFull compares with the friend limit.
            if (friend.ID == ID)
            {
                Log.Warning("ClubData: friendDetailList should not have your own clubID.");
                continue;
            }

            FriendList.Add(friend.ID);
        }

        PendingFriendList.AddRange(pendingDetailList.Select(friend => friend.ID));
    }

    /// <summary>
    /// An AllianceID alone does not mean membership: while JoinedAlliance is false it marks a
    /// request still waiting.
    /// </summary>
    public bool IsPendingRequestJoinAlliance() => !JoinedAlliance && AllianceID != Guid.Empty;

    private static void AddCopy<T>(Dictionary<string, T> owned, T design) where T : IClubDesign
    {
        if (owned.TryAdd(design.ID, design))
        {
            // A first copy starts at 1 whatever count the object carried; that same object is
            // stored, so later count changes show in it.
            design.Owned = 1;
        }
        else
        {
            // The stored object is counted up and the one passed in is not kept: adding one id
            // twice leaves a single entry with Owned 2.
            var stored = owned[design.ID];
            stored.Owned++;
        }
    }

    private static void RemoveCopy<T>(Dictionary<string, T> owned, string id) where T : IClubDesign
    {
        // With 2 copies one is taken off and the entry stays; at 1 or below the whole entry goes.
        // An unknown id also reaches Remove, which then changes nothing.
        if (owned.TryGetValue(id, out var stored) && stored.Owned >= 2)
        {
            stored.Owned--;
        }
        else
        {
            owned.Remove(id);
        }
    }

    private static int CountCopies<T>(Dictionary<string, T> owned, string id) where T : IClubDesign
    {
        if (!owned.TryGetValue(id, out var stored))
        {
            return 0;
        }

        // A premade design reports its stored count, while a custom one counts as 1 just for being
        // present, even with Owned at 3.
        return stored.IsPreset ? stored.Owned : 1;
    }
}
