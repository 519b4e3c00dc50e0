/*
 * Compares the pictures of the packs with what the server grants for them. Each case looks up a
 * pack of the first tier in OfferPacks, spawns the template that holds its picture, and matches
 * the supplies drawn in the chest with those whose amount is above zero.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

public sealed class PackArtTests : GameTest
{
    /// <summary>
    /// The order is tied to the amounts array in the test, which is read by the same index. A
    /// supply added or moved here must be added or moved there too.
    /// </summary>
    private static readonly string[] Supplies = ["Rest", "Health", "Money", "Morale", "Token"];

    /// <summary>The chest of each pack's picture holds the supplies that the server puts in the pack, and no others.</summary>
    [Theory]
    [InlineData("Store/PackPoster", "Starter/Art/Treasure", "welcomepack")]
    [InlineData("Store/PackPoster", "SuperStar/Art/Treasure", "superstarpack")]
    [InlineData("Store/PackPoster", "Diamond/Art/Treasure", "diamondpack")]
    [InlineData("Store/PackPoster", "Legend/Art/Treasure", "legendpack")]
    [InlineData("Store/PackPoster", "Weekly/Art/Treasure", "weeklybooster")]
    [InlineData(Popup, "Container/content/Pages/StarterPage/Poster/Art1", "welcomepack")]
    [InlineData(Popup, "Container/content/Pages/WeekendPage/Poster/Art1", "weekendpack.1")]
    [InlineData(Popup, "Container/content/Pages/WeekendPage/Poster/Art2", "weekendpack.2")]
    [InlineData(Popup, "Container/content/Tabs/Viewport/Content/WeekendTab/Art3", "weekendpack.3")]
    [InlineData(Popup, "Container/content/Tabs/Viewport/Content/WeekendTab/Art4", "weekendpack.4")]
    public void A_packs_chest_shows_only_what_the_pack_holds(string template, string art, string family)
    {
        var items = OfferPacks.Find($"{Purchases.ProductPrefix}{family}.tier1")!.Items;
        int[] amounts = [items.RestPacks, items.HealthPacks, items.Cash, items.MoralePacks, items.Tokens];

        var chest = Template.Load(template).Spawn(UIManager.Instance.Canvas).At(art);

        // The comparison includes the order, so the chest's children must follow the order of
        // Supplies. Children with other names are ignored.
        Assert.Equal(
            Supplies.Where((_, index) => amounts[index] > 0),
            chest.Children.Select(child => child.Name).Where(Supplies.Contains));
    }

    private const string Popup = "StartedResources/Prefabs/Popups/SpecialPacksPopup";
}
