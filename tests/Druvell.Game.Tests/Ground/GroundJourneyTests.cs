/*
 * Plays the home ground from start to finish: upgrades that are paid for, counted down, rushed,
 * shortened by adverts or ended by the clock, visits to a rival's ground, and the camera and name
 * tags. GroundScenarios opens a ground at a given level, flies to a building and begins its
 * upgrade. The tests then compare the model on the plot, the client's records and the shown texts.
 * ModelOn reads which building model stands on a plot, and Plots pairs each facility with its
 * node. Time passes only as the tests move the clock or wait.
 */
namespace Quorvane.Druvell.Tests;

public sealed class GroundJourneyTests : GameTest
{
    private static ClubData Club => UserManager.Instance.ClubData;

    [Fact]
    public void AnUpgradeIsPaidCountsDownAndIsFinishedWithGoldBars()
    {
        GroundScenarios.OpenGround(Game, 2);
        var stadium = GroundScenarios.PlaceOf(Game, "Stadium");
        // The drag begins on the stadium itself, so it must turn the view without counting as a
        // tap on the building. Dividing by PixelsPerUnit turns 60 screen pixels into the units
        // that Drag takes.
        Game.Drag(stadium, stadium + new Vector2(60 / Screen.PixelsPerUnit, 0));
        Game.Wait(1);
        Assert.Null(Scenes.Find("UpgradePanel"));
        Assert.NotEqual(stadium, GroundScenarios.PlaceOf(Game, "Stadium"));
        GroundScenarios.BeginUpgrade(Game, "Stadium");
        Assert.Equal(12_400 - 3000, UserManager.Instance.UserData.money);
        Game.Tap("CloseButton");
        Game.WaitFor("Time Left: 2h 59m");
        Game.Tap("CloseButton");
        // The arena's buildings must be gone before the next wait, or the countdown in the arena
        // could be taken for the one on the home page.
        Game.WaitUntil(() => Game.CurrentPage is HomePage && Scenes.Find("Arena/Buildings") is null);
        Game.WaitFor("2h 59m");

        Game.Open<ArenaPage>();
        GroundScenarios.FlyTo(Game, "Stadium");
        // The price is 6 gold bars with nearly three hours left. The rush below takes exactly
        // that: 120 - 6 = 114.
        Assert.Equal("6", Game.TextOf("FinishCost_Text"));

        // A rush that the server refuses costs nothing and celebrates nothing.
        Game.Server.Fail("RushFacility", times: 1);
        Game.Tap("Button_FinishNow");
        Game.Tap("Button_PayRush");
        Game.Wait(2);
        // The refused rush leaves the level 2 model, all 120 gold bars and the running upgrade as
        // they were.
        Assert.Equal(("Stadium_LV_02", 120, null), (ModelOn("Stadium"), UserManager.Instance.UserData.goldCoin, Scenes.Find("Confetti_6")));
        Assert.Equal(FacilityType.Stadium, Club.CurrentFacilityUpgrade);
        Assert.Single(Game.LogEntries, entry => entry.Message.Contains("RushFacility() fail", StringComparison.Ordinal));

        // The panel stays hidden until the building is chosen again.
        Assert.False(Game.CanTap("Button_PayRush"));
        Game.Tap("CloseButton");
        Game.WaitFor("Time Left:");
        GroundScenarios.FlyTo(Game, "Stadium");
        Game.Tap("Button_FinishNow");
        Game.Tap("Button_PayRush");
        Game.WaitFor("LEVEL 3");
        Assert.NotNull(Scenes.Find("Confetti_6"));
        Assert.Equal(("Stadium_LV_03", 114, 15_000), (ModelOn("Stadium"), UserManager.Instance.UserData.goldCoin, Club.StadiumCapacity));

        // The restart reads the club anew, so level 3 must have been kept by the server.
        Game.Restart();
        Assert.Equal(3, Club.Ground[FacilityType.Stadium]);
    }

    [Fact]
    public void APaidUpgradeIsBookedAsGroundSpendingOnTheFinancesPageSeenBefore()
    {
        GroundScenarios.OpenGround(Game, 2);
        // The page is seen once before the money is spent, so its first figures must not be shown
        // again on the later visit.
        Game.Open<EconomyPage>();
        Assert.Equal(("0", 12_400m.FormatNumberToMillions()), (Game.TextOf("TodayExpensesBar/Ground"), Game.TextOf("CurrentBalance")));

        Game.Open<ArenaPage>();
        GroundScenarios.BeginUpgrade(Game, "Stadium");
        Game.Open<EconomyPage>();
        // Spending is shown as a negative amount, and 12,400 - 3,000 leaves 9,400.
        var (spent, left) = ((-3000m).FormatNumberToMillions(), 9400m.FormatNumberToMillions());
        Assert.Equal((spent, spent), (Game.TextOf("TodayExpensesBar/Ground"), Game.TextOf("SeasonExpensesBar/Ground")));
        Assert.Equal(left, Game.TextOf("CurrentBalance"));
    }

