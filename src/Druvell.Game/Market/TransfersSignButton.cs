namespace Quorvane.Druvell;

/// <summary>The button that signs a player: it shows his price, and is usable when the club can pay it.</summary>
public sealed class TransfersSignButton : Button
{
    private Node _coinsPricePanelObject = null!;
    private Label _coinsAmountText = null!;
    private Node _cashPricePanelObject = null!;
    private Label _cashAmountText = null!;
    private string? _signText;

    /// <summary>
    /// Shows a player's price. The tutorial's purchase costs nothing, so the button says so instead of a price, and it is
    /// never out of reach.
    /// </summary>
    public void SetPlayerData(PlayerData player, bool isTransferTutorial = false)
    {
        _coinsPricePanelObject.SetActive(!isTransferTutorial && player.TokenPrice > 0);
        _coinsAmountText.Text = $"{player.TokenPrice}";
        _cashPricePanelObject.SetActive(!isTransferTutorial && player.MarketValue > 0);
        _cashAmountText.Text = player.MarketValue.FormatNumberToMillions();
        if (Node.Find("Line/Text")?.Get<Label>() is { } caption)
        {
            _signText ??= caption.Text;
            caption.Text = isTransferTutorial ? Texts.Get("sign_free") : _signText;
        }

        var wallet = UserManager.Instance.userData;
        var lacksCash = player.MarketValue > 0 && wallet.money < player.MarketValue;
        var lacksGold = player.TokenPrice > 0 && wallet.goldCoin < player.TokenPrice;
        Interactable = isTransferTutorial || !(lacksCash || lacksGold);
    }
}
