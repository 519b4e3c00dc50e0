/*
 * Draws one recyclable poster of the shop's carousel and starts the purchase of the pack it shows.
 * Bind stores the pack, fills in price, multiplier and artwork, then runs OnFrame, which keeps the
 * time left current from then on. A tap goes through ConfirmPurchase to a popup that carries a
 * callback, and ProcessPurchase handles the result.
 */
using static Quorvane.Druvell.SpecialPackModel;

namespace Quorvane.Druvell;

/// <summary>The poster of one offer pack; a tap shows what it holds and offers to buy it.</summary>
public sealed class SpecialPackCarouselCell : CarouselCell<SpecialPackData>
{
    private readonly OfferCountdown _countdown = new();
    private Node _starter = null!, _superStar = null!, _diamond = null!, _legend = null!, _weekly = null!;
    private Label _title = null!, _oldPriceText = null!, _saleEndTime = null!, _xValueText = null!;
    private Button _packButton = null!;
    private SpecialPack? _packData;

    public override void Bind(SpecialPackData item)
    {
        _packData = item.Data;
        var family = GetPackByType(_packData.Name);
        _title.Text = _packData.Name;
        _oldPriceText.Text = InAppPurchasesManager.Instance.GetProductPrice(_packData.Sku);
        _xValueText.Text = family.XValue ?? "";
        _xValueText.Node.Parent!.SetActive(family.XValue is not null);
        SetPackType(family.PackType);
        // Fills the countdown at once. When the new pack has as many whole minutes left as the
        // last one, Advance returns null and the label already reads right.
        OnFrame();
    }

    /// <summary>
    /// Attached here rather than in Bind, since a recycled cell is bound again and again, and each
    /// extra listener would repeat ConfirmPurchase on one tap.
    /// </summary>
    protected override void OnCreate() => _packButton.OnClick.AddListener(ConfirmPurchase);

    protected override void OnFrame()
    {
        var now = DataManager.Instance.ServerTime;
        if (_packData is not null && _countdown.Advance(_packData.CampaignEnd, now) is { } left)
        {
            // Hidden, not destroyed: the cell is recycled for packs that are still running.
            _saleEndTime.Node.SetActive(now < _packData.CampaignEnd && left.Length > 0);
            _saleEndTime.Text = left;
        }
    }

    private static void ProcessPurchase(SpecialPack pack, bool success)
    {
        Log.Info(pack.Sku);
        // A failed purchase leaves nothing here beyond the log line.
        if (success)
        {
            UIManager.Instance.GetPage<StoreResourcesPage>().UpdateStoreData(true);
            SpecialPackExtras.Apply(pack);
        }
    }

    /// <summary>
    /// StarterPack and BoosterPack both fall to the starter artwork.
    /// </summary>
    private void SetPackType(PackType type)
    {
        var shown = type switch
        {
            PackType.DiamondPack => _diamond,
            PackType.LegendPack => _legend,
            PackType.SuperStarPack => _superStar,
            PackType.WeeklyBoosterPack => _weekly,
            _ => _starter,
        };
        foreach (var artwork in (Node[])[_starter, _superStar, _diamond, _legend, _weekly])
        {
            artwork.SetActive(artwork == shown);
        }
    }

    private void ConfirmPurchase()
    {
        // The cell may show another pack by the time the purchase ends.
        var pack = _packData!;
        // Reported before the squad check, so a tap refused for a full squad counts too.
        StoreAnalytics.Tap(pack.Name);
        if (pack.PremiumPlayerConfig is not null && UserManager.Instance.SquadData.IsFull)
        {
            UIManager.Instance.DrawPopup<NullNotificationPopup>(
                new object[] { "warning", "Please free up your reserves first to be able to buy this pack containing a player" });
            return;
        }

        Action<bool> buy = success => ProcessPurchase(pack, success);
        var buttonTitle = "BUY (" + InAppPurchasesManager.Instance.GetProductPrice(pack.Sku) + ")";
        UIManager.Instance.DrawPopup<WhatsIncludedPopup>(new object[] { pack.Name, buttonTitle, typeof(SpecialPack), pack, buy });
    }
}
