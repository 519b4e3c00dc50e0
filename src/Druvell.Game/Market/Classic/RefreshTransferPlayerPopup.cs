namespace Quorvane.Druvell;

/// <summary>Offers a new list of players for gold bars or for an advert.</summary>
public sealed class RefreshTransferPlayerPopup : BasePopup
{
    public Label priceText = null!;
    public AdsButton adsButton = null!;

    private Action? _onConfirm;
    private Func<bool>? _onWatchAd;

    /// <summary>The advert callback says whether an advert could be started.</summary>
    public void Set(int price, Action? onConfirm, Func<bool>? onWatchAd)
    {
        priceText.Text = $"{price}";
        adsButton.interactable = true;
        (_onConfirm, _onWatchAd) = (onConfirm, onWatchAd);
    }

    private void OnConfirm()
    {
        TakeOnce(ref _onConfirm)?.Invoke();
        Deactivate();
    }

    private void OnWatchAd()
    {
        if (_onWatchAd?.Invoke() == false)
        {
            adsButton.interactable = false;
        }
        else
        {
            Deactivate();
        }
    }
}
