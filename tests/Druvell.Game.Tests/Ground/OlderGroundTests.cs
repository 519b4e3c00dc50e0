/*
 * Exercises the ground features: the attendance report with its parking notice, facility levels,
 * the sponsor card, and the building tab and popup. A test signs in first, then overwrites the
 * shared singleton data (the ground configuration and the club's levels), spawns a prefab on the
 * canvas and runs a frame before it drives the node and reads its texts and flags. The sponsor
 * tests also let the network settle, because a claim is answered by the test server. Fans prepares
 * the attendance tests.
 */
namespace Quorvane.Druvell.Tests;

public sealed class OlderGroundTests : GameTest
{
    /// <summary>
    /// The 5000 seats exceed the first two car parks. With 3000 places, 3000 fans fill them and the
    /// notice shows, while 2999 leave one free. The 6000 places outnumber the seats, so even a
    /// sold-out ground of 5000 keeps it hidden.
    /// </summary>
    [Theory]
    [InlineData(3000, 3000, true)]
    [InlineData(3000, 2999, false)]
    [InlineData(6000, 5000, false)]
    public void TheParkingNoticeShowsOnlyWhenTheCarParkIsSmallerThanTheStandsAndFull(int cars, int fans, bool shown)
    {
        var content = Fans(cars);
        UserManager.Instance.clubData.StadiumName = "Sablebay Oval";
        content.SetAttendenceFinal(null, fans, 5000);

        Assert.Equal(($"{fans}/5000", shown, "Sablebay Oval"),
            (content.attendanceDescriptionText.Text, content.noticeText.Node.ActiveSelf, content.venueNameText?.Text));
    }

    [Fact]
    public void WithoutARowForTheCarParksLevelTheNoticeStaysHidden()
    {
        var content = Fans(3000);
        // The configuration row for the car park stays; only the club's own level goes. Since 4000
        // fans would fill 3000 places, nothing but the missing level can keep the notice hidden.
        UserManager.Instance.clubData.Ground.Remove(FacilityType.ParkingLot);
        content.SetAttendenceFinal(null, 4000, 5000);

        Assert.False(content.noticeText.Node.ActiveSelf);
    }

    [Fact]
    public void TheMaximumLevelFollowsTheChainOfRowsAndADisabledFacilityDoesNotCount()
    {
        Game.SignIn();
        var config = DataManager.Instance.GroundConfig = new HomeGroundConfig();
        // A row whose NextLevel is its own level ends the chain, so the stadium goes 1, 2, 3 and
        // stops at 3.
        config.StadiumFacility.AddRange([Stadium(1, 2), Stadium(2, 3), Stadium(3, 3)]);
        config.FieldFacility.Add(new FieldModel { Level = 1, NextLevel = 1 });

        // A chain may step down: its end is where it stops, not the highest level it passed.
        config.BroadcastingFacility.AddRange(
            [new BroadcastingModel { Level = 1, NextLevel = 3 }, new BroadcastingModel { Level = 3, NextLevel = 2 }, new BroadcastingModel { Level = 2, NextLevel = 2 }]);
        // These two rows form a loop. The walk has to end when it would return to a level already
        // passed, which leaves 2 as the answer instead of running for ever.
        config.ParkingLotFacility.AddRange([new ParkingLotModel { Level = 1, NextLevel = 2 }, new ParkingLotModel { Level = 2, NextLevel = 1 }]);
        config.DisableFacility.Add(FacilityType.ParkingLot);
        var club = UserManager.Instance.clubData;
        // The car park stands at 1 of 2, so the check of all facilities can only pass by leaving
        // the disabled one out. The others are at their ends, and Youth has no entry, which reads
        // as level 0 below.
        club.Ground = new() { [FacilityType.Stadium] = 3, [FacilityType.Field] = 1, [FacilityType.ParkingLot] = 1, [FacilityType.Broadcasting] = 2 };

        Assert.Equal((3, 1, 2, 2), (HomeGroundHelper.GetMaxLevel(FacilityType.Stadium), HomeGroundHelper.GetMaxLevel(FacilityType.Field),
            HomeGroundHelper.GetMaxLevel(FacilityType.ParkingLot), HomeGroundHelper.GetMaxLevel(FacilityType.Broadcasting)));
        Assert.True(HomeGroundHelper.IsMaxAllFacility());
        club.Ground[FacilityType.Stadium] = 2;
        Assert.False(HomeGroundHelper.IsMaxAllFacility());
        Assert.Equal((2, 0), (HomeGroundHelper.GetFacilityLevel(FacilityType.Stadium), HomeGroundHelper.GetFacilityLevel(FacilityType.Youth)));

        static StadiumModel Stadium(int level, int next) => new() { Level = level, NextLevel = next, Seat = level * 1000 };
    }

