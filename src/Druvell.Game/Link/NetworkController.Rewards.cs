/*
 * Builds the requests for purchases, daily and advertising rewards, quests, achievements and
 * tutorial progress. Many of them carry UserId, ClubId or ClubLevel, taken from UserManager when
 * the method is called, so that data must be loaded by then. If reading it throws, Request has not
 * run yet and the queue stays as it was. The methods return before the server has answered, so
 * what a claim brings is known only in the callback.
 */
namespace Quorvane.Druvell;

// The actions of the store, the rewards and the manager's progress.
public sealed partial class NetworkController
{
    public void GetProducts(ResultCallback? callback = null) => Request(new ProductRequestObject(callback));

    /// <summary>
    /// The caller names the action, and callback has no default, so leaving the result unhandled
    /// takes an explicit null. payment may be null too.
    /// </summary>
    public void ReportPurchase(string action, string productId, string storeType, Services.Order? payment, ResultCallback? callback) =>
        Request(new ReportPurchaseRequestObject(action, productId, storeType, payment, callback));

    public void PurchasePackage(string packageName, ResultCallback? callback = null) =>
        Request(new PurchasePackageRequestObject(packageName, ClubLevel, callback));

    public void PurchasePackageByWatchingAds(string packageName, ResultCallback? callback = null) =>
        Request(new PurchasePackageByAdsRequestObject(packageName, ClubLevel, callback));

    public void ClaimRedeemCode(string redeemCode, ResultCallback? callback = null) =>
        Request(new RedeemCodeRequestObject(UserId, redeemCode, callback));

    public void GetFreeRewards(ResultCallback? callback = null) => Request(new GetFreeRewardsRequestObject(ClubLevel, callback));

    public void ClaimHourlyAdsReward(ResultCallback? callback = null) =>
        Request(new ClaimHourlyAdsRewardRequestObject(ClubLevel, callback));

    /// <summary>
    /// The index, the multiplier and the club level are three ints in a row in the request, so a
    /// swap would compile. multiply follows the callback here; to set it without one, write
    /// multiply: 2.
    /// </summary>
    public void ClaimDailyRewards(int rewardIndex, ResultCallback? callback = null, int multiply = 1) =>
        Request(new ClaimDailyRewardRequestObject(UserId, rewardIndex, multiply, ClubLevel, callback));

    public void GetWheelSpin(ResultCallback? callback = null) =>
        Request(new GetWheelSpinRequestObject(UserId, ClubLevel, callback));

    public void ClaimWheelSpinReward(ResultCallback? callback = null) =>
        Request(new ClaimWheelSpinRewardRequestObject(UserId, ClubLevel, callback));

    public void ClaimWheelSpinRewardAfterWatchAd(ResultCallback? callback = null) =>
        Request(new ClaimWheelSpinRewardAfterWatchAdRequestObject(UserId, ClubLevel, callback));

    /// <summary>
    /// This key ends in ID and the one in PayRewardForQuest in Id; JSON names keep their case, so
    /// the two are different names.
    /// </summary>
    public void GetManagerQuests(ResultCallback? callback = null) =>
        Request(new GenericRequestObject("GetManagerQuests", callback, ("ClubID", ClubId)));

    /// <summary>
    /// The action's name is assembled from questType, so its spelling and case reach the server
    /// unchanged: a questType of Daily, for instance, gives PayRewardForDailyQuestTask.
    /// </summary>
    public void PayRewardForQuest(string questType, int activityType, ResultCallback? callback = null) =>
        Request(new GenericRequestObject(
            $"PayRewardFor{questType}QuestTask", callback, ("ClubId", ClubId), ("ActivityTypeId", activityType)));

    public void GetUnclaimedManagerLevelRewardNum(ResultCallback? callback = null) =>
        Request(new GetManagerLevelUnclaimedRewardNumRequestObject(ClubId, callback));

    public void GetManagerLevelContent(ResultCallback? callback = null) =>
        Request(new GetManagerLevelContentRequestObject(ClubId, callback));

    public void ClaimManagerLevelReward(Guid rewardId, ResultCallback? callback = null) =>
        Request(new ClaimManagerLevelRewardRequestObject(new(ClubId, rewardId), callback));

    public void GetAchivements(ResultCallback? callback = null) =>
        Request(new GenericRequestObject("GetAchievements", callback, ("UserId", UserId)));

    public void AchievementUnlockedNotified(int achievement, ResultCallback? callback = null) =>
        Request(new AchievementUnlockNotifiedRequestObject(achievement, callback));

    /// <summary>
    /// The map is turned into JSON while the request is built, so later changes to it are not sent.
    /// Its int keys become texts: an entry from 1 to 7 is written as "1": 7.
    /// </summary>
    public void SetActiveAchievementStickers(Dictionary<int, int> stickers, ResultCallback? callback = null) =>
        Request(new GenericRequestObject("SetActiveAchievementStickers", callback, ("ActiveAchievementSticker", stickers)));

    /// <summary>
    /// This and the five tutorial methods after it differ only in the request class; new(ClubId)
    /// builds that class's own parameter value.
    /// </summary>
    public void UpdateProgressForTutorialHome(ResultCallback? callback = null) =>
        Request(new UpdateProgressForTutorialHomeRequestObject(new(ClubId), callback));

    public void UpdateProgressForTutorialCup(ResultCallback? callback = null) =>
        Request(new UpdateProgressForTutorialCupRequestObject(new(ClubId), callback));

    public void UpdateProgressForTutorialLeague(ResultCallback? callback = null) =>
        Request(new UpdateProgressForTutorialLeagueRequestObject(new(ClubId), callback));

    public void UpdateProgressForTutorialTeam(ResultCallback? callback = null) =>
        Request(new UpdateProgressForTutorialTeamRequestObject(new(ClubId), callback));

    public void UpdateProgressForTutorialTraining(ResultCallback? callback = null) =>
        Request(new UpdateProgressForTutorialTrainingRequestObject(new(ClubId), callback));

    public void UpdateProgressForTutorialTransfer(ResultCallback? callback = null) =>
        Request(new UpdateProgressForTutorialTransferRequestObject(new(ClubId), callback));
}
