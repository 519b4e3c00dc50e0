/*
 * Drives the classic club shop, the inventory and the home screen's sponsor button, mostly by
 * signing in with a prepared career, opening a page and tapping its nodes. Purchases and gifts are
 * checked in the client's club and wallet, and where it matters on the server too. Other tests
 * spawn or set up deal nodes, popups and the sponsor card directly, then read their labels and
 * active state. Waits follow taps and page changes, because the checks look at what is on screen
 * after the page has reacted.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

public sealed class ClubShopTests : GameTest
{
    private static ClubData Club => UserManager.Instance.clubData;

    [Fact]
    public void AnItemPackBoughtOnTheDealsTabShowsTheServersWalletWhileTheDesignButtonsOnlyClick()
    {
        Game.SignInClassic(career => ClubShopScenarios.Wardrobe(career));
        Game.Tap("ShopButton");
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.ClubShop);
        Game.Wait(0.5f);
        var shop = ClubShopDealContent.Instance!;
        Assert.True(shop.Node.ActiveInHierarchy);
        var start = ClassicWallet.Agreed(Game);

        // Confirm sits on the back of the card, so the card has to be tapped and given time before
        // the button can be.
        Game.Tap("Buy Rest Packs");
        Game.Tap("RestPage/Cards/Card2");
        Game.Wait(0.5f);
        Game.Tap("RestPage/Cards/Card2/Back/Confirm");
        Game.Wait(4);
        Assert.False(Classic.UIManager.inst!.IsPopupActive(ItemPackPopup.PopupName));
        var after = ClassicWallet.Agreed(Game);
        // The pack costs 20 tokens and brings 45 rest packs.
        Assert.Equal((start.Tokens - 20, start.RestPacks + 45), (after.Tokens, after.RestPacks));
        ClassicWallet.AssertTopBarShows();

        Game.Tap("Tabs/Jerseys");
        var forest = Scenes.FindAll<ClubShopItemNode>().Single(node => node.itemId == "R02");
        Assert.True(Game.Sees("Forest"));
        Game.Tap(forest.BuyButton.Node);
        // After a single frame a purchase request would still be pending, so a count of zero shows
        // that the tap sent nothing. The wallet and the owned count are checked as well.
        Game.Frame();
        Assert.Equal(0, NetworkController.Instance.PendingCount);
        Assert.Equal(after, ClassicWallet.Agreed(Game));
        Assert.Equal(0, Club.GetJerseyOwnedById("R02"));
    }

    [Theory]
    [InlineData(ClubShop.ITEMTYPE.JERSEY)]
    [InlineData(ClubShop.ITEMTYPE.EMBLEM)]
    public void TheShelfsLastRowCanBeScrolledIntoView(ClubShop.ITEMTYPE shelf)
    {
        Game.SignInClassic(career => ClubShopScenarios.Wardrobe(career));
        ((ClubShop)Game.OpenClassic(Page.ClubShop)).Open(shelf);
        Game.Wait(0.5f);
        var table = Scenes.Find<ClubShopRegularItemContent>()!.Table;
        var view = table.Viewport.Box.WorldRect;
        // Inactive tiles can remain among the children, so the last row is found from the active
        // ones.
        var last = table.Content.Children.Last(tile => tile.ActiveSelf);
        // World Y grows upwards, so a smaller minimum means that the last tile ends below the
        // view. Without this guard a shelf that fits would pass without any scrolling.
        Assert.True(last.Box.WorldRect.Min.Y < view.Min.Y, "the shelf fits: this case shows nothing");

        // Dragging upwards by half the view's height moves the content up, and the wait lets the
        // motion finish before the tile is measured again.
        Game.Drag(view.Centre, view.Centre + new Vector2(0, view.Size.Y / 2));
        Game.Wait(1);

        Assert.InRange(last.Box.WorldRect.Min.Y, view.Min.Y, view.Max.Y);
    }

    /// <summary>The inventory's shelves that the tabs swap in hold a copy a tile, so many copies run past the view.</summary>
    [Theory]
    [InlineData("Gifts")]
    [InlineData("Emblems")]
    public void TheInventorysLastRowCanBeScrolledIntoView(string shelf)
    {
        Game.SignInClassic(career =>
        {
            ClubShopScenarios.Wardrobe(career);
            var club = career.Club;
            // Sixteen copies of one emblem fill the Emblems shelf and sixteen of a gift fill the
            // Gifts shelf, so each case has a last row below the view.
            club.Emblems["P02"] = club.Emblems["P02"] with { Owned = 16 };
            Gifts.Give(club, DesignCatalogue.PremadeEmblems.First(design => design.ID == "R04") with { Owned = 16 });
        });
        Game.OpenClassic(Page.Club, "club_inventory");
        Game.Tap($"Tabs/{shelf}");
        Game.Wait(0.5f);
        // The table's content is swapped by the tab, so it is read after the tap, and its name is
        // checked below to be the shelf asked for.
        var table = Scenes.Find<ClubInventoryContent>()!.table;
        var view = table.Viewport.Box.WorldRect;
        var last = table.Content.Children.Last(tile => tile.ActiveSelf);
        Assert.Equal(shelf, table.Content.Name);
        Assert.True(last.Box.WorldRect.Min.Y < view.Min.Y, "the shelf fits: this case shows nothing");

        Game.Drag(view.Centre, view.Centre + new Vector2(0, view.Size.Y / 2));
        Game.Wait(1);

        Assert.InRange(last.Box.WorldRect.Min.Y, view.Min.Y, view.Max.Y);
    }

    [Fact]
    public void AGiftPutOnTheServerIsClaimedFromTheInventoryAndJoinsTheOwnedJerseys()
    {
        Game.SignInClassic(career => ClubShopScenarios.Wardrobe(career));
        var start = ClassicWallet.Agreed(Game);
        Game.OpenClassic(Page.Club, "club_inventory");
        var inventory = Scenes.Find<ClubInventoryContent>()!;
        Assert.True(inventory.giftToggle.IsOn);
        // The two lists hold different tile types, so they are joined as Component. Only active
        // tiles count, because a claimed gift's tile stays in its list and is switched off.
        Assert.Equal(2, inventory.itemJerseyGiftNodes.Concat<Component>(inventory.itemEmblemGiftNodes).Count(tile => tile.Node.ActiveSelf));

        Game.Tap("Inferno");
        Game.Settle();
        Game.Frame();
        Assert.True(Game.Sees("You claimed Inferno!"));
        Assert.Equal(1, Club.GetJerseyOwnedById("P03"));
        // Edit is used here only to look at the server's own career, which must hold the claimed
        // jersey just as the client does.
        Game.Server.Edit(career => Assert.Equal(1, career.Club.Jerseys["P03"].Owned));
        Assert.Single(inventory.itemEmblemGiftNodes, tile => tile.Node.ActiveSelf);
        Assert.DoesNotContain(inventory.itemJerseyGiftNodes, tile => tile.Node.ActiveSelf);

        Game.Tap("JerseyGetPopup/Overlay/Panel/Ok");
        Game.Wait(0.5f);
        // The popup's text can still be seen half a second after Ok, so the longer wait lets it go
        // before the next gift is tapped.
        Assert.True(Game.Sees("You claimed Inferno!"));
        Game.Wait(2);
        Game.Tap("Rising Sun");
        Game.Settle();
        Game.Frame();
        Game.Tap("EmblemGetPopup/Overlay/Panel/Ok");
        Game.Wait(2);
        // With the last gift claimed the gift tab disappears, and the selection moves to the
        // jerseys. The wallet must be what it was at the start, since claiming costs nothing.
        Assert.False(inventory.giftToggle.Node.ActiveSelf);
        Assert.True(inventory.jerseyToggle.IsOn);
        Assert.Equal(start, ClassicWallet.Agreed(Game));
        ClassicWallet.AssertTopBarShows();
    }

    /// <summary>
    /// Both states are checked on the same two popups: the placeholder shows until a design is set,
    /// and from then on the drawn design takes its place.
    /// </summary>
    [Fact]
    public void AGetPopupGivenTheDesignDrawsItInPlaceOfTheGiftBox()
    {
        Game.SignInClassic();
        var jersey = Game.Spawn<JerseyGetPopup>();
        var emblem = Game.Spawn<EmblemGetPopup>();
        Game.Wait(0.5f);
        Assert.All(new DesignGetPopup[] { jersey, emblem }, popup => Assert.True(popup.placeholder!.ActiveInHierarchy));
        Assert.False(jersey.Jersey.Node.ActiveInHierarchy);
        Assert.False(emblem.Emblem.Node.ActiveInHierarchy);

        jersey.SetJerseyData(ClubJerseyHelper.GetCurrentJersey()!);
        emblem.SetEmblemData(ClubEmblemHelper.GetCurrentEmblem()!);
        Game.Wait(0.5f);
        Assert.All(new DesignGetPopup[] { jersey, emblem }, popup => Assert.False(popup.placeholder!.ActiveInHierarchy));
        Assert.True(jersey.Jersey.Node.ActiveInHierarchy);
        Assert.True(emblem.Emblem.Node.ActiveInHierarchy);
    }

    [Fact]
    public void TheInventoryLeadsToTheShopsJerseysWhoseBackButtonLeadsBack()
    {
        Game.SignInClassic(career => ClubShopScenarios.Wardrobe(career, gifts: false));
        Game.OpenClassic(Page.Club, "club_inventory");
        Game.Tap("JerseyShop");
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.ClubShop);
        Game.Wait(0.5f);
        // This reference is kept across the page change, so the same shop can be asked after the
        // return whether its back button flag was cleared.
        var shop = (ClubShop)MainMenu.Instance.GetMainMenuButton(Page.ClubShop)!.Content!;
        Assert.True(shop.jerseyToggle.IsOn);
        Assert.True(shop.isBackButtonDisplayed);
        Assert.True(Game.Sees("Back to Inventory"));

        Game.Tap(TopMenu.instance!.BackButton.Node);
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.Club);
        Game.Wait(1);
        Assert.False(shop.isBackButtonDisplayed);
        // Going back must restore the inventory sub-page, not just the club page.
        Assert.Equal("club_inventory", MainMenu.Instance.GetMainMenuButton(Page.Club)!.Content!.GetCurrentSubPageKey());
    }

    /// <summary>
    /// The claim count is a stored setting that the button follows only when
    /// InitAdsSponsorshipNotification runs, so each change is followed by that call. A count of 3
    /// hides the button, and 2 brings it back so that it can be tapped.
    /// </summary>
    [Fact]
    public void TheHomesSponsorButtonShowsWhileFewerThanThreeClaimsWereCountedAndOpensTheShop()
    {
        Game.SignInClassic();
        var home = Home.Instance!;
        Assert.True(home.claimSponsorshipAdsButton.Node.ActiveSelf);
        Settings.SetInt(ClubShopSponsorRewardNode.SPONSORREWARD_CLAIM_COUNT_PREF_KEY, 3);
        home.InitAdsSponsorshipNotification();
        Assert.False(home.claimSponsorshipAdsButton.Node.ActiveSelf);
        Settings.SetInt(ClubShopSponsorRewardNode.SPONSORREWARD_CLAIM_COUNT_PREF_KEY, 2);
        home.InitAdsSponsorshipNotification();

        Game.Tap("Sponsor Bonus");
        Game.WaitUntil(() => MainMenu.Instance.CurrentPage == Page.ClubShop);
        Game.Wait(0.5f);
        Assert.True(ClubShopSponsorRewardNode.Instance!.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// A refused claim must leave the gift in the club's record as well as on screen, so that it
    /// can be claimed later.
    /// </summary>
    [Fact]
    public void AGiftThatTheServerRefusesOpensNoPopupAndKeepsTheLists()
    {
        Game.SignInClassic(career => ClubShopScenarios.Wardrobe(career));
        Game.OpenClassic(Page.Club, "club_inventory");
        Game.Server.Fail("ClaimGiftItem", times: 1);
        Game.Tap("Inferno");
        Game.Settle();
        Game.Frame();
        Assert.False(Classic.UIManager.inst!.IsPopupActive("JerseyGetPopup"));
        Assert.Single(Club.GiftItem.JerseyGift);
        Assert.True(Game.Sees("Inferno"));
    }

    [Fact]
    public void EveryOwnedCopyHasATileAndOnlyTheFirstCopyOfTheActiveJerseyIsInUse()
    {
        Game.SignInClassic(career =>
        {
            ClubShopScenarios.Wardrobe(career, gifts: false);
            career.Club.Jerseys["R01"] = career.Club.Jerseys["R01"] with { Owned = 3 };
            career.Club.ActiveJersey = "R01";
            career.Club.FreeJersey.Add("R03");
            foreach (var id in new[] { "R04", "R05" })
            {
                career.Club.Jerseys[id] = DesignCatalogue.PremadeJerseys.First(design => design.ID == id) with { Owned = 1 };
            }
        });
        Game.OpenClassic(Page.Club, "club_inventory");
        var inventory = Scenes.Find<ClubInventoryContent>()!;
        Assert.False(inventory.giftToggle.Node.ActiveSelf);
        var tiles = inventory.itemJerseyNodes.Where(tile => tile.Node.ActiveSelf).ToList();
        // Three copies of R01 and one each of R03, R04 and R05 make six, and the career brings one
        // more jersey.
        Assert.Equal(7, tiles.Count);
        // The three R01 tiles share one id, so being in use can't be decided by the id alone: the
        // first copy is marked and the others are not.
        Assert.Equal([true, false, false], tiles.Where(tile => tile.data!.ID == "R01").Select(tile => tile.isUsed));
        Assert.Equal(ShopItemClass.FREE, tiles.Single(tile => tile.data!.ID == "R03").itemClass);
        Assert.Equal(5, inventory.jerseyContent.Find("Empty")!.SiblingIndex);

        Game.OpenClassic(Page.Home);
        Game.OpenClassic(Page.Club, "club_inventory");
        // The list holds the tiles from the first opening, so this shows that reopening uses them
        // again in the same order. The count below shows that no further tiles were made, not even
        // inactive ones.
        Assert.Equal(tiles, inventory.itemJerseyNodes.Where(tile => tile.Node.ActiveSelf));
        Assert.Equal(tiles.Count, inventory.itemJerseyNodes.Count);
    }

    [Fact]
    public void TheShopListsOnlyPricedOrLockedDesignsAndLocksThemBelowTheirManagerLevel()
    {
        Game.SignInClassic(career => career.Club.ManagerLevel = 4);
        ((ClubShop)Game.OpenClassic(Page.ClubShop)).Open(ClubShop.ITEMTYPE.JERSEY);
        Game.Wait(0.5f);
        var nodes = Scenes.Find<ClubShopRegularItemContent>()!.itemJerseyNodes;
        // The sum is above zero when the design has a token price, a manager level or a fame
        // requirement. A design with none of them is left out, and the others keep the catalogue's
        // order.
        var listed = JerseyManager.inst!.AllUniqueJerseys!.Where(jersey => jersey.TokenPrice + jersey.ManagerLevelToUnlock + jersey.FameToUnlock > 0);
        Assert.Equal(listed.Select(jersey => jersey.ID), nodes.Select(node => node.itemId));
        var p03 = nodes.Single(node => node.itemId == "P03");
        Assert.True(p03.LockFame.ActiveSelf);
        // The career is at manager level 4 and P03 needs 5, hence "4/5".
        Assert.Equal(("Manager Level to unlock", "4/5"), (p03.LockFameTitleText.Text, p03.LockFameText.Text));
        Assert.False(nodes.Single(node => node.itemId == "P02").LockFame.ActiveSelf);
        // The locked P03 shows its price in grey, and the unlocked P02 does not.
        Assert.Equal((true, false), (p03.PriceText.Grey, nodes.Single(node => node.itemId == "P02").PriceText.Grey));

        var node = nodes[0];
        // Gives an existing node another jersey, F01, which hides it. The event lock set next must
        // still fill its labels with the fame reached, the fame needed and the end date.
        node.SetJerseyItemNodeData(new ClubJerseyData { ID = "F01", Name = "Legend", TokenPrice = 5 });
        Assert.False(node.Node.ActiveSelf);
        node.SetLockClubFameEvent(new DateTime(2027, 3, 9), 120, 4000);
        Assert.Equal(("120/4000", "during the event until 9 March 2027"), (node.LockFameEventText.Text, node.LockFameEventDateText.Text));
    }

    /// <summary>
    /// The shop is opened twice with the pack on offer, because a node added at each opening would
    /// only show up as a duplicate the second time. Sibling index 2 is the third place, counted
    /// from zero.
    /// </summary>
    [Fact]
    public void ASeasonalPackGetsOneNodeOfItsEventThirdInTheDealsEveryTimeTheShopOpens()
    {
        Game.SignInClassic();
        ClubShopScenarios.OfferSeasonalPack();
        Game.OpenClassic(Page.ClubShop);
        Game.OpenClassic(Page.Home);
        Game.OpenClassic(Page.ClubShop);
        var deals = ClubShopDealContent.Instance!;
        var node = Assert.Single(deals.eventPackNodes);
        Assert.Equal((SpecialPackAsset.EventType.Halloween, 2, true), (node.eventType, node.Node.SiblingIndex, node.Node.ActiveSelf));
        Assert.False(deals.weekendPackNode.Node.ActiveSelf);
        Assert.True(Game.Sees("Halloween Pack"));
    }

    /// <summary>
    /// The product id decides which deal is counted down. The New Year pack has no node among the
    /// deals here and the gold bars are no special pack, so both must leave all three nodes alone.
    /// </summary>
    [Theory]
    [InlineData("com.quorvane.morvaunt.welcomepack.tier1", "Starter")]
    [InlineData("com.quorvane.morvaunt.weekendpack.2.tier1", "Weekend")]
    [InlineData("com.quorvane.morvaunt.halloweenpack.tier1", "Halloween")]
    [InlineData("com.quorvane.morvaunt.newyearpack.tier1", "")]
    [InlineData("com.quorvane.morvaunt.goldbar.80", "")]
    public void APurchaseCountsAgainstTheDealOfItsProductOnly(string sku, string expected)
    {
        Game.SignInClassic();
        Game.OpenClassic(Page.ClubShop);
        var deals = ClubShopDealContent.Instance!;
        var halloween = Template.Load("Prefabs/SpecialPackManager#HalloweenNode").Spawn(deals.Node).Require<SpecialPackNode>();
        halloween.eventType = SpecialPackAsset.EventType.Halloween;
        // The Halloween node is added to the list by hand, so that a purchase can find it by its
        // event type.
        deals.eventPackNodes.Add(halloween);
        var nodes = new Dictionary<string, SpecialPackNode> { ["Starter"] = deals.starterPackNode, ["Weekend"] = deals.weekendPackNode, ["Halloween"] = halloween };
        foreach (var node in nodes.Values)
        {
            // Each deal starts with 3 left, so the one that was bought is the one that drops to 2.
            node.SetAvailble(3, 3);
        }

        deals.OnBuySpecialPack(sku);
        // When no node has changed, SingleOrDefault gives an empty pair whose key is null, which
        // becomes the expected empty string. If a purchase counted against two deals, it would
        // throw.
        Assert.Equal(expected, nodes.SingleOrDefault(entry => entry.Value.have == 2).Key ?? "");
    }

    [Theory]
    [InlineData(58, "$7.99", "$19.39", true)]
    [InlineData(0, null, null, false)]
    public void ADealShowsItsDiscountAndStruckOutPriceOnlyWhenItHasThem(int percent, string? price, string? original, bool shown)
    {
        Game.SignInClassic();
        Game.OpenClassic(Page.ClubShop);
        var deal = Template.Load("Prefabs/SpecialPackManager#ChristmasNode").Spawn(ClubShopDealContent.Instance!.Node).Require<SpecialPackNode>();
        // The percentage is written to the label even when it is 0, so visibility is checked
        // separately: on the tag's parent for the discount, and on the label itself for the
        // original price.
        deal.SetDetail("Christmas Pack", percent, price, original, DataManager.Instance.ServerTime.AddDays(2), 0);

        Assert.Equal($"{percent}%", deal.percentoffTagText.Text);
        Assert.Equal((shown, shown), (deal.percentoffTagText.Node.Parent!.ActiveSelf, deal.originalPriceText.Node.ActiveSelf));
    }

    /// <summary>
    /// Only the time of day of the next restock counts, so whole days between the two times are
    /// dropped. A restock at 10:00 the day before, seen at 09:00, gives 1h, and one 26 hours ahead
    /// gives 2h. Leading units of zero are left out, as in "40s", but zeros after a larger unit
    /// stay, as in "1h 0m 0s". Equal times leave just the label, and the trailing space belongs to
    /// the text.
    /// </summary>
    [Theory]
    [InlineData("10:00:00", "08:30:15", "Restock in: 1h 29m 45s ")]
    [InlineData("-14:00:00", "09:00:00", "Restock in: 1h 0m 0s ")]
    [InlineData("09:00:40", "09:00:00", "Restock in: 40s ")]
    [InlineData("09:00:00", "09:00:00", "Restock in: ")]
    [InlineData("1.11:00:00", "09:00:00", "Restock in: 2h 0m 0s ")]
    public void TheRestockCountdownShowsHoursMinutesAndSecondsToTheNextDailyRestock(string next, string now, string expected)
    {
        var day = new DateTime(2027, 1, 4);
        Assert.Equal(expected, ClubShopSponsorRewardNode.RestockCountdown("Restock in", day + TimeSpan.Parse(next), day + TimeSpan.Parse(now)));
    }

    [Fact]
    public void WithoutAnAdvertTheSponsorCardWaitsAndItsButtonsChangeNothing()
    {
        // The bundle is due two hours from the server's time, which puts the card in Wait when the
        // shop opens.
        Game.SignInClassic(career => career.User.SponsorReward = career.User.SponsorReward with { NextAvailableSponsorReward = career.Now.AddHours(2) });
        Settings.SetInt(ClubShopSponsorRewardNode.SPONSORREWARD_CLAIM_COUNT_PREF_KEY, 1);
        Game.OpenClassic(Page.ClubShop);
        var card = ClubShopSponsorRewardNode.Instance!;
        Assert.Equal(ClubShopSponsorRewardNode.Mode.Wait, card.CurrentMode);
        Assert.True(card.buttomGroupImage.Grey);
        Assert.False(card.claimButton.Node.ActiveSelf);
        Game.Frame();
        Assert.True(card.timeText.Node.ActiveInHierarchy);
        // A little time has passed since sign-in, so the two hours already read as 1h 59m. The
        // seconds are left out because they vary from run to run.
        Assert.StartsWith("Restock in: 1h 59m", card.timeText.Text);

        // The claim button is hidden, so the handlers are called directly to show that they change
        // neither the mode nor the count while the card waits.
        card.OnClaimClicked();
        card.OnAdsClicked();
        Assert.Equal((ClubShopSponsorRewardNode.Mode.Wait, 1), (card.CurrentMode, ClubShopSponsorRewardNode.GetSponsorRewardCount()));

        // Moves the due time one second into the past in the client's data only. The next frame
        // must notice it, switch to Ready and reset the claim count from 1 to 0.
        UserManager.Instance.userData.SponsorReward!.NextAvailableSponsorReward = DataManager.Instance.ServerTime.AddSeconds(-1);
        Game.Frame();
        Assert.Equal((ClubShopSponsorRewardNode.Mode.Ready, 0), (card.CurrentMode, ClubShopSponsorRewardNode.GetSponsorRewardCount()));

        // A bundle ready since a second ago counts down to the next day's restock.
        Game.Frame();
        Assert.True(card.timeText.Node.ActiveInHierarchy);
        Assert.StartsWith("Restock in: 23h 59m", card.timeText.Text);
    }

    [Fact]
    public void AFreshClubsSponsorBundleCanBeClaimedAndCountsDownToTheNextDailyRestock()
    {
        Game.SignInClassic();
        Game.OpenClassic(Page.ClubShop);
        Game.Frame();
        var card = ClubShopSponsorRewardNode.Instance!;
        Assert.Equal(ClubShopSponsorRewardNode.Mode.Claim, card.CurrentMode);
        Assert.True(card.claimButton.Node.ActiveInHierarchy);
        // The time left depends on when the test runs, so each unit is optional in the pattern.
        // Hours are missing in the last hour before the restock, for example.
        Assert.Matches(@"^Restock in: (\d+h )?(\d+m )?(\d+s )?$", card.timeText.Text);
        // The label's text ends in a space, which is trimmed before looking for it on screen.
        Assert.True(Game.Sees(card.timeText.Text.TrimEnd()));
    }
}