    [Fact]
    public void UniqueSponsorsNeverRepeatAndASponsorCardClaimsOnceAtATime()
    {
        Assert.Equal([0], SponsorManager.UniqueRandomSponser(1, 1));
        // The picks are random, so one draw proves little. In each of the 50, a repeat or a
        // position outside 0 to 4 among three picks would bring the count below 3.
        for (var draw = 0; draw < 50; draw++)
        {
            var picked = SponsorManager.UniqueRandomSponser(5, 3);
            Assert.Equal(3, picked.Distinct().Count(position => position is >= 0 and < 5));
        }

        Game.SignIn();
        var frame = UIManager.Instance.Canvas;
        Template.Load("StartedResources/Prefabs/Managers/SponsorManager").Spawn(frame);
        var card = Template.Load("StartedResources/Prefabs/Contents/Finance/SponsorCard").Spawn(frame).Require<SponsorCardNode>();
        Game.Frame();
        card.SetData("Token", 25);
        Assert.Equal(("25", 25), (card.rewardAmountText.Text, card.GetRewardAmount()));
        Assert.Same(SponsorManager.Instance!.RewardSpriteList[4]?.Trimmed(), card.rewardIcon.Sprite);

        card.ClaimReward();
        // The second claim comes while the first is still unanswered and must add no request.
        // Settling then delivers the answer, which lowers the ClaimingReward flag again.
        card.ClaimReward();
        Assert.Equal(1, NetworkController.Instance.PendingCount);
        Game.Settle();
        Assert.False(card.ClaimingReward);
    }

    [Fact]
    public void AClaimedSponsorPrizeIsInTheTopBarAsTheServerPaysItAndASecondIsRefused()
    {
        Game.SignIn();
        // The prize is made ready on the server's career, since the server decides whether a claim
        // is paid.
        Game.Server.Edit(career => career.Squad.TrainingRewardReadyToClaimed = true);
        var frame = UIManager.Instance.Canvas;
        Template.Load("StartedResources/Prefabs/Managers/SponsorManager").Spawn(frame);
        var card = Template.Load("StartedResources/Prefabs/Contents/Finance/SponsorCard").Spawn(frame).Require<SponsorCardNode>();
        Game.Frame();
        card.SetData("RestPack", 3);
        var restPacks = UserManager.Instance.userData.recoveryPacks;

        // Both rounds compare with the amount held before any claim. Starting from 5 packs, the
        // first claim gives 8 and the refused one must leave 8, with server, client and top bar in
        // agreement each time.
        foreach (var _ in new[] { "paid", "refused" })
        {
            card.ClaimReward();
            Game.Settle();
            Assert.Equal(restPacks + 3, UserManager.Instance.userData.recoveryPacks);
            Assert.Equal(Game.HoldingsOnServer(), Game.HoldingsOnClient());
            Assert.Equal(Game.WalletOnServer(), Game.WalletOnScreen());
        }

        Assert.False(UserManager.Instance.squadData.TrainingRewardReadyToClaimed);
    }

