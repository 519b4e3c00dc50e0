/*
 * Handles buying, selling and renewing the player on show. BuyPlayer and SellPlayer each send a
 * request through NetworkController and finish in its reply handler, which hands the outcome to a
 * ConfirmationPopup if one was drawn. The delegate given to that popup does the follow-up: Close
 * leaves the page after a purchase, SellPay pays out the cash of a sale. Both deals set
 * _forceUpdateAfterBuy on success, which the page's close handler passes on to the page it returns
 * to.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// Buying, selling and renewing the player on show.
public abstract partial class BasePlayerDetailsPage
{
    private readonly ITutorialManager _tutorialManager = TutorialManager.Instance;
    private readonly Template _buyPlayerConfetti = Template.Load("VFX/Confetti_6");
    private Node? _instantiatedBuyPlayerConfetti;

    private bool IsTransferTutorial => _tutorialManager.CurrentTutorialType == TutorialType.Transfers;

    public void BuyPlayer()
    {
        if (User.squadData.IsFull)
        {
            UiManager.DrawPopup<NullNotificationPopup>(new object[] { "warning", Texts.Get("no_space_squad") }, setMainPriority: true);
            return;
        }

        // The tutorial's purchase has no popup to hold the page, which may show someone else by the time of the reply.
        var (player, market) = (_currentPlayer, _currentData);
        // Without a market the comparison gives false, so the player goes down a regular route.
        // Premium is tested before the tutorial, so a premium player is bought as premium even
        // while the tutorial runs.
        var isPremium = market?.PremiumPlayers.Contains(player) == true;
        var isTutorialBuy = !isPremium && IsTransferTutorial;
        var waiting = isTutorialBuy ? null : DrawWaitingPopup(new Action<bool>(Close));
        if (isPremium)
        {
            NetworkController.Instance.BuyPremiumTransferPlayer(player.ID, OnReply);
        }
        else if (isTutorialBuy)
        {
            NetworkController.Instance.BuyRegularTransferPlayerForTutorial(player.ID, OnReply);
            _tutorialManager.TargetClicked();
        }
        else
        {
            NetworkController.Instance.BuyRegularTransferPlayer(player.ID, OnReply);
        }

        void OnReply(bool success, JObject reply)
        {
            // The reply is read only when the call itself succeeded; a purchase counts only if
            // both flags are true.
            var isBought = success && NetworkResponseHelper.GetData<bool>(NetworkKeys.success, reply);
            waiting?.Finished(isBought);
            if (isBought)
            {
                BuyRegularPlayerCallback(player, market, isPremium, isTutorialBuy);
            }
        }
    }

    public void SellPlayer()
    {
        if (_currentPlayer.GetBattingOrderOrRule() != "RES")
        {
            UiManager.DrawPopup<NullNotificationPopup>(new object[] { "sell player", "Move the player to reserves first!" });
            return;
        }

        var waiting = DrawWaitingPopup(new Action<bool, object>(SellPay));
        NetworkController.Instance.SellPlayer(_currentPlayer.ID, (success, reply) =>
        {
            if (!success || !NetworkResponseHelper.GetData<bool>("IsSuccess", reply))
            {
                // The amount must be boxed as a decimal, because SellPay unboxes it with a decimal
                // cast, which throws for an int.
                waiting.Finished(false, 0m);
                return;
            }

            var wallet = NetworkResponseHelper.GetData<Dictionary<string, decimal>>(NetworkKeys.currentInAppItem, reply);
            // The popup gets the gain, not the new balance: with 1500 Cash in the reply and 1200
            // held, 300 is passed on.
            waiting.Finished(true, SaleProceeds(wallet, User.userData.money));
            User.SquadData = NetworkResponseHelper.GetData<SquadData>(NetworkKeys.squadData, reply) ?? User.SquadData;
            _forceUpdateAfterBuy = true;
            // SellPay only pays out, so the sale closes the page here, after the flag is set for
            // OnCloseButtonClicked to read.
            OnCloseButtonClicked();
        });
    }

    /// <summary>
    /// What a sale brought in: the reply wallet's cash less the cash before it. A wallet without cash brought nothing, rather
    /// than taking the whole balance away.
    /// </summary>
    public static decimal SaleProceeds(Dictionary<string, decimal>? wallet, decimal cashBefore) =>
        wallet is not null && wallet.TryGetValue("Cash", out var cash) ? cash - cashBefore : 0;

    public void RenewPlayer()
    {
        // The popup is drawn without arguments, so cost and id are stored before it opens.
        DataManager.Instance.RenewContractCost = _currentPlayer.ContractRenewCost;
        DataManager.Instance.RenewPlayerId = _currentPlayer.ID;
        UiManager.DrawPopup<RenewContractPopup>(setMainPriority: true);
    }

    /// <summary>
    /// Serves premium and regular purchases alike, and works on the player and market captured at
    /// the click rather than on the current fields.
    /// </summary>
    private void BuyRegularPlayerCallback(PlayerData player, Transfers? market, bool isPremiumPlayer, bool isTutorialBuy)
    {
        Signing.Complete(player, market, isPremiumPlayer, isFree: isTutorialBuy);
        _forceUpdateAfterBuy = true;
        _instantiatedBuyPlayerConfetti = _buyPlayerConfetti.Spawn(UiManager.Canvas);
    }

    /// <summary>
    /// Takes a plain Delegate because a purchase passes an Action&lt;bool&gt; and a sale an
    /// Action&lt;bool, object&gt;.
    /// </summary>
    private ConfirmationPopup DrawWaitingPopup(Delegate onClosed)
    {
        UiManager.DrawPopup<ConfirmationPopup>(new object[] { onClosed });
        return UiManager.GetPopup<ConfirmationPopup>();
    }

    private void SellPay(bool success, object data)
    {
        if (success)
        {
            User.ClaimReward(eCurrencies.Cash, (decimal)data, UiManager.Canvas);
        }
    }

    private void Close(bool success)
    {
        if (success)
        {
            OnCloseButtonClicked();
        }
    }
}
