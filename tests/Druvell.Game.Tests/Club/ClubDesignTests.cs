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

        Assert.Equal(("The Meadow", 4, "IND", 150), (club.StadiumName, club.ClubLevel, club.Country, club.ManagerXpRange));
        Assert.Equal((ClubId, 2), (club.Competitives[CompetitiveType.League], club.Ground[FacilityType.TrainingCentre]));
        Assert.True(club.GetClubInfoData().EmblemData!.IsPreset);
    }

    [Fact]
    public void Designs_travel_with_their_members_in_order()
    {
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
        Answer("GetPremuimJersey", new { PremiumJerseys = new[] { new { ID = "P1" } } });
        Answer("GetPremuimEmblem", new { PremiumEmblems = new[] { new { ID = "P2" } } });
        ClubJerseyHelper.BuyJersey(new ClubJerseyData { ID = "stripes", TokenPrice = 30 }, null);
        Answer("AddJersey");

        Assert.Empty(Server.Waiting);
        Assert.Equal(("P1", "P2"), (User.PremiumJerseys![0].ID, User.PremiumEmblems![0].ID));
        Assert.Equal(
            (40, 2, 1), (User.UserData.goldCoin, ClubJerseyHelper.GetCurrentJersey()!.Owned, Club.GetJerseyOwnedById("stripes")));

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
        ClubEmblemHelper.UpdateCurrentEmblem(new ClubEmblemData { ID = "P1" }, outcomes.Add);
        Answer("SetActiveEmblem");

        Assert.Equal([true, false, false], outcomes);
        Assert.Equal(["FREE1"], Club.FreeEmblem);
        Assert.Equal(("FREE1", 100, false), (Club.ActiveEmblemID, User.UserData.goldCoin, Club.ClaimedCustomEmblem));
    }

    [Theory]
    [InlineData("FREE01", ShopItemClass.FREE, ShopItemClass.CLUBFAME)]
    [InlineData("Free01", ShopItemClass.CLUBFAME, ShopItemClass.FREE)]
    [InlineData("P123456789", ShopItemClass.PREMIUM, ShopItemClass.PREMIUM)]
    [InlineData("P1234567890", ShopItemClass.REGULAR, ShopItemClass.REGULAR)]
    [InlineData("X1", ShopItemClass.NONE, ShopItemClass.NONE)]
    public void The_id_decides_the_shop_tag(string id, ShopItemClass emblem, ShopItemClass jersey) =>
        Assert.Equal((emblem, jersey), (EmblemManager.GetTagByID(id), JerseyManager.GetTagByID(id)));
}
