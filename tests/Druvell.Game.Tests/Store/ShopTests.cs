/*
 * Takes purchases, adverts, gifts and codes through the shop and checks that client, server and
 * top bar agree, also after a restart. Money purchases go from InAppPurchasesManager to the
 * payment sheet and then to the server, which books the grant. Tests either tap through the pages
 * with Buy or call PurchaseProduct directly when they need its callback or an interrupted payment.
 * Restarting is the usual proof that something was booked and not merely shown.
 */
using static Quorvane.Druvell.InAppPurchasesManager;
using Bundle = Quorvane.Druvell.LocalServer.Bundle;

namespace Quorvane.Druvell.Tests;

public sealed class ShopTests : GameTest
{
    private const string SmallGold = "com.quorvane.morvaunt.goldbar.25";

    private static UserData User => UserManager.Instance.UserData;

    private static (decimal Cash, int Gold, int Health, int Morale, int Rests) Wallet =>
        (User.money, User.goldCoin, User.healthPacks, User.moralePacks, User.recoveryPacks);

    [Fact]
    public void WhatIsBoughtForMoneyGoldOrAnAdvertIsStillInTheTopBarAfterARestart()
    {
        Game.SignIn();
        var start = Game.AgreedWallet();
        StoreScenarios.OpenShop(Game, StoreType.GoldBars);
        // The cancelled attempt comes first to show that it neither changes the wallet nor uses up
        // the doubling: the payment after it still brings 50.
        Buy("25 Gold Bars", "Sheet/Cancel");
        Assert.Equal(start, Game.AgreedWallet());
        Buy("25 Gold Bars", "Sheet/Pay");
        Buy("25 Gold Bars", "Sheet/Pay");
        Game.Tap("Cash");
        Buy("Cash1");
        Game.Tap("Health");
        Buy("HealthPack1");
        Buy("IAPPopup_HealthPack");
        Game.Wait(6);
        // The first 25 gold bars are doubled to 50 and the second are not. 10 and 8 are the gold
        // spent, 800 is the cash bought, and the two health purchases bring 5 and 2. Gold
        // therefore rises by 50 + 25 - 10 - 8 = 57.
        var bought = start with { Cash = start.Cash + 800, Tokens = start.Tokens + 50 + 25 - 10 - 8, HealthPacks = start.HealthPacks + 5 + 2 };
        Assert.Equal(bought, Game.AgreedWallet());

        Game.Tap("CloseButton");
        Game.Wait(1);
        Assert.IsType<HomePage>(Game.CurrentPage);
        Game.Tap("Hourly reward");
        Game.Tap("Watch Ad");
        Game.Wait(7);
        var reward = DataManager.Instance.HourlyAdsReward!;
        var wallet = Game.AgreedWallet();
        // The reward is read from the data and added to the earlier wallet, so the sum holds
        // whatever the hourly reward contains.
        Assert.Equal(bought + new Bundle((int)reward.Cash, reward.Tokens, reward.RestPack, reward.HealthPack, reward.MoralePack), wallet);

        var topBar = TopBar();
        Game.Restart();
        Assert.Equal(topBar, TopBar());
        Assert.Equal(wallet, Game.AgreedWallet());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaymentCutShortIsGrantedOnceAtTheNextStart(bool serverHadGranted)
    {
        Game.SignIn();
        var gold = User.goldCoin;
        Instance.PurchaseProduct(SmallGold, (_, _) => { });
        Game.Frames(2);

        // Not a tap, whose frames would let the game hear of the payment.
        Game.Find("Sheet/Pay").Require<Button>().OnClick.Invoke();
        if (serverHadGranted)
        {
            var order = Instance.GetProductById(SmallGold)!.Order;
            // The purchase is reported by hand, and disposing of the manager keeps it from
            // handling the order any further. The server has then granted the gold bars while the
            // order is still open in the store.
            NetworkController.Instance.ReportPurchase(ReportPurchaseRequestObject.GoldBars, SmallGold, Stores.Current, order, null);
            Instance.Dispose();
            Game.Settle();
        }

        // The first start has to finish the order and the second must find nothing left. In both
        // cases the gold is 50 above the beginning, so a repeated grant would show as 75 or more.
        for (var start = 0; start < 2; start++)
        {
            Game.Restart();
            Game.Wait(1);
            Assert.Equal(gold + 50, User.goldCoin);
            Assert.Null(Instance.GetProductById(SmallGold)!.Order);
        }
    }

    [Fact]
    public void ABuyerIsNotDisturbedByPriceLookUpsOrASecondBuyer()
    {
        Game.SignIn();
        List<string> heard = [];
        Instance.PurchaseProduct("unknown", (status, _) => heard.Add($"none {status}"));
        Instance.PurchaseProduct(SmallGold, (status, _) => heard.Add($"first {status}"));
        Instance.PurchaseProduct(SmallGold, (status, _) => heard.Add($"second {status}"));
        // The price is asked for while the sheet is open, and must not end or replace the purchase
        // under way.
        Assert.Equal("$0.99", Instance.GetProductPrice(SmallGold));
        Game.Tap("Sheet/Pay");
        Game.Wait(1);
        // The two refusals are heard at once, while the first buyer hears only after paying. The
        // second request ends with Purchasing and does not take over the first one's callback.
        Assert.Equal(["none ProductNotAvailable", "second Purchasing", "first Complete"], heard);
    }

    [Fact]
    public void AnOfferBringsItsSuppliesDesignsAndPlayer()
    {
        Game.SignIn();
        var (gold, players) = (User.goldCoin, UserManager.Instance.SquadData.Players.Count);
        StoreScenarios.OpenOffer(Game, SpecialPackModel.SuperStarPackName);
        Game.Tap("BUY ($14.99)");
        Game.Tap("Sheet/Pay");
        Game.Wait(4);

        var wallet = Wallet;
        Assert.Equal(gold + 1200, wallet.Gold);
        Assert.Equal(players + 1, UserManager.Instance.SquadData.Players.Count);
        Assert.Equal("P01", UserManager.Instance.ClubData.ActiveEmblemID);
        Game.Restart();
        // The wallet and the emblem are compared again because the restart reads them from the
        // server, which shows that the offer was booked there.
        Assert.Equal(wallet, Wallet);
        Assert.Equal("P01", UserManager.Instance.ClubData.ActiveEmblemID);
    }

    [Fact]
    public void AnOfferWithAPlayerIsNotSoldToAFullSquad()
    {
        Game.SignIn();
        // The limit is lowered to the number of players already in the squad, which makes it full
        // without adding any.
        DataManager.Instance.GameSettings = DataManager.Instance.GameSettings with { MaxPlayerInSquad = UserManager.Instance.SquadData.Players.Count };
        StoreScenarios.OpenOffer(Game, SpecialPackModel.SuperStarPackName);
        Assert.True(Game.Sees("Please free up your reserves first"));
        Assert.False(Game.Sees("BUY ($14.99)"));
    }

    [Fact]
    public void TheHourlyRewardAndTheSponsorsGiftCreditWhatTheServerBooks()
    {
        Game.SignIn();
        var start = Wallet;
        Game.Tap("Hourly reward");
        Game.Tap("Watch Ad");
        Game.Wait(7);
        var afterAdvert = Wallet;
        Assert.NotEqual(start, afterAdvert);

        // The badge is looked up before the shop opens and the same node is read again after the
        // gift is taken, so it has to be cleared while another page is in front.
        var shopBadge = Game.Find("RightMenuArea/ShopButton/Notification");
        Assert.True(shopBadge.ActiveSelf);
        StoreScenarios.OpenShop(Game, StoreType.Deals);
        Game.Tap("RewardPoster");
        Game.Tap("Get");
        Game.Wait(4);
        var afterGift = Wallet;
        Assert.NotEqual(afterAdvert, afterGift);
        Assert.False(shopBadge.ActiveSelf, "the shop still says that a gift waits");
        Game.Restart();
        Assert.Equal(afterGift, Wallet);
    }

    [Fact]
    public void TheShopOpensWithoutItsCatalogue()
    {
        Game.SignIn();
        // The failure has no count, and the shop must still open and describe its items.
        Game.Server.Fail("GetStoreProducts");
        StoreScenarios.OpenShop(Game, StoreType.Deals);
        Game.Tap("ItemRest");
        Assert.True(Game.Sees("15 Rest Packs"));
    }

    [Fact]
    public void TheTabsLeadToTheEmblemShopAndBack()
    {
        Game.SignIn();
        StoreScenarios.OpenShop(Game, StoreType.Deals);
        Game.Tap("Emblems");
        Game.Wait(1);
        Assert.IsType<StoreEmblemAndJerseyPage>(Game.CurrentPage);
        Game.Tap("Cash");
        Game.Tap("Cash1");
        Assert.True(Game.Sees("Confirm Purchase"));
    }

    [Fact]
    public void ACodePaysOnceAndARefusedCodeIsNeitherAnErrorNorAClaimWhileAFailedRequestIsAnError()
    {
        Game.SignIn();
        var gold = User.goldCoin;
        Game.Draw<RedeemCodePopup>();
        StoreScenarios.Redeem(Game, "welcome");
        Assert.Single(RewardClaims());
        Game.Tap("get it!");
        // "WELCOME" is the code just used, in capitals, and must not pay a second time. Either
        // refusal is an ordinary answer, so no error may be logged.
        foreach (var code in new[] { "WELCOME", "nonsense" })
        {
            StoreScenarios.Redeem(Game, code);
            Assert.True(Game.Sees("Not a valid code!"));
            Assert.Empty(Game.TakeErrors());
            Game.Tap("try again");
        }

        // A request that the server could not answer is a fault, though it claims nothing either.
        Game.Server.Fail("ClaimRedeemCode", times: 1);
        StoreScenarios.Redeem(Game, "HOWZAT");
        Assert.True(Game.Sees("Not a valid code!"));
        Assert.Equal(["Failed to get code reward from backend."], Game.TakeErrors().Select(error => error.Message));

        // There is still one claim and one payment of 25 after four attempts, so neither the
        // refusals nor the failed request counted.
        Assert.Single(RewardClaims());
        Assert.Equal(gold + 25, User.goldCoin);
    }

    [Fact]
    public void ACodesRewardClosedWithoutTakingItIsInTheTopBarAllTheSame()
    {
        Scenario.Named("RedeemCodeReward").Open(Game);
        Game.Tap("RedeemCodePopup/Content/Button_Close");
        Game.Wait(2);

        // The reward was closed without being taken. It must still have been added to the client's
        // holdings and drawn in the top bar, and not only booked on the server.
        Assert.Equal(Game.HoldingsOnServer(), Game.HoldingsOnClient());
        Assert.Equal(Game.WalletOnServer(), Game.WalletOnScreen());
    }

    private LogEntry[] RewardClaims() => [.. Game.LogEntries.Where(entry => entry.Message.StartsWith("Attribution: af_rewards_claimed"))];

    private string[] TopBar() =>
        [.. new[] { "Token", "Money", "Health", "Morale", "Rest" }.Select(counter => Game.TextOf($"TopMenu/RightGroup/{counter}Button/Value"))];

    /// <summary>
    /// Taps a product and confirms it. The answer names the button on the payment sheet and is left
    /// out for purchases with gold or an advert, which open no sheet.
    /// </summary>
    private void Buy(string product, string? answer = null)
    {
        Game.Tap(product);
        Game.Tap("Confirm_Button");
        if (answer is not null)
        {
            Game.Tap(answer);
        }

        Game.Wait(1.5f);
    }
}
