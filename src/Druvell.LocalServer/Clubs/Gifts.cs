namespace Quorvane.Druvell.LocalServer;

internal sealed partial class Club
{
    /// <summary>Designs given to the club and waiting in its inventory, by gift id.</summary>
    public GiftItem GiftItem { get; set; } = new();
}

/// <summary>The jerseys and emblems that a club has been given and not yet claimed; a design's Owned is its count of copies.</summary>
internal sealed class GiftItem
{
    public Dictionary<Guid, Jersey> JerseyGift { get; set; } = [];

    public Dictionary<Guid, Emblem> EmblemGift { get; set; } = [];
}

/// <summary>Claiming a gift: its copies join the club's own designs, and the club record is sent back whole.</summary>
internal static class Gifts
{
    /// <summary>Puts a gift in the club's inventory, as a reward or a test does.</summary>
    public static Guid Give(Club club, Design design)
    {
        var id = Guid.NewGuid();
        switch (design)
        {
            case Jersey jersey:
                club.GiftItem.JerseyGift[id] = jersey with { Owned = Math.Max(1, jersey.Owned) };
                break;
            case Emblem emblem:
                club.GiftItem.EmblemGift[id] = emblem with { Owned = Math.Max(1, emblem.Owned) };
                break;
        }

        return id;
    }

    [Action("ClaimGiftItem", "clubID")]
    private static object Claim(Career career, Request request)
    {
        var (club, id) = (career.Club, request.Id("giftID"));
        if (club.GiftItem.JerseyGift.Remove(id, out var jersey))
        {
            club.Jerseys[jersey.ID] = Join(club.Jerseys.GetValueOrDefault(jersey.ID), jersey);
        }
        else if (club.GiftItem.EmblemGift.Remove(id, out var emblem))
        {
            club.Emblems[emblem.ID] = Join(club.Emblems.GetValueOrDefault(emblem.ID), emblem);
        }
        else
        {
            throw new Refusal("There is no such gift.");
        }

        return new { ClubData = club };
    }

    // A gift carries no level lock: it has been earned already.
    private static T Join<T>(T? owned, T gift)
        where T : Design => (owned ?? gift) with { Owned = (owned?.Owned ?? 0) + gift.Owned, ManagerLevelToUnlock = 0 };
}
