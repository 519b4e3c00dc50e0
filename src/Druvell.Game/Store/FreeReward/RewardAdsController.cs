/*
 * Carries a press on the advert button through the confirming popup, the advert and the server's
 * claim to SponsorClaim.Finish. The button goes dead at the press and comes back wherever the
 * chain stops early; after a successful claim it stays off.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The poster's button that earns an extra sponsor's bundle with an advert.</summary>
public sealed class RewardAdsController
{
    private readonly Button _inadButton;

    public RewardAdsController(Node parent) => _inadButton = parent.GetButton("InadButton", OnClicked);

    public void Enable(bool isEnable) => _inadButton.Interactable = isEnable;

    private void OnClicked()
    {
        Enable(false);
        SponsorClaim.Ask("Watch Ad", ShowAds);
    }

    private void ShowAds(bool isSuccess)
    {
        // Here isSuccess means that the player agreed; a refusal gives the button back.
        Enable(!isSuccess);
        if (isSuccess)
        {
            AdsManager.Instance.ShowAds(AdsManager.ADVariants.Rewarded, OnAdWatched);
        }
    }

    private void OnAdWatched(AdsManager.Status status, string adsNetworkName)
    {
        // Only an advert watched to its end leads to a claim.
        if (status != AdsManager.Status.Complete)
        {
            Enable(true);
            return;
        }

        AdsManager.ReportView("StoreFreeReward", adsNetworkName);
        NetworkController.Instance.ClaimSponsorRewardAfterWatchAds(OnClaimedReward);
    }

    private void OnClaimedReward(bool isSuccess, JObject data)
    {
        SponsorClaim.Finish(isSuccess, data, "Claim_Free_Inad_Reward", "StoreInad");
        Enable(!isSuccess);
    }
}
