/*
 * Carries alliance member data in three plain classes: a club's contributions and claims, its
 * tournament prize, and its entry in the member list. Only the prize has behaviour, telling
 * whether it holds anything and emptying itself.
 */
namespace Quorvane.Druvell;

/// <summary>What a club has given to its alliance and earned from it.</summary>
public sealed class AllianceMemberData
{
    public Guid ClubID;
    public int Favour;
    public int FundGiving;
    public int FundWeekly;
    public List<AllianceAssignmentData> Assignments = [];
    public Dictionary<string, double> SponsorRewards = [];
    public DateTime ClaimSponsorRewardTime;
    public int GiveItemCount;
    public DateTime GiveItemTime;
    public bool ParticipateAllianceLeague;
    public AllianceTournamentRewardModel TournamentReward = new();
    public int OrangeTrophyRewardRecieved;
    public int PurpleTrophyRewardRecieved;
}

/// <summary>A member's share of the prize of an alliance tournament.</summary>
public sealed class AllianceTournamentRewardModel
{
    public bool HasRewardToClaim;
    public int MoralePack;
    public int RestPack;
    public int HealthPack;
    public int Token;

    /// <summary>
    /// Worked out from the amounts alone, so two morale packs and nothing else give true, whatever
    /// HasRewardToClaim says.
    /// </summary>
    public bool HasReward => MoralePack > 0 || RestPack > 0 || HealthPack > 0 || Token > 0;

    /// <summary>
    /// Resets the flag and the amounts together, so HasReward turns false as well.
    /// </summary>
    public void ClearRewardToClaim()
    {
        HasRewardToClaim = false;
        MoralePack = RestPack = HealthPack = Token = 0;
    }
}

/// <summary>A member as the alliance's member list shows it.</summary>
public sealed class AllianceMemberInfo
{
    public Guid ClubID;
    /// <summary>
    /// May be null, as may ActiveEmblem, whereas the names start as empty strings.
    /// </summary>
    public string? FBID;
    public string ManagerName = "";
    public string ClubName = "";
    public ClubEmblemData? ActiveEmblem;
    public int LeagueLevel;
    public int ManagerLevel;
    public float Percent;
    public int LeaguePosition;
    public int TotalCupPlayed;
    public float CupWinRate;
    public int TotalAllianceMatchPlayed;
    public float AllianceWinRate;
    public DateTime LastLogin;
}
