/*
 * Checks how special packs are priced, chosen and shown: the struck-out price, the calendar that
 * picks the event pack of the day, and the popup and carousel that display it. The calendar tests
 * pass rows through SpecialPackConfig and read the choice from DataManager.SpecialPacks. The
 * display tests move DataManager.ServerTime forward and run a frame, so that countdowns and
 * buttons follow.
 */
using System.Globalization;

namespace Quorvane.Druvell.Tests;

public sealed class OfferTests : GameTest
{
    /// <summary>
    /// The old price is the price divided by the share still paid: 4.99 / (1 - 0.8073) is about
    /// 25.895 and is written 25.89, not rounded up. 1299 / 0.4 gives 3247.5, without grouping or a
    /// padded zero. The last text, with a space between its digits, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("$4.99", 4.99, 80.73f, "$25.89")]
    [InlineData("4,99 €", 4.99, 80.73f, "25,89 €")]
    [InlineData("$1,299.00", 1299, 60, "$3247.5")]
    [InlineData("1 299,00 kr", 1299, 60, "1 299,00 kr")]
    public void TheOldPriceIsWrittenLikeTheStoresOwn(string priceText, decimal price, float percent, string expected) =>
        Assert.Equal(expected, SpecialPacksPopup.GetUndiscountedPrice(priceText, price, percent));

    /// <summary>
    /// The end date counts in full, up to 23:59. A weekend row needs a number to name its pack, and
    /// with "three" it is passed over without an error. A date that cannot be read logs one error
    /// and ends the search, so the valid Christmas row after it is not used.
    /// </summary>
    [Theory]
    [InlineData("Christmas,12/20/2019,12/25/2019", "2019-12-25 23:59", "Christmas 2019 Pack 1", 0)]
    [InlineData("Christmas,12/20/2019,12/25/2019", "2019-12-26 00:00", null, 0)]
    [InlineData("Weekends Pack,11/30/2019,12/1/2019,3\rChristmas,11/1/2019,12/25/2019", "2019-12-01", "Weekends Pack 3", 0)]
    [InlineData("Weekends Pack,11/30/2019,12/1/2019,three", "2019-12-01", null, 0)]
    [InlineData("Halloween,13/01/2019,1/1/2019\rChristmas,11/1/2019,12/25/2019", "2019-12-01", null, 1)]
    [InlineData("", "2019-12-01", null, 1)]
    public void TheFirstRowThatCoversTodayIsOnSale(string rows, string now, string? expected, int errors)
    {
        Game.SignIn();
        // The Boxing Day pack stands first on purpose: a search for any name beginning with
        // "Christmas" would find it before the Christmas pack that is expected.
        string[] names = ["Christmas Boxing 2019 Pack 1", "Christmas 2019 Pack 1", "Weekends Pack 3"];
        DataManager.Instance.SetAllSpecialPacksData([.. names.Select(name => new SpecialPack { Name = name, PackType = SpecialPackType.EventPack })]);
        SpecialPackConfig.Apply("Name,Start,End,Number\r" + rows, DateTime.Parse(now, CultureInfo.InvariantCulture));
        Assert.Equal(expected, DataManager.Instance.SpecialPacks.GetValueOrDefault(SpecialPackType.EventPack)?.Name);
        Assert.Equal(errors, Game.TakeErrors().Length);
    }

    [Fact]
    public void ThePublishedCalendarNamesAPackOfTheCatalogue()
    {
        Game.SignIn();
        StoreScenarios.OpenShop(Game, StoreType.Deals);
        InAppPurchasesManager.Instance.StartRoutine(SpecialPackConfig.InitSpecialPackConfig());
        Game.WaitUntil(() => SpecialPackConfig.Finished);
        Assert.StartsWith("Weekends Pack", DataManager.Instance.SpecialPacks[SpecialPackType.EventPack].Name);
        Assert.DoesNotContain(Game.LogEntries, entry => entry.Message.Contains("empty line"));
    }

