/*
 * Presents one pack as a page with its items, price, stock, countdown and buy button. The setters
 * are independent of each other, but SetTimeEnd has to come before UpdateTime, which refreshes the
 * countdown and closes the button at the end time. The page keeps no stock count and handles no
 * purchase; others reach the button through GetBuyButton.
 */
namespace Quorvane.Druvell;

/// <summary>One offer pack's page in the <see cref="SpecialPacksPopup"/>.</summary>
public sealed class SpecialPacksContent : SpecialPackView
{
    public Label percentoffText = null!, avaliableText = null!, detailText = null!, buttonText = null!;
    public Node tokenPack = null!, healthPack = null!, moralePack = null!, restPack = null!, cashPack = null!;
    public Button buyButton = null!;

    /// <summary>The buy button's two looks.</summary>
    public Color button_sprite, button_sprite_disable;

    public void SetTitle(string text) => titleText.Text = text;

    public void SetDetail(string text) => detailText.Text = text;

    public void SetTimeEnd(DateTime time) => endTime = time;

    public bool IsExpired(DateTime now) => now >= endTime;

    public Button GetBuyButton() => buyButton;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void SetAvailble(int have, int total) => avaliableText.Text = Availability(have, total);

    public void SetPrice(string? originalPrice, string? currentPrice, int percentDiscound)
    {
        originalPriceText.Text = originalPrice ?? "";
        originalPriceText.Node.SetActive(!string.IsNullOrEmpty(originalPrice));
        // A pack without a current price is labelled as a claim; otherwise the price follows the
        // word for buying.
        buttonText.Text = string.IsNullOrEmpty(currentPrice) ? Texts.Get("claim") : $"{Texts.Get("buy")} {currentPrice}";
        DiscountBadge.Show(percentoffText, percentDiscound);
    }

    public void SetPack(int token, int health, int morale, int rest, decimal cash)
    {
        SetItem(tokenPack, eCurrencies.Token, token);
        SetItem(healthPack, eCurrencies.HealthPack, health);
        SetItem(moralePack, eCurrencies.MoralePack, morale);
        SetItem(restPack, eCurrencies.RestPack, rest);
        SetItem(cashPack, eCurrencies.Cash, cash);
    }

    public void SetBuyButtonInteractable(bool flag)
    {
        // The flag sets both whether the button reacts and its colour, so the two agree after this
        // call.
        buyButton.Interactable = flag;
        buyButton.Require<Picture>().Color = flag ? button_sprite : button_sprite_disable;
    }

    public void SetTimeText()
    {
        // Advance may return null, and then the text already on the label stays.
        if (Countdown.Advance(endTime, DataManager.Instance.ServerTime) is { } left)
        {
            timeEndText.Text = left;
        }
    }

    public void UpdateTime(DateTime now)
    {
        SetTimeText();
        // The button is only ever switched off here; a page given a later end time needs
        // SetBuyButtonInteractable to open it again.
        if (buyButton.Interactable && IsExpired(now))
        {
            buyButton.Interactable = false;
        }
    }

    private static void SetItem(Node row, eCurrencies currency, decimal amount)
    {
        // A row with nothing in it is hidden, but it still needs a child label named "Text",
        // because the amount is written either way.
        row.SetActive(amount > 0);
        row.Require<Label>("Text").Text = StoreAmounts.Format(currency, amount);
    }
}
