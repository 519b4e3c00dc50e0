/*
 * Turns a press on the poster into a claim: SponsorClaim asks, a yes goes to the server, and its
 * reply ends in SponsorClaim.Finish.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>The poster while the sponsor's bundle is ready: a press offers it.</summary>
public sealed class SponsorState(Node parent) : BaseRewardState(parent)
{
    public override void Show()
    {
        EnableSponsorReward(true);
        SponsorRewardButton.OnClick.AddListener(RewardButtonClicked);
    }

    /// <summary>
    /// Undoes Show's listener; a leftover one would open the popup twice per press after the next
    /// Show.
    /// </summary>
    public override void Hide() => SponsorRewardButton.OnClick.RemoveListener(RewardButtonClicked);

    private static void OnClaimButtonClicked(bool isConfirmed)
    {
        if (isConfirmed)
        {
            NetworkController.Instance.ClaimSponsorReward(OnSponsorRewardClaimed);
        }
    }

    private static void OnSponsorRewardClaimed(bool isSuccess, JObject reply) =>
        SponsorClaim.Finish(isSuccess, reply, "Claim_Free_Reward", "Store");

    private void RewardButtonClicked() => SponsorClaim.Ask("Get", OnClaimButtonClicked);
}