    [Fact]
    public void ASeasonalPackGetsATabWhoseButtonDiesWithTheOffer()
    {
        Game.SignIn();
        var popup = Game.Spawn<SpecialPacksPopup>();
        popup.SetPacks(Pack("Welcome Pack"), Pack("Christmas Boxing 2019 Pack 1"));
        popup.ShowStarterPack();
        Game.Tap("Boxing Day Pack");
        Assert.True(Game.CanTap("Buy $10.99"));
        Assert.False(Game.Sees("$4.99"));

        // Two days carry the clock past the end of the offer. The next frame has to change the
        // text and disable the button while the popup stays open.
        DataManager.Instance.ServerTime += TimeSpan.FromDays(2);
        Game.Frame();
        Assert.True(Game.Sees("Expired"));
        Assert.False(Game.CanTap("Buy $10.99"));

        static SpecialPack Pack(string name) =>
            new() { ID = name, Name = name, BuyLimit = 1, CountryTier = 1, StartCampaignDate = DataManager.Instance.ServerTime };
    }

    [Fact]
    public void ACarouselCellThatOutlivedASaleShowsTheEndOfTheNextPackItIsGiven()
    {
        Game.SignIn();
        StoreScenarios.OpenShop(Game, StoreType.Deals);
        var (packs, data) = (DataManager.Instance.AllSpecialPacks!, DataManager.Instance);
        Assert.True(packs.Count >= 3);

        // The first and the third pack share a cell: the first runs out while it is shown.
        packs[0].StartCampaignDate = data.ServerTime.AddDays(-packs[0].TotalCampaignDay).AddMinutes(2);
        packs[2].StartCampaignDate = data.ServerTime;
        Game.Frame();
        // The pack ends two minutes after the time read above, but a frame has run since, so only
        // one whole minute is left to show.
        Assert.Equal(("1m", true), Ends());
        data.ServerTime += TimeSpan.FromMinutes(3);
        Game.Frame();
        Assert.False(Ends().Shown);

        // Index 2 puts the third pack into the cell whose label was just hidden. The label must
        // appear again with the new pack's end.
        Scenes.Find<SpecialPackCarouselView>()!.Show(2);
        Game.Wait(1.5f);
        Assert.Equal((OfferCountdown.GetEndDateTimeString(packs[2].CampaignEnd, data.ServerTime), true), Ends());

        static (string Text, bool Shown) Ends()
        {
            var label = Scenes.Find<SpecialPackCarouselCell>()!.Node.Find("Ends")?.Get<Label>();
            return (label?.Text ?? "", label?.Node.ActiveInHierarchy ?? false);
        }
    }

    [Fact]
    public void OnlyAWeekendPackChoosesAmongItsArtworks()
    {
        Game.SignIn();
        var popup = Game.Spawn<SpecialPacksPopup>();
        popup.SetPacks(Pack("Welcome Pack"), Pack("Weekends Pack 3"));

        Assert.Equal(["Art1"], Shown("Tabs/Viewport/Content/StarterTab"));
        Assert.Equal(["Art1"], Shown("Pages/StarterPage/Poster"));
        // The digit that ends a weekend pack's name picks the artwork, so "Weekends Pack 3" shows
        // Art3 on both its tab and its poster. The starter pack has Art1.
        Assert.Equal(["Art3"], Shown("Tabs/Viewport/Content/WeekendTab"));
        Assert.Equal(["Art3"], Shown("Pages/WeekendPage/Poster"));

        IEnumerable<string> Shown(string path) =>
            popup.Node.At("Container/content/" + path).Children.Where(art => art.ActiveSelf && art.Name.StartsWith("Art")).Select(art => art.Name);

        static SpecialPack Pack(string name) => new() { ID = name, Name = name, BuyLimit = 1, CountryTier = 1 };
    }
}