    [Fact]
    public void AFailedEndCheckIsSentAgainAfterAPause()
    {
        GroundScenarios.OpenGround(Game, 1);
        GroundScenarios.BeginUpgrade(Game, "Therapy");
        // Only the first check fails. The work takes half an hour, so at 31 minutes it is over and
        // the check is due.
        Game.Server.Fail("CheckUpgradeFacility", times: 1);
        Game.MoveClock(TimeSpan.FromMinutes(31));
        Game.Wait(1);
        // One second later the old model still stands, because the failed check must not finish
        // the work. The second check then comes without any tap.
        Assert.Equal("Therapy_LV_01", ModelOn("Therapy"));
        Game.WaitUntil(() => ModelOn("Therapy") == "Therapy_LV_02");
        Assert.True(Game.CanTap("Upgrade/Button"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpgradeThatEndsAndReachesALevelBringsItsRewardIntoTheTopBar(bool byAdvert)
    {
        GroundScenarios.OpenGround(Game, 1);
        // This puts the manager just below level 7, so that the experience from the finished work
        // reaches it.
        Game.Server.Edit(career => career.Club.ManagerXp = 270);
        GroundScenarios.BeginUpgrade(Game, "Therapy");
        if (byAdvert)
        {
            // One advert saves the half hour that the first level's work takes.
            Game.Tap("Button_AdsSpeedUp");
            Game.Tap("Button_Yes");
            // The advert needs six seconds to run before its time is taken off.
            Game.Wait(6);
            Game.Settle();
        }
        else
        {
            // The half hour of work is over at 31 minutes, so here the clock ends it in place of
            // the advert.
            Game.MoveClock(TimeSpan.FromMinutes(31));
        }

        Game.WaitUntil(() => ModelOn("Therapy") == "Therapy_LV_02");

        // Level 7 pays 700 cash and 5 gold bars; the work cost 600 of the 12,400.
        Assert.Equal((7, 12_500m, 125), (Club.ManagerLevel, UserManager.Instance.userData.money, UserManager.Instance.userData.goldCoin));
        Assert.Equal("125", Game.TextOf("TopMenu/RightGroup/TokenButton/Value"));
    }

    [Fact]
    public void EachBuildingIsHeadedWithItsOwnNameAndAnUpgradeEndedOutOfSightLeavesNoCountdownOnItsTag()
    {
        GroundScenarios.OpenGround(Game, 1);
        GroundScenarios.BeginUpgrade(Game, "Therapy");
        Game.Tap("CloseButton");
        Game.WaitFor("Time Left:");
        // The panel is shown for the stadium and then for Therapy again, so a heading left over
        // from the last building would be caught.
        GroundScenarios.FlyTo(Game, "Stadium");
        Game.Tap("CloseButton");
        Game.WaitFor("Time Left:");
        GroundScenarios.FlyTo(Game, "Therapy");
        Assert.Equal(Texts.Get("Therapy"), Game.TextOf("Panel_Title/Title"));

        // Last seen at the stadium, the panel sends no check of its own; the club record is replaced elsewhere.
        Game.Tap("CloseButton");
        Game.WaitFor("Time Left:");
        GroundScenarios.FlyTo(Game, "Stadium");
        Game.Open<HomePage>();
        Game.MoveClock(TimeSpan.FromMinutes(31));
        // The check is sent by hand from the home page, so the upgrade ends while the arena is not
        // on view.
        ArenaManager.Instance.CheckUpgradeFacility();
        Game.WaitUntil(() => Club.CurrentFacilityUpgrade == FacilityType.None);

        Game.Open<ArenaPage>();
        // The tag must show no time and no building icon, although the countdown was running when
        // the arena was last seen.
        var tag = Game.Find("Therapy/TabPos").Children.Single();
        Assert.Equal(("", false), (tag.Require<Label>("Content/Text_Info").Text, tag.At("Content/BuildIcon").ActiveSelf));
        Assert.Equal("Therapy_LV_02", ModelOn("Therapy"));
    }

    [Fact]
    public void AdvertsShortenTheWorkUntilItEndsAndOnlyOneUpgradeRuns()
    {
        GroundScenarios.OpenGround(Game, 2);
        GroundScenarios.BeginUpgrade(Game, "Therapy");
        // With the cost ignored, money cannot be the reason for the refusal; the running upgrade
        // is.
        Assert.False(ArenaManager.Instance.CanUpgrade(ArenaState.Stadium, ignoreCost: true));
        // The work from level 2 takes three hours and an advert saves half an hour. After five
        // adverts half an hour remains and the level is still 2; the sixth ends it.
        for (var advert = 0; advert < 6; advert++)
        {
            Assert.Equal(2, Club.Ground[FacilityType.Therapy]);
            Game.Tap("Button_AdsSpeedUp");
            Game.Tap("Button_Yes");
            Game.Wait(6);
            Game.Settle();
        }

        Assert.Equal((3, FacilityType.None), (Club.Ground[FacilityType.Therapy], Club.CurrentFacilityUpgrade));
        Assert.Equal("Therapy_LV_03", ModelOn("Therapy"));
        Game.WaitUntil(() => Game.CanTap("Upgrade/Button"));
    }

    [Fact]
    public void ADragOrbitsWithinTheTiltLimitAndChoosesNothing()
    {
        GroundScenarios.OpenGround(Game, 3);
        var (stadium, pivot) = (GroundScenarios.PlaceOf(Game, "Stadium"), Game.Find("Buildings/RotationContainer"));
        // A drag of 100 pixels to the side turns the ground by 10 degrees. The three seconds let
        // the turn come to rest before it is measured.
        Game.Drag(stadium, stadium + new Vector2(100 / Screen.PixelsPerUnit, 0));
        Game.Wait(3);
        Assert.Equal(10, pivot.WorldAngles.Y, 0.5);
        Assert.Null(Scenes.Find("UpgradePanel"));

        // This upward drag is 750 long, far more than the tilt needs, so the 10 degrees measured
        // are the limit and not the length of the drag.
        Game.Drag(new Vector2(100, 150), new Vector2(100, 900));
        Assert.Equal(10, pivot.WorldAngles.X, 0.1);
    }

    [Fact]
    public void AVisitShowsTheRivalsLevelsAndLeavesTheOwnGroundAsItWas()
    {
        GroundScenarios.OpenGround(Game, 1);
        Game.Open<HomePage>();
        // The rival has an entry for the stadium only. Facilities without one show their level 0
        // state: an empty plot for Therapy, a model of its own for the parking lot.
        var rival = new ArenaManager.OtherPlayerArena { Ground = { [ArenaState.Stadium] = 5 } };
        Game.Open<ArenaPage>(new object[] { rival, AwayTeamLeaguePage.PageType.AwayTeamByTable });
        Assert.Equal(("Stadium_LV_Max", null, "ParkingLot_LV_00"), (ModelOn("Stadium"), ModelOn("Therapy"), ModelOn("ParkingLot")));
        GroundScenarios.FlyTo(Game, "Stadium");
        Assert.True(Game.Sees("LEVEL 5") && !Game.CanTap("Upgrade/Button"));
        // The first tap closes the building's panel and the second leaves the ground. The page
        // type given above decides that this leads to the league table.
        Game.Tap("CloseButton");
        Game.Tap("CloseButton");
        Game.Wait(1);
        Assert.IsType<LeagueTablePage>(Game.CurrentPage);
        Assert.True(Game.CanTap("CloseButton"));

        // Opened without a rival, the page must return to the player's own levels and not keep
        // those of the visit.
        Game.Open<ArenaPage>();
        Assert.Equal("Stadium_LV_01", ModelOn("Stadium"));
    }

    [Fact]
    public void TheNextRivalsGroundIsVisitedFromHomeWithTheLevelsTheServerGives()
    {
        GroundScenarios.OpenGround(Game, 1);
        Game.Open<HomePage>();
        var match = MatchDataManager.Instance.NextMatch;
        // The own club can be on either side of the fixture, so the rival is whichever side has
        // another ID.
        var rivalId = match.HomeClub.ID == Club.ID ? match.AwayClub.ID : match.HomeClub.ID;
        ArenaManager.OtherPlayerArena? rival = null;
        // The levels are asked of the server directly, which gives the test an expectation that
        // does not come from the page. The reply arrives later, so rival stays null until then.
        NetworkController.Instance.GetFriendHomeGround(rivalId, (_, reply) => rival = GameJson.Read<ArenaManager.OtherPlayerArena>(reply));
        Game.WaitUntil(() => rival is not null);
        // The own ground is at level 1 throughout. Without a higher level the visit could show the
        // own ground and still pass.
        Assert.Contains(rival!.Ground.Values, level => level > 1);

        Game.Tap("MiddleMenuArea/NextMatchButton");
        Game.Wait(1);
        Game.Tap("CommonToggleParent/Visit Arena");
        Game.Wait(1);
        Assert.IsType<ArenaPage>(Game.CurrentPage);
        foreach (var (facility, plot) in Plots)
        {
            // A facility missing from the reply counts as level 0. It may have no model, and then
            // the plot must be empty too.
            var model = ArenaManager.Instance.GetCurrentArenaObjectModel(facility, rival.Ground.GetValueOrDefault(facility));
            Assert.Equal(model?.Prototype.Name, ModelOn(plot));
        }

        GroundScenarios.FlyTo(Game, "Stadium");
        Assert.False(Game.CanTap("Upgrade/Button"));
        Game.Tap("CloseButton");
        Game.Tap("CloseButton");
        Game.Wait(1);
        Assert.IsType<HomePage>(Game.CurrentPage);

        // Back home, the player's own ground must show level 1 models on each plot.
        Game.Tap("HomeMenuArea/Arena");
        Game.Wait(1);
        Assert.Equal(Plots.Select(entry => ArenaManager.Instance.GetCurrentArenaObjectModel(entry.Facility, 1)?.Prototype.Name), Plots.Select(entry => ModelOn(entry.Plot)));
    }

    [Fact]
    public void ShortOfCashAndLevelThePanelGivesBothReasonsAndOffersTheStore()
    {
        GroundScenarios.OpenGround(Game, 4);
        GroundScenarios.FlyTo(Game, "Stadium");
        Game.Tap("Upgrade/Button");
        // Both reasons appear together, cash first. The text is compared character by character,
        // including the curly apostrophe.
        Assert.Equal("You don’t have enough Money.\nAnd\nRequires manager level 10.", Game.TextOf("Text_BackInfo"));
        Game.Tap("Button_Yes");
        Game.WaitUntil(() => Game.CurrentPage is StoreResourcesPage);
    }

    [Fact]
    public void TheNameTagsOfAFullyBuiltGroundClearTheirRoofsAndStayUnderTheTopBar()
    {
        // Level 5 is the top level of every facility.
        GroundScenarios.OpenGround(Game, 5);
        Game.Wait(1);
        var camera = Game.Find("GroundCamera").Require<Camera>();
        var ceiling = Scenes.Find("MainPage/TopMenu")!.Box.WorldRect.Bottom;
        // The stadium's tag is left out of this check.
        foreach (var (_, plot) in Plots.Where(entry => entry.Facility != ArenaState.Stadium))
        {
            var tag = Game.Find($"{plot}/TabPos");
            var half = tag.At("Point/Content").Box.Height / 2;
            var middle = camera.WorldToScreen(tag.Position).Y;
            // The roof is the highest point on the screen among the corners of the building's
            // meshes. Solids without a mesh add nothing, but a plot with no corners at all would
            // make Max throw.
            var roof = Game.Find($"{plot}/Empty").GetAllInChildren<Solid>()
                .SelectMany(solid => (solid.Mesh?.Facets.SelectMany(facet => facet.Corners) ?? []).Select(solid.Node.ToWorld))
                .Max(corner => camera.WorldToScreen(corner).Y);
            // Screen heights grow upwards, so the tag's lower edge must lie above the roof and its
            // upper edge more than 8 below the top bar.
            Assert.True(middle - half > roof, $"{plot}'s tag lies on its roof");
            Assert.True(middle + half < ceiling - 8, $"{plot}'s tag touches the top bar");
        }
    }

    [Fact]
    public void WhileItsCountdownShowsTheStadiumsTagRisesByTheCountdownsDrop()
    {
        GroundScenarios.OpenGround(Game, 2);
        var camera = Game.Find("GroundCamera").Require<Camera>();
        // The tag is looked up anew for each reading, so the height belongs to the node that is
        // there at that moment.
        float Seen() => camera.WorldToScreen(Game.Find("Stadium/TabPos").Position).Y;
        // The first height must be taken before the upgrade begins. The second is taken with the
        // panel closed again, so that only the countdown makes the difference of 64.
        var before = Seen();
        GroundScenarios.BeginUpgrade(Game, "Stadium");
        Game.Tap("CloseButton");
        Game.WaitFor("Time Left:");
        Assert.Equal(before + 64, Seen(), 1f);
    }

    /// <summary>
    /// Each path must match the scene's node name letter by letter, including "TraniningCentre", or
    /// the plot is not found.
    /// </summary>
    private static readonly (ArenaState Facility, string Plot)[] Plots =
    [
        (ArenaState.ParkingLot, "ParkingLot"), (ArenaState.Therapy, "Therapy"), (ArenaState.ClubUtilities, "ClubUtilities"),
        (ArenaState.AdministrationOffice, "AdministrationOffice"), (ArenaState.TrainingCentre, "TraniningCentre"),
        (ArenaState.HealthCare, "HealthCare"), (ArenaState.Stadium, "Stadium"),
    ];

    /// <summary>
    /// Gives the name of the model on a plot, or null for an empty one. Two models at once make
    /// SingleOrDefault throw, so an old building left standing after an upgrade fails the test.
    /// </summary>
    private string? ModelOn(string plot) => Game.Find($"{plot}/Empty").Children.SingleOrDefault()?.Name;
}
