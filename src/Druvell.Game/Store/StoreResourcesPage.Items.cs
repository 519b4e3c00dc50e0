/*
 * Builds the product cards of a store tab and carries a purchase from the first tap to the credit.
 * ShopItemModel fills the card and wires its buttons: a tap turns the card to its question, and
 * the confirm button runs the subclass's Buy. GoldBarItem pays through the in-app purchase
 * service, PackItem through a server request that costs gold bars, and AdvertItem through a
 * rewarded advert followed by a server request. The credit is given in the success branch of each
 * callback, so an order that fails leaves the balances as they were.
 */
using Quorvane.Druvell.Extensions;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

// The three kinds of row: for money, for gold bars and for an advert.
public sealed partial class StoreResourcesPage
{
    /// <summary>A product's card, which turns over to ask before it buys.</summary>
    private abstract class ShopItemModel
    {
        private const string ImagePath = "View_Panel/Panel_Main/ProductImage/Image_";
        private const int LargestImage = 6;
        /// <summary>
        /// Counted from zero without the advert, so the badge falls on the third product.
        /// </summary>
        private const int MostPopularIndex = 2;

        /// <param name="packIndex">The place among the tab's products; the advert comes before the first.</param>
        protected ShopItemModel(Node self, int packIndex, string value, string price, bool costsGoldBars)
        {
            Self = self;
            // The advert, at -1, shows Image_0 and the first product Image_1. Index 5 and those
            // beyond it share Image_6, because the number is capped there.
            self.GetChildGameObject(ImagePath + Math.Min(packIndex + 1, LargestImage)).SetActive(true);
            self.GetChildGameObject("View_Panel/Panel_Main/Bonus").SetActive(false);
            self.GetChildGameObject("View_Panel/Panel_Bottom/MostPopular").SetActive(packIndex == MostPopularIndex);
            self.GetChildGameObject("View_Panel/Panel_Bottom/Text_PriceValue/Image").SetActive(costsGoldBars);
            // Both sides of the card get the same value, so the question names what the front
            // offered.
            self.GetLabel("View_Panel/Panel_Main/Text_ProductValue").Text = self.GetLabel("Purchase_Panel/Value").Text = value;
            self.GetLabel("View_Panel/Panel_Bottom/Text_PriceValue").Text = price;
            self.GetLabel("Purchase_Panel/Price").Text = costsGoldBars ? Texts.Get("store_price_in_gold", price) : price;
            self.Require<Button>().OnClick.AddListener(ConfirmProduct);
            self.GetButton("Purchase_Panel/Buttons_Container/Confirm_Button", OnConfirmButtonClicked);
            self.GetButton("Purchase_Panel/Buttons_Container/Cancle_Button", () => ShowConfirmView(false));
        }

        protected Node Self { get; }

        /// <summary>
        /// Read at the tap and not in the constructor, so it sees the name that a subclass gives
        /// the node after the base constructor has run.
        /// </summary>
        protected virtual string TrackedName => Self.Name;

        protected virtual bool IsAffordable => true;

        /// <summary>
        /// Draws the popup first and then fetches it by type, so that the purchase's callback holds
        /// the very popup it has to finish.
        /// </summary>
        protected static PurchaseConfirmPopup Wait()
        {
            UIManager.Instance.DrawPopup<PurchaseConfirmPopup>();
            return UIManager.Instance.GetPopup<PurchaseConfirmPopup>();
        }

        /// <summary>
        /// Starts the order and leaves the result to a callback. The card is turned back as soon as
        /// this returns, so an override must not rely on the card's side, or on the card still
        /// existing, when the answer comes.
        /// </summary>
        protected abstract void Buy();

        /// <summary>Credits a purchase. The card is gone if the player has moved on to another tab.</summary>
        protected void Claim(eCurrencies currency, int amount) => UserManager.Instance.ClaimReward(currency, amount, Self.IsGone ? null : Self);

        /// <summary>
        /// The tap is tracked before the price is checked, so taps on packs the player can't afford
        /// are counted too. For those the card stays on its front.
        /// </summary>
        private void ConfirmProduct()
        {
            StoreAnalytics.Tap(TrackedName);
            ShowConfirmView(IsAffordable);
        }

        private void OnConfirmButtonClicked()
        {
            StoreAnalytics.Checkout();
            Buy();
            ShowConfirmView(false);
        }

        private void ShowConfirmView(bool isShown) => ShopCard.Turn(Self, isShown);
    }

    private sealed class GoldBarItem : ShopItemModel
    {
        private readonly ProductModel _product;
        private readonly int _goldBars;

        /// <summary>
        /// With an amount of 100 and a multiplier of 2 the card reads 100 with +100 beside it, and
        /// _goldBars becomes 200. A multiplier below 2 gives the shelf's plain description and
        /// hides the X2 panel.
        /// </summary>
        public GoldBarItem(Node self, Shelf shelf, int index, ProductModel product, int multiplier) : base(
            self,
            index,
            multiplier < 2 ? shelf.Describe(product.amount) : $"<size=130%>{product.amount}</size><color=#FDEE88>+{product.amount}",
            InAppPurchasesManager.Instance.GetProductPrice(product.productId),
            costsGoldBars: false)
        {
            (_product, _goldBars) = (product, product.amount * multiplier);
            self.Name = product.packageName;
            self.GetChildGameObject("View_Panel/X2Panel").SetActive(multiplier > 1);
        }

