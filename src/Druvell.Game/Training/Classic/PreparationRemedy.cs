/*
 * Shows the line only when its remedy is needed, with the pack count on both the button and the
 * confirmation. SetNeed goes before OfferAdvert, whose advert button depends on whether the line
 * is active.
 */
namespace Quorvane.Druvell;

/// <summary>One line of the classic preparation popup (rest, health or morale), with the confirmation that covers it.</summary>
public sealed class PreparationRemedy : Component
{
    public Label text = null!, buttonText = null!, popupText = null!;
    public Button button = null!, adsButton = null!, cancelButton = null!, confirmButton = null!;
    public Node confirmGroup = null!;

    public void SetNeed(bool isNeeded, int packs)
    {
        Node.SetActive(isNeeded);
        buttonText.Text = popupText.Text = $"{packs}";
    }

    public void OfferAdvert()
    {
        adsButton.Interactable = true;
        // A missing ads manager gives null, which does not equal true, so the button is hidden.
        adsButton.Node.SetActive(
            Node.ActiveSelf && VideoAdsManager.Instance?.IsPlacementAvailable(VideoAdsManager.PLACEMENT_PREPAREATIONBAR_RESTORE) == true);
    }

    public void SetAdsButton(bool enable) => adsButton.Node.SetActive(enable && AdsUIManager.IsAdsOnPreparetionBarEnable);

    protected override void OnStart() => text.Text = "• " + text.Text;
}
