/*
 * Checks how a club's emblems and jerseys are read, written, bought, counted, compared and tagged.
 * Purchases go through the helpers, whose requests wait at the server until Answer replies to them
 * by name; the tests look at the user's data only after that. The constructor signs in a pretended
 * user with 100 gold coins, from which the expected balances are worked out.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell.Tests;

public sealed class ClubDesignTests : LinkTest
{
    public ClubDesignTests()
    {
        PretendSignedIn();
        User.UserData.goldCoin = 100;
    }

    private static ClubData Club => User.ClubData;

    [Fact]
    public void A_club_is_read_under_its_wire_names()
    {
        var club = GameJson.Read<ClubData>("""
            {
              "Stadium": "The Meadow", "Level": 4, "NationISO": "IND", "Ground": { "4": 2 }, "ActiveEmblemID": "R1",
              "CompetitiveIDs": { "0": "00000000-0000-0000-0000-00000000000c" }, "Emblems": { "R1": { "ID": "R1", "EmblemParts": [] } }
            }
            """)!;

        // ManagerXpRange is 150 although the JSON does not mention it, while the missing names
        // below stay null.
        Assert.Equal(("The Meadow", 4, "IND", 150), (club.StadiumName, club.ClubLevel, club.Country, club.ManagerXpRange));
        Assert.All(new[] { club.Name, club.City, club.ManagerName }, Assert.Null);
        // The keys "0" and "4" in the JSON are enum numbers, read as League and TrainingCentre.
        Assert.Equal((ClubId, 2), (club.Competitives[CompetitiveType.League], club.Ground[FacilityType.TrainingCentre]));
        // An emblem with an empty list of parts counts as a preset.
        Assert.True(club.GetClubInfoData().EmblemData!.IsPreset);
    }

    [Fact]
    public void Designs_travel_with_their_members_in_order()
    {
        // Joins the property names in the order they are written, so a member that is renamed,
        // moved or added changes the string. The spelling TeamSecondaryColer is part of the format
        // and has to stay.
        static string Members(object design) =>
            string.Join(' ', ((JObject)GameJson.ToToken(design)).Properties().Select(p => p.Name));

        Assert.Equal(
            "ID EmblemParts TokenPrice IsPremium Owned FameToUnlock Name ManagerLevelToUnlock IsLocked",
            Members(new ClubEmblemData()));
        Assert.Equal(
            "ID JerseyParts TokenPrice TeamPrimaryColor TeamSecondaryColer IsPremium Owned FameToUnlock Name ManagerLevelToUnlock IsLocked",
            Members(new ClubJerseyData()));
    }

    [Fact]
    public void Only_the_first_custom_jersey_refetches_the_lists_and_each_is_paid_for()
    {
        ClubJerseyHelper.BuyJersey(new ClubJerseyData { ID = "stripes", TokenPrice = 30 }, null);
        Answer("AddJersey");
        // The first custom jersey sets off these two requests. The second purchase needs only its
        // own answer, as the empty waiting list shows.
        Answer("GetPremuimJersey", new { PremiumJerseys = new[] { new { ID = "P1" } } });
        Answer("GetPremuimEmblem", new { PremiumEmblems = new[] { new { ID = "P2" } } });
        ClubJerseyHelper.BuyJersey(new ClubJerseyData { ID = "stripes", TokenPrice = 30 }, null);
        Answer("AddJersey");

        Assert.Empty(Server.Waiting);
        Assert.Equal(("P1", "P2"), (User.PremiumJerseys![0].ID, User.PremiumEmblems![0].ID));
        // Two jerseys at 30 leave 40 of the 100 coins. The jersey itself counts two copies, but
        // the club reports a custom design as one.
        Assert.Equal(
            (40, 2, 1), (User.UserData.goldCoin, ClubJerseyHelper.GetCurrentJersey()!.Owned, Club.GetJerseyOwnedById("stripes")));

        // Each removal takes one copy: after the first the jersey is still available, after the
        // second there is no current jersey.
        Club.RemoveJersey("stripes");
        Assert.True(ClubJerseyHelper.IsJerseyAvailable("stripes"));
        Club.RemoveJersey("stripes");
        Assert.Null(ClubJerseyHelper.GetCurrentJersey());
    }

    [Fact]
    public void Refused_requests_change_nothing_and_a_free_emblem_costs_nothing()
    {
        List<bool> outcomes = [];
        ClubEmblemHelper.BuyEmblem(new ClubEmblemData { ID = "FREE1", EmblemParts = [] }, outcomes.Add);
        Answer("AddEmblem");
        ClubEmblemHelper.BuyEmblem(new ClubEmblemData { ID = "P1", TokenPrice = 20 }, outcomes.Add);
        Answer("AddEmblem", success: false);
        // The server accepts this request, yet the outcome is false and FREE1 stays active: the
        // refused purchase left the club without P1.
        ClubEmblemHelper.UpdateCurrentEmblem(new ClubEmblemData { ID = "P1" }, outcomes.Add);
        Answer("SetActiveEmblem");

        Assert.Equal([true, false, false], outcomes);
        Assert.Equal(["FREE1"], Club.FreeEmblem);
        Assert.Equal(("FREE1", 100, false), (Club.ActiveEmblemID, User.UserData.goldCoin, Club.ClaimedCustomEmblem));
    }

    [Fact]
    public void A_custom_design_counts_once_however_many_copies_and_a_missing_emblem_is_null()
    {
        Club.Emblems["custom"] = new ClubEmblemData { ID = "custom", Owned = 3 };
        Club.Emblems["premade"] = new ClubEmblemData { ID = "premade", EmblemParts = [], Owned = 3 };
        // Both have three copies, but only the one with an empty parts list, a preset, reports 3.
        // The custom one reports 1 and an unknown id 0.
        Assert.Equal((1, 3, 0), (Club.GetEmblemOwnedById("custom"), Club.GetEmblemOwnedById("premade"), Club.GetEmblemOwnedById("x")));

        Club.ActiveEmblemID = "";
        // An empty active id logs one error and gives null instead of throwing, and the club's
        // info passes that null on.
        Assert.Null(Club.GetActiveEmblemData());
        Assert.Equal("ClubData: ActiveEmblemID is null or empty.", Assert.Single(Game.TakeErrors()).Message);
        Assert.Null(Club.GetClubInfoData().EmblemData);

        DataManager.Instance.ManagerXpLevelConfig.ManagerXpLevels =
            [new() { Lower = 1, Upper = 5, Xp = 150 }, new() { Lower = 6, Upper = 10, Xp = 300 }];
        // Both bounds belong to their range: 5 still gives 150, 6 already gives 300, and 11 lies
        // outside both and gives 0.
        Assert.Equal([150, 300, 0], new[] { 5, 6, 11 }.Select(Club.GetManagerLevelRange));
    }

    [Fact]
    public void A_copy_drops_the_level_lock_which_similarity_ignores()
    {
        var emblem = new ClubEmblemData { ID = "E", EmblemParts = ["s", "p", "y", "#ffffff", "#000000", "#111111"], TokenPrice = 5 };
        var copy = new ClubEmblemData(emblem) { ManagerLevelToUnlock = 12 };
        Assert.True(emblem.IsSimilarData(copy));
        // The copy has its own parts: changing its symbol makes the two differ, and the id built
        // from the first emblem below still begins with "spy".
        copy.Symbol = "z";
        Assert.False(emblem.IsSimilarData(copy));
        Assert.Equal("E", emblem.ID);
        // The id stays "E" until this call, which joins the six parts in order.
        emblem.ConsturctId();
        Assert.Equal("spy#ffffff#000000#111111", emblem.ID);

        Assert.Equal(0, new ClubJerseyData(new ClubJerseyData { ManagerLevelToUnlock = 12 }).ManagerLevelToUnlock);
        var club = new ClubInfoData { ID = ClubId, Name = "Sable", EmblemData = emblem };
        Assert.True(club.IsSimilarData(club with { AllianceAvatar = "badge" }));
    }

    /// <summary>
    /// Case matters, and the two managers read it in opposite ways: "FREE01" is free as an emblem
    /// but a fame item as a jersey. For ids with P the length decides: nine digits after it mean
    /// premium, ten mean regular.
    /// </summary>
    [Theory]
    [InlineData("FREE01", ShopItemClass.FREE, ShopItemClass.CLUBFAME)]
    [InlineData("Free01", ShopItemClass.CLUBFAME, ShopItemClass.FREE)]
    [InlineData("P123456789", ShopItemClass.PREMIUM, ShopItemClass.PREMIUM)]
    [InlineData("P1234567890", ShopItemClass.REGULAR, ShopItemClass.REGULAR)]
    [InlineData("X1", ShopItemClass.NONE, ShopItemClass.NONE)]
    public void The_id_decides_the_shop_tag(string id, ShopItemClass emblem, ShopItemClass jersey) =>
        Assert.Equal((emblem, jersey), (EmblemManager.GetTagByID(id), JerseyManager.GetTagByID(id)));
}
