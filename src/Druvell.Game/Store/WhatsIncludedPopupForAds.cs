/*
 * Lists the hourly advert's reward and passes the player's answer to the caller. Show(data) stores
 * the reward and the callback and binds the confirm button, and Show() draws the rows. Confirming
 * only reports true; the credit comes when the home page calls ClaimRewards, which the constructor
 * hands to it.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Lists what the hourly advert pays. Its message is [<see cref="HourlyAdsReward"/>, Action&lt;bool&gt;].</summary>
public sealed class WhatsIncludedPopupForAds : CustomPopup
{
    private const string RewardPath = "StartedResources/Prefabs/UI/Items/RewardForAdsPopup/";

    private readonly Template _rewardItemPrefab = Template.Load(RewardPath + "PurchaseItem");
    private readonly Button _confirmButton;
    private readonly Node _packItems;
    private readonly List<PurchaseItem> _rewardItems = [];
    private Action<bool>? _onConfirmationClicked;
    /// <summary>
    /// Starts as a blank reward, so that Show() has something to read before a message has come.
    /// </summary>
    private HourlyAdsReward _reward = new();

    public WhatsIncludedPopupForAds()
    {
        _confirmButton = Self.GetButton("Content/BottomPanel/Button_Confirm");
        _packItems = Self.GetChildGameObject("Content/PackItems");
        CloseButton = Self.GetButton("Content/CloseButton", OnCloseButtonClicked);
        // Assigned and not added, so the home page holds one handler, that of the popup built
        // last.
        UiManager.GetPage<HomePage>().ClaimRewardAfterAd = ClaimRewards;
    }

    protected override string PrefabName => "WhatsIncludedForAdsPopup";

    public override void Show(object data)
    {
        var items = (object?[])data;
        _reward = (HourlyAdsReward)items[0]!;
        // Anything but an Action<bool> becomes null here, and the buttons then report to nobody.
        _onConfirmationClicked = items[1] as Action<bool>;
        // Clears the handler of an earlier showing, or one press would report twice.
        _confirmButton.OnClick.RemoveAllListeners();
        _confirmButton.OnClick.AddListener(JustConfirmButtonOnClickHandler);
        Show();
    }

    public override void Show()
    {
        Open();
        PurchaseItem.Fill(_rewardItems, () => _rewardItemPrefab.Spawn(_packItems),
        [
            (eCurrencies.Cash, (decimal)_reward.Cash), (eCurrencies.Token, _reward.Tokens), (eCurrencies.MoralePack, _reward.MoralePack),
            (eCurrencies.HealthPack, _reward.HealthPack), (eCurrencies.RestPack, _reward.RestPack),
        ]);
    }

    public override void Hide()
    {
        base.Hide();
        _confirmButton.OnClick.RemoveAllListeners();
        _onConfirmationClicked = null;
    }

    /// <summary>Credits the listed reward, once the server has granted it.</summary>
    public void ClaimRewards()
    {
        // Claims the rows drawn by the last Show, in PurchaseItem's grant order and not in the
        // order listed, and only then hides the popup.
        foreach (var row in PurchaseItem.InGrantOrder(_rewardItems))
        {
            row.Claim();
        }

        Hide();
    }

    /// <summary>
    /// Does not hide the popup; ClaimRewards or the close button does that.
    /// </summary>
    private void JustConfirmButtonOnClickHandler() => _onConfirmationClicked?.Invoke(true);

    private void OnCloseButtonClicked()
    {
        SoundManager.Play("click_mainmenu");
        // Has to come before Hide, which drops the callback.
        _onConfirmationClicked?.Invoke(false);
        Hide();
    }
}
