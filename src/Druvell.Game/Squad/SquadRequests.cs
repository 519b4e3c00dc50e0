/*
 * Turns typed arguments into named server calls. Each class takes a Params record and an optional
 * callback through its primary constructor and hands the base class an operation name, that
 * callback and a list of key/value pairs; it adds no logic of its own. The string keys are
 * independent of the property names, so renaming a property leaves the request as it was, while
 * editing a key changes it.
 */
namespace Quorvane.Druvell;

/// <summary>Fetches a squad.</summary>
public sealed class GetSquadRequestObject(GetSquadRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("GetSquadData", callback, ("SquadID", args.SquadID))
{
    public readonly record struct Params(Guid SquadID);
}

/// <summary>Saves the own squad's line-up in the older form, which names no club.</summary>
public sealed class UpdateSquadDataRequestObject(UpdateSquadDataRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "UpdateSquadData", callback, ("Formation", args.Formation), ("SubSquad", args.SubSquad), ("Tactics", args.Tactics))
{
    /// <summary>
    /// Holds references to the caller's collections and copies none of them, so a list edited
    /// afterwards is also edited here.
    /// </summary>
    public readonly record struct Params(
        List<UnitLineUp> Formation, Dictionary<string, List<Guid>> SubSquad, Dictionary<Guid, string> Tactics);
}

/// <summary>Saves a club's line-up, player lists and tactics.</summary>
public sealed class UpdateSquadDataRequestObjectNew(UpdateSquadDataRequestObjectNew.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "UpdateSquadData",
        callback,
        ("Formation", args.Formation),
        ("SubSquad", args.SubSquad),
        ("Tactics", args.Tactics),
        ("ClubID", args.ClubID))
{
    /// <summary>
    /// Uses the same operation name as the older form; the ClubID entry is the only difference
    /// between the two argument lists.
    /// </summary>
    public readonly record struct Params(
        List<UnitLineUp> Formation, Dictionary<string, List<Guid>> SubSquad, Dictionary<Guid, string> Tactics, Guid ClubID);
}

/// <summary>Extends a player's contract.</summary>
public sealed class RenewContractRequestObject(RenewContractRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "ExtendPlayerContract", callback, ("UserId", args.UserID), ("SquadId", args.SquadID), ("PlayerId", args.PlayerID))
{
    /// <summary>
    /// UserID goes out under the key "UserId", so the casing differs between property and key.
    /// </summary>
    public readonly record struct Params(Guid UserID, Guid SquadID, Guid PlayerID);
}

/// <summary>Renames the manager.</summary>
public sealed class ChangeManagerNameRequestObject(ChangeManagerNameRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("ChangeManagerName", callback, ("ClubId", args.ClubID), ("ClubManagerName", args.NewClubManagerName))
{
    public readonly record struct Params(Guid ClubID, string NewClubManagerName);
}
