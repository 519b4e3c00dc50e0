using System.Globalization;
using Newtonsoft.Json;

namespace Quorvane.Druvell;

// What a player's record says when read with the configurations, the server clock and the user's squads.
public sealed partial class PlayerData
{
    /// <summary>The role reported for a player whom the squad does not hold.</summary>
    private const SquadRole NoRole = (SquadRole)(-1);

    public bool IsPlayerInjured
    {
        get
        {
            var now = DataManager.Instance.ServerTime;
            return InjuryID != 0 || (injuryDate <= now && now < injuryRecoveryDate);
        }
    }

    /// <summary>One to nine stars, at the level of the user's club.</summary>
    public int Stars => QualityUtil.GetStarFromCA(CA);

    [JsonIgnore]
    public string? PlayerFameTitle => DataManager.Instance.GetPlayerFameTitle(PlayerFame);

    /// <summary>The player's position in the canonical squad, in the formation that the classic squad screen shows.</summary>
    [JsonIgnore]
    public string? CurrentLineupPosition
    {
        get => CanonicalSquad.GetLineUpPosition(ID, IsPowerplayShown);
        set => CanonicalSquad.SetLineupPosition(ID, value, IsPowerplayShown);
    }

    /// <summary>The classic squad canvas shows the Powerplay formation; without the canvas it is the Regular one.</summary>
    private static bool IsPowerplayShown => Squad.Instance is { ShowPowerplayLineup: true };

    private static SquadData CanonicalSquad => UserManager.Instance.CurrentSquadManager.SquadData;

    private static SquadData EditingCopy => UserManager.Instance.CurrentSquadManager.ManipulateSquadData;

    private static SquadData ClubEditingCopy => UserManager.Instance.SquadManager.ManipulateSquadData;

    public SPEC GetSpecialty() => SpecialityOf(SpecialityID);

    public SPEC GetCurrentSpecialityTraining() => SpecialityOf(CurrentSpecialityTraining);

    /// <summary>The speciality on his badge: the one he has, or else the one he is learning.</summary>
    public SPEC GetShownSpeciality() => HasSpeciality || !IsTrainingSpeciality ? GetSpecialty() : GetCurrentSpecialityTraining();

    /// <summary>The status on his row of a team page; a contract that is running out comes before an injury.</summary>
    public STATUS GetShownStatus() =>
        IsPreWaning() ? STATUS.PRE_WARNING
        : IsWarning() ? STATUS.WARNING
        : IsPlayerInjured ? STATUS.INJURY
        : STATUS.NONE;

    public SpecialityData? GetSpecialtyDataNew() => HasSpeciality ? DataManager.Instance.GetSpecialityByID(SpecialityID) : null;

    public DataManager.PositionData GetSpecialtyDataOld() => SquadData.PositionNamed(GetSpecialtyDataNew()?.Name);

    /// <summary>The price in gold bars, which rises with every premium player bought from the current pool.</summary>
    public int GetPlayerSpecialTokenPrice()
    {
        var bought = UserManager.Instance.SpecialTransferPlayers?.BoughtCount ?? 0;
        return TokenPrice + (bought * DataManager.Instance.SpecialPlayerTransferSettings.PriceIncreasePerReset);
    }

    /// <summary>Whether a row that shows this record must be redrawn for the newer one.</summary>
    public bool IsDetailDataChanged(PlayerData newPlayerData) =>
        IsTrainingRole != newPlayerData.IsTrainingRole
        || IsTrainingSpeciality != newPlayerData.IsTrainingSpeciality
        || ShirtNumber != newPlayerData.ShirtNumber
        || FirstName != newPlayerData.FirstName
        || LastName != newPlayerData.LastName
        || Nationality != newPlayerData.Nationality
        || Condition != newPlayerData.Condition
        || Morale != newPlayerData.Morale
        || IsPlayerInjured != newPlayerData.IsPlayerInjured
        || ContractDuration != newPlayerData.ContractDuration
        || injuryRecoveryDate != newPlayerData.injuryRecoveryDate;

