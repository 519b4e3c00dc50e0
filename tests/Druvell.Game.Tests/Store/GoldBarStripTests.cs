/*
 * Lays out the gold-bar shop at 1024 by 768, where the strip holds more cards than it can show,
 * and checks that its chevron scrolls it and keeps the tap from the card behind.
 */
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

namespace Quorvane.Druvell.Tests;

/// <summary>The gold-bar cards on a screen too narrow for them all.</summary>
public sealed class GoldBarStripTests
{
    [Fact]
    public void OneCardAsksAtATimeAndTheChevronTurnsTheStripInsteadOfOpeningTheCardBeneath()
    {
        using var game = Rig.OfSize(new PixelSize(1024, 768));
        Scenario.Named("StoreGoldBars").Open(game);
        var strip = game.Find("Panel_Main/MainContainer/Panel_Products").Require<ScrollView>();
        var cards = strip.Content.Children.Where(card => card.ActiveSelf).ToArray();
        bool Asking(Node card) => card.At("Purchase_Panel").ActiveSelf;

        game.Tap(cards[0]);
        Assert.True(Asking(cards[0]));
        game.Tap(cards[1]);
        Assert.Equal([false, true], cards.Take(2).Select(Asking));
        game.Tap(cards[1].At("Purchase_Panel/Buttons_Container/Cancle_Button"));

        var more = strip.Node.Find("Fades/More/Chevron")!;
        Assert.True(more.ActiveInHierarchy, "the strip holds more than it shows but points nowhere");
        game.Tap(more);
        game.Wait(1);
        // The card asked last was cancelled above, so a card that asks now would have been opened
        // by a tap that went through the chevron.
        Assert.DoesNotContain(cards, Asking);
        // The position runs from 0 to 1, and one tap must carry the strip past its middle.
        Assert.True(strip.HorizontalPosition > 0.5f, $"the strip stands at {strip.HorizontalPosition}");
        Assert.True(strip.Node.Find("Fades/Less/Chevron")!.ActiveInHierarchy);
        Assert.Empty(game.TakeFaults());
    }
}
