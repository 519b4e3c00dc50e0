/*
 * Fills and updates the card of one pack in the club shop. SetDetail sets the texts, artwork,
 * discount and end time, and SetAvailble stores the stock that OnBuySpecialPack later counts down,
 * so both come before a purchase or a time update. UpdateTime relies on its caller for the current
 * time.
 */
namespace Quorvane.Druvell;

/// <summary>One offer pack's card among the club shop's deals.</summary>
public sealed class SpecialPackNode : SpecialPackView
{
    public Label percentoffTagText = null!, availiableText = null!, currentPriceText = null!, moreDetailButtonText = null!;
    public Button moreDetailButton = null!;
    public SpecialPackAsset.EventType eventType;
    public int have, total;

    public void SetDetail(string titlePackName, int percentDiscount, string? currentPrice, string? originalPrice, DateTime endTime, int iPack)
    {
        titleText.Text = titlePackName;
        SetImageBackgroundPack(iPack);
        DiscountBadge.Show(percentoffTagText, percentDiscount);
        (currentPriceText.Text, originalPriceText.Text) = (currentPrice ?? "", originalPrice ?? "");
        originalPriceText.Node.SetActive(!string.IsNullOrEmpty(originalPrice));
        this.endTime = endTime;
    }

    public void SetAvailble(int have, int total)
    {
        (this.have, this.total) = (have, total);
        availiableText.Text = Availability(have, total);
        moreDetailButton.Interactable = have > 0;
    }

    public void UpdateTime(DateTime now)
    {
        // The end itself already counts as over, and the card is hidden before the countdown is
        // asked for a text.
        if (now >= endTime)
        {
            Node.SetActive(false);
        }
        else if (Countdown.Advance(endTime, now) is { } left)
        {
            SetTimeText(left);
        }
    }

    public void SetTimeText(string timeEnd) => timeEndText.Text = Texts.Get("Ends_in", timeEnd);

    public void OnBuySpecialPack()
    {
        // With 1 of 3 left, a purchase writes "Available:0/3", disables the button and then hides
        // the card.
        SetAvailble(have - 1, total);
        if (have <= 0)
        {
            Node.SetActive(false);
        }
    }

    public Button GetMoreDetailButton() => moreDetailButton;

    protected override void OnEnable() => moreDetailButtonText.Text = Texts.Get("more_details");
}
