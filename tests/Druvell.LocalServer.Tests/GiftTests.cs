/*
 * Follows a jersey gift and an emblem gift from being given, through the claim, to the club's
 * owned designs. Gifts are put straight into the career, and the client then claims them by the
 * ids that Gifts.Give returned.
 */
namespace Quorvane.Druvell.LocalServer.Tests;

public sealed class GiftTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AClaimedGiftJoinsTheOwnedDesignsOnceAndIsGoneFromTheInventory()
    {
        var client = _world.SignIn();
        var (jerseyGift, emblemGift) = (Guid.Empty, Guid.Empty);
        _world.Server.Edit(career =>
        {
            // The club already owns one R02 and the gift holds two, so a claim that adds must end
            // at 3, where one that replaces would give 2.
            career.Club.Jerseys["R02"] = DesignCatalogue.PremadeJerseys.First(design => design.ID == "R02") with { Owned = 1 };
            jerseyGift = Gifts.Give(career.Club, DesignCatalogue.PremadeJerseys.First(design => design.ID == "R02") with { Owned = 2 });
            emblemGift = Gifts.Give(career.Club, DesignCatalogue.PremadeEmblems.First(design => design.ID == "P03"));
        });
        // A new sign-in is needed because the first login reply was made before the gifts were
        // given.
        Assert.Single(client.SignIn().Login.At("ClubData.GiftItem.JerseyGift").AsObject());

        var reply = client.Ask("ClaimGiftItem", new { giftID = jerseyGift, clubID = client.ClubId });
        Assert.Equal(3, reply.Int("ClubData.Jerseys.R02.Owned"));
        Assert.Empty(reply.At("ClubData.GiftItem.JerseyGift").AsObject());
        Assert.Contains("no such gift", client.Refused("ClaimGiftItem", new { giftID = jerseyGift, clubID = client.ClubId }));

        reply = client.Ask("ClaimGiftItem", new { giftID = emblemGift, clubID = client.ClubId });
        Assert.Equal((1, 0), (reply.Int("ClubData.Emblems.P03.Owned"), reply.Int("ClubData.Emblems.P03.ManagerLevelToUnlock")));
        // This gift has already been claimed, so the refusal must name ClubId to show that the
        // club was what failed.
        Assert.Contains("ClubId", client.Refused("ClaimGiftItem", new { giftID = emblemGift, clubID = Guid.NewGuid() }), StringComparison.OrdinalIgnoreCase);
        _world.Server.Edit(career => Assert.Equal((0, 0), (career.Club.GiftItem.JerseyGift.Count, career.Club.GiftItem.EmblemGift.Count)));
    }
}
