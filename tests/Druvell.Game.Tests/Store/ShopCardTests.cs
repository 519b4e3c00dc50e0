/*
 * Opens the shop at set screen sizes and works its cards, which swap their View_Panel for a
 * Purchase_Panel when tapped, and the strip that holds the gold-bar packs. Each test builds its
 * own game with Rig.OfSize, because the layout depends on the size, and ends by checking that no
 * faults were recorded.
 */
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The shop's cards, which turn over to ask before they buy.</summary>
public sealed class ShopCardTests
{
    [Fact]
    public void AGoldBarCardAsksUntilItsOwnCancel()
    {
        using var game = Rig.OfSize(new PixelSize(1024, 768));
        Scenario.Named("StoreGoldBars").Open(game);
        var strip = game.Find("Panel_Main/MainContainer/Panel_Products").Require<ScrollView>();
        var cards = strip.Content.Children.Where(card => card.ActiveSelf).ToArray();
        bool Asking(Node card) => card.At("Purchase_Panel").ActiveSelf;

        game.Tap(cards[0]);
        Assert.True(Asking(cards[0]));
        game.Tap(cards[1]);
        Assert.Equal([true, true], cards.Take(2).Select(Asking));
        game.Tap(cards[1].At("Purchase_Panel/Buttons_Container/Cancle_Button"));
        Assert.Equal([true, false], cards.Take(2).Select(Asking));
        Assert.True(cards[1].At("View_Panel").ActiveSelf);
        Assert.Empty(game.TakeFaults());
    }

    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, false)]
    public void ThePackStripShowsABarOnlyWhereItHoldsMoreThanItShows(int width, int height, bool overflows)
    {
        using var game = Rig.OfSize(new PixelSize(width, height));
        Scenario.Named("StoreGoldBars").Open(game);
        var strip = game.Find("Panel_Main/MainContainer/Panel_Products").Require<ScrollView>();
        var bar = strip.HorizontalBar!;

        Assert.Equal(overflows, bar.Node.ActiveInHierarchy);
        if (overflows)
        {
            // The size of the bar is the share of the strip in view, so it stays below 1 when
            // there is more to scroll to.
            Assert.InRange(bar.Size, 0.5f, 0.95f);
            Assert.Equal(0, bar.Value, 0.01f);
            strip.HorizontalPosition = 1;
            // The bar takes over the new position when a frame runs, so it is read only after one.
            game.Frame();
            Assert.Equal(1, bar.Value, 0.01f);
        }

        Assert.Empty(game.TakeFaults());
    }

    [Fact]
    public void EachDesignTurnsOnItsOwnTap()
    {
        using var game = Rig.OfSize(new PixelSize(1280, 720));
        Scenario.Named("StoreEmblemAndJerseyPage").Open(game);
        // Locked designs are left out, so the two taken can both be turned over to their purchase
        // side.
        var designs = game.Find("Panel_Main/MainContainer/ContainerForItems/Items").Children
            .Where(item => item.ActiveSelf && !item.At("View_Panel/Panel_Locked").ActiveSelf).Take(2).ToArray();
        bool Asking(Node item) => item.At("Purchase_Panel").ActiveSelf;

        game.Tap(designs[0]);
        game.Tap(designs[1]);
        Assert.Equal([true, true], designs.Select(Asking));
        Assert.False(designs[0].At("View_Panel").ActiveSelf);
        Assert.Empty(game.TakeFaults());
    }
}
