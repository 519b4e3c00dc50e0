/*
 * Signs in on a 1440 by 1080 stage, opens the club inventory and compares world rectangles to show
 * that no shop button overlaps a tab. A tap on the emblem tab then shows that the tab takes input
 * and brings up its content.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>The inventory on the narrowest screen the game supports, 4:3.</summary>
public sealed class ClubInventoryLayoutTests() : GameTest(new StageOptions { PixelWidth = 1440, PixelHeight = 1080 })
{
    [Fact]
    public void OnANarrowScreenTheShopButtonsLeaveEveryTabUncovered()
    {
        Game.SignInClassic(career => ClubShopScenarios.Wardrobe(career));
        Game.OpenClassic(Page.Club, "club_inventory");
        Game.Wait(0.5f);
        var inventory = Scenes.Find<ClubInventoryContent>()!;
        // Both queries are lazy, so the rectangles are read when the assertion enumerates them.
        var tabs = new[] { inventory.giftToggle, inventory.jerseyToggle, inventory.emblemToggle }.Select(tab => tab.Node.Box.WorldRect);
        var buttons = new[] { inventory.gotoJerseyShop_button, inventory.gotoEmblemShop_button }.Select(button => button.Node.Box.WorldRect);
        Assert.DoesNotContain(tabs, tab => buttons.Any(tab.Overlaps));

        Game.Tap(inventory.emblemToggle.Node);
        Assert.True(inventory.emblemToggle.IsOn);
        Assert.True(inventory.emblemContent.ActiveSelf);
    }
}