    /// <summary>The place in the batting order from 1, or 0 when not listed; in the editing copy unless a squad is given.</summary>
    public int GetBattingOrder(SquadData? squadData = null) => (squadData ?? EditingCopy).Batters.IndexOf(ID) + 1;

    /// <summary>The player's first over from 1, or 0 when he bowls none; in the editing copy unless a squad is given.</summary>
    public int GetBowlingOrder(SquadData? squadData = null) => (squadData ?? EditingCopy).Bolwers.IndexOf(ID) + 1;

    public SquadRole GetSquadRole() => RoleIn(EditingCopy);

    public int GetRule() => (int)GetSquadRole();

    /// <summary>0 for the eleven, 1 for substitutes and 2 for the rest.</summary>
    public int GetRoleRank() => RoleRankIn(EditingCopy);

    public bool IsWicketKeeper() => EditingCopy.WicketKeepers.Contains(ID);

    public string GetBattingOrderOrRule(SquadData? squad = null) => OrderOrPosition(GetBattingOrder(squad), squad);

    public string GetBolwersOrderOrRule(SquadData? squad = null) => OrderOrPosition(GetBowlingOrder(squad), squad);

    /// <summary>The short key of the Regular position, or the bench he sits on; in the canonical squad unless one is given.</summary>
    public string GetPositionText(SquadData? squad = null)
    {
        squad ??= CanonicalSquad;
        if (squad.GetLineUpPosition(ID, powerplay: false) is { Length: > 0 } position)
        {
            return SquadData.PositionNamed(position).PositionKey ?? "";
        }

        return RoleIn(squad) switch
        {
            var role when SquadData.IsSubstitute(role) => "SUB",
            var role when SquadData.IsReserve(role) => "RES",
            _ => "Unknown",
        };
    }

    /// <summary>The rank in a position column: keeper, bowler, batter, infield, outfield, then the bench slot by slot.</summary>
    public int GetPositionSortOrder(SquadData? squad = null)
    {
        squad ??= CanonicalSquad;
        var role = RoleIn(squad);
        return SquadData.PositionNamed(squad.GetLineUpPosition(ID, powerplay: false)) switch
        {
            var position when position.IsWicketKeeper() => 1,
            var position when position.IsBowler() => 2,
            var position when position.IsBatter() => 3,
            var position when position.IsInField() => 4,
            var position when position.IsOutField() => 5,
            _ when SquadData.IsReserveOrSubstitute(role) => 6 + (role - SquadRole.Substitute1),
            _ => 8,
        };
    }

    public int GetBattingOrderForAllianceNominatePlayer() => GetBattingOrder(ClubEditingCopy);

    public int GetRuleForAllianceNominatePlayer() => (int)RoleIn(ClubEditingCopy);

    public int GetRoleRankForAllianceNominatePlayer() => RoleRankIn(ClubEditingCopy);

    /// <summary>Does nothing: players are bought through the transfer market's own requests.</summary>
    public static void BuyPlayer(Guid playerID, Action<bool>? OnComplete)
    {
    }

    /// <inheritdoc cref="BuyPlayer"/>
    public static void BuySpecialTransferPlayer(Guid playerID, Action<bool>? OnComplete)
    {
    }

    private SquadRole RoleIn(SquadData squad) => squad.GetLineUp(ID)?.Role ?? NoRole;

    private int RoleRankIn(SquadData squad) => RoleIn(squad) switch
    {
        SquadRole.Lineup => 0,
        var role when SquadData.IsSubstitute(role) => 1,
        _ => 2,
    };

    private string OrderOrPosition(int order, SquadData? squad) =>
        order > 0 ? order.ToString(CultureInfo.InvariantCulture) : GetPositionText(squad ?? EditingCopy);

    private static SPEC SpecialityOf(Guid id) =>
        id == Guid.Empty ? SPEC.NONE : UIHelper.GetSPECFromSoecialtyGuid(id);
}
