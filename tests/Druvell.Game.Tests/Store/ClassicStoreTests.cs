/*
 * Plays through the classic shell's shop, from a tap on a pack over the payment sheet to the
 * server's grant, and checks the offer tags, adverts and countdowns that lead to it. The purchase
 * tests share one path: sign in, take a baseline, tap and pay, wait, close the message, then
 * compare. ClassicWallet.Agreed supplies the figures, since it returns the server's wallet after
 * matching it with the client's, and AssertTopBarShows then matches the client with the screen.
 * The rules for countdown texts and pack names stand in a second class, which calls them without a
 * running game.
 */
namespace Quorvane.Druvell.Tests;

public sealed class ClassicStoreTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so that after RestartClassic it reads the user data the manager then
    /// holds and not an object kept from before.
    /// </summary>
    private static UserData User => UserManager.Instance.userData;

    /// <summary>
    /// The amount is the number that ends a gold-bar or token id: goldbar.80 gives 80 and
    /// token.1031 gives 1031. An id of the Token kind with no number there gives 0 instead of
    /// failing, and so do the packs, whose own digits, as in weekendpack.1.tier2, are not an
    /// amount.
    /// </summary>
    [Theory]
    [InlineData("com.quorvane.morvaunt.goldbar.80", SpecialPackType.Token, 80)]
    [InlineData("com.quorvane.morvaunt.goldbar.welcomepack.x", SpecialPackType.Token, 0)]
    [InlineData("com.quorvane.morvaunt.token.1031", SpecialPackType.Token, 1031)]
    [InlineData("com.quorvane.morvaunt.welcomepack.tier2", SpecialPackType.StarterPack, 0)]
    [InlineData("com.quorvane.morvaunt.weekendpack.1.tier2", SpecialPackType.EventPack, 0)]
    public void AProductIdSaysItsKindAndItsGoldBars(string sku, SpecialPackType kind, int goldBars)
    {
        Assert.Equal(kind, Purchaser.GetSpecialPackTypeFromSku(sku));
        Assert.Equal(goldBars, Purchaser.GetTokenAmountFromSku(sku));
    }

    [Fact]
    public void GoldBarsAndAnItemPackBoughtInTheClassicShellShowTheServersWallet()
    {
        Game.SignInClassic();
        var start = ClassicWallet.Agreed(Game);

        Game.Tap("TokenButton");
        Assert.True(Game.Sees("$2.99"));
        Game.Tap("Pack80");
        Game.Tap("Sheet/Pay");
        Game.Wait(1);
        // The server doubles a first purchase: the message tells of all 160, which fly as 20 icons.
        Assert.True(Game.Sees("160 gold bars have been added to your club."));
        Game.Tap("MessagePopup/Overlay/Panel/Ok");

        var flight = Classic.UIManager.inst!.FloatFly;
        // The flight is caught while it plays, because the icon kind and count have to be those of
        // this purchase and the longer wait below lets it run out.
        Game.WaitUntil(() => flight.isPlay);
        Assert.Equal((Classic.UIManager.IconType.Token, 20), (flight.iconType, flight.flyingAmount));
        Game.Wait(4);
        Assert.False(Classic.UIManager.inst!.IsPopupActive(TokenPackPopup.PopupName));
        var afterGold = ClassicWallet.Agreed(Game);
        Assert.Equal(start.Tokens + 160, afterGold.Tokens);
        ClassicWallet.AssertTopBarShows();

        Game.Tap("RestButton");
        Game.Tap("RestPage/Cards/Card2");
        Game.Wait(0.5f);
        Game.Tap("RestPage/Cards/Card2/Back/Confirm");
        Game.Wait(4);
        Assert.False(Classic.UIManager.inst!.IsPopupActive(ItemPackPopup.PopupName));
        var afterPack = ClassicWallet.Agreed(Game);
        // The rest card costs 20 gold bars and brings 45 rest packs. The gold is measured from the
        // wallet after the first purchase, so the 160 bars bought before do not enter the sum.
        Assert.Equal((afterGold.Tokens - 20, afterGold.RestPacks + 45), (afterPack.Tokens, afterPack.RestPacks));
        ClassicWallet.AssertTopBarShows();
        Assert.False(Purchaser.Instance!.IsPurchaseOrderPending);
    }

    [Fact]
    public void AGrantThatFailsFreesTheShopAndIsMadeAtTheNextStart()
    {
        Game.SignInClassic();
        var gold = User.goldCoin;
        // One failure hits only the grant, after the sheet has taken the payment. The next
        // attempt, made at the restart below, gets through.
        Game.Server.Fail("PurchaseTokenPack", times: 1);
        Game.Tap("TokenButton");
        Game.Tap("Pack25");
        Game.Tap("Sheet/Pay");
        Game.Wait(1);
        // A failed grant must take down the loader and clear the pending state, or the shop would
        // stay blocked for the rest of the session. The gold must not move yet, as the server has
        // booked nothing.
        Assert.False(LoaderPopup.IsActive());
        Assert.False(Purchaser.Instance!.IsPurchaseOrderPending);
        Assert.Equal(gold, User.goldCoin);
        Assert.Contains("receivedData cannot be null", Assert.Single(Game.TakeErrors()).Message);

        // Nothing is stuck: the popup sells again.
        Game.Tap("Pack80");
        // Cancelling is enough to show that the sheet opens again, and it leaves no second order
        // that would add to the gold counted after the restart.
        Game.Tap("Sheet/Cancel");
        Game.Wait(0.5f);
        Assert.True(Classic.UIManager.inst!.IsPopupActive(TokenPackPopup.PopupName));

        Game.RestartClassic();
        Game.Wait(1);
        // Pack25 gives 50 because the server doubles a first purchase: 25 x 2. The message appears
        // without a new payment, so the grant comes from the order left over.
        Assert.True(Game.Sees("50 gold bars have been added to your club."));
        Game.Tap("MessagePopup/Overlay/Panel/Ok");
        Game.Wait(4);
        Assert.Equal(gold + 50, ClassicWallet.Agreed(Game).Tokens);
        ClassicWallet.AssertTopBarShows();
    }

    [Fact]
    public void PurchasesLeftOverShowTheirResultsOneAfterTheOtherAtTheNextStart()
    {
        Game.SignInClassic();
        var gold = User.goldCoin;
        // Two failures, one for each pack bought below, so that both orders are paid but not
        // granted when the game restarts.
        Game.Server.Fail("PurchaseTokenPack", times: 2);
        Game.Tap("TokenButton");
        foreach (var pack in new[] { "Pack25", "Pack80" })
        {
            Game.Tap(pack);
            Game.Tap("Sheet/Pay");
            Game.Wait(1);
        }

        Assert.Equal(2, Game.TakeErrors().Count(error => error.Message.Contains("receivedData cannot be null", StringComparison.Ordinal)));

        Game.RestartClassic();
        Game.Wait(1);
        Assert.True(Game.Sees("50 gold bars have been added to your club."));
        // Only the first result may show while its message is open. The second order still counts
        // as pending until the player closes that message, which is what brings up the next one.
        Assert.False(Game.Sees("160 gold bars have been added to your club."));
        Assert.True(Purchaser.Instance!.IsPurchaseOrderPending);
        Game.Tap("MessagePopup/Overlay/Panel/Ok");
        Game.Wait(1);
        Assert.True(Game.Sees("160 gold bars have been added to your club."));
        Game.Tap("MessagePopup/Overlay/Panel/Ok");
        Game.Wait(4);
        Assert.False(Purchaser.Instance.IsPurchaseOrderPending);
        // Both packs are doubled, 25 to 50 and 80 to 160, so the doubling goes by pack and not by
        // the player's first payment alone.
        Assert.Equal(gold + 50 + 160, ClassicWallet.Agreed(Game).Tokens);
        ClassicWallet.AssertTopBarShows();
    }

    [Fact]
    public void WithTheStoreDownThePricesReadNotAvailableAndANoticeBlocksBuying()
    {
        ((Services.LocalAppStore)Services.Phone.Current.AppStore).Outage = Services.InitializationFailureReason.PurchasingUnavailable;
        // The outage is set before signing in, so that the store is already down when the game
        // first tries to reach it.
        Game.SignInClassic();
        var popup = Game.Spawn<TokenPackPopup>();
        Game.Wait(0.5f);
        Assert.True(Game.Sees("The store is unavailable right now."));
        Assert.All(popup.nodeButton, card => Assert.Equal("N/A", card.PriceText.Text));

        // The notice covers every card whether or not a warning stands below them.
        foreach (var warned in new[] { false, true })
        {
            if (warned)
            {
                popup.ShowGenericGoldbarWarningMessage();
                Game.Wait(0.5f);
            }

            // Two checks are needed for each card. Its rectangle must lie within the notice, and a
            // hit test at its centre must land on the notice, because a card drawn in front would
            // still pass the first check and could be tapped.
            var notice = popup.earlyAccessGroup!.Box.WorldRect;
            Assert.All(popup.nodeButton, card => Assert.True(notice.Encloses(card.Node.Box.WorldRect),
                $"the card at {card.Node.Box.WorldRect} stands outside the notice at {notice}"));
            Assert.All(popup.nodeButton, card => Assert.True(
                HitTest.At(card.Node.Box.WorldRect.Centre)?.IsWithin(popup.earlyAccessGroup) == true,
                $"the card {card.Node.Name} is drawn over the notice"));
        }

        // The warning stands in front of the notice, so that it stays readable while the store is down.
        Assert.True(popup.warningGroup.ActiveInHierarchy);
        Assert.True(Game.Sees("You don't have enough gold bars."));
        var front = HitTest.At(popup.warningGroup.Box.WorldRect.Centre);
        Assert.True(front?.IsWithin(popup.warningGroup) == true, $"the warning is covered by {front?.Name}");

        // The tap goes to a point on the screen and not to the card's node, so it meets whatever
        // lies in front there, as a finger would. Nothing may come of it: no sheet, no busy popup,
        // and the popup stays open.
        Game.Tap(popup.nodeButton[1].Node.Box.WorldRect.Centre);
        Game.Wait(0.5f);
        Assert.False(popup.IsBusy);
        Assert.Null(Scenes.Find("Sheet"));
        Assert.True(Classic.UIManager.inst!.IsPopupActive(TokenPackPopup.PopupName));
        // This also passes when no error was logged. It only demands that any error there is names
        // the Purchaser.
        Assert.All(Game.TakeErrors(), error => Assert.Contains("Purchaser", error.Message));
    }

    [Fact]
    public void TooFewGoldBarsForAPackOpenTheGoldBarsWithAWarning()
    {
        // Five gold bars are set on the server's side before the sign-in, so client and server
        // both start from a wallet too small for the pack.
        Game.SignInClassic(career => career.User.Tokens = 5);
        Game.Tap("HealthButton");
        Game.Tap("HealthPage/Cards/Card1");
        Game.Wait(0.5f);
        Game.Tap("HealthPage/Cards/Card1/Back/Confirm");
        Game.Wait(0.5f);
        Assert.True(Game.Sees("You don't have enough gold bars."));
        // The warning goes away by itself within these seconds. The wallet is compared afterwards
        // to show that the refused purchase took nothing.
        Game.Wait(2.5f);
        Assert.False(Game.Sees("You don't have enough gold bars."));
        Assert.Equal(5, ClassicWallet.Agreed(Game).Tokens);
    }

    [Fact]
    public void ABoughtStarterPackLeavesItsPlaceToTheWeekendTag()
    {
        Game.SignInClassic();
        var tags = SpecialOfferPackTags.Instance!;
        Game.Wait(1);
        Assert.True(tags.starterPack.Node.ActiveSelf);
        // The tags fill the positions from the first one on. With the starter pack shown, the
        // weekend pack stands at index 1, and it moves up to index 0 once the starter pack has
        // gone.
        Assert.Equal(tags.tagPositions[1], tags.weekendPack.Node.Position);

        // The purchase is written straight into the user data, so no payment runs. The key is the
        // product id with underscores in place of dots, while OnBuySpecialPack takes the id with
        // its dots.
        UserManager.Instance.userData.SpecialOfferBought["com_quorvane_morvaunt_welcomepack_tier1"] = 1;
        tags.OnBuySpecialPack("com.quorvane.morvaunt.welcomepack.tier1");
        Game.Wait(1);
        Assert.False(tags.starterPack.Node.ActiveSelf);
        Assert.True(tags.weekendPack.Node.ActiveSelf);
        Assert.Equal(tags.tagPositions[0], tags.weekendPack.Node.Position);
    }

    [Theory]
    [InlineData(SpecialPacksPopup.HALLOWEEN_2019_PACK_3_NAME, "Gold", "Halloween Pack")]
    [InlineData(SpecialPacksPopup.CHRISTMAS_2019_PACK_3_NAME, "Green", "Christmas Pack")]
    [InlineData(SpecialPacksPopup.BLACKFRIDAYENCORE_2019_PACK_3_NAME, "Teal", "Cyber Monday Pack")]
    public void TheSeasonalTagWearsItsEventsBackground(string pack, string background, string title)
    {
        Game.SignInClassic();
        var data = DataManager.Instance;
        // SpecialPacks holds one pack for each kind, so this entry replaces the weekend pack,
        // whose tag must then be hidden. The campaign began a day ago and lasts four, which keeps
        // it running during the test.
        data.SpecialPacks[SpecialPackType.EventPack] = new SpecialPack
        {
            ID = "seasonal",
            Name = pack,
            PackType = SpecialPackType.EventPack,
            BuyLimit = 1,
            CountryTier = 3,
            StartCampaignDate = data.ServerTime.AddDays(-1),
            TotalCampaignDay = 4,
        };
        var tags = SpecialOfferPackTags.Instance!;
        // The tags have to read their packs again, as the entry was replaced after they had been
        // set up at sign-in.
        tags.InitPackData();
        Game.Wait(1.5f);

        var seasonal = tags.specialEventOfferPack;
        Assert.True(seasonal.Node.ActiveSelf);
        Assert.False(tags.weekendPack.Node.ActiveSelf);
        Assert.Equal((background, title), (seasonal.GetBackGroundSprite()?.Name, seasonal.titleText.Text));
    }

    [Fact]
    public void AStarterPackBoughtFromItsTagIsGrantedAndItsTagGoes()
    {
        Game.SignInClassic();
        var start = ClassicWallet.Agreed(Game);
        Game.Wait(1);
        Game.Tap("SpecialOfferPackTags/Starter/Contents");
        Game.Wait(0.5f);
        Assert.True(Classic.UIManager.inst!.IsPopupActive("SpecialPacksPopup"));
        Game.Tap("StarterPage/Offer/Buy");
        Game.Tap("Sheet/Pay");
        Game.Wait(1);
        Assert.True(Game.Sees("Everything in the pack has been added to your club."));
        Game.Tap("MessagePopup/Overlay/Panel/Ok");
        Game.Wait(4);

        Assert.True(ClassicWallet.Agreed(Game).Tokens > start.Tokens);
        ClassicWallet.AssertTopBarShows();
        // The key is searched for a part of its name because the tier of the pack on sale is not
        // fixed here. The value 1 shows that the purchase was counted once.
        Assert.Contains(User.SpecialOfferBought, bought => bought.Key.Contains("welcomepack", StringComparison.Ordinal) && bought.Value == 1);
        Assert.False(SpecialOfferPackTags.Instance!.starterPack.Node.ActiveSelf);
        Assert.False(Classic.UIManager.inst!.IsPopupActive("SpecialPacksPopup"));
    }

    [Fact]
    public void EachOfferTagOpensThePacksOnItsOwnPage()
    {
        Game.SignInClassic();
        Game.Wait(1);
        var popups = Classic.UIManager.inst!;

        Game.Tap("SpecialOfferPackTags/Weekend/Contents");
        Game.Wait(0.5f);
        // The popup is fetched once and read again after it was closed and reopened, so the second
        // tag has to switch the toggles of a popup that last stood on the weekend page.
        var packs = (SpecialPacksPopup)popups.GetPopup("SpecialPacksPopup")!;
        Assert.True(packs.weekendPack_toggle.IsOn);
        Assert.False(packs.starterPack_toggle.IsOn);
        Assert.True(Game.Sees("Weekend"));

        Game.Tap("SpecialPacksPopup/Container/content/Close");
        Game.Wait(0.5f);
        Game.Tap("SpecialOfferPackTags/Starter/Contents");
        Game.Wait(0.5f);
        Assert.True(packs.starterPack_toggle.IsOn);
        Assert.False(packs.weekendPack_toggle.IsOn);
    }

    [Fact]
    public void TheStarterAdvertLeadsOnWhenClosedAndToItsPageWhenTaken()
    {
        Game.SignInClassic();
        var ledOn = 0;
        var starter = Game.Spawn<StarterPackAdsPopup>();
        starter.OnClosedCallback = () => ledOn++;
        Game.Wait(0.5f);
        Assert.True(Game.Sees("Exclusive welcome offer"));
        Game.Tap("StarterPackAdsPopup/Overlay/Panel/Close");
        Game.Wait(0.5f);
        Assert.Equal(1, ledOn);

        Game.Spawn<StarterPackAdsPopup>().OnClosedCallback = () => ledOn++;
        Game.Wait(0.5f);
        Game.Tap("Face/Words/Deal");
        Game.Wait(0.5f);
        // The count stays at 1. Closing the advert calls OnClosedCallback to lead on, but taking
        // the deal opens the starter page instead and must not lead on as well.
        Assert.Equal(1, ledOn);
        var packs = Classic.UIManager.inst!.GetPopup("SpecialPacksPopup") as SpecialPacksPopup;
        Assert.True(packs is { popupActive: true } && packs.starterPack_toggle.IsOn);
    }

    [Fact]
    public void TheSeasonalAdvertKeepsItsContentUntilTheEventChanges()
    {
        Game.SignInClassic();
        var popup = Game.Spawn<EventPackAdsPopup>();
        var now = DataManager.Instance.ServerTime;
        // The end lies 1 day, 2 hours, 5 minutes and 30 seconds ahead. The spare 30 seconds keep
        // the text at 5m although some time passes before it is read.
        popup.Set(SpecialPackAsset.EventType.Halloween, "Halloween Pack", "Treats", "3 days", 68, "Get the Deal", now.AddDays(1).AddHours(2).AddMinutes(5).AddSeconds(30));
        var first = popup.eventPackAdsPopupContent!;
        popup.Set(SpecialPackAsset.EventType.Halloween, "Halloween Pack", "More treats", "2 days", 70, "Get the Deal", now.AddDays(1).AddHours(2).AddMinutes(5).AddSeconds(30));
        // A second call for the same event fills new texts into the content already there. Only
        // another event, as with Christmas below, replaces it and destroys the old one.
        Assert.Same(first, popup.eventPackAdsPopupContent);
        Assert.Equal(("More treats", "70%"), (first.texts.headerText.Text, first.texts.percentoffText.Text));
        Game.Frames(2);
        Assert.Equal("Ends in 1d 2h 5m", first.texts.timeEndText.Text);

        popup.Set(SpecialPackAsset.EventType.Christmas, "Christmas Pack", "Presents", "3 days", 58, "Get the Deal", now);
        Game.Frames(2);
        Assert.True(first.IsGone);
        Assert.Equal((SpecialPackAsset.EventType.Christmas, "Expired"), (popup.currentSpecialPack, popup.eventPackAdsPopupContent!.texts.timeEndText.Text));
    }

    // A pack with items must have a row in the price table to be offered; one without items, which is not sold, needs none.
    [Theory]
    [InlineData(SpecialPacksPopup.HALLOWEEN_2019_PACK_3_NAME, 3, true, true)]
    [InlineData(SpecialPacksPopup.THANKSGIVING_2019_PACK_3_NAME, 3, true, false)]
    [InlineData(SpecialPacksPopup.HALLOWEEN_2019_PACK_1_NAME, 2, true, false)]
    [InlineData(SpecialPacksPopup.HALLOWEEN_2019_PACK_1_NAME, 2, false, true)]
    public void APackThatCannotBePricedIsNotOffered(string name, int tier, bool withItems, bool offered)
    {
        Game.SignInClassic();
        var data = DataManager.Instance;
        data.SpecialPacks[SpecialPackType.EventPack] = new SpecialPack
        {
            ID = "seasonal",
            Name = name,
            PackType = SpecialPackType.EventPack,
            PackItem = withItems ? new() { [DataManager.InAppItemType.Token] = 120 } : [],
            BuyLimit = 2,
            CountryTier = tier,
            StartCampaignDate = data.ServerTime.AddDays(-1),
            TotalCampaignDay = 4,
        };
        SpecialOfferPackTags.Instance!.InitPackData();
        Game.Wait(1.5f);
        // Closing the starter advert is what leads on to the seasonal one, so calling its handler
        // directly asks for that advert without showing the first.
        Home.OnStarterPackAdsPopupClosed();
        Game.Wait(0.5f);

        var shell = Classic.UIManager.inst!;
        Assert.Equal(offered, SpecialOfferPackTags.HasEventPack());
        Assert.Equal(offered, SpecialOfferPackTags.Instance.specialEventOfferPack.Node.ActiveSelf);
        // A pack without items keeps its tag but gets no advert: in the last row offered is true
        // and withItems false, so false is expected here.
        Assert.Equal(offered && withItems, shell.IsPopupActive("EventPackAdsPopup"));
    }

    [Theory]
    [InlineData("SpecialPacksPopup.Halloween", 1)]
    [InlineData("ClubShopDealContent.Christmas", 2)]
    [InlineData("EventPackAdsPopup.Christmas", 1)]
    public void OnlyAPackWithADiscountShowsItsBadge(string scenario, int badges)
    {
        Scenario.Named(scenario).Open(Game);
        var shown = Game.VisibleLabels()
            .Where(label => label.Node.Parent?.Name is "Badge" or "Discount" && label.PlainText.EndsWith('%'))
            .Select(label => label.PlainText)
            .ToArray();
        // Whole texts are compared, so 50% is not taken for 0%. The count that follows also fails
        // if a badge is missing or one too many is shown.
        Assert.DoesNotContain("0%", shown);
        Assert.Equal(badges, shown.Length);
    }

    [Fact]
    public void TheNewYearGreetingTakesAShapeBetweenTabletAndTallPhone()
    {
        Game.SignInClassic();
        var layout = new Node("Layout").Add<LayoutNewyearPopup>();
        layout.UpdateLayout();
        Assert.Equal(0.535, layout.current_t, 0.002);
        Assert.Equal((1384, 974), ((int)Math.Round(layout.current_width), (int)Math.Round(layout.current_height)));
    }
}