        protected override void Buy()
        {
            var waiting = Wait();
            // A status other than Complete counts as a failure. The waiting popup is finished
            // either way, or it would stay up after a cancelled payment.
            InAppPurchasesManager.Instance.PurchaseProduct(_product.productId, (status, _) =>
            {
                var success = status == InAppPurchasesManager.Status.Complete;
                waiting.Finish(success);
                if (success)
                {
                    Done();
                }
            });
        }

        private void Done()
        {
            SoundManager.Play("shop_fly");
            Claim(eCurrencies.Token, _goldBars);
            // Fetches the catalogue again, since the multipliers may have changed with this
            // purchase. When the reply refills the gold tab this card is destroyed, so the credit,
            // which may use the card's node, comes first.
            UIManager.Instance.GetPage<StoreResourcesPage>().UpdateGoldPacks();
            GameAnalyticManager.Instance.NewGoldBarEvent(
                ResourceFlow.Source, _goldBars, GameAnalyticManager.ResourceItemTypes.Shop, _product.packageName);
            StoreAnalytics.Purchase(_product.productId, _goldBars, _product.packageName);
        }
    }

    private sealed class PackItem : ShopItemModel
    {
        private readonly Shelf _shelf;
        private readonly DataManager.InAppPackage _pack;

        public PackItem(Node self, Shelf shelf, int index, DataManager.InAppPackage pack)
            : base(self, index, shelf.Describe(AmountOf(pack)), $"{pack.Cost}", costsGoldBars: true) =>
            (_shelf, _pack, self.Name) = (shelf, pack, pack.PackageName ?? "");

        /// <summary>
        /// Compared with the local balance when the card is tapped; a balance equal to the cost is
        /// enough.
        /// </summary>
        protected override bool IsAffordable => UserManager.Instance.UserData.goldCoin >= _pack.Cost;

        protected override void Buy()
        {
            var waiting = Wait();
            NetworkController.Instance.PurchasePackage(_pack.PackageName ?? "", (success, _) =>
            {
                waiting.Finish(success);
                if (success)
                {
                    Done();
                }
            });
        }

        /// <summary>
        /// Gives both the amount shown and the amount credited, so the two agree: a cash pack of 5
        /// becomes 5 × 400 = 2000, while a rest pack of 5 stays 5. It is static because the base
        /// constructor's arguments need it before the instance is ready.
        /// </summary>
        private static int AmountOf(DataManager.InAppPackage pack) =>
            pack.ItemType == DataManager.InAppItemType.Cash ? pack.Amount * CashPerUnit : pack.Amount;

        private void Done()
        {
            SoundManager.Play("shop_fly");
            Claim(_shelf.Currency, AmountOf(_pack));
            SoundManager.Play("shop_buy");
            // Lowers the local balance and passes the result to the top menu in one step: 500 gold
            // bars less a cost of 120 shows 380.
            UIManager.Instance.TopMenuController.SetTokenData(UserManager.Instance.UserData.goldCoin -= _pack.Cost);
            GameAnalyticManager.Instance.NewGoldBarEvent(
                ResourceFlow.Sink, _pack.Cost, GameAnalyticManager.ResourceItemTypes.Shop, "Buy " + _pack.ItemType);
        }
    }

    private sealed class AdvertItem : ShopItemModel
    {
        private readonly Shelf _shelf;

        /// <summary>
        /// Needs a shelf with an advert key, which FillData checks before it gets here. The index
        /// of -1 places the card before the first pack and keeps the badge off it.
        /// </summary>
        public AdvertItem(Node self, Shelf shelf) : base(self, -1, shelf.Describe(AmountOf(shelf)), "FREE", costsGoldBars: false)
        {
            (_shelf, self.Name) = (shelf, shelf.AdvertKey!);
            self.GetLabel("Purchase_Panel/Title_Panel/Title_Text").Text = "Confirm Watch";
        }

        /// <summary>
        /// The node is named after the advert key, so tracking is given the product's name instead.
        /// </summary>
        protected override string TrackedName => "Free " + _shelf.ProductName;

        protected override void Buy() => AdsManager.Instance.ShowAds(AdsManager.ADVariants.Rewarded, GetAds);

        private static int AmountOf(Shelf shelf) =>
            DataManager.Instance.InAppItemSettings.AdsPlacementStringData.GetValueOrDefault(shelf.AdvertKey!).Amount;

        /// <summary>
        /// Two gates stand before the credit: the advert has to be watched to the end, and the
        /// server has to accept the claim. The view is reported only after both.
        /// </summary>
        private void GetAds(AdsManager.Status status, string adsNetworkName)
        {
            if (status != AdsManager.Status.Complete)
            {
                return;
            }

            NetworkController.Instance.PurchasePackageByWatchingAds(_shelf.AdvertKey!, (success, _) =>
            {
                if (success)
                {
                    Claim(_shelf.Currency, AmountOf(_shelf));
                    AdsManager.ReportView("StoreInadItem", adsNetworkName);
                }
            });
        }
    }
}
