/*
 * Fills the tabs of the classic player popup by calling the panels' setters directly, with values
 * of the squad's player of highest CA or with fixed samples. Each scenario goes through Open,
 * which signs in, spawns the popup, turns to the tab and writes the player's name in the title;
 * the panel is then looked up under the popup and filled. The role and speciality choices lie over
 * a filled overview, so they share OpenFilledOverview. The skills tab needs a whole record, which
 * ViewOf builds from the player's attributes.
 */
namespace Quorvane.Druvell.Lab;

/// <summary>The panels of the classic player view, each filled with one of the club's players as its setters would be.</summary>
internal static class PlayerViewScenarios
{
    [Scenario]
    private static void PlayerViewOverviewContent(Rig game)
    {
        var (popup, player) = Open(game, "OverviewTab");
        var overview = popup.Node.GetInChildren<Druvell.PlayerViewOverviewContent>()!;
        overview.SetPlayerPhysicalValue(player.Weight, player.Height, player.Hand.ToString().ToLowerInvariant());
        var contract = popup.Node.GetInChildren<Druvell.PlayerViewOverviewNotSignContent>()!;
        // The wage goes in times 52, so a wage of 500 is handed over as 26,000.
        contract.SetPlayerData(player.MarketValue, player.Wage * 52);
    }

    /// <summary>A player on offer, and the release question of one that is not signed.</summary>
    [Scenario]
    private static void PlayerViewOverviewOfferContent(Rig game)
    {
        var (popup, player) = Open(game, "OverviewTab");
        popup.Node.GetInChildren<Druvell.PlayerViewOverviewContent>()!.SetPlayerPhysicalValue(
            player.Weight, player.Height, player.Hand.ToString().ToLowerInvariant(), player.PlayerFame, 0, 100, "");
        // The lookup includes inactive nodes because the panel may still be switched off.
        var offered = popup.Node.GetInChildren<Druvell.PlayerViewOverviewOfferContent>(includeInactive: true)!;
        offered.Node.SetActive(true);
        // The offer takes the place of the contract panel, so that the two do not show together.
        popup.Node.GetInChildren<Druvell.PlayerViewOverviewNotSignContent>()!.Node.SetActive(false);
        offered.SetPlayerData(player.MarketValue, player.Wage * 52);
    }

    [Scenario]
    private static void PlayerViewOverviewNotSignContent(Rig game)
    {
        var (popup, player) = Open(game, "OverviewTab");
        var overview = popup.Node.GetInChildren<Druvell.PlayerViewOverviewContent>()!;
        overview.SetPlayerPhysicalValue(player.Weight, player.Height, player.Hand.ToString().ToLowerInvariant());
        overview.SetSellButton_Interactable(false);
        var contract = popup.Node.GetInChildren<Druvell.PlayerViewOverviewNotSignContent>()!;
        contract.SetPlayerData(player.MarketValue, player.Wage * 52);
        // Comes on top of the ordinary contract figures, with the sell button already disabled
        // above.
        contract.SetEnabledReleaseGroup(true);
    }

    [Scenario]
    private static void PlayerViewOffersContent(Rig game)
    {
        var (popup, _) = Open(game, "OffersTab");
        var offers = popup.Node.GetInChildren<Druvell.PlayerViewOffersContent>()!;
        game.Wait(0.1f);
        // The count matches the two buttons filled below; a third competitor would need a button
        // of its own.
        offers.SetShowCompetitor(2);
        offers.SetCompetitorButton(offers.competitorButton1, "Harbour", "Gulls", 1_250, 12, true);
        offers.SetCompetitorButton(offers.competitorButton2, "Redmoor", "Rovers", 980, 0, true);
    }

    [Scenario]
    private static void PlayerViewSkillContent(Rig game)
    {
        var (popup, player) = Open(game, "SkillsTab");
        var skills = popup.Node.GetInChildren<Druvell.PlayerViewSkillContent>()!;
        // The texts are prepared before the table is filled.
        skills.PrepareLocalization();
        skills.SetSkillsTable(ViewOf(player));
    }