/// <summary>
/// Rules that need only their arguments: the current time is passed in, so no game has to run and
/// no clock can disturb the result.
/// </summary>
public sealed class OfferTagRuleTests
{
    /// <summary>
    /// Seconds are dropped and parts that are zero are left out, so 5 hours, 1 minute and 30
    /// seconds read "5h 1m". With 59 seconds left the text is empty and not yet "Expired", which
    /// starts when the end is reached. Whole days keep the blank that follows them.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 20, 0, "1d 3h 20m")]
    [InlineData(2, 0, 0, 0, "2d ")]
    [InlineData(0, 5, 1, 30, "5h 1m")]
    [InlineData(0, 0, 0, 59, "")]
    [InlineData(0, 0, 0, 0, "Expired")]
    [InlineData(-1, 0, 0, 0, "Expired")]
    public void ACountdownNamesOnlyItsWholeParts(int days, int hours, int minutes, int seconds, string expected)
    {
        var now = new DateTime(2026, 12, 1, 12, 0, 0);
        var end = now + new TimeSpan(days, hours, minutes, seconds);
        Assert.Equal(expected, SpecialOfferPackTag.GetEndDateTimeString(end, now));
    }

    /// <summary>
    /// The beginning of the name decides, and letter case counts, so "halloween" is not known.
    /// "Christmas Boxing" also begins with "Christmas" and has to be told apart first, or a Boxing
    /// Day pack would be taken for a Christmas one. A weekend pack is no seasonal pack and gives
    /// None.
    /// </summary>
    [Theory]
    [InlineData("Halloween 2019 Pack 1", SpecialPackAsset.EventType.Halloween, "halloween_pack")]
    [InlineData("Cyber Monday 2019 Pack 2", SpecialPackAsset.EventType.BlackFridayEncore, "blackfridayencore_pack")]
    [InlineData("Christmas Boxing 2019 Pack 1", SpecialPackAsset.EventType.Boxingday, "boxingday_pack")]
    [InlineData("Christmas 2019 Pack 3", SpecialPackAsset.EventType.Christmas, "christmas_pack")]
    [InlineData("New Year 2020 Pack 1", SpecialPackAsset.EventType.Newyear, "newyear_pack")]
    [InlineData("halloween 2019 Pack 1", SpecialPackAsset.EventType.None, "")]
    [InlineData("Weekends Pack 1", SpecialPackAsset.EventType.None, "")]
    public void ASeasonalPackIsKnownByTheBeginningOfItsName(string name, SpecialPackAsset.EventType kind, string key)
    {
        SpecialOfferPackTags.GetEventPackTypeAndName(name, out var found, out var foundKey);
        Assert.Equal((kind, key), (found, foundKey));
    }
}
