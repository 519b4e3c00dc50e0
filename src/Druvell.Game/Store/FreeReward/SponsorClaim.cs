using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>The steps that the sponsor's free bundle and the extra one for an advert have in common.</summary>
internal static class SponsorClaim
{
    public static SponsorRewardData? Offer => UserManager.Instance.userData?.SponsorReward;

    /// <summary>Lists the bundle; the answer is whether the player pressed the button.</summary>
    public static void Ask(string caption, Action<bool> answer) => UIManager.Instance.DrawPopup<WhatsIncludedPopup>(
        new object[] { "Get Free Rewards", caption, typeof(RewardPopup.Reward), Offer!.Rewards.ConvertToReward(), answer });

    /// <summary>Closes the popup, which credits what it lists when the server has agreed.</summary>
    public static void Finish(bool isSuccess, JObject reply, string itemId, string rewardType)
    {
        var popup = UIManager.Instance.GetPopup<WhatsIncludedPopup>();
        if (!isSuccess)
        {
            popup.Hide();
            return;
        }

        popup.ClaimRewards();
        GameAnalyticManager.Instance.NewGoldBarEvent(
            ResourceFlow.Source, Offer!.Rewards.Tokens, GameAnalyticManager.ResourceItemTypes.Shop, itemId);
        AnalyticsManager.Instance.SetActivity(
            AppsFlyerConstants.FREE_REWARDS, new() { [AppsFlyerConstants.FREE_REWARDS_TYPE] = rewardType });
        UserManager.Instance.SetSponsorshipReward(reply);
    }
}