    [Scenario]
    private static void PlayerViewStatContent(Rig game)
    {
        var (popup, _) = Open(game, "StatsTab");
        var stats = popup.Node.GetInChildren<Druvell.PlayerViewStatContent>()!;
        // The figures are fixed samples that do not depend on the player: a fuller record for the
        // league, an empty one for the champion league and a short one for the cup.
        stats.SetLeagueStatValue(2, 14, 386, 1, 3, "Good", 1_204, 52);
        stats.SetChampionLeagueStatValue(0, 0, 0, 0, 0, "-", 1_204, 52);
        stats.SetCupStatValue(0, 3, 71, 0, 1, "Average", 1_204, 52);
        stats.SetLeagueCard(2, Druvell.PlayerViewStatContent.CardType.YellowCard);
        stats.SetChampionLeagueCard(0, Druvell.PlayerViewStatContent.CardType.None);
        stats.SetCupCard(1, Druvell.PlayerViewStatContent.CardType.RedCard);
    }

    [Scenario]
    private static void PlayerViewTrainerContent(Rig game)
    {
        var (popup, player) = Open(game, "TrainerTab");
        var trainer = popup.Node.GetInChildren<Druvell.PlayerViewTrainerContent>()!;
        var a = player.Attributes;
        // Attributes are divided by 100 for this panel, so 64 becomes 0.64; a missing key gives 0.
        // ViewOf has a helper of the same name that does not divide.
        float At(string key) => a.GetValueOrDefault(key) / 100;
        trainer.starSlider.Value = 2.6f;
        trainer.SetConfirmButton(true, 24);
        trainer.SetBattingStat(At("Batting"), At("Dexterity"), At("DecisionMaking"), At("Anticipation"), At("BattingCreativity"));
        trainer.SetBowlingStat(At("Bowling"), At("Catching"), At("Diving"), At("BowlCreativity"), At("Reaction"));
        trainer.SetPhysicalStat(At("Strength"), At("Speed"), At("Stamina"), At("Reaction"), At("Communication"));
        // The compared values are the player's own with small gains on three of the five skills:
        // batting of 0.64 is set against 0.67. The order of the skills has to be that of
        // SetBattingStat, or a gain would land on another skill.
        trainer.SetCompareBattingStat(At("Batting") + 0.03f, At("Dexterity") + 0.02f, At("DecisionMaking"), At("Anticipation") + 0.01f,
            At("BattingCreativity"), true);
        // Bowling and physical are compared with unchanged values, and their last argument is
        // false where batting, which has gains, passes true.
        trainer.SetCompareBowlingStat(At("Bowling"), At("Catching"), At("Diving"), At("BowlCreativity"), At("Reaction"), false);
        trainer.SetComparePhysicalStat(At("Strength"), At("Speed"), At("Stamina"), At("Reaction"), At("Communication"), false);
    }

    [Scenario]
    private static void PlayerViewRoleSelect(Rig game)
    {
        var popup = OpenFilledOverview(game);
        var roles = popup.Node.GetInChildren<Druvell.PlayerViewRoleSelect>(includeInactive: true)!;
        // The choice has to be active, with a moment to come up, before the tap can find its
        // button.
        roles.Node.SetActive(true);
        game.Wait(0.1f);
        game.Tap("RoleSelect/Panel/Roles/Bowler");
    }

    [Scenario]
    private static void PlayerViewSpecialitySelect(Rig game)
    {
        var popup = OpenFilledOverview(game);
        var specialities = popup.Node.GetInChildren<Druvell.PlayerViewSpecialitySelect>(includeInactive: true)!;
        // Switched on before the tap for the same reason as the role choice.
        specialities.Node.SetActive(true);
        game.Wait(0.1f);
        game.Tap("SpecialitySelect/Panel/Field/Gully");
    }

