namespace Quorvane.Druvell;

/// <summary>Sells a player of the squad.</summary>
public sealed class SellPlayerRequestObject(Guid squadId, Guid playerId, int leagueLevel, ResultCallback? callback)
    : BaseRequestObject("SellPlayer", callback, ("SquadID", squadId), ("PlayerID", playerId), ("LeagueLevel", leagueLevel));

/// <summary>Fetches the player promoter's state.</summary>
public sealed class GetPromoterDataRequestObject(ResultCallback? callback)
    : BaseRequestObject("GetPromoterData", callback);

/// <summary>Buys the player that the transfer tutorial points at.</summary>
public sealed class BuyRegularTransferPlayerForTutorialRequestObject(
    BuyRegularTransferPlayerForTutorialRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject(
        "BuyRegularTransferPlayerForTutorial",
        callback,
        ("ClubId", args.ClubID),
        ("UserId", args.UserID),
        ("PlayerId", args.PlayerID))
{
    public readonly record struct Params(Guid ClubID, Guid UserID, Guid PlayerID);
}
