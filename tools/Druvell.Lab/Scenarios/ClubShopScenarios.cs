using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

// The classic club shop and the club's inventory, with the popups a claim opens.
internal static class ClubShopScenarios
{
    /// <summary>A club with a few premade designs, two copies of one, and a gift of each kind waiting.</summary>
    internal static void Wardrobe(Career career, bool gifts = true)
    {
        var club = career.Club;
        // The club owns the Thunderbolt emblem, so it has reached the manager level that unlocks it.
        club.ManagerLevel = 3;
        foreach (var id in new[] { "R01", "R03" })
        {
            club.Jerseys[id] = DesignCatalogue.PremadeJerseys.First(design => design.ID == id) with { Owned = id == "R01" ? 2 : 1 };
        }

        club.Emblems["P02"] = DesignCatalogue.PremadeEmblems.First(design => design.ID == "P02") with { Owned = 1 };
        if (gifts)
        {
            Gifts.Give(club, DesignCatalogue.PremadeJerseys.First(design => design.ID == "P03"));
            Gifts.Give(club, DesignCatalogue.PremadeEmblems.First(design => design.ID == "R04"));
        }
    }

    [Scenario]
    private static void ClubShop(Rig game)
    {
        game.SignInClassic(career => Wardrobe(career));
        game.OpenClassic(Page.ClubShop);
        game.Wait(0.5f);
    }

    /// <summary>Puts a seasonal pack on offer, in its second of four days, twice to be bought.</summary>
    internal static void OfferSeasonalPack()
    {
        var data = DataManager.Instance;
        data.SpecialPacks[SpecialPackType.EventPack] = new SpecialPack
        {
            ID = "com_quorvane_morvaunt_halloweenpack_tier1",
            Name = SpecialPacksPopup.HALLOWEEN_2019_PACK_3_NAME,
            StartCampaignDate = data.ServerTime.AddDays(-1),
            TotalCampaignDay = 4,
            BuyLimit = 2,
            CountryTier = 3,
        };
    }

    /// <summary>The deals with a seasonal pack on offer, and the sponsor's bundle waiting for its restock.</summary>
    [Scenario]
    private static void ClubShopDealContent(Rig game)
    {
        game.SignInClassic(career =>
            career.User.SponsorReward = career.User.SponsorReward with { NextAvailableSponsorReward = career.Now.AddHours(3).AddMinutes(12) });
        OfferSeasonalPack();
        game.OpenClassic(Page.ClubShop);
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ClubShopJerseys(Rig game)
    {
        game.SignInClassic(career => Wardrobe(career));
        game.OpenClassic(Page.Club, "club_inventory");
        game.Wait(0.5f);
        MainMenu.Instance.OpenClubShop(Druvell.ClubShop.ITEMTYPE.JERSEY);
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ClubShopEmblems(Rig game)
    {
        game.SignInClassic(career => Wardrobe(career));
        ((Druvell.ClubShop)game.OpenClassic(Page.ClubShop)).Open(Druvell.ClubShop.ITEMTYPE.EMBLEM);
        game.Wait(0.5f);
    }

    /// <summary>A wardrobe that fills two rows of the inventory: a copy of each of six jerseys and five emblems, and six gifts.</summary>
    private static void FullRack(Career career, bool gifts = true)
    {
        Wardrobe(career, gifts);
        foreach (var id in new[] { "R01", "R02", "R04", "R05", "P01" })
        {
            career.Club.Jerseys[id] = DesignCatalogue.PremadeJerseys.First(design => design.ID == id) with { Owned = 1 };
        }

        foreach (var id in new[] { "R01", "R03", "R05", "P01" })
        {
            career.Club.Emblems[id] = DesignCatalogue.PremadeEmblems.First(design => design.ID == id) with { Owned = 1 };
        }

        if (gifts)
        {
            Gifts.Give(career.Club, DesignCatalogue.PremadeJerseys.First(design => design.ID == "P04"));
            Gifts.Give(career.Club, DesignCatalogue.PremadeJerseys.First(design => design.ID == "P02"));
            Gifts.Give(career.Club, DesignCatalogue.PremadeEmblems.First(design => design.ID == "P03"));
            Gifts.Give(career.Club, DesignCatalogue.PremadeEmblems.First(design => design.ID == "R02"));
        }
    }

    [Scenario]
    private static void ClubInventoryContent(Rig game)
    {
        game.SignInClassic(career => FullRack(career));
        game.OpenClassic(Page.Club, "club_inventory");
        game.Wait(0.5f);
    }

    [Scenario]
    private static void ClubInventoryContentJerseys(Rig game)
    {
        game.SignInClassic(career => FullRack(career, gifts: false));
        game.OpenClassic(Page.Club, "club_inventory");
        game.Wait(0.5f);
    }

    [Scenario]
    private static void JerseyGetPopup(Rig game)
    {
        game.SignInClassic();
        game.Spawn<JerseyGetPopup>().SetBackDropText(Texts.Get("fame_gift_claimed", "Crimson Crew"));
        game.Wait(0.5f);
    }

    [Scenario]
    private static void EmblemGetPopup(Rig game)
    {
        game.SignInClassic();
        // As a claim opens it: named, not drawn.
        var emblem = ClubEmblemHelper.GetCurrentEmblem()!;
        game.Spawn<EmblemGetPopup>().SetBackDropText(Texts.Get("fame_gift_claimed", emblem.Name));
        game.Wait(0.5f);
    }

    [Scenario]
    private static void InventoryClaimGiftPopup(Rig game)
    {
        game.SignInClassic();
        var popup = game.Spawn<InventoryClaimGiftPopup>();
        popup.jersey.UpdateJerseyData();
        popup.friendClubEmblem.UpdateEmblemData();
        popup.titleText.Text = "A gift from a friend";
        (popup.friendNameText.Text, popup.friendClubName.Text) = ("Rohan Mehta", "Westbury Hawks");
        popup.descriptionText.Text = "Rohan has sent your club a jersey and 5 gold bars.";
        popup.itemNum.Text = "5";
        game.Wait(0.5f);
    }
}