    /// <summary>The overview as its own scenario fills it, for the choices that open over it.</summary>
    private static BasePopup OpenFilledOverview(Rig game)
    {
        // No tab is tapped for the overview, so both panels are looked up in the popup as it was
        // spawned.
        var (popup, player) = Open(game, "OverviewTab");
        popup.Node.GetInChildren<Druvell.PlayerViewOverviewContent>()!.SetPlayerPhysicalValue(
            player.Weight, player.Height, player.Hand.ToString().ToLowerInvariant());
        popup.Node.GetInChildren<Druvell.PlayerViewOverviewNotSignContent>()!.SetPlayerData(player.MarketValue, player.Wage * 52);
        return popup;
    }

    /// <summary>
    /// Returns the popup together with the player named in its title, so that the callers fill the
    /// panels with that same player.
    /// </summary>
    private static (BasePopup Popup, PlayerData Player) Open(Rig game, string tab)
    {
        game.SignInClassic();
        var popup = game.Spawn<BasePopup>("PlayerViewPopup");
        game.Wait(0.5f);
        // The overview is taken to be showing already when the popup appears, so only the other
        // tabs are tapped.
        if (tab != "OverviewTab")
        {
            game.Tap(tab);
        }

        // The highest CA wins, and of equals the one earlier in the squad. An empty squad would
        // make First throw.
        var player = UserManager.Instance.SquadData.Players.OrderByDescending(p => p.CA).First();
        popup.Node.Require<Label>("Overlay/Panel/Title").Text = player.FirstName + " " + player.LastName;
        return (popup, player);
    }

    /// <summary>
    /// Copies the single skills as they stand and adds a score and a rating for each of the three
    /// groups.
    /// </summary>
    private static PlayerViewData ViewOf(PlayerData player)
    {
        var a = player.Attributes;
        // A missing attribute counts as 0 and still takes part in its group's mean: 80, 70, 60 and
        // 50 with one missing give 260 / 5 = 52.
        float At(string key) => a.GetValueOrDefault(key);

        // Each group's share is the mean of its five skills, so the headers agree with the rows beneath them.
        float Share(params string[] keys) => MathF.Round(keys.Average(At));
        // Turns a share of 0 to 100 into 0 to 5 in half steps: 67 gives 6.7, rounded to 7, and so
        // 3.5. Exact halves round to the even number, so 65 gives 3 and 75 gives 4.
        float Rating(float share) => MathF.Round(share / 10) / 2;
        // The keys of each group have to be the skills listed under it in the record below. The
        // grouping differs from the trainer panel's, where strength, speed and stamina count as
        // physical and not as bowling.
        var batting = Share("Batting", "Dexterity", "DecisionMaking", "Anticipation", "BattingCreativity");
        var bowling = Share("Bowling", "Strength", "Speed", "Stamina", "BowlCreativity");
        var fielding = Share("Catching", "Diving", "Throwing", "Reaction", "Communication");
        return new PlayerViewData
        {
            ID = player.ID,
            FirstName = player.FirstName,
            LastName = player.LastName,
            Batting = At("Batting"),
            Dexterity = At("Dexterity"),
            DecisionMaking = At("DecisionMaking"),
            Anticipation = At("Anticipation"),
            BattingCreativity = At("BattingCreativity"),
            BattingCAScore = batting,
            BattingCARating = Rating(batting),
            Bowling = At("Bowling"),
            Strength = At("Strength"),
            Speed = At("Speed"),
            Stamina = At("Stamina"),
            BowlCreativity = At("BowlCreativity"),
            BowlingCAScore = bowling,
            BowlingCARating = Rating(bowling),
            Catching = At("Catching"),
            Diving = At("Diving"),
            Throwing = At("Throwing"),
            Reaction = At("Reaction"),
            Communication = At("Communication"),
            FieldingCAScore = fielding,
            FieldingCARating = Rating(fielding),
        };
    }
}
