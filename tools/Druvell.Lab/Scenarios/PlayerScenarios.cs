/*
 * Shows the squad as badges, as a list and player by player, mostly on a career that Worn has aged
 * so that the different states have something to show. Worn runs inside the sign-in, before a page
 * reads the squad, and OpenDetails then picks a player by a condition. The contract and renewal
 * scenarios tap on from a page scenario, while the badge scenario clears the pages and fills a
 * bench by hand.
 */
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Lab;

/// <summary>The players' badges, their list, and the page and popup of a single player.</summary>
internal static class PlayerScenarios
{
    /// <summary>A squad some way into its season: tired, with an injury, and with contracts running out.</summary>
    public static void Worn(Career career)
    {
        // The values follow from the place in the squad and not from chance, so each run gives the
        // same squad.
        foreach (var (index, player) in career.Squad.Players.Index())
        {
            // Stays between 56 and 100 and jumps about the list: the seventh player (index 6) gets
            // 100 - 42 = 58, the eighth 100 - 4 = 96.
            player.Condition = 100 - (index * 7 % 45);
            // Stays between 31 and 100: index 5 gives 100 - 65 = 35, index 6 gives 100 - 8 = 92.
            player.Morale = 100 - (index * 13 % 70);
            // Only the third player is injured; PlayerBadges looks for an injured player and
            // relies on this one.
            player.SetRecovery(index == 2 ? 3 : 0, career.Now);
            // Indexes 1, 6, 11 and so on are left with a duration of 1, the others with 3.
            player.ContractDuration = index % 5 == 1 ? 1 : 3;
            player.RetireAge = player.Age + 4;
        }

        (career.User.RestPacks, career.User.MoralePacks, career.User.HealthPacks) = (40, 40, 10);
        career.Squad.TrainingCount = 1;
    }

    /// <summary>From home, sells the last player of the team's list by the pointer.</summary>
    public static void SellTheLastPlayer(Rig game)
    {
        game.Tap("HomeMenuArea/Team");
        game.Wait(2);
        game.Tap("CommonToggleParent/players");
        game.Wait(2);
        // The end of the path alone could match another page's list, so the page's name has to be
        // in it too.
        var rows = Scenes.Nodes().First(node => node.Path.EndsWith("ContentRowList/Values", StringComparison.Ordinal) && node.Path.Contains("TeamPlayersPage"));
        game.Tap(rows.Child(rows.ChildCount - 1));
        game.Wait(1);
        game.Tap("Sell");
    }

    /// <summary>Opens one of the club's players as the players page would.</summary>
    public static PlayerData OpenDetails(Rig game, Predicate<PlayerData> which)
    {
        // At least one player has to match, since Find gives null otherwise; the first match in
        // squad order wins.
        var player = UserManager.Instance.SquadManager.ManipulateSquadData.Players.Find(which)!;
        // The arguments travel as an untyped array, so the compiler checks neither their order nor
        // their types.
        game.Open<PlayerDetailsPage>(new object?[] { Guid.Empty, player, null, PlayerDetailPageType.TeamPlayers });
        return player;
    }

    [Scenario]
    private static void TeamPlayersPage(Rig game)
    {
        game.SignIn(Worn);
        game.Open<TeamPlayersPage>();
    }

    [Scenario("TeamPlayersPage.Contract")]
    private static void Contracts(Rig game)
    {
        TeamPlayersPage(game);
        game.Tap("General");
        game.Tap("Contract");
    }

    [Scenario]
    private static void PlayerDetailsPage(Rig game)
    {
        game.SignIn(Worn);
        OpenDetails(game, player => player.IsPreWaning());
    }

    [Scenario("PlayerDetailsPage.Skills")]
    private static void Skills(Rig game)
    {
        game.SignIn(Worn);
        OpenDetails(game, player => player.HasSpeciality);
        game.Tap("SKILLS");
    }

