/*
 * Builds one shop card for a club design and carries its purchase through to wearing it. The
 * constructor fills in the card, fixes whether the manager's level locks it, and wires its
 * buttons. Confirming runs Buy, which draws a waiting popup and asks for the league status; Order
 * then sends the purchase, and OnAnswered takes the result. Each branch after the popup reports to
 * it through FinishWaiting. On success the card is destroyed, the page is told through _sold, and
 * PutOn applies the design.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class StoreEmblemAndJerseyPage
{
    /// <summary>One design on sale. A tap turns it over to its confirm and cancel buttons.</summary>
    public sealed class ShopItem
    {
        private const string ContentRootPath = "StartedResources/Sprites/JerseyEmblemStorePage/{0}";
        private const float ConfettiSeconds = 4;

        private readonly Node _self;
        private readonly IClubDesign _design;
        private readonly Action<ShopItem> _sold;
        private readonly bool _isLocked;

        public ShopItem(Node self, IClubDesign design, Action<ShopItem> sold)
        {
            (_self, _design, _sold) = (self, design, sold);
            var level = User.clubData.ManagerLevel;
            // Reaching the required level is enough: level 7 of 7 is open, while level 5 of 7 is
            // locked and reads "5/7". The result is fixed here, so a level gained later shows only
            // on a newly built card. Draw reads it, so it must be set before that call.
            _isLocked = level < design.ManagerLevelToUnlock;
            self.Name = design.ID;
            self.Require<Picture>().Sprite = Plate(_isLocked ? "JERSEY_PLATE_LOCKED" : "JERSEY_PLATE");
            self.GetLabel("View_Panel/Panel_Bottom/Text_ItemName").ShowLiteral(design.Name ?? "");
            self.GetLabel("View_Panel/Panel_Bottom/Price/Text_Value").Text = design.TokenPrice.ToString();
            self.GetLabel("View_Panel/Panel_Locked/LockInfo/Text_UnlockValue").Text = $"{level}/{design.ManagerLevelToUnlock}";
            self.GetLabel("Purchase_Panel/Text_Question").Text = Texts.Get("design_buy_question", Label.Escape(design.Name));
            self.GetLabel("Purchase_Panel/Price/Text_Value").Text = design.TokenPrice.ToString();
            self.GetChildGameObject("View_Panel/Panel_Locked").SetActive(_isLocked);
            self.GetChildGameObject("View_Panel/PremiumTape").SetActive(design.IsPremium);
            Draw();

            self.Require<Button>().OnClick.AddListener(OnClicked);
            self.GetButton("Purchase_Panel/Buttons_Container/Cancle_Button", () => TurnOver(false));
            self.GetButton("Purchase_Panel/Buttons_Container/Confirm_Button", () =>
            {
                Buy();
                // The card turns back whatever Buy did, including when it returned early for lack
                // of coins.
                TurnOver(false);
            });
        }

        private static UserManager User => UserManager.Instance;

        private static IUIManager Ui => UIManager.Instance;

        private static Sprite? Plate(string name) => Assets.Sprite(string.Format(ContentRootPath, name));

        private static void FinishWaiting(bool success) => Ui.GetPopup<ConfirmationPopup>().Finished(success);

        private void Draw()
        {
            var kind = _design is ClubJerseyData ? "Jersey" : "Emblem";
            var container = _self.GetChildGameObject($"View_Panel/Panel_Main/{kind}_Container");
            container.SetActive(true);
            container.GetPicture("BG_Mask_Image/BgBottom").Sprite = Plate(_isLocked ? "GREY_PLATE_TEXT_LOCKED" : "BLUE_PLATE_TEXT");
            var widget = container.GetChildGameObject($"ItemImage/{kind}");
            // The kind above comes from the same type test as these casts, so the matching
            // template gets the design. A template component that the widget lacks is skipped.
            widget.Get<SetJerseyTemplate>()?.SetShirtPattern(_design as ClubJerseyData);
            widget.Get<SetEmblemTemplate>()?.SetEmblemPattern(_design as ClubEmblemData);

            // The rewards for fame, F001 to F008, wear their rank in stars.
            if (_design.ID is ['F', '0', '0', >= '1' and <= '8' and var rank])
            {
                widget.GetChildGameObject($"Stars_Container/Stars_F0{rank}").SetActive(true);
            }
        }

        private void TurnOver(bool toPurchase) => ShopCard.Turn(_self, toPurchase);

        private void OnClicked()
        {
            if (_isLocked)
            {
                return;
            }

            SoundManager.Play("click");
            TurnOver(true);
            AnalyticsManager.Instance.SetActivity(
                AppsFlyerConstants.IAP_TAP_INAPPITEM, new() { [AppsFlyerConstants.IAP_TAP_INAPPITEM_CONTENTVIEW] = _design.Name ?? "" });
        }

        private void Buy()
        {
            // A balance equal to the price is enough. With too few coins nothing is sent and no
            // popup appears.
            if (User.userData.goldCoin < _design.TokenPrice)
            {
                return;
            }

            // The popup has to be drawn before the request, because FinishWaiting looks it up to
            // report the outcome.
            Ui.DrawPopup<ConfirmationPopup>();
            AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.INITIATED_CHECKOUT, []);
            CacheManager.Instance.GetCachedLeagueData(Order, onFailed: () => FinishWaiting(false));
        }

        private void Order(LeagueStatusModel league)
        {
            // While a league is starting, the purchase is turned down before any buy request goes
            // out.
            if (league.CurrentStatus == LeagueStatus.LeagueStarting)
            {
                FinishWaiting(false);
            }
            else if (_design is ClubJerseyData jersey)
            {
                ClubJerseyHelper.BuyJersey(jersey, OnAnswered);
            }
            else
            {
                // Whatever is not a jersey must be an emblem here, as in Draw; another kind of
                // design would fail the cast.
                ClubEmblemHelper.BuyEmblem((ClubEmblemData)_design, OnAnswered);
            }
        }

        private void OnAnswered(bool success)
        {
            FinishWaiting(success);
            // A failed purchase leaves the card in place, so the user can try again.
            if (!success)
            {
                return;
            }

            SoundManager.Play("shop_buy");
            Ui.TopMenuController.SetTokenData(User.userData.goldCoin);
            Template.Load("VFX/Confetti_6").Spawn(Ui.Canvas).Destroy(ConfettiSeconds);
            _self.Destroy();
            // The page drops the card from its list only after the node is destroyed. PutOn still
            // works afterwards, since it needs only the design and the user's data.
            _sold(this);
            PutOn();
        }

        private void PutOn()
        {
            if (_design is ClubEmblemData emblem)
            {
                // An emblem is changed through a request, so the squad step waits for its success.
                // The jersey branch has no such wait and also redraws the top menu's jersey.
                ClubEmblemHelper.UpdateCurrentEmblem(emblem, changed =>
                {
                    if (changed)
                    {
                        User.SquadManager.ReverseChange();
                    }
                });
            }
            else
            {
                User.SquadManager.ReverseChange();
                Ui.TopMenuController.SetJersey(User.clubData);
            }
        }
    }
}
