/*
 * Plays through the player details, transfer and squad list pages as a user would, tapping nodes
 * by name and comparing the screen with the client's user data. The page tests start at SignIn,
 * which prepares the career, and then open a page directly or through PlayerScenarios.OpenDetails.
 * Results can come later than the tap, so the tests wait for a text, a page, a popup or the money
 * to change before they assert. Refusals are arranged with Game.Server.Fail ahead of the tap that
 * sends the request. The closing theory calls the sale arithmetic directly.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

public class PlayerDetailsTests : GameTest
{
    private const string Rows = "ContentRowList/Values";

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Turns a lookup into a flag, so that several panels can be compared in one tuple and a
    /// failure prints them together.
    /// </summary>
    private static bool IsShown(string path) => Scenes.Find(path) is not null;

    [Fact]
    public void ARenewalCostsItsPriceAddsYearsAndListsEveryoneOnce()
    {
        SignIn();
        // Read before the renewal, because the same property holds the reduced amount afterwards.
        var cash = User.userData.money;
        var player = PlayerScenarios.OpenDetails(Game, player => player.IsPreWaning());

        Game.Tap("Renew_Button");
        Game.WaitFor($"Spend {player.ContractRenewCost.FormatNumberToMillions()} to renew the contract");
        Game.Tap("Button_Ok");
        Game.WaitFor("Success!");
        Game.Tap("Button_Ok");
        // The success popup has to be gone before the page beneath it is read and tapped.
        Game.WaitUntil(() => !UIManager.Instance.IsAnyPopupOpen());

        Assert.Equal(cash - player.ContractRenewCost, User.userData.money);
        Assert.Equal(User.userData.money.FormatNumberToMillions(), Game.TextOf("MoneyButton/Value"));
        // A renewed contract swaps the selling controls: the button in the sign panel appears and
        // the separate sell panel goes. The refused renewal below expects the reverse.
        Assert.Equal((true, false), (IsShown("PlayerSignPanel/Sell_Button"), IsShown("PlayerSellPanel")));
        Assert.False(Game.CanTap("Renew_Button"));
        Game.Tap("CloseButton");
        Game.Wait(1);
        // Comparing the row count with the squad catches a renewed player who is added to the list
        // a second time instead of replacing his old entry.
        Assert.Equal(User.SquadData.Players.Count, Game.Find(Rows).ChildCount);
    }

    [Fact]
    public void ARenewalFromTheLineUpLeavesItShowingTheSquadThatWasReloaded()
    {
        SignIn();
        Game.Open<TeamLineUpPage>();
        var copy = User.SquadManager.ManipulateSquadData;
        var substitute = copy.LineUp.First(unit => unit.Role == SquadRole.Substitute1).PlayerID;
        // Swaps a substitute with the first player of the line-up and leaves the swap unsaved,
        // which gives the reload something to discard.
        Game.Drag(Figure(substitute).Box.WorldRect.Centre, Figure(copy.LineUp[0].PlayerID).Box.WorldRect.Centre);
        Assert.Equal("PlayersOnField", Figure(substitute).Parent!.Name);

        // Opens the details from the pitch figure, so that closing them returns to the line-up
        // page and not to the list.
        Game.Tap(Figure(copy.Players.First(player => player.IsPreWaning()).ID).Box.WorldRect.Centre);
        Game.WaitUntil(() => Game.CurrentPage is PlayerDetailsPage);
        Game.Tap("Renew_Button");
        Game.Tap("Button_Ok");
        Game.WaitFor("Success!");
        Game.Tap("Button_Ok");
        Game.Settle();
        Game.Tap("CloseButton");
        Game.WaitUntil(() => Game.CurrentPage is TeamLineUpPage);

        // Figure looks the player up again, so this reads the rebuilt page: the substitute is back
        // on the bench, and with the edit gone there is nothing to save.
        Assert.Contains("/Subs/", Figure(substitute).Path);
        Assert.False(Game.Find("SaveButton").Require<Button>().Interactable);
    }

    [Fact]
    public void ARefusedRenewalSaysSoAndChangesNothing()
    {
        SignIn();
        var cash = User.userData.money;
        PlayerScenarios.OpenDetails(Game, player => player.IsPreWaning());
        Game.Server.Fail("ExtendPlayerContract");

        Game.Tap("Renew_Button");
        Game.Tap("Button_Ok");
        // Checked before the wait, so a success message shown too early, ahead of the server's
        // refusal, fails here.
        Assert.False(Game.Sees("Success!"));
        Game.WaitFor("could not be renewed");

        Assert.Equal(cash, User.userData.money);
        Assert.Equal((false, true, true), (IsShown("PlayerSignPanel/Sell_Button"), IsShown("PlayerSellPanel"), IsShown("Renew_Button")));
    }

    [Fact]
    public void WithoutTheMoneyAContractCannotBeRenewed()
    {
        // SignIn runs this edit after the Worn setup, so the contract is still due for renewal and
        // money is the missing condition.
        SignIn(career => career.User.Cash = 0);
        PlayerScenarios.OpenDetails(Game, player => player.IsPreWaning());

        Assert.False(Game.Find("Renew_Button").Require<Button>().Interactable);
    }

    [Fact]
    public void AReserveIsSoldForHisPriceButAStarterIsNot()
    {
        SignIn();
        var (cash, size) = (User.userData.money, User.SquadData.Players.Count);
        Game.Open<TeamPlayersPage>();
        // The first row belongs to a player outside the reserves, so selling him must end in the
        // warning and not in a sale.
        Game.Tap(Game.Find(Rows).Child(0));
        Game.Tap("Sell");
        Game.WaitFor("Move the player to reserves first!");
        // Two things are open at this point, the warning popup and the details page, and they are
        // closed in that order.
        Game.Tap("Button_Close");
        Game.Tap("CloseButton");
        Game.Wait(1);

        // "RES" is the text that marks a reserve, the group from which a sale is accepted.
        var reserve = PlayerScenarios.OpenDetails(Game, player => player.GetBattingOrderOrRule() == "RES");
        Game.Tap("Sell");
        // The credited money is the sign that the sale has been answered; page and list are
        // checked after it.
        Game.WaitUntil(() => User.userData.money != cash);

        Assert.Equal(cash + reserve.SellingPrice, User.userData.money);
        Assert.IsType<TeamPlayersPage>(Game.CurrentPage);
        Assert.Equal(size - 1, Game.Find(Rows).ChildCount);
        // Edit is used here to read: the callback compares the server's own cash with the
        // client's, so a sum that was only guessed on the client would fail.
        Game.Server.Edit(career => Assert.Equal(career.User.Cash, User.userData.money));
    }

    [Fact]
    public void ARefusedPurchaseLeavesThePageTheListAndTheWallet()
    {
        SignIn();
        var cash = User.userData.money;
        var player = new PlayerData { ID = Guid.NewGuid(), MarketValue = 100 };
        // The market holds this one player, so a count of 1 at the end means that the refusal did
        // not take him off the list.
        var market = new Transfers { RegularPlayers = [player] };
        Game.Open<PlayerTransferDetailsPage>(new object[] { Guid.Empty, player, market, PlayerDetailPageType.Transfer });
        Game.Server.Fail("BuyRegularTransferPlayer");

        Game.Tap("Sign_Button");
        // The popup must be up straight after the tap, while the request is pending. Its
        // disappearance then shows that the refusal has been handled.
        Assert.True(UIManager.Instance.IsAnyPopupOpen());
        Game.WaitUntil(() => !UIManager.Instance.IsAnyPopupOpen());

        Assert.IsType<PlayerTransferDetailsPage>(Game.CurrentPage);
        Assert.Equal((cash, 1), (User.userData.money, market.RegularPlayers.Count));
    }

    [Fact]
    public void ABarShowsItsWholePercentAndTheSpecialityIconOrNAAndTheNextPlayerOpensOnTheOverview()
    {
        SignIn();
        // Has no speciality, which is what leads to the N/A text and the hidden icon below.
        var plain = new PlayerData { ID = Guid.NewGuid(), Condition = 53, Morale = 59 };
        Game.Open<PlayerDetailsPage>(new object?[] { Guid.Empty, plain, null, PlayerDetailPageType.TeamPlayers });

        // 53 / 100 * 100 is 52.999996 in single precision, and 59 comes back as 58.999996: both would lose a point.
        Assert.Equal("53%", Game.TextOf("RestPanel/Image_ProgressBackground/Text_ProgressCount"));
        Assert.Equal("59%", Game.TextOf("MoralesPanel/Image_ProgressBackground/Text_ProgressCount"));
        Assert.Equal("N/A", Game.TextOf("PlayersDetailsPanel/Spec"));
        Assert.False(Game.Find("PlayersDetailsPanel/Spec").At("Spec_Image").ActiveSelf);
        // Leaves the page on another tab when it closes, so that the next player proves the page
        // goes back to the overview.
        Game.Tap("SKILLS");
        Assert.False(Game.Find("FrameContainer/Content").At("PlayerOverviewPanel").ActiveSelf);
        Game.Tap("CloseButton");
        Game.Wait(1);

        // Picked by HasSpeciality alone, whatever the variable's name suggests.
        var keeper = PlayerScenarios.OpenDetails(Game, player => player.HasSpeciality);
        Assert.True(Game.Find("PlayersDetailsPanel/Spec").At("Spec_Image").ActiveSelf);
        Assert.NotEqual("N/A", Game.TextOf("PlayersDetailsPanel/Spec"));
        Assert.True(Game.Find("PlayerOverviewPanel").ActiveSelf);
        Assert.False(Game.Find("FrameContainer/Content").At("PlayerSkillsPanel").ActiveSelf);
        Assert.Equal($"{keeper.FirstName} {keeper.LastName} ({keeper.Age})", Game.TextOf("PlayerName_Text"));
    }

    [Fact]
    public void ATutorialSigningAnsweredAfterThePageMovedOnTakesThePlayerWhoWasSigned()
    {
        SignIn();
        Game.Open<TransferPage>();
        Transfers market = null!;
        // The next line uses the list at once, so this relies on the callback running before the
        // call returns, which is why the transfer page is opened first.
        CacheManager.Instance.GetCachedTransfer((transfers, _) => market = transfers);
        var (signed, other) = (market.RegularPlayers[0], market.RegularPlayers[1]);
        Game.Open<PlayerTransferDetailsPage>(new object[] { Guid.Empty, signed, market, PlayerDetailPageType.Transfer });
        // Must come before BuyPlayer, because the running tutorial decides that no waiting popup
        // is shown.
        TutorialManager.Instance.StartTutorial(TutorialType.Transfers);
        var page = UIManager.Instance.GetPage<PlayerTransferDetailsPage>();

        // The tutorial's signing puts up no waiting popup, so the page can show someone else before the server answers.
        page.BuyPlayer();
        // Puts another player on the page before Settle lets the reply through. Code that read the
        // page's current player at that moment would remove the wrong one from the market.
        page.Show(true, new object[] { Guid.Empty, other, market, PlayerDetailPageType.Transfer });
        Game.Settle();

        Assert.DoesNotContain(signed, market.RegularPlayers);
        Assert.Contains(other, market.RegularPlayers);
        Assert.True(User.SquadData.IsInSquad(signed.ID));
    }

    [Fact]
    public void EachBarIsRefilledWithThePacksOnItsButton()
    {
        SignIn();
        // Keeps the ID and not the object, so the last assertion looks the player up in the squad
        // as it stands after the refills.
        var id = PlayerScenarios.OpenDetails(Game, player => player.IsPlayerInjured).ID;

        foreach (var bar in new[] { "RestPanel", "MoralesPanel", "HealthPanel" })
        {
            Game.Tap($"{bar}/Button_Full");
            Game.Settle();
            Assert.Equal("100%", Game.TextOf($"{bar}/Image_ProgressBackground/Text_ProgressCount"));
            Assert.Equal("IS FULL", Game.TextOf($"{bar}/Button_Full/Text_Title"));
        }

        // What is left of the three kinds of pack. The figures depend on the starting stock and on
        // what the Worn setup made each bar cost.
        Assert.Equal((39, 38, 7), (User.userData.recoveryPacks, User.userData.moralePacks, User.userData.healthPacks));
        Assert.False(User.SquadData.GetPlayerData(id)!.IsPlayerInjured);
    }

    [Fact]
    public void WithoutPacksTheStoreOpensAndNobodyIsRested()
    {
        SignIn(career => career.User.RestPacks = 0);
        var player = PlayerScenarios.OpenDetails(Game, player => player.Condition < 100);

        Game.Tap("RestPanel/Button_Full");

        // Read right after the tap, before any waiting: running out of packs must not leave the
        // manager busy.
        Assert.False(TrainingManager.Instance.IsBusy);
        Game.WaitUntil(() => Game.CurrentPage is StoreResourcesPage);
        Assert.True(player.Condition < 100);
    }

    [Fact]
    public void ThePlayersPageSwitchesItsColumnsAndReopensOnTheGeneralOnes()
    {
        SignIn();
        Game.Open<TeamPlayersPage>();
        // The first tap is on the current heading and the second on the column set to change to.
        Game.Tap("General");
        Game.Tap("Contract");
        Game.WaitFor("wage");
        Assert.False(Game.Sees("%"));

        Game.Tap(Game.Find(Rows).Child(0));
        Game.Tap("SKILLS");
        Game.WaitFor("Dexterity");
        Game.Tap("CloseButton");

        // Condition is a general column, so its return shows that the Contract choice did not
        // outlast the visit to a player.
        Game.WaitFor("cnd");
        Assert.Equal("General", Game.TextOf("SubTitle/Label"));
    }

    /// <summary>
    /// Resolves the ID in the current working copy on every call, so it still finds the right node
    /// after a reload. Figures are named by first and last name with no space between.
    /// </summary>
    private Node Figure(Guid id) =>
        Game.Find(User.SquadManager.ManipulateSquadData.GetPlayerData(id) is { } player ? player.FirstName + player.LastName : "");

    /// <summary>
    /// Applies the Worn setup first and the caller's edit second, so an edit such as RestPacks = 0
    /// has the last word.
    /// </summary>
    private void SignIn(Action<Career>? more = null) => Game.SignIn(career =>
    {
        PlayerScenarios.Worn(career);
        more?.Invoke(career);
    });

    /// <summary>
    /// Proceeds are the new cash less the old: 150 - 100 = 50. A reply without a Cash entry gives 0
    /// and not -100, and the Token entry is present in both cases to show that it is ignored.
    /// </summary>
    [Theory]
    [InlineData(150, 50)]
    [InlineData(null, 0)]
    public void ASaleCreditsWhatTheWalletGainedAndNothingWhenTheReplyCarriesNoCash(int? after, int proceeds)
    {
        var wallet = after is { } cash ? new Dictionary<string, decimal> { ["Cash"] = cash, ["Token"] = 7 } : new() { ["Token"] = 7 };
        Assert.Equal(proceeds, BasePlayerDetailsPage.SaleProceeds(wallet, 100));
    }
}