    [Scenario]
    private static void PlayerTransferDetailsPage(Rig game)
    {
        game.SignIn();
        // The price is put on a clone, to leave the squad's own player out of the offer. The squad
        // needs a player with a speciality, or Last throws.
        var player = SquadData.Clone(UserManager.Instance.SquadData.Players.Last(player => player.HasSpeciality));
        player.TokenPrice = 12;
        var market = new Transfers { RegularPlayers = [player] };
        game.Open<PlayerTransferDetailsPage>(new object[] { Guid.Empty, player, market, PlayerDetailPageType.Transfer });
    }

    /// <summary>The signing that the transfers tutorial leads to, which costs nothing.</summary>
    [Scenario("PlayerTransferDetailsPage.Tutorial")]
    private static void TutorialSigning(Rig game)
    {
        game.SignIn();
        TutorialManager.Instance.StartTutorial(TutorialType.Transfers);
        game.Wait(2);
        game.Tap("HomeMenuArea/Transfer");
        game.Wait(2);
        // Tapped as a node found under the list's first child, so the row's own name does not
        // matter.
        game.Tap(game.Find("PlayersPanel/ContentRowList/Values").Child(0).Find("Background/PlayerDetails_Button")!);
        game.Wait(2);
    }

    [Scenario]
    private static void RenewContractPopup(Rig game)
    {
        PlayerDetailsPage(game);
        game.Tap("Renew_Button");
    }

    [Scenario]
    private static void PlayerBadges(Rig game)
    {
        game.SignIn(Worn);
        // The pages go before the bench is spawned on the same canvas, so that it stands there
        // alone.
        game.ClearPages();
        var lines = Template.Load("Lab/PlayerBadges").Spawn(UIManager.Instance.Canvas).At("Card/Lines");
        foreach (var (index, badge) in lines.GetAllInChildren<UINodeRole>().Index())
        {
            // The roles run 1, 2, 3 and start over, so the fourth badge repeats role 1 with the
            // training look.
            badge.SetRoles((ROLES)((index % 3) + 1), isTraining: index == 3);
        }

        foreach (var (index, badge) in lines.GetAllInChildren<SpecialityBadge>().Index())
        {
            // The specialities run from 1 to 6 and start over; from the tenth badge on they are in
            // training, that one with (9 % 6) + 1 = 4.
            badge.SetSpec((SPEC)((index % 6) + 1), isTraining: index >= 9);
            (badge as UINodeSpecAndRole)?.SetRoles((ROLES)(index + 1), isTraining: index == 0);
        }

        foreach (var (index, status) in lines.GetAllInChildren<UIStat>().Index())
        {
            // The first status shows the injury, the second the expiring contract, and later ones
            // the low condition alone.
            status.SetStat(injured: index == 0, percentCondition: 10, contractExpireThisSeason: index == 1);
        }

        UIRefStatus.SetStatus(lines.Require<Picture>("States/Full1"), STATUS.PRE_WARNING, isFullIcon: true);
        UIRefStatus.SetStatus(lines.Require<Picture>("States/Full2"), STATUS.WARNING, isFullIcon: true);
        // Bands 1 to 5 stand for morale 20, 40, 60, 80 and 100, and the band is also the ending of
        // the picture's name.
        for (var band = 1; band <= 5; band++)
        {
            SpriteManager.instance.morales.SetMoraleSprite(band * 20, lines.Require<Picture>($"States/Morale{band}"));
        }

        var injured = UserManager.Instance.SquadData.Players.First(player => player.IsPlayerInjured);
        lines.Require<CupInjuredPlayerNode>("Injured").SetPlayerData(injured);
        lines.Require<TransfersSignButton>("Market/Sign").SetPlayerData(new PlayerData { TokenPrice = 12, MarketValue = 640 });
        new StatItemEnergy(lines.At("Energy")).LoadPacksData();
        new StatItemMorale(lines.At("Morale")).LoadPacksData();
        new StatItemHealth(lines.At("Health")).LoadPacksData();
        new StatItemTraining(lines.At("Training")).LoadPacksData();
    }
}