    [Fact]
    public void ABuildingAtItsTopLevelShowsMaxAndAPlotWithNothingBuildingNamesNone()
    {
        Game.SignIn();
        var area = Template.Load("StartedResources/Prefabs/Arena/Classic/BuildingArea").Spawn(UIManager.Instance.Canvas).Require<BuildingArea>();
        Game.Frame();
        // Only the text changes to MAX when the level equals the maximum; LV keeps the number.
        area.UpdateLV(7, 7);
        Assert.Equal((7, "MAX"), (area.LV, area.buildingTab.levelText.Text));
        area.UpdateLV(3, 4);
        Assert.Equal("3", area.buildingTab.levelText.Text);

        var stead = new Node("Stead", UIManager.Instance.Canvas).Add<SteadBuildingTab>();
        // iBuilding is an index into this list, so the single tab gives 0 once its construction
        // tab is shown, and -1 means that no tab is building.
        stead.buildingTabs = [area.buildingTab];
        stead.ShowStead();
        Assert.Equal(-1, stead.iBuilding);
        area.buildingTab.ShowConstructionTab(true);
        stead.ShowStead();
        Assert.Equal(0, stead.iBuilding);
    }

    /// <summary>
    /// Signs in and replaces the whole configuration with one stadium row of 5000 seats and one car
    /// park row of the given size, both at the level the club holds. This happens before the
    /// content is spawned, and a frame runs before it is handed back.
    /// </summary>
    private FanContent Fans(int cars)
    {
        Game.SignIn();
        var config = DataManager.Instance.GroundConfig = new HomeGroundConfig();
        config.StadiumFacility.Add(new StadiumModel { Level = 1, NextLevel = 2, Seat = 5000 });
        config.ParkingLotFacility.Add(new ParkingLotModel { Level = 1, NextLevel = 2, Car = cars });
        UserManager.Instance.clubData.Ground = new() { [FacilityType.Stadium] = 1, [FacilityType.ParkingLot] = 1 };
        var content = Template.Load("StartedResources/Prefabs/Contents/Report/FanContent").Spawn(UIManager.Instance.Canvas).Require<FanContent>();
        Game.Frame();
        return content;
    }

    [Fact]
    public void TheBuildingPopupSaysMaxAtTheTopLevelAndGrowsInAndOutOfSight()
    {
        Game.SignIn();
        var popup = Template.Load("StartedResources/Prefabs/Arena/Classic/BuildingInfoPopup").Spawn(UIManager.Instance.Canvas)
            .Require<BuildingInfoPopup>();
        var exits = 0;
        popup.onExitPopup = () => exits++;
        popup.ResetUI();
        // Level 10 of 10 gives MAX, and passing null for the image hides the image's parent, not
        // just the picture.
        popup.SetCurrentDetail(10, 10, "Arena", "The biggest ground in the league.", null);
        Assert.Equal(("MAX", BuildingInfoPopup.STATE.CURRENT_LV, false), (popup.levelText.Text, popup.state, popup.currentDetailImage.Node.Parent!.ActiveSelf));
        popup.SetUnderConstructionDetail(4, 10, "Grandstand", "More seats.");
        Assert.Equal(("4", true, "Time left"), (popup.levelText.Text, popup.constructionIcon.ActiveSelf, popup.timeTitleText.Text));

        popup.Show();
        // Right after Show the popup is already active but fully transparent. The wait lets the
        // animation finish, and the same holds for closing, where the node goes inactive only at
        // the end and the exit callback has run once.
        Assert.Equal((true, true, 0f), (popup.Node.ActiveSelf, popup.isPlayAnim, popup.fadingGroup.Alpha));
        Game.Wait(0.5f);
        Assert.Equal((true, false, 1f), (popup.isShow, popup.isPlayAnim, popup.fadingGroup.Alpha));

        Game.Tap(popup.closeButton.Node);
        Game.Wait(0.5f);
        Assert.Equal((false, false, 1), (popup.isShow, popup.Node.ActiveSelf, exits));
    }
}
