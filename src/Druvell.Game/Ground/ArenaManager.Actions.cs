/*
 * Sends the ground's building requests to the server and carries the replies into the club record,
 * the facility rewards and the wallet. Starting an upgrade only marks it as running; the new level
 * arrives later, through a check, a rush or a speed-up by advert. The last two share TakeShortcut,
 * which separates a failed request from one the server declined and applies the reply only when it
 * was granted. Callers learn the outcome through their callback.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Services;
using static Quorvane.Druvell.NetworkResponseHelper;

namespace Quorvane.Druvell;

public sealed partial class ArenaManager
{
    /// <summary>
    /// The casts between ArenaState and FacilityType go by number, so the members of both enums
    /// have to keep matching values. A failed request changes nothing in the club.
    /// </summary>
    public void UpgradeFacility(ArenaState facilityType, Action<bool> onComplete) =>
        NetworkController.Instance.UpgradeFacility((FacilityType)facilityType, (success, reply) =>
        {
            Log.Info("UpgradeFacility");
            if (success)
            {
                Log.Debug(reply.ToString());
                UserManager.Instance.UpdateInAppItemsAmount(reply);
                // The level in Club.Ground is left alone here; it rises only when the upgrade
                // ends.
                Club.CurrentFacilityUpgrade = (FacilityType)facilityType;
                Club.FacilityUpgradeDoneDate = GetData<DateTime>(NetworkKeys.facilityDoneDate, reply);
            }

            onComplete(success);
        });

    public void RushFacility(Action<bool> onComplete)
    {
        // Priced before sending, because the cost depends on the running upgrade and its end date,
        // both of which ApplyRush clears.
        var price = RushCost();
        NetworkController.Instance.RushFacility((success, reply) =>
        {
            if (success)
            {
                GameAnalyticManager.Instance.NewGoldBarEvent(
                    ResourceFlow.Sink, price, GameAnalyticManager.ResourceItemTypes.Arena, "Speed_Up_Building");
            }

            TakeShortcut(nameof(RushFacility), success, reply, ApplyRush, onComplete);
        });
    }

    public void AccelerateByAds(Action<bool> onComplete) => NetworkController.Instance.AccelerateBuildingTime(
        (success, reply) => TakeShortcut(nameof(AccelerateByAds), success, reply, reply =>
        {
            // This reply brings the whole club, so the level needs no local step as it does in
            // ApplyRush.
            ReplaceClub(reply);
            ReplaceFacilityReward(reply);
            UserManager.Instance.UpdateInAppItemsAmount(reply);
        }, onComplete));

    /// <summary>
    /// The callback hears whether the request succeeded, not whether the upgrade ended; ArenaObject
    /// therefore looks at the club again afterwards.
    /// </summary>
    public void CheckUpgradeFacility(Action<bool>? callBack = null) => NetworkController.Instance.CheckUpgradeFacility((success, reply) =>
    {
        if (success)
        {
            ReplaceClub(reply);
            UserManager.Instance.UpdateInAppItemsAmount(reply);
        }

        callBack?.Invoke(success);
    });

    /// <summary>
    /// Swaps in a new club object, or keeps the present one when the reply holds none. Code that
    /// stored the old object would go on reading stale data.
    /// </summary>
    private static void ReplaceClub(JObject reply) => UserManager.Instance.ClubData = GetData<ClubData>("ClubData", reply) ?? Club;

    private static void ReplaceFacilityReward(JObject reply)
    {
        // A reply without rewards empties the table instead of keeping the old entries, and the
        // timer starts only once the new table is in place.
        DataManager.Instance.FacilityReward = GetData<Dictionary<string, DateTime>>(NetworkKeys.facilityReward, reply) ?? [];
        UserManager.Instance.StartCheckFacilityRewardTimer();
    }

    private void ApplyRush(JObject reply)
    {
        ReplaceFacilityReward(reply);
        var facility = Club.CurrentFacilityUpgrade;
        if (facility != FacilityType.None && CurrentRow((ArenaState)facility) is { } row)
        {
            // Must run before the upgrade is cleared below, since that names the building. A
            // building at level 3 whose row has NextLevel 4 is set to 4; without a row the level
            // stays.
            Club.Ground[facility] = row.NextLevel;
        }

        Club.CurrentFacilityUpgrade = FacilityType.None;
        Club.StadiumCapacity = GetData<int>("StadiumCapacity", reply);
        // The default date is what ArenaObject.IsDue reads as no construction, so no
        // end-of-upgrade check follows a rush.
        Club.FacilityUpgradeDoneDate = default;
        UserManager.Instance.UpdateInAppItemsAmount(reply);
    }

    /// <summary>Handles the reply to a rush or a speed-up; when the server declines, its own state is fetched instead.</summary>
    private void TakeShortcut(string operation, bool success, JObject reply, Action<JObject> apply, Action<bool> onComplete)
    {
        if (!success)
        {
            Report($"ArenaManager: {operation}() fail from backend.", Environment.StackTrace);
            onComplete(false);
            return;
        }

        try
        {
            if (!GetData<bool>("Success", reply))
            {
                // The caller hears true once the check has answered, so true means the reply was
                // dealt with, not that the shortcut was granted.
                CheckUpgradeFacility(_ => onComplete(true));
                return;
            }

            apply(reply);
            onComplete(true);
        }
        catch (Exception error)
        {
            Log.Error($"ArenaManager: an error has occured during {operation}() callback, start reporting to backend. "
                + $"Exception Message: {error.Message} Strack Trace: {error.StackTrace}");
            Report(error.Message, error.StackTrace);
        }

        void Report(string message, string? stackTrace) => NetworkController.Instance.LogClientError(
            message, stackTrace, (_, _) => Log.Info($"ArenaManager: finish LogClientError() report. Result success: {success}"));
    }
}
