/*
 * Fills one confirmation popup for two kinds of sale. A SetSellData overload passes its price,
 * texts and callback to Fill, while OnStart sets the fixed labels and wires the buttons.
 * Confirming invokes the callback and closes; cancelling only closes.
 */
namespace Quorvane.Druvell;

/// <summary>Asks before a player is sold for cash, or an item for gold bars.</summary>
public sealed class SellPopup : BasePopup
{
    public Button confirmButton = null!, cancelButton = null!;
    public Label titleText = null!, infoText = null!, cancelText = null!, confirmText = null!, priceText = null!;
    public Picture MoneyIconImage = null!, TokenIconImage = null!;

    private Action? callback;

    /// <summary>
    /// The price's type picks the kind of sale: a decimal is cash, an int is gold bars, so an int
    /// amount of cash must be converted first.
    /// </summary>
    public void SetSellData(decimal cash, Action? onConfirmed) =>
        Fill(isCash: true, cash.FormatNumberToMillions(), "Do_you_want_to_sell_player", "sell_now", onConfirmed);

    public void SetSellData(int price, Action? onConfirmed) =>
        Fill(isCash: false, $"{price}", "Do_you_want_to_sell_item", "confirm", onConfirmed);

    protected override void OnStart()
    {
        confirmButton.OnClick.AddListener(updateCurrent);
        cancelButton.OnClick.AddListener(Deactivate);
        titleText.Text = Texts.Get("Sell");
        cancelText.Text = Texts.Get("cancel");
    }

    private void Fill(bool isCash, string price, string infoKey, string confirmKey, Action? onConfirmed)
    {
        // Replaces the callback of an earlier fill, so only the latest sale can be confirmed.
        callback = onConfirmed;
        MoneyIconImage.Node.SetActive(isCash);
        TokenIconImage.Node.SetActive(!isCash);
        priceText.Text = price;
        infoText.Text = Texts.Get(infoKey);
        confirmText.Text = Texts.Get(confirmKey);
    }

    private void updateCurrent()
    {
        TakeOnce(ref callback)?.Invoke();
        Deactivate();
    }
}
