/*
 * Reads and saves the squad, trains and treats its players, and buys and sells them. The ids of
 * the acting user, club and squad come from UserManager, while players, drills and amounts come
 * from the caller. Several of these are Guids side by side, so their order in the constructor
 * calls is what keeps them apart. Some actions are GenericRequestObjects whose names and keys are
 * written out here; others have request classes of their own.
 */
namespace Quorvane.Druvell;

// The actions of the squad, its training and the transfer market.
public sealed partial class NetworkController
{
    /// <summary>
    /// squadID is the squad the caller asks for; the player's own is the property SquadId, which
    /// differs only in case.
    /// </summary>
    public void GetSquadData(Guid squadID, ResultCallback? callback = null) =>
        Request(new GetSquadRequestObject(new(squadID), callback));

    public void UpdateSquadData(UpdateSquadDataRequestObject.Params args, ResultCallback? callback = null)
    {
        Log.Info("NetworkController.UpdateSquadData  ...");
        Request(new UpdateSquadDataRequestObject(args, callback));
    }

    public void UpdateSquadDataNew(UpdateSquadDataRequestObjectNew.Params args, ResultCallback? callback = null)
    {
        // The word NEW is what tells this line from UpdateSquadData's in the log.
        Log.Info("NetworkController.UpdateSquadData NEW ...");
        Request(new UpdateSquadDataRequestObjectNew(args, callback));
    }

    public void UpdateSquadForNextSeason(ResultCallback? callback = null) =>
        Request(new GenericRequestObject("UpdateSquadForNextSeason", callback, ("SquadID", SquadId)));

    /// <summary>
    /// User, squad and player are all Guids, so the compiler cannot catch a swap in this order.
    /// </summary>
    public void RenewContract(Guid playerId, ResultCallback? callback = null) =>
        Request(new RenewContractRequestObject(new(UserId, SquadId, playerId), callback));

    public void SellPlayer(Guid playerID, ResultCallback? callback = null) =>
        Request(new SellPlayerRequestObject(SquadId, playerID, ClubLevel, callback));

    public void GetDrills(ResultCallback? callback = null) => Request(new GetDrillsRequestObject(callback));

    public void TrainPlayers(List<Guid> playerIds, List<string> drillNames, ResultCallback? callback = null) =>
        Request(new TrainPlayersRequestObject(ClubId, playerIds, drillNames, callback));

    /// <summary>
    /// Unlike TrainPlayers, this passes no ClubId.
    /// </summary>
    public void TrainPlayersWithAd(List<Guid> playerIds, List<string> drillNames, ResultCallback? callback = null) =>
        Request(new TrainPlayersWithAdRequestObject(playerIds, drillNames, callback));

    public void UseRestPacks(List<Guid> playerIds, List<int> counts, ResultCallback? callback = null) =>
        Request(new UseRestPackRequestObject(new(SquadId, ClubId, playerIds, counts), callback));

    /// <summary>
    /// The second list holds days here but counts in UseRestPacks and UseMoralePacks, and its type
    /// is List&lt;int&gt; in all three.
    /// </summary>
    public void UseHealthPacks(List<Guid> playerIds, List<int> days, ResultCallback? callback = null) =>
        Request(new UseHealthPackRequestObject(new(SquadId, ClubId, playerIds, days), callback));

    public void UseMoralePacks(List<Guid> playerIds, List<int> counts, ResultCallback? callback = null) =>
        Request(new UseMoralePackRequestObject(new(SquadId, ClubId, playerIds, counts), callback));

    public void GetTrainingBonus(Guid squadId, ResultCallback? callback = null) =>
        Request(new GetTrainingBonusRequestObject(squadId, callback));

    public void GetTrainingRewards(ResultCallback? callback = null) => Request(new GetTrainingRewardRequestObject(callback));

    /// <summary>
    /// In the initializer, the name left of an equals sign is the reward object's member and the
    /// one on the right is the parameter.
    /// </summary>
    public void ClaimTrainingReward(string reward, double amount, ResultCallback? callback = null) =>
        Request(
            new ClaimTrainingRewardRequestObject(UserId, SquadId, ClubId, new() { reward = reward, amount = amount }, callback));

    public void CompletelyPreparationLevel(ResultCallback? callback = null) =>
        Request(new CompletelyPreparationLevelRequestObject(ClubId, callback));

    public void GetPromoterData(ResultCallback? callback = null) => Request(new GetPromoterDataRequestObject(callback));

    public void GetTransfer(ResultCallback? callback = null) =>
        Request(new GenericRequestObject("GetTransfers", callback, ("ClubId", ClubId)));

    public void RefreshTransfer(ResultCallback? callback = null) =>
        Request(new GenericRequestObject("RefreshTransfers", callback, ("ClubId", ClubId), ("UserId", UserId)));

    /// <summary>
    /// This is another action than RefreshTransfer's and leaves UserId out of its values;
    /// AddDefaultParameters still adds the loaded user under default_userID.
    /// </summary>
    public void RefreshTransferFree(ResultCallback? callback = null) =>
        Request(new GenericRequestObject("RefreshTransfersAfterWatchAds", callback, ("ClubId", ClubId)));

    /// <summary>
    /// Regular and premium purchases send the same keys and differ only in the action's name, so a
    /// change to the keys usually concerns both.
    /// </summary>
    public void BuyRegularTransferPlayer(Guid playerID, ResultCallback? callback = null) =>
        Request(new GenericRequestObject(
            "BuyRegularTransferPlayer", callback, ("ClubId", ClubId), ("UserId", UserId), ("PlayerId", playerID)));

    public void BuyPremiumTransferPlayer(Guid playerID, ResultCallback? callback = null) =>
        Request(new GenericRequestObject(
            "BuyPremiumTransferPlayer", callback, ("ClubId", ClubId), ("UserId", UserId), ("PlayerId", playerID)));

    /// <summary>
    /// The tutorial purchase has its own request class but is given the ids in the same order:
    /// club, user, player.
    /// </summary>
    public void BuyRegularTransferPlayerForTutorial(Guid playerID, ResultCallback? callback = null) =>
        Request(new BuyRegularTransferPlayerForTutorialRequestObject(new(ClubId, UserId, playerID), callback));
}
