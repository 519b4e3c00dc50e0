namespace Quorvane.Druvell;

/// <summary>Fetches the catalogue of drills.</summary>
public sealed class GetDrillsRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetDrills", callback);

/// <summary>Trains players with the chosen drills.</summary>
public sealed class TrainPlayersRequestObject(Guid clubId, List<Guid> players, List<string> drills, ResultCallback? callback)
    : BaseRequestObject(
        "GetTrainingResult", callback, ("ClubID", clubId), ("PlayerList", players), ("DrillList", drills), ("IsWatchAds", false));

/// <summary>Trains players in return for a watched advert.</summary>
public sealed class TrainPlayersWithAdRequestObject(List<Guid> players, List<string> drills, ResultCallback? callback)
    : BaseRequestObject(
        "TrainPlayersAfterWatchAds",
        callback,
        ("ClubID", UserManager.Instance.clubData.ID),
        ("PlayerList", players),
        ("DrillList", drills));

/// <summary>Spends rest packs, a count for each player.</summary>
public sealed class UseRestPackRequestObject(UseRestPackRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "UseRestPack",
        callback,
        ("SquadID", args.SquadID),
        ("ClubID", args.ClubID),
        ("PlayerList", args.Players),
        ("RestPackList", args.Packs))
{
    public readonly record struct Params(Guid SquadID, Guid ClubID, List<Guid> Players, List<int> Packs);
}

/// <summary>Spends health packs to take days off each player's injury.</summary>
public sealed class UseHealthPackRequestObject(UseHealthPackRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "UseHealthPack",
        callback,
        ("SquadID", args.SquadID),
        ("ClubID", args.ClubID),
        ("PlayerList", args.Players),
        ("DayList", args.Days))
{
    public readonly record struct Params(Guid SquadID, Guid ClubID, List<Guid> Players, List<int> Days);
}

/// <summary>Spends morale packs, a count for each player.</summary>
public sealed class UseMoralePackRequestObject(UseMoralePackRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "UseMoralePack",
        callback,
        ("SquadID", args.SquadID),
        ("ClubID", args.ClubID),
        ("PlayerList", args.Players),
        ("MoralePackList", args.Packs))
{
    public readonly record struct Params(Guid SquadID, Guid ClubID, List<Guid> Players, List<int> Packs);
}

/// <summary>Fetches a squad's training bonus.</summary>
public sealed class GetTrainingBonusRequestObject(Guid squadId, ResultCallback? callback)
    : BaseRequestObject("GetTrainingBonus", callback, ("SquadID", squadId));

/// <summary>Fetches the prizes that training can bring.</summary>
public sealed class GetTrainingRewardRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetTrainingReward", callback);

/// <summary>Claims one training prize.</summary>
public sealed class ClaimTrainingRewardRequestObject(
    Guid userId, Guid squadId, Guid clubId, RewardModel reward, ResultCallback? callback)
    : BaseRequestObject(
        "ClaimTrainingReward", callback, (DefaultUserKey, userId), ("squadId", squadId), ("clubId", clubId), ("reward", reward));

/// <summary>Reports that the squad is fully prepared.</summary>
public sealed class CompletelyPreparationLevelRequestObject(Guid clubId, ResultCallback? callback)
    : BaseRequestObject("UpdateProgressForFillCompletelyPreparationLevelCircle", callback, ("ClubID", clubId));
