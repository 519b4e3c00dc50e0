using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>The two ways in which a classic popup claims the day's reward.</summary>
public static class DailyRewardsHelper
{
    private const string ClaimedKey = "ClaimedSuccess";

    /// <summary>Claims the day once; a successful claim freezes the top bar so that the icons can count it up.</summary>
    public static void ClaimDailyReward(int rewardIndex, DailyReward? reward, Action<bool> callback) =>
        NetworkController.Instance.ClaimDailyRewards(rewardIndex, (_, reply) =>
        {
            var claimed = Claimed(reply);
            if (claimed)
            {
                TopMenu.instance?.StartUpdatingItemsAmount();
            }

            Frontend.Current.UpdateAchievements(reply);
            callback(claimed);
        });

    /// <summary>Claims the day with a multiplier and hands the reply on, leaving the wallet to the caller.</summary>
    public static void ClaimDailyRewardWithoutAutoAdd(int rewardIndex, DailyReward? reward, Action<bool, JObject> callback, int multiplier) =>
        NetworkController.Instance.ClaimDailyRewards(rewardIndex, (_, reply) => callback(Claimed(reply), reply), multiplier);

    private static bool Claimed(JObject reply) => NetworkResponseHelper.TryGetData<bool>(ClaimedKey, reply, out var claimed) && claimed;
}
